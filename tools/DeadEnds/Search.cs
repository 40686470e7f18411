using System.Diagnostics;

namespace BilliardBarEscape.Tools.DeadEnds;

/// <summary>How far a search goes: every state, or a bounded part for a quick check.</summary>
public sealed record SearchLimits(int MaxStates = int.MaxValue, TimeSpan? MaxTime = null);

/// <summary>A state from which the street can no longer be reached, with the shortest way a player gets into it.</summary>
public sealed record DeadEnd(GameState State, IReadOnlyList<string> Path);

/// <param name="Played">How many states were played in the game itself; the others were known from an earlier one that agrees on every flag their actions read.</param>
/// <param name="WayOut">The shortest way from a new game to the street, when the search reached it.</param>
public sealed record SearchResult(int StatesExplored, IReadOnlyList<DeadEnd> DeadEnds, IReadOnlyList<string> Faults, bool Complete, TimeSpan Time, int Played, IReadOnlyList<string>? WayOut);

/// <summary>
/// Explores every state a player can reach from a new game with every action a player has, and
/// finds those from which the clear screen can no longer be reached.
/// <para>From each state it tries: each move button shown; each tap area shown, plainly and with
/// each carried item selected (the puzzles' keys replaced by their entries, see
/// <see cref="Puzzles"/>); the item dialog on each carried item (its action button once and twice,
/// and every other carried item chosen and the action button); and after each of these, the state at
/// once (a game closed before a delayed step comes), after every delayed step has run, and after a
/// move button pressed while one is still to come. The hint button must answer in every progress.
/// A game closed and continued from the title is the state itself (see <see cref="GameState"/>).</para>
/// <para>Two things keep the search small without leaving a state out of the proof. The places a
/// player can walk between without changing anything are one node: from any of them the player can
/// walk to the others and act there. And an item lying where the player can walk is taken at once:
/// a state with an item left lying reaches, by fetching it, a state the search explores, so the
/// order in which the bar's items are gathered makes no states of its own.</para>
/// <para>The game is deterministic: what a state's actions do depends only on its place, its items
/// and the flags they read. So a state is played in the game once for each place, items and values
/// of the flags read; every other state that agrees on them takes the same actions to the same
/// changes (the flags written, the items, the place). A tap that never asks for the item in hand
/// does the same with any item, so only the taps that ask are played with each.</para>
/// <para>A bounded search reports a dead end only where it is sure: every state reachable from it
/// has been explored and none is the clear screen.</para>
/// </summary>
public sealed class Search(SearchLimits limits)
{
    private static readonly Node Clear = new("clear", "", "");

    /// <summary>Stands for the clear screen among the states a change makes.</summary>
    private static readonly GameState ClearState = GameState.NewGame.At(-1, 0);

    private readonly Queue<Node> _queue = new();
    private readonly Dictionary<Node, (Node? From, GameState? At, string? Words, GameState? Entry)> _cameFrom = [];
    private readonly Dictionary<Node, Node[]> _next = [];

    /// <summary>The places of a node still to be explored (a path is told from the way a node was reached).</summary>
    private readonly Dictionary<Node, List<GameState>> _places = [];
    private readonly Dictionary<Node, List<(GameState At, string Words)>> _takenOnTheWay = [];
    private readonly Dictionary<GameState, (Node Node, GameState Entry)> _settled = [];

    /// <summary>The states explored, as a number for the progress and the place (and view).</summary>
    private readonly HashSet<long> _states = [];
    private readonly Dictionary<(string, string), int> _progressIds = [];

    // What the game showed: each place's actions by the flags they read, the item dialog's pairs,
    // the hint button by the flags it reads.
    private readonly Dictionary<(int Place, string Items, int Item), List<Played>> _played = [];
    private readonly Dictionary<GameState, List<List<Change>>> _changesAt = [];
    private readonly Dictionary<(int A, int B), (int[] Gone, int[] Given)?> _itemDialog = [];
    private readonly Dictionary<string, List<Change>> _dialogChanges = [];
    private readonly List<Reading> _hintAnswers = [];
    private readonly HashSet<string> _asking = [];
    private readonly List<string> _faults = [];
    private GameDriver _game = null!;
    private int _plays;

    /// <summary>Told now and then how far the search has come.</summary>
    public Action<string>? Progress { get; init; }

