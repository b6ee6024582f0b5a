/*
 * Keeps one brick's health from the moment it is enabled until it breaks, and draws it as a number
 * and a coloured sprite. OnEnable deals out the health, from the level's list in level mode or
 * from the endless level number otherwise. Hits, takeDamage and the continue offer only change
 * brickHealth; Update notices the change, redraws, and calls Break at 0 or less. Bricks are
 * deactivated rather than destroyed, so each enabling starts a new life, and the static counter
 * ties health to the order of enabling.
 */
using Game.Arcade.Frame;

namespace Game.Arcade.BrickBreaker;

/// <summary>
/// A brick: its health, shown on it and in its colour band; every ball or laser that leaves it takes one point, and
/// at 0 it breaks.
/// </summary>
public sealed class TilesmashBrickHealthManager : Behaviour
{
    /// <summary>
    /// The brick that was enabled or started last, not a single shared one.
    /// </summary>
    public static TilesmashBrickHealthManager? Instance { get; private set; }

    /// <summary>The row counter of the level's token list.</summary>
    public static int rowNumber;

    /// <summary>How many bricks have taken their health this game: the next entry of the field's health list.</summary>
    public static int brickNumberInScene;

    public int brickIdInScene;
    public int brickHealth;
    public TextMesh? brickHealthText;
    public GameObject? brickDestroyParticle;
    public TilesmashSoundManager? sound;
    public SpriteRenderer? rend, rendT, rendD, rendU;

    public Sprite? red, blue, green, yellow, purple, white, turquoise, pink, orange, gold, magenta, wAndR, lemon, navyBlue;
    public Sprite? redT, blueT, greenT, yellowT, purpleT, whiteT, turquoiseT, pinkT, orangeT, goldT, magentaT, wAndRT, lemonT, navyBlueT;
    public Sprite? redD, blueD, greenD, yellowD, purpleD, whiteD, turquoiseD, pinkD, orangeD, goldD, magentaD, wAndRD, lemonD, navyBlueD;
    public Sprite? redU, blueU, greenU, yellowU, purpleU, whiteU, turquoiseU, pinkU, orangeU, goldU, magentaU, wAndRU, lemonU, navyBlueU;

    /// <summary>
    /// What is on screen now; Update compares against these two and touches the text or the
    /// renderer only on a difference.
    /// </summary>
    private int _shownHealth = int.MinValue;
    private Sprite? _shownSprite;
    private bool _loaded;

    private static bool LevelMode => TilesmashMenuController.isLevelActive == 1;

    protected override void Awake() => LoadSprites();

    protected override void Start()
    {
        Instance = this;
        sound ??= FindObjectOfType<TilesmashSoundManager>();
        LoadSprites();
    }

    // The sprites and renderer are found once per copy; a pooled copy keeps them.
    private void LoadSprites()
    {
        if (_loaded) return;
        _loaded = true;
        rend ??= GetComponentInChildren<SpriteRenderer>(true);
        // All four fields point to one renderer; the shape is chosen by the sprite, not by the
        // renderer.
        rendT = rendD = rendU = rend;
        red = S("1"); blue = S("2"); green = S("3"); yellow = S("4"); purple = S("5"); white = S("6");
        turquoise = S("7"); pink = S("8"); orange = S("9"); gold = S("10"); magenta = S("11"); wAndR = S("11");
        // The suffixes T, D and U hold the same colour bands for the triangle tags, which
        // SpriteFor tells apart.
        redT = S("1T"); blueT = S("2T"); greenT = S("3T"); yellowT = S("4T"); purpleT = S("5T"); whiteT = S("6T");
        turquoiseT = S("7T"); pinkT = S("8T"); orangeT = S("9T"); goldT = S("10T"); magentaT = S("11T"); wAndRT = S("11T");
        redD = S("1D"); blueD = S("2D"); greenD = S("3D"); yellowD = S("4D"); purpleD = S("5D"); whiteD = S("6D");
        turquoiseD = S("7D"); pinkD = S("8D"); orangeD = S("9D"); goldD = S("10D"); magentaD = S("11D"); wAndRD = S("11D");
        redU = S("1U"); blueU = S("2U"); greenU = S("3U"); yellowU = S("4U"); purpleU = S("5U"); whiteU = S("6U");
        turquoiseU = S("7U"); pinkU = S("8U"); orangeU = S("9U"); goldU = S("10U"); magentaU = S("11U"); wAndRU = S("12U");
    }

    private static Sprite? S(string name) => Resources.Load<Sprite>("Tilesmash/" + name);

    protected override void OnEnable()
    {
        Instance = this;
        var manager = TilesmashGameManager.Instance;
        if (manager is not null)
        {
            if (LevelMode)
            {
                var list = manager.healthInScene;
                // With a list of 5 and 3 and the counter at 1, this brick gets 3 and the counter
                // goes to 2. The next brick finds no entry, gets 0 and breaks in its first Update.
                brickHealth = brickNumberInScene < list.Count ? list[brickNumberInScene] : 0;
                brickIdInScene = brickNumberInScene;
                brickNumberInScene++;
            }
            else
            {
                // EndTurn raises this number before each new row, so later rows are harder.
                brickHealth = TilesmashGameManager.infiniteLevel;
                // Resets the ball count to its lasting value, which drops extra balls granted for
                // one turn only.
                TilesmashExtraBallManager.numberOfExtraBalls = TilesmashExtraBallManager.infiniteBall;
            }
        }
        brickHealthText = GetComponentInChildren<TextMesh>(true);
        // Forces the number to be written again, as a reused brick still shows the text of its
        // last life.
        _shownHealth = int.MinValue;
    }

