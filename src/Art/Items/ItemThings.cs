using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Items;

/// <summary>The other items: the mug, the tools, the cue and the bridge, the glasses, the ball case, the coin and the battery.</summary>
public static class ItemThings
{
    /// <summary>The pewter tankard, as it stands on the coasters, seen from the side with its handle to the right.</summary>
    public static void Mug(SKCanvas c) => Props.Mug(c, new SKPoint(226, 424), 360);

    /// <summary>
    /// Looking straight down into the empty tankard, handle to the right: the pewter rim, the dark
    /// inner wall and the frosted glass bottom with its four clear round windows. Through the windows
    /// the dark ground shows, as coaster 1's digits will at the coaster spot.
    /// </summary>
    public static void MugFromAbove(SKCanvas c)
    {
        var at = new SKPoint(220, 240);
        const float bottom = 170;
        var rimOuter = bottom * 235 / 200;
        var rimInner = bottom * 215 / 200;
        Light.SoftShadow(c, new SKRect(at.X - rimOuter, at.Y - rimOuter * 0.7f, at.X + rimOuter * 1.2f, at.Y + rimOuter * 1.15f), 0.45f);
        using (var handle = Paints.Fill(Palette.Pewter.Shade(-0.2f)))
        {
            var h = new SKRect(at.X + rimOuter - 16, at.Y - 38, at.X + rimOuter + 44, at.Y + 38);
            c.DrawRoundRect(h, 16, 16, handle);
            using var hl = Paints.Stroke(Palette.Pewter.Shade(0.4f), 4);
            c.DrawLine(h.Left + 20, h.Top + 10, h.Right - 12, h.Top + 10, hl);
        }
        using (var rim = Paints.Radial(new SKPoint(at.X - 60, at.Y - 70), rimOuter * 1.6f, [Palette.Pewter.Shade(0.45f), Palette.Pewter, Palette.Pewter.Shade(-0.4f)], [0f, 0.5f, 1f]))
        {
            c.DrawCircle(at, rimOuter, rim);
        }
        using (var wall = Paints.Radial(at, rimInner, [Palette.Night, Palette.Night, Palette.Pewter.Shade(-0.75f)], [0f, 0.9f, 1f]))
        {
            c.DrawCircle(at, rimInner, wall);
        }
        using (var frosted = new SKPath { FillType = SKPathFillType.EvenOdd })
        {
            frosted.AddCircle(at.X, at.Y, bottom);
            foreach (var (row, col) in MugClue.Windows)
            {
                var w = MugClue.CellCenter(at, bottom, row, col);
                frosted.AddCircle(w.X, w.Y, bottom * MugClue.WindowRadius);
            }
            using var milk = Paints.Radial(new SKPoint(at.X - 40, at.Y - 50), bottom * 1.4f, [new SKColor(0xC8, 0xCA, 0xCA, 0xE0), new SKColor(0xA6, 0xAA, 0xAA, 0xD9), new SKColor(0x86, 0x8A, 0x8A, 0xD9)], [0f, 0.6f, 1f]);
            c.DrawPath(frosted, milk);
            // The frosting's grain, so the glass reads as rough where it is not clear.
            c.Save();
            c.ClipPath(frosted, antialias: true);
            var rng = new Random(15);
            using var dot = Paints.Fill(SKColors.White.A(0.3f));
            for (var i = 0; i < 900; i++)
            {
                c.DrawCircle(at.X - bottom + (float)rng.NextDouble() * bottom * 2, at.Y - bottom + (float)rng.NextDouble() * bottom * 2, 1.5f, dot);
            }
            c.Restore();
        }
        // The windows are clear glass: a faint sheen and a bright edge where the light catches them.
        using var sheen = Paints.Fill(Palette.Glass.A(0.12f));
        using var edge = Paints.Stroke(SKColors.White.A(0.55f), 2f);
        using var glint = Paints.Stroke(SKColors.White.A(0.9f), 3.5f);
        foreach (var (row, col) in MugClue.Windows)
        {
            var w = MugClue.CellCenter(at, bottom, row, col);
            var r = bottom * MugClue.WindowRadius;
            c.DrawCircle(w, r, sheen);
            c.DrawCircle(w, r, edge);
            c.DrawArc(new SKRect(w.X - r + 4, w.Y - r + 4, w.X + r - 4, w.Y + r - 4), 200, 80, false, glint);
        }
    }