    /// <summary>
    /// One progress of the game (the flags but the view selectors, the items) with the places the
    /// player can walk between without changing it: every move button and every tap that only
    /// moves. Standing anywhere among them is one state for the search, since the player can walk
    /// to any of them and act there.
    /// </summary>
    private sealed record Node(string Core, string Items, string Places);

    public SearchResult Run()
    {
        using (_game = new GameDriver())
        {
            return Explore();
        }
    }

    private SearchResult Explore()
    {
        var clock = Stopwatch.StartNew();
        var (start, entry) = Settle(GameState.NewGame, []);
        _cameFrom[start] = (null, null, null, entry);
        _queue.Enqueue(start);
        var explored = 0;
        while (_queue.Count > 0 && explored < limits.MaxStates && (limits.MaxTime is not { } max || clock.Elapsed < max))
        {
            var node = _queue.Dequeue();
            var next = new HashSet<Node>();
            var places = _places[node];
            _places.Remove(node);
            CheckHint(places[0]);
            var progress = ProgressId(places[0]);
            // What a change makes of the progress is the same from every place of the node.
            var madeOf = new Dictionary<Change, GameState?>(ReferenceEqualityComparer.Instance);
            foreach (var at in places)
            {
                _states.Add(((long)progress << 12) | (long)((at.Place * 8) + at.View));
                foreach (var change in ChangesAt(at))
                {
                    if (!madeOf.TryGetValue(change, out var made))
                    {
                        made = madeOf[change] = change.Walk(at) is not null ? null : change.AtClear ? ClearState : change.From(at);
                    }
                    if (made is null)
                    {
                        // A walk to another place of the same node.
                        continue;
                    }
                    var to = made == ClearState ? null : change.Place == Change.Here ? made.At(at.Place, at.View) : made;
                    var (target, landed) = to is null ? (Clear, null) : Settle(to, []);
                    next.Add(target);
                    if (_cameFrom.TryAdd(target, (node, at, change.Words, landed)) && target != Clear)
                    {
                        _queue.Enqueue(target);
                    }
                }
            }
            _next[node] = [.. next];
            explored++;
            if (explored % 20000 == 0)
            {
                Progress?.Invoke($"{explored} progresses explored, {_states.Count} states, {_queue.Count} to go, {_plays} played ({clock.Elapsed.TotalSeconds:F0} s)");
            }
        }
        var deadEnds = DeadEnds();
        var wayOut = _cameFrom.ContainsKey(Clear) ? PathTo(Clear) : null;
        return new SearchResult(_states.Count, deadEnds, _faults, _queue.Count == 0, clock.Elapsed, _plays, wayOut);
    }

    private int ProgressId(GameState state)
    {
        var key = (state.CoreKey, state.ItemsKey);
        if (!_progressIds.TryGetValue(key, out var id))
        {
            _progressIds[key] = id = _progressIds.Count;
        }
        return id;
    }

    /// <summary>
    /// The node a state belongs to, once every item lying where the player can walk has been
    /// taken (an item left lying can always be fetched later: the search takes each at once, so the
    /// order in which the player gathers the bar's items makes no states of its own).
    /// </summary>
    private (Node Node, GameState Entry) Settle(GameState landed, List<(GameState, string)> taken)
    {
        if (_settled.TryGetValue(landed, out var known))
        {
            return known;
        }
        if (_settled.Count > 2_000_000)
        {
            _settled.Clear();
        }
        var state = landed;
        while (true)
        {
            var (places, comeBack) = Walk(state);
            GameState? pickedAt = null;
            Change? pickup = null;
            foreach (var at in places)
            {
                pickup = ChangesAt(at).FirstOrDefault(c => IsPickUp(at, c));
                if (pickup is not null)
                {
                    pickedAt = at;
                    break;
                }
            }
            if (pickup is null)
            {
                var node = new Node(state.CoreKey, state.ItemsKey, GameState.Key([.. places.Select(p => (p.Place * 8) + p.View).Order()]));
                if (!_takenOnTheWay.ContainsKey(node))
                {
                    _places[node] = places;
                    _takenOnTheWay[node] = [.. taken];
                }
                // Every place that leads back here walks to the same places: it is the same node.
                foreach (var at in comeBack)
                {
                    _settled.TryAdd(at, (node, at));
                }
                return _settled[landed] = (node, state);
            }
            taken.Add((pickedAt!, pickup.Words));
            var after = pickup.From(pickedAt!);
            state = after.At(state.Place, state.View);
        }
    }

