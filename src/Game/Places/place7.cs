/*
 * Shows the counter with the mug drawn when it stands at position 3 or higher, and leads taps to
 * the board, the coasters or place 13. StartPlace reads the mug flag once and uses it both to load
 * and to show the picture. Taps save the coaster or board view before moving.
 */
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter seen from the side room's door: coasters 3, 4 and 5 and the board.</summary>
public sealed class place7 : Place
{
    public place7() : base(7, OverlayForm.Single)
    {
        leftMovePlaceNo = 6;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 3;
    }

    public override void StartPlace()
    {
        var m = Flag(Flags.MugPosition);
        LoadBackground();
        if (m >= 3)
        {
            // Position minus 3 gives both picture and overlay: m = 4 loads diff1 as overlay 1.
            // Positions 0 to 2 draw no mug here.
            LoadSingleOverlay(BgPath + "diff" + (m - 3), m - 3);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlays(0, 2);
        ShowTapAreas(0, 4);
        if (m >= 3)
        {
            ShowOverlay(m - 3);
        }
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case 0: gimmick1(21, false, 0); break;
            // Coaster numbers run against the tap areas: areas 1, 2 and 3 mean coasters 5, 4 and
            // 3.
            case 1: gimmick1(15, true, 5); break;
            case 2: gimmick1(15, true, 4); break;
            case 3: gimmick1(15, true, 3); break;
            case 4: gimmick1(13, false, 0); break;
        }
    }

    /// <summary>A coaster tells the coaster close-up which one to show; the board learns its view.</summary>
    private void gimmick1(int _val, bool _isCoaster, int _cNO)
    {
        if (_isCoaster)
        {
            SaveFlag(Flags.CoasterShown, _cNO);
        }
        if (_val == 21)
        {
            SaveFlag(Flags.BoardView, 0);
        }
        MovePlace(_val);
    }
}
