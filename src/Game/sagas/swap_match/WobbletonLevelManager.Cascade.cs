/*
 * Runs the board's cascade: matched and queued items are destroyed, the rest drop, new items come
 * in, and the round repeats until nothing is left to do. FindMatches starts the FallingDown
 * coroutine, which polls the live items' destroying and falling flags between its steps and closes
 * the turn with the win check, the hint search and the release of dragging. Special effects feed
 * it by destroying items directly or by queuing them in destroyAnyway for a coming round. The
 * small behaviours at the end animate explosions, fading pictures and the board's entrance on
 * their own timers, where a negative time means idle in those that are started by Play.
 */
using System.Collections;

namespace Game.Sagas.SwapMatch;

/// <summary>The cascade after a move, the special effects that clear lines, squares and colours, and the effect pool.</summary>
public partial class WobbletonLevelManager
{
    public const string EffectReplace = "Replace";
    public const string EffectFirework = "Firework";
    public const string EffectCircle = "CircleExpl";

    public int scoreForItem = 10;
    public int scoreForBlock = 100, scoreForWireBlock = 100, scoreForSolidBlock = 100, scoreForThrivingBlock = 100;
    public List<List<WobbletonItem>> combinedItems = new();
    /// <summary>
    /// Items to destroy in the next round whether or not they match. FallingDown empties the list
    /// right after destroying them, and anything queued later in the round forces another one.
    /// </summary>
    public List<WobbletonItem> destroyAnyway = new();
    public bool thrivingBlockDestroyed;
    /// <summary>
    /// While true, FallingDown ends without calling CheckWinLose, so the result of the level is not
    /// judged at that point.
    /// </summary>
    public bool ingredientFly;
    public bool itemsHided;
    public GameObject?[] gratzWords = [];
    public Sprite? explosionSprite, stripeSprite, fireworkSprite, sparkleSprite;
    /// <summary>
    /// Indexed by an item's colour number. The effects test the range first, so -1 or a number past
    /// the end leaves the picture untinted.
    /// </summary>
    public Color[] scoresColors = [];

    /// <summary>
    /// Carries a request for another round across the loop: it is set near the end of one round and
    /// still read in the next, before being cleared there.
    /// </summary>
    private bool _nearEmptySquareDetected;
    /// <summary>
    /// Counts rounds that had a match, not the runs in them: four runs found in one round add 1.
    /// </summary>
    private int _combo;

    public void FindMatches() => StartCoroutine(FallingDown());

    public IEnumerator FindMatchDelay()
    {
        // The instance is looked up after the pause, so a manager that is gone by then is simply
        // skipped.
        yield return s_wait02;
        THIS?.FindMatches();
    }

