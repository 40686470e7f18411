using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The office's east and south walls: the low cabinet with the strongbox, the three lockers and the
/// office door back to the bar. A locker tap remembers which locker was opened, for place 54.
/// </summary>
public sealed class Place50 : Place
{
    private const int Strongbox = 55;
    private const int StrongboxStepBack = 58;
    private const int LockerInside = 54;
    private const int BarSouthWall = 10;

    public Place50() : base(50)
    {
        leftMovePlaceNo = 48;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 49;
    }

    public override void StartPlace()
    {
        // The low cabinet stays open once the player has opened the strongbox inside it.
        LoadBackground(Flag(Flags.CapOpen) != 0 ? "a" : "");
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
                gimmick1(Flag(Flags.CapOpen) != 0 ? StrongboxStepBack : Strongbox, false, -1);
                break;
            case 1 or 2 or 3:
                gimmick1(LockerInside, true, tapArea - 1);
                break;
            case 4:
                gimmick1(BarSouthWall, false, -1);
                break;
        }
    }

    private void gimmick1(int _val, bool _isLocker, int _lockerNo)
    {
        if (_isLocker)
        {
            SaveFlag(Flags.LockerOpened, _lockerNo);
            PlaySE("locker-open2");
        }
        if (_val == BarSouthWall)
        {
            PlaySE("locker-open1");
        }
        MovePlace(_val);
    }
}
