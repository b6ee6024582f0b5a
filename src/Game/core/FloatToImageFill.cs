namespace Game.Core;

/// <summary>Shows a float as a fill bar: (value − min) ÷ (max − min), clamped to 0..1; empty when min equals max.</summary>
public class FloatToImageFill : VariableBinder<Image, FloatVariable>
{
    public Image? image;

    public FloatVariable? variable;

    public FloatReference min = new(0);

    public FloatReference max = new(100);

    protected override Image? Target
    {
        get => image;
        set => image = value;
    }

    protected override FloatVariable? BoundVariable => variable;

    protected override void Refresh(Image target, FloatVariable v) => target.fillAmount = Fill(v.Value, min.Value, max.Value);

    public static float Fill(float value, float min, float max)
    {
        if (min == max) return 0f;
        var t = (value - min) / (max - min);
        return t < 0f ? 0f : t > 1f ? 1f : t;
    }
}
