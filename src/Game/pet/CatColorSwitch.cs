namespace Game.Pet;

/// <summary>An old colour switch kept for the scenes that still carry it; the cat's colour comes from its sprite sets.</summary>
public sealed class CatColorSwitch : Behaviour
{
    public SpriteRenderer? spriteRenderer;
    public List<string> colors = ["Beyaz", "Siyah"];

    public void SwitchColor(string textureName)
    {
    }
}
