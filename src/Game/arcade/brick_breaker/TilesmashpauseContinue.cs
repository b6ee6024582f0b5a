/*
 * Offers pause, resume and restart for a scene through the global time scale. pause and resume are
 * mirror images: the pause button is visible only while the resume button, restart button and
 * panel are hidden, so a control added to one needs its opposite in the other.
 */
namespace Game.Arcade.BrickBreaker;

/// <summary>A small pause control: pause, resume and restart the scene.</summary>
public sealed class TilesmashpauseContinue : Behaviour
{
    public GameObject? pauseButton;
    public GameObject? resumeButton;
    public GameObject? restartButton;
    public GameObject? panel;

    public void pause()
    {
        Time.timeScale = 0f;
        resumeButton?.SetActive(true);
        restartButton?.SetActive(true);
        panel?.SetActive(true);
        pauseButton?.SetActive(false);
    }

    public void resume()
    {
        Time.timeScale = 1f;
        pauseButton?.SetActive(true);
        resumeButton?.SetActive(false);
        restartButton?.SetActive(false);
        panel?.SetActive(false);
    }

    public void restart() => SceneManager.LoadScene(SceneManager.GetActiveScene().name);
}
