/*
 * Paints billiard equipment onto the caller's canvas, from single balls and cues to whole tables,
 * keeping no state between calls. The two table methods show the table from above and in
 * perspective, and both stack full shapes of shrinking size, so what remains visible of each forms
 * the rail, the cushion or the cloth. Both then call Pocket for the holes, which must come after
 * the cloth. Cue draws along its own axis, so its measurements hold for any direction.
 */
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Billiard tables, balls, pockets and cues.</summary>
public static class Billiards
{
    /// <summary>Ball <paramref name="number"/> (0 cue ball, 1 to 8 solid, 9 to 15 striped) of radius r, lit from the upper left, with its number.</summary>
    public static void Ball(SKCanvas c, SKPoint center, float r, int number, bool shadow = true)
    {
        if (shadow)
        {
            // Light from the upper left: the shadow falls down and to the right.
            Light.Rings(c, new SKRect(center.X - r * 0.8f, center.Y + r * 0.35f, center.X + r * 1.45f, center.Y + r * 1.25f), Palette.Shadow, 0.6f, 3);
        }
        var color = Palette.Ball(number);
        var striped = number >= 9;
        // The highlight point is the centre of both gradients and the anchor of the gloss, so the
        // light stays consistent. The ball's farthest edge is about 1.53 r away from it, so the
        // gradient radius of 1.5 r brings the darkest shade just to the lower right edge.
        var hi = new SKPoint(center.X - r * 0.35f, center.Y - r * 0.4f);
        // A striped ball gets a cue-ball-white body, and its own colour goes only into the band
        // painted over it.
        var bodyColor = striped ? Palette.CueBall : color;
        using (var body = Paints.Radial(hi, r * 1.5f, [bodyColor.Shade(0.25f), bodyColor, bodyColor.Shade(-0.6f)], [0f, 0.45f, 1f]))
        {
            c.DrawCircle(center, r, body);
            if (striped)
            {
                // The stripe: the ball's colour between two chords, shaded like the ball.
                using var band = Paints.Radial(hi, r * 1.5f, [color.Shade(0.25f), color, color.Shade(-0.6f)], [0f, 0.45f, 1f]);
                using var path = new SKPath();
                var h = r * 0.55f;
                // This is the angle at which the ball's edge lies h above or below its centre. It
                // is about 33.4 degrees for every radius, since r cancels out, but r must not be
                // zero.
                var a = MathF.Asin(h / r) * 180f / MathF.PI;
                var oval = new SKRect(center.X - r, center.Y - r, center.X + r, center.Y + r);
                // The right arc starts a new contour and runs from the upper to the lower chord.
                // The left arc is joined to it by a straight line, which is the lower chord, and
                // Close adds the upper one.
                path.ArcTo(oval, -a, 2 * a, true);
                path.ArcTo(oval, 180 - a, 2 * a, false);
                path.Close();
                c.DrawPath(path, band);
            }
        }
        // Detail depends on size: below a radius of 5 the ball has no disc, from 5 up to 8 the
        // disc is blank, and from 8 it carries the number. The cue ball, number 0, has neither.
        if (number > 0 && r >= 5f)
        {
            var disc = new SKPoint(center.X - r * 0.06f, center.Y - r * 0.05f);
            using (var white = Paints.Fill(Palette.CueBall))
            {
                c.DrawCircle(disc, r * 0.46f, white);
            }
            if (r >= 8f)
            {
                // Two digits get smaller type so that they fit the same disc. At radius 20 the
                // size is 12.8 for one digit and 10.4 for two, on a disc 18.4 across.
                using var font = Fonts.Font(r * (number >= 10 ? 0.52f : 0.64f));
                using var ink = Paints.Fill(Palette.BallBlack);
                var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // The y given to DrawText is the baseline, so it lies below the disc's centre to
                // bring the digits to the middle.
                c.DrawText(text, disc.X, disc.Y + r * 0.23f, SKTextAlign.Center, font, ink);
            }
        }
        using var gloss = Paints.Fill(SKColors.White.A(0.55f));
        c.DrawOval(new SKRect(hi.X - r * 0.22f, hi.Y - r * 0.14f, hi.X + r * 0.14f, hi.Y + r * 0.12f), gloss);
    }

