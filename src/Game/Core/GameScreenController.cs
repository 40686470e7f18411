using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Frontend;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Core;

/// <summary>
/// The spine of the game screen: it starts the screen, restores the place where the player left,
/// moves between places, hands taps on the picture to the current place, keeps
/// dialog mode, and saves the current and previous place. It builds the places, handing each the
/// game's context.
/// </summary>
public sealed class GameScreenController : Component, IPerFrame
{
    private readonly InventoryBar _inventory;
    private readonly SoundPlayer _sound;
    private readonly GameObject _light;
    private readonly GameObject _hintHost;
    private readonly TutorialDialog _tutorial;
    private readonly GameClock _clock;

    public const int PlaceCount = 76;

    /// <summary>
    /// Builds the places with the game's context; <paramref name="tutorial"/> is the tutorial that
    /// opens on the first start (it is built after the game screen's spine, over everything).
    /// </summary>
    public GameScreenController(ProgressStore progress, InventoryBar inventory, MoveButtons moveButtons, DialogMode dialogMode,
        CaptionLine captionLine, SoundPlayer sound, GameClock clock, GameObject light, GameObject hintHost, TutorialDialog tutorial,
        Func<GameContext, IReadOnlyList<Place>> buildPlaces)
    {
        Progress = progress;
        _inventory = inventory;
        MoveButtons = moveButtons;
        DialogMode = dialogMode;
        CaptionLine = captionLine;
        _sound = sound;
        _light = light;
        _hintHost = hintHost;
        _tutorial = tutorial;
        _clock = clock;
        Places = [.. buildPlaces(new GameContext(progress, inventory, this, sound, clock))];
    }

    /// <summary>The places, by number.</summary>
    public Place[] Places { get; }

    public ProgressStore Progress { get; }

    public MoveButtons MoveButtons { get; }

    public DialogMode DialogMode { get; }

    /// <summary>Where a thing that gives nothing says so.</summary>
    public CaptionLine CaptionLine { get; }

    /// <summary>Where the player stands.</summary>
    public PlaceId CurrentPlace { get; private set; }

    /// <summary>Where the player came from (None at first).</summary>
    public PlaceId PreviousPlace { get; private set; } = PlaceId.None;

    /// <summary>The game was closed or left mid-game since the last move ("apQuit" 1): the next move leaves the back button leading where the player came from.</summary>
    private int _closedMidGame;

    /// <summary>The collider pressed, until its release.</summary>
    private GameObject? _pressed;

    /// <summary>
    /// How long the picture takes no press after the game moved the player on by itself (a delayed
    /// step: the mended gun on to the shooting game, the telephone on to its keypad, a strongbox
    /// shown again once its lock opens). A press that soon was begun on the picture that just went
    /// away: the quickest a person answers a sight with a click is about a fifth of a second, and
    /// aiming it at a spot of a new picture takes longer, so a press within a quarter of a second of
    /// the new picture showing was aimed at the old one (at the stand, the glued gun lies right over
    /// target 7). Any longer and a quick player's first tap on the new place would be lost. A move
    /// the player made (a tap, a turn or back button, its key) is the player's own: the next tap
    /// counts at once, as ever.
    /// </summary>
    public const double SettleSeconds = 0.25;

    /// <summary>The player's tap or move button is being answered: a move made now is the player's own.</summary>
    private bool _answeringPlayer;

    /// <summary>The screen's first place is shown: a move from now on may be the game's own.</summary>
    private bool _started;

    /// <summary>The frame in which the game last moved the player on by itself, until that frame has been seen.</summary>
    private long? _movedByItselfIn;

    /// <summary>The game time from which the picture takes presses again.</summary>
    private double _takesPressesFrom = double.NegativeInfinity;

    private IPreferenceStore Prefs => Runtime.Prefs;

    public override void Start()
    {
        DisplayController.AdjustCamera(Runtime);
        foreach (var place in Places)
        {
            place.InitialSetup();
        }
        _inventory.StartUp();
        MoveButtons.HideAll();
        Progress.LoadFlags();
        var savedPlace = Prefs.GetInt(SaveKeys.CurrentPlace, 0);
        var savedPrevious = Prefs.GetInt(SaveKeys.PrevPlace, -1);
        _closedMidGame = Prefs.GetInt(SaveKeys.AppQuit, 0);
        var firstBoot = Prefs.GetInt(SaveKeys.FirstBoot, 0) == 0;
        CheckStoredValues(savedPlace, savedPrevious);
        Progress.LoadHints();
        if (_light.GetComponent<DirectionalLight>() is { } dLight)
        {
            // The slider runs from 0 to 2; a saved value beyond its ends (a damaged save) takes the nearer end.
            dLight.intensity = Math.Clamp(Prefs.GetFloat(SaveKeys.Brightness, 0.0f), 0.0f, GameMenuController.MaxBrightness) + 2.3f;
        }
        Log.Info("gcInit prevNo: " + (int)PreviousPlace);
        Log.Info("gcAqStatus: " + _closedMidGame);
        _hintHost.SetActive(false);
        _sound.PlayMusic(ClipNames.BarAmbience);
        MoveTo(CurrentPlace);
        _started = true;
        if (firstBoot)
        {
            Prefs.SetInt(SaveKeys.FirstBoot, 1);
            Prefs.Save();
            _tutorial.Open();
        }
    }

