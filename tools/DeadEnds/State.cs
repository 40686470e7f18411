using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Tools.DeadEnds;

/// <summary>
/// A state of a game as the search keeps it: the place the player stands in (with the view, at a
/// shared close-up), the 80 flags and the carried items, which is what the save holds and what a
/// game continued from the title starts from. What such a continue forgets (the selected item, an
/// open dialog or bar, a dial's positions, a step still to come) is not part of it: the player can
/// always get rid of it by going to the title and continuing, so a state from which the street can
/// be reached covers them all.
/// </summary>
public sealed class GameState : IEquatable<GameState>
{
    /// <summary>The view selectors, each read only by its shared close-up, and written just before every move into it.</summary>
    private static readonly (int Flag, int Place)[] ViewSelectors =
    [
        ((int)Flag.CoasterShown, 15),
        ((int)Flag.BoardView, 21),
        ((int)Flag.PosterView, 22),
        ((int)Flag.DrinkPosterView, 23),
        ((int)Flag.LockerOpened, 54),
    ];

    /// <summary>
    /// Positions the player can always set again and that decide nothing else: the wheels of the
    /// two locks at place 55 (read as the lock is tried, and turned freely while it is shut), the
    /// keypad's last entry at place 19 (a new entry starts afresh; the readout at place 20 only
    /// shows it) and the battery device's selector (it only chooses the digit the device shows).
    /// They are kept as 0.
    /// </summary>
    private static readonly (int From, int To)[] Positions =
    [
        ((int)Flag.ThreeDigitWheel0, (int)Flag.FourDigitWheel3),
        ((int)Flag.KeypadDigit0, (int)Flag.KeypadDigit4),
        ((int)Flag.SelectorPosition, (int)Flag.SelectorPosition),
    ];

    public static readonly GameState NewGame = Of(0, new int[BilliardBarEscape.Game.Progress.Flags.Count], []);

    private readonly int[] _core;
    private readonly int[] _items;
    private readonly int _hash;

    private GameState(int place, int view, int[] core, int[] items, string coreKey, string itemsKey)
    {
        Place = place;
        View = view;
        _core = core;
        _items = items;
        CoreKey = coreKey;
        ItemsKey = itemsKey;
        _hash = HashCode.Combine(place, view, coreKey, itemsKey);
    }

    public int Place { get; }

    /// <summary>The view a shared close-up shows (its selector flag), 0 anywhere else.</summary>
    public int View { get; }

    /// <summary>The flags without the view selectors and the positions: what the places a player walks between share.</summary>
    public string CoreKey { get; }

    /// <summary>The carried items as a set (their order in the bar only decides which page shows them).</summary>
    public string ItemsKey { get; }

    public IReadOnlyList<int> Items => _items;

    private int[]? _flags;

    /// <summary>The 80 flags as the game reads them here: the core, and the view at a close-up. Not to be changed.</summary>
    public int[] FlagsHere
    {
        get
        {
            if (_flags is null)
            {
                if (CloseUpView(Place) < 0)
                {
                    return _flags = _core;
                }
                var flags = (int[])_core.Clone();
                foreach (var (flag, closeUp) in ViewSelectors)
                {
                    if (closeUp == Place)
                    {
                        flags[flag] = View;
                    }
                }
                _flags = flags;
            }
            return _flags;
        }
    }

    /// <summary>A copy of the flags here, to change.</summary>
    public int[] Flags() => (int[])FlagsHere.Clone();

    /// <summary>The view selector flag of a shared close-up, or -1 for any other place.</summary>
    private static int CloseUpView(int place) => place switch
    {
        15 => (int)Flag.CoasterShown,
        21 => (int)Flag.BoardView,
        22 => (int)Flag.PosterView,
        23 => (int)Flag.DrinkPosterView,
        54 => (int)Flag.LockerOpened,
        _ => -1,
    };

    /// <summary>Whether a flag is a view selector, and which close-up it belongs to (-1: none).</summary>
    public static int CloseUpOf(int flag)
    {
        foreach (var (f, closeUp) in ViewSelectors)
        {
            if (f == flag)
            {
                return closeUp;
            }
        }
        return -1;
    }

    /// <summary>
    /// The state with what cannot matter left out: a view selector away from its close-up is
    /// overwritten before it is read again, and the positions above are set again at will.
    /// </summary>
    public static GameState Of(int place, int[] flags, IEnumerable<int> items)
    {
        var view = 0;
        var core = (int[])flags.Clone();
        foreach (var (flag, closeUp) in ViewSelectors)
        {
            if (closeUp == place)
            {
                view = core[flag];
            }
            core[flag] = 0;
        }
        foreach (var (from, to) in Positions)
        {
            Array.Fill(core, 0, from, to - from + 1);
        }
        return WithCore(place, view, core, items);
    }

    private static GameState WithCore(int place, int view, int[] core, IEnumerable<int> items)
    {
        var sorted = items.Order().ToArray();
        return new GameState(place, view, core, sorted, Key(core), Key(sorted));
    }

    /// <summary>A short text of small numbers, one character each, for comparing and hashing.</summary>
    public static string Key(int[] values) => string.Create(values.Length, values, (span, v) =>
    {
        for (var i = 0; i < v.Length; i++)
        {
            span[i] = (char)(v[i] + 2);
        }
    });

    /// <summary>The same progress at another place.</summary>
    public GameState At(int place, int view) => new(place, view, _core, _items, CoreKey, ItemsKey);

    /// <summary>Whether the two share the flags and items, wherever they stand.</summary>
    public bool SameProgress(GameState other) => CoreKey == other.CoreKey && ItemsKey == other.ItemsKey;

    public bool Equals(GameState? other) =>
        other is not null && Place == other.Place && View == other.View && _hash == other._hash && CoreKey == other.CoreKey && ItemsKey == other.ItemsKey;

    public override bool Equals(object? obj) => Equals(obj as GameState);

    public override int GetHashCode() => _hash;

    public static bool operator ==(GameState? a, GameState? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(GameState? a, GameState? b) => !(a == b);

    public override string ToString() => $"place {Place}{(View != 0 ? $" (view {View})" : "")}, carrying [{ItemsKey}], flags set: "
        + string.Join(" ", _core.Select((v, i) => (v, i)).Where(p => p.v != 0).Select(p => $"{p.i}={p.v}"));
}
