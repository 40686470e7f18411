using System.Globalization;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The bar's card and its slim brass case, the clue they make together and one painter for both. The
/// card's front bears the bar's name; its back is printed all over with an 8 by 5 grid of telephone
/// characters. The case's front plate has seven round holes, one over each of seven cells, so that the
/// card in its case shows only "*14256#" in reading order. Everything is drawn in the item pictures'
/// 480 px frame, where the card and the case's front plate are <see cref="CardBox"/> (a 440 x 264 card);
/// a place fits that frame into its own box, and pictures of other sizes scale the measures.
/// </summary>
public static class CardCase
{
    // ---- the clue ----

    public const int Columns = 8;
    public const int Rows = 5;

    /// <summary>What the card reads through the case's holes, in reading order.</summary>
    public const string Code = "*14256#";

    /// <summary>The characters on the card's back, row by row.</summary>
    public static readonly string[] Grid =
    [
        "3*80#629",
        "751#9043",
        "602*8375",
        "#94162*8",
        "28075#61",
    ];

    /// <summary>The cells under the case's holes, in reading order (row, column).</summary>
    public static readonly (int Row, int Column)[] Holes = [(0, 1), (1, 2), (1, 6), (2, 2), (2, 7), (3, 4), (4, 5)];

    /// <summary>The card (and the case's front plate) in the 480 px dialog picture.</summary>
    public static readonly SKRect CardBox = new(20, 108, 460, 372);

    public const float CellWidth = 46;
    public const float CellHeight = 40;
    public const float HoleRadius = 16;
    public const float CharacterSize = 28;

    /// <summary>The centre of a cell in the dialog picture.</summary>
    public static SKPoint CellCenter(int row, int column) => new(79 + CellWidth * column, 160 + CellHeight * row);

    /// <summary>The centre of a cell on a card (or plate) drawn in <paramref name="card"/> instead.</summary>
    public static SKPoint CellCenter(SKRect card, int row, int column)
    {
        var p = CellCenter(row, column);
        return new SKPoint(card.Left + (p.X - CardBox.Left) * card.Width / CardBox.Width, card.Top + (p.Y - CardBox.Top) * card.Height / CardBox.Height);
    }

    // ---- the painter's frame ----

    private const float Frame = 480f;

    private static SKRect Plate => CardBox;

    /// <summary>The item pictures' frame.</summary>
    private static readonly SKRect ItemFrame = new(0, 0, Frame, Frame);

    /// <summary>The item pictures' frame for the case lying at an angle: a little low, so that its thin side shows under the plate.</summary>
    private static readonly SKRect ItemFrameLying = new(0, 14, Frame, Frame + 14);

    // ---- the item pictures ----

    /// <summary>The card: its front, lying at a slight angle; its back covered in characters, straight on.</summary>
    public static void Card(SKCanvas c, bool back) => Card(c, ItemFrame, back);

    /// <summary>The case: at a slight angle with its seven dark holes; in the second view its front plate straight on.</summary>
    public static void Case(SKCanvas c, bool straightOn) => Case(c, straightOn ? ItemFrame : ItemFrameLying, straightOn);

    /// <summary>The card in its case: at an angle with the card's top edge sticking out; straight on, the holes show seven characters.</summary>
    public static void CardInCase(SKCanvas c, bool straightOn) => CardInCase(c, straightOn ? ItemFrame : ItemFrameLying, straightOn);

    // ---- the same, fitted into a box ----

