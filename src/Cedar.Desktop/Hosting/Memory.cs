using System.Runtime.InteropServices;

namespace Cedar.Desktop.Hosting;

/// <summary>Hands unused memory back to the system, which neither the collector nor the C library does soon.</summary>
internal static unsafe class Memory
{
    /// <summary>Only the GNU C library has it, and only that one needs it.</summary>
    private static readonly delegate* unmanaged<nuint, int> TrimNativeHeap =
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;

    /// <summary>Stops every thread for some hundredths of a second: for moments when that is not felt.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReleaseNative();
    }

    /// <summary>The quick part: what the driver, the painter and the compiler have freed.</summary>
    public static void ReleaseNative()
    {
        if (TrimNativeHeap is not null)
            TrimNativeHeap(0);
    }
}
