/*
 * Runs the brick field of one play scene in level mode or infinite mode, chosen by
 * TilesmashMenuController's flag. Start resets the shared static counters, sets the ball counts
 * and places the opening bricks; PlaceBricks later adds a row per call. In level mode both walk
 * the same token list through brickId, while the static rowNumber follows it to pick the row's
 * health, so the level's data must be in the two lists before Start runs. Update only keeps the
 * labels in step. The payout methods change the pet's shared variables first and then hand them to
 * the action manager to save.
 */
using System.Collections;
using Game.Core;
using Game.Services;

namespace Game.Arcade.BrickBreaker;

/// <summary>
/// The play scene's controller: reads the level's rows (or makes random ones in infinite mode), places the opening
/// grid and one row per turn, keeps the lists of bricks and balls on the field, shows the level, and pays the pet and
/// the wallet for a won or given-up game.
/// </summary>
[ExecutionOrder(-20)]
public sealed class TilesmashGameManager : Behaviour
{
    /// <summary>
    /// Set in Start before any brick is placed and cleared in OnDestroy, so it is null outside a
    /// running play scene.
    /// </summary>
    public static TilesmashGameManager? Instance { get; private set; }

    /// <summary>The level being played, as the win counts it.</summary>
    public static int currentLevel = 1;

    /// <summary>Infinite mode's turn counter and the health of every new infinite-mode brick.</summary>
    public static int infiniteLevel = 1;

    /// <summary>
    /// Index in brickArray of the next token to place. With 8 tokens to a row, 19 means row 2,
    /// column 3.
    /// </summary>
    public int brickId;
    public AdsManager? adsManager;
    /// <summary>
    /// Read through petValues at every use, like the pet variables below, so all of them are null
    /// while petValues is null and the payouts then change and save nothing.
    /// </summary>
    public ActionManager? actionManager => petValues?.actionManager;

    /// <summary>The pet values the payouts change, with the save manager that records them.</summary>
    public PetValues? petValues;

    public IntVariable? diamondCount => petValues?.diamond;
    public IntVariable? coinCount => petValues?.coin;
    public int diamondRewardForSuccess = 3;
    public int coinRewardForSuccess = 100;
    public int rewardForSuccessInterval = 3;
    public int interstitialAdInterval = 3;
    public int diamondRewardForAd = 2;
    public GameObject? adPanel;
    public GameObject? noAdsAvailableText;
    public FloatVariable? experience => petValues?.experience;
    public FloatVariable? happy => petValues?.happy;
    public FloatVariable? sleep => petValues?.sleep;
    public FloatVariable? foodTreat => petValues?.foodTreat;
    public FloatVariable? cleanBubble => petValues?.cleanBubble;
    public FloatVariable? cleanComb => petValues?.cleanComb;
    public FloatVariable? cleanDry => petValues?.cleanDry;
    public FloatVariable? cleanWash => petValues?.cleanWash;
    public GameObject? x2Image;
    /// <summary>
    /// One entry for each map row, shared by the bricks of that row, whereas brickArray holds 8
    /// tokens for the same row.
    /// </summary>
    public List<string> healthArray = new();
    public List<string> brickArray = new();
    public Text? levelText;
    public int level = 1;
    public Text? infiniteLevelText;
    public int numberOfExtraBallsInRow;
    public int extraballCount;
    /// <summary>
    /// Places of the row added per turn. In level mode a row uses up one token per place, so 8
    /// places keep the turns in step with the map's rows; spawnPointsStart holds the places of the
    /// opening grid.
    /// </summary>
    public Vector3[] spawnPoints = [];
    public Vector3[] spawnPointsStart = [];
    public GameObject? squareBrick, triangleBrick, triangleBrickTers, triangleBrickDown, triangleBrickUp;
    public GameObject? lazerPowerUp, lazerPowerUp90, lazerPowerUpPlus, extraBallPowerup;
    /// <summary>
    /// Holds power-ups as well as bricks, while healthInScene gets an entry only for a level-mode
    /// brick. After a brick, a power-up and a brick the counts are 3 and 2, so an index into one
    /// list does not fit the other.
    /// </summary>
    public List<GameObject> bricksInScene = new();
    public List<int> healthInScene = new();
    public List<GameObject> ballsInScene = new();
    public TilesmashObjectPool? objectPool;
    public TilesmashBallMovement? ballMovement;
    public TilesmashExtraBallManager? extraBallManager;

