namespace Game.Sagas.Common.Content;

/// <summary>
/// The look and layout of one saga's map: the road winds as x = Amplitude · sin(2π (n − 1) / Period) with level n
/// at y = (n − 1) · Spacing, and one meadow tile holds one period of it, so tiles repeat without a seam.
/// </summary>
public sealed record SagaMapStyle
{
    /// <summary>Prefixes the style's tile sprites, so two sagas' maps never share a texture by accident.</summary>
    public required string Name { get; init; }
    public float Width { get; init; } = 16f;
    public float Spacing { get; init; } = 2.6f;
    public float Amplitude { get; init; } = 4.2f;
    public int Period { get; init; } = 8;
    public Color MeadowLight { get; init; } = Color.Hex(0xA8E08C);
    public Color MeadowDark { get; init; } = Color.Hex(0x8ED27B);
    public Color Road { get; init; } = Color.Hex(0xF6E1B0);
    public Color RoadEdge { get; init; } = Color.Hex(0xD9B77A);
    public Color[] Petals { get; init; } = [Color.Hex(0xFF8FB8), Color.White, Color.Hex(0xB69CFF), Color.Hex(0xFFB36B)];

    /// <summary>Where the road's sine stands at a tile's bottom edge, half a level below a level.</summary>
    public float PhaseAtTileBottom => -0.5f / Period;

    public float TileHeight => Period * Spacing;

    public Vector2 LevelPosition(int number) =>
        new(Amplitude * MathF.Sin(2f * MathF.PI * (number - 1) / Period), (number - 1) * Spacing);
}
