namespace Engine;

/// <summary>
/// Puts a camera-space canvas among the world's sprites: the canvas is drawn when the sprite pass reaches its sorting
/// layer and order. The UI adds one to each such canvas and keeps its sorting in step with the canvas.
/// </summary>
public sealed class CanvasLayer : Renderer
{
    internal Canvas? _canvas;

    public override Bounds bounds => new(transform.position, Vector3.Zero);

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        if (_canvas is { isActiveAndEnabled: true } c) UIDraw.DrawCanvas(list, c);
    }
}
