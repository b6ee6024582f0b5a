/*
 * Runs a board piece from its creation to its removal. Start picks a colour through GenColor and
 * lets FallingCor drop the piece, while Update draws the current cue, a named scale animation.
 * Cues report back through flags: the end of "appear" sets appeared, which ChangeTypeCor waits
 * for, and the end of "destroy" sets animationFinished, which DestroyCor waits for. DestroyItem is
 * the entry to destruction, and striped pieces, packages and colour bombs spread it to other
 * pieces. A piece and its square point at each other, so both links have to be changed together.
 * The level manager must exist before a piece starts.
 */
using System.Collections;
using Game.Sagas.Common;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// One piece of the chain-match board: it picks its colour, drops into its cell, breathes while idle, glows while
/// chained, turns special, ticks as a timed bomb, and plays its own destruction (its shrink ends it, so a piece never
/// waits on a free explosion effect).
/// </summary>
public class FizzbloomItem : Behaviour
{
    public Sprite?[] items = [];
    public Sprite?[] itemsAnimation = [];
    public List<StripedItem> stripedItems = new();
    public Sprite?[] packageItems = [];
    public Sprite?[] ChocoBombItems = [];
    public Sprite?[] bombItems = [];
    public Sprite?[] ingredientItems = [];
    public SpriteRenderer? sprRenderer;
    /// <summary>
    /// The cell this piece belongs to. Before clearing square.item the code checks that it still
    /// names this piece, since another piece may have taken the cell.
    /// </summary>
    public FizzbloomSquare? square;
    public bool falling;
    /// <summary>
    /// A kind waiting to be taken on, with NONE for no change. ChangeTypeCor or Start moves it into
    /// CurrentType and sets it back to NONE; if the piece is destroyed first, DestroyCor hands it
    /// to the next piece in the cell.
    /// </summary>
    public FizzbloomItemsTypes NextType;
    public FizzbloomItemsTypes CurrentType;
    /// <summary>
    /// Kept equal to CurrentType when a kind is taken on. Update treats a difference during play as
    /// a request to become this kind.
    /// </summary>
    public FizzbloomItemsTypes debugType;
    public int COLORView;
    /// <summary>
    /// Index into the colour pictures for ordinary pieces. Ingredients use 1000 plus their index
    /// and colour bombs 555, values beyond the picture arrays, so the range checks skip them and
    /// they match no ordinary colour.
    /// </summary>
    public int COLOR;
    public bool destroying;
    public bool appeared;
    public bool animationFinished;
    public bool justCreatedItem;
    /// <summary>
    /// The resting scale, which cues multiply and breathing changes. Code that resizes a piece for
    /// good has to change these two, since the next cue frame overwrites localScale.
    /// </summary>
    public float xScale;
    public float yScale;
    public GameObject? timerTextPrefab;
    public TextMesh? timerText;
    public int bombTimer;
    public GameObject? bombSelection;
    public GameObject? light;
    public GameObject? wickBurningPrefab;
    public bool awaken;
    public GameObject? appearingEffect;
    /// <summary>
    /// Set when a sweep has set off this striped piece, so another sweep does not set it off again.
    /// </summary>
    public bool extraChecked;
    public FizzbloomItem? item;

    /// <summary>The look the piece is playing: a short cue its Update draws (pop-in, landing squash, shrink, tip wiggle).</summary>
    private string _cue = "";
    private float _cueTime;
    private int _lastBombTimer = int.MinValue;
    private float _breathSpeed;
    /// <summary>
    /// The width at which breathing began and to which it returns.
    /// </summary>
    private float _breathX0;
    private bool _breathBack;
    private bool _breathing;

    public FizzbloomItemsTypes nextType { get => NextType; set => NextType = value; }
    public FizzbloomItemsTypes currentType { get => CurrentType; set => CurrentType = value; }
    public int color { get => COLOR; set => COLOR = value; }

    private static FizzbloomLevelManager L => FizzbloomLevelManager.THIS!;
    private static readonly WaitForFixedUpdate s_step = new();

    protected override void Start()
    {
        item = this;
        falling = true;
        ingredientItems = L.ingrediendSprites;
        // The colour comes first, because a preset kind below draws its picture by COLOR.
        GenColor(-1, false);
        if (NextType != FizzbloomItemsTypes.NONE)
        {
            CurrentType = debugType = NextType;
            NextType = FizzbloomItemsTypes.NONE;
            // A piece created with a kind is put straight on its cell, slightly in front of it,
            // and counts as landed.
            if (square is not null) transform.position = square.transform.position + new Vector3(0f, 0f, -0.2f);
            falling = false;
            ShowKindSprite();
        }
        var s = transform.localScale;
        // The resting scale is read before the cue starts, since the cue scales from these values.
        xScale = s.X;
        yScale = s.Y;
        Cue("appear");
    }

