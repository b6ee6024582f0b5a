using System.Collections;
using Game.Sagas.Common;

namespace Game.Sagas.SwapMatch;

/// <summary>The board: its squares and layers, the frame, the slide-in, the queries, the deal and the run search.</summary>
public partial class WobbletonLevelManager
{
    public const float ItemScale = 0.6f;
    public const int OrderFloor = 0;
    public const int OrderBlock = 1;
    public const int OrderOutline = 3;
    public const int OrderItem = 10;
    public const int OrderObstacle = 14;
    public const int OrderEffect = 20;

    public int maxRows = 9, maxCols = 9;
    public WobbletonSquare?[] squaresArray = new WobbletonSquare?[81];
    public WobbletonSquareBlocks[] levelSquaresFile = MakeCells(81);
    public float squareWidth = 1.2f, squareHeight = 1.2f;
    public Vector2 firstSquarePosition;
    /// <summary>The board object's scale, so a nine-wide board fits the portrait screen.</summary>
    public float fieldScale = 0.7f;

    // Pictures of the board (scene data).
    public Sprite? squareSprite, squareSprite1, plateSprite, blockSprite, doubleBlock, wireBlockSprite, solidBlockSprite, undestroyableSprite, thrivingSprite;
    public Sprite? outline1, outline2, outline3, arrowIngredients, fiveSecSprite;
    public WobbletonItemLook? look;

    public bool onlyFalling;
    public int lastRandColor;
    public bool dragBlocked;
    public WobbletonItem? lastDraggedItem, lastSwitchedItem;
    public List<List<WobbletonItem>> newCombines = new();
    public HashSet<WobbletonItem> countedSquares = new();
    public bool matchesGot;

    /// <summary>Every live item, as the item registry of the board.</summary>
    public readonly List<WobbletonItem> liveItems = new();
    internal readonly List<int> colorCandidates = new(8);

    public bool DragBlocked
    {
        get => dragBlocked;
        set => dragBlocked = value;
    }

    private static WobbletonSquareBlocks[] MakeCells(int n)
    {
        var a = new WobbletonSquareBlocks[n];
        for (int i = 0; i < n; i++) a[i] = new WobbletonSquareBlocks();
        return a;
    }

    // ---- grid access ----

    public WobbletonSquare? GetSquare(int col, int row, bool safe = false)
    {
        if (safe)
        {
            row = Math.Clamp(row, 0, maxRows - 1);
            col = Math.Clamp(col, 0, maxCols - 1);
        }
        else if (row >= maxRows || col >= maxCols || row < 0 || col < 0) return null;
        int i = col + row * maxCols;
        return i < squaresArray.Length ? squaresArray[i] : null;
    }

    public Vector2 GetPosition(WobbletonItem item) => GetPosition(item.square!);

    public Vector2 GetPosition(WobbletonSquare square) => new(square.col, square.row);

    /// <summary>Where an item of this square rests, in the board's coordinates (0.2 nearer the camera).</summary>
    public Vector3 ItemPlace(WobbletonSquare square)
    {
        var p = square.transform.localPosition;
        return new Vector3(p.X, p.Y, p.Z - 0.2f);
    }

    public List<WobbletonItem?> GetItems()
    {
        var list = new List<WobbletonItem?>(maxRows * maxCols);
        for (int row = 0; row < maxRows; row++)
            for (int col = 0; col < maxCols; col++) list.Add(GetSquare(col, row)?.item);
        return list;
    }

    public List<WobbletonItem?> GetRow(int row)
    {
        var list = new List<WobbletonItem?>(maxCols);
        for (int col = 0; col < maxCols; col++) list.Add(GetSquare(col, row, true)?.item);
        return list;
    }

    public List<WobbletonItem?> GetColumn(int col)
    {
        var list = new List<WobbletonItem?>(maxRows);
        for (int row = 0; row < maxRows; row++) list.Add(GetSquare(col, row, true)?.item);
        return list;
    }

    public List<WobbletonSquare> GetRowSquaresObstacles(int row)
    {
        var list = new List<WobbletonSquare>();
        for (int col = 0; col < maxCols; col++)
            if (GetSquare(col, row, true) is { } s && s.IsHaveDestroybleObstacle()) list.Add(s);
        return list;
    }

