using Game.Shell;

using System.Collections;

namespace Game.Arcade.BouncingCat;

/// <summary>A gift a ground put out: it waits a few seconds for the cat, then goes, freeing the ground for the next.</summary>
public abstract class BouncingGift : Behaviour
{
    public const float LifeSeconds = 3f;

    protected override void Start() => StartCoroutine(Lifetime());

    protected abstract IEnumerator Lifetime();

    protected IEnumerator Expire()
    {
        yield return new WaitForSeconds(LifeSeconds);
        Destroy(gameObject);
        ClearGround();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(BouncingGameController.PlayerTag)) return;
        Destroy(gameObject);
        if (BouncingGameController.instance is { } game) Pay(game);
        ClearGround();
        AudioManager.Find()?.Play("WinningCoins");
    }

    protected abstract void Pay(BouncingGameController game);

    private static void ClearGround()
    {
        if (BouncigCatGround.instance is { } ground) ground.isThereGift = false;
    }
}

public sealed class BouncingCoin : BouncingGift
{
    public int coinPrice = 5;

    protected override void Pay(BouncingGameController game) => game.bouncingCoin += coinPrice;

    protected override IEnumerator Lifetime() => DestroyCoin();

    public IEnumerator DestroyCoin() => Expire();
}

public sealed class BouncingDiamond : BouncingGift
{
    public int DiamondPrice = 1;

    protected override void Pay(BouncingGameController game) => game.bouncingDiamond += DiamondPrice;

    protected override IEnumerator Lifetime() => DestroyDiamond();

    public IEnumerator DestroyDiamond() => Expire();
}
