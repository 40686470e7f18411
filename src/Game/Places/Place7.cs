using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter seen from the side room's door: coasters 3, 4 and 5 and the board.</summary>
public sealed class Place7 : Place
{
    public Place7(GameContext game) : base(game, 7)
    {
    }

    public override void StartPlace()
    {
        var m = Progress.Get(Flag.MugPosition);
        LoadBackground();
        if (m >= 3)
        {
            LoadSingleOverlay(m - 3, m - 3);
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
}