    // ---- colour ----

    public void GenColor(int exceptColor = -1, bool onlyNONEType = false)
    {
        // Without a cell there are no neighbours to compare with, so no colour is chosen.
        if (square is null) return;
        int c = square.col, r = square.row;
        // One flag for each of the colours 0 to 7 that a neighbour to the side or below already
        // has; the new piece avoids them.
        Span<bool> taken = stackalloc bool[8];
        if (c > 1 && L.GetSquare(c - 1, r, false) is { item: { } left } ls && ls.CanGoInto()) Mark(taken, left.COLOR);
        if (c < L.maxCols - 1 && L.GetSquare(c + 1, r, false) is { item: { } right } rs && rs.CanGoOut()) Mark(taken, right.COLOR);
        if (L.GetSquare(c, r + 1, false) is { item: { } below } bs && bs.CanGoOut()) Mark(taken, below.COLOR);
        int limit = Math.Max(1, L.colorLimit);
        int candidates = 0;
        // Counts the colours still allowed. Indexes of 8 and up have no flag and so count as free.
        for (int i = 0; i < limit; i++) if (i != exceptColor && (i >= taken.Length || !taken[i])) candidates++;
        int a;
        // When the neighbours and exceptColor rule out all colours, any colour is accepted rather
        // than none.
        if (candidates == 0) a = Rng.Range(0, limit);
        else
        {
            // Picks the n-th free colour, which gives the free ones equal chances. With 5 colours
            // and 1 and 3 taken, the free ones are 0, 2 and 4; pick = 1 passes over 0, skips 1 and
            // stops at 2.
            int pick = Rng.Range(0, candidates);
            a = 0;
            for (int i = 0; i < limit; i++)
            {
                if (i == exceptColor || (i < taken.Length && taken[i])) continue;
                if (pick-- == 0) { a = i; break; }
            }
        }
        L.lastRandColor = a;
        SetSprite(Pick(items, a));
        // These kinds return with COLOR untouched, so whoever creates such a piece has to set its
        // colour. The random one is not used for it.
        if (NextType is FizzbloomItemsTypes.VERTICAL_STRIPPED or FizzbloomItemsTypes.HORIZONTAL_STRIPPED
            or FizzbloomItemsTypes.PACKAGE or FizzbloomItemsTypes.CHOCOBOMB)
        {
            ShowKindSprite(NextType);
            return;
        }
        if (L.target != FizzbloomTarget.COLLECT)
        {
            StartCoroutine(FallingCor(square, true));
            COLOR = a;
            return;
        }
        int onBoard = L.GetIngredients(-1).Count;
        for (int i = 0; i < L.NumIngredients && i < L.ingrTarget.Count; i++)
        {
            // The more ingredients are on the board, the rarer a new one: 0.1 with none, 0.05 with
            // one, about 0.033 with two. The draw is repeated for each kind in turn.
            float chance = 1f / (10f * onBoard + 10f);
            // An ingredient does not appear in the bottom row, nor when plain pieces are demanded,
            // nor when the board already holds as many of it as the goal still needs.
            if (Rng.value < chance && r + 1 < L.maxRows && !onlyNONEType && L.ingrTarget[i].count > 0
                && L.GetIngredients(i).Count < L.ingrTarget[i].count)
            {
                SetIngr(i);
                return;
            }
        }
        StartCoroutine(FallingCor(square, true));
        COLOR = a;
    }

    private static void Mark(Span<bool> taken, int colour)
    {
        // The unsigned compare rejects negative colours and those above 7 in one test, so
        // ingredients and colour bombs reserve nothing.
        if ((uint)colour < (uint)taken.Length) taken[colour] = true;
    }

    public void SetIngr(int i)
    {
        if (square is not null) StartCoroutine(FallingCor(square, true));
        // The offset keeps ingredients apart from colours: ingredient 0 is 1000, ingredient 1 is
        // 1001.
        COLOR = 1000 + i;
        CurrentType = debugType = FizzbloomItemsTypes.INGREDIENT;
        SetSprite(i < L.ingrTarget.Count ? L.ingrTarget[i].sprite : Pick(ingredientItems, i));
    }

    public void SetColor(int col)
    {
        COLOR = col;
        // A colour without a picture of its own is stored, but the present sprite stays.
        if ((uint)col < (uint)items.Length) SetSprite(items[col]);
    }

    private void ShowKindSprite() => ShowKindSprite(CurrentType);

