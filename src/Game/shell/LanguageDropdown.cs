using Game.Core;

namespace Game.Shell;

/// <summary>The settings screen's list of languages: choosing one switches the game's language.</summary>
public class LanguageDropdown : Behaviour, IPointerClickHandler
{
    public Dropdown? dropdown;

    public LocalizationManager? localizationManager;

    /// <summary>The sorting layer the open list is drawn on.</summary>
    public string sortingLayer = "Kedi";

    private Action<int>? _onValueChanged;

    protected override void OnEnable()
    {
        dropdown = GetComponent<Dropdown>();
        if (dropdown is null || localizationManager is null) return;
        dropdown.ClearOptions();
        var names = new List<string>(localizationManager.languages.Count);
        foreach (var language in localizationManager.languages) names.Add(language.visibleName);
        dropdown.AddOptions(names);
        int current = localizationManager.IndexOfCurrent();
        if (current >= 0) dropdown.SetValueWithoutNotify(current);
        dropdown.RefreshShownValue();
        _onValueChanged ??= OnValueChanged;
        dropdown.onValueChanged.AddListener(_onValueChanged);
    }

    protected override void OnDisable()
    {
        if (dropdown is not null && _onValueChanged is not null) dropdown.onValueChanged.RemoveListener(_onValueChanged);
    }

    private void OnValueChanged(int index)
    {
        if (localizationManager is null || dropdown is null) return;
        var languages = localizationManager.languages;
        if (index >= 0 && index < languages.Count) localizationManager.ChangeLanguage(languages[index]);
        dropdown.RefreshShownValue();
    }

    /// <summary>
    /// Puts the open list on <see cref="sortingLayer"/> and makes it 500 high. The list keeps its width: it hangs under
    /// the root canvas with point anchors, so a width relative to its anchors would make it vanish.
    /// </summary>
    public void OnDropDownClicked()
    {
        var list = transform.Find("Dropdown List")?.gameObject ?? GameObject.Find("Dropdown List");
        if (list is null) return;
        var canvas = list.GetComponent<Canvas>();
        if (canvas is not null) canvas.sortingLayerName = sortingLayer;
        if (list.transform is RectTransform rect) rect.sizeDelta = new Vector2(rect.sizeDelta.X, 500f);
    }

    // The dropdown opens its list on the same click; this runs after it, as the editor's click binding did.
    public void OnPointerClick(PointerEventData eventData) => OnDropDownClicked();
}
