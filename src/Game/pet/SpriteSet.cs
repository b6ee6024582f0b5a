namespace Game.Pet;

/// <summary>Every body part's picture for one cat colour; <see cref="name"/> is the value <c>catColor</c> takes.</summary>
[Serializable]
public sealed class SpriteSet
{
    public string name = "";
    public List<KeyedSprite> sprites = new();
}
