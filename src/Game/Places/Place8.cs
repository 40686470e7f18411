/*
 * Sends a tap on the door into the office or to its lock, depending on the saved door flag, and a
 * tap on area 1 to the socket corner.
 */
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The office door: closed until the office key has been used at place 17.</summary>
public sealed class Place8 : Place
{
    public Place8(GameContext game) : base(game, 8)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        // Both areas are shown whatever the flag holds, because the door tap has a destination in
        // either state.
        ShowTapAreas(0, 1);
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case 0: DoorTapped(); break;
            case 1: ToTheSocket(); break;
        }
    }

    private void DoorTapped()
    {
        // Read at the tap, not kept from StartPlace; any nonzero value counts as open.
        if (Progress.Get(Flag.OfficeDoorOpen) != 0)
        {
            PlaySE("locker-open1");
            MoveTo(PlaceId.OfficeNorthWall);
        }
        else
        {
            MoveTo(PlaceId.OfficeDoorLock);
        }
    }

    private void ToTheSocket() => MoveTo(PlaceId.SocketCorner);
}
