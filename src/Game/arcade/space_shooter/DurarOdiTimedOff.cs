namespace Game.Arcade.SpaceShooter;

/// <summary>Switches its object off after a while of game time (an effect that has played out).</summary>
public sealed class DurarOdiTimedOff : Behaviour
{
    private double _offAt = double.MaxValue;

    public void Arm(float seconds) => _offAt = Time.timeAsDouble + seconds;

    protected override void Update()
    {
        if (Time.timeAsDouble < _offAt) return;
        _offAt = double.MaxValue;
        gameObject.SetActive(false);
    }
}
