namespace Game.Arcade.Memory;

/// <summary>The board's time bar: it empties in game time, a press of Space fills it again, and at zero the game is lost.</summary>
public sealed class MermoryGameSliderTimer : Behaviour
{
    public float timeRemaining;
    public float maxGameTime = 45f;
    public Slider? slider;

    protected override void Start() => timeRemaining = maxGameTime;

    protected override void Update()
    {
        if (slider is not null) slider.value = CalculateSliderValue();
        if (Input.GetKeyDown(KeyCode.Space)) timeRemaining = maxGameTime;
        if (timeRemaining <= 0f)
        {
            timeRemaining = 0f;
            if (PuzzleGameController.instance is { } game) game.timeIsOver = true;
        }
        else
        {
            timeRemaining -= Time.deltaTime;
        }
    }

    public void RestartTimer() => timeRemaining = maxGameTime;

    public float CalculateSliderValue() => maxGameTime > 0f ? timeRemaining / maxGameTime : 0f;
}
