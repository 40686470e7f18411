using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The strongbox in the office's low cabinet (places 55 to 58). Inside its lid a leather pocket holds
/// a note; inside the box a brass panel with three wheels and a button stands in front of a steel
/// panel with four wheels, which is the little door of the compartment behind. The parts are painted
/// in the coordinates of the close-up (place 55); the view a step back (place 58) paints them smaller.
/// </summary>
public static class Strongbox
{
    /// <summary>How far the strongbox is open.</summary>
    public enum Stage
    {
        /// <summary>The brass panel up with its three wheels.</summary>
        ThreeWheels,

        /// <summary>The brass panel swung down, the steel panel with its four wheels shut.</summary>
        FourWheels,

        /// <summary>The steel panel's door open on the compartment.</summary>
        Open,
    }

    /// <summary>The inside of the box as the close-up shows it.</summary>
    public static readonly SKRect Inside = new(70, 170, 698, 1000);

    private static readonly SKRect BrassPanel = new(160, 345, 608, 805);
    private static readonly SKRect SteelPanel = new(96, 345, 672, 805);

    private static readonly SKColor WheelBlack = Palette.Night.Shade(0.04f);

    /// <summary>The inside of the box at <paramref name="stage"/>, the wheels' windows empty (the digits are overlays).</summary>
    public static void InsideAt(SKCanvas c, Stage stage)
    {
        // The box's steel walls round the panels, darker towards the bottom.
        Bands.Vertical(c, Inside, Palette.Steel.Shade(-0.35f), Palette.Steel.Shade(-0.75f), 8f);
        Brass.Frame(c, new SKRect(Inside.Left + 10, Inside.Top + 10, Inside.Right - 10, Inside.Bottom - 10), 6);
        if (stage == Stage.Open)
        {
            Compartment(c);
        }
        else
        {
            SteelDoor(c);
        }
        if (stage == Stage.ThreeWheels)
        {
            BrassFace(c);
        }
        else
        {
            BrassSwungDown(c);
        }
    }

    /// <summary>The steel panel: four wheels with their triangles, no button. It is the compartment's door.</summary>
    private static void SteelDoor(SKCanvas c)
    {
        Light.DropShadow(c, SteelPanel, 12, 8, 0.6f);
        Bands.Vertical(c, SteelPanel, Palette.SteelLight.Shade(-0.05f), Palette.Steel.Shade(-0.2f), 6f);
        using (var edge = Paints.Stroke(Palette.Steel.Shade(-0.6f), 3))
        {
            c.DrawRect(SteelPanel, edge);
        }
        foreach (var (x, y) in Corners(SteelPanel, 16))
        {
            Rivet(c, new SKPoint(x, y));
        }
        // The hinges down the left side: the door swings out to the left.
        using (var hinge = Paints.Fill(Palette.Steel.Shade(-0.5f)))
        {
            c.DrawRect(SteelPanel.Left - 6, SteelPanel.Top + 60, 12, 70, hinge);
            c.DrawRect(SteelPanel.Left - 6, SteelPanel.Bottom - 130, 12, 70, hinge);
        }
        WheelRow(c, PlaceLayouts.FourWheelWindows, Palette.Steel.Shade(-0.55f), Palette.SteelLight.Shade(0.35f));
    }

    /// <summary>The brass panel: three wheels with their triangles and the round button with a key on it.</summary>
    private static void BrassFace(SKCanvas c)
    {
        Light.DropShadow(c, BrassPanel, 14, 10, 0.65f);
        using (var p = Paints.Linear(new SKPoint(BrassPanel.Left, BrassPanel.Top), new SKPoint(BrassPanel.Right, BrassPanel.Bottom),
            [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.45f, 1f]))
        {
            c.DrawRoundRect(BrassPanel, 10, 10, p);
        }
        using (var edge = Paints.Stroke(Palette.BrassDeep, 3))
        {
            c.DrawRoundRect(BrassPanel, 10, 10, edge);
        }
        foreach (var (x, y) in Corners(BrassPanel, 18))
        {
            Brass.Fitting(c, new SKPoint(x, y), 7);
        }
        WheelRow(c, PlaceLayouts.ThreeWheelWindows, Palette.BrassDeep, Palette.BrassLight.Shade(0.3f));
        // The button that tries the wheels: a brass push with a key engraved on it.
        var b = PlaceLayouts.StrongboxButton.ToSKRect();
        var centre = new SKPoint(b.MidX, b.MidY);
        using (var well = Paints.Fill(Palette.BrassDeep))
        {
            c.DrawCircle(centre, 40, well);
        }
        Brass.Fitting(c, centre, 34);
        using var key = Paints.Stroke(Palette.BrassDeep, 4);
        c.DrawCircle(centre.X - 12, centre.Y, 9, key);
        c.DrawLine(centre.X - 3, centre.Y, centre.X + 20, centre.Y, key);
        c.DrawLine(centre.X + 14, centre.Y, centre.X + 14, centre.Y + 8, key);
        c.DrawLine(centre.X + 20, centre.Y, centre.X + 20, centre.Y + 10, key);
    }

