namespace Game.Arcade.SpaceShooter;

/// <summary>Fits the play area to the screen so that its whole width always shows.</summary>
[ExecutionOrder(-50)]
public sealed class DurarOdiCameraController : Behaviour
{
    public EdgeCollider2D? gameArea;

    protected override void Start() => Fit();

    public void Fit()
    {
        var cam = Camera.main;
        if (cam is null || gameArea is null) return;
        var area = AreaSize(gameArea);
        if (area.X <= 0f || area.Y <= 0f) return;
        float a = (float)Screen.width / Screen.height;
        float g = area.X / area.Y;
        cam.orthographicSize = a >= g ? area.Y / 2f : g / a * (area.Y / 2f);
    }

    /// <summary>The size of the area's outline, from its points and its object's scale.</summary>
    private static Vector2 AreaSize(EdgeCollider2D edge)
    {
        var points = edge.points;
        if (points.Length == 0) return Vector2.Zero;
        var lo = points[0];
        var hi = points[0];
        for (int i = 1; i < points.Length; i++)
        {
            lo = Vector2.Min(lo, points[i]);
            hi = Vector2.Max(hi, points[i]);
        }
        var s = edge.transform.lossyScale;
        return (hi - lo) * new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
    }
}
