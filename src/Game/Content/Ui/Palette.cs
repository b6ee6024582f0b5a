namespace Game.Content.Ui;

/// <summary>The colours every screen shares, so a pink is the same pink on every card and button.</summary>
public static class Palette
{
    /// <summary>Body text on cream and white cards.</summary>
    public static readonly Color Ink = Color.Hex(0x4B3B47);
    /// <summary>Secondary text: hints, small print.</summary>
    public static readonly Color Muted = Color.Hex(0x8A7A86);
    public static readonly Color Cream = Color.Hex(0xFFF7EE);
    public static readonly Color White = Color.White;
    /// <summary>The dark layer behind a modal dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x2A1A2A, 0.55f);
    /// <summary>The outline round white captions, so they read on any button.</summary>
    public static readonly Color CaptionOutline = Color.Hex(0x3D3552, 0.8f);

    // Header ribbons and accents, as hex so panels can name them.
    public const uint Pink = 0xFF8FB8;
    public const uint HotPink = 0xF27BA6;
    public const uint Orange = 0xF2A93B;
    public const uint Gold = 0xFFB833;
    public const uint Green = 0x6CCB5F;
    public const uint Blue = 0x4FA9F0;
    public const uint Red = 0xF0585A;
    public const uint Purple = 0xA58BF0;
}
