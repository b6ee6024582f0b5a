/*
 * Builds the board of a level from its level data and answers which cell or piece sits where.
 * InitLevel works in a fixed order: cells with their layers, then the frame, then the pieces,
 * because the frame reads the cell types and the pieces need cells to sit in. The cells are held
 * twice, in squaresArray for lookup by column and row and in _squares for walking the whole board.
 * A hole is still a cell, of type NONE, so a null test alone does not find it. The two "all
 * finished" checks search the scene by tag instead, and the cascade polls them between its steps.
 */
namespace Game.Sagas.ChainMatch;

public partial class FizzbloomLevelManager
{
    /// <summary>
    /// Holds the same cells as squaresArray in the same order, so entry i is column i % maxCols of
    /// row i / maxCols. GetSquares hands out this very list, so a caller that changes it changes
    /// the board.
    /// </summary>
    private readonly List<FizzbloomSquare> _squares = new();

    // ---- building ----

    public void InitLevel()
    {
        // Both highlight lists are static and would otherwise carry their entries over from the
        // level played before.
        FizzbloomHighlightManager.extraItems.Clear();
        FizzbloomHighlightManager.crossedExtraItems.Clear();
        GameField?.gameObject.SetActive(true);
        GenerateLevel();
        GenerateOutline();
        // Passing false fills the free cells at once, without the test for a solid cell above that
        // applies to pieces falling in later.
        GenerateNewItems(false);
        bombTimers.Clear();
        RestartTimer();
        InitTargets();
        GameField?.gameObject.SetActive(true);
    }

    /// <summary>
    /// Replaces both stores, then creates the cells row by row. Without squarePrefab or GameField,
    /// CreateSquare returns early and the array keeps its nulls, which GetSquare passes on.
    /// </summary>
    private void GenerateLevel()
    {
        _squares.Clear();
        squaresArray = new FizzbloomSquare?[maxCols * maxRows];
        bool chequer = false;
        for (int row = 0; row < maxRows; row++)
        {
            // An even row length brings chequer back to its starting value, so it needs one extra
            // flip or the columns would come out striped. With 8 columns, row 0 starts true and
            // row 1 false; with 9, the odd number of flips inside the row already does it.
            if (maxCols % 2 == 0) chequer = !chequer;
            for (int col = 0; col < maxCols; col++)
            {
                CreateSquare(col, row, chequer);
                chequer = !chequer;
            }
        }
        // For 9 columns x is -7.2 + 0.8 = -6.4, and for 9 rows y is about 6.43. The 1.6 is written
        // in here and does not follow squareWidth.
        AnimateField(new Vector3(-maxCols * 1.6f * 0.5f + 0.8f, maxRows / 1.4f, 0f));
    }

    private void CreateSquare(int col, int row, bool chequer)
    {
        if (squarePrefab is null || GameField is null) return;
        var go = Instantiate(squarePrefab, GameField);
        // Rows count downwards: row 0 is the top one and y shrinks as the row number grows.
        go.transform.localPosition = new Vector3(firstSquarePosition.X + squareWidth * col, firstSquarePosition.Y - squareHeight * row, 0f);
        var sr = go.GetComponent<SpriteRenderer>();
        if (chequer && sr is not null && squareSprite1 is not null) sr.sprite = squareSprite1;
        var cell = go.GetComponent<FizzbloomSquare>()!;
        squaresArray[col + row * maxCols] = cell;
        _squares.Add(cell);
        cell.row = row;
        cell.col = col;
        cell.type = FizzbloomSquareTypes.EMPTY;
        var file = levelSquaresFile[col + row * maxCols];
        switch (file.block)
        {
            case FizzbloomSquareTypes.NONE:
                // Only the picture is switched off. The cell stays in both stores, so a lookup
                // returns it and the outline code can hang border pieces on it.
                if (sr is not null) sr.enabled = false;
                cell.type = FizzbloomSquareTypes.NONE;
                break;
            case FizzbloomSquareTypes.BLOCK:
                AddLayer(cell, blockPrefab, FizzbloomSquareTypes.BLOCK, -0.01f, 1, null);
                // Set before CreateObstacles, which overwrites it if the level data puts an
                // obstacle on top; the other order would hide the obstacle's type.
                cell.type = FizzbloomSquareTypes.BLOCK;
                CreateObstacles(col, row, cell, FizzbloomSquareTypes.NONE);
                break;
            case FizzbloomSquareTypes.DOUBLEBLOCK:
                AddLayer(cell, blockPrefab, FizzbloomSquareTypes.BLOCK, -0.01f, 1, null);
                AddLayer(cell, blockPrefab, FizzbloomSquareTypes.BLOCK, -0.02f, 1, doubleBlock);
                // Both layers are recorded as BLOCK, so a double block differs from a single one
                // by its second entry in cell.block, not by its type.
                cell.type = FizzbloomSquareTypes.BLOCK;
                CreateObstacles(col, row, cell, FizzbloomSquareTypes.NONE);
                break;
            case FizzbloomSquareTypes.EMPTY:
                CreateObstacles(col, row, cell, FizzbloomSquareTypes.NONE);
                break;
        }
    }

