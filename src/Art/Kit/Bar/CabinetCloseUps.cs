using System.Globalization;
using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The cabinet on the south wall seen close (places 42 to 45): its dark wood and brass trim, the
/// dial's wheels and buttons, the ball case with its nine cups, the lion and heart lock plates, and
/// the Exit key with its green tag. The far views (places 10, 12, 74) draw the same parts small.
/// </summary>
public static class CabinetCloseUps
{
    private static readonly SKColor TagGreen = new(0x1E, 0x9A, 0x4E);
    private static readonly SKColor TagGreenDark = new(0x0C, 0x5A, 0x2C);

    /// <summary>The cabinet's front filling the picture: dark wood planks with a brass bead along <paramref name="beads"/>.</summary>
    public static void Face(SKCanvas c, params float[] beads)
    {
        Room.WoodPanels(c, new SKRect(0, 0, 768, 1024), 3, Palette.WoodDark, 74, insets: false);
        foreach (var y in beads)
        {
            Brass.Rail(c, new SKPoint(0, y), new SKPoint(768, y), 10);
        }
    }

    /// <summary>A brass-faced panel (the dial box, the compartment door) with a bevelled rim.</summary>
    public static void BrassPanel(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, 14, 10, 0.6f);
        using (var face = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.45f, 1f]))
        {
            c.DrawRoundRect(r, 8, 8, face);
        }
        using var rim = Paints.Stroke(Palette.BrassDeep, 3);
        c.DrawRoundRect(r, 8, 8, rim);
        foreach (var p in new[] { new SKPoint(r.Left + 14, r.Top + 14), new SKPoint(r.Right - 14, r.Top + 14), new SKPoint(r.Left + 14, r.Bottom - 14), new SKPoint(r.Right - 14, r.Bottom - 14) })
        {
            Brass.Fitting(c, p, 5);
        }
    }

    /// <summary>A dark window let into brass, with a glare across its glass and nothing readable behind it.</summary>
    public static void DarkWindow(SKCanvas c, SKRect r)
    {
        using (var glass = Paints.Vertical(r, Palette.Night.Shade(0.1f), Palette.Night))
        {
            c.DrawRect(r, glass);
        }
        using (var glare = Paints.Fill(SKColors.White.A(0.14f)))
        {
            c.DrawRect(r.Left + 2, r.Top + 2, r.Width - 4, r.Height * 0.3f, glare);
        }
        using var edge = Paints.Stroke(Palette.BrassDeep, 2);
        c.DrawRect(r, edge);
    }

    /// <summary>A brass push button with a triangle engraved on it, pointing up or down.</summary>
    public static void ArrowButton(SKCanvas c, SKRect r, bool up)
    {
        Light.DropShadow(c, r, 6, 5, 0.5f);
        using (var face = Paints.Vertical(r, Palette.BrassLight.Shade(0.15f), Palette.BrassDark))
        {
            c.DrawRoundRect(r, 14, 14, face);
        }
        using (var rim = Paints.Stroke(Palette.BrassDeep, 2.5f))
        {
            c.DrawRoundRect(r, 14, 14, rim);
        }
        var h = r.Height * 0.22f;
        var w = r.Width * 0.26f;
        var y0 = up ? r.MidY + h : r.MidY - h;
        var y1 = up ? r.MidY - h : r.MidY + h;
        using var tri = Shapes.Polygon((r.MidX - w, y0), (r.MidX + w, y0), (r.MidX, y1));
        using var ink = Paints.Fill(Palette.BrassDeep);
        c.DrawPath(tri, ink);
    }

    /// <summary>
    /// One wheel of the dial seen through its window, showing <paramref name="value"/> (0 to 25) in large
    /// cream numbers on a black drum, the neighbouring numbers faintly above and below.
    /// </summary>
    public static void DialDrum(SKCanvas c, SKRect window, int value, int positions)
    {
        using (var drum = Paints.Fill(Palette.Night.Shade(0.06f)))
        {
            c.DrawRect(window, drum);
        }
        var step = window.Height * 0.42f;
        for (var d = -1; d <= 1; d++)
        {
            var v = (value + d + positions) % positions;
            var size = d == 0 ? 70f : 34f;
            var color = d == 0 ? Palette.Paper : Palette.Paper.A(0.32f);
            Boards.Title(c, v.ToString(CultureInfo.InvariantCulture), window.MidX, window.MidY - d * step + size * 0.36f, size, color, window.Width - 14);
        }
        // The drum's curve: it darkens towards the top and bottom of the window, then the glass catches the light.
        Bands.Vertical(c, window, [Palette.Night.A(0.85f), Palette.Night.A(0f), Palette.Night.A(0f), Palette.Night.A(0.85f)], [0f, 0.3f, 0.7f, 1f], 3f);
        using var glare = Paints.Fill(SKColors.White.A(0.07f));
        c.DrawRect(window.Left + 3, window.Top + 3, window.Width - 6, window.Height * 0.18f, glare);
    }

    /// <summary>
    /// The ball case seated in the niche, straight on: the brass-edged wooden diamond with a felt cup at
    /// each of <paramref name="cups"/>, <paramref name="cupRadius"/> wide, the cups empty.
    /// </summary>
    public static void BallCase(SKCanvas c, SKPoint[] cups, float cupRadius)
    {
        var top = cups.MinBy(p => p.Y);
        var bottom = cups.MaxBy(p => p.Y);
        var left = cups.MinBy(p => p.X);
        var right = cups.MaxBy(p => p.X);
        var m = cupRadius * 1.9f;
        using var diamond = Shapes.Polygon((top.X, top.Y - m), (right.X + m * 0.9f, right.Y), (bottom.X, bottom.Y + m), (left.X - m * 0.9f, left.Y));
        var k = cupRadius / PlaceLayouts.RackCupRadius;
        Light.SoftShadow(c, new SKRect(left.X - m, top.Y, right.X + m * 1.3f, bottom.Y + m * 1.4f), 0.6f);
        using (var wood = Paints.Linear(new SKPoint(left.X, top.Y), new SKPoint(right.X, bottom.Y), Palette.WoodLight, Palette.WoodDeep))
        {
            c.DrawPath(diamond, wood);
        }
        using (var edge = Paints.Linear(new SKPoint(left.X, top.Y), new SKPoint(right.X, bottom.Y), [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.5f, 1f]))
        {
            edge.Style = SKPaintStyle.Stroke;
            edge.StrokeWidth = Math.Max(1.5f, 14 * k);
            edge.StrokeJoin = SKStrokeJoin.Round;
            c.DrawPath(diamond, edge);
        }
        foreach (var p in cups)
        {
            using var cup = Paints.Radial(new SKPoint(p.X, p.Y + cupRadius * 0.25f), cupRadius * 1.1f, [Palette.Night, Palette.FeltDark.Shade(-0.3f), Palette.FeltDark], [0f, 0.7f, 1f]);
            c.DrawCircle(p, cupRadius, cup);
            using var lip = Paints.Stroke(Palette.FeltLit.A(0.6f), Math.Max(1f, 3 * k));
            c.DrawArc(new SKRect(p.X - cupRadius, p.Y - cupRadius, p.X + cupRadius, p.Y + cupRadius), 20, 140, false, lip);
            using var rim = Paints.Stroke(Palette.BrassDark, Math.Max(1f, 2.5f * k));
            c.DrawCircle(p, cupRadius + 1, rim);
        }
    }

    /// <summary>
    /// The ball case seated in the niche as <paramref name="view"/> sees it, its cups empty: the rack
    /// close-up's case (place 45) scaled, so every view shows the same case.
    /// </summary>
    public static void BallCaseSeated(SKCanvas c, PlaceLayouts.RackView view)
    {
        var cups = Enumerable.Range(0, PlaceLayouts.RackCups.Length).Select(s => CupSeen(view, s)).ToArray();
        BallCase(c, cups, PlaceLayouts.RackCupRadius * view.Scale);
    }

    /// <summary>Ball <paramref name="number"/> sitting in the cup of slot <paramref name="slot"/> of the case as <paramref name="view"/> sees it.</summary>
    public static void BallSeen(SKCanvas c, PlaceLayouts.RackView view, int slot, int number) =>
        Billiards.Ball(c, CupSeen(view, slot), PlaceLayouts.RackBallRadius * view.Scale, number, shadow: false);

    /// <summary>How tall the seated ball case is at <paramref name="scale"/> of the close-up, brass edge included.</summary>
    public static float BallCaseHeight(float scale) => (PlaceLayouts.RackCups.Max(p => p.Y) - PlaceLayouts.RackCups.Min(p => p.Y) + PlaceLayouts.RackCupRadius * 3.8f + 14) * scale;

    /// <summary>The seated case's width over its height.</summary>
    public const float BallCaseAspect = 0.7f;

    private static SKPoint CupSeen(PlaceLayouts.RackView view, int slot)
    {
        var (x, y) = view.Cup(slot);
        return new SKPoint(x, y);
    }

    /// <summary>The brass lion lock plate in <paramref name="r"/>, its keyhole in the lion's mouth; with the key in and turned, the key's lion bow stands across it.</summary>
    public static void LionLock(SKCanvas c, SKRect r, bool keyTurned)
    {
        LockPlate(c, r, Palette.BrassLight, Palette.BrassDark);
        var head = new SKPoint(r.MidX, r.MidY - r.Height * 0.06f);
        ItemKeys.LionHead(c, head, r.Width * 0.34f);
        var hole = new SKPoint(r.MidX, r.MidY + r.Height * 0.2f);
        Keyhole(c, hole, r.Width * 0.07f);
        if (keyTurned)
        {
            TurnedBow(c, hole, r.Width * 0.3f, Palette.Brass, bow => ItemKeys.LionHead(c, bow, r.Width * 0.12f));
        }
    }

    /// <summary>The silver heart lock plate in <paramref name="r"/> with its red enamel heart; with the key in and turned, the key's heart bow stands across the keyhole.</summary>
    public static void HeartLock(SKCanvas c, SKRect r, bool keyTurned)
    {
        LockPlate(c, r, Palette.PewterLight, Palette.PewterDark);
        var heart = new SKPoint(r.MidX, r.MidY - r.Height * 0.08f);
        using (var shape = ItemKeys.Heart(heart, r.Width * 0.24f))
        using (var enamel = Paints.Radial(new SKPoint(heart.X - r.Width * 0.067f, heart.Y - r.Width * 0.078f), r.Width * 0.4f, [Palette.BallRed.Shade(0.3f), Palette.BallRed, Palette.BallMaroon], [0f, 0.5f, 1f]))
        {
            c.DrawPath(shape, enamel);
            using var rim = Paints.Stroke(Palette.PewterDark, Math.Max(0.8f, r.Width / 60f));
            c.DrawPath(shape, rim);
        }
        var hole = new SKPoint(r.MidX, r.MidY + r.Height * 0.26f);
        Keyhole(c, hole, r.Width * 0.07f);
        if (keyTurned)
        {
            TurnedBow(c, hole, r.Width * 0.3f, Palette.PewterLight, bow =>
            {
                using var small = ItemKeys.Heart(bow, r.Width * 0.09f);
                using var red = Paints.Fill(Palette.BallRed);
                c.DrawPath(small, red);
            });
        }
    }

    // The plate's corners, rim and screws in proportion to its size, so the far views (10, 12) draw the same plates small.
    private static void LockPlate(SKCanvas c, SKRect r, SKColor light, SKColor dark)
    {
        var u = r.Width / 180f;
        Light.DropShadow(c, r, 10 * u, 8 * u, 0.6f);
        using (var face = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), light, dark))
        {
            c.DrawRoundRect(r, 18 * u, 18 * u, face);
        }
        using var rim = Paints.Stroke(dark.Shade(-0.4f), Math.Max(0.8f, 3 * u));
        c.DrawRoundRect(r, 18 * u, 18 * u, rim);
        if (u < 0.25f)
        {
            return;
        }
        var m = 16 * u;
        foreach (var p in new[] { new SKPoint(r.Left + m, r.Top + m), new SKPoint(r.Right - m, r.Top + m), new SKPoint(r.Left + m, r.Bottom - m), new SKPoint(r.Right - m, r.Bottom - m) })
        {
            Brass.Fitting(c, p, 5 * u);
        }
    }

    /// <summary>An empty keyhole: a round hole over a slot.</summary>
    public static void Keyhole(SKCanvas c, SKPoint at, float r)
    {
        using var hole = Paints.Fill(Palette.Night);
        c.DrawCircle(at, r, hole);
        using var slot = Shapes.Polygon((at.X - r * 0.45f, at.Y), (at.X + r * 0.45f, at.Y), (at.X + r * 0.8f, at.Y + r * 2.6f), (at.X - r * 0.8f, at.Y + r * 2.6f));
        c.DrawPath(slot, hole);
    }

    /// <summary>A key in its keyhole, turned a quarter: its shaft's collar on the hole and its bow lying sideways across the plate.</summary>
    private static void TurnedBow(SKCanvas c, SKPoint hole, float length, SKColor metal, Action<SKPoint> bow)
    {
        var end = new SKPoint(hole.X + length, hole.Y + 4);
        Brass.Rail(c, hole, end, 10);
        using (var collar = Paints.Fill(metal.Shade(-0.3f)))
        {
            c.DrawCircle(hole, 11, collar);
        }
        bow(end);
    }

    /// <summary>The Exit key's green enamel tag in <paramref name="r"/>, with the running-figure pictogram.</summary>
    public static void ExitTag(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, 6, 5, 0.5f);
        using (var g = Paints.Vertical(r, TagGreen, TagGreenDark))
        {
            c.DrawRoundRect(r, 8, 8, g);
        }
        var inner = r;
        inner.Inflate(-5, -5);
        using (var border = Paints.Stroke(SKColors.White.A(0.85f), 2.5f))
        {
            c.DrawRoundRect(inner, 5, 5, border);
        }
        c.Save();
        c.ClipRect(inner);
        TableViews.ExitSign(c, new SKRect(inner.Left + 3, inner.MidY - inner.Width * 0.32f, inner.Right - 3, inner.MidY + inner.Width * 0.32f));
        c.Restore();
    }

    /// <summary>
    /// The Exit key hanging from a hook at <paramref name="hook"/>: its big ornate ring on the hook, the
    /// shaft and bit hanging down <paramref name="length"/>, the tag on its cord beside it.
    /// </summary>
    public static void HangingExitKey(SKCanvas c, SKPoint hook, float length)
    {
        var ring = new SKPoint(hook.X, hook.Y + 34);
        Light.SoftShadow(c, new SKRect(ring.X - 30, ring.Y, ring.X + 60, ring.Y + length + 40), 0.4f);
        var shaft = new SKRect(ring.X - 9, ring.Y + 30, ring.X + 9, ring.Y + length);
        using (var p = Paints.Horizontal(shaft, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(shaft, 8, 8, p);
            using var bit = Shapes.Polygon((shaft.Right, shaft.Bottom - 56), (shaft.Right + 34, shaft.Bottom - 56), (shaft.Right + 34, shaft.Bottom - 40), (shaft.Right + 22, shaft.Bottom - 40),
                (shaft.Right + 22, shaft.Bottom - 30), (shaft.Right + 34, shaft.Bottom - 30), (shaft.Right + 34, shaft.Bottom - 8), (shaft.Right, shaft.Bottom - 8));
            c.DrawPath(bit, p);
        }
        using (var metal = Paints.Stroke(Palette.Brass, 14))
        {
            c.DrawCircle(ring, 30, metal);
            metal.Color = Palette.BrassLight;
            metal.StrokeWidth = 4;
            c.DrawArc(new SKRect(ring.X - 30, ring.Y - 30, ring.X + 30, ring.Y + 30), 190, 120, false, metal);
        }
        using (var edge = Paints.Stroke(Palette.BrassDeep, 2))
        {
            c.DrawCircle(ring, 37, edge);
            c.DrawCircle(ring, 23, edge);
        }
        var tag = new SKRect(ring.X - 84, ring.Y + 90, ring.X - 20, ring.Y + 200);
        using (var cord = Paints.Stroke(Palette.Paper.Shade(-0.2f), 3))
        {
            c.DrawLine(ring.X - 24, ring.Y + 14, tag.MidX, tag.Top + 8, cord);
        }
        ExitTag(c, tag);
    }

    /// <summary>The red velvet cushion of the prize shelf in <paramref name="r"/>, with a sheen along its top.</summary>
    public static void VelvetCushion(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 20, r.Right + 30, r.Bottom + 24), 0.6f);
        using (var cushion = Paints.Vertical(r, Palette.PosterRed.Shade(0.15f), Palette.BallMaroon.Shade(-0.4f)))
        {
            c.DrawRoundRect(r, 30, 30, cushion);
        }
        using var sheen = Paints.Fill(SKColors.White.A(0.1f));
        c.DrawOval(new SKRect(r.Left + 30, r.Top + 8, r.Right - 60, r.Top + 40), sheen);
    }
}
