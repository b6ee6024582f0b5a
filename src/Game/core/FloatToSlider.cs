namespace Game.Core;

/// <summary>Shows a float on a slider whose bounds come from <see cref="min"/> and <see cref="max"/>.</summary>
public class FloatToSlider : VariableBinder<Slider, FloatVariable>
{
    public Slider? slider;

    public FloatVariable? variable;

    public FloatReference min = new(0);

    public FloatReference max = new(0);

    protected override Slider? Target
    {
        get => slider;
        set => slider = value;
    }

    protected override FloatVariable? BoundVariable => variable;

    protected override void Refresh(Slider target, FloatVariable v)
    {
        target.minValue = min.Value;
        target.maxValue = max.Value;
        target.value = v.Value;
    }
}
