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

    /// <summary>Kept from one reading of the list of mappings to the next, which happens every few seconds.</summary>
    private static byte[] mappings = new byte[1 << 16];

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
        int length;
        try
        {
            length = ReadMappings();
        }
        catch (IOException)
        {
            return;
        }

        // Lines of "start-end perms offset device inode path", read without allocating.
        for (var rest = mappings.AsSpan(0, length); !rest.IsEmpty;)
        {
            var end = rest.IndexOf((byte)'\n');
            var line = end < 0 ? rest : rest[..end];
            rest = end < 0 ? default : rest[(end + 1)..];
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

    /// <summary>Reads the process's list of mappings into <see cref="mappings"/>, and returns its length.</summary>
    private static int ReadMappings()
    {
        using var file = File.OpenHandle("/proc/self/maps");
        var length = 0;
        while (true)
        {
            if (length == mappings.Length)
                Array.Resize(ref mappings, 2 * mappings.Length);
            var read = RandomAccess.Read(file, mappings.AsSpan(length), length);
            if (read == 0)
                return length;
            length += read;
        }
    }
}
