using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using BilliardBarEscape.Desktop;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Tests.Plays;
using Xunit.Abstractions;
using static BilliardBarEscape.Game.Progress.Flag;

namespace BilliardBarEscape.Tests.Progress;

/// <summary>
/// One player action is one save: every version of prefs.json that the walkthrough puts on the disk
/// must be a state a player could have stopped in, never half an action (a key taken but not in
/// the bar, a ball both in the bar and in the rack).
/// </summary>
public class WholeSaveTests(ITestOutputHelper output)
{
    /// <summary>
    /// Runs the nine chapters headless on one save, keeping every file the store renames into place.
    /// BBE_SAVE_ROUNDS plays them more than once, to measure how often a half save shows.
    /// </summary>
    [Fact]
    public void Every_save_the_walkthrough_writes_is_whole()
    {
        var rounds = int.TryParse(Environment.GetEnvironmentVariable("BBE_SAVE_ROUNDS"), out var r) ? r : 1;
        var chapters = Directory.GetFiles(Path.Combine(PlayTests.PlaysDir, "walkthrough"), "walkthrough.*.play")
            .OrderBy(f => int.Parse(Path.GetFileName(f).Split('.')[1])).ToList();
        Assert.Equal(9, chapters.Count);
        var broken = new List<string>();
        var versions = 0;
        for (var round = 0; round < rounds; round++)
        {
            var data = Directory.CreateTempSubdirectory("bbe-whole-").FullName;
            try
            {
                foreach (var chapter in chapters)
                {
                    var disk = new WatchedDisk();
                    var result = new StringWriter();
                    var code = HeadlessRun.Run(new Options { Headless = true, PlayFile = chapter, DataDir = data }, result, disk: disk);
                    Assert.True(code == 0, $"{Path.GetFileName(chapter)}:\n{result}");
                    foreach (var version in disk.Written)
                    {
                        versions++;
                        var (flags, items) = Read(version);
                        broken.AddRange(SaveRules.Broken(new SaveRules.SavedFlags(flags), items).Select(why => $"{Path.GetFileName(chapter)}, version {versions}: {why}"));
                    }
                }
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }
        output.WriteLine($"{rounds} round(s) of the nine chapters: {versions} saves written, {broken.Count} half an action");
        Assert.True(broken.Count == 0, $"{broken.Count} of {versions} saves were half an action:\n" + string.Join("\n", broken.Take(20)));
    }

    /// <summary>The rules catch what a half save looks like, and a new game's save passes them.</summary>
    [Theory]
    [InlineData("", "", null)]
    [InlineData("18=1", "", "key of heart")]                  // taken, never reached the bar
    [InlineData("", "5,", "key of heart")]                    // in the bar, never taken
    [InlineData("18=1,10=1", "5,", "key of heart")]           // used in its lock and still carried
    [InlineData("15=1", "17,27,", "ball 3")]                  // ball 3 twice
    [InlineData("46=1", "", "ball 1")]                        // pocketed, neither in the bar nor in the rack
    [InlineData("46=1,37=1", "15,", "ball 1")]                // in the bar and in the rack
    [InlineData("1=-1", "", "mug")]
    [InlineData("6=1,7=1", "26,", null)]                      // the card in its case
    [InlineData("17=1,20=1,46=3,37=1,38=2", "17,", null)]     // the bridge spent on the third shot
    public void The_rules_tell_a_half_action_from_a_whole_one(string flags, string items, string? broken)
    {
        var f = new int[Flags.Count];
        foreach (var pair in flags.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (i, v) = (int.Parse(pair.Split('=')[0]), int.Parse(pair.Split('=')[1]));
            f[i] = v;
        }
        var found = SaveRules.Broken(new SaveRules.SavedFlags(f), IntListText.Read(items, "itemFlag")).ToList();
        if (broken is null)
        {
            Assert.Empty(found);
        }
        else
        {
            Assert.Contains(found, why => why.Contains(broken, StringComparison.Ordinal));
        }
    }

    private static (int[] Flags, List<int> Items) Read(byte[] json)
    {
        var strings = JsonNode.Parse(json)?["strings"];
        var flags = new int[Flags.Count];
        var saved = IntListText.Read(strings?[SaveKeys.GimmickFlags]?.GetValue<string>() ?? "", SaveKeys.GimmickFlags);
        for (var i = 0; i < flags.Length && i < saved.Count; i++)
        {
            flags[i] = saved[i];
        }
        return (flags, IntListText.Read(strings?[SaveKeys.Items]?.GetValue<string>() ?? "", SaveKeys.Items));
    }

    /// <summary>The real disk, keeping a copy of every save that is renamed into place.</summary>
    private sealed class WatchedDisk : IStoreFiles
    {
        private readonly ConcurrentDictionary<string, byte[]> _unfinished = new();
        private readonly ConcurrentQueue<byte[]> _written = new();

        public IEnumerable<byte[]> Written => _written;

        public (StoreEntryKind Kind, long Length) Probe(string path) => DiskStoreFiles.Instance.Probe(path);

        public Stream OpenRead(string path) => DiskStoreFiles.Instance.OpenRead(path);

        public void WriteNew(string path, byte[] bytes)
        {
            DiskStoreFiles.Instance.WriteNew(path, bytes);
            _unfinished[path] = bytes;
        }

        public void Replace(string source, string destination)
        {
            DiskStoreFiles.Instance.Replace(source, destination);
            if (_unfinished.TryRemove(source, out var bytes))
            {
                _written.Enqueue(bytes);
            }
        }

        public bool MoveToFreeName(string source, string destination) => DiskStoreFiles.Instance.MoveToFreeName(source, destination);

        public void Delete(string path) => DiskStoreFiles.Instance.Delete(path);

        public void CreateFolder(string path) => DiskStoreFiles.Instance.CreateFolder(path);
    }
}

/// <summary>
/// What every whole save holds: each item the bar carries was taken (its flag is set), each item
/// taken is still carried or went where the game puts it (into a lock, a slot, another item), an
/// item used up is carried no more, and each pocketed ball is in the bar or in the rack exactly once.
/// </summary>
public static class SaveRules
{
    /// <summary>The 80 flags of one save, read by name.</summary>
    public sealed class SavedFlags(int[] values)
    {
        public int this[Flag flag] => values[(int)flag];
    }

