using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The south-west corner: the cabinet at an angle, the west-wall posters, the cue rack and the table's west end.</summary>
public sealed class Place12 : Place
{
    private const int CabinetTap = 4;

    public Place12(GameContext game) : base(game, 12)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        LoadOverlays(0, 4);
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 5);
        HideOverlays(0, 4);
        ShowOverlay(0, Progress.Get(Flag.CueTaken) == 0);
        ShowOverlay(1, Progress.Get(Flag.BridgeCueTaken) == 0);
        ShowOverlay(2, Progress.Get(Flag.BallsSetRight) == 0);
        // Ball 4 goes with the fourth shot, ball 8 with the eighth.
        ShowOverlay(3, Progress.Get(Flag.ShotsMade) <= 3);
        ShowOverlay(4, Progress.Get(Flag.ShotsMade) <= 7);
    }

    /// <summary>The cabinet's lock cover says it is locked while a tap on the cabinet leads into the rack.</summary>
    protected override bool CaptionAnswers(int k) => CabinetByProgress.LeadsIntoTheRack(Progress);

    /// <summary>The cabinet opens the close-up of the first of its puzzles still open.</summary>
    protected override void OnTap(int tapArea)
    {
        if (tapArea == CabinetTap)
        {
            MoveTo(CabinetByProgress.Target(Progress));
            return;
        }
        base.OnTap(tapArea);
    }
}
