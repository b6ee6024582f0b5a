/*
 * Runs a board piece through flags, coroutines and a hand-written animation timer. Start draws a
 * colour or takes over a type set beforehand; Update then watches the drag and scales the picture.
 * A drag leads through SwitchDirection to Switching, which swaps two grid cells, counts the
 * matches, and either keeps the swap and fires combinations or puts the cells back. DestroyItem
 * frees the cell at once and DestroyCor finishes later, setting off stripes and packages and
 * perhaps creating a successor. The level manager singleton must exist before Start, because
 * limits, positions and neighbours come from it.
 */
using System.Collections;
using Game.Sagas.Common;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// One piece on the board: its colour and type, its pictures, the drag and swap with a neighbour, its fall, its
/// little animations (pop in, breathe, wobble as a hint, shrink away) and its destruction with the special effects.
/// Positions are in the board's own coordinates (the board object may be scaled to fit the screen).
/// </summary>
public class WobbletonItem : Behaviour
{
    /// <summary>
    /// Indexed by COLOR, as are stripedItems and packageItems. A bomb shows only bombItems[0], and
    /// ingredientItems goes by target slot, not by colour.
    /// </summary>
    public Sprite?[] items = [];
    public GameObject?[] prefabs = [];
    public List<StripedItem> stripedItems = new();
    public Sprite?[] packageItems = [];
    public Sprite?[] bombItems = [];
    public Sprite?[] ingredientItems = [];
    public SpriteRenderer? sprRenderer;
    /// <summary>
    /// The cell this piece belongs to. It stays set after DestroyItem has cleared the cell's own
    /// item, because the blasts and the birth of a successor still need the place.
    /// </summary>
    public WobbletonSquare? square;
    public bool dragThis;
    public Vector3 mousePos;
    public Vector3 deltaPos;
    /// <summary>
    /// Zero means no direction has been chosen yet; Update calls SwitchDirection only in that
    /// state, so one drag starts one swap.
    /// </summary>
    public Vector3 switchDirection;
    public WobbletonSquare? neighborSquare;
    public WobbletonItem? switchItem;
    public bool falling;
    /// <summary>
    /// A type waiting to be taken on. Start or ChangeTypeCor moves it into currentType; if the
    /// piece dies first, DestroyCor hands it to a new piece in the same cell.
    /// </summary>
    public WobbletonItemsTypes nextType = WobbletonItemsTypes.NONE;
    public WobbletonItemsTypes currentType = WobbletonItemsTypes.NONE;
    /// <summary>
    /// Must be changed together with currentType: when the two differ on a live piece that is not
    /// an ingredient, Update takes this one as the wanted type and converts the piece to it.
    /// </summary>
    public WobbletonItemsTypes debugType = WobbletonItemsTypes.NONE;
    public int COLORView;
    public int COLOR;
    /// <summary>
    /// Set once by DestroyItem and not cleared again; it keeps chain reactions from destroying the
    /// same piece twice.
    /// </summary>
    public bool destroying;
    public bool appeared;
    /// <summary>
    /// Raised when the shrinking animation ends; DestroyCor waits for it before it removes a plain
    /// piece.
    /// </summary>
    public bool animationFinished;
    public bool justCreatedItem;
    /// <summary>
    /// Base scale that the idle breathing shifts. Animate multiplies it by the animation's factor,
    /// so the two effects combine without overwriting each other.
    /// </summary>
    public float xScale;
    public float yScale;
    public bool boost;
    public Vector2 moveDirection;

    // The per-swap values of the swap routine.
    public bool backMove;
    /// <summary>
    /// Match counts after the trial swap: this piece in the neighbour's cell, the other piece in
    /// this one's cell, and their sum with bonuses for special types.
    /// </summary>
    public int matchesHere, matchesInThisItem, matchesInNeithborItem, matchesHereOneColor;
    public bool thisItemHaveMatch;

    /// <summary>
    /// Lies outside the range of ordinary colour indexes, so clearing a colour such as 3 passes
    /// over bombs. Ingredients get the same separation from their base of 1000.
    /// </summary>
    public const int BombColor = 555;
    public const int IngredientColorBase = 1000;

    private static readonly WaitForFixedUpdate s_step = new();
    private static readonly WaitForSeconds s_wait01 = new(0.1f);
    private static readonly WaitForSeconds s_wait05 = new(0.5f);

    // The item's small animations: which one plays, for how long it has played, and its length.
    private enum Anim { None, Appear, Destroy, Stop, Tip, DisAppear }
    private Anim _anim = Anim.None;
    private float _animTime;
    private bool _changing;
    private bool _idle;
    private float _idleSpeed;
    private bool _idleShrinking = true;
    private bool _started;

    public int color { get => COLOR; set => COLOR = value; }

    public WobbletonItemsTypes NextType { get => nextType; set => nextType = value; }

    private static WobbletonLevelManager L => WobbletonLevelManager.THIS!;

