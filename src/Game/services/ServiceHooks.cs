using Game.Core;
using Game.Shell;

namespace Game.Services;

/// <summary>
/// The few calls these screens make into the app shell and the save manager: the message box, the new-game load and
/// the scene the player came from. Each goes to the shell's own piece unless a test puts a stand-in in its place; the
/// message box only logs where no dialog template is loaded (screens tested on their own).
/// </summary>
public static class ServiceHooks
{
    /// <summary>Shows a message box with a header, a text and one button.</summary>
    public static Action<string, string, string>? showMessage;

    /// <summary>Starts a new game from the defaults file, then runs the callback.</summary>
    public static Action<ActionManager, Action?>? loadInitialData;

    /// <summary>The name of the scene the player came from; empty when none was recorded.</summary>
    public static Func<string?>? previousSceneName;

    /// <summary>The last message shown: header, text, button.</summary>
    public static (string Header, string Text, string Button)? lastMessage;

    public static void ShowMessage(string header, string text, string button)
    {
        lastMessage = (header, text, button);
        if (showMessage is not null)
        {
            showMessage(header, text, button);
            return;
        }
        if (Resources.Load<GameObject>(Alert.TemplateName) is not null) Alert.Show(header, text, button);
        else Debug.Log("Message: " + header + " - " + text);
    }

    public static void LoadInitialData(ActionManager manager, Action? callback)
    {
        if (loadInitialData is not null)
        {
            loadInitialData(manager, callback);
            return;
        }
        manager.LoadInitialData(callback);
    }

    public static string PreviousSceneName() =>
        previousSceneName is not null ? previousSceneName() ?? "" : PreviousScene.instance?.sceneName ?? "";

    /// <summary>Whether a saved game exists, so a screen that would start a new game leaves it alone.</summary>
    public static bool HasSavedGame() => PlayerPrefs.GetString(ActionManager.SaveKey, "").Length > 0;

    /// <summary>Clears the defaults and the remembered message (tests, between runs).</summary>
    public static void Reset()
    {
        showMessage = null;
        loadInitialData = null;
        previousSceneName = null;
        lastMessage = null;
    }
}
