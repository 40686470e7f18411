using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The rooms behind the lounge door: the lounge's walls (the bar's wallpaper, dimmer, lit by one
/// standing lamp), the two tiled washrooms, and the things more than one view shows: the jukebox,
/// the washroom doors with their pictograms, the stall doors and the sinks.
/// </summary>
public static class BackRooms
{
    // The washrooms: glazed tiles (the gents' pale blue-grey, the ladies' pale rose) with grey grout,
    // white porcelain, chrome and a dark mirror.
    public static readonly SKColor TileGents = new(0xA9, 0xB8, 0xB8);
    public static readonly SKColor TileLadies = new(0xC9, 0xA9, 0xA6);
    public static readonly SKColor Grout = new(0x6A, 0x6C, 0x68);
    public static readonly SKColor Porcelain = new(0xE8, 0xE6, 0xDE);
    public static readonly SKColor Chrome = new(0xB8, 0xBE, 0xC4);
    public static readonly SKColor Mirror = new(0x1E, 0x26, 0x2A);

    // The pictograms of the two washrooms, as on the lounge door.
    public static readonly SKColor GentsBlue = new(0x4A, 0x78, 0xC8);
    public static readonly SKColor LadiesRed = new(0xD0, 0x4A, 0x5A);

    /// <summary>The vacant indicator's green and the wet-floor sign's yellow.</summary>
    public static readonly SKColor VacantGreen = new(0x3A, 0xC0, 0x62);
    public static readonly SKColor WarningYellow = new(0xF2, 0xC0, 0x1E);

