using System.Diagnostics;
using BilliardBarEscape.Engine;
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
/// resized; nothing is drawn while it is minimised, and while it has lost the focus only what
/// uncovering or resizing asks for. A still screen costs next to nothing.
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
    private bool _f11WasDown;
    private (string File, Action<string?> Done)? _pendingScreenshot;
    private int _exitCode;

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
        Window.Title = "Billiard Bar Escape";
    }

    public int ExitCode => _exitCode;

    /// <summary>When set, every frame's update and draw times are recorded (the benchmark).</summary>
    public FrameStats? Stats { get; init; }

    protected override void Initialize()
    {
        _session = GameSession.Create(_options, MonoGameAudio.TryCreate(), InitialSize(), _play);
        RestoreWindow();
        if (_session.Player is not null)
        {
            _session.Player.Screenshot = (file, fail) => _pendingScreenshot = (file, fail);
            _session.Player.WindowPlacement = () => (_windowed.Left, _windowed.Top, _windowed.Width, _windowed.Height, _graphics.IsFullScreen);
        }
        Window.ClientSizeChanged += (_, _) => SyncSize();
        _events = WindowEvents.Open(Window.Handle);
        // Keys come as events, each press and release in order, like the pointer's clicks.
        Window.KeyDown += (_, e) => _session.Runtime.Keys.Down(KeyNames.Of(e.Key));
        Window.KeyUp += (_, e) => _session.Runtime.Keys.Up(KeyNames.Of(e.Key));
        WindowIcon.Apply(Window.Handle);
        Exiting += (_, _) =>
        {
            WindowMemory.Save(_session.Runtime.Prefs, _windowed with { FullScreen = _graphics.IsFullScreen });
            _session.Runtime.Quit();
        };
        base.Initialize();
    }

    /// <summary>The window's place and size when it was last not full screen: what is kept when it closes.</summary>
    private WindowPlacement _windowed;

    /// <summary>
    /// Opens the window as it was left: its size (unless --size says otherwise), its place when a
    /// monitor still shows it, and full screen if it was.
    /// </summary>
    private void RestoreWindow()
    {
        var (width, height) = InitialSize();
        var saved = WindowMemory.Load(_session.Runtime.Prefs);
        var sizeGiven = _options.Width is not null;
        var monitors = SdlLibrary.Monitors();
        if (saved is { } size && !sizeGiven)
        {
            var fitted = WindowMemory.FitToMonitor(size, monitors);
            (width, height) = (fitted.Width, fitted.Height);
        }
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _graphics.ApplyChanges();
        if (saved is { } place)
        {
            if (WindowMemory.OnSomeMonitor(place with { Width = width, Height = height }, monitors))
            {
                Window.Position = new Point(place.Left, place.Top);
            }
            else
            {
                Log.Info($"the saved window place {place.Left},{place.Top} is off every monitor; the window opens where it would without it");
            }
        }
        SyncSize();
        if (saved is { FullScreen: true } && !sizeGiven)
        {
            SetFullScreen(true);
        }
    }

    private (int Width, int Height) InitialSize()
    {
        if (_options.Width is { } w && _options.Height is { } h)
        {
            return (w, h);
        }
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var height = Math.Max(480, (int)(display.Height * 0.88));
        var width = height * 9 / 16;
        if (width > display.Width * 0.95)
        {
            width = (int)(display.Width * 0.95);
            height = width * 16 / 9;
        }
        return (width, height);
    }

    private void SyncSize()
    {
        var bounds = Window.ClientBounds;
        if (bounds.Width > 0 && bounds.Height > 0)
        {
            _session.Runtime.WindowSize = (bounds.Width, bounds.Height);
            if (!_graphics.IsFullScreen)
            {
                _windowed = new WindowPlacement(Window.Position.X, Window.Position.Y, bounds.Width, bounds.Height, false);
            }
        }
    }

    protected override void LoadContent()
    {
        _renderer = new SceneRenderer(GraphicsDevice);
        _session.Boot();
        _started = true;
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
        if (!WantsDraw())
        {
            SuppressDraw();
        }
        Stats?.Stepped(_session.Runtime, Stopwatch.GetElapsedTime(now));
    }

    private void UpdateFrame(float seconds)
    {
        var rt = _session.Runtime;
        SyncSize();
        HandleFocus(rt);
        HandleKeys();
        // A play in the window takes the real pointer too, so a test can click into it.
        FeedPointer(rt);
        var player = _session.Player;
        if (player is not null)
        {
            player.BeforeFrame();
            if (player.Finished)
            {
                Finish();
                return;
            }
        }
        rt.Step(player is not null ? ScriptPlayer.FrameSeconds : seconds);
        if (_session.QuitRequested)
        {
            player?.Abort("the app quit");
            Finish();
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
        if (!wanted && !IsActive)
        {
            return false;
        }
        return Prepare() || wanted;
    }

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
        var focus = IsActive;
        if (_started && focus != _hadFocus && rt.Clock.FrameCount > 0)
        {
            rt.Pause(!focus);
            if (!focus)
            {
                // A key held while the window lost the focus never reports its release here.
                rt.Keys.ReleaseAll();
            }
        }
        _hadFocus = focus;
    }

    private void HandleKeys()
    {
        var keys = Keyboard.GetState();
        var f11 = keys.IsKeyDown(Keys.F11);
        if (f11 && !_f11WasDown)
        {
            SetFullScreen(!_graphics.IsFullScreen);
        }
        _f11WasDown = f11;
    }

    /// <summary>Full screen on the monitor, or back to the window's last place and size.</summary>
    private void SetFullScreen(bool full)
    {
        var back = _windowed;
        _graphics.IsFullScreen = full;
        if (full)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            _graphics.PreferredBackBufferWidth = back.Width;
            _graphics.PreferredBackBufferHeight = back.Height;
        }
        _graphics.ApplyChanges();
        if (!full)
        {
            Window.Position = new Point(back.Left, back.Top);
        }
        _windowed = back;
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
        _renderer.Draw();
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
        _events.Dispose();
        _renderer.Dispose();
        base.UnloadContent();
    }
}
