using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The bar's furniture and small things: coasters, the mug, stools, bottles, doors, the telephone, wall lamps.</summary>
public static class Props
{
    /// <summary>The colour of coaster k (0 to 5), the same in every view.</summary>
    public static SKColor CoasterColor(int k) => k switch
    {
        0 => new SKColor(0x2A, 0x6E, 0x48), // green felt, crossed cues
        1 => new SKColor(0xEE, 0xEA, 0xE0), // white card printed with a grid of digits
        2 => new SKColor(0xA8, 0x2A, 0x26), // red, a beer mug
        3 => new SKColor(0x2A, 0x4E, 0x96), // blue, a crown
        4 => new SKColor(0xD8, 0x92, 0x2C), // amber, a horseshoe
        _ => new SKColor(0x5E, 0x2E, 0x86), // purple, a spade
    };

    /// <summary>Coaster k lying flat, an oval <paramref name="rx"/> by <paramref name="ry"/>: its edge, its colour and its emblem.</summary>
    public static void Coaster(SKCanvas c, SKPoint center, float rx, float ry, int k)
    {
        var color = CoasterColor(k);
        var edge = Math.Max(1.5f, ry * 0.2f);
        Light.SoftShadow(c, new SKRect(center.X - rx * 1.05f, center.Y - ry * 0.5f, center.X + rx * 1.2f, center.Y + ry * 1.5f), 0.5f);
        using (var side = Paints.Fill(color.Shade(-0.5f)))
        {
            c.DrawOval(new SKRect(center.X - rx, center.Y - ry + edge, center.X + rx, center.Y + ry + edge), side);
        }
        using (var top = Paints.Fill(color))
        {
            c.DrawOval(new SKRect(center.X - rx, center.Y - ry, center.X + rx, center.Y + ry), top);
        }
        if (rx >= 24)
        {
            using var rim = Paints.Stroke(color.Shade(k == 1 ? -0.35f : 0.3f), Math.Max(0.8f, rx * 0.05f));
            c.DrawOval(new SKRect(center.X - rx * 0.86f, center.Y - ry * 0.86f, center.X + rx * 0.86f, center.Y + ry * 0.86f), rim);
        }
        if (rx >= 12)
        {
            c.Save();
            c.Translate(center.X, center.Y);
            c.Scale(1f, ry / rx);
            Emblem(c, k, rx * 0.55f);
            c.Restore();
        }
    }

