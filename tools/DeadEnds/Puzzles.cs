using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Tools.DeadEnds;

/// <summary>One thing the player does: its words in a path, and the taps it makes.</summary>
public sealed record PlayerAction(string Words, Action<GameDriver> Do)
{
    /// <summary>The tap area or button a plain tap presses, for noting whether it looks at the item in hand.</summary>
    public string? Tapped { get; init; }
}

/// <summary>
/// The dials, wheels, keypads, targets and the rack, whose every position would make a state of its
/// own: the search tries the answer and one wrong entry instead of every key in turn. Their single
/// taps are left out; everything else a place offers is tapped as it is.
/// <list type="bullet">
/// <item>Place 44, the neon dial (positions not saved, 0 when the place starts): the three happy
/// hours, or the first wheel one step up.</item>
/// <item>Place 26, the telephone (keys not saved): "*14256#", or the same with "*" last.</item>
/// <item>Place 19, the keypad (the five digits saved): 8 4 5 1 7, or 8 4 5 1 8.</item>
/// <item>Place 55, the two wheel locks (digits saved): each lock's wheels turned from where they
/// stand to its answer, or to the answer with the first wheel one higher (then the three-digit
/// lock's button).</item>
/// <item>Place 29, the shooting game (hits saved): the round's three targets, or two of them and
/// a wrong one.</item>
/// <item>Place 45, the rack (slots saved): once all nine balls are pocketed, every carried ball
/// into its own slot at once, or the lowest carried ball into the first empty slot that is not its
/// own while no ball stands wrong; a ball standing wrong is taken back, and a ball standing right
/// only from a full rack.</item>
/// <item>Place 15, the coasters (the mug's place saved): the mug is put down only on coaster 1 or 0.</item>
/// </list>
/// </summary>
public static class Puzzles
{
    private static readonly int[] NeonAnswer = [14, 17, 19];
    private static readonly int[] TelephoneNumber = [10, 1, 4, 2, 5, 6, 11];
    private static readonly int[] KeypadAnswer = [8, 4, 5, 1, 7];
    private static readonly int[] ThreeDigitAnswer = [9, 4, 8];
    private static readonly int[] FourDigitAnswer = [5, 7, 3, 4];
    private static readonly int[][] Rounds = [[2, 3, 7], [0, 5, 8], [4, 6, 9]];
    private static readonly int[] RackAnswer = [6, 2, 5, 8, 4, 9, 3, 7, 1];

    /// <summary>Whether the search leaves this tap area's single taps to the entries below.</summary>
    public static bool IsEntryKey(int place, string tapArea) => TapIndex(tapArea) is var k and >= 0 && place switch
    {
        44 or 26 or 19 or 45 => true,
        29 => k < 10,
        55 => k < 14,
        _ => false,
    };

    /// <summary>The entries the search makes at a puzzle place, from what the driver shows now.</summary>
    public static IEnumerable<PlayerAction> Entries(int place, GameDriver game, IReadOnlyCollection<string> shown)
    {
        switch (place)
        {
            case 44:
                yield return Keys("dial the happy hours 14 17 19",
                    [.. Repeat(3, NeonAnswer[0]), .. Repeat(4, NeonAnswer[1]), .. Repeat(5, NeonAnswer[2])]);
                yield return Keys("turn the first wheel one step up", [3]);
                break;
            case 26:
                yield return Keys("dial *14256#", TelephoneNumber);
                yield return Keys("dial *14256*", [.. TelephoneNumber[..^1], 10]);
                break;
            case 19:
                yield return Keys("key 84517", KeypadAnswer);
                yield return Keys("key 84518", [.. KeypadAnswer[..^1], 8]);
                break;
            case 29:
                if (game.Flag((int)Flag.ShootingStages) is var round and < 3)
                {
                    var answer = Rounds[round];
                    var wrong = Enumerable.Range(0, 10).First(t => !answer.Contains(t));
                    yield return Keys($"shoot round {round + 1}: targets {string.Join(" ", answer)}", answer);
                    yield return Keys($"shoot round {round + 1} wrong: targets {answer[0]} {answer[1]} {wrong}", [answer[0], answer[1], wrong]);
                }
                break;
            case 55:
                if (shown.Contains("tapArea14"))
                {
                    yield return Wheels(game, "set the three-digit lock to 948 and press its button", (int)Flag.ThreeDigitWheel0, ThreeDigitAnswer, 3, false, 14);
                    yield return Wheels(game, "set the three-digit lock to 048 and press its button", (int)Flag.ThreeDigitWheel0, ThreeDigitAnswer, 3, true, 14);
                }
                if (shown.Contains("tapArea10"))
                {
                    yield return Wheels(game, "set the four-digit lock to 5734", (int)Flag.FourDigitWheel0, FourDigitAnswer, 10, false, null);
                    yield return Wheels(game, "set the four-digit lock to 6734", (int)Flag.FourDigitWheel0, FourDigitAnswer, 10, true, null);
                }
                break;
            case 45:
                foreach (var action in Rack(game, shown))
                {
                    yield return action;
                }
                break;
        }
    }