    /// <summary>
    /// Puts one picture layer on a cell and appends it to cell.block, so the list runs from the
    /// lowest layer to the highest. A missing template adds nothing and returns null, though
    /// callers still set the cell's type. A null sprite keeps the template's own picture.
    /// </summary>
    private static GameObject? AddLayer(FizzbloomSquare cell, GameObject? template, FizzbloomSquareTypes type, float z, int order, Sprite? sprite)
    {
        if (template is null) return null;
        var layer = Instantiate(template, cell.transform);
        layer.transform.localPosition = new Vector3(0f, 0f, z);
        if (layer.GetComponent<SpriteRenderer>() is { } sr)
        {
            sr.sortingOrder = order;
            if (sprite is not null) sr.sprite = sprite;
        }
        // Each layer carries its own FizzbloomSquare, so its type can be read apart from that of
        // the cell beneath it.
        var own = layer.GetComponent<FizzbloomSquare>() ?? layer.AddComponent<FizzbloomSquare>();
        own.type = type;
        cell.block.Add(layer);
        return layer;
    }

    /// <summary>
    /// NONE as kind means "take the obstacle from the level data", as the level build does; any
    /// other kind is placed regardless of that data, which is how SpreadThriving grows a new block
    /// during play. An obstacle without a case here leaves the cell as it was.
    /// </summary>
    public void CreateObstacles(int col, int row, FizzbloomSquare cell, FizzbloomSquareTypes kind)
    {
        var obstacle = kind == FizzbloomSquareTypes.NONE ? levelSquaresFile[col + row * maxCols].obstacle : kind;
        switch (obstacle)
        {
            case FizzbloomSquareTypes.WIREBLOCK:
                AddLayer(cell, wireBlockPrefab, FizzbloomSquareTypes.WIREBLOCK, -0.5f, 3, null);
                cell.type = FizzbloomSquareTypes.WIREBLOCK;
                cell.SetCage(cageHP);
                break;
            case FizzbloomSquareTypes.SOLIDBLOCK:
                AddLayer(cell, solidBlockPrefab, FizzbloomSquareTypes.SOLIDBLOCK, -0.5f, 3, null);
                cell.type = FizzbloomSquareTypes.SOLIDBLOCK;
                break;
            case FizzbloomSquareTypes.DOUBLESOLIDBLOCK:
                AddLayer(cell, solidBlockPrefab, FizzbloomSquareTypes.SOLIDBLOCK, -0.5f, 3, null);
                AddLayer(cell, solidBlockPrefab, FizzbloomSquareTypes.SOLIDBLOCK, -0.51f, 4, doubleSolidBlock);
                cell.type = FizzbloomSquareTypes.SOLIDBLOCK;
                break;
            case FizzbloomSquareTypes.UNDESTROYABLE:
                AddLayer(cell, undesroyableBlockPrefab, FizzbloomSquareTypes.UNDESTROYABLE, -0.5f, 3, null);
                cell.type = FizzbloomSquareTypes.UNDESTROYABLE;
                break;
            case FizzbloomSquareTypes.THRIVING:
                AddLayer(cell, thrivingBlockPrefab, FizzbloomSquareTypes.THRIVING, -0.5f, 3, null);
                cell.type = FizzbloomSquareTypes.THRIVING;
                if (cell.item is not null)
                {
                    var piece = cell.item;
                    // The cell lets go of the piece before destroying it, so it no longer counts
                    // as occupied while the piece's destruction runs.
                    cell.item = null;
                    piece.DestroyItem();
                }
                break;
        }
    }

