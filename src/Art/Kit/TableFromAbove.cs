using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The pool table seen straight down (places 59 and 62): turned so that its west end is at the top and
/// the south side (spot A) at the left. Felt x 174..594, y 92..932, rails with brass sights round it,
/// six pockets, the floor's planks and the lamp's light round it. The balls lie at
/// <see cref="PlaceLayouts.TopViewBalls"/>, the cue ball at <see cref="PlaceLayouts.TopViewCueBall"/>.
/// </summary>
public static class TableFromAbove
{
    /// <summary>The playing surface, cushion nose to cushion nose.</summary>
    public static readonly SKRect Felt = new(174, 92, 594, 932);

    /// <summary>The rails' outer edge.</summary>
    public static readonly SKRect Rails = new(134, 52, 634, 972);

    public const float PocketRadius = 22f;

    /// <summary>The six pockets: the four corners and the middle of each long side.</summary>
    public static readonly SKPoint[] Pockets =
        [new(174, 92), new(594, 92), new(174, 512), new(594, 512), new(174, 932), new(594, 932)];

    /// <summary>The floor, the table with its rails, sights, cushions and pockets, and the lamp's light on the felt; no ball.</summary>
    public static void Table(SKCanvas c)
    {
        Floor(c);
        Light.SoftShadow(c, new SKRect(Rails.Left - 20, Rails.Top + 10, Rails.Right + 40, Rails.Bottom + 40), 0.7f);
        using (var wood = Paints.Linear(new SKPoint(Rails.Left, Rails.Top), new SKPoint(Rails.Right, Rails.Bottom),
            [Palette.WoodLight, Palette.Wood, Palette.WoodDark], [0f, 0.45f, 1f]))
        {
            c.DrawRoundRect(Rails, 26, 26, wood);
        }
        // A lit bevel on the rails' inner edge, and the dark cushions inside it.
        using (var bevel = Paints.Stroke(Palette.WoodLight.Shade(0.2f).A(0.6f), 3f))
        {
            c.DrawRoundRect(new SKRect(Rails.Left + 4, Rails.Top + 4, Rails.Right - 4, Rails.Bottom - 4), 22, 22, bevel);
        }
        var cushion = new SKRect(Felt.Left - 12, Felt.Top - 12, Felt.Right + 12, Felt.Bottom + 12);
        using (var dark = Paints.Fill(Palette.FeltDark.Shade(-0.35f)))
        {
            c.DrawRect(cushion, dark);
        }
        Bands.Horizontal(c, Felt, [Palette.FeltDark, Palette.Felt, Palette.Felt, Palette.FeltDark], [0f, 0.25f, 0.75f, 1f], 6f);
        // The three shades of the lamp above throw three pools of light along the table.
        foreach (var y in new[] { 252f, 512f, 772f })
        {
            Light.Pool(c, new SKRect(Felt.Left + 30, y - 190, Felt.Right - 30, y + 190), Palette.FeltLit, 0.55f);
        }
        Light.Pool(c, new SKRect(Felt.Left + 80, Felt.Top + 120, Felt.Right - 80, Felt.Bottom - 120), Palette.Lamp, 0.08f);
        // The head string's faint spot and the foot spot, as on every table.
        using (var spot = Paints.Fill(Palette.Paper.A(0.35f)))
        {
            c.DrawCircle(Felt.MidX, Felt.Top + Felt.Height * 0.75f, 3, spot);
            c.DrawCircle(Felt.MidX, Felt.Top + Felt.Height * 0.25f, 3, spot);
        }
        Sights(c);
        foreach (var p in Pockets)
        {
            Billiards.Pocket(c, p, PocketRadius, PocketRadius);
        }
    }

    /// <summary>The cue ball at its rest spot.</summary>
    public static void CueBall(SKCanvas c)
    {
        var (x, y) = PlaceLayouts.TopViewCueBall;
        Billiards.Ball(c, new SKPoint(x, y), PlaceLayouts.TopViewBallRadius, 0);
    }

    /// <summary>Ball <paramref name="number"/> (1 to 9) at its spot.</summary>
    public static void Ball(SKCanvas c, int number)
    {
        var (x, y) = PlaceLayouts.TopViewBalls[number - 1];
        Billiards.Ball(c, new SKPoint(x, y), PlaceLayouts.TopViewBallRadius, number);
    }

    /// <summary>The aim mark: a dashed cyan ring round the ball to be shot next, centred on <paramref name="center"/>.</summary>
    public static void AimMark(SKCanvas c, SKPoint center)
    {
        using var glow = Paints.Stroke(Palette.NeonCyan.A(0.3f), 9f);
        c.DrawCircle(center, 29, glow);
        using var ring = Paints.Stroke(Palette.NeonCyan, 3.5f);
        ring.StrokeCap = SKStrokeCap.Butt;
        using var dash = SKPathEffect.CreateDash([12f, 7f], 0);
        ring.PathEffect = dash;
        c.DrawCircle(center, 29, ring);
    }

    // Floor planks running along the table, their butt joints staggered, under the lamp's pool of light.
    private static void Floor(SKCanvas c)
    {
        Bands.Horizontal(c, new SKRect(0, 0, 768, 1024), [Palette.FloorJoint, Palette.Floor, Palette.Floor, Palette.FloorJoint], [0f, 0.3f, 0.7f, 1f], 8f);
        using var joint = new SKPaint { Color = Palette.FloorJoint };
        for (var i = 0; i * 64 < 768; i++)
        {
            var x = i * 64f;
            c.DrawRect(x, 0, 2, 1024, joint);
            for (var y = (i % 3) * 170f - 60; y < 1024; y += 510)
            {
                c.DrawRect(x, y, 64, 2, joint);
            }
        }
        Light.Pool(c, new SKRect(-60, -60, 828, 1084), Palette.Lamp, 0.12f);
    }

    // Mother-of-pearl sights on the rails: three between each pair of pockets along the long sides, three across each end.
    private static void Sights(SKCanvas c)
    {
        using var pearl = Paints.Fill(Palette.Paper.A(0.85f));
        using var brass = Paints.Fill(Palette.Brass);
        var longX = new[] { (Rails.Left + Felt.Left - 12) / 2f, (Rails.Right + Felt.Right + 12) / 2f };
        var endY = new[] { (Rails.Top + Felt.Top - 12) / 2f, (Rails.Bottom + Felt.Bottom + 12) / 2f };
        for (var i = 1; i < 8; i++)
        {
            if (i == 4)
            {
                continue;
            }
            var y = Felt.Top + Felt.Height * i / 8f;
            foreach (var x in longX)
            {
                Sight(c, new SKPoint(x, y), brass, pearl);
            }
        }
        for (var i = 1; i < 4; i++)
        {
            var x = Felt.Left + Felt.Width * i / 4f;
            foreach (var y in endY)
            {
                Sight(c, new SKPoint(x, y), brass, pearl);
            }
        }
    }

    private static void Sight(SKCanvas c, SKPoint at, SKPaint brass, SKPaint pearl)
    {
        using var diamond = Shapes.Polygon((at.X, at.Y - 6), (at.X + 4, at.Y), (at.X, at.Y + 6), (at.X - 4, at.Y));
        c.DrawCircle(at, 6.5f, brass);
        c.DrawPath(diamond, pearl);
    }
}
