namespace Engine;

/// <summary>One laid-out line: a range of the source text and its width in pixels.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>
/// Breaks text into lines that fit a box width (at spaces, or inside a word too long for a line), places them by a
/// <see cref="TextAnchor"/> and finds the largest size that fits. An instance keeps its line buffer and its last
/// result, so laying out the same text in the same box every frame does no work and allocates nothing.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextLine> _lines = new();
    private string? _text;
    private Font? _font;
    private float _size, _width, _spacing;
    private bool _wrap;
    private bool _breakWords = true;

    public IReadOnlyList<TextLine> Lines => _lines;

    public int LineCount => _lines.Count;

    public TextLine this[int index] => _lines[index];

    /// <summary>The size the last layout used (the best-fit size after <see cref="Fit"/>).</summary>
    public float FontSize => _size;

    /// <summary>Height of the laid-out block: line height times spacing for each line.</summary>
    public float Height => _font is null ? 0f : _lines.Count * _font.LineHeight(_size) * _spacing;

    /// <summary>Width of the widest line.</summary>
    public float Width
    {
        get
        {
            float w = 0f;
            foreach (var l in _lines) w = Math.Max(w, l.Width);
            return w;
        }
    }

    /// <summary>
    /// Breaks the text into lines no wider than maxWidth when wrapping; hard line breaks always break. A word wider
    /// than the line is cut where it overflows, or, with <paramref name="breakWords"/> off, kept whole on a line of
    /// its own and left to run past the width.
    /// </summary>
    public TextLayout Layout(Font font, string text, float fontSize, float maxWidth, bool wrap = true, float lineSpacing = 1f, bool breakWords = true)
    {
        if (ReferenceEquals(text, _text) && font == _font && fontSize == _size && maxWidth == _width && wrap == _wrap && lineSpacing == _spacing && breakWords == _breakWords)
            return this;
        _text = text; _font = font; _size = fontSize; _width = maxWidth; _wrap = wrap; _spacing = lineSpacing; _breakWords = breakWords;
        _lines.Clear();
        int lineStart = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            int end = i > lineStart && text[i - 1] == '\r' ? i - 1 : i;
            if (wrap) Wrap(font, text, lineStart, end, fontSize, maxWidth);
            else _lines.Add(new TextLine(lineStart, end - lineStart, font.MeasureWidth(text.AsSpan(lineStart, end - lineStart), fontSize)));
            lineStart = i + 1;
        }
        return this;
    }

    private void Wrap(Font font, string text, int start, int end, float size, float maxWidth)
    {
        if (start == end)
        {
            _lines.Add(new TextLine(start, 0, 0f));
            return;
        }
        int lineStart = start;
        while (lineStart < end)
        {
            float w = 0f;
            int lastSpace = -1;
            int i = lineStart;
            for (; i < end; i++)
            {
                char c = text[i];
                float adv = font.Advance(c, size);
                if (c == ' ') lastSpace = i;
                if (w + adv > maxWidth && c != ' ' && i > lineStart && (_breakWords || lastSpace > lineStart)) break;
                w += adv;
            }
            if (i >= end)
            {
                AddTrimmed(font, text, lineStart, end, size);
                return;
            }
            int breakAt = lastSpace > lineStart ? lastSpace : i;
            AddTrimmed(font, text, lineStart, breakAt, size);
            lineStart = breakAt;
            while (lineStart < end && text[lineStart] == ' ') lineStart++;
        }
    }

    private void AddTrimmed(Font font, string text, int start, int end, float size)
    {
        while (end > start && text[end - 1] == ' ') end--;
        _lines.Add(new TextLine(start, end - start, font.MeasureWidth(text.AsSpan(start, end - start), size)));
    }

    /// <summary>
    /// Lays out at the largest whole size from maxSize down to minSize whose lines fit the box, or at minSize
    /// when none does.
    /// </summary>
    public TextLayout Fit(Font font, string text, Rect box, int minSize, int maxSize, bool wrap = true, float lineSpacing = 1f)
    {
        int lo = Math.Max(1, minSize), hi = Math.Max(lo, maxSize);
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            Layout(font, text, mid, box.width, wrap, lineSpacing);
            bool fits = Height <= box.height + 0.01f && Width <= box.width + 0.01f;
            if (fits) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return Layout(font, text, best, box.width, wrap, lineSpacing);
    }

    /// <summary>Top-left corner of a line inside a box, placed by the anchor.</summary>
    public Vector2 LinePosition(int index, Rect box, TextAnchor anchor)
    {
        float lh = _font!.LineHeight(_size) * _spacing;
        int col = (int)anchor % 3, row = (int)anchor / 3;
        float top = row switch
        {
            0 => box.y,
            1 => box.y + (box.height - Height) * 0.5f,
            _ => box.yMax - Height,
        };
        var line = _lines[index];
        float x = col switch
        {
            0 => box.x,
            1 => box.x + (box.width - line.Width) * 0.5f,
            _ => box.xMax - line.Width,
        };
        return new Vector2(x, top + index * lh);
    }

    /// <summary>Draws the laid-out lines of the text in a box.</summary>
    public void Draw(DrawList list, Rect box, TextAnchor anchor, Color color)
    {
        if (_font is null || _text is null) return;
        for (int i = 0; i < _lines.Count; i++)
        {
            var l = _lines[i];
            _font.DrawLine(list, _text.AsSpan(l.Start, l.Length), LinePosition(i, box, anchor), _size, color);
        }
    }
}
