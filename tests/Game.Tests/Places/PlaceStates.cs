/*
 * Reads the .states files into saved games and starts the real game screen from them. The list is
 * loaded once, when the type is first used, so a single line that Parse rejects stops the whole
 * list from loading. Start hands out a new runtime on each call, built from fresh preferences and
 * with the state's play lines already run, so one state can be started many times.
 */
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
    /// <summary>
    /// Worked out on each read, so Load can use it while the static list is still being
    /// initialised.
    /// </summary>
    public static string StatesDir => Path.Combine(PlayTests.RepoRoot, "tests", "Game.Tests", "Places", "states");

    /// <summary>Every state of every file, in file order.</summary>
    public static IReadOnlyList<PlaceState> All { get; } = Load();

    private static List<PlaceState> Load()
    {
        var states = new List<PlaceState>();
        // Directory.GetFiles promises no order; the ordinal sort puts the states in the same order
        // on every machine.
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
        // "| tap tapArea1; tap tapArea2" becomes two script lines; without a bar the script is
        // empty and Start runs no player.
        var script = bar < 0 ? "" : string.Join('\n', line[(bar + 1)..].Split(';').Select(s => s.Trim()));
        var words = (bar < 0 ? line : line[..bar]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var flags = new Dictionary<Flag, int>();
        var items = new List<Item>();
        var language = "English";
        foreach (var word in words.Skip(1))
        {
            // A word with no equals sign, or with two, splits into one or three parts and is
            // refused.
            var (key, value) = word.Split('=') is [var k, var v] ? (k, v) : throw new FormatException($"{source}: '{word}' is not name=value");
            switch (key)
            {
                case "items":
                    items.AddRange(value.Split(',').Select(i => NamedIds.Item(i) is { } n and >= 0 and < ItemCatalogue.Count ? (Item)n : throw new FormatException($"{source}: no item {i}")));
                    break;
                case "lang":
                    language = value == "ja" ? "Japanese" : "English";
                    break;
                default:
                    // A flag named twice keeps its last value, while a second items word adds to
                    // the list.
                    flags[(Flag)(NamedIds.Flag(key) ?? throw new FormatException($"{source}: no flag {key}"))] = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
            }
        }
        return new PlaceState(int.Parse(words[0], CultureInfo.InvariantCulture), flags, items, language, script, source);
    }

    /// <summary>Starts the game screen at this state's place, as a player coming back to a saved game would, and runs its play lines.</summary>
    public EngineRuntime Start(ISpriteSource pictures)
    {
        var prefs = SavedGame.At((PlaceId)Place, [.. Flags.Select(f => (f.Key, f.Value))]);
        // Each number is followed by a comma, the last one too: items 3 and 7 are saved as "3,7,".
        prefs.SetString(SaveKeys.Items, string.Concat(Items.Select(i => (int)i + ",")));
        var platform = new RecordingPlatform(Language);
        var rt = new EngineRuntime(prefs, pictures, new NoClips(), platform);
        GameApp.Install(rt);
        rt.Boot(ScreenNames.Game);
        rt.Frames(1);
        if (Script.Length > 0)
        {
            var player = new ScriptPlayer(rt, PlayScript.Read(Script), platform.OpenedUrls);
            while (!player.Finished)
            {
                player.BeforeFrame();
                // BeforeFrame may finish the script; no further frame is stepped then, so the
                // caller gets the game as the last line left it.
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
