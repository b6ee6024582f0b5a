namespace Game.Arcade.SpaceShooter;

/// <summary>The cat of the game's scenes, held at a crawl while the level-passed panel speeds time up.</summary>
public sealed class DurarOdiCatAnimation : Behaviour
{
    public const string StateName = "catanimation";

    public Animator? animasyon;

    protected override void Start() => animasyon = GetComponent<Animator>();

    protected override void Update()
    {
        if (animasyon is null) return;
        animasyon.Play(StateName);
        animasyon.speed = Time.timeScale > 10f ? 0.005f : 0.5f;
    }
}