    public int brickToCreate { get; set; }

    // The level label's and the infinite label's last numbers, so the texts change only with the numbers.
    private int _shownLevel = int.MinValue;
    private int _shownInfinite = int.MinValue;

    /// <summary>
    /// Any flag value other than 1 plays as infinite mode.
    /// </summary>
    private static bool LevelMode => TilesmashMenuController.isLevelActive == 1;

    /// <summary>Appends the entries of the level's health file (cut at commas only).</summary>
    public void getHealthData(int levelNumber)
    {
        // Entries are added behind those already in the list, so a second level needs a cleared
        // list. Line breaks stay inside the entries: "5,6\n7,8" gives "5", "6\n7" and "8", and the
        // middle one reads as health 0 because it is not a number.
        var file = Resources.Load<TextAsset>(TilesmashKeys.HealthPrefix + TilesmashNumbers.Text(levelNumber));
        if (file is null) return;
        healthArray.AddRange(file.text.Split(','));
    }

    /// <summary>Appends the brick map's tokens, line by line, each line cut at commas.</summary>
    public void getBrickData(int levelNumber)
    {
        var file = Resources.Load<TextAsset>(TilesmashKeys.BrickMapPrefix + TilesmashNumbers.Text(levelNumber));
        if (file is null) return;
        // A carriage return left at a line's end does no harm, since the number parser accepts
        // surrounding white space. A comma at a line's end does: it adds an empty token, which
        // reads as an empty place and shifts all later tokens by one.
        foreach (var line in file.text.Split('\n'))
            brickArray.AddRange(line.Split(','));
    }

    /// <summary>
    /// Runs after TilesmashLevelController, whose order of -30 comes before this class's -20, so
    /// currentLevel already holds the saved level when the ball counts are taken from it.
    /// </summary>
    protected override void Start()
    {
        // The win flag and the two brick counters below are static and outlive the scene, so they
        // still carry the last game's values here.
        TilesmashEndGameManager.isWin = false;
        if (x2Image is not null) x2Image.SetActive(false);
        brickId = 0;
        // Must return to 0 together with brickId; otherwise the first bricks would take their
        // health from a later row.
        TilesmashBrickHealthManager.rowNumber = 0;
        TilesmashBrickHealthManager.brickNumberInScene = 0;
        Instance = this;

        level = PlayerPrefs.GetInt(TilesmashKeys.CurrentLevel);
        if (levelText is not null)
        {
            levelText.enabled = true;
            levelText.text = TilesmashNumbers.Text(level);
        }

        ballMovement ??= FindObjectOfType<TilesmashBallMovement>();
        extraBallManager ??= FindObjectOfType<TilesmashExtraBallManager>();

        if (LevelMode)
        {
            // A level starts with as many balls as its number, so level 7 fires 7.
            TilesmashExtraBallManager.numberOfBallstoFire = currentLevel;
            TilesmashExtraBallManager.numberOfExtraBalls = currentLevel;
        }
        else
        {
            TilesmashExtraBallManager.numberOfBallstoFire = 1;
            TilesmashExtraBallManager.numberOfExtraBalls = 1;
            // Also static, so a new infinite game has to bring the turn counter and brick health
            // back to 1 itself.
            infiniteLevel = 1;
            TilesmashExtraBallManager.infiniteBall = 1;
            if (extraBallManager?.numberOfBallsText is { } label) label.text = "1";
        }

        objectPool ??= FindObjectOfType<TilesmashObjectPool>();

        if (LevelMode) PlaceOpeningGrid();
        else PlaceOpeningRandomRow();

        // Both ways of placing the opening leave this count raised, so it is cleared before play.
        numberOfExtraBallsInRow = 0;
        brickToCreate = 0;
    }