    /// <summary>
    /// A wall of the lounge seen straight on: the dark ceiling, the bar's wallpaper over a wooden
    /// wainscot, the floor boards from <paramref name="floorLine"/> down. The lounge is dimmer than the bar.
    /// </summary>
    public static void LoungeWall(SKCanvas c, float floorLine = 860f, float ceilingLine = 110f)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, ceilingLine), beams: 1);
        Room.Wallpaper(c, new SKRect(0, ceilingLine, 768, floorLine), -0.12f);
        Room.Moulding(c, 0, 768, ceilingLine - 6, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 768, floorLine - 230, floorLine, 6, 31);
        Room.FloorBoards(c, new SKRect(0, floorLine, 768, 1024), 384, floorLine - 420, 16);
    }

    /// <summary>
    /// A washroom wall seen straight on: square glazed tiles in <paramref name="tile"/> up to a dado
    /// line, plain painted wall above, a chequered tile floor from <paramref name="floorLine"/> down.
    /// </summary>
    public static void TiledWall(SKCanvas c, SKColor tile, float floorLine = 860f, float dado = 300f)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 90), Palette.Night, tile.Shade(-0.8f), 8f);
        Bands.Vertical(c, new SKRect(0, 90, 768, dado), tile.Shade(-0.62f), tile.Shade(-0.42f), 8f);
        var tiles = new SKRect(0, dado, 768, floorLine);
        Bands.Vertical(c, tiles, tile.Shade(-0.3f), tile.Shade(-0.5f), 8f);
        using (var grout = new SKPaint { Color = Grout.A(0.55f), IsAntialias = false })
        {
            const float size = 48f;
            for (var y = dado; y < floorLine; y += size)
            {
                c.DrawRect(0, MathF.Round(y), 768, 2, grout);
            }
            for (var x = 0f; x < 768; x += size)
            {
                c.DrawRect(MathF.Round(x), dado, 2, floorLine - dado, grout);
            }
        }
        // The dado: a row of darker border tiles.
        Bands.Vertical(c, new SKRect(0, dado - 14, 768, dado + 4), tile.Shade(-0.2f), tile.Shade(-0.55f), 3f);
        // The floor: small black and white tiles in rows that crowd towards the wall.
        var floor = new SKRect(0, floorLine, 768, 1024);
        Bands.Vertical(c, floor, Grout.Shade(-0.6f), Grout.Shade(-0.35f), 8f);
        using var light = new SKPaint { Color = Porcelain.Shade(-0.55f), IsAntialias = true };
        var rows = 6;
        for (var r = 0; r < rows; r++)
        {
            var y0 = floorLine + (1024 - floorLine) * MathF.Pow((float)r / rows, 1.3f);
            var y1 = floorLine + (1024 - floorLine) * MathF.Pow((float)(r + 1) / rows, 1.3f);
            var w = 40f + r * 14f;
            for (var i = -12; i <= 12; i++)
            {
                if ((i + r) % 2 != 0)
                {
                    continue;
                }
                var xTop = 384 + i * w * 0.85f;
                using var cell = Shapes.Polygon((xTop, y0), (xTop + w * 0.85f, y0), (xTop + w * 0.85f + i * 3f, y1), (xTop + i * 3f, y1));
                c.DrawPath(cell, light);
            }
        }
        Room.Baseboard(c, 0, 768, floorLine, 12);
    }

    /// <summary>The one lamp of a back room: a warm pool of light on the wall, brightest round <paramref name="at"/>.</summary>
    public static void LampLight(SKCanvas c, SKPoint at, float radius, float strength = 0.22f) =>
        Light.Pool(c, new SKRect(at.X - radius, at.Y - radius * 0.8f, at.X + radius, at.Y + radius * 0.8f), Palette.Lamp, strength);

    /// <summary>
    /// The jukebox in <paramref name="r"/>: a wooden cabinet under a chrome arch, the dark glass of its
    /// dome with the title cards behind it, unlit bubble tubes down both sides, a row of round selector
    /// buttons and the speaker grille below. <paramref name="titles"/> are written on the cards when
    /// the cards are big enough to read.
    /// </summary>
    public static void Jukebox(SKCanvas c, SKRect r, string[]? titles = null)
    {
        var w = r.Width;
        Light.DropShadow(c, r, w * 0.08f, w * 0.05f, 0.6f);
        // The cabinet with its rounded top.
        using (var body = new SKPath())
        {
            body.AddRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom), w * 0.5f, w * 0.5f);
            body.AddRect(new SKRect(r.Left, r.Top + w * 0.5f, r.Right, r.Bottom));
            Bands.VerticalIn(c, body, Palette.WoodLight, Palette.WoodDeep, 6f);
        }
        // The chrome arch round the dome.
        var arch = new SKRect(r.Left + w * 0.06f, r.Top + w * 0.06f, r.Right - w * 0.06f, r.Top + w * 1.02f);
        using (var chrome = Paints.Stroke(Chrome, w * 0.07f))
        {
            c.DrawArc(arch, 180, 180, false, chrome);
            c.DrawLine(arch.Left, arch.MidY, arch.Left, r.Top + r.Height * 0.62f, chrome);
            c.DrawLine(arch.Right, arch.MidY, arch.Right, r.Top + r.Height * 0.62f, chrome);
            chrome.Color = SKColors.White.A(0.55f);
            chrome.StrokeWidth = w * 0.018f;
            c.DrawArc(new SKRect(arch.Left - w * 0.015f, arch.Top - w * 0.015f, arch.Right - w * 0.015f, arch.Bottom), 200, 70, false, chrome);
        }
        // The unlit bubble tubes inside the arch.
        var tube = new SKRect(arch.Left + w * 0.08f, arch.Top + w * 0.08f, arch.Right - w * 0.08f, arch.Bottom);
        using (var glass = Paints.Stroke(Palette.NeonGlass, w * 0.05f))
        {
            c.DrawArc(tube, 180, 180, false, glass);
            c.DrawLine(tube.Left, tube.MidY, tube.Left, r.Top + r.Height * 0.6f, glass);
            c.DrawLine(tube.Right, tube.MidY, tube.Right, r.Top + r.Height * 0.6f, glass);
            glass.Color = Palette.NeonGlassLight.A(0.6f);
            glass.StrokeWidth = w * 0.012f;
            c.DrawLine(tube.Left - w * 0.01f, tube.MidY + w * 0.05f, tube.Left - w * 0.01f, r.Top + r.Height * 0.58f, glass);
            c.DrawLine(tube.Right - w * 0.01f, tube.MidY + w * 0.05f, tube.Right - w * 0.01f, r.Top + r.Height * 0.58f, glass);
        }
        // The dark glass dome and the title cards behind it.
        var dome = new SKRect(tube.Left + w * 0.07f, tube.Top + w * 0.07f, tube.Right - w * 0.07f, r.Top + r.Height * 0.5f);
        using (var path = new SKPath())
        {
            path.AddRoundRect(dome, dome.Width * 0.5f, dome.Width * 0.5f);
            path.AddRect(new SKRect(dome.Left, dome.Top + dome.Width * 0.5f, dome.Right, dome.Bottom));
            Bands.VerticalIn(c, path, Palette.Night.Shade(0.12f), Palette.Night, 6f);
        }
        var cards = new SKRect(dome.Left + dome.Width * 0.1f, dome.Top + dome.Width * 0.35f, dome.Right - dome.Width * 0.1f, dome.Bottom - dome.Height * 0.06f);
        var lines = titles?.Length ?? 5;
        var step = cards.Height / lines;
        using (var card = Paints.Fill(Palette.PaperAged.Shade(-0.35f)))
        using (var ink = Paints.Fill(Palette.Ink.A(0.7f)))
        {
            for (var i = 0; i < lines; i++)
            {
                var cr = new SKRect(cards.Left, cards.Top + step * i + step * 0.12f, cards.Right, cards.Top + step * (i + 1) - step * 0.12f);
                c.DrawRect(cr, card);
                if (titles is not null && cr.Height >= 22)
                {
                    Boards.Text(c, titles[i], cr.MidX, cr.MidY + cr.Height * 0.3f, cr.Height * 0.72f, Palette.Ink, cr.Width * 0.92f);
                }
                else
                {
                    c.DrawRect(cr.Left + cr.Width * 0.15f, cr.MidY - 0.8f, cr.Width * 0.7f, 1.6f, ink);
                }
            }
        }
        using (var glare = Paints.Fill(SKColors.White.A(0.1f)))
        {
            c.DrawOval(new SKRect(dome.Left + dome.Width * 0.08f, dome.Top + dome.Height * 0.05f, dome.MidX, dome.Top + dome.Height * 0.45f), glare);
        }
        // The selector: a chrome strip with a row of round buttons, no labels.
        var strip = new SKRect(r.Left + w * 0.12f, r.Top + r.Height * 0.64f, r.Right - w * 0.12f, r.Top + r.Height * 0.72f);
        using (var chrome = Paints.Vertical(strip, Chrome.Shade(0.3f), Chrome.Shade(-0.45f)))
        {
            c.DrawRoundRect(strip, strip.Height * 0.3f, strip.Height * 0.3f, chrome);
        }
        var buttons = 6;
        for (var i = 0; i < buttons; i++)
        {
            var bx = strip.Left + strip.Width * (i + 0.5f) / buttons;
            using var b = Paints.Radial(new SKPoint(bx - strip.Height * 0.1f, strip.MidY - strip.Height * 0.12f), strip.Height * 0.4f, Palette.Paper, Palette.PaperAged.Shade(-0.4f));
            c.DrawCircle(bx, strip.MidY, strip.Height * 0.28f, b);
        }
        // The speaker grille.
        var grille = new SKRect(r.Left + w * 0.16f, r.Top + r.Height * 0.76f, r.Right - w * 0.16f, r.Top + r.Height * 0.94f);
        using (var cloth = Paints.Fill(Palette.Leather.Shade(-0.5f)))
        {
            c.DrawRoundRect(grille, w * 0.04f, w * 0.04f, cloth);
        }
        using (var bar = Paints.Stroke(Chrome.Shade(-0.2f), Math.Max(1f, w * 0.018f)))
        {
            for (var i = 1; i < 6; i++)
            {
                var gx = grille.Left + grille.Width * i / 6f;
                c.DrawLine(gx, grille.Top + 2, gx, grille.Bottom - 2, bar);
            }
        }
    }

    /// <summary>A washroom door in <paramref name="r"/>: dark wood, a brass push plate and a round plate with the gents' or ladies' pictogram.</summary>
    public static void WashroomDoor(SKCanvas c, SKRect r, bool ladies)
    {
        var leaf = Props.Door(c, r, Palette.WoodDark, handleRight: !ladies);
        var plate = new SKPoint(leaf.MidX, leaf.Top + leaf.Height * 0.2f);
        var pr = leaf.Width * 0.24f;
        Light.DropShadow(c, new SKRect(plate.X - pr, plate.Y - pr, plate.X + pr, plate.Y + pr), 6, 4, 0.5f);
        Brass.Fitting(c, plate, pr);
        using (var face = Paints.Fill(Palette.Paper))
        {
            c.DrawCircle(plate, pr * 0.8f, face);
        }
        Pictogram(c, plate, pr * 1.1f, ladies);
    }

    /// <summary>The washroom pictogram, a figure <paramref name="height"/> tall round <paramref name="at"/>: the man in blue, the woman in red.</summary>
    public static void Pictogram(SKCanvas c, SKPoint at, float height, bool woman)
    {
        // The two figures differ in outline, not only in colour: a wide triangle of a dress, or
        // square shoulders with the arms apart and the legs apart.
        var s = height / 2f;
        using var p = Paints.Fill(woman ? LadiesRed : GentsBlue);
        c.DrawCircle(at.X, at.Y - s * 0.72f, s * 0.2f, p);
        if (woman)
        {
            using var dress = Shapes.Polygon((at.X - s * 0.12f, at.Y - s * 0.48f), (at.X + s * 0.12f, at.Y - s * 0.48f), (at.X + s * 0.56f, at.Y + s * 0.42f), (at.X - s * 0.56f, at.Y + s * 0.42f));
            c.DrawPath(dress, p);
            c.DrawRect(at.X - s * 0.2f, at.Y + s * 0.42f, s * 0.12f, s * 0.4f, p);
            c.DrawRect(at.X + s * 0.08f, at.Y + s * 0.42f, s * 0.12f, s * 0.4f, p);
        }
        else
        {
            c.DrawRoundRect(new SKRect(at.X - s * 0.26f, at.Y - s * 0.48f, at.X + s * 0.26f, at.Y + s * 0.2f), s * 0.06f, s * 0.06f, p);
            c.DrawRoundRect(new SKRect(at.X - s * 0.44f, at.Y - s * 0.46f, at.X - s * 0.32f, at.Y + s * 0.16f), s * 0.05f, s * 0.05f, p);
            c.DrawRoundRect(new SKRect(at.X + s * 0.32f, at.Y - s * 0.46f, at.X + s * 0.44f, at.Y + s * 0.16f), s * 0.05f, s * 0.05f, p);
            c.DrawRect(at.X - s * 0.26f, at.Y + s * 0.2f, s * 0.18f, s * 0.62f, p);
            c.DrawRect(at.X + s * 0.08f, at.Y + s * 0.2f, s * 0.18f, s * 0.62f, p);
        }
    }

    /// <summary>A stall's door in its frame: painted wood, a gap at the foot, and the round brass indicator showing "vacant" green.</summary>
    public static SKRect StallDoor(SKCanvas c, SKRect r, SKColor paint)
    {
        Light.DropShadow(c, r, 14, 10, 0.55f);
        using (var frame = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(new SKRect(r.Left - 14, r.Top - 14, r.Right + 14, r.Bottom), frame);
        }
        var leaf = new SKRect(r.Left, r.Top, r.Right, r.Bottom - 40);
        Room.WoodPanels(c, leaf, 1, paint, 35, rows: 2);
        using (var gap = Paints.Fill(Palette.Night))
        {
            c.DrawRect(new SKRect(r.Left, leaf.Bottom, r.Right, r.Bottom), gap);
        }
        // The lock's indicator: a brass ring round a green window, no text.
        var at = new SKPoint(leaf.Right - leaf.Width * 0.14f, leaf.MidY);
        Brass.Fitting(c, at, 22);
        using (var green = Paints.Radial(new SKPoint(at.X - 4, at.Y - 5), 16, VacantGreen.Shade(0.4f), VacantGreen.Shade(-0.3f)))
        {
            c.DrawCircle(at, 13, green);
        }
        Brass.Handle(c, new SKPoint(at.X, at.Y + 70), 14, leftward: true);
        return leaf;
    }

    /// <summary>A white porcelain basin on the wall with its chrome tap, its bowl's front edge at <paramref name="top"/> and centred on <paramref name="x"/>.</summary>
    public static void Sink(SKCanvas c, float x, float top, float width)
    {
        var basin = new SKRect(x - width / 2, top, x + width / 2, top + width * 0.32f);
        Light.SoftShadow(c, new SKRect(basin.Left + 10, basin.Bottom - 10, basin.Right + 30, basin.Bottom + width * 0.3f), 0.5f);
        // The pedestal.
        var foot = new SKRect(x - width * 0.1f, basin.Bottom - 8, x + width * 0.1f, basin.Bottom + width * 0.78f);
        using (var pedestal = Paints.Horizontal(foot, Porcelain.Shade(-0.45f), Porcelain.Shade(-0.15f)))
        {
            c.DrawRect(foot, pedestal);
        }
        using (var bowl = new SKPath())
        {
            bowl.MoveTo(basin.Left, basin.Top);
            bowl.LineTo(basin.Right, basin.Top);
            bowl.CubicTo(basin.Right, basin.Bottom, basin.Left + basin.Width * 0.75f, basin.Bottom, x, basin.Bottom);
            bowl.CubicTo(basin.Left + basin.Width * 0.25f, basin.Bottom, basin.Left, basin.Bottom, basin.Left, basin.Top);
            bowl.Close();
            using var porcelain = Paints.Vertical(basin, Porcelain.Shade(-0.05f), Porcelain.Shade(-0.5f));
            c.DrawPath(bowl, porcelain);
        }
        // The rim seen from a little above: a flat band with the dark basin inside.
        var rim = new SKRect(basin.Left - 4, top - width * 0.09f, basin.Right + 4, top + 4);
        using (var band = Paints.Vertical(rim, Porcelain, Porcelain.Shade(-0.2f)))
        {
            c.DrawRoundRect(rim, 6, 6, band);
        }
        using (var inside = Paints.Fill(Porcelain.Shade(-0.6f)))
        {
            c.DrawOval(new SKRect(basin.Left + width * 0.1f, rim.Top + 4, basin.Right - width * 0.1f, rim.Bottom - 2), inside);
        }
        // The tap: a chrome spout rising from the back of the rim, a brass handle each side.
        var tap = new SKRect(x - 7, rim.Top - width * 0.16f, x + 7, rim.Top + 4);
        using (var chrome = Paints.Horizontal(tap, Chrome.Shade(0.4f), Chrome.Shade(-0.4f)))
        {
            c.DrawRect(tap, chrome);
            c.DrawRoundRect(new SKRect(x - 7, tap.Top, x + 30, tap.Top + 12), 6, 6, chrome);
        }
        Brass.Fitting(c, new SKPoint(x - 40, rim.Top - 8), 9);
        Brass.Fitting(c, new SKPoint(x + 40, rim.Top - 8), 9);
    }

    /// <summary>
    /// The cartoon that hangs on the ladies' stall door: a cat in a red waistcoat standing at a pool
    /// table on its hind paws, bent over the rail, one fore paw making the bridge on the felt and the
    /// other holding the cue's butt, lining up a shot at a single plain ball. Drawn into
    /// <paramref name="r"/> at any size (100 x 120 units).
    /// </summary>
    public static void CatCartoon(SKCanvas c, SKRect r)
    {
        c.Save();
        c.ClipRect(r);
        c.Translate(r.Left, r.Top);
        c.Scale(r.Width / 100f, r.Height / 120f);
        using var ink = Paints.Stroke(Palette.Ink, 1.4f);
        ink.StrokeJoin = SKStrokeJoin.Round;
        ink.StrokeCap = SKStrokeCap.Round;
        // A warm wall, the table seen from its side (the felt's edge, the cushion, the apron, a leg), the floor.
        Bands.Vertical(c, new SKRect(0, 0, 100, 72), Palette.PaperAged, Palette.Paper, 2f);
        using (var lamp = Paints.Fill(Palette.FeltLit.A(0.7f)))
        {
            using var shade = Shapes.Polygon((60, 0), (80, 0), (88, 12), (52, 12));
            c.DrawPath(shade, lamp);
            c.DrawPath(shade, ink);
        }
        Light.Rings(c, new SKRect(44, 8, 96, 72), Palette.Lamp, 0.35f, 6);
        using (var floor = Paints.Fill(Palette.WoodDark.Shade(0.2f)))
        {
            c.DrawRect(0, 108, 100, 12, floor);
        }
        c.DrawLine(0, 108, 100, 108, ink);
        using (var felt = Paints.Fill(Palette.FeltLit))
        {
            c.DrawRect(40, 66, 60, 4, felt);
        }
        using (var apron = Paints.Fill(Palette.WoodLight))
        {
            c.DrawRect(40, 70, 60, 12, apron);
            c.DrawRect(88, 82, 7, 26, apron);
        }
        c.DrawRect(40, 66, 62, 16, ink);
        c.DrawRect(88, 82, 7, 26, ink);
        // The ball, plain white, on the felt.
        using (var ball = Paints.Fill(Palette.CueBall))
        {
            c.DrawCircle(90, 62, 4.2f, ball);
        }
        c.DrawCircle(90, 62, 4.2f, ink);
        var grey = Palette.Pewter;
        var greyDark = Palette.PewterDark;
        using var fur = Paints.Fill(grey);
        using var furDark = Paints.Fill(greyDark);
        // The tail, curling up behind.
        using (var tail = Paints.Stroke(grey, 4f))
        {
            tail.StrokeCap = SKStrokeCap.Round;
            using var t = new SKPath();
            t.MoveTo(20, 76);
            t.CubicTo(6, 74, 2, 56, 10, 46);
            c.DrawPath(t, tail);
        }
        // The far hind leg, in shade, and the near one: thighs, shins and feet on the floor.
        foreach (var (hip, knee, foot, paint) in new[] { ((26f, 80f), (30f, 94f), (27f, 106f), furDark), ((20f, 80f), (22f, 95f), (17f, 106f), fur) })
        {
            using var leg = new SKPath();
            leg.MoveTo(hip.Item1 - 6, hip.Item2);
            leg.QuadTo(knee.Item1 - 7, knee.Item2, foot.Item1 - 2, foot.Item2);
            leg.LineTo(foot.Item1 + 4, foot.Item2);
            leg.QuadTo(knee.Item1 + 4, knee.Item2 - 2, hip.Item1 + 6, hip.Item2 - 2);
            leg.Close();
            c.DrawPath(leg, paint);
            c.DrawPath(leg, ink);
            var paw = new SKRect(foot.Item1 - 4, foot.Item2 - 2.5f, foot.Item1 + 6, foot.Item2 + 2.5f);
            c.DrawOval(paw, paint);
            c.DrawOval(paw, ink);
        }
        // The body bent forward over the rail, the waistcoat over it, its buttons.
        using (var body = new SKPath())
        {
            body.MoveTo(14, 80);
            body.CubicTo(10, 64, 30, 50, 50, 52);
            body.CubicTo(58, 54, 58, 64, 50, 66);
            body.CubicTo(40, 70, 34, 84, 24, 86);
            body.Close();
            c.DrawPath(body, fur);
            using var vest = new SKPath();
            vest.MoveTo(18, 78);
            vest.CubicTo(16, 66, 30, 55, 46, 55);
            vest.CubicTo(50, 58, 48, 64, 44, 66);
            vest.CubicTo(36, 70, 32, 80, 24, 82);
            vest.Close();
            using var red = Paints.Fill(Palette.PosterRed);
            c.DrawPath(vest, red);
            c.DrawPath(vest, ink);
            c.DrawPath(body, ink);
        }
        using (var buttons = Paints.Fill(Palette.BrassLight))
        {
            c.DrawCircle(30, 62, 1.2f, buttons);
            c.DrawCircle(35, 60, 1.2f, buttons);
        }
        // The cue, from the butt at the hip to the tip by the ball, its tip chalked blue.
        using (var cue = Paints.Stroke(Palette.WoodLight.Shade(0.35f), 2.4f))
        {
            cue.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(12, 70, 84, 63, cue);
        }
        using (var butt = Paints.Stroke(Palette.WoodDark, 3f))
        {
            c.DrawLine(12, 70, 30, 68.3f, butt);
        }
        using (var tip = Paints.Stroke(Palette.Cobalt, 2.4f))
        {
            c.DrawLine(82, 63.2f, 84.5f, 63f, tip);
        }
        // The back paw round the cue's butt, the fore paw on the felt making the bridge.
        Limb(c, (40, 58), (30, 64), (22, 68), (22, 72), (32, 68), (44, 63), fur, ink);
        c.DrawCircle(21, 70, 3.2f, fur);
        c.DrawCircle(21, 70, 3.2f, ink);
        Limb(c, (50, 58), (62, 58), (70, 64), (68, 67), (60, 63), (50, 64), fur, ink);
        var bridge = new SKRect(67, 63, 76, 67);
        c.DrawOval(bridge, fur);
        c.DrawOval(bridge, ink);
        // The head low over the cue, ears up, eyes narrowed along it, whiskers.
        using (var head = new SKPath())
        {
            head.AddCircle(58, 49, 8.5f);
            head.MoveTo(51, 45);
            head.LineTo(52, 36);
            head.LineTo(57, 42);
            head.MoveTo(60, 41);
            head.LineTo(66, 36);
            head.LineTo(66, 46);
            c.DrawPath(head, fur);
            c.DrawPath(head, ink);
        }
        c.DrawLine(57, 47, 61, 48, ink);
        c.DrawLine(62.5f, 48, 65, 47.5f, ink);
        using (var nose = Paints.Fill(Palette.ChalkPink))
        {
            c.DrawCircle(66, 51, 1.3f, nose);
        }
        using var whisker = Paints.Stroke(Palette.Ink, 0.6f);
        c.DrawLine(66, 52, 74, 50, whisker);
        c.DrawLine(66, 53, 74, 54, whisker);
        c.Restore();
    }

    // A cartoon limb: out from the body along one curve to the paw, back along another.
    private static void Limb(SKCanvas c, (float X, float Y) from, (float X, float Y) bend, (float X, float Y) paw, (float X, float Y) pawBack, (float X, float Y) bendBack, (float X, float Y) back, SKPaint fill, SKPaint ink)
    {
        using var limb = new SKPath();
        limb.MoveTo(from.X, from.Y);
        limb.QuadTo(bend.X, bend.Y, paw.X, paw.Y);
        limb.LineTo(pawBack.X, pawBack.Y);
        limb.QuadTo(bendBack.X, bendBack.Y, back.X, back.Y);
        limb.Close();
        c.DrawPath(limb, fill);
        c.DrawPath(limb, ink);
    }
}
