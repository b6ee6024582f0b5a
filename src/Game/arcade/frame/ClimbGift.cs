namespace Game.Arcade.Frame;

/// <summary>The gift on a step of a climb (a ring, a platform): a coin on one in six, else a diamond on one in thirty.</summary>
public static class ClimbGift
{
    /// <summary>Shows the gift drawn, hides the other; true when it is the coin.</summary>
    public static bool Draw(GameObject? coin, GameObject? diamond)
    {
        int a = Rng.Range(0, 6);
        int b = Rng.Range(0, 30);
        bool isCoin = a == 1 && coin is not null;
        coin?.SetActive(isCoin);
        diamond?.SetActive(!isCoin && b == 1);
        return isCoin;
    }
}
