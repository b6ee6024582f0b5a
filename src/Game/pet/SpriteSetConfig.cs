namespace Game.Pet;

/// <summary>The cat's colour table: one sprite set per colour, each with one sprite per body-part key.</summary>
public sealed class SpriteSetConfig : DataAsset
{
    public List<SpriteSet> spriteSets = new();

    /// <summary>The sprite of <paramref name="key"/> in the set named <paramref name="set"/> (exact match); none when either is missing.</summary>
    public Sprite? GetSprite(string set, string key)
    {
        foreach (var s in spriteSets)
        {
            if (!string.Equals(s.name, set, StringComparison.Ordinal)) continue;
            foreach (var k in s.sprites)
                if (string.Equals(k.key, key, StringComparison.Ordinal)) return k.sprite;
            return null;
        }
        return null;
    }
}