    private void ShowKindSprite(FizzbloomItemsTypes kind)
    {
        // Kinds without a case, such as NONE and INGREDIENT, keep the picture they have, and so
        // does a striped piece whose colour has no striped pictures.
        switch (kind)
        {
            case FizzbloomItemsTypes.VERTICAL_STRIPPED when (uint)COLOR < (uint)stripedItems.Count:
                SetSprite(stripedItems[COLOR].vertical);
                break;
            case FizzbloomItemsTypes.HORIZONTAL_STRIPPED when (uint)COLOR < (uint)stripedItems.Count:
                SetSprite(stripedItems[COLOR].horizontal);
                break;
            case FizzbloomItemsTypes.PACKAGE:
                SetSprite(Pick(packageItems, COLOR));
                break;
            case FizzbloomItemsTypes.CHOCOBOMB:
                SetSprite(Pick(ChocoBombItems, 0));
                break;
            case FizzbloomItemsTypes.BOMB:
                SetSprite(Pick(bombItems, COLOR));
                break;
        }
    }

    /// <summary>
    /// Gives null outside the array, which SetSprite takes as "leave the picture alone".
    /// </summary>
    private static Sprite? Pick(Sprite?[] sprites, int i) => (uint)i < (uint)sprites.Length ? sprites[i] : null;

    private void SetSprite(Sprite? s)
    {
        if (sprRenderer is not null && s is not null) sprRenderer.sprite = s;
    }

    // ---- falling ----

    public IEnumerator FallingCor(FizzbloomSquare cell, bool animate)
    {
        falling = true;
        float start = Time.time;
        var from = transform.position;
        float speed = L.GameStatus == FizzbloomGameState.PreWinAnimations ? 8f : 10f;
        var to = cell.transform.position + new Vector3(0f, 0f, -0.2f);
        float distance = Vector3.Distance(from, to);
        // Short moves snap into place. Leaving here also keeps a distance of zero away from the
        // division below.
        if (distance <= 0.5f)
        {
            falling = false;
            justCreatedItem = false;
            if (distance > 0f) transform.position = to;
            yield break;
        }
        while (true)
        {
            yield return s_step;
            // Speed grows with each physics step and multiplies the whole time since the start, so
            // the piece accelerates. For a distance of 2 and steps of 0.02 s, five steps bring the
            // speed from 10 to 11 and the progress to 0.1 * 11 / 2 = 0.55.
            speed += 0.2f;
            float progress = (Time.time - start) * speed / distance;
            // The goal is read again at each step, so a cell that moves meanwhile is still hit.
            to = cell.transform.position + new Vector3(0f, 0f, -0.2f);
            transform.position = from + (to - from) * Math.Clamp(progress, 0f, 1f);
            // From 30 percent of the way the piece no longer counts as falling, so StartFalling
            // and GetNearEmptySquares may send it onward before it has landed.
            if (progress > 0.3f) falling = false;
            if (progress >= 1f)
            {
                if (animate)
                {
                    Cue("stop");
                    FizzbloomSoundBase.Instance?.PlaySoundsRandom(FizzbloomSoundBase.Instance.drop);
                }
                falling = false;
                justCreatedItem = false;
                yield break;
            }
        }
    }

    public void StartFalling()
    {
        if (!falling && square is not null) StartCoroutine(FallingCor(square, true));
    }

    /// <summary>
    /// Moves the links between piece and cell but not the picture; StartFalling has to follow to
    /// bring the piece to its new place. The old cell is emptied only if it still names this piece.
    /// </summary>
    public void CheckNeedToFall(FizzbloomSquare target)
    {
        target.item = this;
        if (square is not null && square.item == this) square.item = null;
        square = target;
    }

    public bool GetNearEmptySquares()
    {
        // A piece with no cell, or in a cell that does not release it, stays put.
        if (square is null || !square.CanGoOut()) return false;
        bool moved = false;
        int c = square.col, r = square.row;
        if (r < L.maxRows - 1 && c < L.maxCols)
        {
            // Tries the cell diagonally down to the right first, then the one to the left. Rows
            // grow downward, so r + 1 is the row below.
            var s = L.GetSquare(c + 1, r + 1, true);
            if (s is not null && s.CanFallInto() && s.item is null && !falling)
            {
                CheckNeedToFall(s);
                StartFalling();
                moved = true;
            }
        }
        // The first attempt may have given the piece another cell, so its position is read afresh.
        c = square.col;
        r = square.row;
        if (r < L.maxRows - 1 && c > 0)
        {
            var s = L.GetSquare(c - 1, r + 1, true);
            if (s is not null && s.CanFallInto() && s.item is null && !falling)
            {
                CheckNeedToFall(s);
                StartFalling();
                moved = true;
            }
        }
        return moved;
    }

