/*
 * Builds the cat's animator controller in code, with its parameters, states, clips and
 * transitions. Build first registers the cat's sprites, because the clips look them up by name
 * while they are being made. Each clip is written through a Pose, whose calls add curves and
 * sprite keys and whose own Build fills in a resting value for the parts left out. Any-state
 * transitions lead into most states, and each state then has its own way back to Idle. The clips
 * find the cat's parts by path, so the object tree must use the same names.
 */
namespace Game.Content;

/// <summary>
/// The cat's animation state machine: idle breathing and blinking, an unhappy slump, purring when petted or combed,
/// waiting for food and chewing, sleeping, talking, listening and shaking under the shower. Every clip sets the whole
/// pose (parts it leaves alone go back to rest), so any state can follow any other.
/// </summary>
public static class CatAnimations
{
    // Paths of the animated parts under the cat object.
    public const string Rig = "Rig";
    /// <summary>
    /// Head and Tail lie under Rig, and the ears, eyes, mouth and Zzz under Head, so a part also
    /// moves with everything above it in its path.
    /// </summary>
    public const string Head = "Rig/Head";
    public const string Tail = "Rig/Tail";
    public const string EarLeft = "Rig/Head/EarL";
    public const string EarRight = "Rig/Head/EarR";
    public const string EyeLeft = "Rig/Head/EyeL";
    public const string EyeRight = "Rig/Head/EyeR";
    public const string Mouth = "Rig/Head/Mouth";
    public const string Zzz = "Rig/Head/Zzz";

    /// <summary>Every trigger and boolean the rooms set on the cat.</summary>
    public static readonly string[] Triggers = ["DusBasligiOnDragStartTrigger", "HavluOnDragStartTrigger", "FoodOnDragTrigger"];

    /// <summary>
    /// Build's conditions repeat these names as plain strings, so a rename has to be made there and
    /// wherever the parameters are set.
    /// </summary>
    public static readonly string[] Bools =
    [
        "IsCatUnhappy", "DusBasligiOnDragStart", "HavluOnDragStart", "HavluEnterCat",
        "FoodOnDrag", "FoodOnDrop", "FoodOnDropInMouth", "Light", "IsTalking", "IsListening",
    ];

    public static AnimatorController Build()
    {
        // Must come before the clips are made: S asks the shared kit for each sprite at that
        // moment, not when the clip plays.
        CatArt.RegisterAll(SpriteKit.Shared);
        var c = new AnimatorController("Cat");
        foreach (var t in Triggers) c.AddTrigger(t);
        // Light starts true and the others false. Were it false too, the transition to Sleep would
        // hold from the start.
        foreach (var b in Bools) c.AddBool(b, b == "Light");

        var idle = c.AddState("Idle", IdleClip());
        var unhappy = c.AddState("Unhappy", UnhappyClip());
        var happy = c.AddState("Happy", HappyClip());
        var waitFood = c.AddState("WaitFood", WaitFoodClip());
        var eat = c.AddState("Eat", EatClip());
        var sleep = c.AddState("Sleep", SleepClip());
        var talk = c.AddState("Talk", TalkClip());
        var listen = c.AddState("Listen", ListenClip());
        var shower = c.AddState("Shower", ShowerClip());
        c.defaultState = idle;

        // In priority order: the first that holds wins. Triggers come before the booleans that go with them, so a
        // trigger is used up by its own transition rather than left set for later.
        Any(c, sleep).WhenBool("Light", false);
        Any(c, talk).WhenBool("IsTalking", true);
        Any(c, listen).WhenBool("IsListening", true);
        Any(c, shower).WhenTrigger("DusBasligiOnDragStartTrigger");
        Any(c, shower).WhenBool("DusBasligiOnDragStart", true);
        Any(c, happy).WhenTrigger("HavluOnDragStartTrigger");
        Any(c, happy).WhenBool("HavluOnDragStart", true);
        Any(c, happy).WhenBool("HavluEnterCat", true);
        Any(c, waitFood).WhenTrigger("FoodOnDragTrigger");
        Any(c, waitFood).WhenBool("FoodOnDrag", true);

        // Each way out tests the opposite of what led in. Every state returns to Idle, apart from
        // WaitFood's extra path through Eat.
        sleep.AddTransition(idle).WhenBool("Light", true);
        talk.AddTransition(idle).WhenBool("IsTalking", false);
        listen.AddTransition(idle).WhenBool("IsListening", false);
        // The trigger only brings the cat into Shower; the boolean keeps it there. If the boolean
        // is false, this condition already holds on arrival.
        shower.AddTransition(idle).WhenBool("DusBasligiOnDragStart", false);
        // Either boolean alone leads into Happy, so both must be false to leave. If
        // HavluOnDragStart ends while HavluEnterCat is still true, the cat stays happy.
        happy.AddTransition(idle).WhenBool("HavluOnDragStart", false).WhenBool("HavluEnterCat", false);
        // Has to stand before the next transition, whose single condition also holds whenever this
        // one does. In the other order the cat would go to Idle and not eat.
        waitFood.AddTransition(eat).WhenBool("FoodOnDrag", false).WhenBool("FoodOnDropInMouth", true);
        waitFood.AddTransition(idle).WhenBool("FoodOnDrag", false);
        // Eat waits for no parameter and leaves on exit time alone, which is why its clip is the
        // only one made with loop: false.
        eat.AddTransition(idle).ExitTime(1f);
        // Unhappy is entered from Idle only, so a cat that is unhappy during another state slumps
        // once that state has returned to Idle.
        idle.AddTransition(unhappy).WhenBool("IsCatUnhappy", true);
        unhappy.AddTransition(idle).WhenBool("IsCatUnhappy", false);
        return c;
    }

