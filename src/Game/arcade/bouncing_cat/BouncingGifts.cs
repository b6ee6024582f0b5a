using Game.Arcade.Frame;
using Game.Shell;

namespace Game.Arcade.BouncingCat;

/// <summary>A gift a ground put out: it waits a few seconds for the cat, then goes, freeing the ground for the next.</summary>
public abstract class BouncingGift : Behaviour, IPoolReuse
{
    public const float LifeSeconds = 3f;

    // Game time at which an uncaught gift goes.
    private float _expireAt;

    protected override void Start() => _expireAt = Time.time + LifeSeconds;

    /// <summary>A reused gift waits its full time again.</summary>
    public void OnReuse() => _expireAt = Time.time + LifeSeconds;

    protected override void Update()
    {
        if (Time.time < _expireAt) return;
        ArcadePool.Release(gameObject);
        ClearGround();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(BouncingGameController.PlayerTag)) return;
        ArcadePool.Release(gameObject);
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
}

public sealed class BouncingDiamond : BouncingGift
{
    public int DiamondPrice = 1;

    protected override void Pay(BouncingGameController game) => game.bouncingDiamond += DiamondPrice;
}