    /// <summary>The emblem printed on coaster k, drawn round the origin within radius r (the printed grid of coaster 1 as dots only).</summary>
    public static void Emblem(SKCanvas c, int k, float r)
    {
        switch (k)
        {
            case 0:
                using (var cue = Paints.Stroke(Palette.PaperAged, Math.Max(1f, r * 0.12f)))
                {
                    c.DrawLine(-r * 0.8f, r * 0.8f, r * 0.8f, -r * 0.8f, cue);
                    c.DrawLine(-r * 0.8f, -r * 0.8f, r * 0.8f, r * 0.8f, cue);
                }
                break;
            case 1:
                using (var frame = Paints.Stroke(Palette.Ink.A(0.7f), Math.Max(0.7f, r * 0.05f)))
                using (var dot = Paints.Fill(Palette.Ink.A(0.75f)))
                {
                    c.DrawRect(-r * 0.85f, -r * 0.85f, r * 1.7f, r * 1.7f, frame);
                    for (var i = 0; i < 4; i++)
                    {
                        for (var j = 0; j < 4; j++)
                        {
                            c.DrawRect(-r * 0.64f + i * r * 0.42f - r * 0.07f, -r * 0.64f + j * r * 0.42f - r * 0.1f, r * 0.14f, r * 0.2f, dot);
                        }
                    }
                }
                break;
            case 2:
                using (var mug = Paints.Fill(Palette.Paper))
                using (var handle = Paints.Stroke(Palette.Paper, Math.Max(1f, r * 0.14f)))
                {
                    c.DrawRoundRect(-r * 0.5f, -r * 0.55f, r * 0.8f, r * 1.1f, r * 0.1f, r * 0.1f, mug);
                    c.DrawArc(new SKRect(r * 0.1f, -r * 0.35f, r * 0.65f, r * 0.35f), -90, 180, false, handle);
                }
                break;
            case 3:
                using (var crown = new SKPath())
                using (var gold = Paints.Fill(Palette.BrassLight))
                {
                    crown.MoveTo(-r * 0.7f, r * 0.45f);
                    crown.LineTo(-r * 0.8f, -r * 0.4f);
                    crown.LineTo(-r * 0.35f, 0);
                    crown.LineTo(0, -r * 0.6f);
                    crown.LineTo(r * 0.35f, 0);
                    crown.LineTo(r * 0.8f, -r * 0.4f);
                    crown.LineTo(r * 0.7f, r * 0.45f);
                    crown.Close();
                    c.DrawPath(crown, gold);
                }
                break;
            case 4:
                using (var shoe = Paints.Stroke(Palette.WoodDeep, Math.Max(1.2f, r * 0.22f)))
                {
                    shoe.StrokeCap = SKStrokeCap.Butt;
                    c.DrawArc(new SKRect(-r * 0.6f, -r * 0.7f, r * 0.6f, r * 0.6f), 160, 220, false, shoe);
                }
                break;
            default:
                using (var spade = new SKPath())
                using (var ink = Paints.Fill(Palette.Paper))
                {
                    spade.MoveTo(0, -r * 0.75f);
                    spade.CubicTo(r * 0.35f, -r * 0.35f, r * 0.85f, -r * 0.05f, r * 0.55f, r * 0.3f);
                    spade.CubicTo(r * 0.35f, r * 0.5f, r * 0.1f, r * 0.4f, r * 0.05f, r * 0.25f);
                    spade.LineTo(r * 0.2f, r * 0.7f);
                    spade.LineTo(-r * 0.2f, r * 0.7f);
                    spade.LineTo(-r * 0.05f, r * 0.25f);
                    spade.CubicTo(-r * 0.1f, r * 0.4f, -r * 0.35f, r * 0.5f, -r * 0.55f, r * 0.3f);
                    spade.CubicTo(-r * 0.85f, -r * 0.05f, -r * 0.35f, -r * 0.35f, 0, -r * 0.75f);
                    spade.Close();
                    c.DrawPath(spade, ink);
                }
                break;
        }
    }

    /// <summary>
    /// The game's mug: a pewter tankard <paramref name="height"/> tall standing on <paramref name="bottom"/>, handle to the right;
    /// body and handle together are centred on bottom.X.
    /// </summary>
    public static void Mug(SKCanvas c, SKPoint bottom, float height)
    {
        var w = height * 0.58f;
        var x = bottom.X - w * 0.18f;
        var top = bottom.Y - height;
        var lip = Math.Max(1.5f, w * 0.1f);
        Light.SoftShadow(c, new SKRect(x - w * 0.5f, bottom.Y - lip * 0.8f, x + w * 0.9f, bottom.Y + lip * 1.5f), 0.6f);
        // The handle: a thick C on the right.
        using (var handle = Paints.Stroke(Palette.PewterDark, Math.Max(2f, w * 0.14f)))
        {
            handle.StrokeCap = SKStrokeCap.Butt;
            var hr = new SKRect(x + w * 0.3f, top + height * 0.16f, x + w * 0.78f, bottom.Y - height * 0.24f);
            c.DrawArc(hr, -90, 180, false, handle);
            handle.Color = Palette.PewterLight.A(0.7f);
            handle.StrokeWidth = Math.Max(0.8f, w * 0.04f);
            hr.Inflate(-w * 0.03f, -w * 0.03f);
            c.DrawArc(hr, -80, 90, false, handle);
        }
        using var body = new SKPath();
        body.MoveTo(x - w * 0.44f, top + lip);
        body.LineTo(x + w * 0.44f, top + lip);
        body.LineTo(x + w * 0.5f, bottom.Y - lip);
        body.LineTo(x - w * 0.5f, bottom.Y - lip);
        body.Close();
        using (var metal = Paints.Linear(new SKPoint(x - w / 2, 0), new SKPoint(x + w / 2, 0),
            [Palette.Pewter, Palette.PewterLight, Palette.Pewter, Palette.PewterDark, Palette.PewterDark.Shade(-0.4f)], [0f, 0.22f, 0.45f, 0.8f, 1f]))
        {
            c.DrawPath(body, metal);
            // The foot ring and the rim: pewter bands a little wider than the body.
            c.DrawRoundRect(new SKRect(x - w * 0.54f, bottom.Y - lip * 1.6f, x + w * 0.54f, bottom.Y), lip * 0.5f, lip * 0.5f, metal);
            c.DrawRoundRect(new SKRect(x - w * 0.48f, top, x + w * 0.48f, top + lip * 1.4f), lip * 0.5f, lip * 0.5f, metal);
        }
        using (var band = Paints.Fill(Palette.PewterDark.A(0.6f)))
        {
            c.DrawRect(x - w * 0.47f, top + height * 0.3f, w * 0.94f, Math.Max(1f, height * 0.03f), band);
            c.DrawRect(x - w * 0.49f, bottom.Y - height * 0.3f, w * 0.98f, Math.Max(1f, height * 0.03f), band);
        }
        using var inside = Paints.Fill(Palette.PewterDark.Shade(-0.55f));
        c.DrawOval(new SKRect(x - w * 0.42f, top - lip * 0.2f, x + w * 0.42f, top + lip * 0.8f), inside);
    }

