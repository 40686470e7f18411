/*
 * Shows the loose plug and its tap area while the plug flag is 0, with a second tap area offered
 * in either state. The flag is read once in StartPlace, so the view reflects its value on entry.
 */
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The corner with the wall socket; the loose plug is offered until it is in.</summary>
public sealed class place9 : Place
{
    public place9() : base(9, OverlayForm.Single)
    {
        leftMovePlaceNo = 5;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 8;
    }

    public override void StartPlace()
    {
        var plugOut = Flag(Flags.PlugInSocket) == 0;
        LoadBackground();
        if (plugOut)
        {
            LoadSingleOverlay(BgPath + "diff0");
        }
        ShowPlaceObjects();
        SetMoveButtons();
        // Overlay 0 and tap area 0 are hidden first and brought back together below, so with the
        // plug in, neither the picture nor the way to place 65 is offered.
        HideOverlay(0);
        HideTapArea(0);
        ShowTapArea(1);
        if (plugOut)
        {
            ShowOverlay(0);
            ShowTapArea(0);
        }
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case 0: MovePlace(65); break;
            case 1: MovePlace(13); break;
        }
    }
}
