/*
 * Checks what UI graphics put into the host's draw list. UiFixture.Start builds a canvas and
 * returns a host whose draw list can be read; the tests then pick triangles by colour and measure
 * their area, corners, texture coordinates or recorded text. The canvas is 1080 by 1920 with y
 * going up, while the draw list has y going down, so expected heights are converted. The later
 * class covers mesh effects, which change vertices before they are drawn.
 */
namespace Engine.Tests.UI;

public class GraphicTests
{
    /// <summary>
    /// The key by which triangles are found in the draw list. It is compared exactly, so it has to
    /// reach the list unchanged.
    /// </summary>
    private static readonly Color s_fill = new(0.2f, 0.6f, 0.9f, 1f);

    [Theory]
    [InlineData(0.25f, FillOrigin.RadialBottom, true, 400f, 400f)]
    [InlineData(0.25f, FillOrigin.RadialTop, false, 400f, 400f)]
    [InlineData(0.25f, FillOrigin.RadialRight, true, 600f, 300f)]
    [InlineData(0.5f, FillOrigin.RadialLeft, false, 300f, 500f)]
    [InlineData(0.75f, FillOrigin.RadialBottom, true, 400f, 400f)]
    public void A_radial_fill_of_whole_quarters_covers_that_share_of_the_rect(float amount, int origin, bool clockwise, float w, float h)
    {
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var rt = UiFixture.Rect("s_fill", c, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(w, h));
            var img = rt.gameObject.AddComponent<Image>();
            img.color = s_fill;
            img.type = ImageType.Filled;
            img.fillMethod = FillMethod.Radial360;
            img.fillOrigin = origin;
            img.fillClockwise = clockwise;
            img.fillAmount = amount;
        });

        float area = UiFixture.DrawnArea(t.Host.drawList, s_fill);
        // For a quarter of 600 by 300 this expects 45,000 square pixels, give or take 360. The
        // rects that are not square show that the share holds for other proportions too.
        Assert.Equal(amount * w * h, area, w * h * 0.002f);
    }

    [Fact]
    public void A_quarter_radial_fill_from_the_bottom_clockwise_covers_the_lower_left_quarter()
    {
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var rt = UiFixture.Rect("s_fill", c, Vector2.Zero, new Vector2(200, 200), new Vector2(400, 400));
            var img = rt.gameObject.AddComponent<Image>();
            img.color = s_fill;
            img.type = ImageType.Filled;
            // Method, origin and direction are not set, so the test also holds Image to its
            // defaults: radial, from the bottom, clockwise.
            img.fillAmount = 0.25f;
        });

        // Screen y is flipped in the draw list: the rect spans x 0..400 and y 1520..1920.
        foreach (ref readonly var cmd in t.Host.drawList.Items)
        {
            if (cmd.Color != s_fill) continue;
            // All three corners lie in the quarter, so the whole triangle does.
            foreach (var p in new[] { cmd.P0, cmd.P1, cmd.P2 })
            {
                Assert.InRange(p.X, -0.01f, 200.01f);
                // The lower-left quarter is y 0..200 going up, which is 1920 - 200 = 1720 to 1920
                // in the draw list.
                Assert.InRange(p.Y, 1719.99f, 1920.01f);
            }
        }
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.3f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.7f)]
    public void Linear_fills_cover_their_fraction(FillMethod method, int origin, float amount)
    {
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var rt = UiFixture.Rect("s_fill", c, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500, 100));
            var img = rt.gameObject.AddComponent<Image>();
            img.color = s_fill;
            img.type = ImageType.Filled;
            img.fillMethod = method;
            img.fillOrigin = origin;
            img.fillAmount = amount;
        });

        // 0.3 of the 50,000 square pixels is 15,000 and 0.7 is 35,000.
        Assert.Equal(amount * 500 * 100, UiFixture.DrawnArea(t.Host.drawList, s_fill), 1f);
    }

    [Fact]
    public void A_sliced_image_keeps_its_borders_and_stretches_the_middle()
    {
        var px = new PixelImage(30, 30);
        // Borders of 10 cut the 30 by 30 sprite into nine equal pieces. On a 300 by 200 rect the
        // corners stay 10 by 10 and the centre grows to 280 by 180.
        var sprite = Sprite.Create("Panel", px, border: new Vector4(10, 10, 10, 10));
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var rt = UiFixture.Rect("P", c, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 200));
            var img = rt.gameObject.AddComponent<Image>();
            img.sprite = sprite;
            img.type = ImageType.Sliced;
            img.color = s_fill;
        });

        var tris = t.Host.drawList.Items.ToArray().Where(c => c.Color == s_fill).ToArray();
        // Nine pieces of two triangles each.
        Assert.Equal(18, tris.Length);
        // The top-left corner piece is 10x10 screen pixels and shows the sprite's top-left third.
        var corner = tris.Where(c => c.P0.X <= 400.01f && c.P1.X <= 400.01f && c.P2.X <= 400.01f && c.P0.Y <= 870.01f && c.P1.Y <= 870.01f && c.P2.Y <= 870.01f).ToArray();
        Assert.Equal(2, corner.Length);
        Assert.Equal(100f, UiFixture.DrawnArea(Only(corner), s_fill), 0.01f);
        // The corner's right edge is 10 of the sprite's 30 pixels across, so its largest U is one
        // third.
        Assert.All(corner, c => Assert.InRange(MathF.Max(c.Uv0.X, MathF.Max(c.Uv1.X, c.Uv2.X)), 0.33f, 0.34f));
        Assert.Contains(t.Host.drawList.Drawn.ToArray(), d => d.Text == "Panel" && !d.IsText);
    }

    /// <summary>
    /// Copies the chosen commands into a list of their own so that DrawnArea measures them alone.
    /// Add returns a reference to the new slot, which the assignment fills.
    /// </summary>
    private static DrawList Only(DrawCommand[] cmds)
    {
        var l = new DrawList();
        foreach (var c in cmds) l.Add() = c;
        return l;
    }

    [Fact]
    public void Text_wraps_aligns_truncates_and_notes_what_it_drew()
    {
        Text? label = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var rt = UiFixture.Rect("Label", c, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 100));
            label = rt.gameObject.AddComponent<Text>();
            label.fontSize = 40;
            label.text = "one two three four five six seven";
        });

        Assert.True(label!.lineCount > 2);
        // Finds words from one line, so wrapping must not stop the drawn text from being searched.
        Assert.True(t.Host.drawList.ContainsText("one two"));
        var note = t.Host.drawList.Drawn.ToArray().Single(d => d.IsText);
        Assert.Same(label, note.Owner);
        // The bounds are those of the label's rect, not of the glyphs: 540 - 150, 960 - 50, then
        // its full size.
        Assert.Equal(new Rect(390, 910, 300, 100), note.Bounds);

        // From here no step is run between a change and a check, so the size and line count have
        // to be up to date as soon as the text is set.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 10;
        label.resizeTextMaxSize = 60;
        label.text = "best fit";
        // Short text fits at the upper limit, so best fit overrides the fontSize of 40 set
        // earlier.
        Assert.Equal(60f, label.cachedFontSize);
        label.text = "a much longer line of text that has to shrink to fit inside";
        // The upper bound lies below the original 40, so the text has really shrunk, and 10 is the
        // smallest size allowed.
        Assert.InRange(label.cachedFontSize, 10f, 39f);

        // One long word shrinks to stay whole on its line rather than being cut across two.
        label.text = "Decorationnnnnnn";
        Assert.Equal(1, label.lineCount);
        Assert.InRange(label.cachedFontSize, 10f, 39f);
    }

    [Fact]
    public void Rich_colour_tags_are_stripped_and_drawn_in_their_colour()
    {
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var rt = UiFixture.Rect("Label", c, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 100));
            var label = rt.gameObject.AddComponent<Text>();
            label.color = Color.White;
            label.text = "Coins <color=#FF0000>250</color> left";
        });

        // The tags are gone from the recorded text, and the coloured run does not split it for
        // searching.
        Assert.True(t.Host.drawList.ContainsText("Coins 250 left"));
        // Red can only come from the tag, since the label itself is white.
        Assert.Contains(t.Host.drawList.Items.ToArray(), c => c.Color == Color.Red);
    }
}

