/*
 * Defines the saga's sprites as vector drawings, so the pictures come from code. Install is the
 * entry point: it gives the SpriteKit a key, a canvas size and a drawing callback for each
 * picture, plus a pivot, scale or stretch border where needed. The Draw methods work in canvas
 * pixels with y running downwards, and later shapes cover earlier ones, so the order of calls
 * inside them matters. They share the ink colour and the light and dark palettes, which are
 * indexed by piece colour. Other code reaches a picture through the key constants and key methods
 * here, so both sides must use the same ones.
 */
namespace Game.Sagas.ChainMatch.Content;

/// <summary>
/// The chain-match saga's pictures: six blossom-buds with sleepy faces (awake, striped, boxed and bomb looks), the
/// two ingredients, the garden cells, floor blocks, cages, stones and vines, the border, the bonus flower, the pop
/// burst, the stripe beam and the board's garden backdrop. Pieces and cells are 1.2 board units (160 pixels).
/// </summary>
public static class FizzbloomArt
{
    /// <summary>
    /// Both palettes hold this many entries. A higher count needs a new entry in each, or the piece
    /// drawings index past their end.
    /// </summary>
    public const int Colours = 6;
    /// <summary>
    /// About 133.33 pixels to a unit, which makes a 160 pixel canvas exactly 1.2 units wide.
    /// </summary>
    public const float CellPixelsPerUnit = 160f / 1.2f;

    /// <summary>
    /// The two cell looks share one drawing and differ only in their shade.
    /// </summary>
    public const string Cell = "FizzbloomCell";
    public const string Cell2 = "FizzbloomCell2";
    public const string Block = "FizzbloomBlock";
    public const string BlockDouble = "FizzbloomBlockDouble";
    public const string Cage = "FizzbloomCage";
    public const string Solid = "FizzbloomSolid";
    public const string SolidDouble = "FizzbloomSolidDouble";
    public const string Stone = "FizzbloomStone";
    public const string Vine = "FizzbloomVine";
    /// <summary>
    /// The border is put together from a straight rail, a quarter disc and a bent outer corner, all
    /// in the same pink.
    /// </summary>
    public const string Outline1 = "FizzbloomOutline1";
    public const string Outline2 = "FizzbloomOutline2";
    public const string Outline3 = "FizzbloomOutline3";
    public const string Flower = "FizzbloomFlower";
    public const string Burst = "FizzbloomBurst";
    public const string Beam = "FizzbloomBeam";
    public const string Glow = "FizzbloomGlow";
    public const string ColorBomb = "FizzbloomColorBomb";
    public const string BoostBomb = "FizzbloomBoostBomb";
    public const string Shovel = "FizzbloomShovel";
    public const string Energy = "FizzbloomEnergy";
    /// <summary>
    /// Also the stem of the other backdrops' keys, so a change here renames the whole set.
    /// </summary>
    public const string Backdrop = "FizzbloomBackdrop";
    public const string Hand = "FizzbloomHand";
    public const string Overlay = "FizzbloomOverlay";
    public const string Logo = "FizzbloomLogo";
    public const string BarPill = "FizzbloomBarPill";
    public const string ExtraMoves = "FizzbloomExtraMoves";
    public const string ExtraTime = "FizzbloomExtraTime";
    public const string Plus = "FizzbloomPlus";
    public const string Arrow = "FizzbloomArrow";
    public const string Trophy = "FizzbloomTrophy";
    public const string Question = "FizzbloomQuestion";
    public const string StripeGlow = "FizzbloomStripeGlow";

    /// <summary>How many garden backdrops the levels go through, one per 20 levels.</summary>
    public const int Backdrops = 5;

    /// <summary>
    /// Backdrop 0 has the bare key and the others add their number, as in FizzbloomBackdrop3.
    /// Install defines 0 to Backdrops - 1, and k is not checked or wrapped here.
    /// </summary>
    public static string BackdropOf(int k) => k == 0 ? Backdrop : Backdrop + k;

    /// <summary>
    /// These keys are defined for colours 0 to Colours - 1. The number is only appended, so
    /// Piece(6) returns a key that Install never defines.
    /// </summary>
    public static string Piece(int c) => "FizzbloomPiece" + c;
    public static string PieceAwake(int c) => "FizzbloomPieceAwake" + c;
    public static string StripeH(int c) => "FizzbloomStripeH" + c;
    public static string StripeV(int c) => "FizzbloomStripeV" + c;
    public static string Package(int c) => "FizzbloomPackage" + c;
    public static string Bomb(int c) => "FizzbloomBomb" + c;
    /// <summary>
    /// Only 0, the strawberry, and 1, the acorn, are defined.
    /// </summary>
    public static string Ingredient(int i) => "FizzbloomIngredient" + i;

    private static readonly Color s_ink = Color.Hex(0x4B3B47);
    /// <summary>
    /// Light and dark shades pair up by index, so a colour must keep the same place in both lists.
    /// The colour bomb's dots and the backdrop flowers take their colours from this list too.
    /// </summary>
    private static readonly uint[] s_light = [0xFF9EC4, 0xFFD36E, 0x9EE08C, 0x8CCBFF, 0xC9A8FF, 0xFFAE7A];
    private static readonly uint[] s_dark = [0xE0508A, 0xE8A326, 0x3FA84A, 0x3D8FE0, 0x8A5BE0, 0xE8693A];

    /// <summary>The colour of piece colour k, for bursts, score popups and goal marks.</summary>
    public static Color ColourOf(int k) => Color.Hex(s_dark[k % Colours]);

