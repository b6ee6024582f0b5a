using System.Globalization;

namespace Game.Sagas.ChainMatch;

/// <summary>Number texts made once, so labels that change every frame allocate nothing.</summary>
public static class FizzbloomText
{
    private static readonly string[] s_numbers = new string[1000];

    public static string Number(int n)
    {
        if ((uint)n >= (uint)s_numbers.Length) return n.ToString(CultureInfo.InvariantCulture);
        return s_numbers[n] ??= n.ToString(CultureInfo.InvariantCulture);
    }
}
