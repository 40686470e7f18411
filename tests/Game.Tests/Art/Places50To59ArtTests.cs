using BilliardBarEscape.Art;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Art;

/// <summary>The layouts and pictures of the office's lockers and close-ups, the strongbox and the shots, places 50 to 59.</summary>
public class Places50To59ArtTests
{
    private static readonly PictureCatalog Catalog = new();

    // Overlay objects and tap areas of each place, in the order the place classes index them.
    public static TheoryData<int, int, int> Counts => new()
    {
        { 50, 0, 5 },
        { 51, 1, 1 },
        { 52, 0, 0 },
        { 53, 1, 1 },
        { 54, 1, 1 },
        { 55, 7, 17 },
        { 56, 1, 1 },
        { 57, 0, 0 },
        { 58, 1, 2 },
        { 59, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_layout_has_its_objects_and_keeps_its_tap_areas_tappable(int place, int overlays, int taps)
    {
        LayoutRules.OverlaysInsidePicture(LayoutRules.HasCounts(place, overlays, taps));
        LayoutRules.TapAreasTappable(place, place == 50 ? TurnButtons.NarrowWindow : null, place == 55 ? StrongboxSpotsNeverTogether() : []);
    }

    /// <summary>
    /// The strongbox's states reuse its spots: the hasp (15) shows only with the lid shut, the three
    /// wheels' triangles and button (0 to 5, 14) only at the first lock, the four wheels' (6 to 13) only
    /// at the second, the compartment (16) only once both are open.
    /// </summary>
    private static (int, int)[] StrongboxSpotsNeverTogether()
    {
        int[][] states = [[15], [0, 1, 2, 3, 4, 5, 14], [6, 7, 8, 9, 10, 11, 12, 13], [16]];
        return [.. from a in states.SelectMany((s, i) => s.Select(t => (t, i)))
                   from b in states.SelectMany((s, i) => s.Select(t => (t, i)))
                   where a.i != b.i && a.t < b.t
                   select (a.t, b.t)];
    }

    // Saved states that between them make places 50 to 59 load every picture they have.
    private static readonly PlacePictureLoads.State[] States =
    [
        new(50, []),
        new(51, []),
        new(52, []),
        new(53, []),
        new(54, []),
        new(54, [(Flags.LockerOpened, 1)]),
        new(54, [(Flags.LockerOpened, 2)]),
        new(55, []),
        new(55, [(Flags.CapOpen, 1)]),
        new(55, [(Flags.CapOpen, 1), (Flags.ThreeDigitLockOpen, 1)]),
        new(55, [(Flags.CapOpen, 1), (Flags.ThreeDigitLockOpen, 1), (Flags.FourDigitLockOpen, 1)]),
        new(56, []),
        new(57, []),
        new(57, [(Flags.ThreeDigitLockOpen, 1)]),
        new(57, [(Flags.ThreeDigitLockOpen, 1), (Flags.FourDigitLockOpen, 1)]),
        new(58, [(Flags.CapOpen, 1)]),
        new(58, [(Flags.CapOpen, 1), (Flags.ThreeDigitLockOpen, 1)]),
        new(58, [(Flags.CapOpen, 1), (Flags.ThreeDigitLockOpen, 1), (Flags.FourDigitLockOpen, 1)]),
        .. Enumerable.Range(0, 9).Select(k => new PlacePictureLoads.State(59, [(Flags.ShotsMade, k), (Flags.BridgeOnTable, 1)])),
        new(59, [(Flags.ShotsMade, 2)]),
        new(59, [(Flags.ShotsMade, 2)], "Japanese"),
    ];

    [Fact]
    public void Every_picture_the_places_load_is_painted_at_the_size_of_its_object_and_none_is_left_over()
    {
        var asked = PlacePictureLoads.Asked(Catalog, States, 50, 59);
        var painted = Catalog.Paths.Where(p => PlacePictureLoads.InRange(p, 50, 59)).Order().ToList();
        Assert.Equal(painted, asked);
        // Backgrounds and overlays: 50: 1, 51: 1 + 1, 52: 1, 53: 1 + 1, 54: 3 + 1, 55: 4 + 10, 56: 1 + 1, 57: 3, 58: 1 + 2, 59: 11.
        Assert.Equal(43, asked.Count);
        foreach (var path in asked)
        {
            PictureRules.PaintsAtSizeAndShowsSomething(Catalog, path, PictureRules.ExpectedSize(path, OverlayOf));
        }
    }

    /// <summary>The overlay object a sprite is shown on: the strongbox's ten digits fit any of its windows (all one size), place 58's two sprites its one overlay.</summary>
    private static int OverlayOf(int place, int sprite) => place is 55 or 58 ? 0 : sprite;
}
