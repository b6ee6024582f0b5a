namespace Game.Pet;

/// <summary>Where the shop reaches the app's message box and sounds.</summary>
public static class ShopMessages
{
    /// <summary>Shows the modal message for a purchase the balance cannot pay: header, text and one button.</summary>
    public static void NotEnough(string header, string text, string ok) => Shell.Alert.Show(header, text, ok);

    /// <summary>Plays a named sound through the audio manager, when one is in the scene.</summary>
    public static void PlaySound(string sound) => Shell.AudioManager.Find()?.Play(sound);
}
