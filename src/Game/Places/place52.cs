using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The cork board in the office, close up: photos and a postcard to look at, nothing to tap.</summary>
public sealed class place52 : Place
{
    public place52() : base(52)
    {
        leftMovePlaceNo = -1;
        centerMovePlaceNo = 49;
        rightMovePlaceNo = -1;
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
    }
}
