namespace Engine;

/// <summary>Base of the UI components: they live on objects with a <see cref="RectTransform"/>.</summary>
public abstract class UIBehaviour : Behaviour
{
    public RectTransform rectTransform =>
        transform as RectTransform ?? throw new InvalidOperationException($"{name} needs a RectTransform for {GetType().Name}.");

    /// <summary>Called when this object's rect changed size (after a resize or a layout pass).</summary>
    protected virtual void OnRectTransformDimensionsChange() { }

    internal static UISystem UIRuntime => EngineHost.Current.GetSystem<UISystem>() ?? throw new InvalidOperationException("The UI system is not running in this host.");
}
