using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The exit door's lock up close: the Exit key goes in and turns, and the player steps back to the door.</summary>
public sealed class place47 : Place
{
    private const float KeyTurnsSeconds = 1.0f;
    private const float ThenSeconds = 0.5f;

    public place47() : base(47, OverlayForm.Single)
    {
        leftMovePlaceNo = -1;
        centerMovePlaceNo = 46;
        rightMovePlaceNo = -1;
    }

    public override void StartPlace()
    {
        LoadBackground();
        LoadSingleOverlay(0);
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapArea(0);
        HideOverlay(0);
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            gimmick1();
        }
    }

    private void gimmick1()
    {
        if (Items.retItemSelectNo() != ItemNo.ExitKey)
        {
            return;
        }
        SaveFlag(Flags.ExitKeyTurned, 1);
        Items.itemUse(ItemNo.ExitKey);
        PlaySE("key-in1");
        HideTapArea(0);
        ShowOverlay(0);
        StartCoroutine(StartDelay(ThenSeconds));
    }

    /// <summary>The key stays turned in the lock a moment, then the player stands back at the door.</summary>
    private IEnumerator StartDelay(float seconds)
    {
        yield return new WaitForSeconds(KeyTurnsSeconds);
        yield return new WaitForSeconds(seconds);
        MovePlace(46);
    }
}
