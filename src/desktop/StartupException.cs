namespace Selvanto.Desktop;

/// <summary>The game cannot start. The message is one line that says what to do about it.</summary>
internal sealed class StartupException(string message) : Exception(message);
