using System.Globalization;
using System.Runtime.InteropServices;

namespace Cedar.Desktop.Hosting;

/// <summary>Hands unused memory back to the system, which neither the collector nor the C library does soon.</summary>
internal static unsafe class Memory
{
    /// <summary>The system's advice that a range's pages will not be needed soon.</summary>
    private const int NotNeeded = 4;

    /// <summary>The software driver's shader compiler, which runs only while the driver compiles.</summary>
    private const string CompilerLibrary = "/libLLVM";

    private const string ExecutableCode = "r-xp";

    /// <summary>Only the GNU C library has it, and only that one needs it.</summary>
    private static readonly delegate* unmanaged<nuint, int> TrimNativeHeap =
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;

    private static readonly delegate* unmanaged<nint, nuint, int, int> Advise =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "madvise", out var advise)
            ? (delegate* unmanaged<nint, nuint, int, int>)advise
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
        ReleaseCompilerCode();
    }

    /// <summary>
    /// Lets go of the pages of the shader compiler's code, which a software driver faults in by the tens of megabytes
    /// as it compiles. They stay in the system's file cache, and the few that the next compiling needs come back from
    /// there. Only the read-only code is let go of: nothing that the library has written to is lost.
    /// </summary>
    private static void ReleaseCompilerCode()
    {
        if (Advise is null)
            return;
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                // "start-end perms offset device inode path"
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (fields is not [var range, ExecutableCode, _, _, _, var path] || !path.Contains(CompilerLibrary))
                    continue;
                var (start, end) = (Address(range[..range.IndexOf('-')]), Address(range[(range.IndexOf('-') + 1)..]));
                Advise(start, (nuint)(end - start), NotNeeded);
            }
        }
        catch (IOException)
        {
            // Without the list of mappings there is nothing to let go of.
        }

        static nint Address(string hex) => nint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
