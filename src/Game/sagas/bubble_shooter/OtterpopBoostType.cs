namespace Game.Sagas.BubbleShooter;

/// <summary>The boosts a bubble can carry.</summary>
public enum OtterpopBoostType
{
    None = 0,
    ColorBallBoost = 1,
    AimBoost = 2,
    ExtraSwitchBallsBoost = 3,
}