    /// <summary>
    /// Expects to be the closing step of a move: callers such as the boost effect leave DragBlocked
    /// set, and it is released only after the last round here. The first round runs even when there
    /// is no match, so gaps left by a boost are still filled.
    /// </summary>
    public IEnumerator FallingDown()
    {
        _nearEmptySquareDetected = false;
        _combo = 0;
        if (ai is not null) ai.allowShowTip = false;
        yield return s_wait01;
        while (true)
        {
            combinedItems = combineManager.GetCombine();
            if (combinedItems.Count > 0) _combo++;
            foreach (var run in combinedItems)
                foreach (var item in run)
                {
                    if (item == null) continue;
                    if (item.currentType != WobbletonItemsTypes.NONE) yield return s_wait01;
                    item.DestroyItem(true, "", false);
                }
            // This comes after the matched runs and before the wait for destruction, so both
            // groups finish disappearing before anything drops.
            foreach (var item in destroyAnyway)
                if (item != null) item.DestroyItem(true, "", true);
            destroyAnyway.Clear();
            if (lastDraggedItem is not null)
            {
                if (lastDraggedItem != null && lastDraggedItem.nextType != WobbletonItemsTypes.NONE) yield return s_wait05;
                lastDraggedItem = null;
            }
            while (!IsAllDestoyFinished()) yield return s_wait01;
            // A move in one pass can open the way for another in the next, hence the repetition.
            // The fixed count guarantees that the loop ends.
            for (int pass = 0; pass < 20; pass++)
                for (int col = 0; col < maxCols; col++)
                    for (int row = maxRows - 1; row >= 0; row--) GetSquare(col, row)?.FallOut();
            // The pause is skipped when the previous round asked for this one through the flag.
            if (!_nearEmptySquareDetected) yield return s_wait02;
            // Ingredients that have reached the bottom row are only queued here. They are
            // destroyed at the start of the next round, which the count check below makes sure
            // will come.
            CheckIngredient();
            for (int col = 0; col < maxCols; col++)
                for (int row = maxRows - 1; row >= 0; row--)
                    if (GetSquare(col, row) is { } s && !s.IsNone() && s.item != null) s.item.StartFalling();
            yield return s_wait02;
            GenerateNewItems(true);
            // Started without being waited for, so it runs alongside the falling that is polled
            // next.
            StartCoroutine(RegenMatches(true));
            yield return s_wait01;
            while (!IsAllItemsFallDown()) yield return s_wait01;
            _nearEmptySquareDetected = false;
            for (int col = 0; col < maxCols; col++)
                for (int row = maxRows - 1; row >= 0; row--)
                    if (GetSquare(col, row) is { } s && !s.IsNone() && s.item != null && s.item.GetNearEmptySquares())
                        _nearEmptySquareDetected = true;
            while (!IsAllItemsFallDown()) yield return s_wait01;
            // Without this, items queued after the list was emptied would stay on the board until
            // some later move.
            if (destroyAnyway.Count > 0) _nearEmptySquareDetected = true;
            if (GetMatches(WobbletonFindSeparating.NONE, 3).Count > 0 || _nearEmptySquareDetected)
            {
                yield return s_wait01;
                continue;
            }
            break;
        }
        // Removes strays, items whose cell is missing or holds a different item. A snapshot is
        // walked because the loop takes entries out of liveItems.
        foreach (var item in LiveItemsSnapshot())
            if (item != null && !item.destroying && (item.square is null || item.square.item != item))
            {
                liveItems.Remove(item);
                Destroy(item.gameObject);
            }
        // Vines grow only after a cascade in which the flag was not raised. It is cleared
        // afterwards so that each cascade is judged afresh.
        if (!thrivingBlockDestroyed) SpreadThriving();
        thrivingBlockDestroyed = false;
        if (GameStatus == WobbletonGameState.Playing && !ingredientFly) CheckWinLose();
        // Praise needs at least three rounds with matches. The status is read again because
        // CheckWinLose has just run and may have ended play.
        if (_combo > 2 && GameStatus == WobbletonGameState.Playing && gratzWords.Length > 0)
        {
            gratzWords[Rng.Range(0, gratzWords.Length)]?.SetActive(true);
            sounds?.Play(WobbletonSoundBase.Cheer);
            _combo = 0;
        }
        latstMatchColor = -1;
        CheckItemsPositions();
        DragBlocked = false;
        if (GameStatus == WobbletonGameState.Playing) StartHintSearch();
    }

    /// <summary>One vine reaches a neighbour holding a plain item, in the order bottom, top, left, right.</summary>
    public void SpreadThriving()
    {
        // A vine with no suitable neighbour is passed over and the scan goes on, column by column.
        // The first successful growth returns, so one call adds at most one vine.
        for (int col = 0; col < maxCols; col++)
            for (int row = maxRows - 1; row >= 0; row--)
            {
                var s = GetSquare(col, row);
                if (s is null || s.type != WobbletonSquareTypes.THRIVING) continue;
                foreach (var n in s.GetAllNeghbors())
                {
                    if (!n.CanGoInto() || n.type != WobbletonSquareTypes.EMPTY || n.item is null || n.item.currentType != WobbletonItemsTypes.NONE) continue;
                    CreateObstacles(n.col, n.row, n, WobbletonSquareTypes.THRIVING);
                    return;
                }
            }
    }

