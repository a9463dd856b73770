using System.Runtime.InteropServices;

namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// The graphics driver and Skia free what a map left behind into the C heap, which keeps it unless asked. On Linux with
/// the GNU C library this hands the free pages back to the system; elsewhere it does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _canTrim = OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (!_canTrim)
            return;

        try
        {
            // It answers whether any memory went back, which changes nothing here.
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl's, has no such call.
            _canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