    protected override void Start()
    {
        _started = true;
        gameObject.name = "item " + gameObject.GetInstanceID().ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Set before GenColor, which therefore starts FallingCor directly: StartFalling would
        // refuse a piece already marked as falling.
        falling = true;
        GenColor(-1, false);
        if (nextType != WobbletonItemsTypes.NONE)
        {
            // A preset type is taken over whole and nextType is emptied, so a ChangeTypeCor
            // already waiting on this piece finds NONE and stops without converting it again.
            currentType = debugType = nextType;
            nextType = WobbletonItemsTypes.NONE;
            ShowTypePicture(currentType);
            // A piece born as a special appears in its cell instead of dropping into it.
            if (square is not null) transform.localPosition = L.ItemPlace(square);
            falling = false;
        }
        else if (L.limitType == WobbletonLIMIT.TIME && Rng.Range(0, 28) == 1)
        {
            L.AttachFiveSeconds(this);
        }
        // Read before the first pop animation, since Animate overwrites localScale with a shrunken
        // value and that would become the resting size.
        xScale = transform.localScale.X;
        yScale = transform.localScale.Y;
        Trigger("appear");
    }

    // ---- colour and type ----

    /// <summary>Draws a colour its left, right and lower neighbours do not show, or makes the item an ingredient.</summary>
    public void GenColor(int exceptColor = -1, bool onlyNONEType = false)
    {
        var l = L;
        int r = square!.row, c = square.col;
        // The list belongs to the level manager and is reused by each call, so it has to be
        // cleared first and must not be kept.
        var candidates = l.colorCandidates;
        candidates.Clear();
        int left = -1, right = -1, below = -1;
        if (c >= 2 && l.GetSquare(c - 1, r, false) is { } ls && ls.CanGoInto() && ls.item is not null) left = ls.item.COLOR;
        if (c < l.maxCols - 1 && l.GetSquare(c + 1, r, false) is { } rs && rs.CanGoOut() && rs.item is not null) right = rs.item.COLOR;
        if (l.GetSquare(c, r + 1, false) is { } bs && bs.CanGoOut() && bs.item is not null) below = bs.item.COLOR;
        for (int i = 0; i < l.colorLimit; i++)
            if (i != exceptColor && i != left && i != right && i != below) candidates.Add(i);
        // Fallback for when the neighbours and exceptColor rule out everything; it may repeat a
        // neighbour's colour. With colorLimit 4, left 0 and both right and below 2, the candidates
        // are 1 and 3 and the fallback is replaced.
        int a = Rng.Range(0, l.colorLimit);
        if (candidates.Count > 0) a = candidates[Rng.Range(0, candidates.Count)];
        l.lastRandColor = a;
        ShowPicture(a < items.Length ? items[a] : null);
        switch (nextType)
        {
            case WobbletonItemsTypes.VERTICAL_STRIPPED:
            case WobbletonItemsTypes.HORIZONTAL_STRIPPED:
            case WobbletonItemsTypes.PACKAGE:
            case WobbletonItemsTypes.BOMB:
                // Returns before COLOR is assigned, so a colour given earlier by SetColor, or
                // BombColor, survives the draw. The drawn number has then only served as
                // lastRandColor and as a picture that is replaced here.
                ShowTypePicture(nextType);
                return;
        }
        if (!MakeIngredient(onlyNONEType))
        {
            StartCoroutine(FallingCor(square, true));
            COLOR = a;
        }
    }

    private bool MakeIngredient(bool onlyNONEType)
    {
        var l = L;
        // The last row is excluded, so an ingredient is made only where it still has at least one
        // row below it.
        if (l.target != WobbletonTarget.INGREDIENT || onlyNONEType || square!.row >= l.maxRows - 1) return false;
        for (int k = 0; k < 2; k++)
        {
            var kind = l.ingrTarget[k];
            if (kind is not (WobbletonIngredients.Ingredient1 or WobbletonIngredients.Ingredient2)) continue;
            // The chance grows as the limit runs down: a limit of 20 needs a 0 out of 20 values,
            // and at 1 or less it fires without a draw.
            bool fires = l.Limit <= 1 || Rng.Range(0, l.Limit) == 0;
            // A failed draw or a slot that already has its full count moves on to the other slot;
            // the return further down ends the search instead.
            if (!fires || l.GetIngredients(k).Count >= l.ingrCountTarget[k]) continue;
            bool matchesSlot = (k == 0 && l.ingrTarget[0] == WobbletonIngredients.Ingredient1) || (k == 1 && l.ingrTarget[1] == WobbletonIngredients.Ingredient2);
            if (matchesSlot && l.ingrCountTarget[k] >= 1)
            {
                StartCoroutine(FallingCor(square, true));
                currentType = debugType = WobbletonItemsTypes.INGREDIENT;
                // The kind is added to the base, so the two ingredients carry different colour
                // numbers, both far from the picture indexes.
                COLOR = IngredientColorBase + (int)kind;
                ShowPicture(k < ingredientItems.Length ? ingredientItems[k] : null);
                gameObject.name = "ingredient_" + COLOR.ToString(System.Globalization.CultureInfo.InvariantCulture);
                return true;
            }
            return false;
        }
        return false;
    }

