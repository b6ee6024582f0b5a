using Game.Core;

namespace Game.Pet;

/// <summary>Holds the potion needs and times of the game room; reached through <see cref="Instance"/>.</summary>
public sealed class RoomPotionController : Behaviour
{
    public static RoomPotionController? Instance { get; private set; }

    public FloatVariable? happyVariable;
    public FloatVariable? sleepVariable;
    public DateTime dateTime;

#pragma warning disable CS0169 // the last potions, kept with the room; nothing reads them yet
    private DateTime _lastHappyPotion;
    private DateTime _lastSleepPotion;
#pragma warning restore CS0169

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
