/*
 * Fills the board during play: two coroutines, started together, release balls and coins on a line
 * above the camera's view and adjust the falling speed by the score. ComputeSpawnLine has to run
 * first, since it sets the ends of that line and the layer mask for the free-spot test. Objects
 * come from lists through Take, which regards an inactive game object as free, so switching an
 * object off is what hands it back. The shared currentBallFallingSpeed is copied into each ball or
 * coin on release and into the active ones when the speed is stepped up.
 */
using System.Collections;
using Game.Arcade.SpaceShooter.SundriftGames;

namespace Game.Arcade.SpaceShooter;

/// <summary>The board: the spawn line, the spawner, the falling speed, the pools and the explosion effects.</summary>
public sealed partial class DurarOdiGameManager
{
    public const string OverlapLayerName = "Overlap";

    /// <summary>
    /// Lower end of the random ball scale, whose upper end is 1. The rows of ballNumberConfig need
    /// to cover this range, because a ball whose scale falls in no row keeps the number it already
    /// had.
    /// </summary>
    public float minBallScale = 0.3f;
    public float originalBallFallingSpeed = 1.5f;
    public float maxBallFallingSpeed = 15f;
    public float ballFallingSpeedIncreaseFactor = 1f;
    public int scoreToIncreaseBallFallingSpeed = 500;
    /// <summary>
    /// Chance, from 0 to 1, that a pass of the spawner releases a coin instead of a ball; 0.1 gives
    /// about one coin in ten releases.
    /// </summary>
    public float coinFequency = 0.1f;
    public BallNumberConfig[] ballNumberConfig = [];
    public Color[] ballColors = [Color.White];

    public DurarOdiBallController? ballPrefab;
    public DurarOdiItemController? coinPrefab;
    public ParticleSystem? ballExplodeParticlePrefab;
    public ParticleSystem? bulletExplodePrefab;
    public DurarOdiBulletController? bulletPrefab;

    public List<DurarOdiBallController> listBallControl = new();
    public List<DurarOdiBulletController> listBulletControl = new();
    public List<ParticleSystem> listBulletExplode = new();
    public List<ParticleSystem> listBallExplodeParticle = new();
    public List<DurarOdiItemController> listCoin = new();
    public List<DurarOdiItemController> listHiddenGunsItem = new();
    public List<DurarOdiItemController> listBombItem = new();
    public List<DurarOdiItemController> listLaserItem = new();
    public List<DurarOdiItemController> listMissileItem = new();

    public float leftPoint, rightPoint, yPos;
    public float currentBallFallingSpeed;

    /// <summary>The world rectangle the camera shows, taken when a game is readied.</summary>
    public Vector2 ViewMin { get; private set; }

    public Vector2 ViewMax { get; private set; }

    private int _overlapMask;

    /// <summary>Where a world point lies on the view, 0 to 1 on each axis from the bottom left.</summary>
    public Vector2 ViewportOf(Vector3 world)
    {
        // Needs the corners from ComputeSpawnLine. With a view from -5 to 5, a world X of 2.5
        // gives 0.75; points outside the view give values below 0 or above 1.
        var size = ViewMax - ViewMin;
        return new Vector2((world.X - ViewMin.X) / size.X, (world.Y - ViewMin.Y) / size.Y);
    }

    private void ComputeSpawnLine()
    {
        var cam = Camera.main;
        // Without a main camera the view, the line and the mask all keep their previous values.
        if (cam is null) return;
        var bottomLeft = cam.ScreenToWorldPoint(new Vector3(0f, 0f, 0f));
        var topRight = cam.ScreenToWorldPoint(new Vector3(cam.pixelWidth, cam.pixelHeight, 0f));
        ViewMin = new Vector2(bottomLeft.X, bottomLeft.Y);
        ViewMax = new Vector2(topRight.X, topRight.Y);
        // The radius is the template's, at scale 1, so the largest ball still fits between the
        // side edges. A view from -5 to 5 with radius 0.5 gives a line from -4.5 to 4.5, and a top
        // edge at 10 puts it at 11.
        float r = ballPrefab?.GetComponent<CircleCollider2D>()?.radius ?? 0.5f;
        leftPoint = bottomLeft.X + r;
        rightPoint = topRight.X - r;
        yPos = topRight.Y + r + 0.5f;
        _overlapMask = LayerMask.GetMask(OverlapLayerName);
    }

    /// <summary>
    /// Both loops end themselves once they find the state is no longer Playing, so each entry into
    /// play has to start them again.
    /// </summary>
    private void StartSpawner()
    {
        StartCoroutine(CreateBalls());
        StartCoroutine(IncreaseBallFallingSpeed());
    }

