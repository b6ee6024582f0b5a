/*
 * Answers a game's questions about the running app by asking whichever host is current at the
 * moment of the call, so most members keep nothing of their own and need a running host. Folders,
 * options, focus and frame rate come straight from the host, while opening addresses goes through
 * its SystemServices, which checks them first. The version and the language are worked out here
 * when the host's options leave them unset.
 */
using System.Globalization;
using System.Reflection;

namespace Engine;

public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}

public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch, English, Estonian,
    Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean,
    Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian, Spanish,
    Swedish, Thai, Turkish, Ukrainian, Vietnamese, ChineseSimplified, ChineseTraditional, Unknown,
}

/// <summary>Facts about the running app and its folders.</summary>
public static class Application
{
    /// <summary>
    /// Looked up on every access and not cached, so a change of current host takes effect at once.
    /// </summary>
    private static EngineHost H => EngineHost.Current;

    /// <summary>The folder for files the game writes (one per persistent asset).</summary>
    public static string persistentDataPath => H.paths.PersistentData;

    /// <summary>The read-only folder of files shipped with the game.</summary>
    public static string streamingAssetsPath => H.paths.AppData;

    /// <summary>
    /// The same folder as streamingAssetsPath.
    /// </summary>
    public static string dataPath => H.paths.AppData;

    /// <summary>
    /// Only a null option falls through to the entry assembly; an empty string is returned as it
    /// is.
    /// </summary>
    public static string version => H.options.Version ?? EntryVersion();

    public static string productName => H.options.ProductName;

    /// <summary>
    /// Anything that is neither Windows nor macOS is reported as LinuxPlayer; the mobile values are
    /// never returned here.
    /// </summary>
    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer :
        OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;

    public static bool isMobilePlatform => false;

    public static bool isEditor => false;

    public static bool isFocused => H.IsFocused;

    /// <summary>
    /// Held in a static and not in the host, so a value set under one host is still there under the
    /// next.
    /// </summary>
    public static bool runInBackground { get; set; } = true;

    public static int targetFrameRate
    {
        get => H.time.TargetFrameRate;
        set => H.time.TargetFrameRate = value;
    }

    /// <summary>
    /// A culture in the host's options wins over the process's UI culture, which lets a run fix its
    /// language.
    /// </summary>
    public static SystemLanguage systemLanguage => LanguageOf(H.options.Culture ?? CultureInfo.CurrentUICulture);

    public static void Quit() => H.RequestQuit();

    /// <summary>
    /// Fails with a clear message when the host has no such system, instead of a null reference in
    /// the callers.
    /// </summary>
    private static SystemServices Services => H.GetSystem<SystemServices>() ?? throw new InvalidOperationException("The system services are not running.");

    /// <summary>Opens an absolute http or https address in the browser; anything else is refused and logged.</summary>
    public static void OpenURL(string url) => Services.OpenUrl(url);

    /// <summary>What opens addresses for the current host (a recorder unless the app's real run set the browser).</summary>
    public static IUrlOpener UrlOpener
    {
        get => Services.UrlOpener;
        set => Services.UrlOpener = value;
    }

    /// <summary>Reads a file shipped with the game, by a path relative to the app data folder; null when missing.</summary>
    public static string? ReadAppDataText(string relativePath)
    {
        // Null for an empty or rooted path, or one such as "../x" that climbs out of the folder,
        // so callers see these just like a missing file. A failure while reading still throws.
        var full = H.paths.ResolveAppData(relativePath);
        return full is not null && File.Exists(full) ? File.ReadAllText(full) : null;
    }

    private static string EntryVersion()
    {
        // Can be null, for example when native code started the runtime; the null-conditional
        // calls below then lead to "1.0.0".
        var asm = Assembly.GetEntryAssembly();
        var info = asm?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (info is not null)
        {
            // Drops build metadata: "1.4.2+abc" becomes "1.4.2".
            int plus = info.IndexOf('+');
            return plus >= 0 ? info[..plus] : info;
        }
        return asm?.GetName().Version?.ToString(3) ?? "1.0.0";
    }

    internal static SystemLanguage LanguageOf(CultureInfo culture)
    {
        // Climbs to the topmost culture below the invariant one: "pt-BR" stops at "pt". The
        // invariant culture is its own parent, so the loop must not follow it.
        var c = culture;
        while (!string.IsNullOrEmpty(c.Parent.Name) && c.Parent != c) c = c.Parent;
        string iso = c.TwoLetterISOLanguageName;
        // Tests the culture as given, because the climb has lost script and region: "zh-Hant-HK"
        // and "zh-TW" are Traditional, "zh-CN" Simplified. Plain Chinese is never returned.
        if (culture.Name.StartsWith("zh", StringComparison.Ordinal))
            return culture.Name.Contains("Hant", StringComparison.Ordinal) || culture.Name.EndsWith("TW", StringComparison.Ordinal) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        return iso switch
        {
            "af" => SystemLanguage.Afrikaans, "ar" => SystemLanguage.Arabic, "eu" => SystemLanguage.Basque,
            "be" => SystemLanguage.Belarusian, "bg" => SystemLanguage.Bulgarian, "ca" => SystemLanguage.Catalan,
            "cs" => SystemLanguage.Czech, "da" => SystemLanguage.Danish, "nl" => SystemLanguage.Dutch,
            "en" => SystemLanguage.English, "et" => SystemLanguage.Estonian, "fo" => SystemLanguage.Faroese,
            "fi" => SystemLanguage.Finnish, "fr" => SystemLanguage.French, "de" => SystemLanguage.German,
            "el" => SystemLanguage.Greek, "he" => SystemLanguage.Hebrew, "hu" => SystemLanguage.Hungarian,
            "is" => SystemLanguage.Icelandic, "id" => SystemLanguage.Indonesian, "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese, "ko" => SystemLanguage.Korean, "lv" => SystemLanguage.Latvian,
            "lt" => SystemLanguage.Lithuanian, "nb" or "nn" or "no" => SystemLanguage.Norwegian, "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese, "ro" => SystemLanguage.Romanian, "ru" => SystemLanguage.Russian,
            "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian, "sk" => SystemLanguage.Slovak, "sl" => SystemLanguage.Slovenian,
            "es" => SystemLanguage.Spanish, "sv" => SystemLanguage.Swedish, "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish, "uk" => SystemLanguage.Ukrainian, "vi" => SystemLanguage.Vietnamese,
            _ => SystemLanguage.Unknown,
        };
    }
}
