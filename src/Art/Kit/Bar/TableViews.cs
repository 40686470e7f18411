using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// Things the views around the pool table share: the exit door with its sign, the tall cabinet on
/// the south wall with its unlit clue neon, a wall in perspective between two corners, a table's
/// corner seen close.
/// </summary>
public static class TableViews
{
    private static readonly SKColor PortholeNight = new(0x12, 0x1C, 0x34);
    private static readonly SKColor ExitGreen = new(0x1E, 0x9A, 0x52);

    /// <summary>The heavy exit door in <paramref name="r"/>: dark wood, a round brass-rimmed porthole with the night outside, a brass push plate.</summary>
    public static void ExitDoor(SKCanvas c, SKRect r)
    {
        var leaf = Props.Door(c, r, Palette.WoodDark, handleRight: true);
        ExitLeafFittings(c, leaf, dawn: false);
    }

    /// <summary>
    /// The exit door's leaf alone, flat in <paramref name="leaf"/>: its panels, the brass-rimmed
    /// porthole (the night outside, or the dawn once the door is open) and the push plate. The open door
    /// (place 46) lays it onto its slant.
    /// </summary>
    public static void ExitLeaf(SKCanvas c, SKRect leaf, bool dawn)
    {
        // One gradient and the panels' outlines: it is seen at a slant and small, where the grain would not show.
        using (var wood = Paints.Horizontal(leaf, Palette.WoodDark.Shade(0.1f), Palette.WoodDeep))
        {
            c.DrawRect(leaf, wood);
        }
        using (var panel = Paints.Stroke(Palette.WoodDeep, Math.Max(2f, leaf.Width * 0.02f)))
        {
            var m = leaf.Width * 0.12f;
            var h = (leaf.Height - 3 * m) / 2f;
            c.DrawRect(SKRect.Create(leaf.Left + m, leaf.Top + m, leaf.Width - 2 * m, h), panel);
            c.DrawRect(SKRect.Create(leaf.Left + m, leaf.Top + 2 * m + h, leaf.Width - 2 * m, h), panel);
        }
        ExitLeafFittings(c, leaf, dawn);
    }

    private static void ExitLeafFittings(SKCanvas c, SKRect leaf, bool dawn)
    {
        var pr = leaf.Width * 0.24f;
        var port = new SKPoint(leaf.MidX, leaf.Top + leaf.Height * 0.2f);
        using (var rim = Paints.Fill(Palette.BrassDark))
        {
            c.DrawCircle(port, pr * 1.18f, rim);
        }
        using (var ring = Paints.Stroke(Palette.BrassLight, Math.Max(1.5f, pr * 0.12f)))
        {
            c.DrawCircle(port, pr * 1.08f, ring);
        }
        using (var sky = dawn ? Paints.Vertical(new SKRect(port.X, port.Y - pr, port.X, port.Y + pr), Palette.DawnSky, Palette.DawnWarm) : Paints.Fill(PortholeNight))
        {
            c.DrawCircle(port, pr, sky);
        }
        using (var glint = Paints.Stroke(SKColors.White.A(0.35f), Math.Max(1f, pr * 0.1f)))
        {
            c.DrawArc(new SKRect(port.X - pr * 0.75f, port.Y - pr * 0.75f, port.X + pr * 0.75f, port.Y + pr * 0.75f), 200, 60, false, glint);
        }
        var plate = new SKRect(leaf.Left + leaf.Width * 0.12f, leaf.Top + leaf.Height * 0.42f, leaf.Left + leaf.Width * 0.34f, leaf.Top + leaf.Height * 0.6f);
        using var brass = Paints.Vertical(plate, Palette.BrassLight, Palette.BrassDark);
        c.DrawRoundRect(plate, 2, 2, brass);
    }

