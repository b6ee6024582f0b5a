namespace Engine;

/// <summary>
/// State of the immediate-mode GUI pass of one host. Behaviours draw from OnGUI into a buffer; at the end of the
/// frame the buffer joins the frame's draw list in order of <see cref="GUI.depth"/>, deepest first, so lower depths
/// end up on top. Each behaviour's OnGUI starts with white colour, depth 0 and the identity matrix.
/// </summary>
[AutoSystem(900)]
public sealed class GuiSystem : EngineSystem
{
    [ThreadStatic] private static GuiSystem? s_active;

    private readonly DrawList _buffer = new();
    private readonly List<TextLayout> _layouts = new();
    private Segment[] _segments = new Segment[32];
    private int _segmentCount, _layoutsUsed, _segmentStart, _noteStart, _sequence;
    private Action<Behaviour>? _begin;
    private bool _pressed;
    private Vector2 _pressPoint;

    internal readonly GUISkin skin = new();
    internal readonly List<Rect> layoutAreas = new();
    internal readonly List<float> layoutCursors = new();
    internal Color color = Color.White;
    internal int depth;
    internal Matrix3x2 matrix = Matrix3x2.Identity;
    internal EngineObject? owner;

    private struct Segment
    {
        public int Depth, Sequence, CommandStart, CommandEnd, NoteStart, NoteEnd;
        public Matrix3x2 Matrix;
    }

    /// <summary>The GUI state of the host whose OnGUI is running (or of the current host).</summary>
    internal static GuiSystem Active
    {
        get
        {
            var host = EngineHost.Current;
            var s = s_active;
            if (s is not null && s.Host == host) return s;
            s = host.GetSystem<GuiSystem>() ?? throw new InvalidOperationException("This host has no GUI pass.");
            s_active = s;
            return s;
        }
    }

    internal DrawList Buffer => _buffer;

    protected internal override void Initialize()
    {
        _begin = BeginBehaviour;
        Host.guiStarting = _begin;
    }

    protected internal override void EarlyUpdate()
    {
        if (Host.input.GetMouseButtonDown(0))
        {
            _pressed = true;
            _pressPoint = PointerOnScreen();
        }
    }

    private void BeginBehaviour(Behaviour b)
    {
        s_active = this;
        CloseSegment();
        owner = b;
        color = Color.White;
        depth = 0;
        matrix = Matrix3x2.Identity;
        layoutAreas.Clear();
        layoutCursors.Clear();
    }

    /// <summary>Ends the run of commands drawn with one depth and matrix; the next run starts here.</summary>
    internal void CloseSegment()
    {
        if (_buffer.Count > _segmentStart || _buffer.DrawnCount > _noteStart)
        {
            if (_segmentCount == _segments.Length) Array.Resize(ref _segments, _segments.Length * 2);
            _segments[_segmentCount++] = new Segment
            {
                Depth = depth, Sequence = _sequence++, Matrix = matrix,
                CommandStart = _segmentStart, CommandEnd = _buffer.Count,
                NoteStart = _noteStart, NoteEnd = _buffer.DrawnCount,
            };
        }
        _segmentStart = _buffer.Count;
        _noteStart = _buffer.DrawnCount;
    }

    internal TextLayout NextLayout()
    {
        if (_layoutsUsed == _layouts.Count) _layouts.Add(new TextLayout());
        return _layouts[_layoutsUsed++];
    }

    /// <summary>The pointer in logical screen pixels, top-left origin.</summary>
    internal Vector2 PointerOnScreen()
    {
        var m = Host.input.MousePosition;
        return new Vector2(m.X, Host.screen.Height - m.Y);
    }

    /// <summary>The pointer in the coordinates of the current GUI matrix.</summary>
    internal Vector2 PointerInGui()
    {
        var p = PointerOnScreen();
        return Matrix3x2.Invert(matrix, out var inv) ? Vector2.Transform(p, inv) : p;
    }

    internal bool IsPressedOn(Rect r) => _pressed && Host.input.GetMouseButton(0) && Contains(r, _pressPoint);

    /// <summary>True on the frame the pointer is released over a rectangle it was pressed on.</summary>
    internal bool WasClicked(Rect r) =>
        _pressed && Host.input.GetMouseButtonUp(0) && Contains(r, _pressPoint) && r.Contains(PointerInGui());

    private bool Contains(Rect r, Vector2 screenPoint) =>
        r.Contains(Matrix3x2.Invert(matrix, out var inv) ? Vector2.Transform(screenPoint, inv) : screenPoint);

    protected internal override void EndOfFrame()
    {
        CloseSegment();
        if (Host.input.GetMouseButtonUp(0)) _pressed = false;
        // Stable insertion sort, deepest first: later and lower-depth runs draw over earlier ones.
        for (int i = 1; i < _segmentCount; i++)
        {
            var s = _segments[i];
            int j = i - 1;
            while (j >= 0 && (_segments[j].Depth < s.Depth || (_segments[j].Depth == s.Depth && _segments[j].Sequence > s.Sequence)))
            {
                _segments[j + 1] = _segments[j];
                j--;
            }
            _segments[j + 1] = s;
        }
        var list = Host.drawList;
        var items = _buffer.Items;
        var drawn = _buffer.Drawn;
        for (int i = 0; i < _segmentCount; i++)
        {
            ref readonly var s = ref _segments[i];
            bool plain = s.Matrix.IsIdentity;
            for (int k = s.CommandStart; k < s.CommandEnd; k++)
            {
                ref var c = ref list.Add();
                c = items[k];
                if (plain) continue;
                c.P0 = Vector2.Transform(c.P0, s.Matrix);
                c.P1 = Vector2.Transform(c.P1, s.Matrix);
                c.P2 = Vector2.Transform(c.P2, s.Matrix);
                c.P3 = Vector2.Transform(c.P3, s.Matrix);
                if (c.Kind == DrawKind.ClipPush) c.Clip = Bounds(c.Clip, s.Matrix);
            }
            for (int k = s.NoteStart; k < s.NoteEnd; k++)
            {
                var d = drawn[k];
                list.Note(d.Text, plain ? d.Bounds : Bounds(d.Bounds, s.Matrix), d.Owner, d.IsText);
            }
        }
        _buffer.Clear();
        _segmentCount = 0;
        _segmentStart = 0;
        _noteStart = 0;
        _layoutsUsed = 0;
        _sequence = 0;
        owner = null;
        color = Color.White;
        depth = 0;
        matrix = Matrix3x2.Identity;
    }

    private static Rect Bounds(Rect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(r.min, m);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        var c = Vector2.Transform(r.max, m);
        var d = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    protected internal override void Shutdown()
    {
        if (Host.guiStarting == _begin) Host.guiStarting = null;
        if (s_active == this) s_active = null;
    }
}
