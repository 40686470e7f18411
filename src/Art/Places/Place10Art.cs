using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// From the counter side across the pool table to the south wall: the exit door, posters d4, p2 and
/// d3, the tall cabinet, and beyond the table the stool with the player's jacket. The balls still on
/// the table and the cabinet's middle before the rack is solved are overlays.
/// </summary>
public sealed class Place10Art : IPictureSet
{
    private const float FloorLine = 560f;

    // The cabinet hangs low enough for its neon crown (the symbols' order) to show below the open
    // inventory bar; its compartment stays hidden behind the table.
    private static readonly TableViews.CabinetParts Cabinet =
        TableViews.CabinetLayout(new SKRect(460, 226, 680, 600), 570);

    // Overlays 0 to 8: balls 1 to 9. Before the ball case is set the niche is an empty recess (9);
    // then the case sits in it (10); the lock cover stays shut until the rack is solved.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 10, _ => Scene, (k, _) =>
    {
        if (k < 9)
        {
            var ball = PlaceLayouts.Place10Balls[k];
            return canvas => Billiards.Ball(canvas, new SKPoint(ball.X, ball.Y), ball.R, k + 1);
        }
        return canvas => CabinetMiddle(canvas, caseSet: k == 10);
    });

    private static void CabinetMiddle(SKCanvas c, bool caseSet)
    {
        TableViews.Niche(c, Cabinet.Niche, caseSet);
        TableViews.LockCover(c, Cabinet.Locks);
    }

    private static void Scene(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 124), beams: 2);
        Room.Wallpaper(c, new SKRect(0, 124, 768, FloorLine));
        Room.Moulding(c, 0, 768, 118, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 768, 440, FloorLine, 12);
        TableViews.ExitDoor(c, new SKRect(100, 230, 215, FloorLine));
        TableViews.ExitSign(c, new SKRect(128, 196, 188, 224));
        Bar.DrinkPoster(c, new SKRect(225, 250, 285, 340), 4);
        Bar.ShootingPoster(c, new SKRect(300, 250, 360, 340));
        Bar.DrinkPoster(c, new SKRect(374, 250, 434, 340), 3);
        TableViews.Cabinet(c, Cabinet);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 180, 16);
        // The exit door's palm hides the door's lower half, which the left turn arrow covers.
        Plant.Palm(c, new SKPoint(150, FloorLine + 6), 290, spread: 34f, seed: 9);
        StoolWithJacket(c);
        TableLengthView.Paint(c, new SKPoint(485, 679), 16, new SKRect(256, 346, 512, 432), new SKPoint(384, 430), 0.08f);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    // Spot A beyond the table: a bar stool with the player's brown jacket thrown over its seat.
    private static void StoolWithJacket(SKCanvas c)
    {
        Props.Stool(c, 350, 482, 575, 86);
        var jacket = Palette.JacketTan;
        using (var body = new SKPath())
        {
            body.MoveTo(314, 468);
            body.CubicTo(330, 458, 372, 458, 388, 468);
            body.LineTo(392, 532);
            body.LineTo(370, 538);
            body.LineTo(352, 532);
            body.LineTo(332, 539);
            body.LineTo(310, 532);
            body.Close();
            using var p = Paints.Vertical(new SKRect(308, 458, 394, 540), jacket.Shade(0.2f), jacket.Shade(-0.4f));
            c.DrawPath(body, p);
        }
        using (var lapel = Paints.Stroke(jacket.Shade(0.35f), 3f))
        {
            c.DrawLine(334, 466, 351, 500, lapel);
            c.DrawLine(368, 466, 351, 500, lapel);
        }
        using (var seam = Paints.Stroke(jacket.Shade(-0.55f), 1.5f))
        {
            c.DrawLine(351, 500, 351, 534, seam);
        }
        // A sleeve hanging down the right side of the seat.
        using (var sleeve = new SKPath())
        {
            sleeve.MoveTo(384, 466);
            sleeve.LineTo(398, 470);
            sleeve.LineTo(408, 546);
            sleeve.LineTo(392, 548);
            sleeve.Close();
            using var p = Paints.Fill(jacket.Shade(-0.2f));
            c.DrawPath(sleeve, p);
        }
        Brass.Fitting(c, new SKPoint(355, 510), 2.5f);
        Brass.Fitting(c, new SKPoint(355, 522), 2.5f);
    }
}
