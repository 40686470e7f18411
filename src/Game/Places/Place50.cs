using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The office's east and south walls: the low cabinet with the strongbox, the three lockers and the
/// office door back to the bar. A locker tap remembers which locker was opened, for place 54.
/// </summary>
public sealed class Place50 : Place
{
    private const PlaceId Strongbox = PlaceId.Strongbox;
    private const PlaceId StrongboxStepBack = PlaceId.StrongboxStepBack;
    private const PlaceId LockerInside = PlaceId.Locker;
    private const PlaceId BarSouthWall = PlaceId.SouthWall;

    public Place50(GameContext game) : base(game, 50)
    {
    }

    public override void StartPlace()
    {
        // The low cabinet stays open once the player has opened the strongbox inside it.
        LoadBackground(Progress.Get(Flag.CapOpen) != 0 ? "a" : "");
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 4);
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case 0:
                // Once the lid is open the cabinet shows the strongbox a step back.
                GoTo(Progress.Get(Flag.CapOpen) != 0 ? StrongboxStepBack : Strongbox, false, -1);
                break;
            case 1 or 2 or 3:
                GoTo(LockerInside, true, tapArea - 1);
                break;
            case 4:
                GoTo(BarSouthWall, false, -1);
                break;
        }
    }

    private void GoTo(PlaceId place, bool toALocker, int locker)
    {
        if (toALocker)
        {
            Progress.Set(Flag.LockerOpened, locker);
            PlaySE("locker-open2");
        }
        if (place == BarSouthWall)
        {
            PlaySE("locker-open1");
        }
        MoveTo(place);
    }
}
