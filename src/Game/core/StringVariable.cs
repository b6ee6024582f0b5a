namespace Game.Core;

/// <summary>A text: the pet's name, the cat's colour, fixed and formatted texts.</summary>
public class StringVariable : Variable<string>
{
    public StringVariable()
    {
        DefaultValue = "";
        currentValue = "";
    }
}
