using System.Text;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using FlagTable = BilliardBarEscape.Game.Progress.Flags;

namespace BilliardBarEscape.Tools.DeadEnds;

/// <summary>
/// Plays the real game headless, without painting a picture: every picture is one blank pixel and
/// no sound is made. A state is set up as a game continued from the title finds it (the save
/// written, the game screen loaded), and every action goes through the real pointer, buttons,
/// dialog mode and tap rule, one frame a press and its release.
/// </summary>
public sealed class GameDriver : IProgressObserver, IDisposable
{
    /// <summary>A delayed step that has not ended after this long is not waited for any more.</summary>
    private const int MaxWaitFrames = 15 * 60;

    private readonly MemoryPreferenceStore _prefs = new();
    private readonly IDisposable _errorSink;
    private readonly EngineRuntime _rt;

    public GameDriver()
    {
        _rt = new EngineRuntime(_prefs, new BlankPictures(), new NoSound(), new RecordingPlatform("English"));
        GameApp.Install(_rt);
        var thread = Environment.CurrentManagedThreadId;
        _errorSink = Log.AddSink(line =>
        {
            if (Environment.CurrentManagedThreadId == thread && line.StartsWith("error:", StringComparison.Ordinal))
            {
                Errors.Add(line);
            }
        });
    }

    /// <summary>Stops listening to the log (its sinks are everyone's).</summary>
    public void Dispose() => _errorSink.Dispose();

    /// <summary>Error lines the game logged, and faults in its steps (a search that sees one reports it).</summary>
    public List<string> Errors { get; } = [];

    public int Faults => _rt.FaultCount;

    /// <summary>How many times a state was set up (each a game screen loaded anew).</summary>
    public int Loads { get; private set; }

    /// <summary>The flags the game has read since the search last cleared them.</summary>
    public HashSet<int> Reads { get; } = [];

    /// <summary>The flags the game has written since the state was last set up.</summary>
    public HashSet<int> Writes { get; } = [];

    /// <summary>
    /// Flags read once the player has left the state's place (the next place starting, a delayed
    /// step): they count only when something was written there too, for then they may have decided it.
    /// </summary>
    private readonly HashSet<int> _readAway = [];
    private bool _wroteAway;
    private bool _loading;
    private Place? _own;

    private bool Away => !_loading && _own is { Objects.activeSelf: false };

    void IProgressObserver.Read(int flag) => (Away ? _readAway : Reads).Add(flag);

    /// <summary>Whether the game has looked at the selected item since the search last cleared this.</summary>
    public bool AskedSelection { get; set; }

    void IProgressObserver.AskedSelectedItem() => AskedSelection = true;

    void IProgressObserver.Wrote(int flag)
    {
        Writes.Add(flag);
        _wroteAway |= Away;
    }

    /// <summary>At the end of an action: the flags read away from the place count if anything was written away from it.</summary>
    public void SettleReads()
    {
        if (_wroteAway)
        {
            Reads.UnionWith(_readAway);
        }
    }

    public bool AtClear => _rt.Scenes.ActiveName == ScreenNames.Clear;

    private GameScreenController Game => _rt.Scenes.FindObjectOfType<GameScreenController>()!;

    private InventoryBar Items => _rt.Scenes.FindObjectOfType<InventoryBar>()!;

    private ProgressStore Progress => Game.Progress;

    public bool DialogMode => Game.IsDialogMode;

    public bool StepsPending => _rt.Coroutines.Count > 0;

    /// <summary>Sets up a state as a game continued from the title: the back button is each place's own.</summary>
    public void Load(GameState state)
    {
        Loads++;
        _prefs.DeleteAll();
        _prefs.SetInt(SaveKeys.PrivacyPolicy, 1);
        _prefs.SetInt(SaveKeys.FirstBoot, 1);
        _prefs.SetInt(SaveKeys.CurrentPlace, state.Place);
        _prefs.SetInt(SaveKeys.PrevPlace, state.Place);
        _prefs.SetInt(SaveKeys.AppQuit, 0);
        _prefs.SetString(SaveKeys.GimmickFlags, IntListText.Write(state.Flags()));
        _prefs.SetString(SaveKeys.Items, IntListText.Write(state.Items));
        // What the place writes as it starts belongs to every action made from it.
        Writes.Clear();
        _readAway.Clear();
        _wroteAway = false;
        _loading = true;
        _rt.Boot(ScreenNames.Game);
        Progress.Observer = this;
        _rt.Step(ScriptFrame);
        _loading = false;
        _own = Game.Places[state.Place];
    }

    /// <summary>The state the game is in now, as the save would hold it.</summary>
    public GameState Now() => GameState.Of((int)Game.CurrentPlace, Flags, Carried);

    public int[] Carried => [.. Items.Carried.Select(i => (int)i)];

