/*
 * Computes sizes and positions for UI children and writes them into their RectTransforms.
 * LayoutPass.Run walks the tree twice: fitters first size rects from the leaves up, then groups
 * place their children from the root down. Groups gather the children that take part into _items,
 * and rows and columns ask PreferredOf for their sizes, while grids use one cell size. Place does
 * the writing and skips a child already where it should be, which keeps a settled layout cheap to
 * run again.
 */
namespace Engine;

/// <summary>Padding inside a layout group, in canvas units.</summary>
[Serializable]
public sealed class RectOffset
{
    public int left, right, top, bottom;

    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left; this.right = right; this.top = top; this.bottom = bottom;
    }

    public int horizontal => left + right;
    public int vertical => top + bottom;
}

/// <summary>Sizes a layout group asks for an element; -1 leaves a value unset.</summary>
public sealed class LayoutElement : UIBehaviour
{
    public bool ignoreLayout;
    /// <summary>
    /// In the minimum and preferred sizes, 0 is a real request and only a negative value means
    /// unset. They count only while this component is enabled.
    /// </summary>
    public float minWidth = -1f, minHeight = -1f;
    public float preferredWidth = -1f, preferredHeight = -1f;
    public float flexibleWidth = -1f, flexibleHeight = -1f;
}

/// <summary>Arranges its active children; runs in the layout pass after LateUpdate.</summary>
public abstract class LayoutGroup : UIBehaviour
{
    /// <summary>
    /// Scratch list, refilled in sibling order by CollectItems at the start of PreferredSize and
    /// Arrange; its contents mean nothing between those calls.
    /// </summary>
    private protected readonly List<RectTransform> _items = new(8);

    public RectOffset padding = new();
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    /// <summary>The size the group's content wants (for a <see cref="ContentSizeFitter"/>).</summary>
    public abstract Vector2 PreferredSize();

    internal abstract void Arrange();

    private protected void CollectItems()
    {
        _items.Clear();
        var t = transform;
        for (int i = 0; i < t._children.Count; i++)
        {
            if (t._children[i] is not RectTransform c || !c.gameObject._activeInHierarchy) continue;
            // An ignored child keeps its own anchors and position and takes up no room or spacing.
            // A disabled LayoutElement cannot opt its object out.
            if (c.gameObject.GetComponent<LayoutElement>() is { enabled: true, ignoreLayout: true }) continue;
            _items.Add(c);
        }
    }

    /// <summary>The preferred size of a child: its layout element, a text's own size, or its current rect.</summary>
    internal static Vector2 PreferredOf(RectTransform c)
    {
        var size = c.rect.size;
        var go = c.gameObject;
        var le = go.GetComponent<LayoutElement>();
        // Text keeps its current width and asks for the height it needs. With a ContentSizeFitter
        // on the object, the fitting pass is what sizes the rect, so the rect is used as it is.
        if (go.GetComponent<Text>() is { enabled: true } text && go.GetComponent<ContentSizeFitter>() is null)
            size = new Vector2(MathF.Max(size.X, 0f), text.preferredHeight);
        if (le is { enabled: true })
        {
            if (le.preferredWidth >= 0f) size.X = le.preferredWidth;
            if (le.preferredHeight >= 0f) size.Y = le.preferredHeight;
            // Minimums come after preferred sizes and win over them: a preferred width of 80 with
            // a minimum of 120 gives 120.
            if (le.minWidth >= 0f) size.X = MathF.Max(size.X, le.minWidth);
            if (le.minHeight >= 0f) size.Y = MathF.Max(size.Y, le.minHeight);
        }
        return size;
    }

    /// <summary>Places a child by its top-left corner inside this rect (y measured down from the top).</summary>
    private protected void Place(RectTransform child, float x, float yDown, Vector2 size)
    {
        var pv = child.pivot;
        // The anchored position locates the pivot with y pointing up, hence the pivot share and
        // the minus sign. For x 10, yDown 20, size 100 by 40 and a centred pivot, it is (60, -40).
        var pos = new Vector2(x + size.X * pv.X, -(yDown + size.Y * (1f - pv.Y)));
        var top = new Vector2(0f, 1f);
        // Set repositions the whole subtree, so an unchanged child is left alone.
        if (child.anchorMin == top && child.anchorMax == top && child.anchoredPosition == pos && child.sizeDelta == size) return;
        child.Set(top, top, pv, pos, size);
    }

    /// <summary>
    /// Turns the anchor's column into 0, half or all of the free space. Negative space works too:
    /// centred content that is 40 too wide starts at -20 and sticks out equally on both sides.
    /// </summary>
    private protected float AlignX(float free) => ((int)childAlignment % 3) * 0.5f * free;

