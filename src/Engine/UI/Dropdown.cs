/*
 * Shows the chosen option in a caption and, when pressed, builds a temporary list from scratch
 * under the root canvas. Show creates two objects, a clear blocker and the list above it, and
 * MakeItem adds a row per option. A press on a row goes through Choose, which closes the list and
 * then sets the value; a press on the blocker goes straight to Hide. The two object references
 * double as the open state, so Show, Hide and OnCloned must keep them in step with what exists on
 * screen.
 */
namespace Engine;

/// <summary>
/// A caption showing the chosen option; a press opens a list of the options over everything (its own canvas sorted on
/// top, with a screen-wide blocker under it). Choosing an option closes the list, sets <see cref="value"/> and raises
/// <see cref="onValueChanged"/> once; a press outside the list closes it unchanged.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    [Serializable]
    public sealed class OptionData
    {
        public string text = "";
        public Sprite? image;

        public OptionData() { }

        public OptionData(string text, Sprite? image = null)
        {
            this.text = text;
            this.image = image;
        }
    }

    /// <summary>Sorting order of the open list: above every canvas the game makes.</summary>
    public const int ListSortingOrder = 30000;

    /// <summary>
    /// Index into options. Set clamps it, but the list is public and can shrink afterwards, so
    /// readers check the range again.
    /// </summary>
    private int _value;
    private GameObject? _list;
    private GameObject? _blocker;

    public List<OptionData> options = new();
    public Text? captionText;
    public Image? captionImage;
    public EngineEvent<int> onValueChanged = new();

    public float itemHeight = 110f;
    public int itemFontSize = 44;
    public Color listColor = Color.White;
    public Color itemTextColor = new(0.2f, 0.2f, 0.25f, 1f);
    public Color chosenItemColor = new(0.85f, 0.92f, 1f, 1f);
    public Sprite? listSprite;

    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public bool IsExpanded => _list is not null;

    public void SetValueWithoutNotify(int v) => Set(v, false);

    /// <summary>
    /// Clamps first, so 5 with three options becomes 2, and 0 is used when there are none. An
    /// unchanged index returns early, with no refresh and no event. Field and caption are updated
    /// before listeners run, so they read the new state.
    /// </summary>
    private void Set(int v, bool notify)
    {
        v = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        if (v == _value) return;
        _value = v;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(v);
    }

    public void AddOptions(List<string> texts)
    {
        foreach (var t in texts) options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        // Writes the field directly, so clearing raises no event.
        _value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        // An index past the end gives null, which blanks the caption text and switches its image
        // off.
        var o = options.Count > _value ? options[_value] : null;
        if (captionText is not null) captionText.text = o?.text ?? "";
        if (captionImage is not null)
        {
            captionImage.sprite = o?.image;
            captionImage.enabled = o?.image is not null;
        }
    }

    protected override void Start() => RefreshShownValue();

    protected override void OnDisable()
    {
        // The list and blocker hang under the root canvas, not under this object, so they have to
        // be removed explicitly.
        Hide();
        base.OnDisable();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    public void Show()
    {
        if (IsExpanded || !isActiveAndEnabled) return;
        var canvas = GetComponentInParent<Canvas>()?.rootCanvas;
        if (canvas is null) return;
        var root = canvas.rectTransform;

        _blocker = new GameObject("Blocker");
        var brt = _blocker.AddComponent<RectTransform>();
        brt.SetParent(root, false);
        brt.Stretch();
        var bc = _blocker.AddComponent<Canvas>();
        bc.overrideSorting = true;
        // One below the list, so rows win over the blocker where they overlap.
        bc.sortingOrder = ListSortingOrder - 1;
        // Zero alpha makes Graphic.Draw skip the triangles, while raycastTarget stays on and still
        // catches presses.
        _blocker.AddComponent<Image>().color = Color.Clear;
        _blocker.AddComponent<DropdownBlocker>().owner = this;

        // The list hangs under the caption, as wide as it, placed in the root canvas's space.
        var corners = new Vector3[4];
        rectTransform.GetWorldCorners(corners);
        var bottomLeft = root.InverseTransformPoint(corners[0]);
        var bottomRight = root.InverseTransformPoint(corners[3]);
        float width = bottomRight.X - bottomLeft.X;
        // Rows plus 8 units of padding above and below: three options at 110 give 346.
        float height = itemHeight * options.Count + 16f;
        // Flip above the caption when the list would run off the bottom of the screen.
        float top = bottomLeft.Y;
        // The pivot is the list's top left and y points up, so top minus height is its lower edge.
        // When flipped, that edge rests on the caption's top.
        if (top - height < root.rect.yMin)
        {
            var topLeft = root.InverseTransformPoint(corners[1]);
            top = topLeft.Y + height;
        }

        _list = new GameObject("Dropdown List");
        var lrt = _list.AddComponent<RectTransform>();
        lrt.SetParent(root, false);
        // Centre anchors make the position relative to the root's centre, which is also its local
        // origin once FitToScreen has centred the pivot.
        lrt.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 1f), new Vector2(bottomLeft.X, top), new Vector2(width, height));
        var lc = _list.AddComponent<Canvas>();
        lc.overrideSorting = true;
        lc.sortingOrder = ListSortingOrder;
        var bg = _list.AddComponent<Image>();
        bg.sprite = listSprite;
        bg.type = listSprite is not null && listSprite.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        bg.color = listColor;
        var shadow = _list.AddComponent<Shadow>();
        shadow.effectColor = new Color(0f, 0f, 0f, 0.18f);
        shadow.effectDistance = new Vector2(0f, -10f);
        // Rows are built once here; later changes to options appear at the next opening.
        for (int i = 0; i < options.Count; i++) MakeItem(lrt, i);
    }

    private void MakeItem(RectTransform list, int index)
    {
        var go = new GameObject("Item " + index);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(list, false);
        // Stretched across the list with 8 units free on either side, hanging from its top: row 2
        // at height 110 starts at -228.
        rt.Set(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -8f - index * itemHeight), new Vector2(-16f, itemHeight));
        var bg = go.AddComponent<Image>();
        bg.color = index == _value ? chosenItemColor : Color.Clear;
        var item = go.AddComponent<DropdownItem>();
        item.owner = this;
        item.index = index;
        item.targetGraphic = bg;

        float textLeft = 28f;
        var o = options[index];
        if (o.image is not null)
        {
            var ig = new GameObject("Item Image");
            var irt = ig.AddComponent<RectTransform>();
            irt.SetParent(rt, false);
            irt.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(itemHeight - 30f, itemHeight - 30f));
            var img = ig.AddComponent<Image>();
            img.sprite = o.image;
            img.preserveAspect = true;
            // Keeps the picture from catching the pointer in place of the row that handles the
            // click.
            img.raycastTarget = false;
            // At height 110 the picture spans 20 to 100, so the text starts at 120, leaving a gap
            // of 20.
            textLeft = itemHeight + 10f;
        }
        var tg = new GameObject("Item Label");
        var trt = tg.AddComponent<RectTransform>();
        trt.SetParent(rt, false);
        trt.Stretch(textLeft, 0f, 20f, 0f);
        var text = tg.AddComponent<Text>();
        text.text = o.text;
        text.fontSize = itemFontSize;
        text.color = itemTextColor;
        text.alignment = TextAnchor.MiddleLeft;
        text.raycastTarget = false;
    }

    public void Hide()
    {
        if (_list is not null)
        {
            // Deactivated first, so its disappearance does not depend on when Destroy takes
            // effect.
            _list.SetActive(false);
            Destroy(_list);
        }
        if (_blocker is not null)
        {
            _blocker.SetActive(false);
            Destroy(_blocker);
        }
        _list = null;
        _blocker = null;
    }

    /// <summary>
    /// Closing first means listeners find the dropdown already closed and may open it again.
    /// Picking the current option just closes the list, since Set ignores an equal index.
    /// </summary>
    internal void Choose(int index)
    {
        Hide();
        value = index;
    }

    /// <summary>
    /// A copy starts closed; holding the template's objects would let its Hide destroy a list it
    /// does not own.
    /// </summary>
    protected internal override void OnCloned(Component template)
    {
        _list = null;
        _blocker = null;
    }
}

/// <summary>One row of an open dropdown list.</summary>
internal sealed class DropdownItem : Selectable, IPointerClickHandler
{
    public Dropdown? owner;
    public int index;

    public DropdownItem()
    {
        // A graphic's tint multiplies its colour, so white leaves the row's own background
        // unchanged.
        colors = new ColorBlock
        {
            normalColor = Color.White,
            highlightedColor = new Color(0.95f, 0.95f, 1f, 1f),
            pressedColor = new Color(0.8f, 0.85f, 0.95f, 1f),
            selectedColor = Color.White,
            disabledColor = Color.White,
            colorMultiplier = 1f,
        };
    }

    public void OnPointerClick(PointerEventData eventData) => owner?.Choose(index);
}

/// <summary>The screen-wide catcher under an open dropdown list: a press anywhere outside the list closes it.</summary>
internal sealed class DropdownBlocker : UIBehaviour, IPointerDownHandler
{
    public Dropdown? owner;

    public void OnPointerDown(PointerEventData eventData) => owner?.Hide();
}
