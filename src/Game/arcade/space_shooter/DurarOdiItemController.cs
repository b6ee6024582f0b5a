/*
 * Runs a pickup from its drop to its end. MoveDown starts the fall, and Update then moves it down,
 * tests for contact with the ship and switches it off once it is below the ship's bottom limit or
 * a Revive state begins. On contact Take lets the ship react first and then credits the coin or
 * stock; a coin goes on into a one-second flight that Fly steps, while the other kinds switch off
 * at once. The _falling and _flying flags choose the phase, and switching the object off clears
 * both, so a reused pickup stays still until MoveDown is called again.
 */
using Game.Arcade.SpaceShooter.SundriftGames;

namespace Game.Arcade.SpaceShooter;

/// <summary>
/// A falling pickup: a coin, hidden guns, or a missile, bomb or laser for the stock. The ship takes it by touch; a
/// taken coin flies to the coin counter.
/// </summary>
[ExecutionOrder(100)]
public sealed class DurarOdiItemController : Behaviour
{
    public const string Tag = "Item";

    public DurarOdiItemType itemType;
    public float fallingSpeed;
    public SpriteRenderer? spRender;
    public bool stopFalling;

    private bool _falling;
    /// <summary>
    /// Lets the first Update after MoveDown skip the switch-off test, so a pickup gets one contact
    /// test even if it starts below the limit.
    /// </summary>
    private bool _firstStep;
    private bool _flying;
    private float _flightTime;
    private Vector3 _flightFrom, _flightTo;

    public bool IsFalling => _falling;

    public bool IsFlyingToCounter => _flying;

    /// <summary>
    /// Clears what an earlier use may have left, including stopFalling, which a taken coin sets and
    /// which would otherwise end the new fall on its first step.
    /// </summary>
    public void MoveDown()
    {
        stopFalling = false;
        spRender ??= GetComponent<SpriteRenderer>();
        _flying = false;
        _firstStep = true;
        _falling = true;
    }

    protected override void Update()
    {
        if (_flying)
        {
            Fly();
            return;
        }
        if (!_falling) return;
        if (!_firstStep)
        {
            var game = DurarOdiGameManager.Instance;
            float height = spRender is null ? 0f : spRender.bounds.size.Y;
            float bottom = DurarOdiPlayerController.Instance is { } ship ? ship.limitBottom : -20f;
            // The sprite's full height is added so that the pickup is well out of sight before it
            // goes: with a height of 1 and a limit of -20 it switches off below -21.
            if ((game is not null && game.GameState == DurarOdiGameState.Revive) || transform.position.Y + height < bottom)
            {
                _falling = false;
                gameObject.SetActive(false);
                return;
            }
        }
        _firstStep = false;
        if (TouchesShip())
        {
            Take();
            // After Take a coin is flying and anything else is switched off; both must leave here
            // so that the fall does not move them further.
            if (!gameObject.activeSelf || _flying) return;
        }
        if (!gameObject.activeSelf || stopFalling)
        {
            _falling = false;
            return;
        }
        transform.position -= new Vector3(0f, fallingSpeed * Time.deltaTime, 0f);
    }

    private Collider2D? _collider;

    /// <summary>The contact test with the ship, made by the pickup itself each step.</summary>
    private bool TouchesShip()
    {
        _collider ??= GetComponent<Collider2D>();
        if (_collider is null) return false;
        // The result is the number of valid entries in Contacts.Found, so only the first n are
        // read.
        int n = Contacts.Overlapping(_collider);
        for (int i = 0; i < n; i++)
            if (Contacts.Found[i].CompareTag(DurarOdiPlayerController.Tag)) return true;
        return false;
    }

    /// <summary>The ship touched the pickup.</summary>
    private void Take()
    {
        var sounds = DurarOdiSoundManager.Instance;
        sounds?.PlaySound(sounds.item, true, 1f);
        // The ship goes first, while the pickup is still active and in place, because TakeItem
        // reads its position for the burst.
        DurarOdiPlayerController.Instance?.TakeItem(this);
        switch (itemType)
        {
            case DurarOdiItemType.COIN:
                stopFalling = true;
                // The coin is credited at the touch and not on arrival, so a flight cut short
                // costs the player nothing.
                DurarOdiCoinManager.Instance?.AddCoins(1);
                StartFlightToCounter();
                break;
            case DurarOdiItemType.MISSILE:
                DurarOdiItemsManager.Instance?.AddMissile(1);
                gameObject.SetActive(false);
                break;
            case DurarOdiItemType.BOMB:
                DurarOdiItemsManager.Instance?.AddBomb(1);
                gameObject.SetActive(false);
                break;
            case DurarOdiItemType.LASER:
                DurarOdiItemsManager.Instance?.AddLaser(1);
                gameObject.SetActive(false);
                break;
            default:
                gameObject.SetActive(false);
                break;
        }
    }

    private void StartFlightToCounter()
    {
        _falling = false;
        _flying = true;
        _flightTime = 0f;
        _flightFrom = transform.position;
        // Without a UI manager the target is the coin's own place, so it spins there for the
        // second and then switches off.
        var end = DurarOdiUIManager.Instance is { } ui ? ui.GetCoinImgWorldPos() : new Vector2(_flightFrom.X, _flightFrom.Y);
        _flightTo = new Vector3(end.X, end.Y, _flightFrom.Z);
    }

    private void Fly()
    {
        _flightTime += Time.deltaTime;
        // The cap makes a late last frame land on the counter and not beyond it: 0.5 seconds gives
        // halfway, 1.02 seconds gives exactly 1.
        float t = MathF.Min(_flightTime / 1f, 1f);
        transform.position = _flightFrom + (_flightTo - _flightFrom) * t;
        transform.Rotate(0f, 350f * Time.deltaTime, 0f, Space.World);
        if (_flightTime < 1f) return;
        transform.rotation = Quaternion.Identity;
        _flying = false;
        gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        _falling = false;
        _flying = false;
        transform.rotation = Quaternion.Identity;
    }
}