    // ---- kinds ----

    public bool IsExtraItem() => CurrentType is FizzbloomItemsTypes.VERTICAL_STRIPPED or FizzbloomItemsTypes.HORIZONTAL_STRIPPED;

    public void ChangeType() => StartCoroutine(ChangeTypeCor());

    /// <summary>
    /// Starts the pop-in for NextType, waits for SetAppeared, and then swaps the picture and the
    /// kind. Until the wait ends CurrentType is still the old kind, and a destruction in that time
    /// treats the piece as such.
    /// </summary>
    private IEnumerator ChangeTypeCor()
    {
        switch (NextType)
        {
            case FizzbloomItemsTypes.VERTICAL_STRIPPED:
            case FizzbloomItemsTypes.HORIZONTAL_STRIPPED:
                StripeEffect(NextType);
                AppearCue();
                break;
            case FizzbloomItemsTypes.PACKAGE:
                AppearCue();
                break;
            case FizzbloomItemsTypes.CHOCOBOMB:
                AppearCue();
                // Takes the bomb out of the ordinary colours, so neighbours and colour blasts do
                // not count it as one.
                COLOR = 555;
                break;
            case FizzbloomItemsTypes.BOMB:
                AppearCue();
                // The resting scale is halved for a bomb. The cut to localScale holds until the
                // cue draws its next frame from xScale and yScale.
                xScale /= 2f;
                yScale /= 2f;
                transform.localScale /= 1.5f;
                break;
        }
        while (!appeared) yield return s_step;
        // Start of a newly created piece may have taken the kind over during the wait and cleared
        // NextType; there is then nothing left to do.
        if (NextType == FizzbloomItemsTypes.NONE) yield break;
        var kind = NextType;
        ShowKindSprite(kind);
        if (kind == FizzbloomItemsTypes.BOMB) SetupBomb();
        CurrentType = debugType = kind;
        NextType = FizzbloomItemsTypes.NONE;
    }

    private void AppearCue()
    {
        // Must be cleared before the wait in ChangeTypeCor, or the flag left from the first pop-in
        // would end that wait at once.
        appeared = false;
        Cue("appear");
        FizzbloomSoundBase.Instance?.PlaySound(FizzbloomSoundBase.Instance.appearStipedColorBomb);
    }

    private void StripeEffect(FizzbloomItemsTypes kind)
    {
        // The striped look: the colour's striped picture, and the arrows along the sweep's line (turned a quarter
        // for a horizontal one), over a soft flash.
        if ((uint)COLOR < (uint)stripedItems.Count)
            SetSprite(kind == FizzbloomItemsTypes.HORIZONTAL_STRIPPED ? stripedItems[COLOR].horizontal : stripedItems[COLOR].vertical);
        var holder = transform.Find("Sprite");
        // Without the "Sprite" child or the effect's resource the piece still gets its striped
        // picture, just no arrows.
        if (holder is not null && Resources.Load<GameObject>(FizzbloomStripesWrappEffect.ResourcePath) is { } look)
        {
            var fx = Instantiate(look, holder);
            fx.transform.localPosition = Vector3.Zero;
            fx.transform.localScale = Vector3.One;
            if (kind == FizzbloomItemsTypes.HORIZONTAL_STRIPPED) fx.transform.localRotation = MathUtil.FromEuler(0f, 0f, 90f);
            if (fx.GetComponent<FizzbloomStripesWrappEffect>() is { } wrap) wrap.itemSprite = holder.GetComponent<SpriteRenderer>();
        }
        if (sprRenderer is not null) sprRenderer.sortingOrder = 3;
        // The effect is a copy that removes itself after two seconds, independent of the piece.
        if (appearingEffect is not null) Destroy(Instantiate(appearingEffect, transform.position, Quaternion.Identity), 2f);
    }

    private void SetupBomb()
    {
        // The label is created once and kept, so a second set-up does not stack another on top.
        if (timerTextPrefab is not null && timerText is null)
        {
            var t = Instantiate(timerTextPrefab, transform);
            t.transform.localPosition = new Vector3(1.5f, -0.8f, 0f);
            t.transform.localScale = Vector3.One;
            timerText = t.GetComponentInChildren<TextMesh>();
        }
        // A count set beforehand is kept; the level's value fills in when there is none.
        if (bombTimer <= 0) bombTimer = L.bombTimer;
        if (wickBurningPrefab is not null)
        {
            var w = Instantiate(wickBurningPrefab, transform);
            w.transform.localPosition = new Vector3(0.69f, 0.85f, 0f);
            w.transform.localScale = new Vector3(0.2f, 0.2f, 0.2f);
        }
    }