    /// <summary>
    /// Fills the opening places in map order and leaves brickId at the first token not yet used.
    /// With 32 places it takes rows 0 to 3, and the first PlaceBricks goes on at token 32 with
    /// health row 4.
    /// </summary>
    private void PlaceOpeningGrid()
    {
        for (int i = 0; i < spawnPointsStart.Length; i++)
        {
            // A token that is missing or not a number comes back as 0, which leaves the place
            // empty, as does any other value outside 1 to 9.
            int token = TilesmashLevelFiles.Token(brickArray, brickId);
            var at = spawnPointsStart[i];
            if (token is >= 1 and <= 5)
            {
                // rowNumber still names this token's row, because AdvanceToken runs only at the
                // end of the pass.
                healthInScene.Add(TilesmashLevelFiles.Health(healthArray, TilesmashBrickHealthManager.rowNumber));
                MakeNew(BrickTemplate(token), at);
            }
            else if (token is >= 6 and <= 9)
            {
                MakeNew(PowerUpTemplate(token), at);
                extraballCount++;
                numberOfExtraBallsInRow++;
            }
            // Runs for empty places too, since they also take up a token.
            AdvanceToken();
        }
    }

    /// <summary>
    /// Here the count works as a marker: 1 means no extra ball yet, 2 means one is placed, so the
    /// row gets at most one. Rolls with no case, and a roll of 1 after that ball, leave the place
    /// empty.
    /// </summary>
    private void PlaceOpeningRandomRow()
    {
        numberOfExtraBallsInRow = 1;
        for (int i = 0; i < spawnPoints.Length; i++)
        {
            var at = spawnPoints[i];
            switch (Rng.Range(0, 12))
            {
                case 0 or 5 or 6 or 7: MakeNew(squareBrick, at); break;
                case 1:
                    if (numberOfExtraBallsInRow == 1)
                    {
                        MakeNew(extraBallPowerup, at);
                        numberOfExtraBallsInRow = 2;
                        extraballCount++;
                    }
                    break;
                case 2: MakeNew(triangleBrick, at); break;
                case 3: MakeNew(triangleBrickTers, at); break;
                case 4: MakeNew(triangleBrickDown, at); break;
            }
        }
    }

    /// <summary>Adds one row at the top: the next 8 tokens of the map, or a random row in infinite mode.</summary>
    public void PlaceBricks()
    {
        // PlaceRandomRow allows an extra ball only while this is 0, so a count left over would
        // keep the new row from getting one.
        numberOfExtraBallsInRow = 0;
        if (LevelMode) PlaceMapRow();
        else PlaceRandomRow();
        numberOfExtraBallsInRow = 0;
    }

    /// <summary>
    /// Takes its copies from the pool by tag, unlike the opening grid, which instantiates
    /// templates. When the pool gives none, the place stays empty and no health entry or count is
    /// added.
    /// </summary>
    private void PlaceMapRow()
    {
        for (int i = 0; i < spawnPoints.Length; i++)
        {
            int token = TilesmashLevelFiles.Token(brickArray, brickId);
            var at = spawnPoints[i];
            if (token is >= 1 and <= 5)
            {
                var copy = objectPool?.GetPooledObject(BrickTag(token));
                if (copy is not null)
                {
                    // Added before the copy is switched on, so the entry is there when the brick
                    // wakes.
                    healthInScene.Add(TilesmashLevelFiles.Health(healthArray, TilesmashBrickHealthManager.rowNumber));
                    PlacePooled(copy, at);
                }
            }
            else if (token is >= 6 and <= 9)
            {
                var copy = objectPool?.GetPooledObject(PowerUpTag(token));
                if (copy is not null)
                {
                    PlacePooled(copy, at);
                    if (token == 6) numberOfExtraBallsInRow++;
                    extraballCount++;
                }
            }
            // Advances even when the pool gave nothing, or the rest of the map would slide one
            // column and the health rows would drift.
            AdvanceToken();
        }
    }

    /// <summary>
    /// The order of the tests sets the odds. Squares come first, then b turns any other roll into
    /// the row's single extra ball, and only then do triangles and lasers get a turn. With a = 3
    /// and b = 1 the first such place gets the extra ball, and the next one gets triangleBrickTers.
    /// </summary>
    private void PlaceRandomRow()
    {
        for (int i = 0; i < spawnPoints.Length; i++)
        {
            int ch = Rng.Range(0, 100), c = Rng.Range(0, 80), a = Rng.Range(0, 15), b = Rng.Range(0, 2);
            var at = spawnPoints[i];
            if (a is 0 or 8 or 9 or 10) MakeNew(squareBrick, at);
            else if (b == 1 && numberOfExtraBallsInRow == 0)
            {
                MakeNew(extraBallPowerup, at);
                extraballCount++;
                numberOfExtraBallsInRow++;
            }
            else if (a == 4) MakeNew(triangleBrickDown, at);
            else if (a == 3) MakeNew(triangleBrickTers, at);
            else if (a == 2) MakeNew(triangleBrick, at);
            else if (a == 5 && ch == 50 && c == 50) MakeNew(lazerPowerUp, at);
            else if (a == 6 && ch == 60 && c == 60) MakeNew(lazerPowerUp90, at);
            else if (a == 7 && ch == 70 && c == 70) MakeNew(lazerPowerUpPlus, at);
        }
        numberOfExtraBallsInRow = 0;
    }

