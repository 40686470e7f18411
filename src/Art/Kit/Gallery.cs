using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The shooting booth's things: the numbered tin targets (standing, or knocked down with a gold star
/// burst), the cork gun (whole or snapped), the Shooting Glasses, the Battery, the round lamp panel,
/// the striped awning and its bulbs, and the booth's planked back wall.
/// </summary>
public static class Gallery
{
    private static readonly SKColor TargetRed = new(0xC4, 0x2A, 0x22);
    private static readonly SKColor StarGold = new(0xFF, 0xD0, 0x40);

    /// <summary>The booth's back wall: dark vertical planks, lit from above by the booth's lamp.</summary>
    public static void BackWall(SKCanvas c, SKRect r, float plank = 64f)
    {
        Bands.Vertical(c, r, Palette.WoodDark.Shade(-0.25f), Palette.WoodDeep.Shade(-0.3f), 16f);
        using var seam = Paints.Fill(Palette.Night.A(0.7f));
        using var sheen = Paints.Fill(Palette.WoodLight.A(0.12f));
        for (var x = r.Left; x < r.Right; x += plank)
        {
            c.DrawRect(x, r.Top, 3, r.Height, seam);
            c.DrawRect(x + 3, r.Top, 4, r.Height, sheen);
        }
    }

    /// <summary>One of the booth's square wooden corner posts, lit on its left face.</summary>
    public static void BoothPost(SKCanvas c, SKRect r)
    {
        Bands.Vertical(c, r, Palette.WoodDark.Shade(0.05f), Palette.WoodDeep, 24f);
        using var face = Paints.Fill(Palette.WoodLight.A(0.18f));
        c.DrawRect(r.Left, r.Top, r.Width * 0.3f, r.Height, face);
        using var edge = Paints.Fill(Palette.Night.A(0.6f));
        c.DrawRect(r.Right - 3, r.Top, 3, r.Height, edge);
        c.DrawRect(r.Left, r.Top, 2, r.Height, edge);
    }

    /// <summary>The wooden ledge the targets' posts stand on, from x0 to x1 at y.</summary>
    public static void Ledge(SKCanvas c, float x0, float x1, float y, float height)
    {
        Light.DropShadow(c, new SKRect(x0, y, x1, y + height), 8, 8, 0.5f);
        Room.Moulding(c, x0, x1, y, height, Palette.Wood);
    }

    /// <summary>The steel post of a target of radius r centred at <paramref name="center"/>, down to the ledge at <paramref name="ledgeY"/>.</summary>
    public static void Post(SKCanvas c, SKPoint center, float r, float ledgeY)
    {
        var w = Math.Max(4f, r * 0.16f);
        using (var post = Paints.Horizontal(new SKRect(center.X - w, 0, center.X + w, 1), Palette.SteelLight, Palette.Steel.Shade(-0.4f)))
        {
            c.DrawRect(center.X - w / 2, center.Y, w, ledgeY - center.Y, post);
        }
        using var foot = Paints.Fill(Palette.Steel.Shade(-0.3f));
        c.DrawRoundRect(new SKRect(center.X - w * 1.8f, ledgeY - w * 0.9f, center.X + w * 1.8f, ledgeY + 1), 2, 2, foot);
    }

    /// <summary>A standing tin target of radius r: red and cream rings round a white centre with its number.</summary>
    public static void Target(SKCanvas c, SKPoint center, float r, int number)
    {
        DiscShadow(c, center, r);
        Disc(c, center, r, number);
    }

    /// <summary>
    /// A target knocked down: the disc tipped back on its hinge, seen almost edge-on with its number
    /// squashed, and a gold star burst where it was hit.
    /// </summary>
    public static void TargetDown(SKCanvas c, SKPoint center, float r, int number)
    {
        // The same shadow as the standing target's, so the wall round it looks the same.
        DiscShadow(c, center, r);
        StarBurst(c, new SKPoint(center.X, center.Y - r * 0.5f), r * 0.6f);
        var hinge = center.Y + r * 0.62f;
        c.Save();
        c.Translate(center.X, hinge);
        c.Scale(1f, 0.55f);
        c.Translate(-center.X, -hinge);
        Disc(c, new SKPoint(center.X, hinge - r * 0.95f), r, number);
        c.Restore();
        // The hinge bar the disc swings on.
        using var bar = Paints.Fill(Palette.Steel.Shade(-0.2f));
        c.DrawRoundRect(new SKRect(center.X - r * 0.5f, hinge - r * 0.06f, center.X + r * 0.5f, hinge + r * 0.1f), 2, 2, bar);
    }

