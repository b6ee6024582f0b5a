namespace Game.Sagas.Common;

/// <summary>One Catmull-Rom piece from the second point to the third, shaped by the first and the fourth.</summary>
public class SplineCurve
{
    public readonly Vector2[] _points = new Vector2[4];

    public Vector2 GetPoint(float t)
    {
        Vector2 p0 = _points[0], p1 = _points[1], p2 = _points[2], p3 = _points[3];
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (-p0 + 3f * p1 - 3f * p2 + p3) * t3);
    }
}
