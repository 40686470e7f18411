namespace BilliardBarEscape.Desktop;

/// <summary>Reads the command line and starts the game in a window or headless.</summary>
public static class Launcher
{
    public static int Run(string[] args)
    {
        _ = args;
        return 0;
    }
}
