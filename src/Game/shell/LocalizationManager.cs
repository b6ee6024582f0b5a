using System.Text.Json.Nodes;
using Game.Core;

namespace Game.Shell;

/// <summary>
/// Knows the languages and every localised text, switches the current language and tells every text to refresh. Its
/// own file holds the current language's visible name, so the player's choice survives a restart. At start the
/// language is the one that file names, else the last language matching the device's, else the editor's choice.
/// </summary>
public class LocalizationManager : PersistentAsset
{
    /// <summary>The first manager activated.</summary>
    public static LocalizationManager? instance;

    public Language? currentLanguage;

    public Language? defaultLanguage;

    public Language? previousLanguage;

    public List<Language> languages = new();

    public List<LocalizedString> strings = new();

    /// <summary>Raised on every language switch.</summary>
    public event Action? onLanguageChange;

    /// <summary>True once the manager's own file named a known language.</summary>
    public bool deserialized;

    public override JsonNode? Serialize() => currentLanguage is { } l ? JsonValue.Create(l.visibleName) : null;

    /// <summary>Switches to the first language of this visible name; an unknown name changes nothing.</summary>
    public override void Deserialize(JsonNode? input)
    {
        if (input is not JsonValue v || !v.TryGetValue(out string? visible)) return;
        foreach (var language in languages)
        {
            if (language is null || !string.Equals(language.visibleName, visible, StringComparison.Ordinal)) continue;
            ChangeLanguage(language);
            deserialized = true;
            return;
        }
    }

    public override void Activate()
    {
        base.Activate();
        if (instance is null || ReferenceEquals(instance, this))
        {
            instance = this;
        }
        else
        {
            DestroyImmediate(this);
            return;
        }
        if (deserialized) return;
        bool matched = false;
        var device = Application.systemLanguage;
        foreach (var language in languages)
        {
            if (language is null || language.systemLanguage != device) continue;
            ChangeLanguage(language);
            matched = true;
        }
        if (!matched && currentLanguage is not null) ChangeLanguage(currentLanguage);
    }

    /// <summary>
    /// Makes a language current for a moment, telling no text and writing no file, and returns the one it replaced:
    /// the save writes its texts in the default language and switches back before anything is drawn.
    /// </summary>
    internal Language? UseQuietly(Language? language)
    {
        var was = currentLanguage;
        currentLanguage = language;
        return was;
    }

    /// <summary>Makes a language current, writes the manager's file and refreshes every text, in list order.</summary>
    public void ChangeLanguage(Language language)
    {
        currentLanguage = previousLanguage = language;
        Save();
        onLanguageChange?.Invoke();
        for (int i = 0; i < strings.Count; i++) strings[i]?.RaiseOnChange();
    }

    public void AddLanguage(Language language)
    {
        if (!languages.Contains(language)) languages.Add(language);
    }

    public void RemoveLanguage(Language language) => languages.Remove(language);

    public void AddString(LocalizedString text)
    {
        DropDestroyed();
        for (int i = 0; i < strings.Count; i++)
            if (ReferenceEquals(strings[i], text)) return;
        strings.Add(text);
    }

    public void RemoveString(LocalizedString text)
    {
        DropDestroyed();
        strings.Remove(text);
    }

    /// <summary>The language shown first by the language list: the first one equal to the current language.</summary>
    public int IndexOfCurrent()
    {
        for (int i = 0; i < languages.Count; i++)
            if (ReferenceEquals(languages[i], currentLanguage)) return i;
        return -1;
    }

    private void DropDestroyed()
    {
        for (int i = 0; i < strings.Count; i++)
        {
            if (strings[i] != null) continue;
            // Only replace the list when something was dropped.
            var kept = new List<LocalizedString>(strings.Count);
            foreach (var s in strings)
                if (s != null) kept.Add(s);
            strings = kept;
            return;
        }
    }
}