    /// <summary>Releases one ball or coin per frame at most, each on a free spot of the line above the screen.</summary>
    public IEnumerator CreateBalls()
    {
        while (true)
        {
            // Tested only at the top of a pass, so a release already under way is completed before
            // the loop ends.
            if (gameState != DurarOdiGameState.Playing) yield break;
            float x = Rng.Range(leftPoint, rightPoint);
            float v = Rng.value;
            if (v <= coinFequency)
            {
                var coin = GetCoinItem();
                coin.transform.position = new Vector3(x, yPos, 0f);
                coin.fallingSpeed = currentBallFallingSpeed;
                // Activated before the wait below, so the pool stops counting it as free while it
                // looks for a spot.
                coin.gameObject.SetActive(true);
                var collider = coin.GetComponent<Collider2D>();
                // Tries another random X each frame until the spot is free; MoveDown is held back
                // until then.
                while (Blocked(coin.transform.position, collider))
                {
                    yield return null;
                    coin.transform.position = new Vector3(Rng.Range(leftPoint, rightPoint), yPos, 0f);
                }
                coin.MoveDown();
            }
            else
            {
                var ball = GetBallControl();
                SetUpBall(ball, x);
                ball.gameObject.SetActive(true);
                var collider = ball.GetComponent<Collider2D>();
                while (Blocked(ball.transform.position, collider))
                {
                    yield return null;
                    // A retry redraws the scale, colour and number along with the position.
                    SetUpBall(ball, Rng.Range(leftPoint, rightPoint));
                }
                ball.MoveBall();
            }
            // Without this pause the loop would go on releasing objects within a single frame for
            // as long as spots were free.
            yield return null;
        }
    }

    private void SetUpBall(DurarOdiBallController ball, float x)
    {
        ball.transform.position = new Vector3(x, yPos, 0f);
        float s = Rng.Range(minBallScale, 1f);
        ball.transform.localScale = new Vector3(s, s, 1f);
        ball.fallingSpeed = currentBallFallingSpeed;
        // The renderer is remembered on the ball, so a reused ball does not look it up again.
        var renderer = ball.spRender ??= ball.GetComponent<SpriteRenderer>();
        if (renderer is not null && ballColors.Length > 0) renderer.color = ballColors[Rng.Range(0, ballColors.Length)];
        for (int i = 0; i < ballNumberConfig.Length; i++)
        {
            var row = ballNumberConfig[i];
            // The lower bound is included and the upper is not, so rows may share a border: with
            // rows 0.3 to 0.5 and 0.5 to 1, a scale of 0.5 belongs to the second. If rows overlap,
            // the last match wins.
            if (row.MinScale <= s && s < row.MaxScale) ball.number = Rng.Range(row.MinNumber, row.MaxNumber);
        }
    }

    /// <summary>
    /// Reused by each test to avoid allocating. Eight places are ample, since two hits already
    /// prove that something other than the waiting object is there.
    /// </summary>
    private readonly Collider2D[] _blockers = new Collider2D[8];

    /// <summary>
    /// Whether another object of the "Overlap" layer lies within the collider's own (unscaled) radius. The waiting
    /// object itself does not count; its collider stays on, since switching a body's collider off and on again
    /// leaves it deaf to the bullets' overlaps.
    /// </summary>
    private bool Blocked(Vector3 at, Collider2D? self)
    {
        float r = self is CircleCollider2D c ? c.radius : 0.5f;
        int n = Physics2D.OverlapCircleNonAlloc(new Vector2(at.X, at.Y), r, _blockers, _overlapMask);
        // Only the first n entries belong to this query; later ones may be left from an earlier
        // call.
        for (int i = 0; i < n; i++)
            if (_blockers[i] != self) return true;
        return false;
    }

    /// <summary>The speed for the level being played.</summary>
    public void LevelController() => currentBallFallingSpeed = SpeedForLevel(Level);

    /// <summary>
    /// The first matching arm wins and each upper bound is included: level 10 gives 1.6, level 11
    /// gives 1.8, and anything above 100 gives 5.5.
    /// </summary>
    public static float SpeedForLevel(int level) => level switch
    {
        <= 10 => 1.6f,
        <= 20 => 1.8f,
        <= 30 => 2.2f,
        <= 40 => 2.6f,
        <= 50 => 3.0f,
        <= 60 => 3.4f,
        <= 70 => 3.8f,
        <= 80 => 4.2f,
        <= 90 => 4.6f,
        <= 100 => 5.0f,
        _ => 5.5f,
    };

