/*
 * Sends messages to the engine's log and throws when an assertion fails. The overloads that take a
 * format build their text through Format, while the others hand the message on as it is. Logging
 * hangs on one symbol and assertions on another, so a build can have either without the other. As
 * a call may vanish along with its arguments, no argument may do work that the game relies on.
 */
using System.Diagnostics;
using System.Globalization;
using Logger = Selvanto.Platform.Engine.Log;

namespace Selvanto;

/// <summary>Logging and assertions. Their calls, arguments included, vanish from a build without the symbol.</summary>
internal static class Common
{
    /// <summary>
    /// Attributes accept only constants, and the text must match the build symbol exactly, case
    /// included.
    /// </summary>
    private const string DEBUG = "DEBUG";
    private const string ASSERT = "ASSERT";

    [Conditional(DEBUG)]
    public static void Log(object? message) => Logger.Info(message);

    /// <summary>
    /// A lone string binds here and is not formatted, so braces in it are printed as they stand.
    /// </summary>
    [Conditional(DEBUG)]
    public static void Log(string message) => Logger.Info(message);

    [Conditional(DEBUG)]
    public static void Log(string format, params object?[] args) => Logger.Info(Format(format, args));

    [Conditional(DEBUG)]
    public static void LogTag(string logTag, string message) => Logger.Info($"{logTag} {message}");

    [Conditional(DEBUG)]
    public static void LogTag(string logTag, string format, params object?[] args) =>
        Logger.Info($"{logTag} {Format(format, args)}");

    [Conditional(DEBUG)]
    public static void LogWarning(object? message, Component? context = null) => Logger.Warning(message, context);

    [Conditional(DEBUG)]
    public static void LogWarning(Component? context, string format, params object?[] args) =>
        Logger.Warning(Format(format, args), context);

    [Conditional(DEBUG)]
    public static void LogWarningFormat(string format, params object?[] args) => Logger.Warning(Format(format, args));

    /// <summary>Warns when the condition is false.</summary>
    [Conditional(DEBUG)]
    public static void Warning(bool condition, object? message, Component? context = null)
    {
        if (!condition)
        {
            Logger.Warning(message, context);
        }
    }

    /// <summary>
    /// The text is built before the condition is tested, so a malformed format throws even when the
    /// condition holds.
    /// </summary>
    [Conditional(DEBUG)]
    public static void Warning(bool condition, Component? context, string format, params object?[] args) =>
        Warning(condition, Format(format, args), context);

    [Conditional(DEBUG)]
    public static void LogError(object? message) => Logger.Error(message);

    [Conditional(DEBUG)]
    public static void LogErrorFormat(string format, params object?[] args) => Logger.Error(Format(format, args));

    [Conditional(DEBUG)]
    public static void LogErrorTag(string logTag, object? message) => Logger.Error($"{logTag} {message}");

    /// <summary>
    /// A string as second argument binds here even with no args, because string is a closer match
    /// than object; literal braces in it must be doubled.
    /// </summary>
    [Conditional(DEBUG)]
    public static void LogErrorTag(string logTag, string format, params object?[] args) =>
        Logger.Error($"{logTag} {Format(format, args)}");

    [Conditional(ASSERT)]
    public static void Assert(bool condition, string? message = null) => ThrowUnless(condition, message);

    [Conditional(ASSERT)]
    public static void Assert(bool condition, string format, params object?[] args) =>
        ThrowUnless(condition, Format(format, args));

    private static void ThrowUnless(bool condition, string? message)
    {
        if (!condition)
        {
            throw new InvalidOperationException(message);
        }
    }

    /// <summary>
    /// The invariant culture prints 1.5 with a point on every device. A placeholder with no
    /// matching argument throws a FormatException.
    /// </summary>
    private static string Format(string format, object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
