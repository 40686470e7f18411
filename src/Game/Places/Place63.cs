using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The cue rack close up: the Cue and the Bridge cue hang there until taken. Its back button leads
/// to the view it was opened from (the west wall or the south-west corner).
/// </summary>
public sealed class Place63 : Place
{
    private int cueGetFlag;
    private int bridgeBodyGetFlag;

    public Place63(GameContext game) : base(game, 63)
    {
    }

    /// <summary>The rack's picture by what is still in it: both, the cue only, the bridge cue only, or neither.</summary>
    private string Background() => (cueGetFlag, bridgeBodyGetFlag) switch
    {
        (0, 0) => "a",
        (0, _) => "b",
        (_, 0) => "c",
        _ => "",
    };

    public override void StartPlace()
    {
        ReadFlags();
        LoadBackground(Background());
        ShowPlaceObjects();
        var cameFrom = Game.PreviousPlace;
        Log.Info("prevPlace: " + (int)cameFrom);
        SetComeBackMoveButtons(cameFrom);
        HideAllTapAreas();
        ShowTapArea(0, cueGetFlag == 0);
        ShowTapArea(1, bridgeBodyGetFlag == 0);
    }

    private void ReadFlags()
    {
        cueGetFlag = Progress.Get(Flag.CueTaken);
        bridgeBodyGetFlag = Progress.Get(Flag.BridgeCueTaken);
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea is 0 or 1)
        {
            TakeCue(tapArea);
        }
    }

    /// <summary>Takes the cue (0) or the bridge cue (1) from the rack.</summary>
    private void TakeCue(int rackSlot)
    {
        Progress.Set(Flag.CueTaken + rackSlot, 1);
        Inventory.Give(Item.Cue + rackSlot);
        HideTapArea(rackSlot);
        ReadFlags();
        SwapBackground(Background());
    }
}
