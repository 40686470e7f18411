using System.Globalization;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Play;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Tests.Plays;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// One saved game a place is started in: its flags, the items carried, the language, and play
/// lines run once the place has started. Read from the .states files beside this class.
/// </summary>
public sealed record PlaceState(int Place, IReadOnlyDictionary<Flag, int> Flags, IReadOnlyList<Item> Items, string Language, string Script, string Source)
{
    public static string StatesDir => Path.Combine(PlayTests.RepoRoot, "tests", "Game.Tests", "Places", "states");

    /// <summary>Every state of every file, in file order.</summary>
    public static IReadOnlyList<PlaceState> All { get; } = Load();

    private static List<PlaceState> Load()
    {
        var states = new List<PlaceState>();
        foreach (var file in Directory.GetFiles(StatesDir, "*.states").Order(StringComparer.Ordinal))
        {
            var number = 0;
            foreach (var raw in File.ReadAllLines(file))
            {
                number++;
                var line = raw.Trim();
                if (line.Length > 0 && !line.StartsWith('#'))
                {
                    states.Add(Parse(line, $"{Path.GetFileName(file)}:{number}"));
                }
            }
        }
        return states;
    }

    /// <summary>"place name=value ... items=a,b lang=ja | play line; play line".</summary>
    public static PlaceState Parse(string line, string source)
    {
        var bar = line.IndexOf('|');
        var script = bar < 0 ? "" : string.Join('\n', line[(bar + 1)..].Split(';').Select(s => s.Trim()));
        var words = (bar < 0 ? line : line[..bar]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var flags = new Dictionary<Flag, int>();
        var items = new List<Item>();
        var language = "English";
        foreach (var word in words.Skip(1))
        {
            var (key, value) = word.Split('=') is [var k, var v] ? (k, v) : throw new FormatException($"{source}: '{word}' is not name=value");
            switch (key)
            {
                case "items":
                    items.AddRange(value.Split(',').Select(i => Named<Item>(i, ItemCatalogue.Count, source)));
                    break;
                case "lang":
                    language = value == "ja" ? "Japanese" : "English";
                    break;
                default:
                    flags[FlagIndex(key, source)] = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
            }
        }
        return new PlaceState(int.Parse(words[0], CultureInfo.InvariantCulture), flags, items, language, script, source);
    }

    /// <summary>A flag by its name, "Name+K" for the K-th after it, or its number.</summary>
    private static Flag FlagIndex(string key, string source)
    {
        var plus = key.IndexOf('+');
        var index = plus < 0
            ? (int)Named<Flag>(key, Game.Progress.Flags.Count, source)
            : (int)Named<Flag>(key[..plus], Game.Progress.Flags.Count, source) + int.Parse(key[(plus + 1)..], CultureInfo.InvariantCulture);
        return index is >= 0 and < Game.Progress.Flags.Count ? (Flag)index : throw new FormatException($"{source}: no flag {key}");
    }

    /// <summary>A flag or an item by its name in the code, or its number.</summary>
    private static T Named<T>(string word, int count, string source) where T : struct, Enum
    {
        if (int.TryParse(word, CultureInfo.InvariantCulture, out var n))
        {
            return n >= 0 && n < count ? (T)(object)n : throw new FormatException($"{source}: no {typeof(T).Name} {n}");
        }
        return Enum.TryParse<T>(word, out var named) ? named : throw new FormatException($"{source}: {typeof(T).Name} has no {word}");
    }

    /// <summary>Starts the game screen at this state's place, as a player coming back to a saved game would, and runs its play lines.</summary>
    public EngineRuntime Start(ISpriteSource pictures)
    {
        var prefs = SavedGame.At((PlaceId)Place, [.. Flags.Select(f => (f.Key, f.Value))]);
        prefs.SetString(SaveKeys.Items, string.Concat(Items.Select(i => (int)i + ",")));
        var platform = new RecordingPlatform(Language);
        var rt = new EngineRuntime(prefs, pictures, new NoClips(), platform);
        GameApp.Install(rt);
        rt.Boot(ScreenNames.Game);
        rt.Frames(1);
        if (Script.Length > 0)
        {
            var player = new ScriptPlayer(rt, ScriptParser.Parse(Script), platform.OpenedUrls);
            while (!player.Finished)
            {
                player.BeforeFrame();
                if (!player.Finished)
                {
                    rt.Step(ScriptPlayer.FrameSeconds);
                }
            }
            Assert.True(player.Failures.Count == 0, $"{Source}: " + string.Join("\n", player.Failures));
        }
        return rt;
    }

    public override string ToString() => Source;
}
