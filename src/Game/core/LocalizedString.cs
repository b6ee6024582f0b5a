using Game.Shell;

namespace Game.Core;

/// <summary>
/// A text the player reads, held in every language: it reads as the translation of the current language, else of the
/// default language, else its <c>DefaultValue</c>. It registers with the localisation manager when activated and on
/// every read, and leaves it when deactivated.
/// </summary>
public class LocalizedString : StringVariable
{
    public const string IdAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    public const int IdLength = 8;

    public LocalizationManager? localizationManager;

    /// <summary>The key of this text in every translation file.</summary>
    public string id = "";

    /// <summary>A note for translators.</summary>
    public string description = "";

    /// <summary>The editor-held translations, rebuilt from the working map on every validation.</summary>
    public List<Translation> translations = new();

    /// <summary>The working translations, one per language.</summary>
    public readonly Dictionary<Language, string> translationsDictionary = new(ReferenceEqualityComparer.Instance);

    // The working map's languages in the order they were first added (a Dictionary does not promise an order).
    private readonly List<Language> _order = new();

    public override void Activate()
    {
        base.Activate();
        if (string.IsNullOrEmpty(id)) id = NewId();
        Validate();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        localizationManager?.RemoveString(this);
    }

    protected override string Read()
    {
        Validate();
        var manager = localizationManager;
        if (manager is null) return DefaultValue;
        if (manager.currentLanguage is { } current && translationsDictionary.TryGetValue(current, out var text) && !string.IsNullOrEmpty(text))
            return text;
        if (manager.defaultLanguage is { } fallback && translationsDictionary.TryGetValue(fallback, out text) && !string.IsNullOrEmpty(text))
            return text;
        return DefaultValue;
    }

    /// <summary>This text in one language, empty when it has none.</summary>
    public string GetTranslation(Language language) => translationsDictionary.TryGetValue(language, out var text) ? text : "";

    public void SetTranslation(Language language, string text)
    {
        Put(language, text ?? "");
        RebuildList();
    }

    /// <summary>
    /// Registers with the manager, takes a fresh id when another registered text has the same one, and brings the
    /// working map and the editor list in step, with an (empty) entry for every language of the manager.
    /// </summary>
    public void Validate()
    {
        localizationManager ??= LocalizationManager.instance;
        var manager = localizationManager;
        if (manager is not null)
        {
            manager.AddString(this);
            var strings = manager.strings;
            for (int i = 0; i < strings.Count; i++)
            {
                var other = strings[i];
                if (!ReferenceEquals(other, this) && other is not null && string.Equals(other.id, id, StringComparison.Ordinal))
                    id = NewId();
            }
        }
        for (int i = 0; i < translations.Count; i++)
        {
            var t = translations[i];
            if (t.language is not null) Put(t.language, t.text);
        }
        if (manager is not null)
        {
            var languages = manager.languages;
            for (int i = 0; i < languages.Count; i++)
                if (languages[i] is { } l && !translationsDictionary.ContainsKey(l)) Put(l, "");
        }
        RebuildList();
        if (string.IsNullOrEmpty(id)) id = NewId();
    }

    private void Put(Language language, string text)
    {
        if (!translationsDictionary.ContainsKey(language)) _order.Add(language);
        translationsDictionary[language] = text;
    }

    /// <summary>One list entry per working translation, in the map's order; entries already right are kept.</summary>
    private void RebuildList()
    {
        for (int i = 0; i < _order.Count; i++)
        {
            var language = _order[i];
            var text = translationsDictionary[language];
            if (i < translations.Count)
            {
                var entry = translations[i];
                entry.language = language;
                entry.text = text;
            }
            else
            {
                translations.Add(new Translation(language, text));
            }
        }
        if (translations.Count > _order.Count) translations.RemoveRange(_order.Count, translations.Count - _order.Count);
    }

    /// <summary>8 characters, each drawn uniformly from the 62 letters and digits.</summary>
    public static string NewId() => string.Create(IdLength, 0, static (span, _) =>
    {
        for (int i = 0; i < span.Length; i++) span[i] = IdAlphabet[Rng.Range(0, IdAlphabet.Length)];
    });
}
