using System.Diagnostics;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Play;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using SkiaSharp;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The game in a desktop window: portrait 9:16 fitted to the monitor by default, resizable, F11 for
/// full screen. The mouse (or touch) is the pointer; losing the focus is the phone's pause, closing
/// the window its quit.
/// <para>
/// The game steps 60 times a second and the window sleeps in between, until the next step is due or
/// a click comes in (a click is stepped at once). A frame is drawn only when it would look different
/// from the last one drawn (something moves, fades or counts down) or the window was uncovered or
/// resized; nothing is drawn while it is minimised, and while another window has the focus a
/// change is looked for ten times a second. A still screen costs next to nothing.
/// </para>
/// </summary>
public sealed class WindowGame : Microsoft.Xna.Framework.Game
{
    /// <summary>How many frames are drawn after the window was shown, uncovered or resized.</summary>
    private const int RedrawFrames = 4;

    /// <summary>The time between two steps of the game: 60 a second.</summary>
    private static readonly long StepTicks = Stopwatch.Frequency / 60;

    private readonly Options _options;
    private readonly PlayScript? _play;
    private readonly GraphicsDeviceManager _graphics;
    private readonly PicturesAhead _picturesAhead = new(new DeclaredWays());
    private GameSession _session = null!;
    private SceneRenderer _renderer = null!;
    private WindowEvents _events = null!;
    private bool _wasDown;
    private long _nextStep;
    private long _lastStep;
    private bool _prepared;
    private (int Width, int Height) _seenSize;
    private int _redrawFrames = RedrawFrames;
    private bool _hadFocus = true;
    private bool _started;
    private (string File, Action<string?> Done)? _pendingScreenshot;
    private int _exitCode;
    private SdlWindow _sdl = null!;
    private readonly QuitSignals _signals = QuitSignals.Listen();

    /// <summary>The keys held now, as the window's events tell them (for Alt+Enter, Ctrl+Q and a key's repeats).</summary>
    private readonly HashSet<Keys> _held = [];

    /// <summary>Keys whose press the window took for itself (F11, Alt+Enter, Ctrl+Q): their release is not the game's either.</summary>
    private readonly HashSet<Keys> _takenKeys = [];

    private X11Window? _x11;

    /// <summary>After going full screen: by then a window manager has made the window cover the monitor, or nobody will.</summary>
    private long _fullScreenCheckBy;
    private DesktopRect _fullScreenArea;

    /// <summary>The window's size as the X server has it while SDL believes otherwise (full screen waiting for a window manager).</summary>
    private (int Width, int Height)? _realSize;

    private readonly GamepadInput _gamepad = new();

    private bool _fullScreenToggle;
    private bool _quitKey;

