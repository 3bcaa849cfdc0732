namespace Selvanto.Workbench.Levels;

/// <summary>The shipped tuning asset, read without launching the game.</summary>
internal static class Tuning
{
    public static readonly GameGlobalConfig Shipped = Json.Read<GameGlobalConfig>(
        File.ReadAllText(Path.Combine(Repository.ContentFolder, $"{GameGlobalConfig.ConfigPath}.json")))!;
}
