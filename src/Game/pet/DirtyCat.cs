namespace Game.Pet;

/// <summary>The dirt overlay of one part of the cat.</summary>
[Serializable]
public sealed class DirtyCat
{
    public GameObject? dirtyObjects;
}
