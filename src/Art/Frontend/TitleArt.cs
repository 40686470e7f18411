/*
 * Registers the title background and two button plates with a picture catalogue and draws them
 * with SkiaSharp. Register hands the catalogue a path, a size and a drawing callback for each
 * picture. Title then paints its scene strictly back to front: every layer covers part of the one
 * before, and several shapes run past their edge because a later layer hides the overrun.
 * Positions are literal pixels on a 768 by 1024 canvas centred on x = 384, so moving one layer
 * usually means moving its neighbours too. The only state is the two size constants.
 */
using BilliardBarEscape.Art.Kit;
using SkiaSharp;
using static BilliardBarEscape.Art.Frontend.FrontKit;

namespace BilliardBarEscape.Art.Frontend;

/// <summary>
/// The title: the bar's exit door seen from the street at night (dark wood, brass push plate, a round
/// porthole lit from inside) under the game's name in neon, English above Japanese; and the plates
/// of the title's buttons.
/// </summary>
public sealed class TitleArt : IPictureSet
{
    /// <summary>
    /// Most coordinates below are literals worked out for this size, such as 384 for the middle, so
    /// changing the constants alone would not rescale the picture.
    /// </summary>
    public const int Width = 768;
    public const int Height = 1024;

    public void Register(PictureCatalog c)
    {
        c.Add("title/titleBG", Width, Height, Title);
        // The size appears twice, once for the catalogue and once for the drawing, and the two
        // must agree or the plate will not fit its canvas.
        c.Add("title/btnPlate", 300, 84, c2 => ButtonPlate(c2, 300, 84));
        c.Add("title/btnPlateSmall", 260, 56, c2 => ButtonPlate(c2, 260, 56));
    }

