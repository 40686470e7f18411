/*
 * Offers three taps and draws no state-dependent overlays; TapTargets maps areas 0 to 2 to places,
 * and a move to the board at 21 first saves which view it was opened from.
 */
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The view towards the telephone, the side room and the board.</summary>
public sealed class place6 : Place
{
    private static readonly int[] TapTargets = [70, 31, 21];

    public place6() : base(6)
    {
        // The centre move is not set here, so it keeps the base class's value.
        leftMovePlaceNo = 66;
        rightMovePlaceNo = 7;
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 2);
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea is >= 0 and <= 2)
        {
            gimmick1(TapTargets[tapArea]);
        }
    }

    private void gimmick1(int _val)
    {
        if (_val == 21)
        {
            SaveFlag(Flags.BoardView, 1);
        }
        MovePlace(_val);
    }
}