    /// <summary>The board slides in from the right and settles; its end starts play.</summary>
    private void AnimateField(Vector3 pos)
    {
        if (GameField is null) return;
        if (target == FizzbloomTarget.COLLECT) pos.Y += 0.3f;
        var anim = GameField.GetComponent<Animation>() ?? GameField.gameObject.AddComponent<Animation>();
        var clip = new AnimationClip("appear", 1f);
        // Starts 15 units to the right, overshoots the resting place by 0.2 at 0.7 s and is back
        // on it at 0.8 s.
        clip.SetCurve("", ClipProperty.PositionX, new AnimationCurve(new Keyframe(0f, pos.X + 15f), new Keyframe(0.7f, pos.X - 0.2f), new Keyframe(0.8f, pos.X)));
        clip.SetCurve("", ClipProperty.PositionY, new AnimationCurve(new Keyframe(0f, pos.Y), new Keyframe(1f, pos.Y)));
        // The method is called by its name as a string, so renaming it means changing this text
        // too.
        clip.AddEvent(1f, "EndAnimGamField");
        anim.AddClip(clip, "appear");
        anim.clip = clip;
        anim.Play("appear");
        // Matches the first key of the clip, so the board is already off to the right before the
        // animation first moves it.
        GameField.localPosition = new Vector3(pos.X + 15f, pos.Y, 0f);
    }

    // ---- border ----

    private void GenerateOutline()
    {
        // Walks the left, bottom, right and top edges, then the inside. The angle tells SetOutline
        // which side of a plain edge cell faces outwards; corners, inner cells and holes ignore
        // it.
        for (int row = 0; row < maxRows; row++) SetOutline(0, row, 0f);
        for (int col = 0; col < maxCols; col++) SetOutline(col, maxRows - 1, 90f);
        for (int row = maxRows - 1; row >= 0; row--) SetOutline(maxCols - 1, row, 180f);
        for (int col = maxCols - 1; col >= 0; col--) SetOutline(col, 0, 270f);
        for (int col = 1; col < maxCols - 1; col++)
            for (int row = 1; row < maxRows - 1; row++) SetOutline(col, row, 0f);
    }

    /// <summary>
    /// The lookup clamps, so a position beyond the border answers for the nearest edge cell rather
    /// than counting as missing.
    /// </summary>
    private bool Exists(int col, int row) => GetSquare(col, row, true) is { } s && !s.IsNone();

    /// <summary>
    /// Chooses the border pieces for one cell. An existing cell on the rim gets a rail or a corner
    /// on its outer side, an existing inner cell gets corners only where it juts into a gap, and a
    /// hole gets the pieces that line it against its neighbours.
    /// </summary>
    private void SetOutline(int col, int row, float angle)
    {
        var cell = GetSquare(col, row, false);
        if (cell is null) return;
        var left = new Vector3(-1f, 0f, 0f);
        var right = new Vector3(1f, 0f, 0f);
        var up = new Vector3(0f, 1f, 0f);
        var down = new Vector3(0f, -1f, 0f);
        if (!cell.IsNone())
        {
            bool edge = col == 0 || row == 0 || col == maxCols - 1 || row == maxRows - 1;
            if (edge)
            {
                bool top = row == 0, bottom = row == maxRows - 1, l = col == 0, r = col == maxCols - 1;
                if (top && l) CreateOutline(cell, outline3, 180f, (left + up) * 0.01f);
                else if (top && r) CreateOutline(cell, outline3, 90f, (right + up) * 0.01f);
                else if (bottom && l) CreateOutline(cell, outline3, -90f, (left + down) * 0.01f);
                else if (bottom && r) CreateOutline(cell, outline3, 0f, (right + down) * 0.01f);
                else
                {
                    // Turns the walk's angle into the outward direction; 270, the top edge, falls
                    // to the default arm. The values arrive as the same literals, so exact float
                    // matching works.
                    var dir = angle switch { 0f => left, 90f => down, 180f => right, _ => up };
                    CreateOutline(cell, outline1, angle, dir * 0.83f);
                }
            }
            else
            {
                // A corner needs the diagonal and both adjoining cells missing. For cell (4, 4)
                // the upper left one appears only if (3, 3), (3, 4) and (4, 3) are all holes.
                if (!Exists(col - 1, row - 1) && !Exists(col - 1, row) && !Exists(col, row - 1)) CreateOutline(cell, outline3, 180f, (left + up) * 0.015f);
                if (!Exists(col + 1, row - 1) && !Exists(col + 1, row) && !Exists(col, row - 1)) CreateOutline(cell, outline3, 90f, (right + up) * 0.015f);
                if (!Exists(col - 1, row + 1) && !Exists(col - 1, row) && !Exists(col, row + 1)) CreateOutline(cell, outline3, 270f, (left + down) * 0.015f);
                if (!Exists(col + 1, row + 1) && !Exists(col + 1, row) && !Exists(col, row + 1)) CreateOutline(cell, outline3, 0f, (right + down) * 0.015f);
            }
            return;
        }
        bool hasL = col > 0 && Exists(col - 1, row), hasR = col < maxCols - 1 && Exists(col + 1, row);
        bool hasU = row > 0 && Exists(col, row - 1), hasD = row < maxRows - 1 && Exists(col, row + 1);
        bool any = false;
        if (hasL && hasU) { CreateOutline(cell, outline2, 0f, Vector3.Zero); any = true; }
        if (hasR && hasD) { CreateOutline(cell, outline2, 180f, Vector3.Zero); any = true; }
        if (hasR && hasU) { CreateOutline(cell, outline2, 270f, Vector3.Zero); any = true; }
        // Straight rails are for holes where no two existing neighbours meet at a corner: with one
        // only above, a single rail at the top; with one left and one right, two upright rails.
        // Any adjoining pair gets a corner piece instead, left with below being handled in the
        // last branch.
        if (!any && !(hasL && hasD))
        {
            if (hasU) CreateOutline(cell, outline1, 90f, up * 0.79f);
            if (hasD) CreateOutline(cell, outline1, 90f, down * 0.79f);
            if (hasL) CreateOutline(cell, outline1, 0f, left * 0.79f);
            if (hasR) CreateOutline(cell, outline1, 0f, right * 0.79f);
        }
        else if (hasL && hasD) CreateOutline(cell, outline2, 90f, Vector3.Zero);
    }

