using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Tests.Art;

/// <summary>
/// What particular places' pictures and layouts must show beyond the rules every place keeps (those
/// are in the place tests): the move buttons, the mug's clue on coaster 1, the items lying in close-ups.
/// </summary>
public class PlacePictureFactsTests
{
    private static readonly PictureCatalog Catalog = new();

    [Theory]
    [InlineData("ui/moveLeft", 76, 112)]
    [InlineData("ui/moveRight", 76, 112)]
    [InlineData("ui/moveBack", 132, 72)]
    public void The_move_buttons_are_painted_at_their_size(string path, int w, int h)
    {
        using var bitmap = Catalog.RenderBitmap(path);
        Assert.NotNull(bitmap);
        Assert.Equal((w, h), (bitmap.Width, bitmap.Height));
        Assert.True(PictureRules.ShowsSomething(bitmap));
    }

    [Fact]
    public void Places_10_to_19_offer_every_tap_area_from_the_start()
    {
        // The scene shows them all, place 10's lamp and the coaster itself included.
        for (var place = 10; place <= 19; place++)
        {
            var taps = PlaceLayouts.For(place)!.TapAreas;
            Assert.All(taps, t => Assert.False(t.StartsHidden, $"place {place} tap area {t.Rect} starts hidden"));
        }
    }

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

    [Theory]
    [InlineData(20)]
    [InlineData(24)]
    [InlineData(25)]
    public void An_overlay_shows_only_its_thing_and_the_background_shows_through_at_its_corners(int place)
    {
        var layout = PlaceLayouts.For(place)!;
        for (var k = 0; k < layout.SpriteCount; k++)
        {
            using var bitmap = Catalog.RenderBitmap(PlacePaths.Overlay(place, k))!;
            Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
            Assert.Equal(0, bitmap.GetPixel(bitmap.Width - 1, bitmap.Height - 1).Alpha);
        }
    }

    /// <summary>
    /// Where an overlay is a piece of the same scene in another state (an item lying there, a plug
    /// pulled out), the thing it shows lies wholly inside its box: along the box's edges the overlay
    /// joins one of the place's backgrounds, so nothing is cut off in a straight line.
    /// </summary>
    [Theory]
    [InlineData(51)]
    [InlineData(53)]
    [InlineData(54)]
    [InlineData(56)]
    [InlineData(58)]
    [InlineData(62)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(66)]
    [InlineData(69)]
    [InlineData(71)]
    [InlineData(75)]
    public void An_overlay_cut_from_the_scene_ends_where_the_background_takes_over(int place)
    {
        var layout = PlaceLayouts.For(place)!;
        var backgrounds = new[] { "" }.Concat(layout.Variants).Select(v => Catalog.RenderBitmap(PlacePaths.Background(place, v))!).ToList();
        for (var k = 0; k < layout.SpriteCount; k++)
        {
            var box = layout.SpriteBox(k);
            using var overlay = Catalog.RenderBitmap(PlacePaths.Overlay(place, k))!;
            var worst = backgrounds.Min(b => WorstEdge(overlay, b, box));
            Assert.True(worst.Share <= 0.02, $"place {place} overlay {k}: {worst.Share:P0} of its {worst.Edge} edge differs from the background");
        }
        backgrounds.ForEach(b => b.Dispose());
    }

    /// <summary>The edge of the overlay box where most opaque overlay pixels differ from the background beneath.</summary>
    private static (double Share, string Edge) WorstEdge(SKBitmap overlay, SKBitmap background, PicRect box)
    {
        var (w, h) = (overlay.Width, overlay.Height);
        (string, IEnumerable<(int X, int Y)>)[] edges =
        [
            ("top", Enumerable.Range(0, w).Select(x => (x, 0))),
            ("bottom", Enumerable.Range(0, w).Select(x => (x, h - 1))),
            ("left", Enumerable.Range(0, h).Select(y => (0, y))),
            ("right", Enumerable.Range(0, h).Select(y => (w - 1, y))),
        ];
        return edges.Select(e =>
        {
            var points = e.Item2.ToList();
            var differ = points.Count(p =>
            {
                var o = overlay.GetPixel(p.X, p.Y);
                var b = background.GetPixel(box.X + p.X, box.Y + p.Y);
                return o.Alpha >= 200 && Math.Abs(o.Red - b.Red) + Math.Abs(o.Green - b.Green) + Math.Abs(o.Blue - b.Blue) > 30;
            });
            return ((double)differ / points.Count, e.Item1);
        }).MaxBy(e => e.Item1);
    }

    [Fact]
    public void The_card_case_and_the_card_can_be_tapped_exactly_where_they_lie()
    {
        foreach (var place in new[] { 24, 25 })
        {
            var layout = PlaceLayouts.For(place)!;
            Assert.Equal(layout.Overlays[0], layout.TapAreas[0].Rect);
            // Until the place has looked at its flag, the item is not offered.
            Assert.True(layout.TapAreas[0].StartsHidden);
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
