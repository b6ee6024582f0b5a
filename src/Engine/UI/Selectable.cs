/*
 * Turns pointer events into the look and actions of clickable controls. The handlers set or clear
 * the hover and press flags; the state is worked out from them on demand, and the base class
 * applies the matching tint and press scale in LateUpdate. Button and Toggle add a click handler
 * that checks again that the control may act. A Toggle and its ToggleGroup call each other: the
 * toggle registers while enabled and reports being switched on, and the group then switches the
 * others off through their isOn.
 */
namespace Engine;

/// <summary>Tint colours of a control for each state, multiplied over its target graphic's own colour.</summary>
[Serializable]
public struct ColorBlock
{
    public Color normalColor;
    public Color highlightedColor;
    public Color pressedColor;
    public Color selectedColor;
    public Color disabledColor;
    public float colorMultiplier;

    /// <summary>
    /// A plain default(ColorBlock) has a multiplier of 0, so controls start from this block
    /// instead. Disabled is the pressed grey at half alpha.
    /// </summary>
    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.White,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        pressedColor = new Color(0.78f, 0.78f, 0.78f, 1f),
        selectedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        colorMultiplier = 1f,
    };
}

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>
/// Base of the controls: interactable (also gated by canvas groups above), a target graphic tinted by state, and an
/// optional scale while pressed.
/// </summary>
public abstract class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _hovered;
    private bool _pressed;
    private Vector3 _restScale = Vector3.One;
    /// <summary>
    /// True while localScale holds the pressed scale and _restScale the one to put back.
    /// </summary>
    private bool _scaled;

    public bool interactable = true;
    public Graphic? targetGraphic;
    public ColorBlock colors = ColorBlock.defaultColorBlock;

    /// <summary>Scale applied to the object while pressed (1 leaves it alone).</summary>
    public float pressedScale = 1f;

    /// <summary>
    /// The order of the tests is the priority: a control both hovered and pressed reads as Pressed,
    /// and one that cannot be used reads as Disabled whatever the flags hold.
    /// </summary>
    public SelectionState currentSelectionState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (_pressed) return SelectionState.Pressed;
            if (_hovered) return SelectionState.Highlighted;
            return UIRuntime.Selected == gameObject ? SelectionState.Selected : SelectionState.Normal;
        }
    }

    /// <summary>Interactable and not inside a canvas group that turns interaction off.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        // The walk starts at the control's own object. A disabled group is skipped; an enabled one
        // is asked for interactable before its ignoreParentGroups can end the walk, so a group
        // that ignores its parents can still block its own children.
        for (var t = transform; t is not null; t = t._parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.enabled) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }

    protected override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnDisable()
    {
        // The flags go first: with _pressed still set, the state could stay Pressed and the object
        // would keep its pressed scale.
        _pressed = _hovered = false;
        ApplyVisual();
    }

    protected override void LateUpdate() => ApplyVisual();

    protected void ApplyVisual()
    {
        var state = currentSelectionState;
        if (targetGraphic is not null)
        {
            var c = state switch
            {
                SelectionState.Pressed => colors.pressedColor,
                SelectionState.Highlighted => colors.highlightedColor,
                SelectionState.Selected => colors.selectedColor,
                SelectionState.Disabled => colors.disabledColor,
                _ => colors.normalColor,
            };
            targetGraphic.CrossFadeColor(c * colors.colorMultiplier);
        }
        if (pressedScale != 1f)
        {
            bool want = state == SelectionState.Pressed;
            // Without _scaled, a pressedScale of 0.9 would shrink the object again on every pass:
            // 0.9, then 0.81, and so on.
            if (want && !_scaled)
            {
                // Read at press time, so a scale set since the last press is respected: 2 becomes
                // 1.8 at 0.9, then returns to 2.
                _restScale = transform.localScale;
                transform.localScale = _restScale * pressedScale;
                _scaled = true;
            }
            else if (!want && _scaled)
            {
                transform.localScale = _restScale;
                _scaled = false;
            }
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) _pressed = true;
    }

    /// <summary>
    /// Clears without asking IsInteractable, so a control turned off in mid-press does not stay
    /// pressed after the release.
    /// </summary>
    public virtual void OnPointerUp(PointerEventData eventData) => _pressed = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    /// <summary>
    /// Leaves _pressed alone, so a pointer dragged off the control still shows Pressed until
    /// OnPointerUp.
    /// </summary>
    public virtual void OnPointerExit(PointerEventData eventData) => _hovered = false;
}

