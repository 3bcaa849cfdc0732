/*
 * Pairs an ad unit's id with an error text, either of which may be null.
 */
namespace Selvanto.Ads;

internal sealed class SVAdError(string? adID, string? message)
{
    public string? AdID { get; set; } = adID;

    public string? Message { get; set; } = message;

    public override string ToString() => $"ID: {AdID}\n Error by: {Message}";
}
