using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The pink coin telephone close up: its body, its push keys, its coin return, and the office key it gives.</summary>
public static class Payphone
{
    /// <summary>The label of telephone key K: the digit for 0 to 9, "*" for 10 and "#" for 11.</summary>
    public static string KeyLabel(int key) => key switch
    {
        10 => "*",
        11 => "#",
        _ => key.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>The pink body seen close up in <paramref name="r"/>: lit from the upper left, rounded, with a chrome trim.</summary>
    public static void Body(SKCanvas c, SKRect r, float corner)
    {
        // Its shadow on the wall to the right and below (the rest of it is hidden behind the body).
        using (var cast = Paints.Fill(Palette.Shadow.A(0.3f)))
        {
            c.DrawRect(r.Right - 10, r.Top + 14, 20, r.Height, cast);
            c.DrawRect(r.Right - 10, r.Top + 14, 28, r.Height, cast);
        }
        SKColor[] across = [Palette.Telephone.Shade(0.18f), Palette.Telephone, Palette.TelephoneShadow, Palette.TelephoneShadow.Shade(-0.35f)];
        float[] at = [0f, 0.3f, 0.8f, 1f];
        // The straight middle needs no clip; only the rounded ends are clipped to the body's shape.
        Bands.Horizontal(c, new SKRect(r.Left, r.Top + corner, r.Right, r.Bottom - corner), across, at, 8f);
        using (var shape = new SKPath())
        {
            shape.AddRoundRect(r, corner, corner);
            c.Save();
            c.ClipPath(shape, antialias: true);
            Bands.Horizontal(c, new SKRect(r.Left, r.Top, r.Right, r.Top + corner), across, at, 8f);
            Bands.Horizontal(c, new SKRect(r.Left, r.Bottom - corner, r.Right, r.Bottom), across, at, 8f);
            c.Restore();
        }
        using var trim = Paints.Stroke(Palette.SteelLight.Shade(0.2f), 5f);
        var inner = r;
        inner.Inflate(-10, -10);
        c.DrawRoundRect(inner, corner - 8, corner - 8, trim);
        using var rim = Paints.Stroke(Palette.TelephoneShadow.Shade(-0.5f), 3f);
        c.DrawRoundRect(r, corner, corner, rim);
    }

    /// <summary>A chrome screw head.</summary>
    public static void Screw(SKCanvas c, SKPoint at, float r)
    {
        using (var head = Paints.Radial(new SKPoint(at.X - r * 0.3f, at.Y - r * 0.3f), r * 1.4f, Palette.SteelLight.Shade(0.5f), Palette.Steel.Shade(-0.3f)))
        {
            c.DrawCircle(at, r, head);
        }
        using var slot = Paints.Stroke(Palette.Steel.Shade(-0.6f), Math.Max(1f, r * 0.25f));
        c.DrawLine(at.X - r * 0.6f, at.Y + r * 0.3f, at.X + r * 0.6f, at.Y - r * 0.3f, slot);
    }

    /// <summary>The recessed steel plate the keys sit in.</summary>
    public static void KeyPanel(SKCanvas c, SKRect r, float corner = 26f)
    {
        using var shape = new SKPath();
        shape.AddRoundRect(r, corner, corner);
        c.Save();
        c.ClipPath(shape, antialias: true);
        Bands.Vertical(c, r, Palette.Steel.Shade(-0.35f), Palette.Steel.Shade(-0.05f), 6f);
        // The recess's own shadow along its top and left edges.
        using (var shade = Paints.Fill(Palette.Shadow.A(0.45f)))
        {
            c.DrawRect(r.Left, r.Top, r.Width, 14, shade);
            c.DrawRect(r.Left, r.Top, 12, r.Height, shade);
        }
        c.Restore();
        using var edge = Paints.Stroke(Palette.SteelLight.Shade(0.3f), 3f);
        c.DrawRoundRect(r, corner, corner, edge);
    }

    /// <summary>
    /// The number window over the keys: a chrome-rimmed strip of dark glass in <paramref name="r"/> with
    /// one sunk window per key of a call, where the keys pressed light up in turn.
    /// </summary>
    public static void NumberWindow(SKCanvas c, SKRect r, IEnumerable<SKRect> windows)
    {
        Light.DropShadow(c, r, 8, 6, 0.45f);
        using (var rim = Paints.Vertical(r, Palette.SteelLight.Shade(0.3f), Palette.Steel.Shade(-0.2f)))
        {
            c.DrawRoundRect(r, 12, 12, rim);
        }
        var glass = r;
        glass.Inflate(-6, -6);
        using (var dark = Paints.Vertical(glass, Palette.ReadoutGlassTop, Palette.ReadoutGlassBottom))
        {
            c.DrawRoundRect(glass, 8, 8, dark);
        }
        foreach (var w in windows)
        {
            SevenSegment.Window(c, w);
        }
    }

    /// <summary>Key <paramref name="key"/>'s label lit green in a window of the number window.</summary>
    public static void LitLabel(SKCanvas c, SKRect window, int key)
    {
        Light.Glow(c, new SKPoint(window.MidX, window.MidY), window.Width * 0.6f, Palette.LedGreen, 0.14f);
        var size = window.Height * (key == 10 ? 0.95f : 0.72f);
        var baseline = window.MidY + (key == 10 ? size * 0.42f : size * 0.36f);
        Boards.Text(c, KeyLabel(key), window.MidX, baseline, size, Palette.LedGreenCore);
    }

    /// <summary>
    /// Push key <paramref name="key"/> in its box: a cream key standing out of the panel with its label
    /// in black, or pressed in, darker, with a thin glow round its face.
    /// </summary>
    public static void Key(SKCanvas c, SKRect box, int key, bool pressed)
    {
        var face = new SKRect(box.Left + 9, box.Top + 7, box.Right - 9, box.Bottom - 13);
        const float round = 14f;
        if (pressed)
        {
            face.Offset(2, 6);
            using (var well = Paints.Fill(Palette.Shadow.A(0.5f)))
            {
                c.DrawRoundRect(new SKRect(face.Left - 3, face.Top - 3, face.Right + 3, face.Bottom + 3), round + 2, round + 2, well);
            }
            using (var glow = Paints.Stroke(Palette.NeonAmber.A(0.35f), 10f))
            {
                c.DrawRoundRect(face, round, round, glow);
                glow.StrokeWidth = 4f;
                glow.Color = Palette.NeonAmber.A(0.8f);
                c.DrawRoundRect(face, round, round, glow);
            }
            using (var top = Paints.Fill(Palette.PaperAged.Shade(-0.18f)))
            {
                c.DrawRoundRect(face, round, round, top);
            }
        }
        else
        {
            using (var shadow = Paints.Fill(Palette.Shadow.A(0.55f)))
            {
                c.DrawRoundRect(new SKRect(face.Left + 3, face.Top + 8, face.Right + 5, face.Bottom + 10), round, round, shadow);
            }
            using (var side = Paints.Fill(Palette.PaperAged.Shade(-0.35f)))
            {
                c.DrawRoundRect(new SKRect(face.Left, face.Top + 6, face.Right, face.Bottom + 6), round, round, side);
            }
            using (var top = Paints.Fill(Palette.Paper.Shade(0.1f)))
            {
                c.DrawRoundRect(face, round, round, top);
                // Shade deepening towards the key's lower edge, in three soft steps.
                c.Save();
                using var shape = new SKPath();
                shape.AddRoundRect(face, round, round);
                c.ClipPath(shape, antialias: true);
                top.Color = Palette.PaperAged.A(0.35f);
                for (var i = 1; i <= 3; i++)
                {
                    c.DrawRect(face.Left, face.Bottom - face.Height * 0.18f * i, face.Width, face.Height * 0.18f * i, top);
                }
                c.Restore();
            }
            using var shine = Paints.Stroke(SKColors.White.A(0.5f), 2.5f);
            c.DrawLine(face.Left + round, face.Top + 4, face.Right - round, face.Top + 4, shine);
        }
        var label = KeyLabel(key);
        // "*" sits high in the font; drop it so it reads centred like the digits.
        var baseline = face.MidY + (key == 10 ? 26f : 16f);
        Boards.Text(c, label, face.MidX, baseline, key == 10 ? 60f : 44f, pressed ? Palette.Ink.A(0.8f) : Palette.Ink);
    }

    /// <summary>
    /// The coin return: a brass-framed dark chute with its hinged flap in <paramref name="chute"/>, and
    /// under it a brass tray whose floor ends at <paramref name="lipTop"/> in a rounded front lip down to the tray's bottom.
    /// </summary>
    public static void CoinReturn(SKCanvas c, SKRect chute, SKRect tray, float lipTop)
    {
        Light.DropShadow(c, tray, 16f, 12f, 0.55f);
        // The tray: a scoop with a dark inside and a polished front lip.
        var inside = new SKRect(tray.Left + 14, chute.Bottom - 10, tray.Right - 14, lipTop + 10);
        using (var scoop = Paints.Vertical(tray, Palette.BrassDark, Palette.Brass))
        {
            c.DrawRoundRect(tray, 26, 26, scoop);
        }
        using (var dark = Paints.Vertical(inside, Palette.Night, Palette.BrassDark.Shade(-0.3f)))
        {
            c.DrawRoundRect(inside, 18, 18, dark);
        }
        var lip = new SKRect(tray.Left, lipTop, tray.Right, tray.Bottom);
        using (var front = Paints.Vertical(lip, Palette.BrassLight, Palette.BrassDark.Shade(-0.2f)))
        {
            c.DrawRoundRect(lip, 24, 24, front);
        }
        using (var shine = Paints.Stroke(SKColors.White.A(0.45f), 3f))
        {
            c.DrawLine(lip.Left + 30, lip.Top + 8, lip.Right - 60, lip.Top + 8, shine);
        }
        // The chute above the tray, its dark mouth and the little brass flap swung half open.
        Brass.Frame(c, chute, 12f);
        using (var mouth = Paints.Vertical(chute, Palette.Night, Palette.Shadow))
        {
            c.DrawRect(chute, mouth);
        }
        var flap = new SKRect(chute.Left + 6, chute.Top + 4, chute.Right - 6, chute.Top + chute.Height * 0.55f);
        using (var leaf = Paints.Vertical(flap, Palette.BrassLight.Shade(-0.1f), Palette.BrassDark))
        {
            c.DrawRect(flap, leaf);
        }
        Brass.Rail(c, new SKPoint(chute.Left + 2, chute.Top + 4), new SKPoint(chute.Right - 2, chute.Top + 4), 8f);
    }

    /// <summary>
    /// The office key: a plain steel key on a split ring with a brown leather tag stamped "OFFICE".
    /// Drawn round the ring's centre <paramref name="ring"/>; the key points along <paramref name="keyAngle"/>
    /// degrees and the tag hangs along <paramref name="tagAngle"/> (0 points right, 90 down); <paramref name="scale"/> 1
    /// is a key about 160 px long with a 92 x 46 tag.
    /// </summary>
    public static void OfficeKey(SKCanvas c, SKPoint ring, float scale, float keyAngle, float tagAngle)
    {
        // The tag first: it hangs under the ring and the key lies over it.
        c.Save();
        c.Translate(ring.X, ring.Y);
        c.Scale(scale);
        c.RotateDegrees(tagAngle - 90);
        LeatherTag(c);
        c.Restore();

        c.Save();
        c.Translate(ring.X, ring.Y);
        c.Scale(scale);
        c.RotateDegrees(keyAngle);
        SteelKey(c);
        c.Restore();

        // The split ring through the key's bow and the tag's eyelet.
        using (var shadow = Paints.Stroke(Palette.Shadow.A(0.5f), 5f * scale))
        {
            c.DrawCircle(ring.X + 3 * scale, ring.Y + 4 * scale, 17 * scale, shadow);
        }
        using (var steel = Paints.Stroke(Palette.SteelLight.Shade(0.15f), 4.5f * scale))
        {
            c.DrawCircle(ring, 17 * scale, steel);
        }
        using var glint = Paints.Stroke(SKColors.White.A(0.7f), 1.6f * scale);
        c.DrawArc(new SKRect(ring.X - 17 * scale, ring.Y - 17 * scale, ring.X + 17 * scale, ring.Y + 17 * scale), 200, 70, false, glint);
    }

    // The key along +x from the ring: a rounded square bow with a hole, the shaft and the bit with its teeth.
    private static void SteelKey(SKCanvas c)
    {
        using var outline = new SKPath();
        outline.AddRoundRect(new SKRect(4, -28, 60, 28), 20, 20);
        outline.AddRect(new SKRect(56, -7, 168, 7));
        // The bit: teeth cut along the shaft's lower edge.
        outline.MoveTo(112, 6);
        outline.LineTo(166, 6);
        outline.LineTo(166, 24);
        outline.LineTo(156, 24);
        outline.LineTo(152, 16);
        outline.LineTo(146, 24);
        outline.LineTo(138, 24);
        outline.LineTo(134, 14);
        outline.LineTo(128, 22);
        outline.LineTo(118, 22);
        outline.LineTo(112, 14);
        outline.Close();
        // The parts merge into one shape with the bow's hole cut out, so the tray shows through it.
        using var hole = new SKPath();
        hole.AddCircle(17, 0, 8);
        using var key = outline.Op(hole, SKPathOp.Difference) ?? new SKPath(outline);
        c.Save();
        c.Translate(4, 6);
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.5f)))
        {
            c.DrawPath(key, shadow);
        }
        c.Restore();
        using (var steel = Paints.Linear(new SKPoint(0, -27), new SKPoint(0, 27), [Palette.SteelLight.Shade(0.45f), Palette.SteelLight, Palette.Steel.Shade(-0.2f)], [0f, 0.4f, 1f]))
        {
            c.DrawPath(key, steel);
        }
        using var edge = Paints.Stroke(Palette.Steel.Shade(-0.5f), 1.5f);
        c.DrawPath(key, edge);
        using var groove = Paints.Stroke(Palette.Steel.Shade(-0.3f), 2f);
        c.DrawLine(70, -1, 160, -1, groove);
    }

    // The tag hangs along +y from the ring: a strap through the eyelet and the stitched leather with "OFFICE".
    private static void LeatherTag(SKCanvas c)
    {
        var strap = new SKRect(-9, 6, 9, 34);
        var tag = new SKRect(-46, 30, 46, 76);
        c.Save();
        c.Translate(4, 6);
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.5f)))
        {
            c.DrawRoundRect(tag, 10, 10, shadow);
        }
        c.Restore();
        var brown = new SKColor(0x7A, 0x4A, 0x28);
        using (var s = Paints.Fill(brown.Shade(-0.3f)))
        {
            c.DrawRect(strap, s);
        }
        using (var leather = Paints.Vertical(tag, brown.Shade(0.12f), brown.Shade(-0.3f)))
        {
            c.DrawRoundRect(tag, 10, 10, leather);
        }
        using (var stitch = Paints.Stroke(Palette.PaperAged.A(0.8f), 1.6f))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([5f, 4f], 0);
            var inner = tag;
            inner.Inflate(-5, -5);
            c.DrawRoundRect(inner, 7, 7, stitch);
        }
        // Stamped: dark letters with a light lower edge, pressed into the leather.
        Boards.Text(c, "OFFICE", 1, tag.MidY + 10, 25, brown.Shade(0.3f), tag.Width - 16);
        Boards.Text(c, "OFFICE", 0, tag.MidY + 9, 25, new SKColor(0x2E, 0x16, 0x0A), tag.Width - 16);
    }
}
