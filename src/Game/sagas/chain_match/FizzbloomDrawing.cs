namespace Game.Sagas.ChainMatch;

/// <summary>
/// Straight lines in the immediate-mode GUI (call from OnGUI): a 1 x 1 texture stretched to the line's length and
/// width and turned onto it. Without a colour the GUI's current colour is used; without a width, 1.
/// </summary>
public static class FizzbloomDrawing
{
    /// <summary>The line's texture: one white pixel, made on first use.</summary>
    public static int lineTex;

    private static bool s_made;

    /// <summary>A rect draws from (x, y) to (x + width, y + height).</summary>
    public static void DrawLine(Rect rect) => DrawLine(rect, GUI.color, 1f);

    public static void DrawLine(Rect rect, Color color) => DrawLine(rect, color, 1f);

    public static void DrawLine(Rect rect, float width) => DrawLine(rect, GUI.color, width);

    public static void DrawLine(Rect rect, Color color, float width) =>
        DrawLine(new Vector2(rect.x, rect.y), new Vector2(rect.x + rect.width, rect.y + rect.height), color, width);

    public static void DrawLine(Vector2 pointA, Vector2 pointB) => DrawLine(pointA, pointB, GUI.color, 1f);

    public static void DrawLine(Vector2 pointA, Vector2 pointB, Color color) => DrawLine(pointA, pointB, color, 1f);

    public static void DrawLine(Vector2 pointA, Vector2 pointB, float width) => DrawLine(pointA, pointB, GUI.color, width);

    public static void DrawLine(Vector2 pointA, Vector2 pointB, Color color, float width)
    {
        if (!s_made)
        {
            var white = new PixelImage(1, 1);
            white.SetPixel(0, 0, Color.White);
            lineTex = TextureStore.Add(white);
            s_made = true;
        }
        var matrix = GUI.matrix;
        var saved = GUI.color;
        GUI.color = color;
        var d = pointB - pointA;
        float length = d.Length();
        float angle = length > 0f ? MathF.Acos(Math.Clamp(d.X / length, -1f, 1f)) * 180f / MathF.PI : 0f;
        if (pointA.Y > pointB.Y) angle = -angle;
        GUIUtility.ScaleAroundPivot(new Vector2(length, width), new Vector2(pointA.X, pointA.Y + 0.5f));
        GUIUtility.RotateAroundPivot(angle, pointA);
        GUI.DrawTexture(new Rect(pointA.X, pointA.Y, 1f, 1f), lineTex);
        GUI.matrix = matrix;
        GUI.color = saved;
    }
}
