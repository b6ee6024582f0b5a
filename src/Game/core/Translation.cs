namespace Game.Core;

/// <summary>One language's text of a localised text, as the editor holds it.</summary>
public sealed class Translation
{
    public Language? language;

    public string text = "";

    public Translation()
    {
    }

    public Translation(Language? language, string text)
    {
        this.language = language;
        this.text = text;
    }
}