    /// <summary>
    /// Must run before a key is looked up in the kit. Pictures without a pivot of their own pass
    /// null for it, and the scale decides the size on the board.
    /// </summary>
    public static void Install(SpriteKit kit)
    {
        const int s = 160;
        float ppu = CellPixelsPerUnit;
        for (int c = 0; c < Colours; c++)
        {
            // A for loop has one variable for the whole run, so a callback drawing later would see
            // c as 6. The copy gives each callback its own colour.
            int k = c;
            kit.Define(Piece(k), s, s, d => DrawPiece(d, k, false), null, ppu);
            kit.Define(PieceAwake(k), s, s, d => DrawPiece(d, k, true), null, ppu);
            // The stripes go over a finished sleeping piece, so a change to DrawPiece shows in
            // both striped looks as well.
            kit.Define(StripeH(k), s, s, d => { DrawPiece(d, k, false); Stripes(d, true); }, null, ppu);
            kit.Define(StripeV(k), s, s, d => { DrawPiece(d, k, false); Stripes(d, false); }, null, ppu);
            kit.Define(Package(k), s, s, d => DrawPackage(d, k), null, ppu);
            kit.Define(Bomb(k), s, s, d => DrawBomb(d, k), null, ppu);
        }
        // The numbers fix which ingredient is which, so swapping these two lines would swap the
        // pictures for code that asks by number.
        kit.Define(Ingredient(0), s, s, DrawStrawberry, null, ppu);
        kit.Define(Ingredient(1), s, s, DrawAcorn, null, ppu);
        kit.Define(ColorBomb, s, s, DrawColorBomb, null, ppu);
        kit.Define(BoostBomb, s, s, DrawBoostBomb, null, ppu);
        kit.Define(Shovel, s, s, DrawShovel, null, ppu);
        kit.Define(Energy, s, s, DrawEnergy, null, ppu);
        kit.Define(Cell, s, s, d => DrawCell(d, 0xFFF6E8), null, ppu);
        kit.Define(Cell2, s, s, d => DrawCell(d, 0xFBE7D6), null, ppu);
        // One moss drawing serves both layers: the double block is the darker green, the single
        // one the lighter.
        kit.Define(Block, s, s, d => DrawBlock(d, 0xB8E3A0, 0x7CC26A), null, ppu);
        kit.Define(BlockDouble, s, s, d => DrawBlock(d, 0x8ED07A, 0x4F9E45), null, ppu);
        kit.Define(Cage, s, s, DrawCage, null, ppu);
        kit.Define(Solid, s, s, d => DrawSolid(d, 0xE9C08C, 0xC28A4E), null, ppu);
        kit.Define(SolidDouble, s, s, d => DrawSolid(d, 0xD49A5C, 0x9E6532), null, ppu);
        kit.Define(Stone, s, s, DrawStone, null, ppu);
        kit.Define(Vine, s, s, DrawVine, null, ppu);
        // The rail is 10 pixels thick and centred on x = 12, half the canvas width, so it stays on
        // its line when turned about the middle.
        kit.Define(Outline1, 24, 100, d => d.Rectangle(new Rect(7, 0, 10, 100), VectorPaint.Solid(0xF2B8CD)), null, ppu);
        // The disc is centred on the canvas corner, so only its lower right quarter falls inside
        // the picture.
        kit.Define(Outline2, 40, 40, d => d.Circle(new Vector2(0, 0), 18, VectorPaint.Solid(0xF2B8CD)), null, ppu);
        // The outer corner sits on the corner cell's centre and bends the two rails round it (drawn for the
        // bottom-right corner; the board turns it for the others).
        kit.Define(Outline3, CornerSize, CornerSize, DrawOuterCorner, new Vector2(CornerCentre / CornerSize, 1f - CornerCentre / CornerSize), ppu);
        // At 100 pixels to a unit, 120 pixels are again 1.2 units, the size of a cell.
        kit.Define(Flower, 120, 120, DrawBonusFlower, null, 100f);
        kit.Define(Burst, 200, 200, DrawBurst, null, 100f);
        // Comes to 16 units long and 1.2 high, so the beam is as high as one cell.
        kit.Define(Beam, 1600, 120, DrawBeam, null, 100f);
        // The disc ends at 70 while the gradient runs to 78, so the glow stops with a faint rim,
        // about nine tenths of the way to clear.
        kit.Define(Glow, 160, 160, d => d.Circle(d.Center, 70, VectorPaint.Radial(d.Center, 78, Color.White.WithAlpha(0.9f), Color.Hex(0xFFF3A0, 0f))), null, ppu);
        for (int k = 0; k < Backdrops; k++)
        {
            // Copied for the same reason as the colour above: a late callback would otherwise read
            // s_seasons at index 5, past its end.
            int b = k;
            // Measures 11.3 by 20.1 units. Backdrops must not exceed the number of entries in
            // s_seasons.
            kit.Define(BackdropOf(b), 1130, 2010, d => DrawBackdrop(d, s_seasons[b]), null, 100f);
        }
        kit.Define(ExtraMoves, s, s, DrawExtraMoves, null, ppu);
        kit.Define(ExtraTime, s, s, DrawExtraTime, null, ppu);
        kit.Define(Plus, 96, 96, DrawPlus, null, 100f);
        kit.Define(Arrow, 60, 40, DrawArrow, null, ppu);
        kit.Define(Trophy, 320, 320, DrawTrophy, null, 100f);
        // Drawn small so that the stripe look's doubled glow just rims its piece.
        kit.Define(StripeGlow, 160, 160, d => d.Circle(d.Center, 70, VectorPaint.Radial(d.Center, 78, Color.Hex(0xFFF3A0, 0.9f), Color.Hex(0xFFF3A0, 0f))), null, 160f * 2f / 1.5f);
        kit.Define(Question, 128, 128, d =>
        {
            // The outline is drawn first and the white fill covers its inner half, which leaves a
            // rim about 5 pixels wide.
            d.Text("?", new Vector2(64, 100), 100, VectorPaint.Stroke(s_ink, 10f), bold: true, align: 0.5f);
            d.Text("?", new Vector2(64, 100), 100, VectorPaint.Solid(Color.White), bold: true, align: 0.5f);
        }, null, 100f);
        // The pivot lies 42 pixels from the left and, counted from the bottom, 16 below the top.
        // That is close to the fingertip, so placing the hand at a point makes it touch there.
        kit.Define(Hand, 140, 160, DrawHand, new Vector2(0.3f, 0.9f), 100f);
        // One pixel to a unit makes this small picture 16 units wide, and a single flat colour
        // loses nothing by it.
        kit.Define(Overlay, 16, 16, d => d.Rectangle(new Rect(0, 0, 16, 16), VectorPaint.Solid(0x2A1A2A, 0.55f)), null, 1f);
        kit.Define(Logo, 1000, 360, DrawLogo, null, 100f);
        // The 24 pixel border equals the corner radius, so the round caps keep their shape when
        // the bar is stretched and only the middle 48 pixels grow.
        kit.Define(BarPill, 96, 48, d => d.RoundRect(new Rect(0, 0, 96, 48), 24, VectorPaint.Solid(Color.White)), null, 100f, new Vector4(24, 24, 24, 24));
    }

