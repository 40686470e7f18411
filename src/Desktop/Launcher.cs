using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>Reads the command line and starts the game in a window, headless, or as the benchmark.</summary>
public static class Launcher
{
    /// <summary>What the game says when it cannot open its window, naming the command it was started with.</summary>
    public static string NoDisplayMessage(string command) =>
        "No display was found, so the game window cannot open.\n" +
        "On a machine without a display, run it under a virtual one:\n" +
        $"  xvfb-run -a {command}\n" +
        "or play a script without a window:\n" +
        $"  {command} --headless --play FILE --data-dir DIR";

    public static int Run(string[] args)
    {
        var (options, error) = Options.Parse(args);
        if (error is not null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Options.UsageFor(StartCommand.Current()));
            return 2;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(Options.UsageFor(StartCommand.Current()));
            return 0;
        }
        if (options.Version)
        {
            Console.Out.WriteLine(StartCommand.NameAndVersion);
            return 0;
        }
        if (options.WriteIcon is not null)
        {
            var failed = WindowIcon.WritePng(options.WriteIcon);
            (failed is null ? Console.Out : Console.Error).WriteLine(failed ?? "icon written to " + options.WriteIcon);
            return failed is null ? 0 : 1;
        }
        if (options.WriteIcons is not null)
        {
            var failed = WindowIcon.WriteSet(options.WriteIcons);
            (failed is null ? Console.Out : Console.Error).WriteLine(failed ?? "icons written to " + options.WriteIcons);
            return failed is null ? 0 : 1;
        }
        // The play is read once, here, and refused before the data folder or a window is touched.
        var play = options.PlayFile is null ? null : PlayFile.Load(options.PlayFile);
        if (play is { Refusals.Count: > 0 })
        {
            foreach (var why in play.Refusals)
            {
                Console.Error.WriteLine(play.IsUnreadable ? why : $"the script {options.PlayFile} cannot be played: {why}");
            }
            return HeadlessRun.RefusedCode;
        }
        if (DataFolder.Check(options.DataDir) is { } folderError)
        {
            Console.Error.WriteLine(folderError);
            return 2;
        }
        using var logFile = LogFile.Open(DataFolder.Resolve(options.DataDir), options.Verbose);
        if (options.BenchmarkWalk is { } clicks)
        {
            return Benchmark.Walk(options, clicks);
        }
        if (options.BenchmarkStartup)
        {
            return Benchmark.Startup(options);
        }
        if (options.Benchmark)
        {
            return Benchmark.Run(options);
        }
        if (options.Headless)
        {
            return HeadlessRun.Run(options, play);
        }
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine(NoDisplayMessage(StartCommand.Current()));
            return 3;
        }
        // The window draws Japanese lines broken between words: the dictionary loads meanwhile.
        WordBreaks.WarmUp();
        WindowGame game;
        try
        {
            game = new WindowGame(options, play);
        }
        // Making the window starts the platform's video (SDL): whatever stops it here means there is no
        // display to open a window on, whatever words the platform puts it in.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return NoDisplay(e.Message);
        }
        using (game)
        {
            if (DisplayCheck.NoVisibleWindow() is { } why)
            {
                return NoDisplay(why);
            }
            try
            {
                game.Run();
            }
            catch (Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException e)
            {
                return NoDisplay(e.Message);
            }
            return game.ExitCode;
        }
    }

    private static int NoDisplay(string why)
    {
        Console.Error.WriteLine(NoDisplayMessage(StartCommand.Current()));
        Console.Error.WriteLine("(" + why + ")");
        return 3;
    }
}