    /// <summary>An item taken from where it lies: one item given, its one flag set from 0 to 1, the player still there.</summary>
    private static bool IsPickUp(GameState at, Change c) =>
        !c.AtClear && c.Gone.Length == 0 && c.Given.Length == 1 && c.Wrote.Length == 1 && c.Wrote[0].Value == 1
        && at.FlagsHere[c.Wrote[0].Flag] == 0 && c.Place == at.Place && c.Words.StartsWith("tap tapArea", StringComparison.Ordinal)
        && !c.Words.Contains(" with item", StringComparison.Ordinal) && !c.Words.Contains(" and ", StringComparison.Ordinal);

    /// <summary>The places (and close-up views) the player can walk to from a state without changing anything else.</summary>
    /// <param name="from">where the player stands</param>
    /// <returns>The places, and those of them from which the player can walk back to <paramref name="from"/>.</returns>
    private (List<GameState> Places, List<GameState> ComeBack) Walk(GameState from)
    {
        var index = new Dictionary<int, int> { [(from.Place * 8) + from.View] = 0 };
        var found = new List<GameState> { from };
        var steps = new List<(int From, int To)>();
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var part in PlaceChanges(found[i]))
            {
                foreach (var c in part)
                {
                    if (!c.WalksTo(found[i], out var place, out var view))
                    {
                        continue;
                    }
                    var where = (place * 8) + view;
                    if (!index.TryGetValue(where, out var j))
                    {
                        index[where] = j = found.Count;
                        found.Add(from.At(place, view));
                    }
                    steps.Add((i, j));
                }
            }
        }
        // Those that lead back: walked backwards from where the player stands.
        var reaches = new bool[found.Count];
        reaches[0] = true;
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var (i, j) in steps)
            {
                if (reaches[j] && !reaches[i])
                {
                    reaches[i] = grew = true;
                }
            }
        }
        return (found, [.. found.Where((_, i) => reaches[i])]);
    }

    /// <summary>Everything the player can do standing in a state, as changes: the place's own actions, then the item dialog's.</summary>
    private IEnumerable<Change> ChangesAt(GameState state)
    {
        if (!_changesAt.TryGetValue(state, out var parts))
        {
            if (_changesAt.Count > 1_000_000)
            {
                _changesAt.Clear();
            }
            _changesAt[state] = parts = PlayedAt(state);
        }
        foreach (var part in parts)
        {
            foreach (var c in part)
            {
                yield return c;
            }
        }
    }

    /// <summary>The changes the place's own actions make in a state: nothing selected, then each carried item in hand.</summary>
    private IEnumerable<List<Change>> PlaceChanges(GameState state)
    {
        var flags = state.FlagsHere;
        var items = Puzzles.EntriesTakeItems(state.Place) ? state.ItemsKey : "";
        var plain = Known((state.Place, items, -1), flags, () => PlayPlain(state));
        yield return plain.Changes;
        if (plain.AskingTaps.Count > 0)
        {
            // Only a tap that looks at the item in hand can do anything else with one.
            foreach (var item in state.Items)
            {
                if (Puzzles.Offers(state.Place, item, flags))
                {
                    yield return Known((state.Place, "", item), flags, () => PlayWith(state, item, plain.AskingTaps)).Changes;
                }
            }
        }
    }

    /// <summary>The changes of a state in parts, each kept once for all the states that share it.</summary>
    private List<List<Change>> PlayedAt(GameState state)
    {
        var parts = PlaceChanges(state).ToList();
        if (!_dialogChanges.TryGetValue(state.ItemsKey, out var dialog))
        {
            _dialogChanges[state.ItemsKey] = dialog = [.. ItemDialog(state).Select(d => new Change(d.Words, false, Change.Here, [], d.Gone, d.Given))];
        }
        parts.Add(dialog);
        return parts;
    }

    /// <summary>A state played in the game: the flags its actions read, with their values, and what each action changed.</summary>
    private sealed record Played(Reading Read, List<Change> Changes, List<string> AskingTaps);

    /// <summary>The flags read and the values they had.</summary>
    private sealed record Reading(int[] Flags, int[] Values)
    {
        public bool Matches(int[] flags)
        {
            for (var i = 0; i < Flags.Length; i++)
            {
                if (flags[Flags[i]] != Values[i])
                {
                    return false;
                }
            }
            return true;
        }

        public static Reading Of(IEnumerable<int> read, int[] flags)
        {
            var which = read.Order().ToArray();
            return new Reading(which, [.. which.Select(f => flags[f])]);
        }
    }

    /// <summary>What one action led to: the clear screen, or a place with the flags it wrote and the items it took and gave.</summary>
    private sealed record Change(string Words, bool AtClear, int Place, (int Flag, int Value)[] Wrote, int[] Gone, int[] Given)
    {
        /// <summary>The place of a change that leaves the player where he stands (the item dialog's).</summary>
        public const int Here = -2;

        /// <summary>
        /// Where the player walks to when the change only moves (a view selector written for the
        /// close-up it leads to counts as part of the move); none when it changes anything else.
        /// </summary>
        public GameState? Walk(GameState state) =>
            WalksTo(state, out var place, out var view) ? (place == state.Place && view == state.View ? state : state.At(place, view)) : null;

        /// <summary>The same as <see cref="Walk"/>, as the place and view only.</summary>
        public bool WalksTo(GameState state, out int place, out int view)
        {
            place = Place == Here ? state.Place : Place;
            view = place == state.Place ? state.View : 0;
            if (AtClear || Gone.Length > 0 || Given.Length > 0)
            {
                return false;
            }
            foreach (var (flag, value) in Wrote)
            {
                if (GameState.CloseUpOf(flag) == place)
                {
                    view = value;
                }
                else if (state.FlagsHere[flag] != value)
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>The state the change leads to from this one (not for the clear screen).</summary>
        public GameState From(GameState state)
        {
            if (Walk(state) is { } walked)
            {
                return walked;
            }
            var flags = state.Flags();
            foreach (var (flag, value) in Wrote)
            {
                flags[flag] = value;
            }
            return GameState.Of(Place == Here ? state.Place : Place, flags, Apply(state.Items, (Gone, Given)));
        }
    }

    /// <summary>The changes of a place's actions as known from a state that read the same flags alike, or played now.</summary>
    private Played Known((int Place, string Items, int Item) key, int[] flags, Func<List<Change>> play)
    {
        if (!_played.TryGetValue(key, out var known))
        {
            _played[key] = known = [];
        }
        var played = known.FirstOrDefault(p => p.Read.Matches(flags));
        if (played is null)
        {
            _plays++;
            _game.Reads.Clear();
            _asking.Clear();
            var changes = play();
            played = new Played(Reading.Of(_game.Reads, flags), changes, [.. _asking]);
            known.Add(played);
        }
        return played;
    }

    /// <summary>Every action of the state with nothing selected: the puzzle entries, the move buttons, each tap area.</summary>
    private List<Change> PlayPlain(GameState state)
    {
        var changes = new List<Change>();
        // What the place reads as it starts decides what it offers: it counts too.
        _game.Load(state);
        var reachable = _game.Reachable();
        var shown = reachable.Select(r => r.Name).ToHashSet();
        var actions = Puzzles.Entries(state.Place, _game, shown).ToList();
        foreach (var (name, at) in reachable.Where(r => !Puzzles.IsEntryKey(state.Place, r.Name)))
        {
            actions.Add(new PlayerAction($"tap {name}", g => g.TapAt(at)) { Tapped = name });
        }
        var fresh = true;
        if (_game.StepsPending)
        {
            // A place that acts by itself when the player arrives (the billiard shot): the player waits.
            _game.WaitForSteps();
            changes.Add(Capture(state, "wait"));
            fresh = false;
        }
        PlayAll(state, actions, fresh, changes);
        return changes;
    }

    /// <summary>Each tap area of the state that looks at the item in hand, tapped with one carried item selected.</summary>
    private List<Change> PlayWith(GameState state, int item, List<string> asking)
    {
        var changes = new List<Change>();
        _game.Load(state);
        var taps = _game.Reachable().Where(r => asking.Contains(r.Name));
        var actions = taps.Select(t => new PlayerAction($"tap {t.Name} with item {item}", g =>
        {
            g.Select(item);
            g.TapAt(t.At);
        })).ToList();
        PlayAll(state, actions, !_game.StepsPending, changes);
        return changes;
    }

    private void PlayAll(GameState state, List<PlayerAction> actions, bool fresh, List<Change> changes)
    {
        foreach (var action in actions)
        {
            if (!fresh)
            {
                _game.Load(state);
            }
            fresh = Try(state, action, changes);
        }
    }

    /// <summary>Plays one action and notes what it leads to; true when it changed nothing, so the next action needs no fresh start.</summary>
    private bool Try(GameState state, PlayerAction action, List<Change> changes)
    {
        var before = _game.Look();
        _game.AskedSelection = false;
        action.Do(_game);
        if (_game.AskedSelection && action.Tapped is { } tapped)
        {
            _asking.Add(tapped);
        }
        Check(state, action.Words);
        if (_game.AtClear)
        {
            changes.Add(Capture(state, action.Words));
            return false;
        }
        var pending = _game.StepsPending;
        if (_game.Writes.Count == 0 && _game.Now() == state && !pending && _game.Look() == before)
        {
            return true;
        }
        changes.Add(Capture(state, action.Words + (pending ? " (and close the game at once)" : "")));
        if (!pending)
        {
            return false;
        }
        _game.WaitForSteps();
        changes.Add(Capture(state, action.Words + " and wait"));
        // A step still to come when the player moves on runs all the same, wherever the player is by then.
        foreach (var move in new[] { "MoveBtnLeft", "MoveBtnCenter", "MoveBtnRight" })
        {
            _game.Load(state);
            action.Do(_game);
            if (_game.StepsPending && _game.Tap(move))
            {
                _game.WaitForSteps();
                changes.Add(Capture(state, $"{action.Words}, at once {move} and wait"));
            }
        }
        return false;
    }

    private Change Capture(GameState state, string words)
    {
        _game.SettleReads();
        if (_game.AtClear)
        {
            return new Change(words, true, -1, [], [], []);
        }
        var flags = _game.Flags;
        var before = state.Items;
        var after = _game.Carried;
        return new Change(words, false, _game.Now().Place, [.. _game.Writes.Order().Select(f => (f, flags[f]))],
            [.. before.Where(i => !after.Contains(i))], [.. after.Where(i => !before.Contains(i))]);
    }

    /// <summary>
    /// What the item dialog makes of the carried items, the same wherever the player stands: each
    /// item's action button once and twice (its second view, taking it apart), and each other item
    /// chosen with it. What one item or pair does is the same whatever else is carried, so each is
    /// played once and kept as the items it takes away and gives.
    /// </summary>
    private IEnumerable<(string Words, int[] Gone, int[] Given)> ItemDialog(GameState state)
    {
        var carried = state.Items;
        foreach (var a in carried)
        {
            foreach (var presses in new[] { 1, 2 })
            {
                var words = $"zoom item {a} and press the action button" + (presses == 2 ? " twice" : "");
                var change = DialogChange((a, -presses), state, () =>
                {
                    _game.Zoom(a);
                    for (var i = 0; i < presses; i++)
                    {
                        _game.Tap("BtnItemAction");
                    }
                });
                if (change is { } c)
                {
                    yield return (words, c.Gone, c.Given);
                }
            }
            foreach (var b in carried.Where(b => b != a))
            {
                var change = DialogChange((a, b), state, () =>
                {
                    _game.Zoom(a);
                    _game.Choose(b);
                    _game.Tap("BtnItemAction");
                });
                if (change is { } c)
                {
                    yield return ($"zoom item {a}, choose item {b} and press the action button", c.Gone, c.Given);
                }
            }
        }
    }

    /// <summary>The items one dialog action takes away and gives, played once; none when it changes nothing.</summary>
    private (int[] Gone, int[] Given)? DialogChange((int A, int B) key, GameState state, Action play)
    {
        if (_itemDialog.TryGetValue(key, out var known))
        {
            return known;
        }
        _plays++;
        _game.Load(state);
        play();
        Check(state, $"the item dialog on {key}");
        var before = state.Items;
        var after = _game.Carried;
        var gone = before.Where(i => !after.Contains(i)).ToArray();
        var given = after.Where(i => !before.Contains(i)).ToArray();
        (int[], int[])? change = gone.Length > 0 || given.Length > 0 ? (gone, given) : null;
        _itemDialog[key] = change;
        return change;
    }

    private static int[] Apply(IEnumerable<int> carried, (int[] Gone, int[] Given) change) =>
        [.. carried.Where(i => !change.Gone.Contains(i)).Concat(change.Given).Order()];

    /// <summary>The hint button answers in every progress (it reads only the flags of the stages).</summary>
    private void CheckHint(GameState state)
    {
        var flags = state.FlagsHere;
        if (_hintAnswers.Any(r => r.Matches(flags)))
        {
            return;
        }
        _plays++;
        _game.Load(state);
        _game.Reads.Clear();
        if (!_game.HintAnswers())
        {
            Fault(state, "the hint button gives no answer");
        }
        _hintAnswers.Add(Reading.Of(_game.Reads, flags));
    }

    private void Check(GameState state, string words)
    {
        if (_game.Errors.Count > 0 || _game.Faults > 0)
        {
            Fault(state, $"{words}: {string.Join("; ", _game.Errors.Take(2))}");
            _game.Errors.Clear();
        }
    }

    private void Fault(GameState state, string what)
    {
        if (_faults.Count < 50)
        {
            _faults.Add($"{state}: {what}");
        }
    }

    /// <summary>
    /// The nodes explored from which no chain of actions leads to the clear screen, nor (in a
    /// bounded search) to a node not yet explored.
    /// </summary>
    private List<DeadEnd> DeadEnds()
    {
        var back = new Dictionary<Node, List<Node>>();
        foreach (var (from, tos) in _next)
        {
            foreach (var to in tos)
            {
                if (!back.TryGetValue(to, out var list))
                {
                    back[to] = list = [];
                }
                list.Add(from);
            }
        }
        var escapes = new HashSet<Node>([Clear, .. _cameFrom.Keys.Where(s => s != Clear && !_next.ContainsKey(s))]);
        var walk = new Queue<Node>(escapes);
        while (walk.Count > 0)
        {
            foreach (var from in back.GetValueOrDefault(walk.Dequeue()) ?? [])
            {
                if (escapes.Add(from))
                {
                    walk.Enqueue(from);
                }
            }
        }
        return [.. _next.Keys.Where(s => !escapes.Contains(s)).Select(s => new DeadEnd(_cameFrom[s].Entry!, PathTo(s))).OrderBy(d => d.Path.Count)];
    }

    /// <summary>The way from a new game into a node: the walks between places, the items taken on the way, each action.</summary>
    private List<string> PathTo(Node node)
    {
        var hops = new List<Node>();
        for (var n = node; n is not null; n = _cameFrom[n].From)
        {
            hops.Add(n);
        }
        hops.Reverse();
        var path = new List<string>();
        GameState? standing = null;
        foreach (var hop in hops)
        {
            var (_, at, words, entry) = _cameFrom[hop];
            if (at is not null && standing is not null)
            {
                path.AddRange(WalkWords(standing, at));
                path.Add($"at place {at.Place}: {words}");
            }
            standing = entry;
            foreach (var (takenAt, taking) in _takenOnTheWay.GetValueOrDefault(hop) ?? [])
            {
                path.AddRange(WalkWords(standing!, takenAt));
                path.Add($"at place {takenAt.Place}: {taking}");
                standing = takenAt;
            }
        }
        return path;
    }

    /// <summary>The moves that take the player from one place to another of the same progress, as the path's lines.</summary>
    private List<string> WalkWords(GameState from, GameState to)
    {
        var cameBy = new Dictionary<(int, int), ((int, int) From, string Words)>();
        var queue = new Queue<GameState>([from]);
        var seen = new HashSet<(int, int)> { (from.Place, from.View) };
        while (queue.Count > 0)
        {
            var s = queue.Dequeue();
            if ((s.Place, s.View) == (to.Place, to.View))
            {
                break;
            }
            foreach (var c in ChangesAt(s))
            {
                if (c.Walk(s) is { } t && seen.Add((t.Place, t.View)))
                {
                    cameBy[(t.Place, t.View)] = ((s.Place, s.View), $"at place {s.Place}: {c.Words}");
                    queue.Enqueue(t);
                }
            }
        }
        var steps = new List<string>();
        for (var at = (to.Place, to.View); cameBy.TryGetValue(at, out var step); at = step.From)
        {
            steps.Add(step.Words);
        }
        steps.Reverse();
        return steps;
    }
}
