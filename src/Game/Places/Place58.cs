using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The open strongbox a step back: the pocket in its lid and the box below. Its one overlay shows the
/// locks still shut; the box leads to the locks until the four wheels are open, then to the key.
/// </summary>
public sealed class Place58 : Place
{
    private const int BothLocksShut = 0;
    private const int FourWheelsShut = 1;

    private const PlaceId Note = PlaceId.LidNote;
    private const PlaceId Locks = PlaceId.Strongbox;
    private const PlaceId HeartKeyCompartment = PlaceId.HeartKeyCompartment;

    public Place58(GameContext game) : base(game, 58)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        if (Progress.Get(Flag.ThreeDigitLockOpen) == 0)
        {
            LoadSingleOverlay(BothLocksShut);
        }
        else if (Progress.Get(Flag.FourDigitLockOpen) == 0)
        {
            LoadSingleOverlay(FourWheelsShut);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 1);
        HideOverlay(0);
        ShowOverlay(0, Progress.Get(Flag.FourDigitLockOpen) == 0);
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case 0:
                GoTo(Note);
                break;
            case 1:
                GoTo(Locks);
                break;
        }
    }

    private void GoTo(PlaceId place)
    {
        if (place == Locks && Progress.Get(Flag.FourDigitLockOpen) == 1)
        {
            place = HeartKeyCompartment;
        }
        MoveTo(place);
    }
}
