using System.Globalization;
using Game.Core;

namespace Game.Shell;

/// <summary>
/// Every caption of the game by its English words, the key the language files translate. The UI kit binds each label
/// it builds to the text of its caption, so a new screen follows the player's language without wiring of its own;
/// code that picks its words at run time (a title, a message, "Level 5") reads them here. A caption the language
/// files lack shows in English and is logged once.
/// </summary>
public sealed class Captions : DataAsset
{
    public const string AssetName = "Captions";

    public LocalizationManager? localizationManager;

    private readonly Dictionary<string, LocalizedString> _byEnglish = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);

    /// <summary>The captions of the running game; null where the game's content is not loaded (engine tests).</summary>
    public static Captions? Current => EngineHost.CurrentOrNull?.assets is { } assets && assets.IsDefined(AssetName)
        ? assets.Find(AssetName) as Captions
        : null;

    public void Add(string english, LocalizedString text) => _byEnglish[english] = text;

    /// <summary>
    /// The localised text whose English is <paramref name="caption"/>; null for a text with no letters (a number, a
    /// price, an arrow), and for one the language files lack, which is logged the first time it is asked for.
    /// </summary>
    public LocalizedString? Find(string caption)
    {
        if (!IsCaption(caption)) return null;
        if (_byEnglish.TryGetValue(caption, out var text)) return text;
        if (_missing.Add(caption)) Debug.Log("No caption in the language files for: " + caption);
        return null;
    }

    /// <summary>
    /// The text asset of a caption, for a component that shows or passes on a text asset (a dialog's message); a
    /// caption the language files lack comes as a plain text of its English words.
    /// </summary>
    public StringVariable Get(string caption) => Find(caption) ?? Plain(caption);

    /// <summary>A text asset that always reads <paramref name="caption"/>.</summary>
    public static StringVariable Plain(string caption) => new() { name = caption, DefaultValue = caption, currentValue = caption };

    /// <summary>The caption in the player's language (its English words when it has no entry).</summary>
    public string Text(string caption) => Find(caption) is { } text ? FinishSplash.TextOf(text) : caption;

    /// <summary>A caption with a "{0}" filled in, in the player's language.</summary>
    public string Format(string caption, object arg) => string.Format(CultureInfo.InvariantCulture, Text(caption), arg);

    /// <summary>The caption in the running game's language, or as it stands when no game content is loaded.</summary>
    public static string Of(string caption) => Current is { } captions ? captions.Text(caption) : caption;

    /// <summary>As <see cref="Format(string, object)"/>, in the running game.</summary>
    public static string FormatOf(string caption, object arg) =>
        Current is { } captions ? captions.Format(caption, arg) : string.Format(CultureInfo.InvariantCulture, caption, arg);

    /// <summary>Calls <paramref name="refresh"/> on every language switch, so words written by code follow it too.</summary>
    public static void OnLanguageChange(Action refresh, bool subscribe)
    {
        var manager = Current?.localizationManager ?? LocalizationManager.instance;
        if (manager is null) return;
        if (subscribe) manager.onLanguageChange += refresh;
        else manager.onLanguageChange -= refresh;
    }

    private static bool IsCaption(string text)
    {
        foreach (char c in text)
            if (char.IsLetter(c)) return true;
        return false;
    }
}
