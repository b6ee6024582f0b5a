/*
 * Keeps a level's goals, score and stars in step with what happens on the board. InitTargets
 * rebuilds the goal bar through CreateCollectableTarget, which must have run before collected
 * pieces can fly to their entries. CheckCollectedTarget then matches a cleared piece or square to
 * a goal, Fly makes a loose copy of its sprite, and StartAnimateIngredient lowers the count, moves
 * the copy and asks for the win check on landing. These steps share ingrTarget, whose index ties a
 * record to its entry on screen. Scoring runs separately through PopupScore and CheckStars, and
 * the pool methods treat a sprite renderer's enabled flag as the in-use mark.
 */
using System.Collections;
using System.Globalization;

namespace Game.Sagas.ChainMatch;

public partial class FizzbloomLevelManager
{
    public const string CollectTemplate = "Fizzbloom/Prefabs/CollectGUIObj";

    /// <summary>
    /// Hides the goal panels first, so that only the one for the current target comes back, when
    /// CreateCollectableTarget activates it. Entries of the previous bar are destroyed before the
    /// list is cleared, because the list holds the references needed to find them. A BLOCKS level
    /// with targetBlocks at zero shows no panel.
    /// </summary>
    public void InitTargets()
    {
        ingrObject?.SetActive(false);
        blocksObject?.SetActive(false);
        scoreTargetObject?.SetActive(false);
        cageTargetObject?.SetActive(false);
        bombTargetObject?.SetActive(false);
        foreach (var go in listIngredientsGUIObjects) if (go) Destroy(go);
        listIngredientsGUIObjects.Clear();
        if (target is FizzbloomTarget.COLLECT or FizzbloomTarget.ITEMS)
        {
            if (ingrObject is not null) CreateCollectableTarget(ingrObject, target, false);
        }
        else if (target == FizzbloomTarget.BLOCKS && targetBlocks > 0)
        {
            if (blocksObject is not null) CreateCollectableTarget(blocksObject, target, false);
        }
        else if (target == FizzbloomTarget.BOMBS)
        {
            StartCoroutine(InitBombs());
            if (bombTargetObject is not null) CreateCollectableTarget(bombTargetObject, target, false);
        }
        else if (target == FizzbloomTarget.CAGES)
        {
            if (cageTargetObject is not null) CreateCollectableTarget(cageTargetObject, target, false);
        }
        else if (target == FizzbloomTarget.SCORE)
        {
            if (scoreTargetObject is not null) CreateCollectableTarget(scoreTargetObject, target, false);
        }
    }

