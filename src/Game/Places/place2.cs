using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The wall with the board, a poster and the drink poster.</summary>
public sealed class place2 : Place
{
    public place2() : base(2)
    {
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 11;
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        // Tap area 3 (the drink poster) keeps the state the scene gave it.
        ShowTapAreas(0, 2);
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case 0: gimmick1(21); break;
            case 1: gimmick1(22); break;
            case 2: gimmick1(16); break;
            case 3: gimmick1(23); break;
        }
    }

    /// <summary>The shared close-ups learn which view they were opened from.</summary>
    private void gimmick1(int _val)
    {
        switch (_val)
        {
            case 21: SaveFlag(Flags.BoardView, 1); break;
            case 22: SaveFlag(Flags.PosterView, 6); break;
            case 23: SaveFlag(Flags.DrinkPosterView, 6); break;
        }
        MovePlace(_val);
    }
}
