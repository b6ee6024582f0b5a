/*
 * Holds gravity, query switches, layer names and a collision matrix packed as one int per layer,
 * where bit b of entry a tells whether layers a and b collide.
 */
namespace Engine;

/// <summary>Per-host physics settings: gravity, query options, layer names and the layer collision matrix.</summary>
public sealed class PhysicsSettings
{
    private readonly string[] _layerNames = new string[32];
    private readonly int[] _collides = new int[32];

    public PhysicsSettings()
    {
        Array.Fill(_layerNames, "");
        // All 32 bits of -1 are set, so every layer starts out colliding with every layer.
        Array.Fill(_collides, -1);
        _layerNames[0] = "Default";
        _layerNames[1] = "TransparentFX";
        _layerNames[2] = "Ignore Raycast";
        _layerNames[4] = "Water";
        _layerNames[5] = "UI";
    }

    public Vector2 gravity = new(0f, -9.81f);
    public bool queriesHitTriggers = true;
    public bool queriesStartInColliders = true;

    public int NameToLayer(string name)
    {
        for (int i = 0; i < 32; i++)
            if (_layerNames[i].Length > 0 && string.Equals(_layerNames[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>
    /// The cast turns a negative layer into a huge number, so one comparison rejects both ends.
    /// </summary>
    public string LayerToName(int layer) => (uint)layer < 32 ? _layerNames[layer] : "";

    public void SetLayerName(int layer, string name)
    {
        if ((uint)layer >= 32) throw new ArgumentOutOfRangeException(nameof(layer));
        _layerNames[layer] = name ?? "";
    }

    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        if ((uint)a >= 32 || (uint)b >= 32) throw new ArgumentOutOfRangeException(nameof(a), "Layers are 0 to 31.");
        if (ignore)
        {
            // Both entries change so the matrix stays symmetric: ignoring 2 and 5 clears bit 5 of
            // entry 2 and bit 2 of entry 5.
            _collides[a] &= ~(1 << b);
            _collides[b] &= ~(1 << a);
        }
        else
        {
            _collides[a] |= 1 << b;
            _collides[b] |= 1 << a;
        }
    }

    public bool GetIgnoreLayerCollision(int a, int b) => !LayersCollide(a, b);

    /// <summary>
    /// A layer outside 0 to 31 counts as colliding.
    /// </summary>
    public bool LayersCollide(int a, int b) => (uint)a >= 32 || (uint)b >= 32 || (_collides[a] & (1 << b)) != 0;

    public int GetLayerCollisionMask(int layer) => (uint)layer < 32 ? _collides[layer] : -1;
}