    /// <summary>
    /// Builds one goal entry per goal record with a count left, laid out in a row under <paramref name="parent"/>
    /// (wider spacing in the play menu than on the board's bar).
    /// </summary>
    public void CreateCollectableTarget(GameObject parent, FizzbloomTarget goal, bool forDialog)
    {
        var template = Resources.Load<GameObject>(CollectTemplate);
        if (template is null) return;
        parent.SetActive(true);
        // Sprites are indexed by piece colour. They come from the Item prefab, then from
        // itemPrefab, and failing both from an empty array, in which case the bounds test below
        // yields null pictures instead of an index error.
        var pieceSprites = Resources.Load<GameObject>("Fizzbloom/Prefabs/Item")?.GetComponent<FizzbloomItem>()?.items ?? itemPrefab?.GetComponent<FizzbloomItem>()?.items ?? [];
        var pictures = new List<Sprite?>();
        int n = NumIngredients;
        var tgui = template.GetComponent<FizzbloomTargetGUI>();
        switch (target)
        {
            case FizzbloomTarget.COLLECT:
                n = Math.Min(NumIngredients, ingrTarget.Count);
                break;
            case FizzbloomTarget.ITEMS:
                n = Math.Min(NumIngredients, ingrTarget.Count);
                // Collect values are one above the colour index, so value 3 takes pieceSprites[2].
                // None is skipped and adds no picture.
                foreach (var v in collectItems)
                    if (v != FizzbloomCollectItems.None) pictures.Add((int)v - 1 < pieceSprites.Length ? pieceSprites[(int)v - 1] : null);
                break;
            default:
                // BLOCKS, CAGES, BOMBS and SCORE have a single goal, held in record 0. The count
                // of 1 given to SCORE and BOMBS only has to be above zero, since the layout loop
                // skips records without a count.
                n = 1;
                ingrTarget.Add(new FizzbloomCollectedIngredients());
                ingrTarget[0].count = target switch
                {
                    FizzbloomTarget.BLOCKS => targetBlocks,
                    FizzbloomTarget.CAGES => TargetCages,
                    _ => 1,
                };
                pictures.Add(target switch
                {
                    FizzbloomTarget.SCORE => tgui?.star,
                    FizzbloomTarget.BLOCKS => blockPrefab?.GetComponent<SpriteRenderer>()?.sprite,
                    FizzbloomTarget.CAGES => wireBlockPrefab?.GetComponent<SpriteRenderer>()?.sprite,
                    _ => tgui?.bomb,
                });
                break;
        }
        float s = forDialog ? 200f : 100f;
        int shown = 0;
        for (int i = 0; i < n && i < ingrTarget.Count; i++) if (ingrTarget[i].count > 0) shown++;
        var parentRect = parent.GetComponent<RectTransform>();
        var templateRect = template.GetComponent<RectTransform>();
        float w = templateRect?.sizeDelta.X ?? 100f;
        // The row is as wide as the gaps between shown entries plus one entry. Three entries on
        // the board's bar with a template width of 100 give 100 * 2 + 100 = 300. Math.Max keeps
        // the gap part from going negative when nothing is shown.
        if (parentRect is not null) parentRect.sizeDelta = new Vector2(s * Math.Max(0, shown - 1) + w, parentRect.sizeDelta.Y);
        int m = 0;
        for (int i = 0; i < n && i < ingrTarget.Count; i++)
        {
            var record = ingrTarget[i];
            if (record.count <= 0) continue;
            var go = Instantiate(template, parent.transform);
            // The name carries the record index i, not the shown position m, because
            // StartAnimateIngredient looks the entry up by "Ingr" plus that index. With record 0
            // at zero, the first visible entry is "Ingr1".
            go.name = "Ingr" + i.ToString(CultureInfo.InvariantCulture);
            var gui = go.GetComponent<FizzbloomTargetGUI>();
            gui?.SetBack(forDialog);
            // Dialog entries are left out of the list, so InitTargets does not destroy them when
            // it rebuilds the bar.
            if (!forDialog) listIngredientsGUIObjects.Add(go);
            if (target != FizzbloomTarget.COLLECT && m < pictures.Count && go.transform.Find("Image")?.GetComponent<Image>() is { } img)
                img.sprite = pictures[m];
            if (go.transform.Find("CountIngr")?.GetComponent<FizzbloomCounter_>() is { } count)
            {
                count.ingrTrackNumber = i;
                count.totalCount = record.count;
                if (target == FizzbloomTarget.BLOCKS) count.name = "TargetBlocks";
                else if (target == FizzbloomTarget.CAGES) count.name = "TargetCages";
                else if (target == FizzbloomTarget.BOMBS) count.name = "TargetBombs";
                else if (target == FizzbloomTarget.SCORE) count.name = "CountStar";
            }
            if (go.transform.Find("CountIngrForMenu")?.GetComponent<FizzbloomCounter_>() is { } menu)
                menu.totalCount = target == FizzbloomTarget.SCORE ? starsTargetCount : record.count;
            if (target == FizzbloomTarget.COLLECT) gui?.SetSprite(record.sprite);
            if (go.GetComponent<RectTransform>() is { } rt)
            {
                float pw = parentRect?.sizeDelta.X ?? 0f;
                rt.localScale = Vector3.One;
                // Centres the row on the parent. With s = 100, pw = 300 and entries 100 wide,
                // positions 0, 1 and 2 land at -100, 0 and 100.
                rt.anchoredPosition = new Vector2(s * m - pw / 2f + rt.sizeDelta.X / 2f, 0f);
            }
            m++;
        }
    }

    /// <summary>
    /// Sends a copy flying for each open goal the object satisfies, and does nothing if it
    /// satisfies none. An object with a FizzbloomItem is judged as a piece only; the return keeps
    /// it from reaching the square test at the end.
    /// </summary>
    public void CheckCollectedTarget(GameObject obj)
    {
        var piece = obj.GetComponent<FizzbloomItem>();
        if (piece is not null)
        {
            for (int i = 0; i < NumIngredients && i < ingrTarget.Count; i++)
            {
                // A goal already at zero gets no more flights.
                if (ingrTarget[i].count <= 0) continue;
                // Undoes the shift by one of the collect values: a plain piece with COLOR 2
                // matches value 3. Ingredients instead carry 1000 plus their record index, so
                // COLOR 1001 belongs to record 1.
                if (target == FizzbloomTarget.ITEMS && piece.currentType == FizzbloomItemsTypes.NONE && piece.COLOR + 1 == (int)collectItems[i])
                    Fly(obj, piece.sprRenderer?.sprite, i, 0.5f);
                else if (target == FizzbloomTarget.COLLECT && piece.currentType == FizzbloomItemsTypes.INGREDIENT && piece.COLOR == 1000 + i)
                    Fly(obj, piece.sprRenderer?.sprite, i, 0.5f);
            }
            if (target == FizzbloomTarget.BOMBS && piece.currentType == FizzbloomItemsTypes.BOMB)
                Fly(obj, piece.sprRenderer?.sprite, 0, 0.125f);
            return;
        }
        if (targetBlocks > 0 && obj.GetComponent<FizzbloomSquare>() is not null)
            Fly(obj, obj.GetComponent<SpriteRenderer>()?.sprite, 0, 0.5f);
    }

