namespace Selvanto.Platform.Engine;

/// <summary>A shipped file that the game cannot do without is broken. The message is one line for the player.</summary>
public sealed class ContentException(string path, string problem)
    : Exception($"{Path.Combine(Content.Folder, path)}.json {problem}; restore it from a fresh copy of the game.");
