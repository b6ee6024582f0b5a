namespace Game.Pet;

/// <summary>The fluffed-fur overlay of one part of the cat.</summary>
[Serializable]
public sealed class SwelledCat
{
    public GameObject? swelledObjects;
}
