using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The cabinet's niche close up, its hatch open: the Coin lies on the tray until taken, and then the
/// Ball case can be set into the socket.
/// </summary>
public sealed class Place75 : ItemSpotPlace
{
    private const int Socket = 1;

    public Place75(GameContext game) : base(game, 75, Flag.CoinTaken, Item.Coin)
    {
    }

    public override void StartPlace()
    {
        base.StartPlace();
        ShowTapArea(Socket, Taken == 1);
    }

    protected override void OnTap(int tapArea)
    {
        // Tap area 0 is the coin, shown only while it lies there: once it is taken the socket is offered.
        base.OnTap(tapArea);
        if (tapArea == 0)
        {
            ShowTapArea(Socket);
        }
        else if (tapArea == Socket)
        {
            SetBallCase();
        }
    }

    /// <summary>The Ball case set into the socket, once the coin is off the tray.</summary>
    private void SetBallCase()
    {
        if (Progress.Get(Flag.CoinTaken) != 1 || !BallCaseSlot.TrySet(this, Inventory, Progress))
        {
            return;
        }
        HideTapArea(Socket);
    }
}