    public void SetColor(int col)
    {
        // The number is stored even when it has no picture, as with 555 for a bomb; the old
        // picture then stays.
        COLOR = col;
        if (col >= 0 && col < items.Length) ShowPicture(items[col]);
    }

    private void ShowPicture(Sprite? sprite)
    {
        if (sprRenderer is not null) sprRenderer.sprite = sprite;
    }

    private void ShowTypePicture(WobbletonItemsTypes type)
    {
        // Colour numbers without a picture, such as 555, fall back to index 0 so that the array
        // lookups cannot run past the end. Types not listed below leave the picture as it is.
        int c = COLOR >= 0 && COLOR < items.Length ? COLOR : 0;
        switch (type)
        {
            case WobbletonItemsTypes.VERTICAL_STRIPPED:
                if (c < stripedItems.Count) ShowPicture(stripedItems[c].vertical);
                break;
            case WobbletonItemsTypes.HORIZONTAL_STRIPPED:
                if (c < stripedItems.Count) ShowPicture(stripedItems[c].horizontal);
                break;
            case WobbletonItemsTypes.PACKAGE:
                if (c < packageItems.Length) ShowPicture(packageItems[c]);
                break;
            case WobbletonItemsTypes.BOMB:
                if (bombItems.Length > 0) ShowPicture(bombItems[0]);
                break;
        }
    }

    /// <summary>Turns the item into its pending special with a pop.</summary>
    public void ChangeType()
    {
        // One conversion at a time: a second call while _changing is set is dropped, and the
        // running coroutine picks up whatever nextType holds when the pop ends.
        if (this == null || gameObject == null || _changing) return;
        StartCoroutine(ChangeTypeCor());
    }

    private IEnumerator ChangeTypeCor()
    {
        _changing = true;
        // The range test relies on the enum order: the stripes, package and bomb must stay between
        // these two values. Triggering "appear" clears the appeared flag, which makes the wait
        // below last until Animate finishes the pop after 0.28 seconds.
        if (nextType is >= WobbletonItemsTypes.VERTICAL_STRIPPED and <= WobbletonItemsTypes.BOMB)
        {
            Trigger("appear");
            L.sounds?.Play(nextType == WobbletonItemsTypes.PACKAGE ? WobbletonSoundBase.AppearPackage : WobbletonSoundBase.AppearStipedColorBomb);
            if (nextType == WobbletonItemsTypes.BOMB) COLOR = BombColor;
        }
        while (!appeared) yield return s_step;
        _changing = false;
        // Start may have taken nextType over during the wait; going on would then set the piece
        // back to NONE.
        if (nextType == WobbletonItemsTypes.NONE) yield break;
        ShowTypePicture(nextType);
        // Both fields change together, otherwise Update would see a difference and start another
        // conversion.
        currentType = debugType = nextType;
        nextType = WobbletonItemsTypes.NONE;
    }

    public void SetAppeared()
    {
        appeared = true;
        StartIdleAnim();
    }

    public void StartIdleAnim()
    {
        // Later pops call this again; the early return keeps the speed drawn the first time.
        if (_idle) return;
        _idle = true;
        _idleSpeed = Rng.Range(0.02f, 0.07f);
    }

    // ---- per frame ----

    protected override void Update()
    {
        COLORView = COLOR;
        // Compares the wanted type with the real one. Pieces being converted or destroyed are left
        // out, as their types may differ for a while.
        if (currentType != WobbletonItemsTypes.INGREDIENT && currentType != debugType && !_changing && !destroying)
        {
            nextType = debugType;
            ChangeType();
        }
        if (dragThis)
        {
            // Start minus current pointer, so the offset points against the movement: from x 3.0
            // to 2.8 gives +0.2 for a drag to the left.
            deltaPos = mousePos - GetMousePosition();
            if (switchDirection == Vector3.Zero) SwitchDirection(deltaPos);
        }
        Animate(Time.deltaTime);
    }

    protected override void FixedUpdate()
    {
        if (!_idle || destroying) return;
        float dt = Time.deltaTime, base0 = WobbletonLevelManager.ItemScale;
        // Width and height move by equal amounts in opposite directions, so their sum stays the
        // same. At 0.02 to 0.07 per second, the 0.05 swing takes about 2.5 to 0.7 seconds each
        // way. Only the width is tested for turning round.
        if (_idleShrinking)
        {
            xScale -= dt * _idleSpeed;
            yScale += dt * _idleSpeed;
            if (xScale <= base0 - 0.05f) _idleShrinking = false;
        }
        else
        {
            xScale += dt * _idleSpeed;
            yScale -= dt * _idleSpeed;
            if (xScale >= base0) _idleShrinking = true;
        }
    }

