using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests;

/// <summary>Pictures for engine tests: any path not starting with "missing/" is a 4 x 4 picture.</summary>
public sealed class TinyPictures : ISpriteSource
{
    public int Loads { get; private set; }

    public SpritePixels? Load(string path)
    {
        Loads++;
        return path.StartsWith("missing/", StringComparison.Ordinal) ? null : new SpritePixels(4, 4, new byte[64]);
    }
}

public sealed class NoClips : IClipSource
{
    public AudioClip? Load(string name) => new(name, new short[4410], 44100);
}

public static class TestRuntime
{
    /// <summary>An engine with one screen built by <paramref name="build"/>, booted and stepped once.</summary>
    public static EngineRuntime With(Action<Screen> build, IPreferenceStore? prefs = null, ISpriteSource? pictures = null)
    {
        var rt = new EngineRuntime(prefs ?? new MemoryPreferenceStore(), pictures ?? new TinyPictures(), new NoClips(), new RecordingPlatform("English"));
        rt.Scenes.Register("test", build);
        rt.Boot("test");
        return rt;
    }

    /// <summary>An engine on the game screen, built as the game builds it, booted and stepped once.</summary>
    public static EngineRuntime Game(IPreferenceStore? prefs = null, IEnumerable<string>? music = null) =>
        With(screen => GameScreen.Build(screen, new GameServices(screen.Runtime, music)), prefs);

    public static void Frames(this EngineRuntime rt, int n)
    {
        for (var i = 0; i < n; i++)
        {
            rt.Step(1f / 60f);
        }
    }

    public static void Seconds(this EngineRuntime rt, float s) => rt.Frames((int)Math.Round(s * 60));
}
