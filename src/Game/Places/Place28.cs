using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The booth's stand: the Shooting Glasses lying there, the cork gun (broken until glued at place
/// 60, then the way into the game), and the targets knocked down in the round being played.
/// </summary>
public sealed class Place28 : Place
{
    private const int BrokenGun = 0;
    private const int Glasses = 1;

    /// <summary>Overlay k + 2 shows target k knocked down.</summary>
    private const int FirstTarget = 2;

    private const int TargetCount = 10;

    /// <summary>Where the gun leads: its close-up while broken (to glue it), the game once mended.</summary>
    private const PlaceId GunCloseUp = PlaceId.BrokenGun;
    private const PlaceId ShootingGame = PlaceId.ShootingGame;

    private readonly int[] targetStatus = new int[TargetCount];

    // Its overlay sprites are kept as an array and cleaned up when the player leaves, so the
    // stand's pictures do not stay in memory after it.
    public Place28(GameContext game) : base(game, 28)
    {
    }

    public override void StartPlace()
    {
        for (var k = 0; k < TargetCount; k++)
        {
            targetStatus[k] = Progress.Get(Flag.Target0Hit + k);
        }
        var gunBroken = Progress.Get(Flag.GlueApplied) == 0;
        var glassesThere = Progress.Get(Flag.GlassesTaken) == 0;
        LoadBackground();
        if (gunBroken)
        {
            LoadOverlay(BrokenGun);
        }
        if (glassesThere)
        {
            LoadOverlay(Glasses);
        }
        for (var k = 0; k < TargetCount; k++)
        {
            if (targetStatus[k] == 1)
            {
                LoadOverlay(FirstTarget + k);
            }
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideAllTapAreas();
        HideAllOverlays();
        if (gunBroken)
        {
            ShowTapArea(1);
            ShowOverlay(BrokenGun);
        }
        if (glassesThere)
        {
            ShowTapArea(0);
            ShowOverlay(Glasses);
        }
        for (var k = 0; k < TargetCount; k++)
        {
            ShowOverlay(FirstTarget + k, targetStatus[k] == 1);
        }
        if (!gunBroken && Progress.Get(Flag.ShootingStages) <= 3)
        {
            ShowTapArea(2);
        }
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case 0: TakeGlasses(); break;
            case 1: GoTo(GunCloseUp); break;
            case 2: GoTo(ShootingGame); break;
        }
    }

    /// <summary>The Shooting Glasses are taken from the stand.</summary>
    private void TakeGlasses()
    {
        Progress.Set(Flag.GlassesTaken, 1);
        Inventory.Give(Item.ShootingGlasses);
        HideTapArea(0);
        HideOverlay(Glasses);
    }

    /// <summary>The gun: its close-up while broken, the game once mended.</summary>
    private void GoTo(PlaceId place) => MoveTo(place);
}