    /// <summary>Starts one of the item's animations by name: "appear", "destroy", "disAppear", "stop" or "tip".</summary>
    public void Trigger(string name)
    {
        // Appearing, destroying and disappearing replace whatever is playing, while "stop" and
        // "tip" give way to it. An unknown name keeps the current animation.
        _anim = name switch
        {
            "appear" => Anim.Appear,
            "destroy" => Anim.Destroy,
            "disAppear" => Anim.DisAppear,
            "stop" => _anim == Anim.None ? Anim.Stop : _anim,
            "tip" => _anim == Anim.None ? Anim.Tip : _anim,
            _ => _anim,
        };
        // Must be lowered here, because ChangeTypeCor waits for it to rise again at the end of
        // this pop.
        if (_anim == Anim.Appear) appeared = false;
        _animTime = 0f;
    }

    public void PlayDestroyAnimation(string anim_name) => Trigger(anim_name);

    private void Animate(float dt)
    {
        float k = 1f, angle = 0f;
        _animTime += dt;
        float t = _animTime;
        switch (_anim)
        {
            case Anim.Appear:
                // Overshoots before settling: from 0.2 to 1.15 in 0.18 seconds, then back to 1 in
                // another 0.1. At 0.09 seconds the factor is 0.675.
                k = t < 0.18f ? Mathf.Lerp(0.2f, 1.15f, t / 0.18f) : Mathf.Lerp(1.15f, 1f, Mathf.Clamp01((t - 0.18f) / 0.1f));
                if (t >= 0.28f) { _anim = Anim.None; SetAppeared(); }
                break;
            case Anim.Destroy:
                k = Mathf.Lerp(1.1f, 0f, Mathf.Clamp01(t / 0.22f));
                angle = t * 400f;
                // Reports the end to DestroyCor through animationFinished; without this call a
                // plain piece would wait forever and not be removed.
                if (t >= 0.22f) { _anim = Anim.None; k = 0f; SetAnimationDestroyingFinished(); }
                break;
            case Anim.DisAppear:
                k = Mathf.Lerp(1f, 0f, Mathf.Clamp01(t / 0.5f));
                // The animation is not ended here, so the piece stays at size zero until another
                // trigger replaces it.
                if (t >= 0.5f) k = 0f;
                break;
            case Anim.Stop:
                k = 1f - 0.08f * MathF.Sin(Mathf.Clamp01(t / 0.15f) * MathF.PI);
                if (t >= 0.15f) _anim = Anim.None;
                break;
            case Anim.Tip:
                k = 1f + 0.12f * MathF.Sin(Mathf.Clamp01(t / 0.6f) * MathF.PI);
                // The tilt starts with a swing of up to 12 degrees and fades to nothing at 0.6
                // seconds, so the piece comes to rest upright.
                angle = 12f * MathF.Sin(t * 30f) * (1f - Mathf.Clamp01(t / 0.6f));
                if (t >= 0.6f) _anim = Anim.None;
                break;
        }
        // With no animation left the factor would be 1 again; this keeps a finished plain piece
        // invisible until DestroyCor removes it.
        if (destroying && _anim == Anim.None && currentType == WobbletonItemsTypes.NONE && animationFinished) k = 0f;
        transform.localScale = new Vector3(xScale * k, yScale * k, 1f);
        transform.localRotation = MathUtil.FromEuler(0f, 0f, angle);
    }

    // ---- falling ----

    public void StartFalling()
    {
        // A piece in flight is refused, since a second FallingCor would fight the first over the
        // position.
        if (!falling && square is not null) StartCoroutine(FallingCor(square, true));
    }

    public IEnumerator FallingCor(WobbletonSquare sq, bool animate)
    {
        falling = true;
        var start = transform.localPosition;
        var target = L.ItemPlace(sq);
        float speed = 10f;
        float d = Vector3.Distance(start, sq.transform.localPosition);
        // Short distances snap into place, without the landing bounce or the sound.
        if (d <= 0.5f) transform.localPosition = target;
        else
        {
            float startTime = Time.time;
            while (true)
            {
                speed += 0.2f;
                // The growing speed multiplies the whole elapsed time, so the fall accelerates.
                // For a distance of 2, a pass at 0.1 seconds with speed 11.2 gives 0.1 * 11.2 / 2
                // = 0.56 of the way; the clamp prevents overshooting the cell.
                float f = (Time.time - startTime) * speed / d;
                transform.localPosition = start + (target - start) * Mathf.Clamp01(f);
                if (f >= 1f) break;
                yield return s_step;
            }
            transform.localPosition = target;
            if (animate)
            {
                Trigger("stop");
                L.sounds?.PlayRandom(WobbletonSoundBase.Drop);
            }
        }
        falling = false;
        justCreatedItem = false;
    }

    /// <summary>Moves the item into <paramref name="sq"/> in the grid (its picture follows when it falls).</summary>
    public void CheckNeedToFall(WobbletonSquare sq)
    {
        // The old cell is cleared only if it still holds this piece, because another may have
        // moved in already. The caller must check that the new cell is free, as its item is
        // overwritten.
        if (square is not null && square.item == this) square.item = null;
        sq.item = this;
        square = sq;
    }

