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
        var (width, height) = InitialSize();
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _graphics.ApplyChanges();
        _session = GameSession.Create(_options, MonoGameAudio.TryCreate(), (width, height));
        if (_session.Player is not null)
        {
            _session.Player.Screenshot = (file, fail) => _pendingScreenshot = (file, fail);
        }
        Window.ClientSizeChanged += (_, _) => SyncSize();
        Exiting += (_, _) => _session.Runtime.Quit();
        base.Initialize();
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
        if (player is not null && _pendingScreenshot is not null)
        {
            // A window that runs behind updates several times before it draws once: the play holds
            // still until the frame of its screenshot line is drawn, so the picture shows that frame.
            return;
        }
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
        }
        _hadFocus = focus;
    }

    private void HandleKeys()
    {
        var keys = Keyboard.GetState();
        var f11 = keys.IsKeyDown(Keys.F11);
        if (f11 && !_f11WasDown)
        {
            _graphics.IsFullScreen = !_graphics.IsFullScreen;
            if (_graphics.IsFullScreen)
            {
                var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
                _graphics.PreferredBackBufferWidth = mode.Width;
                _graphics.PreferredBackBufferHeight = mode.Height;
            }
            else
            {
                var (w, h) = InitialSize();
                _graphics.PreferredBackBufferWidth = w;
                _graphics.PreferredBackBufferHeight = h;
            }
            _graphics.ApplyChanges();
        }
        _f11WasDown = f11;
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
            using var image = SKImage.FromBitmap(bitmap);
            using var png = image.Encode(SKEncodedImageFormat.Png, 90);
            var dir = Path.GetDirectoryName(Path.GetFullPath(file));
            if (dir is not null)
            {
                Directory.CreateDirectory(dir);
            }
            using var stream = File.Create(file);
            png.SaveTo(stream);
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
