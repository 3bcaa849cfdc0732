using System.Security.Cryptography;
using Selvanto.Desktop.Rendering;
using Selvanto.Workbench;
using Selvanto.Workbench.Pictures;
using SkiaSharp;

namespace Selvanto.Tests;

/// <summary>
/// Every screen of the workbench's shots, drawn with the real renderer, against a hash of each picture from a game
/// that drew them right. A renderer that is only compared with itself can be wrong in the same way twice.
/// </summary>
public class ShotsTests
{
    private static readonly string REFERENCES =
        Path.Combine(Repository.Root, "tests", "workbench", "pictures", "ShotReferences.txt");

    /// <summary>Draws each screen of a size as one run of `shot all` draws it: one window, one renderer, in turn.</summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1536, 2048)]
    public void Every_screen_is_drawn_as_its_reference(int width, int height)
    {
        var screen = new ScreenShape(width, height);
        var size = $"{width}x{height}";
        var references = File.ReadLines(REFERENCES)
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields[1] == size)
            .ToDictionary(fields => fields[0], fields => fields[2]);
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();
        using var renderer = new FrameRenderer(window.Gl);
        string? folder = null;
        var differing = new List<string>();
        foreach (var shot in Shots.All)
        {
            var png = shot.Draw(renderer, screen);
            var hash = HashOfPixels(png);
            if (references.Remove(shot.Name, out var reference) && reference == hash)
            {
                continue;
            }

            folder ??= Directory.CreateTempSubdirectory($"kerbside-shots-{size}-").FullName;
            File.WriteAllBytes(Path.Combine(folder, $"{shot.Name}.png"), png);
            differing.Add($"{shot.Name} {size} {hash}");
        }

        differing.AddRange(references.Keys.Select(name => $"{name} {size}, which no shot draws any more"));
        Assert.True(
            differing.Count == 0,
            $"These screens are not drawn as their references in {REFERENCES}"
            + (folder is null ? ":\n" : $", and their pictures are in {folder}:\n")
            + string.Join('\n', differing));
    }

    /// <summary>
    /// The SHA-256 of a picture's pixels as 8-bit RGBA, not premultiplied, rows from the top with nothing between
    /// them: what <c>convert shot.png -depth 8 rgba:- | sha256sum</c> prints too.
    /// </summary>
    private static string HashOfPixels(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        var info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, pixels));
        return Convert.ToHexStringLower(SHA256.HashData(pixels));
    }
}