    /// <summary>A pocket: a dark hole with a leather rim, an oval <paramref name="rx"/> by <paramref name="ry"/>.</summary>
    public static void Pocket(SKCanvas c, SKPoint center, float rx, float ry)
    {
        var oval = new SKRect(center.X - rx, center.Y - ry, center.X + rx, center.Y + ry);
        using (var rim = Paints.Fill(Palette.LeatherDark.Shade(-0.3f)))
        {
            c.DrawOval(oval, rim);
        }
        // Negative amounts shrink the oval in place to 82% of both radii, and the ring left
        // uncovered is the leather rim. The rim must therefore be painted before this line.
        oval.Inflate(-rx * 0.18f, -ry * 0.18f);
        using var hole = Paints.Radial(new SKPoint(center.X, center.Y + ry * 0.3f), rx, Palette.Night, SKColors.Black);
        c.DrawOval(oval, hole);
    }

    /// <summary>A table seen from above: wooden rail of width <paramref name="rail"/>, cushions, felt lit in the middle, six pockets and diamonds.</summary>
    public static void TableTop(SKCanvas c, SKRect outer, float rail)
    {
        Light.SoftShadow(c, new SKRect(outer.Left - rail, outer.Top + rail * 0.5f, outer.Right + rail, outer.Bottom + rail * 1.6f), 0.6f);
        using (var wood = Paints.Linear(new SKPoint(outer.Left, outer.Top), new SKPoint(outer.Right, outer.Bottom), Palette.WoodLight, Palette.WoodDark))
        {
            c.DrawRoundRect(outer, rail * 0.6f, rail * 0.6f, wood);
        }
        var felt = new SKRect(outer.Left + rail, outer.Top + rail, outer.Right - rail, outer.Bottom - rail);
        using (var cushion = Paints.Fill(Palette.FeltDark.Shade(-0.35f)))
        {
            c.DrawRect(felt, cushion);
        }
        // SKRect is a struct, so this is a copy, and felt keeps its size for the pockets and
        // diamonds below. With a rail of 40 the cloth ends 12 px inside the felt, and that dark
        // border is the cushion.
        var cloth = felt;
        cloth.Inflate(-rail * 0.3f, -rail * 0.3f);
        using (var cl = Paints.Radial(new SKPoint(cloth.MidX, cloth.MidY), Math.Max(cloth.Width, cloth.Height) * 0.7f, Palette.FeltLit, Palette.FeltDark))
        {
            c.DrawRect(cloth, cl);
        }
        var pr = rail * 0.55f;
        foreach (var (x, y) in new[] { (felt.Left, felt.Top), (felt.Right, felt.Top), (felt.Left, felt.Bottom), (felt.Right, felt.Bottom) })
        {
            Pocket(c, new SKPoint(x, y), pr, pr);
        }
        // The middle pockets belong on the long sides, and a square table counts as upright. They
        // are pushed a tenth of the rail outwards and made a little narrower in that direction.
        var longSidesVertical = outer.Height >= outer.Width;
        if (longSidesVertical)
        {
            Pocket(c, new SKPoint(felt.Left - rail * 0.1f, felt.MidY), pr * 0.9f, pr);
            Pocket(c, new SKPoint(felt.Right + rail * 0.1f, felt.MidY), pr * 0.9f, pr);
        }
        else
        {
            Pocket(c, new SKPoint(felt.MidX, felt.Top - rail * 0.1f), pr, pr * 0.9f);
            Pocket(c, new SKPoint(felt.MidX, felt.Bottom + rail * 0.1f), pr, pr * 0.9f);
        }
        using var pearl = Paints.Fill(Palette.Paper.A(0.8f));
        for (var i = 1; i < 8; i++)
        {
            // The fourth of the eighths is the middle, where the long sides have their pockets.
            // The skip applies to the short sides too, so each side shows six diamonds.
            if (i == 4)
            {
                continue;
            }
            var x = felt.Left + felt.Width * i / 8f;
            c.DrawCircle(x, outer.Top + rail * 0.45f, rail * 0.08f, pearl);
            c.DrawCircle(x, outer.Bottom - rail * 0.45f, rail * 0.08f, pearl);
            var y = felt.Top + felt.Height * i / 8f;
            c.DrawCircle(outer.Left + rail * 0.45f, y, rail * 0.08f, pearl);
            c.DrawCircle(outer.Right - rail * 0.45f, y, rail * 0.08f, pearl);
        }
    }

