namespace Game.Arcade.BubbleShooter;

/// <summary>The map editor's tool: adds a stage button at a height of the map's content.</summary>
public sealed class BubbleShooterMapEditorBase : Behaviour
{
    public GameObject? stagePrefab;

    public GameObject? InserNewLevel(float yPos)
    {
        if (stagePrefab is null) return null;
        var stages = GameObject.Find("Stages");
        var button = Instantiate(stagePrefab);
        button.transform.localPosition = Vector3.Zero;
        button.transform.localPosition = new Vector3(550f, yPos + 235f, 0f);
        if (stages is not null) button.transform.SetParent(stages.transform, false);
        return button;
    }
}