    /// <summary>
    /// Works on a new object holding only the sprite, so the flight does not depend on what becomes
    /// of the piece or square it started from. The 1.6 factor turns scale 0.5 into 0.8 and the
    /// bombs' 0.125 into 0.2.
    /// </summary>
    private void Fly(GameObject from, Sprite? sprite, int entry, float scale)
    {
        var copy = new GameObject("Collected");
        copy.transform.position = from.transform.position;
        copy.transform.localScale = new Vector3(scale * 1.6f, scale * 1.6f, 1f);
        var sr = copy.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingLayerName = "Kedi";
        sr.sortingOrder = 1;
        StartCoroutine(StartAnimateIngredient(copy, entry));
    }

    /// <summary>
    /// Flies the copy to its goal entry. The count drops before the first yield, so a later check
    /// already sees the lower number, while the win check waits for the landing.
    /// </summary>
    public IEnumerator StartAnimateIngredient(GameObject copy, int i)
    {
        ingredientFly = true;
        GameObject? destination = target switch
        {
            FizzbloomTarget.COLLECT or FizzbloomTarget.ITEMS => ingrObject?.transform.Find("Ingr" + i.ToString(CultureInfo.InvariantCulture))?.gameObject,
            FizzbloomTarget.BLOCKS => blocksObject,
            FizzbloomTarget.BOMBS => bombTargetObject,
            _ => null,
        };
        // Without a place to fly to, as for SCORE and CAGES or a missing entry, the copy is
        // removed and the count stays as it was.
        if (destination is null)
        {
            Destroy(copy);
            ingredientFly = false;
            yield break;
        }
        var start = copy.transform.position;
        var end = destination.GetComponent<RectTransform>() is { } rt ? UiToWorld(rt) : destination.transform.position;
        float lift = Rng.Range(-2f, 0.5f);
        var xCurve = new AnimationCurve(new Keyframe(0f, start.X), new Keyframe(0.4f, end.X));
        // The curves are keyed on d, not on seconds. X arrives at 0.4 and Y at 0.5, after passing
        // start.Y + lift at 0.2, which bends the path. The loop below must run to 0.5 or the copy
        // stops short.
        var yCurve = new AnimationCurve(new Keyframe(0f, start.Y), new Keyframe(0.2f, start.Y + lift), new Keyframe(0.5f, end.Y));
        float speed = Rng.Range(0.4f, 0.6f);
        float t0 = Time.time;
        float d = 0f;
        if (ingrTarget.Count > i && ingrTarget[i].count > 0) ingrTarget[i].count--;
        while (d < 0.5f)
        {
            // Progress is elapsed time times a random speed, so a flight to d = 0.5 takes about
            // 0.83 seconds at speed 0.6 and 1.25 at 0.4.
            d = (Time.time - t0) * speed;
            // The copy may be destroyed during the flight; the loop still runs out, so that the
            // landing steps happen.
            if (copy) 
            {
                copy.transform.position = new Vector3(xCurve.Evaluate(d), yCurve.Evaluate(d), 0f);
                copy.transform.Rotate(0f, 0f, Time.deltaTime * 1000f);
            }
            yield return s_step;
        }
        // Bombs are counted on landing, and before CheckWinLose, so that the check sees the new
        // total.
        if (target == FizzbloomTarget.BOMBS) TargetBombs++;
        Destroy(copy);
        if (GameStatus == FizzbloomGameState.Playing) CheckWinLose();
        ingredientFly = false;
    }

    /// <summary>
    /// Adds up whatever ingrTarget holds, including the single record CreateCollectableTarget adds
    /// for goals other than COLLECT and ITEMS.
    /// </summary>
    public int GetRestIngredients()
    {
        int sum = 0;
        foreach (var r in ingrTarget) sum += r.count;
        return sum;
    }

