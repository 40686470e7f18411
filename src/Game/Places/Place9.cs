using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The corner with the wall socket; the loose plug is offered until it is in.</summary>
public sealed class Place9 : Place
{
    public Place9(GameContext game) : base(game, 9)
    {
    }

    public override void StartPlace()
    {
        var plugOut = Progress.Get(Flag.PlugInSocket) == 0;
        LoadBackground();
        if (plugOut)
        {
            LoadSingleOverlay(0);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlay(0);
        HideTapArea(0);
        ShowTapArea(1);
        if (plugOut)
        {
            ShowOverlay(0);
            ShowTapArea(0);
        }
    }
}
