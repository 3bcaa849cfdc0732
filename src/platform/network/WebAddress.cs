namespace Selvanto.Platform.Network;

public static class WebAddress
{
    /// <summary>The address of a file below a base address. Each part of the name between slashes is escaped.</summary>
    public static string Join(string baseAddress, string name) =>
        string.Join('/', [baseAddress, .. name.Split('/').Select(Uri.EscapeDataString)]);

    /// <summary>The text as an http or https address, or null when it is anything else.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
