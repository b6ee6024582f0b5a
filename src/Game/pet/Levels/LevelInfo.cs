using Game.Core;

namespace Game.Pet;

/// <summary>
/// One number of the current level for an experience bar: where the level ends, where it starts, the experience gained
/// inside it, or its span. Recomputed on every read; every change of the experience is passed on.
/// </summary>
public class LevelInfo : FloatVariable
{
    public LevelInfoType which;

    public FloatVariable? experience;

    private Action? _update;
    private FloatVariable? _followed;

    protected override float Read()
    {
        float xp = experience?.Value ?? 0f;
        int n = LevelFromExperience.LevelOf(xp);
        currentValue = which switch
        {
            LevelInfoType.LevelHigh => LevelFromExperience.HighOf(n),
            LevelInfoType.LevelLow => LevelFromExperience.LowOf(n),
            LevelInfoType.LevelExperience => xp - LevelFromExperience.LowOf(n),
            LevelInfoType.LevelHighMinusLow => LevelFromExperience.HighOf(n) - LevelFromExperience.LowOf(n),
            _ => currentValue,
        };
        return currentValue;
    }

    public void UpdateValue()
    {
        Read();
        RaiseOnChange();
    }

    public override void Activate()
    {
        base.Activate();
        _update ??= UpdateValue;
        _followed = experience;
        if (_followed is not null) _followed.OnChange += _update;
        Read();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (_followed is not null) _followed.OnChange -= _update;
        _followed = null;
    }
}