    /// <summary>
    /// Parented without keeping the world position, so offset, angle and scale are in the cell's
    /// own units and the border slides in with the board.
    /// </summary>
    private static void CreateOutline(FizzbloomSquare cell, Sprite? sprite, float angle, Vector3 offset)
    {
        var go = new GameObject("outline");
        go.transform.SetParent(cell.transform, false);
        go.transform.localPosition = offset;
        go.transform.localScale = new Vector3(2f, 2f, 1f);
        go.transform.localRotation = MathUtil.FromEuler(0f, 0f, angle);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = 1;
    }

    /// <summary>How far the frame's outer edge lies beyond the centre of an edge cell, in the cell's own units.</summary>
    private const float FrameReach = 0.905f;

    /// <summary>Room left between the frame and the side of the screen, in world units.</summary>
    private const float FrameMargin = 0.15f;

    /// <summary>
    /// Fits the camera to the board: at least the default size, more for a board whose frame would reach past the
    /// sides of the screen.
    /// </summary>
    public void Scale(float defaultScale)
    {
        var a = GetSquare(0, 0, true);
        var b = GetSquare(maxCols - 1, 0, true);
        if (a is null || b is null || Camera.main is not { } cam) return;
        Debug.Log("top right cell " + b.transform.position);
        // The board is still sliding in; its cells' spacing is what counts.
        float w = b.transform.position.X - a.transform.position.X;
        // The half width to show: half the span of the cell centres, then the edge cell's half and its frame rail.
        float half = w * 0.5f + FrameReach * a.transform.lossyScale.X + FrameMargin;
        // The orthographic size is half the visible height, so the half width is divided by the
        // screen's aspect. A half width of 7.455 on a 1080 by 1920 screen gives about 13.25.
        float size = half * Screen.height / Screen.width;
        cam.orthographicSize = MathF.Max(size, defaultScale);
    }

    // ---- queries ----

    public FizzbloomSquare? GetSquare(int col, int row, bool safe = false)
    {
        // With safe set, a position off the board is pulled to the nearest edge cell; otherwise it
        // gives null. Pass false wherever "outside" must differ from "edge".
        if (maxCols <= 0 || maxRows <= 0) return null;
        if (safe)
        {
            col = Math.Clamp(col, 0, maxCols - 1);
            row = Math.Clamp(row, 0, maxRows - 1);
        }
        else if (col < 0 || row < 0 || col >= maxCols || row >= maxRows) return null;
        // Row-major index: with 9 columns, column 3 of row 2 is 3 + 18 = 21. The length test
        // covers a board size set before the array has been built to match.
        int i = col + row * maxCols;
        return i < squaresArray.Length ? squaresArray[i] : null;
    }

    /// <summary>Every cell, rows top to bottom, columns left to right (the same list each call).</summary>
    public List<FizzbloomSquare> GetSquares() => _squares;

    /// <summary>
    /// Includes the cell itself, and clamping repeats cells at the border: on a board of at least 2
    /// by 2, the corner (0, 0) yields itself four times, (1, 0) and (0, 1) twice each, and (1, 1)
    /// once.
    /// </summary>
    public List<FizzbloomSquare> GetSquaresAround(FizzbloomSquare cell)
    {
        var list = new List<FizzbloomSquare>(9);
        for (int r = -1; r <= 1; r++)
            for (int c = -1; c <= 1; c++)
                if (GetSquare(cell.col + c, cell.row + r, true) is { } s) list.Add(s);
        return list;
    }

