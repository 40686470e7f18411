using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Play;

namespace BilliardBarEscape.Tests.Frontend;

/// <summary>The game's own screens in a test engine, driven by scripted-play lines between checks.</summary>
public sealed class GameRun
{
    public GameRun(string firstScreen, string language = "English", string prefs = "", IPreferenceStore? store = null, (int Width, int Height)? windowSize = null,
        bool desktop = false)
    {
        Store = store ?? new MemoryPreferenceStore();
        // On a desktop the game offers its own Quit buttons.
        Platform = new RecordingPlatform(language) { CanQuit = desktop };
        ApplyPrefs(prefs, Store);
        Runtime = new EngineRuntime(Store, new TinyPictures(), new NoClips(), Platform);
        if (windowSize is { } size)
        {
            Runtime.WindowSize = size;
        }
        GameApp.Install(Runtime);
        Runtime.Boot(firstScreen);
    }

    public EngineRuntime Runtime { get; }

    public IPreferenceStore Store { get; }

    /// <summary>The store when the run keeps it in memory (the default).</summary>
    public MemoryPreferenceStore Prefs => (MemoryPreferenceStore)Store;

    public RecordingPlatform Platform { get; }

    /// <summary>Plays script lines through the real input; fails the test on a failed line or a fault.</summary>
    public GameRun Play(string script)
    {
        var player = new ScriptPlayer(Runtime, PlayScript.Read(script), Platform.OpenedUrls);
        while (!player.Finished)
        {
            player.BeforeFrame();
            if (player.Finished)
            {
                break;
            }
            Runtime.Step(ScriptPlayer.FrameSeconds);
        }
        Assert.True(player.Failures.Count == 0, string.Join("\n", player.Failures));
        Assert.Equal(0, Runtime.FaultCount);
        return this;
    }

    /// <summary>Writes pref lines into a store, as a play does before its first screen; a refused pref line fails the test.</summary>
    public static void ApplyPrefs(string prefs, IPreferenceStore store)
    {
        var script = PlayScript.Read(prefs);
        Assert.True(script.Refusals.All(r => r.StartsWith("nothing to play", StringComparison.Ordinal)), string.Join("\n", script.Refusals));
        script.ApplyPrefs(store);
    }

    public T Find<T>() where T : class => Runtime.Scenes.FindObjectOfType<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);
}
