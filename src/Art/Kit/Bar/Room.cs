using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The bar's walls, panelling, floor and ceiling.</summary>
public static class Room
{
    /// <summary>The bar's burgundy wallpaper with its faint stripe, darker towards the top; <paramref name="light"/> brightens it (0 as painted).</summary>
    public static void Wallpaper(SKCanvas c, SKRect r, float light = 0f, float stripe = 24f)
    {
        // Solid paper and solid stripes first (the cheap fills), then the fall-off of the light as translucent bands.
        using (var paper = new SKPaint { Color = Palette.Wallpaper.Shade(light) })
        {
            c.DrawRect(r, paper);
            if (stripe > 0)
            {
                paper.Color = Palette.WallpaperStripe.Shade(light);
                for (var x = MathF.Round(r.Left + stripe * 0.3f); x < r.Right; x += stripe)
                {
                    c.DrawRect(new SKRect(x, r.Top, Math.Min(r.Right, x + MathF.Round(stripe * 0.25f)), r.Bottom), paper);
                }
            }
        }
        Bands.Vertical(c, r, Palette.Shadow.A(0.62f), Palette.Shadow.A(0.12f), 8f);
    }

    /// <summary>A wainscot: wooden panels from <paramref name="top"/> down to the floor at <paramref name="floorY"/>, a moulding cap and a baseboard.</summary>
    public static void Wainscot(SKCanvas c, float x0, float x1, float top, float floorY, int panels, int seed = 5)
    {
        WoodPanels(c, new SKRect(x0, top, x1, floorY), panels, Palette.WoodDark, seed);
        var cap = Math.Max(4f, (floorY - top) * 0.08f);
        Moulding(c, x0, x1, top - cap * 0.5f, cap, Palette.Wood);
        Baseboard(c, x0, x1, floorY, Math.Max(4f, (floorY - top) * 0.1f));
    }

    /// <summary>Vertical wooden panels (wainscot, a counter front, a door leaf) with grain and framed insets, <paramref name="rows"/> insets high; a door leaf has no seams between them.</summary>
    public static void WoodPanels(SKCanvas c, SKRect r, int panels, SKColor wood, int seed = 1, bool insets = true, int rows = 1, bool seams = true)
    {
        Bands.Vertical(c, r, wood.Shade(0.08f), wood.Shade(-0.35f));
        var w = r.Width / Math.Max(1, panels);
        var h = r.Height / Math.Max(1, rows);
        var rng = new Random(seed);
        using var grain = new SKPaint { Color = Palette.WoodDeep.A(0.25f) };
        using var light = new SKPaint { Color = wood.Shade(0.25f).A(0.55f) };
        using var dark = new SKPaint { Color = Palette.WoodDeep.A(0.6f) };
        using var seam = new SKPaint { Color = Palette.WoodDeep.A(0.8f) };
        for (var i = 0; i < panels; i++)
        {
            var x0 = r.Left + i * w;
            if (seams)
            {
                c.DrawRect(x0, r.Top, 2f, r.Height, seam);
            }
            for (var g = 0; g < (w >= 40 ? 4 : 0); g++)
            {
                var gx = MathF.Round(x0 + 6 + (float)rng.NextDouble() * (w - 12));
                c.DrawRect(gx, r.Top + 4, 1, r.Height - 8, grain);
            }
            if (!insets || w < 24 || h < 40)
            {
                continue;
            }
            for (var j = 0; j < rows; j++)
            {
                var y0 = r.Top + j * h;
                var m = Math.Min(w, h) * 0.14f;
                var inset = new SKRect(x0 + m, y0 + m, x0 + w - m, y0 + h - m);
                // A raised panel: shade on the top and left bevel, light on the bottom and right.
                c.DrawRect(inset.Left, inset.Top, inset.Width, 2.5f, dark);
                c.DrawRect(inset.Left, inset.Top, 2.5f, inset.Height, dark);
                c.DrawRect(inset.Left, inset.Bottom - 2.5f, inset.Width, 2.5f, light);
                c.DrawRect(inset.Right - 2.5f, inset.Top, 2.5f, inset.Height, light);
            }
        }
    }

    /// <summary>A horizontal moulding or shelf edge: a lit top line over a dark body.</summary>
    public static void Moulding(SKCanvas c, float x0, float x1, float y, float height, SKColor wood)
    {
        var r = new SKRect(x0, y, x1, y + height);
        using var p = Paints.Vertical(r, wood.Shade(0.35f), wood.Shade(-0.45f));
        c.DrawRect(r, p);
    }

