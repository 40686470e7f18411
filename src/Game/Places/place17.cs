using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The office door's lock: the office key opens it, and the player walks on through the door.</summary>
public sealed class place17 : Place
{
    private const int OpenDoor = 0;

    /// <summary>The door standing open is seen for a moment before the player is back at the door (place 8).</summary>
    private const float OpenDoorSeconds = 1.0f;

    public place17() : base(17, OverlayForm.Single)
    {
        leftMovePlaceNo = -1;
        centerMovePlaceNo = 8;
        rightMovePlaceNo = -1;
    }

    public override void StartPlace()
    {
        LoadBackground();
        LoadSingleOverlay(0);
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapArea(0);
        HideOverlay(OpenDoor);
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
        if (Items.retItemSelectNo() != ItemNo.OfficeKey)
        {
            return;
        }
        SaveFlag(Flags.OfficeDoorOpen, 1);
        Items.itemUse(ItemNo.OfficeKey);
        PlaySE("go-piece1");
        HideTapArea(0);
        ShowOverlay(OpenDoor);
        StartCoroutine(StartDelay(OpenDoorSeconds));
    }

    private IEnumerator StartDelay(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        MovePlace(8);
    }
}
