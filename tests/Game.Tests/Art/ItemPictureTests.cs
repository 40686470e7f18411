using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Game.Items;

namespace BilliardBarEscape.Tests.Art;

public class ItemPictureTests
{
    [Fact]
    public void Every_item_picture_the_catalogue_names_is_painted()
    {
        var pictures = new PictureCatalog();
        var missing = ItemCatalogue.All
            .SelectMany(i => new[] { i.BoxPicture, i.DialogPicture, i.SecondView })
            .OfType<string>()
            .Where(p => !pictures.Has(p))
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_cells_under_the_case_holes_read_the_telephone_code_and_the_mug_windows_the_lock_code()
    {
        Assert.Equal(CardCase.Code, string.Concat(CardCase.Holes.Select(h => CardCase.Grid[h.Row][h.Column])));
        Assert.Equal("*14256#", CardCase.Code);
        Assert.All(CardCase.Grid, row => Assert.Equal(CardCase.Columns, row.Length));
        Assert.Equal(CardCase.Rows, CardCase.Grid.Length);

        Assert.Equal(MugClue.Code, string.Concat(MugClue.Windows.Select(w => MugClue.CoasterGrid[w.Row][w.Column])));
        Assert.Equal("5734", MugClue.Code);
    }

    /// <summary>
    /// The card in its case, straight on: the card shows in exactly the seven cells under the holes,
    /// and brass covers every other cell. Sampled beside each cell's character, clear of the print.
    /// </summary>
    [Fact]
    public void The_case_holes_sit_on_the_code_cells_of_the_card()
    {
        using var picture = new PictureCatalog().RenderBitmap("items/forDlgEx/item26");
        Assert.NotNull(picture);
        for (var row = 0; row < CardCase.Rows; row++)
        {
            for (var col = 0; col < CardCase.Columns; col++)
            {
                var center = CardCase.CellCenter(row, col);
                var pixel = picture.GetPixel((int)(center.X - 12), (int)center.Y);
                // The card is cream (much blue in it); the brass plate has little blue.
                var card = pixel.Blue > 140;
                Assert.True(card == CardCase.Holes.Contains((row, col)), $"cell {row},{col} shows {(card ? "the card" : "brass")} ({pixel})");
            }
        }
    }
}