    private static IEnumerable<PlayerAction> Rack(GameDriver game, IReadOnlyCollection<string> shown)
    {
        var slots = Enumerable.Range(0, 9).Select(s => game.Flag((int)Flag.RackSlot0 + s)).ToArray();
        var full = slots.All(v => v != 0);
        for (var s = 0; s < 9; s++)
        {
            if (slots[s] != 0 && (full || slots[s] != RackAnswer[s]) && shown.Contains("tapArea" + s))
            {
                var slot = s;
                yield return new PlayerAction($"take ball {slots[s]} out of slot {s}", g => g.Tap("tapArea" + slot));
            }
        }
        if (game.Flag((int)Flag.ShotsMade) < ItemCatalogue.BallCount)
        {
            // The balls go into the rack once all nine are pocketed.
            yield break;
        }
        var balls = game.Carried.Where(i => ItemCatalogue.IsBall((Item)i)).Order().ToArray();
        var home = balls.Where(b => slots[Array.IndexOf(RackAnswer, b - (int)Item.Ball1 + 1)] == 0).ToArray();
        if (home.Length > 0)
        {
            yield return new PlayerAction($"put balls {string.Join(" ", home.Select(b => b - (int)Item.Ball1 + 1))} into their own slots", g =>
            {
                foreach (var b in home)
                {
                    SelectAndTap(g, b, Array.IndexOf(RackAnswer, b - (int)Item.Ball1 + 1));
                }
            });
        }
        var anyWrong = Enumerable.Range(0, 9).Any(s => slots[s] != 0 && slots[s] != RackAnswer[s]);
        if (!anyWrong && balls.Length > 0)
        {
            var ball = balls[0] - (int)Item.Ball1 + 1;
            var own = Array.IndexOf(RackAnswer, ball);
            var wrong = Enumerable.Range(0, 9).FirstOrDefault(s => s != own && slots[s] == 0, -1);
            if (wrong >= 0)
            {
                yield return new PlayerAction($"put ball {ball} into slot {wrong}, not its own", g => SelectAndTap(g, balls[0], wrong));
            }
        }
    }

    /// <summary>
    /// Whether the search taps with this item selected here: the mug is put down on coaster 1 (the
    /// answer) or coaster 0 (where it starts), not on the other four.
    /// </summary>
    public static bool Offers(int place, int item, int[] flags) =>
        !(place == 15 && item == (int)Item.Mug && flags[(int)Flag.CoasterShown] > 1);

    /// <summary>Whether what the place offers depends on the items carried (the rack's entries take the carried balls).</summary>
    public static bool EntriesTakeItems(int place) => place == 45;

    private static void SelectAndTap(GameDriver g, int item, int slot)
    {
        g.Select(item);
        g.Tap("tapArea" + slot);
    }

    /// <summary>Wheels turned up from the digits they show to the answer (the first one higher for the wrong entry), then the button if the lock has one.</summary>
    private static PlayerAction Wheels(GameDriver game, string words, int firstFlag, int[] answer, int firstUpTap, bool wrong, int? button)
    {
        var taps = new List<int>();
        for (var w = 0; w < answer.Length; w++)
        {
            var want = (answer[w] + (wrong && w == 0 ? 1 : 0)) % 10;
            var steps = (want - game.Flag(firstFlag + w) + 10) % 10;
            taps.AddRange(Repeat(firstUpTap + w, steps));
        }
        if (button is { } b)
        {
            taps.Add(b);
        }
        return Keys(words, [.. taps]);
    }

    private static PlayerAction Keys(string words, int[] tapAreas) => new(words, g =>
    {
        foreach (var k in tapAreas)
        {
            // A key that is not offered any more (the entry already judged) is not pressed.
            g.Tap("tapArea" + k);
        }
    });

    private static IEnumerable<int> Repeat(int tapArea, int times) => Enumerable.Repeat(tapArea, times);

    private static int TapIndex(string name) =>
        name.StartsWith("tapArea", StringComparison.Ordinal) && int.TryParse(name.AsSpan(7), out var k) ? k : -1;
}
