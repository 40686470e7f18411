using System.Diagnostics;
using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Sound;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Play;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// Prints what the game costs on this machine: start-up to the first frame of the game screen,
/// a move between two places (the old place ending and the new one starting, painting included)
/// over every pair of built places, and the memory held after 10 and after 1,000 moves. With a
/// display it also opens the window and measures the first drawn frame and idle frames.
/// </summary>
public static class Benchmark
{
    public static int Run(Options options)
    {
        if (!MoveFigures(options))
        {
            return 1;
        }
        MusicFigures();
        WalkthroughFigures(options);
        var code = WindowFigures(options);
        WindowWalkFigures();
        StartupFigures();
        return code;
    }

    /// <summary>Clicks of each window walk in the whole benchmark, and the pause a player takes between two.</summary>
    private const int WalkClicks = 240;
    private const double WalkPauseSeconds = 0.5;

    /// <summary>The window sizes walked: a small portrait window and a portrait full-HD screen.</summary>
    private static readonly (int Width, int Height)[] WalkSizes = [(540, 960), (1080, 1920)];

    /// <summary>
    /// The walk through the bar with real clicks, at each size, each in a window of its own on a
    /// virtual display of its own (real clicks must not take the pointer of whoever runs this).
    /// </summary>
    private static void WindowWalkFigures()
    {
        foreach (var (w, h) in WalkSizes)
        {
            foreach (var line in RunSelf($"--benchmark-walk {WalkClicks} --size {w}x{h}", (w, h)))
            {
                Console.Out.WriteLine(line);
            }
        }
    }

