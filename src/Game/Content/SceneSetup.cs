namespace Game.Content;

/// <summary>
/// What every scene starts with, in one call, so any scene works when it is the first one opened (`--scene`):
/// the audio manager (kept across scenes; a later copy removes itself), the event system for presses, and for a
/// world scene the main camera.
/// </summary>
public static class SceneSetup
{
    /// <summary>The orthographic half-height of the main camera: 9.6 units over 1920 pixels, 100 pixels a unit.</summary>
    public const float CameraSize = 9.6f;

    /// <summary>A scene with a world to look at: audio, presses and the main camera over <paramref name="background"/>.</summary>
    public static Camera World(Color background)
    {
        Ui();
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.orthographicSize = CameraSize;
        cam.backgroundColor = background;
        go.transform.position = new Vector3(0f, 0f, -10f);
        return cam;
    }

    /// <summary>A screen of UI only: audio and presses.</summary>
    public static void Ui()
    {
        SoundKit.AddAudioManager();
        UiKit.EventSystem();
    }
}