    /// <summary>A bar stool: round red leather seat <paramref name="seatWidth"/> wide at <paramref name="seatY"/>, brass foot ring, legs to <paramref name="floorY"/>.</summary>
    public static void Stool(SKCanvas c, float x, float seatY, float floorY, float seatWidth)
    {
        var hw = seatWidth / 2f;
        Light.SoftShadow(c, new SKRect(x - hw * 1.2f, floorY - hw * 0.18f, x + hw * 1.2f, floorY + hw * 0.22f), 0.6f);
        using (var leg = Paints.Stroke(Palette.Steel.Shade(-0.45f), Math.Max(2f, seatWidth * 0.06f)))
        {
            c.DrawLine(x - hw * 0.5f, seatY, x - hw * 0.8f, floorY, leg);
            c.DrawLine(x + hw * 0.5f, seatY, x + hw * 0.8f, floorY, leg);
            c.DrawLine(x, seatY, x, floorY - 2, leg);
        }
        var ringY = seatY + (floorY - seatY) * 0.62f;
        using (var ring = Paints.Stroke(Palette.Brass, Math.Max(2f, seatWidth * 0.05f)))
        {
            c.DrawOval(new SKRect(x - hw * 0.72f, ringY - hw * 0.1f, x + hw * 0.72f, ringY + hw * 0.1f), ring);
        }
        var seat = new SKRect(x - hw, seatY - hw * 0.28f, x + hw, seatY + hw * 0.12f);
        using (var side = Paints.Vertical(seat, Palette.Leather, Palette.LeatherDark))
        {
            c.DrawRoundRect(seat, hw * 0.2f, hw * 0.2f, side);
        }
        using var top = Paints.Radial(new SKPoint(x - hw * 0.3f, seatY - hw * 0.3f), hw * 1.2f, Palette.Leather.Shade(0.35f), Palette.Leather);
        c.DrawOval(new SKRect(x - hw, seatY - hw * 0.45f, x + hw, seatY - hw * 0.05f), top);
    }