    /// <summary>An item lying in the bar to be taken: its taken flag, and what it may have become or where it went.</summary>
    private static readonly (string Name, Item Item, Flag Taken, Item[] BecameItems, Func<SavedFlags, bool> WentAway)[] Taken =
    [
        ("card case", Item.CardCase, CardCaseTaken, [Item.CardInCase], _ => false),
        ("card", Item.Card, CardTaken, [Item.CardInCase], _ => false),
        ("exit key", Item.ExitKey, ExitKeyTaken, [], f => f[ExitKeyTurned] == 1),
        ("office key", Item.OfficeKey, OfficeKeyTaken, [], f => f[OfficeDoorOpen] == 1),
        ("hammer", Item.Hammer, HammerTaken, [Item.SpreadBall3, Item.SpreadBall3Empty, Item.LionKey], f => f[LionLockOpen] == 1),
        ("glue", Item.Glue, GlueTaken, [], _ => false),
        ("bridge parts", Item.BridgeParts, BridgePartsTaken, [Item.MechanicalBridge], f => f[ShotsMade] >= 3),
        ("key of heart", Item.HeartKey, HeartKeyTaken, [], f => f[HeartLockOpen] == 1),
        ("cue", Item.Cue, CueTaken, [], _ => false),
        ("bridge cue", Item.BridgeCue, BridgeCueTaken, [Item.MechanicalBridge], f => f[ShotsMade] >= 3),
        ("shooting glasses", Item.ShootingGlasses, GlassesTaken, [], _ => false),
        ("ball case", Item.BallCase, BallCaseTaken, [], f => f[BallCaseSet] == 1),
        ("coin", Item.Coin, CoinTaken, [], f => f[CoinInTelephone] == 1),
        ("battery", Item.Battery, BatteryTaken, [], f => f[BatteryIn] == 1),
    ];

    /// <summary>Items that are made, not found: the flags of what they are made from, and when they are used up.</summary>
    private static readonly (string Name, Item Item, Flag[] MadeFrom, Func<SavedFlags, bool> UsedUp)[] Made =
    [
        ("card in case", Item.CardInCase, [CardCaseTaken, CardTaken], _ => false),
        ("mechanical bridge", Item.MechanicalBridge, [BridgePartsTaken, BridgeCueTaken], f => f[ShotsMade] >= 3),
        ("key of lion", Item.LionKey, [HammerTaken], f => f[LionLockOpen] == 1),
        ("cracked ball 3", Item.SpreadBall3, [HammerTaken], _ => false),
        ("empty halves of ball 3", Item.SpreadBall3Empty, [HammerTaken], _ => false),
    ];

    public static IEnumerable<string> Broken(SavedFlags f, List<int> saved)
    {
        var items = saved.Select(i => (Item)i).ToList();
        foreach (var twice in items.GroupBy(i => i).Where(g => g.Count() > 1))
        {
            yield return $"item {twice.Key} is carried {twice.Count()} times";
        }
        if ((f[MugPosition] == -1) != items.Contains(Item.Mug))
        {
            yield return $"the mug stands at {f[MugPosition]} and is {(items.Contains(Item.Mug) ? "" : "not ")}carried";
        }
        foreach (var (name, item, taken, became, wentAway) in Taken)
        {
            var carried = items.Contains(item);
            if (carried && f[taken] != 1)
            {
                yield return $"the {name} is carried but was never taken (flag {taken} is {f[taken]})";
            }
            if (f[taken] == 1 && !carried && !became.Any(items.Contains) && !wentAway(f) && !became.Any(b => Made.Any(m => m.Item == b && m.UsedUp(f))))
            {
                yield return $"the {name} was taken (flag {taken}) but is nowhere";
            }
            if (carried && wentAway(f))
            {
                yield return $"the {name} is carried and also used up";
            }
        }
        foreach (var (name, item, madeFrom, usedUp) in Made)
        {
            if (!items.Contains(item))
            {
                continue;
            }
            if (madeFrom.Any(flag => f[flag] != 1))
            {
                yield return $"the {name} is carried but what it is made from was never taken";
            }
            if (usedUp(f))
            {
                yield return $"the {name} is carried and also used up";
            }
        }
        for (var k = 1; k <= ItemCatalogue.BallCount; k++)
        {
            var ball = ItemCatalogue.Ball(k);
            var inBar = items.Count(i => i == ball || (ball == Item.Ball3 && i is Item.SpreadBall3 or Item.SpreadBall3Empty));
            var inRack = Enumerable.Range(0, RackSlot8 - RackSlot0 + 1).Count(slot => f[RackSlot0 + slot] == k);
            var expected = f[ShotsMade] >= k ? 1 : 0;
            if (inBar + inRack != expected)
            {
                yield return $"ball {k} is in the bar {inBar} and in the rack {inRack} times with {f[ShotsMade]} shots made";
            }
        }
    }
}
