using Game.Arcade.Frame;

namespace Game.Arcade.Ninja;

/// <summary>
/// The light streak behind the blade: it remembers where its object has been over the last moments and draws a
/// tapering line through those points. Detached from the blade it adds no more points, so it fades where it was.
/// </summary>
public sealed class BladeTrail : Behaviour, IPoolReuse
{
    /// <summary>How long a point stays in the streak, in seconds.</summary>
    public float lifetime = 0.18f;
    public LineRenderer? line;

    private const int Capacity = 48;
    private readonly Vector3[] _points = new Vector3[Capacity];
    private readonly float[] _times = new float[Capacity];
    private int _count;
    private float _age;

    protected override void Awake() => line ??= GetComponent<LineRenderer>();

    /// <summary>A reused trail starts empty, as a new one does.</summary>
    public void OnReuse()
    {
        _count = 0;
        _age = 0f;
        if (line is not null) line.positionCount = 0;
    }

    protected override void LateUpdate()
    {
        _age += Time.deltaTime;
        if (transform.parent is not null) Add(transform.position);
        // Points older than the lifetime drop off the tail.
        int drop = 0;
        while (drop < _count && _age - _times[drop] > lifetime) drop++;
        if (drop > 0)
        {
            Array.Copy(_points, drop, _points, 0, _count - drop);
            Array.Copy(_times, drop, _times, 0, _count - drop);
            _count -= drop;
        }
        if (line is null) return;
        line.positionCount = _count;
        for (int i = 0; i < _count; i++) line.SetPosition(i, _points[_count - 1 - i]);
    }

    private void Add(Vector3 p)
    {
        if (_count > 0 && Vector3.DistanceSquared(_points[_count - 1], p) < 0.0004f) return;
        if (_count == Capacity)
        {
            Array.Copy(_points, 1, _points, 0, Capacity - 1);
            Array.Copy(_times, 1, _times, 0, Capacity - 1);
            _count--;
        }
        _points[_count] = p;
        _times[_count] = _age;
        _count++;
    }
}
