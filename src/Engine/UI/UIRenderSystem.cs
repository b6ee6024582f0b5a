namespace Engine;

/// <summary>
/// Draws the canvases after the world (sprites and world text), so screen-space UI is on top, and before the ad
/// overlay and the GUI pass.
/// </summary>
[AutoSystem(200)]
public sealed class UIRenderSystem : EngineSystem
{
    private UISystem? _ui;

    protected internal override void Render(DrawList list)
    {
        _ui ??= Host.GetSystem<UISystem>();
        _ui?.DrawCanvases(list);
    }
}
