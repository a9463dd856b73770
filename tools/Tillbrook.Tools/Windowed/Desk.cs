using System.Diagnostics;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Windowed;

/// <summary>What the real program needs around it: a window manager, and a data folder with a save in it.</summary>
public sealed class Desk : IDisposable
{
    private readonly Process _windowManager = Process.Start(Programs.Describe("openbox"))!;

    private readonly Save _save;
    private int _copies;

    public Desk(Save save)
    {
        _save = save;
        save.WriteTo(Folder, DateTime.UtcNow);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tillbrook-desk-").FullName;

    /// <summary>Another data folder on the desk, with the same save as no game has played it yet.</summary>
    public string Fresh()
    {
        string folder = Path.Combine(Folder, FormattableString.Invariant($"copy-{++_copies}"));
        _save.WriteTo(folder, DateTime.UtcNow);
        return folder;
    }

    public void Dispose()
    {
        _windowManager.Kill();
        _windowManager.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
