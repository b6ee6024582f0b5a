using System.Collections;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The field builder on "Creator": makes 71 rows of 11 cells in offset rows under "-Meshes", puts the level's
/// bubbles under "-Ball", answers the neighbourhood and range queries, and scrolls the field after every shot so the
/// lowest bubbles stay in view.
/// </summary>
public class OtterpopcreatorBall : Behaviour
{
    public const string MeshesName = "-Meshes";
    public const string BallsName = "-Ball";
    public const string TopBorderName = "TopBorder";
    public const float LowLine = -1.3f;

    public static OtterpopcreatorBall? Instance;
    public static int columns = OtterpopGrid.Columns;
    public static int rows = OtterpopLevelData.MapRows;

    public GameObject? ball_hd, ball_ld, bug_hd, bug_ld;
    public GameObject? cellTemplate;
    public GameObject? ball;
    public int lastRow;
    public float offsetStep = OtterpopGrid.OffsetStep;
    public GameObject? Meshes;
    public readonly List<OtterpopSquare> squares = new();
    public int[] map = OtterpopLevelData.map;
    public int maxCols, maxRows;
    public bool levelMoving;
    public int firstCol, lastCol;

    private GameObject? _meshesRoot;
    private readonly List<(int row, int col)> _around = new(7);

    protected override void Start()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        ball = ball_hd;
        if (cellTemplate is not null) cellTemplate.transform.localScale = new Vector3(OtterpopGrid.CellWidth, OtterpopGrid.CellHeight, 1f);
        Meshes = GameObject.Find(BallsName);
        _meshesRoot = GameObject.Find(MeshesName);
        if (!OtterpopLevelData.LoadLevel((r, c) => { maxRows = r; maxCols = c; }))
        {
            // The level was logged as unplayable; the player goes back to choose another.
            SceneManager.LoadScene(Shell.SceneNames.OtterpopMap);
            return;
        }
        StartCoroutine(MoveUpDownCor(true));
        BuildCells();
        LoadMap();
        StartCoroutine(BindCells(0.2f, 0.5f));
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Makes rows 0 … 70 of cells and leaves only row 0's colliders on.</summary>
    public void BuildCells()
    {
        for (int i = 0; i <= rows; i++)
        {
            for (int c = 0; c < columns; c++) MakeCell(i, c, world: false);
            lastRow = i;
        }
        OffGridColliders();
    }

    private void MakeCell(int row, int col, bool world)
    {
        if (cellTemplate is null) return;
        var go = Instantiate(cellTemplate, transform.position, transform.rotation);
        var local = OtterpopGrid.CellPosition(row, col);
        go.tag = "Mesh";
        go.name = cellTemplate.name + (squares.Count + 1);
        if (_meshesRoot is not null)
        {
            go.transform.SetParent(_meshesRoot.transform, true);
            if (world) go.transform.position = transform.position + new Vector3(local.X, local.Y, 0f);
            else go.transform.localPosition = new Vector3(local.X, local.Y, 0f);
        }
        else go.transform.position = transform.position + new Vector3(local.X, local.Y, 0f);
        var sq = go.GetComponent<OtterpopSquare>() ?? go.AddComponent<OtterpopSquare>();
        sq.offset = OtterpopGrid.RowOffset(row);
        sq.row = row;
        sq.col = col;
        squares.Add(sq);
    }

    /// <summary>Appends one row of cells below the last one, at the world positions of the cell geometry.</summary>
    public void AddMesh()
    {
        int row = lastRow + 1;
        for (int c = 0; c < columns; c++) MakeCell(row, c, world: true);
        lastRow = row;
    }

