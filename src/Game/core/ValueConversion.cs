using System.Globalization;
using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>
/// The standard conversion between primitive values that value assets apply to every write: numbers convert to each
/// other (a fraction to an integer rounds to the nearest, ties to even; out of range is an error), a number is true
/// when not zero, a bool is 1 or 0, anything becomes text by its text form, and text is parsed. Invariant culture.
/// </summary>
public static class ValueConversion
{
    public static T To<T>(object? value)
    {
        if (value is JsonNode node) return Finite(Convert<T>(JsonValues.ToPlain(node)));
        return Convert<T>(value);
    }

    private static T Convert<T>(object? value)
    {
        if (value is T same) return same;
        if (typeof(T) == typeof(string)) return (T)(object)TextOf(value);
        if (value is null) throw new InvalidCastException($"an empty value cannot become a {typeof(T).Name}");
        return (T)System.Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A number read from a file must be finite: "NaN", "Infinity" or a value too large for a float would otherwise
    /// enter the game data and could never be written back.
    /// </summary>
    private static T Finite<T>(T value) => value switch
    {
        float f when !float.IsFinite(f) => throw new FormatException($"{TextOf(f)} is not a finite number"),
        double d when !double.IsFinite(d) => throw new FormatException($"{TextOf(d)} is not a finite number"),
        _ => value,
    };

    /// <summary>
    /// A value's text in the general number format: integers in decimal, floats with up to 7 significant digits,
    /// doubles with up to 15, "True"/"False" for flags, text unchanged, empty for an empty value.
    /// </summary>
    public static string TextOf(object? value) => value switch
    {
        null => "",
        string s => s,
        float f => TextOf(f),
        double d => TextOf(d),
        IFormattable x => x.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static string TextOf(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string TextOf(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string TextOf(bool value) => value ? "True" : "False";
}
