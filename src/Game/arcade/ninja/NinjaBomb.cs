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

    protected override void Sliced()
    {
        var game = NinjaGameController.instance;
        if (game is not null) game.failedFood++;
        if (bombExplosion is not null) Destroy(Instantiate(bombExplosion), 3f);
        var audio = AudioManager.Find();
        audio?.Stop("BombStick");
        audio?.Play("BombExplosion");
        Destroy(gameObject);
        Debug.Log("Bomb");
    }
}
