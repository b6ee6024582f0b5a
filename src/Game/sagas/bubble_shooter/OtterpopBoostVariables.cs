namespace Game.Sagas.BubbleShooter;

/// <summary>The boosts bought for the coming level: the aiming help and the extra moves with a third queue slot.</summary>
public class OtterpopBoostVariables
{
    public static OtterpopBoostVariables? Instance;
    public static bool AimBoost;
    public static bool ExtraSwitchBallsBoost;

    public static void ResetBoosts()
    {
        AimBoost = false;
        ExtraSwitchBallsBoost = false;
    }
}