    private static AnimatorTransition Any(AnimatorController c, AnimatorState to)
    {
        var t = c.AddAnyStateTransition(to);
        // A boolean can stay true for a long time. Without this, its transition could enter the
        // same state over and over and keep restarting the clip.
        t.canTransitionToSelf = false;
        return t;
    }

    /// <summary>
    /// The result may be null, and Sprites passes a null on into the clip's keys.
    /// </summary>
    private static Sprite? S(string name) => SpriteKit.Get(name);

    /// <summary>
    /// Keys are pairs of time and value. Each curve ends on the value it began with, so the loop
    /// has no jump; the two blinks last 0.15 and 0.12.
    /// </summary>
    private static AnimationClip IdleClip() => new Pose("Idle", 4f)
        .Curve(Rig, ClipProperty.ScaleY, (0, 1f), (2, 1.025f), (4, 1f))
        .Curve(Tail, ClipProperty.RotationZ, (0, 0f), (1, -8f), (2, 0f), (3, 8f), (4, 0f))
        .Curve(Head, ClipProperty.RotationZ, (0, 0f), (2, 2f), (4, 0f))
        .Eyes((0, "CatEyeOpen"), (1.6f, "CatEyeClosed"), (1.75f, "CatEyeOpen"), (3.3f, "CatEyeClosed"), (3.42f, "CatEyeOpen"))
        .Build();

    /// <summary>
    /// The breathing scale peaks at 0.995, short of the resting 1, so the body stays slightly sunk
    /// throughout.
    /// </summary>
    private static AnimationClip UnhappyClip() => new Pose("Unhappy", 4f)
        .Curve(Rig, ClipProperty.ScaleY, (0, 0.98f), (2, 0.995f), (4, 0.98f))
        .HeadDrop(0.06f)
        .Curve(Head, ClipProperty.RotationZ, (0, -5f), (2, -7f), (4, -5f))
        .Ears(28f)
        .Curve(Tail, ClipProperty.RotationZ, (0, -22f), (2, -26f), (4, -22f))
        .Eyes((0, "CatEyeSad"))
        .Mouth((0, "CatMouthSad"))
        .Build();

    /// <summary>
    /// Head and Rig turn opposite ways. As the head hangs under Rig the angles add up: -2.5 + 4
    /// leaves it tilted by only 1.5 while the body sways.
    /// </summary>
    private static AnimationClip HappyClip() => new Pose("Happy", 0.8f)
        .Curve(Rig, ClipProperty.RotationZ, (0, -2.5f), (0.4f, 2.5f), (0.8f, -2.5f))
        .Curve(Rig, ClipProperty.ScaleY, (0, 1f), (0.4f, 1.03f), (0.8f, 1f))
        .Curve(Head, ClipProperty.RotationZ, (0, 4f), (0.4f, -4f), (0.8f, 4f))
        .Curve(Tail, ClipProperty.RotationZ, (0, -10f), (0.4f, 14f), (0.8f, -10f))
        .Eyes((0, "CatEyeHappy"))
        .Build();

    /// <summary>
    /// The negative drop raises the head by 0.05 above rest, and the open mouth matches the first
    /// key of EatClip, so the change to eating is smooth there.
    /// </summary>
    private static AnimationClip WaitFoodClip() => new Pose("WaitFood", 1f)
        .HeadDrop(-0.05f)
        .Curve(Head, ClipProperty.RotationZ, (0, 5f), (0.5f, 7f), (1, 5f))
        .Curve(Tail, ClipProperty.RotationZ, (0, -12f), (0.5f, 12f), (1, -12f))
        .Eyes((0, "CatEyeOpen"))
        .Mouth((0, "CatMouthOpen"))
        .Build();

