using SkiaSharp;

namespace Engine;

/// <summary>
/// Finds the game's typefaces on disk. Faces load from their files, since a lookup by family name needs a font
/// configuration that headless machines often lack. Without the files the renderer's built-in face is used.
/// </summary>
internal static class FontFiles
{
    private static readonly string[] s_folders =
    [
        Path.Combine(AppContext.BaseDirectory, "Fonts"),
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/share/fonts/truetype",
        "/usr/local/share/fonts",
        "/Library/Fonts",
        "C:/Windows/Fonts",
    ];

    private static readonly object s_lock = new();
    private static SKTypeface? s_regular, s_bold;

    public static SKTypeface Typeface(bool bold)
    {
        lock (s_lock)
        {
            if (bold) return s_bold ??= Load("DejaVuSans-Bold.ttf") ?? Load("DejaVuSans.ttf") ?? Fallback("DejaVuSans-Bold.ttf");
            return s_regular ??= Load("DejaVuSans.ttf") ?? Fallback("DejaVuSans.ttf");
        }
    }

    private static SKTypeface? Load(string file)
    {
        foreach (var dir in s_folders)
        {
            var path = Path.Combine(dir, file);
            if (!File.Exists(path)) continue;
            var face = SKTypeface.FromFile(path);
            if (face is not null) return face;
        }
        return null;
    }

    private static SKTypeface Fallback(string file)
    {
        Debug.LogWarning($"Font file {file} was not found; text uses the built-in face and may lack letters.");
        return SKTypeface.Default;
    }
}
