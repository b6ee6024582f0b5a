/*
 * Turns game states into visible popups: while this component is enabled, each
 * OtterpopGameEvent.OnStatus call reaches OnStatusChanged, which activates the matching object.
 * Control returns through the popups themselves, as closing the play menu sets the state to Map
 * and the end of the pre-win banner sets WinMenu, which comes back here as a status. Shops,
 * tutorial and confirmation bypass the states and are opened by direct calls, for which other
 * classes use the static Instance. Except for the confirmation, nothing here hides a popup again.
 */
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Sagas.BubbleShooter;

public delegate void MenuDelegate();

/// <summary>
/// The popups of a saga scene, opened as the game state changes: the play menu, the pre-play banner, the continue
/// offer, the failed, pause and win menus; and the shops, the confirmation and the way home.
/// </summary>
public class OtterpopMenuManager : Behaviour
{
    public static OtterpopMenuManager? Instance;
    public static event MenuDelegate? OnMenuLeadboard;

    public GameObject? MenuPlay, MenuPause, MenuWin, MenuFailed, MenuCurrencyShop, PrePlayBanner, PreFailedBanner, PreWinBanner,
        RewardPopup, MenuLifeShop, MenuBoostShop, MenuSettings, MenuPurchased, MenuTutorial, Loading, CongratulationsMenu, Confirmation;
    /// <summary>
    /// Holds one pending answer; a second ShowConfirmation before the first is answered replaces
    /// it, and the first caller is never called back.
    /// </summary>
    public Action<bool>? confirmationCallback;
    public AdsManager? adsManager;
    public ActionManager? actionManager;

    protected override void Awake()
    {
        Instance = this;
        var loading = GameObject.Find("CanvasLoading")?.transform;
        if (loading is { childCount: > 0 }) Loading = loading.GetChild(0).gameObject;
    }

    protected override void OnEnable() => OtterpopGameEvent.OnStatus += OnStatusChanged;

    /// <summary>
    /// OnStatus is static and outlives the scene, so without this it would go on calling a manager
    /// that is gone.
    /// </summary>
    protected override void OnDisable() => OtterpopGameEvent.OnStatus -= OnStatusChanged;

    protected override void OnDestroy()
    {
        // A manager that woke later may already have taken Instance, and must not be cleared by
        // the older one.
        if (Instance == this) Instance = null;
    }

    private void OnStatusChanged(OtterpopGameState status)
    {
        // A state without a case leaves the open popups as they are.
        switch (status)
        {
            case OtterpopGameState.PlayMenu:
                MenuPlay?.SetActive(true);
                OnMenuLeadboard?.Invoke();
                break;
            case OtterpopGameState.GameOver:
                OtterpopGameEvent.Instance?.AddSuccesses();
                MenuFailed?.SetActive(true);
                // Each GameOver status received costs one life, so raising it twice for one loss
                // would take two.
                OtterpopInitScript.Instance?.SpendLife(1);
                OnMenuLeadboard?.Invoke();
                break;
            case OtterpopGameState.PreFailed:
                PreFailedBanner?.SetActive(true);
                break;
            case OtterpopGameState.Pause:
                MenuPause?.SetActive(true);
                break;
            case OtterpopGameState.WinMenu:
                MenuWin?.SetActive(true);
                OnMenuLeadboard?.Invoke();
                break;
            case OtterpopGameState.PrePlayBanner:
                PrePlayBanner?.SetActive(true);
                break;
        }
    }

    public void ShowCurrencyShop() => MenuCurrencyShop?.SetActive(true);

    public void ShowLifeShop() => MenuLifeShop?.SetActive(true);

    public void ShowTutorial() => MenuTutorial?.SetActive(true);

    public void ShowPurchased(OtterpopBoostType type)
    {
        // The icon is set before activation, so the popup never appears with the previous
        // purchase's picture.
        MenuPurchased?.GetComponent<OtterpopPurchasedMenu>()?.SetIconSprite(type);
        MenuPurchased?.SetActive(true);
    }

    /// <summary>Asks yes or no; the answer goes to <paramref name="callback"/>.</summary>
    public void ShowConfirmation(Action<bool> callback)
    {
        Confirmation?.SetActive(true);
        confirmationCallback = callback;
    }

    public void ConfirmationYes(bool confirm)
    {
        var callback = confirmationCallback;
        // Cleared before the call, so a repeated press finds null and cannot deliver the answer
        // twice.
        confirmationCallback = null;
        callback?.Invoke(confirm);
        Confirmation?.SetActive(false);
    }

    public void OnCloseMenuEvent() { }

    /// <summary>Back to the pet's game room.</summary>
    public void BackToMainGame()
    {
        adsManager?.ShowInterstitialAdIfLoaded();
        SceneManager.LoadScene(SceneNames.RoomGame);
    }
}
