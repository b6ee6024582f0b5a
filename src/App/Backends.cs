using Engine;

namespace App;

/// <summary>Picks the window backend; the only place that knows the Raylib layer.</summary>
internal static class Backends
{
    public static IBackend CreateWindow(AppOptions o) =>
        throw new NotSupportedException("The window backend is not built yet; run with --headless.");

    public static void Screenshot(IBackend backend, string path) =>
        throw new NotSupportedException("Screenshots need the window backend.");
}
