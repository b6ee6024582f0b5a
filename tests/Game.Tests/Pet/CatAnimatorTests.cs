/*
 * Poses the cat by setting animator parameters directly and checks which state, sprites and
 * overlays come out. Each test builds its own CatFixture, changes parameters inside T.Run, steps a
 * few frames so that the animator can take the transition, and then reads the state's name through
 * State.
 */
using Game.Content;

namespace Game.Tests.Pet;

[Collection("Game")]
public class CatAnimatorTests
{
    private static string State(CatFixture f) => f.T.Run(() => f.Animator.GetCurrentAnimatorStateInfo(0).name);

    [Theory]
    [InlineData("Light", false, "Sleep")]
    [InlineData("IsTalking", true, "Talk")]
    [InlineData("IsListening", true, "Listen")]
    [InlineData("DusBasligiOnDragStart", true, "Shower")]
    [InlineData("HavluOnDragStart", true, "Happy")]
    [InlineData("HavluEnterCat", true, "Happy")]
    [InlineData("FoodOnDrag", true, "WaitFood")]
    public void Each_room_boolean_poses_the_cat_and_clearing_it_brings_it_back_to_idle(string parameter, bool value, string state)
    {
        using var f = new CatFixture();
        f.T.Run(() => f.Animator.SetBool(parameter, value));
        f.T.Step(2);
        Assert.Equal(state, State(f));
        // Clearing means the opposite of the row's value, not always false: Light poses the cat
        // when it is false, so its row returns to idle by setting true.
        f.T.Run(() => f.Animator.SetBool(parameter, !value));
        f.T.Step(2);
        Assert.Equal("Idle", State(f));
        Assert.DoesNotContain(f.T.Log, e => e.Level >= LogLevel.Warning && e.Message.Contains("Animator", StringComparison.Ordinal));
    }

    [Fact]
    public void Food_dropped_in_the_mouth_is_chewed_and_the_next_portion_waits_again()
    {
        using var f = new CatFixture();
        // Sets the kitchen's flags together in one Run, so no frame sees half of them. FoodOnDrop
        // is the opposite of drag, and the trigger fires only when a portion is picked up.
        void Kitchen(bool drag, bool inMouth) => f.T.Run(() =>
        {
            f.Animator.SetBool("FoodOnDrag", drag);
            f.Animator.SetBool("FoodOnDropInMouth", inMouth);
            f.Animator.SetBool("FoodOnDrop", !drag);
            if (drag) f.Animator.SetTrigger("FoodOnDragTrigger");
        });
        Kitchen(drag: true, inMouth: false);
        f.T.Step(2);
        Assert.Equal("WaitFood", State(f));
        Assert.Equal("CatMouthOpen", f.Renderer(CatAnimations.Mouth).sprite?.name);

        Kitchen(drag: false, inMouth: true);
        f.T.Step(2);
        Assert.Equal("Eat", State(f));
        // No parameter changes here: the chewing has to end by itself within two seconds, although
        // FoodOnDropInMouth is still true.
        f.T.StepSeconds(2f);
        Assert.Equal("Idle", State(f));

        Kitchen(drag: true, inMouth: true); // the mouth flag stays set from the last portion
        f.T.Step(2);
        Assert.Equal("WaitFood", State(f));
    }

    [Fact]
    public void Sleep_closes_the_eyes_and_shows_the_letters_which_waking_hides()
    {
        using var f = new CatFixture();
        var zzz = f.Cat.transform.Find(CatAnimations.Zzz)!.gameObject;
        f.T.Run(() => f.Animator.SetBool("Light", false));
        f.T.Step(3);
        Assert.True(zzz.activeSelf);
        Assert.Equal("CatEyeClosed", f.Renderer(CatAnimations.EyeLeft).sprite?.name);
        f.T.Run(() => f.Animator.SetBool("Light", true));
        f.T.Step(3);
        Assert.False(zzz.activeSelf);
        Assert.Equal("CatEyeOpen", f.Renderer(CatAnimations.EyeRight).sprite?.name);
    }
}
