using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The exit door. Locked, a tap looks at its lock; once the Exit key has turned, a tap swings it
/// open on the dawn, and a tap on the open door walks out of the bar.
/// </summary>
public sealed class Place46 : Place
{
    private const string Open = "a";

    public Place46(GameContext game) : base(game, 46)
    {
    }

    public override void StartPlace()
    {
        StartWithOneTapArea(Progress.Get(Flag.ExitDoorOpen) == 1 ? Open : "");
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            DoorTapped();
        }
    }

    private void DoorTapped()
    {
        if (Progress.Get(Flag.ExitDoorOpen) == 1)
        {
            Log.Info("game clear");
            Runtime.Scenes.LoadScene(ScreenNames.Clear);
        }
        else if (Progress.Get(Flag.ExitKeyTurned) != 1)
        {
            MoveTo(PlaceId.ExitDoorLock);
        }
        else
        {
            Progress.Set(Flag.ExitDoorOpen, 1);
            SwapBackground(Open);
            PlaySE("magic-cure4");
        }
    }
}
