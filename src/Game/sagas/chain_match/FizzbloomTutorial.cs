/*
 * Runs the first level's lesson through two cooperating components. The manager listens to the
 * level manager's static events, waits in a coroutine until the tips manager offers a move of
 * three pieces, then sorts those pieces and raises their sorting orders. The hand asks the manager
 * for positions when it is enabled, glides through them and starts itself again after each pass.
 * The order of the shared item list is therefore the order of the trace.
 */
using System.Collections;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// Level 1's lesson: when the board is ready an overlay dims it, the pieces of one chain are lifted above it and a
/// hand traces them; the first press during play takes it away for this visit.
/// </summary>
public class FizzbloomTutorialManager : Behaviour
{
    public List<FizzbloomItem> items = new();
    public GameObject? tutorial;
    public bool showed;

    private Coroutine? _waiting;

    protected override void OnEnable()
    {
        FizzbloomLevelManager.OnLevelLoaded += CheckNewTarget;
        FizzbloomLevelManager.OnStartPlay += DisableTutorial;
    }

    protected override void OnDisable()
    {
        FizzbloomLevelManager.OnLevelLoaded -= CheckNewTarget;
        FizzbloomLevelManager.OnStartPlay -= DisableTutorial;
    }

    public void CheckNewTarget()
    {
        if (FizzbloomLevelManager.THIS is not { currentLevel: 1 } || showed) return;
        // A repeated load event replaces the earlier wait, so two coroutines never compete to sort
        // and lift the pieces.
        if (_waiting is not null) StopCoroutine(_waiting);
        _waiting = StartCoroutine(Wait());
    }

    private IEnumerator Wait()
    {
        while (FizzbloomTipsManager.THIS?.nextMoveItems is not { Count: 3 }) yield return null;
        items = FizzbloomTipsManager.THIS.nextMoveItems;
        if (items.Count == 0) yield break;
        // Held in a local before sorting because the comparison needs one fixed reference while
        // the list entries move. Its own distance is 0, so it ends up last: distances 0, 1, 2
        // become 2, 1, 0.
        var first = items[0];
        items.Sort((a, b) => SortByDistance(first, a, b));
        // Checked again because the wait can span many frames, in which the level may change or a
        // press may already have set showed.
        if (FizzbloomLevelManager.THIS is { currentLevel: 1 } && !showed) ShowStarsTutorial();
    }

    /// <summary>The farther piece from the first one sorts first.</summary>
    public static int SortByDistance(FizzbloomItem from, FizzbloomItem item1, FizzbloomItem item2)
    {
        float d1 = Vector3.Distance(from.transform.position, item1.transform.position);
        float d2 = Vector3.Distance(from.transform.position, item2.transform.position);
        return d2.CompareTo(d1);
    }

    public void ShowStarsTutorial()
    {
        tutorial?.SetActive(true);
        ChangeLayerNum(4);
    }

    public void ChangeLayerNum(int num)
    {
        foreach (var p in items)
        {
            if (!p) continue;
            if (p.square?.GetComponent<SpriteRenderer>() is { } cell) cell.sortingOrder = num;
            // The piece stays two orders above its own cell: 6 over 4 while lifted, 2 over 0
            // afterwards.
            if (p.sprRenderer is not null) p.sprRenderer.sortingOrder = num + 2;
        }
    }

    public void DisableTutorial()
    {
        if (showed || FizzbloomLevelManager.THIS is not { currentLevel: 1 }) return;
        ChangeLayerNum(0);
        tutorial?.SetActive(false);
        // Set even when the wait has not finished, which stops Wait from opening the lesson later.
        showed = true;
    }

    public Vector3[] GetItemsPositions()
    {
        var list = new List<Vector3>(items.Count);
        foreach (var p in items)
            if (p) list.Add(p.transform.position + new Vector3(1f, -1f, 0f) * 0.35f);
        return list.ToArray();
    }
}

/// <summary>The tutorial's hand: it traces the lifted chain again and again at 3 units a second.</summary>
public class FizzbloomHandTutorial : Behaviour
{
    public FizzbloomTutorialManager? tutorialManager;

    private static readonly WaitForFixedUpdate s_step = new();

    protected override void OnEnable() => PrepareAnimateHand();

    public void PrepareAnimateHand()
    {
        if (tutorialManager is null || !gameObject.activeInHierarchy) return;
        // Positions are read afresh for each pass, and the active check above ends the loop once
        // the hand is hidden.
        StartCoroutine(AnimateHand(tutorialManager.GetItemsPositions()));
    }

    private IEnumerator AnimateHand(Vector3[] positions)
    {
        for (int k = 0; k + 1 < positions.Length; k++)
        {
            transform.position = positions[k];
            var start = new Vector2(positions[k].X, positions[k].Y);
            var end = new Vector2(positions[k + 1].X, positions[k + 1].Y);
            float distance = Vector2.Distance(start, end);
            float t0 = Time.time, fraction = 0f;
            while (fraction < 1f)
            {
                // Progress follows elapsed time: 1.5 units take half a second. Coinciding points
                // finish at once instead of dividing by zero.
                fraction = distance > 0f ? (Time.time - t0) * 3f / distance : 1f;
                var p = start + (end - start) * Math.Clamp(fraction, 0f, 1f);
                transform.position = new Vector3(p.X, p.Y, -2f);
                yield return s_step;
            }
        }
        // With fewer than two positions the loop above never yields, so this step alone keeps the
        // restart from running without a pause.
        yield return s_step;
        PrepareAnimateHand();
    }
}