    /// <summary>A diagonal slide into an empty square below, down-right first; true when the item moved.</summary>
    public bool GetNearEmptySquares()
    {
        var l = L;
        bool moved = false;
        if (square!.row < l.maxRows - 1)
        {
            var t = l.GetSquare(square.col + 1, square.row + 1, true)!;
            // A piece still falling is not moved on, so the grid does not run ahead of a fall in
            // progress. The same test guards the left side, where square may already be the new
            // cell.
            if (t.CanGoInto() && t.item is null && !falling)
            {
                CheckNeedToFall(t);
                StartFalling();
                moved = true;
            }
        }
        if (square.row < l.maxRows - 1 && square.col > 0)
        {
            var t = l.GetSquare(square.col - 1, square.row + 1, true)!;
            if (t.CanGoInto() && t.item is null && !falling)
            {
                CheckNeedToFall(t);
                StartFalling();
                moved = true;
            }
        }
        return moved;
    }

    // ---- drag and swap ----

    /// <summary>The pointer in the board's coordinates.</summary>
    public Vector3 GetMousePosition() => L.PointerOnField();

    public void ResetDrag()
    {
        // Also ends a failed drag: the player has to press again, because Update reads the pointer
        // only while dragThis is set.
        dragThis = false;
        switchDirection = Vector3.Zero;
        neighborSquare = null;
        switchItem = null;
    }

    /// <summary>Picks the neighbour from the drag offset (which points back to where the drag began) and starts the swap.</summary>
    public void SwitchDirection(Vector3 delta)
    {
        deltaPos = delta;
        // Movement up to 0.1 board units counts as a still pointer and leaves the drag open.
        if (new Vector2(delta.X, delta.Y).Length() <= 0.1f) return;
        float ax = MathF.Abs(delta.X), ay = MathF.Abs(delta.Y);
        // The longer axis wins. An exact diagonal sets neither, so no neighbour is found and the
        // drag is reset.
        if (ax > ay) switchDirection.X = delta.X > 0 ? 1 : -1;
        else if (ax < ay) switchDirection.Y = delta.Y > 0 ? 1 : -1;
        // The sides look mirrored because the offset points backwards: a positive X means the
        // pointer went left, a positive Y that it went down.
        if (switchDirection.X > 0) neighborSquare = square!.GetNeighborLeft();
        else if (switchDirection.X < 0) neighborSquare = square!.GetNeighborRight();
        else if (switchDirection.Y > 0) neighborSquare = square!.GetNeighborBottom();
        else if (switchDirection.Y < 0) neighborSquare = square!.GetNeighborTop();
        switchItem = neighborSquare?.item;
        if (switchItem is not null && neighborSquare!.type != WobbletonSquareTypes.WIREBLOCK) StartCoroutine(Switching());
        else ResetDrag();
    }

