/*
 * Names the indices passed to Stage, which must match the build's scene order.
 */
namespace Selvanto;

/// <summary>The scenes' build indices.</summary>
internal static class SceneID
{
    public const int SplashScreen = 0;
    public const int LoadingScene = 1;
    public const int MenuHome = 2;
    public const int MainGame = 3;
    public const int GameResult = 4;
}
