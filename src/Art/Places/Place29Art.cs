using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The shooting game, looking along the gun into the booth: the lamp panel with its three round
/// lamps, the ten big numbered targets, the prize hatch below them and the gun's muzzle at the lower
/// right. After the last round ("place29a") the bulbs round the booth are on, all three lamps glow
/// green and the hatch stands open on its red velvet shelf.
/// </summary>
public sealed class Place29Art : IPictureSet
{
    private const float TargetRadius = 50f;
    private static readonly float[] LedgeY = [470f, 628f];
    private static readonly SKRect Hatch = new(284, 700, 484, 840);
    private const float StandTop = 884f;

    // Overlays: the panel's lamp for rounds I to III (0 to 2), targets 0 to 9 down (3 to 12), the
    // panel's failed and cleared marks (13, 14), the Battery on the prize shelf (15).
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 29, variant => canvas => Scene(canvas, cleared: variant == "a"), (k, box) =>
    {
        var panel = PlaceLayouts.For(29)!.Overlays[0].ToSKRect();
        return k switch
        {
            < 3 => canvas => Gallery.LampPanel(canvas, panel, Gallery.PanelShows.Round, k),
            < 13 => canvas => TargetDown(canvas, k - 3),
            13 => canvas => Gallery.LampPanel(canvas, panel, Gallery.PanelShows.Failed),
            14 => canvas => Gallery.LampPanel(canvas, panel, Gallery.PanelShows.Cleared),
            _ => canvas => Gallery.Battery(canvas, SKRect.Create(box.X + 14, box.Y + 40, box.W - 24, 46)),
        };
    });

    private static void TargetDown(SKCanvas c, int target)
    {
        Booth(c, cleared: false);
        Gallery.TargetDown(c, Centre(target), TargetRadius, target);
    }

    private static SKPoint Centre(int k) => new(PlaceLayouts.GameTargets[k].X, PlaceLayouts.GameTargets[k].Y);

    private static void Scene(SKCanvas c, bool cleared)
    {
        Booth(c, cleared);
        var panel = PlaceLayouts.For(29)!.Overlays[0].ToSKRect();
        Light.DropShadow(c, panel, 10, 8, 0.55f);
        Gallery.LampPanel(c, panel, cleared ? Gallery.PanelShows.AllClear : Gallery.PanelShows.Dark);
        for (var k = 0; k < 10; k++)
        {
            Gallery.Target(c, Centre(k), TargetRadius, k);
        }
        PrizeHatch(c, cleared);
        Stand(c);
        Light.Vignette(c, 768, 1024, 0.7f, 0.12f);
        // The muzzle is near the eye and in the light, in front of the darkened corner.
        Muzzle(c);
    }

    // The booth behind the targets: back wall, lamp light, awning edge and bulbs, side posts, ledges and target posts.
    private static void Booth(SKCanvas c, bool cleared)
    {
        Gallery.BackWall(c, new SKRect(0, 100, 768, StandTop), 72);
        Light.Rings(c, new SKRect(90, 200, 678, 760), Palette.Lamp, cleared ? 0.3f : 0.2f, 6);
        Gallery.Awning(c, 0, 768, 0, 118, 64);
        foreach (var x in new[] { 22f, 676f })
        {
            Gallery.BoothPost(c, new SKRect(x, 100, x + 70, StandTop));
            Gallery.Bulbs(c, new SKPoint(x + 35, 170), new SKPoint(x + 35, 830), 7, 9, cleared);
        }
        Gallery.Bulbs(c, new SKPoint(140, 146), new SKPoint(628, 146), 9, 9, cleared);
        for (var row = 0; row < 2; row++)
        {
            Gallery.Ledge(c, 100, 668, LedgeY[row], 14);
            for (var k = row * 5; k < row * 5 + 5; k++)
            {
                Gallery.Post(c, Centre(k), TargetRadius, LedgeY[row]);
            }
        }
    }

    // The prize hatch under the targets: shut, with its "PRIZE" plate; or open on an empty red velvet shelf.
    private static void PrizeHatch(SKCanvas c, bool open)
    {
        Light.DropShadow(c, Hatch, 12, 10, 0.55f);
        Brass.Frame(c, Hatch, 8);
        if (!open)
        {
            Room.WoodPanels(c, Hatch, 2, Palette.Wood, 67);
            Brass.Fitting(c, new SKPoint(Hatch.MidX, Hatch.Bottom - 22), 8);
            var plate = new SKRect(Hatch.MidX - 70, Hatch.Top + 20, Hatch.MidX + 70, Hatch.Top + 74);
            Brass.Plate(c, plate);
            Boards.Text(c, "PRIZE", plate.MidX, plate.Top + 26, 22, Palette.WoodDeep);
            Boards.Text(c, "景品", plate.MidX, plate.Top + 49, 20, Palette.WoodDeep);
            return;
        }
        using (var dark = Paints.Vertical(Hatch, Palette.Night, Palette.Shadow))
        {
            c.DrawRect(Hatch, dark);
        }
        var velvet = new SKRect(Hatch.Left + 10, Hatch.Top + 44, Hatch.Right - 10, Hatch.Bottom - 8);
        using (var cushion = Paints.Vertical(velvet, Palette.Velvet, Palette.VelvetDark))
        {
            c.DrawRoundRect(velvet, 18, 18, cushion);
        }
        using (var sheen = Paints.Fill(SKColors.White.A(0.12f)))
        {
            c.DrawOval(new SKRect(velvet.Left + 20, velvet.Top + 6, velvet.Right - 40, velvet.Top + 30), sheen);
        }
        // The hatch's door swung up into the booth.
        var door = new SKRect(Hatch.Left - 4, Hatch.Top - 26, Hatch.Right + 4, Hatch.Top - 4);
        using (var leaf = Paints.Vertical(door, Palette.WoodLight, Palette.WoodDark))
        {
            c.DrawRect(door, leaf);
        }
        Light.Glow(c, new SKPoint(Hatch.MidX, velvet.MidY), 90, Palette.Lamp, 0.25f);
    }

    // The stand's edge along the bottom.
    private static void Stand(SKCanvas c)
    {
        Bands.Vertical(c, new SKRect(0, StandTop, 768, 1024), Palette.WoodLight.Shade(-0.1f), Palette.WoodDark, 4f);
        Brass.Rail(c, new SKPoint(0, StandTop), new SKPoint(768, StandTop), 12);
    }

    // The cork gun's muzzle poking in from the lower right.
    private static void Muzzle(SKCanvas c)
    {        // The barrel rises from the corner towards the targets, the cork in its muzzle.
        c.Save();
        c.RotateDegrees(28, 768, 1024);
        var barrel = new SKRect(600, 990, 860, 1030);
        Light.SoftShadow(c, new SKRect(600, 1010, 860, 1060), 0.5f);
        using (var steel = Paints.Vertical(barrel, Palette.SteelLight.Shade(0.25f), Palette.Steel.Shade(-0.55f)))
        {
            c.DrawRoundRect(barrel, 10, 10, steel);
        }
        using (var sight = Paints.Fill(Palette.Steel.Shade(-0.4f)))
        {
            c.DrawRect(622, 980, 12, 12, sight);
        }
        var cork = new SKRect(568, 984, 606, 1036);
        using (var corkPaint = Paints.Vertical(cork, Palette.Cork, Palette.CorkDark))
        {
            c.DrawRoundRect(cork, 8, 8, corkPaint);
        }
        c.Restore();
    }

}
