namespace Game.Core;

/// <summary>
/// The ten pet values a mini-game round pays into (coins and diamonds won; play raises experience and happiness and
/// costs sleep, treats and cleanliness), with the save manager that records the payout. Games hold one, wired by
/// their scene, and write their payout with the same names the values have everywhere else.
/// </summary>
[Serializable]
public sealed class PetValues
{
    public IntVariable? coin;
    public IntVariable? diamond;
    public FloatVariable? experience;
    public FloatVariable? happy;
    public FloatVariable? sleep;
    public FloatVariable? foodTreat;
    public FloatVariable? cleanBubble;
    public FloatVariable? cleanComb;
    public FloatVariable? cleanDry;
    public FloatVariable? cleanWash;
    public ActionManager? actionManager;

    /// <summary>Lowers each of the four clean parts by the same amount (a round gets the cat dirty).</summary>
    public void Soil(float amount)
    {
        cleanBubble!.Value -= amount;
        cleanComb!.Value -= amount;
        cleanDry!.Value -= amount;
        cleanWash!.Value -= amount;
    }

    /// <summary>The ten values in the order the payouts list them, as a save action's argument.</summary>
    public object[] All() => [coin!, diamond!, experience!, happy!, sleep!, foodTreat!, cleanBubble!, cleanComb!, cleanDry!, cleanWash!];

    /// <summary>Records the payout under <paramref name="actionName"/> and writes the save.</summary>
    public void Save(string actionName, object? args = null) => actionManager!.SaveAction(actionName, args ?? All());
}
