namespace Game.Arcade.ZipZip.Content;

/// <summary>
/// The zip-zip cat's own animator: a squash and stretch on the jump, a little tumble while it falls, and standing
/// still once its feet are on a platform. It drives the pose object around the cat, so the cat's own animator keeps
/// its blinking and tail.
/// </summary>
public static class ZipZipCatAnimations
{
    public static AnimatorController Build()
    {
        var c = new AnimatorController("ZipZipCat");
        c.AddTrigger(ZipZipCat.JumpTrigger);
        c.AddBool(ZipZipCat.FallBool, false);
        c.AddBool(ZipZipCat.GroundBool, true);

        var stand = c.AddState("Stand", Clip("Stand", 1f, true, (0f, 1f, 1f, 0f), (1f, 1f, 1f, 0f)));
        var jump = c.AddState("Jump", Clip("Jump", 0.3f, false, (0f, 1.15f, 0.8f, 0f), (0.12f, 0.88f, 1.16f, 0f), (0.3f, 0.95f, 1.06f, 0f)));
        var fall = c.AddState("Fall", Clip("Fall", 0.8f, true, (0f, 1.04f, 0.97f, -6f), (0.4f, 1.04f, 0.97f, 6f), (0.8f, 1.04f, 0.97f, -6f)));
        c.defaultState = stand;

        var toJump = c.AddAnyStateTransition(jump);
        toJump.canTransitionToSelf = true;
        toJump.WhenTrigger(ZipZipCat.JumpTrigger);
        jump.AddTransition(fall).WhenBool(ZipZipCat.FallBool, true);
        stand.AddTransition(fall).WhenBool(ZipZipCat.FallBool, true).WhenBool(ZipZipCat.GroundBool, false);
        fall.AddTransition(stand).WhenBool(ZipZipCat.GroundBool, true);
        return c;
    }

    private static AnimationClip Clip(string name, float length, bool loop, params (float Time, float ScaleX, float ScaleY, float Tilt)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        var x = new Keyframe[keys.Length];
        var y = new Keyframe[keys.Length];
        var r = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            x[i] = new Keyframe(keys[i].Time, keys[i].ScaleX);
            y[i] = new Keyframe(keys[i].Time, keys[i].ScaleY);
            r[i] = new Keyframe(keys[i].Time, keys[i].Tilt);
        }
        clip.SetCurve("", ClipProperty.ScaleX, new AnimationCurve(x));
        clip.SetCurve("", ClipProperty.ScaleY, new AnimationCurve(y));
        clip.SetCurve("", ClipProperty.RotationZ, new AnimationCurve(r));
        return clip;
    }
}
