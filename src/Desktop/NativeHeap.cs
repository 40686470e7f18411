using System.Runtime.InteropServices;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The C library's heap under the game (glibc on Linux). Painting a picture takes large native
/// blocks for a moment (Skia's scratch strips, one per core, and the GL driver's copy of a
/// texture); glibc, having freed one such block, raises its threshold for giving memory straight
/// back to the system, and from then on keeps every freed block of that size in its per-thread
/// arenas, fragmented: a walk through the bar grew the process from 185 MB to over 360 MB of
/// which 160 MB were freed blocks glibc kept. A fixed threshold makes every large block its own
/// mapping again, returned to the system when freed; small ones stay in the heap as before.
/// </summary>
public static class NativeHeap
{
    // mallopt's parameter number for the threshold (malloc.h).
    private const int MmapThreshold = -3;

    /// <summary>Blocks at least this large are mapped on their own and given back when freed.</summary>
    public const int LargeBlockBytes = 256 * 1024;

    /// <summary>Called first thing: large blocks go back to the system when freed. Nothing happens off glibc.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            if (mallopt(MmapThreshold, LargeBlockBytes) == 0)
            {
                Engine.Log.Warn("the C library would not take the heap's threshold; memory freed by painting may stay with the process");
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no such setting): nothing to set.
        }
    }

    /// <summary>What the heap holds (glibc only): bytes handed out, and bytes freed but kept from the system.</summary>
    public static (long InUse, long FreeKept)? Figures()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            var m = mallinfo2();
            return ((long)(m.uordblks + m.hblkhd), (long)m.fordblks);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo2
    {
        public nuint arena;
        public nuint ordblks;
        public nuint smblks;
        public nuint hblks;
        public nuint hblkhd;
        public nuint usmblks;
        public nuint fsmblks;
        public nuint uordblks;
        public nuint fordblks;
        public nuint keepcost;
    }

    [DllImport("libc")]
    private static extern int mallopt(int param, int value);

    [DllImport("libc")]
    private static extern MallInfo2 mallinfo2();
}
