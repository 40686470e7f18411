using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The four-digit clue of the mug and coaster 1. Coaster 1 is printed with a 4 x 4 grid of digits;
/// the mug's glass bottom is frosted except for four clear round windows, one over each of four
/// cells, so that the mug standing on coaster 1 lets only 5, 7, 3 and 4 show, in reading order.
/// Every picture of the coaster or of the mug's bottom (the coaster spot and the mug's second view)
/// takes the grid and the windows from here, measured from the centre of the glass bottom as seen
/// from above, in units of the bottom's radius.
/// </summary>
public static class MugClue
{
    /// <summary>What the windows show on coaster 1, in reading order.</summary>
    public const string Code = "5734";

    /// <summary>Coaster 1's printed digits, row by row from the top.</summary>
    public static readonly string[] CoasterGrid =
    [
        "9528",
        "1607",
        "3861",
        "0249",
    ];

    /// <summary>The cells under the clear windows, in reading order (row, column): one window in each row.</summary>
    public static readonly (int Row, int Column)[] Windows = [(0, 1), (1, 3), (2, 0), (3, 2)];

    /// <summary>Half the side of the printed grid (0.7: for a bottom of radius 200, the grid is 280 px square).</summary>
    public const float GridHalf = 0.7f;

    /// <summary>The side of one cell of the grid (70 px for a bottom of radius 200).</summary>
    public const float Cell = GridHalf * 2f / 4f;

    /// <summary>The radius of a clear window (26 px for a bottom of radius 200).</summary>
    public const float WindowRadius = 0.13f;

    /// <summary>The height of a printed digit (40 px for a bottom of radius 200).</summary>
    public const float DigitHeight = 0.2f;

    /// <summary>The centre of a grid cell for a bottom (or the coaster under it) centred at <paramref name="center"/> with radius <paramref name="radius"/>.</summary>
    public static SKPoint CellCenter(SKPoint center, float radius, int row, int column) =>
        new(center.X + (column - 1.5f) * Cell * radius, center.Y + (row - 1.5f) * Cell * radius);

    /// <summary>The centres of the four windows, in reading order.</summary>
    public static SKPoint[] WindowCenters(SKPoint center, float radius) =>
        Windows.Select(w => CellCenter(center, radius, w.Row, w.Column)).ToArray();
}