    /// <summary>
    /// Steps the row before the index: at brickId 7, the last column, rowNumber goes from 0 to 1
    /// and brickId to 8, so the next token reads the next row's health.
    /// </summary>
    private void AdvanceToken()
    {
        if (brickId % 8 == 7) TilesmashBrickHealthManager.rowNumber++;
        brickId++;
    }

    /// <summary>
    /// A null template leaves the place empty without an error.
    /// </summary>
    private void MakeNew(GameObject? template, Vector3 at)
    {
        if (template is null) return;
        // Appended before the copy wakes, so a brick's health lookup already sees it on the field.
        var copy = Instantiate(template, at, Quaternion.Identity);
        bricksInScene.Add(copy);
    }

    /// <summary>
    /// A pooled copy keeps the place and rotation of its last use, so both are set before it is
    /// switched on; otherwise it would wake where it was last left.
    /// </summary>
    private void PlacePooled(GameObject copy, Vector3 at)
    {
        bricksInScene.Add(copy);
        copy.transform.position = at;
        copy.transform.rotation = Quaternion.Identity;
        copy.SetActive(true);
    }

    /// <summary>
    /// The callers check for 1 to 5 first, so the last arm stands for 5. The numbers must match
    /// those in BrickTag, or the opening grid and the later rows would read one map differently.
    /// </summary>
    private GameObject? BrickTemplate(int token) => token switch
    {
        1 => squareBrick, 2 => triangleBrickUp, 3 => triangleBrickDown, 4 => triangleBrick, _ => triangleBrickTers,
    };

    /// <summary>
    /// Reached only with 6 to 9, so the last arm stands for 9; it must agree with PowerUpTag.
    /// </summary>
    private GameObject? PowerUpTemplate(int token) => token switch
    {
        6 => extraBallPowerup, 7 => lazerPowerUp, 8 => lazerPowerUp90, _ => lazerPowerUpPlus,
    };

    /// <summary>
    /// Gives the tag under which the pool is asked for a brick. A number outside 1 to 4 falls to
    /// the last tag, so callers must check the range themselves.
    /// </summary>
    public static string BrickTag(int token) => token switch
    {
        1 => TilesmashKeys.SquareBrick, 2 => TilesmashKeys.TriangleBrickUp, 3 => TilesmashKeys.TriangleBrickDown,
        4 => TilesmashKeys.TriangleBrick, _ => TilesmashKeys.TriangleBrickTers,
    };

    /// <summary>
    /// As in BrickTag, the last arm takes any number outside 6 to 8, so the range check is the
    /// caller's.
    /// </summary>
    public static string PowerUpTag(int token) => token switch
    {
        6 => TilesmashKeys.ExtraBallPowerup, 7 => TilesmashKeys.LazerPowerup, 8 => TilesmashKeys.LazerPowerup90,
        _ => TilesmashKeys.LazerPowerupPlus,
    };

    /// <summary>
    /// Shows the label of the current mode and hides the other. The saved level is read again each
    /// frame, so a change of the preference during play reaches the label.
    /// </summary>
    protected override void Update()
    {
        int shown = PlayerPrefs.GetInt(TilesmashKeys.CurrentLevel);
        if (levelText is not null && shown != _shownLevel)
        {
            _shownLevel = shown;
            levelText.text = TilesmashNumbers.Text(shown);
        }
        if (LevelMode)
        {
            if (infiniteLevelText is not null) infiniteLevelText.gameObject.SetActive(false);
            if (levelText is not null) levelText.gameObject.SetActive(true);
        }
        else
        {
            if (infiniteLevelText is not null)
            {
                infiniteLevelText.gameObject.SetActive(true);
                if (infiniteLevel != _shownInfinite)
                {
                    _shownInfinite = infiniteLevel;
                    infiniteLevelText.text = TilesmashNumbers.Text(infiniteLevel);
                }
            }
            if (levelText is not null) levelText.gameObject.SetActive(false);
        }
    }

