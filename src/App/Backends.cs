using Engine;
using Engine.RaylibBackend;

namespace App;

/// <summary>Picks the window backend; the only place that knows the Raylib layer.</summary>
internal static class Backends
{
    public static IBackend CreateWindow(AppOptions o) => new RaylibBackend("Purr Pals");

    /// <summary>Throws when the window backend can find no display.</summary>
    public static void CheckDisplay(IBackend backend)
    {
        if (backend is RaylibBackend) RaylibBackend.CheckDisplay();
    }

    /// <summary>Opens the window (the backend's host comes later, with <see cref="IBackend.Initialize"/>).</summary>
    public static void Open(IBackend backend)
    {
        if (backend is RaylibBackend r) r.Open();
    }

    public static void SetScript(IBackend backend, InputScriptPlayer script)
    {
        if (backend is RaylibBackend r) r.Script = script;
        else if (backend is HeadlessBackend h) h.Script = script;
    }

    public static bool Screenshot(IBackend backend, string path) =>
        backend is RaylibBackend r && r.SaveScreenshot(path);
}
