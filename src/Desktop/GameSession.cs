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
    private GameSession(EngineRuntime runtime, DesktopPlatform platform, ScriptPlayer? player, List<string> setupErrors)
    {
        Runtime = runtime;
        Platform = platform;
        Player = player;
        SetupErrors = setupErrors;
    }

    /// <summary>The settings file beside the program: advertising identifiers, store package, link hosts.</summary>
    public const string SettingsFileName = "appsettings.json";

    public EngineRuntime Runtime { get; }

    public DesktopPlatform Platform { get; }

    public ScriptPlayer? Player { get; }

    /// <summary>Script lines that could not be used (a bad pref line); they count as failures.</summary>
    public List<string> SetupErrors { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>Error lines this run logged (faults are reported with their cause).</summary>
    private readonly List<string> _errors = [];
    private IDisposable? _errorSink;

    /// <param name="disk">What the save is written through; the real disk unless a test watches every write.</param>
    public static GameSession Create(Options options, IAudioBackend? audio, (int Width, int Height) windowSize, IStoreFiles? disk = null)
    {
        AppSettings.Current = AppSettings.Load(Path.Combine(AppContext.BaseDirectory, SettingsFileName));
        var dataDir = DataFolder.Resolve(options.DataDir);
        Directory.CreateDirectory(dataDir);
        var prefs = new FilePreferenceStore(Path.Combine(dataDir, DataFolder.PrefsFileName), disk);
        List<ScriptLine>? lines = null;
        var setupErrors = new List<string>();
        var language = options.Language;
        if (options.PlayFile is not null)
        {
            var (read, error) = PlayFile.Read(options.PlayFile);
            if (error is not null)
            {
                setupErrors.Add(error);
            }
            var text = read ?? "";
            lines = ScriptParser.Parse(text);
            setupErrors.AddRange(ScriptPlayer.ApplyPrefs(lines, prefs));
            // A play written for one language plays in it unless --lang says otherwise.
            if (language is null && ScriptParser.LanguageLine(text) is { } wanted)
            {
                language = SystemLanguages.FromOption(wanted);
                if (language is null)
                {
                    setupErrors.Add($"# lang {wanted}: expected # lang ja|en");
                }
            }
        }
        GameSession? session = null;
        var platform = new DesktopPlatform(language, () => session!.QuitRequested = true) { RecordOnly = lines is not null };
        var assets = AssetLocator.AssetsDir;
        if (assets is null)
        {
            Log.Warn("the assets folder was not found; text falls back to a default font");
        }
        var runtime = new EngineRuntime(prefs, new PictureCatalog(assets), new ClipLibrary(assets), platform, audio)
        {
            WindowSize = windowSize,
        };
        var player = lines is null ? null : new ScriptPlayer(runtime, lines, platform.OpenedUrls);
        session = new GameSession(runtime, platform, player, setupErrors);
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
        var failures = SetupErrors.Concat(Player.Failures).ToList();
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
