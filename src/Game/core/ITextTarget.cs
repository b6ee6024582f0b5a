namespace Game.Core;

/// <summary>A component that shows a text (a label).</summary>
public interface ITextTarget
{
    string text { get; set; }
}
