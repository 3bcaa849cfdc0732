/*
 * Finds the checkout by walking up from the program's own folder to the nearest one that holds
 * Kerbside.slnx, whatever the working directory.
 */
namespace Selvanto.Workbench;

/// <summary>The checkout that this program was built in.</summary>
internal static class Repository
{
    /// <summary>
    /// Searched for once; a failed search reaches the caller wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static readonly string Root = FindRoot();

    public static string ContentFolder => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kerbside.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The workbench runs only inside a Kerbside checkout.");
    }
}
