using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The shooting game: three rounds of three shots at ten numbered targets. A round is judged on
/// its third shot and the targets stand up again a second later; after the third round the prize
/// hatch opens on the Battery.
/// </summary>
public sealed class Place29 : Place
{
    /// <summary>The three targets of each round, in any order; the glasses show them on the posters.</summary>
    private static readonly int[][] Answers = [[2, 3, 7], [0, 5, 8], [4, 6, 9]];

    private const int TargetCount = 10;
    private const int ShotsPerRound = 3;

    // Overlay objects: 0 the lamp panel, k + 1 target k hit, 11 the prize; tap area 10 the prize.
    private const int Panel = 0;
    private const int PrizeOverlay = 11;
    private const int PrizeTap = 10;

    // Overlay sprites: 0 to 2 the lamp of the round being played, k + 3 target k hit, then the marks and the prize.
    private const int FirstHitSprite = 3;
    private const int FailedSprite = 13;
    private const int ClearedSprite = 14;
    private const int PrizeSprite = 15;

    private const float Pause = 1.0f;

    private readonly int[] targetStatus = new int[TargetCount];
    private readonly int[] inputNums = new int[ShotsPerRound];
    private int shotCnt;
    private int gameCnt;

    /// <summary>A round was judged and its targets have not stood up yet.</summary>
    private bool resetPending;

    /// <summary>The sprite on the lamp panel: a round's lamp, or the mark of the round just judged.</summary>
    private int panelSprite;

    public Place29(GameContext game) : base(game, 29)
    {
    }

    /// <summary>
    /// All three rounds are cleared: <see cref="Flag.ShootingStages"/> reads 4 (or 3, if the game stopped between the two writes
    /// that follow the last round). Then there is no round left to play.
    /// </summary>
    private bool Over => gameCnt >= Answers.Length;

    private bool IsCurrent => Game.CurrentPlace == Id;

    public override void StartPlace()
    {
        gameCnt = Progress.Get(Flag.ShootingStages);
        RestoreShots();
        if (shotCnt == ShotsPerRound && !resetPending)
        {
            // The app was closed in the second after a round was judged: its result is already in
            // ShootingStages and its sound was heard, only the targets did not stand up again. They do now.
            ResetTargets();
        }
        // The open hatch shows once the last round's targets have stood up again.
        LoadBackground(Over && !resetPending ? "a" : "");
        LoadOverlaySprites(0, Layout.SpriteCount - 1);
        ShowPlaceObjects();
        SetGameMoveButtons();
        HideAllTapAreas();
        HideAllOverlays();
        if (resetPending)
        {
            ShowPanel(panelSprite);
        }
        else if (!Over)
        {
            ShowPanel(gameCnt);
        }
        for (var k = 0; k < TargetCount; k++)
        {
            if (targetStatus[k] == 1)
            {
                ShowHit(k);
            }
            else if (!Over && shotCnt < ShotsPerRound)
            {
                ShowTapArea(k);
            }
        }
        if (Over && !resetPending && Progress.Get(Flag.BatteryTaken) == 0)
        {
            ShowPrize();
        }
    }

    /// <summary>The targets hit in the round being played, from the ten flags from <see cref="Flag.Target0Hit"/>, in target order.</summary>
    private void RestoreShots()
    {
        shotCnt = 0;
        Array.Fill(inputNums, -1);
        for (var k = 0; k < TargetCount; k++)
        {
            targetStatus[k] = Progress.Get(Flag.Target0Hit + k);
            if (targetStatus[k] == 1 && shotCnt < ShotsPerRound)
            {
                inputNums[shotCnt++] = k;
            }
        }
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea is >= 0 and < TargetCount)
        {
            Shoot(tapArea);
        }
        else if (tapArea == PrizeTap)
        {
            LookAtPrize();
        }
    }

    /// <summary>Target k is shot. A target hit before stays up for another shot, which counts again.</summary>
    private void Shoot(int k)
    {
        targetStatus[k] = 1;
        Progress.Set(Flag.Target0Hit + k, 1);
        inputNums[shotCnt] = k;
        ShowHit(k);
        PlaySE("fireworks2");
        shotCnt++;
        if (shotCnt == ShotsPerRound)
        {
            HideAllTapAreas();
            JudgeRound();
        }
    }

    /// <summary>The prize is looked at close up.</summary>
    private void LookAtPrize() => MoveTo(PlaceId.Prize);

    private void JudgeRound()
    {
        var hits = 0;
        foreach (var target in Answers[gameCnt])
        {
            hits += inputNums.Count(shot => shot == target);
        }
        if (hits == ShotsPerRound)
        {
            gameCnt++;
            Progress.Set(Flag.ShootingStages, gameCnt);
            if (gameCnt == Answers.Length)
            {
                Log.Info("clear all");
                gameCnt++;
                Progress.Set(Flag.ShootingStages, gameCnt);
            }
            else
            {
                Log.Info("clear");
                ShowPanel(ClearedSprite);
            }
            PlaySE("correct2");
        }
        else
        {
            Log.Info("not clear");
            ShowPanel(FailedSprite);
            PlaySE("cancel2");
        }
        resetPending = true;
        StartCoroutine(NextRoundAfter(Pause));
    }

    /// <summary>
    /// A second after a round is judged the targets stand up again, wherever the player is by then.
    /// The booth only changes its picture while the player is still here; otherwise it shows the
    /// new round, or the open prize hatch, when the player comes back.
    /// </summary>
    private IEnumerator NextRoundAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        resetPending = false;
        ResetTargets();
        if (!IsCurrent)
        {
            yield break;
        }
        if (!Over)
        {
            ShowPanel(Progress.Get(Flag.ShootingStages));
            ShowTapAreas(0, TargetCount - 1);
        }
        else
        {
            HideOverlay(Panel);
            SwapBackground("a");
            ShowPrize();
            SetGameMoveButtons();
        }
    }

    private void ResetTargets()
    {
        shotCnt = 0;
        Array.Fill(inputNums, -1);
        for (var k = 0; k < TargetCount; k++)
        {
            targetStatus[k] = 0;
            Progress.Set(Flag.Target0Hit + k, 0);
            HideOverlay(k + 1);
        }
    }

    private void ShowPanel(int sprite)
    {
        panelSprite = sprite;
        SetOverlaySprite(Panel, OverlaySprite(sprite));
        ShowOverlay(Panel);
    }

    private void ShowHit(int k)
    {
        SetOverlaySprite(k + 1, OverlaySprite(FirstHitSprite + k));
        ShowOverlay(k + 1);
    }

    private void ShowPrize()
    {
        SetOverlaySprite(PrizeOverlay, OverlaySprite(PrizeSprite));
        ShowOverlay(PrizeOverlay);
        ShowTapArea(PrizeTap);
    }

    /// <summary>Back to the stand while rounds are left; once the booth is cleared, back to the booth.</summary>
    private void SetGameMoveButtons()
    {
        if (Over)
        {
            SetMoveButtons(Turns with { Back = PlaceId.ShootingBooth });
        }
        else
        {
            SetMoveButtons();
        }
    }
}
