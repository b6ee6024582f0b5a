namespace Game.Arcade.SpaceShooter;

/// <summary>
/// Decimal texts of small numbers, made once each, so labels that change every hit or every frame build no string.
/// </summary>
public static class NumberText
{
    private static readonly string?[] s_texts = new string?[4096];
    private static readonly string?[] s_twoDigits = new string?[100];

    public static string Of(int n)
    {
        if ((uint)n < (uint)s_texts.Length) return s_texts[n] ??= n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A clock part: a leading "0" below 10.</summary>
    public static string TwoDigits(int n)
    {
        if ((uint)n < 100u) return s_twoDigits[n] ??= (n < 10 ? "0" : "") + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Of(n);
    }
}

/// <summary>A text rebuilt only when the numbers it shows change.</summary>
public sealed class CachedText
{
    private int _a = int.MinValue, _b = int.MinValue;
    private string _text = "";

    /// <summary>prefix + a + separator + b, rebuilt when a or b differ from the last call.</summary>
    public string Of(int a, int b, string separator)
    {
        if (a == _a && b == _b) return _text;
        _a = a;
        _b = b;
        _text = NumberText.Of(a) + separator + NumberText.Of(b);
        return _text;
    }

    /// <summary>A label's text followed by a number, rebuilt when either changes.</summary>
    public string Of(string prefix, int n)
    {
        if (n == _a && ReferenceEquals(prefix, _prefix)) return _text;
        _a = n;
        _prefix = prefix;
        _text = prefix + NumberText.Of(n);
        return _text;
    }

    private string? _prefix;
}