    /// <summary>
    /// The gradient is laid out in canvas coordinates, not relative to the shape. Callers pass the
    /// shape's own top and bottom, and moving a shape means moving these two values as well.
    /// </summary>
    private static VectorPaint Vertical(float top, float bottom, uint a, uint b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), Color.Hex(a), Color.Hex(b));

    // ---- pieces ----

    private static void DrawPiece(VectorDrawing d, int k, bool awake)
    {
        var c = d.Center;
        uint light = s_light[k], dark = s_dark[k];
        // Colours 0 to 5 get 5, 6, 7, 5, 6 and 7 petals, so colours three apart share an outline
        // and differ by colour alone.
        int petals = 5 + k % 3;
        float petalR = awake ? 30 : 27;
        // Petals around a round bud, each colour with its own number of petals so colours read apart.
        for (int i = 0; i < petals; i++)
        {
            // The quarter turn back puts the first petal straight up, because y runs downwards.
            float a = i * MathF.PI * 2f / petals - MathF.PI / 2f;
            var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 44f;
            // Ink discs 3 pixels wider than the petals form the outline. They are all laid down
            // before any colour, or the ink of one petal would cut into its neighbour.
            d.Circle(p, petalR + 3, VectorPaint.Solid(s_ink));
        }
        for (int i = 0; i < petals; i++)
        {
            // Must give the same angles as the ink pass above, or the petals slip off their
            // outlines.
            float a = i * MathF.PI * 2f / petals - MathF.PI / 2f;
            var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 44f;
            // The gradient starts up and to the left of the petal's middle, as if lit from there;
            // the bud below is shaded the same way.
            d.Circle(p, petalR, VectorPaint.Radial(p - new Vector2(6, 8), 40, Color.Hex(light), Color.Hex(dark)));
        }
        // The stroke covers radius 41 to 47 and the bud drawn next reaches 42, so a 5 pixel ring
        // of ink remains between bud and petals.
        d.Circle(c, 44, VectorPaint.Stroke(s_ink, 6f));
        d.Circle(c, 42, VectorPaint.Radial(c - new Vector2(12, 16), 64, Color.Hex(0xFFFBF0), Color.Hex(light)));
        d.Ellipse(c + new Vector2(-10, -22), 18, 8, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
        // Face: closed happy eyes asleep, round eyes and an open smile awake.
        if (awake)
        {
            d.Circle(c + new Vector2(-14, -2), 7, VectorPaint.Solid(s_ink));
            d.Circle(c + new Vector2(14, -2), 7, VectorPaint.Solid(s_ink));
            // Both highlights sit 2 pixels left of and 3 above their eye rather than mirrored, so
            // the light falls from one side.
            d.Circle(c + new Vector2(-16, -5), 2.5f, VectorPaint.Solid(Color.White));
            d.Circle(c + new Vector2(12, -5), 2.5f, VectorPaint.Solid(Color.White));
            d.Path(new VectorPath().MoveTo(c.X - 10, c.Y + 10).QuadTo(c.X, c.Y + 24, c.X + 10, c.Y + 10).Close(), VectorPaint.Solid(0xE0507A));
        }
        else
        {
            var eye = VectorPaint.Stroke(s_ink, 4f);
            // The middle control point lies lower than the ends, so the lid sags like a closed
            // eye: it drops 3 pixels, half the way to that point.
            d.Path(new VectorPath().MoveTo(c.X - 20, c.Y - 2).QuadTo(c.X - 14, c.Y + 4, c.X - 8, c.Y - 2), eye);
            d.Path(new VectorPath().MoveTo(c.X + 8, c.Y - 2).QuadTo(c.X + 14, c.Y + 4, c.X + 20, c.Y - 2), eye);
            d.Path(new VectorPath().MoveTo(c.X - 6, c.Y + 12).QuadTo(c.X, c.Y + 17, c.X + 6, c.Y + 12), VectorPaint.Stroke(s_ink, 3f));
        }
        // The cheeks lie outside the branch because both looks have them.
        d.Circle(c + new Vector2(-24, 10), 6, VectorPaint.Solid(0xFF8FB8, 0.55f));
        d.Circle(c + new Vector2(24, 10), 6, VectorPaint.Solid(0xFF8FB8, 0.55f));
    }

    private static void Stripes(VectorDrawing d, bool horizontal)
    {
        var c = d.Center;
        // The clip is the bud's own radius, which keeps the bands off the ink ring and the petals.
        // The bands are 100 long against a bud 84 wide, so the clip also shapes their ends.
        d.Save().Clip(new VectorPath().AddCircle(c, 42));
        for (int i = -1; i <= 1; i++)
        {
            // The three bands are 10 thick with their centres 24 apart, which leaves gaps of 14
            // pixels.
            var r = horizontal ? new Rect(c.X - 50, c.Y + i * 24 - 5, 100, 10) : new Rect(c.X + i * 24 - 5, c.Y - 50, 10, 100);
            d.RoundRect(r, 5, VectorPaint.Solid(Color.White.WithAlpha(0.85f)));
        }
        // Has to come before the arrows, which lie wholly outside the clip circle and would not
        // show.
        d.Restore();
        // Arrows at both ends show the direction of the sweep.
        var ink = VectorPaint.Solid(Color.White);
        if (horizontal)
        {
            // These points are fixed for a 160 pixel canvas with its middle at 80; unlike the
            // bands, they do not follow d.Center.
            d.Polygon([new(4, 80), new(22, 66), new(22, 94)], ink);
            d.Polygon([new(156, 80), new(138, 66), new(138, 94)], ink);
        }
        else
        {
            d.Polygon([new(80, 4), new(66, 22), new(94, 22)], ink);
            d.Polygon([new(80, 156), new(66, 138), new(94, 138)], ink);
        }
    }

    private static void DrawPackage(VectorDrawing d, int k)
    {
        var box = new Rect(26, 40, 108, 96);
        d.RoundRect(box, 16, VectorPaint.Stroke(s_ink, 7f));
        // The gradient runs over the box's own height, from 40 to 40 + 96 = 136.
        d.RoundRect(box, 16, Vertical(40, 136, s_light[k], s_dark[k]));
        d.Rectangle(new Rect(72, 40, 16, 96), VectorPaint.Solid(0xFFF3C4));
        // The two halves of the bow sit 14 to either side of the ribbon's middle at x = 80. With a
        // radius of 16 they overlap a little there, so no gap shows.
        d.Circle(new Vector2(66, 32), 16, VectorPaint.Solid(0xFFF3C4));
        d.Circle(new Vector2(94, 32), 16, VectorPaint.Solid(0xFFF3C4));
    }

    private static void DrawBomb(VectorDrawing d, int k)
    {
        // Moved down 8 to make room for cap and fuse: the body's outline circle then tops out at
        // 88 - 52 = 36, just where the cap ends.
        var c = d.Center + new Vector2(0, 8);
        d.Circle(c, 52, VectorPaint.Stroke(s_ink, 7f));
        // Each bomb fades to the same dark tone, so the piece colour shows mostly in the lit upper
        // left.
        d.Circle(c, 50, VectorPaint.Radial(c - new Vector2(16, 18), 70, Color.Hex(s_light[k]), Color.Hex(0x3A3340)));
        d.RoundRect(new Rect(66, 14, 28, 22), 6, VectorPaint.Solid(0x6E6470));
        d.Path(new VectorPath().MoveTo(80, 16).QuadTo(96, 0, 110, 10), VectorPaint.Stroke(Color.Hex(0xC7A070), 5f));
        d.Ellipse(c + new Vector2(-18, -22), 14, 7, VectorPaint.Solid(Color.White.WithAlpha(0.6f)));
    }

    /// <summary>
    /// Has the build of the coloured bomb but takes no colour index, and its grey body and orange
    /// fuse set it apart from the pieces.
    /// </summary>
    private static void DrawBoostBomb(VectorDrawing d)
    {
        var c = d.Center + new Vector2(0, 10);
        d.Circle(c, 54, VectorPaint.Stroke(s_ink, 7f));
        d.Circle(c, 52, VectorPaint.Radial(c - new Vector2(18, 20), 74, Color.Hex(0x6E6470), Color.Hex(0x2A2430)));
        d.RoundRect(new Rect(64, 12, 32, 24), 6, VectorPaint.Solid(0x8A8090));
        // The control point lies above the canvas, but the curve only bends towards it and peaks
        // near y = 4, so the fuse is not cut off.
        d.Path(new VectorPath().MoveTo(80, 14).QuadTo(98, -2, 114, 8), VectorPaint.Stroke(Color.Hex(0xFFB23E), 6f));
        d.Ellipse(c + new Vector2(-20, -24), 15, 8, VectorPaint.Solid(Color.White.WithAlpha(0.55f)));
    }

    private static void DrawShovel(VectorDrawing d)
    {
        var blade = new VectorPath().MoveTo(54, 84).LineTo(106, 84).LineTo(106, 118).QuadTo(106, 150, 80, 154)
            .QuadTo(54, 150, 54, 118).Close();
        // The shaft reaches down to 88, 4 pixels into the blade. The blade is drawn later and
        // hides the joint.
        d.RoundRect(new Rect(72, 18, 16, 70), 6, VectorPaint.Stroke(s_ink, 6f));
        d.RoundRect(new Rect(72, 18, 16, 70), 6, VectorPaint.Solid(0xC7A070));
        d.RoundRect(new Rect(58, 8, 44, 18), 8, VectorPaint.Solid(0x9E6532));
        d.Path(blade, VectorPaint.Stroke(s_ink, 7f));
        d.Path(blade, Vertical(84, 154, 0xE6EBF2, 0x9AA6B8));
    }

    private static void DrawEnergy(VectorDrawing d)
    {
        // The path is built once and drawn twice, ink first, so outline and fill cannot drift
        // apart.
        var bolt = new VectorPath().MoveTo(96, 8).LineTo(40, 90).LineTo(76, 90).LineTo(62, 152).LineTo(122, 66)
            .LineTo(86, 66).LineTo(104, 8).Close();
        d.Path(bolt, VectorPaint.Stroke(s_ink, 7f));
        d.Path(bolt, Vertical(8, 152, 0xFFF3A0, 0xFFB400));
    }

    private static void DrawColorBomb(VectorDrawing d)
    {
        var c = d.Center;
        d.Circle(c, 56, VectorPaint.Stroke(s_ink, 7f));
        d.Circle(c, 54, VectorPaint.Solid(0x6B4A3A));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            // Twelve dots over six colours show each colour twice. Dots i and i + 6 match and lie
            // opposite each other.
            d.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 34f, 7, VectorPaint.Solid(s_light[i % Colours]));
        }
        d.Circle(c, 14, VectorPaint.Solid(0xFFF3C4));
    }

    private static void DrawStrawberry(VectorDrawing d)
    {
        var berry = new VectorPath().MoveTo(80, 150).CubicTo(30, 120, 22, 60, 50, 46).CubicTo(66, 38, 94, 38, 110, 46)
            .CubicTo(138, 60, 130, 120, 80, 150).Close();
        d.Path(berry, VectorPaint.Stroke(s_ink, 7f));
        d.Path(berry, Vertical(40, 150, 0xFF6E7E, 0xD8324A));
        // Nine seeds in a 3 by 3 grid: the remainder picks the column and the quotient the row, so
        // i = 5 lands at x = 108, y = 94.
        for (int i = 0; i < 9; i++) d.Ellipse(new Vector2(52 + (i % 3) * 28, 70 + (i / 3) * 24), 3, 5, VectorPaint.Solid(0xFFE08A));
        // The leaves come after the berry so that they cover its top edge and outline.
        d.Polygon([new(50, 46), new(80, 22), new(110, 46), new(80, 56)], VectorPaint.Solid(0x4FAF4A));
        d.Line(new Vector2(80, 30), new Vector2(84, 10), VectorPaint.Stroke(Color.Hex(0x3F8A3B), 6f));
    }

    private static void DrawAcorn(VectorDrawing d)
    {
        var nut = new VectorPath().MoveTo(36, 70).CubicTo(36, 120, 60, 150, 80, 152).CubicTo(100, 150, 124, 120, 124, 70).Close();
        d.Path(nut, VectorPaint.Stroke(s_ink, 7f));
        d.Path(nut, Vertical(70, 150, 0xE3A15C, 0xB06A2E));
        // The cap spans y 44 to 80 and is drawn after the nut, whose flat top at 70 disappears
        // under it.
        var cap = new VectorPath().AddRoundRect(new Rect(28, 44, 104, 36), 18);
        d.Path(cap, VectorPaint.Stroke(s_ink, 7f));
        d.Path(cap, VectorPaint.Solid(0x8A5A34));
        d.Line(new Vector2(80, 44), new Vector2(88, 22), VectorPaint.Stroke(s_ink, 7f));
        d.Ellipse(new Vector2(62, 96), 8, 16, VectorPaint.Solid(Color.White.WithAlpha(0.35f)));
    }

    // ---- cells and obstacles ----

    private static void DrawCell(VectorDrawing d, uint colour)
    {
        // The 3 pixel margin leaves room for the border stroke, which reaches 1.5 pixels beyond
        // the rectangle.
        d.RoundRect(new Rect(3, 3, 154, 154), 26, VectorPaint.Solid(colour));
        d.RoundRect(new Rect(3, 3, 154, 154), 26, VectorPaint.Stroke(Color.Hex(0xF1D2C0), 3f));
    }

    private static void DrawBlock(VectorDrawing d, uint light, uint dark)
    {
        // A patch of soft moss under the piece; each layer is cleared by a piece popping on it.
        d.RoundRect(new Rect(8, 8, 144, 144), 24, Vertical(8, 152, light, dark));
        // Two rows of three pale dots: columns at 30, 80 and 130, rows at 40 and 120.
        for (int i = 0; i < 6; i++)
            d.Circle(new Vector2(30 + (i % 3) * 50, 40 + (i / 3) * 80), 9, VectorPaint.Solid(Color.White.WithAlpha(0.3f)));
    }

    /// <summary>
    /// Nothing is filled between the bars, so a piece lying under the cage stays visible.
    /// </summary>
    private static void DrawCage(VectorDrawing d)
    {
        var bars = VectorPaint.Stroke(Color.Hex(0xA9B4C8), 10f);
        // The ink is 6 pixels wider than the bar laid over it, which leaves an outline of 3 on
        // each side.
        var ink = VectorPaint.Stroke(s_ink, 16f);
        for (int i = 0; i < 3; i++)
        {
            float x = 38 + i * 42;
            d.Line(new Vector2(x, 14), new Vector2(x, 146), ink);
            d.Line(new Vector2(x, 14), new Vector2(x, 146), bars);
        }
        // The frame is drawn last because the bars end on its edges, and it hides their cut ends.
        d.RoundRect(new Rect(14, 14, 132, 132), 20, VectorPaint.Stroke(s_ink, 12f));
        d.RoundRect(new Rect(14, 14, 132, 132), 20, VectorPaint.Stroke(Color.Hex(0xD7DEEA), 6f));
    }

    private static void DrawSolid(VectorDrawing d, uint light, uint dark)
    {
        // A biscuit-like crate: broken from a neighbouring cell.
        d.RoundRect(new Rect(8, 8, 144, 144), 20, VectorPaint.Stroke(s_ink, 7f));
        d.RoundRect(new Rect(8, 8, 144, 144), 20, Vertical(8, 152, light, dark));
        // One nail to each corner, at 44 and 116, which is 36 to either side of the middle.
        for (int i = 0; i < 4; i++) d.Circle(new Vector2(44 + (i % 2) * 72, 44 + (i / 2) * 72), 7, VectorPaint.Solid(Color.Hex(dark)));
        d.Line(new Vector2(20, 80), new Vector2(140, 80), VectorPaint.Stroke(Color.Hex(dark), 4f));
    }

    private static void DrawStone(VectorDrawing d)
    {
        // The outline is closed on its starting point and leans to one side on purpose of its
        // control points, so it has no mirrored half to keep in step.
        var rock = new VectorPath().MoveTo(20, 120).CubicTo(10, 60, 50, 16, 90, 20).CubicTo(140, 24, 156, 90, 138, 136).CubicTo(100, 150, 50, 150, 20, 120).Close();
        d.Path(rock, VectorPaint.Stroke(s_ink, 7f));
        d.Path(rock, Vertical(20, 150, 0xC9C2D0, 0x8C8496));
        d.Ellipse(new Vector2(64, 52), 22, 10, VectorPaint.Solid(Color.White.WithAlpha(0.4f)));
    }

    private static void DrawVine(VectorDrawing d)
    {
        // The solid patch hides whatever lies under it, unlike the open cage.
        d.RoundRect(new Rect(10, 10, 140, 140), 26, VectorPaint.Solid(0x3F8A3B));
        for (int i = 0; i < 7; i++)
        {
            // Seven steps of 0.9 radians make 6.3, almost exactly a full turn, so the leaves look
            // evenly spread. Another number of leaves needs another step.
            float a = i * 0.9f;
            var p = d.Center + new Vector2(MathF.Cos(a) * 44, MathF.Sin(a) * 44);
            d.Ellipse(p, 22, 12, VectorPaint.Solid(0x5DAF52));
        }
        d.Circle(d.Center, 14, VectorPaint.Solid(0xFF7A9C));
    }

    // ---- effects ----

    private static void DrawBonusFlower(VectorDrawing d)
    {
        var c = d.Center;
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            // A shadow without an offset spreads evenly to all sides and so works as a golden glow
            // round each petal.
            d.Ellipse(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 28f, 20, 20, VectorPaint.Solid(Color.White).WithShadow(Vector2.Zero, 6f, Color.Hex(0xFFD65C, 0.9f)));
        }
        d.Circle(c, 20, VectorPaint.Radial(c, 22, Color.Hex(0xFFF3A0), Color.Hex(0xFFB52E)));
    }

    private static void DrawBurst(VectorDrawing d)
    {
        var c = d.Center;
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            d.Ellipse(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 62f, 18, 18, VectorPaint.Solid(Color.White));
        }
        // The stroke covers radius 35 to 45 and leaves the middle of the burst open.
        d.Circle(c, 40, VectorPaint.Stroke(Color.White, 10f));
    }

    private static void DrawBeam(VectorDrawing d)
    {
        // Three colour stops across the 60 pixel height make the bar brightest along its middle
        // and almost clear at both edges.
        d.RoundRect(new Rect(0, 30, 1600, 60), 30, VectorPaint.Linear(new Vector2(0, 30), new Vector2(0, 90),
            Color.Hex(0xFFF3A0, 0.1f), Color.Hex(0xFFFFFF, 0.95f), Color.Hex(0xFFF3A0, 0.1f)));
        // The dots run from x = 50 to 1550 in steps of 100, which leaves half a step at each end
        // and keeps the row centred.
        for (int i = 0; i < 16; i++) d.Circle(new Vector2(50 + i * 100, 60), 10, VectorPaint.Solid(Color.White));
    }

    /// <summary>A backdrop's colours: sky top and bottom, the two hills, and whether stars twinkle instead of clouds.</summary>
    private readonly record struct Season(uint SkyTop, uint SkyBottom, uint Hill, uint HillBack, bool Night);

    /// <summary>
    /// The position in this list is the backdrop number that BackdropOf takes, so reordering
    /// entries changes which levels' key shows which scene.
    /// </summary>
    private static readonly Season[] s_seasons =
    [
        new(0xBFE8FF, 0xFFE9F2, 0x9ED98A, 0x86CC74, false), // spring morning
        new(0x9FD8FF, 0xFFF4C8, 0xB5DE6E, 0x93C955, false), // summer noon
        new(0xFFC9A0, 0xFFE6D0, 0xE0B66A, 0xC99A4E, false), // autumn afternoon
        new(0xC3A6E8, 0xFFC7D8, 0x8FC7A0, 0x76B08A, false), // lilac dusk
        new(0x2F3A6E, 0x7A6AB0, 0x4F8A6A, 0x3F7458, true), // garden at night
    ];

    /// <summary>
    /// Paints from back to front: sky, then moon and stars or clouds, then hills, and flowers last.
    /// </summary>
    private static void DrawBackdrop(VectorDrawing d, Season season)
    {
        float w = d.Width, h = d.Height;
        d.Rectangle(new Rect(0, 0, w, h), Vertical(0, h, season.SkyTop, season.SkyBottom));
        if (season.Night)
        {
            d.Circle(new Vector2(w * 0.8f, h * 0.1f), 70, VectorPaint.Solid(0xFFF3C4));
            // A second disc in the sky's top colour bites a crescent out of the moon. It blends in
            // because the gradient has hardly changed that near the top.
            d.Circle(new Vector2(w * 0.83f, h * 0.09f), 62, VectorPaint.Solid(season.SkyTop));
            // The large steps wrapped by the remainder scatter the stars without a random source,
            // so the sky is the same on each drawing. Star 4, for example, gets x = 1388 % 1130 =
            // 258.
            for (int i = 0; i < 24; i++)
                d.Circle(new Vector2((i * 347) % (int)w, 60 + (i * 211) % (int)(h * 0.5f)), 3 + i % 3, VectorPaint.Solid(Color.White.WithAlpha(0.8f)));
        }
        else
        {
            d.Ellipse(new Vector2(w * 0.2f, h * 0.08f), 180, 60, VectorPaint.Solid(Color.White.WithAlpha(0.8f)));
            d.Ellipse(new Vector2(w * 0.78f, h * 0.13f), 140, 46, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
        }
        // The centre lies just below the canvas, so only the upper part shows, as a rounded hill.
        d.Ellipse(new Vector2(w * 0.5f, h * 1.02f), w * 0.9f, 260, VectorPaint.Solid(season.Hill));
        // Drawn second, so it covers the left part of the other hill.
        d.Ellipse(new Vector2(w * 0.1f, h * 1.0f), 400, 200, VectorPaint.Solid(season.HillBack));
        for (int i = 0; i < 9; i++)
        {
            // Nine flowers 125 pixels apart, with every second one 40 higher to break up the row.
            var p = new Vector2(60 + i * 125, h - 120 - (i % 2) * 40);
            var petal = Color.Hex(s_light[i % Colours]);
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.PI * 2f / 5f;
                d.Circle(p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 16f, 12, VectorPaint.Solid(petal));
            }
            d.Circle(p, 9, VectorPaint.Solid(0xFFD65C));
        }
    }

    // ---- boosts and badges ----

    // The outer corner's canvas: the corner cell's centre lies CornerCentre pixels in from its top left, so its legs
    // reach back under the neighbours' rails; the rails' centre line runs RailLine pixels out from the cell's centre
    // (the rails sit 0.83 cell units out at twice their size), 10 pixels thick like the rail itself.
    private const int CornerSize = 96;
    /// <summary>
    /// As a pivot this is 33.33 / 96, about 0.35 of the canvas from the left. Install takes it from
    /// 1 for the height, because pivots count from the bottom.
    /// </summary>
    private const float CornerCentre = 33.33f;
    /// <summary>
    /// Works out at 33.33 + 55.33 = 88.66 pixels. With half the rail's thickness added it reaches
    /// 93.66, so it still fits the 96 pixel canvas.
    /// </summary>
    private const float RailLine = CornerCentre + 0.83f * CellPixelsPerUnit / 2f;

    private static void DrawOuterCorner(VectorDrawing d)
    {
        // k is the usual factor for drawing a quarter circle with one cubic curve; bend is the
        // distance from the rail line back to the point where the curve starts.
        const float k = 0.5523f, bend = 24f;
        float outer = RailLine + 5f, inner = RailLine - 5f, a = RailLine - bend;
        // Both arcs turn about the same point (a, a), with radii of 29 and 19, so the rail stays
        // 10 pixels thick all through the bend.
        float ro = outer - a, ri = inner - a;
        // Runs down the outer edge, round the bend and out to the left, then back along the inner
        // edge. Both legs end on the canvas border, to meet the neighbouring rails without a gap.
        var path = new VectorPath()
            .MoveTo(inner, 0f).LineTo(outer, 0f).LineTo(outer, a)
            .CubicTo(outer, a + k * ro, a + k * ro, outer, a, outer)
            .LineTo(0f, outer).LineTo(0f, inner).LineTo(a, inner)
            .CubicTo(a + k * ri, inner, inner, a + k * ri, inner, a)
            .Close();
        d.Path(path, VectorPaint.Solid(0xF2B8CD));
    }

    private static void DrawExtraMoves(VectorDrawing d)
    {
        // A little watering can: more water, more moves.
        var can = new VectorPath().MoveTo(40, 70).LineTo(112, 70).LineTo(106, 140).QuadTo(76, 150, 46, 140).Close();
        var spout = new VectorPath().MoveTo(108, 96).LineTo(146, 60).LineTo(154, 68).LineTo(112, 116).Close();
        // The spout is drawn before the can, whose side then covers the joint.
        d.Path(spout, VectorPaint.Stroke(s_ink, 7f));
        d.Path(spout, VectorPaint.Solid(0x5FB8F0));
        d.Path(can, VectorPaint.Stroke(s_ink, 7f));
        d.Path(can, Vertical(70, 146, 0x8CCBFF, 0x3D8FE0));
        d.Path(new VectorPath().MoveTo(52, 72).QuadTo(76, 30, 100, 72), VectorPaint.Stroke(s_ink, 8f));
        for (int i = 0; i < 3; i++) d.Circle(new Vector2(150 + (i - 1) * 8, 40 + i * 10), 5, VectorPaint.Solid(0x8CCBFF));
        // The label is part of the picture and does not follow any value held in play, so a
        // different bonus needs a new drawing.
        d.Text("+5", new Vector2(78, 126), 46, VectorPaint.Stroke(s_ink, 8f), bold: true, align: 0.5f);
        d.Text("+5", new Vector2(78, 126), 46, VectorPaint.Solid(Color.White), bold: true, align: 0.5f);
    }

    private static void DrawExtraTime(VectorDrawing d)
    {
        // A stopwatch with a leafy crown.
        var c = d.Center + new Vector2(0, 12);
        d.RoundRect(new Rect(66, 8, 28, 22), 6, VectorPaint.Solid(0x9E6532));
        d.Circle(c, 58, VectorPaint.Stroke(s_ink, 7f));
        d.Circle(c, 56, VectorPaint.Radial(c - new Vector2(16, 18), 80, Color.Hex(0xFFFBF0), Color.Hex(0xFFD36E)));
        d.Path(new VectorPath().MoveTo(c.X, c.Y).LineTo(c.X, c.Y - 36), VectorPaint.Stroke(s_ink, 7f));
        d.Path(new VectorPath().MoveTo(c.X, c.Y).LineTo(c.X + 26, c.Y + 10), VectorPaint.Stroke(s_ink, 7f));
        // Drawn after the hands to cover the point where they meet.
        d.Circle(c, 7, VectorPaint.Solid(0xE0508A));
        d.Text("+30", new Vector2(80, 150), 40, VectorPaint.Stroke(s_ink, 8f), bold: true, align: 0.5f);
        d.Text("+30", new Vector2(80, 150), 40, VectorPaint.Solid(Color.White), bold: true, align: 0.5f);
    }

    private static void DrawPlus(VectorDrawing d)
    {
        var c = d.Center;
        d.Circle(c, 44, VectorPaint.Solid(s_ink));
        // The rim comes from two discs of radius 44 and 39, which leaves 5 pixels of ink showing.
        d.Circle(c, 39, VectorPaint.Radial(c - new Vector2(10, 12), 50, Color.Hex(0xA8EC8E), Color.Hex(0x3FA84A)));
        d.RoundRect(new Rect(c.X - 24, c.Y - 7, 48, 14), 6, VectorPaint.Solid(Color.White));
        d.RoundRect(new Rect(c.X - 7, c.Y - 24, 14, 48), 6, VectorPaint.Solid(Color.White));
    }

    private static void DrawArrow(VectorDrawing d)
    {
        // Points up; the stripe look turns it for a sideways sweep.
        var tip = new VectorPath().MoveTo(30, 4).LineTo(56, 36).LineTo(4, 36).Close();
        d.Path(tip, VectorPaint.Stroke(s_ink, 5f));
        // The gradient follows the arrow's height, so it is white at the tip and yellow at the
        // base.
        d.Path(tip, Vertical(4, 36, 0xFFFFFF, 0xFFE38A));
    }

    private static void DrawTrophy(VectorDrawing d)
    {
        var cup = new VectorPath().MoveTo(70, 40).LineTo(250, 40).QuadTo(250, 180, 160, 200).QuadTo(70, 180, 70, 40).Close();
        // The handles come first so that the cup covers their inner ends. They mirror each other
        // about x = 160: 20 answers to 300 and 40 to 280.
        d.Path(new VectorPath().MoveTo(74, 70).QuadTo(20, 70, 40, 120).QuadTo(56, 150, 92, 150), VectorPaint.Stroke(s_ink, 14f));
        d.Path(new VectorPath().MoveTo(246, 70).QuadTo(300, 70, 280, 120).QuadTo(264, 150, 228, 150), VectorPaint.Stroke(s_ink, 14f));
        d.Path(cup, VectorPaint.Stroke(s_ink, 10f));
        d.Path(cup, Vertical(40, 200, 0xFFE68A, 0xE8A326));
        d.RoundRect(new Rect(140, 196, 40, 50), 8, VectorPaint.Solid(0xE8A326));
        // The base starts at 240 while the stem reaches 246, so the base hides the stem's lower
        // end.
        d.RoundRect(new Rect(96, 240, 128, 44), 12, VectorPaint.Stroke(s_ink, 8f));
        d.RoundRect(new Rect(96, 240, 128, 44), 12, VectorPaint.Solid(0xE0508A));
        var c = new Vector2(160, 110);
        for (int k = 0; k < 5; k++)
        {
            float a = k * MathF.PI * 2f / 5f - MathF.PI / 2f;
            d.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 26f, 18, VectorPaint.Solid(0xFF9EC4));
        }
        d.Circle(c, 16, VectorPaint.Solid(0xFFFBF0));
        d.Ellipse(new Vector2(110, 70), 14, 24, VectorPaint.Solid(Color.White.WithAlpha(0.6f)));
    }

    private static void DrawHand(VectorDrawing d)
    {
        var hand = new VectorPath().MoveTo(40, 20).CubicTo(40, 4, 66, 4, 66, 20).LineTo(66, 70).CubicTo(90, 62, 120, 70, 124, 96)
            .CubicTo(128, 130, 100, 156, 70, 156).CubicTo(40, 156, 22, 136, 20, 110).LineTo(14, 84).CubicTo(12, 70, 36, 70, 40, 84).Close();
        // Only the outline carries the shadow, so the white fill laid over it stays clean and
        // there is one shadow, not two.
        d.Path(hand, VectorPaint.Stroke(s_ink, 8f).WithShadow(new Vector2(0, 6), 5f, Color.Hex(0, 0.35f)));
        d.Path(hand, VectorPaint.Solid(Color.White));
        d.Circle(new Vector2(53, 22), 8, VectorPaint.Solid(0xFFD3E0));
    }

    private static void DrawLogo(VectorDrawing d)
    {
        // Sized so the outlined word keeps inside the picture with room on both sides.
        d.Text("Fizzbloom", new Vector2(504, 214), 150, VectorPaint.Stroke(s_ink, 20f), bold: true, align: 0.5f);
        // Placed 4 pixels up and left of its outline, so the ink shows thicker to the lower right
        // and gives the word some depth. The gradient is fixed to y 90 to 220 and must move with
        // the text.
        d.Text("Fizzbloom", new Vector2(500, 210), 150, VectorPaint.Linear(new Vector2(0, 90), new Vector2(0, 220), Color.Hex(0xFFB3D0), Color.Hex(0xF05A94)), bold: true, align: 0.5f);
    }
}
