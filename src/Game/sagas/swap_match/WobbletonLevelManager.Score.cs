/*
 * Adds points to the score and pays out what a level earns. PopupScore raises the static Score,
 * then refreshes the bar and stars before it draws the number. InitTargets arranges the goal icons
 * from the counts the level load left behind, so it must run after that load and before anything
 * is collected. CheckCollectedTarget matches a collected object to a goal and starts
 * StartAnimateIngredient, which lowers the count at once and asks CheckWinLose for a verdict when
 * the flying copy lands. The reward methods change the pet's values and save them, and do nothing
 * without a pet.
 */
using System.Collections;
using System.Globalization;
using Game.Core;

namespace Game.Sagas.SwapMatch;

/// <summary>Score with its pop-up numbers, stars, the goals and their flying copies, first-clear rewards and the pet's payback.</summary>
public partial class WobbletonLevelManager
{
    /// <summary>
    /// Entry 0 belongs to level 50, entry 1 to level 100 and so on. StageCompleteReward checks its
    /// index against this array's length only, so the coin array below needs at least as many
    /// entries.
    /// </summary>
    public int[] stageCompleteDiamondRewards = [5, 0, 15, 0, 25, 30, 35, 0, 45, 50];
    public int[] stageCompleteCoinRewards = [0, 500, 0, 1000, 0, 1500, 0, 2000, 0, 2500];
    /// <summary>
    /// CheckWinLose pays first-clear rewards only while the next level's number is within this, so
    /// at 100 the last level that can pay is 99.
    /// </summary>
    public int levelCountLimit = 100;
    /// <summary>
    /// Points per unit of experience and happiness in AddSuccesses, which divides integers by it,
    /// so it must not be 0.
    /// </summary>
    public int scoreConvertRate = 50;
    public int coinRewardForSuccess = 100;
    public int diamondRewardForSuccess = 3;
    /// <summary>
    /// The level number is taken modulo this in CheckWinLose, so it must not be 0; at 3, levels 3,
    /// 6, 9 and so on qualify.
    /// </summary>
    public int rewardForSuccessInterval = 3;
    public bool showPopupScores = true;
    /// <summary>
    /// Ingredient goals index this by their enum value and collect goals by their value plus 2, so
    /// the order of the sprites is tied to the SetIcon calls in InitTargets.
    /// </summary>
    public Sprite?[] ingrediendSprites = [];
    public GameObject? ingr1, ingr2;
    /// <summary>The progress bar's value: the score over the third star, at most 1.</summary>
    public float barValue;

    /// <summary>
    /// Keeps the text of each value shown so far, so a repeated score needs no new string; being
    /// static, it outlasts a level.
    /// </summary>
    private static readonly Dictionary<int, string> s_scoreTexts = new();

    public void PopupScore(int value, Vector3 pos, int color)
    {
        // The points count even with pop-ups turned off, so the score, bar and stars are all dealt
        // with before the early return.
        Score += value;
        UpdateBar();
        CheckStars();
        if (!showPopupScores) return;
        if (!s_scoreTexts.TryGetValue(value, out var text))
        {
            text = value.ToString(CultureInfo.InvariantCulture);
            s_scoreTexts[value] = text;
        }
        var go = new GameObject("PopupScore");
        go.transform.position = new Vector3(pos.X, pos.Y, -2f);
        go.transform.localScale = new Vector3(1f / 1.5f, 1f / 1.5f, 1f);
        var tm = go.AddComponent<TextMesh>();
        tm.text = text;
        tm.fontSize = 40;
        tm.characterSize = 0.06f;
        tm.bold = true;
        tm.sortingOrder = OrderEffect + 5;
        tm.color = color >= 0 && color < scoresColors.Length ? scoresColors[color] : Color.White;
        var fade = go.AddComponent<WobbletonFade>();
        fade.grow = 0.3f;
        fade.rise = 1.2f;
        fade.length = 0.3f;
        // The same 0.3 seconds as the fade's length, so the object goes when its fade is over.
        Destroy(go, 0.3f);
    }

    public void UpdateBar()
    {
        // The inner quotient cancels down to star3, so v is Score / star3. With star1 1000 and
        // star3 4000: 1000 * 100 / 4000 = 25, then 100 * 1000 / 25 = 4000, and a score of 2000
        // gives 0.5. Thresholds of 0 or less give an empty bar instead of a division by zero.
        float v = star3 <= 0 || star1 <= 0 ? 0f : Score * 100f / (100f * star1 / (star1 * 100f / star3)) / 100f;
        barValue = Math.Min(1f, v);
    }

    public void CheckStars()
    {
        // The checks run upwards, each picking up what the one before set, so one large gain can
        // lift stars from 0 to 3 in a single call. The count is never lowered here.
        if (Score >= star1 && stars <= 0) stars = 1;
        if (Score >= star2 && stars <= 1) stars = 2;
        if (Score >= star3 && stars <= 2) stars = 3;
        ShowStar(star1Anim, star1);
        ShowStar(star2Anim, star2);
        ShowStar(star3Anim, star3);
    }

