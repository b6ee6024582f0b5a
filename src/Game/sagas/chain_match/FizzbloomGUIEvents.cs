using Game.Services;
using Game.Shell;

namespace Game.Sagas.ChainMatch;

/// <summary>The buttons of the start scene and the board: play, pause, a settings panel and the way home.</summary>
public class FizzbloomGUIEvents : Behaviour
{
    public AdsManager? adsManager;

    protected override void Start()
    {
        try
        {
            FindObjectOfType<AudioManager>()?.Stop(AudioManager.RoomMusic);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            // Without the room's music player there is nothing to stop.
        }
    }

    private static void Click()
    {
        if (FizzbloomSoundBase.Instance is { } s) s.PlaySound(s.click);
    }

    public void Play()
    {
        Click();
        transform.Find("Loading")?.gameObject.SetActive(true);
        SceneManager.LoadScene("FizzbloomGame");
    }

    public void Pause()
    {
        Click();
        if (FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }) FizzbloomLevelManager.ShowGlobal("MenuPause");
    }

    public void Settings(GameObject settings)
    {
        Click();
        settings.SetActive(!settings.activeSelf);
    }

    public void BackToGame()
    {
        adsManager?.ShowInterstitialAdIfLoaded();
        SceneManager.LoadScene(SceneNames.RoomGame);
    }
}

/// <summary>The caption of the level's limit: "MOVES" or "TIME".</summary>
public class FizzbloomMovesLabel : Behaviour
{
    protected override void OnEnable()
    {
        if (FizzbloomLevelManager.THIS is { } l && GetComponent<Text>() is { } t)
            t.text = Captions.Of(l.limitType == FizzbloomLIMIT.TIME ? "TIME" : "MOVES");
    }
}
