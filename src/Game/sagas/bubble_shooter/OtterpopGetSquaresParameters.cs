namespace Game.Sagas.BubbleShooter;

/// <summary>One axis of a range walk over the grid: where it starts, where it ends (inclusive) and which way it steps.</summary>
public record OtterpopGetSquaresParameters(int start, int max, int step)
{
    /// <summary>Whether index <paramref name="i"/> is still inside the walk towards <paramref name="max"/>.</summary>
    public bool GetEnd(int i, int max) => step > 0 ? max >= i : i >= max;
}