    /// <summary>A bottle <paramref name="height"/> tall standing on <paramref name="bottom"/>, in a glass colour with a paper label.</summary>
    public static void Bottle(SKCanvas c, SKPoint bottom, float height, SKColor glass, SKColor label)
    {
        var w = height * 0.3f;
        var neck = w * 0.32f;
        if (height < 60)
        {
            // From afar a bottle is a body, a shoulder, a neck, a label and a glint.
            using var g = new SKPaint { Color = glass, IsAntialias = true };
            c.DrawRect(bottom.X - w / 2, bottom.Y - height * 0.62f, w, height * 0.62f, g);
            c.DrawRoundRect(new SKRect(bottom.X - w / 2, bottom.Y - height * 0.74f, bottom.X + w / 2, bottom.Y - height * 0.55f), w * 0.45f, w * 0.4f, g);
            c.DrawRect(bottom.X - neck / 2, bottom.Y - height, neck, height * 0.3f, g);
            using var l = new SKPaint { Color = label };
            c.DrawRect(bottom.X - w / 2, bottom.Y - height * 0.48f, w, height * 0.22f, l);
            using var glint = new SKPaint { Color = SKColors.White.A(0.3f) };
            c.DrawRect(bottom.X - w * 0.3f, bottom.Y - height * 0.68f, Math.Max(1f, w * 0.12f), height * 0.56f, glint);
            return;
        }
        using var path = new SKPath();
        path.MoveTo(bottom.X - w / 2, bottom.Y);
        path.LineTo(bottom.X - w / 2, bottom.Y - height * 0.58f);
        path.QuadTo(bottom.X - w / 2, bottom.Y - height * 0.72f, bottom.X - neck / 2, bottom.Y - height * 0.78f);
        path.LineTo(bottom.X - neck / 2, bottom.Y - height);
        path.LineTo(bottom.X + neck / 2, bottom.Y - height);
        path.LineTo(bottom.X + neck / 2, bottom.Y - height * 0.78f);
        path.QuadTo(bottom.X + w / 2, bottom.Y - height * 0.72f, bottom.X + w / 2, bottom.Y - height * 0.58f);
        path.LineTo(bottom.X + w / 2, bottom.Y);
        path.Close();
        // Up close the glass is round: lit at the left, deep at the right, in one smooth gradient
        // across the body, and the label wraps round it with curved edges.
        var across = new SKRect(bottom.X - w / 2, 0, bottom.X + w / 2, 1);
        using (var p = Paints.Linear(new SKPoint(across.Left, 0), new SKPoint(across.Right, 0), [glass.Shade(0.25f), glass, glass.Shade(-0.55f)], [0f, 0.35f, 1f]))
        {
            c.DrawPath(path, p);
        }
        var top = bottom.Y - height * 0.5f;
        var foot = bottom.Y - height * 0.26f;
        var bow = w * 0.08f;
        using (var band = new SKPath())
        {
            band.MoveTo(across.Left, top);
            band.QuadTo(bottom.X, top + bow * 2f, across.Right, top);
            band.LineTo(across.Right, foot);
            band.QuadTo(bottom.X, foot + bow * 2f, across.Left, foot);
            band.Close();
            using var paper = Paints.Linear(new SKPoint(across.Left, 0), new SKPoint(across.Right, 0), [label.Shade(0.1f), label, label.Shade(-0.45f)], [0f, 0.4f, 1f]);
            c.DrawPath(band, paper);
            using var print = Paints.Stroke(label.Mix(glass, 0.6f).A(0.7f), Math.Max(1f, height * 0.012f));
            var mid = (top + foot) / 2f + bow;
            c.DrawLine(bottom.X - w * 0.28f, mid, bottom.X + w * 0.24f, mid, print);
        }
        // The foil over the cork, and a soft glint running down the lit side.
        using (var foil = Paints.Linear(new SKPoint(bottom.X - neck / 2, 0), new SKPoint(bottom.X + neck / 2, 0), glass.Shade(-0.2f), glass.Shade(-0.7f)))
        {
            c.DrawRect(bottom.X - neck / 2 - 0.5f, bottom.Y - height, neck + 1f, height * 0.07f, foil);
        }
        var streak = new SKRect(bottom.X - w * 0.34f, bottom.Y - height * 0.7f, bottom.X - w * 0.2f, bottom.Y - height * 0.06f);
        using (var shine = Paints.Linear(new SKPoint(streak.Left, 0), new SKPoint(streak.Right, 0), [SKColors.White.A(0f), SKColors.White.A(0.35f), SKColors.White.A(0f)], [0f, 0.5f, 1f]))
        {
            c.DrawRoundRect(streak, streak.Width / 2f, streak.Width / 2f, shine);
        }
    }

    /// <summary>The glass colours of the bar's bottles: green, brown, clear, red wine, blue.</summary>
    public static readonly SKColor[] BottleGlasses = [new(0x2E, 0x5A, 0x2A), new(0x6A, 0x3A, 0x14), new(0x8A, 0x8A, 0x7A), new(0x4A, 0x16, 0x18), new(0x24, 0x3C, 0x5A)];

    /// <summary>The colours of the bottles' labels.</summary>
    public static readonly SKColor[] BottleLabels = [Palette.Paper, Palette.PosterRed, Palette.BrassLight, Palette.Foam];

