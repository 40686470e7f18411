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
        StartShowing(Progress.Get(Flag.PlugInSocket) == 0);
        ShowTapArea(1);
    }
}
