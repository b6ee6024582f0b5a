/*
 * Reads a letter in either case, an optional single # or b, and an octave from 0 to 9, then
 * converts the distance in semitones from A4 to a frequency; Frequency throws where TryFrequency
 * returns false.
 */
namespace Engine;

/// <summary>Note names ("A4", "C#5", "Eb3") to frequencies in equal temperament with A4 at 440 Hz.</summary>
public static class Notes
{
    public static float Frequency(string note)
    {
        if (!TryFrequency(note, out var f)) throw new FormatException($"'{note}' is not a note name.");
        return f;
    }

    public static bool TryFrequency(ReadOnlySpan<char> note, out float frequency)
    {
        frequency = 0f;
        if (note.Length < 2) return false;
        int semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -1,
        };
        // Checked before the accidental, because a flat C validly reaches -1: "Cb4" gives 59, the
        // same as "B3".
        if (semitone < 0) return false;
        int i = 1;
        if (note[i] == '#') { semitone++; i++; }
        else if (note[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(note[i..], out int octave) || octave is < 0 or > 9) return false;
        // "A4" gives 12 * 5 + 9 = 69, hence 440 Hz; "C5" gives 72, about 523.25 Hz.
        int midi = 12 * (octave + 1) + semitone;
        frequency = 440f * MathF.Pow(2f, (midi - 69) / 12f);
        return true;
    }
}