    /// <summary>A row of bottles on a shelf from x0 to x1 standing at y, in the bar's colours.</summary>
    public static void BottleRow(SKCanvas c, float x0, float x1, float y, float height, int seed = 3)
    {
        var rng = new Random(seed);
        if (height >= 60)
        {
            for (var x = x0 + height * 0.2f; x < x1 - height * 0.15f; x += height * (0.34f + (float)rng.NextDouble() * 0.12f))
            {
                Bottle(c, new SKPoint(x, y), height * (0.75f + (float)rng.NextDouble() * 0.25f), BottleGlasses[rng.Next(BottleGlasses.Length)], BottleLabels[rng.Next(BottleLabels.Length)]);
            }
            return;
        }
        // From afar a bottle is a body, a neck and a label: three plain rectangles.
        using var p = new SKPaint();
        for (var x = x0 + height * 0.2f; x < x1 - height * 0.15f; x += height * (0.34f + (float)rng.NextDouble() * 0.12f))
        {
            var h = height * (0.75f + (float)rng.NextDouble() * 0.25f);
            var w = MathF.Round(h * 0.3f);
            var neck = MathF.Max(2f, MathF.Round(w * 0.34f));
            var left = MathF.Round(x - w / 2);
            p.Color = BottleGlasses[rng.Next(BottleGlasses.Length)];
            c.DrawRect(SKRect.Create(left, MathF.Round(y - h * 0.7f), w, MathF.Round(h * 0.7f)), p);
            c.DrawRect(SKRect.Create(MathF.Round(x - neck / 2), MathF.Round(y - h), neck, MathF.Round(h * 0.32f)), p);
            p.Color = BottleLabels[rng.Next(BottleLabels.Length)];
            c.DrawRect(SKRect.Create(left, MathF.Round(y - h * 0.48f), w, MathF.Round(h * 0.22f)), p);
        }
    }

    /// <summary>A panelled wooden door in its frame, with a brass handle on the side named (or none); returns the leaf's rectangle.</summary>
    public static SKRect Door(SKCanvas c, SKRect r, SKColor wood, bool handleRight = true, bool window = false, bool handle = true)
    {
        var t = Math.Max(6f, r.Width * 0.07f);
        Bands.Vertical(c, r, Palette.WoodDark.Shade(0.1f), Palette.WoodDeep);
        var leaf = new SKRect(r.Left + t, r.Top + t, r.Right - t, r.Bottom);
        Room.WoodPanels(c, leaf, 2, wood, 11, rows: 2, seams: false);
        if (window)
        {
            var win = new SKRect(leaf.Left + leaf.Width * 0.2f, leaf.Top + leaf.Height * 0.08f, leaf.Right - leaf.Width * 0.2f, leaf.Top + leaf.Height * 0.3f);
            using var g = Paints.Vertical(win, new SKColor(0x3A, 0x4A, 0x50), new SKColor(0x12, 0x18, 0x1C));
            c.DrawRect(win, g);
            Brass.Frame(c, win, 3f);
        }
        if (handle)
        {
            var hy = leaf.Top + leaf.Height * 0.52f;
            var hx = handleRight ? leaf.Right - leaf.Width * 0.12f : leaf.Left + leaf.Width * 0.12f;
            Brass.Handle(c, new SKPoint(hx, hy), Math.Max(8f, leaf.Width * 0.1f), leftward: handleRight);
        }
        Bands.Horizontal(c, leaf, Palette.Shadow.A(0f), Palette.Shadow.A(0.25f), 8f);
        return leaf;
    }

