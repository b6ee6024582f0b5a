using Game.Core;
using Game.Shell;

namespace Game.Pet;

/// <summary>A coin lying in a room: a tap adds it to the balance with a little burst, and it is gone.</summary>
public sealed class CollectCoin : Behaviour
{
    public SpriteButton? button;
    public IntVariable? coin;
    /// <summary>The pick-up effect, copied where the coin lay and removed 2 s later.</summary>
    public GameObject? particle;
    public ActionManager? actionManager;
    public int coinValue;

    protected override void Start()
    {
        button ??= GetComponent<SpriteButton>();
        button?.onClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        if (coin is not null) coin.Value += coinValue;
        actionManager?.SaveAction(SaveActions.CollectedCoin);
        AudioManager.Find()?.Play("Click");
        if (particle is not null)
        {
            var fx = Instantiate(particle, transform.position, transform.rotation);
            fx.SetActive(true);
            Destroy(fx, 2f);
        }
        Destroy(gameObject);
    }
}
