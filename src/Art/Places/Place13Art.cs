using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The back-bar seen over the counter: three glass shelves in front of an old smoky mirror, bottles,
/// a brass bell, stacked tumblers, and on the middle shelf the ship in a bottle on its stand.
/// </summary>
public sealed class Place13Art : IPictureSet
{
    public static readonly SKRect Ship = new(300, 440, 470, 550);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 13, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 1024), Palette.WoodDark, Palette.WoodDeep, 16f);
        var mirror = new SKRect(96, 150, 672, 900);
        Bands.Vertical(c, mirror, [Palette.MirrorSmoke, Palette.MirrorSmokeLit, Palette.MirrorSmokeDeep], null, 2f);
        // The mirror's old silvering: soft clouds that fade out to nothing, no edge to see.
        foreach (var (x, y, r) in new[] { (265f, 295f, 150f), (520f, 740f, 140f), (360f, 590f, 160f) })
        {
            using var smoke = Paints.Radial(new SKPoint(x, y), r, [Palette.Smoke.A(0.09f), Palette.Smoke.A(0.05f), Palette.Smoke.A(0f)], [0f, 0.5f, 1f]);
            smoke.IsDither = true;
            c.DrawCircle(x, y, r, smoke);
        }
        Brass.Frame(c, mirror, 6);
        // Top shelf: a row of bottles.
        Shelf(c, 418);
        Props.BottleRow(c, 110, 660, 416, 200, 31);
        // Middle shelf: bottles, the ship in a bottle, stacked tumblers and the brass bell.
        Shelf(c, 552);
        // The bell stands west of the ship, clear of the turn arrows at the band's edges; bottles
        // fill the shelf's ends under the arrows.
        Props.BottleRow(c, 100, 200, 550, 150, 32);
        Bell(c, new SKPoint(246, 550));
        ShipInBottle.Paint(c, Ship);
        Tumblers(c, 510, 550);
        Props.BottleRow(c, 590, 668, 550, 150, 35);
        // Bottom shelf: more bottles.
        Shelf(c, 780);
        Props.BottleRow(c, 110, 660, 778, 180, 33);
        // The back-bar's cupboard below the mirror.
        Room.WoodPanels(c, new SKRect(60, 910, 708, 1024), 4, Palette.Wood, 34);
        Room.Moulding(c, 40, 728, 900, 14, Palette.WoodLight);
        Light.Vignette(c, 768, 1024, 0.75f, 0.2f);
    }

    // A glass shelf: its lit front edge, and the warm light the strip lamp above it throws on the mirror.
    private static void Shelf(SKCanvas c, float y)
    {
        Light.Rings(c, new SKRect(120, y - 170, 650, y + 10), Palette.Lamp, 0.16f, 6);
        using var glass = Paints.Fill(Palette.NeonGlassLight.A(0.6f));
        c.DrawRect(96, y, 576, 7, glass);
        using var edge = Paints.Fill(SKColors.White.A(0.35f));
        c.DrawRect(96, y, 576, 2, edge);
        using var shade = Paints.Fill(Palette.Shadow.A(0.35f));
        c.DrawRect(96, y + 7, 576, 10, shade);
    }

    // Tumblers stacked upside down, two towers.
    private static void Tumblers(SKCanvas c, float x, float shelf)
    {
        using var glass = Paints.Fill(Palette.Glass.A(0.3f));
        using var rim = Paints.Stroke(SKColors.White.A(0.55f), 1.5f);
        for (var tower = 0; tower < 2; tower++)
        {
            var cx = x + tower * 46;
            for (var k = 0; k < 4 - tower; k++)
            {
                var bottom = shelf - k * 26;
                var r = new SKRect(cx - 18, bottom - 30, cx + 18, bottom);
                c.DrawRect(r, glass);
                c.DrawLine(r.Left, r.Bottom - 1, r.Right, r.Bottom - 1, rim);
                c.DrawLine(r.Left + 4, r.Top + 4, r.Left + 4, r.Bottom - 4, rim);
            }
        }
    }

    // The brass bell for last orders, on its little wooden bracket.
    private static void Bell(SKCanvas c, SKPoint foot)
    {
        using (var wood = Paints.Fill(Palette.WoodLight))
        {
            c.DrawRect(foot.X - 26, foot.Y - 10, 52, 10, wood);
            c.DrawRect(foot.X - 4, foot.Y - 70, 8, 60, wood);
        }
        using var bell = new SKPath();
        bell.MoveTo(foot.X - 6, foot.Y - 66);
        bell.CubicTo(foot.X - 18, foot.Y - 64, foot.X - 16, foot.Y - 36, foot.X - 28, foot.Y - 26);
        bell.LineTo(foot.X + 28, foot.Y - 26);
        bell.CubicTo(foot.X + 16, foot.Y - 36, foot.X + 18, foot.Y - 64, foot.X + 6, foot.Y - 66);
        bell.Close();
        using (var brass = Paints.Horizontal(new SKRect(foot.X - 28, 0, foot.X + 28, 1), Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawPath(bell, brass);
        }
        Brass.Fitting(c, new SKPoint(foot.X, foot.Y - 22), 4);
    }
}
