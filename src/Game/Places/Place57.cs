using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The pocket inside the strongbox's lid: shut while the three wheels are locked, then open on a note
/// with a five-digit code. A picture only.
/// </summary>
public sealed class Place57 : Place
{
    public Place57(GameContext game) : base(game, 57)
    {
    }

    public override void StartPlace()
    {
        LoadBackground(Progress.Get(Flag.FourDigitLockOpen) == 1 ? "" : Progress.Get(Flag.ThreeDigitLockOpen) == 1 ? "b" : "a");
        ShowPlaceObjects();
        SetMoveButtons();
    }
}
