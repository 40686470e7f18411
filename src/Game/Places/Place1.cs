using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The view with the cue rack: the cue and the bridge cue stand here until taken at place 63.</summary>
public sealed class Place1 : Place
{
    public Place1(GameContext game) : base(game, 1)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        if (Progress.Get(Flag.CueTaken) == 0)
        {
            LoadOverlay(0);
        }
        if (Progress.Get(Flag.BridgeCueTaken) == 0)
        {
            LoadOverlay(1);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 5);
        HideAllOverlays();
        ShowOverlay(0, Progress.Get(Flag.CueTaken) == 0);
        ShowOverlay(1, Progress.Get(Flag.BridgeCueTaken) == 0);
    }
}
