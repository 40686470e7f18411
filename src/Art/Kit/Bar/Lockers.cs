using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The office's grey-green steel lockers: shut, seen front on, and the inside of one with its door open.</summary>
public static class Lockers
{
    /// <summary>The lockers' grey-green steel, a little lighter than the palette's steel where the lamp reaches the doors.</summary>
    private static readonly SKColor LockerGreen = Palette.Steel.Shade(0.08f);

    /// <summary>A shut locker in <paramref name="r"/>: a steel door with vents at top and bottom and a handle, no number.</summary>
    public static void Shut(SKCanvas c, SKRect r)
    {
        Bands.Horizontal(c, r, LockerGreen.Shade(0.12f), LockerGreen.Shade(-0.3f), 6f);
        using (var edge = Paints.Stroke(LockerGreen.Shade(-0.6f), 2.5f))
        {
            c.DrawRect(r, edge);
            var door = new SKRect(r.Left + 6, r.Top + 6, r.Right - 6, r.Bottom - 10);
            edge.StrokeWidth = 1.5f;
            c.DrawRect(door, edge);
        }
        Vents(c, new SKRect(r.Left + 16, r.Top + 24, r.Right - 16, r.Top + 24 + r.Height * 0.12f));
        Vents(c, new SKRect(r.Left + 16, r.Bottom - 30 - r.Height * 0.12f, r.Right - 16, r.Bottom - 30));
        // The lever handle at the right, a little above the middle.
        var h = new SKRect(r.Right - 22, r.Top + r.Height * 0.42f, r.Right - 12, r.Top + r.Height * 0.56f);
        using (var recess = Paints.Fill(LockerGreen.Shade(-0.65f)))
        {
            c.DrawRoundRect(h, 4, 4, recess);
        }
        using (var lever = Paints.Vertical(h, Palette.SteelLight.Shade(0.3f), Palette.Steel))
        {
            c.DrawRoundRect(new SKRect(h.Left + 2, h.Top + 8, h.Right - 2, h.Bottom - 8), 3, 3, lever);
        }
    }

    /// <summary>Slots stamped in a locker door.</summary>
    private static void Vents(SKCanvas c, SKRect r)
    {
        using var slot = Paints.Fill(Palette.Night.A(0.8f));
        using var lip = Paints.Fill(Palette.SteelLight.A(0.35f));
        var n = Math.Max(3, (int)(r.Height / 9f));
        for (var i = 0; i < n; i++)
        {
            var y = r.Top + r.Height * i / n;
            c.DrawRoundRect(new SKRect(r.Left, y, r.Right, y + 4), 2, 2, slot);
            c.DrawRect(r.Left, y + 4, r.Width, 1.5f, lip);
        }
    }

    /// <summary>
    /// The inside of a locker filling the picture: steel walls and back, a hat shelf or not, a hook
    /// rail, and the door standing open at the left edge.
    /// </summary>
    public static void Inside(SKCanvas c, bool shelf)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 1024), Palette.Night, Palette.WoodDeep, 8f);
        var back = new SKRect(190, 150, 640, 930);
        // Side walls in perspective, then the back wall.
        using (var left = Shapes.Polygon((110, 60), (190, 150), (190, 930), (110, 1010)))
        using (var right = Shapes.Polygon((700, 60), (640, 150), (640, 930), (700, 1010)))
        using (var p = Paints.Fill(LockerGreen.Shade(-0.35f)))
        {
            c.DrawPath(left, p);
            p.Color = LockerGreen.Shade(-0.55f);
            c.DrawPath(right, p);
        }
        Bands.Vertical(c, back, LockerGreen.Shade(-0.5f), LockerGreen.Shade(-0.2f), 6f);
        using (var top = Shapes.Polygon((110, 60), (700, 60), (640, 150), (190, 150)))
        using (var p = Paints.Fill(LockerGreen.Shade(-0.7f)))
        {
            c.DrawPath(top, p);
        }
        using (var floor = Shapes.Polygon((190, 930), (640, 930), (700, 1010), (110, 1010)))
        using (var p = Paints.Fill(LockerGreen.Shade(-0.45f)))
        {
            c.DrawPath(floor, p);
        }
        if (shelf)
        {
            using var board = Shapes.Polygon((150, 450), (672, 450), (640, 470), (190, 470));
            using var p = Paints.Fill(Palette.SteelLight.Shade(-0.15f));
            c.DrawPath(board, p);
            using var lip = Paints.Fill(Palette.Steel.Shade(-0.2f));
            c.DrawRect(new SKRect(150, 470, 672, 484), lip);
            using var under = Paints.Vertical(new SKRect(190, 484, 640, 540), Palette.Shadow.A(0.6f), Palette.Shadow.A(0f));
            c.DrawRect(new SKRect(190, 484, 640, 540), under);
        }
        // The hook rail under the top.
        Brass.Rail(c, new SKPoint(200, shelf ? 520 : 200), new SKPoint(630, shelf ? 520 : 200), 8);
        foreach (var x in new[] { 300f, 415f, 530f })
        {
            using var hook = Paints.Stroke(Palette.SteelLight, 5);
            var y = shelf ? 520f : 200f;
            c.DrawArc(new SKRect(x - 10, y, x + 10, y + 26), 270, 270, false, hook);
        }
        // The open door at the left edge, seen almost edge on, its vents facing the room.
        using (var door = Shapes.Polygon((0, 30), (96, 60), (96, 1010), (0, 1024)))
        using (var p = Paints.Horizontal(new SKRect(0, 0, 96, 1), LockerGreen.Shade(-0.1f), LockerGreen.Shade(0.1f)))
        {
            c.DrawPath(door, p);
            using var edge = Paints.Stroke(LockerGreen.Shade(-0.6f), 3);
            c.DrawPath(door, edge);
        }
        using (var lit = Paints.Fill(Palette.Lamp.A(0.08f)))
        {
            c.DrawRect(back, lit);
        }
    }
}
