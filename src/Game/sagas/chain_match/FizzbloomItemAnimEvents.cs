namespace Game.Sagas.ChainMatch;

/// <summary>
/// A pooled burst shown where a piece pops: a ring of petals that opens and fades. A free pool entry has its renderer
/// off; the burst switches it off again after a second.
/// </summary>
public class FizzbloomItemAnimEvents : Behaviour
{
    public FizzbloomItem? item;
    public GameObject? particals;

    private SpriteRenderer? _renderer;
    private float _age = -1f;

    public void Burst(FizzbloomItem piece, Color colour)
    {
        item = piece;
        _renderer ??= GetComponent<SpriteRenderer>();
        if (_renderer is not null) _renderer.color = colour;
        _age = 0f;
        if (particals is not null) Destroy(Instantiate(particals, transform.position, Quaternion.Identity), 2f);
    }

    /// <summary>The end of the burst's opening; the piece already finishes its own destruction.</summary>
    public void SetAnimationDestroyingFinished()
    {
        if (item is not null && item) item.SetAnimationDestroyingFinished();
    }

    protected override void Update()
    {
        if (_age < 0f) return;
        _age += Time.deltaTime;
        float t = _age / 0.45f;
        if (_renderer is not null)
        {
            var c = _renderer.color;
            _renderer.color = new Color(c.r, c.g, c.b, MathF.Max(0f, 1f - t));
        }
        float s = 0.6f + 1.1f * MathF.Min(1f, t);
        transform.localScale = new Vector3(s, s, 1f);
        if (_age >= 1f)
        {
            _age = -1f;
            if (_renderer is not null) _renderer.enabled = false;
        }
    }
}
