namespace Engine;

/// <summary>A call by method name at a time of a clip, sent to every behaviour of the animated object.</summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";

    /// <summary>The one argument passed to the method (an int, float, string or object), or none.</summary>
    public object? parameter;
}