    /// <summary>
    /// Floor boards running towards a vanishing point at (<paramref name="vanishX"/>, <paramref name="vanishY"/>),
    /// filling <paramref name="r"/>; far rows are darker.
    /// </summary>
    public static void FloorBoards(SKCanvas c, SKRect r, float vanishX, float vanishY, int boards = 14, SKColor? tint = null)
    {
        var baseColor = tint ?? Palette.Floor;
        Bands.Vertical(c, r, Palette.FloorJoint, baseColor);
        c.Save();
        c.ClipRect(r);
        // The joints between boards: hairlines towards the vanishing point (no antialiasing: dark on dark, it does not show).
        using var line = new SKPaint { Color = Palette.FloorJoint, IsAntialias = false, StrokeWidth = 0 };
        var spread = r.Width * 2.2f;
        for (var i = 0; i <= boards; i++)
        {
            var bx = vanishX - spread / 2 + spread * i / boards;
            c.DrawLine(vanishX, vanishY, bx, r.Bottom, line);
        }
        // Butt joints: rows that crowd together with distance.
        using var joint = new SKPaint { Color = Palette.FloorJoint.A(0.6f) };
        var depth = r.Bottom - vanishY;
        for (var k = 1; k < 9; k++)
        {
            var y = vanishY + depth * (1f - 1f / (1f + k * 0.35f)) / (1f - 1f / (1f + 9 * 0.35f));
            if (y <= r.Top || y >= r.Bottom)
            {
                continue;
            }
            c.DrawRect(r.Left, MathF.Round(y), r.Width, 1, joint);
        }
        c.Restore();
    }

    /// <summary>A dark ceiling with beams, lighter towards its far edge.</summary>
    public static void Ceiling(SKCanvas c, SKRect r, int beams = 3)
    {
        Bands.Vertical(c, r, Palette.Night, Palette.Ceiling);
        if (beams <= 0)
        {
            return;
        }
        using var beam = Paints.Fill(Palette.WoodDeep);
        var step = r.Height / (beams + 0.5f);
        for (var i = 0; i < beams; i++)
        {
            var y = r.Top + step * (i + 0.5f);
            c.DrawRect(r.Left, y, r.Width, step * 0.3f, beam);
        }
    }

    /// <summary>A baseboard along the foot of a wall.</summary>
    public static void Baseboard(SKCanvas c, float x0, float x1, float floorY, float height = 18f)
    {
        var r = new SKRect(x0, floorY - height, x1, floorY);
        using var p = Paints.Vertical(r, Palette.WoodDark.Shade(0.15f), Palette.WoodDeep);
        c.DrawRect(r, p);
    }

    /// <summary>
    /// A box-shaped recess seen straight in through the opening <paramref name="r"/> (a niche, a hatch):
    /// its back wall (painted by <paramref name="backWall"/>, else in <paramref name="wall"/>), its ceiling
    /// in shadow, its two side walls and its floor running back to it (the right wall and the floor catch
    /// the light from the upper left), and the room's light falling in onto the back wall. Returns the back wall.
    /// </summary>
    public static SKRect Recess(SKCanvas c, SKRect r, SKColor wall, Action<SKRect>? backWall = null)
    {
        var d = Math.Min(r.Width, r.Height) * 0.08f;
        var back = new SKRect(r.Left + d, r.Top + d * 0.9f, r.Right - d, r.Bottom - d * 1.2f);
        c.Save();
        c.ClipRect(r);
        if (backWall is null)
        {
            Bands.Vertical(c, back, wall.Shade(-0.2f), wall.Shade(-0.5f));
        }
        else
        {
            backWall(back);
        }
        Bands.Vertical(c, back, [Palette.Night.A(0.55f), Palette.Night.A(0.15f), Palette.Night.A(0.35f)], [0f, 0.45f, 1f]);
        using (var ceiling = Shapes.Polygon((r.Left, r.Top), (r.Right, r.Top), (back.Right, back.Top), (back.Left, back.Top)))
        {
            Bands.VerticalIn(c, ceiling, Palette.Night, wall.Shade(-0.75f), 2f);
        }
        using (var left = Shapes.Polygon((r.Left, r.Top), (back.Left, back.Top), (back.Left, back.Bottom), (r.Left, r.Bottom)))
        {
            Bands.VerticalIn(c, left, Palette.Night, wall.Shade(-0.6f), 3f);
        }
        using (var right = Shapes.Polygon((r.Right, r.Top), (back.Right, back.Top), (back.Right, back.Bottom), (r.Right, r.Bottom)))
        {
            Bands.VerticalIn(c, right, wall.Shade(-0.6f), wall.Shade(-0.35f), 3f);
        }
        using (var floor = Shapes.Polygon((back.Left, back.Bottom), (back.Right, back.Bottom), (r.Right, r.Bottom), (r.Left, r.Bottom)))
        {
            Bands.VerticalIn(c, floor, wall.Shade(-0.35f), wall, 2f);
        }
        using (var crease = Paints.Stroke(Palette.Night.A(0.6f), Math.Max(1f, d * 0.06f)))
        {
            c.DrawRect(back, crease);
        }
        Light.Pool(c, new SKRect(back.Left, back.Top - back.Height * 0.2f, back.Right, back.Top + back.Height * 0.7f), Palette.Lamp, 0.1f);
        c.Restore();
        return back;
    }
}