    public List<WobbletonSquare> GetColumnSquaresObstacles(int col)
    {
        var list = new List<WobbletonSquare>();
        for (int row = 0; row < maxRows; row++)
            if (GetSquare(col, row, true) is { } s && s.IsHaveDestroybleObstacle()) list.Add(s);
        return list;
    }

    public List<WobbletonItem?> GetItemsAround(WobbletonSquare square)
    {
        var list = new List<WobbletonItem?>(9);
        for (int row = square.row - 1; row <= square.row + 1; row++)
            for (int col = square.col - 1; col <= square.col + 1; col++) list.Add(GetSquare(col, row, true)?.item);
        return list;
    }

    public List<WobbletonItem> GetItemsCross(WobbletonSquare square, List<WobbletonItem>? exceptList, int COLOR)
    {
        var list = new List<WobbletonItem>(4);
        foreach (var n in new[] { GetSquare(square.col - 1, square.row, true), GetSquare(square.col + 1, square.row, true),
                     GetSquare(square.col, square.row - 1, true), GetSquare(square.col, square.row + 1, true) })
        {
            if (n?.item is not { } item || (exceptList?.Contains(item) ?? false)) continue;
            if (COLOR == -1 || item.COLOR == COLOR) list.Add(item);
        }
        return list;
    }

    public List<WobbletonSquare> GetBottomRow()
    {
        var list = new List<WobbletonSquare>(maxCols);
        for (int col = 0; col < maxCols; col++)
            for (int row = maxRows - 1; row >= 0; row--)
                if (GetSquare(col, row) is { } s && !s.IsNone())
                {
                    list.Add(s);
                    break;
                }
        return list;
    }

    /// <summary>Every live special or ingredient.</summary>
    public List<WobbletonItem> GetAllExtaItems()
    {
        var list = new List<WobbletonItem>();
        foreach (var i in liveItems)
            if (i != null && i.currentType != WobbletonItemsTypes.NONE) list.Add(i);
        return list;
    }

    public List<WobbletonItem> LiveItemsSnapshot() => new(liveItems);

    // ---- building ----

    public void GenerateLevel()
    {
        float aspect = Screen.height / (float)Math.Max(1, Screen.width);
        float a = aspect > 1.78f ? 0.7f : 0.87f, d = aspect > 1.78f ? 2.5f : 2.3f;
        if (GameField is not null) GameField.localScale = new Vector3(fieldScale, fieldScale, 1f);
        for (int row = 0; row < maxRows; row++)
            for (int col = 0; col < maxCols; col++)
                CreateSquare(col, row, (col + row + (maxCols % 2 == 0 ? 1 : 0)) % 2 == 1);
        float x = -maxCols / (aspect + a);
        FitBoardWidth(x, aspect);
        AnimateField(new Vector3(x, maxRows / d, -10f));
    }

    // A wide board on a narrow screen: the camera shows a little more, so no column is cut off at the sides.
    private void FitBoardWidth(float x, float aspect)
    {
        var cam = mainCamera ?? Camera.main;
        if (cam is null) return;
        float s = fieldScale, margin = 0.75f * s;
        float half = Math.Max(MathF.Abs(x), MathF.Abs(x + (maxCols - 1) * squareWidth * s)) + margin;
        float needed = half * aspect;
        if (cam.orthographicSize < needed) cam.orthographicSize = needed;
    }

