using BilliardBarEscape.Art;

namespace BilliardBarEscape.Tests.Art;

/// <summary>The layouts and pictures of the bar's wide views, places 0 to 9, and the move buttons.</summary>
public class Places0To9ArtTests
{
    // Overlay objects and tap areas of each place, in the order the place classes index them.
    public static TheoryData<int, int, int> Counts => new()
    {
        { 0, 13, 6 },
        { 1, 2, 6 },
        { 2, 0, 4 },
        { 3, 3, 7 },
        { 4, 6, 7 },
        { 5, 2, 3 },
        { 6, 0, 3 },
        { 7, 3, 5 },
        { 8, 0, 2 },
        { 9, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_layout_has_its_objects_and_keeps_its_tap_areas_tappable(int place, int overlays, int taps)
    {
        LayoutRules.OverlaysInsidePicture(LayoutRules.HasCounts(place, overlays, taps));
        LayoutRules.TapAreasTappable(place, TurnButtons.NarrowWindow);
    }

    public static TheoryData<string> Paths()
    {
        var data = new TheoryData<string> { "ui/moveLeft", "ui/moveRight", "ui/moveBack", "roomBG/place0/place0a" };
        int[] overlaySprites = [15, 2, 0, 6, 6, 4, 0, 3, 0, 1];
        for (var n = 0; n <= 9; n++)
        {
            data.Add($"roomBG/place{n}/place{n}");
            for (var k = 0; k < overlaySprites[n]; k++)
            {
                data.Add($"roomBG/place{n}/place{n}diff{k}");
            }
        }
        return data;
    }

    private static readonly PictureCatalog Catalog = new();

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_picture_paints_at_its_size_and_shows_something(string path) =>
        PictureRules.PaintsAtSizeAndShowsSomething(Catalog, path, ExpectedSize(path));

    private static (int W, int H) ExpectedSize(string path) => path switch
    {
        "ui/moveLeft" or "ui/moveRight" => (76, 112),
        "ui/moveBack" => (132, 72),
        _ => PictureRules.ExpectedSize(path, OverlayOf),
    };

    /// <summary>The overlay object an overlay sprite is shown on (several sprites share one object in some places).</summary>
    private static int OverlayOf(int place, int sprite) => place switch
    {
        0 => sprite <= 11 ? sprite : 12,
        3 => sprite switch { 0 => 0, 5 => 2, _ => 1 },
        4 => sprite,
        5 => sprite == 0 ? 0 : 1,
        _ => sprite,
    };
}
