using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The exit door's lock up close: a big brass lock plate with an ornate keyhole on the door's dark
/// wood. The overlay is the Exit key in the keyhole, turned, its green tag hanging down.
/// </summary>
public sealed class Place47Art : IPictureSet
{
    private static readonly SKRect Plate = new(300, 400, 470, 640);
    private static readonly SKPoint Hole = new(385, 500);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 47, _ => Scene, (_, _) => KeyTurned);

    private static void Scene(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 0, 768, 1024), 2, Palette.WoodDark, 47, rows: 2, seams: false);
        Light.Pool(c, new SKRect(150, 250, 620, 800), Palette.Lamp, 0.14f);
        Light.DropShadow(c, Plate, 16, 12, 0.6f);
        using (var brass = Paints.Linear(new SKPoint(Plate.Left, Plate.Top), new SKPoint(Plate.Right, Plate.Bottom), [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.45f, 1f]))
        {
            c.DrawRoundRect(Plate, 40, 40, brass);
        }
        // Engraved scrolls round the keyhole, and four screws.
        using (var engraving = Paints.Stroke(Palette.BrassDeep, 3))
        {
            c.DrawRoundRect(new SKRect(Plate.Left + 14, Plate.Top + 14, Plate.Right - 14, Plate.Bottom - 14), 30, 30, engraving);
            c.DrawArc(new SKRect(Hole.X - 50, Hole.Y - 50, Hole.X + 50, Hole.Y + 50), 200, 140, false, engraving);
            c.DrawArc(new SKRect(Hole.X - 50, Hole.Y + 20, Hole.X + 50, Hole.Y + 120), 20, 140, false, engraving);
        }
        foreach (var y in new[] { Plate.Top + 34, Plate.Bottom - 34 })
        {
            Brass.Fitting(c, new SKPoint(Plate.MidX, y), 7);
        }
        CabinetCloseUps.Keyhole(c, Hole, 16);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // The key in the lock, turned a quarter: its big ring stands sideways, seen edge on, and the tag
    // hangs from it on its cord.
    private static void KeyTurned(SKCanvas c)
    {
        using (var collar = Paints.Radial(new SKPoint(Hole.X - 4, Hole.Y - 4), 26, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawCircle(Hole, 20, collar);
        }
        var ring = new SKRect(Hole.X - 100, Hole.Y - 14, Hole.X - 10, Hole.Y + 14);
        using (var metal = Paints.Stroke(Palette.Brass, 12))
        {
            c.DrawOval(ring, metal);
        }
        using (var shine = Paints.Stroke(Palette.BrassLight, 3))
        {
            c.DrawArc(ring, 190, 140, false, shine);
        }
        using (var cord = Paints.Stroke(Palette.Paper.Shade(-0.2f), 3))
        {
            c.DrawLine(ring.Left + 10, Hole.Y + 8, ring.Left + 30, Hole.Y + 90, cord);
        }
        CabinetCloseUps.ExitTag(c, new SKRect(ring.Left - 4, Hole.Y + 86, ring.Left + 66, Hole.Y + 196));
    }
}