    /// <summary>
    /// A table seen from a standing player: the felt quad, a wooden rail <paramref name="rail"/> wide around it,
    /// the apron <paramref name="apron"/> high below its near edge and four legs down to <paramref name="floorY"/>;
    /// the middle pockets sit on the left and right edges, or on the far and near edges.
    /// </summary>
    public static void TableInView(SKCanvas c, Quad felt, float rail, float apron, float floorY, bool sidePocketsLeftRight = true)
    {
        var outer = felt.Grow(rail, rail * 0.55f, rail);
        var nl = outer.NearLeft;
        var nr = outer.NearRight;
        Light.SoftShadow(c, new SKRect(nl.X - rail, floorY - rail * 1.2f, nr.X + rail, floorY + rail * 1.4f), 0.7f);
        // Legs, then the apron that hides their tops.
        {
            foreach (var lx in new[] { nl.X + rail * 0.9f, nr.X - rail * 2.5f })
            {
                // The front legs start 4 px above the apron's lower edge, so the apron painted
                // later hides the joint.
                Bands.Horizontal(c, new SKRect(lx, nl.Y + apron - 4, lx + rail * 1.6f, floorY), Palette.WoodDark, Palette.WoodDeep, 8f);
            }
            var fl = outer.FarLeft;
            var fr = outer.FarRight;
            // The back feet stand higher in the picture because they are farther away, 45% of the
            // way from the floor to the near edge. With the near edge at 500 and the floor at 700
            // they end at 610.
            var backFoot = floorY - (floorY - nl.Y) * 0.45f;
            using var backLeg = Paints.Fill(Palette.WoodDeep);
            c.DrawRect(fl.X + rail * 0.9f, fl.Y + apron, rail * 1.1f, backFoot - fl.Y - apron, backLeg);
            c.DrawRect(fr.X - rail * 2.0f, fr.Y + apron, rail * 1.1f, backFoot - fr.Y - apron, backLeg);
        }
        using (var side = new SKPath())
        {
            // The left and right aprons, seen as slanted strips under the rail.
            side.MoveTo(outer.FarLeft);
            side.LineTo(nl);
            side.LineTo(nl.X, nl.Y + apron);
            // The apron is only 70% as high at the far corner, which makes the strip taper with
            // distance.
            side.LineTo(outer.FarLeft.X, outer.FarLeft.Y + apron * 0.7f);
            side.Close();
            side.MoveTo(outer.FarRight);
            side.LineTo(nr);
            side.LineTo(nr.X, nr.Y + apron);
            side.LineTo(outer.FarRight.X, outer.FarRight.Y + apron * 0.7f);
            side.Close();
            using var sp = Paints.Fill(Palette.WoodDeep);
            c.DrawPath(side, sp);
        }
        // The front is an upright rectangle with its top at the near left corner's height, so the
        // near edge of the quad has to be level.
        var front = new SKRect(nl.X, nl.Y, nr.X, nl.Y + apron);
        Bands.Vertical(c, front, Palette.Wood, Palette.WoodDeep, 4f);
        using (var trim = Paints.Fill(Palette.Brass.A(0.8f)))
        {
            c.DrawRect(front.Left, front.Top + apron * 0.72f, front.Width, 2.5f, trim);
        }
        // From here the quads are painted from largest to smallest: rail, cushion, felt. Each
        // covers the middle of the one before and leaves its border showing.
        Bands.VerticalIn(c, outer, Palette.WoodDark, Palette.WoodLight, 10f);
        var cushion = felt.Grow(rail * 0.28f, rail * 0.16f, rail * 0.28f);
        using (var cp = cushion.ToPath())
        using (var cpaint = Paints.Fill(Palette.FeltDark.Shade(-0.35f)))
        {
            c.DrawPath(cp, cpaint);
        }
        Bands.VerticalIn(c, felt, Palette.FeltDark, Palette.Felt, 10f);
        var pr = rail * 0.5f;
        // The pairs are positions on the felt from 0 to 1, with u across and v between the far and
        // near edges. The corners are the same in both lists, and only the middle pair differs.
        var pockets = sidePocketsLeftRight
            ? new[] { (0f, 0f), (1f, 0f), (0f, 0.5f), (1f, 0.5f), (0f, 1f), (1f, 1f) }
            : new[] { (0f, 0f), (0.5f, 0f), (1f, 0f), (0f, 1f), (0.5f, 1f), (1f, 1f) };
        foreach (var (u, v) in pockets)
        {
            var s = felt.ScaleAt(v);
            var p = felt.At(u, v);
            // The fixed part of each factor makes pockets shrink less than the scale itself. With
            // pr 20, a scale of 1 gives radii of 20 by 13 and a scale of 0.6 gives 16.4 by 10.6.
            Pocket(c, p, pr * (0.55f + 0.45f * s), pr * (0.35f + 0.3f * s));
        }
    }

