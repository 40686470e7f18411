using BilliardBarEscape.Art;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Art;

/// <summary>The layouts and pictures of the telephone's close-ups and the shooting booth, places 26 to 29.</summary>
public class Places26To29ArtTests
{
    private static readonly PictureCatalog Catalog = new();

    // Overlay objects and tap areas of each place, in the order the place classes index them.
    public static TheoryData<int, int, int> Counts => new()
    {
        { 26, 12, 12 },
        { 27, 1, 1 },
        { 28, 12, 3 },
        { 29, 12, 11 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_layout_has_its_objects_and_keeps_its_tap_areas_tappable(int place, int overlays, int taps)
    {
        LayoutRules.OverlaysInsidePicture(LayoutRules.HasCounts(place, overlays, taps));
        // At the stand the broken gun (1) and the mended gun (2) are one spot, never offered together.
        LayoutRules.TapAreasTappable(place, turnButtons: null, neverTogether: place == 28 ? [(1, 2)] : []);
    }

    // Saved states that between them make places 26 to 29 load every picture they have.
    private static readonly PlacePictureLoads.State[] States =
    [
        new(26, [(Flags.CoinInTelephone, 1)]),
        new(27, [(Flags.TelephoneDialled, 1)]),
        new(28, [.. Enumerable.Range(Flags.Target0Hit, 10).Select(f => (f, 1))]),
        new(29, []),
        new(29, [(Flags.ShootingStages, 4)]),
    ];

    [Fact]
    public void Every_picture_the_places_load_is_painted_at_the_size_of_its_object_and_none_is_left_over()
    {
        var asked = PlacePictureLoads.Asked(Catalog, States, 26, 29);
        var painted = Catalog.Paths.Where(p => PlacePictureLoads.InRange(p, 26, 29)).Order().ToList();
        Assert.Equal(painted, asked);
        // Backgrounds and overlays: 1 + 12, 1 + 1, 1 + 12, 2 + 16.
        Assert.Equal(46, asked.Count);
        foreach (var path in asked)
        {
            PictureRules.PaintsAtSizeAndShowsSomething(Catalog, path, PictureRules.ExpectedSize(path, OverlayOf));
        }
    }

    /// <summary>
    /// The overlay object a sprite is shown on. In the shooting game the lamp panel (object 0) shows the
    /// three round lamps and the two marks, target k's hit (sprite k + 3) shows on object k + 1 and the
    /// prize (sprite 15) on object 11.
    /// </summary>
    private static int OverlayOf(int place, int sprite) => (place, sprite) switch
    {
        (29, <= 2 or 13 or 14) => 0,
        (29, 15) => 11,
        (29, _) => sprite - 2,
        _ => sprite,
    };
}
