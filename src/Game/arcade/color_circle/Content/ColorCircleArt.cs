namespace Game.Arcade.ColorCircle.Content;

/// <summary>
/// The colour-circle pictures in the kit's cartoon style: a starry dusk sky, the ring of four candy colours, the
/// pinwheel colour changer, and the ball, a round white kitten that takes on its colour's tint.
/// </summary>
public static class ColorCircleArt
{
    public const string Sky = "CircleSky";
    public const string Ring = "CircleRing";
    public const string Changer = "CircleChanger";
    public const string Ball = "CircleBall";

    /// <summary>The ring's outer and inner radius in world units (100 pixels a unit).</summary>
    public const float OuterRadius = 2.2f;
    public const float InnerRadius = 1.78f;

    /// <summary>The segment colours, in the order of the colour names.</summary>
    public static readonly uint[] Colors = [0x4FA9F0, 0xFFC93A, 0xFF7FA8, 0xA58BF0];

    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    public static void Define(SpriteKit kit)
    {
        kit.Define(Sky, 540, 960, DrawSky, null, 50f);
        kit.Define(Ring, 460, 460, DrawRing);
        kit.Define(Changer, 100, 100, DrawChanger);
        kit.Define(Ball, 80, 80, DrawBall);
    }

    /// <summary>The outline of the quarter ring from world angle <paramref name="from"/> to <paramref name="to"/> (degrees), about the centre.</summary>
    public static Vector2[] Segment(float from, float to, float outer, float inner, int steps = 6)
    {
        var points = new Vector2[(steps + 1) * 2];
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.PI / 180f * (from + (to - from) * i / steps);
            points[i] = new Vector2(MathF.Cos(a) * outer, MathF.Sin(a) * outer);
            float b = MathF.PI / 180f * (to - (to - from) * i / steps);
            points[steps + 1 + i] = new Vector2(MathF.Cos(b) * inner, MathF.Sin(b) * inner);
        }
        return points;
    }

    private static void DrawRing(VectorDrawing d)
    {
        var c = new Vector2(230, 230);
        for (int k = 0; k < 4; k++)
        {
            var world = Segment(90f * k + 1.5f, 90f * k + 88.5f, OuterRadius * 100f, InnerRadius * 100f, 24);
            var pixels = new Vector2[world.Length];
            // World y points up, the drawing's y points down.
            for (int i = 0; i < world.Length; i++) pixels[i] = new Vector2(c.X + world[i].X, c.Y - world[i].Y);
            var color = Color.Hex(Colors[k]);
            d.Polygon(pixels, VectorPaint.Solid(color).WithShadow(new Vector2(0, 3), 3, Color.Hex(0x000000, 0.25f)));
            var shine = Segment(90f * k + 8f, 90f * k + 60f, OuterRadius * 100f - 8f, OuterRadius * 100f - 16f, 12);
            var shinePixels = new Vector2[shine.Length];
            for (int i = 0; i < shine.Length; i++) shinePixels[i] = new Vector2(c.X + shine[i].X, c.Y - shine[i].Y);
            d.Polygon(shinePixels, VectorPaint.Solid(Color.White.WithAlpha(0.4f)));
        }
    }

    private static void DrawChanger(VectorDrawing d)
    {
        var c = new Vector2(50, 50);
        d.Circle(c, 44, VectorPaint.Solid(Color.White).WithShadow(new Vector2(0, 3), 3, Color.Hex(0x000000, 0.3f)));
        for (int k = 0; k < 4; k++)
        {
            var world = Segment(90f * k, 90f * k + 90f, 38f, 0.01f, 8);
            var pixels = new Vector2[world.Length];
            for (int i = 0; i < world.Length; i++) pixels[i] = new Vector2(c.X + world[i].X, c.Y - world[i].Y);
            d.Polygon(pixels, VectorPaint.Solid(Color.Hex(Colors[k])));
        }
        d.Circle(c, 10, VectorPaint.Solid(Color.White));
        d.Circle(c, 44, VectorPaint.Stroke(s_ink.WithAlpha(0.6f), 3f));
    }

    // White, so the renderer's tint gives it its colour; the face stays dark under any tint.
    private static void DrawBall(VectorDrawing d)
    {
        var c = new Vector2(40, 44);
        d.Path(new VectorPath().MoveTo(c.X - 30, c.Y - 10).LineTo(c.X - 26, c.Y - 40).LineTo(c.X - 8, c.Y - 28).Close(), VectorPaint.Solid(Color.White));
        d.Path(new VectorPath().MoveTo(c.X + 30, c.Y - 10).LineTo(c.X + 26, c.Y - 40).LineTo(c.X + 8, c.Y - 28).Close(), VectorPaint.Solid(Color.White));
        d.Circle(c, 30, VectorPaint.Solid(Color.White));
        d.Circle(c, 30, VectorPaint.Stroke(s_ink, 3f));
        d.Circle(c + new Vector2(-10, -2), 4, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(10, -2), 4, VectorPaint.Solid(s_ink));
        d.Path(new VectorPath().MoveTo(c.X - 6, c.Y + 8).QuadTo(c.X - 3, c.Y + 12, c.X, c.Y + 8).QuadTo(c.X + 3, c.Y + 12, c.X + 6, c.Y + 8), VectorPaint.Stroke(s_ink, 2.5f));
    }

    private static void DrawSky(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 0, 540, 960), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, 960),
            [Color.Hex(0x2C2A66), Color.Hex(0x4B3B8F), Color.Hex(0x2C2A66)], [0f, 0.5f, 1f]));
        uint seed = 4242;
        for (int i = 0; i < 110; i++)
        {
            seed = seed * 1103515245 + 12345;
            float x = (seed >> 8) % 540;
            seed = seed * 1103515245 + 12345;
            float y = (seed >> 8) % 960;
            float r = 1f + (i % 4) * 0.8f;
            d.Circle(new Vector2(x, y), r, VectorPaint.Solid(Color.White.WithAlpha(0.35f + (i % 3) * 0.2f)));
        }
        for (int i = 0; i < 6; i++)
        {
            seed = seed * 1103515245 + 12345;
            float x = 30 + (seed >> 8) % 480;
            seed = seed * 1103515245 + 12345;
            float y = 40 + (seed >> 8) % 880;
            d.Path(VectorPath.Star(new Vector2(x, y), 9, 3, 4), VectorPaint.Solid(Color.Hex(0xFFF3C4, 0.8f)));
        }
    }
}
