namespace Game.Pet;

/// <summary>
/// Where the shop reaches the app's message box, sounds and rewarded videos; until an ad layer is attached no video
/// is ever ready.
/// </summary>
public static class ShopMessages
{
    /// <summary>Shows the modal message for a purchase the balance cannot pay: header, text and one button.</summary>
    public static void NotEnough(string header, string text, string ok) => Shell.Alert.Show(header, text, ok);

    /// <summary>Plays a named sound through the audio manager, when one is in the scene.</summary>
    public static void PlaySound(string sound) => Shell.AudioManager.Find()?.Play(sound);

    /// <summary>The ad layer's readiness check, once one is attached; without it no video is ready.</summary>
    public static Func<bool>? VideoReadyHook;

    /// <summary>The ad layer's rewarded video, once one is attached.</summary>
    public static Action<Action>? ShowVideoHook;

    /// <summary>The ad layer's request to start loading a rewarded video, once one is attached.</summary>
    public static Action? LoadVideoHook;

    /// <summary>Whether a rewarded video can be shown now.</summary>
    public static bool VideoReady() => VideoReadyHook?.Invoke() ?? false;

    /// <summary>Shows a rewarded video and calls back when its reward is earned.</summary>
    public static void ShowVideo(Action onReward) => ShowVideoHook?.Invoke(onReward);

    /// <summary>Asks the ad layer to start loading a rewarded video.</summary>
    public static void LoadVideo() => LoadVideoHook?.Invoke();
}
