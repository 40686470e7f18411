using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The cabinet's middle: the dial box at the top, the ball case in the niche, and under them the
/// lion lock and the heart lock. The locks take their keys once the dial and the rack are solved;
/// a second after the second key turns, the compartment below is shown open.
/// </summary>
public sealed class Place43 : Place
{
    private const int DialTap = 0;
    private const int LionTap = 1;
    private const int HeartTap = 2;
    private const int RackTap = 3;

    // Overlays and their sprites: 0 the lion lock still locked, 1 the heart lock still locked.
    private const int LionOverlay = 0;
    private const int HeartOverlay = 1;

    private const float ToCompartmentSeconds = 1.0f;

    /// <summary>Each lock: the key it takes, the flag it sets, its tap area and overlay, and the other lock's flag.</summary>
    private static readonly (int Key, int Flag, int Tap, int Overlay, int OtherFlag) Lion =
        (ItemNo.LionKey, Flags.LionLockOpen, LionTap, LionOverlay, Flags.HeartLockOpen);

    private static readonly (int Key, int Flag, int Tap, int Overlay, int OtherFlag) Heart =
        (ItemNo.HeartKey, Flags.HeartLockOpen, HeartTap, HeartOverlay, Flags.LionLockOpen);

    public int lionKeyUseFlag;
    public int heartKeyUseFlag;
    public int ballsSetCorrectFlag;
    public int neonGimmickFlag;

    public Place43() : base(43, OverlayForm.Array, 2)
    {
        leftMovePlaceNo = -1;
        centerMovePlaceNo = 10;
        rightMovePlaceNo = -1;
    }

    public override void StartPlace()
    {
        lionKeyUseFlag = Flag(Flags.LionLockOpen);
        heartKeyUseFlag = Flag(Flags.HeartLockOpen);
        ballsSetCorrectFlag = Flag(Flags.BallsSetRight);
        neonGimmickFlag = Flag(Flags.DialSolved);
        Log.Info("ballSetCorrect: " + ballsSetCorrectFlag);
        Log.Info("lionkeyUse: " + lionKeyUseFlag);
        if (ballsSetCorrectFlag == 1)
        {
            // The cover is slid open: each lock still locked is drawn over the turned one.
            LoadBackground();
            if (lionKeyUseFlag == 0)
            {
                LoadOverlay(LionOverlay);
            }
            if (heartKeyUseFlag == 0)
            {
                LoadOverlay(HeartOverlay);
            }
        }
        else
        {
            LoadBackground("a");
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideTapArea(DialTap);
        HideTapArea(LionTap);
        HideTapArea(HeartTap);
        HideAllOverlays();
        ShowTapArea(RackTap);
        if (neonGimmickFlag == 0)
        {
            ShowTapArea(DialTap);
        }
        // The locks are offered once the dial and the rack are both solved. A game gets the rack
        // only after the dial (the ball case is set after it), so a save with the rack solved and
        // the dial not (edited, or from an older game) shows the open cover without the locks.
        if (neonGimmickFlag == 1 && ballsSetCorrectFlag == 1)
        {
            ShowLock(Lion, lionKeyUseFlag == 0);
            ShowLock(Heart, heartKeyUseFlag == 0);
        }
    }

    /// <summary>A lock still locked: drawn over the open-cover picture (which has both keys turned), and it takes its key.</summary>
    private void ShowLock((int Key, int Flag, int Tap, int Overlay, int OtherFlag) lockPlate, bool locked)
    {
        if (locked)
        {
            ShowOverlay(lockPlate.Overlay);
            ShowTapArea(lockPlate.Tap);
        }
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case DialTap:
                gimmick1(44);
                break;
            case LionTap:
                gimmick2(true);
                break;
            case HeartTap:
                gimmick2(false);
                break;
            case RackTap:
                gimmick1(45);
                break;
        }
    }

    /// <summary>To the dial; the ball case leads to the rack until the Exit key is taken, then to the compartment.</summary>
    private void gimmick1(int _val)
    {
        if (_val == 45 && Flag(Flags.ExitKeyTaken) == 1)
        {
            MovePlace(42);
            return;
        }
        MovePlace(_val);
    }

    /// <summary>A key into its lock; the second one opens the compartment.</summary>
    private void gimmick2(bool _isLionKey)
    {
        var lockPlate = _isLionKey ? Lion : Heart;
        if (Items.retItemSelectNo() != lockPlate.Key)
        {
            return;
        }
        SaveFlag(lockPlate.Flag, 1);
        Items.itemUse(lockPlate.Key);
        PlaySE("key-in1");
        HideTapArea(lockPlate.Tap);
        HideOverlay(lockPlate.Overlay);
        if (Flag(lockPlate.OtherFlag) == 1)
        {
            StartCoroutine(StartDelay(ToCompartmentSeconds));
        }
    }

    private IEnumerator StartDelay(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        MovePlace(42);
    }
}
