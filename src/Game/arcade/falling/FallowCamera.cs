/*
 * Each frame the position is eased toward the player one axis at a time, then clamped and written
 * back with its depth unchanged.
 */
namespace Game.Arcade.Falling;

/// <summary>A camera that trails the object tagged "Player" once it is more than a margin away, within its bounds.</summary>
public sealed class FallowCamera : Behaviour
{
    public float xMargin = 1f;
    public float yMargin = 1f;
    public float xSmooth = 8f;
    public float ySmooth = 8f;
    /// <summary>
    /// The clamp runs even without a player, so bounds left at zero hold the camera at x 0, y 0.
    /// </summary>
    public Vector2 maxXAndY;
    public Vector2 minXAndY;
    public Transform? m_Player;

    /// <summary>
    /// Looked up only once, so a player tagged later is not picked up here.
    /// </summary>
    protected override void Awake() => m_Player = GameObject.FindWithTag(FallingGameController.PlayerTag)?.transform;

    protected override void Update()
    {
        var at = transform.position;
        float x = at.X;
        float y = at.Y;
        if (m_Player is not null)
        {
            var p = m_Player.position;
            // Covers a share of the gap: at 8 and a 0.02 s frame that is 16%, so a gap of 2
            // shrinks to 1.68. Easing stops once the gap is within the margin, not at zero.
            if (MathF.Abs(x - p.X) > xMargin) x = Mathf.Lerp(x, p.X, xSmooth * Time.deltaTime);
            if (MathF.Abs(y - p.Y) > yMargin) y = Mathf.Lerp(y, p.Y, ySmooth * Time.deltaTime);
        }
        x = Mathf.Clamp(x, minXAndY.X, maxXAndY.X);
        y = Mathf.Clamp(y, minXAndY.Y, maxXAndY.Y);
        transform.position = new Vector3(x, y, at.Z);
    }
}
