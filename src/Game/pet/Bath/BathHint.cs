using Game.Core;

namespace Game.Pet;

/// <summary>
/// Binds the bath's hint bubble: it shows while the cat still needs a care step and no tool is in hand, with the
/// picture of the first tool still needed (soap, shower, towel, comb, in the order of the steps), and hides while a
/// tool is being used or when every step is done.
/// </summary>
public sealed class BathHint : Behaviour
{
    public DialogueBubbles? bubbles;

    /// <summary>The picture inside the bubble.</summary>
    public SpriteRenderer? icon;

    /// <summary>The four tools' drags, in the order of the steps: soap, shower, towel, comb.</summary>
    public Drag?[] tools = [];

    /// <summary>The tools' pictures, in the same order.</summary>
    public string[] toolSprites = [];

    /// <summary>The longest side of the picture in the bubble, in world units.</summary>
    public float iconSize = 1.2f;

    private bool _shown;
    private int _step = -1;

    protected override void LateUpdate()
    {
        if (bubbles is null) return;
        int step = NeededStep(bubbles);
        bool want = step >= 0 && !AnyDragging();
        if (want && step != _step && icon is not null && step < toolSprites.Length)
        {
            bubbles.spriteName = toolSprites[step];
            icon.sprite = SpriteKit.Get(toolSprites[step]);
            Fit(icon);
        }
        if (want && (!_shown || step != _step)) bubbles.ShowDialogueBubble();
        else if (!want && _shown) bubbles.HideDialogueBubble();
        _shown = want;
        _step = want ? step : -1;
    }

    /// <summary>Scales the picture to fill the bubble whatever the tool's size, keeping its mirroring.</summary>
    private void Fit(SpriteRenderer r)
    {
        if (r.sprite is not { } sprite) return;
        float longest = MathF.Max(sprite.size.X, sprite.size.Y);
        if (longest <= 0f) return;
        float scale = iconSize / longest;
        var current = r.transform.localScale;
        r.transform.localScale = new Vector3(MathF.CopySign(scale, current.X), scale, 1f);
    }

    private static int NeededStep(DialogueBubbles b) =>
        b.needBubble ? 0 : b.needWash ? 1 : b.needDry ? 2 : b.needComb ? 3 : -1;

    private bool AnyDragging()
    {
        for (int i = 0; i < tools.Length; i++)
            if (tools[i] is { dragging: true }) return true;
        return false;
    }
}
