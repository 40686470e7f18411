using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Play;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Places.Layout;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// The bar as a graph of places, taken from the places themselves and held against the ways their
/// layouts declare: in every saved state of states/*.states each place is started, its shown move
/// buttons read and each shown tap area tapped once, and wherever the game goes within three
/// seconds is a way from that place.
/// </summary>
public class PlaceGraphTests
{
    /// <summary>The clear screen, as a target: the way out of the bar.</summary>
    private const int Street = -2;

    /// <summary>Nothing leads to place 68: it is a view the game never shows.</summary>
    private static readonly int[] Unreachable = [68];

    private static readonly Lazy<Dictionary<PlaceState, HashSet<int>>> Ways = new(ReadWays);

    [Fact]
    public void Every_way_leads_to_a_place_or_the_street()
    {
        foreach (var (state, targets) in Ways.Value)
        {
            foreach (var t in targets)
            {
                Assert.True(t == Street || t is >= 0 and < PlaceTable.Count, $"{state}: a way leads to place {t}, which does not exist");
            }
        }
    }

    /// <summary>
    /// The layouts declare the bar's ways (the dead-end search and the painter that paints ahead read
    /// them): what the places do when started and tapped in every saved state is what they declare.
    /// </summary>
    [Fact]
    public void The_ways_the_places_take_are_the_ways_their_layouts_declare()
    {
        var taken = Graph();
        var faults = new List<string>();
        for (var n = 0; n < PlaceTable.Count; n++)
        {
            var layout = PlaceLayouts.For(n)!;
            var declared = layout.Ways.Select(p => (int)p).ToHashSet();
            if (layout.LeadsOut)
            {
                declared.Add(Street);
            }
            var seen = taken.GetValueOrDefault(n) ?? [];
            faults.AddRange(seen.Where(t => !declared.Contains(t)).Select(t => $"place {n} leads to {t}, which its layout does not declare"));
            faults.AddRange(declared.Where(t => !seen.Contains(t)).Select(t => $"place {n} declares a way to {t} that no saved state takes"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void From_place_0_every_place_can_be_reached_but_68()
    {
        var reached = Reach(0, Graph());
        var missing = Enumerable.Range(0, PlaceTable.Count).Where(n => !reached.Contains(n) && !Unreachable.Contains(n)).ToList();
        Assert.True(missing.Count == 0, "never reached from place 0: " + string.Join(", ", missing));
        Assert.Contains(Street, reached);
    }

    [Fact]
    public void From_every_place_in_every_saved_state_there_is_a_way_back_to_place_0()
    {
        var graph = Graph();
        foreach (var (state, targets) in Ways.Value)
        {
            Assert.True(targets.Count > 0, $"{state}: no way out of place {state.Place}");
            Assert.True(targets.Any(t => t == Street || Reach(t, graph).Contains(0)), $"{state}: no way from place {state.Place} leads back to place 0");
        }
    }

    private static Dictionary<int, HashSet<int>> Graph()
    {
        var graph = new Dictionary<int, HashSet<int>>();
        foreach (var (state, targets) in Ways.Value)
        {
            if (!graph.TryGetValue(state.Place, out var set))
            {
                graph[state.Place] = set = [];
            }
            set.UnionWith(targets);
        }
        return graph;
    }

    private static HashSet<int> Reach(int from, Dictionary<int, HashSet<int>> graph)
    {
        var seen = new HashSet<int> { from };
        var queue = new Queue<int>([from]);
        while (queue.TryDequeue(out var p))
        {
            foreach (var t in graph.GetValueOrDefault(p) ?? [])
            {
                if (seen.Add(t))
                {
                    queue.Enqueue(t);
                }
            }
        }
        return seen;
    }

    private static Dictionary<PlaceState, HashSet<int>> ReadWays()
    {
        var states = PlaceState.All.ToList();
        var ways = new HashSet<int>[states.Count];
        Parallel.For(0, states.Count, i => ways[i] = WaysFrom(states[i]));
        return states.Select((s, i) => (s, ways[i])).ToDictionary(x => x.s, x => x.Item2);
    }

    private static HashSet<int> WaysFrom(PlaceState state)
    {
        var targets = new HashSet<int>();
        var rt = state.Start(new TinyPictures());
        var game = rt.Scenes.FindObjectOfType<GameScreenController>()!;
        if ((int)game.CurrentPlace != state.Place)
        {
            // The state's own play lines already took the player on.
            targets.Add((int)game.CurrentPlace);
            return targets;
        }
        var buttons = rt.Scenes.FindObjectOfType<MoveButtons>()!;
        foreach (var (name, target) in new[] { ("MoveBtnLeft", buttons.Left), ("MoveBtnCenter", buttons.Back), ("MoveBtnRight", buttons.Right) })
        {
            if (rt.Scenes.Find(name) is not null && target != PlaceId.None)
            {
                targets.Add((int)target);
            }
        }
        var place = rt.Scenes.FindObjectsOfType<Place>().Single(p => p.PlaceNo == state.Place);
        var shown = Enumerable.Range(0, place.TapAreas.Length).Where(k => place.TapAreas[k].activeInHierarchy).ToList();
        // A place that moves on by itself (a shot played, a lock that opened) does so without a tap.
        if (After(state, "") is { } itself)
        {
            targets.Add(itself);
        }
        foreach (var k in shown)
        {
            // Each tap area plainly, and with each item the state carries selected.
            foreach (var script in state.Items.Select(i => $"select-item {(int)i}\n").Prepend(""))
            {
                if (After(state, script + $"tap tapArea{k}") is { } t)
                {
                    targets.Add(t);
                }
            }
        }
        return targets;
    }

    /// <summary>Where the game goes within three seconds of the play lines, if anywhere.</summary>
    private static int? After(PlaceState state, string script)
    {
        var rt = state.Start(new TinyPictures());
        var platform = new RecordingPlatform("English");
        var player = new ScriptPlayer(rt, PlayScript.Read(script), platform.OpenedUrls);
        var game = rt.Scenes.FindObjectOfType<GameScreenController>()!;
        for (var frame = 0; frame < 180; frame++)
        {
            player.BeforeFrame();
            rt.Step(ScriptPlayer.FrameSeconds);
            if (rt.Scenes.FindObjectOfType<GameScreenController>() is null)
            {
                return Street;
            }
            if ((int)game.CurrentPlace != state.Place)
            {
                return (int)game.CurrentPlace;
            }
        }
        return null;
    }
}
