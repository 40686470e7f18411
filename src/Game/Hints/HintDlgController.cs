using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Hints;

/// <summary>
/// The hint host on "Canvas-Hint": it works out the stage the player has reached from the flags,
/// keeps the hint unlocks up to date and opens the offer or the content dialog. While it is shown
/// the game screen is in dialog mode.
/// </summary>
public sealed class HintDlgController : Component, IRewardListener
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

    public HintDlg1Controller hintDlg1 = null!;
    public hintDlg2Controller hintDlg2 = null!;
    public GameObject dlg1 = null!;
    public GameObject dlg2 = null!;

    /// <summary>The way back when no video could be played: a line and "BtnHintHostClose".</summary>
    public HintNotice videoNotReady = null!;

    /// <summary>The answer once every puzzle is solved and no hint is left: a line and "BtnHintAllSolvedClose".</summary>
    public HintNotice allSolved = null!;

    public bool watchedRewardVideo;

    private static ProgressStore? Store => ProgressStore.Instance;

    private GamesceneController? Game => Find("GamesceneController")?.GetComponent<GamesceneController>();

    /// <summary>
    /// The hint for the stage the flags show, or <see cref="NoHint"/> once the last lock is open.
    /// The first stage whose flag is still 0 wins; after the seven stages the mug must stand on
    /// coaster 1 (<see cref="Flags.MugPosition"/> 1; carried it is -1) before the last lock's hint comes.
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
    public void initialSetUp()
    {
        watchedRewardVideo = false;
        dlg1.SetActive(false);
        dlg2.SetActive(false);
        ShowNotices(notReady: false, solved: false);
        Game?.dlgModeOn();
        gameObject.SetActive(true);
        // After the last lock no hint is left, but the button still answers: with a line saying so
        // rather than nothing at all, which players read as a broken button.
        if ((Store?.Get(LastLockFlag) ?? 0) != 0)
        {
            ShowNotices(notReady: false, solved: true);
            return;
        }
        showHintDlg();
    }

    public void showHintDlg()
    {
        var store = Store;
        var n = store is null ? NoHint : ChooseHint(store.Get);
        if (n == NoHint)
        {
            ShowNotices(notReady: false, solved: gameObject.activeSelf);
            return;
        }
        if (watchedRewardVideo)
        {
            Log.Info("updateHintFlg");
            updateHintStatus(n);
            watchedRewardVideo = false;
        }
        ShowNotices(notReady: false, solved: false);
        if (store!.IsHintUnlocked(n))
        {
            hintDlg2.openDlg2(n);
        }
        else
        {
            hintDlg1.openDlg1(n);
        }
    }

    public void updateHintStatus(int _hintNo) => Store?.UnlockHint(_hintNo);

    /// <summary>The ad bridge: a video ended with its reward.</summary>
    public void finishedWatchRewardVideo()
    {
        Log.Info("finishedWatchRewardVideo");
        watchedRewardVideo = true;
        showHintDlg();
    }

    public void VideoRewarded() => finishedWatchRewardVideo();

    public void VideoClosed() => closeHintDlg();

    public void closeHintDlg()
    {
        ShowNotices(notReady: false, solved: false);
        gameObject.SetActive(false);
        Game?.dlgModeOff();
    }

    /// <summary>
    /// The offer was closed for a video that the service had not loaded: nothing will come back
    /// from the ad bridge, so the host says so and offers its close button instead of leaving the
    /// player in dialog mode with nothing on screen.
    /// </summary>
    public void showVideoNotReady()
    {
        if (gameObject.activeSelf && !dlg1.activeSelf && !dlg2.activeSelf)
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
