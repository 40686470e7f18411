/*
 * Paints the pieces of an office straight onto the canvas each routine is given, in that canvas's
 * current coordinates. No state carries over between calls: the fields are fixed colours and one
 * rectangle, and the random sequences start afresh from constant seeds, so a redraw gives the same
 * picture. Paint order is therefore what callers must get right, with the wall before the
 * furniture and the desk before whatever stands on it. The cork board is the one layered piece: it
 * maps a fixed close-up space onto the target rectangle, then hands small picture painters to a
 * shared routine that tilts, clips and pins them.
 */
using BilliardBarEscape.Art.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The office behind the north-east door: its walls, the desk with the banker's lamp, the meter box, the cork board, the lockers.</summary>
public static class Office
{
    private static readonly SKColor LampGreen = new(0x1E, 0x6A, 0x3A);
    private static readonly SKColor Blotter = new(0x2A, 0x3A, 0x2E);
    private static readonly SKColor ToolboxRed = new(0xA8, 0x2A, 0x22);
    /// <summary>
    /// Picked by random index over the array's length, so adding or reordering colours recolours
    /// the shelves.
    /// </summary>
    private static readonly SKColor[] LedgerSpines = [new(0x5A, 0x1E, 0x1E), new(0x22, 0x3A, 0x2A), new(0x2A, 0x2A, 0x44), new(0x5A, 0x44, 0x22)];

    /// <summary>An office wall seen straight on: the bar's wallpaper over a wainscot, the ceiling and the floor.</summary>
    public static void Wall(SKCanvas c, float floorLine = 900f)
    {
        // Ceiling and wallpaper meet at y 90, and the moulding is painted after both. The
        // wallpaper runs right down to the floor line, so the wainscot has to follow it to cover
        // its lowest 220 px: 680 to 900 with the default.
        Room.Ceiling(c, new SKRect(0, 0, 768, 90), beams: 0);
        Room.Wallpaper(c, new SKRect(0, 90, 768, floorLine), -0.05f);
        Room.Moulding(c, 0, 768, 86, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 768, floorLine - 220, floorLine, 6, 48);
        Room.FloorBoards(c, new SKRect(0, floorLine, 768, 1024), 384, floorLine - 440, 16);
    }

    /// <summary>Two wall shelves of ledgers with blank spines across <paramref name="r"/>.</summary>
    public static void Ledgers(SKCanvas c, SKRect r)
    {
        // The constant seed keeps the books the same on each redraw. Each book draws its width,
        // height and colour in that order, so one more random call in the loop would change the
        // books after it.
        var rng = new Random(48);
        for (var row = 0; row < 2; row++)
        {
            // The foot line of a row's books and the top of its board. For a rectangle 200 px high
            // the lines fall at 100 and 200, so the lower board hangs 14 px below the rectangle.
            var y = r.Top + r.Height * (row + 1) / 2f;
            // The step is the book's own random width, so x advances in the body. The last book
            // starts short of Right - 30 and is at most 31 px wide, so it ends less than 1 px past
            // the rectangle, within the board's 10 px overhang.
            for (var x = r.Left + 6; x < r.Right - 30;)
            {
                var w = 18 + rng.Next(14);
                // Between 70% and 92% of the row height: 70 to 92 px in a 100 px row.
                var h = r.Height / 2f * (0.7f + (float)rng.NextDouble() * 0.22f);
                using var spine = Paints.Fill(LedgerSpines[rng.Next(LedgerSpines.Length)]);
                c.DrawRect(x, y - h, w, h, spine);
                using var band = Paints.Fill(Palette.BrassDark.A(0.7f));
                c.DrawRect(x, y - h + 10, w, 3, band);
                x += w + 2;
            }
            // The shadow goes down before the board, which then covers the part of it that lies
            // behind the wood.
            Light.DropShadow(c, new SKRect(r.Left, y, r.Right, y + 12), 8, 6, 0.5f);
            Bands.Vertical(c, new SKRect(r.Left - 10, y, r.Right + 10, y + 14), Palette.WoodLight, Palette.WoodDark, 3f);
        }
    }

