using BilliardBarEscape.Art.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The office behind the north-east door: its walls, the desk with the banker's lamp, the meter box, the cork board, the lockers.</summary>
public static class Office
{
    private static readonly SKColor LampGreen = new(0x1E, 0x6A, 0x3A);
    private static readonly SKColor Blotter = new(0x2A, 0x3A, 0x2E);
    private static readonly SKColor Cork = new(0xA8, 0x7A, 0x4A);
    private static readonly SKColor ToolboxRed = new(0xA8, 0x2A, 0x22);
    private static readonly SKColor[] LedgerSpines = [new(0x5A, 0x1E, 0x1E), new(0x22, 0x3A, 0x2A), new(0x2A, 0x2A, 0x44), new(0x5A, 0x44, 0x22)];
    private static readonly SKColor[] PhotoTints = [new(0x8A, 0x7A, 0x6A), new(0x6A, 0x8A, 0x9A), new(0x9A, 0x8A, 0x5A), new(0x7A, 0x6A, 0x8A)];

    /// <summary>An office wall seen straight on: the bar's wallpaper over a wainscot, the ceiling and the floor.</summary>
    public static void Wall(SKCanvas c, float floorLine = 900f)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 90), beams: 0);
        Room.Wallpaper(c, new SKRect(0, 90, 768, floorLine), -0.05f);
        Room.Moulding(c, 0, 768, 86, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 768, floorLine - 220, floorLine, 6, 48);
        Room.FloorBoards(c, new SKRect(0, floorLine, 768, 1024), 384, floorLine - 440, 16);
    }

    /// <summary>Two wall shelves of ledgers with blank spines across <paramref name="r"/>.</summary>
    public static void Ledgers(SKCanvas c, SKRect r)
    {
        var rng = new Random(48);
        for (var row = 0; row < 2; row++)
        {
            var y = r.Top + r.Height * (row + 1) / 2f;
            for (var x = r.Left + 6; x < r.Right - 30;)
            {
                var w = 18 + rng.Next(14);
                var h = r.Height / 2f * (0.7f + (float)rng.NextDouble() * 0.22f);
                using var spine = Paints.Fill(LedgerSpines[rng.Next(LedgerSpines.Length)]);
                c.DrawRect(x, y - h, w, h, spine);
                using var band = Paints.Fill(Palette.BrassDark.A(0.7f));
                c.DrawRect(x, y - h + 10, w, 3, band);
                x += w + 2;
            }
            Light.DropShadow(c, new SKRect(r.Left, y, r.Right, y + 12), 8, 6, 0.5f);
            Bands.Vertical(c, new SKRect(r.Left - 10, y, r.Right + 10, y + 14), Palette.WoodLight, Palette.WoodDark, 3f);
        }
    }

    /// <summary>The wooden desk: its top seen from a little above between <paramref name="topY"/> and <paramref name="edgeY"/>, the front panel down to <paramref name="bottom"/>.</summary>
    public static void Desk(SKCanvas c, float x0, float x1, float topY, float edgeY, float bottom)
    {
        Light.SoftShadow(c, new SKRect(x0, bottom - 30, x1 + 40, bottom + 40), 0.6f);
        using (var top = Shapes.Polygon((x0 + 30, topY), (x1 - 30, topY), (x1, edgeY), (x0, edgeY)))
        {
            Bands.VerticalIn(c, top, Palette.Wood, Palette.WoodLight, 4f);
        }
        Room.WoodPanels(c, new SKRect(x0, edgeY, x1, bottom), 3, Palette.WoodDark, 49, rows: 1);
        Room.Moulding(c, x0 - 4, x1 + 4, edgeY - 2, 12, Palette.WoodLight);
        // The blotter and an inkwell with its pen.
        using (var blotter = Shapes.Polygon((x0 + 150, topY + 10), (x0 + 300, topY + 10), (x0 + 310, edgeY - 8), (x0 + 140, edgeY - 8)))
        using (var green = Paints.Fill(Blotter))
        {
            c.DrawPath(blotter, green);
        }
    }

    /// <summary>A green banker's lamp standing on the desk at <paramref name="foot"/>, lit: the office's one light.</summary>
    public static void BankersLamp(SKCanvas c, SKPoint foot)
    {
        Light.Pool(c, new SKRect(foot.X - 260, foot.Y - 120, foot.X + 200, foot.Y + 80), Palette.Lamp, 0.3f);
        using (var stand = Paints.Fill(Palette.BrassDark))
        {
            c.DrawOval(new SKRect(foot.X - 34, foot.Y - 12, foot.X + 34, foot.Y + 4), stand);
        }
        Brass.Rail(c, foot, new SKPoint(foot.X, foot.Y - 90), 9);
        var shade = new SKRect(foot.X - 70, foot.Y - 126, foot.X + 70, foot.Y - 84);
        Light.Glow(c, new SKPoint(foot.X, shade.Bottom + 10), 90, Palette.Lamp, 0.4f);
        using (var glass = Paints.Vertical(shade, LampGreen.Shade(0.35f), LampGreen.Shade(-0.3f)))
        {
            c.DrawRoundRect(shade, 30, 30, glass);
        }
        using var underside = Paints.Fill(Palette.Lamp.A(0.9f));
        c.DrawRect(shade.Left + 14, shade.Bottom - 6, shade.Width - 28, 6, underside);
    }

    /// <summary>The meter box standing sideways on the desk: a plain wooden box turned so its face is out of sight.</summary>
    public static void MeterBoxSide(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 14, r.Right + 40, r.Bottom + 20), 0.6f);
        using (var top = Shapes.Polygon((r.Left + 14, r.Top), (r.Right + 6, r.Top), (r.Right - 6, r.Top + 20), (r.Left, r.Top + 20)))
        {
            Bands.VerticalIn(c, top, Palette.WoodLight.Shade(0.2f), Palette.WoodLight, 3f);
        }
        Room.WoodPanels(c, new SKRect(r.Left, r.Top + 20, r.Right - 6, r.Bottom), 1, Palette.Wood, 71, insets: false);
        // The edge of the brass face just shows at its right side.
        using var edge = Paints.Vertical(r, Palette.BrassLight, Palette.BrassDark);
        c.DrawRect(r.Right - 6, r.Top + 14, 10, r.Height - 14, edge);
        Brass.Fitting(c, new SKPoint(r.MidX, r.Top + 44), 6);
    }

    /// <summary>The Ball case lying on the desk, seen from a little above: the item's picture laid flat into <paramref name="r"/>.</summary>
    public static void BallCaseLying(SKCanvas c, SKRect r)
    {
        c.Save();
        c.Translate(r.Left, r.Top);
        c.Scale(r.Width / 480f, r.Height / 480f);
        ItemThings.BallCase(c, back: false);
        c.Restore();
    }

    /// <summary>A cork board in a wooden frame with pinned photos of the bar's people, a cat, a postcard and a feather; no writing.</summary>
    public static void CorkBoard(SKCanvas c, SKRect r)
    {
        Boards.Frame(c, r, 10);
        Bands.Vertical(c, r, Cork, Cork.Shade(-0.3f), 4f);
        var rng = new Random(52);
        SKRect[] photos = [new(r.Left + 20, r.Top + 20, r.Left + 100, r.Top + 90), new(r.Left + 120, r.Top + 30, r.Left + 200, r.Top + 100), new(r.Left + 30, r.Top + 120, r.Left + 110, r.Top + 200), new(r.Left + 130, r.Top + 130, r.Left + 200, r.Top + 210)];
        for (var i = 0; i < photos.Length; i++)
        {
            var p = photos[i];
            c.Save();
            c.RotateDegrees(-6 + rng.Next(12), p.MidX, p.MidY);
            Light.DropShadow(c, p, 4, 4, 0.5f);
            using (var paper = Paints.Fill(Palette.Paper))
            {
                c.DrawRect(p, paper);
            }
            using (var print = Paints.Fill(PhotoTints[i]))
            {
                c.DrawRect(p.Left + 5, p.Top + 5, p.Width - 10, p.Height - 18, print);
            }
            using (var figure = Paints.Fill(Palette.Ink.A(0.45f)))
            {
                c.DrawCircle(p.MidX, p.Top + p.Height * 0.4f, p.Width * 0.1f, figure);
                c.DrawRect(p.MidX - p.Width * 0.12f, p.Top + p.Height * 0.5f, p.Width * 0.24f, p.Height * 0.25f, figure);
            }
            c.Restore();
            Boards.Pin(c, new SKPoint(p.MidX, p.Top + 4));
        }
        // A feather pinned at the side.
        using var quill = Paints.Stroke(Palette.Paper.Shade(-0.1f), 6);
        c.DrawLine(r.Right - 22, r.Top + 40, r.Right - 30, r.Top + 180, quill);
    }

    /// <summary>The side of the grey-green steel lockers at the view's edge.</summary>
    public static void LockersSide(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Right - 20, r.Top, r.Right + 50, r.Bottom), 0.55f);
        Bands.Horizontal(c, r, Palette.Steel.Shade(-0.2f), Palette.Steel.Shade(0.15f), 6f);
        using var vent = Paints.Fill(Palette.Steel.Shade(-0.5f));
        for (var i = 0; i < 6; i++)
        {
            c.DrawRect(r.Left + 20, r.Top + 40 + i * 14, r.Width - 40, 5, vent);
        }
        using var seam = Paints.Fill(Palette.SteelLight.A(0.5f));
        c.DrawRect(r.Right - 6, r.Top, 6, r.Height, seam);
    }

    /// <summary>A closed red metal toolbox with a brass catch and a handle on top.</summary>
    public static void Toolbox(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 12, r.Right + 30, r.Bottom + 16), 0.6f);
        using (var box = Paints.Vertical(r, ToolboxRed.Shade(0.15f), ToolboxRed.Shade(-0.45f)))
        {
            c.DrawRoundRect(r, 6, 6, box);
        }
        using (var lid = Paints.Fill(ToolboxRed.Shade(-0.55f)))
        {
            c.DrawRect(r.Left, r.Top + r.Height * 0.3f, r.Width, 3, lid);
        }
        Brass.Fitting(c, new SKPoint(r.MidX, r.Top + r.Height * 0.3f + 10), 7);
        using var handle = Paints.Stroke(Palette.PewterDark, 6);
        c.DrawArc(new SKRect(r.MidX - 30, r.Top - 22, r.MidX + 30, r.Top + 14), 180, 180, false, handle);
    }

    /// <summary>A small chest of drawers, all shut, each drawer with a brass pull.</summary>
    public static void Drawers(SKCanvas c, SKRect r, int drawers = 4)
    {
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 20, r.Right + 40, r.Bottom + 20), 0.6f);
        Bands.Vertical(c, r, Palette.Wood, Palette.WoodDark, 5f);
        var h = (r.Height - 20) / drawers;
        for (var i = 0; i < drawers; i++)
        {
            var d = new SKRect(r.Left + 10, r.Top + 10 + h * i + 3, r.Right - 10, r.Top + 10 + h * (i + 1) - 3);
            Room.WoodPanels(c, d, 1, Palette.WoodLight, 53 + i, insets: false);
            Brass.Handle(c, new SKPoint(d.MidX + 18, d.MidY), 16);
        }
    }
}
