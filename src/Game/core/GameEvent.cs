namespace Game.Core;

/// <summary>A named event asset that editor wiring raises and scene components answer.</summary>
public class GameEvent : DataAsset
{
    public List<GameEventListener> eventListeners = new();

    /// <summary>Calls the listeners from the last registered to the first, so one may unregister itself meanwhile.</summary>
    public void Raise()
    {
        for (int i = eventListeners.Count - 1; i >= 0; i--)
        {
            if (i >= eventListeners.Count) continue;
            eventListeners[i].OnEventRaised();
        }
    }

    public void RegisterListener(GameEventListener listener)
    {
        if (!eventListeners.Contains(listener)) eventListeners.Add(listener);
    }

    public void UnregisterListener(GameEventListener listener) => eventListeners.Remove(listener);
}
