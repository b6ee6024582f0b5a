namespace Game.Services;

/// <summary>
/// Plays a named sound on the audio manager among the loaded objects, when there is one; without it (a scene under
/// test, a screen opened on its own) nothing plays and nothing fails.
/// </summary>
internal static class GameSounds
{
    public const string ManagerName = "AudioManager";

    public static void Play(string sound) =>
        GameObject.Find(ManagerName)?.SendMessage("Play", sound, SendMessageOptions.DontRequireReceiver);
}
