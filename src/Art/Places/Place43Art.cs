using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The cabinet's middle, close: the dial box at the top, the niche with the ball case seated in it
/// (its cups in deep shadow), and the lock panel. "place43" has the cover slid open and both keys
/// in and turned, "place43a" the plain wooden cover slid shut; overlays 0 and 1 are the lion and
/// heart locks still locked.
/// </summary>
public sealed class Place43Art : IPictureSet
{
    private static readonly SKRect DialBox = new(150, 236, 618, 326);
    private static readonly SKRect Niche = new(200, 340, 568, 656);
    private static readonly SKRect LockPanel = new(160, 670, 608, 890);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 43, variant => canvas => Scene(canvas, coverShut: variant == "a"), (k, box) => k == 0
        ? canvas => CabinetCloseUps.LionLock(canvas, box.ToSKRect(), keyTurned: false)
        : canvas => CabinetCloseUps.HeartLock(canvas, box.ToSKRect(), keyTurned: false));

    private static void Scene(SKCanvas c, bool coverShut)
    {
        CabinetCloseUps.Face(c, 333, 663, 905);
        CabinetCloseUps.BrassPanel(c, DialBox);
        for (var w = 0; w < 3; w++)
        {
            var x = DialBox.Left + DialBox.Width * (w * 2 + 1) / 6f;
            CabinetCloseUps.DarkWindow(c, new SKRect(x - 44, DialBox.Top + 18, x + 44, DialBox.Bottom - 18));
        }
        TableViews.Niche(c, Niche, caseSeated: true);
        Light.Dim(c, Niche, 0.35f);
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