    /// <summary>
    /// Corner radii follow the height, so both plates keep the same look: 0.32 gives about 27 px at
    /// height 84 and 18 px at 56.
    /// </summary>
    private static void ButtonPlate(SKCanvas c, int w, int h)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        Plate(c, r, h * 0.32f, Palette.Wood.A(0.96f), Palette.WoodDeep.A(0.96f));
        using var neon = Paints.Stroke(Palette.NeonPink.A(0.55f), 1.5f);
        // SKRect is a struct, so this is a copy and Inflate leaves r alone. On the large plate the
        // neon line runs 7 px inside it, from 11 to 289 across and 11 to 73 down.
        var inner = r;
        inner.Inflate(-7, -7);
        c.DrawRoundRect(inner, h * 0.25f, h * 0.25f, neon);
    }

    private static void Title(SKCanvas c)
    {
        // The order matters: the facade covers the lower sky, the street covers the foot of the
        // brickwork, the door's step lies over the kerb, and the vignette comes last so that it
        // darkens everything under it.
        Sky(c);
        Facade(c);
        Street(c);
        Door(c);
        Sign(c);
        WallLamp(c, 178, 520);
        WallLamp(c, 590, 520);
        Vignette(c);
    }

    private static void Sky(SKCanvas c)
    {
        using var sky = Paints.Vertical(new SKRect(0, 0, Width, 140), new SKColor(0x06, 0x08, 0x14), new SKColor(0x14, 0x10, 0x22));
        c.DrawRect(0, 0, Width, 140, sky);
        using var star = Paints.Fill(SKColors.White.A(0.6f));
        // The fixed seed repeats the same stars on each painting. The three Next calls run in
        // argument order (x, y, size), so reordering or adding one moves the stars. Next(1, 3)
        // gives 1 or 2, hence radii of 0.6 or 1.2. Stars below y = 84 disappear behind the cornice
        // and wall.
        var rnd = new Random(7);
        for (var i = 0; i < 26; i++)
        {
            c.DrawCircle(rnd.Next(0, Width), rnd.Next(4, 120), rnd.Next(1, 3) * 0.6f, star);
        }
    }

    /// <summary>The bar's brick front with a cornice, from the top band down to the pavement.</summary>
    private static void Facade(SKCanvas c)
    {
        var wall = new SKRect(0, 96, Width, 880);
        using (var brick = Paints.Vertical(wall, new SKColor(0x3A, 0x1C, 0x1A), new SKColor(0x24, 0x12, 0x10)))
        {
            c.DrawRect(wall, brick);
        }
        using (var mortar = Paints.Stroke(new SKColor(0x14, 0x0A, 0x09).A(0.7f), 2))
        {
            var row = 0;
            // Courses are 26 px high and odd rows start half a brick (31 of 62 px) in, which
            // staggers the joints. The last row starts at 864 and its joints reach 890, 10 px
            // below the wall; the kerb drawn later from 880 hides them.
            for (var y = 110f; y < 880; y += 26, row++)
            {
                c.DrawLine(0, y, Width, y, mortar);
                for (var x = row % 2 == 0 ? 0f : 31f; x < Width; x += 62)
                {
                    c.DrawLine(x, y, x, y + 26, mortar);
                }
            }
        }
        // Covers the wall's top edge at 96 and the first mortar line at 110, so it has to come
        // after the bricks.
        using (var cornice = Paints.Vertical(new SKRect(0, 84, Width, 112), Palette.WoodLight, Palette.WoodDeep))
        {
            c.DrawRect(0, 84, Width, 28, cornice);
        }
        using (var trim = Paints.Fill(Palette.BrassDark))
        {
            c.DrawRect(0, 110, Width, 3, trim);
        }
    }

    private static void Street(SKCanvas c)
    {
        using (var kerb = Paints.Vertical(new SKRect(0, 880, Width, 905), new SKColor(0x4A, 0x44, 0x48), new SKColor(0x2A, 0x26, 0x2A)))
        {
            c.DrawRect(0, 880, Width, 25, kerb);
        }
        using (var road = Paints.Vertical(new SKRect(0, 905, Width, Height), new SKColor(0x1A, 0x18, 0x1E), new SKColor(0x0A, 0x09, 0x0C)))
        {
            c.DrawRect(0, 905, Width, Height - 905, road);
        }
        // Wet pavement: the neon and the porthole shine back from the road.
        Glow(c, new SKPoint(384, 960), 170, Palette.NeonPink, 0.22f);
        Glow(c, new SKPoint(384, 940), 90, Palette.NeonAmber, 0.22f);
        using var slab = Paints.Stroke(SKColors.Black.A(0.35f), 1.5f);
        // Slab joints lean 40 px to the left on the way down; the first runs from x = 40 at the
        // kerb to x = 0 at the bottom edge.
        for (var x = 40f; x < Width; x += 96)
        {
            c.DrawLine(x, 905, x - 40, Height, slab);
        }
    }

    /// <summary>The exit door of the bar, the same door the player escapes through.</summary>
    private static void Door(SKCanvas c)
    {
        // The frame shows 22 px on either side of the door and ends at 884, 4 px below it. The
        // step, drawn last from 880 to 896, covers that foot and sticks out 12 px beyond the frame
        // on both sides.
        var frame = new SKRect(250, 368, 518, 884);
        Glow(c, new SKPoint(384, 600), 260, Palette.NeonAmber, 0.10f);
        using (var stone = Paints.Vertical(frame, new SKColor(0x5A, 0x50, 0x4A), new SKColor(0x30, 0x2A, 0x28)))
        {
            c.DrawRect(frame, stone);
        }
        var door = new SKRect(272, 390, 496, 880);
        using (var wood = Vertical(door, Palette.Wood, Palette.WoodDark, Palette.WoodDeep))
        {
            c.DrawRect(door, wood);
        }
        using (var panel = Paints.Stroke(Palette.WoodDeep, 3))
        {
            c.DrawRect(new SKRect(292, 560, 476, 700), panel);
            c.DrawRect(new SKRect(292, 720, 476, 860), panel);
        }
        using (var grain = Paints.Stroke(Palette.WoodLight.A(0.25f), 1.2f))
        {
            for (var x = 300f; x < 480; x += 14)
            {
                c.DrawLine(x, 395, x + 3, 875, grain);
            }
        }
        // The round porthole, warm light from the bar inside.
        var port = new SKPoint(384, 470);
        // Drawn before the glass so that only the halo around the porthole remains visible.
        Glow(c, port, 90, Palette.NeonAmber, 0.35f);
        using (var inside = Paints.Radial(new SKPoint(372, 458), 52, new SKColor(0xFF, 0xE0, 0xA0), new SKColor(0xC0, 0x70, 0x30)))
        {
            c.DrawCircle(port, 44, inside);
        }
        // Shapes of the bar behind the glass: a pendant lamp and the edge of a table.
        using (var shade = Paints.Fill(Palette.WoodDeep.A(0.6f)))
        {
            // No clip is set, so these shapes must fit the glass by their own size. The table's
            // lower corners lie about 43 px from the centre, just inside the 44 px disc.
            c.DrawRect(new SKRect(350, 482, 418, 496), shade);
            c.DrawLine(384, 428, 384, 452, Paints.Stroke(Palette.WoodDeep.A(0.6f), 2));
            using var lamp = new SKPath();
            lamp.MoveTo(366, 462);
            lamp.LineTo(402, 462);
            lamp.LineTo(394, 450);
            lamp.LineTo(374, 450);
            lamp.Close();
            c.DrawPath(lamp, shade);
        }
        using (var rim = Paints.Stroke(Palette.BrassLight, 7))
        {
            // At radius 47 and 7 px wide, the rim spans 43.5 to 50.5 and so hides the edge of the
            // glass at 44.
            c.DrawCircle(port, 47, rim);
        }
        using (var rimDark = Paints.Stroke(Palette.BrassDark, 2))
        {
            c.DrawCircle(port, 51, rimDark);
        }
        // The brass push plate and the step.
        var push = new SKRect(440, 600, 468, 700);
        using (var plate = Vertical(push, Palette.BrassLight, Palette.Brass, Palette.BrassDark))
        {
            c.DrawRoundRect(push, 4, 4, plate);
        }
        using (var step = Paints.Vertical(new SKRect(238, 880, 530, 896), new SKColor(0x6A, 0x60, 0x5A), new SKColor(0x3A, 0x34, 0x30)))
        {
            c.DrawRect(238, 880, 292, 16, step);
        }
    }

    /// <summary>The game's name in neon over the door: English above Japanese, with a cue and a ball.</summary>
    private static void Sign(SKCanvas c)
    {
        var board = new SKRect(104, 124, 664, 354);
        Glow(c, new SKPoint(384, 245), 300, Palette.NeonPink, 0.10f);
        using (var back = Paints.Fill(SKColors.Black.A(0.45f)))
        {
            c.DrawRoundRect(board, 18, 18, back);
        }
        using (var frame = Paints.Stroke(Palette.WoodDeep, 4))
        {
            c.DrawRoundRect(board, 18, 18, frame);
        }
        NeonText(c, "Billiard Bar", 384, 232, 74, Palette.NeonCyan, 3.4f, 520);
        NeonText(c, "Escape", 384, 302, 66, Palette.NeonPink, 3.4f, 520);
        NeonText(c, "ビリヤードバーからの脱出", 384, 340, 30, Palette.NeonAmber, 1.8f, 500);
        // On either side above the name, a neon cue pointing in at a neon ball.
        foreach (var (butt, tip, ball) in new[] { (150f, 250f, 268f), (618f, 518f, 500f) })
        {
            // The two tuples mirror each other about x = 384, so each pair of values adds up to
            // 768. The tip stops 18 px from the ball's centre, which leaves a 10 px gap to its 8
            // px radius.
            using var cue = new SKPath();
            cue.MoveTo(butt, 146);
            cue.LineTo(tip, 146);
            NeonPath(c, cue, Palette.NeonAmber, 3f);
            using var dot = new SKPath();
            dot.AddCircle(ball, 146, 8);
            NeonPath(c, dot, Palette.NeonAmber, 3f);
        }
    }

    private static void WallLamp(SKCanvas c, float x, float y)
    {
        Glow(c, new SKPoint(x, y + 10), 90, new SKColor(0xFF, 0xD3, 0x8A), 0.35f);
        using (var arm = Paints.Stroke(Palette.BrassDark, 4))
        {
            c.DrawLine(x, y - 30, x, y - 8, arm);
        }
        using var glass = Paints.Radial(new SKPoint(x - 4, y - 2), 20, new SKColor(0xFF, 0xF0, 0xC8), new SKColor(0xE0, 0x90, 0x40));
        c.DrawOval(new SKRect(x - 13, y - 12, x + 13, y + 20), glass);
        // Drawn last to cover both the top of the glass and the lower end of the arm, which meet
        // under it.
        using var cap = Paints.Fill(Palette.Brass);
        c.DrawRect(new SKRect(x - 15, y - 14, x + 15, y - 8), cap);
    }

    private static void Vignette(SKCanvas c)
    {
        // Stays clear out to 0.55 of the radius, about 341 px, which keeps the door and the name
        // bright, then darkens to 0.75 at 620 px. The upper corners are about 679 px away, and
        // Clamp holds the darkest value there.
        using var p = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(384, 560), 620,
                [SKColors.Transparent, SKColors.Transparent, Palette.Shadow.A(0.75f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, Width, Height, p);
    }
}
