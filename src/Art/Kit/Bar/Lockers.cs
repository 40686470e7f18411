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

    /// <summary>
    /// The lockers' alcove, the corner of the office they stand in: its opening <paramref name="opening"/>
    /// down to the floor at its bottom, a dark back wall lit by a lamp inside, and a wooden casing round
    /// it (jambs and lintel) so that it reads as a way through. Paint the lockers into it after.
    /// </summary>
    public static void Alcove(SKCanvas c, SKRect opening)
    {
        Bands.Vertical(c, opening, Palette.Wallpaper.Shade(-0.55f), Palette.Wallpaper.Shade(-0.3f));
        var floor = new SKRect(opening.Left, opening.Bottom - opening.Height * 0.05f, opening.Right, opening.Bottom);
        Bands.Vertical(c, floor, Palette.Floor.Shade(-0.3f), Palette.Floor, 2f);
        Light.Glow(c, new SKPoint(opening.MidX, opening.Top + opening.Height * 0.08f), opening.Width * 0.7f, Palette.Lamp, 0.16f);
        var t = Math.Max(6f, opening.Width * 0.07f);
        var lintel = new SKRect(opening.Left - t, opening.Top - t, opening.Right + t, opening.Top);
        Bands.Vertical(c, lintel, Palette.WoodLight, Palette.WoodDark, 2f);
        foreach (var jamb in new[] { new SKRect(opening.Left - t, opening.Top, opening.Left, opening.Bottom), new SKRect(opening.Right, opening.Top, opening.Right + t, opening.Bottom) })
        {
            Bands.Horizontal(c, jamb, Palette.WoodLight, Palette.WoodDark, 2f);
        }
        using var lip = Paints.Stroke(Palette.WoodDeep, Math.Max(1f, t * 0.15f));
        c.DrawLine(opening.Left, opening.Top, opening.Right, opening.Top, lip);
        c.DrawLine(opening.Left, opening.Top, opening.Left, opening.Bottom, lip);
        c.DrawLine(opening.Right, opening.Top, opening.Right, opening.Bottom, lip);
    }

    /// <summary>The three lockers side by side in <paramref name="lockers"/>, standing on the floor at <paramref name="floorY"/>, with their shared top.</summary>
    public static void Row(SKCanvas c, IReadOnlyList<SKRect> lockers, float floorY)
    {
        foreach (var locker in lockers)
        {
            Light.DropShadow(c, locker, 12, 8, 0.55f);
            Shut(c, new SKRect(locker.Left, locker.Top, locker.Right, floorY - 2));
        }
        using var top = Paints.Fill(Palette.Steel.Shade(-0.45f));
        c.DrawRect(new SKRect(lockers[0].Left - 4, lockers[0].Top - 10, lockers[^1].Right + 4, lockers[0].Top), top);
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

    /// <summary>The top of the shoe shelf inside a locker, that things stand on (above the back button).</summary>
    public const float ShoeShelfY = 820f;

    /// <summary>
    /// The inside of a locker filling the picture: steel walls and back, a hat shelf or not, a hook
    /// rail, a shoe shelf near the foot, and the door standing open at the left edge.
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
        // The shoe shelf near the foot, where whatever stands in the locker stands, clear of the floor.
        using (var board = Shapes.Polygon((150, ShoeShelfY - 16), (672, ShoeShelfY - 16), (640, ShoeShelfY), (190, ShoeShelfY)))
        using (var p = Paints.Fill(Palette.SteelLight.Shade(-0.25f)))
        {
            c.DrawPath(board, p);
            p.Color = Palette.Steel.Shade(-0.3f);
            c.DrawRect(new SKRect(150, ShoeShelfY, 672, ShoeShelfY + 14), p);
        }
        using (var under = Paints.Vertical(new SKRect(190, ShoeShelfY + 14, 640, 930), Palette.Shadow.A(0.7f), Palette.Shadow.A(0.3f)))
        {
            c.DrawRect(new SKRect(190, ShoeShelfY + 14, 640, 930), under);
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