    /// <summary>
    /// A damaged save may hold a place that does not exist: the game then starts at place 0, and a
    /// previous place that does not exist is forgotten. A quit marker other than 0 or 1 counts as
    /// none; kept, it would stop every move from remembering where the player came from.
    /// </summary>
    private void CheckStoredValues(int savedPlace, int savedPrevious)
    {
        if (_closedMidGame is not (0 or 1))
        {
            Log.Warn($"saved quit marker {_closedMidGame} is neither 0 nor 1; reading it as 0");
            _closedMidGame = 0;
        }
        CurrentPlace = (PlaceId)savedPlace;
        if (savedPlace < 0 || savedPlace >= PlaceCount)
        {
            Log.Warn($"saved place {savedPlace} does not exist; starting at place 0");
            CurrentPlace = PlaceId.StartView;
        }
        PreviousPlace = (PlaceId)savedPrevious;
        if (savedPrevious < -1 || savedPrevious >= PlaceCount)
        {
            Log.Warn($"saved previous place {savedPrevious} does not exist; forgetting it");
            PreviousPlace = PlaceId.None;
        }
    }

    public void MoveTo(PlaceId next)
    {
        if (next < 0 || (int)next >= PlaceCount)
        {
            Log.Warn($"MovePlace: there is no place {(int)next}; staying at place {(int)CurrentPlace}");
            return;
        }
        Log.Info("MP _closedMidGame: " + _closedMidGame);
        if (_closedMidGame == 0)
        {
            PreviousPlace = CurrentPlace;
            Prefs.SetInt(SaveKeys.PrevPlace, (int)PreviousPlace);
            Log.Info("MP prevNo: " + (int)PreviousPlace);
        }
        MoveButtons.HideAll();
        CaptionLine.Hide();
        Places[(int)CurrentPlace].EndPlace();
        Places[(int)next].StartPlace();
        Places[(int)next].ShowCaptionAreas();
        if (_closedMidGame == 1)
        {
            Log.Info("change centerNo");
            // Closed where the player had not yet moved (a new game, or a game continued from the
            // title): the saved previous place is this very place, and a back button to it would
            // do nothing. The place's own back button stays.
            if (PreviousPlace != next)
            {
                MoveButtons.ShowBack(PreviousPlace);
            }
            _closedMidGame = 0;
            Prefs.SetInt(SaveKeys.AppQuit, 0);
            Log.Info("MP prevNo: " + (int)PreviousPlace);
        }
        CurrentPlace = next;
        Prefs.SetInt(SaveKeys.CurrentPlace, (int)next);
        Log.Info("MP currentNo: " + (int)CurrentPlace);
        if (_started && !_answeringPlayer)
        {
            // A press begun on the picture left is no tap on this one, not even on a tap area of
            // the same name (the strongbox shown again).
            _movedByItselfIn = _clock.FrameCount;
            _pressed = null;
        }
    }

    public void LeftPressed() => MoveByButton(MoveButtons.Left);

    public void BackPressed() => MoveByButton(MoveButtons.Back);

    public void RightPressed() => MoveByButton(MoveButtons.Right);

    private void MoveByButton(PlaceId target)
    {
        if (target != PlaceId.None)
        {
            AnswerPlayer(() => MoveTo(target));
        }
    }

    private void AnswerPlayer(Action answer)
    {
        _answeringPlayer = true;
        try
        {
            answer();
        }
        finally
        {
            _answeringPlayer = false;
        }
    }

    /// <summary>
    /// The settle time after a move the game made by itself counts from the first frame the player
    /// can have seen of the new place, so a slow painting of it takes none of the time away.
    /// </summary>
    private bool Settling()
    {
        if (_movedByItselfIn is { } frame)
        {
            if (_clock.SeenFrame < frame)
            {
                return true;
            }
            _movedByItselfIn = null;
            _takesPressesFrom = _clock.Time + SettleSeconds;
        }
        return _clock.Time < _takesPressesFrom;
    }

    /// <summary>A dialog is open: the picture takes no taps.</summary>
    public bool IsDialogMode => DialogMode.IsOn;

    /// <summary>
    /// The tap rule: a press and a release on the same collider is one tap for the current place.
    /// Presses and releases on a UI control belong to that control and never reach the picture, and
    /// the picture takes no press for a moment after the game moved the player on by itself. The
    /// buttons take theirs: they stand where they stood and mean what they meant.
    /// </summary>
    public void Update()
    {
        // Looked at before dialog mode: the time runs while a dialog that came with the move (a
        // ball given at the table) is open, and does not start again when it closes.
        var settling = Settling();
        if (IsDialogMode)
        {
            return;
        }
        var input = Runtime.Input;
        var ui = Runtime.EventSystem;
        if (input.PressedThisFrame)
        {
            _pressed = ui.PressWasOnUi ? null : ColliderAt(input.PressPosition);
            if (settling && _pressed is not null)
            {
                Log.Info("a press on the picture as the game moved on by itself is not taken");
                _pressed = null;
            }
        }
        if (input.ReleasedThisFrame)
        {
            var hit = ui.ReleaseWasOnUi ? null : ColliderAt(input.ReleasePosition);
            if (hit is not null && hit == _pressed)
            {
                AnswerPlayer(() => Places[(int)CurrentPlace].Tap(hit));
            }
            _pressed = null;
        }
    }

    private GameObject? ColliderAt(Vec2 pixel)
    {
        return Physics2D.ColliderAtPixel(Runtime, pixel)?.gameObject;
    }

    public override void OnApplicationPause(bool paused) => RecordLeaving(paused ? "OnApplicationPause true" : "OnApplicationPause false");

    public override void OnApplicationQuit() => RecordLeaving("OnApplicationQuit");

    /// <summary>Remembers where the player came from, so the back button still leads there after a restart.</summary>
    private void RecordLeaving(string what)
    {
        Log.Info(what);
        Log.Info("prevNo: " + (int)PreviousPlace);
        Prefs.SetInt(SaveKeys.PrevPlace, (int)PreviousPlace);
        Prefs.SetInt(SaveKeys.AppQuit, 1);
        Prefs.Save();
    }
}
