using System.Buffers.Text;
using System.Runtime.InteropServices;

namespace Cedar.Desktop.Hosting;

/// <summary>Hands unused memory back to the system, which neither the collector nor the C library does soon.</summary>
internal static unsafe class Memory
{
    /// <summary>The system's advice that a range's pages will not be needed soon.</summary>
    private const int NotNeeded = 4;

    /// <summary>The software driver's shader compiler, which runs only while the driver compiles.</summary>
    private static ReadOnlySpan<byte> CompilerLibrary => "/libLLVM"u8;

    private static ReadOnlySpan<byte> ExecutableCode => "r-xp "u8;

    private const string MappingsPath = "/proc/self/maps";

    /// <summary>Reused for each reading of the list of mappings, which happens every few seconds.</summary>
    private static readonly byte[] mappings = new byte[1 << 16];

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
            // A line is far shorter than the buffer, so that each read leaves at most one unfinished.
            using var file = new FileStream(MappingsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
            for (int kept = 0, read; ; kept = CarryOver(kept + read))
            {
                read = file.Read(mappings.AsSpan(kept));
                if (read == 0)
                {
                    ReleaseCompilerCode(mappings.AsSpan(0, kept));
                    return;
                }
            }
        }
        catch (IOException)
        {
            // Without the list of mappings there is nothing to let go of.
        }
    }

    /// <summary>Goes through the whole lines among so many bytes, and moves the rest to the front.</summary>
    /// <returns>How many bytes were moved.</returns>
    private static int CarryOver(int filled)
    {
        var lines = mappings.AsSpan(0, filled);
        var end = lines.LastIndexOf((byte)'\n') + 1;
        ReleaseCompilerCode(lines[..end]);
        lines[end..].CopyTo(mappings);
        return filled - end;
    }

    /// <param name="lines">Of "start-end perms offset device inode path".</param>
    private static void ReleaseCompilerCode(ReadOnlySpan<byte> lines)
    {
        foreach (var range in lines.Split((byte)'\n'))
        {
            var line = lines[range];
            var dash = line.IndexOf((byte)'-');
            var space = line.IndexOf((byte)' ');
            if (dash < 0 || space < dash || !line[(space + 1)..].StartsWith(ExecutableCode)
                || line.IndexOf(CompilerLibrary) < 0)
                continue;
            if (Utf8Parser.TryParse(line[..dash], out ulong first, out _, 'x')
                && Utf8Parser.TryParse(line[(dash + 1)..space], out ulong last, out _, 'x') && last > first)
                Advise((nint)first, (nuint)(last - first), NotNeeded);
        }
    }
}
