namespace Game.Sagas.SwapMatch;

/// <summary>The boosts on the board: the armed in-game boost, its effects, and the pre-level boosts of a deal.</summary>
public partial class WobbletonLevelManager
{
    public const string BombEffectName = "bomb";
    public const string ColorEffectName = "random_color_item";

    public WobbletonBoostIcon? activatedBoost;
    /// <summary>Stands for "no boost", so the armed boost's type can always be read.</summary>
    public WobbletonBoostIcon? emptyBoostIcon;
    public GameObject? AvctivatedBoostView;
    /// <summary>The in-game boost buttons; [0] (extra moves) shows on move-limited levels, [1] (extra time) on timed ones.</summary>
    public WobbletonBoostIcon?[] InGameBoosts = new WobbletonBoostIcon?[2];
    public int BoostColorfullBomb, BoostPackage, BoostStriped;
    public bool BoostHandActivated, BoostBombActivated, BoostReplacingActivated;
    public Sprite? boostBombSprite, boostColorSprite, circleSprite;

    /// <summary>The armed boost's button, or the empty one. Writing arms a boost, or with none spends the armed one.</summary>
    public WobbletonBoostIcon? ActivatedBoost
    {
        get => activatedBoost ?? emptyBoostIcon;
        set
        {
            var b = value is null || value.type == WobbletonBoostType.None ? null : value;
            if (b is null)
            {
                if (activatedBoost is not null && GameStatus == WobbletonGameState.Playing) WobbletonInitScript.Instance?.SpendBoost(activatedBoost.type);
                UnLockBoosts();
            }
            activatedBoost = b;
            if (b is null) return;
            LockBoosts();
            if (b.type is WobbletonBoostType.ExtraMoves or WobbletonBoostType.ExtraTime)
            {
                Limit += limitType == WobbletonLIMIT.TIME ? 30 : 5;
                ActivatedBoost = null;
            }
        }
    }

    public WobbletonBoostType ActivatedBoostType => ActivatedBoost?.type ?? WobbletonBoostType.None;

    /// <summary>Disarms the boost without spending it.</summary>
    public void ClearBoost()
    {
        activatedBoost = null;
        UnLockBoosts();
    }

    public void LockBoosts()
    {
        foreach (var b in InGameBoosts)
            if (b is not null && b != activatedBoost) b.LockBoost();
    }

    public void UnLockBoosts()
    {
        foreach (var b in InGameBoosts) b?.UnLockBoost();
    }

    /// <summary>A touch on an item with the bomb or the paint armed: the boost's effect starts there. True when it did.</summary>
    private bool FireBoostAt(WobbletonItem item)
    {
        var type = ActivatedBoostType;
        bool bomb = type == WobbletonBoostType.Bomb && item.currentType is not (WobbletonItemsTypes.BOMB or WobbletonItemsTypes.INGREDIENT);
        bool paint = type == WobbletonBoostType.Random_color && item.currentType != WobbletonItemsTypes.BOMB;
        if (!bomb && !paint) return false;
        DragBlocked = true;
        sounds?.Play(bomb ? WobbletonSoundBase.BoostBomb : WobbletonSoundBase.BoostColorReplace);
        var go = new GameObject(bomb ? BombEffectName : ColorEffectName);
        go.transform.position = item.transform.position;
        go.transform.rotation = item.transform.rotation;
        if (GameField is not null) go.transform.localScale = GameField.localScale;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = bomb ? boostBombSprite : boostColorSprite;
        sr.sortingOrder = OrderEffect + 4;
        var effect = go.AddComponent<WobbletonBoostAnimation>();
        effect.square = item.square;
        effect.boostType = type;
        ActivatedBoost = null;
        return true;
    }

    /// <summary>
    /// Places the boosts chosen before the level on random plain items: packages, then the colour bomb, then stripes.
    /// The amounts are cleared once placed, so only a level's first deal places them.
    /// </summary>
    public void SetPreBoosts()
    {
        var init = WobbletonInitScript.Instance;
        if (BoostPackage > 0)
        {
            init?.SpendBoost(WobbletonBoostType.Packages);
            foreach (var item in GetRandomItems(BoostPackage)) MakeBoosted(item, WobbletonItemsTypes.PACKAGE);
            BoostPackage = 0;
        }
        if (BoostColorfullBomb > 0)
        {
            init?.SpendBoost(WobbletonBoostType.Colorful_bomb);
            foreach (var item in GetRandomItems(BoostColorfullBomb)) MakeBoosted(item, WobbletonItemsTypes.BOMB);
            BoostColorfullBomb = 0;
        }
        if (BoostStriped > 0)
        {
            init?.SpendBoost(WobbletonBoostType.Stripes);
            foreach (var item in GetRandomItems(BoostStriped))
                MakeBoosted(item, Rng.Range(0, 2) == 0 ? WobbletonItemsTypes.VERTICAL_STRIPPED : WobbletonItemsTypes.HORIZONTAL_STRIPPED);
            BoostStriped = 0;
        }
    }

    private static void MakeBoosted(WobbletonItem item, WobbletonItemsTypes type)
    {
        item.nextType = type;
        item.ChangeType();
        item.boost = true;
    }
}

/// <summary>
/// The effect of the bomb or the paint boost over the cell it was fired on: it swells, throws a firework, then does
/// its work (the bomb takes the item, the paint recolours the plain items of the 3 x 3) and lets the board settle.
/// </summary>
public class WobbletonBoostAnimation : Behaviour
{
    public WobbletonSquare? square;
    public WobbletonBoostType boostType = WobbletonBoostType.Bomb;
    public float effectAt = 0.35f, finishedAt = 0.7f;

    private float _age;
    private bool _shown;
    private Vector3 _scale;

    protected override void Start() => _scale = transform.localScale;

    protected override void Update()
    {
        _age += Time.deltaTime;
        float k = 0.3f + 1.1f * Mathf.Clamp01(_age / effectAt);
        transform.localScale = new Vector3(_scale.X * k, _scale.Y * k, 1f);
        if (!_shown && _age >= effectAt)
        {
            _shown = true;
            ShowEffect();
        }
        if (_age >= finishedAt)
        {
            _age = float.MinValue;
            OnFinished(boostType);
        }
    }

    /// <summary>A firework in the colour of the cell's item (white for the paint, or an item without a colour).</summary>
    public void ShowEffect()
    {
        var l = WobbletonLevelManager.THIS;
        if (l is null) return;
        bool paint = name.Contains(WobbletonLevelManager.ColorEffectName, StringComparison.Ordinal);
        int colour = !paint && square?.item is { } item ? item.COLOR : -1;
        l.ShowEffect(WobbletonLevelManager.EffectFirework, transform.position, colour);
        if (paint) l.ShowEffect(WobbletonLevelManager.EffectCircle, transform.position, -1);
    }

    public void OnFinished(WobbletonBoostType type)
    {
        var l = WobbletonLevelManager.THIS;
        if (l is not null && square is not null)
        {
            if (type == WobbletonBoostType.Bomb) square.item?.DestroyItem();
            else if (type == WobbletonBoostType.Random_color)
                foreach (var item in l.GetItemsAround(square))
                    if (item is { currentType: WobbletonItemsTypes.NONE, destroying: false }) item.GenColor(-1, true);
            l.StartCoroutine(l.FindMatchDelay());
            l.sounds?.Play(WobbletonSoundBase.Explosion);
        }
        Destroy(gameObject);
    }
}
