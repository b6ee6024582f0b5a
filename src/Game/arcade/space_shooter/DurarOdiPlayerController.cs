/*
 * Drives the ship through the game's state changes: Prepare dresses it and works out its side
 * limits, Playing shows it and starts the fire loop, and Revive or GameOver hides it. Update moves
 * it by the finger's movement while the game is in the Playing state. The fire loop and the
 * power-up run as separate coroutines that share gunCount: SetGuncount changes it, and FireBullets
 * reads it before a volley to decide which guns show and so which ones fire. PlayerPrepare has to
 * run before PlayerLiving, since it finds the renderer and the collider that the latter switches
 * on.
 */
using System.Collections;

namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The player's ship: it takes the look and outline of the chosen ship, follows the finger's movement inside its
/// limits while the game is played, and fires on its own from one, two or three guns.
/// </summary>
public sealed class DurarOdiPlayerController : Behaviour
{
    public const string Tag = "Player";

    public static DurarOdiPlayerController? Instance;

    public DurarOdiPlayerState playerState = DurarOdiPlayerState.Die;
    public float limitBottom = -20f;
    public float limitTop = -5f;
    public GameObject? centerGun, leftGun, rightGun;
    public SpriteRenderer? spRender;
    public PolygonCollider2D? polyCollider;
    public SpriteRenderer? centerGunRender;
    public Vector2 firstPos;
    public float limitLeft, limitRight;
    public int gunCount = 1;
    public bool allowMove;

    /// <summary>
    /// The volley pause and the power-up time can run side by side, so each has its own wait
    /// object.
    /// </summary>
    private readonly GameTimeWait _volleyWait = new();
    private readonly GameTimeWait _gunsWait = new();
    private Coroutine? _fireLoop;
    private Action<DurarOdiGameState>? _onState;

