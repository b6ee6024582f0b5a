using System.Globalization;

namespace Game.Arcade.Memory;

/// <summary>Makes the board's cards from the card template when the scene comes alive, named "0", "1", ... in order.</summary>
public sealed class AddPuzzleButtons : Behaviour
{
    public Transform? puzzleField;
    public GameObject? puzzleButtonPrefab;
    public int buttonCount;

    protected override void Awake()
    {
        if (puzzleField is null || puzzleButtonPrefab is null) return;
        for (int i = 0; i < buttonCount; i++)
        {
            var card = Instantiate(puzzleButtonPrefab, puzzleField);
            card.name = i.ToString(CultureInfo.InvariantCulture);
        }
    }
}
