namespace Game.Core;

/// <summary>A component with a fill amount from 0 to 1 (a fill bar).</summary>
public interface IFillTarget
{
    float fillAmount { get; set; }
}
