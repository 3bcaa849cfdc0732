/*
 * Plays bridge, activity and file browser in one object, so CurrentActivity and FileBrowser hand
 * back the object itself. Locale, drives and song files are read anew at each question, so a
 * change shows in the next answer.
 */
using System.Globalization;
using NVorbis;

namespace Selvanto.Platform.Services;

/// <summary>Answers from the desktop: country and language from the locale, song metadata from the file.</summary>
public sealed partial class LocalBridge(string packageName) : IPlatformBridge, IHostActivity, IFileBrowser
{
    public IHostActivity CurrentActivity => this;

    public IFileBrowser FileBrowser => this;

    public int ApiLevel => Environment.OSVersion.Version.Major;

    public SystemLanguage Language => LanguageOf(CultureInfo.CurrentUICulture);

    public string PackageName => packageName;

    /// <summary>
    /// Takes the first two-letter subtag after the language: "zh-Hans-CN" gives "cn", while "en"
    /// and "es-419" give an empty text.
    /// </summary>
    public string NetworkCountry => CultureInfo.CurrentCulture.Name
        .Split('-')
        .Skip(1)
        .FirstOrDefault(subtag => subtag.Length == 2, "")
        .ToLowerInvariant();

    public string? ReadMetadata(string path, SongMetadata key)
    {
        // Opened outside the try, so a missing file throws, whereas contents that the reader
        // rejects with either exception below give null.
        using var file = File.OpenRead(path);
        try
        {
            using var song = new VorbisReader(file, closeOnDispose: false);
            var value = key switch
            {
                SongMetadata.Title => song.Tags.Title,
                SongMetadata.Artist => song.Tags.Artist,
                _ => ((long)song.TotalTime.TotalMilliseconds).ToString(CultureInfo.InvariantCulture),
            };
            return value is "" ? null : value;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidDataException)
        {
            return null;
        }
    }

    public string GetExternalDrives() => string.Join(
        '\n', DriveInfo.GetDrives().Where(drive => drive.DriveType == DriveType.Removable).Select(drive => drive.Name));

    /// <summary>
    /// A null joins as an empty line, so title, artist and duration keep their places. The file is
    /// opened once for each.
    /// </summary>
    public string GetSongInformation(string path) =>
        string.Join('\n', Enum.GetValues<SongMetadata>().Select(key => ReadMetadata(path, key)));
}
