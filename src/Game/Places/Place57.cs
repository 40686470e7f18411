using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The pocket inside the strongbox's lid: shut while the three wheels are locked, then open on a note
/// with a five-digit code. A picture only.
/// </summary>
public sealed class Place57 : Place
{
    public Place57() : base(57)
    {
        leftMovePlaceNo = -1;
        centerMovePlaceNo = 58;
        rightMovePlaceNo = -1;
    }

    public override void StartPlace()
    {
        LoadBackground(Flag(Flags.FourDigitLockOpen) == 1 ? "" : Flag(Flags.ThreeDigitLockOpen) == 1 ? "b" : "a");
        ShowPlaceObjects();
        SetMoveButtons();
    }
}