    private protected float AlignY(float free) => ((int)childAlignment / 3) * 0.5f * free;
}

/// <summary>Children in a row or a column, with spacing and optional control or expansion of their sizes.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childControlWidth;
    public bool childControlHeight;
    public bool childForceExpandWidth;
    public bool childForceExpandHeight;

    private protected abstract bool IsVertical { get; }

    public override Vector2 PreferredSize()
    {
        CollectItems();
        float main = 0f, cross = 0f;
        for (int i = 0; i < _items.Count; i++)
        {
            var s = PreferredOf(_items[i]);
            main += IsVertical ? s.Y : s.X;
            cross = MathF.Max(cross, IsVertical ? s.X : s.Y);
        }
        // Guarded because an empty group would otherwise subtract one spacing.
        if (_items.Count > 1) main += spacing * (_items.Count - 1);
        return IsVertical
            ? new Vector2(cross + padding.horizontal, main + padding.vertical)
            : new Vector2(main + padding.horizontal, cross + padding.vertical);
    }

    /// <summary>
    /// Sums the preferred sizes along the main axis, shares out any spare room, then walks a cursor
    /// from child to child. The cursor is measured from inside the padding.
    /// </summary>
    internal override void Arrange()
    {
        CollectItems();
        int n = _items.Count;
        if (n == 0) return;
        var r = rectTransform.rect;
        float innerW = r.width - padding.horizontal, innerH = r.height - padding.vertical;
        bool v = IsVertical;
        float total = 0f;
        for (int i = 0; i < n; i++)
        {
            var s = PreferredOf(_items[i]);
            total += v ? s.Y : s.X;
        }
        total += spacing * (n - 1);
        float innerMain = v ? innerH : innerW;
        bool expandMain = v ? childForceExpandHeight : childForceExpandWidth;
        bool controlMain = v ? childControlHeight : childControlWidth;
        // Spare room is shared equally, and only when the group both expands and controls the main
        // axis. Three children of 50 with spacing 10 need 170, so in 300 they get about 43.3 more
        // apiece. Children that do not fit are not shrunk; they overflow.
        float extra = expandMain && controlMain ? MathF.Max(0f, innerMain - total) / n : 0f;
        float used = total + extra * n;
        float cursor = v ? AlignY(innerH - used) : AlignX(innerW - used);
        for (int i = 0; i < n; i++)
        {
            var c = _items[i];
            var s = PreferredOf(c);
            if (v)
            {
                // Across the column, a controlled child fills the inner width when expanding, or
                // else takes its preferred width up to that limit. An uncontrolled child keeps its
                // own width. AlignX then places what is left over.
                float w = childControlWidth ? (childForceExpandWidth ? innerW : MathF.Min(s.X, innerW)) : c.rect.width;
                float h = childControlHeight ? s.Y + extra : c.rect.height;
                Place(c, padding.left + AlignX(innerW - w), padding.top + cursor, new Vector2(w, h));
                cursor += h + spacing;
            }
            else
            {
                // The same rule as for a column, with the height as the cross axis.
                float h = childControlHeight ? (childForceExpandHeight ? innerH : MathF.Min(s.Y, innerH)) : c.rect.height;
                float w = childControlWidth ? s.X + extra : c.rect.width;
                Place(c, padding.left + cursor, padding.top + AlignY(innerH - h), new Vector2(w, h));
                cursor += w + spacing;
            }
        }
    }
}

public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    private protected override bool IsVertical => false;
}

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    private protected override bool IsVertical => true;
}

