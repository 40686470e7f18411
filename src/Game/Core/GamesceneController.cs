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
public sealed class GamesceneController : Component, IPerFrame
{
    private readonly InventoryBar _inventory;
    private readonly SoundPlayer _sound;
    private readonly GameObject _light;
    private readonly GameObject _hintHost;
    private readonly TutorialDialog _tutorial;

    public const string KEY_FLAG = SaveKeys.CurrentPlace;
    public const string KEY_PFLAG = SaveKeys.PrevPlace;
    public const string KEY_BOOT = SaveKeys.FirstBoot;
    public const string KEY_AQ = SaveKeys.AppQuit;

    public const int PlaceCount = 76;

    /// <summary>
    /// Builds the places with the game's context; <paramref name="tutorial"/> is the tutorial that
    /// opens on the first start (it is built after the game screen's spine, over everything).
    /// </summary>
    public GamesceneController(ProgressStore progress, InventoryBar inventory, MoveBtnController moveButtons, DialogMode dialogMode,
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
        places = [.. buildPlaces(new GameContext(progress, inventory, this, sound, clock))];
    }

    /// <summary>The places, by number.</summary>
    public Place[] places { get; }

    public ProgressStore Progress { get; }

    public MoveBtnController MoveButtons { get; }

    public DialogMode DialogMode { get; }

    /// <summary>Where a thing that gives nothing says so.</summary>
    public CaptionLine CaptionLine { get; }

    public PlaceId currentPlace;
    public PlaceId prevPlace = PlaceId.None;
    public int aqStatus;
    public int isFirstBoot;

    /// <summary>The collider pressed, until its release.</summary>
    private GameObject? _pressed;

    private IPreferenceStore Prefs => Runtime.Prefs;

    public override void Start()
    {
        DisplayController.AdjustCamera(Runtime);
        foreach (var place in places)
        {
            place.InitialSetup();
        }
        _inventory.StartUp();
        MoveButtons.initMoveBtns();
        Progress.LoadFlags();
        var savedPlace = Prefs.GetInt(KEY_FLAG, 0);
        var savedPrevious = Prefs.GetInt(KEY_PFLAG, -1);
        aqStatus = Prefs.GetInt(KEY_AQ, 0);
        isFirstBoot = Prefs.GetInt(KEY_BOOT, 0);
        CheckStoredValues(savedPlace, savedPrevious);
        Progress.LoadHints();
        if (_light.GetComponent<DirectionalLight>() is { } dLight)
        {
            // The slider runs from 0 to 2; a saved value beyond its ends (a damaged save) takes the nearer end.
            dLight.intensity = Math.Clamp(Prefs.GetFloat(SaveKeys.Brightness, 0.0f), 0.0f, GameMenuController.MaxBrightness) + 2.3f;
        }
        Log.Info("gcInit prevNo: " + (int)prevPlace);
        Log.Info("gcAqStatus: " + aqStatus);
        _hintHost.SetActive(false);
        _sound.PlayMusic(ClipNames.BarAmbience);
        MovePlace(currentPlace);
        if (isFirstBoot == 0)
        {
            Prefs.SetInt(KEY_BOOT, 1);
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
        if (aqStatus is not (0 or 1))
        {
            Log.Warn($"saved quit marker {aqStatus} is neither 0 nor 1; reading it as 0");
            aqStatus = 0;
        }
        currentPlace = (PlaceId)savedPlace;
        if (savedPlace < 0 || savedPlace >= PlaceCount)
        {
            Log.Warn($"saved place {savedPlace} does not exist; starting at place 0");
            currentPlace = PlaceId.StartView;
        }
        prevPlace = (PlaceId)savedPrevious;
        if (savedPrevious < -1 || savedPrevious >= PlaceCount)
        {
            Log.Warn($"saved previous place {savedPrevious} does not exist; forgetting it");
            prevPlace = PlaceId.None;
        }
    }

    public void MovePlace(PlaceId _nextPlace)
    {
        if (_nextPlace < 0 || (int)_nextPlace >= PlaceCount)
        {
            Log.Warn($"MovePlace: there is no place {(int)_nextPlace}; staying at place {(int)currentPlace}");
            return;
        }
        Log.Info("MP aqStatus: " + aqStatus);
        if (aqStatus == 0)
        {
            prevPlace = currentPlace;
            Prefs.SetInt(KEY_PFLAG, (int)prevPlace);
            Log.Info("MP prevNo: " + (int)prevPlace);
        }
        MoveButtons.initMoveBtns();
        CaptionLine.Hide();
        places[(int)currentPlace].EndPlace();
        places[(int)_nextPlace].StartPlace();
        places[(int)_nextPlace].ShowCaptionAreas();
        if (aqStatus == 1)
        {
            Log.Info("change centerNo");
            // Closed where the player had not yet moved (a new game, or a game continued from the
            // title): the saved previous place is this very place, and a back button to it would
            // do nothing. The place's own back button stays.
            if (prevPlace != _nextPlace)
            {
                MoveButtons.setCenterMoveButton(prevPlace);
            }
            aqStatus = 0;
            Prefs.SetInt(KEY_AQ, 0);
            Log.Info("MP prevNo: " + (int)prevPlace);
        }
        currentPlace = _nextPlace;
        Prefs.SetInt(KEY_FLAG, (int)_nextPlace);
        Log.Info("MP currentNo: " + (int)currentPlace);
    }

    public void LeftBtnTapped() => MoveTo(MoveButtons.leftMovePlaceNo);

    public void CenterBtnTapped() => MoveTo(MoveButtons.centerMovePlaceNo);

    public void RightBtnTapped() => MoveTo(MoveButtons.rightMovePlaceNo);

    private void MoveTo(PlaceId target)
    {
        if (target != PlaceId.None)
        {
            MovePlace(target);
        }
    }

    /// <summary>A dialog is open: the picture takes no taps.</summary>
    public bool isDialogMode => DialogMode.IsOn;

    public PlaceId retPrevPlace() => prevPlace;

    /// <summary>
    /// The tap rule: a press and a release on the same collider is one tap for the current place.
    /// Presses and releases on a UI control belong to that control and never reach the picture.
    /// </summary>
    public void Update()
    {
        if (isDialogMode)
        {
            return;
        }
        var input = Runtime.Input;
        var ui = Runtime.EventSystem;
        if (input.PressedThisFrame)
        {
            _pressed = ui.PressWasOnUi ? null : ColliderAt(input.PressPosition);
        }
        if (input.ReleasedThisFrame)
        {
            var hit = ui.ReleaseWasOnUi ? null : ColliderAt(input.ReleasePosition);
            if (hit is not null && hit == _pressed)
            {
                places[(int)currentPlace].Tap(hit);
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
        Log.Info("prevNo: " + (int)prevPlace);
        Prefs.SetInt(KEY_PFLAG, (int)prevPlace);
        Prefs.SetInt(KEY_AQ, 1);
        Prefs.Save();
    }
}
