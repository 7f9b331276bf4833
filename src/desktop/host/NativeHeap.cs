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
        return ((long)(summary.InSmallBlocks + summary.InOwnMappings), (long)summary.FreeInSmallBlocks);
    }

    private static delegate* unmanaged<Summary> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallinfo2", out nint summary)
            ? (delegate* unmanaged<Summary>)summary
            : null;

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Summary
    {
        public readonly nuint Arena, FreeChunks, FastChunks, OwnMappings, InOwnMappings, Unused, FreeFast;
        public readonly nuint InSmallBlocks, FreeInSmallBlocks, AtTop;
    }
}
