/*
 * Checks the calls that ask the platform for facts: the player's country, the network country, the
 * SDK level, the package name and song metadata. Each test starts an empty app, with the culture
 * or the platform service swapped where the case needs it.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public class PlatformBridgeTests
{
    /// <summary>
    /// A two-letter region wins, even past a script tag as in zh-Hant-TW. A script alone or a
    /// numeric region such as 419 names no country, so the language decides: es gives MX. A
    /// language without an entry of its own, such as sw, ends at US.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "GB")]
    [InlineData("zh-Hant-TW", "TW")]
    [InlineData("tr-IT", "IT")]
    [InlineData("de", "DE")]
    [InlineData("bg", "BJ")]
    [InlineData("zh-Hant", "CN")]
    [InlineData("es-419", "MX")]
    [InlineData("sw", "US")]
    public void Country_comes_from_the_locale_and_failing_that_from_the_language(string locale, string country)
    {
        using var culture = new InCulture(locale);
        using var app = TestApp.Empty();

        Assert.Equal(country, GameManager.Instance.GetCountryCode());
    }

    [Fact]
    public void Failing_platform_gives_no_country_and_no_level_but_its_other_failures_come_through()
    {
        using var app = TestApp.Empty(options => options with
        {
            Services = options.Services.Offer<IPlatformBridge>(() => throw new NotSupportedException()),
        });

        Assert.Null(AndroidJavaUti.GetNetworkCountryISO());
        Assert.Equal(0, AndroidJavaUti.GetSDKInt());
        Assert.Throws<NotSupportedException>(() => AndroidJavaUti.CurrentPkgName);
    }

    [Fact]
    public void Song_metadata_comes_from_the_file()
    {
        using var app = TestApp.Empty();
        var song = Path.Combine(Content.Folder, "Music", "green_light.ogg.bytes");
        var duration = AndroidJavaUti.DurationSong(song);

        Assert.InRange(duration, 17_000, 18_000);
        Assert.Equal("Selvanto", AndroidJavaUti.GetAuthor(song));
        // Title, author and duration are joined by line feeds in that order, with the same
        // duration that DurationSong returned.
        Assert.Equal($"Green Light\nSelvanto\n{duration}", AndroidJavaUti.SongInformation(song));
        // A JSON file is no song, and that is reported as a format error instead of a zero
        // duration.
        Assert.Throws<FormatException>(
            () => AndroidJavaUti.DurationSong(Path.Combine(Content.Folder, "SVGameConfig.json")));
    }
}