    /// <summary>The effects of a won level on the pet, saved as one action.</summary>
    public void AddSuccesses()
    {
        Add(experience, 100f);
        Add(happy, 100f);
        Add(sleep, -10f);
        Add(foodTreat, -10f);
        Add(cleanBubble, -2.5f);
        Add(cleanComb, -2.5f);
        Add(cleanDry, -2.5f);
        Add(cleanWash, -2.5f);
        // Saved after the changes, so the list refers to variables that already hold their new
        // values.
        actionManager?.SaveAction(SaveActions.TilesmashWinGameEffects, EightValues());
    }

    public void AddLevelCompleteCoin()
    {
        // Whole-number division drops the remainder: 100 gives 25, and a reward below 4 gives 0.
        int amount = coinRewardForSuccess / 4;
        if (coinCount is not null) coinCount.Value += amount;
        actionManager?.SaveAction(SaveActions.EarnCoinByCompleteTilesmash, amount);
    }

    public void DiamondAndCoinRewardForSuccess()
    {
        if (diamondCount is not null) diamondCount.Value += diamondRewardForSuccess;
        if (coinCount is not null) coinCount.Value += coinRewardForSuccess;
        // Passes the variables themselves, coins first, where AddLevelCompleteCoin passes the
        // amount earned.
        actionManager?.SaveAction(SaveActions.EarnCoinByCompleteNewLevelTilesmash, new List<object?> { coinCount, diamondCount });
    }

    /// <summary>The effects of a game given up, the same in both modes however far the game went.</summary>
    public void AddLoseGameEffects()
    {
        Add(experience, 60f);
        Add(happy, 12f);
        Add(sleep, -6f);
        Add(foodTreat, -6f);
        Add(cleanBubble, -1.5f);
        Add(cleanComb, -1.5f);
        Add(cleanDry, -1.5f);
        Add(cleanWash, -1.5f);
        actionManager?.SaveAction(SaveActions.TilesmashLoseGameEffects, EightValues());
    }

    /// <summary>
    /// Skips a missing variable so the remaining effects still apply, and sets no limit on the
    /// result here.
    /// </summary>
    private static void Add(FloatVariable? v, float by)
    {
        if (v is not null) v.Value += by;
    }

    /// <summary>
    /// Gives eight entries in this order, with null for a missing variable, so a position keeps its
    /// meaning. Both the win and the loss effects save this list.
    /// </summary>
    private List<object?> EightValues() => [experience, happy, sleep, foodTreat, cleanBubble, cleanComb, cleanDry, cleanWash];

    /// <summary>
    /// Pays nothing itself: the diamonds come when the ad manager calls RewardedWithDiamond. With
    /// no ad ready, a notice is shown for three seconds instead.
    /// </summary>
    public void LoadRewardedAdToEarnDiamond()
    {
        if (adsManager is not null && adsManager.IsRewardedVideoReady)
        {
            adsManager.ShowRewardedAd(RewardedWithDiamond, owner: this);
            return;
        }
        if (noAdsAvailableText is not null) noAdsAvailableText.SetActive(true);
        StartCoroutine(HideNoAdsNotice());
    }

    private IEnumerator HideNoAdsNotice()
    {
        yield return new WaitForSeconds(3f);
        if (noAdsAvailableText is not null) noAdsAvailableText.SetActive(false);
    }

    /// <summary>
    /// The amount comes from diamondRewardForAd; the reward passed in is not read.
    /// </summary>
    public void RewardedWithDiamond(AdReward reward)
    {
        if (diamondCount is not null) diamondCount.Value += diamondRewardForAd;
        actionManager?.SaveAction(SaveActions.EarnDiamondByAds, diamondRewardForAd);
        if (adPanel is not null) adPanel.SetActive(false);
        // The panel is gone, so aiming is no longer held back by it.
        if (FindObjectOfType<TilesmashDragAndDropContoller>() is { } move) move.adPanelSet = 0;
    }

    protected override void OnDestroy()
    {
        // The check keeps a manager that is destroyed late from clearing an Instance already taken
        // by the next scene's manager.
        if (Instance == this) Instance = null;
    }
}