    /// <summary>A claw hammer: wooden handle, steel head.</summary>
    public static void Hammer(SKCanvas c)
    {
        Light.SoftShadow(c, new SKRect(60, 340, 440, 420), 0.5f);
        c.Save();
        c.RotateDegrees(-35, 240, 240);
        var handle = new SKRect(120, 222, 420, 258);
        using (var wood = Paints.Vertical(handle, ItemColors.WoodGlow, Palette.WoodDark))
        {
            c.DrawRoundRect(handle, 16, 16, wood);
        }
        using (var grip = Paints.Fill(Palette.Leather.Shade(-0.2f)))
        {
            c.DrawRoundRect(new SKRect(320, 218, 424, 262), 18, 18, grip);
        }
        // The head across the handle's end: the striking face above, the claw curving below.
        using var head = new SKPath();
        head.AddRoundRect(new SKRect(96, 196, 164, 284), 10, 10);
        head.AddRect(new SKRect(108, 136, 152, 200));
        head.AddRoundRect(new SKRect(98, 116, 162, 142), 6, 6);
        using (var claw = new SKPath())
        {
            claw.MoveTo(160, 278);
            claw.QuadTo(140, 340, 176, 372);
            claw.LineTo(170, 388);
            claw.QuadTo(98, 350, 100, 278);
            claw.Close();
            head.AddPath(claw);
        }
        using var solid = head.Simplify() ?? new SKPath(head);
        using (var steel = Paints.Linear(new SKPoint(90, 116), new SKPoint(170, 388), [Palette.SteelLight.Shade(0.3f), Palette.Steel, ItemColors.SteelDark], [0f, 0.5f, 1f]))
        {
            c.DrawPath(solid, steel);
        }
        using (var edge = Paints.Stroke(ItemColors.SteelDark.Shade(-0.5f), 3))
        {
            c.DrawPath(solid, edge);
        }
        using (var slot = Paints.Stroke(Palette.Night, 3))
        {
            c.DrawLine(128, 300, 140, 350, slot);
        }
        c.Restore();
    }

    /// <summary>A yellow tube of glue with its red cap on and a drop on its label.</summary>
    public static void Glue(SKCanvas c)
    {
        Light.SoftShadow(c, new SKRect(70, 320, 430, 400), 0.5f);
        c.Save();
        c.RotateDegrees(-28, 240, 240);
        var body = new SKRect(100, 180, 340, 300);
        using (var path = new SKPath())
        {
            path.MoveTo(70, 172);
            path.LineTo(104, 180);
            path.LineTo(body.Right, body.Top + 6);
            path.QuadTo(body.Right + 26, body.MidY, body.Right, body.Bottom - 6);
            path.LineTo(104, 300);
            path.LineTo(70, 308);
            path.Close();
            using var tube = Paints.Vertical(body, Palette.BallYellow.Shade(0.35f), Palette.BallYellow.Shade(-0.35f));
            c.DrawPath(path, tube);
            using var edge = Paints.Stroke(Palette.BallYellow.Shade(-0.6f), 2.5f);
            c.DrawPath(path, edge);
        }
        using (var crimp = Paints.Stroke(Palette.BallYellow.Shade(-0.55f), 2))
        {
            for (var y = 178f; y <= 302; y += 10)
            {
                c.DrawLine(70, y, 98, y, crimp);
            }
        }
        // The label: a white disc with a blue drop.
        var drop = new SKPoint(222, 240);
        using (var label = Paints.Fill(Palette.CueBall))
        {
            c.DrawCircle(drop, 44, label);
        }
        using (var d = new SKPath())
        {
            d.MoveTo(drop.X, drop.Y - 32);
            d.CubicTo(drop.X + 10, drop.Y - 14, drop.X + 26, drop.Y + 2, drop.X + 24, drop.Y + 14);
            d.ArcTo(new SKRect(drop.X - 24, drop.Y - 10, drop.X + 24, drop.Y + 38), 0, 180, false);
            d.CubicTo(drop.X - 26, drop.Y + 2, drop.X - 10, drop.Y - 14, drop.X, drop.Y - 32);
            d.Close();
            using var blue = Paints.Vertical(new SKRect(0, drop.Y - 32, 1, drop.Y + 38), Palette.NeonCyan, Palette.BallBlue);
            c.DrawPath(d, blue);
        }
        // The red cap, screwed on.
        var cap = new SKRect(body.Right + 8, body.MidY - 26, body.Right + 78, body.MidY + 26);
        using (var red = Paints.Vertical(cap, ItemColors.EnamelRed.Shade(0.1f), Palette.BallMaroon))
        {
            c.DrawRoundRect(cap, 10, 10, red);
        }
        using (var ribs = Paints.Stroke(Palette.BallMaroon.Shade(-0.4f), 2))
        {
            for (var x = cap.Left + 10; x < cap.Right - 6; x += 9)
            {
                c.DrawLine(x, cap.Top + 4, x, cap.Bottom - 4, ribs);
            }
        }
        c.Restore();
    }

