namespace BilliardBarEscape.Engine;

/// <summary>
/// One running game: screens, clock, input, resources, sound, the preference store and the
/// platform. The host calls <see cref="Step"/> once a frame: input is taken, the UI gets its
/// presses, every live component's per-frame step runs, then the delayed steps that are due; a
/// requested screen switch happens at the end of the frame. Then the host draws.
/// </summary>
public sealed class EngineRuntime
{
    private readonly List<Action<string>> _clipListeners = [];

    public EngineRuntime(IPreferenceStore prefs, ISpriteSource sprites, IClipSource clips, IPlatform platform, IAudioBackend? audio = null)
    {
        Prefs = prefs;
        Clips = clips;
        Platform = platform;
        AudioBackend = audio ?? new SilentAudio();
        Clock = new GameClock();
        Coroutines = new CoroutineScheduler(Clock);
        Input = new PointerInput();
        Keys = new KeyboardInput();
        Scenes = new SceneManager(this);
        EventSystem = new EventSystem(this);
        Resources = new ResourceSystem(sprites, ReferencedSprites);
    }

    public IPreferenceStore Prefs { get; }

    public IClipSource Clips { get; }

    public IPlatform Platform { get; }

    public IAudioBackend AudioBackend { get; }

    public GameClock Clock { get; }

    public CoroutineScheduler Coroutines { get; }

    public PointerInput Input { get; }

    public KeyboardInput Keys { get; }

    /// <summary>Outlines and rings the game asks to have drawn over everything this frame.</summary>
    public HighlightLayer Highlights { get; } = new();

    /// <summary>What the player should be told of that happened outside the game's steps.</summary>
    public PlayerNotices Notices { get; } = new();

    /// <summary>What the pointer rests on that a press would reach (the hand cursor, a lit button).</summary>
    public PointerHover Hover { get; } = new();

    public SceneManager Scenes { get; }

    public EventSystem EventSystem { get; }

    public ResourceSystem Resources { get; }

    /// <summary>Faults caught in the game's steps so far (a scripted play fails when there is one).</summary>
    public int FaultCount { get; internal set; }

    /// <summary>The window's size in pixels; the host keeps it up to date.</summary>
    public (int Width, int Height) WindowSize { get; set; } = (576, 1024);

    public ScreenMapping Mapping => ScreenMapping.For(WindowSize.Width, WindowSize.Height, Scenes.FindObjectOfType<Camera>());

    /// <summary>Loads the first screen.</summary>
    public void Boot(string firstScreen)
    {
        Scenes.LoadNow(firstScreen);
    }

    // The components a frame steps, copied once a loop into one list kept for every frame.
    private readonly List<Component> _stepping = [];

    /// <summary>Runs one frame of dt seconds.</summary>
    public void Step(float dt)
    {
        // Everything one frame changes in the store reaches the disk together: a player action
        // (a flag and the item it gives, a ball out of the rack and into the bar) is never half saved.
        Prefs.HoldWrites();
        try
        {
            StepHeld(dt);
        }
        finally
        {
            Prefs.ReleaseWrites();
        }
    }

    private void StepHeld(float dt)
    {
        Clock.Advance(dt);
        Input.BeginFrame();
        Keys.BeginFrame();
        Scenes.CopySteppedComponentsTo(_stepping);
        foreach (var c in _stepping)
        {
            if (!c.Started && !c.IsDestroyed && c.Awoken)
            {
                c.Started = true;
                c.gameObject.Screen?.OnStarted(c);
                Guard.Run(c.GetType().Name + ".Start", c.Start, this);
            }
        }
        Guard.Run("input", () => EventSystem.Process(Input), this);
        Scenes.CopySteppedComponentsTo(_stepping);
        foreach (var c in _stepping)
        {
            if (c is IPerFrame stepped && c.Started && c.enabled && !c.IsDestroyed && c.gameObject.activeInHierarchy)
            {
                // Guarded as Guard.Run does, without making the step's name and delegate every frame.
                try
                {
                    stepped.Update();
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    Guard.Report(c.GetType().Name + ".Update", e, this);
                }
            }
        }
        _stepping.Clear();
        Coroutines.RunDue();
        Guard.Run("screen switch", Scenes.ApplyPending, this);
    }

    /// <summary>The window lost or regained the focus: every component hears of it, then the store is written before this returns.</summary>
    public void Pause(bool paused)
    {
        foreach (var c in Scenes.AllComponents())
        {
            Guard.Run(c.GetType().Name + ".OnApplicationPause", () => c.OnApplicationPause(paused), this);
        }
        Prefs.Flush();
    }

    /// <summary>The app is closing: quit handlers run, then the store is written before this returns.</summary>
    public void Quit()
    {
        foreach (var c in Scenes.AllComponents())
        {
            Guard.Run(c.GetType().Name + ".OnApplicationQuit", c.OnApplicationQuit, this);
        }
        Prefs.Flush();
    }

    /// <summary>Called whenever a channel starts a clip (scripts check sounds this way).</summary>
    public void OnClipStarted(Action<string> listener) => _clipListeners.Add(listener);

    internal void NotifyClipStarted(string clip)
    {
        foreach (var l in _clipListeners)
        {
            l(clip);
        }
    }

    private IEnumerable<Sprite> ReferencedSprites()
    {
        foreach (var c in Scenes.AllComponents())
        {
            switch (c)
            {
                case SpriteRenderer { sprite: { } s }:
                    yield return s;
                    break;
                case UIImage { sprite: { } s }:
                    yield return s;
                    break;
                case UISlider slider:
                    if (slider.trackSprite is { } t)
                    {
                        yield return t;
                    }
                    if (slider.handleSprite is { } h)
                    {
                        yield return h;
                    }
                    break;
            }
        }
    }
}
