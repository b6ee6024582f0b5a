namespace Game.Arcade.BrickBreaker;

/// <summary>Decimal texts of small numbers, made once, so labels that change every turn build no strings.</summary>
public static class TilesmashNumbers
{
    private static readonly string[] s_texts = Make(1024);
    private static readonly string[] s_times = MakeTimes(1024);

    private static string[] Make(int n)
    {
        var a = new string[n];
        for (int i = 0; i < n; i++) a[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return a;
    }

    private static string[] MakeTimes(int n)
    {
        var a = new string[n];
        for (int i = 0; i < n; i++) a[i] = "x" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return a;
    }

    public static string Text(int n) =>
        (uint)n < (uint)s_texts.Length ? s_texts[n] : n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>"x" followed by the number, as the ball counters show it.</summary>
    public static string Times(int n) =>
        (uint)n < (uint)s_times.Length ? s_times[n] : "x" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The number followed by "x", as the booster labels show stock and price.</summary>
    public static string Count(int n) => Text(n) + "x";
}
