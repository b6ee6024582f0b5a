namespace Game.Core;

/// <summary>A component that shows a value between a minimum and a maximum (a slider).</summary>
public interface ISliderTarget
{
    float minValue { get; set; }

    float maxValue { get; set; }

    float value { get; set; }
}
