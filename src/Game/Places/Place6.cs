using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The view towards the telephone, the side room and the board.</summary>
public sealed class Place6 : Place
{
    protected override Move[] TapMoves { get; } = [new(70), new(31), new(21, Flags.BoardView, 1)];

    public Place6() : base(6)
    {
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
}
