using System.Collections;

namespace Game.Arcade.BubbleShooter;

/// <summary>
/// The fade of every bubble-shooter scene, on the object "Main Camera": a picture over the whole screen in the GUI
/// pass whose alpha runs toward the fade direction. A new scene starts covered and clears; a scene change darkens.
/// </summary>
public sealed class BubbleShooterFading : Behaviour
{
    public Sprite? fadeOutTexture;
    public float fadeSpeed = 0.8f;
    public int drawDepth = -1000;
    public float alpha = 1f;
    public int fadeDir = -1;

    private Action<Scene, LoadSceneMode>? _onLoaded;

    protected override void OnEnable()
    {
        _onLoaded ??= OnSceneLoaded;
        SceneManager.sceneLoaded += _onLoaded;
    }

    protected override void OnDisable()
    {
        if (_onLoaded is not null) SceneManager.sceneLoaded -= _onLoaded;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => fadeDir = -1;

    protected override void OnGUI()
    {
        alpha = Math.Clamp(alpha + fadeDir * fadeSpeed * Time.deltaTime, 0f, 1f);
        if (alpha <= 0f) return;
        var c = GUI.color;
        GUI.color = new Color(c.r, c.g, c.b, alpha);
        GUI.depth = drawDepth;
        GUI.DrawTexture(new Rect(0f, 0f, Screen.width, Screen.height), fadeOutTexture);
    }

    /// <summary>Sets the fade direction (1 darkens, −1 clears) and returns how long a full fade takes to start loading.</summary>
    public float BeginFade(int direction)
    {
        fadeDir = direction;
        return fadeSpeed;
    }

    /// <summary>
    /// The scene change of the bubble-shooter scenes: darkens through the fade on "Main Camera", waits as long as it
    /// says, then loads.
    /// </summary>
    public static IEnumerator FadeAndLoad(string levelName)
    {
        var fade = GameObject.Find(BubbleShooterKeys.MainCamera)?.GetComponent<BubbleShooterFading>();
        float wait = fade is null ? 0f : fade.BeginFade(1);
        if (wait > 0f) yield return new WaitForSeconds(wait);
        SceneManager.LoadScene(levelName);
    }
}