    public IEnumerator Switching()
    {
        var l = L;
        if (switchDirection == Vector3.Zero || neighborSquare is null || switchItem is null)
        {
            ResetDrag();
            yield break;
        }
        dragThis = false;
        // Kept in locals because ResetDrag can clear the fields while this coroutine is waiting
        // between steps.
        var d = this;
        var o = switchItem;
        var n = neighborSquare;
        var own = square!;
        backMove = false;
        l.DragBlocked = true;
        // Only the cells are swapped for the trial count; the square fields of both pieces change
        // later, if the swap stands. Undoing it therefore needs just these two assignments
        // reversed.
        n.item = d;
        own.item = o;
        int c1 = n.FindMatchesAround(WobbletonFindSeparating.NONE, 3).Count;
        int c2 = own.FindMatchesAround(WobbletonFindSeparating.NONE, 3).Count;
        matchesInThisItem = matchesHereOneColor = c1;
        matchesInNeithborItem = c2;
        thisItemHaveMatch = c1 > 3 && c2 < 4;
        matchesHere = c1 + c2;
        bool ingredient = d.currentType == WobbletonItemsTypes.INGREDIENT || o.currentType == WobbletonItemsTypes.INGREDIENT;
        // Bonuses let special pieces swap without a line: a bomb with a plain piece and no matches
        // gives 0 + 0 + 1, enough to stand. Two ingredients are set to 0 after the bonuses.
        if ((d.currentType == WobbletonItemsTypes.BOMB || o.currentType == WobbletonItemsTypes.BOMB) && !ingredient) matchesHere++;
        if (d.currentType != WobbletonItemsTypes.NONE && o.currentType != WobbletonItemsTypes.NONE) matchesHere++;
        if (d.currentType == WobbletonItemsTypes.INGREDIENT && o.currentType == WobbletonItemsTypes.INGREDIENT) matchesHere = 0;

        var start = transform.localPosition;
        // The dragged piece travels 0.1 nearer in depth, so the two do not overlap at the same
        // depth while crossing. At factor 5 the move takes 0.2 seconds.
        var n3 = l.ItemPlace(n) + new Vector3(0f, 0f, -0.1f);
        var n2 = l.ItemPlace(n);
        float t0 = Time.time;
        while (true)
        {
            float f = Mathf.Clamp01((Time.time - t0) * 5f);
            d.transform.localPosition = start + (n3 - start) * f;
            o.transform.localPosition = n2 + (start - n2) * f;
            if (f >= 1f) break;
            yield return s_step;
        }

        bool hand = l.ActivatedBoostType == WobbletonBoostType.Hand;
        // An ingredient needs a real match. Swapped with a striped piece and no line, it gets 1 +
        // 0, below 3, and goes back; if the other piece completes a line of three, 3 + 3 passes.
        // The hand booster lifts only the first condition.
        bool stands = (matchesHere > 0 || c2 > 0 || hand) && (!ingredient || matchesHere + c2 >= 3);
        if (stands)
        {
            // A swap by hand booster uses up the booster instead of a move and leaves moveID
            // alone.
            if (!hand)
            {
                if (l.limitType == WobbletonLIMIT.MOVES) l.Limit -= 1;
                l.moveID += 1;
            }
            else l.ActivatedBoost = null;
            o.square = own;
            d.square = n;
            l.lastDraggedItem = d;
            l.lastSwitchedItem = o;
            // Four in a group earn a stripe. When only the dragged piece has the larger group, it
            // gets the stripe; otherwise the other piece gets it and becomes the last dragged one.
            if (c1 == 4 || c2 == 4)
            {
                var v = start - n.transform.localPosition;
                if (thisItemHaveMatch) d.SetStrippedExtra(v);
                else
                {
                    l.lastDraggedItem = o;
                    l.lastSwitchedItem = d;
                    o.SetStrippedExtra(v);
                    if (c1 == 4) d.SetStrippedExtra(v);
                }
            }
            // Runs after the stripes so that a bomb overrides one. With c1 = 4 and c2 = 5 both
            // pieces are first marked as stripes, then the other one becomes a bomb. Two groups of
            // three also reach 6 but fail the inner tests.
            if (matchesHere > 4)
            {
                if (thisItemHaveMatch)
                {
                    if (c1 > 4) d.nextType = WobbletonItemsTypes.BOMB;
                }
                else if (c2 > 4)
                {
                    l.lastDraggedItem = o;
                    l.lastSwitchedItem = d;
                    o.nextType = WobbletonItemsTypes.BOMB;
                    if (c1 > 4) d.nextType = WobbletonItemsTypes.BOMB;
                }
            }
            bool bothBombs = d.currentType == WobbletonItemsTypes.BOMB && o.currentType == WobbletonItemsTypes.BOMB;
            if (!ingredient)
            {
                CheckChocoBomb(d, o);
                // Two bombs are handled completely by the first call, so the mirrored call and the
                // normal match search are skipped.
                if (!bothBombs) CheckChocoBomb(o, d);
            }
            if (IsStriped(d) && IsStriped(o))
            {
                // The partner is made plain, so the crossing lines do not set off its own stripe
                // as well. Clearing debugType too keeps Update from turning it back.
                o.currentType = o.nextType = o.debugType = WobbletonItemsTypes.NONE;
                d.DestroyHorizontal();
                d.DestroyVertical();
            }
            // Each check reacts only to its arguments in one order, hence the mirrored calls.
            // After two packages go off both are NONE, so the second package check does nothing.
            CheckPackageAndStripped(d, o);
            CheckPackageAndStripped(o, d);
            CheckPackageAndPackage(d, o);
            CheckPackageAndPackage(o, d);
            if (!bothBombs) l.FindMatches();
            ResetDrag();
        }
        else
        {
            n.item = o;
            own.item = d;
            backMove = true;
            l.sounds?.Play(WobbletonSoundBase.WrongMatch);
            t0 = Time.time;
            while (true)
            {
                float f = Mathf.Clamp01((Time.time - t0) * 5f);
                d.transform.localPosition = n3 + (start - n3) * f;
                o.transform.localPosition = start + (n2 - start) * f;
                if (f >= 1f) break;
                yield return s_step;
            }
            // This method releases the block only when the swap is undone; after a standing swap
            // it is still set when the coroutine ends.
            l.DragBlocked = false;
            l.StartHintSearch();
            ResetDrag();
        }
    }

    private static bool IsStriped(WobbletonItem i) =>
        i.currentType is WobbletonItemsTypes.HORIZONTAL_STRIPPED or WobbletonItemsTypes.VERTICAL_STRIPPED;

    /// <summary>Marks a stripe to be born from this item, along the swap's direction.</summary>
    public void SetStrippedExtra(Vector3 dir)
    {
        moveDirection = new Vector2(dir.X, dir.Y);
        // A sideways swap gives a horizontal stripe and an upright one a vertical stripe; equal
        // lengths count as vertical.
        nextType = MathF.Abs(dir.X) > MathF.Abs(dir.Y) ? WobbletonItemsTypes.HORIZONTAL_STRIPPED : WobbletonItemsTypes.VERTICAL_STRIPPED;
    }