public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Children in a grid of equal cells filled row by row from the top left (store grids).</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100f, 100f);
    public Vector2 spacing;
    public GridConstraint constraint = GridConstraint.Flexible;
    public int constraintCount = 2;

    private int Columns(int n, float innerWidth)
    {
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                return Math.Max(1, constraintCount);
            case GridConstraint.FixedRowCount:
                // Rounds up, so there are at most constraintCount rows: 7 children in 3 rows need
                // (7 + 2) / 3 = 3 columns. The inner Max avoids division by zero.
                return Math.Max(1, (n + Math.Max(1, constraintCount) - 1) / Math.Max(1, constraintCount));
            default:
                // The last cell needs no spacing after it, so one spacing is added to the width:
                // 320 with cells of 100 and spacing 10 gives 330 / 110 = 3. The small constant
                // keeps rounding error from losing a column that fits exactly.
                int fit = (int)MathF.Floor((innerWidth + spacing.X + 0.001f) / (cellSize.X + spacing.X));
                // The upper bound is at least 1 even with no children, because Math.Clamp throws
                // when its minimum exceeds its maximum.
                return Math.Clamp(fit, 1, Math.Max(1, n));
        }
    }

    public override Vector2 PreferredSize()
    {
        CollectItems();
        int n = _items.Count;
        // Columns that would stay empty are not counted: 3 children with 5 fixed columns ask for
        // the width of 3. An empty grid asks for one cell's width and no rows.
        int cols = Math.Min(Columns(n, rectTransform.rect.width - padding.horizontal), Math.Max(n, 1));
        int rows = n == 0 ? 0 : (n + cols - 1) / cols;
        return new Vector2(
            padding.horizontal + cols * cellSize.X + Math.Max(0, cols - 1) * spacing.X,
            padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
    }

    internal override void Arrange()
    {
        CollectItems();
        int n = _items.Count;
        if (n == 0) return;
        var r = rectTransform.rect;
        float innerW = r.width - padding.horizontal, innerH = r.height - padding.vertical;
        int cols = Columns(n, innerW);
        // Alignment uses the columns really filled, while the wrapping below uses the full count.
        // The block is aligned as a whole, so a short last row still starts at its left edge.
        int usedCols = Math.Min(cols, n);
        int rows = (n + cols - 1) / cols;
        float blockW = usedCols * cellSize.X + (usedCols - 1) * spacing.X;
        float blockH = rows * cellSize.Y + (rows - 1) * spacing.Y;
        float x0 = padding.left + AlignX(innerW - blockW), y0 = padding.top + AlignY(innerH - blockH);
        for (int i = 0; i < n; i++)
        {
            int col = i % cols, row = i / cols;
            Place(_items[i], x0 + col * (cellSize.X + spacing.X), y0 + row * (cellSize.Y + spacing.Y), cellSize);
        }
    }
}

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its rect to its content: the layout group on the same object, or the text on it.</summary>
public sealed class ContentSizeFitter : UIBehaviour
{
    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.Unconstrained;

    internal void Fit()
    {
        if (horizontalFit == FitMode.Unconstrained && verticalFit == FitMode.Unconstrained) return;
        var rt = rectTransform;
        Vector2 want;
        // An enabled layout group takes precedence over a text on the same object.
        if (GetComponent<LayoutGroup>() is { enabled: true } group) want = group.PreferredSize();
        else if (GetComponent<Text>() is { enabled: true } text)
        {
            float w = horizontalFit == FitMode.Unconstrained ? rt.rect.width : text.preferredWidth;
            // The new width must be in place before preferredHeight is read, since the height of
            // wrapped text depends on it.
            if (horizontalFit != FitMode.Unconstrained && MathF.Abs(rt.rect.width - w) > 0.01f) rt.SetSizeWithCurrentAnchors(Axis.Horizontal, w);
            want = new Vector2(w, text.preferredHeight);
        }
        else return;
        // The tolerance keeps rounding noise from repositioning the subtree on every pass.
        if (horizontalFit != FitMode.Unconstrained && MathF.Abs(rt.rect.width - want.X) > 0.01f) rt.SetSizeWithCurrentAnchors(Axis.Horizontal, want.X);
        if (verticalFit != FitMode.Unconstrained && MathF.Abs(rt.rect.height - want.Y) > 0.01f) rt.SetSizeWithCurrentAnchors(Axis.Vertical, want.Y);
    }
}

/// <summary>The layout pass: content size fitters bottom-up, then layout groups top-down.</summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root)
    {
        Fit(root);
        Arrange(root);
    }

    private static void Fit(Transform t)
    {
        if (!t.gameObject._activeInHierarchy) return;
        // Copies of templates and freshly converted transforms are placed under their parent before anything else.
        if (t is RectTransform { _placed: false } fresh) fresh.Reposition();
        // Children come first because a group's preferred size is read from their rects, which
        // their own fitters may change.
        for (int i = 0; i < t._children.Count; i++) Fit(t._children[i]);
        if (t.gameObject.GetComponent<ContentSizeFitter>() is { enabled: true } f && t is RectTransform) f.Fit();
    }

    private static void Arrange(Transform t)
    {
        if (!t.gameObject._activeInHierarchy) return;
        // The group goes before the recursion: it may resize a child that is itself a group, and
        // that child must see its final rect before placing its own children.
        if (t.gameObject.GetComponent<LayoutGroup>() is { enabled: true } g && t is RectTransform) g.Arrange();
        for (int i = 0; i < t._children.Count; i++) Arrange(t._children[i]);
    }
}
