using Game.Arcade.Frame;
using Game.Shell;

namespace Game.Arcade.ColorCircle;

/// <summary>Turns its ring about its centre, in game time.</summary>
public sealed class ColorCircleRotator : Behaviour
{
    public float rotateSpeed = 100f;

    protected override void Update() => transform.Rotate(0f, 0f, rotateSpeed * Time.deltaTime);
}

/// <summary>The camera climbs with the ball and never comes down.</summary>
public sealed class ColorCircleCamera : Behaviour
{
    public Transform? player;

    protected override void Update()
    {
        if (player is null) return;
        var p = transform.position;
        float y = player.position.Y;
        if (y > p.Y) transform.position = new Vector3(p.X, y, p.Z);
    }
}

/// <summary>A coin or diamond on a ring: the ball takes it.</summary>
public abstract class CircleGameGift : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(CircleGameController.PlayerTag)) return;
        // Hidden until its ring comes round again and draws it.
        gameObject.SetActive(false);
        if (CircleGameController.instance is { } game) Pay(game);
        AudioManager.Find()?.Play("WinningCoins");
    }

    protected abstract void Pay(CircleGameController game);
}

public sealed class CircleGameCoin : CircleGameGift
{
    public int coinPrice = 5;

    protected override void Pay(CircleGameController game) => game.CircleCoin += coinPrice;
}

public sealed class CircleGameDiamond : CircleGameGift
{
    public int DiamondPrice = 1;

    protected override void Pay(CircleGameController game) => game.CircleDiamond += DiamondPrice;
}

/// <summary>The continue countdown of the colour circle; it stops once it has closed the offer.</summary>
public sealed class CircleGameCronometer : ArcadeCronometer<CircleGameController>;

public sealed class ShowCircleJump : ArcadeNumberText<CircleGameController>
{
    protected override bool ReadsOnFirstFrame => true;

    protected override int Read(CircleGameController game) => game.CircleJump;
}

public sealed class ShowCircleCoin : ArcadeNumberText<CircleGameController>
{
    protected override int Read(CircleGameController game) => game.CircleCoin;
}

public sealed class ShowCircleDiamond : ArcadeNumberText<CircleGameController>
{
    protected override int Read(CircleGameController game) => game.CircleDiamond;
}

public sealed class ShowCircleRecord : ArcadeRecordText<CircleGameController>;