    public void CreateSquare(int col, int row, bool chessColor)
    {
        var go = new GameObject("Square " + col.ToString(System.Globalization.CultureInfo.InvariantCulture) + "," + row.ToString(System.Globalization.CultureInfo.InvariantCulture));
        go.transform.SetParent(GameField, false);
        go.transform.localPosition = new Vector3(firstSquarePosition.X + squareWidth * col, firstSquarePosition.Y - squareHeight * row, 0f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = chessColor ? squareSprite1 : squareSprite;
        sr.sortingOrder = OrderFloor;
        var square = go.AddComponent<WobbletonSquare>();
        squaresArray[col + row * maxCols] = square;
        square.row = row;
        square.col = col;
        square.type = WobbletonSquareTypes.EMPTY;
        var cell = levelSquaresFile[col + row * maxCols];
        if (cell.block != WobbletonSquareTypes.NONE && plateSprite is not null)
        {
            // A soft plate under each cell; together they frame the board's shape.
            var plate = new GameObject("Plate");
            plate.transform.SetParent(go.transform, false);
            plate.transform.localPosition = new Vector3(0f, 0f, 0.05f);
            var psr = plate.AddComponent<SpriteRenderer>();
            psr.sprite = plateSprite;
            psr.sortingOrder = OrderFloor - 1;
        }
        switch (cell.block)
        {
            case WobbletonSquareTypes.NONE:
                sr.enabled = false;
                square.type = WobbletonSquareTypes.NONE;
                break;
            case WobbletonSquareTypes.EMPTY:
                CreateObstacles(col, row, square, WobbletonSquareTypes.NONE);
                break;
            case WobbletonSquareTypes.BLOCK:
                AddLayer(square, blockSprite, OrderBlock, -0.01f, "Block(Clone)");
                square.type = WobbletonSquareTypes.BLOCK;
                CreateObstacles(col, row, square, WobbletonSquareTypes.NONE);
                break;
            case WobbletonSquareTypes.DOUBLEBLOCK:
                AddLayer(square, blockSprite, OrderBlock, -0.01f, "Block(Clone)");
                AddLayer(square, doubleBlock, OrderBlock + 1, -0.01f, "Block(Clone)");
                square.type = WobbletonSquareTypes.BLOCK;
                CreateObstacles(col, row, square, WobbletonSquareTypes.NONE);
                break;
        }
        if (target == WobbletonTarget.INGREDIENT && row == maxRows - 1
            && (ingrTarget[0] != WobbletonIngredients.None || ingrTarget[1] != WobbletonIngredients.None) && arrowIngredients is not null)
        {
            var arrow = new GameObject("arrow_ingredients");
            arrow.transform.SetParent(go.transform, false);
            arrow.transform.localPosition = new Vector3(0f, -0.8f, 0f);
            var asr = arrow.AddComponent<SpriteRenderer>();
            asr.sprite = arrowIngredients;
            asr.sortingOrder = OrderOutline;
        }
    }

    private static GameObject AddLayer(WobbletonSquare square, Sprite? sprite, int order, float z, string name)
    {
        var layer = new GameObject(name);
        layer.transform.SetParent(square.transform, false);
        layer.transform.localPosition = new Vector3(0f, 0f, z);
        var sr = layer.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = order;
        square.block.Add(layer);
        return layer;
    }

    public void CreateObstacles(int col, int row, WobbletonSquare square, WobbletonSquareTypes type)
    {
        var obstacle = type != WobbletonSquareTypes.NONE ? type : levelSquaresFile[col + row * maxCols].obstacle;
        switch (obstacle)
        {
            case WobbletonSquareTypes.WIREBLOCK:
                AddLayer(square, wireBlockSprite, OrderObstacle, -0.5f, "WireBlock(Clone)");
                break;
            case WobbletonSquareTypes.SOLIDBLOCK:
                AddLayer(square, solidBlockSprite, OrderObstacle, -0.5f, "SolidBlock(Clone)");
                break;
            case WobbletonSquareTypes.UNDESTROYABLE:
                AddLayer(square, undestroyableSprite, OrderObstacle, -0.5f, "UndestroyableBlock(Clone)");
                break;
            case WobbletonSquareTypes.THRIVING:
                AddLayer(square, thrivingSprite, OrderObstacle, -0.5f, "ThrivingBlock(Clone)");
                if (square.item is { } item)
                {
                    square.item = null;
                    liveItems.Remove(item);
                    Destroy(item.gameObject);
                }
                break;
            default:
                return;
        }
        square.type = obstacle;
    }

    public void GenerateOutline()
    {
        for (int row = 0; row < maxRows; row++) SetOutline(0, row, 0);
        for (int col = 0; col < maxCols; col++) SetOutline(col, maxRows - 1, 90);
        for (int row = maxRows - 1; row >= 0; row--) SetOutline(maxCols - 1, row, 180);
        for (int col = maxCols - 1; col >= 0; col--) SetOutline(col, 0, 270);
        for (int row = 1; row < maxRows - 1; row++)
            for (int col = 1; col < maxCols - 1; col++) SetOutline(col, row, 0);
    }

    public GameObject CreateOutline(WobbletonSquare square)
    {
        var go = new GameObject("outline");
        go.transform.SetParent(square.transform, false);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = outline1;
        sr.sortingOrder = OrderOutline;
        return go;
    }

    private static readonly Vector3 s_up = new(0, 1, 0), s_down = new(0, -1, 0), s_left = new(-1, 0, 0), s_right = new(1, 0, 0);

    private void Piece(WobbletonSquare s, Sprite? sprite, Vector3 at, float zRot)
    {
        var o = CreateOutline(s);
        o.GetComponent<SpriteRenderer>()!.sprite = sprite;
        o.transform.localPosition = at;
        o.transform.localRotation = MathUtil.FromEuler(0f, 0f, zRot);
    }

    public void SetOutline(int col, int row, float zRot)
    {
        var s = GetSquare(col, row, true)!;
        bool Open(int c, int r) => GetSquare(c, r, true)!.IsNone();
        bool border = col == 0 || row == 0 || col == maxCols - 1 || row == maxRows - 1;
        if (!s.IsNone() && border)
        {
            var at = zRot switch { 0 => s_left, 90 => s_down, 180 => s_right, _ => s_up } * 0.425f;
            var o = CreateOutline(s);
            o.transform.localPosition = at;
            o.transform.localRotation = MathUtil.FromEuler(0f, 0f, zRot);
            var sr = o.GetComponent<SpriteRenderer>()!;
            if (col == 0 && row == 0) Corner(o, sr, 180, (s_left + s_up) * 0.015f);
            else if (col == maxCols - 1 && row == 0) Corner(o, sr, 90, (s_right + s_up) * 0.015f);
            else if (col == 0 && row == maxRows - 1) Corner(o, sr, -90, (s_left + s_down) * 0.015f);
            else if (col == maxCols - 1 && row == maxRows - 1) Corner(o, sr, 0, (s_right + s_down) * 0.015f);
        }
        else if (!s.IsNone())
        {
            if (Open(col - 1, row - 1) && Open(col - 1, row) && Open(col, row - 1)) Piece(s, outline3, (s_left + s_up) * 0.015f, 180);
            if (Open(col + 1, row - 1) && Open(col + 1, row) && Open(col, row - 1)) Piece(s, outline3, (s_right + s_up) * 0.015f, 90);
            if (Open(col - 1, row + 1) && Open(col - 1, row) && Open(col, row + 1)) Piece(s, outline3, (s_left + s_down) * 0.015f, 270);
            if (Open(col + 1, row + 1) && Open(col + 1, row) && Open(col, row + 1)) Piece(s, outline3, (s_right + s_down) * 0.015f, 0);
        }
        else
        {
            bool l = !Open(col - 1, row), r = !Open(col + 1, row), t = !Open(col, row - 1), b = !Open(col, row + 1);
            bool added = false;
            if (l && t) { Piece(s, outline2, Vector3.Zero, 0); added = true; }
            if (r && b) { Piece(s, outline2, Vector3.Zero, 180); added = true; }
            if (r && t) { Piece(s, outline2, Vector3.Zero, 270); added = true; }
            if (l && b)
            {
                Piece(s, outline2, Vector3.Zero, 90);
                return;
            }
            if (added) return;
            if (t) Piece(s, outline1, s_up * 0.395f, 90);
            if (b) Piece(s, outline1, s_down * 0.395f, 90);
            if (l) Piece(s, outline1, s_left * 0.395f, 0);
            if (r) Piece(s, outline1, s_right * 0.395f, 0);
        }
    }

    private void Corner(GameObject o, SpriteRenderer sr, float rot, Vector3 at)
    {
        sr.sprite = outline3;
        o.transform.localRotation = MathUtil.FromEuler(0f, 0f, rot);
        o.transform.localPosition = at;
    }

    public void AnimateField(Vector3 pos)
    {
        if (GameField is null) return;
        float y = target == WobbletonTarget.INGREDIENT ? pos.Y + 0.3f : pos.Y;
        GameField.localPosition = new Vector3(pos.X + 15f, y - 0.5f, 0f);
        var anim = GameField.GetComponent<WobbletonGameFieldAnim>() ?? GameField.gameObject.AddComponent<WobbletonGameFieldAnim>();
        anim.Play(pos.X, y);
    }

    // ---- items ----

    internal WobbletonItem? CreateItem(WobbletonSquare square, bool falling)
    {
        if (square.IsNone()) return null;
        var go = new GameObject("item");
        go.tag = "Item";
        go.transform.SetParent(GameField, false);
        go.transform.localScale = new Vector3(ItemScale, ItemScale, 0f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sortingOrder = OrderItem;
        var item = go.AddComponent<WobbletonItem>();
        item.sprRenderer = sr;
        if (look is not null)
        {
            item.items = look.items;
            item.stripedItems = look.stripedItems;
            item.packageItems = look.packageItems;
            item.bombItems = look.bombItems;
            item.ingredientItems = look.ingredientItems;
        }
        item.square = square;
        var p = ItemPlace(square);
        if (falling)
        {
            p.Y += 3f;
            item.justCreatedItem = true;
        }
        go.transform.localPosition = p;
        square.item = item;
        liveItems.Add(item);
        return item;
    }

    internal void AttachFiveSeconds(WobbletonItem item)
    {
        var go = new GameObject("5sec");
        go.transform.SetParent(item.transform, false);
        go.transform.localScale = new Vector3(2f, 2f, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = fiveSecSprite;
        sr.sortingOrder = OrderItem + 1;
    }

    public void GenerateNewItems(bool falling)
    {
        for (int col = 0; col < maxCols; col++)
            for (int row = maxRows - 1; row >= 0; row--)
            {
                var s = GetSquare(col, row);
                if (s is null || s.type is WobbletonSquareTypes.NONE or WobbletonSquareTypes.SOLIDBLOCK
                    or WobbletonSquareTypes.UNDESTROYABLE or WobbletonSquareTypes.THRIVING || s.item is not null) continue;
                if (falling && s.IsHaveSolidAbove()) continue;
                s.GenItem(falling);
            }
    }

    /// <summary>Deals the board: the plain items go, new ones appear in place, and runs are recoloured away.</summary>
    public void ReGenLevel()
    {
        DragBlocked = true;
        if (GameStatus != WobbletonGameState.Playing) DestroyItems(GameStatus == WobbletonGameState.RegenLevel);
        OnLevelLoaded?.Invoke();
        StartCoroutine(RegenMatches(false));
        OnLevelLoaded?.Invoke();
    }

    public void DestroyItems(bool withoutEffects)
    {
        foreach (var item in LiveItemsSnapshot())
        {
            if (item == null || item.currentType != WobbletonItemsTypes.NONE) continue;
            if (withoutEffects)
            {
                if (item.square is not null && item.square.item == item) item.square.item = null;
                liveItems.Remove(item);
                item.Trigger("disAppear");
                Destroy(item.gameObject, 1f);
            }
            else item.DestroyItem(false);
        }
    }

    public IEnumerator RegenMatches(bool onlyFalling = false)
    {
        if (GameStatus == WobbletonGameState.RegenLevel) yield return s_wait05;
        if (onlyFalling) this.onlyFalling = true;
        else GenerateNewItems(false);
        yield return s_step;
        // Items take their colour on their first frame; recolour only once every new item has one.
        yield return null;
        var runs = GetMatches(WobbletonFindSeparating.NONE, 3);
        while (runs.Count > 0)
        {
            foreach (var run in runs)
                for (int k = 0; k < run.Count; k++) run[k].GenColor(run[k].COLOR + k, false);
            runs = GetMatches(WobbletonFindSeparating.NONE, 3);
        }
        yield return s_step;
        SetPreBoosts();
        this.onlyFalling = false;
        if (GameStatus == WobbletonGameState.RegenLevel) gameStatus = WobbletonGameState.Playing;
        if (!onlyFalling) DragBlocked = false;
        StartHintSearch();
    }

    public void NoMatches() => StartCoroutine(NoMatchesCor());

    public IEnumerator NoMatchesCor()
    {
        if (GameStatus != WobbletonGameState.Playing) yield break;
        sounds?.Play(WobbletonSoundBase.NoMatch);
        ShowPopup("NoMoreMatches");
        gameStatus = WobbletonGameState.RegenLevel;
        yield return s_wait1;
        HidePopup("NoMoreMatches");
        ReGenLevel();
    }

    /// <summary>Up to <paramref name="count"/> distinct plain items, picked at random; empty when there are none.</summary>
    public List<WobbletonItem> GetRandomItems(int count)
    {
        var candidates = new List<WobbletonItem>();
        foreach (var i in liveItems)
            if (i != null && i.currentType == WobbletonItemsTypes.NONE && i.nextType == WobbletonItemsTypes.NONE && !i.destroying)
                candidates.Add(i);
        int n = Math.Min(count, Math.Min(liveItems.Count, candidates.Count));
        var picked = new List<WobbletonItem>(Math.Max(0, n));
        while (picked.Count < n)
        {
            var c = candidates[Rng.Range(0, candidates.Count)];
            if (!picked.Contains(c)) picked.Add(c);
        }
        return picked;
    }

    public List<WobbletonItem> GetIngredients(int i)
    {
        var list = new List<WobbletonItem>();
        int colour = (int)ingrTarget[i] + WobbletonItem.IngredientColorBase;
        foreach (var item in liveItems)
            if (item != null && item.currentType == WobbletonItemsTypes.INGREDIENT && item.COLOR == colour) list.Add(item);
        return list;
    }

    /// <summary>Every straight run of at least <paramref name="matches"/>, vertical runs first.</summary>
    public List<List<WobbletonItem>> GetMatches(WobbletonFindSeparating separating = WobbletonFindSeparating.NONE, int matches = 3)
    {
        newCombines = new List<List<WobbletonItem>>();
        countedSquares = new HashSet<WobbletonItem>();
        for (int col = 0; col < maxCols; col++)
            for (int row = 0; row < maxRows; row++)
            {
                var s = GetSquare(col, row);
                if (s?.item is null || countedSquares.Contains(s.item)) continue;
                var r = s.FindMatchesAround(separating, matches);
                if (r.Count >= matches) newCombines.Add(r);
            }
        return newCombines;
    }

    public void StartHintSearch()
    {
        if (ai is not null && ai.isActiveAndEnabled) ai.StartCoroutine(ai.CheckPossibleCombines());
    }

    // ---- input ----

    /// <summary>The pointer in the board's own coordinates.</summary>
    public Vector3 PointerOnField()
    {
        var cam = mainCamera ?? Camera.main;
        if (cam is null || GameField is null) return Vector3.Zero;
        var w = cam.ScreenToWorldPoint(Input.mousePosition);
        var f = GameField.position;
        float s = GameField.localScale.X == 0 ? 1f : GameField.localScale.X;
        return new Vector3((w.X - f.X) / s, (w.Y - f.Y) / s, 0f);
    }

    private void HandleTouches()
    {
        if (GameStatus != WobbletonGameState.Playing) return;
        if (Input.GetMouseButtonDown(0))
        {
            RaiseStartPlay();
            var item = ItemUnderPointer();
            if (item is not null && !dragBlocked)
            {
                if (!FireBoostAt(item) && item.square!.type != WobbletonSquareTypes.WIREBLOCK)
                {
                    item.dragThis = true;
                    item.mousePos = item.GetMousePosition();
                    item.deltaPos = Vector3.Zero;
                }
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var item = ItemUnderPointer();
            if (item is not null)
            {
                item.dragThis = false;
                item.switchDirection = Vector3.Zero;
            }
        }
    }

    /// <summary>The item whose square lies under the pointer (the board's hit test).</summary>
    public WobbletonItem? ItemUnderPointer()
    {
        var p = PointerOnField();
        int col = (int)MathF.Round((p.X - firstSquarePosition.X) / squareWidth);
        int row = (int)MathF.Round((firstSquarePosition.Y - p.Y) / squareHeight);
        var s = GetSquare(col, row);
        if (s?.item is not { } item || item.destroying) return null;
        var ip = item.transform.localPosition;
        if (MathF.Abs(ip.X - p.X) > squareWidth * 0.5f || MathF.Abs(ip.Y - p.Y) > squareHeight * 0.5f) return null;
        return item;
    }
}
