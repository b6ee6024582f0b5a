namespace Engine;

/// <summary>
/// A character sprite that would bend with bones; here it is drawn as its plain sprite, and the look is changed by
/// swapping <see cref="SpriteRenderer.sprite"/> at run time.
/// </summary>
public sealed class SkinnedSprite : SpriteRenderer
{
    /// <summary>Puts another source sprite on this object (a new outfit or pose).</summary>
    public void SwapSprite(Sprite? next) => sprite = next;
}
