using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game.Ads;

/// <summary>How the local advertising stand-in behaves; the desktop reads it from its settings file.</summary>
public sealed record AdSimulatorSettings
{
    /// <summary>Game seconds a video takes to load.</summary>
    public float LoadSeconds { get; init; } = 0.5f;

    /// <summary>How long a video plays before it pays its reward.</summary>
    public float VideoSeconds { get; init; } = 5f;

    /// <summary>Every video load fails (to try the game without a video).</summary>
    public bool FailToLoad { get; init; }
}

/// <summary>
/// The advertising service on the desktop: a house-ad banner at the bottom of every screen and a
/// rewarded "video" that is a full-screen panel with a countdown and a close button. Like the phone's
/// service it raises its events on a thread of its own; the game's main thread waits until the
/// handlers have returned, so a run is the same every time.
/// </summary>
public sealed class AdSimulator : IAdsClient, IRewardBasedVideoAd
{
    public const string BannerPath = "ads/banner";
    public const string VideoPath = "ads/video";
    public const string ClosePath = "ads/btnClose";

    private readonly EngineRuntime _runtime;
    private readonly AdSimulatorSettings _settings;
    private readonly object _gate = new();
    private VideoState _state;
    private bool _loadRequested;
    private float _loadLeft;
    private float _playLeft;
    private bool _rewardPaid;
    private bool _failToLoad;
    private bool _paused;

    private GameObject? _overlay;
    private GameObject? _banner;
    private GameObject? _video;
    private UIImage? _videoPicture;
    private UIText? _countdown;

    public AdSimulator(EngineRuntime runtime, AdSimulatorSettings? settings = null)
    {
        _runtime = runtime;
        _settings = settings ?? new AdSimulatorSettings();
        _failToLoad = _settings.FailToLoad;
    }

    private enum VideoState
    {
        None,
        Loading,
        Loaded,
        Showing,
    }

    public event EventHandler<EventArgs>? OnAdLoaded;

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public event EventHandler<EventArgs>? OnAdOpening;

    public event EventHandler<EventArgs>? OnAdStarted;

    public event EventHandler<Reward>? OnAdRewarded;

    public event EventHandler<EventArgs>? OnAdClosed;

    public event EventHandler<EventArgs>? OnAdLeavingApplication;

    public bool IsInitialized => _overlay is not null;

    public IRewardBasedVideoAd RewardBasedVideo => this;

    /// <summary>The video panel is on screen.</summary>
    public bool IsShowing
    {
        get
        {
            lock (_gate)
            {
                return _state == VideoState.Showing;
            }
        }
    }