    /// <summary>The green exit sign with the running man, in <paramref name="r"/> (about 2:1).</summary>
    public static void ExitSign(SKCanvas c, SKRect r)
    {
        Light.Glow(c, new SKPoint(r.MidX, r.MidY), r.Width * 0.8f, ExitGreen, 0.25f);
        using (var box = Paints.Fill(ExitGreen))
        {
            c.DrawRoundRect(r, 2, 2, box);
        }
        using (var frame = Paints.Stroke(Palette.CueBall.A(0.85f), Math.Max(1f, r.Height * 0.06f)))
        {
            c.DrawRoundRect(new SKRect(r.Left + 1, r.Top + 1, r.Right - 1, r.Bottom - 1), 2, 2, frame);
        }
        // The running man and the door he runs to.
        var h = r.Height * 0.7f;
        var x = r.Left + r.Width * 0.38f;
        var y = r.Top + r.Height * 0.15f;
        using var man = Paints.Stroke(Palette.CueBall, Math.Max(1.2f, h * 0.13f));
        using var head = Paints.Fill(Palette.CueBall);
        c.DrawCircle(x + h * 0.12f, y + h * 0.1f, h * 0.1f, head);
        c.DrawLine(x + h * 0.08f, y + h * 0.25f, x - h * 0.05f, y + h * 0.6f, man);
        c.DrawLine(x - h * 0.05f, y + h * 0.6f, x + h * 0.18f, y + h * 0.8f, man);
        c.DrawLine(x - h * 0.05f, y + h * 0.6f, x - h * 0.3f, y + h * 0.85f, man);
        c.DrawLine(x + h * 0.06f, y + h * 0.32f, x + h * 0.32f, y + h * 0.42f, man);
        c.DrawLine(x + h * 0.06f, y + h * 0.32f, x - h * 0.22f, y + h * 0.3f, man);
        using var door = Paints.Stroke(Palette.CueBall, Math.Max(1f, h * 0.08f));
        c.DrawRect(r.Left + r.Width * 0.64f, y, r.Width * 0.2f, h * 0.9f, door);
    }

    /// <summary>The clue symbols of the cabinet's neon, left to right: a cocktail glass, a star, a moon.</summary>
    public enum Symbol
    {
        Glass,
        Star,
        Moon,
    }

    /// <summary>One clue symbol as an unlit glass tube, fitting a box <paramref name="size"/> tall round <paramref name="center"/>.</summary>
    public static void UnlitSymbol(SKCanvas c, SKPoint center, float size, Symbol symbol)
    {
        using var path = SymbolPath(center, size, symbol);
        Neon.Tube(c, path, Palette.NeonGlassLight, lit: false, Math.Max(1.5f, size * 0.07f));
    }

    /// <summary>The outline of a clue symbol round <paramref name="center"/>, <paramref name="size"/> tall: the same outlines as the happy-hour chalkboard's.</summary>
    public static SKPath SymbolPath(SKPoint center, float size, Symbol symbol) => symbol switch
    {
        Symbol.Glass => SignSymbols.CocktailGlass(center, size),
        Symbol.Star => SignSymbols.Star(center, size),
        _ => SignSymbols.Moon(center, size),
    };

    /// <summary>Where the parts of the cabinet lie when it is drawn front on into a box.</summary>
    public readonly record struct CabinetParts(SKRect Body, SKRect Crown, SKRect Dial, SKRect Niche, SKRect Locks, SKRect Compartment);

    /// <summary>The parts of a cabinet standing in <paramref name="body"/>, its middle column centred on <paramref name="centerX"/>.</summary>
    public static CabinetParts CabinetLayout(SKRect body, float centerX)
    {
        var h = body.Height;
        var w = body.Width;
        SKRect Row(float top, float bottom, float half) => new(centerX - w * half, body.Top + h * top, centerX + w * half, body.Top + h * bottom);
        return new CabinetParts(body,
            Row(0.02f, 0.24f, 0.46f),
            Row(0.27f, 0.38f, 0.36f),
            Row(0.425f, 0.59f, 0.2f),
            Row(0.62f, 0.76f, 0.18f),
            Row(0.79f, 0.98f, 0.3f));
    }

