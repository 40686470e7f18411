using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Hints;

/// <summary>
/// The hint dialogs on "Canvas-Hint": they work out the stage the player has reached from the
/// flags, keep the hint unlocks up to date and open the offer or the content dialog. While they are
/// shown the game screen is in dialog mode, and they hear from the ad bridge how a video ended.
/// </summary>
/// <param name="videoNotReady">The way back when no video could be played: a line and "BtnHintHostClose".</param>
/// <param name="allSolved">The answer once every puzzle is solved and no hint is left: a line and "BtnHintAllSolvedClose".</param>
public sealed class HintDialogs(ProgressStore progress, DialogMode dialogMode, AdmobController ads, HintOffer offer, HintContent content, HintNotice videoNotReady, HintNotice allSolved)
    : Component, IRewardListener
{
    /// <summary>The flags of the main stages in the order the game passes them; stage k gives hint k.</summary>
    public static readonly Flag[] StageFlags =
    [
        Flag.DialSolved, Flag.TelephoneDialled, Flag.BatteryIn, Flag.ThreeDigitLockOpen, Flag.KeypadAccepted, Flag.BallsSetRight, Flag.LionLockOpen,
    ];

    /// <summary>Where the mug stands (coaster 1 ends stage 7) and the last lock (stage 8).</summary>
    public const Flag MugFlag = Flag.MugPosition;
    public const Flag LastLockFlag = Flag.FourDigitLockOpen;
    public const int NoHint = -1;

    private bool _watchedVideo;

    public override void Awake()
    {
        ads.Listener = this;
        offer.Declined += Close;
        offer.VideoUnavailable += ShowVideoNotReady;
        content.Closed += Close;
    }

    public override void OnDestroy()
    {
        if (ads.Listener == this)
        {
            ads.Listener = null;
        }
    }

    /// <summary>
    /// The hint for the stage the flags show, or <see cref="NoHint"/> once the last lock is open.
    /// The first stage whose flag is still 0 wins; after the seven stages the mug must stand on
    /// coaster 1 (<see cref="Flag.MugPosition"/> 1; carried it is -1) before the last lock's hint comes.
    /// </summary>
    public static int ChooseHint(Func<Flag, int> flag)
    {
        for (var k = 0; k < StageFlags.Length; k++)
        {
            if (flag(StageFlags[k]) == 0)
            {
                return k;
            }
        }
        if (flag(MugFlag) != 1)
        {
            return 7;
        }
        return flag(LastLockFlag) == 0 ? 8 : NoHint;
    }

    /// <summary>The hint button.</summary>
    public void Open()
    {
        _watchedVideo = false;
        offer.gameObject.SetActive(false);
        content.gameObject.SetActive(false);
        ShowNotices(notReady: false, solved: false);
        dialogMode.Open(this);
        gameObject.SetActive(true);
        // After the last lock no hint is left, but the button still answers: with a line saying so
        // rather than nothing at all, which players read as a broken button.
        if (progress.Get(LastLockFlag) != 0)
        {
            ShowNotices(notReady: false, solved: true);
            return;
        }
        ShowHint();
    }

    private void ShowHint()
    {
        var n = ChooseHint(progress.Get);
        if (n == NoHint)
        {
            ShowNotices(notReady: false, solved: gameObject.activeSelf);
            return;
        }
        if (_watchedVideo)
        {
            Log.Info("updateHintFlg");
            progress.UnlockHint(n);
            _watchedVideo = false;
        }
        ShowNotices(notReady: false, solved: false);
        if (progress.IsHintUnlocked(n))
        {
            content.Open(n);
        }
        else
        {
            offer.Open();
        }
    }

    /// <summary>The ad bridge: a video ended with its reward.</summary>
    public void VideoRewarded()
    {
        Log.Info("finishedWatchRewardVideo");
        _watchedVideo = true;
        ShowHint();
    }

    /// <summary>The ad bridge: a video ended without its reward.</summary>
    public void VideoClosed() => Close();

    public void Close()
    {
        ShowNotices(notReady: false, solved: false);
        gameObject.SetActive(false);
        dialogMode.Close(this);
    }

    /// <summary>
    /// The offer was closed for a video that the service had not loaded: nothing will come back
    /// from the ad bridge, so the dialogs say so and offer their close button instead of leaving the
    /// player in dialog mode with nothing on screen.
    /// </summary>
    private void ShowVideoNotReady()
    {
        if (gameObject.activeSelf && !offer.gameObject.activeSelf && !content.gameObject.activeSelf)
        {
            ShowNotices(notReady: true, solved: false);
        }
    }

    private void ShowNotices(bool notReady, bool solved)
    {
        videoNotReady.Show(notReady, Runtime.Resources);
        allSolved.Show(solved, Runtime.Resources);
    }
}
