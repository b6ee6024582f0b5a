namespace Engine;

/// <summary>The backend could not open its window (no display, or the graphics driver refused one).</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