    /// <summary>The wooden desk: its top seen from a little above between <paramref name="topY"/> and <paramref name="edgeY"/>, the front panel down to <paramref name="bottom"/>.</summary>
    public static void Desk(SKCanvas c, float x0, float x1, float topY, float edgeY, float bottom)
    {
        Light.SoftShadow(c, new SKRect(x0, bottom - 30, x1 + 40, bottom + 40), 0.6f);
        // The back edge is 30 px shorter at each end than the front edge, which gives the view
        // from above. It needs topY above edgeY.
        using (var top = Shapes.Polygon((x0 + 30, topY), (x1 - 30, topY), (x1, edgeY), (x0, edgeY)))
        {
            Bands.VerticalIn(c, top, Palette.Wood, Palette.WoodLight, 4f);
        }
        Room.WoodPanels(c, new SKRect(x0, edgeY, x1, bottom), 3, Palette.WoodDark, 49, rows: 1);
        // Comes after the top and the front panel so that it lies over the seam where they meet at
        // edgeY.
        Room.Moulding(c, x0 - 4, x1 + 4, edgeY - 2, 12, Palette.WoodLight);
        // The blotter and an inkwell with its pen.
        using (var blotter = Shapes.Polygon((x0 + 150, topY + 10), (x0 + 300, topY + 10), (x0 + 310, edgeY - 8), (x0 + 140, edgeY - 8)))
        using (var green = Paints.Fill(Blotter))
        {
            // The blotter is placed from x0 alone, reaching from x0 + 140 to x0 + 310, so a
            // narrower desk would leave it hanging over the side. It also needs more than 18 px
            // between topY and edgeY, or its near and far edges would swap.
            c.DrawPath(blotter, green);
        }
    }

    /// <summary>A green banker's lamp standing on the desk at <paramref name="foot"/>, lit: the office's one light.</summary>
    public static void BankersLamp(SKCanvas c, SKPoint foot)
    {
        // Laid down first so the lamp stands on top of its own light. The desk must already be
        // painted for the pool to fall on it. The pool reaches 260 px to the left and 200 to the
        // right, so it is centred 30 px left of the foot.
        Light.Pool(c, new SKRect(foot.X - 260, foot.Y - 120, foot.X + 200, foot.Y + 80), Palette.Lamp, 0.3f);
        using (var stand = Paints.Fill(Palette.BrassDark))
        {
            c.DrawOval(new SKRect(foot.X - 34, foot.Y - 12, foot.X + 34, foot.Y + 4), stand);
        }
        Brass.Rail(c, foot, new SKPoint(foot.X, foot.Y - 90), 9);
        // The shade's bottom is 84 px above the foot and the rail ends at 90, so the shade,
        // painted later, hides the rail's last 6 px.
        var shade = new SKRect(foot.X - 70, foot.Y - 126, foot.X + 70, foot.Y - 84);
        Light.Glow(c, new SKPoint(foot.X, shade.Bottom + 10), 90, Palette.Lamp, 0.4f);
        using (var glass = Paints.Vertical(shade, LampGreen.Shade(0.35f), LampGreen.Shade(-0.3f)))
        {
            // Two radii of 30 do not fit in a height of 42, so Skia scales them down to 21 and the
            // shade's ends become half circles.
            c.DrawRoundRect(shade, 30, 30, glass);
        }
        using var underside = Paints.Fill(Palette.Lamp.A(0.9f));
        c.DrawRect(shade.Left + 14, shade.Bottom - 6, shade.Width - 28, 6, underside);
    }

