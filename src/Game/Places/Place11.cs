using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The south-east corner: board 1, posters d5, p4 and d4, the exit door, and the table's east end with ball 3.</summary>
public sealed class Place11 : Place
{
    /// <summary>Drink posters d4 and d5, poster p4 and board 1 tell their close-ups which one was tapped.</summary>
    protected override Move[] TapMoves { get; } =
    [
        new(23, Flags.DrinkPosterView, 4), new(22, Flags.PosterView, 4), new(21, Flags.BoardView, 1),
        new(23, Flags.DrinkPosterView, 5), new(62), new(72), new(46),
    ];

    private const int TableTap = 4;

    public Place11() : base(11, OverlayForm.Single)
    {
        leftMovePlaceNo = 2;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 10;
    }

    /// <summary>Ball 3 lies here until the third shot.</summary>
    private static bool Ball3Left => Flag(Flags.ShotsMade) <= 2;

    public override void StartPlace()
    {
        LoadBackground();
        if (Ball3Left)
        {
            LoadSingleOverlay(0);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlay(0);
        ShowAllTapAreas();
        if (Ball3Left)
        {
            ShowOverlay(0);
        }
    }

    protected override void OnTap(int tapArea)
    {
        // The table leads to the shot view only while there is a ball left to shoot.
        if (tapArea == TableTap && Flag(Flags.ShotsMade) >= ItemNo.BallCount)
        {
            return;
        }
        base.OnTap(tapArea);
    }
}
