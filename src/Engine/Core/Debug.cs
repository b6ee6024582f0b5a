/*
 * Gives code a static way to log without holding a host. The public methods fix a level and pass
 * on to Write, which turns the message into text and hands it to the current host's log, or to
 * standard error when no host exists.
 */
namespace Engine;

/// <summary>Writes to the running host's log (and to the console).</summary>
public static class Debug
{
    public static void Log(object? message) => Write(LogLevel.Info, message, null);
    public static void Log(object? message, EngineObject? context) => Write(LogLevel.Info, message, context);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message, null);
    public static void LogWarning(object? message, EngineObject? context) => Write(LogLevel.Warning, message, context);
    public static void LogError(object? message) => Write(LogLevel.Error, message, null);
    public static void LogError(object? message, EngineObject? context) => Write(LogLevel.Error, message, context);
    public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString(), null);
    public static void LogException(Exception e, EngineObject? context) => Write(LogLevel.Error, e.ToString(), context);
    /// <summary>
    /// Formatting happens before Write, so a format string that does not match its arguments throws
    /// to the caller.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) =>
        Write(LogLevel.Info, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args), null);

    private static void Write(LogLevel level, object? message, EngineObject? context)
    {
        var text = message?.ToString() ?? "Null";
        var host = EngineHost.CurrentOrNull;
        if (host is null)
        {
            // Without a host the context object is dropped; only level and text are printed.
            Console.Error.WriteLine($"[{level}] {text}");
            return;
        }
        host.log.Write(level, text, context);
    }
}