    /// <summary>
    /// Only items being destroyed can hold this back; one counts as done once its animationFinished
    /// is set, even if it is still listed.
    /// </summary>
    public bool IsAllDestoyFinished()
    {
        foreach (var i in liveItems)
            if (i != null && i.destroying && !i.animationFinished) return false;
        return true;
    }

    public bool IsAllItemsFallDown()
    {
        // Answers true at once during the pre-win animations, so the cascade's waiting loops do
        // not hold on moving items then.
        if (GameStatus == WobbletonGameState.PreWinAnimations) return true;
        foreach (var i in liveItems)
            if (i != null && i.falling) return false;
        return true;
    }

    public bool IsIngredientFalling()
    {
        if (GameStatus == WobbletonGameState.PreWinAnimations) return true;
        foreach (var i in liveItems)
            if (i != null && i.currentType == WobbletonItemsTypes.INGREDIENT && i.falling) return true;
        return false;
    }

    public void CheckIngredient()
    {
        // The Contains test keeps an ingredient from being queued twice when this is called again
        // before the list is emptied.
        foreach (var s in GetBottomRow())
            if (s.item is { currentType: WobbletonItemsTypes.INGREDIENT } item && !destroyAnyway.Contains(item)) destroyAnyway.Add(item);
    }

    public void CheckItemsPositions()
    {
        // Snaps items exactly onto their cells, removing any offset left by movement. Those being
        // destroyed are left where they are.
        foreach (var i in GetItems())
            if (i != null && i.square is not null && !i.destroying) i.transform.localPosition = ItemPlace(i.square);
    }

    // ---- effects ----