    public WobbletonItem? GetLeftItem() => square?.GetNeighborLeft()?.item;

    public WobbletonItem? GetTopItem() => square?.GetNeighborTop()?.item;

    // ---- destruction ----

    public void DestroyItem(bool showScore = false, string anim_name = "", bool explEffect = false)
    {
        if (destroying || this == null || gameObject == null) return;
        destroying = true;
        // The cell is freed now, before the animation, so the grid already counts it as empty
        // while the picture is still shrinking.
        if (square is not null && square.item == this) square.item = null;
        StartCoroutine(DestroyCor(showScore, explEffect));
    }

    public IEnumerator DestroyCor(bool showScore, bool explEffect)
    {
        var l = L;
        switch (currentType)
        {
            case WobbletonItemsTypes.NONE:
                Trigger("destroy");
                if (l.GetExplFromPool() is { } expl)
                {
                    var events = expl.GetComponent<WobbletonItemAnimEvents>()!;
                    events.Play(this, transform.position, COLOR);
                    l.sounds?.PlayRandom(WobbletonSoundBase.DestroySound);
                }
                if (explEffect) l.ShowEffect(WobbletonLevelManager.EffectReplace, transform.position, COLOR);
                break;
            case WobbletonItemsTypes.VERTICAL_STRIPPED:
            case WobbletonItemsTypes.HORIZONTAL_STRIPPED:
                Trigger("destroy");
                break;
            case WobbletonItemsTypes.PACKAGE:
                Trigger("destroy");
                yield return s_wait01;
                l.ShowEffect(WobbletonLevelManager.EffectFirework, transform.position, COLOR);
                break;
        }
        if (l.limitType == WobbletonLIMIT.TIME && transform.Find("5sec") is { } five)
        {
            // Detached first, because the label would otherwise vanish with the piece; it rises on
            // its own and is removed after a second. The five extra seconds count only during
            // play.
            five.SetParent(null, true);
            five.gameObject.AddComponent<WobbletonFade>().rise = 2f;
            Destroy(five.gameObject, 1f);
            if (l.GameStatus == WobbletonGameState.Playing) l.Limit += 5;
        }
        if (showScore) l.PopupScore(l.scoreForItem, transform.position, COLOR);
        l.CheckCollectedTarget(gameObject);
        while (currentType == WobbletonItemsTypes.NONE && !animationFinished) yield return s_step;
        // Plain pieces get here after their shrink animation, while stripes, bombs and ingredients
        // do not wait. From here on currentType decides the blast, so a package already turned to
        // NONE does not explode a second time.
        square?.DestroyBlock();
        switch (currentType)
        {
            case WobbletonItemsTypes.VERTICAL_STRIPPED: DestroyVertical(); break;
            case WobbletonItemsTypes.HORIZONTAL_STRIPPED: DestroyHorizontal(); break;
            case WobbletonItemsTypes.PACKAGE: DestroyPackage(); break;
            case WobbletonItemsTypes.BOMB:
                if (l.GameStatus == WobbletonGameState.PreWinAnimations)
                {
                    var pick = l.GetRandomItems(1);
                    // Outside a swap a bomb has no partner, so during the win animations a random
                    // piece supplies the colour. The DestroyItem at the end of CheckChocoBomb has
                    // no effect, as destroying is already set.
                    if (pick.Count > 0) CheckChocoBomb(this, pick[0]);
                }
                break;
        }
        if (nextType != WobbletonItemsTypes.NONE && square is not null)
        {
            // The marked special is a new piece in the old one's cell. Type and colour have to be
            // set before ChangeType, whose coroutine reads the type and, for a bomb, replaces the
            // colour with BombColor.
            var born = square.GenItem(true);
            if (born is not null)
            {
                born.nextType = nextType;
                born.SetColor(COLOR);
                born.transform.localPosition = l.ItemPlace(square);
                born.ChangeType();
            }
        }
        Destroy(gameObject);
    }

    public void SetAnimationDestroyingFinished()
    {
        L.itemsHided = true;
        animationFinished = true;
    }

    public void DestroyHorizontal()
    {
        var l = L;
        l.sounds?.Play(WobbletonSoundBase.StrippedExplosion);
        l.StrippedShow(gameObject, true);
        // Striped and package pieces in the row start their own DestroyCor and so carry the blast
        // on. The destroying flag ends the chain; bombs and ingredients are spared.
        foreach (var i in l.GetRow(square!.row))
            if (i is not null && i.currentType is not (WobbletonItemsTypes.BOMB or WobbletonItemsTypes.INGREDIENT)) i.DestroyItem(true);
        foreach (var s in l.GetRowSquaresObstacles(square.row)) s.DestroyBlock();
    }

