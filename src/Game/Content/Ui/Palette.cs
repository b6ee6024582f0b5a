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
    /// <summary>The pale back of switch boxes, fields and bar tracks.</summary>
    public static readonly Color Track = Color.Hex(0xF3E4EC);
    /// <summary>Error and no-video lines.</summary>
    public static readonly Color Warning = Color.Hex(0xE0566B);
    /// <summary>The dark edge round big pink titles (the splash's).</summary>
    public static readonly Color TitleEdge = Color.Hex(0x8C3A5C);

    // The pet shops: a peach page under an awning of white and apricot scallops, pictures on a pale stage.
    public static readonly Color ShopPage = Color.Hex(0xFDEFE3);
    public static readonly Color ShopAwning = Color.Hex(0xFFD9C2);
    public static readonly Color ShopScallop = Color.Hex(0xFFB38A);
    public static readonly Color ShopStage = Color.Hex(0xFFE9D6);

    // Header ribbons and accents, as hex so panels can name them.
    /// <summary>No tint: a kit sprite in its own colours.</summary>
    public const uint Untinted = 0xFFFFFF;
    public const uint Pink = 0xFF8FB8;
    public const uint HotPink = 0xF27BA6;
    public const uint Orange = 0xF2A93B;
    public const uint Gold = 0xFFB833;
    public const uint Green = 0x6CCB5F;
    public const uint Blue = 0x4FA9F0;
    public const uint Red = 0xF0585A;
    public const uint Purple = 0xA58BF0;
}
