using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The other end of the counter with coaster 0, where the mug and the card start.</summary>
public sealed class place5 : Place
{
    private static readonly int[] TapTargets = [8, 18, 15];

    public place5() : base(5, OverlayForm.Array, 2)
    {
        leftMovePlaceNo = 3;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 11;
    }

    public override void StartPlace()
    {
        LoadBackground();
        var plugOut = Flag(Flags.PlugInSocket) == 0;
        if (plugOut)
        {
            LoadOverlay(0);
        }
        var m = Flag(Flags.MugPosition);
        var cardThere = Flag(Flags.CardTaken) == 0;
        // Coaster 0 with what still lies there: the card alone, mug and card, or the mug alone.
        // The card shows alone also while the mug stands on another coaster.
        var mugHere = m == 0;
        var coasterPicture = (mugHere, cardThere) switch
        {
            (false, true) => 1,
            (true, true) => 3,
            (true, false) => 2,
            _ => -1,
        };
        if (coasterPicture >= 0)
        {
            LoadOverlay(1, 1, BgPath + "diff" + coasterPicture);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlay(0);
        ShowOverlay(1);
        ShowTapAreas(0, 2);
        ShowOverlay(0, plugOut);
        if (coasterPicture < 0)
        {
            HideOverlay(1);
        }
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
        if (_val == 15)
        {
            SaveFlag(Flags.CoasterShown, 0);
        }
        MovePlace(_val);
    }
}
