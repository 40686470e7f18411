using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The view with the cue rack: the cue and the bridge cue stand here until taken at place 63.</summary>
public sealed class place1 : Place
{
    public place1() : base(1, OverlayForm.Array, 2)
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

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case 0: gimmick1(63); break;
            case 1: gimmick1(22); break;
            case 2: gimmick1(67); break;
            case 3: gimmick1(66); break;
            case 4: gimmick1(6); break;
            case 5: gimmick2(); break;
        }
    }

    /// <summary>The poster close-up learns it was seen from here (view 3).</summary>
    private void gimmick1(int _val)
    {
        if (_val == 22)
        {
            SaveFlag(Flags.PosterView, 3);
        }
        MovePlace(_val);
    }

    /// <summary>The same poster from the other side (view 5).</summary>
    private void gimmick2()
    {
        SaveFlag(Flags.PosterView, 5);
        MovePlace(22);
    }
}
