namespace Game.Content;

/// <summary>
/// The game's shared art: coins, gems, hearts, buttons, panels, bars, icons and the placeholder cat, drawn as
/// cartoon vector shapes with gradients, soft shadows and dark outlines. <see cref="RegisterAll"/> defines them in a
/// kit once per process; they are rasterised on first use.
/// </summary>
public static partial class ArtKit
{
    public const float PixelsPerUnit = 100f;

    /// <summary>Every sprite name of the kit, in gallery order.</summary>
    public static readonly string[] Names =
    [
        "Coin", "Diamond", "Heart", "Star",
        "ButtonRound", "ButtonRoundGreen", "ButtonRoundOrange", "ButtonRoundBlue", "ButtonRoundRed",
        "ButtonRect", "ButtonRectGreen", "ButtonRectOrange", "ButtonRectBlue", "ButtonRectRed",
        "PanelBackground", "PanelHeader", "PanelHeaderPlain", "ProgressBarBack", "ProgressBarFill",
        "CheckMark", "CloseCross", "Lock",
        "IconHome", "IconSettings", "IconSound", "IconMusic", "IconPlay", "IconBack", "IconShop", "IconGames",
        "IconPause", "IconReplay", "IconClock",
        "CatPlaceholder",
    ];

    private static readonly (string Suffix, uint Color)[] s_buttonColors =
    [
        ("", 0xFF8FB8), ("Green", 0x6CCB5F), ("Orange", 0xFFA53A), ("Blue", 0x4FA9F0), ("Red", 0xF0585A),
    ];

    /// <summary>Defines every sprite of the kit (again is harmless: names already defined are kept).</summary>
    public static void RegisterAll(SpriteKit kit)
    {
        var center = new Vector2(0.5f, 0.5f);
        kit.Define("Coin", 128, 128, DrawCoin, center, PixelsPerUnit);
        kit.Define("Diamond", 128, 128, DrawDiamond, center, PixelsPerUnit);
        kit.Define("Heart", 128, 128, DrawHeart, center, PixelsPerUnit);
        kit.Define("Star", 128, 128, DrawStar, center, PixelsPerUnit);
        foreach (var (suffix, rgb) in s_buttonColors)
        {
            var c = Color.Hex(rgb);
            kit.Define("ButtonRound" + suffix, 160, 160, d => DrawRoundButton(d, c), center, PixelsPerUnit);
            kit.Define("ButtonRect" + suffix, 256, 112, d => DrawRectButton(d, c), center, PixelsPerUnit, new Vector4(48, 44, 48, 40));
        }
        kit.Define("PanelBackground", 256, 256, DrawPanel, center, PixelsPerUnit, new Vector4(72, 72, 72, 72));
        kit.Define("PanelHeader", 384, 112, DrawPanelHeader, center, PixelsPerUnit, new Vector4(56, 40, 56, 40));
        kit.Define("PanelHeaderPlain", 384, 112, DrawPanelHeaderPlain, center, PixelsPerUnit, new Vector4(56, 40, 56, 40));
        kit.Define("ProgressBarBack", 128, 56, DrawBarBack, center, PixelsPerUnit, new Vector4(26, 24, 26, 24));
        kit.Define("ProgressBarFill", 128, 56, DrawBarFill, center, PixelsPerUnit, new Vector4(26, 24, 26, 24));
        kit.Define("CheckMark", 128, 128, DrawCheck, center, PixelsPerUnit);
        kit.Define("CloseCross", 128, 128, DrawCross, center, PixelsPerUnit);
        kit.Define("Lock", 128, 128, DrawLock, center, PixelsPerUnit);
        kit.Define("IconHome", 128, 128, DrawIconHome, center, PixelsPerUnit);
        kit.Define("IconSettings", 128, 128, DrawIconSettings, center, PixelsPerUnit);
        kit.Define("IconSound", 128, 128, DrawIconSound, center, PixelsPerUnit);
        kit.Define("IconMusic", 128, 128, DrawIconMusic, center, PixelsPerUnit);
        kit.Define("IconPlay", 128, 128, DrawIconPlay, center, PixelsPerUnit);
        kit.Define("IconBack", 128, 128, DrawIconBack, center, PixelsPerUnit);
        kit.Define("IconShop", 128, 128, DrawIconShop, center, PixelsPerUnit);
        kit.Define("IconGames", 128, 128, DrawIconGames, center, PixelsPerUnit);
        kit.Define("IconPause", 128, 128, DrawIconPause, center, PixelsPerUnit);
        kit.Define("IconReplay", 128, 128, DrawIconReplay, center, PixelsPerUnit);
        kit.Define("IconClock", 128, 128, DrawIconClock, center, PixelsPerUnit);
        kit.Define("CatPlaceholder", 512, 512, DrawCat, new Vector2(0.5f, 0.06f), PixelsPerUnit);
    }

    /// <summary>Defines the kit in the shared kit and makes it loadable as resources "Art/Name" of a host.</summary>
    public static void Install(EngineHost host)
    {
        RegisterAll(SpriteKit.Shared);
        SpriteKit.Shared.RegisterResources(host.resources, "Art");
    }

    // Shared looks: a soft drop shadow under shapes, and a glossy highlight over their upper half.
    private static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.35f);
    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    private static Color Light(Color c, float t) => Color.Lerp(c, Color.White, t);

    private static Color Dark(Color c, float t) => Color.Lerp(c, Color.Black, t);

    private static VectorPaint Shadowed(VectorPaint p, float dy = 4f, float blur = 3f) => p.WithShadow(new Vector2(0, dy), blur, s_shadow);

    private static VectorPaint Vertical(float top, float bottom, Color a, Color b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), a, b);

    private static void Gloss(VectorDrawing d, Vector2 center, float rx, float ry, float alpha = 0.45f) =>
        d.Ellipse(center, rx, ry, VectorPaint.Linear(new Vector2(0, center.Y - ry), new Vector2(0, center.Y + ry),
            Color.White.WithAlpha(alpha), Color.White.WithAlpha(0f)));

    private static void Sparkle(VectorDrawing d, Vector2 c, float r, float alpha = 0.95f)
    {
        var p = new VectorPath()
            .MoveTo(c.X, c.Y - r).QuadTo(c.X, c.Y, c.X + r, c.Y).QuadTo(c.X, c.Y, c.X, c.Y + r)
            .QuadTo(c.X, c.Y, c.X - r, c.Y).QuadTo(c.X, c.Y, c.X, c.Y - r).Close();
        d.Path(p, VectorPaint.Solid(Color.White.WithAlpha(alpha)));
    }

    /// <summary>An outlined shape: a thick dark stroke with a soft shadow under a fill.</summary>
    private static void Outlined(VectorDrawing d, VectorPath path, VectorPaint fill, Color outline, float width)
    {
        d.Path(path, Shadowed(VectorPaint.Stroke(outline, width)));
        d.Path(path, fill);
    }
}
