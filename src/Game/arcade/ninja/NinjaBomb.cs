using Game.Arcade.Frame;
using Game.Shell;

namespace Game.Arcade.Ninja;

/// <summary>A thrown bomb with a hissing fuse: slicing it is a hit, and the third hit ends the round.</summary>
public sealed class NinjaBomb : NinjaThrown
{
    public GameObject? bombExplosion;

    public NinjaBomb() => startForce = 15f;

    protected override void Start()
    {
        base.Start();
        AudioManager.Find()?.Play("BombStick");
    }

    public override void OnReuse()
    {
        base.OnReuse();
        AudioManager.Find()?.Play("BombStick");
    }

    protected override void Sliced()
    {
        var game = NinjaGameController.instance;
        if (game is not null) game.failedFood++;
        if (bombExplosion is not null) ArcadePool.Get().Spawn(bombExplosion, bombExplosion.transform.position, bombExplosion.transform.rotation, 3f);
        var audio = AudioManager.Find();
        audio?.Stop("BombStick");
        audio?.Play("BombExplosion");
        ArcadePool.Release(gameObject);
        Debug.Log("Bomb");
    }
}
