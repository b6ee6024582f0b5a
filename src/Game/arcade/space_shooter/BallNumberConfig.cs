namespace Game.Arcade.SpaceShooter;

/// <summary>
/// One row of the spawner's table: balls whose size lies in [MinScale, MaxScale) start with a number in
/// [MinNumber, MaxNumber).
/// </summary>
public sealed class BallNumberConfig
{
    public float MinScale;
    public float MaxScale;
    public int MinNumber;
    public int MaxNumber;

    public BallNumberConfig() { }

    public BallNumberConfig(float minScale, float maxScale, int minNumber, int maxNumber)
    {
        MinScale = minScale;
        MaxScale = maxScale;
        MinNumber = minNumber;
        MaxNumber = maxNumber;
    }
}
