using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The socket close up: the neon's plug lies loose beside it until a tap pushes it in.</summary>
public sealed class Place65 : Place
{
    public Place65(GameContext game) : base(game, 65)
    {
    }

    public override void StartPlace()
    {
        StartShowing(Progress.Get(Flag.PlugInSocket) == 0);
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            PushPlugIn();
        }
    }

    /// <summary>The plug goes in; no item is needed.</summary>
    private void PushPlugIn()
    {
        Progress.Set(Flag.PlugInSocket, 1);
        PlaySE("socket-insert1");
        HideTapArea(0);
        HideOverlay(0);
    }
}
