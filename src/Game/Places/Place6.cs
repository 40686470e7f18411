using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The view towards the telephone, the side room and the board.</summary>
public sealed class Place6 : Place
{
    public Place6(GameContext game) : base(game, 6)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 2);
    }
}
