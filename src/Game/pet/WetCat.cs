namespace Game.Pet;

/// <summary>The wet overlay of one part of the cat.</summary>
[Serializable]
public sealed class WetCat
{
    public GameObject? wetObjects;
}
