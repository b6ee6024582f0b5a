using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Makes the editor's data assets by name and brings them alive. Activation order: when a scene loads, every asset
/// its objects refer to is activated before any component of the scene wakes; an asset's own references are activated
/// before it (depth first, in field order). In a reference cycle the asset reached first activates last: an asset
/// already being activated is not waited for. Deactivation runs at the end of the run in reverse activation order.
/// </summary>
public sealed class AssetRegistry
{
    private readonly Dictionary<string, Func<DataAsset>> _definitions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, DataAsset> _made = new(StringComparer.Ordinal);
    private readonly List<DataAsset> _activated = new();

    /// <summary>Defines an asset: <paramref name="setup"/> sets its fields and may fetch other assets (cycles are fine).</summary>
    public void Define<T>(string name, Action<T>? setup = null) where T : DataAsset, new()
    {
        _definitions[name] = () =>
        {
            var asset = new T { name = name };
            _made[name] = asset; // before setup, so a cycle finds it
            setup?.Invoke(asset);
            return asset;
        };
    }

    public bool IsDefined(string name) => _definitions.ContainsKey(name) || _made.ContainsKey(name);

    public IEnumerable<string> Names => _definitions.Keys;

    /// <summary>The asset of this name, made (not yet activated) on first request.</summary>
    public T Get<T>(string name) where T : DataAsset
    {
        var asset = Find(name) ?? throw new KeyNotFoundException($"No data asset named '{name}' is defined.");
        return asset as T ?? throw new InvalidCastException($"Data asset '{name}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
    }

    /// <summary>The asset a typed key names, made (not yet activated) on first request.</summary>
    public T Get<T>(AssetKey<T> key) where T : DataAsset => Get<T>(key.Name);

    public DataAsset? Find(string name)
    {
        if (_made.TryGetValue(name, out var a)) return a;
        return _definitions.TryGetValue(name, out var make) ? make() : null;
    }

    /// <summary>Registers an asset made in code under its name, so lookups by name find it.</summary>
    public T Add<T>(T asset) where T : DataAsset
    {
        _made[asset.name] = asset;
        return asset;
    }

    /// <summary>Awake and Activate an asset (and what it refers to) if that has not happened yet.</summary>
    public void Activate(DataAsset asset)
    {
        if (asset._state != AssetState.Made) return;
        asset._state = AssetState.Activating;
        foreach (var child in ReferencedAssets(asset)) Activate(child);
        try
        {
            asset.Awake();
            asset.Activate();
        }
        catch (Exception e)
        {
            Debug.LogException(e, asset);
        }
        asset._state = AssetState.Active;
        _activated.Add(asset);
    }

    public IReadOnlyList<DataAsset> ActivationOrder => _activated;

    internal void ActivateReachedBy(Scene scene)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // By index: an asset's activation may make objects (a hub kept across scenes), which changes the root list.
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) VisitObject(roots[i], seen);
    }

    private void VisitObject(GameObject go, HashSet<object> seen)
    {
        foreach (var c in go._components)
            foreach (var asset in AssetsIn(c, seen)) Activate(asset);
        foreach (var child in go._transform._children) VisitObject(child.gameObject, seen);
    }

    /// <summary>Deactivates everything activated, newest first.</summary>
    public void DeactivateAll()
    {
        for (int i = _activated.Count - 1; i >= 0; i--)
        {
            var a = _activated[i];
            if (a._state != AssetState.Active) continue;
            a._state = AssetState.Deactivated;
            try
            {
                a.Deactivate();
            }
            catch (Exception e)
            {
                Debug.LogException(e, a);
            }
        }
    }

    private static IEnumerable<DataAsset> ReferencedAssets(DataAsset asset) =>
        AssetsIn(asset, new HashSet<object>(ReferenceEqualityComparer.Instance));

    // ---- finding asset references through fields ----

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();

    private static FieldInfo[] FieldsOf(Type type) => s_fields.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        for (var x = t; x is not null && x != typeof(object) && x != typeof(EngineObject) && x.Assembly != typeof(object).Assembly; x = x.BaseType)
        {
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (MayHoldAsset(f.FieldType)) list.Add(f);
        }
        return list.ToArray();
    });

    private static bool MayHoldAsset(Type t)
    {
        if (t.IsPrimitive || t.IsEnum || t == typeof(string) || t.IsPointer) return false;
        if (typeof(Delegate).IsAssignableFrom(t)) return false;
        if (typeof(GameObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t)) return false;
        if (t.IsValueType) return !t.IsPrimitive && t.Assembly != typeof(object).Assembly && t.Namespace != "System.Numerics";
        return true;
    }

    private static bool CannotHoldAsset(Type element) =>
        !MayHoldAsset(element) || (element.IsValueType && FieldsOf(element).Length == 0);

    private static IEnumerable<DataAsset> AssetsIn(object holder, HashSet<object> seen)
    {
        var result = new List<DataAsset>();
        Scan(holder, seen, result, 0);
        return result;
    }

    private static void Scan(object holder, HashSet<object> seen, List<DataAsset> into, int depth)
    {
        if (depth > 8) return;
        foreach (var f in FieldsOf(holder.GetType()))
        {
            object? v;
            try { v = f.GetValue(holder); } catch { continue; }
            ScanValue(v, seen, into, depth);
        }
    }

    private static void ScanValue(object? v, HashSet<object> seen, List<DataAsset> into, int depth)
    {
        switch (v)
        {
            case null:
            case string:
            case EngineObject and not DataAsset:
                return;
            case DataAsset a:
                if (seen.Add(a)) into.Add(a);
                return;
            case IDictionary dict:
                if (!seen.Add(dict)) return;
                foreach (var item in dict.Values) ScanValue(item, seen, into, depth + 1);
                return;
            case IEnumerable list:
                // Arrays of plain values (pixels, glyph metrics) can hold no asset; walking them item by item is slow.
                if (list is Array array && CannotHoldAsset(array.GetType().GetElementType()!)) return;
                if (!seen.Add(list)) return;
                foreach (var item in list) ScanValue(item, seen, into, depth + 1);
                return;
            default:
                var t = v.GetType();
                if (t.IsPrimitive || t.IsEnum || t.Assembly == typeof(object).Assembly) return;
                if (!t.IsValueType && !seen.Add(v)) return;
                Scan(v, seen, into, depth + 1);
                return;
        }
    }
}
