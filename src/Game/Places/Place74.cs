using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using Sprite = BilliardBarEscape.Game.Places.Layout.PlaceLayouts.CabinetSprite;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The tall cabinet where the last puzzles meet: the unlit neon over the dial, the niche with its
/// hatch, the coin tray and the ball case's socket, the lock panel and the compartment below. Its one
/// tap area opens the first puzzle still open.
/// </summary>
public sealed class Place74 : Place
{
    // Overlay objects (the slots of the sprites loaded for them are the same numbers).
    private const int Niche = 0;
    private const int CoinOnTray = 1;
    private const int LockPanel = 2;

    // The balls standing in the ball case's cups once it is set: objects 3 to 11, sprites 9 to 17 (balls 1 to 9).
    private const int FirstBall = 3;
    private const int FirstBallSprite = 9;

    private int neonGimmickFlag;
    private int coinGetFlag;
    private int setBallCaseFlag;
    private int setAllBalls;
    private int lastKeyGetFlag;
    private int lionKeyUsedFlag;
    private int heartKyeUsedFlag;

    public Place74(GameContext game) : base(game, 74)
    {
    }

    public override void StartPlace()
    {
        neonGimmickFlag = Progress.Get(Flag.DialSolved);
        coinGetFlag = Progress.Get(Flag.CoinTaken);
        setBallCaseFlag = Progress.Get(Flag.BallCaseSet);
        setAllBalls = Progress.Get(Flag.BallsSetRight);
        lastKeyGetFlag = Progress.Get(Flag.ExitKeyTaken);
        lionKeyUsedFlag = Progress.Get(Flag.LionLockOpen);
        heartKyeUsedFlag = Progress.Get(Flag.HeartLockOpen);
        LoadBackground();
        LoadOverlay(LockPanel, LockPanel, LockPanelSprite());
        if (setAllBalls != 1)
        {
            if (neonGimmickFlag != 0)
            {
                LoadOverlay(Niche, Niche, Sprite.HatchOpen);
                if (coinGetFlag == 0)
                {
                    LoadOverlay(CoinOnTray, CoinOnTray, Sprite.Coin);
                }
            }
            else
            {
                LoadOverlay(Niche, Niche, Sprite.HatchShut);
            }
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapArea(0);
        HideAllOverlays();
        ShowOverlay(LockPanel);
        if (setBallCaseFlag == 1)
        {
            foreach (var (ball, sprite) in BallsInTheCase.Standing(Progress, FirstBall, FirstBallSprite))
            {
                LoadOverlay(ball, ball, sprite);
                ShowOverlay(ball);
            }
        }
        if (setAllBalls == 1)
        {
            ShowOverlay(LockPanel, lastKeyGetFlag != 1);
            return;
        }
        if (setBallCaseFlag != 0)
        {
            return;
        }
        ShowOverlay(Niche);
        ShowOverlay(CoinOnTray, coinGetFlag == 0 && neonGimmickFlag == 1);
    }

    /// <summary>
    /// The lock panel and compartment as the flags have them, in every state: the cover shut until the
    /// rack is solved; then the two locks, each locked or with its key turned; with both turned the door
    /// open on the exit key (the overlay is hidden once the key is taken, showing the empty compartment).
    /// </summary>
    private int LockPanelSprite()
    {
        if (setAllBalls != 1)
        {
            return Sprite.CoverShut;
        }
        return (lionKeyUsedFlag == 1, heartKyeUsedFlag == 1) switch
        {
            (false, false) => Sprite.LocksShown,
            (true, true) => Sprite.BothKeysTurned,
            (true, false) => Sprite.LionTurned,
            _ => Sprite.HeartTurned,
        };
    }

    /// <summary>The lock cover and the compartment door say they are locked until the rack is solved.</summary>
    protected override bool CaptionAnswers(int k) => Progress.Get(Flag.BallsSetRight) == 0;

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            OpenByProgress();
        }
    }

    /// <summary>The dial until it is solved; the locks (or the compartment) once the ball case is set; before that the niche.</summary>
    private void OpenByProgress()
    {
        if (neonGimmickFlag == 0)
        {
            MoveTo(PlaceId.NeonDial);
        }
        else if (setBallCaseFlag == 1)
        {
            // The keys are turned at place 43 in the meantime, so their flags are read now.
            MoveTo(CabinetByProgress.Locks(Progress));
        }
        else if (setBallCaseFlag == 0)
        {
            if (coinGetFlag == 1 && BallCaseSlot.TrySet(this, Inventory, Progress))
            {
                HideTapArea(0);
                LoadOverlay(Niche, Niche, Sprite.CaseSet);
                return;
            }
            MoveTo(PlaceId.Niche);
        }
    }
}
