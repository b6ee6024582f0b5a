namespace Game.Sagas.ChainMatch;

/// <summary>
/// The chain the player is dragging, drawn as one segment per joint between chained pieces (segment 0 has no points).
/// Its children are the segments; the first is the template of new ones.
/// </summary>
public class FizzbloomLine : Behaviour
{
    public const int MaxPoints = 200;

    public List<LineRenderer> lines = new();
    public Vector3[] points = new Vector3[MaxPoints];
    public float lineWidth = 0.32f;

    private int _shown = -1;

    protected override void Start()
    {
        lines.Clear();
        for (int i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).GetComponent<LineRenderer>() is { } lr) lines.Add(lr);
    }

    public void SetVertexCount(int count)
    {
        count = Math.Min(count, MaxPoints);
        if (lines.Count == 0) Start();
        if (lines.Count < count && lines.Count > 0)
        {
            var copy = Instantiate(lines[0].gameObject, transform);
            lines.Add(copy.GetComponent<LineRenderer>()!);
        }
        if (count == _shown) return;
        _shown = count;
        for (int i = 0; i < lines.Count; i++)
        {
            var on = i < count;
            if (lines[i].gameObject.activeSelf != on) lines[i].gameObject.SetActive(on);
            if (on) lines[i].sortingOrder = 1;
        }
    }

    public void AddPoint(Vector3 position, int index)
    {
        if ((uint)index >= MaxPoints) return;
        points[index] = position;
        if (index == 0 || index >= lines.Count) return;
        var lr = lines[index];
        lr.positionCount = 2;
        lr.SetPosition(0, points[index - 1] + new Vector3(0f, 0f, -0.5f));
        lr.SetPosition(1, position + new Vector3(0f, 0f, -0.5f));
    }

    /// <summary>How many segments are shown (for a look at the board).</summary>
    public int ShownSegments => Math.Max(0, _shown);
}
