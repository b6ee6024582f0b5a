namespace Game.Arcade.Ninja;

/// <summary>A combo badge pops in with a little overshoot each time it is shown.</summary>
public sealed class ComboBadge : Behaviour
{
    protected override void OnEnable()
    {
        transform.localScale = new Vector3(0.3f, 0.3f, 1f);
        Tween.ScaleTo(gameObject, Vector3.One, 0.35f).SetEase(EaseType.OutBack);
    }
}
