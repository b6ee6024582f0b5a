namespace Engine;

/// <summary>
/// Something the camera draws: it joins the frame's render list while enabled and active, and is drawn in order of
/// sorting layer, then sorting order, then depth (farther first), then creation. Subclasses that override
/// <c>OnEnable</c> or <c>OnDisable</c> call the base.
/// </summary>
public abstract class Renderer : Behaviour
{
    private int _sortingLayerId;
    internal RenderSystem? _system;
    internal int _slot = -1;
    internal int _sortLayer;
    internal float _sortZ;

    /// <summary>Higher orders draw on top within a sorting layer.</summary>
    public int sortingOrder;

    public string sortingLayerName
    {
        get => SortingLayers.IDToName(_sortingLayerId);
        set => _sortingLayerId = SortingLayers.Resolve(value);
    }

    public int sortingLayerID
    {
        get => _sortingLayerId;
        set => _sortingLayerId = SortingLayers.ResolveId(value);
    }

    /// <summary>The world-space box this renderer covers.</summary>
    public abstract Bounds bounds { get; }

    protected override void OnEnable()
    {
        _system = EngineHost.Current.GetSystem<RenderSystem>();
        _system?.Add(this);
    }

    protected override void OnDisable()
    {
        _system?.Remove(this);
        _system = null;
    }

    protected internal override void OnCloned(Component template)
    {
        _system = null;
        _slot = -1;
    }

    internal void PrepareSort()
    {
        _sortLayer = SortingLayers.GetLayerValueFromID(_sortingLayerId);
        _sortZ = transform.position.Z;
    }

    /// <summary>Appends this renderer's quads and triangles to the frame.</summary>
    protected internal abstract void Draw(DrawList list, in RenderView view);

    internal static bool Overlaps(in Rect screen, float xMin, float yMin, float xMax, float yMax) =>
        xMax >= screen.xMin && xMin <= screen.xMax && yMax >= screen.yMin && yMin <= screen.yMax;
}
