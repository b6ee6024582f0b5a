using Game.Shell;
using System.Collections;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// Level one's lesson: once the hint search has found the first move, its three items are lifted above a dimming
/// overlay and a paw slides the way of the swap; the first touch on the board puts it away for this scene.
/// </summary>
public class WobbletonTutorialManager : Behaviour
{
    public List<WobbletonItem> items = new();
    public GameObject? tutorial;
    public GameObject? text;
    public GameObject? canvas;
    public bool showed;

    /// <summary>How far a lifted cell and item rise above the overlay.</summary>
    public const int Lift = 40;

    private static readonly WaitForEndOfFrame s_frame = new();

    protected override void OnEnable()
    {
        WobbletonLevelManager.OnLevelLoaded += CheckNewTarget;
        WobbletonLevelManager.OnStartPlay += DisableTutorial;
    }

    protected override void OnDisable()
    {
        WobbletonLevelManager.OnLevelLoaded -= CheckNewTarget;
        WobbletonLevelManager.OnStartPlay -= DisableTutorial;
    }

    private static bool OnLevelOne => WobbletonLevelManager.THIS is { currentLevel: 1 };

    public void CheckNewTarget()
    {
        if (OnLevelOne && !showed) StartCoroutine(WaitForCombine());
    }

    public IEnumerator WaitForCombine()
    {
        // A list left from an earlier level holds items that are gone; wait for this board's own.
        while (WobbletonAI.THIS is not { } ai || ai.nextMoveItems.Count == 0 || ai.tipItem == null || ai.tipItem.destroying
               || WobbletonLevelManager.THIS?.GameStatus != WobbletonGameState.Playing)
        {
            if (showed) yield break;
            yield return s_frame;
        }
        items = WobbletonAI.THIS.nextMoveItems;
        if (items.Count == 0) yield break;
        items.Sort(SortByDistance);
        if (OnLevelOne && !showed && WobbletonLevelManager.THIS!.GameStatus == WobbletonGameState.Playing) ShowStarsTutorial();
    }

    public void ShowStarsTutorial()
    {
        tutorial?.SetActive(true);
        ChangeLayerNum(4);
    }

    public void DisableTutorial()
    {
        if (!OnLevelOne || showed) return;
        ChangeLayerNum(0);
        tutorial?.SetActive(false);
        showed = true;
    }

    /// <summary>Lifts the move's cells and items above the overlay (4), or puts them back (0).</summary>
    public void ChangeLayerNum(int num)
    {
        int lift = num > 0 ? Lift : 0;
        foreach (var item in items)
        {
            if (item == null) continue;
            if (item.square?.GetComponent<SpriteRenderer>() is { } cell) cell.sortingOrder = WobbletonLevelManager.OrderFloor + lift;
            if (item.sprRenderer is { } sr) sr.sortingOrder = WobbletonLevelManager.OrderItem + lift;
        }
    }

    public List<Vector3> GetItemsPositions()
    {
        var list = new List<Vector3>(items.Count);
        foreach (var i in items)
            if (i != null) list.Add(i.transform.position + new Vector3(1f, -1f, 0f));
        return list;
    }

    /// <summary>Sorts the farthest items from the first one first.</summary>
    public int SortByDistance(WobbletonItem a, WobbletonItem b)
    {
        var o = items[0].transform.position;
        return Vector3.Distance(b.transform.position, o).CompareTo(Vector3.Distance(a.transform.position, o));
    }

    public int FindMaxY(List<WobbletonItem> list)
    {
        int result = int.MinValue;
        foreach (var i in list)
            if (i.transform.position.Y > result) result = (int)i.transform.position.Y + 2;
        return result;
    }
}

/// <summary>The lesson's paw: it slides from the item to move in the direction of the swap, again and again.</summary>
public class WobbletonHandTutorial : Behaviour
{
    public WobbletonTutorialManager? tutorialManager;
    private static readonly WaitForFixedUpdate s_step = new();

    protected override void OnEnable() => StartCoroutine(AnimateHand());

    private IEnumerator AnimateHand()
    {
        while (true)
        {
            var ai = WobbletonAI.THIS;
            var tip = ai?.tipItem;
            if (tip == null || ai is null)
            {
                yield return s_step;
                continue;
            }
            float speed = 1f;
            var at = tip.transform.position;
            var start = at + new Vector3(0.5f, -1f, 0f);
            var end = at + ai.vDirection + new Vector3(0.5f, -1f, 0f);
            float length = Math.Max(0.01f, Vector3.Distance(start, end));
            float t0 = Time.time;
            transform.position = new Vector3(start.X, start.Y, -4f);
            while (true)
            {
                float f = (Time.time - t0) * speed / length;
                var p = start + (end - start) * Mathf.Clamp01(f);
                transform.position = new Vector3(p.X, p.Y, -4f);
                if (f >= 1f) break;
                yield return s_step;
            }
            yield return s_step;
        }
    }
}

/// <summary>The how-to-play slides: a picture and a line each, paged with Back and Next, kept within the first and last.</summary>
public class WobbletonTutorial : Behaviour
{
    public Image? image;
    public Text? caption;
    public Sprite?[] sprites = [];
    public string[] texts = [];
    public int i;

    protected override void OnEnable() => SetImage();

    public void Next()
    {
        i = Math.Clamp(i + 1, 0, Math.Max(0, sprites.Length - 1));
        SetImage();
    }

    public void Back()
    {
        i = Math.Clamp(i - 1, 0, Math.Max(0, sprites.Length - 1));
        SetImage();
    }

    public void SetImage()
    {
        if (sprites.Length == 0) return;
        if (image is not null) image.sprite = sprites[i];
        if (caption is not null) caption.text = i < texts.Length ? Captions.Of(texts[i]) : "";
    }
}