    /// <summary>A row of wheel windows with an up triangle above and a down triangle below each.</summary>
    private static void WheelRow(SKCanvas c, PicRect[] windows, SKColor engraving, SKColor light)
    {
        foreach (var w in windows)
        {
            var r = w.ToSKRect();
            using (var recess = Paints.Fill(engraving))
            {
                c.DrawRoundRect(SKRect.Create(r.Left - 8, r.Top - 8, r.Width + 16, r.Height + 16), 6, 6, recess);
            }
            Wheel(c, r, null);
            Triangle(c, PlaceLayouts.WheelTurner(w, up: true).ToSKRect(), up: true, engraving, light);
            Triangle(c, PlaceLayouts.WheelTurner(w, up: false).ToSKRect(), up: false, engraving, light);
        }
    }

    /// <summary>A wheel in its window: a black drum, lit across its middle, with its digit in cream (none: just the drum).</summary>
    public static void Wheel(SKCanvas c, SKRect window, int? digit)
    {
        Bands.Vertical(c, window, [SKColors.Black, WheelBlack.Shade(0.12f), SKColors.Black], null, 4f);
        if (digit is { } d)
        {
            using var font = Fonts.Font(window.Height * 0.78f);
            using var ink = Paints.Fill(Palette.Paper);
            font.Embolden = true;
            var text = d.ToString(System.Globalization.CultureInfo.InvariantCulture);
            c.DrawText(text, window.MidX, window.MidY + window.Height * 0.28f, SKTextAlign.Center, font, ink);
        }
        // The drum's curve: the top and bottom of the window fall into shadow, the glass catches a line of light.
        using (var top = Paints.Vertical(SKRect.Create(window.Left, window.Top, window.Width, window.Height * 0.25f), SKColors.Black.A(0.7f), SKColors.Black.A(0f)))
        {
            c.DrawRect(SKRect.Create(window.Left, window.Top, window.Width, window.Height * 0.25f), top);
        }
        using (var bottom = Paints.Vertical(SKRect.Create(window.Left, window.Bottom - window.Height * 0.25f, window.Width, window.Height * 0.25f), SKColors.Black.A(0f), SKColors.Black.A(0.7f)))
        {
            c.DrawRect(SKRect.Create(window.Left, window.Bottom - window.Height * 0.25f, window.Width, window.Height * 0.25f), bottom);
        }
        using var glint = Paints.Fill(SKColors.White.A(0.1f));
        c.DrawRect(SKRect.Create(window.Left + 4, window.Top + window.Height * 0.12f, window.Width - 8, 5), glint);
    }

    /// <summary>A triangle engraved in the panel, pointing up or down, filling most of <paramref name="r"/>.</summary>
    private static void Triangle(SKCanvas c, SKRect r, bool up, SKColor engraving, SKColor light)
    {
        var h = r.Height * 0.62f;
        var w = h * 1.2f;
        var tipY = up ? r.MidY - h / 2 : r.MidY + h / 2;
        var baseY = up ? r.MidY + h / 2 : r.MidY - h / 2;
        using var t = Shapes.Polygon((r.MidX, tipY), (r.MidX + w / 2, baseY), (r.MidX - w / 2, baseY));
        using (var p = Paints.Fill(engraving))
        {
            c.DrawPath(t, p);
        }
        using var rim = Paints.Stroke(light, 2);
        c.DrawPath(t, rim);
    }

    /// <summary>The brass panel swung down flat at the front, seen edge on.</summary>
    private static void BrassSwungDown(SKCanvas c)
    {
        var r = new SKRect(150, 820, 618, 980);
        Light.DropShadow(c, r, 12, 6, 0.6f);
        using (var face = Shapes.Polygon((170, 820), (598, 820), (640, 980), (128, 980)))
        using (var p = Paints.Vertical(r, Palette.BrassDark, Palette.BrassLight))
        {
            c.DrawPath(face, p);
            using var edge = Paints.Stroke(Palette.BrassDeep, 3);
            c.DrawPath(face, edge);
        }
        // Its three wheels and the button, now facing the ceiling, seen as dark slots.
        using var slot = Paints.Fill(Palette.BrassDeep);
        foreach (var x in new[] { 254f, 384f, 514f })
        {
            c.DrawRect(x - 52, 880, 104, 26, slot);
        }
        c.DrawOval(new SKRect(354, 930, 414, 956), slot);
    }