    /// <summary>
    /// The brass head of a mechanical bridge: a plate with three notches for the cue and a socket
    /// for the stick, centred on <paramref name="at"/> at <paramref name="scale"/> and turned by <paramref name="degrees"/>.
    /// </summary>
    public static void BridgeHead(SKCanvas c, SKPoint at, float scale, float degrees)
    {
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(degrees);
        c.Scale(scale);
        if (degrees == 0)
        {
            Light.SoftShadow(c, new SKRect(-130, 70, 140, 120), 0.5f);
        }
        // A flat plate whose top is an arch with three round notches, where the cue rests.
        using var blank = new SKPath();
        blank.MoveTo(-130, 40);
        blank.LineTo(-130, -10);
        blank.QuadTo(0, -110, 130, -10);
        blank.LineTo(130, 40);
        blank.QuadTo(0, 66, -130, 40);
        blank.Close();
        using var notches = new SKPath();
        foreach (var (x, y) in new[] { (-72f, -38f), (0f, -62f), (72f, -38f) })
        {
            notches.AddCircle(x, y, 20);
        }
        using var plate = blank.Op(notches, SKPathOp.Difference) ?? new SKPath(blank);
        using (var p = Paints.Linear(new SKPoint(-120, -50), new SKPoint(120, 60), [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.5f, 1f]))
        {
            c.DrawPath(plate, p);
        }
        using (var edge = Paints.Stroke(Palette.BrassDeep, 3))
        {
            c.DrawPath(plate, edge);
        }
        // The socket that takes the stick.
        var socket = new SKRect(-22, 40, 22, 96);
        using (var s = Paints.Horizontal(socket, Palette.BrassDark, Palette.BrassLight))
        {
            c.DrawRoundRect(socket, 6, 6, s);
        }
        using (var thread = Paints.Stroke(Palette.BrassDeep, 2))
        {
            for (var y = 52f; y < 94; y += 8)
            {
                c.DrawLine(-22, y, 22, y + 3, thread);
            }
        }
        Brass.Fitting(c, new SKPoint(-96, 16), 8);
        Brass.Fitting(c, new SKPoint(96, 16), 8);
        c.Restore();
    }

    /// <summary>The cue from the rack, across the picture from its butt at the lower left.</summary>
    public static void Cue(SKCanvas c)
    {
        Light.SoftShadow(c, new SKRect(40, 380, 460, 440), 0.45f);
        Billiards.Cue(c, new SKPoint(52, 432), new SKPoint(440, 44), 30);
    }

