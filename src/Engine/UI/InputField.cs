/*
 * Keeps the text of a one-line box, filters what may enter it, and mirrors it to a label and a
 * placeholder. Selection drives editing: OnSelect sets _focused, Update then turns typed
 * characters and keys into edits at the caret, and EndEdit clears the flag and reports the result.
 * Typed edits and assignments to text meet in SetText, which filters, clamps the caret, refreshes
 * the label and raises onValueChanged, so a write to _text elsewhere would skip those steps.
 */
namespace Engine;

public enum ContentType
{
    Standard,
    IntegerNumber,
    DecimalNumber,
    EmailAddress,
    Password,
}

/// <summary>
/// A one-line text box. A press on it focuses it; typed characters (<see cref="Input.inputString"/>, any script) go in
/// at the caret, within <see cref="characterLimit"/> and the <see cref="contentType"/>'s characters. Return, or focus
/// moving elsewhere, ends the edit and raises <see cref="onEndEdit"/>. Passwords are shown as dots.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IDeselectHandler, IPointerClickHandler
{
    private string _text = "";
    private string? _shown;
    private bool _focused;
    private float _blinkStart;

    public Text? textComponent;
    public Graphic? placeholder;
    public ContentType contentType = ContentType.Standard;

    /// <summary>Most characters the field takes; 0 means no limit.</summary>
    public int characterLimit;

    public bool readOnly;
    public char asteriskChar = '•';
    public Color caretColor = new(0.2f, 0.2f, 0.25f, 1f);
    public float caretWidth = 4f;
    public float caretBlinkRate = 0.85f;
    public EngineEvent<string> onValueChanged = new();
    public EngineEvent<string> onEndEdit = new();

    /// <summary>
    /// Index between characters, from 0 to the text's length. SetText only lowers it when the text
    /// shrinks, so outside callers must keep it in range: Insert slices the text with it.
    /// </summary>
    public int caretPosition { get; set; }

    public bool isFocused => _focused;

    public string text
    {
        get => _text;
        set => SetText(value ?? "", true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", false);

    private void SetText(string value, bool notify)
    {
        var filtered = Filter(value);
        // An assignment that filters down to the present text raises no event, but still
        // refreshes, so a label or placeholder attached since then catches up.
        if (filtered == _text)
        {
            Refresh();
            return;
        }
        _text = filtered;
        caretPosition = Math.Min(caretPosition, _text.Length);
        Refresh();
        if (notify) onValueChanged.Invoke(_text);
    }

    /// <summary>The accepted part of a string: characters the content type allows, up to the limit.</summary>
    private string Filter(string value)
    {
        // Stays null until the first rejected character, so a fully valid string is returned
        // without a copy. With IntegerNumber and a limit of 3, "12a34" starts the builder at 'a'
        // with "12", takes '3' at index 2 and drops '4' at index 3, giving "123".
        System.Text.StringBuilder? sb = null;
        for (int i = 0; i < value.Length; i++)
        {
            int at = sb?.Length ?? i;
            bool ok = Accepts(value[i], at, sb is null ? value.AsSpan(0, i) : sb.ToString()) && (characterLimit <= 0 || at < characterLimit);
            if (ok && sb is null) continue;
            sb ??= new System.Text.StringBuilder(value, 0, i, value.Length);
            if (ok) sb.Append(value[i]);
        }
        return sb?.ToString() ?? value;
    }

    /// <summary>
    /// The position and the preceding text are those of the accepted result, not of the raw input,
    /// so a sign or point is judged by where it would end up.
    /// </summary>
    private bool Accepts(char c, int position, ReadOnlySpan<char> before)
    {
        if (char.IsControl(c)) return false;
        return contentType switch
        {
            ContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && position == 0 && !before.Contains('-')),
            ContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && position == 0) || (c == '.' && !before.Contains('.')),
            ContentType.EmailAddress => char.IsAsciiLetterOrDigit(c) || "!#$%&'*+-/=?^_`{|}~.@".Contains(c),
            _ => true,
        };
    }

    protected override void Awake()
    {
        base.Awake();
        if (textComponent is not null) textComponent.supportRichText = false;
        Refresh();
    }

    public void ActivateInputField() => UIRuntime.SetSelected(gameObject);

    public void DeactivateInputField()
    {
        // Clearing the selection ends the edit through OnDeselect; a field that is not selected
        // has to end it directly.
        if (UIRuntime.Selected == gameObject) UIRuntime.SetSelected(null);
        else EndEdit();
    }

    public void OnSelect()
    {
        // A read-only or non-interactable field never gains focus here, so Update ignores typing
        // and no onEndEdit follows.
        if (!IsInteractable() || readOnly) return;
        _focused = true;
        caretPosition = _text.Length;
        _blinkStart = Time.unscaledTime;
    }

    public void OnDeselect() => EndEdit();

    public void OnPointerClick(PointerEventData eventData) { }

    private void EndEdit()
    {
        if (!_focused) return;
        // Cleared before the event, so a listener that deselects or disables the field cannot
        // raise onEndEdit a second time.
        _focused = false;
        onEndEdit.Invoke(_text);
    }

    protected override void OnDisable()
    {
        // Hiding the field in the middle of an edit still delivers the text to the listeners.
        EndEdit();
        base.OnDisable();
    }

    protected override void Update()
    {
        if (!_focused) return;
        var typed = Input.inputString;
        // One key press may arrive both as '\b' in the typed string and as a key-down; this flag
        // stops it from deleting twice.
        bool typedBackspace = false;
        bool submit = false;
        for (int i = 0; i < typed.Length; i++)
        {
            char c = typed[i];
            if (c == '\b') { Backspace(); typedBackspace = true; }
            else if (c == '\n' || c == '\r') submit = true;
            else Insert(c);
        }
        if (!typedBackspace && Input.GetKeyDown(KeyCode.Backspace)) Backspace();
        if (Input.GetKeyDown(KeyCode.Delete) && caretPosition < _text.Length)
        {
            // A surrogate pair is one visible character in two chars, so both halves go together.
            int n = char.IsHighSurrogate(_text[caretPosition]) && caretPosition + 1 < _text.Length ? 2 : 1;
            SetText(_text.Remove(caretPosition, n), true);
        }
        if (Input.GetKeyDown(KeyCode.LeftArrow) && caretPosition > 0) { caretPosition--; _blinkStart = Time.unscaledTime; }
        if (Input.GetKeyDown(KeyCode.RightArrow) && caretPosition < _text.Length) { caretPosition++; _blinkStart = Time.unscaledTime; }
        if (Input.GetKeyDown(KeyCode.Home)) caretPosition = 0;
        if (Input.GetKeyDown(KeyCode.End)) caretPosition = _text.Length;
        if (submit || Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter))
        {
            if (UIRuntime.Selected == gameObject) UIRuntime.SetSelected(null);
            // Does nothing if clearing the selection has already ended the edit, because _focused
            // is then false.
            EndEdit();
        }
    }

    private void Insert(char c)
    {
        // Filter alone would cut the end of the text instead of refusing the new character: with a
        // limit of 3, typing 'x' before "abc" would give "xab".
        if (characterLimit > 0 && _text.Length >= characterLimit) return;
        if (!Accepts(c, caretPosition, _text.AsSpan(0, caretPosition))) return;
        var next = _text.Insert(caretPosition, c.ToString());
        // Moved before SetText so that listeners see the caret after the new character. SetText
        // filters the whole string again: typing '3' before "-5" in an integer field gives "35",
        // since the sign is no longer first.
        caretPosition++;
        _blinkStart = Time.unscaledTime;
        SetText(next, true);
    }

    private void Backspace()
    {
        if (caretPosition <= 0 || _text.Length == 0) return;
        int n = caretPosition >= 2 && char.IsLowSurrogate(_text[caretPosition - 1]) && char.IsHighSurrogate(_text[caretPosition - 2]) ? 2 : 1;
        // Moved first, so the caret is the start of the removed range.
        caretPosition -= n;
        _blinkStart = Time.unscaledTime;
        SetText(_text.Remove(caretPosition, n), true);
    }

    private string Shown => contentType == ContentType.Password ? new string(asteriskChar, _text.Length) : _text;

    private void Refresh()
    {
        if (textComponent is not null)
        {
            if (_shown is null || _shown.Length != _text.Length || contentType != ContentType.Password) _shown = Shown;
            if (textComponent.text != _shown) textComponent.text = _shown;
        }
        if (placeholder is not null) placeholder.enabled = _text.Length == 0;
    }

    internal void DrawCaret(DrawList list, Canvas canvas, float alpha)
    {
        var tc = textComponent;
        if (tc is null || !tc.isActiveAndEnabled) return;
        // The phase runs from 0 to 2 and the caret shows in the first half. At a rate of 0.85 it
        // is on for about 0.59 s, then off as long; a rate of 0 or less keeps it on.
        if (caretBlinkRate > 0f && ((Time.unscaledTime - _blinkStart) * caretBlinkRate * 2f) % 2f >= 1f) return;
        var rt = tc.rectTransform;
        var r = rt.rect;
        float size = tc.cachedFontSize;
        var shown = tc.displayedText;
        int caret = Math.Min(caretPosition, shown.Length);
        float full = tc.font.MeasureWidth(shown, size);
        float before = tc.font.MeasureWidth(shown.AsSpan(0, caret), size);
        // The remainder by 3 gives the column (left, centre, right) and the quotient the row (top,
        // middle, bottom), so 4 is the centre of both.
        int a = (int)tc.alignment;
        float x0 = (a % 3) switch { 0 => 0f, 1 => (r.width - full) * 0.5f, _ => r.width - full };
        float h = tc.font.LineHeight(size);
        float yMid = (a / 3) switch { 0 => r.yMax - h * 0.5f, 1 => r.center.Y, _ => r.yMin + h * 0.5f };
        float x = r.xMin + x0 + before;
        var m = rt.localToWorldMatrix;
        int sh = Screen.height;
        var top = Graphic.ToDraw(canvas, new Vector3(x, yMid + h * 0.45f, 0f), m, sh);
        var bottom = Graphic.ToDraw(canvas, new Vector3(x, yMid - h * 0.45f, 0f), m, sh);
        var c = caretColor;
        c.a *= alpha;
        // The width is added after the conversion to draw space, so the canvas transform does not
        // scale it.
        list.AddRect(Rect.MinMax(top.X - caretWidth * 0.5f, top.Y, top.X + caretWidth * 0.5f, bottom.Y), c);
    }
}
