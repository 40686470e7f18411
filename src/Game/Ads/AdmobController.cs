using System.Globalization;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Frontend;

namespace BilliardBarEscape.Game.Ads;

/// <summary>What hears how a rewarded video ended: the hint dialogs.</summary>
public interface IRewardListener
{
    /// <summary>The video paid its reward and has closed.</summary>
    void VideoRewarded();

    /// <summary>The video closed without a reward.</summary>
    void VideoClosed();
}

/// <summary>
/// The ad bridge on the boot screen's "Admob" object, which survives every screen change. It starts
/// the advertising service, shows the banner, keeps one rewarded video loaded and plays it for the
/// hint offer. The service's events arrive on its own thread and only set the two flags below; the
/// per-frame step on the main thread hands the outcome to the hint dialogs.
/// </summary>
/// <param name="ads">The advertising service's client.</param>
public sealed class AdmobController(IAdsClient ads) : Component, IPerFrame
{
    /// <summary>The advertising service's client.</summary>
    public IAdsClient Ads => ads;

    /// <summary>The hint dialogs of the game screen shown now, which hear how a video ended; they sign in and out themselves.</summary>
    public IRewardListener? Listener { get; set; }

    /// <summary>A rewarded video has closed and the closing is not handled yet.</summary>
    public volatile bool admobAdClose;

    /// <summary>A rewarded video paid its reward and it is not handed over yet.</summary>
    public volatile bool admobPushAdFlag;

    public IRewardBasedVideoAd? rewardBasedVideo;

    private static AppSettings Settings => AppSettings.Current;

    public override void Awake() => Runtime.Scenes.DontDestroyOnLoad(gameObject);

    public void AdmobInit()
    {
        ads.Initialize(Settings.AdAppId);
        RequestBanner();
        rewardBasedVideo = ads.RewardBasedVideo;
        rewardBasedVideo.OnAdLoaded += HandleRewardBasedVideoLoaded;
        rewardBasedVideo.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
        rewardBasedVideo.OnAdOpening += HandleRewardBasedVideoOpened;
        rewardBasedVideo.OnAdStarted += HandleRewardBasedVideoStarted;
        rewardBasedVideo.OnAdRewarded += HandleRewardBasedVideoRewarded;
        rewardBasedVideo.OnAdClosed += HandleRewardBasedVideoClosed;
        rewardBasedVideo.OnAdLeavingApplication += HandleRewardBasedVideoLeftApplication;
        RequestRewardBasedVideo();
    }

    /// <summary>The banner view is not kept: once loaded it stays on screen for the rest of the run.</summary>
    public void RequestBanner()
    {
        var banner = ads.CreateBannerView(Settings.AdBannerUnitId, AdSize.Banner, AdPosition.Bottom);
        banner.LoadAd(new AdRequest.Builder().Build());
    }

    public void RequestRewardBasedVideo() =>
        rewardBasedVideo?.LoadAd(new AdRequest.Builder().Build(), Settings.AdRewardedUnitId);

    public void showAdmobRewardVideo()
    {
        if (rewardBasedVideo is not null && rewardBasedVideo.IsLoaded())
        {
            rewardBasedVideo.Show();
        }
        else
        {
            Log.Info("Rewarded ad is not ready yet.");
        }
    }

    /// <summary>
    /// Hands a finished video to the hint dialogs: with its reward once it has closed, without one
    /// as soon as it has closed. A reward that comes while the video is still open waits here.
    /// </summary>
    public void Update()
    {
        if (admobPushAdFlag)
        {
            if (!admobAdClose)
            {
                return;
            }
            TellHintHost("finishedWatchRewardVideo", host => host.VideoRewarded());
            ClearFlags();
        }
        else if (admobAdClose)
        {
            TellHintHost("closeHintDlg", host => host.VideoClosed());
            ClearFlags();
        }
    }

    private void ClearFlags()
    {
        admobAdClose = false;
        admobPushAdFlag = false;
    }

    /// <summary>The hint host hears how the video ended while it is shown; a hidden one has no offer waiting for it.</summary>
    private void TellHintHost(string what, Action<IRewardListener> tell)
    {
        if (Listener is not { } host || host is Component { gameObject.activeInHierarchy: false })
        {
            Log.Warn($"no hint dialog to receive {what}");
            return;
        }
        tell(host);
    }

    // The handlers run on the service's thread: they write their lines and set the flags, nothing more.

    public void HandleRewardBasedVideoLoaded(object? sender, EventArgs args) =>
        Log.Info("HandleRewardBasedVideoLoaded event received");

    public void HandleRewardBasedVideoFailedToLoad(object? sender, AdFailedToLoadEventArgs args)
    {
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + args.Message);
        Log.Info("Failed to load Rewaded ad.");
    }

    public void HandleRewardBasedVideoOpened(object? sender, EventArgs args) =>
        Log.Info("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted(object? sender, EventArgs args) =>
        Log.Info("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoRewarded(object? sender, Reward args)
    {
        Log.Info("HandleRewardBasedVideoRewarded event received for " + args.Amount.ToString(CultureInfo.InvariantCulture) + " " + args.Type);
        Log.Info("get reward");
        admobPushAdFlag = true;
    }

    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        Log.Info("HandleRewardBasedVideoClosed event received");
        Log.Info("close hint Dlg.");
        RequestRewardBasedVideo();
        admobAdClose = true;
    }

    public void HandleRewardBasedVideoLeftApplication(object? sender, EventArgs args)
    {
        Log.Info("HandleRewardBasedVideoLeftApplication event received");
        Log.Info("close hint dlg");
    }
}