    /// <summary>The bridge cue: a plain dark stick with a threaded brass end; with the head screwed on it is the mechanical bridge.</summary>
    public static void BridgeCue(SKCanvas c, bool withHead)
    {
        Light.SoftShadow(c, new SKRect(40, 380, 460, 440), 0.45f);
        var butt = new SKPoint(52, 440);
        var end = withHead ? new SKPoint(360, 132) : new SKPoint(428, 60);
        var dx = end.X - butt.X;
        var dy = end.Y - butt.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        c.Save();
        c.Translate(butt.X, butt.Y);
        c.RotateRadians(MathF.Atan2(dy, dx));
        using (var stick = Shapes.Slanted(0, -14, len, -9, 9, 14))
        {
            using var wood = Paints.Linear(new SKPoint(0, -14), new SKPoint(0, 14), [Palette.WoodLight, Palette.WoodDark, Palette.WoodDeep], [0f, 0.5f, 1f]);
            c.DrawPath(stick, wood);
        }
        using (var cap = Paints.Fill(Palette.Night))
        {
            c.DrawRoundRect(new SKRect(-4, -15, 30, 15), 6, 6, cap);
        }
        var ferrule = new SKRect(len - 34, -10, len, 10);
        using (var brass = Paints.Vertical(ferrule, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRect(ferrule, brass);
        }
        using (var thread = Paints.Stroke(Palette.BrassDeep, 1.6f))
        {
            for (var x = ferrule.Left + 4; x < ferrule.Right; x += 5)
            {
                c.DrawLine(x, -10, x + 2, 10, thread);
            }
        }
        c.Restore();
        if (withHead)
        {
            var angle = MathF.Atan2(dy, dx) * 180 / MathF.PI;
            var head = new SKPoint(end.X + dx / len * 60, end.Y + dy / len * 60);
            BridgeHead(c, head, 0.62f, angle + 90);
        }
    }

    /// <summary>The Shooting Glasses, folded, as they lie on the booth's stand.</summary>
    public static void Glasses(SKCanvas c) => Gallery.Glasses(c, new SKPoint(240, 236), 430);

    /// <summary>
    /// The ball case: a diamond-shaped wooden case with brass edges and nine empty felt cups in the
    /// diamond of a nine-ball rack; its back carries a brass two-prong connector.
    /// </summary>
    public static void BallCase(SKCanvas c, bool back)
    {
        var at = new SKPoint(240, 236);
        const float half = 196;
        using var diamond = Diamond(at, half, half * 0.8f);
        Light.SoftShadow(c, new SKRect(at.X - half * 0.9f, at.Y + half * 0.5f, at.X + half, at.Y + half * 1.2f), 0.5f);
        using (var depth = Paints.Fill(Palette.WoodDeep))
        {
            c.Save();
            c.Translate(0, 16);
            c.DrawPath(diamond, depth);
            c.Restore();
        }
        using (var wood = Paints.Linear(new SKPoint(at.X - half, at.Y - half), new SKPoint(at.X + half, at.Y + half), ItemColors.WoodGlow, Palette.WoodDark))
        {
            c.DrawPath(diamond, wood);
        }
        using (var edge = Paints.Linear(new SKPoint(at.X - half, at.Y - half), new SKPoint(at.X + half, at.Y + half), [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.5f, 1f]))
        {
            edge.Style = SKPaintStyle.Stroke;
            edge.StrokeWidth = 8;
            c.DrawPath(diamond, edge);
        }
        if (back)
        {
            // The back: a brass plate with two prongs that plug into the niche's socket.
            var plate = new SKRect(at.X - 56, at.Y - 44, at.X + 56, at.Y + 44);
            using (var p = Paints.Vertical(plate, Palette.BrassLight, Palette.BrassDark))
            {
                c.DrawRoundRect(plate, 10, 10, p);
            }
            using (var rim = Paints.Stroke(Palette.BrassDeep, 3))
            {
                c.DrawRoundRect(plate, 10, 10, rim);
            }
            // The two round prongs, seen end on.
            foreach (var x in new[] { -24f, 24f })
            {
                var pin = new SKPoint(at.X + x, at.Y);
                using var socket = Paints.Fill(Palette.BrassDeep);
                c.DrawCircle(pin.X, pin.Y + 2, 15, socket);
                using var steel = Paints.Radial(new SKPoint(pin.X - 4, pin.Y - 5), 16, Palette.SteelLight.Shade(0.4f), Palette.Steel.Shade(-0.3f));
                c.DrawCircle(pin, 12, steel);
            }
            foreach (var p in new[] { new SKPoint(at.X - 44, at.Y - 32), new SKPoint(at.X + 44, at.Y - 32), new SKPoint(at.X - 44, at.Y + 32), new SKPoint(at.X + 44, at.Y + 32) })
            {
                Brass.Fitting(c, p, 5);
            }
            return;
        }
        using (var felt = Diamond(at, half * 0.86f, half * 0.8f * 0.86f))
        using (var cloth = Paints.Radial(at, half, Palette.FeltDark, ItemColors.FeltDeep))
        {
            c.DrawPath(felt, cloth);
        }
        // Nine cups, 1-2-3-2-1 from the top point down.
        int[] rows = [1, 2, 3, 2, 1];
        const float step = 62;
        for (var i = 0; i < rows.Length; i++)
        {
            var y = at.Y + (i - 2) * step;
            for (var j = 0; j < rows[i]; j++)
            {
                var x = at.X + (j - (rows[i] - 1) / 2f) * step * 1.05f;
                using var cup = Paints.Radial(new SKPoint(x, y + 6), 26, Palette.Night, Palette.FeltDark);
                c.DrawCircle(x, y, 24, cup);
                using var lip = Paints.Stroke(Palette.FeltLit.A(0.7f), 2);
                c.DrawArc(new SKRect(x - 24, y - 24, x + 24, y + 24), 20, 140, false, lip);
            }
        }
    }

    private static SKPath Diamond(SKPoint at, float halfHeight, float halfWidth)
    {
        var p = new SKPath();
        p.MoveTo(at.X, at.Y - halfHeight);
        p.LineTo(at.X + halfWidth, at.Y);
        p.LineTo(at.X, at.Y + halfHeight);
        p.LineTo(at.X - halfWidth, at.Y);
        p.Close();
        return p;
    }

    /// <summary>A large brass token for the bar's telephone with a receiver embossed on it; no number.</summary>
    public static void Coin(SKCanvas c)
    {
        var at = new SKPoint(240, 236);
        const float r = 170;
        Light.SoftShadow(c, new SKRect(at.X - r, at.Y + r * 0.6f, at.X + r * 1.2f, at.Y + r * 1.15f), 0.5f);
        using (var edge = Paints.Fill(Palette.BrassDeep))
        {
            c.DrawCircle(at.X + 6, at.Y + 10, r, edge);
        }
        using (var face = Paints.Radial(new SKPoint(at.X - 60, at.Y - 70), r * 1.6f, [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.45f, 1f]))
        {
            c.DrawCircle(at, r, face);
        }
        using (var rim = Paints.Stroke(Palette.BrassDark, 8))
        {
            c.DrawCircle(at, r - 20, rim);
        }
        using (var dots = Paints.Fill(Palette.BrassDark))
        {
            for (var i = 0; i < 36; i++)
            {
                var a = MathF.PI * 2 * i / 36;
                c.DrawCircle(at.X + MathF.Cos(a) * (r - 9), at.Y + MathF.Sin(a) * (r - 9), 3.5f, dots);
            }
        }
        // Embossed: the light edge below and right, the shape in a darker brass.
        c.Save();
        c.Translate(3, 3);
        CardCase.Receiver(c, at, 62, Palette.BrassLight);
        c.Restore();
        CardCase.Receiver(c, at, 62, Palette.BrassDark);
    }

    /// <summary>The Battery lying on its side, as the shooting game's prize: black, copper band, "+" at the right.</summary>
    public static void Battery(SKCanvas c) => Gallery.Battery(c, new SKRect(56, 176, 424, 304));
}
