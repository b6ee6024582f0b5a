/*
 * Checks that a tutorial panel opens on the first visit to a scene only, and that its slides page
 * correctly. The scenes come from the game's full registration, from TalkingCatFixture, or from
 * Fixture, which builds small ones with plain slides. Whether a tutorial was seen is kept in
 * PlayerPrefs under a key for each scene, while the current slide is the static
 * TutorialController.imageId. The helpers look the controller up on each call, because loading a
 * scene replaces it.
 */
using Game.Content.Scenes;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet.Talk;

[Collection("Game")]
public class TutorialTests
{
    private static TutorialController? Tutorial(TestHost t) => t.Run(() => EngineObject.FindObjectOfType<TutorialController>());

    /// <summary>
    /// A scene without a tutorial counts as closed, since the pattern fails on null.
    /// </summary>
    private static bool Open(TestHost t) => Tutorial(t) is { } tut && tut.tutorialPanel!.activeSelf;

    private static string Shown(TestHost t) => Tutorial(t)!.descriptionTxt!.text;

    [Fact]
    public void Every_scene_with_a_tutorial_opens_it_on_the_first_visit_only()
    {
        using var t = GameTestHost.Create(Game.GameContent.Register);
        // Copied to an array, so the loop does not walk the host's own collection while it loads
        // scenes.
        var names = t.Run(() => t.Host.scenes.Names.ToArray());
        int withTutorial = 0;
        foreach (var name in names)
        {
            t.Host.LoadSceneNow(name);
            t.Step(2);
            if (Tutorial(t) is null) continue;
            withTutorial++;
            Assert.True(Open(t), name);
            // The flag is already stored while the panel is still open, so showing the tutorial is
            // what counts, not closing it.
            Assert.Equal(1, t.Run(() => PlayerPrefs.GetInt("Is" + name + "TutorialShown")));

            t.Host.LoadSceneNow(name);
            t.Step(2);
            Assert.False(Open(t), name);
        }
        Assert.Contains(TalkingCatScene.Name, names);
        // Guards against a pass in which each scene was skipped for lack of a tutorial.
        Assert.True(withTutorial >= 1);
    }

    [Fact]
    public void Leaving_at_once_still_counts_as_seen()
    {
        using var t = TalkingCatFixture.Load(tutorialSeen: false);
        Assert.True(Open(t));
        Assert.Equal("Tap the microphone to wake the cat's ears.", Shown(t));
        Assert.True(t.Host.drawList.ContainsText("Tap the microphone to wake the cat's ears."));
        t.Host.LoadSceneNow("Elsewhere");
        t.Step();

        // The panel was neither paged nor closed before the scene was left, so only the flag
        // stored on opening can keep it shut after the restart.
        using var again = t.Restart(TalkingCatScene.Name);
        again.Step(2);
        Assert.False(Open(again));
    }

    [Fact]
    public void Next_and_previous_page_through_the_slides_and_hide_at_the_ends()
    {
        using var t = TalkingCatFixture.Load(tutorialSeen: false);
        var tut = Tutorial(t)!;
        var images = tut.tutorialImages;
        (bool Prev, bool Next, Sprite? Image) Look() => (tut.previousBtn!.activeSelf, tut.nextBtn!.activeSelf, tut.imageBox!.sprite);

        // With three slides, the previous button is hidden on index 0, the next button is hidden
        // on index 2, and both show on index 1.
        Assert.Equal((false, true, images[0]), Look());
        t.Run(tut.NextImage);
        Assert.Equal((true, true, images[1]), Look());
        Assert.Equal("Say something! The cat listens for six seconds.", Shown(t));
        t.Run(tut.NextImage);
        Assert.Equal((true, false, images[2]), Look());
        t.Run(tut.PreviousImage);
        Assert.Equal((true, true, images[1]), Look());
        t.Run(tut.PreviousImage);
        Assert.Equal((false, true, images[0]), Look());
        Assert.Equal(0, TutorialController.imageId);

        // The scene's own close button hides the panel.
        t.Tap(t.Run(() => RectTransformUtility.ScreenRect(GameObject.Find("Tutorial Canvas/Tutorial Panel/Card/Close Button")!.GetComponent<RectTransform>()!).center));
        Assert.False(Open(t));
    }

    /// <summary>
    /// Registers the named scenes without loading one, so the caller must do that. Each scene gets
    /// the texts "slide 0", "slide 1" and so on, over the same picture.
    /// </summary>
    private static TestHost Fixture(int slides, params string[] scenes)
    {
        var t = GameTestHost.Create(h =>
        {
            foreach (var scene in scenes)
                h.scenes.Register(scene, () =>
                {
                    var texts = new VariableBase?[slides];
                    for (int i = 0; i < slides; i++) texts[i] = ScriptableText("slide " + i);
                    var pictures = new string[slides];
                    Array.Fill(pictures, "Star");
                    TutorialSlides.Build(pictures, texts);
                });
        });
        return t;
    }

    private static StringVariable ScriptableText(string value)
    {
        // Activation starts a value asset at its default, as the editor data would give it.
        return new StringVariable { DefaultValue = value };
    }

    [Fact]
    public void A_single_slide_keeps_its_next_button_and_paging_past_the_end_changes_nothing_on_screen()
    {
        using var t = Fixture(1, "One");
        t.Host.LoadSceneNow("One");
        t.Step(2);
        var tut = Tutorial(t)!;
        Assert.True(tut.nextBtn!.activeSelf);
        Assert.False(tut.previousBtn!.activeSelf);

        // The only slide has index 0, yet the index still moves to 1. Text and buttons stay as
        // they were, and the step back below returns the index to 0.
        t.Run(tut.NextImage);
        Assert.Equal(1, TutorialController.imageId);
        Assert.True(tut.nextBtn.activeSelf);
        Assert.False(tut.previousBtn.activeSelf);
        Assert.Equal("slide 0", Shown(t));

        t.Run(tut.PreviousImage);
        Assert.Equal(0, TutorialController.imageId);
        Assert.Equal("slide 0", Shown(t));
        Assert.False(tut.previousBtn.activeSelf);
    }

    [Fact]
    public void Scenes_keep_their_own_flags()
    {
        using var t = Fixture(2, "Bath", "Kitchen");
        // Kitchen must still open after Bath has been seen, so one scene's flag cannot stand for
        // another's. The second round finds both flags set.
        foreach (var (scene, opens) in new[] { ("Bath", true), ("Kitchen", true), ("Bath", false), ("Kitchen", false) })
        {
            t.Host.LoadSceneNow(scene);
            t.Step(2);
            Assert.Equal(opens, Open(t));
        }
        Assert.Equal(1, t.Run(() => PlayerPrefs.GetInt("IsBathTutorialShown")));
        Assert.Equal(1, t.Run(() => PlayerPrefs.GetInt("IsKitchenTutorialShown")));
    }

    [Fact]
    public void An_empty_text_entry_shows_no_text()
    {
        // The second slide has no text asset, so paging to it must clear "first" instead of
        // leaving it on screen.
        using var t = GameTestHost.Create(h => h.scenes.Register("Gaps", () =>
            TutorialSlides.Build(["Star", "Heart"], [ScriptableText("first"), null])));
        t.Host.LoadSceneNow("Gaps");
        t.Step(2);
        t.Run(Tutorial(t)!.NextImage);
        Assert.Equal("", Shown(t));
    }
}