    // ---- looks ----

    public void SetAppeared()
    {
        appeared = true;
        // While ChangeTypeCor turns a piece into a bomb, NextType is still BOMB at this point,
        // because it is cleared only after appeared is seen. The pop-in of a bomb therefore does
        // not start the breathing.
        if (NextType != FizzbloomItemsTypes.BOMB) StartIdleAnim();
    }

    public void StartIdleAnim()
    {
        // Starting again would take a width already changed by breathing as the new base, and the
        // piece would drift in size.
        if (_breathing) return;
        _breathing = true;
        _breathX0 = xScale;
        // A random pace keeps neighbouring pieces from breathing in step.
        _breathSpeed = Rng.Range(0.02f, 0.07f);
        _breathBack = false;
    }

    public void AwakeItem()
    {
        awaken = true;
        Cue("Idle");
        // A bomb is lit up; other pieces change to their animated picture if their colour has one.
        // Striped pieces keep their stripes.
        if (CurrentType == FizzbloomItemsTypes.BOMB) SetLight();
        else if ((uint)COLOR < (uint)itemsAnimation.Length && !IsExtraItem()) SetSprite(itemsAnimation[COLOR]);
    }

    public void SleepItem()
    {
        awaken = false;
        Cue("IdleStop");
        // The plain picture returns only to pieces of kind NONE, so a special does not lose its
        // look when it is released.
        if (CurrentType != FizzbloomItemsTypes.BOMB && (uint)COLOR < (uint)items.Length && !IsExtraItem() && CurrentType == FizzbloomItemsTypes.NONE)
            SetSprite(items[COLOR]);
        if (light is not null) light.SetActive(false);
    }

    public void SetLight()
    {
        // The glow is created on first use and then switched on and off. Its factor is larger for
        // a bomb because ChangeTypeCor halved that piece's scale: 3.6 * 0.5 = 1.8, close to the 2
        // of other pieces.
        if (light is null && bombSelection is not null)
        {
            light = Instantiate(bombSelection, transform);
            light.name = "BombSelection";
            light.transform.localPosition = Vector3.Zero;
            float s = CurrentType == FizzbloomItemsTypes.BOMB ? 3.6f : 2f;
            light.transform.localScale = new Vector3(s, s, 1f);
        }
        light?.SetActive(true);
    }

    /// <summary>Plays a look by name, as the piece's animator triggers would.</summary>
    public void Cue(string name)
    {
        // Releasing a piece ends only the chained look. Cutting off "appear" instead would leave
        // appeared false and ChangeTypeCor waiting.
        if (name == "IdleStop" && _cue != "Idle") return;
        // Once the piece is going, nothing replaces its shrink: its end is what finishes the destruction.
        if (_cue == "destroy" || (destroying && name != "destroy")) return;
        _cue = name;
        _cueTime = 0f;
    }

    // ---- destruction ----

    public void DestroyItem(bool showScore = false, string anim_name = "", bool explEffect = false, bool directly = false)
    {
        if (destroying || !this) return;
        // Set before the coroutine starts, so blasts that reach each other's pieces cannot destroy
        // one twice. The cell is freed at once, but square is kept, as DestroyCor still needs it.
        destroying = true;
        if (square is not null && square.item == this) square.item = null;
        StartCoroutine(DestroyCor(showScore, directly));
    }

