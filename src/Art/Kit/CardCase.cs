using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The bar's card and its slim brass case as they lie in the places, drawn to the item pictures'
/// measures: a 440 x 264 card (and front plate) whose back holds an 8 x 5 grid of cells 46 x 40, and
/// a plate with seven round holes over seven of those cells. Smaller pictures scale the same shape.
/// </summary>
public static class CardCase
{
    /// <summary>The card (and the plate) at its full size, as in the item's 480 px picture.</summary>
    public static readonly SKRect Full = CardClue.Card;

    /// <summary>The plate's holes as cells of the card's grid (row, column), in reading order.</summary>
    public static readonly (int Row, int Column)[] Holes = CardClue.Holes;

    private const float HoleRadius = CardClue.HoleRadius;

    private static readonly SKColor CardGreen = new(0x1E, 0x5A, 0x3A);

    /// <summary>The centre of cell (row, column) on the full-size card.</summary>
    public static SKPoint Cell(int row, int column) => CardClue.CellCenter(row, column);

    /// <summary>The case lying front plate up at a slight angle, filling <paramref name="box"/>.</summary>
    public static void Lying(SKCanvas c, SKRect box)
    {
        c.Save();
        FitFull(c, box, -7f, 0.86f);
        Light.SoftShadow(c, new SKRect(Full.Left, Full.Bottom - 20, Full.Right + 30, Full.Bottom + 40), 0.6f);
        // The case's thin brass side, seen below the plate.
        var side = new SKRect(Full.Left + 2, Full.Top + 14, Full.Right - 2, Full.Bottom + 14);
        using (var edge = Paints.Fill(Palette.BrassDark.Shade(-0.3f)))
        {
            c.DrawRoundRect(side, 14, 14, edge);
        }
        using (var dark = Paints.Fill(Palette.Night))
        {
            foreach (var (row, col) in Holes)
            {
                c.DrawCircle(Cell(row, col), HoleRadius + 1, dark);
            }
        }
        Plate(c);
        c.Restore();
    }

    /// <summary>The card lying face up at a slight angle, filling <paramref name="box"/>.</summary>
    public static void CardLying(SKCanvas c, SKRect box)
    {
        c.Save();
        FitFull(c, box, -4f, 1f);
        Light.SoftShadow(c, new SKRect(Full.Left, Full.Bottom - 24, Full.Right + 24, Full.Bottom + 30), 0.55f);
        CardFront(c);
        c.Restore();
    }

    /// <summary>Maps the full-size card's frame into <paramref name="box"/>, turned by <paramref name="angle"/> and squashed upright by <paramref name="squash"/>.</summary>
    private static void FitFull(SKCanvas c, SKRect box, float angle, float squash)
    {
        var s = Math.Min(box.Width / 480f, box.Height / (480f * 0.62f));
        c.Translate(box.MidX, box.MidY);
        c.RotateDegrees(angle);
        c.Scale(s, s * squash);
        c.Translate(-240, -240);
    }

    /// <summary>The front plate: polished brass, an engraved border, the seven holes cut through.</summary>
    private static void Plate(SKCanvas c)
    {
        var r = Full;
        using var plate = new SKPath { FillType = SKPathFillType.EvenOdd };
        plate.AddRoundRect(r, 14, 14);
        foreach (var (row, col) in Holes)
        {
            var p = Cell(row, col);
            plate.AddCircle(p.X, p.Y, HoleRadius);
        }
        using (var brass = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
            [Palette.BrassLight, Palette.Brass, Palette.BrassLight.Shade(-0.1f), Palette.BrassDark], [0f, 0.35f, 0.6f, 1f]))
        {
            c.DrawPath(plate, brass);
        }
        using (var shine = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
            [SKColors.White.A(0), SKColors.White.A(0.3f), SKColors.White.A(0)], [0.25f, 0.38f, 0.5f]))
        {
            c.DrawPath(plate, shine);
        }
        using (var rim = Paints.Stroke(Palette.BrassDark.Shade(-0.4f), 3f))
        {
            c.DrawRoundRect(r, 14, 14, rim);
        }
        using (var engraving = Paints.Stroke(Palette.BrassDark.Shade(-0.3f).A(0.6f), 2f))
        {
            var inner = r;
            inner.Inflate(-10, -10);
            c.DrawRoundRect(inner, 8, 8, engraving);
        }
        using var bevel = Paints.Stroke(Palette.BrassDark.Shade(-0.4f), 2.5f);
        foreach (var (row, col) in Holes)
        {
            c.DrawCircle(Cell(row, col), HoleRadius, bevel);
        }
    }

    /// <summary>The card's front: cream, "BILLIARD BAR" in dark green, the pink cue-and-ball logo, a receiver and "Call us!"; no number.</summary>
    private static void CardFront(SKCanvas c)
    {
        var r = Full;
        using (var paper = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), Palette.Paper.Shade(0.25f), Palette.Paper))
        {
            c.DrawRoundRect(r, 8, 8, paper);
        }
        using (var edge = Paints.Stroke(Palette.PaperAged.Shade(-0.2f), 2))
        {
            c.DrawRoundRect(r, 8, 8, edge);
        }
        var ball = new SKPoint(r.Left + 112, r.Top + 92);
        using (var cue = Paints.Stroke(Palette.NeonPink.Shade(-0.35f), 10))
        {
            c.DrawLine(r.Left + 30, r.Top + 214, ball.X - 40, ball.Y + 44, cue);
        }
        using (var pink = Paints.Radial(new SKPoint(ball.X - 12, ball.Y - 14), 50, Palette.NeonPink.Shade(0.25f), Palette.NeonPink.Shade(-0.3f)))
        {
            c.DrawCircle(ball, 38, pink);
        }
        using (var gloss = Paints.Fill(SKColors.White.A(0.7f)))
        {
            c.DrawCircle(ball.X - 13, ball.Y - 14, 9, gloss);
        }
        Boards.Title(c, "BILLIARD BAR", r.Left + 290, r.Top + 104, 44, CardGreen, 250);
        using (var rule = Paints.Stroke(CardGreen, 3))
        {
            c.DrawLine(r.Left + 180, r.Top + 128, r.Right - 24, r.Top + 128, rule);
        }
        Receiver(c, new SKPoint(r.Left + 214, r.Top + 184), 26, CardGreen);
        Boards.Text(c, "Call us!", r.Left + 318, r.Top + 196, 36, CardGreen);
    }

    /// <summary>A telephone receiver drawn as a shape: two cups joined by a curved grip.</summary>
    private static void Receiver(SKCanvas c, SKPoint at, float s, SKColor color)
    {
        using var grip = Paints.Stroke(color, s * 0.55f);
        c.DrawArc(new SKRect(at.X - s * 1.2f, at.Y - s * 0.9f, at.X + s * 1.2f, at.Y + s * 1.3f), 200, 140, false, grip);
        using var cup = Paints.Fill(color);
        c.Save();
        c.RotateDegrees(-30, at.X - s * 1.05f, at.Y + s * 0.1f);
        c.DrawRoundRect(new SKRect(at.X - s * 1.45f, at.Y - s * 0.2f, at.X - s * 0.65f, at.Y + s * 0.45f), s * 0.2f, s * 0.2f, cup);
        c.Restore();
        c.Save();
        c.RotateDegrees(30, at.X + s * 1.05f, at.Y + s * 0.1f);
        c.DrawRoundRect(new SKRect(at.X + s * 0.65f, at.Y - s * 0.2f, at.X + s * 1.45f, at.Y + s * 0.45f), s * 0.2f, s * 0.2f, cup);
        c.Restore();
    }
}