    /// <summary>A gold star burst of radius r: an eight-pointed star in a soft glow, with a few sparks.</summary>
    public static void StarBurst(SKCanvas c, SKPoint at, float r)
    {
        Light.Rings(c, new SKRect(at.X - r, at.Y - r, at.X + r, at.Y + r), StarGold, 0.45f, 4);
        using var star = new SKPath();
        const int points = 8;
        for (var i = 0; i < points * 2; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var d = i % 2 == 0 ? r * 0.86f : r * 0.36f;
            var p = new SKPoint(at.X + MathF.Cos(a) * d, at.Y + MathF.Sin(a) * d);
            if (i == 0)
            {
                star.MoveTo(p);
            }
            else
            {
                star.LineTo(p);
            }
        }
        star.Close();
        using (var fill = Paints.Fill(StarGold))
        {
            c.DrawPath(star, fill);
        }
        using (var core = Paints.Fill(new SKColor(0xFF, 0xF6, 0xC8)))
        {
            c.DrawCircle(at, r * 0.3f, core);
        }
        using (var edge = Paints.Stroke(new SKColor(0xC8, 0x8A, 0x10), Math.Max(1f, r * 0.04f)))
        {
            c.DrawPath(star, edge);
        }
        using var spark = Paints.Fill(new SKColor(0xFF, 0xF0, 0xB0));
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.PI / 8 + i * MathF.PI / 2;
            c.DrawCircle(at.X + MathF.Cos(a) * r * 0.95f, at.Y + MathF.Sin(a) * r * 0.95f, Math.Max(1.5f, r * 0.06f), spark);
        }
    }

    // A target's shadow on the wall behind it; it stays within 1.1 radii of the centre, so a neighbour's box does not reach it.
    private static void DiscShadow(SKCanvas c, SKPoint center, float r) =>
        Light.Rings(c, new SKRect(center.X - r * 0.85f, center.Y - r * 0.7f, center.X + r * 1.1f, center.Y + r * 1.1f), Palette.Shadow, 0.55f, 4);

    // The disc itself, all flat fills: a steel rim lit from the upper left, red and cream rings, the white centre with the number.
    private static void Disc(SKCanvas c, SKPoint center, float r, int number)
    {
        using (var dark = Paints.Fill(Palette.Steel.Shade(-0.35f)))
        {
            c.DrawCircle(center, r, dark);
        }
        using (var rim = Paints.Fill(Palette.SteelLight))
        {
            c.DrawCircle(center.X - r * 0.04f, center.Y - r * 0.04f, r * 0.94f, rim);
        }
        using (var red = Paints.Fill(TargetRed))
        {
            c.DrawCircle(center, r * 0.84f, red);
        }
        using (var cream = Paints.Fill(Palette.Paper))
        {
            c.DrawCircle(center, r * 0.71f, cream);
        }
        using (var red = Paints.Fill(TargetRed))
        {
            c.DrawCircle(center, r * 0.59f, red);
        }
        using (var white = Paints.Fill(Palette.CueBall))
        {
            c.DrawCircle(center, r * 0.47f, white);
        }
        Boards.Text(c, number.ToString(System.Globalization.CultureInfo.InvariantCulture), center.X, center.Y + r * 0.3f, r * 0.88f, Palette.Ink);
        using var shine = Paints.Stroke(SKColors.White.A(0.5f), Math.Max(1f, r * 0.06f));
        c.DrawArc(new SKRect(center.X - r * 0.9f, center.Y - r * 0.9f, center.X + r * 0.9f, center.Y + r * 0.9f), 200, 60, false, shine);
    }

    /// <summary>
    /// The cork gun lying across <paramref name="r"/>, stock at the left and barrel to the right with a cork in
    /// its muzzle. Broken, the barrel is snapped off at the brass joint and lies beside the stock.
    /// </summary>
    public static void CorkGun(SKCanvas c, SKRect r, bool broken)
    {
        var h = r.Height;
        var jointX = r.Left + r.Width * 0.46f;
        var barrelY = r.Top + h * 0.34f;
        var barrelH = h * 0.14f;
        // The stock: a rifle butt widening to the left, with the grip and trigger guard under the joint.
        using var stock = new SKPath();
        stock.MoveTo(jointX, barrelY - barrelH * 0.2f);
        stock.LineTo(r.Left + r.Width * 0.22f, barrelY - barrelH * 0.15f);
        stock.LineTo(r.Left + r.Width * 0.02f, r.Top + h * 0.2f);
        stock.LineTo(r.Left, r.Top + h * 0.24f);
        stock.LineTo(r.Left, r.Top + h * 0.74f);
        stock.LineTo(r.Left + r.Width * 0.03f, r.Top + h * 0.76f);
        stock.QuadTo(r.Left + r.Width * 0.2f, barrelY + barrelH * 2.1f, jointX - r.Width * 0.16f, barrelY + barrelH * 1.5f);
        // The pistol grip under the wrist, then the short fore-end under the barrel.
        stock.LineTo(jointX - r.Width * 0.13f, barrelY + barrelH * 2.6f);
        stock.LineTo(jointX - r.Width * 0.08f, barrelY + barrelH * 2.5f);
        stock.LineTo(jointX - r.Width * 0.07f, barrelY + barrelH * 1.3f);
        stock.LineTo(jointX, barrelY + barrelH * 1.2f);
        stock.Close();
        var stockShadow = new SKRect(r.Left + 6, r.Top + h * 0.4f, jointX + 10, r.Top + h * 0.96f);
        Light.SoftShadow(c, stockShadow, 0.5f);
        using (var wood = Paints.Vertical(new SKRect(r.Left, r.Top + h * 0.2f, jointX, r.Top + h * 0.75f), Palette.WoodLight.Shade(0.25f), Palette.Wood.Shade(-0.2f)))
        {
            c.DrawPath(stock, wood);
        }
        using (var plate = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(r.Left, r.Top + h * 0.24f, Math.Max(3f, r.Width * 0.015f), h * 0.5f, plate);
        }
        using (var grain = Paints.Stroke(Palette.WoodDeep.A(0.35f), 1.5f))
        {
            c.DrawLine(r.Left + r.Width * 0.05f, r.Top + h * 0.42f, jointX - r.Width * 0.06f, barrelY + barrelH * 0.4f, grain);
            c.DrawLine(r.Left + r.Width * 0.05f, r.Top + h * 0.56f, jointX - r.Width * 0.12f, barrelY + barrelH * 1.0f, grain);
        }
        using (var guard = Paints.Stroke(Palette.Steel.Shade(-0.2f), Math.Max(2f, h * 0.035f)))
        {
            c.DrawArc(new SKRect(jointX - r.Width * 0.08f, barrelY + barrelH * 0.9f, jointX - r.Width * 0.01f, barrelY + barrelH * 2.4f), 0, 180, false, guard);
        }

        if (!broken)
        {
            Barrel(c, new SKPoint(jointX, barrelY), r.Right - jointX, barrelH, 0f);
            Brass.Rail(c, new SKPoint(jointX - 6, barrelY + barrelH * 0.5f), new SKPoint(jointX + 10, barrelY + barrelH * 0.5f), barrelH * 1.5f);
            return;
        }
        // Snapped: a splintered stump at the joint, and the barrel lying a little lower, beside the stock.
        Brass.Rail(c, new SKPoint(jointX - 6, barrelY + barrelH * 0.5f), new SKPoint(jointX + 4, barrelY + barrelH * 0.5f), barrelH * 1.5f);
        Splinters(c, new SKPoint(jointX + 4, barrelY), barrelH, towardsRight: true);
        var lying = new SKPoint(jointX + r.Width * 0.06f, r.Top + h * 0.64f);
        Barrel(c, lying, r.Right - lying.X - r.Width * 0.02f, barrelH, -6f);
        c.Save();
        c.RotateDegrees(-6f, lying.X, lying.Y);
        Splinters(c, lying, barrelH, towardsRight: false);
        c.Restore();
    }

    // The barrel from its joint end at `start` (its top edge) along the length, turned by `degrees`; a cork in the muzzle.
    private static void Barrel(SKCanvas c, SKPoint start, float length, float thickness, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, start.X, start.Y);
        Light.SoftShadow(c, new SKRect(start.X, start.Y + thickness * 0.4f, start.X + length, start.Y + thickness * 2.4f), 0.45f);
        var tube = new SKRect(start.X, start.Y, start.X + length - thickness * 0.9f, start.Y + thickness);
        using (var steel = Paints.Vertical(tube, Palette.SteelLight.Shade(0.2f), Palette.Steel.Shade(-0.5f)))
        {
            c.DrawRoundRect(tube, thickness * 0.3f, thickness * 0.3f, steel);
        }
        using (var sight = Paints.Fill(Palette.Steel.Shade(-0.4f)))
        {
            c.DrawRect(tube.Right - thickness * 1.4f, tube.Top - thickness * 0.35f, thickness * 0.4f, thickness * 0.4f, sight);
        }
        var cork = new SKRect(tube.Right - 2, start.Y - thickness * 0.08f, tube.Right + thickness * 0.9f, start.Y + thickness * 1.08f);
        using (var corkPaint = Paints.Vertical(cork, new SKColor(0xD8, 0xA8, 0x6A), new SKColor(0x9A, 0x6A, 0x38)))
        {
            c.DrawRoundRect(cork, thickness * 0.2f, thickness * 0.2f, corkPaint);
        }
        c.Restore();
    }

    // Jagged splinters of a broken joint at `at` (the barrel's top edge), pointing right or left.
    private static void Splinters(SKCanvas c, SKPoint at, float thickness, bool towardsRight)
    {
        var s = towardsRight ? 1f : -1f;
        using var path = new SKPath();
        path.MoveTo(at.X, at.Y - thickness * 0.2f);
        path.LineTo(at.X + s * thickness * 0.9f, at.Y + thickness * 0.05f);
        path.LineTo(at.X + s * thickness * 0.35f, at.Y + thickness * 0.35f);
        path.LineTo(at.X + s * thickness * 1.1f, at.Y + thickness * 0.6f);
        path.LineTo(at.X + s * thickness * 0.3f, at.Y + thickness * 0.8f);
        path.LineTo(at.X + s * thickness * 0.7f, at.Y + thickness * 1.15f);
        path.LineTo(at.X, at.Y + thickness * 1.2f);
        path.Close();
        using var wood = Paints.Fill(new SKColor(0xE2, 0xC0, 0x8A));
        c.DrawPath(path, wood);
        using var edge = Paints.Stroke(Palette.Wood.Shade(-0.3f), 1.5f);
        c.DrawPath(path, edge);
    }

    /// <summary>
    /// The Shooting Glasses lying folded, centred on <paramref name="center"/>, <paramref name="width"/> wide:
    /// two round violet lenses in a thin brass frame, with a sparkle on the left lens.
    /// </summary>
    public static void Glasses(SKCanvas c, SKPoint center, float width)
    {
        var lr = width * 0.23f;
        var left = new SKPoint(center.X - width * 0.26f, center.Y);
        var right = new SKPoint(center.X + width * 0.26f, center.Y);
        Light.SoftShadow(c, new SKRect(center.X - width * 0.5f, center.Y - lr * 0.2f, center.X + width * 0.56f, center.Y + lr * 1.5f), 0.5f);
        // The folded temples behind the lenses.
        using (var temple = Paints.Stroke(Palette.BrassDark, Math.Max(1.2f, width * 0.025f)))
        {
            c.DrawLine(left.X - lr * 0.9f, center.Y - lr * 0.5f, right.X + lr * 0.2f, center.Y - lr * 0.85f, temple);
            c.DrawLine(right.X + lr * 0.9f, center.Y - lr * 0.5f, left.X - lr * 0.2f, center.Y - lr * 0.8f, temple);
        }
        foreach (var p in new[] { left, right })
        {
            using (var lens = Paints.Radial(new SKPoint(p.X - lr * 0.3f, p.Y - lr * 0.35f), lr * 1.3f,
                [Palette.HiddenGlow.A(0.95f), Palette.GlassesTint.Shade(0.1f).A(0.92f), Palette.GlassesTint.Shade(-0.35f).A(0.95f)], [0f, 0.5f, 1f]))
            {
                c.DrawCircle(p, lr, lens);
            }
            using var rim = Paints.Stroke(Palette.Brass, Math.Max(1.2f, width * 0.03f));
            c.DrawCircle(p, lr, rim);
        }
        using (var bridge = Paints.Stroke(Palette.Brass, Math.Max(1.2f, width * 0.03f)))
        {
            c.DrawArc(new SKRect(left.X + lr * 0.8f, center.Y - lr * 0.55f, right.X - lr * 0.8f, center.Y + lr * 0.2f), 200, 140, false, bridge);
        }
        // A little four-pointed sparkle.
        var sp = new SKPoint(left.X - lr * 0.35f, left.Y - lr * 0.4f);
        using var white = Paints.Stroke(SKColors.White.A(0.9f), Math.Max(1f, width * 0.02f));
        c.DrawLine(sp.X - lr * 0.35f, sp.Y, sp.X + lr * 0.35f, sp.Y, white);
        c.DrawLine(sp.X, sp.Y - lr * 0.35f, sp.X, sp.Y + lr * 0.35f, white);
    }

    /// <summary>
    /// The Battery lying on its side across <paramref name="r"/>: a black cylinder with a copper band and a
    /// "+" at its right end, the terminal nub beyond it.
    /// </summary>
    public static void Battery(SKCanvas c, SKRect r)
    {
        var nub = r.Height * 0.34f;
        var body = new SKRect(r.Left, r.Top, r.Right - nub * 0.5f, r.Bottom);
        Light.SoftShadow(c, new SKRect(r.Left + 4, r.MidY, r.Right + 8, r.Bottom + r.Height * 0.35f), 0.6f);
        using (var terminal = Paints.Vertical(r, Palette.SteelLight.Shade(0.3f), Palette.Steel))
        {
            c.DrawRoundRect(new SKRect(body.Right - 4, r.MidY - nub / 2, r.Right, r.MidY + nub / 2), 3, 3, terminal);
        }
        var round = r.Height * 0.18f;
        using (var black = Paints.Vertical(body, new SKColor(0x5A, 0x5A, 0x60), new SKColor(0x0C, 0x0C, 0x10)))
        {
            c.DrawRoundRect(body, round, round, black);
        }
        var band = new SKRect(body.Right - body.Width * 0.3f, body.Top, body.Right, body.Bottom);
        using (var copper = Paints.Vertical(band, new SKColor(0xF2, 0xA0, 0x62), new SKColor(0x7A, 0x3A, 0x16)))
        {
            c.Save();
            c.ClipRect(band);
            c.DrawRoundRect(body, round, round, copper);
            c.Restore();
        }
        using (var shine = Paints.Fill(SKColors.White.A(0.28f)))
        {
            c.DrawRoundRect(new SKRect(body.Left + round, body.Top + body.Height * 0.14f, body.Right - round, body.Top + body.Height * 0.26f), 3, 3, shine);
        }
        // The "+" on the copper band, drawn as two bars.
        var plus = new SKPoint(band.MidX, body.MidY);
        var arm = body.Height * 0.2f;
        using var mark = Paints.Stroke(new SKColor(0x2A, 0x10, 0x06), Math.Max(2f, body.Height * 0.08f));
        mark.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(plus.X - arm, plus.Y, plus.X + arm, plus.Y, mark);
        c.DrawLine(plus.X, plus.Y - arm, plus.X, plus.Y + arm, mark);
    }

    /// <summary>What the booth's lamp panel shows.</summary>
    public enum PanelShows
    {
        /// <summary>Three dark lamps.</summary>
        Dark,

        /// <summary>The lamp of the round being played, lit amber.</summary>
        Round,

        /// <summary>A red cross over the dimmed lamps: the round failed.</summary>
        Failed,

        /// <summary>A green ring over the dimmed lamps: the round cleared.</summary>
        Cleared,

        /// <summary>All three lamps lit green: every round cleared.</summary>
        AllClear,
    }

    /// <summary>The round lamp panel in <paramref name="r"/>: three lamps in a row engraved I, II and III beneath.</summary>
    public static void LampPanel(SKCanvas c, SKRect r, PanelShows shows, int round = 0)
    {
        using (var face = Paints.Fill(new SKColor(0x1C, 0x19, 0x18)))
        {
            c.DrawRoundRect(r, r.Height * 0.3f, r.Height * 0.3f, face);
            face.Color = SKColors.White.A(0.05f);
            c.DrawRoundRect(new SKRect(r.Left + 6, r.Top + 4, r.Right - 6, r.MidY), r.Height * 0.25f, r.Height * 0.25f, face);
        }
        using (var rim = Paints.Stroke(Palette.Brass, 4f))
        {
            c.DrawRoundRect(r, r.Height * 0.3f, r.Height * 0.3f, rim);
        }
        string[] labels = ["I", "II", "III"];
        var lampR = r.Height * 0.21f;
        for (var i = 0; i < 3; i++)
        {
            var p = new SKPoint(r.Left + r.Width * (0.2f + i * 0.3f), r.Top + r.Height * 0.38f);
            var lit = shows == PanelShows.AllClear || (shows == PanelShows.Round && i == round);
            var color = shows == PanelShows.AllClear ? new SKColor(0x5C, 0xF0, 0x7A) : Palette.NeonAmber;
            if (lit)
            {
                Light.Rings(c, new SKRect(p.X - lampR * 2.2f, p.Y - lampR * 2.2f, p.X + lampR * 2.2f, p.Y + lampR * 2.2f), color, 0.5f, 5);
            }
            using (var lamp = Paints.Radial(new SKPoint(p.X - lampR * 0.3f, p.Y - lampR * 0.3f), lampR * 1.3f,
                lit ? color.Shade(0.7f) : Palette.NeonGlass.Shade(-0.2f), lit ? color : Palette.NeonCap.Shade(-0.3f)))
            {
                c.DrawCircle(p, lampR, lamp);
            }
            using (var bezel = Paints.Stroke(Palette.BrassDark, 2.5f))
            {
                c.DrawCircle(p, lampR, bezel);
            }
            Boards.Text(c, labels[i], p.X, r.Bottom - r.Height * 0.1f, r.Height * 0.27f, lit ? color.Shade(0.3f) : Palette.Brass);
        }
        if (shows is PanelShows.Failed or PanelShows.Cleared)
        {
            var center = new SKPoint(r.MidX, r.MidY);
            var size = r.Height * 0.4f;
            var color = shows == PanelShows.Failed ? new SKColor(0xFF, 0x4A, 0x3C) : new SKColor(0x5C, 0xF0, 0x7A);
            using (var veil = Paints.Fill(Palette.Night.A(0.55f)))
            {
                c.DrawRoundRect(r, r.Height * 0.3f, r.Height * 0.3f, veil);
            }
            Light.Glow(c, center, size * 1.8f, color, 0.45f);
            using var mark = Paints.Stroke(color, size * 0.26f);
            if (shows == PanelShows.Failed)
            {
                c.DrawLine(center.X - size, center.Y - size, center.X + size, center.Y + size, mark);
                c.DrawLine(center.X - size, center.Y + size, center.X + size, center.Y - size, mark);
            }
            else
            {
                c.DrawCircle(center, size, mark);
            }
        }
    }

    /// <summary>The striped awning's valance from x0 to x1, top to <paramref name="bottom"/>, red and cream with a scalloped edge.</summary>
    public static void Awning(SKCanvas c, float x0, float x1, float top, float bottom, float stripe = 48f)
    {
        var scallop = stripe * 0.5f;
        var body = bottom - scallop * 0.6f;
        using var red = Paints.Fill(Palette.PosterRed.Shade(-0.1f));
        using var cream = Paints.Fill(Palette.PaperAged.Shade(-0.1f));
        var i = 0;
        for (var x = x0; x < x1; x += stripe, i++)
        {
            var paint = i % 2 == 0 ? red : cream;
            c.DrawRect(x, top, stripe, body - top, paint);
            c.DrawOval(new SKRect(x, body - scallop * 0.6f, x + stripe, body + scallop * 0.6f), paint);
        }
        // The cloth darkens towards the roof, in soft steps.
        using var shade = Paints.Fill(Palette.Shadow.A(0.09f));
        for (var k = 1; k <= 5; k++)
        {
            c.DrawRect(x0, top, x1 - x0, (body - top) * 0.15f * k, shade);
        }
    }

    /// <summary>Round bulbs of radius r along a line from a to b, <paramref name="count"/> of them, lit warm or dark glass.</summary>
    public static void Bulbs(SKCanvas c, SKPoint a, SKPoint b, int count, float r, bool lit)
    {
        using var socket = Paints.Fill(Palette.BrassDark);
        using var glass = Paints.Fill(lit ? Palette.Lamp.Shade(0.55f) : Palette.NeonGlass.Shade(-0.15f));
        using var sheen = Paints.Fill(SKColors.White.A(lit ? 0.8f : 0.35f));
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : (float)i / (count - 1);
            var p = new SKPoint(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
            if (lit)
            {
                Light.Rings(c, new SKRect(p.X - r * 3f, p.Y - r * 3f, p.X + r * 3f, p.Y + r * 3f), Palette.Lamp, 0.4f, 3);
            }
            c.DrawCircle(p, r * 1.15f, socket);
            c.DrawCircle(p, r, glass);
            c.DrawCircle(p.X - r * 0.3f, p.Y - r * 0.3f, r * 0.28f, sheen);
        }
    }
}
