namespace Engine;

/// <summary>How the camera maps world units to the draw list's pixels this frame (top-left origin, y down).</summary>
public readonly struct RenderView(Matrix4x4 worldToDraw, float pixelsPerUnit, Rect screen)
{
    public readonly Matrix4x4 WorldToDraw = worldToDraw;

    /// <summary>Logical pixels per world unit.</summary>
    public readonly float PixelsPerUnit = pixelsPerUnit;

    /// <summary>The logical screen in draw-list coordinates, for culling.</summary>
    public readonly Rect Screen = screen;

    public Vector2 ToDraw(Vector3 world)
    {
        var p = Vector3.Transform(world, WorldToDraw);
        return new Vector2(p.X, p.Y);
    }
}
