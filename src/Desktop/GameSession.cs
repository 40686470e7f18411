using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Sound;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Frontend;
using BilliardBarEscape.Game.Play;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// One run of the game as the desktop starts it, in a window or headless: the save in its folder,
/// painted pictures, synthesised sounds, and a script to play if one was given.
/// </summary>
public sealed class GameSession
{
    private GameSession(EngineRuntime runtime, DesktopPlatform platform, ScriptPlayer? player)
    {
        Runtime = runtime;
        Platform = platform;
        Player = player;
    }

    /// <summary>The settings file beside the program: advertising identifiers, store package, link hosts.</summary>
    public const string SettingsFileName = "appsettings.json";

    public EngineRuntime Runtime { get; }

    public DesktopPlatform Platform { get; }

    public ScriptPlayer? Player { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>Error lines this run logged (faults are reported with their cause).</summary>
    private readonly List<string> _errors = [];
    private IDisposable? _errorSink;

    /// <param name="play">The play, already loaded from <see cref="Options.PlayFile"/>; loaded here when not.</param>
    /// <param name="disk">What the save is written through; the real disk unless a test watches every write.</param>
    public static GameSession Create(Options options, IAudioBackend? audio, (int Width, int Height) windowSize, PlayScript? play = null, IStoreFiles? disk = null)
    {
        AppSettings.Current = AppSettings.Load(Path.Combine(AppContext.BaseDirectory, SettingsFileName));
        var dataDir = DataFolder.Resolve(options.DataDir);
        Directory.CreateDirectory(dataDir);
        var prefs = new FilePreferenceStore(Path.Combine(dataDir, DataFolder.PrefsFileName), disk);
        play ??= options.PlayFile is null ? null : PlayFile.Load(options.PlayFile);
        // A refused play writes nothing into the save; its player reports the refusals and plays nothing.
        if (play is { Refusals.Count: 0 })
        {
            play.ApplyPrefs(prefs);
        }
        // A play written for one language plays in it unless --lang says otherwise.
        var language = options.Language ?? play?.Language;
        GameSession? session = null;
        var platform = new DesktopPlatform(language, () => session!.QuitRequested = true,
            url => session?.Runtime.Notices.Post(new Notice(NoticeKind.LinkNotOpened, url)))
        { RecordOnly = play is not null };
        var assets = AssetLocator.AssetsDir;
        if (assets is null)
        {
            Log.Warn("the assets folder was not found; text falls back to a default font");
        }
        var runtime = new EngineRuntime(prefs, new PictureCatalog(assets), new ClipLibrary(assets), platform, audio)
        {
            WindowSize = windowSize,
        };
        if (prefs.FoundDamaged)
        {
            runtime.Notices.Post(new Notice(NoticeKind.SaveSetAside, prefs.SetAsidePath is { } aside ? Path.GetFileName(aside) : ""));
        }
        var player = play is null ? null : new ScriptPlayer(runtime, play, platform.OpenedUrls);
        session = new GameSession(runtime, platform, player);
        var thread = Environment.CurrentManagedThreadId;
        session._errorSink = Log.AddSink(line =>
        {
            if (Environment.CurrentManagedThreadId == thread && line.StartsWith("error:", StringComparison.Ordinal))
            {
                lock (session._errors)
                {
                    session._errors.Add(line);
                }
            }
        });
        return session;
    }

    /// <summary>Starts the game on its boot screen.</summary>
    public void Boot() => GameApp.Start(Runtime);

    /// <summary>Prints the script's result and gives the exit code: 0 when every expectation held.</summary>
    public int Report(TextWriter output)
    {
        _errorSink?.Dispose();
        if (Player is null)
        {
            return 0;
        }
        var failures = Player.Failures.ToList();
        if (Runtime.FaultCount > 0)
        {
            failures.Add($"{Runtime.FaultCount} fault(s) in the game's steps: " + string.Join("\n", _errors.Take(3)));
        }
        foreach (var f in failures)
        {
            output.WriteLine("FAIL " + f);
        }
        output.WriteLine(failures.Count == 0 ? "PASS" : $"{failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }
}