public class MeshEffectTests
{
    [Fact]
    public void A_shadow_draws_an_offset_copy_under_the_graphic_and_a_modifier_may_rewrite_vertices()
    {
        var body = new Color(1f, 0f, 0f, 1f);
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var rt = UiFixture.Rect("Card", c, Vector2.Zero, new Vector2(100, 100), new Vector2(100, 100));
            rt.gameObject.AddComponent<Image>().color = body;
            // Component order matters: the shadow adds its copy first, and Squash, added after it,
            // then works on both the copy and the card.
            var shadow = rt.gameObject.AddComponent<Shadow>();
            shadow.effectColor = Color.Black;
            shadow.effectDistance = new Vector2(5, -5);
            rt.gameObject.AddComponent<Squash>();
        });

        var tris = t.Host.drawList.Items.ToArray().Where(i => i.Kind == DrawKind.Triangle).ToArray();
        // Two triangles for the card and two for its shadow.
        Assert.Equal(4, tris.Length);
        // Earlier commands are drawn underneath, so the shadow's triangles have to come first.
        Assert.All(tris[..2], x => Assert.Equal(Color.Black, x.Color));
        Assert.All(tris[2..], x => Assert.Equal(body, x.Color));
        // The shadow sits 5 right and 5 down (screen y grows downwards); the squash after it halves every height and offset.
        Assert.Equal(100f * 50f, UiFixture.DrawnArea(t.Host.drawList, Color.Black), 0.1f);
        Assert.Equal(100f * 50f, UiFixture.DrawnArea(t.Host.drawList, body), 0.1f);
        float shadowTop = tris[..2].Min(x => MathF.Min(x.P0.Y, MathF.Min(x.P1.Y, x.P2.Y)));
        float bodyTop = tris[2..].Min(x => MathF.Min(x.P0.Y, MathF.Min(x.P1.Y, x.P2.Y)));
        // The offset of 5 is halved by the squash as well, so 2.5 remains. In the opposite order
        // it would still be 5.
        Assert.Equal(bodyTop + 5f * 0.5f, shadowTop, 0.01f);
    }

    /// <summary>
    /// A modifier that halves Y in the mesh's own space. It keeps the vertex count, so the number
    /// of triangles does not change.
    /// </summary>
    private sealed class Squash : BaseMeshEffect
    {
        public override void ModifyMesh(List<UIVertex> vertices)
        {
            for (int i = 0; i < vertices.Count; i++)
            {
                var v = vertices[i];
                v.position.Y *= 0.5f;
                vertices[i] = v;
            }
        }
    }
}
