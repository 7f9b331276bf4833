using System.Runtime.InteropServices;

namespace Turnout.Desktop;

/// <summary>What the C library's allocator has handed out and what it keeps free, where it can tell.</summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<Summary> s_summary = Find();

    /// <summary>Bytes in use and bytes held free for later, or none where the allocator gives no summary.</summary>
    public static (long InUse, long Free)? Measure()
    {
        if (s_summary is null)
            return null;
        Summary summary = s_summary();
        return ((long)(summary.InArenas + summary.InOwnMappings), (long)summary.FreeInArenas);
    }

    private static delegate* unmanaged<Summary> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallinfo2", out nint summary)
            ? (delegate* unmanaged<Summary>)summary
            : null;

    // The large blocks each have a mapping of their own; the rest are carved out of the arenas.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Summary
    {
        public readonly nuint Arenas, FreeChunks, FreeFastChunks, OwnMappings, InOwnMappings, Unused, FreeInFastChunks;
        public readonly nuint InArenas, FreeInArenas, FreeAtTop;
    }
}