    /// <summary>A cue from its butt to its tip, <paramref name="width"/> thick at the butt: dark wrapped butt, maple shaft, white ferrule, blue tip.</summary>
    public static void Cue(SKCanvas c, SKPoint butt, SKPoint tip, float width)
    {
        // From here x runs from 0 at the butt to len at the tip, and y runs across the cue. The
        // returned object has to live until the last drawing call, so it is held for the whole
        // method.
        using var along = Along.Line(c, butt, tip, out var len);
        if (len < 1)
        {
            return;
        }
        var w0 = width / 2f;
        var w1 = width * 0.22f;
        using (var shaft = Shapes.Slanted(0, -w0, len, -w1, w1, w0))
        {
            using var maple = Paints.Linear(new SKPoint(0, -w0), new SKPoint(0, w0),
                [Palette.Paper.Shade(-0.05f), Palette.WoodLight.Shade(0.3f), Palette.WoodLight.Shade(-0.3f)], [0f, 0.5f, 1f]);
            c.DrawPath(shaft, maple);
        }
        using (var buttPaint = Paints.Linear(new SKPoint(0, -w0), new SKPoint(0, w0),
            [Palette.WoodDark.Shade(0.2f), Palette.WoodDeep, SKColors.Black], [0f, 0.5f, 1f]))
        {
            var bl = len * 0.36f;
            // This is the shaft's half thickness 36% of the way along, so the dark butt follows
            // the same taper. With a width of 20 it goes from 10 to about 8, on the way to 4.4 at
            // the tip.
            var wb = w0 + (w1 - w0) * 0.36f;
            using var b = Shapes.Slanted(0, -w0, bl, -wb, wb, w0);
            c.DrawPath(b, buttPaint);
            using var ring = Paints.Fill(Palette.Brass);
            c.DrawRect(bl - 3, -wb, 3, wb * 2, ring);
            c.DrawRect(len * 0.12f, -w0 * 0.95f, 2, w0 * 1.9f, ring);
        }
        using (var ferrule = Paints.Fill(Palette.CueBall))
        {
            c.DrawRect(len - width * 0.5f, -w1, width * 0.4f, w1 * 2, ferrule);
        }
        using (var tipPaint = Paints.Fill(new SKColor(0x3A, 0x6E, 0xC8)))
        {
            // The tip starts 0.12 of the width before the end while the ferrule stops at 0.1, so
            // the tip covers a sliver of it and no maple shows between them.
            c.DrawRect(len - width * 0.12f, -w1, width * 0.12f, w1 * 2, tipPaint);
        }
    }
}
