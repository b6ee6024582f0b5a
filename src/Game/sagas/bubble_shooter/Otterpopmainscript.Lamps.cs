namespace Game.Sagas.BubbleShooter;

public partial class Otterpopmainscript
{
    /// <summary>Gives the launcher's bubble a powerup (a full lamp's).</summary>
    public void SetPower(OtterpopPowerups powerup) =>
        (GameObject.Find(OtterpopSquare.Catapult)?.GetComponent<OtterpopSquare>()?.Busy ?? lauchingBall)?.SetPower(powerup);
}
