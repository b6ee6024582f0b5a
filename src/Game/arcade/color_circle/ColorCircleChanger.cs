using Game.Arcade.Frame;

namespace Game.Arcade.ColorCircle;

/// <summary>
/// A colour changer between the rings: it gives the ball a new colour, builds the next changer above and goes back
/// to the scene's pool, to come out again as a changer further up.
/// </summary>
public sealed class ColorCircleChanger : Behaviour, IPoolReuse
{
    public GameObject? changerPrefab;
    public bool isCreated;
    public float createDistance = 8f;

    protected override void Start() => isCreated = false;

    public void OnReuse() => Start();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(CircleGameController.PlayerTag) && isCreated) return;
        ColorCirclePlayer.instance?.SetRandomColor();
        isCreated = true;
        var p = transform.position;
        if (changerPrefab is not null) ArcadePool.Get().Spawn(changerPrefab, new Vector3(p.X, p.Y + createDistance, 0f), Quaternion.Identity);
        ArcadePool.ReleaseAfter(gameObject, 0.1f);
    }
}
