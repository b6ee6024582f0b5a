/*
 * Builds the widget showcase in a plain TestHost and checks that its texts are drawn, that a
 * button press changes the screen and that the card scrolls. Objects are found by their full path
 * in the hierarchy, so moving or renaming a parent breaks the lookups.
 */
using Game.Content.Previews;

namespace Game.Tests.UI;

public class UiShowcaseSceneTests
{
    private static TestHost Load()
    {
        var t = new TestHost();
        t.Host.scenes.Register("UiShowcase", UiShowcaseScene.Build);
        t.Host.LoadSceneNow("UiShowcase");
        t.Step(2);
        return t;
    }

    private static Vector2 CentreOf(TestHost t, string path) => t.Run(() =>
    {
        var rt = GameObject.Find(path)!.GetComponent<RectTransform>()!;
        var r = RectTransformUtility.ScreenRect(rt);
        return r.center;
    });

    [Fact]
    public void The_showcase_shows_every_widget_and_its_buttons_respond()
    {
        using var t = Load();
        var list = t.Host.drawList;
        foreach (var text in new[] { "Widget Gallery", "Play", "Music", "Normal", "English", "Name your cat...", "Happy Cat!", "Fish" })
            Assert.True(list.ContainsText(text), text);
        Assert.Empty(t.Errors);

        t.Tap(CentreOf(t, "Canvas/Safe Area/Card/Viewport/Content/Button Row/Play Button"));
        Assert.True(t.Host.drawList.ContainsText("Play pressed"));

        // Scrolling the card up brings the store grid's lower row on screen.
        var before = CentreOf(t, "Canvas/Safe Area/Card/Viewport/Content/Store Grid/Hat");
        t.Drag(new Vector2(540, 500), new Vector2(540, 1300), steps: 8);
        // The extra frames let the scrolling settle before the position is read again. The drag
        // covers 800 pixels, and the check asks for a rise of just over 300, which leaves room for
        // the card reaching its end.
        t.Step(60);
        var after = CentreOf(t, "Canvas/Safe Area/Card/Viewport/Content/Store Grid/Hat");
        Assert.True(after.Y > before.Y + 300f);
    }
}