    private IEnumerator DestroyCor(bool showScore, bool directly)
    {
        if (CurrentType == FizzbloomItemsTypes.PACKAGE)
        {
            yield return new WaitForSeconds(0.1f);
        }
        if (CurrentType is not (FizzbloomItemsTypes.CHOCOBOMB or FizzbloomItemsTypes.INGREDIENT))
        {
            // In a cage that still has strength the piece survives: the mark is taken back and the
            // cell gets its piece again. This has to come before the "destroy" cue, which nothing
            // can replace.
            if (square is not null && square.type == FizzbloomSquareTypes.WIREBLOCK && square.cageHP > 0)
            {
                destroying = false;
                square.item = this;
                yield break;
            }
            Cue("destroy");
            var expl = L.GetExplFromPool();
            // With no explosion to be had from the pool, the piece goes without the burst and its
            // pop sound.
            if (expl is not null)
            {
                expl.transform.position = transform.position;
                expl.transform.localScale = Vector3.One;
                expl.transform.rotation = MathUtil.FromEuler(0f, 0f, Rng.Range(0f, 360f));
                // The burst takes the score colour of the piece, or white when COLOR lies outside
                // that table.
                if (expl.GetComponent<FizzbloomItemAnimEvents>() is { } events) events.Burst(this, (uint)COLOR < (uint)L.scoresColors.Length ? L.scoresColors[COLOR] : Color.White);
                FizzbloomSoundBase.Instance?.PlaySoundsRandom(FizzbloomSoundBase.Instance.pops);
            }
        }
        else
        {
            Cue("destroy");
        }
        if (L.limitType == FizzbloomLIMIT.TIME && transform.Find("5sec") is { } bonus)
        {
            // Detached first, so the bonus stays visible for a second after the piece is gone. The
            // five seconds are added only during play.
            bonus.SetParent(null, true);
            Destroy(bonus.gameObject, 1f);
            if (L.GameStatus == FizzbloomGameState.Playing) L.Limit += 5;
        }
        if (showScore) L.PopupScore(L.scoreForItem, transform.position, COLOR);
        // The goal check gets the object itself, so it has to come before the removal below.
        L.CheckCollectedTarget(gameObject);
        // Only plain pieces wait for their shrink, which PlayCue reports after 0.22 s; the limit
        // is 0.6 s. Specials go straight on to their effect.
        if (CurrentType == FizzbloomItemsTypes.NONE)
        {
            // The piece's own shrink reports its end; a timer stands behind it, so a piece always finishes.
            float until = Time.time + 0.6f;
            while (!animationFinished && Time.time < until) yield return s_step;
            animationFinished = true;
        }
        square?.DestroyBlock();
        if (directly)
        {
            // The sweep ends by calling DestroyItem on this piece again, which returns at once
            // because destroying is set.
            if (CurrentType == FizzbloomItemsTypes.VERTICAL_STRIPPED) DestroyVertical(false);
            else if (CurrentType == FizzbloomItemsTypes.HORIZONTAL_STRIPPED) DestroyHorizontal(false);
        }
        if (CurrentType == FizzbloomItemsTypes.PACKAGE) DestroyPackage();
        if (NextType != FizzbloomItemsTypes.NONE && square is not null)
        {
            // The cell may already hold a piece that fell in while this one finished; that piece takes the kind,
            // so no piece is ever left without its cell.
            var next = square.item ?? square.GenItem(true);
            if (next is not null && next != this)
            {
                // Kind and colour are handed over before ChangeType, as its coroutine reads
                // NextType immediately and picks the striped picture by COLOR.
                next.NextType = NextType;
                next.SetColor(COLOR);
                next.ChangeType();
            }
        }
        if (destroying)
        {
            // The sweeps this piece fired keep running on the controller, so the piece can go at once.
            if (sprRenderer is not null) sprRenderer.enabled = false;
            // A striped piece set off directly stays half a second longer, with its own picture
            // already hidden.
            Destroy(gameObject, directly && IsExtraItem() ? 0.5f : 0f);
        }
    }

    public void SetAnimationDestroyingFinished()
    {
        animationFinished = true;
        // Tells the level as well that a piece has finished shrinking; PlayCue calls this at the
        // end of "destroy".
        L.itemsHided = true;
    }

    public IEnumerator SmoothDestroyCor()
    {
        if (square is not null && square.item == this) square.item = null;
        Cue("disAppear");
        // The wait matches the "disAppear" cue, which shrinks to nothing in one second. This way
        // out gives no score and does not touch the cell's block or the goals.
        yield return new WaitForSeconds(1f);
        Destroy(gameObject);
    }

    // ---- timed bomb ----

    public void BombTick()
    {
        bombTimer -= 1;
        // The bomb goes off when the count reaches 0, and only during play: from 1, one tick
        // brings it to 0 and fails the level.
        if (bombTimer > 0 || CurrentType != FizzbloomItemsTypes.BOMB || L.GameStatus != FizzbloomGameState.Playing) return;
        L.gameStatus = FizzbloomGameState.PreFailedBomb;
        AwakeItem();
        if (sprRenderer is not null) sprRenderer.sortingOrder = 4;
        if (timerText is not null) timerText.gameObject.SetActive(false);
        // Piece and cell let go of each other, since the bomb leaves the board for its animation.
        // With square null the falling methods ignore it.
        if (square is not null && square.item == this) square.item = null;
        square = null;
        FizzbloomAnimatorHelper.Instance?.BombFailed(gameObject, transform.position, Vector3.Zero, 20f, BombFailedAnimCallBack);
    }

    /// <summary>
    /// Runs when the bomb's animation is over and turns the interim PreFailedBomb state into the
    /// final one.
    /// </summary>
    public void BombFailedAnimCallBack() => L.gameStatus = FizzbloomGameState.GameOver;

    // ---- specials (what each kind destroys) ----

    public void DestroyVertical(bool boost) => L.StartCoroutine(DestroyStrippedCor(boost, false));

