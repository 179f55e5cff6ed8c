using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The C library's heap, which the graphics driver lives on.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software OpenGL driver allocates and frees megabytes every frame. By default glibc hands them back to the system
    /// each time, and faulting them in again takes a third of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal) || !OperatingSystem.IsLinux())
        {
            return;
        }

        _ = SetOption(TrimThreshold, 128 << 20);
        _ = SetOption(MapThreshold, 16 << 20);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
