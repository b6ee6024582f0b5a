namespace Game.Services;

/// <summary>One editable row of a unit table: the placement and the network's unit id that serves it.</summary>
public sealed class UnitIdConfig
{
    public AdUnit? unit;
    public string id = "";

    public UnitIdConfig() { }

    public UnitIdConfig(AdUnit? unit, string id)
    {
        this.unit = unit;
        this.id = id;
    }
}