    /// <summary>The compartment behind the open steel door: dark green felt in shadow, brass edges, the door swung to the left.</summary>
    private static void Compartment(SKCanvas c)
    {
        var frame = SteelPanel;
        Bands.Vertical(c, frame, Palette.Steel.Shade(-0.5f), Palette.Steel.Shade(-0.7f), 6f);
        var felt = PlaceLayouts.StrongboxCompartment.ToSKRect();
        Bands.Vertical(c, felt, Palette.FeltDark.Shade(-0.55f), Palette.FeltDark.Shade(-0.2f), 6f);
        using (var inner = Paints.Vertical(SKRect.Create(felt.Left, felt.Top, felt.Width, felt.Height * 0.5f), Palette.Shadow.A(0.85f), Palette.Shadow.A(0f)))
        {
            c.DrawRect(SKRect.Create(felt.Left, felt.Top, felt.Width, felt.Height * 0.5f), inner);
        }
        Brass.Frame(c, felt, 8);
        // The door, open towards the player at the left: its edge and the backs of its wheels.
        using var leaf = Shapes.Polygon((frame.Left - 2, frame.Top - 20), (frame.Left + 96, frame.Top + 20), (frame.Left + 96, frame.Bottom - 20), (frame.Left - 2, frame.Bottom + 20));
        using (var p = Paints.Horizontal(new SKRect(frame.Left, 0, frame.Left + 96, 1), Palette.SteelLight.Shade(-0.1f), Palette.Steel.Shade(-0.3f)))
        {
            c.DrawPath(leaf, p);
        }
        using var line = Paints.Stroke(Palette.Steel.Shade(-0.6f), 3);
        c.DrawPath(leaf, line);
    }

