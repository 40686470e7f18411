using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The meter box on the office desk. Its front: three lamps engraved I, II and III, a digit window
/// and the selector knob, all dark until powered. Its back ("place71a"): the cover open on an empty
/// battery compartment. Overlays: the battery seated at the back; the digit of each position glowing
/// amber in the window (I shows 9, II shows 4, III shows 8); the lamp of each position lit.
/// </summary>
public sealed class Place71Art : IPictureSet
{
    private static readonly SKRect Box = new(150, 300, 618, 800);
    private static readonly SKRect Face = new(176, 326, 592, 774);
    private static readonly SKRect Window = new(314, 480, 454, 620);
    private static readonly SKRect Compartment = new(250, 420, 518, 640);
    private static readonly SKPoint Knob = new(384, 710);
    private static readonly float[] LampX = [250, 384, 518];
    private const float LampY = 380f;
    private const float LampRadius = 26f;
    private static readonly string[] Numerals = ["I", "II", "III"];

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 71, variant => variant switch
    {
        "" => Front,
        "a" => Back,
        _ => null,
    }, (k, _) => k switch
    {
        0 => canvas => Gallery.Battery(canvas, new SKRect(266, 480, 502, 580)),
        <= 3 => canvas => Digit(canvas, PlaceLayouts.MeterBoxDigits[k - 1]),
        _ => canvas => Lamp(canvas, k - 4, lit: true),
    });

    private static void Desk(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 0, 768, 860), 3, Palette.WoodDark, 71);
        Light.Dim(c, new SKRect(0, 0, 768, 860), 0.35f);
        Bands.Vertical(c, new SKRect(0, 820, 768, 1024), Palette.Wood, Palette.WoodDeep, 6f);
        // The desk lamp's pool of light from the upper left.
        Light.Pool(c, new SKRect(-100, 160, 760, 1100), Palette.Lamp, 0.2f);
        Light.SoftShadow(c, new SKRect(Box.Left + 10, Box.Bottom - 40, Box.Right + 50, Box.Bottom + 50), 0.7f);
        Room.WoodPanels(c, Box, 1, Palette.Wood, 72, insets: false);
        using var edge = Paints.Stroke(Palette.WoodDeep, 4f);
        c.DrawRoundRect(Box, 10, 10, edge);
    }

    private static void Front(SKCanvas c)
    {
        Desk(c);
        using (var brass = Paints.Linear(new SKPoint(Face.Left, Face.Top), new SKPoint(Face.Right, Face.Bottom),
            [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.45f, 1f]))
        {
            c.DrawRoundRect(Face, 14, 14, brass);
        }
        foreach (var p in new SKPoint[] { new(Face.Left + 18, Face.Top + 18), new(Face.Right - 18, Face.Top + 18), new(Face.Left + 18, Face.Bottom - 18), new(Face.Right - 18, Face.Bottom - 18) })
        {
            Brass.Fitting(c, p, 7);
        }
        for (var i = 0; i < 3; i++)
        {
            Lamp(c, i, lit: false);
            Boards.Title(c, Numerals[i], LampX[i], 452, 34, Palette.BrassDeep);
        }
        // The digit window: dark glass in a brass bezel.
        Brass.Frame(c, Window, 8);
        using (var glass = Paints.Fill(Palette.Night))
        {
            c.DrawRect(Window, glass);
        }
        using (var glare = Paints.Fill(SKColors.White.A(0.08f)))
        {
            c.DrawRect(Window.Left + 6, Window.Top + 6, Window.Width - 12, Window.Height * 0.3f, glare);
        }
        // The selector knob: plain and round, its pointer not visible from here.
        Light.SoftShadow(c, new SKRect(Knob.X - 46, Knob.Y - 30, Knob.X + 64, Knob.Y + 62), 0.6f);
        using (var knob = Paints.Radial(new SKPoint(Knob.X - 16, Knob.Y - 18), 70, Palette.NeonCap.Shade(0.3f), Palette.Night))
        {
            c.DrawCircle(Knob, 48, knob);
        }
        Light.Vignette(c, 768, 1024, 0.65f, 0.15f);
    }

    private static void Back(SKCanvas c)
    {
        Desk(c);
        // The back panel, and its cover swung open to the left on its hinge.
        var panel = new SKRect(Box.Left + 24, Box.Top + 24, Box.Right - 24, Box.Bottom - 24);
        Room.WoodPanels(c, panel, 1, Palette.WoodDark, 73, insets: false);
        using (var cover = Shapes.Slanted(Compartment.Left - 12, Compartment.Top - 12, 110, Compartment.Top + 20, Compartment.Bottom - 20, Compartment.Bottom + 12))
        using (var wood = Paints.Fill(Palette.WoodLight.Shade(-0.2f)))
        {
            c.DrawPath(cover, wood);
        }
        Brass.Fitting(c, new SKPoint(Compartment.Left - 12, Compartment.Top + 30), 6);
        Brass.Fitting(c, new SKPoint(Compartment.Left - 12, Compartment.Bottom - 30), 6);
        using (var hole = Paints.Vertical(Compartment, Palette.Night, Palette.WoodDeep))
        {
            c.DrawRect(Compartment, hole);
        }
        Brass.Frame(c, Compartment, 5);
        // Two spring contacts, "-" at the left and "+" at the right, where the battery lies.
        using (var spring = Paints.Stroke(Palette.SteelLight, 4f))
        {
            foreach (var x in new[] { Compartment.Left + 10f, Compartment.Right - 26f })
            {
                for (var i = 0; i < 5; i++)
                {
                    c.DrawLine(x, 500 + i * 16, x + 16, 508 + i * 16, spring);
                }
            }
        }
        Boards.Title(c, "−", Compartment.Left + 40, Compartment.Top + 48, 44, Palette.Paper);
        Boards.Title(c, "+", Compartment.Right - 40, Compartment.Top + 48, 44, Palette.Paper);
        Light.Vignette(c, 768, 1024, 0.65f, 0.15f);
    }

    private static void Lamp(SKCanvas c, int i, bool lit)
    {
        var p = new SKPoint(LampX[i], LampY);
        if (lit)
        {
            Light.Glow(c, p, LampRadius * 1.55f, Palette.NeonAmber, 0.6f);
        }
        using (var glass = Paints.Radial(new SKPoint(p.X - 8, p.Y - 9), LampRadius * 1.4f,
            lit ? Palette.NeonAmber.Shade(0.7f) : Palette.NeonGlass.Shade(-0.3f), lit ? Palette.NeonAmber : Palette.NeonCap.Shade(-0.4f)))
        {
            c.DrawCircle(p, LampRadius, glass);
        }
        using var bezel = Paints.Stroke(Palette.BrassDeep, 4f);
        c.DrawCircle(p, LampRadius, bezel);
    }

    // The digit glowing amber in the window.
    private static void Digit(SKCanvas c, int digit)
    {
        Light.Glow(c, new SKPoint(Window.MidX, Window.MidY), 66, Palette.NeonAmber, 0.3f);
        SevenSegment.Digit(c, new SKRect(Window.Left + 30, Window.Top + 16, Window.Right - 30, Window.Bottom - 16), digit, Palette.NeonAmber, unlit: 0.03f);
    }
}
