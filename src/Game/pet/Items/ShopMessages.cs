namespace Game.Pet;

/// <summary>
/// Where the shop reaches the app's message box, sounds and rewarded videos. The shop calls only these, so each can be
/// pointed at the shared service when it is there; until then the message goes to <see cref="ShopMessageBox"/>,
/// sounds are skipped and no video is ever ready.
/// </summary>
public static class ShopMessages
{
    /// <summary>Shows the modal message for a purchase the balance cannot pay: header, text and one button.</summary>
    public static void NotEnough(string header, string text, string ok) => ShopMessageBox.Show(header, text, ok);

    /// <summary>Plays a named sound.</summary>
    public static void PlaySound(string sound)
    {
    }

    /// <summary>The ad layer's readiness check, once one is attached; without it no video is ready.</summary>
    public static Func<bool>? VideoReadyHook;

    /// <summary>The ad layer's rewarded video, once one is attached.</summary>
    public static Action<Action>? ShowVideoHook;

    /// <summary>Whether a rewarded video can be shown now.</summary>
    public static bool VideoReady() => VideoReadyHook?.Invoke() ?? false;

    /// <summary>Shows a rewarded video and calls back when its reward is earned.</summary>
    public static void ShowVideo(Action onReward) => ShowVideoHook?.Invoke(onReward);
}