    /// <summary>
    /// The pink coin telephone upright in <paramref name="r"/> (about 4:7): the receiver on its cradle down the left side,
    /// the coin slot at the top right, the twelve keys in the middle, the coin return and its tray at the bottom.
    /// </summary>
    public static void Telephone(SKCanvas c, SKRect r)
    {
        var pink = Palette.Telephone;
        var w = r.Width;
        var h = r.Height;
        Light.SoftShadow(c, new SKRect(r.Left - w * 0.05f, r.Bottom - h * 0.06f, r.Right + w * 0.12f, r.Bottom + h * 0.05f), 0.6f);
        var body = new SKRect(r.Left + w * 0.16f, r.Top + h * 0.04f, r.Right, r.Bottom);
        var round = w * 0.12f;
        using (var p = Paints.Linear(new SKPoint(body.Left, 0), new SKPoint(body.Right, 0), pink.Shade(0.12f), Palette.TelephoneShadow))
        {
            c.DrawRoundRect(body, round, round, p);
        }
        using (var face = Paints.Fill(pink.Shade(0.05f)))
        {
            c.DrawRoundRect(new SKRect(body.Left + w * 0.18f, body.Top + h * 0.05f, body.Right - w * 0.08f, body.Bottom - h * 0.05f), round * 0.6f, round * 0.6f, face);
        }
        // The receiver standing in its cradle along the left side.
        var hs = new SKRect(r.Left, r.Top, r.Left + w * 0.3f, r.Top + h * 0.72f);
        using (var handset = Paints.Linear(new SKPoint(hs.Left, 0), new SKPoint(hs.Right, 0), pink.Shade(0.3f), Palette.TelephoneShadow))
        {
            c.DrawRoundRect(new SKRect(hs.Left + w * 0.05f, hs.Top + h * 0.08f, hs.Right - w * 0.05f, hs.Bottom - h * 0.08f), w * 0.08f, w * 0.08f, handset);
            c.DrawRoundRect(new SKRect(hs.Left, hs.Top, hs.Right, hs.Top + h * 0.14f), w * 0.1f, w * 0.1f, handset);
            c.DrawRoundRect(new SKRect(hs.Left, hs.Bottom - h * 0.14f, hs.Right, hs.Bottom), w * 0.1f, w * 0.1f, handset);
        }
        // The coin slot at the top right.
        var slot = new SKRect(body.Left + (body.Width) * 0.55f, body.Top + h * 0.08f, body.Right - w * 0.12f, body.Top + h * 0.12f);
        using (var dark = Paints.Fill(Palette.Night))
        {
            c.DrawRoundRect(slot, slot.Height * 0.5f, slot.Height * 0.5f, dark);
        }
        // The keypad: four rows of three.
        var pad = new SKRect(body.Left + body.Width * 0.3f, body.Top + h * 0.3f, body.Right - body.Width * 0.12f, body.Top + h * 0.62f);
        using (var keyPaint = new SKPaint { Color = Palette.CueBall, IsAntialias = w > 60 })
        {
            var kw = pad.Width / 3f;
            var kh = pad.Height / 4f;
            for (var row = 0; row < 4; row++)
            {
                for (var col = 0; col < 3; col++)
                {
                    var key = new SKRect(pad.Left + col * kw + kw * 0.14f, pad.Top + row * kh + kh * 0.14f, pad.Left + (col + 1) * kw - kw * 0.14f, pad.Top + (row + 1) * kh - kh * 0.14f);
                    c.DrawRoundRect(key, kw * 0.15f, kw * 0.15f, keyPaint);
                }
            }
        }
        // The coin return and its tray.
        var ret = new SKRect(body.Left + body.Width * 0.32f, body.Bottom - h * 0.22f, body.Right - body.Width * 0.16f, body.Bottom - h * 0.08f);
        using (var tray = Paints.Linear(new SKPoint(0, ret.Top), new SKPoint(0, ret.Bottom), Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(ret, w * 0.04f, w * 0.04f, tray);
        }
        using var mouth = Paints.Fill(Palette.Night);
        c.DrawRect(ret.Left + ret.Width * 0.15f, ret.Top + ret.Height * 0.2f, ret.Width * 0.7f, ret.Height * 0.35f, mouth);
    }

    /// <summary>A brass wall lamp with a small amber glass shade at <paramref name="at"/>, lighting the wall round it.</summary>
    public static void WallLamp(SKCanvas c, SKPoint at, float size, bool lit = true)
    {
        if (lit)
        {
            Light.Pool(c, new SKRect(at.X - size * 3.2f, at.Y - size * 2.6f, at.X + size * 3.2f, at.Y + size * 3.4f), Palette.Lamp, 0.22f);
        }
        Brass.Fitting(c, new SKPoint(at.X, at.Y + size * 0.7f), size * 0.28f);
        Brass.Rail(c, new SKPoint(at.X, at.Y + size * 0.7f), new SKPoint(at.X, at.Y + size * 0.2f), size * 0.14f);
        using var shade = new SKPath();
        shade.MoveTo(at.X - size * 0.25f, at.Y - size * 0.5f);
        shade.LineTo(at.X + size * 0.25f, at.Y - size * 0.5f);
        shade.LineTo(at.X + size * 0.5f, at.Y + size * 0.22f);
        shade.LineTo(at.X - size * 0.5f, at.Y + size * 0.22f);
        shade.Close();
        using var glass = Paints.Fill(lit ? Palette.Lamp.Shade(0.1f) : Palette.NeonGlass);
        c.DrawPath(shade, glass);
        using var rim = Paints.Fill(Palette.Brass);
        c.DrawRect(at.X - size * 0.5f, at.Y + size * 0.18f, size, size * 0.08f, rim);
    }
}