    /// <summary>The walk in this process's window: <paramref name="clicks"/> real clicks, then the move times and the memory.</summary>
    public static int Walk(Options options, int clicks)
    {
        var walk = new WindowWalk(clicks, WalkPauseSeconds);
        var (w, h) = (options.Width ?? 540, options.Height ?? 960);
        if (!walk.CanClick)
        {
            Console.Out.WriteLine($"window walk at {w}x{h}: skipped (no X server with the test extension to click with)");
            return 0;
        }
        var dir = Directory.CreateTempSubdirectory("bbe-bench-walk-").FullName;
        try
        {
            using (var game = new WindowGame(options with { DataDir = Path.Combine(dir, "save"), Width = w, Height = h }) { Walk = walk })
            {
                game.Run();
            }
            var times = walk.MoveTimes.Order().ToList();
            var over = times.Count(t => t > 1000.0 / 60);
            var draws = walk.DrawTimes.Order().ToList();
            var shows = walk.PresentTimes.Order().ToList();
            Console.Out.WriteLine($"window: move between two places ({times.Count} moves): median {Percentile(times, 0.5):0.00} ms, p95 {Percentile(times, 0.95):0.00} ms, frames over 16.7 ms: {over}, at {w}x{h} ({walk.Clicks} clicks{(walk.LostClicks > 0 ? $", {walk.LostClicks} lost" : "")})");
            Console.Out.WriteLine($"window: of which drawing the frame: median {Percentile(draws, 0.5):0.00} ms, p95 {Percentile(draws, 0.95):0.00} ms; moves that painted on the spot: {walk.PaintedOnTheSpot}, that made a texture: {walk.MadeTexturesWhileDrawing}; then showing it (the window system): median {Percentile(shows, 0.5):0.00} ms, p95 {Percentile(shows, 0.95):0.00} ms, at {w}x{h}");
            foreach (var (at, bytes, detail) in walk.Memory)
            {
                Console.Out.WriteLine($"window: process RSS {(at == 0 ? "on entering the bar" : $"after {at} clicks")}: {bytes / 1e6:0} MB at {w}x{h} ({detail})");
            }
            return walk.Finished ? 0 : 1;
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Launches of each build measured for the start-up.</summary>
    private const int StartupLaunches = 5;

    /// <summary>
    /// From launch to the title's first drawn frame, for this build and for the published one when
    /// there is one (README, "Installing": out/linux-x64), each the median of a few launches.
    /// </summary>
    private static void StartupFigures()
    {
        var builds = new List<(string Label, string? Program)> { ("this build", null) };
        if (PublishedProgram() is { } published)
        {
            builds.Add(("published build " + Path.GetRelativePath(Environment.CurrentDirectory, published), published));
        }
        foreach (var (label, program) in builds)
        {
            var times = new List<double>();
            for (var i = 0; i < StartupLaunches; i++)
            {
                var line = RunSelf("--benchmark-startup", (576, 1024), program).FirstOrDefault(l => l.StartsWith("startup ", StringComparison.Ordinal));
                if (line is not null && double.TryParse(line["startup ".Length..], System.Globalization.CultureInfo.InvariantCulture, out var ms))
                {
                    times.Add(ms);
                }
            }
            times.Sort();
            Console.Out.WriteLine(times.Count == 0
                ? $"start-up, {label}: not measured (no window could be opened)"
                : $"start-up, {label}: launch to the title's first drawn frame: median {Percentile(times, 0.5):0} ms, best {times[0]:0} ms ({times.Count} launches)");
        }
    }

    /// <summary>This process's window up to the title's first drawn frame; prints the time since launch.</summary>
    public static int Startup(Options options)
    {
        var dir = Directory.CreateTempSubdirectory("bbe-bench-start-").FullName;
        try
        {
            using var game = new WindowGame(options with { DataDir = Path.Combine(dir, "save"), Width = options.Width ?? 576, Height = options.Height ?? 1024 }) { CloseOnTitle = true };
            game.Run();
            if (game.TitleShownAfterLaunch is { } t)
            {
                Console.Out.WriteLine(FormattableString.Invariant($"startup {t.TotalMilliseconds:0.0}"));
                return 0;
            }
            return 1;
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>The published build of this repository (README, "Installing"), when it was made.</summary>
    private static string? PublishedProgram()
    {
        var name = OperatingSystem.IsWindows() ? "BilliardBarEscape.exe" : "BilliardBarEscape";
        var rid = (OperatingSystem.IsWindows() ? "win-" : OperatingSystem.IsMacOS() ? "osx-" : "linux-")
            + System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant();
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            var program = Path.Combine(d.FullName, "out", rid, name);
            if (File.Exists(Path.Combine(d.FullName, "BilliardBarEscape.sln")))
            {
                return File.Exists(program) ? program : null;
            }
        }
        return null;
    }

    /// <summary>
    /// Runs this program (or <paramref name="program"/>) with the arguments in a window of its own:
    /// under its own virtual display when xvfb-run is there, else on this display. Gives its output lines.
    /// </summary>
    private static List<string> RunSelf(string arguments, (int Width, int Height) window, string? program = null)
    {
        var self = program ?? Environment.ProcessPath ?? "dotnet";
        var command = new List<string>();
        if (program is null && Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            command.Add(typeof(Benchmark).Assembly.Location);
        }
        command.AddRange(arguments.Split(' '));
        var xvfb = FindOnPath("xvfb-run");
        ProcessStartInfo start;
        if (xvfb is not null)
        {
            start = new ProcessStartInfo(xvfb) { ArgumentList = { "-a", "-s", $"-screen 0 {window.Width + 64}x{window.Height + 64}x24", self } };
        }
        else if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            start = new ProcessStartInfo(self);
        }
        else
        {
            return [$"window ({arguments}): skipped (no display and no xvfb-run)"];
        }
        foreach (var a in command)
        {
            start.ArgumentList.Add(a);
        }
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        // A virtual display now and then fails to come up beside one just closed: one more try.
        for (var attempt = 0; ; attempt++)
        {
            using var process = Process.Start(start)!;
            var errors = new List<string>();
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is { Length: > 0 } line)
                {
                    lock (errors)
                    {
                        errors.Add(line);
                    }
                }
            };
            process.BeginErrorReadLine();
            var lines = new List<string>();
            while (process.StandardOutput.ReadLine() is { } line)
            {
                lines.Add(line);
            }
            process.WaitForExit();
            var figures = lines.Where(l => l.StartsWith("window", StringComparison.Ordinal) || l.StartsWith("startup ", StringComparison.Ordinal)).ToList();
            if (figures.Count > 0 || attempt == 1)
            {
                lock (errors)
                {
                    return figures.Count > 0 ? figures : [$"window ({arguments}): no figures (exit code {process.ExitCode}): {errors.LastOrDefault() ?? "nothing on standard error"}"];
                }
            }
        }
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    /// <summary>Start-up, moves, memory and idle cost headless; false when the game did not come up.</summary>
    private static bool MoveFigures(Options options)
    {
        Console.Out.WriteLine("Billiard Bar Escape benchmark (" + Environment.ProcessorCount + " cores, " + System.Runtime.InteropServices.RuntimeInformation.OSDescription + ")");
        var startup = Stopwatch.StartNew();
        var runtime = NewRuntime(options.Language);
        GameApp.Start(runtime);
        if (!StepUntil(runtime, () => runtime.Scenes.ActiveName == ScreenNames.Title && runtime.Clock.FrameCount >= 2))
        {
            Console.Out.WriteLine("the title screen did not come up");
            return false;
        }
        var title = startup.Elapsed.TotalMilliseconds;
        // The start button's one-second pause is the game's own; only the work before and after it is counted.
        var game = Stopwatch.StartNew();
        runtime.Scenes.LoadScene(ScreenNames.Game);
        if (!StepUntil(runtime, () => runtime.Scenes.FindObjectOfType<GameScreenController>() is { } gc && gc.Places[0].Objects.activeSelf))
        {
            Console.Out.WriteLine("the game screen did not come up");
            return false;
        }
        game.Stop();
        Console.Out.WriteLine($"start-up to the title's first frame (headless, painting included): {title:0} ms");
        Console.Out.WriteLine($"title to the game screen's first frame at place 0 (headless, painting included): {game.Elapsed.TotalMilliseconds:0} ms");

        var controller = runtime.Scenes.FindObjectOfType<GameScreenController>()!;
        var built = Enumerable.Range(0, GameScreenController.PlaceCount).Select(n => (PlaceId)n).ToList();
        // One round unmeasured so the code is compiled and the pictures' code paths are warm.
        foreach (var n in built)
        {
            controller.MoveTo(n);
        }
        var times = new List<double>();
        var byTarget = built.ToDictionary(b => b, _ => new List<double>());
        // Every ordered pair at least once; a smaller bar is walked three times for steadier figures.
        var rounds = built.Count > 40 ? 1 : 3;
        for (var round = 0; round < rounds; round++)
        {
            foreach (var a in built)
            {
                foreach (var b in built.Where(b => b != a))
                {
                    controller.MoveTo(a);
                    var sw = Stopwatch.StartNew();
                    controller.MoveTo(b);
                    sw.Stop();
                    times.Add(sw.Elapsed.TotalMilliseconds);
                    byTarget[b].Add(sw.Elapsed.TotalMilliseconds);
                }
            }
        }
        times.Sort();
        var slowest = byTarget.Select(kv => (Place: kv.Key, Median: Percentile([.. kv.Value.Order()], 0.5)))
            .OrderByDescending(t => t.Median).Take(5).Select(t => $"place {(int)t.Place} {t.Median:0.0} ms");
        Console.Out.WriteLine("slowest places to enter (median): " + string.Join(", ", slowest));
        Console.Out.WriteLine($"move between two places ({built.Count} built places, {times.Count} moves): median {Percentile(times, 0.5):0.00} ms, p95 {Percentile(times, 0.95):0.00} ms, max {times[^1]:0.00} ms");

        // The places entered above left their delayed steps waiting (the shot scene's shots); they
        // die with the screen, so the memory walk starts on a fresh game screen.
        runtime.Scenes.LoadScene(ScreenNames.Game);
        StepUntil(runtime, () => runtime.Scenes.FindObjectOfType<GameScreenController>() is { } gc && gc != controller && gc.Places[0].Objects.activeSelf);
        controller = runtime.Scenes.FindObjectOfType<GameScreenController>()!;
        var random = new Random(7);
        // The shot scene (place 59) plays a shot by itself and hands out a ball, which fills the
        // inventory (its boxes' and the item dialog's pictures); the walk measures what moves hold.
        var walk = built.Where(n => n != PlaceId.Shot).ToList();
        void Moves(int count)
        {
            for (var i = 0; i < count; i++)
            {
                controller.MoveTo(walk[random.Next(walk.Count)]);
                runtime.Step(ScriptPlayer.FrameSeconds);
            }
        }
        // Both figures are taken standing at place 0, so they hold the same place's pictures.
        Moves(10);
        controller.MoveTo(PlaceId.StartView);
        var after10 = Memory(runtime);
        Moves(990);
        controller.MoveTo(PlaceId.StartView);
        var after1000 = Memory(runtime);
        Console.Out.WriteLine($"memory after 10 moves: {after10.Managed / 1e6:0.0} MB managed, {after10.Sprites} sprites ({after10.SpriteBytes / 1e6:0.0} MB of pixels)");
        Console.Out.WriteLine($"memory after 1000 moves: {after1000.Managed / 1e6:0.0} MB managed, {after1000.Sprites} sprites ({after1000.SpriteBytes / 1e6:0.0} MB of pixels)");

        var idle = Stopwatch.StartNew();
        const int idleFrames = 600;
        for (var i = 0; i < idleFrames; i++)
        {
            runtime.Step(ScriptPlayer.FrameSeconds);
        }
        idle.Stop();
        Console.Out.WriteLine($"idle frame, game logic only (headless): {idle.Elapsed.TotalMilliseconds * 1000 / idleFrames:0} us");
        LookAheadFigures(runtime, controller, built);
        runtime.Quit();
        return true;
    }

    /// <summary>
    /// What the look ahead costs a worker after each move: a second game in a copy of the save
    /// takes every way out of the place and notes the pictures there (no painting), for each place.
    /// </summary>
    private static void LookAheadFigures(EngineRuntime runtime, GameScreenController controller, List<PlaceId> built)
    {
        var times = new List<double>();
        var pictures = new List<int>();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (var n in built)
        {
            var saved = new Dictionary<string, object?>
            {
                [SaveKeys.GimmickFlags] = runtime.Prefs.GetString(SaveKeys.GimmickFlags),
                [SaveKeys.FirstBoot] = 1,
                [SaveKeys.PrivacyPolicy] = 1,
                [SaveKeys.CurrentPlace] = (int)n,
            };
            controller.MoveTo(n);
            var ways = new DeclaredWays().From(runtime);
            var sw = Stopwatch.StartNew();
            var found = PicturesAhead.Rehearse(saved, ("English", null), ways);
            times.Add(sw.Elapsed.TotalMilliseconds);
            pictures.Add(found.Count);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        times.Sort();
        Console.Out.WriteLine($"look ahead from a place (a copy of the game takes each way out, on a worker): median {Percentile(times, 0.5):0.0} ms, p95 {Percentile(times, 0.95):0.0} ms, {pictures.Average():0.0} pictures named and {allocated / 1e6 / built.Count:0.0} MB allocated on average ({built.Count} places)");
    }

    /// <summary>
    /// Plays the whole game headless, chapter after chapter on one save as a player coming back
    /// would, and prints its wall time; then comes back to that save, stands at place 0 and prints
    /// the memory held, beside the same figure for a new game after 10 moves (both taken the same
    /// way, in a game session like the player's).
    /// </summary>
    private static void WalkthroughFigures(Options options)
    {
        var chapters = WalkthroughPlays();
        if (chapters.Count == 0)
        {
            Console.Out.WriteLine("walkthrough: skipped (tests/plays/walkthrough was not found)");
            return;
        }
        var dir = Directory.CreateTempSubdirectory("bbe-bench-walk-").FullName;
        try
        {
            // Both figures are taken after an earlier game session in the same process, so that what
            // the first one warms up (compiled code, the runtime's own caches) counts in neither.
            SessionMemory(options, dir, Path.Combine(dir, "warm-up"), moves: 10);
            var before = SessionMemory(options, dir, Path.Combine(dir, "new-game"), moves: 10);
            var save = Path.Combine(dir, "save");
            var wall = Stopwatch.StartNew();
            var failed = 0;
            foreach (var play in chapters)
            {
                failed += HeadlessRun.Run(options with { Headless = true, PlayFile = play, DataDir = save }, TextWriter.Null) == 0 ? 0 : 1;
            }
            wall.Stop();
            Console.Out.WriteLine($"walkthrough, headless: {chapters.Count} plays in {wall.Elapsed.TotalSeconds:0.00} s{(failed > 0 ? $" ({failed} failed)" : "")}");
            var after = SessionMemory(options, dir, save, moves: 0);
            Console.Out.WriteLine($"memory at place 0, after 10 moves of a new game: {before.Managed / 1e6:0.0} MB managed, {before.Sprites} sprites ({before.SpriteBytes / 1e6:0.0} MB of pixels); after the walkthrough: {after.Managed / 1e6:0.0} MB managed, {after.Sprites} sprites ({after.SpriteBytes / 1e6:0.0} MB of pixels)");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Starts the game on a save, makes some moves, stands at place 0 and measures what is held.</summary>
    private static (long Managed, int Sprites, long SpriteBytes) SessionMemory(Options options, string dir, string save, int moves)
    {
        var start = Path.Combine(dir, "start.play");
        File.WriteAllText(start, "pref privacyPolicy int 1\npref firstBoot int 1\nstart-game\n");
        var session = GameSession.Create(options with { Headless = true, PlayFile = start, DataDir = save }, audio: null, (576, 1024));
        session.Boot();
        var rt = session.Runtime;
        while (!session.Player!.Finished)
        {
            session.Player.BeforeFrame();
            rt.Step(ScriptPlayer.FrameSeconds);
        }
        var controller = rt.Scenes.FindObjectOfType<GameScreenController>()!;
        var built = Enumerable.Range(0, GameScreenController.PlaceCount).Select(n => (PlaceId)n).ToList();
        var random = new Random(7);
        for (var i = 0; i < moves; i++)
        {
            controller.MoveTo(built[random.Next(built.Count)]);
            rt.Step(ScriptPlayer.FrameSeconds);
        }
        controller.MoveTo(PlaceId.StartView);
        rt.Step(ScriptPlayer.FrameSeconds);
        var held = Memory(rt);
        rt.Quit();
        // The report also lets go of the session's hold on the log.
        session.Report(TextWriter.Null);
        return held;
    }

    /// <summary>The walkthrough's plays in playing order ("name.1.play", "name.2.play" ...), from the repository the program runs in.</summary>
    private static List<string> WalkthroughPlays()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            var plays = Path.Combine(d.FullName, "tests", "plays", "walkthrough");
            if (Directory.Exists(plays))
            {
                return [.. Directory.GetFiles(plays, "*.play").OrderBy(PlayOrder, StringComparer.Ordinal)];
            }
        }
        return [];
    }

    // "a.10.play" after "a.9.play": the chapter number is compared as a number.
    private static string PlayOrder(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var dot = name.LastIndexOf('.');
        return dot > 0 && int.TryParse(name[(dot + 1)..], out var n) ? $"{name[..dot]}.{n:D4}" : name;
    }

    /// <summary>
    /// How long each music loop takes to make. It is made on a worker thread when it first plays,
    /// so this is time the start-up does not wait for; the title's theme starts once it is made.
    /// </summary>
    private static void MusicFigures()
    {
        var figures = new List<string>();
        foreach (var name in MusicSynth.Names)
        {
            var sw = Stopwatch.StartNew();
            var samples = MusicSynth.Render(name)!;
            sw.Stop();
            figures.Add($"{name} {sw.Elapsed.TotalMilliseconds:0} ms for {samples.Length / (double)ClipSynth.SampleRate:0} s");
        }
        Console.Out.WriteLine("music made off the main thread on first play: " + string.Join(", ", figures));
    }

    /// <summary>How long each still screen is watched in the window, after it has had time to settle.</summary>
    private const double IdleSeconds = 10;
    private const double SettleSeconds = 3;

    /// <summary>
    /// Opens the real window (when there is a display): times its first frame, then stands still at
    /// the title and at place 0 and measures what the whole process spends meanwhile (drawing
    /// threads included), and what a drawn frame costs.
    /// </summary>
    private static int WindowFigures(Options options)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Out.WriteLine("window figures: skipped (no display; run under xvfb-run -a for them)");
            return 0;
        }
        var dir = Directory.CreateTempSubdirectory("bbe-bench-").FullName;
        try
        {
            var script = Path.Combine(dir, "bench.play");
            // The tap takes two frames; the game screen comes up a second after it, well within the settling time.
            var tapAt = SettleSeconds + IdleSeconds;
            var placeFrom = tapAt + 2 * ScriptPlayer.FrameSeconds + SettleSeconds;
            // Then the pointer comes to rest on a tap area: the hand shows, and nothing more may cost.
            var pointAt = tapAt + 2 * ScriptPlayer.FrameSeconds + SettleSeconds + IdleSeconds + 0.5;
            var hoverFrom = pointAt + ScriptPlayer.FrameSeconds + SettleSeconds;
            File.WriteAllText(script, string.Join('\n',
                "pref privacyPolicy int 1",
                "pref firstBoot int 1",
                FormattableString.Invariant($"wait {tapAt}"),
                "tap BtnStart",
                FormattableString.Invariant($"wait {SettleSeconds + IdleSeconds + 0.5}"),
                "expect place 0",
                "point tapArea0",
                FormattableString.Invariant($"wait {SettleSeconds + IdleSeconds + 0.5}"),
                "expect cursor hand",
                ""));
            var stats = new FrameStats();
            var title = stats.Measure("title", SettleSeconds, tapAt);
            var place = stats.Measure("place 0", placeFrom, placeFrom + IdleSeconds);
            var hover = stats.Measure("place 0 with the pointer resting on a tap area", hoverFrom, hoverFrom + IdleSeconds);
            int code;
            using (var game = new WindowGame(options with { PlayFile = script, DataDir = Path.Combine(dir, "save"), Width = options.Width ?? 576, Height = options.Height ?? 1024 }) { Stats = stats })
            {
                game.Run();
                code = game.ExitCode;
            }
            Console.Out.WriteLine($"window: title first drawn {stats.FirstDrawn.GetValueOrDefault(ScreenNames.Title).TotalMilliseconds:0} ms after the window was made");
            foreach (var s in new[] { title, place, hover })
            {
                if (!s.Done)
                {
                    Console.Out.WriteLine($"window: still at the {s.Label}: not measured (the play ended early)");
                    continue;
                }
                Console.Out.WriteLine($"window: still at the {s.Label} for {s.WallTime.TotalSeconds:0.0} s: process CPU {s.PercentOfOneCore:0.00} % of one core ({s.ProcessorTime.TotalMilliseconds:0} ms), {s.Steps} steps of {(s.Steps > 0 ? s.StepWork.TotalMicroseconds / s.Steps : 0):0} us, {s.Draws} frames drawn");
            }
            var drawn = stats.Frames.Select(f => f.Milliseconds).Order().ToList();
            Console.Out.WriteLine($"window: drawn frame, update + draw: median {Percentile(drawn, 0.5):0.00} ms, p95 {Percentile(drawn, 0.95):0.00} ms ({drawn.Count} frames drawn in the run)");
            var beat = stats.StepIntervals.Order().ToList();
            Console.Out.WriteLine($"window: time between steps: median {Percentile(beat, 0.5):0.00} ms, p95 {Percentile(beat, 0.95):0.00} ms, max {(beat.Count > 0 ? beat[^1] : 0):0.00} ms ({beat.Count} steps)");
            if (title.Screen != ScreenNames.Title || place.Screen != ScreenNames.Game)
            {
                Console.Out.WriteLine($"window: the still screens were {title.Screen} and {place.Screen}, not the title and the game screen");
                return 1;
            }
            return code;
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static EngineRuntime NewRuntime(string? language)
    {
        var assets = AssetLocator.AssetsDir;
        var platform = new RecordingPlatform(language ?? "English");
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(SaveKeys.PrivacyPolicy, 1);
        prefs.SetInt(SaveKeys.FirstBoot, 1);
        return new EngineRuntime(prefs, new PictureCatalog(assets), new ClipLibrary(assets), platform);
    }

    private static bool StepUntil(EngineRuntime rt, Func<bool> done)
    {
        for (var i = 0; i < 600 && !done(); i++)
        {
            rt.Step(ScriptPlayer.FrameSeconds);
        }
        return done();
    }

    private static (long Managed, int Sprites, long SpriteBytes) Memory(EngineRuntime rt)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(forceFullCollection: true), rt.Resources.LoadedCount, rt.Resources.LoadedBytes);
    }

    private static double Percentile(List<double> sorted, double p) =>
        sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
}
