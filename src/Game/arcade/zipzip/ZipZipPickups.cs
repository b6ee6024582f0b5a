using Game.Arcade.Frame;
using Game.Shell;

namespace Game.Arcade.ZipZip;

/// <summary>A coin on a platform, taken by the cat's head.</summary>
public sealed class ZipZipCoin : Behaviour
{
    public int coinPrice = 5;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ZipZipGameController.HeadTag)) return;
        gameObject.SetActive(false); // hidden until its platform comes round again and draws it
        if (ZipZipGameController.instance is { } game) game.ZipCoin += coinPrice;
        AudioManager.Find()?.Play("WinningCoins");
    }
}

/// <summary>A diamond on a platform, taken by the cat's head; it makes no sound.</summary>
public sealed class ZipZipDiamond : Behaviour
{
    public int DiamondPrice = 1;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ZipZipGameController.HeadTag)) return;
        gameObject.SetActive(false); // hidden until its platform comes round again and draws it
        if (ZipZipGameController.instance is { } game) game.ZipDiamond += DiamondPrice;
    }
}

/// <summary>The continue countdown of the zip-zip jumper; it stops once it has closed the offer.</summary>
public sealed class ZipZipCronometer : ArcadeCronometer<ZipZipGameController>;

public sealed class ShowJump : ArcadeNumberText<ZipZipGameController>
{
    protected override bool ReadsOnFirstFrame => true;

    protected override int Read(ZipZipGameController game) => game.ZipJump;
}

public sealed class ShowZipCoin : ArcadeNumberText<ZipZipGameController>
{
    protected override int Read(ZipZipGameController game) => game.ZipCoin;
}

public sealed class ShowZipDiamond : ArcadeNumberText<ZipZipGameController>
{
    protected override int Read(ZipZipGameController game) => game.ZipDiamond;
}

public sealed class ShowJumpRecord : ArcadeRecordText<ZipZipGameController>;
