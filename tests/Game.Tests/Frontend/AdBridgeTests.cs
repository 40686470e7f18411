/*
 * Tests AdmobController, which takes the events of an advertising client and tells a listener how
 * a video ended. Started builds a runtime with the bridge and a TestHintHost on its screen, while
 * ScriptedAds plays the whole advertising side. A test raises events through ScriptedAds, runs
 * frames so that the bridge can act on them, and then reads what the two lists of calls have
 * recorded. The events come from other threads, as the bridge must cope with that.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;

namespace BilliardBarEscape.Tests.Frontend;

/// <summary>The hint dialogs' side of the bridge: it only records what the bridge asks of it.</summary>
public sealed class TestHintHost : Component, IRewardListener
{
    public List<string> Calls { get; } = [];

    public void VideoRewarded() => Calls.Add("finished");

    public void VideoClosed() => Calls.Add("close");
}

/// <summary>An advertising client whose events the test raises itself, each on a thread of its own.</summary>
public sealed class ScriptedAds : IAdsClient, IRewardBasedVideoAd, IBannerView
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// No event changes this; a test sets it when the video should count as ready.
    /// </summary>
    public bool Loaded { get; set; }

    /// <summary>
    /// One object plays the client, the video and the banner, so a single list shows the order of
    /// calls across all three.
    /// </summary>
    public IRewardBasedVideoAd RewardBasedVideo => this;

    public event EventHandler<EventArgs>? OnAdLoaded;

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public event EventHandler<EventArgs>? OnAdOpening;

    public event EventHandler<EventArgs>? OnAdStarted;

    public event EventHandler<Reward>? OnAdRewarded;

    public event EventHandler<EventArgs>? OnAdClosed;

    public event EventHandler<EventArgs>? OnAdLeavingApplication;

    public void Initialize(string appId) => Calls.Add("init " + appId);

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        Calls.Add($"banner {adUnitId} {size.Width}x{size.Height} {position}");
        return this;
    }

    /// <summary>
    /// The load with one argument is the banner's; the one that also takes a unit id is the
    /// video's.
    /// </summary>
    public void LoadAd(AdRequest request) => Calls.Add("banner load");

    public void LoadAd(AdRequest request, string adUnitId)
    {
        lock (Calls)
        {
            Calls.Add("video load " + adUnitId);
        }
    }

    public bool IsLoaded() => Loaded;

    public void Show() => Calls.Add("show");

    /// <summary>
    /// Counts the events that have a handler, not the handlers: two on the same event would still
    /// count as one.
    /// </summary>
    public int HandlerCount =>
        new Delegate?[] { OnAdLoaded, OnAdFailedToLoad, OnAdOpening, OnAdStarted, OnAdRewarded, OnAdClosed, OnAdLeavingApplication }
            .Count(d => d is not null);

    public void Reward() => OffThread(() => OnAdRewarded?.Invoke(this, new Reward { Type = "coins", Amount = 10 }));

    public void Close() => OffThread(() => OnAdClosed?.Invoke(this, EventArgs.Empty));

    public void Fail() => OffThread(() => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs { Message = "no fill" }));

    /// <summary>
    /// Raises the four events that say nothing about how a video ended, for the test that they are
    /// only logged.
    /// </summary>
    public void Others() => OffThread(() =>
    {
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
        OnAdOpening?.Invoke(this, EventArgs.Empty);
        OnAdStarted?.Invoke(this, EventArgs.Empty);
        OnAdLeavingApplication?.Invoke(this, EventArgs.Empty);
    });

    private static void OffThread(Action a)
    {
        var t = new Thread(() => a());
        t.Start();
        // Waiting for the thread means the handlers have finished when the call returns, so
        // scripted events keep their order although each has its own thread.
        t.Join();
    }
}

public class AdBridgeTests
{
    private static (EngineRuntime Rt, AdmobController Bridge, ScriptedAds Ads, TestHintHost Host) Started()
    {
        var ads = new ScriptedAds();
        AdmobController? bridge = null;
        TestHintHost? host = null;
        // The screen is built inside this call, so both variables are set once it returns.
        var rt = TestRuntime.With(s =>
        {
            bridge = s.Add(new GameObject("Admob")).AddComponent(new AdmobController(ads));
            host = s.Add(new GameObject("Canvas-Hint")).AddComponent(new TestHintHost());
            bridge.Listener = host;
        });
        bridge!.AdmobInit();
        rt.Frames(1);
        return (rt, bridge, ads, host!);
    }

    [Fact]
    public void Init_starts_the_service_shows_the_banner_registers_seven_handlers_and_asks_for_a_video()
    {
        var (_, bridge, ads, _) = Started();
        Assert.Equal(["init bbe-desktop-app", "banner bbe-desktop-banner 320x50 Bottom", "banner load", "video load bbe-desktop-rewarded"], ads.Calls);
        // Equal to the number of events that ScriptedAds declares, so none is left without a
        // handler.
        Assert.Equal(7, ads.HandlerCount);
        Assert.Same(ads, bridge.rewardBasedVideo);
    }

    /// <summary>
    /// A close settles a video and is heard either as "finished" or as "close", not as both. In the
    /// last row the first close has been reported when the reward comes, so the reward waits
    /// through two frames and turns the next close into "finished".
    /// </summary>
    public static TheoryData<string, string[], string[], bool> HandOvers() => new()
    {
        // events in order ("frame" runs one frame), what the hint host hears, and whether a reward still waits
        { "reward, then close", ["reward", "close", "frame"], ["finished"], false },
        { "close without a reward", ["close", "frame"], ["close"], false },
        { "reward while the video is still open", ["reward", "frame", "frame"], [], true },
        { "reward first, close some frames later", ["reward", "frame", "frame", "close", "frame", "frame"], ["finished"], false },
        { "a late reward waits for the next close", ["close", "frame", "reward", "frame", "frame", "close", "frame"], ["close", "finished"], false },
    };

    [Theory]
    [MemberData(nameof(HandOvers))]
    public void The_outcome_reaches_the_hint_host_once_after_the_video_closed(string _, string[] events, string[] heard, bool rewardWaits)
    {
        var (rt, bridge, ads, host) = Started();
        foreach (var e in events)
        {
            switch (e)
            {
                case "reward":
                    ads.Reward();
                    break;
                case "close":
                    ads.Close();
                    break;
                // Any word other than the two above runs a frame, so a misspelt event in the table
                // would pass as one.
                default:
                    rt.Frames(1);
                    break;
            }
        }
        Assert.Equal(heard, host.Calls);
        // The flag must be down in each row: either frames have dealt with the close, or there was
        // none.
        Assert.False(bridge.admobAdClose);
        Assert.Equal(rewardWaits, bridge.admobPushAdFlag);
    }

    [Fact]
    public void Every_close_asks_for_the_next_video_and_a_failed_load_is_not_retried()
    {
        var (rt, _, ads, _) = Started();
        ads.Fail();
        rt.Frames(3);
        // The single load is the one Started caused; three frames after the failure there is still
        // no second.
        Assert.Single(ads.Calls, c => c.StartsWith("video load", StringComparison.Ordinal));
        ads.Close();
        rt.Frames(1);
        Assert.Equal(2, ads.Calls.Count(c => c.StartsWith("video load", StringComparison.Ordinal)));
    }

    [Fact]
    public void Handlers_only_log_and_a_video_that_is_not_ready_is_not_shown()
    {
        var (rt, bridge, ads, host) = Started();
        // Capturing starts after Started, so the lines looked at below do not come from setting
        // up.
        var log = new LogCapture();
        using (log)
        {
            ads.Others();
            ads.Fail();
            rt.Frames(2);
            // Called once while no video is ready and once when one is; only the second may reach
            // Show, which the last two checks confirm.
            bridge.showAdmobRewardVideo();
            ads.Loaded = true;
            bridge.showAdmobRewardVideo();
        }
        var lines = log.Lines;
        // None of these events, the failed load included, counts as the end of a video.
        Assert.Empty(host.Calls);
        Assert.Contains("HandleRewardBasedVideoLeftApplication event received", lines);
        Assert.Contains("HandleRewardBasedVideoFailedToLoad event received with message: no fill", lines);
        Assert.Contains("Failed to load Rewaded ad.", lines);
        Assert.Contains("Rewarded ad is not ready yet.", lines);
        Assert.Equal("show", ads.Calls[^1]);
        Assert.Single(ads.Calls, c => c == "show");
    }

    [Fact]
    public void The_bridge_survives_screen_switches()
    {
        var (rt, bridge, _, _) = Started();
        // The new screen builds nothing, so an "Admob" object found after the switch can only be
        // the one carried over.
        rt.Scenes.Register("next", _ => { });
        rt.Scenes.LoadScene("next");
        rt.Frames(1);
        Assert.Same(bridge, rt.Scenes.Find("Admob")?.GetComponent<AdmobController>());
    }
}
