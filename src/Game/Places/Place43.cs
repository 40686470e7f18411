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

    // Overlays and their sprites: 0 the lion lock still locked, 1 the heart lock still locked; then
    // the balls standing in the ball case's cups (objects 2 to 10, sprites 2 to 10 balls 1 to 9).
    private const int LionOverlay = 0;
    private const int HeartOverlay = 1;
    private const int FirstBall = 2;

    private const float ToCompartmentSeconds = 1.0f;

    /// <summary>Each lock: the key it takes, the flag it sets, its tap area and overlay, and the other lock's flag.</summary>
    private static readonly (Item Key, Flag Flag, int Tap, int Overlay, Flag OtherFlag) Lion =
        (Item.LionKey, Flag.LionLockOpen, LionTap, LionOverlay, Flag.HeartLockOpen);

    private static readonly (Item Key, Flag Flag, int Tap, int Overlay, Flag OtherFlag) Heart =
        (Item.HeartKey, Flag.HeartLockOpen, HeartTap, HeartOverlay, Flag.LionLockOpen);

    public Place43(GameContext game) : base(game, 43)
    {
    }

    public override void StartPlace()
    {
        var lionKeyUsed = Progress.Get(Flag.LionLockOpen);
        var heartKeyUsed = Progress.Get(Flag.HeartLockOpen);
        var ballsSetRight = Progress.Get(Flag.BallsSetRight);
        var dialSolved = Progress.Get(Flag.DialSolved);
        Log.Info("ballSetCorrect: " + ballsSetRight);
        Log.Info("lionkeyUse: " + lionKeyUsed);
        if (ballsSetRight == 1)
        {
            // The cover is slid open: each lock still locked is drawn over the turned one.
            LoadBackground();
            if (lionKeyUsed == 0)
            {
                LoadOverlay(LionOverlay);
            }
            if (heartKeyUsed == 0)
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
        foreach (var (ball, sprite) in BallsInTheCase.Standing(Progress, FirstBall, FirstBall))
        {
            LoadOverlay(ball, ball, sprite);
            ShowOverlay(ball);
        }
        if (dialSolved == 0)
        {
            ShowTapArea(DialTap);
        }
        // The locks are offered once the dial and the rack are both solved. A game gets the rack
        // only after the dial (the ball case is set after it), so a save with the rack solved and
        // the dial not (edited, or from an older game) shows the open cover without the locks.
        if (dialSolved == 1 && ballsSetRight == 1)
        {
            ShowLock(Lion, lionKeyUsed == 0);
            ShowLock(Heart, heartKeyUsed == 0);
        }
    }

    /// <summary>A lock still locked: drawn over the open-cover picture (which has both keys turned), and it takes its key.</summary>
    private void ShowLock((Item Key, Flag Flag, int Tap, int Overlay, Flag OtherFlag) lockPlate, bool locked)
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
                GoTo(PlaceId.NeonDial);
                break;
            case LionTap:
                TurnKey(true);
                break;
            case HeartTap:
                TurnKey(false);
                break;
            case RackTap:
                GoTo(PlaceId.BallRack);
                break;
        }
    }

    /// <summary>To the dial; the ball case leads to the rack until the Exit key is taken, then to the compartment.</summary>
    private void GoTo(PlaceId place)
    {
        if (place == PlaceId.BallRack && Progress.Get(Flag.ExitKeyTaken) == 1)
        {
            MoveTo(PlaceId.CabinetCompartment);
            return;
        }
        MoveTo(place);
    }

    /// <summary>A key into its lock; the second one opens the compartment.</summary>
    private void TurnKey(bool lionLock)
    {
        var lockPlate = lionLock ? Lion : Heart;
        if (Inventory.Selected != lockPlate.Key)
        {
            return;
        }
        Progress.Set(lockPlate.Flag, 1);
        Inventory.Use(lockPlate.Key);
        PlaySE("key-in1");
        HideTapArea(lockPlate.Tap);
        HideOverlay(lockPlate.Overlay);
        if (Progress.Get(lockPlate.OtherFlag) == 1)
        {
            StartCoroutine(ToTheCompartmentAfter(ToCompartmentSeconds));
        }
    }

    private IEnumerator ToTheCompartmentAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        MoveTo(PlaceId.CabinetCompartment);
    }
}
