using System.Diagnostics;

namespace Engine;

/// <summary>What opens a web address outside the game.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>Keeps the addresses instead of opening them: the default, so no test ever starts a browser.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> _opened = new();

    public string[] Opened
    {
        get { lock (_opened) return _opened.ToArray(); }
    }

    public void Open(string url)
    {
        lock (_opened) _opened.Add(url);
    }
}

/// <summary>Opens addresses with the desktop's own opener, started directly with the address as its one argument.</summary>
public sealed class SystemUrlOpener(Logger log) : IUrlOpener
{
    public void Open(string url)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Write(LogLevel.Error, $"Could not open {url}: {e.Message}");
        }
    }
}

/// <summary>The host's link to the desktop: how web addresses are opened.</summary>
[AutoSystem(34)]
public sealed class SystemServices : EngineSystem
{
    public IUrlOpener UrlOpener { get; set; } = new RecordingUrlOpener();

    /// <summary>Opens addresses in the user's browser from now on (the app's real run does this).</summary>
    public void UseSystemOpener() => UrlOpener = new SystemUrlOpener(Host.log);

    /// <summary>Opens an absolute http or https address; anything else is refused and logged.</summary>
    public bool OpenUrl(string? url)
    {
        if (!IsOpenable(url, out var uri))
        {
            Host.log.Write(LogLevel.Warning, $"Refused to open '{url}': only absolute http and https addresses are opened.");
            return false;
        }
        UrlOpener.Open(uri.AbsoluteUri);
        return true;
    }

    internal static bool IsOpenable(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url)) return false;
        foreach (var ch in url)
            if (char.IsControl(ch) || char.IsWhiteSpace(ch)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme is not ("http" or "https") || string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }
}