    /// <summary>The meter box standing sideways on the desk: a plain wooden box turned so its face is out of sight.</summary>
    public static void MeterBoxSide(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 14, r.Right + 40, r.Bottom + 20), 0.6f);
        using (var top = Shapes.Polygon((r.Left + 14, r.Top), (r.Right + 6, r.Top), (r.Right - 6, r.Top + 20), (r.Left, r.Top + 20)))
        {
            Bands.VerticalIn(c, top, Palette.WoodLight.Shade(0.2f), Palette.WoodLight, 3f);
        }
        Room.WoodPanels(c, new SKRect(r.Left, r.Top + 20, r.Right - 6, r.Bottom), 1, Palette.Wood, 71, insets: false);
        // The edge of the brass face just shows at its right side.
        using var edge = Paints.Vertical(r, Palette.BrassLight, Palette.BrassDark);
        // Straddles the box's right side, from 6 px inside the rectangle to 4 px outside it, so
        // allow for that overhang when placing something beside the box.
        c.DrawRect(r.Right - 6, r.Top + 14, 10, r.Height - 14, edge);
        Brass.Fitting(c, new SKPoint(r.MidX, r.Top + 44), 6);
    }

    /// <summary>The Ball case lying on the desk, seen from a little above: the item's picture laid flat into <paramref name="r"/>.</summary>
    public static void BallCaseLying(SKCanvas c, SKRect r)
    {
        c.Save();
        c.Translate(r.Left, r.Top);
        // The picture is laid out in a 480-unit square and the two axes scale separately, which is
        // what flattens it. A rectangle 240 by 60 halves the width and cuts the height to an
        // eighth. The saved state keeps this scale off later drawing.
        c.Scale(r.Width / 480f, r.Height / 480f);
        ItemThings.BallCase(c, back: false);
        c.Restore();
    }

    /// <summary>Where the cork board hangs in its close-up (place 52): its cork, inside the frame.</summary>
    public static readonly SKRect CorkBoardCloseUp = new(110, 170, 658, 870);

    /// <summary>
    /// The cork board with its cork in <paramref name="r"/> (the close-up's shape, scaled): a wooden
    /// frame, photos of people round a pool table and of a cat on a bar stool, a seaside postcard and
    /// a feather, pinned up, the same near and far. No writing and no numbers.
    /// </summary>
    public static void CorkBoard(SKCanvas c, SKRect r)
    {
        var cork = CorkBoardCloseUp;
        c.Save();
        c.Translate(r.Left, r.Top);
        // Canvas transforms apply to a point last call first: move the cork's corner to the
        // origin, scale, then move to the target. With a target 274 by 350 at the origin the scale
        // is 0.5, so the cork's centre (384, 520) lands on (137, 175). Passing the close-up
        // rectangle itself changes nothing.
        c.Scale(r.Width / cork.Width, r.Height / cork.Height);
        c.Translate(-cork.Left, -cork.Top);
        Boards.Frame(c, cork, 18);
        Bands.Vertical(c, cork, Palette.OfficeCork.Shade(0.05f), Palette.OfficeCork.Shade(-0.25f), 6f);
        var rng = new Random(52);
        using (var grain = Paints.Fill(Palette.OfficeCork.Shade(-0.45f).A(0.5f)))
        {
            for (var i = 0; i < 900; i++)
            {
                // Each speck takes x, y and radius from the sequence in that order, with radii
                // from 1.2 to 2.6.
                c.DrawCircle(cork.Left + (float)rng.NextDouble() * cork.Width, cork.Top + (float)rng.NextDouble() * cork.Height, 1.2f + (float)rng.NextDouble() * 1.4f, grain);
            }
        }
        // These positions are in close-up coordinates, so they must come before the final Restore
        // and move along with any change to the close-up rectangle.
        Photo(c, new SKRect(150, 220, 390, 400), -4f, PoolPlayers);
        Photo(c, new SKRect(420, 230, 620, 430), 5f, CatOnStool);
        Photo(c, new SKRect(160, 480, 440, 660), 3f, Seaside);
        Feather(c, new SKPoint(540, 560));
        Photo(c, new SKRect(460, 680, 630, 820), -6f, PoolPlayers);
        c.Restore();
    }

    /// <summary>
    /// Draws a white-bordered print tilted about its centre and lets the callback fill the inside.
    /// The callback gets the inner rectangle, not the whole print, and whatever it paints beyond
    /// that is clipped.
    /// </summary>
    private static void Photo(SKCanvas c, SKRect r, float degrees, Action<SKCanvas, SKRect> picture)
    {
        c.Save();
        // Set before anything is drawn so that shadow, paper, clip and pin tilt together. Positive
        // angles turn clockwise, since y runs downwards.
        c.RotateDegrees(degrees, r.MidX, r.MidY);
        Light.DropShadow(c, r, 8, 5, 0.5f);
        using (var white = Paints.Fill(Palette.Paper))
        {
            c.DrawRect(r, white);
        }
        // The bottom border is wider than the others, as on an instant print: a print 240 by 180
        // leaves a picture 220 by 148.
        var inner = new SKRect(r.Left + 10, r.Top + 10, r.Right - 10, r.Bottom - 22);
        // A second saved state holds only the clip. It has to end before the pin is drawn, because
        // the pin sits on the top border, outside the clipped area.
        c.Save();
        c.ClipRect(inner);
        picture(c, inner);
        c.Restore();
        Boards.Pin(c, new SKPoint(r.MidX, r.Top + 8));
        c.Restore();
    }

    /// <summary>
    /// Used for two prints of different sizes, so the layout is in fractions of the rectangle. Keep
    /// new details proportional too.
    /// </summary>
    private static void PoolPlayers(SKCanvas c, SKRect r)
    {
        Bands.Vertical(c, r, Palette.WoodDark, Palette.WoodDeep, 4f);
        var table = new SKRect(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.62f, r.Right - r.Width * 0.1f, r.Bottom);
        using (var felt = Paints.Fill(Palette.Felt))
        {
            c.DrawRect(table, felt);
        }
        SKColor[] shirts = [Palette.PosterRed, Palette.BallBlue, Palette.PhotoSand];
        // The count must match the shirts array. The players stand at 22%, 50% and 78% of the
        // width.
        for (var i = 0; i < 3; i++)
        {
            var x = r.Left + r.Width * (0.22f + i * 0.28f);
            using var body = Paints.Fill(shirts[i]);
            // The bodies reach 6 px below the table's top edge and are painted after the felt, so
            // no gap shows between them.
            c.DrawRoundRect(new SKRect(x - r.Width * 0.08f, r.Top + r.Height * 0.32f, x + r.Width * 0.08f, table.Top + 6), 8, 8, body);
            using var head = Paints.Fill(Palette.PhotoSand.Shade(0.1f));
            c.DrawCircle(x, r.Top + r.Height * 0.22f, r.Height * 0.09f, head);
        }
        using var cue = Paints.Stroke(Palette.WoodLight.Shade(0.3f), 3);
        c.DrawLine(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.5f, r.Right - r.Width * 0.2f, table.Top + 10, cue);
    }

    /// <summary>
    /// Apart from the seat's height, the measures are fixed pixels around the seat point, chosen to
    /// fit the 180 by 168 picture area of its one print. A much smaller print would clip the cat.
    /// </summary>
    private static void CatOnStool(SKCanvas c, SKRect r)
    {
        Bands.Vertical(c, r, Palette.Wallpaper.Shade(0.1f), Palette.Wallpaper.Shade(-0.3f), 4f);
        var seat = new SKPoint(r.MidX, r.Top + r.Height * 0.62f);
        using (var legs = Paints.Stroke(Palette.Brass, 4))
        {
            c.DrawLine(seat.X - 20, seat.Y, seat.X - 30, r.Bottom, legs);
            c.DrawLine(seat.X + 20, seat.Y, seat.X + 30, r.Bottom, legs);
        }
        using (var cushion = Paints.Fill(Palette.Leather))
        {
            c.DrawOval(new SKRect(seat.X - 45, seat.Y - 10, seat.X + 45, seat.Y + 12), cushion);
        }
        using var fur = Paints.Fill(Palette.BallOrange.Shade(-0.15f));
        c.DrawOval(new SKRect(seat.X - 40, seat.Y - 46, seat.X + 30, seat.Y - 4), fur);
        c.DrawCircle(seat.X + 32, seat.Y - 44, 18, fur);
        // Both ears are one zigzag outline. Its dip between the tips falls inside the head's
        // circle, so the ears join the head without a gap.
        using var ears = Shapes.Polygon((seat.X + 20, seat.Y - 56), (seat.X + 26, seat.Y - 72), (seat.X + 34, seat.Y - 60), (seat.X + 38, seat.Y - 74), (seat.X + 46, seat.Y - 54));
        c.DrawPath(ears, fur);
        using var tail = Paints.Stroke(Palette.BallOrange.Shade(-0.15f), 8);
        // Skia measures angles clockwise from the right, so the tail starts at the oval's lowest
        // point, below the seat, and curls up round the left side to 240 degrees.
        c.DrawArc(new SKRect(seat.X - 70, seat.Y - 40, seat.X - 20, seat.Y + 30), 90, 150, false, tail);
    }

    /// <summary>
    /// The sky fills the whole rectangle first. Sea then covers the middle line down to 80% of the
    /// height and sand the last 20%, sharing an edge: in a picture 148 px high, the sea runs from
    /// 74 to 118.4.
    /// </summary>
    private static void Seaside(SKCanvas c, SKRect r)
    {
        Bands.Vertical(c, r, Palette.PhotoSky.Shade(0.2f), Palette.PhotoSky, 4f);
        using (var sea = Paints.Fill(Palette.BallBlue.Shade(0.15f)))
        {
            c.DrawRect(new SKRect(r.Left, r.MidY, r.Right, r.Bottom - r.Height * 0.2f), sea);
        }
        using (var sand = Paints.Fill(Palette.PhotoSand))
        {
            c.DrawRect(new SKRect(r.Left, r.Bottom - r.Height * 0.2f, r.Right, r.Bottom), sand);
        }
        using (var sun = Paints.Fill(Palette.BallYellow))
        {
            c.DrawCircle(r.Right - r.Width * 0.2f, r.Top + r.Height * 0.25f, r.Height * 0.12f, sun);
        }
        using var sail = Shapes.Polygon((r.Left + r.Width * 0.3f, r.MidY - 4), (r.Left + r.Width * 0.3f, r.MidY - r.Height * 0.3f), (r.Left + r.Width * 0.42f, r.MidY - 4));
        using var white = Paints.Fill(Palette.Paper);
        c.DrawPath(sail, white);
    }

    private static void Feather(SKCanvas c, SKPoint at)
    {
        c.Save();
        c.RotateDegrees(-35, at.X, at.Y);
        using var vane = new SKPath();
        vane.MoveTo(at.X, at.Y - 90);
        vane.CubicTo(at.X + 34, at.Y - 40, at.X + 30, at.Y + 40, at.X, at.Y + 80);
        vane.CubicTo(at.X - 30, at.Y + 40, at.X - 34, at.Y - 40, at.X, at.Y - 90);
        // The rectangle only sets the gradient's span from the feather's tip to the vane's base;
        // the path decides what is filled.
        using var p = Paints.Vertical(new SKRect(0, at.Y - 90, 1, at.Y + 80), Palette.Paper, Palette.PhotoSky);
        c.DrawPath(vane, p);
        using var quill = Paints.Stroke(Palette.PaperAged.Shade(-0.3f), 3);
        c.DrawLine(at.X, at.Y - 90, at.X, at.Y + 110, quill);
        c.Restore();
        // Placed after the Restore, so the pin is not turned with the feather: it sits 20 px
        // straight above the given point on the board.
        Boards.Pin(c, new SKPoint(at.X, at.Y - 20));
    }

    /// <summary>The side of the grey-green steel lockers at the view's edge.</summary>
    public static void LockersSide(SKCanvas c, SKRect r)
    {
        // The shadow falls to the right only, up to 50 px past the rectangle, which suits lockers
        // standing at the left of a view.
        Light.SoftShadow(c, new SKRect(r.Right - 20, r.Top, r.Right + 50, r.Bottom), 0.55f);
        Bands.Horizontal(c, r, Palette.Steel.Shade(-0.2f), Palette.Steel.Shade(0.15f), 6f);
        using var vent = Paints.Fill(Palette.Steel.Shade(-0.5f));
        for (var i = 0; i < 6; i++)
        {
            // The six slots run from 40 to 115 px below the top whatever the size, so the
            // rectangle must be taller than that and wider than 40 px.
            c.DrawRect(r.Left + 20, r.Top + 40 + i * 14, r.Width - 40, 5, vent);
        }
        using var seam = Paints.Fill(Palette.SteelLight.A(0.5f));
        c.DrawRect(r.Right - 6, r.Top, 6, r.Height, seam);
    }

    /// <summary>A closed red metal toolbox with a brass catch and a handle on top.</summary>
    public static void Toolbox(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 12, r.Right + 30, r.Bottom + 16), 0.6f);
        using (var box = Paints.Vertical(r, ToolboxRed.Shade(0.15f), ToolboxRed.Shade(-0.45f)))
        {
            c.DrawRoundRect(r, 6, 6, box);
        }
        using (var lid = Paints.Fill(ToolboxRed.Shade(-0.55f)))
        {
            c.DrawRect(r.Left, r.Top + r.Height * 0.3f, r.Width, 3, lid);
        }
        Brass.Fitting(c, new SKPoint(r.MidX, r.Top + r.Height * 0.3f + 10), 7);
        using var handle = Paints.Stroke(Palette.PewterDark, 6);
        // The sweep draws just the upper half of the oval, which peaks 22 px above the rectangle,
        // so leave room over the box.
        c.DrawArc(new SKRect(r.MidX - 30, r.Top - 22, r.MidX + 30, r.Top + 14), 180, 180, false, handle);
    }

    /// <summary>A small chest of drawers, all shut, each drawer with a brass pull.</summary>
    public static void Drawers(SKCanvas c, SKRect r, int drawers = 4)
    {
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 20, r.Right + 40, r.Bottom + 20), 0.6f);
        Bands.Vertical(c, r, Palette.Wood, Palette.WoodDark, 5f);
        // Leaves a 10 px margin above and below the stack. With a height of 220 and four drawers
        // each slot is 50 px, and the 3 px inset puts the first drawer at 13 to 57 and the second
        // at 63 to 107, 6 px apart.
        var h = (r.Height - 20) / drawers;
        for (var i = 0; i < drawers; i++)
        {
            var d = new SKRect(r.Left + 10, r.Top + 10 + h * i + 3, r.Right - 10, r.Top + 10 + h * (i + 1) - 3);
            Room.WoodPanels(c, d, 1, Palette.WoodLight, 53 + i, insets: false);
            Brass.Handle(c, new SKPoint(d.MidX + 18, d.MidY), 16);
        }
    }
}
