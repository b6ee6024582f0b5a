namespace Game.Arcade.BrickBreaker.Content;

/// <summary>
/// The field's measures in world units and its physics layers. Bricks sit on a grid of one unit; the opening grid
/// fills the top five rows and each turn's row enters at the top.
/// </summary>
public static class TilesmashField
{
    public const float HalfWidth = 3.96f;
    public const float FloorTop = -5.78f;
    // Far enough above the top row that a ball fits between, never wedged.
    public const float Ceiling = 6.45f;
    public const float TopRow = 5.6f;
    public const float BottomLine = -4.95f;
    public const float BrickSize = 0.96f;
    public const float BallRadius = 0.1f;

    /// <summary>The area the camera keeps in view: the board with room for the top bar and the booster row.</summary>
    public const float AreaHalfWidth = 4.5f;
    public const float AreaHalfHeight = 8f;

    public const int BallLayer = 20;
    public const int BrickLayer = 21;
    public const int PowerUpLayer = 22;
    public const int ZoneLayer = 23;   // the bottom line and the continue's clearing areas
    public const int PickerLayer = 24; // the half and destroy areas
    public const int LazerLayer = 25;
    public const int AimLayer = 26;    // the arrow and the ground holders
    public const int AreaLayer = 27;   // the camera's game area

    /// <summary>The x of column k (0 to 7).</summary>
    public static float Column(int k) => -3.465f + 0.99f * k;

    public static Vector3[] TopRowPoints()
    {
        var points = new Vector3[8];
        for (int k = 0; k < 8; k++) points[k] = new Vector3(Column(k), TopRow, 0f);
        return points;
    }

    /// <summary>The opening grid in token order: the map's first line is the lowest row, its fifth the top row.</summary>
    public static Vector3[] OpeningPoints()
    {
        var points = new Vector3[40];
        for (int row = 0; row < 5; row++)
            for (int k = 0; k < 8; k++) points[row * 8 + k] = new Vector3(Column(k), TopRow - (4 - row), 0f);
        return points;
    }

    /// <summary>
    /// Which of the game's layers meet which. Set whole each time the play scene is built, since the matrix belongs to
    /// the host and other games may have used these layer numbers.
    /// </summary>
    public static void SetLayerMatrix()
    {
        int[] mine = [BallLayer, BrickLayer, PowerUpLayer, ZoneLayer, PickerLayer, LazerLayer, AimLayer, AreaLayer];
        foreach (int a in mine)
            for (int b = 0; b < 32; b++) Physics2D.IgnoreLayerCollision(a, b, !Meet(a, b));
    }

    private static bool Meet(int a, int b)
    {
        if (a > b) (a, b) = (b, a);
        if (a == AreaLayer || b == AreaLayer) return false;
        if (a == AimLayer || b == AimLayer) return a == AimLayer && b == AimLayer;
        return (a, b) switch
        {
            (BallLayer, BallLayer) => false,
            (BallLayer, ZoneLayer) or (BallLayer, PickerLayer) or (BallLayer, LazerLayer) => false,
            (BrickLayer, BrickLayer) or (BrickLayer, PowerUpLayer) or (PowerUpLayer, PowerUpLayer) => false,
            (PowerUpLayer, PickerLayer) or (PowerUpLayer, LazerLayer) => false,
            (ZoneLayer, ZoneLayer) or (ZoneLayer, PickerLayer) or (ZoneLayer, LazerLayer) or (PickerLayer, PickerLayer) => false,
            (PickerLayer, LazerLayer) or (LazerLayer, LazerLayer) => false,
            _ => true,
        };
    }
}
