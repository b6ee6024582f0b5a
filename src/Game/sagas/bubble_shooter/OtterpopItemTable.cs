namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The numbering of the bubble kinds, which is the settings' <c>items</c> table and what level files write:
/// <list type="table">
/// <item><term>0</term><description>an empty cell</description></item>
/// <item><term>1–6</term><description>Simple bubbles BLUE, GREEN, RED, VIOLET, YELLOW, ORANGE (the colour's own number)</description></item>
/// <item><term>7</term><description>a Simple bubble of a random colour of the level</description></item>
/// <item><term>8</term><description>an Unbreakable bubble: never matches, only falls</description></item>
/// <item><term>9–14</term><description>cubs held in a bubble of colour BLUE … ORANGE (kind − 8)</description></item>
/// <item><term>15–18</term><description>Extra bubbles carrying FIRE, GROW, WATER, TRIPLE (kind − 14)</description></item>
/// <item><term>19–21</term><description>a Breakable chain: three hits left, two, one; the last hit leaves a random Simple bubble</description></item>
/// </list>
/// </summary>
public static class OtterpopItemTable
{
    public const int Empty = 0;
    public const int FirstSimple = 1;
    public const int Random = 7;
    public const int Unbreakable = 8;
    public const int FirstCub = 9;
    public const int FirstExtra = 15;
    public const int FirstBreakable = 19;
    public const int Count = 22;

    /// <summary>The kind of a Simple bubble of this fixed colour (BLUE … ORANGE).</summary>
    public static int Simple(OtterpopItemColor colour) => (int)colour;

    /// <summary>The kind of a cub in a bubble of this fixed colour (BLUE … ORANGE).</summary>
    public static int Cub(OtterpopItemColor colour) => FirstCub - 1 + (int)colour;

    /// <summary>The kind of an Extra bubble with this powerup (FIRE … TRIPLE).</summary>
    public static int Extra(OtterpopPowerups power) => FirstExtra - 1 + (int)power;

    /// <summary>A fresh table in the numbering above; pictures are left to the caller.</summary>
    public static List<ItemKind> Create()
    {
        var items = new List<ItemKind>(Count) { new(null, OtterpopItemColor.random, OtterpopItemTypes.Simple) };
        for (int c = 1; c <= 6; c++) items.Add(new ItemKind(null, (OtterpopItemColor)c, OtterpopItemTypes.Simple));
        items.Add(new ItemKind(null, OtterpopItemColor.random, OtterpopItemTypes.Simple));
        items.Add(new ItemKind(null, OtterpopItemColor.Unbreakable, OtterpopItemTypes.Simple));
        for (int c = 1; c <= 6; c++) items.Add(new ItemKind(null, (OtterpopItemColor)c, OtterpopItemTypes.Cub) { score = 50 });
        for (int p = 1; p <= 4; p++)
            items.Add(new ItemKind(null, OtterpopItemColor.random, OtterpopItemTypes.Extra) { powerUp = (OtterpopPowerups)p });
        for (int s = 0; s < 3; s++)
            items.Add(new ItemKind(null, OtterpopItemColor.Unbreakable, OtterpopItemTypes.Breakable)
            {
                appearBallAfterDestroyNum = s < 2 ? FirstBreakable + s + 1 : Random,
            });
        return items;
    }
}
