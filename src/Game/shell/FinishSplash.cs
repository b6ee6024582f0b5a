using System.Collections;
using Game.Core;

namespace Game.Shell;

/// <summary>
/// The start-up splash: on its first frame it applies the saved game (a returning player) or starts a new game from
/// the defaults, animates a connecting and then a loading text, and loads the main scene asynchronously while the
/// progress bar fills: <see cref="connectingPortion"/> for two seconds, then the rest as the load progresses.
/// </summary>
public class FinishSplash : Behaviour
{
    /// <summary>The scene to load.</summary>
    public string MainScene = "RoomGame";

    /// <summary>The scene a new game opens on instead (naming the cat); empty for <see cref="MainScene"/>.</summary>
    public string firstLaunchScene = "";

    /// <summary>The bar's value (0-100) before the scene load starts.</summary>
    public float connectingPortion = 20;

    public Text? loadingTxt;

    public VariableBase? loadingTranslation;

    public VariableBase? connectingTranslation;

    public Slider? loadingSlider;

    /// <summary>True while the connecting text is shown.</summary>
    public bool isConnecting = true;

    public ActionManager? actionManager;

    private readonly WaitForSeconds _connectingStep = new(0.1f);
    private readonly WaitForSeconds _loadingStep = new(0.2f);

    protected override void Start()
    {
        StartCoroutine(UpdateConnectingText());
        bool newGame = LoadGame();
        StartCoroutine(LoadGameScene(newGame && firstLaunchScene.Length > 0 ? firstLaunchScene : MainScene));
    }

    /// <summary>
    /// The saved game once the game has been entered before, else a new game. A saved game is never replaced on the
    /// word of the first-run flag alone: whatever the flag holds, a player with a save is a returning player. A load
    /// that fails is logged and the splash goes on, so the player always reaches the main scene.
    /// </summary>
    /// <returns>Whether a new game was started.</returns>
    private bool LoadGame()
    {
        if (actionManager is null) return false;
        try
        {
            if (PlayerPrefs.GetInt(ActionManager.FirstRunKey) == 1) actionManager.LoadData(null);
            else if (HasSave()) ReturningWithoutFlag();
            else
            {
                actionManager.LoadInitialData(null);
                return true;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError($"The game could not be loaded at start-up: {e.Message}");
        }
        return false;
    }

    private static bool HasSave() => !string.IsNullOrEmpty(PlayerPrefs.GetString(ActionManager.SaveKey));

    private void ReturningWithoutFlag()
    {
        var flag = ActionManager.FirstRunKey;
        if (PlayerPrefs.HasKey(flag))
            Debug.LogWarning($"The first-run flag \"{flag}\" does not read 1, but a saved game exists; the saved game is loaded.");
        else
            Debug.Log($"No first-run flag yet, but a saved game exists; the saved game is loaded.");
        actionManager!.LoadData(null);
    }

    /// <summary>The connecting word with zero to three dots, one step every 0.1 s, until loading takes over.</summary>
    public IEnumerator UpdateConnectingText()
    {
        SetLabel(TextOf(connectingTranslation));
        int count = 0;
        while (isConnecting)
        {
            yield return _connectingStep;
            // Checked again after the wait, so the connecting word never overwrites the loading word.
            if (!isConnecting) yield break;
            if (count == 3)
            {
                count = -1;
                SetLabel(TextOf(connectingTranslation));
            }
            else
            {
                AppendDot();
            }
            count++;
        }
    }

    public IEnumerator LoadGameScene(string sceneName)
    {
        SetBar(connectingPortion);
        StartCoroutine(UpdateLoadingText());
        yield return new WaitForSeconds(2f);
        var load = SceneManager.LoadSceneAsync(sceneName);
        while (!load.isDone)
        {
            SetBar(BarValue(connectingPortion, load.progress));
            yield return null;
        }
    }

    /// <summary>The loading word with zero to three dots, one step every 0.2 s, from 0.3 s on.</summary>
    public IEnumerator UpdateLoadingText()
    {
        yield return new WaitForSeconds(0.3f);
        isConnecting = false;
        SetLabel(TextOf(loadingTranslation));
        int count = 0;
        yield return _loadingStep;
        while (true)
        {
            if (count == 3)
            {
                count = -1;
                SetLabel(TextOf(loadingTranslation));
            }
            else
            {
                AppendDot();
            }
            count++;
            yield return _loadingStep;
        }
    }

    /// <summary>The bar while a scene loads: the engine reports 0.9 once the scene is ready to become active.</summary>
    public static float BarValue(float connectingPortion, float progress) =>
        connectingPortion + Mathf.Clamp01(progress / 0.9f) * (100f - connectingPortion);

    internal static string TextOf(VariableBase? text) => text is null ? "" : ValueConversion.TextOf(text.Get());

    private void SetLabel(string text)
    {
        if (loadingTxt is not null) loadingTxt.text = text;
    }

    private void AppendDot()
    {
        if (loadingTxt is not null) loadingTxt.text += ".";
    }

    private void SetBar(float value)
    {
        if (loadingSlider is not null) loadingSlider.value = value;
    }
}
