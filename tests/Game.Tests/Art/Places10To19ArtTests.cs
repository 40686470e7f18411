using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Tests.Art;

/// <summary>The layouts and pictures of places 10 to 19, and the mug's clue on coaster 1.</summary>
public class Places10To19ArtTests
{
    // Overlay objects and tap areas of each place, in the order the place classes index them.
    public static TheoryData<int, int, int> Counts => new()
    {
        { 10, 10, 8 },
        { 11, 1, 7 },
        { 12, 5, 6 },
        { 13, 0, 1 },
        { 14, 0, 0 },
        { 15, 0, 1 },
        { 16, 0, 0 },
        { 17, 1, 1 },
        { 18, 1, 6 },
        { 19, 10, 10 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_layout_has_its_objects_and_keeps_its_tap_areas_tappable(int place, int overlays, int taps)
    {
        var layout = LayoutRules.HasCounts(place, overlays, taps);
        LayoutRules.OverlaysInsidePicture(layout);
        for (var i = 0; i < taps; i++)
        {
            // Every tap area of these places is shown by the scene from the start (place 10's lamp and the coaster itself included).
            Assert.False(layout.TapAreas[i].StartsHidden, $"place {place} tap area {i} starts hidden");
        }
        LayoutRules.TapAreasTappable(place, TurnButtons.NarrowWindow);
    }

    public static TheoryData<string> Paths()
    {
        var data = new TheoryData<string>();
        // Overlay sprites of each place; place 10 has two sprites (9 and 10) for its cabinet overlay.
        int[] overlaySprites = [11, 1, 5, 0, 0, 0, 0, 1, 1, 10];
        for (var n = 10; n <= 19; n++)
        {
            data.Add($"roomBG/place{n}/place{n}");
            for (var k = 0; k < overlaySprites[n - 10]; k++)
            {
                data.Add($"roomBG/place{n}/place{n}diff{k}");
            }
        }
        foreach (var variant in "abcdefghijk")
        {
            data.Add($"roomBG/place15/place15{variant}");
        }
        return data;
    }

    private static readonly PictureCatalog Catalog = new();

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_picture_paints_at_its_size_and_shows_something(string path) =>
        PictureRules.PaintsAtSizeAndShowsSomething(Catalog, path, PictureRules.ExpectedSize(path, OverlayOf));

    /// <summary>The overlay object an overlay sprite is shown on: place 10's cabinet shows sprites 9 and 10 on one object.</summary>
    private static int OverlayOf(int place, int sprite) => place == 10 && sprite == 10 ? 9 : sprite;

    [Fact]
    public void The_mugs_windows_read_the_four_digit_answer_on_coaster_one_row_by_row()
    {
        Assert.Equal(MugClue.Code, string.Concat(MugClue.Windows.Select(w => MugClue.CoasterGrid[w.Row][w.Column])));
        // One window in each row, top to bottom, so the reading order is the order of the answer.
        Assert.Equal([0, 1, 2, 3], MugClue.Windows.Select(w => w.Row));
        // Where the coaster spot has them: for a bottom of radius 200 centred at (384, 560).
        Assert.Equal(
            [new SKPoint(349, 455), new SKPoint(489, 525), new SKPoint(279, 595), new SKPoint(419, 665)],
            MugClue.WindowCenters(new SKPoint(384, 560), 200));
    }

    [Fact]
    public void With_the_mug_on_coaster_one_only_the_window_cells_show_ink()
    {
        using var bare = Catalog.RenderBitmap("roomBG/place15/place15a")!;
        using var mug = Catalog.RenderBitmap("roomBG/place15/place15g")!;
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                var p = MugClue.CellCenter(new SKPoint(384, 560), 200, row, col);
                Assert.True(Darkest(bare, p) < 80, $"coaster 1 shows no digit at row {row}, column {col}");
                var window = MugClue.Windows.Contains((row, col));
                Assert.True(window == Darkest(mug, p) < 80, $"with the mug, the cell at row {row}, column {col} {(window ? "is hidden" : "shows through")}");
            }
        }
    }

    /// <summary>The darkest brightness (0 to 255) in the middle of a cell, where its digit is printed.</summary>
    private static int Darkest(SKBitmap b, SKPoint p)
    {
        var darkest = 255;
        for (var y = (int)p.Y - 16; y <= (int)p.Y + 16; y++)
        {
            for (var x = (int)p.X - 12; x <= (int)p.X + 12; x++)
            {
                var c = b.GetPixel(x, y);
                darkest = Math.Min(darkest, (c.Red * 3 + c.Green * 6 + c.Blue) / 10);
            }
        }
        return darkest;
    }
}
