/*
 * Breaks a string into lines that fit a rect and draws them through the font. Layout is the gate:
 * the getters and Draw call it first, and it strips the tags, picks the size and breaks the lines
 * only when its inputs differ from the last run. Results are shared in fields: _plain holds the
 * text, while _lines and _runs hold positions in _plain, not in text. The measuring helpers refill
 * _lines as a side effect, so code that measures at another size must break the lines again at
 * _usedSize before they are drawn.
 */
namespace Engine;

public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

public enum VerticalWrapMode
{
    Truncate,
    Overflow,
}

/// <summary>
/// A label: text laid out in its rect with nine-way alignment, word wrapping, overflow or truncation, best fit between a
/// minimum and a maximum size, line spacing and optional <c>&lt;color=#RRGGBB&gt;</c> tags. Lines are laid out again
/// only when the text, the size or the rect changes. <see cref="Shadow"/> and <see cref="Outline"/> on the same object
/// draw offset copies of each line.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<(int Start, int Length)> _lines = new(4);

    // Set by the last line break when a word longer than the line had to be cut.
    private bool _cutWord;
    /// <summary>
    /// Ordered by Start, as ParseRich appends them while the output grows. A run lasts until the
    /// next one starts, and a negative alpha stands for the graphic's own colour.
    /// </summary>
    private readonly List<(int Start, Color Color)> _runs = new(2);
    private readonly List<Shadow> _effects = new(2);
    private string _plain = "";
    private string? _laidText;
    private Vector2 _laidSize;
    private float _laidFontSize;
    private int _laidHash;
    private float _usedSize;

    public string text = "";
    public Font font = Font.Default;
    public int fontSize = 40;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;
    public float lineSpacing = 1f;
    public bool supportRichText = true;

    /// <summary>The size lines were laid out at (differs from <see cref="fontSize"/> under best fit).</summary>
    public float cachedFontSize
    {
        get
        {
            Layout();
            return _usedSize;
        }
    }

    /// <summary>The text without rich tags, as drawn.</summary>
    public string displayedText
    {
        get
        {
            Layout();
            return _plain;
        }
    }

    /// <summary>
    /// Counts the laid-out lines, including those that truncation leaves undrawn. Empty text counts
    /// as one line.
    /// </summary>
    public int lineCount
    {
        get
        {
            Layout();
            return _lines.Count;
        }
    }

    /// <summary>Width of the longest line unwrapped, at <see cref="fontSize"/>.</summary>
    public float preferredWidth
    {
        get
        {
            Layout();
            float w = 0f;
            int start = 0;
            // Runs one step past the last character so that the final paragraph, which has no
            // newline after it, is measured too.
            for (int i = 0; i <= _plain.Length; i++)
            {
                if (i < _plain.Length && _plain[i] != '\n') continue;
                w = MathF.Max(w, font.MeasureWidth(_plain.AsSpan(start, i - start), fontSize));
                start = i + 1;
            }
            return w;
        }
    }

    /// <summary>Height of the lines as wrapped at the current width.</summary>
    public float preferredHeight
    {
        get
        {
            Layout();
            int n = CountLines(rectTransform.rect.width, fontSize);
            // CountLines has just refilled _lines at fontSize. This puts back the breaks for the
            // laid-out size, which Draw relies on and Layout would not redo.
            BreakLines(_laidSize.X, _usedSize);
            return n * font.LineHeight(fontSize) * lineSpacing;
        }
    }

    /// <summary>
    /// Adds no vertices, because Draw sends the lines straight to the font.
    /// </summary>
    protected override void OnPopulateMesh(List<UIVertex> vertices) { }

    internal override void Draw(DrawList list, Canvas canvas, float alpha)
    {
        Layout();
        if (_plain.Length == 0) return;
        var rt = rectTransform;
        var r = rt.rect;
        var m = rt.localToWorldMatrix;
        int sh = Screen.height;
        var topLeft = ToDraw(canvas, new Vector3(r.xMin, r.yMax, 0f), m, sh);
        var bottomLeft = ToDraw(canvas, new Vector3(r.xMin, r.yMin, 0f), m, sh);
        // Drawing units per rect unit, from the left edge: a rect 200 high that spans 300 gives
        // 1.5. A rect without height falls back to 1.
        float scale = r.height > 0f ? Vector2.Distance(topLeft, bottomLeft) / r.height : 1f;
        var baseColor = VertexColor;
        baseColor.a *= alpha;
        if (baseColor.a <= 0f) return;

        _effects.Clear();
        gameObject.GetComponents(_effects);
        // Effects are drawn before the text so that they lie beneath it.
        for (int e = 0; e < _effects.Count; e++)
        {
            var fx = _effects[e];
            if (!fx.enabled) continue;
            var ec = fx.effectColor;
            if (fx.useGraphicAlpha) ec.a *= baseColor.a;
            for (int k = 0; k < fx.CopyCount; k++)
            {
                var off = fx.CopyOffset(k);
                // Effect offsets count Y upwards while drawing counts it downwards, hence the sign
                // change: (2, -2) at scale 1.5 moves the copy by (3, 3). The last argument keeps
                // rich colours out of the copy.
                DrawLines(list, topLeft + new Vector2(off.X, -off.Y) * scale, r, scale, ec, true);
            }
        }
        DrawLines(list, topLeft, r, scale, baseColor, false);
        list.Note(_plain, ScreenBounds(rt, canvas), this, true);
    }

    private void DrawLines(DrawList list, Vector2 topLeft, Rect r, float scale, Color color, bool flat)
    {
        float size = _usedSize;
        float lh = font.LineHeight(size) * lineSpacing;
        int n = _lines.Count;
        if (verticalOverflow == VerticalWrapMode.Truncate)
        {
            // Only whole lines are kept: a height of 100 with lines of 48 shows 2. The 0.01 saves
            // the last line when the rect is exactly as tall as its lines and rounding falls just
            // short.
            int fit = (int)MathF.Floor((r.height + 0.01f) / lh);
            n = Math.Min(n, Math.Max(fit, 0));
        }
        float total = n * lh;
        // The alignment number is row times three plus column, so 5 is the middle row, right
        // column. When lines overflow a middle-aligned rect, y turns negative and they spill
        // equally at both ends: height 100 and total 144 give -22.
        int a = (int)alignment;
        float y = (a / 3) switch
        {
            0 => 0f,
            1 => (r.height - total) * 0.5f,
            _ => r.height - total,
        };
        for (int i = 0; i < n; i++)
        {
            var (start, len) = _lines[i];
            var line = _plain.AsSpan(start, len);
            float w = font.MeasureWidth(line, size);
            float x = (a % 3) switch
            {
                0 => 0f,
                1 => (r.width - w) * 0.5f,
                _ => r.width - w,
            };
            // Extra line spacing is split above and below the line: a natural height of 40 at
            // spacing 1.5 gives 60, so the line moves down by 10. Positions stay in rect units
            // until this one multiplication by scale.
            var at = topLeft + new Vector2(x, y + i * lh + (lh - font.LineHeight(size)) * 0.5f) * scale;
            if (flat || _runs.Count == 0)
            {
                font.DrawLine(list, line, at, size * scale, color);
                continue;
            }
            // Coloured runs: each piece of the line in its own colour, placed after the pieces before it.
            int pos = start, end = start + len;
            float dx = 0f;
            while (pos < end)
            {
                var c = ColorAt(pos, color, out int runEnd);
                int stop = Math.Min(end, runEnd);
                var piece = _plain.AsSpan(pos, stop - pos);
                font.DrawLine(list, piece, at + new Vector2(dx * scale, 0f), size * scale, c);
                dx += font.MeasureWidth(piece, size);
                pos = stop;
            }
        }
    }

    /// <summary>
    /// Finds the colour at an index and where it ends. For
    /// "a&lt;color=#FF0000&gt;bc&lt;/color&gt;d" the plain text is "abcd" with runs at 1 and 3:
    /// index 0 gets the base colour up to 1, index 1 gets red up to 3, and index 3 gets the base
    /// colour to the end. runEnd is always beyond index, which keeps the loop in DrawLines moving.
    /// </summary>
    private Color ColorAt(int index, Color baseColor, out int runEnd)
    {
        var c = baseColor;
        runEnd = int.MaxValue;
        for (int i = 0; i < _runs.Count; i++)
        {
            if (_runs[i].Start > index)
            {
                runEnd = _runs[i].Start;
                break;
            }
            c = _runs[i].Color;
            c.a *= baseColor.a;
            if (_runs[i].Color.a < 0f) c = baseColor;
        }
        return c;
    }

    /// <summary>Lays the lines out again when the text, the size settings or the rect changed.</summary>
    private void Layout()
    {
        var size = rectTransform.rect.size;
        // Holds the settings that affect size or breaks. Alignment and vertical overflow are left
        // out because DrawLines reads them afresh on each draw.
        int hash = HashCode.Combine(fontSize, resizeTextForBestFit, resizeTextMinSize, resizeTextMaxSize, lineSpacing, horizontalOverflow, supportRichText, font);
        // Strings cannot change in place, so the same reference means the same text, and no
        // characters need comparing.
        if (ReferenceEquals(_laidText, text) && size == _laidSize && hash == _laidHash && _laidFontSize == fontSize) return;
        _laidText = text;
        _laidSize = size;
        _laidHash = hash;
        _laidFontSize = fontSize;
        // Must come before any measuring, since fitting and breaking read _plain.
        ParseRich();
        float used = fontSize;
        if (resizeTextForBestFit)
        {
            // The minimum is the answer when no size fits. The loop goes from large to small, so
            // the first size that fits is the largest.
            used = resizeTextMinSize;
            for (int s = resizeTextMaxSize; s >= resizeTextMinSize; s--)
            {
                if (Fits(size, s))
                {
                    used = s;
                    break;
                }
            }
        }
        _usedSize = used;
        BreakLines(size.X, used);
    }

    private bool Fits(Vector2 size, float fs)
    {
        int n = CountLines(size.X, fs);
        if (n * font.LineHeight(fs) * lineSpacing > size.Y + 0.01f) return false;
        if (horizontalOverflow == HorizontalWrapMode.Overflow) return true;
        // A single word wider than the box does not fit either: wrapping would cut it in two.
        BreakLines(size.X, fs);
        if (_cutWord) return false;
        // BreakLines does not wrap when the width is zero or less, so a line can still be too wide
        // here.
        foreach (var (start, len) in _lines)
            if (font.MeasureWidth(_plain.AsSpan(start, len), fs) > size.X + 0.01f) return false;
        return true;
    }

    private int CountLines(float width, float fs)
    {
        BreakLines(width, fs);
        return _lines.Count;
    }

    private void BreakLines(float width, float fs)
    {
        _lines.Clear();
        _cutWord = false;
        var s = _plain;
        bool wrap = horizontalOverflow == HorizontalWrapMode.Wrap && width > 0f;
        int lineStart = 0;
        // The test includes the end of the string so that empty text gives one empty line and
        // "a\n" gives two: (0, 1) and (2, 0).
        while (lineStart <= s.Length)
        {
            int nl = s.IndexOf('\n', lineStart);
            int paraEnd = nl < 0 ? s.Length : nl;
            if (!wrap) _lines.Add((lineStart, paraEnd - lineStart));
            else WrapParagraph(lineStart, paraEnd, width, fs);
            if (nl < 0) break;
            lineStart = nl + 1;
        }
    }

    /// <summary>
    /// Fills each line greedily and breaks at its last space, which belongs to neither line. With
    /// characters 10 wide and a width of 50, "hi there you" overflows at index 5, goes back to the
    /// space at 2 and gives (0, 2), then (3, 5) and (9, 3).
    /// </summary>
    private void WrapParagraph(int start, int end, float width, float fs)
    {
        var s = _plain;
        int lineStart = start;
        if (start == end)
        {
            _lines.Add((start, 0));
            return;
        }
        while (lineStart < end)
        {
            int lastBreak = -1;
            int i = lineStart;
            float w = 0f;
            for (; i < end; i++)
            {
                w += font.MeasureWidth(s.AsSpan(i, 1), fs);
                // Noted before the width test, so a space that itself overflows can be the break
                // and a word that just fills the line stays whole.
                if (s[i] == ' ') lastBreak = i;
                // A line takes at least one character even if that is too wide; otherwise
                // lineStart would never advance.
                if (w > width + 0.01f && i > lineStart) break;
            }
            if (i >= end)
            {
                _lines.Add((lineStart, end - lineStart));
                return;
            }
            // A space at the very start of the line does not count, as breaking there would add an
            // empty line.
            if (lastBreak > lineStart)
            {
                _lines.Add((lineStart, lastBreak - lineStart));
                lineStart = lastBreak + 1;
            }
            else
            {
                // A word longer than the line is cut where it overflows.
                _cutWord = true;
                _lines.Add((lineStart, i - lineStart));
                lineStart = i;
            }
        }
    }

    /// <summary>Strips <c>&lt;color=#RRGGBB&gt;</c>/<c>&lt;/color&gt;</c> tags into coloured runs.</summary>
    private void ParseRich()
    {
        _runs.Clear();
        var t = text ?? "";
        // Without an opening colour tag the text is used as it is, so a lone closing tag is drawn
        // as text.
        if (!supportRichText || !t.Contains("<color", StringComparison.OrdinalIgnoreCase))
        {
            _plain = t;
            return;
        }
        var sb = new System.Text.StringBuilder(t.Length);
        var stack = new Stack<Color>();
        int i = 0;
        while (i < t.Length)
        {
            if (t[i] == '<')
            {
                int close = t.IndexOf('>', i);
                if (close > i)
                {
                    var tag = t.AsSpan(i + 1, close - i - 1);
                    // A tag whose colour cannot be read falls through and is drawn character by
                    // character, like any other unknown tag or an unclosed bracket.
                    if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryParseColor(tag[6..], out var c))
                    {
                        stack.Push(c);
                        _runs.Add((sb.Length, c));
                        i = close + 1;
                        continue;
                    }
                    if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
                    {
                        // The stack makes nested tags return to the colour around them. A surplus
                        // closing tag is still stripped and selects the graphic's own colour.
                        if (stack.Count > 0) stack.Pop();
                        // Alpha below zero marks "back to the graphic's own colour".
                        _runs.Add((sb.Length, stack.Count > 0 ? stack.Peek() : new Color(0, 0, 0, -1f)));
                        i = close + 1;
                        continue;
                    }
                }
            }
            sb.Append(t[i]);
            i++;
        }
        _plain = sb.ToString();
    }

    private static bool TryParseColor(ReadOnlySpan<char> s, out Color c)
    {
        c = default;
        if (s.Length > 0 && s[0] == '#') s = s[1..];
        if (s.Length > 0 && s[0] == '"') s = s.Trim('"');
        // Six or eight hex digits are accepted, and the length decides below which conversion
        // reads them.
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out var v))
            return false;
        c = s.Length == 6 ? Color.Hex(v) : Color.Rgba(v);
        return true;
    }
}
