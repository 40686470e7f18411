using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The office door close up: its panels, the plate "OFFICE / 事務所" and the brass lock plate with the
/// keyhole. The overlay is the door standing open inward, the dark office beyond with a sliver of
/// its lamp's light, seen for a moment after the key has turned.
/// </summary>
public sealed class Place17Art : IPictureSet
{
    private static readonly SKRect LockPlate = new(330, 440, 440, 620);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 17, _ => Scene, (_, _) => OpenDoor);

    private static void Scene(SKCanvas c)
    {
        // The door frame at both sides, the wall beyond it.
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024));
        using (var frame = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(40, 0, 44, 1024, frame);
            c.DrawRect(684, 0, 44, 1024, frame);
        }
        Room.WoodPanels(c, new SKRect(84, 0, 684, 1024), 1, Palette.Wood, 17, insets: false);
        Panel(c, new SKRect(150, 40, 618, 180));
        Panel(c, new SKRect(150, 340, 300, 980));
        Panel(c, new SKRect(470, 340, 618, 980));
        Bar.DoorPlate(c, new SKRect(244, 220, 524, 290), "OFFICE", "事務所");
        Lock(c);
        Light.Rings(c, new SKRect(120, 300, 650, 780), Palette.Lamp, 0.12f, 6);
        Light.Vignette(c, 768, 1024, 0.7f, 0.2f);
    }

    // A raised panel of the door leaf: shade on its top and left bevel, light on the bottom and right.
    private static void Panel(SKCanvas c, SKRect r)
    {
        using var shade = Paints.Fill(Palette.WoodDeep.A(0.7f));
        using var light = Paints.Fill(Palette.WoodLight.A(0.6f));
        c.DrawRect(r.Left, r.Top, r.Width, 8, shade);
        c.DrawRect(r.Left, r.Top, 8, r.Height, shade);
        c.DrawRect(r.Left, r.Bottom - 8, r.Width, 8, light);
        c.DrawRect(r.Right - 8, r.Top, 8, r.Height, light);
    }

    // The brass lock plate: the lever handle above, the keyhole below.
    private static void Lock(SKCanvas c)
    {
        var r = LockPlate;
        Light.DropShadow(c, r, 10, 8, 0.6f);
        using (var brass = Paints.Vertical(r, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(r, 14, 14, brass);
        }
        using (var rim = Paints.Stroke(Palette.BrassDark.Shade(-0.3f), 3f))
        {
            c.DrawRoundRect(new SKRect(r.Left + 6, r.Top + 6, r.Right - 6, r.Bottom - 6), 10, 10, rim);
        }
        foreach (var y in new[] { r.Top + 16, r.Bottom - 16 })
        {
            Brass.Fitting(c, new SKPoint(r.MidX, y), 5);
        }
        Brass.Handle(c, new SKPoint(r.MidX, r.Top + 58), 26, leftward: true);
        var hole = new SKPoint(r.MidX, r.Top + 118);
        using var dark = Paints.Fill(Palette.Night);
        c.DrawCircle(hole, 11, dark);
        using var slot = new SKPath();
        slot.MoveTo(hole.X - 6, hole.Y + 4);
        slot.LineTo(hole.X + 6, hole.Y + 4);
        slot.LineTo(hole.X + 9, hole.Y + 34);
        slot.LineTo(hole.X - 9, hole.Y + 34);
        slot.Close();
        c.DrawPath(slot, dark);
        using var escutcheon = Paints.Stroke(Palette.BrassLight, 2f);
        c.DrawCircle(hole, 16, escutcheon);
    }

    // The door swung in: the dark office through the doorway, the leaf at an angle on its hinges at the right,
    // a warm sliver of the desk lamp far inside.
    private static void OpenDoor(SKCanvas c)
    {
        var doorway = new SKRect(96, 80, 672, 980);
        Bands.Vertical(c, doorway, Palette.OfficeDarkTop, Palette.OfficeDarkBottom, 30f);
        // The office floor beyond the threshold, and the desk with its lamp far inside.
        using (var floor = Paints.Fill(Palette.OfficeFloor))
        {
            c.DrawRect(110, 700, 450, 280, floor);
        }
        Light.Rings(c, new SKRect(130, 400, 440, 640), Palette.Lamp, 0.4f, 7);
        using (var desk = Paints.Fill(Palette.OfficeDesk))
        {
            c.DrawRect(150, 560, 300, 22, desk);
            c.DrawRect(160, 582, 16, 130, desk);
            c.DrawRect(424, 582, 16, 130, desk);
        }
        using (var lamp = Paints.Fill(Palette.Lamp))
        {
            c.DrawOval(new SKRect(262, 506, 306, 520), lamp);
        }
        using (var shade = Paints.Fill(Palette.BankersLampGreen))
        {
            c.DrawRect(256, 490, 56, 18, shade);
        }
        // The light on the floor, running out through the doorway.
        using (var p = Paints.Fill(Palette.Lamp.A(0.06f)))
        {
            foreach (var spread in new[] { 0f, 40f })
            {
                using var spill = new SKPath();
                spill.MoveTo(250 - spread * 0.3f, 712);
                spill.LineTo(320 + spread * 0.3f, 712);
                spill.LineTo(460 + spread, 980);
                spill.LineTo(210 - spread, 980);
                spill.Close();
                c.DrawPath(spill, p);
            }
        }
        // The leaf seen edge-on-ish, swung away into the office.
        using (var leaf = Shapes.Slanted(672, 80, 560, 150, 900, 980))
        {
            using var wood = Paints.Fill(Palette.WoodDark);
            c.DrawPath(leaf, wood);
            // Lighter towards the hinge, where the bar's light still reaches the leaf.
            wood.Color = Palette.Wood.A(0.6f);
            c.Save();
            c.ClipRect(new SKRect(620, 80, 672, 980));
            c.DrawPath(leaf, wood);
            c.Restore();
        }
        using (var plate = Shapes.Slanted(578, 520, 600, 508, 588, 596))
        {
            using var brass = Paints.Fill(Palette.BrassDark);
            c.DrawPath(plate, brass);
        }
        using var jamb = Paints.Fill(Palette.WoodDeep);
        c.DrawRect(96, 80, 14, 900, jamb);
    }
}
