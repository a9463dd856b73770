using System.Runtime.InteropServices;

namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// The C heap, which the graphics driver and Skia draw from. On Linux with the GNU C library it is told how to keep and
/// give back what they free; elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>
    /// The software driver takes a few megabytes for each frame and frees them at its end. The heap would hand them back
    /// to the system at once and have every page of them faulted in afresh in the next frame; freed memory up to this
    /// much stays instead, until <see cref="GiveBack"/> asks for it.
    /// </summary>
    private const int KeptWhenFreed = 64 << 20;

    /// <summary>
    /// Blocks this large come from the system of their own, and go back as soon as they are freed. Telling the heap how
    /// much to keep stops it from finding this size by itself, as it would otherwise.
    /// </summary>
    private const int OwnMapping = 32 << 20;

    // The C library's names for the two settings.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    private static bool _isGnu = OperatingSystem.IsLinux();

    /// <summary>Keeps what is freed for the next frame, rather than handing it back after every one.</summary>
    public static void KeepForNextFrame() => Call(() => _ = Mallopt(TrimThreshold, KeptWhenFreed) & Mallopt(MmapThreshold, OwnMapping));

    /// <summary>Hands the free pages back to the system.</summary>
    // It answers whether any memory went back, which changes nothing here.
    public static void GiveBack() => Call(() => _ = MallocTrim(0));

    private static void Call(Action call)
    {
        if (!_isGnu)
            return;

        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl's, has no such calls.
            _isGnu = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