    /// <summary>The closed strongbox, front on: dark wood, brass corners, the lid shut by a brass hasp.</summary>
    public static void Closed(SKCanvas c)
    {
        var box = new SKRect(130, 300, 638, 800);
        Light.DropShadow(c, box, 24, 18, 0.7f);
        var lid = new SKRect(box.Left, box.Top, box.Right, box.Top + 110);
        var front = new SKRect(box.Left, lid.Bottom, box.Right, box.Bottom);
        Room.WoodPanels(c, front, 2, Palette.WoodDark, 55, insets: true);
        Bands.Vertical(c, lid, Palette.WoodLight, Palette.Wood.Shade(-0.1f), 4f);
        using (var seam = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(box.Left, lid.Bottom - 3, box.Width, 6, seam);
        }
        foreach (var (x, y) in new[] { (box.Left, box.Top), (box.Right, box.Top), (box.Left, box.Bottom), (box.Right, box.Bottom) })
        {
            BrassCorner(c, new SKPoint(x, y), x < box.MidX, y < box.MidY);
        }
        // The hasp: a brass leaf hanging from the lid over a staple on the front, held by a little pin, no lock.
        var hasp = PlaceLayouts.StrongboxHasp.ToSKRect();
        Light.DropShadow(c, hasp, 8, 6, 0.6f);
        var leaf = new SKRect(hasp.Left + 22, hasp.Top, hasp.Right - 22, hasp.Bottom - 6);
        using (var p = Paints.Vertical(leaf, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(leaf, 10, 10, p);
        }
        using (var edge = Paints.Stroke(Palette.BrassDeep, 2.5f))
        {
            c.DrawRoundRect(leaf, 10, 10, edge);
        }
        using (var slot = Paints.Fill(Palette.Night))
        {
            c.DrawRoundRect(new SKRect(leaf.MidX - 10, leaf.Bottom - 44, leaf.MidX + 10, leaf.Bottom - 14), 5, 5, slot);
        }
        Brass.Rail(c, new SKPoint(leaf.MidX - 22, leaf.Bottom - 30), new SKPoint(leaf.MidX + 22, leaf.Bottom - 30), 9);
        Brass.Fitting(c, new SKPoint(leaf.MidX, leaf.Top + 16), 7);
    }

    private static void BrassCorner(SKCanvas c, SKPoint at, bool left, bool top)
    {
        const float s = 44f;
        var dx = left ? s : -s;
        var dy = top ? s : -s;
        using var p = Shapes.Polygon((at.X, at.Y), (at.X + dx, at.Y), (at.X, at.Y + dy));
        using var brass = Paints.Linear(at, new SKPoint(at.X + dx, at.Y + dy), Palette.BrassLight, Palette.BrassDark);
        c.DrawPath(p, brass);
        Brass.Fitting(c, new SKPoint(at.X + dx * 0.3f, at.Y + dy * 0.3f), 4);
    }

    /// <summary>
    /// The inside of the raised lid in <paramref name="lid"/>: dark wood with a brass edge, and the leather
    /// pocket in its middle, shut by its brass flap or open with a pale note in it.
    /// </summary>
    public static void LidInside(SKCanvas c, SKRect lid, bool flapOpen)
    {
        Room.WoodPanels(c, lid, 1, Palette.Wood, 57, insets: false);
        Brass.Frame(c, new SKRect(lid.Left + 6, lid.Top + 6, lid.Right - 6, lid.Bottom - 6), Math.Max(2f, lid.Width * 0.012f));
        var pocket = new SKRect(lid.Left + lid.Width * 0.14f, lid.Top + lid.Height * 0.22f, lid.Right - lid.Width * 0.14f, lid.Bottom - lid.Height * 0.1f);
        Pocket(c, pocket, flapOpen);
    }

    /// <summary>The leather pocket: open at the top with a note showing, or shut by its flap with a paper corner peeking out.</summary>
    public static void Pocket(SKCanvas c, SKRect pocket, bool flapOpen)
    {
        var u = pocket.Width / 100f;
        Light.DropShadow(c, pocket, 6 * u, 3 * u, 0.6f);
        if (flapOpen)
        {
            // The note stands a little out of the open pocket.
            var note = new SKRect(pocket.Left + 8 * u, pocket.Top + pocket.Height * 0.05f, pocket.Right - 8 * u, pocket.Bottom - 12 * u);
            using var paper = Paints.Vertical(note, Palette.Paper, Palette.PaperAged);
            c.DrawRect(note, paper);
        }
        using (var leather = Paints.Vertical(pocket, Palette.Leather, Palette.LeatherDark))
        {
            c.DrawRoundRect(new SKRect(pocket.Left, pocket.Top + pocket.Height * 0.35f, pocket.Right, pocket.Bottom), 4 * u, 4 * u, leather);
        }
        using (var stitch = Paints.Stroke(Palette.PaperAged.A(0.5f), Math.Max(1f, 0.8f * u)))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([3 * u, 2 * u], 0);
            c.DrawRoundRect(new SKRect(pocket.Left + 3 * u, pocket.Top + pocket.Height * 0.35f + 3 * u, pocket.Right - 3 * u, pocket.Bottom - 3 * u), 3 * u, 3 * u, stitch);
        }
        if (flapOpen)
        {
            // The flap folded up behind, its brass clasp showing above the note.
            using var flap = Paints.Fill(Palette.LeatherDark.Shade(-0.2f));
            c.DrawRect(new SKRect(pocket.Left + 4 * u, pocket.Top - pocket.Height * 0.06f, pocket.Right - 4 * u, pocket.Top + pocket.Height * 0.04f), flap);
            return;
        }
        // A corner of cream paper peeking out at the side, nothing on it to read.
        using (var corner = Shapes.Polygon((pocket.Right - 20 * u, pocket.Top + pocket.Height * 0.3f), (pocket.Right - 4 * u, pocket.Top + pocket.Height * 0.22f), (pocket.Right - 6 * u, pocket.Top + pocket.Height * 0.4f)))
        using (var paper = Paints.Fill(Palette.Paper))
        {
            c.DrawPath(corner, paper);
        }
        using (var flap = Shapes.Polygon((pocket.Left, pocket.Top + pocket.Height * 0.3f), (pocket.Right, pocket.Top + pocket.Height * 0.3f), (pocket.Right - 8 * u, pocket.Top + pocket.Height * 0.62f), (pocket.MidX, pocket.Top + pocket.Height * 0.74f), (pocket.Left + 8 * u, pocket.Top + pocket.Height * 0.62f)))
        using (var p = Paints.Vertical(pocket, Palette.Leather.Shade(0.15f), Palette.LeatherDark))
        {
            c.DrawPath(flap, p);
        }
        Brass.Fitting(c, new SKPoint(pocket.MidX, pocket.Top + pocket.Height * 0.66f), 5 * u);
    }

    private static IEnumerable<(float X, float Y)> Corners(SKRect r, float inset) =>
        [(r.Left + inset, r.Top + inset), (r.Right - inset, r.Top + inset), (r.Left + inset, r.Bottom - inset), (r.Right - inset, r.Bottom - inset)];

    private static void Rivet(SKCanvas c, SKPoint at)
    {
        using var p = Paints.Radial(new SKPoint(at.X - 2, at.Y - 2), 8, Palette.SteelLight.Shade(0.3f), Palette.Steel.Shade(-0.4f));
        c.DrawCircle(at, 6, p);
    }
}