    public void DestroyHorizontal(bool boost) => L.StartCoroutine(DestroyStrippedCor(boost, true));

    public IEnumerator DestroyStrippedCor(bool boost, bool horizontal)
    {
        var sound = FizzbloomSoundBase.Instance;
        sound?.PlayLimitSound(sound.strippedExplosion);
        L.StrippedShow(gameObject, horizontal);
        var cell = square;
        if (cell is not null)
        {
            // The sweep covers the full row or column of the piece's own cell; without a cell
            // there is only the sound and the effect.
            var cells = horizontal ? L.GetRowSquare(cell.row) : L.GetColumnSquare(cell.col);
            foreach (var s in cells)
            {
                var other = s.item;
                if (other is not null && other != this)
                {
                    // Colour bombs and ingredients withstand the sweep, and this test comes before
                    // CheckDamage, so their cell is not asked either.
                    if (other.currentType is FizzbloomItemsTypes.CHOCOBOMB or FizzbloomItemsTypes.INGREDIENT) continue;
                    // Where the cell's CheckDamage answers false, its piece is spared.
                    if (!s.CheckDamage(5)) continue;
                    if (other.extraChecked) continue;
                    if (other.currentType == FizzbloomItemsTypes.VERTICAL_STRIPPED)
                    {
                        // A striped piece that is hit fires across its own stripes: a vertical one
                        // clears its row, a horizontal one its column. The mark is set before the
                        // new sweep, so two of them in each other's line do not go on setting each
                        // other off.
                        other.extraChecked = true;
                        other.DestroyHorizontal(false);
                    }
                    else if (other.currentType == FizzbloomItemsTypes.HORIZONTAL_STRIPPED)
                    {
                        other.extraChecked = true;
                        other.DestroyVertical(false);
                    }
                    else other.DestroyItem(true, "", true, true);
                }
                else if (other is null && s.type is FizzbloomSquareTypes.BLOCK or FizzbloomSquareTypes.SOLIDBLOCK or FizzbloomSquareTypes.THRIVING)
                {
                    // A blocked cell without a piece is hit directly, as there is no piece whose
                    // destruction would pass the damage on.
                    s.DestroyBlock();
                }
            }
        }
        yield return s_step;
        // A sweep fired as a boost leaves its piece alive. The test of this covers a piece that
        // was removed during the wait.
        if (!boost && this) DestroyItem(true, "", true, true);
    }

    /// <summary>
    /// Destroys the pieces around the cell, apart from colour bombs and ingredients. A neighbouring
    /// package runs its own DestroyCor and so spreads the blast; the destroying mark keeps the two
    /// from going back and forth.
    /// </summary>
    public void DestroyPackage()
    {
        var sound = FizzbloomSoundBase.Instance;
        sound?.PlaySound(sound.destroyPackage);
        if (square is not null)
            foreach (var p in L.GetItemsAround(square))
                if (p is not null && p != this && p.currentType is not (FizzbloomItemsTypes.CHOCOBOMB or FizzbloomItemsTypes.INGREDIENT))
                    p.DestroyItem(true);
        sound?.PlaySound(sound.explosion);
        CurrentType = FizzbloomItemsTypes.NONE;
    }

    public void CheckChocoBomb(FizzbloomItem bomb, FizzbloomItem other)
    {
        // The order of the arguments matters: nothing happens unless the first piece is the colour
        // bomb.
        if (bomb.currentType != FizzbloomItemsTypes.CHOCOBOMB) return;
        // The partner decides the effect: a plain piece clears its colour, a striped one or a
        // package turns the pieces of its colour into that kind, and a second colour bomb triggers
        // the double blast. With an ingredient the method returns, so the bomb is not used up.
        switch (other.currentType)
        {
            case FizzbloomItemsTypes.NONE: DestroyColor(other.COLOR); break;
            case FizzbloomItemsTypes.VERTICAL_STRIPPED:
            case FizzbloomItemsTypes.HORIZONTAL_STRIPPED: L.SetTypeByColor(other.COLOR, FizzbloomItemsTypes.HORIZONTAL_STRIPPED); break;
            case FizzbloomItemsTypes.PACKAGE: L.SetTypeByColor(other.COLOR, FizzbloomItemsTypes.PACKAGE); break;
            case FizzbloomItemsTypes.CHOCOBOMB: if (bomb.square is not null) L.DestroyDoubleBomb(bomb.square.col); break;
            case FizzbloomItemsTypes.INGREDIENT: return;
        }
        bomb.DestroyItem(false);
    }

