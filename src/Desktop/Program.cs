/*
 * Calls into the native heap first, then exits with the launcher's result.
 */
namespace BilliardBarEscape.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.ReturnLargeBlocks();
        return Launcher.Run(args);
    }
}
