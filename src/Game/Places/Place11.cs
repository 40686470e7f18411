using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The south-east corner: board 1, posters d5, p4 and d4, the exit door, and the table's east end with ball 3.</summary>
public sealed class Place11 : Place
{
    private const int TableTap = 4;

    public Place11(GameContext game) : base(game, 11)
    {
    }

    /// <summary>Ball 3 lies here until the third shot.</summary>
    private bool Ball3Left => Progress.Get(Flag.ShotsMade) <= 2;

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
        if (tapArea == TableTap && Progress.Get(Flag.ShotsMade) >= ItemCatalogue.BallCount)
        {
            return;
        }
        base.OnTap(tapArea);
    }
}
