using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The readout above the keypad: the five digits last keyed in at place 19, one window each, and a
/// lamp that is green once the keypad has accepted a code and red before.
/// </summary>
public sealed class Place20 : Place
{
    private const int Windows = 5;
    private const int DigitSprites = 10;

    public Place20(GameContext game) : base(game, 20)
    {
    }

    public override void StartPlace()
    {
        var entry = new List<int>();
        for (var i = 0; i < Windows; i++)
        {
            entry.Add(Progress.Get(Flag.KeypadDigit0 + i));
        }
        LoadBackground(Progress.Get(Flag.KeypadAccepted) == 1 ? "a" : "");
        LoadOverlaySprites(0, DigitSprites - 1);
        // Window i shows the sprite of the digit keyed in i-th.
        for (var i = 0; i < Windows; i++)
        {
            SetOverlaySprite(i, OverlaySprite(entry[i]));
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowAllOverlays();
    }
}
