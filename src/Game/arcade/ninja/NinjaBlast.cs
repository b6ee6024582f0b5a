using Game.Arcade.Frame;

namespace Game.Arcade.Ninja;

/// <summary>A bomb's blast on screen: the flash fades, the burst pops and fades, and the camera shakes.</summary>
public sealed class NinjaBlast : Behaviour, IPoolReuse
{
    public SpriteRenderer? flash;
    public SpriteRenderer? boom;

    protected override void Start() => Play();

    /// <summary>A reused blast drops what was left of its last fades (the pool has put its colours back) and plays again.</summary>
    public void OnReuse()
    {
        if (flash is not null) Tween.Cancel(flash.gameObject);
        if (boom is not null) Tween.Cancel(boom.gameObject);
        Play();
    }

    private void Play()
    {
        if (flash is not null) Tween.FadeTo(flash.gameObject, 0f, 0.5f).SetEase(EaseType.OutQuad);
        if (boom is not null)
        {
            boom.transform.localScale = new Vector3(0.3f, 0.3f, 1f);
            Tween.ScaleTo(boom.gameObject, new Vector3(1.15f, 1.15f, 1f), 0.35f).SetEase(EaseType.OutBack);
            Tween.FadeTo(boom.gameObject, 0f, 0.4f).SetDelay(0.6f);
        }
        var cam = Camera.main;
        if (cam is not null && !Tween.IsTweening(cam.gameObject)) Tween.ShakePosition(cam.gameObject, new Vector3(0.35f, 0.35f, 0f), 0.4f);
    }
}
