/*
 * Polls the level-up panel every frame and rewrites the label only when its diamond total differs
 * from the one last drawn.
 */
using System.Globalization;

namespace Game.Pet;

/// <summary>Shows the diamonds of the last level-up gift as "+N".</summary>
public sealed class ShowLevelUpDiamond : Behaviour
{
    public Text? text;

    /// <summary>
    /// Starts at a value no ordinary gift has, so even a gift of 0 gets drawn.
    /// </summary>
    private int _shown = int.MinValue;

    protected override void Awake() => text ??= GetComponent<Text>();

    protected override void Update()
    {
        var panel = LevelUpPanelController.instance;
        if (panel is null || text is null || panel.giftDiamond == _shown) return;
        _shown = panel.giftDiamond;
        text.text = "+" + _shown.ToString(CultureInfo.InvariantCulture);
    }
}