    /// <summary>
    /// Three bites: the head dips at 0.2, 0.6 and 1.0, each time as the mouth closes. The last key
    /// is at 1.2, which leaves 0.4 of stillness before the clip ends.
    /// </summary>
    private static AnimationClip EatClip() => new Pose("Eat", 1.6f, loop: false)
        .Curve(Head, ClipProperty.PositionY, (0, Pose.HeadRestY), (0.2f, Pose.HeadRestY - 0.04f), (0.4f, Pose.HeadRestY),
            (0.6f, Pose.HeadRestY - 0.04f), (0.8f, Pose.HeadRestY), (1.0f, Pose.HeadRestY - 0.04f), (1.2f, Pose.HeadRestY))
        .Eyes((0, "CatEyeHappy"))
        .Mouth((0, "CatMouthOpen"), (0.2f, "CatMouthClosed"), (0.4f, "CatMouthOpen"), (0.6f, "CatMouthClosed"),
            (0.8f, "CatMouthOpen"), (1.0f, "CatMouthClosed"))
        .Build();

    /// <summary>
    /// ZzzOn is needed besides the curve that floats the Zzz, because Pose.Build switches that
    /// object off in any clip that does not ask for it.
    /// </summary>
    private static AnimationClip SleepClip() => new Pose("Sleep", 3f)
        .Curve(Rig, ClipProperty.ScaleY, (0, 0.96f), (1.5f, 1f), (3, 0.96f))
        .HeadDrop(0.1f)
        .Curve(Head, ClipProperty.RotationZ, (0, 8f), (1.5f, 9f), (3, 8f))
        .Ears(14f)
        .Curve(Tail, ClipProperty.RotationZ, (0, -18f), (3, -18f))
        .Curve(Zzz, ClipProperty.PositionY, (0, Pose.ZzzRestY), (1.5f, Pose.ZzzRestY + 0.18f), (3, Pose.ZzzRestY))
        .Eyes((0, "CatEyeClosed"))
        .ZzzOn()
        .Build();

    /// <summary>
    /// Two nods and two mouth openings per loop, with the mouth closing at 0.12 and 0.37, close to
    /// the head's high points at 0.125 and 0.375. The eyes are not keyed, so Build leaves them
    /// open.
    /// </summary>
    private static AnimationClip TalkClip() => new Pose("Talk", 0.5f)
        .Curve(Head, ClipProperty.PositionY, (0, Pose.HeadRestY), (0.125f, Pose.HeadRestY + 0.03f), (0.25f, Pose.HeadRestY),
            (0.375f, Pose.HeadRestY + 0.03f), (0.5f, Pose.HeadRestY))
        .Mouth((0, "CatMouthOpen"), (0.12f, "CatMouthClosed"), (0.25f, "CatMouthOpen"), (0.37f, "CatMouthClosed"))
        .Build();

    /// <summary>
    /// Ears pricked inward by 8 degrees and stretched by 12 per cent. The stretch is undone in
    /// other clips by the ear scales that Build sets to 1.
    /// </summary>
    private static AnimationClip ListenClip() => new Pose("Listen", 2f)
        .Curve(Head, ClipProperty.RotationZ, (0, 10f), (1, 13f), (2, 10f))
        .Ears(-8f)
        .Curve(EarLeft, ClipProperty.ScaleY, (0, 1.12f), (2, 1.12f))
        .Curve(EarRight, ClipProperty.ScaleY, (0, 1.12f), (2, 1.12f))
        .Eyes((0, "CatEyeOpen"), (1.2f, "CatEyeClosed"), (1.32f, "CatEyeOpen"))
        .Build();

    /// <summary>
    /// The body shakes through two full swings in each 0.5 loop while the tail makes one.
    /// </summary>
    private static AnimationClip ShowerClip() => new Pose("Shower", 0.5f)
        .Curve(Rig, ClipProperty.RotationZ, (0, -3.5f), (0.125f, 3.5f), (0.25f, -3.5f), (0.375f, 3.5f), (0.5f, -3.5f))
        .Ears(34f)
        .Curve(Tail, ClipProperty.RotationZ, (0, -20f), (0.25f, -10f), (0.5f, -20f))
        .Eyes((0, "CatEyeClosed"))
        .Mouth((0, "CatMouthSad"))
        .Build();

