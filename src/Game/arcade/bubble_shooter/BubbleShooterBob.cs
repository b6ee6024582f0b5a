namespace Game.Arcade.BubbleShooter;

/// <summary>Bobs its object gently up and down round where it was last placed (the map's "you are here" pin).</summary>
public sealed class BubbleShooterBob : Behaviour
{
    public float height = 14f;
    public float speed = 3f;

    private Vector3 _base;
    private Vector3 _last;
    private float _phase;

    protected override void Update()
    {
        var p = Place;
        // Placed again by someone else: bob round the new place.
        if (p != _last) _base = p;
        _phase += Time.deltaTime * speed;
        _last = _base + new Vector3(0f, MathF.Sin(_phase) * height, 0f);
        Place = _last;
    }

    // A rect keeps its place through its anchored position, which layout would otherwise put back.
    private Vector3 Place
    {
        get => transform is RectTransform rt ? new Vector3(rt.anchoredPosition, 0f) : transform.localPosition;
        set
        {
            if (transform is RectTransform rt) rt.anchoredPosition = new Vector2(value.X, value.Y);
            else transform.localPosition = value;
        }
    }
}