    public void Initialize(string appId)
    {
        Log.Info("ad service started for " + appId);
        BuildOverlay();
    }

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) =>
        new Banner(this, adUnitId, size, position);

    public void LoadAd(AdRequest request, string adUnitId)
    {
        lock (_gate)
        {
            _loadRequested = true;
        }
    }

    public bool IsLoaded()
    {
        lock (_gate)
        {
            return _state == VideoState.Loaded;
        }
    }

    public void Show()
    {
        lock (_gate)
        {
            if (_state != VideoState.Loaded || _video is null)
            {
                return;
            }
            _state = VideoState.Showing;
            _playLeft = _settings.VideoSeconds;
            _rewardPaid = false;
        }
        _videoPicture!.sprite = _runtime.Resources.Load(VideoPath);
        UpdateCountdown();
        _video.SetActive(true);
        Raise("opening", () => OnAdOpening?.Invoke(this, EventArgs.Empty));
        Raise("started", () => OnAdStarted?.Invoke(this, EventArgs.Empty));
    }

    /// <summary>From now on every load fails, as with the FailToLoad setting (for scripted plays).</summary>
    public void FailEveryLoad()
    {
        lock (_gate)
        {
            _failToLoad = true;
        }
    }

    /// <summary>The close control of the video panel: early, the reward is lost.</summary>
    public void CloseVideo()
    {
        lock (_gate)
        {
            if (_state != VideoState.Showing)
            {
                return;
            }
            _state = VideoState.None;
        }
        _video!.SetActive(false);
        var picture = _videoPicture!.sprite;
        _videoPicture.sprite = null;
        _runtime.Resources.Release(picture);
        Raise("closed", () => OnAdClosed?.Invoke(this, EventArgs.Empty));
    }

    /// <summary>A tap on the ad itself: on the phone it would open the advertiser's page.</summary>
    public void FollowAd()
    {
        if (IsShowing)
        {
            Raise("leaving the application", () => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty));
        }
    }

    /// <summary>Runs once a frame on the main thread: loads finish and the video counts down.</summary>
    internal void Tick(float dt)
    {
        string? loadResult = null;
        var pay = false;
        bool showing;
        lock (_gate)
        {
            if (_loadRequested && _state != VideoState.Showing)
            {
                _loadRequested = false;
                _state = VideoState.Loading;
                _loadLeft = _settings.LoadSeconds;
            }
            if (_state == VideoState.Loading)
            {
                _loadLeft -= dt;
                if (_loadLeft <= 0)
                {
                    _state = _failToLoad ? VideoState.None : VideoState.Loaded;
                    loadResult = _failToLoad ? "No fill." : "";
                }
            }
            else if (_state == VideoState.Showing && !_rewardPaid && !_paused)
            {
                _playLeft -= dt;
                if (_playLeft <= 0)
                {
                    _rewardPaid = true;
                    pay = true;
                }
            }
            showing = _state == VideoState.Showing;
        }
        if (showing)
        {
            UpdateCountdown();
        }
        if (loadResult is "")
        {
            Raise("loaded", () => OnAdLoaded?.Invoke(this, EventArgs.Empty));
        }
        else if (loadResult is not null)
        {
            Raise("failed to load", () => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs { Message = loadResult }));
        }
        if (pay)
        {
            Raise("rewarded", () => OnAdRewarded?.Invoke(this, new Reward { Type = "hint", Amount = 1 }));
        }
    }

    private void UpdateCountdown()
    {
        if (_countdown is null)
        {
            return;
        }
        var seconds = (int)MathF.Ceiling(Math.Max(0f, _playLeft));
        _countdown.text = _rewardPaid || seconds == 0
            ? Localization.Pick(_runtime, "報酬を獲得しました。広告を閉じてください", "Reward earned. You can close the ad.")
            : Localization.Pick(_runtime, $"あと {seconds} 秒で報酬を獲得", $"Reward in {seconds} s");
    }

    /// <summary>Raises an event on the service's own thread and waits for its handlers.</summary>
    private void Raise(string what, Action raise)
    {
        Exception? fault = null;
        var thread = new Thread(() =>
        {
            try
            {
                raise();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                fault = e;
            }
        })
        { IsBackground = true, Name = "ad service" };
        thread.Start();
        thread.Join();
        if (fault is not null)
        {
            Guard.Report("ad event " + what, fault, _runtime);
        }
    }

    /// <summary>The service's own layer over every screen: the banner and the video panel.</summary>
    private void BuildOverlay()
    {
        if (_overlay is not null)
        {
            return;
        }
        var root = new GameObject("AdService");
        root.AddComponent(new Canvas { sortingOrder = 1000 });
        root.AddComponent(new UiRect { stretch = true });
        root.AddComponent(new AdServiceClock(this));

        _banner = UiKit.Node(root, "AdBanner", UiKit.Bottom, new Vec2(0.5f, 0), Vec2.Zero, new Vec2(AdSize.Banner.Width, AdSize.Banner.Height));
        UiKit.Image(_banner, null);
        _banner.SetActive(false);

        _video = UiKit.Fill(root, "AdVideo");
        UiKit.Scrim(_video, new Rgba(0.02f, 0.01f, 0.01f, 0.96f));
        var picture = UiKit.Node(_video, "AdVideoPicture", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, -20), new Vec2(540, 760));
        UiKit.Button(picture, null, FollowAd);
        _videoPicture = picture.GetComponent<UIImage>();
        UiKit.LocalText(UiKit.Node(_video, "AdVideoLabel", UiKit.TopLeft, new Vec2(0, 1), new Vec2(16, -24), new Vec2(120, 40)),
            "広告", "Ad", 24, Rgba.FromHex(0xF1D386), TextAnchor.MiddleLeft);
        _countdown = UiKit.Text(UiKit.Node(_video, "AdVideoCountdown", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -18), new Vec2(380, 72)),
            "", 27, Rgba.FromHex(0xF6E7C8));
        var close = UiKit.Node(_video, "BtnAdClose", UiKit.TopRight, new Vec2(1, 1), new Vec2(-14, -14), new Vec2(64, 64));
        UiKit.Button(close, _runtime.Resources.Load(ClosePath), CloseVideo);
        _video.AddComponent(new ClosableDialog { closeButton = "BtnAdClose" });
        _video.SetActive(false);

        _overlay = root;
        _runtime.Scenes.DontDestroyOnLoad(root);
    }

    private void ShowBanner()
    {
        if (_banner is null)
        {
            return;
        }
        _banner.GetComponent<UIImage>()!.sprite = _runtime.Resources.Load(BannerPath);
        _banner.SetActive(true);
    }

    private sealed class Banner(AdSimulator service, string unitId, AdSize size, AdPosition position) : IBannerView
    {
        public void LoadAd(AdRequest request)
        {
            Log.Info($"banner {unitId} {size.Width}x{size.Height} at the {position.ToString().ToLowerInvariant()}");
            service.ShowBanner();
        }
    }

    /// <summary>The window was minimised or lost the focus: a playing video stops counting down until it is back, as a real one pauses.</summary>
    internal void Pause(bool paused)
    {
        lock (_gate)
        {
            _paused = paused;
        }
        if (paused && IsShowing)
        {
            Log.Info("the video pauses while the game is away");
        }
    }

    private sealed class AdServiceClock(AdSimulator service) : Component, IPerFrame
    {
        public void Update() => service.Tick(Runtime.Clock.DeltaTime);

        public override void OnApplicationPause(bool paused) => service.Pause(paused);
    }
}
