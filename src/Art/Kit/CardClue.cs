using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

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
