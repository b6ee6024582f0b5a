using System.Globalization;

namespace Game.Sagas.Common;

/// <summary>
/// The dates the sagas keep in their preferences (the time of leaving, the last watched video): stored as UTC in the
/// invariant round-trip form, so a change of the phone's language or zone never changes what they read back.
/// </summary>
public static class SagaDates
{
    /// <summary>Now, as stored.</summary>
    public static string Now() => Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>
    /// A stored date as UTC (one written without a zone counts as UTC already). One that cannot be read counts as now,
    /// and the log says which date it was (<paramref name="what"/>, e.g. "saved exit time").
    /// </summary>
    public static DateTime Read(string text, string what)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var d))
            return d.Kind switch
            {
                DateTimeKind.Utc => d,
                DateTimeKind.Local => Clock.ToUtc(d),
                _ => DateTime.SpecifyKind(d, DateTimeKind.Utc),
            };
        Debug.LogWarning("The " + what + " \"" + text + "\" cannot be read; counting from now.");
        return Clock.UtcNow;
    }
}
