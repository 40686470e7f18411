using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>Reads the command line and starts the game in a window, headless, or as the benchmark.</summary>
public static class Launcher
{
    public const string NoDisplayMessage =
        "No display was found, so the game window cannot open.\n" +
        "On a machine without a display, run it under a virtual one:\n" +
        "  xvfb-run -a dotnet run -c Release --project src/Desktop\n" +
        "or play a script without a window:\n" +
        "  dotnet run --project src/Desktop -- --headless --play FILE --data-dir DIR";

    public static int Run(string[] args)
    {
        var (options, error) = Options.Parse(args);
        if (error is not null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(Options.Usage);
            return 0;
        }
        if (options.WriteIcon is not null)
        {
            var failed = WindowIcon.WritePng(options.WriteIcon);
            (failed is null ? Console.Out : Console.Error).WriteLine(failed ?? "icon written to " + options.WriteIcon);
            return failed is null ? 0 : 1;
        }
        if (options.PlayFile is not null && !File.Exists(options.PlayFile))
        {
            Console.Error.WriteLine("no script at " + options.PlayFile);
            return 2;
        }
        using var logFile = OpenLog(options);
        if (options.Benchmark)
        {
            return Benchmark.Run(options);
        }
        if (options.Headless)
        {
            return HeadlessRun.Run(options);
        }
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine(NoDisplayMessage);
            return 3;
        }
        try
        {
            using var game = new WindowGame(options);
            game.Run();
            return game.ExitCode;
        }
        catch (Exception e) when (e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException || e.Message.Contains("SDL", StringComparison.OrdinalIgnoreCase))
        {
            Console.Error.WriteLine(NoDisplayMessage);
            Console.Error.WriteLine("(" + e.Message + ")");
            return 3;
        }
    }

    /// <summary>Every log line goes to log.txt in the data folder; warnings and errors also to the terminal.</summary>
    private static IDisposable OpenLog(Options options)
    {
        var dir = DataFolder.Resolve(options.DataDir);
        Directory.CreateDirectory(dir);
        var writer = new StreamWriter(Path.Combine(dir, "log.txt"), append: false) { AutoFlush = true };
        var sink = Log.AddSink(line =>
        {
            lock (writer)
            {
                writer.WriteLine(line);
            }
            if (options.Verbose || line.StartsWith("warning:", StringComparison.Ordinal) || line.StartsWith("error:", StringComparison.Ordinal))
            {
                Console.Error.WriteLine(line);
            }
        });
        return new Both(sink, writer);
    }

    private sealed class Both(IDisposable a, IDisposable b) : IDisposable
    {
        public void Dispose()
        {
            a.Dispose();
            b.Dispose();
        }
    }
}