    /// <summary>The card in <paramref name="box"/>: its front lying at a slight angle, or its back straight on.</summary>
    public static void Card(SKCanvas c, SKRect box, bool back)
    {
        c.Save();
        Fit(c, box);
        var r = Plate;
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 24, r.Right + 20, r.Bottom + 26), 0.5f);
        if (back)
        {
            CardBack(c, r);
        }
        else
        {
            c.RotateDegrees(-4, r.MidX, r.MidY);
            CardFront(c, r);
        }
        c.Restore();
    }

    /// <summary>The empty case in <paramref name="box"/>: straight on, or lying front plate up at a slight angle.</summary>
    public static void Case(SKCanvas c, SKRect box, bool straightOn) => Lay(c, box, straightOn, () => EmptyHoles(c));

    /// <summary>The card in its case in <paramref name="box"/>: straight on the holes show seven characters; at an angle the card's top edge sticks out.</summary>
    public static void CardInCase(SKCanvas c, SKRect box, bool straightOn) => Lay(c, box, straightOn, () =>
    {
        if (straightOn)
        {
            // The card lies wholly inside the case, so nothing of it shows round the plate's corners.
            c.Save();
            c.ClipRoundRect(new SKRoundRect(Plate, 14), antialias: true);
            CardBack(c, Plate);
            c.Restore();
            return;
        }
        // The card's top edge above the plate, and its cream through the holes, too small to read.
        Paper(c, new SKRect(Plate.Left + 26, Plate.Top - 30, Plate.Right - 26, Plate.Top + 24));
        using var paper = Paints.Fill(Palette.Paper.Shade(-0.15f));
        foreach (var (row, col) in Holes)
        {
            c.DrawCircle(CellCenter(Plate, row, col), HoleRadius, paper);
        }
    });

    /// <summary>Maps the item frame into <paramref name="box"/>: its middle on the box's middle, the card's width and its lying height inside the box.</summary>
    private static void Fit(SKCanvas c, SKRect box)
    {
        var s = Math.Min(box.Width / Frame, box.Height / (Frame * 0.62f));
        c.Translate(box.MidX, box.MidY);
        c.Scale(s);
        c.Translate(-Frame / 2, -Frame / 2);
    }

    /// <summary>
    /// The case with what shows through its holes (painted by <paramref name="under"/>) under the front
    /// plate: straight on, or lying at a slight angle with its thin side showing below the plate.
    /// </summary>
    private static void Lay(SKCanvas c, SKRect box, bool straightOn, Action under)
    {
        c.Save();
        Fit(c, box);
        if (straightOn)
        {
            Light.SoftShadow(c, new SKRect(Plate.Left, Plate.Bottom - 24, Plate.Right + 20, Plate.Bottom + 26), 0.5f);
        }
        else
        {
            c.RotateDegrees(-7, Frame / 2, Frame / 2);
            c.Scale(1, 0.86f, Frame / 2, Frame / 2);
            Light.SoftShadow(c, new SKRect(Plate.Left, Plate.Bottom - 18, Plate.Right + 24, Plate.Bottom + 36), 0.55f);
            var side = new SKRect(Plate.Left + 2, Plate.Top + 12, Plate.Right - 2, Plate.Bottom + 12);
            // Only its lowest strip shows below the plate, where the brass has darkened almost to its deepest.
            using var edge = Paints.Fill(Palette.BrassDark.Mix(Palette.BrassDeep, 0.97f));
            c.DrawRoundRect(side, 14, 14, edge);
        }
        under();
        FrontPlate(c, Plate);
        c.Restore();
    }

    private static void EmptyHoles(SKCanvas c)
    {
        using var dark = Paints.Fill(Palette.Night);
        foreach (var (row, col) in Holes)
        {
            c.DrawCircle(CellCenter(Plate, row, col), HoleRadius + 1, dark);
        }
    }

    /// <summary>The case's front plate: polished brass with an engraved border and the seven holes cut through.</summary>
    private static void FrontPlate(SKCanvas c, SKRect r)
    {
        using var plate = new SKPath { FillType = SKPathFillType.EvenOdd };
        plate.AddRoundRect(r, 14, 14);
        foreach (var (row, col) in Holes)
        {
            plate.AddCircle(CellCenter(r, row, col).X, CellCenter(r, row, col).Y, HoleRadius);
        }
        using (var brass = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
            [Palette.BrassLight, Palette.Brass, Palette.BrassLight.Shade(-0.1f), Palette.BrassDark], [0f, 0.35f, 0.6f, 1f]))
        {
            c.DrawPath(plate, brass);
        }
        // Brushed streaks; where the plate is drawn at half size or less (lying in a place, in an item's
        // box) they would be finer than a pixel.
        if (c.TotalMatrix.ScaleX >= 0.75f)
        {
            Streaks(c, plate, r);
        }
        using (var shine = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
            [SKColors.White.A(0), SKColors.White.A(0.3f), SKColors.White.A(0)], [0.25f, 0.38f, 0.5f]))
        {
            c.DrawPath(plate, shine);
        }
        using (var rim = Paints.Stroke(Palette.BrassDeep, 2.5f))
        {
            c.DrawRoundRect(r, 14, 14, rim);
        }
        using (var engraving = Paints.Stroke(Palette.BrassDeep.A(0.5f), 1.5f))
        {
            var inner = r;
            inner.Inflate(-10, -10);
            c.DrawRoundRect(inner, 8, 8, engraving);
        }
        using var bevel = Paints.Stroke(Palette.BrassDeep, 2f);
        foreach (var (row, col) in Holes)
        {
            c.DrawCircle(CellCenter(r, row, col), HoleRadius, bevel);
        }
    }

    /// <summary>
    /// Fine brushed streaks over the plate, every 5 units and rising 2 units across it: a repeating
    /// gradient across them, so that they stop at the plate's edges and holes without a clip.
    /// </summary>
    private static void Streaks(SKCanvas c, SKPath plate, SKRect r)
    {
        var across = new SKPoint(-2, r.Width);
        var step = 5f * r.Width / across.Length;
        var start = new SKPoint(r.Left, r.Top + 3 - 0.5f);
        var end = new SKPoint(start.X + across.X / across.Length * step, start.Y + across.Y / across.Length * step);
        using var streak = Paints.Fill(SKColors.White);
        using var shader = SKShader.CreateLinearGradient(start, end,
            [SKColors.White.A(0.08f), SKColors.White.A(0.08f), SKColors.White.A(0), SKColors.White.A(0)], [0f, 0.2f, 0.2f, 1f], SKShaderTileMode.Repeat);
        streak.Shader = shader;
        c.DrawPath(plate, streak);
    }

    private static void Paper(SKCanvas c, SKRect r)
    {
        using (var paper = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), Palette.Paper.Shade(0.25f), Palette.Paper))
        {
            c.DrawRoundRect(r, 8, 8, paper);
        }
        using var edge = Paints.Stroke(Palette.PaperAged.Shade(-0.2f), 2);
        c.DrawRoundRect(r, 8, 8, edge);
    }

    /// <summary>The card's front: "BILLIARD BAR" in dark green, the pink cue-and-ball logo, a receiver and "Call us!". No number.</summary>
    private static void CardFront(SKCanvas c, SKRect r)
    {
        Paper(c, r);
        var s = r.Width / 440f;
        // The logo at the left: a pink cue about to strike a pink ball.
        var ball = new SKPoint(r.Left + 112 * s, r.Top + 92 * s);
        using (var cue = Paints.Stroke(Palette.NeonPink.Shade(-0.35f), 10 * s))
        {
            c.DrawLine(r.Left + 30 * s, r.Top + 214 * s, ball.X - 40 * s, ball.Y + 44 * s, cue);
        }
        using (var pink = Paints.Radial(new SKPoint(ball.X - 12 * s, ball.Y - 14 * s), 50 * s, Palette.NeonPink.Shade(0.25f), Palette.NeonPink.Shade(-0.3f)))
        {
            c.DrawCircle(ball, 38 * s, pink);
        }
        using (var gloss = Paints.Fill(SKColors.White.A(0.7f)))
        {
            c.DrawCircle(ball.X - 13 * s, ball.Y - 14 * s, 9 * s, gloss);
        }
        Boards.Title(c, "BILLIARD BAR", r.Left + 290 * s, r.Top + 104 * s, 44 * s, Palette.CardGreen, 250 * s);
        using (var rule = Paints.Stroke(Palette.CardGreen, 3 * s))
        {
            c.DrawLine(r.Left + 180 * s, r.Top + 128 * s, r.Right - 24 * s, r.Top + 128 * s, rule);
        }
        Receiver(c, new SKPoint(r.Left + 214 * s, r.Top + 184 * s), 26 * s, Palette.CardGreen);
        Boards.Text(c, "Call us!", r.Left + 318 * s, r.Top + 196 * s, 36 * s, Palette.CardGreen);
    }

    /// <summary>The card's back: the 8 x 5 grid of characters in dark green, straight on.</summary>
    private static void CardBack(SKCanvas c, SKRect r)
    {
        Paper(c, r);
        using var font = Fonts.Font(CharacterSize * r.Width / CardBox.Width);
        using var ink = Paints.Fill(Palette.CardGreen);
        for (var row = 0; row < Rows; row++)
        {
            for (var col = 0; col < Columns; col++)
            {
                var text = Grid[row][col].ToString(CultureInfo.InvariantCulture);
                var center = CellCenter(r, row, col);
                font.MeasureText(text, out var bounds, ink);
                c.DrawText(text, center.X, center.Y - bounds.MidY, SKTextAlign.Center, font, ink);
            }
        }
    }

    /// <summary>A telephone receiver drawn as a shape: two round cups joined by a curved grip.</summary>
    public static void Receiver(SKCanvas c, SKPoint at, float s, SKColor color)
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