    /// <summary>A flag as the game reads it (the search notes that it was read).</summary>
    public int Flag(int i) => Progress.Get((Flag)i);

    /// <summary>Every flag, looked at by the search alone (not noted as read by the game).</summary>
    public int[] Flags
    {
        get
        {
            var progress = Progress;
            var observer = progress.Observer;
            progress.Observer = null;
            var flags = new int[FlagTable.Count];
            for (var i = 0; i < flags.Length; i++)
            {
                flags[i] = progress.Get((Flag)i);
            }
            progress.Observer = observer;
            return flags;
        }
    }

    /// <summary>The selected item, looked at by the search alone (not noted as asked by the game).</summary>
    private int SelectedNow
    {
        get
        {
            var progress = Progress;
            var observer = progress.Observer;
            progress.Observer = null;
            var selected = Items.Selected is { } item ? (int)item : -1;
            progress.Observer = observer;
            return selected;
        }
    }

    /// <summary>What a press can reach now: the move buttons and the shown tap areas, by name and press point.</summary>
    public List<(string Name, Vec2 At)> Reachable()
    {
        var found = new List<(string, Vec2)>();
        foreach (var t in TapTargets.Find(_rt))
        {
            if (t.Object.Name.StartsWith("MoveBtn", StringComparison.Ordinal) || t.Object.GetComponent<BoxCollider2D>() is not null)
            {
                found.Add((t.Object.Name, t.PressAt));
            }
        }
        return found;
    }

    /// <summary>A press and its release at a window pixel, in one frame.</summary>
    public void TapAt(Vec2 at)
    {
        _rt.Input.Press(at);
        _rt.Input.Release(at);
        _rt.Step(ScriptFrame);
    }

    /// <summary>Taps what a press can reach under this name; false when nothing of that name can be pressed.</summary>
    public bool Tap(string name)
    {
        foreach (var t in TapTargets.Find(_rt))
        {
            if (t.Object.Name == name)
            {
                TapAt(t.PressAt);
                return true;
            }
        }
        return false;
    }

    /// <summary>Selects an item as a tap on its box does, without the bar being open (the box's own handler).</summary>
    public void Select(int item)
    {
        if (SelectedNow != item)
        {
            Items.BoxTapped((Item)item);
        }
    }

    /// <summary>Zooms a carried item as a second tap on its selected box does.</summary>
    public void Zoom(int item)
    {
        Select(item);
        Items.BoxTapped((Item)item);
        _rt.Step(ScriptFrame);
    }

    /// <summary>Chooses a second item while the dialog is open, as a tap on its box does.</summary>
    public void Choose(int item) => Items.BoxTapped((Item)item);

    /// <summary>Runs frames until no delayed step is left (or a long while has passed).</summary>
    public void WaitForSteps()
    {
        for (var i = 0; i < MaxWaitFrames && StepsPending && !AtClear; i++)
        {
            _rt.Step(ScriptFrame);
        }
    }

    public void Wait(float seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            _rt.Step(ScriptFrame);
        }
    }

    /// <summary>
    /// What the current place shows and offers, and what the game holds in its hand: a tap that
    /// changes none of it, nor the save, has done nothing the next action could notice.
    /// </summary>
    public string Look()
    {
        var game = Game;
        var s = new StringBuilder();
        // The selected item is left out: the next action selects its own.
        s.Append(_rt.Scenes.ActiveName).Append(game.CurrentPlace).Append(game.IsDialogMode).Append(StepsPending).Append(Items.IsOpen);
        var place = game.Places[(int)game.CurrentPlace];
        s.Append(place.BackgroundObject.GetComponent<SpriteRenderer>()?.sprite?.Path);
        foreach (var o in place.Overlays)
        {
            s.Append(o.activeSelf ? '1' : '0').Append(o.GetComponent<SpriteRenderer>()?.sprite?.Path);
        }
        foreach (var o in place.TapAreas)
        {
            s.Append(o.activeSelf ? '1' : '0');
        }
        return s.ToString();
    }

    /// <summary>Whether the hint button answers: it opens the offer, the hint or a line of the host's own.</summary>
    public bool HintAnswers()
    {
        if (!Tap("BtnHint"))
        {
            return false;
        }
        var answered = new[] { "hintDlg1", "hintDlg2", "hintAllSolved" }.Any(n => _rt.Scenes.Find(n) is not null);
        return answered;
    }

    private const float ScriptFrame = 1f / 60f;

    private sealed class BlankPictures : ISpriteSource
    {
        private static readonly SpritePixels Blank = new(1, 1, new byte[4]);

        public SpritePixels? Load(string path) => Blank;
    }

    private sealed class NoSound : IClipSource
    {
        public AudioClip? Load(string name) => null;
    }
}
