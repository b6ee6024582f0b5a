namespace Game.Pet;

/// <summary>The swipe flags of the current frame, as the screen's swipe helper reports them.</summary>
public interface ISwipeFlags
{
    bool SwipeLeft { get; }
    bool SwipeRight { get; }
}
