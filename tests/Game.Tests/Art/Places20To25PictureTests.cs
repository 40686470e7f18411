using BilliardBarEscape.Art;
using BilliardBarEscape.Game.Places.Layout;

namespace BilliardBarEscape.Tests.Art;

/// <summary>
/// The readout, the boards, the two posters, the drawer and the counter top (places 20 to 25): every
/// picture these places can load is painted at the size it is shown at, and their layouts hold the
/// overlays and tap areas the places use, where a player can reach them.
/// </summary>
public class Places20To25PictureTests
{
    private static readonly PictureCatalog Catalog = new();

    private const int Full = -1;

    /// <summary>Every path the places load, with the overlay it is shown on (its size), or a full picture.</summary>
    public static TheoryData<string, int, int> Pictures()
    {
        var data = new TheoryData<string, int, int>();
        void Add(int place, string suffix, int overlay = Full) => data.Add($"roomBG/place{place}/place{place}{suffix}", place, overlay);
        Add(20, "");
        for (var d = 0; d <= 9; d++)
        {
            // Every digit is shown in every window; window 0 stands for all five.
            Add(20, "diff" + d, 0);
        }
        foreach (var v in new[] { "", "a", "b", "c", "d" })
        {
            Add(21, v);
        }
        foreach (var v in new[] { "", "a", "b", "c", "d", "e", "f" })
        {
            Add(22, v);
            Add(23, v);
        }
        Add(24, "");
        Add(24, "diff0", 0);
        Add(25, "");
        Add(25, "diff0", 0);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Each_picture_is_painted_at_the_size_it_is_shown_at(string path, int place, int overlay)
    {
        using var bitmap = Catalog.RenderBitmap(path);
        Assert.NotNull(bitmap);
        if (overlay == Full)
        {
            Assert.Equal((PicRect.PictureWidth, PicRect.PictureHeight), (bitmap.Width, bitmap.Height));
            // A background covers the whole frame.
            Assert.Equal(255, bitmap.GetPixel(0, 0).Alpha);
            Assert.Equal(255, bitmap.GetPixel(bitmap.Width - 1, bitmap.Height - 1).Alpha);
            return;
        }
        var box = PlaceLayouts.For(place)!.Overlays[overlay];
        Assert.Equal((box.W, box.H), (bitmap.Width, bitmap.Height));
        // An overlay shows only its thing: the background shows through at its corners.
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        Assert.Equal(0, bitmap.GetPixel(bitmap.Width - 1, bitmap.Height - 1).Alpha);
    }

    [Theory]
    [InlineData(20, 5, 0)]
    [InlineData(21, 0, 0)]
    [InlineData(22, 0, 1)]
    [InlineData(23, 0, 0)]
    [InlineData(24, 1, 1)]
    [InlineData(25, 1, 1)]
    public void Each_layout_holds_the_overlays_and_tap_areas_its_place_uses(int place, int overlays, int taps) =>
        LayoutRules.HasCounts(place, overlays, taps);

    [Theory]
    [InlineData(22)]
    [InlineData(24)]
    [InlineData(25)]
    public void Tap_areas_sit_where_a_player_reaches_them_and_clear_of_the_buttons(int place) =>
        LayoutRules.TapAreasTappable(place, TurnButtons.PictureEdges);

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
}
