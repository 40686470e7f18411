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
/// </summary>
public sealed class WindowGame : Microsoft.Xna.Framework.Game
{
    private readonly Options _options;
    private readonly GraphicsDeviceManager _graphics;
    private GameSession _session = null!;
    private SceneRenderer _renderer = null!;
    private bool _wasDown;
    private bool _hadFocus = true;
    private bool _started;
    private bool _f11WasDown;
    private (string File, Action<string> Fail)? _pendingScreenshot;
    private int _exitCode;

    public WindowGame(Options options)
    {
        _options = options;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferMultiSampling = false,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
        };
        IsMouseVisible = true;
        IsFixedTimeStep = options.PlayFile is not null;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        Window.AllowUserResizing = true;
        Window.Title = "Billiard Bar Escape";
    }

    public int ExitCode => _exitCode;

    /// <summary>When set, every frame's update and draw times are recorded (the benchmark).</summary>
    public FrameStats? Stats { get; init; }

    protected override void Initialize()
    {
        _session = GameSession.Create(_options, MonoGameAudio.TryCreate(), InitialSize());
        RestoreWindow();
        if (_session.Player is not null)
        {
            _session.Player.Screenshot = (file, fail) => _pendingScreenshot = (file, fail);
            _session.Player.WindowPlacement = () => (_windowed.Left, _windowed.Top, _windowed.Width, _windowed.Height, _graphics.IsFullScreen);
        }
        Window.ClientSizeChanged += (_, _) => SyncSize();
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
        if (saved is { } size && !sizeGiven)
        {
            (width, height) = (size.Width, size.Height);
        }
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _graphics.ApplyChanges();
        if (saved is { } place)
        {
            if (WindowMemory.OnSomeMonitor(place with { Width = width, Height = height }, SdlLibrary.Monitors()))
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
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        UpdateFrame(gameTime);
        Stats?.Updated(System.Diagnostics.Stopwatch.GetElapsedTime(started));
    }

    private void UpdateFrame(GameTime gameTime)
    {
        var rt = _session.Runtime;
        SyncSize();
        HandleFocus(rt);
        HandleKeys();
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
        else
        {
            FeedPointer(rt);
        }
        var dt = player is not null ? ScriptPlayer.FrameSeconds : (float)Math.Min(0.1, gameTime.ElapsedGameTime.TotalSeconds);
        rt.Step(dt);
        if (_session.QuitRequested)
        {
            player?.Abort("the app quit");
            Finish();
        }
        base.Update(gameTime);
    }

    private void Finish()
    {
        if (_pendingScreenshot is { } shot)
        {
            _pendingScreenshot = null;
            shot.Fail("the window closed before the frame was drawn");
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
        if (!IsActive)
        {
            return;
        }
        var mouse = Mouse.GetState();
        var at = new Vec2(mouse.X, mouse.Y);
        var down = mouse.LeftButton == ButtonState.Pressed;
        var touches = Microsoft.Xna.Framework.Input.Touch.TouchPanel.GetState();
        if (touches.Count > 0)
        {
            at = new Vec2(touches[0].Position.X, touches[0].Position.Y);
            down = touches[0].State is Microsoft.Xna.Framework.Input.Touch.TouchLocationState.Pressed
                or Microsoft.Xna.Framework.Input.Touch.TouchLocationState.Moved;
        }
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
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        _renderer.Draw(_session.Runtime);
        Stats?.Drawn(_session.Runtime.Scenes.ActiveName, System.Diagnostics.Stopwatch.GetElapsedTime(started));
        if (_pendingScreenshot is { } shot)
        {
            _pendingScreenshot = null;
            if (SaveScreenshot(shot.File) is { } error)
            {
                shot.Fail(error);
            }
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
        _renderer.Dispose();
        base.UnloadContent();
    }
}
