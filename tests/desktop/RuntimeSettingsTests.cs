namespace Selvanto.Tests;

/// <summary>The tests run with the game's own runtime settings, and a setting that the runtime ignores is lost silently.</summary>
public class RuntimeSettingsTests
{
    [Theory]
    [InlineData("GCGen0MaxBudget", 4 << 20)]
    [InlineData("GCRegionSize", 1 << 20)]
    public void The_collector_follows_the_settings_that_the_game_ships_with(string name, long value) =>
        Assert.Equal(value, GC.GetConfigurationVariables()[name]);
}
