namespace Selvanto.Platform.Engine;

/// <summary>The engine's logger. Faults and <see cref="Report"/> do not depend on its switch.</summary>
public static class Log
{
    static Log() => App.OnReset(() => IsEnabled = true);

    public static bool IsEnabled { get; set; } = true;

    public static void Info(object? message) => Write("info", message, null);

    public static void Warning(object? message, object? context = null) => Write("warning", message, context);

    public static void Error(object? message, object? context = null) => Write("error", message, context);

    /// <summary>Writes a line that whoever runs the game has to see.</summary>
    public static void Report(string line) => App.Options.ErrorOutput.WriteLine(line);

    private static void Write(string level, object? message, object? context)
    {
        if (IsEnabled)
        {
            Report(context is null ? $"{level}: {message}" : $"{level}: {message} ({context})");
        }
    }
}
