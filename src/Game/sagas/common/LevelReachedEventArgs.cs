namespace Game.Sagas.Common;

/// <summary>The level a map event is about.</summary>
public class LevelReachedEventArgs : EventArgs
{
    public LevelReachedEventArgs(int number) => Number = number;

    public int Number { get; private set; }
}