    /// <summary>
    /// Keeps a null for each empty cell and repeats border pieces just as GetSquaresAround repeats
    /// their cells.
    /// </summary>
    public List<FizzbloomItem?> GetItemsAround(FizzbloomSquare cell)
    {
        var list = new List<FizzbloomItem?>(9);
        foreach (var s in GetSquaresAround(cell)) list.Add(s.item);
        return list;
    }

    /// <summary>
    /// Empty cells and holes give nulls, so on a built board the list index equals the column.
    /// GetColumn does the same by row.
    /// </summary>
    public List<FizzbloomItem?> GetRow(int row)
    {
        var list = new List<FizzbloomItem?>(maxCols);
        foreach (var s in GetRowSquare(row)) list.Add(s.item);
        return list;
    }

    public List<FizzbloomItem?> GetColumn(int col)
    {
        var list = new List<FizzbloomItem?>(maxRows);
        foreach (var s in GetColumnSquare(col)) list.Add(s.item);
        return list;
    }

    /// <summary>
    /// A row number off the board is clamped, so -1 returns the top row rather than an empty list.
    /// </summary>
    public List<FizzbloomSquare> GetRowSquare(int row)
    {
        var list = new List<FizzbloomSquare>(maxCols);
        row = Math.Clamp(row, 0, maxRows - 1);
        for (int c = 0; c < maxCols; c++)
            if (GetSquare(c, row, true) is { } s) list.Add(s);
        return list;
    }

    public List<FizzbloomSquare> GetColumnSquare(int col)
    {
        var list = new List<FizzbloomSquare>(maxRows);
        col = Math.Clamp(col, 0, maxCols - 1);
        for (int r = 0; r < maxRows; r++)
            if (GetSquare(col, r, true) is { } s) list.Add(s);
        return list;
    }

    /// <summary>
    /// Builds a new list each time, so callers may destroy or change pieces while looping over it.
    /// Empty cells are left out, so an index here says nothing about the cell.
    /// </summary>
    public List<FizzbloomItem> GetItems()
    {
        var list = new List<FizzbloomItem>(_squares.Count);
        foreach (var s in _squares)
            if (s && s.item is { } p && p) list.Add(p);
        return list;
    }

    /// <summary>
    /// A negative i takes every ingredient; otherwise the kind is matched through its colour
    /// number, so i = 2 looks for COLOR 1002.
    /// </summary>
    public List<FizzbloomItem> GetIngredients(int i)
    {
        var list = new List<FizzbloomItem>();
        foreach (var s in _squares)
            if (s && s.item is { } p && p && p.currentType == FizzbloomItemsTypes.INGREDIENT && (i < 0 || p.COLOR == 1000 + i)) list.Add(p);
        return list;
    }

    /// <summary>
    /// Takes the lowest cell of each column that is not a hole, which may lie above the last row. A
    /// column made only of holes adds nothing, so the list can be shorter than maxCols.
    /// </summary>
    public List<FizzbloomSquare> GetBottomRow()
    {
        var list = new List<FizzbloomSquare>(maxCols);
        for (int c = 0; c < maxCols; c++)
            for (int r = maxRows - 1; r >= 0; r--)
                if (GetSquare(c, r, false) is { } s && !s.IsNone())
                {
                    list.Add(s);
                    break;
                }
        return list;
    }

    /// <summary>
    /// Searches by tag, so pieces that have already left their cell are still waited for. A tagged
    /// object without a FizzbloomItem counts as unfinished and keeps the cascade waiting.
    /// </summary>
    public bool IsAllDestoyFinished()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag("Item"))
        {
            var p = go.GetComponent<FizzbloomItem>();
            if (p is null) return false;
            if (p.destroying && !p.animationFinished) return false;
        }
        return true;
    }

    public bool IsAllItemsFallDown()
    {
        // Reports "settled" at once in this state, so a cascade does not wait for falling pieces
        // while the win animations play.
        if (GameStatus == FizzbloomGameState.PreWinAnimations) return true;
        foreach (var go in GameObject.FindGameObjectsWithTag("Item"))
        {
            var p = go.GetComponent<FizzbloomItem>();
            if (p is null || p.falling) return false;
        }
        return true;
    }

    /// <summary>How many colour pictures a piece has (the hint finder scans that many colours).</summary>
    public int ColourSpriteCount => itemPrefab?.GetComponent<FizzbloomItem>()?.items.Length ?? 6;
}