    private GameObject MakeExplosion(int i)
    {
        var go = new GameObject("ItemExpl " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        go.transform.position = transform.position;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = explosionSprite;
        sr.sortingOrder = OrderEffect;
        // A disabled renderer marks a pool entry as free, so a new one has to start disabled.
        sr.enabled = false;
        go.AddComponent<WobbletonItemAnimEvents>();
        go.AddComponent<WobbletonParticleSorting>();
        return go;
    }

    /// <summary>A free explosion effect (its picture hidden), shown and freed again a second later; none when all are busy.</summary>
    public GameObject? GetExplFromPool()
    {
        foreach (var e in itemExplPool)
        {
            if (e is null) continue;
            var sr = e.GetComponent<SpriteRenderer>()!;
            if (sr.enabled) continue;
            sr.enabled = true;
            StartCoroutine(HideDelayed(e));
            return e;
        }
        return null;
    }

    public IEnumerator HideDelayed(GameObject gm)
    {
        yield return s_wait1;
        // The object may have been destroyed during the wait, so it is checked before its renderer
        // is touched.
        if (gm != null) gm.GetComponent<SpriteRenderer>()!.enabled = false;
    }

    /// <summary>A short-lived picture at a point: a burst of the item's colour, a firework, a stripe flash.</summary>
    public void ShowEffect(string kind, Vector3 at, int colour)
    {
        var go = new GameObject(kind);
        go.transform.position = new Vector3(at.X, at.Y, -1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = kind == EffectFirework ? fireworkSprite : sparkleSprite;
        sr.sortingOrder = OrderEffect;
        if (colour >= 0 && colour < scoresColors.Length) sr.color = scoresColors[colour];
        var fade = go.AddComponent<WobbletonFade>();
        fade.grow = kind == EffectFirework ? 2.2f : 1.2f;
        // The fade lasts 0.6 s by default, so the picture is already invisible when the object is
        // removed.
        Destroy(go, 1f);
    }

    public void StrippedShow(GameObject obj, bool horrizontal)
    {
        var go = new GameObject("StripesEffect");
        go.transform.position = new Vector3(obj.transform.position.X, obj.transform.position.Y, -1f);
        // The stripe picture lies horizontally, so a vertical flash is the same picture turned by
        // 90 degrees.
        if (!horrizontal) go.transform.localRotation = MathUtil.FromEuler(0f, 0f, 90f);
        if (GameField is not null) go.transform.localScale = new Vector3(GameField.localScale.X, GameField.localScale.Y, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = stripeSprite;
        sr.sortingOrder = OrderEffect;
        go.AddComponent<WobbletonFade>().grow = 0.3f;
        Destroy(go, 1f);
    }

    /// <summary>
    /// Changes every live item of colour p. Either striped type means a random direction for each
    /// item, so one call can give both. With NONE the items are also queued in destroyAnyway, and a
    /// cascade round must follow to clear them.
    /// </summary>
    public void SetTypeByColor(int p, WobbletonItemsTypes nextType)
    {
        foreach (var i in LiveItemsSnapshot())
        {
            if (i == null || i.COLOR != p) continue;
            i.nextType = nextType is WobbletonItemsTypes.HORIZONTAL_STRIPPED or WobbletonItemsTypes.VERTICAL_STRIPPED
                ? (Rng.Range(0, 2) == 0 ? WobbletonItemsTypes.VERTICAL_STRIPPED : WobbletonItemsTypes.HORIZONTAL_STRIPPED)
                : nextType;
            i.ChangeType();
            if (nextType == WobbletonItemsTypes.NONE) destroyAnyway.Add(i);
        }
    }

    /// <summary>
    /// Two sweeps run outwards at once, the forward one including the starting column. Their
    /// closing conditions are exact opposites, so just one of them starts the cascade.
    /// </summary>
    public void DestroyDoubleBomb(int col)
    {
        StartCoroutine(DestroyDoubleBombCor(col));
        StartCoroutine(DestroyDoubleBombCorBack(col));
    }

    private void ClearColumn(int col)
    {
        foreach (var i in GetColumn(col))
            if (i != null) i.DestroyItem(true, "", true);
    }

    public IEnumerator DestroyDoubleBombCor(int col)
    {
        for (int c = col; c < maxCols; c++)
        {
            ClearColumn(c);
            yield return s_wait03;
        }
        // The sweep with more columns to clear starts the cascade. With 9 columns and col 3, this
        // one clears 3 to 8 and 5 >= 3 holds; with col 6, 2 >= 6 fails and the backward sweep does
        // it.
        if (maxCols - 1 - col >= col) FindMatches();
    }

    public IEnumerator DestroyDoubleBombCorBack(int col)
    {
        for (int c = col - 1; c >= 0; c--)
        {
            ClearColumn(c);
            yield return s_wait03;
        }
        if (maxCols - 1 - col < col) FindMatches();
    }
}

/// <summary>An explosion effect of the pool: a burst in the item's colour that tells its item when it is over.</summary>
public class WobbletonItemAnimEvents : Behaviour
{
    public WobbletonItem? item;
    private SpriteRenderer? _sr;
    private float _t = -1f;
    private bool _told;

    /// <summary>
    /// Restarts the effect for another item. Clearing _told matters because pool entries are
    /// reused, and a stale true would leave the new item without its notice.
    /// </summary>
    public void Play(WobbletonItem forItem, Vector3 at, int colour)
    {
        item = forItem;
        _sr = GetComponent<SpriteRenderer>();
        transform.position = new Vector3(at.X, at.Y, -1f);
        var l = WobbletonLevelManager.THIS;
        if (_sr is not null && l is not null && colour >= 0 && colour < l.scoresColors.Length) _sr.color = l.scoresColors[colour];
        _t = 0f;
        _told = false;
        Apply();
    }

    public void SetAnimationDestroyingFinished()
    {
        // Update calls this on each frame from 0.3 s until the timer stops, so the guard limits it
        // to one notice per Play.
        if (_told) return;
        _told = true;
        item?.SetAnimationDestroyingFinished();
    }

    protected override void Update()
    {
        if (_t < 0f) return;
        _t += Time.deltaTime;
        if (_t >= 0.3f) SetAnimationDestroyingFinished();
        if (_t >= 0.6f) _t = -1f;
        Apply();
    }

    private void Apply()
    {
        float t = Math.Max(0f, _t);
        // The size goes from 0.3 to 0.9 over 0.4 s, while the fade below is spread over 0.6 s. At
        // 0.2 s the size is 0.6 and the alpha about 0.67.
        float k = 0.5f * (0.6f + 1.2f * Mathf.Clamp01(t / 0.4f));
        transform.localScale = new Vector3(k, k, 1f);
        if (_sr is not null) _sr.color = _sr.color.WithAlpha(1f - Mathf.Clamp01(t / 0.6f));
    }
}

/// <summary>Puts an effect's drawing at a fixed order on its first frame.</summary>
public class WobbletonParticleSorting : Behaviour
{
    public int sortingOrder = 3;

    protected override void Start()
    {
        // Only raises the order: 1 becomes 3, while 10 stays 10.
        if (GetComponent<Renderer>() is { } r) r.sortingOrder = Math.Max(r.sortingOrder, sortingOrder);
    }
}

/// <summary>A short effect that grows, rises and fades away.</summary>
public class WobbletonFade : Behaviour
{
    public float grow = 1f;
    public float rise;
    public float length = 0.6f;
    private float _t;
    private Vector3 _scale;
    private SpriteRenderer? _sr;
    private TextMesh? _text;

    protected override void Start()
    {
        // The starting scale is kept as the base, so growth multiplies the size the creator gave
        // the object.
        _scale = transform.localScale;
        _sr = GetComponent<SpriteRenderer>();
        _text = GetComponent<TextMesh>();
    }

    protected override void Update()
    {
        _t += Time.deltaTime;
        float f = Mathf.Clamp01(_t / length);
        float k = 1f + grow * f;
        transform.localScale = new Vector3(_scale.X * k, _scale.Y * k, 1f);
        transform.position += new Vector3(0f, rise * Time.deltaTime, 0f);
        // Squaring keeps the picture strong at first and drops it quickly at the end: halfway
        // through, alpha is still 0.75.
        float a = 1f - f * f;
        if (_sr is not null) _sr.color = _sr.color.WithAlpha(a);
        if (_text is not null) _text.color = _text.color.WithAlpha(a);
    }
}

/// <summary>The board's slide-in: from the right with a small overshoot, settling down; play starts at its end.</summary>
public class WobbletonGameFieldAnim : Behaviour
{
    public const string ClipName = "Wobbletonappear";
    private AnimationCurve? _x, _y;
    private float _t = -1f;

    public void Play(float x, float y)
    {
        // With x = 0 the board starts at 15, passes its place to -0.2 at 0.7 s and is back at 0 by
        // 0.8 s. The vertical curve runs on to 1 s and rests at y - 0.73, so callers must pass y
        // with that offset in mind.
        _x = new AnimationCurve(new Keyframe(0f, x + 15f, 0f, 0f), new Keyframe(0.7f, x - 0.2f, 0f, 0f), new Keyframe(0.8f, x, 0f, 0f));
        _y = new AnimationCurve(new Keyframe(0f, y - 0.5f, 0f, 0f), new Keyframe(1f, y - 0.73f, 0f, 0f));
        _t = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (_t < 0f) return;
        _t += Time.deltaTime;
        Apply();
        if (_t >= 1f)
        {
            _t = -1f;
            EndAnimGamField();
        }
    }

    private void Apply()
    {
        // The cap puts the last frame exactly on the final keys, however long that frame was. The
        // curves exist by now because Play creates them before it sets the timer.
        float t = Math.Min(_t, 1f);
        transform.localPosition = new Vector3(_x!.Evaluate(t), _y!.Evaluate(t), 0f);
    }

    public void EndAnimGamField()
    {
        // Until this runs, a cascade on a board not yet in play skips the win check and the hint
        // search.
        if (WobbletonLevelManager.THIS is { } l) l.gameStatus = WobbletonGameState.Playing;
    }
}