/// <summary>A control that runs <see cref="onClick"/> when pressed and released on it.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public EngineEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActive()) return;
        onClick.Invoke();
    }

    private bool IsActive() => isActiveAndEnabled && IsInteractable();
}

/// <summary>An on/off control; with a group, at most one of the group's toggles is on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _on;
    private ToggleGroup? _group;

    /// <summary>Shown while on (a check mark).</summary>
    public Graphic? graphic;

    public EngineEvent<bool> onValueChanged = new();

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            // The old group is left before the new one is joined. An inactive toggle is not listed
            // until OnEnable, yet if it is on it still switches the new group's members off here.
            _group?.Unregister(this);
            _group = value;
            if (isActiveAndEnabled) _group?.Register(this);
            if (_on) _group?.NotifyOn(this);
        }
    }

    public bool isOn
    {
        get => _on;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        if (_on == value) return;
        // The last toggle that is on refuses to go off unless the group allows it; an inactive
        // toggle is exempt.
        if (!value && _group is not null && !_group.allowSwitchOff && _group.IsOnlyOn(this) && isActiveAndEnabled) return;
        _on = value;
        // The others raise their off events inside this call, so listeners hear them before this
        // toggle's own event.
        if (value) _group?.NotifyOn(this);
        ShowGraphic();
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (graphic is not null) graphic.enabled = _on;
    }

    protected override void Awake()
    {
        base.Awake();
        ShowGraphic();
    }

    protected override void OnEnable()
    {
        _group?.Register(this);
        ShowGraphic();
    }

    protected override void OnDisable()
    {
        // Once out of the list, a disabled toggle no longer counts in IsOnlyOn or AnyTogglesOn.
        _group?.Unregister(this);
        base.OnDisable();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        isOn = !isOn;
    }
}

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public sealed class ToggleGroup : UIBehaviour
{
    private readonly List<Toggle> _toggles = new();

    public bool allowSwitchOff;

    internal void Register(Toggle t)
    {
        // The group setter and OnEnable can both register the same toggle; the check keeps it
        // listed once.
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal void NotifyOn(Toggle on)
    {
        for (int i = 0; i < _toggles.Count; i++)
        {
            var t = _toggles[i];
            if (t != on && t.isOn)
            {
                // Switch the other off directly: the group rule that keeps one on does not apply to it.
                bool keep = allowSwitchOff;
                allowSwitchOff = true;
                t.isOn = false;
                allowSwitchOff = keep;
            }
        }
    }

    /// <summary>
    /// Looks at the other toggles only; Set calls it for a toggle it already knows to be on.
    /// </summary>
    internal bool IsOnlyOn(Toggle t)
    {
        for (int i = 0; i < _toggles.Count; i++)
            if (_toggles[i] != t && _toggles[i].isOn) return false;
        return true;
    }

    public bool AnyTogglesOn()
    {
        for (int i = 0; i < _toggles.Count; i++)
            if (_toggles[i].isOn) return true;
        return false;
    }

    public void SetAllTogglesOff(bool sendCallback = true)
    {
        // The rule is lifted for the loop, or the last toggle still on would refuse in Set.
        bool keep = allowSwitchOff;
        allowSwitchOff = true;
        for (int i = 0; i < _toggles.Count; i++)
        {
            if (sendCallback) _toggles[i].isOn = false;
            else _toggles[i].SetIsOnWithoutNotify(false);
        }
        allowSwitchOff = keep;
    }

    protected internal override void OnCloned(Component template) => _toggles.Clear();
}
