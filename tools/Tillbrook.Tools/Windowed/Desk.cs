using System.Diagnostics;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Windowed;

/// <summary>What the real program needs around it: a window manager, and a data folder with a save in it.</summary>
public sealed class Desk : IDisposable
{
    private readonly Process _windowManager = Process.Start(Programs.Describe("openbox"))!;

    public Desk(Save save) => save.WriteTo(Folder, DateTime.UtcNow);

    public string Folder { get; } = Directory.CreateTempSubdirectory("tillbrook-desk-").FullName;

    public void Dispose()
    {
        _windowManager.Kill();
        _windowManager.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
