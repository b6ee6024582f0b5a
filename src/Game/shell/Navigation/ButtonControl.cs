namespace Game.Shell;

/// <summary>
/// The hub's buttons: each handler loads a room, a store, a screen or a mini-game, or shows or hides one of the hub's
/// panels. The mini-game handlers stop the room music first; entering a hub scene starts it again.
/// </summary>
public class ButtonControl : Behaviour
{
    /// <summary>The last <see cref="ButtonControl"/> that ran its first frame.</summary>
    public static ButtonControl? instance;

    public GameObject? gamesPanel;
    public GameObject? MirriPuanAlPanel;
    public GameObject? DiamondAlPanel;
    public GameObject? LevelUpPanel;
    public GameObject? VeterinerPanel;
    public GameObject? VeterinerSonPanel;
    public string sceneName = "";

    private bool _pawPointsPanelOpen;

    protected override void Awake() => StartBgMusic();

    protected override void Start()
    {
        instance = this;
        if (MirriPuanAlPanel) MirriPuanAlPanel!.SetActive(false);
        _pawPointsPanelOpen = false;
    }

    public void ChangeScene() => SceneManager.LoadScene(sceneName);

    public void RoomGameScene() => SceneManager.LoadScene(SceneNames.RoomGame);
    public void RoomBathScene() => SceneManager.LoadScene(SceneNames.RoomBath);
    public void RoomKitchenScene() => SceneManager.LoadScene(SceneNames.RoomKitchen);
    public void RoomToiletScene() => SceneManager.LoadScene(SceneNames.RoomToilet);
    public void RoomBedScene() => SceneManager.LoadScene(SceneNames.RoomBed);
    public void RoomGamePetshopScene() => SceneManager.LoadScene(SceneNames.PetShopRoomGame);
    public void RoomBathPetshopScene() => SceneManager.LoadScene(SceneNames.PetShopRoomBath);
    public void RoomKitchenPetshopScene() => SceneManager.LoadScene(SceneNames.PetShopKitchen);
    public void LoadStoreScene() => SceneManager.LoadScene(SceneNames.RoomStore);
    public void LoadRoomGameDesignStoreScene() => SceneManager.LoadScene(SceneNames.RoomGameDesignStore);
    public void LoadRoomKitchenDesignStoreScene() => SceneManager.LoadScene(SceneNames.RoomKitchenDesignStore);
    public void LoadRoomBathDesignStoreScene() => SceneManager.LoadScene(SceneNames.RoomBathDesignStore);
    public void LoadRoomToiletDesignStoreScene() => SceneManager.LoadScene(SceneNames.RoomToiletDesignStore);
    public void LoadRoomBedDesignStoreScene() => SceneManager.LoadScene(SceneNames.RoomBedDesignStore);
    public void LoadProfileScene() => SceneManager.LoadScene(SceneNames.Profile);
    public void LoadSponsorsScene() => SceneManager.LoadScene(SceneNames.SponsorScene);
    public void LevelListScene() => SceneManager.LoadScene(SceneNames.LevelList);
    public void LoadSettingsScene() => SceneManager.LoadScene(SceneNames.Setup);

    public void ZipZipGame() => StartMiniGame(SceneNames.ZipZipGame);
    public void FoodNinjaGame() => StartMiniGame(SceneNames.NinjaGame);
    public void BouncingGame() => StartMiniGame(SceneNames.BouncingCat);
    public void MemoryGame() => StartMiniGame(SceneNames.MemoryGame);
    public void ColorCircleGame() => StartMiniGame(SceneNames.ColorCircle);
    public void FallingStarGame() => StartMiniGame(SceneNames.FallingGame);
    public void BubbleCatGame() => StartMiniGame(SceneNames.BubbleShooterMenu);
    public void PlimsyCatGame() => StartMiniGame(SceneNames.FizzbloomMain);
    public void TilesmashGame() => StartMiniGame(SceneNames.TilesmashLevels);
    public void DurarOdiGame() => StartMiniGame(SceneNames.DurarOdiGamePlay);
    public void OtterguardGame() => StartMiniGame(SceneNames.OtterpopMap);
    public void WobbletonGame() => StartMiniGame(SceneNames.WobbletonGame);

    public void OpenGamePanel() => Show(gamesPanel, true);
    public void CloseGamePanel() => Show(gamesPanel, false);

    /// <summary>Shows the paw-points panel when it is closed, hides it when open.</summary>
    public void MirriPuanAlControl()
    {
        // A panel its own offer closed after paying is closed: the next press opens it again.
        if (MirriPuanAlPanel != null && !MirriPuanAlPanel.activeSelf) _pawPointsPanelOpen = false;
        _pawPointsPanelOpen = !_pawPointsPanelOpen;
        Show(MirriPuanAlPanel, _pawPointsPanelOpen);
    }

    public void BuyDiamondPanel() => Show(DiamondAlPanel, true);
    public void CloseBuyDiamondPanel() => Show(DiamondAlPanel, false);
    public void CloseLevelUpPanel() => Show(LevelUpPanel, false);
    public void OpenVeterinerPanel() => Show(VeterinerPanel, true);
    public void CloseVeterinerPanel() => Show(VeterinerPanel, false);
    public void CloseVeterinerSonPanel() => Show(VeterinerSonPanel, false);

    /// <summary>Plays the room music; without an audio manager nothing happens (the same for stopping it).</summary>
    public void StartBgMusic()
    {
        AudioManager.Find()?.PlayMusic(AudioManager.RoomMusic);
    }

    public void StopBgMusic()
    {
        AudioManager.Find()?.Stop(AudioManager.RoomMusic);
    }

    private void StartMiniGame(string scene)
    {
        StopBgMusic();
        SceneManager.LoadScene(scene);
    }

    /// <summary>Shows or hides a panel; a screen without that panel logs it and carries on.</summary>
    private static void Show(GameObject? panel, bool on)
    {
        if (panel != null) panel.SetActive(on);
        else Debug.LogWarning("ButtonControl: this screen has no such panel.");
    }
}
