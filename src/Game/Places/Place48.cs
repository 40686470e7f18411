using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The office's north wall: the desk with the meter box, and the Ball case lying there until taken.</summary>
public sealed class Place48 : ItemSpotPlace
{
    private const int BallCaseTap = 1;

    public Place48(GameContext game) : base(game, 48, Flag.BallCaseTaken, Item.BallCase, BallCaseTap)
    {
    }
}
