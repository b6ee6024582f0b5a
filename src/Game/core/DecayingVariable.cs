using System.Globalization;
using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>
/// A need that falls with wall-clock time: its reading is clamp(stored + hours since the stamp × −decay, min, max).
/// The stored value is never clamped; every write restarts the decay from the written value. While active it raises
/// <c>OnChange</c> every frame, so whatever shows it refreshes.
/// </summary>
public class DecayingVariable : FloatVariable
{
    private const double MillisecondsPerHour = 3_600_000;

    public FloatReference max = new(100);

    public FloatReference min = new(0);

    /// <summary>Units lost per hour; a negative rate makes the value grow.</summary>
    public FloatReference decay = new(0);

    /// <summary>When the stored value was last written, in ms on the clock of <see cref="Timestamp.Now"/>; 0 means unset.</summary>
    public double timestamp;

    private Action? _update;
    private Action? _setValue;
    private FloatVariable? _minFollowed, _maxFollowed, _decayFollowed;

    public double GetTimeStamp() => timestamp;

    /// <summary>Restarts the decay clock: the need listens to its own writes.</summary>
    public void SetValue() => timestamp = Timestamp.Now;

    /// <summary>Passes the frame on: the reading has moved with the clock.</summary>
    public void Update() => RaiseOnChange();

    protected override float Read()
    {
        var now = Timestamp.Now;
        if (timestamp == 0) timestamp = now;
        // A stamp in the future (the clock was set back) counts as no time elapsed, never as a refill.
        var elapsed = Math.Max(0, now - timestamp);
        var drop = (float)(elapsed * decay.Value / -MillisecondsPerHour);
        var raw = currentValue + drop;
        var lo = min.Value;
        if (raw < lo) return lo;
        var hi = max.Value;
        return raw > hi ? hi : raw;
    }

    /// <summary>{"value": the stored value × 1000 truncated toward zero, "timestamp": the stamp}.</summary>
    public override JsonNode? Serialize() => new JsonObject
    {
        ["value"] = ToThousandths(currentValue),
        ["timestamp"] = timestamp,
    };

    public override void WriteJson(System.Text.Json.Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber("value", ToThousandths(currentValue));
        writer.WriteNumber("timestamp", timestamp);
        writer.WriteEndObject();
    }

    public override void Deserialize(JsonNode? input)
    {
        if (input is not JsonObject obj) throw new FormatException($"a need must be a JSON object, not a {JsonValues.KindOf(input)}");
        // Both members are read before either is stored, so a bad member leaves the need as it was.
        var value = ValueConversion.To<float>(JsonValues.NumberMember(obj, "value")) / 1000f;
        if (!float.IsFinite(value)) throw new FormatException("the member \"value\" is too large for a need");
        var stamp = JsonValues.NumberMember(obj, "timestamp");
        deserialized = true;
        currentValue = value;
        timestamp = stamp == 0 ? Timestamp.Now : stamp;
    }

    public override void Activate()
    {
        base.Activate();
        _update ??= Update;
        _setValue ??= SetValue;
        SOHelper.OnUpdate += _update;
        OnSet += _setValue;
        _minFollowed = min.Followed;
        _maxFollowed = max.Followed;
        _decayFollowed = decay.Followed;
        if (_minFollowed is not null) _minFollowed.OnChange += _update;
        if (_maxFollowed is not null) _maxFollowed.OnChange += _update;
        if (_decayFollowed is not null) _decayFollowed.OnChange += _update;
        if (timestamp == 0) timestamp = Timestamp.Now;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        SOHelper.OnUpdate -= _update;
        OnSet -= _setValue;
        if (_minFollowed is not null) _minFollowed.OnChange -= _update;
        if (_maxFollowed is not null) _maxFollowed.OnChange -= _update;
        if (_decayFollowed is not null) _decayFollowed.OnChange -= _update;
        _minFollowed = _maxFollowed = _decayFollowed = null;
        timestamp = 0;
    }

    /// <summary>
    /// value × 1000 truncated toward zero. Computed from the float's shortest decimal text, not in float arithmetic,
    /// so a value read back from n / 1000 saves as n again instead of drifting down by 0.001.
    /// </summary>
    public static int ToThousandths(float value)
    {
        if (float.IsNaN(value)) return 0;
        var scaled = (double)value * 1000.0;
        if (scaled >= int.MaxValue) return int.MaxValue;
        if (scaled <= int.MinValue) return int.MinValue;
        var exact = decimal.Parse(value.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
        return (int)decimal.Truncate(exact * 1000m);
    }
}
