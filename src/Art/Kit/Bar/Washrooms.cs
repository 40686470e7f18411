/*
 * Paints washroom fittings and a few bar props onto a SkiaSharp canvas that the caller supplies,
 * taking position and size from a rectangle, a point or the ends of a rail. The methods don't
 * depend on one another and share only the fixed base colours below, so they can be called in
 * whatever order the scene needs. Inside a method the order does matter: shadow first, then the
 * body, then details, because later shapes cover earlier ones. Many offsets are fixed canvas units
 * rather than fractions of the rectangle, so a very small box squeezes or inverts the details, and
 * several fittings reach beyond the box they are given.
 */
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The small things of the two washrooms: mirrors, the hand dryer, towels, the wet-floor sign, soap and flowers.</summary>
public static class Washrooms
{
    private static readonly SKColor CueChalk = new(0x3A, 0x7A, 0xD0);
    private static readonly SKColor Wicker = new(0xA8, 0x7A, 0x3E);
    private static readonly SKColor DriedRose = new(0x8A, 0x3A, 0x44);
    private static readonly SKColor Perfume = new(0xC8, 0x8A, 0xC0);

    /// <summary>A dark mirror on the wall: square in a chrome frame, or oval in a gilt one.</summary>
    public static void Mirror(SKCanvas c, SKRect r, bool oval)
    {
        if (oval)
        {
            // The oval's shadow has its own box, pushed right and down: the left edge moves 6 and
            // the right 14, so it ends up 8 wider and 4 taller than the mirror.
            Light.SoftShadow(c, new SKRect(r.Left + 6, r.Top + 14, r.Right + 14, r.Bottom + 18), 0.5f);
        }
        else
        {
            Light.DropShadow(c, r, 12, 10, 0.5f);
        }
        using var glass = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), BackRooms.Mirror.Shade(0.2f), BackRooms.Mirror.Shade(-0.4f));
        using var glare = Paints.Fill(SKColors.White.A(0.08f));
        // The glare is a slanted band 15% of the width across, leaning right as it rises. On a
        // mirror 200 wide its foot runs from 30 to 60 and its head from 110 to 140.
        using var streak = Shapes.Polygon((r.Left + r.Width * 0.15f, r.Bottom), (r.Left + r.Width * 0.55f, r.Top), (r.Left + r.Width * 0.7f, r.Top), (r.Left + r.Width * 0.3f, r.Bottom));
        if (oval)
        {
            using var frame = Paints.Stroke(Palette.Brass, 14);
            c.DrawOval(r, glass);
            c.Save();
            using var clip = new SKPath();
            clip.AddOval(r);
            // The band's corners lie on the bounding box, outside the oval, so without this clip
            // the glare would spill onto the wall. Restore must come before the frame is stroked:
            // the 14-wide stroke is centred on the outline, and the clip would cut off its outer
            // 7.
            c.ClipPath(clip, antialias: true);
            c.DrawPath(streak, glare);
            c.Restore();
            c.DrawOval(r, frame);
            // The same paint is recoloured and thinned for a highlight, so the wide frame has to
            // be drawn before this. Moving the oval 5 up and left puts the line on the frame's
            // outer half at the top and left, and on its inner half at the bottom and right.
            frame.Color = Palette.BrassLight;
            frame.StrokeWidth = 3;
            c.DrawOval(new SKRect(r.Left - 5, r.Top - 5, r.Right - 5, r.Bottom - 5), frame);
            return;
        }
        c.DrawRect(r, glass);
        c.Save();
        c.ClipRect(r);
        c.DrawPath(streak, glare);
        c.Restore();
        // Stroked after Restore for the same reason as the oval frame: half of the 10-wide line
        // falls outside the rectangle.
        using var chrome = Paints.Stroke(BackRooms.Chrome, 10);
        c.DrawRect(r, chrome);
    }

    /// <summary>A cube of blue cue chalk, its top worn hollow.</summary>
    public static void ChalkCube(SKCanvas c, SKRect cube)
    {
        using (var chalk = Paints.Vertical(cube, CueChalk.Shade(0.2f), CueChalk.Shade(-0.4f)))
        {
            c.DrawRect(cube, chalk);
        }
        using var hollow = Paints.Fill(CueChalk.Shade(-0.55f));
        // The hollow is 7 tall whatever the cube's height and is inset 5 on each side, so the cube
        // must be wider than 10.
        c.DrawOval(new SKRect(cube.Left + 5, cube.Top + 2, cube.Right - 5, cube.Top + 9), hollow);
    }

    /// <summary>A chrome hand dryer on the wall, its nozzle pointing down.</summary>
    public static void HandDryer(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, 10, 8, 0.5f);
        using (var body = Paints.Vertical(r, BackRooms.Chrome.Shade(0.35f), BackRooms.Chrome.Shade(-0.45f)))
        {
            c.DrawRoundRect(r, 22, 22, body);
        }
        using (var nozzle = Paints.Fill(BackRooms.Chrome.Shade(-0.35f)))
        {
            // Starts 6 above the body's lower edge so that no gap shows at the rounded bottom, and
            // reaches 30 below the rectangle, room the caller has to leave free.
            c.DrawRoundRect(new SKRect(r.MidX - 22, r.Bottom - 6, r.MidX + 22, r.Bottom + 30), 8, 8, nozzle);
        }
        using var button = Paints.Fill(Palette.Night.Shade(0.2f));
        c.DrawCircle(r.MidX, r.MidY, 14, button);
    }

    /// <summary>A paper-towel box on the wall, a towel's corner hanging from its slot.</summary>
    public static void TowelBox(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, 10, 8, 0.5f);
        using (var body = Paints.Vertical(r, BackRooms.Porcelain, BackRooms.Porcelain.Shade(-0.4f)))
        {
            c.DrawRoundRect(r, 8, 8, body);
        }
        using (var slot = Paints.Fill(Palette.Night))
        {
            // This overload takes x, y, width and height, so taking 40 off the width leaves 20 at
            // each side.
            c.DrawRect(r.Left + 20, r.Bottom - 16, r.Width - 40, 6, slot);
        }
        // The towel's top edge, 12 above the box's bottom, lies within the slot's span of 16 to 10
        // above it, so the paper seems to come out of the dark. The lower corners hang 36 and 30
        // down for a crooked edge. At 60 wide, the towel fits the slot only if the box is at least
        // 100 wide.
        using var towel = Shapes.Polygon((r.MidX - 30, r.Bottom - 12), (r.MidX + 30, r.Bottom - 12), (r.MidX + 24, r.Bottom + 36), (r.MidX - 22, r.Bottom + 30));
        using var paper = Paints.Fill(Palette.Paper.Shade(-0.15f));
        c.DrawPath(towel, paper);
    }

    /// <summary>A yellow A-frame wet-floor sign standing on the floor, with the slipping-figure pictogram (no text).</summary>
    public static void WetFloorSign(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left - 10, r.Bottom - 20, r.Right + 40, r.Bottom + 20), 0.55f);
        using (var board = Shapes.Polygon((r.MidX - r.Width * 0.3f, r.Top), (r.MidX + r.Width * 0.3f, r.Top), (r.Right, r.Bottom), (r.Left, r.Bottom)))
        {
            Bands.VerticalIn(c, board, BackRooms.WarningYellow, BackRooms.WarningYellow.Shade(-0.35f), 6f);
        }
        using (var handle = Paints.Fill(BackRooms.WarningYellow.Shade(-0.5f)))
        {
            c.DrawRoundRect(new SKRect(r.MidX - 22, r.Top + 14, r.MidX + 22, r.Top + 30), 8, 8, handle);
        }
        // The pictogram: a black triangle border, a figure falling backwards and a puddle.
        var t = new SKPoint(r.MidX, r.Top + r.Height * 0.3f);
        // Half the triangle's base, and the unit for the whole figure. A sign 100 wide gives 36: a
        // base of 72 and a height of 54. That height follows the width, not the sign's height, so
        // the sign must be at least about 0.77 times as tall as it is wide to hold the triangle.
        var s = r.Width * 0.36f;
        using (var warn = Shapes.Polygon((t.X, t.Y), (t.X + s, t.Y + s * 1.5f), (t.X - s, t.Y + s * 1.5f)))
        using (var ink = Paints.Stroke(Palette.Ink, 5))
        {
            c.DrawPath(warn, ink);
        }
        using var man = Paints.Stroke(Palette.Ink, 5);
        var m = new SKPoint(t.X, t.Y + s * 0.95f);
        using (var head = Paints.Fill(Palette.Ink))
        {
            c.DrawCircle(m.X - s * 0.3f, m.Y - s * 0.35f, s * 0.1f, head);
        }
        // The torso runs down to a hip at (0.1, 0.2) in units of s, and both legs start from that
        // same point; move the three lines together or the figure comes apart.
        c.DrawLine(m.X - s * 0.22f, m.Y - s * 0.2f, m.X + s * 0.1f, m.Y + s * 0.2f, man);
        c.DrawLine(m.X + s * 0.1f, m.Y + s * 0.2f, m.X + s * 0.4f, m.Y + s * 0.05f, man);
        c.DrawLine(m.X + s * 0.1f, m.Y + s * 0.2f, m.X + s * 0.05f, m.Y + s * 0.45f, man);
        c.DrawLine(m.X - s * 0.1f, m.Y, m.X - s * 0.45f, m.Y + s * 0.1f, man);
        // The puddle lies 1.45 s below the apex, just above the triangle's base at 1.5 s.
        c.DrawLine(m.X - s * 0.5f, m.Y + s * 0.5f, m.X + s * 0.5f, m.Y + s * 0.5f, man);
    }

    /// <summary>A chrome soap dispenser on the wall.</summary>
    public static void SoapDispenser(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, 6, 6, 0.5f);
        using (var body = Paints.Horizontal(r, BackRooms.Chrome.Shade(0.3f), BackRooms.Chrome.Shade(-0.45f)))
        {
            c.DrawRoundRect(r, 8, 8, body);
        }
        using var window = Paints.Fill(Palette.ChalkPink.A(0.7f));
        // The window starts a fixed 20 down but takes 40% of the height, so it stays inside the
        // body only when the dispenser is at least 34 tall.
        c.DrawRect(r.Left + 10, r.Top + 20, r.Width - 20, r.Height * 0.4f, window);
        using var push = Paints.Fill(Palette.PewterDark);
        c.DrawRect(r.MidX - 8, r.Bottom, 16, 10, push);
    }

    /// <summary>A small glass vase of dried roses standing at <paramref name="bottom"/>.</summary>
    public static void DriedRoses(SKCanvas c, SKPoint bottom)
    {
        using (var stem = Paints.Stroke(Palette.FeltDark, 3))
        {
            // Each pair is a sideways lean and a height above the base. Stems share a root 30 up,
            // inside the 40-tall vase, and fan out from there. With blooms of radius 9 the bunch
            // reaches 93 above the base and 23 to either side.
            foreach (var (dx, h) in new[] { (-14f, 70f), (0f, 84f), (14f, 66f) })
            {
                c.DrawLine(bottom.X, bottom.Y - 30, bottom.X + dx, bottom.Y - h, stem);
                using var bloom = Paints.Radial(new SKPoint(bottom.X + dx - 2, bottom.Y - h - 3), 12, DriedRose.Shade(0.2f), DriedRose.Shade(-0.4f));
                c.DrawCircle(bottom.X + dx, bottom.Y - h, 9, bloom);
            }
        }
        var vase = new SKRect(bottom.X - 14, bottom.Y - 40, bottom.X + 14, bottom.Y);
        // Drawn after the stems and half transparent, so their lower ends show through the glass.
        using var glass = Paints.Fill(BackRooms.Chrome.A(0.45f));
        c.DrawRoundRect(vase, 10, 10, glass);
        using var rim = Paints.Stroke(SKColors.White.A(0.5f), 2);
        c.DrawRoundRect(vase, 10, 10, rim);
    }

    /// <summary>A wooden wall shelf (its board across <paramref name="board"/>) with rolled hand towels, a wicker basket and a perfume bottle.</summary>
    public static void TowelShelf(SKCanvas c, SKRect board)
    {
        // The goods are placed from the left end, the middle and the right end separately. The
        // rolls end 150 from the left, the basket spans 10 left to 100 right of the middle, and
        // the bottle starts 80 from the right, so a board under 360 wide makes the basket run into
        // the bottle.
        Light.DropShadow(c, board, 10, 10, 0.55f);
        Bands.Vertical(c, board, Palette.WoodLight, Palette.WoodDark, 3f);
        foreach (var x in new[] { board.Left + 40, board.Right - 40 })
        {
            using var bracket = Shapes.Polygon((x - 6, board.Bottom), (x + 6, board.Bottom), (x + 6, board.Bottom + 50), (x - 6, board.Bottom + 10));
            using var wood = Paints.Fill(Palette.WoodDeep);
            c.DrawPath(bracket, wood);
        }
        // Three rolled towels stacked two and one.
        SKPoint[] rolls = [new(board.Left + 60, board.Top - 26), new(board.Left + 124, board.Top - 26), new(board.Left + 92, board.Top - 76)];
        // The radius of 26 equals the lower centres' height above the board, which makes those
        // rolls rest on it. Changing one means changing the other.
        foreach (var p in rolls)
        {
            using var towel = Paints.Radial(new SKPoint(p.X - 8, p.Y - 8), 40, BackRooms.Porcelain, BackRooms.Porcelain.Shade(-0.4f));
            c.DrawCircle(p, 26, towel);
            using var curl = Paints.Stroke(BackRooms.Porcelain.Shade(-0.5f), 2);
            // Angles run clockwise from the right, so a sweep of 270 leaves the upper right
            // quarter open and the ring reads as a rolled edge.
            c.DrawArc(new SKRect(p.X - 14, p.Y - 14, p.X + 14, p.Y + 14), 0, 270, false, curl);
        }
        // The wicker basket.
        var basket = new SKRect(board.MidX - 10, board.Top - 70, board.MidX + 100, board.Top);
        using (var weave = Shapes.Polygon((basket.Left, basket.Top), (basket.Right, basket.Top), (basket.Right - 10, basket.Bottom), (basket.Left + 10, basket.Bottom)))
        {
            Bands.VerticalIn(c, weave, Wicker, Wicker.Shade(-0.45f), 4f);
        }
        using (var strands = Paints.Stroke(Wicker.Shade(-0.6f), 2))
        {
            // The basket is 70 tall, so strands fall at 10, 22, 34, 46 and 58 below its rim: five
            // in all.
            for (var y = basket.Top + 10; y < basket.Bottom; y += 12)
            {
                c.DrawLine(basket.Left + 6, y, basket.Right - 6, y, strands);
            }
        }
        // The perfume bottle with its round stopper.
        var bottle = new SKRect(board.Right - 80, board.Top - 64, board.Right - 36, board.Top);
        using (var glass = Paints.Vertical(bottle, Perfume.Shade(0.3f), Perfume.Shade(-0.3f)))
        {
            c.DrawRoundRect(bottle, 8, 8, glass);
        }
        Brass.Fitting(c, new SKPoint(bottle.MidX, bottle.Top - 10), 10);
    }

    /// <summary>A stall's side partitions either side of its door: painted panels on chrome feet, a gap at the foot, a chrome coat hook on one.</summary>
    public static void StallPartitions(SKCanvas c, SKRect front, SKRect door, SKColor paint, float floorLine)
    {
        // Panels stop 14 short of the door on each side and 40 above the floor line. The bottom of
        // front plays no part; floorLine alone sets the panels' lower edge.
        foreach (var panel in new[] { new SKRect(front.Left, front.Top, door.Left - 14, floorLine - 40), new SKRect(door.Right + 14, front.Top, front.Right, floorLine - 40) })
        {
            Light.DropShadow(c, panel, 12, 8, 0.5f);
            Bands.Horizontal(c, panel, paint.Shade(0.1f), paint.Shade(-0.35f), 4f);
            using var edge = Paints.Stroke(paint.Shade(-0.6f), 2f);
            c.DrawRect(panel, edge);
            foreach (var x in new[] { panel.Left + 16, panel.Right - 16 })
            {
                using var foot = Paints.Horizontal(new SKRect(x - 5, panel.Bottom, x + 5, floorLine), BackRooms.Chrome.Shade(0.3f), BackRooms.Chrome.Shade(-0.4f));
                c.DrawRect(new SKRect(x - 4, panel.Bottom, x + 4, floorLine), foot);
            }
        }
        // A chrome coat hook on the left panel.
        var hook = new SKPoint(front.Left + (door.Left - front.Left) * 0.5f, front.Top + 150);
        using var chrome = Paints.Stroke(BackRooms.Chrome, 5f);
        Brass.Fitting(c, hook, 7);
        // Starts just above the left side and sweeps clockwise over the top and down to the lower
        // right, leaving the hook open at the lower left. The oval's top sits at the fitting's
        // centre, so the hook hangs from it.
        c.DrawArc(new SKRect(hook.X - 10, hook.Y, hook.X + 10, hook.Y + 26), 200, 220, false, chrome);
    }

    /// <summary>A chrome pedal bin standing on the floor in <paramref name="r"/>.</summary>
    public static void Bin(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left - 6, r.Bottom - 12, r.Right + 20, r.Bottom + 12), 0.55f);
        using (var body = Paints.Horizontal(r, BackRooms.Chrome.Shade(0.35f), BackRooms.Chrome.Shade(-0.45f)))
        {
            c.DrawRoundRect(r, 6, 6, body);
        }
        // The lid overhangs the body by 3 on each side and rises 8 above the given rectangle. It
        // is painted after the body to hide the body's rounded top.
        var lid = new SKRect(r.Left - 3, r.Top - 8, r.Right + 3, r.Top + 6);
        using (var top = Paints.Vertical(lid, BackRooms.Chrome.Shade(0.5f), BackRooms.Chrome.Shade(-0.2f)))
        {
            c.DrawRoundRect(lid, 6, 6, top);
        }
        using var pedal = Paints.Fill(Palette.Night.A(0.7f));
        c.DrawRect(new SKRect(r.MidX - 10, r.Bottom - 6, r.MidX + 10, r.Bottom), pedal);
    }

    /// <summary>A chrome towel rail on the wall from <paramref name="x0"/> to <paramref name="x1"/> at <paramref name="y"/>, a hand towel folded over it.</summary>
    public static void TowelRail(SKCanvas c, float x0, float x1, float y, SKColor towel)
    {
        foreach (var x in new[] { x0, x1 })
        {
            Brass.Fitting(c, new SKPoint(x, y), 8);
        }
        using (var rail = Paints.Stroke(BackRooms.Chrome, 6f))
        {
            c.DrawLine(x0, y, x1, y, rail);
        }
        // The cloth covers the middle 60% of the rail: from 0 to 200 it spans 40 to 160. Its top
        // is 4 above y, enough to hide the upper half of the 6-thick rail, which is why the rail
        // is drawn first. x0 must be the left end, or the rectangle turns inside out.
        var cloth = new SKRect(x0 + (x1 - x0) * 0.2f, y - 4, x1 - (x1 - x0) * 0.2f, y + 150);
        Light.DropShadow(c, cloth, 10, 8, 0.45f);
        Bands.Vertical(c, cloth, towel, towel.Shade(-0.35f), 3f);
        using var fold = Paints.Fill(towel.Shade(0.15f));
        c.DrawRect(new SKRect(cloth.Left, cloth.Top, cloth.Right, cloth.Top + 22), fold);
        using var stripe = Paints.Fill(towel.Shade(-0.5f).A(0.5f));
        c.DrawRect(new SKRect(cloth.Left, cloth.Bottom - 30, cloth.Right, cloth.Bottom - 22), stripe);
    }

    /// <summary>A wicker laundry hamper with its lid standing on the floor in <paramref name="r"/>.</summary>
    public static void Hamper(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left - 10, r.Bottom - 16, r.Right + 30, r.Bottom + 16), 0.6f);
        using (var weave = Shapes.Polygon((r.Left + 8, r.Top + 20), (r.Right - 8, r.Top + 20), (r.Right, r.Bottom), (r.Left, r.Bottom)))
        {
            Bands.VerticalIn(c, weave, Wicker, Wicker.Shade(-0.5f), 3f);
        }
        using (var strands = Paints.Stroke(Wicker.Shade(-0.6f), 2f))
        {
            // The first strand sits 12 below the weave's top edge, which is itself 20 below the
            // rectangle's. A hamper 200 tall gets 14 strands, the last at 188.
            for (var y = r.Top + 32; y < r.Bottom; y += 12)
            {
                c.DrawLine(r.Left + 6, y, r.Right - 6, y, strands);
            }
        }
        // The lid overlaps the top 6 of the weave and sticks out 6 past it on each side, so it has
        // to be painted last to cover that edge.
        var lid = new SKRect(r.Left + 2, r.Top + 6, r.Right - 2, r.Top + 26);
        using var top = Paints.Vertical(lid, Wicker.Shade(0.2f), Wicker.Shade(-0.3f));
        c.DrawRoundRect(lid, 8, 8, top);
    }
}
