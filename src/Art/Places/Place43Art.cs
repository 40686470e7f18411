using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The cabinet's middle, close: the dial box at the top, the niche with the ball case seated in it
/// (the balls in its cups are overlays 2 to 10, as the rack left them), and the lock panel. "place43" has the cover slid open and both keys
/// in and turned, "place43a" the plain wooden cover slid shut; overlays 0 and 1 are the lion and
/// heart locks still locked.
/// </summary>
public sealed class Place43Art : IPictureSet
{
    private static readonly SKRect DialBox = new(150, 236, 618, 326);
    private static readonly SKRect Niche = new(200, 340, 568, 656);
    private static readonly SKRect LockPanel = new(160, 670, 608, 890);

    // Sprites 2 to 10 are balls 1 to 9 standing in slot 0's cup (the place shows them in any).
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 43, variant => canvas => Scene(canvas, coverShut: variant == "a"), (k, box) => k switch
    {
        0 => canvas => CabinetCloseUps.LionLock(canvas, box.ToSKRect(), keyTurned: false),
        1 => canvas => CabinetCloseUps.HeartLock(canvas, box.ToSKRect(), keyTurned: false),
        _ => canvas => CabinetCloseUps.BallSeen(canvas, PlaceLayouts.CaseAtLocks, 0, k - 1),
    });

    private static void Scene(SKCanvas c, bool coverShut)
    {
        CabinetCloseUps.Face(c, 333, 663, 905);
        CabinetCloseUps.BrassPanel(c, DialBox);
        for (var w = 0; w < 3; w++)
        {
            var x = DialBox.Left + DialBox.Width * (w * 2 + 1) / 6f;
            CabinetCloseUps.DarkWindow(c, new SKRect(x - 44, DialBox.Top + 18, x + 44, DialBox.Bottom - 18));
        }
        CabinetFront.NicheInside(c, Niche);
        CabinetCloseUps.BallCaseSeated(c, PlaceLayouts.CaseAtLocks);
        if (coverShut)
        {
            TableViews.LockCover(c, LockPanel);
        }
        else
        {
            using (var recess = Paints.Fill(Palette.Night))
            {
                c.DrawRect(LockPanel, recess);
            }
            Brass.Frame(c, LockPanel, 8);
            CabinetCloseUps.LionLock(c, PlaceLayouts.LionLock.ToSKRect(), keyTurned: true);
            CabinetCloseUps.HeartLock(c, PlaceLayouts.HeartLock.ToSKRect(), keyTurned: true);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
