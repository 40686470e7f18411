/*
 * Draws the counter from two saved flags, the mug's position and the plug's state, and turns taps
 * into moves to other places. StartPlace loads the pictures those flags call for, hides overlays 0
 * to 2, then shows the matching ones. OnTap passes through gimmick1, which saves what a shared
 * close-up needs before moving.
 */
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter with coasters 1 and 2, the board and the telephone corner.</summary>
public sealed class place3 : Place
{
    public place3() : base(3, OverlayForm.Array, 2)
    {
        leftMovePlaceNo = 4;
        centerMovePlaceNo = 10;
        rightMovePlaceNo = 5;
    }

    public override void StartPlace()
    {
        LoadBackground();
        var m = Flag(Flags.MugPosition);
        if (m == 1)
        {
            LoadOverlay(0, 0, BgPath + "diff" + 0);
        }
        else if (m is >= 2 and <= 5)
        {
            // Positions 2 to 5 share overlay 1 and differ by picture: m = 4 loads diff3. At m = 0
            // neither branch runs, so no mug is drawn.
            LoadOverlay(0, 1, BgPath + "diff" + (m - 1));
        }
        var plugOut = Flag(Flags.PlugInSocket) == 0;
        if (plugOut)
        {
            LoadOverlay(1, 2, BgPath + "diff5");
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlays(0, 2);
        ShowTapAreas(0, 6);
        ShowOverlay(0, m == 1);
        ShowOverlay(1, m is >= 2 and <= 5);
        ShowOverlay(2, plugOut);
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case 0: gimmick1(21, false, 0); break;
            case 1: gimmick1(13, false, 0); break;
            case 2: gimmick1(15, true, 1); break;
            case 3: gimmick1(15, true, 2); break;
            case 4: gimmick1(7, false, 0); break;
            case 5: gimmick1(70, false, 0); break;
            case 6: gimmick1(64, false, 0); break;
        }
    }

    /// <summary>A coaster tells the coaster close-up which one to show; the board learns its view.</summary>
    private void gimmick1(int _val, bool _isCoaster, int _cNO)
    {
        if (_isCoaster)
        {
            // Written before the move so that the flag is set when place 15 opens; tap area 3
            // saves coaster 2.
            SaveFlag(Flags.CoasterShown, _cNO);
        }
        if (_val == 21)
        {
            SaveFlag(Flags.BoardView, 0);
        }
        MovePlace(_val);
    }
}
