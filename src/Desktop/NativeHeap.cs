using System.Runtime.InteropServices;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The C library's heap under the game (glibc on Linux). Painting takes large native blocks for a
/// moment (Skia's scratch strips, one per core, and the GL driver's copy of a texture); glibc, once
/// it has freed one such block, keeps every later block of that size in its per-thread arenas when
/// it is freed, fragmented: a walk through the bar grew the process from 185 MB to over 360 MB, of
/// which 160 MB were freed blocks glibc kept. Keeping them makes the next painting quick (a block
/// handed back warm costs no page faults: a fixed threshold that maps every large block on its own
/// made painting a fifth slower), so they are kept while pictures are being painted and given back
/// to the system once painting has stopped.
/// </summary>
public static class NativeHeap
{
    /// <summary>Gives the system back the freed memory glibc keeps in every arena. Nothing happens off glibc.</summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no such call): nothing to give back this way.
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
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    private static extern MallInfo2 mallinfo2();
}