    /// <summary>While the score stands on a multiple of the step, everything on the board falls faster.</summary>
    public IEnumerator IncreaseBallFallingSpeed()
    {
        while (true)
        {
            if (gameState != DurarOdiGameState.Playing) yield break;
            // At the cap the speed is trimmed to the maximum and the coroutine ends, as there is
            // nothing left to raise.
            if (currentBallFallingSpeed >= maxBallFallingSpeed)
            {
                currentBallFallingSpeed = maxBallFallingSpeed;
                yield break;
            }
            int score = Score;
            // A score of 0 is a multiple of everything and must not count, and a step of 0 would
            // make the remainder throw.
            if (score != 0 && scoreToIncreaseBallFallingSpeed != 0 && score % scoreToIncreaseBallFallingSpeed == 0)
            {
                currentBallFallingSpeed += ballFallingSpeedIncreaseFactor;
                // Live objects hold their own copy of the speed, so each list of falling things
                // needs its call here.
                SetSpeed(listBallControl);
                SetSpeed(listCoin);
                SetSpeed(listHiddenGunsItem);
                SetSpeed(listMissileItem);
                SetSpeed(listBombItem);
                SetSpeed(listLaserItem);
            }
            yield return null;
        }
    }

    /// <summary>
    /// Inactive objects are skipped because they are given the current speed when they are next
    /// released.
    /// </summary>
    private void SetSpeed(List<DurarOdiBallController> list)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].gameObject.activeInHierarchy) list[i].fallingSpeed = currentBallFallingSpeed;
    }

    private void SetSpeed(List<DurarOdiItemController> list)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].gameObject.activeInHierarchy) list[i].fallingSpeed = currentBallFallingSpeed;
    }

    // ---- pools: the first inactive object, or a new one from the template ----

    private static T Take<T>(List<T> pool, T? template) where T : Component
    {
        // The object stays free until the caller activates it, so two calls in a row without
        // activation return the same one.
        for (int i = 0; i < pool.Count; i++)
            if (!pool[i].gameObject.activeInHierarchy) return pool[i];
        // Reached only when no pooled object is free; a pool with a free object works even without
        // a template.
        if (template is null) throw new InvalidOperationException("The pool of " + typeof(T).Name + " has no template.");
        var made = Instantiate(template, Vector3.Zero, Quaternion.Identity);
        pool.Add(made);
        made.gameObject.SetActive(false);
        return made;
    }

    public DurarOdiBallController GetBallControl() => Take(listBallControl, ballPrefab);

    public DurarOdiBulletController GetBulletControl() => Take(listBulletControl, bulletPrefab);

    public ParticleSystem GetBulletExplode() => Take(listBulletExplode, bulletExplodePrefab);

    public ParticleSystem GetBallExplodeParticle() => Take(listBallExplodeParticle, ballExplodeParticlePrefab);

    public DurarOdiItemController GetCoinItem() => Take(listCoin, coinPrefab);

    public DurarOdiItemController GetHiddenGunsItem()
    {
        // A longer list afterwards means a new item was made rather than reused. Only then is the
        // gun time set again, to 25 for a gun count of 2 or 15 for a count of 3.
        int before = listHiddenGunsItem.Count;
        var item = Take(listHiddenGunsItem, hiddenGunsItemPrefab);
        if (listHiddenGunsItem.Count > before && DurarOdiPlayerController.Instance is { } ship)
        {
            if (ship.gunCount == 2) doubleGunsTime = 25f;
            else if (ship.gunCount == 3) tripleGunsTime = 15f;
        }
        return item;
    }

    public DurarOdiItemController GetMissileItem() => Take(listMissileItem, missileItemPrefab);

    public DurarOdiItemController GetBombItem() => Take(listBombItem, bombItemPrefab);

    public DurarOdiItemController GetLaserItem() => Take(listLaserItem, laserItemPrefab);

    // ---- effects ----

    public void PlayBallExplode(Vector3 position)
    {
        var effect = GetBallExplodeParticle();
        effect.gameObject.SetActive(true);
        effect.transform.position = position;
        effect.Play();
        SwitchOffAfterLifetime(effect);
    }

    public void PlayBulletExplore(Vector3 position, Vector2 direction)
    {
        var effect = GetBulletExplode();
        effect.transform.position = position;
        // A direction of almost no length has no usable angle, so the effect keeps its earlier
        // rotation. For (0, 1) the angle is π, which turns the up axis to (0, -1).
        if (direction.LengthSquared() > 1e-8f)
        {
            // The up axis (−sin θ, cos θ) points back along the direction.
            float angle = MathF.Atan2(direction.X, -direction.Y);
            effect.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        }
        effect.gameObject.SetActive(true);
        effect.Play();
        SwitchOffAfterLifetime(effect);
    }

    private static void SwitchOffAfterLifetime(ParticleSystem effect)
    {
        // Effects are pooled, so the timer is added on the first play and found again on later
        // ones.
        var timer = effect.GetComponent<DurarOdiTimedOff>() ?? effect.gameObject.AddComponent<DurarOdiTimedOff>();
        timer.Arm(effect.startLifetime.max);
    }

    internal void PlayLimited(DurarOdiSound? sound) => Sounds?.PlaySound(sound, true, 1f);
}
