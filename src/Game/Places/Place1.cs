using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The view with the cue rack: the cue and the bridge cue stand here until taken at place 63.</summary>
public sealed class Place1 : Place
{
    /// <summary>The poster close-up is seen from here as view 3, and from the other side as view 5.</summary>
    protected override Move[] TapMoves { get; } =
    [
        new(63), new(22, Flags.PosterView, 3), new(67), new(66), new(6), new(22, Flags.PosterView, 5),
    ];

    public Place1() : base(1, OverlayForm.Array, 2)
    {
        leftMovePlaceNo = 12;
        centerMovePlaceNo = -1;
    }

    public override void StartPlace()
    {
        LoadBackground();
        if (Flag(Flags.CueTaken) == 0)
        {
            LoadOverlay(0);
        }
        if (Flag(Flags.BridgeCueTaken) == 0)
        {
            LoadOverlay(1);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 5);
        HideAllOverlays();
        ShowOverlay(0, Flag(Flags.CueTaken) == 0);
        ShowOverlay(1, Flag(Flags.BridgeCueTaken) == 0);
    }
}