    /// <param name="play">The play, already loaded from the options' play file; loaded when the window opens when not.</param>
    public WindowGame(Options options, PlayScript? play = null)
    {
        _options = options;
        _play = play;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferMultiSampling = false,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
        };
        IsMouseVisible = true;
        // The window paces its own steps (see Update); MonoGame's fixed step would spin between them.
        IsFixedTimeStep = false;
        Window.AllowUserResizing = true;
        Window.Title = EnglishTitle;
    }

    public const string EnglishTitle = "Billiard Bar Escape";
    public const string JapaneseTitle = "ビリヤードバーからの脱出";

    public int ExitCode => _exitCode;

    /// <summary>When set, every frame's update and draw times are recorded (the benchmark).</summary>
    public FrameStats? Stats { get; init; }

    /// <summary>The benchmark's start-up: the window closes once the title has been drawn.</summary>
    public bool CloseOnTitle { get; init; }

    /// <summary>How long after the process was launched the title was first drawn.</summary>
    public TimeSpan? TitleShownAfterLaunch { get; private set; }

    /// <summary>When set, the benchmark's walk clicks through the bar (see <see cref="WindowWalk"/>).</summary>
    public WindowWalk? Walk { get; init; }

    protected override void Initialize()
    {
        _sdl = new SdlWindow(Window.Handle);
        _x11 = X11Window.Of(Window.Handle);
        _session = GameSession.Create(_options, NativeStderr.IntoLog("sound device", MonoGameAudio.TryCreate), InitialSize(SdlWindow.Monitors()), _play);
        if (Walk is not null)
        {
            WindowWalk.PrepareSave(_session.Runtime.Prefs);
        }
        RestoreWindow();
        if (_session.Player is not null)
        {
            _session.Player.Screenshot = (file, fail) => _pendingScreenshot = (file, fail);
            _session.Player.HandCursorShown = () => _sdl.CursorShown == MouseCursor.Hand.Handle;
            _session.Player.Gamepad = new VirtualGamepad();
            // Asked while the window still settles, the play waits for it.
            _session.Player.WindowPlacement = () => _placed ? (_windowed.Left, _windowed.Top, _windowed.Width, _windowed.Height, _graphics.IsFullScreen) : null;
        }
        Window.ClientSizeChanged += (_, _) => SyncSize();
        _events = WindowEvents.Open(Window.Handle);
        // Keys come as events, each press and release in order, like the pointer's clicks.
        Window.KeyDown += (_, e) => OnKeyDown(e.Key);
        Window.KeyUp += (_, e) => OnKeyUp(e.Key);
        WindowIcon.Apply(Window.Handle);
        Exiting += (_, _) =>
        {
            // A size given on the command line is for this run only: the size saved before stays.
            WindowMemory.Save(_session.Runtime.Prefs, _windowed with { FullScreen = _graphics.IsFullScreen }, keepSize: _options.Width is null);
            _session.Runtime.Quit();
        };
        base.Initialize();
    }

    /// <summary>
    /// F11 and Alt+Enter switch full screen and Ctrl+Q quits; the window takes those for itself, so
    /// they press nothing in the game (Enter would press the focused button). Every other key goes
    /// to the game. A key the system repeats while held toggles nothing again.
    /// </summary>
    private void OnKeyDown(Keys key)
    {
        var repeat = !_held.Add(key);
        var alt = _held.Contains(Keys.LeftAlt) || _held.Contains(Keys.RightAlt);
        var control = _held.Contains(Keys.LeftControl) || _held.Contains(Keys.RightControl);
        if (key == Keys.F11 || (key == Keys.Enter && alt) || (key == Keys.Q && control))
        {
            _takenKeys.Add(key);
            if (!repeat)
            {
                _fullScreenToggle |= key != Keys.Q;
                _quitKey |= key == Keys.Q;
            }
            return;
        }
        _session.Runtime.Keys.Down(KeyNames.Of(key));
    }

    private void OnKeyUp(Keys key)
    {
        _held.Remove(key);
        if (!_takenKeys.Remove(key))
        {
            _session.Runtime.Keys.Up(KeyNames.Of(key));
        }
    }

    /// <summary>The window's place (its frame's corner) and size when it was last not full screen: what is kept when it closes.</summary>
    private WindowPlacement _windowed;

    /// <summary>Where the window's frame must stand once the window manager has framed it (the saved place), or none: centred.</summary>
    private (int Left, int Top)? _wantedFrame;

    /// <summary>The window stands where it should: its place was checked once its frame was known.</summary>
    private bool _placed;

    /// <summary>Without a window manager no frame ever comes: by then the window is taken as placed.</summary>
    private long _placeBy;

    /// <summary>
    /// Opens the window as it was left: its size (unless --size says otherwise), its place when a
    /// monitor still shows it, and full screen if it was. The frame's corner is set before the window
    /// is shown, which is where a window manager puts the frame; <see cref="Settle"/> checks it once
    /// the frame is known.
    /// </summary>
    private void RestoreWindow()
    {
        var monitors = SdlWindow.Monitors();
        var (width, height) = InitialSize(monitors);
        var saved = WindowMemory.Load(_session.Runtime.Prefs);
        var sizeGiven = _options.Width is not null;
        if (saved is { } size && !sizeGiven)
        {
            (width, height) = (size.Width, size.Height);
        }
        _wantedFrame = null;
        if (saved is { } place)
        {
            if (WindowMemory.OnSomeMonitor(place with { Width = width, Height = height }, monitors.Select(m => m.Whole).ToList()))
            {
                _wantedFrame = (place.Left, place.Top);
            }
            else
            {
                Log.Info($"the saved window place {place.Left},{place.Top} is off every monitor; the window opens centred");
            }
        }
        // Too big for its monitor even without a frame: made to fit before it is first shown.
        var fitted = WindowMemory.Settle(new WindowPlacement(_wantedFrame?.Left ?? 0, _wantedFrame?.Top ?? 0, width, height, false), _wantedFrame, default, monitors);
        _graphics.PreferredBackBufferWidth = fitted.Width;
        _graphics.PreferredBackBufferHeight = fitted.Height;
        _graphics.ApplyChanges();
        _sdl.SetMinimumSize(WindowMemory.MinWidth, WindowMemory.MinHeight);
        if (_wantedFrame is { } corner)
        {
            Window.Position = new Point(corner.Left, corner.Top);
        }
        _windowed = new WindowPlacement(_wantedFrame?.Left ?? Window.Position.X, _wantedFrame?.Top ?? Window.Position.Y, fitted.Width, fitted.Height, false);
        SyncSize();
        if (saved is { FullScreen: true } && !sizeGiven)
        {
            SetFullScreen(true);
        }
    }

    /// <summary>The first window: 9:16, as tall as the main monitor's usable area allows with room left for a title bar.</summary>
    private (int Width, int Height) InitialSize(List<(DesktopRect Whole, DesktopRect Usable)> monitors)
    {
        if (_options.Width is { } w && _options.Height is { } h)
        {
            return (w, h);
        }
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var area = monitors.Count > 0 ? monitors[0].Usable : new DesktopRect(0, 0, display.Width, display.Height);
        var height = Math.Max(WindowMemory.MinHeight, (int)(area.Height * 0.9));
        var width = height * 9 / 16;
        if (width > area.Width * 0.95)
        {
            width = (int)(area.Width * 0.95);
            height = width * 16 / 9;
        }
        return (width, height);
    }

    /// <summary>
    /// Once the window manager has framed the window (or, without one, after a moment): the frame
    /// goes to the saved corner to the pixel, and a window that does not fit its monitor's usable
    /// area with its frame is made to fit. A manager that placed the frame where it was asked needs
    /// no move; one that placed the window's own corner there is corrected once.
    /// </summary>
    private void Settle()
    {
        if (_placed)
        {
            return;
        }
        var borders = _sdl.Borders;
        if (!borders.Known && !_graphics.IsFullScreen && Stopwatch.GetTimestamp() < _placeBy)
        {
            return;
        }
        _placed = true;
        if (_graphics.IsFullScreen)
        {
            // Full screen before the frame came: the place kept is the saved one, for leaving full screen.
            return;
        }
        if (_sdl.ClientPosition is not { } client)
        {
            return;
        }
        var now = new WindowPlacement(client.X - borders.Left, client.Y - borders.Top, Window.ClientBounds.Width, Window.ClientBounds.Height, false);
        var target = WindowMemory.Settle(now, _wantedFrame, borders, SdlWindow.Monitors());
        if ((target.Width, target.Height) != (now.Width, now.Height))
        {
            Log.Info($"the window does not fit its monitor with its frame; it is made {target.Width}x{target.Height}");
            _graphics.PreferredBackBufferWidth = target.Width;
            _graphics.PreferredBackBufferHeight = target.Height;
            _graphics.ApplyChanges();
        }
        if ((target.Left, target.Top) != (now.Left, now.Top))
        {
            _sdl.MoveClientTo(target.Left + borders.Left, target.Top + borders.Top);
        }
        _windowed = target;
    }

    /// <summary>
    /// Keeps the drawing the size of the window it really has (full screen without a window manager
    /// leaves the window as it was, while MonoGame takes it for the monitor's size) and notes where
    /// the window stands when it is not full screen.
    /// </summary>
    private void SyncSize()
    {
        var (width, height) = _realSize ?? _sdl.ClientSize ?? (Window.ClientBounds.Width, Window.ClientBounds.Height);
        if (width <= 0 || height <= 0)
        {
            return;
        }
        var pp = GraphicsDevice?.PresentationParameters;
        if (pp is not null && (pp.BackBufferWidth != width || pp.BackBufferHeight != height))
        {
            pp.BackBufferWidth = width;
            pp.BackBufferHeight = height;
            GraphicsDevice!.Viewport = new Viewport(0, 0, width, height);
        }
        _session.Runtime.WindowSize = (width, height);
        if (_placed && !_graphics.IsFullScreen && _sdl.ClientPosition is { } client)
        {
            var borders = _sdl.Borders;
            _windowed = new WindowPlacement(client.X - borders.Left, client.Y - borders.Top, width, height, false);
        }
    }

    protected override void LoadContent()
    {
        _renderer = new SceneRenderer(GraphicsDevice);
        _session.Boot();
        // Pictures are painted ahead on a few cores, leaving the rest of the machine to the game.
        _session.Runtime.Resources.StartPaintingAhead(Math.Clamp(Environment.ProcessorCount / 4, 1, 3));
        _started = true;
        _placeBy = Stopwatch.GetTimestamp() + (Stopwatch.Frequency * 3 / 2);
    }

    protected override void Update(GameTime gameTime)
    {
        var now = Stopwatch.GetTimestamp();
        if (now < _nextStep && !_events.Pointer.HasButton)
        {
            // Not yet time: sleep until it is, or until an event comes in (MonoGame then takes the
            // events and calls again). A click is stepped at once rather than at the next tick.
            SuppressDraw();
            _events.WaitForEvent((int)Math.Ceiling((_nextStep - now) * 1000.0 / Stopwatch.Frequency));
            return;
        }
        if (now >= _nextStep)
        {
            // Steps keep to a steady beat; after a long stall the beat starts again from now.
            _nextStep += StepTicks;
            if (_nextStep <= now)
            {
                _nextStep = now + StepTicks;
            }
        }
        var dt = _lastStep == 0 ? 1.0 / 60 : (now - _lastStep) / (double)Stopwatch.Frequency;
        _lastStep = now;
        UpdateFrame((float)Math.Min(0.1, dt));
        TakePictures();
        if (!WantsDraw())
        {
            SuppressDraw();
            UploadAhead();
        }
        Stats?.Stepped(_session.Runtime, Stopwatch.GetElapsedTime(now));
        if (Walk is not null)
        {
            Walk.Stepped(_session.Runtime, _events.Pointer, (Window.ClientBounds.X, Window.ClientBounds.Y));
            if (Walk.Finished)
            {
                Finish();
            }
        }
    }

    private void UpdateFrame(float seconds)
    {
        var rt = _session.Runtime;
        var player = _session.Player;
        Settle();
        CheckFullScreen();
        SyncSize();
        HandleFocus(rt);
        if (_fullScreenToggle)
        {
            _fullScreenToggle = false;
            SetFullScreen(!_graphics.IsFullScreen);
        }
        if (_quitKey || _signals.TakeRequest())
        {
            _quitKey = false;
            Log.Info("the game closes");
            player?.Abort("the app quit", appQuit: true);
            Finish();
            return;
        }
        Window.Title = Localization.Pick(rt, JapaneseTitle, EnglishTitle);
        // A play in the window takes the real pointer too, so a test can click into it.
        FeedPointer(rt);
        if (player is not null)
        {
            player.BeforeFrame();
            if (player.Finished)
            {
                Finish();
                return;
            }
        }
        if (_hadFocus)
        {
            _gamepad.Frame(rt.Keys, Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
        }
        rt.Step(player is not null ? ScriptPlayer.FrameSeconds : seconds);
        ShowHand(rt.Hover.Pressable);
        if (_session.QuitRequested)
        {
            player?.Abort("the app quit", appQuit: true);
            Finish();
        }
    }

    /// <summary>How long the window keeps one size before its pictures are painted again at it.</summary>
    private static readonly long SteadySizeTicks = Stopwatch.Frequency / 4;

    private (int Width, int Height) _paintedFor;
    private long _sizeSteadySince;
    private bool _drawnOnce;

    /// <summary>
    /// Takes in the pictures painted ahead, and, once the window has kept a new size for a moment, has its pictures painted at that size
    /// (the old ones stay on screen until the new ones are ready). The first frame is painted at the
    /// pictures' own size, so the start is as quick as ever; the sharp ones follow.
    /// </summary>
    private void TakePictures()
    {
        var res = _session.Runtime.Resources;
        _picturesAhead.Step(_session.Runtime);
        res.TakePaintedAhead();
        var size = _session.Runtime.WindowSize;
        var now = Stopwatch.GetTimestamp();
        if (size != _paintedFor)
        {
            _paintedFor = size;
            _sizeSteadySince = now;
        }
        else if (_drawnOnce && now - _sizeSteadySince >= SteadySizeTicks)
        {
            var scale = PictureScaleFor(_session.Runtime.Mapping);
            if (res.Scale != scale)
            {
                res.Scale = scale;
                var picture = _session.Runtime.Mapping.Picture;
                res.Store.Budget = PictureBudget((picture.Width, picture.Height));
                // Enough arrays handed back for the place pictures painted ahead after a move.
                PixelBuffers.MaxFreeBytes = res.Store.Budget / 3;
            }
        }
    }

    /// <summary>
    /// The window's pixels per picture unit, and the columns of a place picture it shows (a place's
    /// pictures are painted only there: the sides of a picture a narrow window cuts off cost nothing).
    /// </summary>
    public static PictureScale PictureScaleFor(ScreenMapping mapping)
    {
        var half = mapping.VisibleWorldWidth / 2;
        var left = (int)MathF.Floor(mapping.CameraX - half + Game.Places.Layout.PicRect.PictureWidth / 2f);
        var right = (int)MathF.Ceiling(mapping.CameraX + half + Game.Places.Layout.PicRect.PictureWidth / 2f);
        return left <= 0 && right >= Game.Places.Layout.PicRect.PictureWidth
            ? new PictureScale(mapping.PixelsPerWorldUnit)
            : new PictureScale(mapping.PixelsPerWorldUnit, left, right);
    }

    /// <summary>
    /// In a step that draws nothing (the player stands still) and while no click waits: textures
    /// of pictures painted ahead are made, so a move to one only shows it; once all are
    /// made, the memory the painters freed is given back; and the pixel arrays of pictures now in
    /// textures are collected in the background, rather than carried until the collector would
    /// get to them.
    /// </summary>
    private bool _giveBackDue;

    /// <summary>How much of a still step may go to making textures of pictures painted ahead.</summary>
    private const int UploadMilliseconds = 4;

    private void UploadAhead()
    {
        if (_events.Pointer.HasButton)
        {
            return;
        }
        var res = _session.Runtime.Resources;
        // Textures are made while a few milliseconds of the step are left, so pixels do not wait
        // long (each waiting painting holds its pixel array); a click coming in meanwhile waits at
        // most for the one being made.
        var until = Stopwatch.GetTimestamp() + (Stopwatch.Frequency * UploadMilliseconds / 1000);
        var made = false;
        while (!_events.Pointer.HasButton && _renderer.UploadOneAhead(res))
        {
            made = true;
            if (Stopwatch.GetTimestamp() >= until)
            {
                break;
            }
        }
        if (made)
        {
            _giveBackDue = true;
        }
        else if (_giveBackDue && res.AheadIdle)
        {
            // Painting ahead is done: what the painters freed goes back to the system (NativeHeap).
            _giveBackDue = false;
            NativeHeap.GiveBackFreed();
        }
        if (PixelBuffers.LetGoMoreThan(res.Store.Budget / 2))
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>
    /// Bytes of pictures kept, shown or ahead, for a 9:16 picture of this size on screen (the bars
    /// beside it show nothing): sixteen screens' worth of pixels, so the place on screen and the
    /// places one move away fit (a place picture is one screen of pixels, and
    /// a spot in the bar has up to nine ways out, several with overlays of their own): 133 MB at
    /// 1080 x 1920, 32 MB at least, 384 MB at most (a 4K screen, where a real graphics card holds
    /// the textures).
    /// </summary>
    public static long PictureBudget((int Width, int Height) window) =>
        Math.Clamp(16L * window.Width * window.Height * 4, 32L << 20, 384L << 20);

    private bool _handShown;

    /// <summary>A hand over whatever a press would reach now, the arrow elsewhere; the cursor is set only when that changes.</summary>
    private void ShowHand(bool hand)
    {
        if (hand != _handShown)
        {
            _handShown = hand;
            Mouse.SetCursor(hand ? MouseCursor.Hand : MouseCursor.Arrow);
        }
    }

    /// <summary>Whether this frame is drawn: only when it looks different, or the window needs its picture again.</summary>
    private bool WantsDraw()
    {
        _prepared = false;
        if (_pendingScreenshot is not null)
        {
            Prepare();
            return true;
        }
        if (_events.Hidden)
        {
            return false;
        }
        var size = BackBufferSize;
        if (_events.RedrawWanted || size != _seenSize)
        {
            // A window just shown or resized may keep its old size for a frame or two (the
            // drawing surface learns its size when a frame is shown), so a few frames are drawn.
            _events.RedrawWanted = false;
            _seenSize = size;
            _redrawFrames = RedrawFrames;
        }
        var wanted = _redrawFrames > 0;
        // Also without the focus: the game goes on (a delayed step moves the player on, and without
        // a window manager a click still reaches it), and a window showing a place the player has
        // left gets its next click on a place they cannot see. It looks for a change less often then.
        if (!wanted && !IsActive && ++_stepsWithoutFocus % UnfocusedLookEvery != 0)
        {
            return false;
        }
        return Prepare() || wanted;
    }

    /// <summary>Without the focus, every how many steps the window works out whether its picture changed (ten times a second).</summary>
    private const int UnfocusedLookEvery = 6;

    private int _stepsWithoutFocus;

    private bool Prepare()
    {
        _prepared = true;
        return _renderer.Prepare(_session.Runtime);
    }

    private (int Width, int Height) BackBufferSize =>
        (GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    private void Finish()
    {
        if (_pendingScreenshot is { } shot)
        {
            _pendingScreenshot = null;
            shot.Done("the window closed before the frame was drawn");
        }
        _exitCode = _session.Report(Console.Out);
        Exit();
    }

    private void HandleFocus(EngineRuntime rt)
    {
        // Minimised is paused too, whatever the window manager says of the focus.
        var focus = IsActive && !_events.Hidden;
        if (_started && focus != _hadFocus && rt.Clock.FrameCount > 0)
        {
            rt.Pause(!focus);
            if (!focus)
            {
                // A key held while the window lost the focus never reports its release here.
                rt.Keys.ReleaseAll();
                _gamepad.ReleaseAll(rt.Keys);
                _held.Clear();
                _takenKeys.Clear();
            }
        }
        _hadFocus = focus;
    }

    /// <summary>
    /// Full screen asks the window manager to make the window cover the monitor. Until it has, the
    /// picture fits the window as it really is; with no manager to do it, the window covers the
    /// monitor itself.
    /// </summary>
    private void CheckFullScreen()
    {
        if (_fullScreenCheckBy == 0)
        {
            return;
        }
        if (!_graphics.IsFullScreen || _x11?.RealSize() is not { } real || real == (_fullScreenArea.Width, _fullScreenArea.Height))
        {
            _fullScreenCheckBy = 0;
            _realSize = null;
            return;
        }
        _realSize = real;
        if (Stopwatch.GetTimestamp() >= _fullScreenCheckBy)
        {
            _x11.Cover(_fullScreenArea);
            _fullScreenCheckBy = 0;
            _realSize = null;
        }
    }

    /// <summary>Full screen on the monitor the window stands on, or back to the window's last place and size.</summary>
    private void SetFullScreen(bool full)
    {
        var back = _windowed;
        var monitors = SdlWindow.Monitors();
        _graphics.IsFullScreen = full;
        if (full)
        {
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            var monitor = _sdl.MonitorIndex is { } i && i < monitors.Count ? monitors[i].Whole : new DesktopRect(0, 0, display.Width, display.Height);
            _graphics.PreferredBackBufferWidth = monitor.Width;
            _graphics.PreferredBackBufferHeight = monitor.Height;
            _fullScreenArea = monitor;
            _fullScreenCheckBy = Stopwatch.GetTimestamp() + Stopwatch.Frequency;
        }
        else
        {
            _graphics.PreferredBackBufferWidth = back.Width;
            _graphics.PreferredBackBufferHeight = back.Height;
        }
        _graphics.ApplyChanges();
        if (!full)
        {
            var borders = _sdl.Borders;
            _sdl.MoveClientTo(back.Left + borders.Left, back.Top + borders.Top);
        }
        _windowed = back;
        SyncSize();
        Log.Info(full ? "full screen" : $"windowed at {back.Left},{back.Top} {back.Width}x{back.Height}");
    }

    private void FeedPointer(EngineRuntime rt)
    {
        if (_events.Available)
        {
            _events.Pointer.HandFrame(rt.Input);
            return;
        }
        // Without the window's events only the mouse's state can be read; a quick click may be missed.
        if (!IsActive)
        {
            return;
        }
        var mouse = Mouse.GetState();
        var at = new Vec2(mouse.X, mouse.Y);
        var down = mouse.LeftButton == ButtonState.Pressed;
        if (down && !_wasDown)
        {
            rt.Input.Press(at);
        }
        else if (!down && _wasDown)
        {
            rt.Input.Release(at);
        }
        else
        {
            rt.Input.Move(at);
        }
        _wasDown = down;
    }

    protected override void Draw(GameTime gameTime)
    {
        var started = Stopwatch.GetTimestamp();
        if (!_prepared)
        {
            _renderer.Prepare(_session.Runtime);
        }
        _prepared = false;
        var texturesBefore = _renderer.TexturesMadeWhileDrawing;
        _renderer.Draw();
        _drawnOnce = true;
        Walk?.Drawn(started, _renderer.TexturesMadeWhileDrawing > texturesBefore);
        if (_redrawFrames > 0)
        {
            _redrawFrames--;
        }
        Stats?.Drawn(_session.Runtime.Scenes.ActiveName, Stopwatch.GetElapsedTime(started));
        if (_pendingScreenshot is { } shot)
        {
            _pendingScreenshot = null;
            shot.Done(SaveScreenshot(shot.File));
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _session.Runtime.Clock.FrameShown();
        Walk?.Presented();
        if (TitleShownAfterLaunch is null && _session.Runtime.Scenes.ActiveName == Game.Screens.ScreenNames.Title)
        {
            using var self = Process.GetCurrentProcess();
            TitleShownAfterLaunch = DateTime.Now - self.StartTime;
            if (CloseOnTitle)
            {
                Exit();
            }
        }
    }

    private string? SaveScreenshot(string file)
    {
        try
        {
            var w = GraphicsDevice.PresentationParameters.BackBufferWidth;
            var h = GraphicsDevice.PresentationParameters.BackBufferHeight;
            var data = new byte[w * h * 4];
            GraphicsDevice.GetBackBufferData(data);
            using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            System.Runtime.InteropServices.Marshal.Copy(data, 0, bitmap.GetPixels(), data.Length);
            PngFile.Write(bitmap, file);
            Log.Info("screenshot: " + file);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return $"screenshot {file} could not be saved: {e.Message}";
        }
    }

    protected override void UnloadContent()
    {
        _session.Runtime.Resources.Dispose();
        _events.Dispose();
        _signals.Dispose();
        _renderer.Dispose();
        base.UnloadContent();
    }
}
