/*
 * Drives the simulated ad service through AdmobController, with a TestHintHost recording what the
 * hint side is told. Started wires the three into a test engine and starts the ads; GameRunLite
 * then plays short scripts that step the engine. The waits in those scripts are chosen against
 * LoadSeconds and VideoSeconds, so changing a setting means changing the waits too.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;

namespace BilliardBarEscape.Tests.Frontend;

/// <summary>The desktop's advertising stand-in behind the real bridge, with a test hint host.</summary>
public class AdSimulatorTests
{
    /// <summary>
    /// The setup callback fills the captured locals, so the null-forgiving uses below rely on With
    /// having run it before returning. AdmobInit comes last, once Listener is set.
    /// </summary>
    private static (GameRunLite Run, AdSimulator Ads, AdmobController Bridge, TestHintHost Host) Started(AdSimulatorSettings settings)
    {
        AdmobController? bridge = null;
        TestHintHost? host = null;
        AdSimulator? ads = null;
        var rt = TestRuntime.With(s =>
        {
            ads = new AdSimulator(s.Runtime, settings);
            bridge = s.Add(new GameObject("Admob")).AddComponent(new AdmobController(ads));
            host = s.Add(new GameObject("Canvas-Hint")).AddComponent(new TestHintHost());
            bridge.Listener = host;
        });
        bridge!.AdmobInit();
        return (new GameRunLite(rt), ads!, bridge, host!);
    }

    [Fact]
    public void A_watched_video_pays_its_reward_and_the_hint_is_handed_over_after_the_close()
    {
        // The load takes 0.5 s, so 0.6 s is enough. The later waits add up to 3.1 s of a 3 s
        // video: the reward flag is set, yet the host hears nothing until the close button is
        // tapped. The last 0.6 s covers the next load.
        var (run, ads, bridge, host) = Started(new AdSimulatorSettings { LoadSeconds = 0.5f, VideoSeconds = 3f });
        run.Play("expect shown AdBanner\nexpect sprite AdBanner ads/banner\nexpect hidden AdVideo\nwait 0.6");
        Assert.True(ads.IsLoaded());
        bridge.showAdmobRewardVideo();
        run.Play("wait 0.1\nexpect shown BtnAdClose\nexpect text AdVideoCountdown \"Reward in 3 s\"\nwait 3");
        Assert.True(bridge.admobPushAdFlag);
        Assert.Empty(host.Calls);
        run.Play("tap BtnAdClose\nwait 0.1\nexpect hidden AdVideo");
        Assert.Equal(["finished"], host.Calls);
        run.Play("wait 0.6");
        Assert.True(ads.IsLoaded());
    }

    [Fact]
    public void Closing_early_pays_nothing_and_closes_the_hint_dialog()
    {
        var (run, ads, bridge, host) = Started(new AdSimulatorSettings { LoadSeconds = 0.2f, VideoSeconds = 5f });
        run.Play("wait 0.3");
        bridge.showAdmobRewardVideo();
        // Closes at 4 s of 5, then waits past the point where the video would have ended, so a
        // late reward would show up in the calls.
        run.Play("wait 4\ntap BtnAdClose\nwait 2");
        Assert.Equal(["close"], host.Calls);
        Assert.False(bridge.admobPushAdFlag);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void With_failing_loads_there_is_no_video_and_no_retry()
    {
        var (run, ads, bridge, host) = Started(new AdSimulatorSettings { LoadSeconds = 0.2f, FailToLoad = true });
        var log = new LogCapture();
        var failures = 0;
        // One second spans five load times of 0.2 s, so a retry would raise this count above 1.
        ads.RewardBasedVideo.OnAdFailedToLoad += (_, _) => Interlocked.Increment(ref failures);
        using (log)
        {
            run.Play("wait 1");
            bridge.showAdmobRewardVideo();
            run.Play("wait 0.1\nexpect hidden AdVideo");
        }
        var lines = log.Lines;
        Assert.False(ads.IsLoaded());
        Assert.Equal(1, failures);
        Assert.Contains("Failed to load Rewaded ad.", lines);
        Assert.Contains("Rewarded ad is not ready yet.", lines);
        Assert.Empty(host.Calls);
    }

    [Fact]
    public void The_service_raises_its_events_on_a_thread_of_its_own()
    {
        var (run, ads, _, _) = Started(new AdSimulatorSettings { LoadSeconds = 0.1f });
        var main = Environment.CurrentManagedThreadId;
        var seenOn = 0;
        ads.RewardBasedVideo.OnAdLoaded += (_, _) => seenOn = Environment.CurrentManagedThreadId;
        run.Play("wait 0.2");
        // Zero means the handler never ran; without this check the next one would pass for
        // nothing.
        Assert.NotEqual(0, seenOn);
        Assert.NotEqual(main, seenOn);
    }
}

/// <summary>Scripted lines over a test engine that has no game screens.</summary>
public sealed class GameRunLite(EngineRuntime rt)
{
    public void Play(string script)
    {
        var player = new BilliardBarEscape.Game.Play.ScriptPlayer(rt, BilliardBarEscape.Game.Play.PlayScript.Read(script), []);
        while (!player.Finished)
        {
            player.BeforeFrame();
            // BeforeFrame may finish the script, and then no further frame is stepped.
            if (!player.Finished)
            {
                rt.Step(1f / 60f);
            }
        }
        Assert.True(player.Failures.Count == 0, string.Join("\n", player.Failures));
        Assert.Equal(0, rt.FaultCount);
    }
}
