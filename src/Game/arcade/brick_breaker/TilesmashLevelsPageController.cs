/*
 * Builds the page where a player picks a level, and starts the chosen one. Start calls
 * GenLevelButtonList, which copies the template button once per level and, at the highest level
 * reached, notes where that button and the content panel lie; Start then turns the two positions
 * into a scroll offset. A click saves the level number and loads the play scene, which reads it
 * back from the preferences.
 */
using Game.Services;
using Game.Shell;

namespace Game.Arcade.BrickBreaker;

/// <summary>One entry of the level grid.</summary>
[Serializable]
public sealed class PlayerItem
{
    public Sprite? iconSprite;
}

/// <summary>
/// The level page: a scrolling grid of numbered level buttons, locked above the highest level reached, opened
/// scrolled to that level.
/// </summary>
public sealed class TilesmashLevelsPageController : Behaviour
{
    public int gameLevelsNumber = 10;
    public List<PlayerItem> levelButtonList = new();
    public int userLevel = 1;
    /// <summary>
    /// When false, the buttons above userLevel stay open as well.
    /// </summary>
    public bool isLocked = true;
    public Button? buttonTemplate;
    public GridLayoutGroup? gridGroup;
    public ScrollRect? scrollRect;
    public RectTransform? contentPanel;
    public AdsManager? adsManager;
    public Vector2 currentLevelButtonPosition;
    public Vector2 contentPanelPosition;

    /// <summary>Whether a level ships with both of its files.</summary>
    public static bool LevelExists(int level) =>
        level >= 1 && Resources.Load<TextAsset>(TilesmashKeys.BrickMapPrefix + TilesmashNumbers.Text(level)) is not null &&
        Resources.Load<TextAsset>(TilesmashKeys.HealthPrefix + TilesmashNumbers.Text(level)) is not null;

    protected override void Start()
    {
        try
        {
            AudioManager.Find()?.Stop(AudioManager.RoomMusic);
        }
        catch (Exception)
        {
            // The room music may not be there to stop; the page opens all the same.
        }
        // Replaces whatever the list held, so its length follows gameLevelsNumber.
        levelButtonList = new List<PlayerItem>(gameLevelsNumber);
        for (int i = 0; i < gameLevelsNumber; i++) levelButtonList.Add(new PlayerItem());
        GenLevelButtonList();

        // With both X values at 0, the difference below moves the content only up or down.
        contentPanelPosition.X = 0f;
        currentLevelButtonPosition.X = 0f;
        // Makes the scroll stop 78 units short of the button's full offset: with the content at Y
        // 0 and the button at -500, the panel goes to 422 instead of 500.
        currentLevelButtonPosition.Y += 78f;
        Canvas.ForceUpdateCanvases();
        if (contentPanel is not null) contentPanel.anchoredPosition = contentPanelPosition - currentLevelButtonPosition;
    }

    public void GenLevelButtonList()
    {
        userLevel = PlayerPrefs.GetInt(TilesmashKeys.MaxLevel);
        // An absent key reads as 0, so on a first visit level 1 is opened and stored.
        if (userLevel == 0)
        {
            PlayerPrefs.SetInt(TilesmashKeys.MaxLevel, 1);
            PlayerPrefs.Save();
            userLevel = 1;
        }
        if (gridGroup is not null)
        {
            gridGroup.constraint = GridConstraint.FixedColumnCount;
            // Up to 5 levels share one row, so 3 levels give 3 columns; from 6 on there are 5
            // columns.
            gridGroup.constraintCount = gameLevelsNumber < 6 ? gameLevelsNumber : 5;
        }
        if (buttonTemplate is null) return;
        var parent = buttonTemplate.transform.parent;
        for (int b = 1; b <= gameLevelsNumber; b++)
        {
            var copy = Instantiate(buttonTemplate.gameObject);
            copy.SetActive(true);
            copy.name = "Level " + TilesmashNumbers.Text(b);
            var levelButton = copy.GetComponent<TilesmashLevelButton>();
            levelButton?.SetText(TilesmashNumbers.Text(b));
            // Passing false keeps the copy's local scale and placement under the new parent
            // instead of its world ones.
            copy.transform.SetParent(parent, false);
            var button = copy.GetComponent<Button>()!;
            // The click handler needs its own variable: the loop shares one b, so without this
            // copy all the buttons of a 10-level page would load level 11.
            int level = b;
            button.onClick.AddListener(() => LoadLevelScene(level));
            if (b == userLevel)
            {
                // Layout normally waits until the end of the frame, so without this the new
                // button's position would not yet be its place in the grid.
                Canvas.ForceUpdateCanvases();
                if (contentPanel is not null && scrollRect is not null)
                {
                    // Both points are measured at the same moment and in the scroll view's space,
                    // so their difference is the button's offset within the content.
                    contentPanelPosition = LocalIn(scrollRect.transform, contentPanel.position);
                    currentLevelButtonPosition = LocalIn(scrollRect.transform, copy.transform.position);
                }
            }
            // With userLevel 4, levels 5 and up are locked. The click handler stays attached, but
            // a button that is not interactable does not call it.
            if (b > userLevel && isLocked)
            {
                button.interactable = false;
                levelButton?.ShowIcon();
            }
        }
    }

    private static Vector2 LocalIn(Transform space, Vector3 world)
    {
        var p = space.InverseTransformPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void LoadLevelScene(int levelID)
    {
        // Must be stored before the scene loads, because the play scene takes its level from this
        // key when it starts.
        PlayerPrefs.SetInt(TilesmashKeys.CurrentLevel, levelID);
        PlayerPrefs.Save();
        SceneManager.LoadScene(TilesmashKeys.GameScene);
        // The time scale carries over between scenes, so a value left by a paused game is put back
        // to normal.
        Time.timeScale = 1f;
    }

    public void LoadRoomGame()
    {
        Time.timeScale = 1f;
        // The ad is optional: without a manager the room loads straight away.
        adsManager?.ShowInterstitialAdIfLoaded();
        SceneManager.LoadScene(TilesmashKeys.RoomGame);
    }
}