    protected override void Awake()
    {
        // Here the newer ship replaces the older one. The old ship's OnDestroy clears Instance, so
        // the new value is assigned after the removal.
        if (Instance != null && Instance != this) DestroyImmediate(Instance.gameObject);
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnEnable()
    {
        // The delegate is made once and kept, so OnDisable takes off the same one that was added
        // here.
        _onState ??= OnGameState;
        DurarOdiGameManager.GameStateChanged += _onState;
    }

    protected override void OnDisable()
    {
        if (_onState is not null) DurarOdiGameManager.GameStateChanged -= _onState;
    }

    private void OnGameState(DurarOdiGameState state)
    {
        switch (state)
        {
            case DurarOdiGameState.Revive:
            case DurarOdiGameState.GameOver:
                PlayerDie();
                break;
            case DurarOdiGameState.Prepare:
                PlayerPrepare();
                break;
            case DurarOdiGameState.Playing:
                PlayerLiving();
                break;
        }
    }

    public void PlayerPrepare()
    {
        playerState = DurarOdiPlayerState.Prepare;
        spRender = GetComponent<SpriteRenderer>();
        polyCollider = GetComponent<PolygonCollider2D>();
        centerGunRender = centerGun?.GetComponent<SpriteRenderer>();
        if (DurarOdiCharacterManager.Instance is { characters.Length: > 0 } roster)
        {
            var chosen = roster.characters[roster.SelectedIndexClamped];
            var look = chosen.GetComponent<SpriteRenderer>();
            var outline = chosen.GetComponent<PolygonCollider2D>();
            // The sprite is set before the limits are worked out below, because the ship's width
            // is measured from it.
            if (spRender is not null && look is not null) spRender.sprite = look.sprite;
            if (polyCollider is not null && outline is not null) polyCollider.points = outline.points;
        }
        if (spRender is not null) spRender.enabled = false;
        ShowGuns(false, false, false);
        var cam = Camera.main;
        if (cam is not null && spRender is not null)
        {
            // Screen point zero is the left edge. The right limit mirrors it, which relies on the
            // camera being centred on x = 0: an edge at -5 and a ship 2 wide give limits of -4 and
            // 4.
            float x0 = cam.ScreenToWorldPoint(Vector3.Zero).X;
            float w = spRender.bounds.size.X;
            limitLeft = x0 + w / 2f;
            limitRight = MathF.Abs(x0) - w / 2f;
        }
    }

    public void PlayerLiving()
    {
        // The state must be Living before the fire loop starts, as the loop tests it at once and
        // would end without a shot.
        playerState = DurarOdiPlayerState.Living;
        gunCount = 1;
        if (spRender is not null) spRender.enabled = true;
        if (polyCollider is not null) polyCollider.enabled = true;
        ShowGuns(true, true, true);
        // One loop at a time: a continue turns the ship off and on within one frame.
        if (_fireLoop is not null) StopCoroutine(_fireLoop);
        _fireLoop = StartCoroutine(FireBullets());
    }

    public void PlayerDie()
    {
        // This also ends the fire loop, which is not stopped here but finds the changed state
        // after its current wait.
        playerState = DurarOdiPlayerState.Die;
        if (spRender is not null) spRender.enabled = false;
        if (polyCollider is not null) polyCollider.enabled = false;
        ShowGuns(false, false, false);
    }

    private void ShowGuns(bool centre, bool left, bool right)
    {
        centerGun?.SetActive(centre);
        leftGun?.SetActive(left);
        rightGun?.SetActive(right);
    }

    protected override void Update()
    {
        var game = DurarOdiGameManager.Instance;
        if (game is null || game.GameState != DurarOdiGameState.Playing) return;
        var cam = Camera.main;
        if (cam is null) return;
        if (Input.GetMouseButtonDown(0))
        {
            // A press that has a selected UI object leaves allowMove false, so dragging on from a
            // button does not move the ship until a new press.
            allowMove = false;
            if (EventSystem.current is { currentSelectedGameObject: not null }) return;
            allowMove = true;
            // Only the starting point is stored on the press. The ship keeps its distance from the
            // finger and does not jump to it.
            firstPos = World(cam);
            return;
        }
        if (!Input.GetMouseButton(0) || !allowMove) return;
        var p = World(cam);
        var pos = transform.position;
        float dx = MathF.Abs(p.X - firstPos.X);
        // The finger's step since the last frame is added to the ship's own position: from 1 to
        // 1.5, a ship at 3 goes to 3.5. At a limit the outward step is dropped, while a step back
        // still counts; the vertical part works the same way.
        if (p.X < firstPos.X) { if (pos.X > limitLeft) pos.X -= dx; }
        else if (pos.X < limitRight) pos.X += dx;
        float dy = MathF.Abs(p.Y - firstPos.Y);
        if (p.Y < firstPos.Y) { if (pos.Y > limitBottom) pos.Y -= dy; }
        else if (pos.Y < limitTop) pos.Y += dy;
        transform.position = pos;
        // The current point becomes the start of the next step; without this the whole drag would
        // be added again each frame.
        firstPos = p;
    }

    private static Vector2 World(Camera cam)
    {
        var w = cam.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(w.X, w.Y);
    }

    /// <summary>The fire loop: a volley from every gun that shows, then the ship's fire interval.</summary>
    public IEnumerator FireBullets()
    {
        while (playerState == DurarOdiPlayerState.Living)
        {
            // gunCount is read anew for each volley, so a power-up shows and fires from the next
            // volley on, and its end takes effect in the same way.
            if (gunCount == 1) ShowGuns(true, false, false);
            else if (gunCount == 2) ShowGuns(false, true, true);
            else ShowGuns(true, true, true);
            // Half the centre gun's sprite height serves all three guns as the distance from a
            // gun's middle to its muzzle.
            float half = centerGunRender?.sprite is { } s ? s.size.Y * 0.5f : 0f;
            if (DurarOdiGameManager.Instance is { } game)
            {
                FireFrom(game, centerGun, half);
                FireFrom(game, leftGun, half);
                FireFrom(game, rightGun, half);
            }
            // The interval is asked for again after each volley, so a changed value counts from
            // the next wait.
            yield return _volleyWait.For(DurarOdiDataController.GetShootingWaitTime());
        }
        _fireLoop = null;
    }

    private static void FireFrom(DurarOdiGameManager game, GameObject? gun, float half)
    {
        // A hidden gun does not fire, which is how ShowGuns sets the number of bullets in a
        // volley.
        if (gun is null || !gun.activeSelf) return;
        var up = gun.transform.up;
        var direction = new Vector2(up.X, up.Y);
        // The bullet starts at the muzzle and flies along the gun's own up direction, so a tilted
        // gun fires at an angle. A gun at (0, -10) pointing straight up with a half of 0.5 starts
        // it at (0, -9.5).
        var start = gun.transform.position + new Vector3(direction.X, direction.Y, 0f) * half;
        game.FireBullet(start, direction);
    }

    /// <summary>The hidden-guns power-up: three guns for a while three times in ten, two guns otherwise.</summary>
    public IEnumerator SetGuncount()
    {
        var game = DurarOdiGameManager.Instance;
        // One draw decides the whole power-up: 0.25 gives three guns, 0.6 gives two. The fallback
        // times of 15 and 25 apply when there is no game manager.
        float v = Rng.value;
        if (v <= 0.3f)
        {
            gunCount = 3;
            yield return _gunsWait.For(game?.tripleGunsTime ?? 15f);
        }
        else
        {
            gunCount = 2;
            yield return _gunsWait.For(game?.doubleGunsTime ?? 25f);
        }
        gunCount = 1;
    }

    /// <summary>The ship's half of taking a pickup: a burst for everything but coins, and the hidden guns.</summary>
    public void TakeItem(DurarOdiItemController item)
    {
        if (item.itemType == DurarOdiItemType.COIN) return;
        DurarOdiGameManager.Instance?.PlayBallExplode(item.transform.position);
        // While two or three guns are out, another such pickup gives the burst but neither
        // restarts nor lengthens the time. The coroutine belongs to the ship, so it goes on after
        // the pickup switches off.
        if (item.itemType == DurarOdiItemType.HIDDEN_GUNS && gunCount == 1) StartCoroutine(SetGuncount());
    }
}
