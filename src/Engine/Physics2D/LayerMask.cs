/*
 * Wraps an int in which bit n stands for layer n, converting implicitly both ways so masks can be
 * passed as plain ints. Name lookups go through Physics2DSystem.Settings, so their results depend
 * on the settings held at the time of the call.
 */
namespace Engine;

/// <summary>A set of layers as bits; layer names come from the running host's registry.</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask m) => m.value;

    public static implicit operator LayerMask(int v) => new(v);

    public static int NameToLayer(string layerName) => Physics2DSystem.Settings.NameToLayer(layerName);

    public static string LayerToName(int layer) => Physics2DSystem.Settings.LayerToName(layer);

    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int l = NameToLayer(n);
            // Names that resolve to a negative number add nothing; layers 0 and 2 give 1 | 4 = 5.
            if (l >= 0) mask |= 1 << l;
        }
        return mask;
    }

    /// <summary>Names a layer for the game (layers 0, 1, 2, 4 and 5 come named).</summary>
    public static void SetLayerName(int layer, string layerName) => Physics2DSystem.Settings.SetLayerName(layer, layerName);

    /// <summary>
    /// C# uses only the low five bits of the shift count, so without the range check layer 32 would
    /// test bit 0.
    /// </summary>
    public readonly bool Contains(int layer) => (uint)layer < 32 && (value & (1 << layer)) != 0;

    public readonly bool Equals(LayerMask other) => value == other.value;

    public override readonly bool Equals(object? obj) => obj is LayerMask m && Equals(m);

    public override readonly int GetHashCode() => value;

    public static bool operator ==(LayerMask a, LayerMask b) => a.value == b.value;

    public static bool operator !=(LayerMask a, LayerMask b) => a.value != b.value;
}