    /// <summary>
    /// The tall wall cabinet front on: dark wood with brass trim, the unlit clue neon on its black
    /// backboard, the dial box with dark windows, the niche with the ball case seated in it and the
    /// nine balls set right, the lock panel slid open on the lion and the heart locks, and the
    /// compartment door in shadow: the cabinet solved, which the views cover until it is.
    /// </summary>
    public static void Cabinet(SKCanvas c, CabinetParts parts)
    {
        var b = parts.Body;
        Light.DropShadow(c, b, b.Width * 0.06f, b.Width * 0.03f, 0.6f);
        Room.WoodPanels(c, b, 1, Palette.WoodDark, 74, insets: false);
        Brass.Frame(c, new SKRect(b.Left + 3, b.Top + 3, b.Right - 3, b.Bottom - 3), Math.Max(1.5f, b.Width * 0.012f));
        // The crown: a black backboard with the three symbols, never lit.
        var crown = parts.Crown;
        using (var board = Paints.Fill(Palette.Night))
        {
            c.DrawRoundRect(crown, 4, 4, board);
        }
        var size = Math.Min(crown.Height * 0.72f, crown.Width / 3.6f);
        Symbol[] symbols = [Symbol.Glass, Symbol.Star, Symbol.Moon];
        for (var i = 0; i < 3; i++)
        {
            UnlitSymbol(c, new SKPoint(crown.Left + crown.Width * (i * 2 + 1) / 6f, crown.MidY), size, symbols[i]);
        }
        // The dial box: three wheel windows showing only glare.
        var dial = parts.Dial;
        using (var box = Paints.Vertical(dial, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(dial, 3, 3, box);
        }
        using (var glass = Paints.Fill(Palette.Night.Shade(0.08f)))
        using (var glare = Paints.Fill(SKColors.White.A(0.22f)))
        {
            for (var i = 0; i < 3; i++)
            {
                var cx = dial.Left + dial.Width * (i * 2 + 1) / 6f;
                var win = new SKRect(cx - dial.Width * 0.1f, dial.Top + dial.Height * 0.2f, cx + dial.Width * 0.1f, dial.Bottom - dial.Height * 0.2f);
                c.DrawRect(win, glass);
                c.DrawRect(win.Left + 1, win.Top + 1, win.Width - 2, win.Height * 0.35f, glare);
            }
        }
        // The cabinet as it stands once solved (the views cover the niche and the locks until then).
        Niche(c, parts.Niche, caseSeated: true, ballsSetRight: true);
        OpenLocks(c, parts.Locks);
        // The compartment door: in the shadow of the table in front, nothing on it to read.
        using var shade = Paints.Fill(Palette.Shadow.A(0.55f));
        c.DrawRect(parts.Compartment, shade);
    }

    /// <summary>
    /// The niche: its wood-lined recess in a brass frame, with the ball case seated in it when
    /// <paramref name="caseSeated"/>, as close up, and the nine balls set right in it when <paramref name="ballsSetRight"/>.
    /// </summary>
    public static void Niche(SKCanvas c, SKRect r, bool caseSeated, bool ballsSetRight = false)
    {
        CabinetFront.NicheInside(c, r);
        if (!caseSeated)
        {
            return;
        }
        var view = new Game.Places.Layout.PlaceLayouts.RackView(r.MidX, r.MidY, r.Height * 0.8f / CabinetCloseUps.BallCaseHeight(1f));
        CabinetCloseUps.BallCaseSeated(c, view);
        if (ballsSetRight)
        {
            for (var s = 0; s < Game.Places.Place45.Answer.Count; s++)
            {
                CabinetCloseUps.BallSeen(c, view, s, Game.Places.Place45.Answer[s]);
            }
        }
    }

    /// <summary>The lock panel with its cover slid away: a dark recess with the lion and the heart lock plates, small.</summary>
    public static void OpenLocks(SKCanvas c, SKRect r)
    {
        using (var dark = Paints.Fill(Palette.Night))
        {
            c.DrawRect(r, dark);
        }
        Brass.Frame(c, r, Math.Max(1.2f, r.Width * 0.03f));
        // The lion and the heart plates, as close up (place 43), small.
        var pw = Math.Min(r.Width * 0.4f, r.Height * 0.8f);
        var lion = new SKRect(r.Left + r.Width * 0.27f - pw / 2, r.MidY - pw / 2, r.Left + r.Width * 0.27f + pw / 2, r.MidY + pw / 2);
        CabinetCloseUps.LionLock(c, lion, keyTurned: false);
        CabinetCloseUps.HeartLock(c, new SKRect(r.Right - r.Width * 0.27f - pw / 2, lion.Top, r.Right - r.Width * 0.27f + pw / 2, lion.Bottom), keyTurned: false);
    }

    /// <summary>The lock panel's plain wooden cover, closed.</summary>
    public static void LockCover(SKCanvas c, SKRect r)
    {
        Room.WoodPanels(c, r, 1, Palette.Wood, 75, insets: r.Width > 40);
        Brass.Frame(c, r, Math.Max(1.2f, r.Width * 0.03f));
        Brass.Fitting(c, new SKPoint(r.Right - r.Width * 0.12f, r.MidY), Math.Max(1.5f, r.Height * 0.07f));
    }

    /// <summary>
    /// A corner of the room seen from inside: two walls meeting at <paramref name="cornerX"/>, ceiling above,
    /// floor below, the burgundy wallpaper over a wooden wainscot. The corner is the farthest point, so the
    /// ceiling line dips and the floor line rises towards it. Painted back to front, without clipping.
    /// </summary>
    public static void Corner(SKCanvas c, float cornerX, float ceilingEdge = 60f, float ceilingCorner = 130f, float floorEdge = 790f, float floorCorner = 700f)
    {
        const float w = 768f;
        Bands.Vertical(c, new SKRect(0, 0, w, ceilingCorner + 2), Palette.Night, Palette.Ceiling, 10f);
        Room.FloorBoards(c, new SKRect(0, floorCorner - 2, w, 1024), cornerX, floorCorner - 300, 16);
        using var fill = Paints.Fill(Palette.Wallpaper);
        using var stripe = new SKPaint { Color = Palette.WallpaperStripe.A(0.35f), StrokeWidth = 5.5f, IsAntialias = false };
        using var seam = Paints.Stroke(Palette.WoodDeep, 2f);
        using var line = Paints.Stroke(Palette.Wood.Shade(0.25f), 5f);
        foreach (var (x0, x1) in new[] { (0f, cornerX), (cornerX, w) })
        {
            var left = x0 == 0;
            float Ceil(float x) => left ? ceilingEdge + (ceilingCorner - ceilingEdge) * x / cornerX : ceilingCorner + (ceilingEdge - ceilingCorner) * (x - cornerX) / (w - cornerX);
            float Flo(float x) => left ? floorEdge + (floorCorner - floorEdge) * x / cornerX : floorCorner + (floorEdge - floorCorner) * (x - cornerX) / (w - cornerX);
            // The wainscot reaches a little over a quarter of the way up the wall.
            float Cap(float x) => Flo(x) - (Flo(x) - Ceil(x)) * 0.27f;
            float At(float x, float t) => Ceil(x) + (Cap(x) - Ceil(x)) * t;
            // The wallpaper, darker towards the ceiling, in bands that follow the perspective.
            var baseColor = Palette.Wallpaper.Shade(left ? -0.05f : 0.05f);
            const int bands = 10;
            for (var i = 0; i < bands; i++)
            {
                var t0 = (float)i / bands;
                var t1 = (float)(i + 1) / bands;
                fill.Color = baseColor.Shade(-0.55f + 0.45f * (t0 + t1) / 2f);
                using var band = Shapes.Slanted(x0, At(x0, t0) - 0.5f, x1, At(x1, t0) - 0.5f, At(x1, t1) + 0.5f, At(x0, t1) + 0.5f);
                c.DrawPath(band, fill);
            }
            for (var x = x0 + 8f; x < x1; x += 22f)
            {
                c.DrawLine(x, Ceil(x), x, Cap(x), stripe);
            }
            fill.Color = Palette.WoodDark;
            using (var panel = Shapes.Slanted(x0, Cap(x0), x1, Cap(x1), Flo(x1), Flo(x0)))
            {
                c.DrawPath(panel, fill);
            }
            for (var i = 1; i < 6; i++)
            {
                var x = x0 + (x1 - x0) * i / 6f;
                c.DrawLine(x, Cap(x) + 3, x, Flo(x) - 3, seam);
            }
            line.Color = Palette.Wood.Shade(0.25f);
            line.StrokeWidth = 5f;
            c.DrawLine(x0, Cap(x0), x1, Cap(x1), line);
            line.Color = Palette.WoodDark.Shade(-0.2f);
            line.StrokeWidth = 8f;
            c.DrawLine(x0, Ceil(x0) + 4, x1, Ceil(x1) + 4, line);
            line.Color = Palette.WoodDeep;
            line.StrokeWidth = 10f;
            c.DrawLine(x0, Flo(x0) - 5, x1, Flo(x1) - 5, line);
        }
        // The corner itself, a little darker.
        using var edge = Paints.Fill(Palette.Shadow.A(0.35f));
        c.DrawRect(cornerX - 3, ceilingCorner, 6, floorCorner - ceilingCorner, edge);
    }

    /// <summary>
    /// One end of the pool table close in front: the felt bounded by <paramref name="felt"/> (its corner pocket at
    /// the first point), the wooden rail round it, lit by the lamp above.
    /// </summary>
    public static void TableEnd(SKCanvas c, SKPoint[] felt, SKPoint[] rail)
    {
        using (var railPath = Shapes.Polygon(rail))
        using (var wood = Paints.Fill(Palette.Wood))
        {
            c.DrawPath(railPath, wood);
        }
        using (var cushion = Shapes.Polygon(felt))
        using (var cp = Paints.Stroke(Palette.FeltDark.Shade(-0.4f), 14f))
        {
            c.DrawPath(cushion, cp);
            cp.Style = SKPaintStyle.Fill;
            cp.Color = Palette.FeltDark;
            c.DrawPath(cushion, cp);
        }
        var b = SKRect.Create(felt.Min(p => p.X), felt.Min(p => p.Y), felt.Max(p => p.X) - felt.Min(p => p.X), felt.Max(p => p.Y) - felt.Min(p => p.Y));
        Light.Rings(c, new SKRect(b.Left + b.Width * 0.05f, b.Top + 10, b.Right - b.Width * 0.05f, b.Bottom + b.Height * 0.4f), Palette.FeltLit, 0.5f, 6);
        using (var edge = Paints.Stroke(Palette.WoodLight.Shade(0.2f), 3f))
        {
            c.DrawLine(rail[0], rail[1], edge);
        }
        Billiards.Pocket(c, felt[0], 24, 16);
    }
}
