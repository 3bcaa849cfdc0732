using System.Text.RegularExpressions;

namespace Selvanto.Platform.Localisation;

/// <summary>Labels are drawn from the left, so a text that reads the other way is turned round line by line.</summary>
internal static partial class RightToLeft
{
    /// <summary>A letter with its marks.</summary>
    private const string LETTER = @"(\p{Cs}{2}|\P{M})\p{M}*";

    [GeneratedRegex(LETTER)]
    private static partial Regex Letters { get; }

    [GeneratedRegex(@"\d+([.,:]\d+)*|" + LETTER)]
    private static partial Regex NumbersAndLetters { get; }

    public static string Arrange(string text, int maxLineLength, bool keepNumbers)
    {
        var pieces = keepNumbers ? NumbersAndLetters : Letters;
        var lines = text.Split('\n').SelectMany(line => maxLineLength > 0 ? Wrap(line, maxLineLength) : [line]);
        return string.Join('\n', lines.Select(line => string.Concat(pieces.Matches(line).Reverse())));
    }

    private static List<string> Wrap(string text, int maxLength)
    {
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= maxLength)
            {
                lines[^1] += " " + word;
            }
            else
            {
                lines.Add(word);
            }
        }

        return lines;
    }
}
