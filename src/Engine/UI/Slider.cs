/*
 * Keeps a number within a range and mirrors it in the anchors of a fill and a handle rect. A
 * change from code, a press or a drag ends in Set, which clamps, rounds, redraws and then raises
 * the event. Changing a range or direction field does not redraw by itself; the next Set does.
 */
namespace Engine;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value between a minimum and a maximum, shown by a fill rect stretched from the start and a handle rect at the
/// value; pressing or dragging in the slider moves the value to the pointer.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float _value;

    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    public SliderDirection direction = SliderDirection.LeftToRight;
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public EngineEvent<float> onValueChanged = new();

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        // Equal ends leave no span to divide by, so the position reads as 0.
        get => Mathf.Approximately(minValue, maxValue) ? 0f : Mathf.InverseLerp(minValue, maxValue, _value);
        set => this.value = Mathf.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        // Min and Max let the range be given either way round, such as 10 to 0.
        v = Mathf.Clamp(v, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        if (wholeNumbers) v = MathF.Round(v);
        // An unchanged value still redraws, since the range may have moved under it: 5 sits at 0.5
        // of 0 to 10 but at 0.25 of 0 to 20.
        if (_value == v)
        {
            UpdateVisuals();
            return;
        }
        _value = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    protected override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    private bool Vertical => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void UpdateVisuals()
    {
        float nv = normalizedValue;
        int axis = Vertical ? 1 : 0;
        if (fillRect is not null)
        {
            // At 0.25 the fill covers 0 to 0.25 of its parent, or 0.75 to 1 when reversed.
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (Reversed) SetAxis(ref min, axis, 1f - nv);
            else SetAxis(ref max, axis, nv);
            fillRect.Set(min, max, fillRect.pivot, Vector2.Zero, Vector2.Zero);
        }
        if (handleRect is not null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            float at = Reversed ? 1f - nv : nv;
            // Both anchors meet at the value, so the handle's length along the axis comes from its
            // kept sizeDelta.
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            var size = handleRect.sizeDelta;
            handleRect.Set(min, max, handleRect.pivot, Vector2.Zero, size);
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x; else v.Y = x;
    }

    private void MoveTo(PointerEventData e)
    {
        // Measures in the rect the handle or fill is anchored to, so the handle lands under the
        // pointer.
        var area = handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? rectTransform;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(area, e.position, out var local);
        var r = area.rect;
        float t = Vertical ? Mathf.InverseLerp(r.yMin, r.yMax, local.Y) : Mathf.InverseLerp(r.xMin, r.xMax, local.X);
        // With a range of 0 to 10, reversed, a pointer at 0.3 gives 0.7 and so a value of 7.
        normalizedValue = Reversed ? 1f - t : t;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) MoveTo(eventData);
    }

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) MoveTo(eventData);
    }
}