    private void ShowStar(GameObject? anim, int threshold)
    {
        if (Score < threshold || anim is null) return;
        // The sound depends on the star still being hidden, so it has to come before SetActive.
        // Later calls stay silent until PrepareGame hides the star again.
        if (!anim.activeSelf) sounds?.Play(WobbletonSoundBase.GetStarIngr);
        anim.SetActive(true);
    }

    public void InitTargets()
    {
        blocksObject?.SetActive(false);
        ingrObject?.SetActive(false);
        scoreTargetObject?.SetActive(false);
        // Both icons go back to their two-goal places first, because an earlier level with one
        // goal may have hidden one and centred the other.
        PlaceIcon(ingr1, -105.2f, true);
        PlaceIcon(ingr2, 33.5f, true);
        if (ingrCountTarget[0] == 0 && ingrCountTarget[1] == 0) ingrObject?.SetActive(false);
        else
        {
            blocksObject?.SetActive(false);
            ingrObject?.SetActive(true);
            if (target == WobbletonTarget.COLLECT)
            {
                // Two goals for the same item become one: counts of 10 and 5 turn into 15 and 0.
                // This must happen before the single-goal test below, which then hides the second
                // icon and centres the first.
                if (ingrCountTarget[0] > 0 && ingrCountTarget[1] > 0 && collectItems[0] == collectItems[1])
                {
                    ingrCountTarget[0] += ingrCountTarget[1];
                    ingrCountTarget[1] = 0;
                    collectItems[1] = WobbletonCollectItems.None;
                }
                SetIcon(ingr1, (int)collectItems[0] + 2);
                SetIcon(ingr2, (int)collectItems[1] + 2);
            }
            else if (target == WobbletonTarget.INGREDIENT)
            {
                if (ingrCountTarget[0] > 0 && ingrCountTarget[1] > 0 && ingrTarget[0] == ingrTarget[1])
                {
                    ingrCountTarget[0] += ingrCountTarget[1];
                    ingrCountTarget[1] = 0;
                    ingrTarget[1] = WobbletonIngredients.None;
                }
                SetIcon(ingr1, (int)ingrTarget[0]);
                SetIcon(ingr2, (int)ingrTarget[1]);
            }
            if (ingrCountTarget[0] > 0 && ingrCountTarget[1] == 0)
            {
                ingr2?.SetActive(false);
                PlaceIcon(ingr1, 0f, true);
            }
            else if (ingrCountTarget[0] == 0 && ingrCountTarget[1] > 0)
            {
                ingr1?.SetActive(false);
                PlaceIcon(ingr2, 0f, true);
            }
        }
        // Blocks can be shown beside the item goals. The score goal appears only when there are no
        // blocks and both item counts are 0.
        if (targetBlocks > 0) blocksObject?.SetActive(true);
        else if (ingrCountTarget[0] == 0 && ingrCountTarget[1] == 0)
        {
            ingrObject?.SetActive(false);
            blocksObject?.SetActive(false);
            scoreTargetObject?.SetActive(true);
        }
    }

    private static void PlaceIcon(GameObject? icon, float x, bool show)
    {
        if (icon is null) return;
        icon.SetActive(show);
        var p = icon.transform.localPosition;
        icon.transform.localPosition = new Vector3(x, p.Y, p.Z);
    }

    private void SetIcon(GameObject? icon, int index)
    {
        if (icon?.GetComponentInChildren<Image>() is { } image && index >= 0 && index < ingrediendSprites.Length) image.sprite = ingrediendSprites[index];
    }

    public void CheckCollectedTarget(GameObject obj)
    {
        var item = obj.GetComponent<WobbletonItem>();
        if (item is not null)
        {
            for (int k = 0; k < 2; k++)
            {
                if (ingrCountTarget[k] <= 0) continue;
                // Collect values lie one above the item colours, so colour 0 matches the goal
                // value 1. Only plain items count here; a striped or other special item of that
                // colour does not.
                if (item.currentType == WobbletonItemsTypes.NONE && item.COLOR + 1 == (int)collectItems[k])
                {
                    var sprite = item.COLOR >= 0 && item.COLOR < item.items.Length ? item.items[item.COLOR] : null;
                    StartCoroutine(StartAnimateIngredient(FlyingCopy(obj.transform.position, sprite, 0.5f * ItemScale * fieldScale), k));
                    // One item counts towards one goal, so the search stops at the first match.
                    break;
                }
                if (item.currentType == WobbletonItemsTypes.INGREDIENT && item.COLOR == (int)ingrTarget[k] + WobbletonItem.IngredientColorBase)
                {
                    StartCoroutine(StartAnimateIngredient(FlyingCopy(obj.transform.position, item.sprRenderer?.sprite, 0.5f * ItemScale * fieldScale), k));
                    break;
                }
            }
        }
        if (targetBlocks > 0 && obj.GetComponent<WobbletonSquare>() is not null)
            StartCoroutine(StartAnimateIngredient(FlyingCopy(obj.transform.position, obj.GetComponent<SpriteRenderer>()?.sprite, fieldScale), 0));
    }

    private static GameObject FlyingCopy(Vector3 at, Sprite? sprite, float scale)
    {
        var go = new GameObject("FlyingTarget");
        go.transform.position = new Vector3(at.X, at.Y, -3f);
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = OrderEffect + 2;
        return go;
    }