    /// <summary>
    /// Counted on leaving, so a ball resting against the brick takes one point for the contact, not
    /// one per physics step.
    /// </summary>
    protected override void OnCollisionExit2D(Collision2D collision) => Hit(collision.gameObject);

    protected override void OnTriggerExit2D(Collider2D other) => Hit(other.gameObject);

    private void Hit(GameObject other)
    {
        string tag = other.tag;
        if (tag != TilesmashKeys.Ball && tag != TilesmashKeys.ExtraBall && tag != TilesmashKeys.Lazer && tag != TilesmashKeys.Lazer90)
            return;
        // While the drag power is on, touches cost no health and make no sound.
        if (TilesmashDragAndDropContoller.Current is { dragAndDropPower: true })
        {
            Debug.Log("Aktif");
            return;
        }
        // May fall below 0 when several balls leave in one physics step; Update tests for 0 or
        // less, so the brick still breaks, and just once.
        brickHealth--;
        if (sound is { isSoundActive: 1, ballHit: { } hit } && hit.enabled) hit.Play();
    }

    /// <summary>
    /// Breaking is left to the next Update, as with a normal hit.
    /// </summary>
    public void takeDamage(int damageToTake) => brickHealth -= damageToTake;

    protected override void Update()
    {
        if (brickHealthText is not null && brickHealth != _shownHealth)
        {
            _shownHealth = brickHealth;
            brickHealthText.text = TilesmashNumbers.Text(brickHealth);
        }
        // Returns before the sprite is chosen, so a health of 0 or less never reaches the colour
        // bands from here.
        if (brickHealth <= 0)
        {
            Break();
            return;
        }
        var sprite = SpriteFor(tag, brickHealth);
        if (rend is not null && sprite != _shownSprite)
        {
            _shownSprite = sprite;
            rend.sprite = sprite;
        }
    }

    private void Break()
    {
        // The puff comes from the scene's pool and goes back to it when it has faded, so breaking bricks neither
        // allocates a copy each time nor leaves a spent one behind for every brick.
        if (brickDestroyParticle is not null) ArcadePool.Get().Spawn(brickDestroyParticle, transform.position, Quaternion.Identity).SetActive(true);
        // Taken off the list first, so the turn's end no longer asks this brick to step down.
        TilesmashGameManager.Instance?.bricksInScene.Remove(gameObject);
        gameObject.SetActive(false);
        if (sound is { isSoundActive: 1, BombSound: { } bomb }) bomb.Play();
    }

    /// <summary>The colour band of a health on a brick of this tag.</summary>
    public Sprite? SpriteFor(string brickTag, int h)
    {
        // This tag has limits of its own above 200. At health 225 it is still green, while the
        // other shapes are already white.
        if (brickTag == TilesmashKeys.TriangleBrickUp)
            return h switch
            {
                <= 20 => redU, <= 50 => blueU, <= 80 => magentaU, <= 110 => turquoiseU, <= 140 => pinkU, <= 170 => goldU,
                <= 200 => purpleU, <= 230 => greenU, <= 260 => whiteU, <= 290 => yellowU, _ => wAndRU,
            };
        // Has no band above yellow, so a health of 300 stays yellow here, whereas the plain brick
        // changes after 280.
        if (brickTag == TilesmashKeys.TriangleBrickTers)
            return h switch
            {
                <= 20 => redT, <= 50 => blueT, <= 80 => magentaT, <= 110 => turquoiseT, <= 140 => pinkT, <= 170 => goldT,
                <= 200 => purpleT, <= 220 => greenT, <= 250 => whiteT, _ => yellowT,
            };
        bool t = brickTag == TilesmashKeys.TriangleBrick, d = brickTag == TilesmashKeys.TriangleBrickDown;
        // The arms are tried from the top and the first that fits wins: 51 fails 50 and takes the
        // band up to 80.
        return h switch
        {
            <= 20 => t ? redT : d ? redD : red,
            <= 50 => t ? blueT : d ? blueD : blue,
            <= 80 => t ? magentaT : d ? magentaD : magenta,
            <= 110 => t ? turquoiseT : d ? turquoiseD : turquoise,
            <= 140 => t ? pinkT : d ? pinkD : pink,
            <= 170 => t ? goldT : d ? goldD : gold,
            <= 200 => t ? purpleT : d ? purpleD : purple,
            <= 220 => t ? greenT : d ? greenD : green,
            <= 250 => t ? whiteT : d ? whiteD : white,
            <= 280 => t ? yellowT : d ? yellowD : yellow,
            _ => t ? wAndRT : d ? wAndRD : wAndR,
        };
    }
}
