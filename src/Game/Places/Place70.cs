using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The pink telephone on its shelf: the Coin goes into its slot, and a moment later the player is
/// at the keypad. The keypad and the coin return open their close-ups at any time.
/// </summary>
public sealed class Place70 : Place
{
    private const int CoinSlot = 0;
    private const float ToTheKeypadSeconds = 0.6f;

    public Place70(GameContext game) : base(game, 70)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 2);
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case CoinSlot:
                DropCoin();
                break;
            case 1:
                MoveTo(PlaceId.TelephoneKeypad);
                break;
            case 2:
                MoveTo(PlaceId.CoinReturn);
                break;
        }
    }

    /// <summary>The Coin dropped into the slot: the line comes alive.</summary>
    private void DropCoin()
    {
        if (Inventory.Selected != Item.Coin)
        {
            return;
        }
        Progress.Set(Flag.CoinInTelephone, 1);
        Inventory.Use(Item.Coin);
        PlaySE("electricity-switch1");
        HideAllTapAreas();
        MoveAfter(ToTheKeypadSeconds, PlaceId.TelephoneKeypad);
    }
}
