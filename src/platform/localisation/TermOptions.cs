namespace Selvanto.Platform.Localisation;

/// <summary>How a term is looked up.</summary>
/// <param name="ArrangeRightToLeft">Puts a right-to-left text in the order in which it is drawn.</param>
/// <param name="MaxLineLength">Where such a text is broken into lines first; 0 for nowhere.</param>
/// <param name="KeepNumbers">Leaves the numbers in such a text reading from left to right.</param>
/// <param name="FillParameters">Replaces each {Name} with that property of <paramref name="Parameters"/>.</param>
/// <param name="Language">Stands in for the current language, unless it is empty.</param>
public readonly record struct TermOptions(
    bool ArrangeRightToLeft,
    int MaxLineLength,
    bool KeepNumbers,
    bool FillParameters,
    object? Parameters,
    string? Language);