    public int GetActualIngredients() => target switch
    {
        FizzbloomTarget.COLLECT => ingrTarget.Count,
        FizzbloomTarget.ITEMS => 6,
        _ => 0,
    };

    /// <summary>
    /// Any star count other than 2 or 3, zero included, asks for the first threshold.
    /// </summary>
    public int GetScoresOfTargetStars() => starsTargetCount switch
    {
        2 => star2,
        3 => star3,
        _ => star1,
    };

    /// <summary>
    /// Score, progress bar and stars are updated before the early return, so they stay right when
    /// popups are switched off or have no prefab.
    /// </summary>
    public void PopupScore(int value, Vector3 pos, int colourIndex)
    {
        Score += value;
        // The cast avoids integer division: 500 of 2000 gives 0.25 rather than 0. A star3 of zero
        // or less shows an empty bar instead of dividing by it.
        FizzbloomProgressBarScript.Instance?.UpdateDisplay(star3 > 0 ? (float)Score / star3 : 0f);
        CheckStars();
        if (!showPopupScores || popupScore is null) return;
        var parent = GameObject.Find("CanvasScore")?.transform;
        var go = Instantiate(popupScore, parent);
        go.transform.position = new Vector3(pos.X, pos.Y, -1f);
        go.transform.localScale = new Vector3(1f / 1.5f, 1f / 1.5f, 1f);
        if (go.GetComponentInChildren<TextMesh>() is { } text)
        {
            text.text = FizzbloomText.Number(value);
            // The unsigned comparison turns a negative index into a huge one, so a single test
            // covers both ends; an index out of range keeps the prefab's own colour.
            if ((uint)colourIndex < (uint)scoresColors.Length) text.color = scoresColors[colourIndex];
        }
        Destroy(go, 1.4f);
    }

    /// <summary>
    /// Stars only rise here. The tests run in ascending order without else, so one large gain can
    /// pass several thresholds: with 100, 200 and 300, a jump from 0 to 250 sets 1 and then 2.
    /// </summary>
    public void CheckStars()
    {
        if (Score >= star1 && stars < 1) stars = 1;
        if (Score >= star2 && stars < 2) stars = 2;
        if (Score >= star3 && stars < 3) stars = 3;
        StarShown(star1Anim, star1);
        StarShown(star2Anim, star2);
        StarShown(star3Anim, star3);
    }

    /// <summary>
    /// The object's active state doubles as the record that its star was announced, so the sound
    /// plays once however often CheckStars runs.
    /// </summary>
    private static void StarShown(GameObject? anim, int threshold)
    {
        if (anim is null || Score < threshold || anim.activeSelf) return;
        var sound = FizzbloomSoundBase.Instance;
        sound?.PlaySound(sound.getStarIngr);
        anim.SetActive(true);
    }

    /// <summary>
    /// Enabling the renderer here claims the effect, so the next call passes over it. Returns null
    /// when no idle one is left, which callers must handle.
    /// </summary>
    public GameObject? GetExplFromPool()
    {
        foreach (var e in itemExplPool)
        {
            if (e is null || e.GetComponent<SpriteRenderer>() is not { } sr || sr.enabled) continue;
            sr.enabled = true;
            return e;
        }
        return null;
    }

    /// <summary>
    /// Unlike GetExplFromPool, this does not claim the flower: its renderer stays disabled, and
    /// until the caller enables it the next call returns the same one.
    /// </summary>
    public GameObject? GetFlowerFromPool()
    {
        foreach (var f in flowersPool)
            if (f is not null && f.GetComponent<SpriteRenderer>() is { enabled: false }) return f;
        return null;
    }

    /// <summary>
    /// Relies on the same flag, so a flower counts as flying for as long as its renderer is
    /// enabled.
    /// </summary>
    public bool CheckFlowerStillFly()
    {
        foreach (var f in flowersPool)
            if (f is not null && f.GetComponent<SpriteRenderer>() is { enabled: true }) return true;
        return false;
    }

    public void StrippedShow(GameObject obj, bool horizontal)
    {
        if (stripesEffect is null) return;
        // The effect lies along a row as it is; a quarter turn about Z stands it along a column.
        var rot = horizontal ? Quaternion.Identity : MathUtil.FromEuler(0f, 0f, 90f);
        Destroy(Instantiate(stripesEffect, obj.transform.position, rot), 1f);
    }
}
