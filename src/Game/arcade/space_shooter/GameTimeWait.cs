namespace Game.Arcade.SpaceShooter;

/// <summary>
/// A wait in seconds of game time that a routine re-arms and yields again, so a loop that waits every volley
/// allocates nothing after its first turn.
/// </summary>
public sealed class GameTimeWait : CustomYieldInstruction
{
    private double _until;

    /// <summary>Arms the wait to end this many game seconds from now and returns it, ready to be yielded.</summary>
    public GameTimeWait For(float seconds)
    {
        _until = Time.timeAsDouble + seconds;
        return this;
    }

    public override bool keepWaiting => Time.timeAsDouble < _until;
}
