using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Art;

/// <summary>Which pictures of a range of places the game asks for when it resumes at them in some saved states.</summary>
public static class PlacePictureLoads
{
    /// <summary>A saved state: the place resumed at, the system language, the flags set.</summary>
    public readonly record struct State(int Place, (int Flag, int Value)[] Flags, string Language = "English");

    /// <summary>Every path under places <paramref name="first"/> to <paramref name="last"/> that the game asked <paramref name="pictures"/> for, in order.</summary>
    public static List<string> Asked(ISpriteSource pictures, IEnumerable<State> states, int first, int last)
    {
        var source = new Recording(pictures);
        foreach (var s in states)
        {
            var rt = TestRuntime.With(GameScreen.Build, SavedGame.At(s.Place, s.Flags), source);
            ((RecordingPlatform)rt.Platform).SystemLanguage = s.Language;
            rt.Frames(1);
        }
        return [.. source.Asked.Where(p => InRange(p, first, last)).Order()];
    }

    /// <summary>Whether <paramref name="path"/> is a picture of one of places <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static bool InRange(string path, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Any(n => path.StartsWith($"roomBG/place{n}/", StringComparison.Ordinal));

    /// <summary>Asks the catalogue and remembers every path the game asked for.</summary>
    private sealed class Recording(ISpriteSource inner) : ISpriteSource
    {
        public HashSet<string> Asked { get; } = [];

        public SpritePixels? Load(string path)
        {
            Asked.Add(path);
            return inner.Load(path);
        }
    }
}
