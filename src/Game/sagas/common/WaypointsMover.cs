/*
 * Moves its own transform along the path's waypoints, one neighbour at a time, and calls back on
 * arrival. Move sets the start and goal indices and the direction; Update then advances within the
 * current leg, and TakeNextWaypoint steps _nextInd by one or ends the walk. On a curved path each
 * step also rebuilds the spline points and the leg's duration in SetUpSplinePoints.
 */
namespace Game.Sagas.Common;

/// <summary>Walks the map's character from one waypoint of the path to another, straight or along a smooth curve.</summary>
public class WaypointsMover : Behaviour
{
    public MapPath? Path;
    /// <summary>World units per second.</summary>
    public float Speed = 8f;

    public int _nextInd;
    public int _finishInd;
    public Action? _finishedAction;
    public SplineCurve? _splineCurve;
    public float _splineT;
    public float _partTime;
    public Vector3 _precisePosition;
    public bool _isRunning;
    public bool _isForwardDirection;

    public bool IsRunning => _isRunning;

    private List<Transform> Waypoints => Path!.Waypoints;

    protected override void Start()
    {
        if (Path is not null && Path.IsCurved)
        {
            _splineCurve = new SplineCurve();
            SetUpSplinePoints();
        }
    }

    /// <summary>Starts a walk from one waypoint to another; ignored while a walk is under way.</summary>
    public void Move(Transform from, Transform to, Action? finishedAction)
    {
        // A call refused here, or below for a waypoint outside the path, starts nothing and does
        // not run its finishedAction.
        if (_isRunning || Path is null) return;
        _finishedAction = finishedAction;
        _nextInd = Waypoints.IndexOf(from);
        _finishInd = Waypoints.IndexOf(to);
        if (_nextInd < 0 || _finishInd < 0)
        {
            Debug.LogWarning("The character can only walk between waypoints of its path.");
            return;
        }
        _isForwardDirection = _finishInd > _nextInd;
        transform.position = from.position;
        _precisePosition = from.position;
        _isRunning = true;
        TakeNextWaypoint();
    }

    private void TakeNextWaypoint()
    {
        if (_nextInd == _finishInd)
        {
            // The walk's state is cleared before the callback runs, so the callback can start a
            // new walk without being refused or having its own action wiped.
            _isRunning = false;
            var done = _finishedAction;
            _finishedAction = null;
            done?.Invoke();
        }
        else
        {
            _nextInd += _isForwardDirection ? 1 : -1;
        }
        if (Path is not null && Path.IsCurved) SetUpSplinePoints();
    }

    protected override void Update()
    {
        if (!_isRunning || Path is null) return;
        float dt = Time.deltaTime;
        if (!Path.IsCurved)
        {
            var target = Waypoints[_nextInd].position;
            var p = transform.position;
            var to = target - p;
            float distance = to.Length();
            float step = Speed * dt;
            // A waypoint within one step is snapped to, so the character cannot overshoot it and
            // the division never sees a zero distance.
            if (distance > step)
            {
                transform.position = p + to / distance * step;
            }
            else
            {
                transform.position = target;
                TakeNextWaypoint();
            }
            return;
        }

        // _splineT runs from 0 to 1 over _partTime seconds; a leg of zero length gets 1.01, which
        // passes the test below and moves on at once.
        _splineT += _partTime > 0f ? dt / _partTime : 1.01f;
        if (_splineT > 1f)
        {
            _splineT = 0f;
            TakeNextWaypoint();
        }
        else if (_splineCurve is not null)
        {
            var point = _splineCurve.GetPoint(_splineT);
            _precisePosition = new Vector3(point.X, point.Y, 0f);
            transform.position = _precisePosition;
        }
    }

    private void SetUpSplinePoints()
    {
        _splineCurve ??= new SplineCurve();
        int n = Waypoints.Count;
        if (n == 0) return;
        int s = _isForwardDirection ? 1 : -1;
        // b is the waypoint the leg starts from, one behind _nextInd. On the first leg from 3 to 5
        // among 10 waypoints, _nextInd is 4 and the points are 2, 3, 4, 5; from 5 to 3 they are 6,
        // 5, 4, 3. At the path's ends Clamp repeats the end waypoint.
        int b = ((_nextInd - s) % n + n) % n;
        _splineCurve._points[0] = Flat(Clamp(b - s, n));
        _splineCurve._points[1] = Flat(b);
        _splineCurve._points[2] = Flat(Clamp(b + s, n));
        _splineCurve._points[3] = Flat(Clamp(b + 2 * s, n));
        // k is the lower index of the leg's two waypoints in either direction: 3 and 4 in the
        // examples above.
        int k = ((_nextInd - (_isForwardDirection ? 1 : 0)) % n + n) % n;
        var a = Waypoints[k].position;
        var c = Waypoints[(k + 1) % n].position;
        _partTime = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(c.X, c.Y)) / Speed;
    }

    private static int Clamp(int i, int n) => Math.Clamp(i, 0, n - 1);

    private Vector2 Flat(int i)
    {
        var p = Waypoints[i].position;
        return new Vector2(p.X, p.Y);
    }
}