    /// <summary>Places the level's bubbles: every grid number that names a kind of the table.</summary>
    public void LoadMap()
    {
        var items = OtterpopLevelEditorBase.Items;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                int n = map[c + columns * r];
                if (n <= 0 || n >= items.Count) continue;
                var p = GetSquare(r, c).transform.position;
                createBall(p.X, p.Y, p.Z, items[n].color, false, r, items[n]);
            }
    }

    /// <summary>
    /// The rows play reaches: the level's own and every row built below them, since shots settle below a level's
    /// last row.
    /// </summary>
    public int PlayRows => Math.Max(maxRows, lastRow + 1);

    /// <summary>The cell at (row, col), clamped to the edge cells of the columns and of the rows built.</summary>
    public OtterpopSquare GetSquare(int row, int col)
    {
        row = Math.Clamp(row, 0, Math.Max(0, PlayRows - 1));
        col = Math.Clamp(col, 0, Math.Max(0, maxCols - 1));
        return squares[col + columns * row];
    }

    /// <summary>
    /// The cell and its up to six neighbours; each further ring adds the neighbours of every cell found so far that
    /// were not in the list before that ring (a cell reached twice in one ring is listed twice).
    /// </summary>
    public List<OtterpopSquare> GetSquaresAround(OtterpopSquare square, int radius)
    {
        var list = new List<OtterpopSquare>();
        AppendAround(square, list);
        for (int ring = 1; ring < radius; ring++)
        {
            var before = new List<OtterpopSquare>(list);
            var set = new HashSet<OtterpopSquare>(before);
            var next = new List<OtterpopSquare>();
            foreach (var s in before)
            {
                next.Clear();
                AppendAround(s, next);
                foreach (var n in next)
                    if (!set.Contains(n)) list.Add(n);
            }
        }
        return list;
    }

    private void AppendAround(OtterpopSquare square, List<OtterpopSquare> into)
    {
        _around.Clear();
        OtterpopGrid.Around(square.row, square.col, PlayRows, maxCols, _around);
        foreach (var (r, c) in _around) into.Add(squares[c + columns * r]);
        InitRanges(square, 1);
    }

    /// <summary>The column range of a neighbourhood's rows of the other shift.</summary>
    public void InitRanges(OtterpopSquare square, int radius)
    {
        if (square.offset > 0f) { firstCol = square.col; lastCol = square.col + radius; }
        else { firstCol = square.col - radius; lastCol = square.col; }
    }

    /// <summary>
    /// The cells of the rectangle walked from the origin towards the section, both ends included; indices outside the
    /// level answer their edge cells. Without <paramref name="withEmpty"/> an empty cell gives way to a filled cell on
    /// its left.
    /// </summary>
    public OtterpopSquare[] GetSquares(float sectionX, float sectionY, float originX, float originY, bool withEmpty)
    {
        int sx = (int)Math.Clamp(sectionX, 0, maxCols), sy = (int)Math.Clamp(sectionY, 0, PlayRows);
        int ox = (int)originX, oy = (int)originY;
        var rowAxis = new OtterpopGetSquaresParameters(oy, sy, sy < oy ? -1 : 1);
        var colAxis = new OtterpopGetSquaresParameters(ox, sx, sx < ox ? -1 : 1);
        var result = new List<OtterpopSquare>();
        for (int r = rowAxis.start; rowAxis.GetEnd(r, rowAxis.max); r += rowAxis.step)
            for (int c = colAxis.start; colAxis.GetEnd(c, colAxis.max); c += colAxis.step)
            {
                var s = GetSquare(r, c);
                if (s.Busy is null && !withEmpty && GetSquare(r, c - 1) is { Busy: not null } left) s = left;
                result.Add(s);
            }
        return result.ToArray();
    }

    /// <summary>Switches off the colliders of every cell below row 0.</summary>
    public void OffGridColliders()
    {
        foreach (var s in squares)
            if (s.row > 0 && s.boxCollider is { enabled: true } box) box.enabled = false;
    }

    public void EnableGridColliders()
    {
        foreach (var s in squares)
            if (s.boxCollider is not null) s.boxCollider.enabled = true;
    }

    public void EnableGridCollidersAroundSquare(OtterpopSquare square)
    {
        foreach (var s in GetSquaresAround(square, 1))
            if (s.boxCollider is not null) s.boxCollider.enabled = true;
    }

    /// <summary>A uniformly random colour of the level's colour set.</summary>
    public OtterpopItemColor GetRandomColor()
    {
        var set = OtterpopLevelData.colorsDict;
        return set.Count == 0 ? OtterpopItemColor.RED : set[Rng.Range(0, set.Count)];
    }

    /// <summary>The first Simple kind of that colour, or none.</summary>
    public ItemKind? GetItemKindByColor(OtterpopItemColor colour)
    {
        foreach (var k in OtterpopLevelEditorBase.Items)
            if (k.color == colour && k.itemType == OtterpopItemTypes.Simple) return k;
        return null;
    }

    /// <summary>
    /// Makes one bubble at (x, y). A random colour becomes one of the level's; a new shot takes a colour still on the
    /// field when there is one. A random Simple kind becomes the Simple kind of the colour drawn.
    /// </summary>
    public OtterpopBall? createBall(float x, float y, float z, OtterpopItemColor colour, bool newball, int row, ItemKind? kind)
    {
        if (ball is null) return null;
        var c = colour;
        if (newball)
        {
            var field = Otterpopmainscript.colorsDict;
            c = field.Count > 0 ? field[Rng.Range(0, field.Count)] : GetRandomColor();
        }
        else if (c == OtterpopItemColor.random) c = GetRandomColor();
        var go = Instantiate(ball, transform.position, transform.rotation);
        go.transform.position = new Vector3(x, y, ball.transform.position.Z);
        if (Meshes is not null) go.transform.SetParent(Meshes.transform, true);
        if (kind is null || (kind.itemType == OtterpopItemTypes.Simple && kind.color == OtterpopItemColor.random))
            kind = GetItemKindByColor(c);
        var b = go.GetComponent<OtterpopBall>() ?? go.AddComponent<OtterpopBall>();
        if (kind is null)
        {
            Debug.LogError("No bubble kind of colour " + c + ".");
            return b;
        }
        b.color = kind.color is OtterpopItemColor.random ? c : kind.color;
        b.SetKind(kind);
        if (kind.itemType == OtterpopItemTypes.Rotation) go.tag = "centerball";
        if (kind.sprite is not null && go.GetComponentInChildren<SpriteRenderer>() is { } sr) sr.sprite = kind.sprite;
        go.name += GameObject.FindGameObjectsWithTag("Ball").Length;
        b.SetupBall(newball, row);
        return b;
    }

    public OtterpopBall? CreateItem(float x, float y, float z, ItemKind kind) => createBall(x, y, z, kind.color, false, 1, null);

    /// <summary>One row of random-coloured bubbles at row position <paramref name="j"/>.</summary>
    public void createRow(int j)
    {
        for (int c = 0; c < columns; c++)
        {
            var p = transform.position + new Vector3(OtterpopGrid.CellPosition(j, c).X, OtterpopGrid.CellPosition(j, c).Y, 0f);
            createBall(p.X, p.Y, p.Z, OtterpopItemColor.random, false, 1, null);
        }
    }

    // Every cell takes the bubble whose collider lies within reach of its centre; the last found wins.
    private IEnumerator BindCells(float reach, float wait)
    {
        // The new bubbles' colliders reach the physics world at its next step.
        yield return new WaitForFixedUpdate();
        int layer = LayerMask.NameToLayer("Ball");
        foreach (var s in squares)
        {
            var hits = Physics2D.OverlapCircleAll(new Vector2(s.transform.position.X, s.transform.position.Y), reach, layer < 0 ? ~0 : 1 << layer);
            foreach (var h in hits)
                if (h.GetComponent<OtterpopBall>() is { } b) s.Busy = b;
        }
        yield return new WaitForSeconds(wait);
    }

    public void MoveLevelDown() => StartCoroutine(MoveUpDownCor(true));

    public void MoveLevelUp()
    {
        Debug.Log("move up");
        StartCoroutine(MoveUpDownCor(false));
    }

    /// <summary>
    /// How far the field moves up so its lowest bubble (at <paramref name="lowest"/>) comes to rest above the
    /// launcher: 1.5 after a shot (2.5 without the in-game check) beyond the low line, plus a step by screen shape
    /// (height ÷ width): −0.56 up to 1.34, +0.56 up to 1.8, +1.64 beyond.
    /// </summary>
    public static float ScrollDistance(float lowest, bool inGameCheck, float aspect)
    {
        float d = (inGameCheck ? 1.5f : 2.5f) + (LowLine - lowest);
        if (aspect <= 1.34f) d += -0.56f;
        else if (aspect <= 1.8f) d += 0.56f;
        else d += 1.64f;
        return d;
    }

    /// <summary>Scrolls the field so that its lowest bubbles stay in view, adding a row of cells when a bubble is low.</summary>
    public IEnumerator MoveUpDownCor(bool inGameCheck)
    {
        yield return new WaitForSeconds(0.1f);
        if (!inGameCheck) OtterpopGameEvent.GameStatus = OtterpopGameState.WaitForPopup;
        levelMoving = true;
        Otterpopmainscript.Instance?.BlockGame(OtterpopItemColor.random);
        var top = Otterpopmainscript.Instance?.TopBorder ?? GameObject.Find(TopBorderName);
        float low = float.MaxValue;
        bool addRow = false, any = false;
        if (Meshes is not null)
        {
            var balls = Meshes.transform;
            for (int i = 0; i < balls.childCount; i++)
            {
                var child = balls.GetChild(i);
                if (child.GetComponent<OtterpopBall>() is { destroyed: true }) continue;
                float y = child.position.Y;
                bool take;
                if (!inGameCheck) take = y < LowLine;
                else if (y > LowLine && top is not null && top.transform.position.Y > 5f) take = true;
                else if (y < LowLine + 1f) { take = true; addRow = true; }
                else take = false;
                if (!take) continue;
                any = true;
                low = Math.Min(low, y);
            }
        }
        if (any && _meshesRoot is not null)
        {
            if (addRow) AddMesh();
            float aspect = (float)Screen.height / Screen.width;
            var start = _meshesRoot.transform.position;
            var target = start + new Vector3(0f, ScrollDistance(low, inGameCheck, aspect), 0f);
            float speed = 0.6f, begun = Time.time, progress = 0f;
            while (progress < 1f)
            {
                speed += Time.deltaTime / 1.5f;
                progress = (Time.time - begun) / speed;
                _meshesRoot.transform.position = Vector3.Lerp(start, target, Math.Min(1f, progress + 0.1f));
                yield return new WaitForEndOfFrame();
                if (inGameCheck && start.Y > target.Y && top is not null && top.transform.position.Y <= 6f) break;
            }
        }
        levelMoving = false;
        if (OtterpopGameEvent.GameStatus == OtterpopGameState.WaitForPopup) OtterpopGameEvent.GameStatus = OtterpopGameState.PrePlayBanner;
    }
}
