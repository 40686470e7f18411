using SkiaSharp;

namespace BilliardBarEscape.Art.Items;

/// <summary>
/// The card and its case. The card's back is printed all over with an 8 by 5 grid of telephone
/// characters; the case's front plate has seven round holes, one over each of seven cells, so that
/// the card in its case shows only "*14256#" in reading order. The measures are those of the
/// dialog picture (a 440 x 264 card in a 480 px frame); pictures of other sizes scale them.
/// </summary>
public static class CardClue
{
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
    public static readonly SKRect Card = new(20, 108, 460, 372);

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
        return new SKPoint(card.Left + (p.X - Card.Left) * card.Width / Card.Width, card.Top + (p.Y - Card.Top) * card.Height / Card.Height);
    }
}

/// <summary>
/// The mug's glass bottom, seen from above, handle to the right. It is frosted all over but for four
/// clear round windows; standing on coaster 1, whose print is a 4 by 4 grid of digits, it shows only
/// 5, 7, 3 and 4, in reading order. Measures are relative to the bottom's centre, in its radius.
/// </summary>
public static class MugClue
{
    public const int Size = 4;

    /// <summary>The digits of coaster 1 that the windows show, in reading order.</summary>
    public const string Code = "5734";

    /// <summary>Coaster 1's printed digits, row by row.</summary>
    public static readonly string[] CoasterGrid =
    [
        "9528",
        "1607",
        "3861",
        "0249",
    ];

    /// <summary>The clear windows in reading order (row, column of the coaster's grid).</summary>
    public static readonly (int Row, int Column)[] Windows = [(0, 1), (1, 3), (2, 0), (3, 2)];

    /// <summary>A grid cell is 0.35 of the bottom's radius; the grid spans 0.7 of it to each side.</summary>
    public const float Cell = 0.35f;

    public const float WindowRadius = 0.13f;

    /// <summary>The centre of a cell of the coaster's grid under a bottom of radius <paramref name="radius"/>.</summary>
    public static SKPoint CellCenter(SKPoint center, float radius, int row, int column) =>
        new(center.X + radius * Cell * (column - 1.5f), center.Y + radius * Cell * (row - 1.5f));
}