    public IEnumerator StartAnimateIngredient(GameObject item, int i)
    {
        // The count drops at take-off, not on landing, so another item collected during the flight
        // already sees the reduced goal.
        if (ingrCountTarget[i] > 0) ingrCountTarget[i]--;
        ingredientFly = true;
        var dest = targetBlocks > 0 ? blocksObject : i == 0 ? ingr1 : ingr2;
        // Without a goal icon or camera the copy has no destination and ends at its own x and y.
        var end = WorldOf(dest) ?? item.transform.position;
        var start = item.transform.position;
        float bump = start.Y + Rng.Range(-2f, 0.5f);
        float speed = Rng.Range(0.4f, 0.6f), t0 = Time.time;
        var xCurve = new AnimationCurve(new Keyframe(0f, start.X), new Keyframe(0.4f, end.X));
        var yCurve = new AnimationCurve(new Keyframe(0f, start.Y), new Keyframe(0.2f, bump), new Keyframe(0.5f, end.Y));
        // Progress runs to 0.5 at a speed of 0.4 to 0.6, so a flight lasts about 0.83 to 1.25
        // seconds. The x curve arrives at 0.4 and the y curve at 0.5, after a detour at 0.2. Time
        // drives the loop, not the object, so the landing steps still run if the copy is destroyed
        // on the way.
        while (true)
        {
            float progress = (Time.time - t0) * speed;
            if (item != null)
            {
                item.transform.position = new Vector3(xCurve.Evaluate(progress), yCurve.Evaluate(progress), -3f);
                item.transform.Rotate(0f, 0f, 1000f * Time.deltaTime);
            }
            if (progress >= 0.5f) break;
            yield return s_step;
        }
        if (item != null) Destroy(item);
        // The result is judged here because this flight may have met the last goal; it is left
        // alone outside play or while an ingredient is still falling.
        if (GameStatus == WobbletonGameState.Playing && !IsIngredientFalling()) CheckWinLose();
        ingredientFly = false;
    }

    // The world point over a goal icon of the screen canvas.
    private Vector3? WorldOf(GameObject? ui)
    {
        var cam = mainCamera ?? Camera.main;
        if (ui is null || cam is null || ui.transform is not RectTransform rt) return null;
        var c = RectTransformUtility.ScreenRect(rt).center;
        // The 10 is the distance from the camera, which EnableMap puts at z -10 for play, so the
        // point falls on the board's plane before z is moved to -3.
        var w = cam.ScreenToWorldPoint(new Vector3(c.X, c.Y, 10f));
        return new Vector3(w.X, w.Y, -3f);
    }

    // ---- rewards ----

    public void DiamondAndCoinReward()
    {
        if (pet is null) return;
        pet.diamond!.Value += diamondRewardForSuccess;
        pet.coin!.Value += coinRewardForSuccess;
        pet.Save(SaveActions.WobbetonSuccessCoin, coinRewardForSuccess);
    }

    public void StageCompleteReward()
    {
        // Integer division: level 50 gives 0, so 5 diamonds and no coins; level 100 gives 1, so
        // 500 coins. Levels below 50 give -1 and leave without a reward.
        int index = currentLevel / 50 - 1;
        if (pet is null || index < 0 || index >= stageCompleteDiamondRewards.Length) return;
        pet.diamond!.Value += stageCompleteDiamondRewards[index];
        pet.coin!.Value += stageCompleteCoinRewards[index];
        pet.Save(SaveActions.WobbetonSuccessCoin, stageCompleteCoinRewards[index]);
    }

    public void AddLevelCompleteCoin()
    {
        if (pet is null) return;
        // Integer division, so 100 pays 25 coins.
        pet.coin!.Value += coinRewardForSuccess / 4;
        pet.Save(SaveActions.EarnCoinByCompleteLevelPlimsy, coinRewardForSuccess / 4);
    }

    /// <summary>Pays the played score back to the pet: experience and happiness up, sleep, treats and cleanliness down.</summary>
    public void AddSuccesses()
    {
        if (pet is null) return;
        int r = scoreConvertRate;
        // Score / r is an integer division while the losses below are fractional. With r 50, a
        // score of 5000 gives +100 experience and happiness, -10 sleep and treats, and -2.5 on
        // each cleanliness value. A score of 40 adds nothing but still costs 0.08 sleep.
        pet.experience!.Value += Score / r;
        pet.happy!.Value += Score / r;
        pet.sleep!.Value += Score / (r * -10f);
        pet.foodTreat!.Value += Score / (r * -10f);
        float clean = Score / (r * -40f);
        pet.cleanBubble!.Value += clean;
        pet.cleanComb!.Value += clean;
        pet.cleanDry!.Value += clean;
        pet.cleanWash!.Value += clean;
        pet.Save(SaveActions.WobbletonCatEffects, new object[]
        {
            pet.experience, pet.happy, pet.sleep, pet.foodTreat, pet.cleanBubble, pet.cleanComb, pet.cleanDry, pet.cleanWash,
        });
    }
}
