using Tillbrook.Tools.Windowed;

namespace Tillbrook.Tools.Bench;

/// <summary>The program as it was at an earlier revision, built in a worktree of its own in the temporary folder.</summary>
public sealed class BaselineBuild : IDisposable
{
    private readonly string _worktree = Path.Combine(Path.GetTempPath(), $"tillbrook-baseline-{Environment.ProcessId}");

    /// <exception cref="InvalidOperationException">The revision cannot be checked out or built.</exception>
    public BaselineBuild(string revision)
    {
        Revision = revision;
        Git("worktree", "add", "--detach", "--force", _worktree, revision);
        try
        {
            // The fonts come from this tree's restore, so that the build need not fetch them again.
            Programs.Check("dotnet", "build", Path.Combine(_worktree, "src", "Tillbrook.Desktop"), "--configuration", "Release",
                "--verbosity", "quiet", "-clp:NoSummary", $"-p:FontPackages={Repository.PathOf("fonts", "node_modules", "@expo-google-fonts")}/");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Revision { get; }

    public string Program => Path.Combine(_worktree, "artifacts", "bin", "Tillbrook.Desktop", "release", "Tillbrook.dll");

    public void Dispose() => Git("worktree", "remove", "--force", _worktree);

    private static void Git(params string[] arguments) => Programs.Check("git", ["-C", Repository.PathOf(), .. arguments]);
}
