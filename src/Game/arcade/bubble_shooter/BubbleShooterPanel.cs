namespace Game.Arcade.BubbleShooter;

/// <summary>
/// A panel (or a star) of the bubble shooter's screens that a named flag shows and hides: raising the flag shows
/// its target with a little pop, lowering it hides it. While this holder is hidden, the target stays hidden too.
/// </summary>
public sealed class BubbleShooterPanel : Behaviour
{
    public string flag = "";
    public GameObject? target;
    public Transform? pop;

    private bool _on;

    public bool GetBool(string name) => name == flag && _on;

    public void SetBool(string name, bool on)
    {
        if (name != flag) return;
        bool show = on && gameObject.activeInHierarchy;
        if (show == _on && (target is null || target.activeSelf == show)) return;
        _on = show;
        if (target is not null) target.SetActive(show);
        if (show && pop is not null)
        {
            pop.localScale = new Vector3(0.6f, 0.6f, 1f);
            Tween.ScaleTo(pop.gameObject, Vector3.One, 0.3f).SetEase(EaseType.OutBack);
        }
    }

    protected override void OnDisable()
    {
        _on = false;
        if (target is not null && target != gameObject) target.SetActive(false);
    }
}