    /// <summary>One clip being written: what it does not key stays at rest.</summary>
    private sealed class Pose(string name, float length, bool loop = true)
    {
        /// <summary>
        /// Position keys hold the head's actual height, not a change from rest, so clips write
        /// HeadRestY plus or minus an amount. It is worked out from CatArt's pivots, which keeps
        /// the clips in step with the art.
        /// </summary>
        public static readonly float HeadRestY = CatArt.Local(CatArt.HeadPivot, CatArt.Ground).Y;
        public static readonly float ZzzRestY = CatArt.Local(CatArt.ZzzPivot, CatArt.HeadPivot).Y;

        private readonly AnimationClip _clip = new(name, length, loop);
        /// <summary>
        /// Remembers which curves the clip has set, so Rest can leave them alone. Sprite and active
        /// keys are tracked by the three flags below instead.
        /// </summary>
        private readonly HashSet<(string, ClipProperty)> _keyed = new();
        private bool _eyes, _mouth, _zzz;

        /// <summary>
        /// Takes keys in the order given and marks the property as keyed even if none are passed,
        /// in which case Build would not add a resting value.
        /// </summary>
        public Pose Curve(string path, ClipProperty property, params (float Time, float Value)[] keys)
        {
            var frames = new Keyframe[keys.Length];
            for (int i = 0; i < keys.Length; i++) frames[i] = new Keyframe(keys[i].Time, keys[i].Value);
            _clip.SetCurve(path, property, new AnimationCurve(frames));
            _keyed.Add((path, property));
            return this;
        }

        /// <summary>The head sinks (or, negative, rises) by this many units.</summary>
        public Pose HeadDrop(float by) => Curve(Head, ClipProperty.PositionY, (0, HeadRestY - by), (length, HeadRestY - by));

        /// <summary>Both ears turned outward (negative: pricked inward) by this many degrees.</summary>
        public Pose Ears(float outward) =>
            Curve(EarLeft, ClipProperty.RotationZ, (0, outward), (length, outward))
                .Curve(EarRight, ClipProperty.RotationZ, (0, -outward), (length, -outward));

        /// <summary>
        /// Both eyes get the same keys, so they always blink together.
        /// </summary>
        public Pose Eyes(params (float Time, string Sprite)[] keys)
        {
            var k = Sprites(keys);
            _clip.SetSpriteKeys(EyeLeft, k);
            _clip.SetSpriteKeys(EyeRight, k);
            _eyes = true;
            return this;
        }

        public Pose Mouth(params (float Time, string Sprite)[] keys)
        {
            // The class name is needed because plain Mouth means this method inside Pose.
            _clip.SetSpriteKeys(CatAnimations.Mouth, Sprites(keys));
            _mouth = true;
            return this;
        }

        public Pose ZzzOn()
        {
            // One key at time 0 is enough, as nothing later in the clip changes it.
            _clip.SetActiveKeys(Zzz, (0f, true));
            _zzz = true;
            return this;
        }

        private static (float, Sprite?)[] Sprites((float Time, string Sprite)[] keys)
        {
            var k = new (float, Sprite?)[keys.Length];
            for (int i = 0; i < keys.Length; i++) k[i] = (keys[i].Time, S(keys[i].Sprite));
            return k;
        }

        /// <summary>
        /// Call it last. It adds a rest value for each listed property not yet keyed: TalkClip
        /// keeps its own head height but gets a Rig scale of 1 and upright ears.
        /// </summary>
        public AnimationClip Build()
        {
            Rest(Rig, ClipProperty.ScaleY, 1f);
            Rest(Rig, ClipProperty.RotationZ, 0f);
            Rest(Head, ClipProperty.RotationZ, 0f);
            Rest(Head, ClipProperty.PositionY, HeadRestY);
            Rest(Tail, ClipProperty.RotationZ, 0f);
            Rest(EarLeft, ClipProperty.RotationZ, 0f);
            Rest(EarRight, ClipProperty.RotationZ, 0f);
            Rest(EarLeft, ClipProperty.ScaleY, 1f);
            Rest(EarRight, ClipProperty.ScaleY, 1f);
            // Without these defaults, a state entered from Sleep could keep the closed eyes or the
            // visible Zzz.
            if (!_eyes) Eyes((0, "CatEyeOpen"));
            if (!_mouth) Mouth((0, "CatMouthClosed"));
            if (!_zzz) _clip.SetActiveKeys(Zzz, (0f, false));
            return _clip;
        }

        private void Rest(string path, ClipProperty property, float value)
        {
            // Returning here protects the clip's own curve, which the constant one below would
            // otherwise be set over.
            if (_keyed.Contains((path, property))) return;
            _clip.SetCurve(path, property, new AnimationCurve(new Keyframe(0f, value)));
        }
    }
}
