/*
 * Builds paths from the nearest folder, at or above the program's own, that holds Tillbrook.slnx,
 * so the working directory has no influence on them.
 */
namespace Tillbrook.Tools;

/// <summary>The source tree that this program was built in.</summary>
public static class Repository
{
    public static string PathOf(params string[] parts)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tillbrook.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("This program is not inside the source tree.");
        return Path.Combine([folder.FullName, .. parts]);
    }
}
