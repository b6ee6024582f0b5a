namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The look of an alien by the number it shows, and of a bullet by the ship's gun count; the pictures are the
/// named resources "uzaylı1" to "uzaylı4" and "bullet1" to "bullet3".
/// </summary>
public sealed class DurarOdiSpriteManager : Behaviour
{
    public const string Alien1 = "uzaylı1";
    public const string Alien2 = "uzaylı2";
    public const string Alien3 = "uzaylı3";
    public const string Alien4 = "uzaylı4";
    public const string Bullet1 = "bullet1";
    public const string Bullet2 = "bullet2";
    public const string Bullet3 = "bullet3";

    /// <summary>Every look a ball or a bullet can switch to.</summary>
    public static readonly string[] Looks = [Alien1, Alien2, Alien3, Alien4, Bullet1, Bullet2, Bullet3];

    public SpriteRenderer? rend, rendBullet;
    public Sprite? alien1, alien2, alien3, alien4, bullet1, bullet2, bullet3;
    public DurarOdiBallController? ballController;
    public int number, newNumber;

    private bool _isBall, _isBullet;

    protected override void Start()
    {
        rend ??= GetComponent<SpriteRenderer>();
        rendBullet = rend;
        ballController ??= GetComponent<DurarOdiBallController>();
        alien1 = Resources.Load<Sprite>(Alien1);
        alien2 = Resources.Load<Sprite>(Alien2);
        alien3 = Resources.Load<Sprite>(Alien3);
        alien4 = Resources.Load<Sprite>(Alien4);
        bullet1 = Resources.Load<Sprite>(Bullet1);
        bullet2 = Resources.Load<Sprite>(Bullet2);
        bullet3 = Resources.Load<Sprite>(Bullet3);
        _isBall = gameObject.CompareTag(DurarOdiBallController.Tag);
        _isBullet = gameObject.CompareTag(DurarOdiBulletController.Tag);
    }

    /// <summary>The alien picture for a number: the biggest numbers the fiercest.</summary>
    public static string AlienFor(int n) => n <= 10 ? Alien4 : n <= 20 ? Alien3 : n <= 30 ? Alien2 : Alien1;

    protected override void Update()
    {
        if (rend is null) return;
        if (_isBall && ballController is not null)
        {
            newNumber = ballController.Label;
            if (newNumber == number && rend.sprite is not null) return;
            number = newNumber;
            rend.sprite = number <= 10 ? alien4 : number <= 20 ? alien3 : number <= 30 ? alien2 : alien1;
        }
        else if (_isBullet)
        {
            int guns = DurarOdiPlayerController.Instance is { } ship ? ship.gunCount : 1;
            var s = guns switch { 1 => bullet1, 2 => bullet2, 3 => bullet3, _ => null };
            if (s is not null) rend.sprite = s;
        }
    }
}