    public void DestroyColor(int colour)
    {
        var sound = FizzbloomSoundBase.Instance;
        sound?.PlaySound(sound.colorBombExpl);
        // Compares COLOR alone, so specials of that colour go too, while ingredients at 1000 and
        // up are not hit by an ordinary colour.
        foreach (var p in L.GetItems())
            if (p.COLOR == colour) p.DestroyItem(true);
    }

    // ---- every frame ----

    protected override void Update()
    {
        COLORView = COLOR;
        // The test of NextType keeps a change already under way from being started again in each
        // frame, because the two kinds differ until it is complete.
        if (debugType != CurrentType && CurrentType != FizzbloomItemsTypes.INGREDIENT && L.GameStatus == FizzbloomGameState.Playing
            && NextType == FizzbloomItemsTypes.NONE)
        {
            Debug.Log("debug type " + debugType + " current type " + CurrentType);
            NextType = debugType;
            ChangeType();
        }
        // The label is rewritten when the count changes; the extreme start value of _lastBombTimer
        // makes the first one count as a change.
        if (CurrentType == FizzbloomItemsTypes.BOMB && timerText is not null && bombTimer != _lastBombTimer)
        {
            _lastBombTimer = bombTimer;
            timerText.text = FizzbloomText.Number(bombTimer);
        }
        PlayCue(Time.deltaTime);
    }

    protected override void FixedUpdate()
    {
        // Breathing rests during a cue, as both write localScale.
        if (!_breathing || _cue.Length > 0 || destroying) return;
        float dt = Time.deltaTime;
        // The piece narrows by up to 0.05 while growing taller by the same amount, then turns
        // back. From a width of 1 at speed 0.05, it takes about a second to reach 0.95 and another
        // to return.
        if (!_breathBack && xScale > _breathX0 - 0.05f) { xScale -= dt * _breathSpeed; yScale += dt * _breathSpeed; }
        else _breathBack = true;
        if (_breathBack && xScale < _breathX0) { xScale += dt * _breathSpeed; yScale -= dt * _breathSpeed; }
        else if (_breathBack) _breathBack = false;
        transform.localScale = new Vector3(xScale, yScale, 1f);
    }

    /// <summary>
    /// Works out a factor k for the time since the cue began and applies it to the resting scale,
    /// which itself stays unchanged. A cue name without a case keeps k at 1 and does not end by
    /// itself, so breathing stays paused until another cue replaces it.
    /// </summary>
    private void PlayCue(float dt)
    {
        if (_cue.Length == 0) return;
        _cueTime += dt;
        float t = _cueTime;
        float k = 1f;
        switch (_cue)
        {
            case "appear":
                // Grows from 0.3 to full size in a quarter of a second, with a slight overshoot.
                // Its end sets appeared and so releases ChangeTypeCor.
                k = t < 0.25f ? 0.3f + 0.7f * Ease.Evaluate(EaseType.OutBack, t / 0.25f) : 1f;
                if (t >= 0.25f) { EndCue(); SetAppeared(); }
                break;
            case "stop":
                // A single dip on landing, down to 0.88 halfway through at 0.09 s.
                k = t < 0.18f ? 1f - 0.12f * MathF.Sin(t / 0.18f * MathF.PI) : 1f;
                if (t >= 0.18f) EndCue();
                break;
            case "Idle":
                // Pulses between 1.06 and 1.14 without an end of its own; "IdleStop" or another
                // cue has to stop it.
                k = 1.1f + 0.04f * MathF.Sin(t * 10f);
                break;
            case "IdleStop":
                EndCue();
                break;
            case "tip":
                // A quick wobble whose strength fades to zero at 0.6 s, so it ends at full size
                // without a jump.
                k = 1f + 0.12f * MathF.Sin(t * 25f) * MathF.Max(0f, 1f - t / 0.6f);
                if (t >= 0.6f) EndCue();
                break;
            case "destroy":
                // Shrinks to zero with a bulge on the way: at 0.11 s the factor is 0.5 * 1.3 =
                // 0.65.
                k = MathF.Max(0f, 1f - t / 0.22f) * (1f + 0.3f * MathF.Sin(MathF.Min(1f, t / 0.22f) * MathF.PI));
                if (t >= 0.22f)
                {
                    // EndCue is avoided here, because it would restore the full size and the piece
                    // would flash up again before it is removed.
                    _cue = "";
                    k = 0f;
                    SetAnimationDestroyingFinished();
                }
                break;
            case "disAppear":
                k = MathF.Max(0f, 1f - t);
                break;
        }
        // For cues that have just called EndCue, k is 1 by now, so this write agrees with the
        // scale restored there.
        transform.localScale = new Vector3(xScale * k, yScale * k, 1f);
    }

    private void EndCue()
    {
        _cue = "";
        transform.localScale = new Vector3(xScale, yScale, 1f);
    }
}
