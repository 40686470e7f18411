using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The shooting booth from a few steps away: the broken gun and the glasses on its stand, and board 2
/// on its post. Once the three rounds are cleared the lamps are lit, the hatch is open and the booth
/// leads to the prize.
/// </summary>
public sealed class Place66 : Place
{
    private const int BrokenGun = 0;
    private const int Glasses = 1;

    private const int BoothTap = 0;

    public Place66(GameContext game) : base(game, 66)
    {
    }

    private bool AllCleared => Progress.Get(Flag.ShootingStages) == 4;

    public override void StartPlace()
    {
        var gunBroken = Progress.Get(Flag.GlueApplied) != 1;
        var glassesThere = Progress.Get(Flag.GlassesTaken) == 0;
        LoadBackground(AllCleared ? "a" : "");
        if (gunBroken)
        {
            LoadOverlay(BrokenGun);
        }
        if (glassesThere)
        {
            LoadOverlay(Glasses);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 1);
        ShowOverlay(BrokenGun, gunBroken);
        ShowOverlay(Glasses, glassesThere);
    }

    /// <summary>The booth leads to the stand, or to the prize once every round is cleared.</summary>
    protected override void OnTap(int tapArea)
    {
        if (tapArea == BoothTap)
        {
            MoveTo(AllCleared ? PlaceId.Prize : PlaceId.BoothStand);
            return;
        }
        base.OnTap(tapArea);
    }
}
