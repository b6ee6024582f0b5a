/*
 * Joins its event when enabled and leaves it when disabled; a raise in between runs the bound
 * calls in list order.
 */
namespace Game.Core;

/// <summary>Answers a <see cref="GameEvent"/> with editor-bound calls while it is active.</summary>
public class GameEventListener : Behaviour
{
    public GameEvent? Event;

    public List<Action> Response = new();

    /// <summary>
    /// Kept so that disabling leaves the event actually joined, even if Event was reassigned
    /// meanwhile.
    /// </summary>
    private GameEvent? _registered;

    public void OnEventRaised()
    {
        foreach (var call in Response) call();
    }

    protected override void OnEnable()
    {
        _registered = Event;
        _registered?.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        _registered?.UnregisterListener(this);
        _registered = null;
    }
}
