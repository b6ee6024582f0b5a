using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Game.Services;

/// <summary>
/// The unit table of one ad format. The editor keeps <see cref="units"/> rows; at run time the rows live in
/// <see cref="dict"/>. Reading a placement that has no row gives <see cref="defaultUnitId"/>.
/// </summary>
public sealed class UnitDictionary : IDictionary<AdUnit, string>
{
    public Dictionary<AdUnit, string> dict = new();
    public List<UnitIdConfig> units = new();
    public string testUnitId = "";
    public string defaultUnitId = "";

    /// <summary>The unit id for a request: the test id in test mode, the default for no unit or an unknown one.</summary>
    public string GetId(AdUnit? unit, bool testMode)
    {
        if (testMode) return testUnitId;
        if (unit is null) return defaultUnitId;
        return dict.TryGetValue(unit, out var id) ? id : defaultUnitId;
    }

    /// <summary>After the rows are loaded: copies every row that names a placement into the map, later rows winning.</summary>
    public void OnAfterDeserialize()
    {
        foreach (var row in units)
            if (row.unit is not null) dict[row.unit] = row.id;
    }

    /// <summary>Before the rows are stored: writes every map entry back into its first row, appending rows for new keys.</summary>
    public void OnBeforeSerialize()
    {
        foreach (var (unit, id) in dict)
        {
            var row = units.Find(r => r.unit == unit);
            if (row is null) units.Add(new UnitIdConfig(unit, id));
            else row.id = id;
        }
    }

    public string this[AdUnit key]
    {
        get => dict.TryGetValue(key, out var id) ? id : defaultUnitId;
        set => dict[key] = value;
    }

    public ICollection<AdUnit> Keys => dict.Keys;

    public ICollection<string> Values => dict.Values;

    public int Count => dict.Count;

    public bool IsReadOnly => false;

    public void Add(AdUnit key, string value) => dict.Add(key, value);

    public void Add(KeyValuePair<AdUnit, string> item) => dict.Add(item.Key, item.Value);

    public void Clear() => dict.Clear();

    public bool Contains(KeyValuePair<AdUnit, string> item) => ((ICollection<KeyValuePair<AdUnit, string>>)dict).Contains(item);

    public bool ContainsKey(AdUnit key) => dict.ContainsKey(key);

    public void CopyTo(KeyValuePair<AdUnit, string>[] array, int arrayIndex) =>
        ((ICollection<KeyValuePair<AdUnit, string>>)dict).CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<AdUnit, string>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => dict.GetEnumerator();

    public bool Remove(AdUnit key) => dict.Remove(key);

    public bool Remove(KeyValuePair<AdUnit, string> item) => ((ICollection<KeyValuePair<AdUnit, string>>)dict).Remove(item);

    public bool TryGetValue(AdUnit key, [MaybeNullWhen(false)] out string value) => dict.TryGetValue(key, out value);
}
