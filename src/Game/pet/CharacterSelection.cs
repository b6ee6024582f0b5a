/*
 * Steps through colors by swipe and writes the chosen name to petColor. Start finds the current
 * colour's position; Update polls the swipe flags, and the toggles wrap at both ends.
 */
using Game.Core;

namespace Game.Pet;

/// <summary>The colour picker: a swipe shows the previous or next colour and puts it on the cat at once.</summary>
public sealed class CharacterSelection : Behaviour
{
    public StringVariable? petColor;
    public ISwipeFlags? swipeControls;
    public List<string> colors = new();
    public int index;

    protected override void Start()
    {
        string? c = petColor?.Value;
        // A colour missing from the list gives -1; a right swipe then goes to 0 and a left swipe
        // to the last entry.
        index = colors.IndexOf(string.IsNullOrEmpty(c) ? WhiteCatController.DefaultColor : c);
    }

    protected override void Update()
    {
        if (swipeControls is null) return;
        if (swipeControls.SwipeLeft) ToggleLeft();
        if (swipeControls.SwipeRight) ToggleRight();
    }

    public void ToggleLeft()
    {
        if (colors.Count == 0) return;
        index--;
        if (index < 0) index = colors.Count - 1;
        Apply();
    }

    public void ToggleRight()
    {
        if (colors.Count == 0) return;
        index++;
        if (index >= colors.Count) index = 0;
        Apply();
    }

    private void Apply()
    {
        if (petColor is not null) petColor.Value = colors[index];
    }
}