    public void DestroyVertical()
    {
        var l = L;
        l.sounds?.Play(WobbletonSoundBase.StrippedExplosion);
        l.StrippedShow(gameObject, false);
        foreach (var i in l.GetColumn(square!.col))
            if (i is not null && i.currentType is not (WobbletonItemsTypes.BOMB or WobbletonItemsTypes.INGREDIENT)) i.DestroyItem(true);
        foreach (var s in l.GetColumnSquaresObstacles(square.col)) s.DestroyBlock();
    }

    public void DestroyPackage()
    {
        var l = L;
        l.sounds?.Play(WobbletonSoundBase.DestroyPackage);
        foreach (var i in l.GetItemsAround(square!))
            if (i is not null && i != this && i.currentType is not (WobbletonItemsTypes.BOMB or WobbletonItemsTypes.INGREDIENT)) i.DestroyItem(true);
        l.sounds?.Play(WobbletonSoundBase.Explosion);
        // Made plain before DestroyItem, so a package set off by a swap shrinks normally and does
        // not explode again. When DestroyCor called this method, DestroyItem returns at once and
        // that coroutine finishes the removal.
        currentType = WobbletonItemsTypes.NONE;
        DestroyItem(true);
    }

    /// <summary>A colour bomb swapped with a partner: clears, stripes or packs the partner's colour, or sweeps the board.</summary>
    public void CheckChocoBomb(WobbletonItem item1, WobbletonItem item2)
    {
        // Only the first argument is treated as the bomb, so callers pass the pair in both orders
        // when either may be one.
        if (item1.currentType != WobbletonItemsTypes.BOMB) return;
        var l = L;
        switch (item2.currentType)
        {
            case WobbletonItemsTypes.NONE: DestroyColor(item2.COLOR); break;
            case WobbletonItemsTypes.VERTICAL_STRIPPED:
            case WobbletonItemsTypes.HORIZONTAL_STRIPPED: l.SetTypeByColor(item2.COLOR, WobbletonItemsTypes.HORIZONTAL_STRIPPED); break;
            case WobbletonItemsTypes.PACKAGE: l.SetTypeByColor(item2.COLOR, WobbletonItemsTypes.PACKAGE); break;
            case WobbletonItemsTypes.BOMB: l.DestroyDoubleBomb(l.lastDraggedItem?.square?.col ?? item1.square!.col); break;
            // Leaves before the final DestroyItem, so a bomb paired with an ingredient is not used
            // up.
            case WobbletonItemsTypes.INGREDIENT: return;
        }
        item1.DestroyItem(false);
    }

    public void DestroyColor(int p)
    {
        var l = L;
        l.sounds?.Play(WobbletonSoundBase.ColorBombExpl);
        // Loops over a snapshot, since destroyed pieces take themselves off liveItems. Stripes and
        // packages of the colour match too, and go off with their own blasts.
        foreach (var i in l.LiveItemsSnapshot())
            if (i.COLOR == p) i.DestroyItem(true, "", true);
    }

    public void CheckPackageAndStripped(WobbletonItem item1, WobbletonItem item2)
    {
        if (!IsStriped(item1) || item2.currentType != WobbletonItemsTypes.PACKAGE) return;
        var l = L;
        int k = 0;
        foreach (var i in l.GetItemsAround(item2.square!))
        {
            if (i is null || i.currentType is WobbletonItemsTypes.BOMB or WobbletonItemsTypes.INGREDIENT) continue;
            if (i == item2) continue;
            // The counter rises only for pieces that are changed, so the first, third and fifth
            // become horizontal and those between vertical. debugType can stay behind because
            // DestroyPackage destroys them in the same call and Update ignores dying pieces.
            i.currentType = k++ % 2 == 0 ? WobbletonItemsTypes.HORIZONTAL_STRIPPED : WobbletonItemsTypes.VERTICAL_STRIPPED;
        }
        item2.DestroyPackage();
    }

    public void CheckPackageAndPackage(WobbletonItem item1, WobbletonItem item2)
    {
        if (item1.currentType != WobbletonItemsTypes.PACKAGE || item2.currentType != WobbletonItemsTypes.PACKAGE) return;
        var l = L;
        // Collects the neighbours of the neighbours before anything is destroyed: DestroyItem
        // empties cells, which would thin out later lookups. The set drops pieces found from
        // several sides.
        var all = new HashSet<WobbletonItem>();
        foreach (var i in l.GetItemsAround(item2.square!))
            if (i?.square is not null)
                foreach (var j in l.GetItemsAround(i.square))
                    if (j is not null) all.Add(j);
        foreach (var i in all)
            if (i != item1 && i != item2 && i.currentType is not (WobbletonItemsTypes.BOMB or WobbletonItemsTypes.INGREDIENT)) i.DestroyItem(true);
        // Both packages are left out of the loop and go off here, each with its own sound and
        // blast.
        item1.DestroyPackage();
        item2.DestroyPackage();
    }

    /// <summary>
    /// The manager may already be gone when the scene is torn down, hence the null test.
    /// </summary>
    protected override void OnDestroy() => WobbletonLevelManager.THIS?.liveItems.Remove(this);

    internal bool Started => _started;
}
