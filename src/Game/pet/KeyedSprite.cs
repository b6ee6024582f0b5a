namespace Game.Pet;

/// <summary>One body part's picture within a colour set.</summary>
[Serializable]
public sealed class KeyedSprite
{
    public string key = "";
    public Sprite? sprite;

    public KeyedSprite()
    {
    }

    public KeyedSprite(string key, Sprite? sprite)
    {
        this.key = key;
        this.sprite = sprite;
    }
}
