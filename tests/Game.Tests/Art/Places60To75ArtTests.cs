using BilliardBarEscape.Art;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Tests.Places;

namespace BilliardBarEscape.Tests.Art;

/// <summary>The layouts and pictures of places 60 and 62 to 75.</summary>
public class Places60To75ArtTests
{
    private static readonly PictureCatalog Catalog = new();

    private static readonly int[] Range = [60, .. Enumerable.Range(62, 14)];

    // Overlay objects and tap areas of each place, in the order the place classes index them, and whether it has turn buttons.
    public static TheoryData<int, int, int, bool> Counts => new()
    {
        { 60, 0, 1, false },
        { 62, 18, 1, false },
        { 63, 0, 2, true },
        { 64, 2, 0, false },
        { 65, 1, 1, false },
        { 66, 2, 2, true },
        { 67, 0, 3, true },
        { 68, 0, 2, true },
        { 69, 3, 3, false },
        { 70, 0, 3, false },
        { 71, 5, 1, false },
        { 72, 0, 0, true },
        { 73, 0, 2, true },
        { 74, 3, 1, true },
        { 75, 1, 2, false },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_layout_has_its_objects_and_keeps_its_tap_areas_tappable(int place, int overlays, int taps, bool turns)
    {
        LayoutRules.OverlaysInsidePicture(LayoutRules.HasCounts(place, overlays, taps));
        LayoutRules.TapAreasTappable(place, turns ? TurnButtons.NarrowWindow : null);
    }

    /// <summary>Asks the catalogue and remembers every path the game asked for.</summary>
    private sealed class Recording(ISpriteSource inner) : ISpriteSource
    {
        public HashSet<string> Asked { get; } = [];

        public SpritePixels? Load(string path)
        {
            Asked.Add(path);
            return inner.Load(path);
        }
    }

    // Saved states (with a tap with an item where a picture shows only after one; the meter box is turned round first) that between them make the places load every picture they have.
    private static readonly (int Place, (int Flag, int Value)[] Flags, int Item)[] States =
    [
        (60, [], -1), (60, [(Flags.GlueApplied, 1)], -1),
        (62, [], -1),
        (63, [], -1), (63, [(Flags.CueTaken, 1)], -1), (63, [(Flags.BridgeCueTaken, 1)], -1), (63, [(Flags.CueTaken, 1), (Flags.BridgeCueTaken, 1)], -1),
        (64, [(Flags.MugPosition, 4)], -1), (64, [(Flags.PlugInSocket, 1), (Flags.MugPosition, 5)], -1),
        (65, [], -1),
        (66, [], -1), (66, [(Flags.ShootingStages, 4)], -1),
        (67, [], -1), (68, [], -1), (69, [], -1), (70, [], -1), (72, [], -1), (73, [], -1),
        // The meter box turned to its back; then with the battery in.
        (71, [], ItemNo.Battery), (71, [(Flags.BatteryIn, 1)], -1),
        (74, [], -1), (74, [(Flags.DialSolved, 1), (Flags.CoinTaken, 1)], ItemNo.BallCase), (74, [(Flags.DialSolved, 1)], -1),
        (74, [(Flags.BallCaseSet, 1), (Flags.BallsSetRight, 1)], -1),
        (74, [(Flags.BallCaseSet, 1), (Flags.BallsSetRight, 1), (Flags.LionLockOpen, 1)], -1),
        (74, [(Flags.BallCaseSet, 1), (Flags.BallsSetRight, 1), (Flags.HeartLockOpen, 1)], -1),
        (74, [(Flags.BallCaseSet, 1), (Flags.BallsSetRight, 1), (Flags.LionLockOpen, 1), (Flags.HeartLockOpen, 1)], -1),
        (75, [], -1),
    ];

    [Fact]
    public void Every_picture_the_places_load_is_painted_at_the_size_of_its_object_and_none_is_left_over()
    {
        var source = new Recording(Catalog);
        foreach (var (place, flags, item) in States)
        {
            var game = PlaceGame.Start(place, item >= 0 ? [item] : [], flags, source);
            if (place == 71)
            {
                game.Tap(0);
            }
            if (item >= 0)
            {
                game.Select(item);
                game.Tap(0);
            }
        }
        bool Ours(string p) => Range.Any(n => p.StartsWith($"roomBG/place{n}/", StringComparison.Ordinal));
        var asked = source.Asked.Where(Ours).Order().ToList();
        var painted = Catalog.Paths.Where(Ours).Order().ToList();
        Assert.Equal(painted, asked);
        foreach (var path in asked)
        {
            PictureRules.PaintsAtSizeAndShowsSomething(Catalog, path, PictureRules.ExpectedSize(path, OverlayOf));
        }
    }

    /// <summary>The overlay object a sprite is shown on, as the layout declares it.</summary>
    private static int OverlayOf(int place, int sprite) => PlaceLayouts.For(place)!.SpriteBoxes?[sprite] ?? sprite;
}
