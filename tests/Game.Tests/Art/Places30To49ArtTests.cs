using BilliardBarEscape.Art;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Art;

/// <summary>The layouts and pictures of the prize, the lounge and washrooms, the cabinet's close-ups, the exit door and the office's first two walls.</summary>
public class Places30To49ArtTests
{
    private static readonly PictureCatalog Catalog = new();

    private static readonly int[] Places = [.. Enumerable.Range(30, 20), 61];

    // Overlay objects and tap areas of each place, in the order the place classes index them, and
    // whether the place has turn buttons beside its tap areas.
    public static TheoryData<int, int, int, bool> Counts => new()
    {
        { 30, 1, 1, false }, { 31, 0, 1, true }, { 32, 0, 1, true }, { 33, 0, 2, true }, { 34, 0, 0, true },
        { 35, 0, 0, true }, { 36, 0, 0, true }, { 37, 0, 0, true }, { 38, 0, 1, true }, { 39, 0, 0, false },
        { 40, 0, 0, true }, { 41, 0, 0, false }, { 42, 1, 1, false }, { 43, 2, 4, false }, { 44, 3, 6, false },
        { 45, 9, 9, false }, { 46, 0, 1, true }, { 47, 1, 1, false }, { 48, 1, 2, true }, { 49, 0, 4, true },
        { 61, 0, 1, true },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_layout_has_its_objects_and_keeps_its_tap_areas_tappable(int place, int overlays, int taps, bool turns)
    {
        LayoutRules.OverlaysInsidePicture(LayoutRules.HasCounts(place, overlays, taps));
        LayoutRules.TapAreasTappable(place, turns ? TurnButtons.NarrowWindow : null);
    }

    private sealed class Recording(ISpriteSource inner) : ISpriteSource
    {
        public HashSet<string> Asked { get; } = [];

        public SpritePixels? Load(string path)
        {
            Asked.Add(path);
            return inner.Load(path);
        }
    }

    // Saved states that between them make the places load every picture they have.
    private static readonly (int Place, (int Flag, int Value)[] Flags)[] States =
    [
        .. Places.Select(p => (p, Array.Empty<(int, int)>())),
        (43, [(Flags.BallsSetRight, 1), (Flags.DialSolved, 1)]),
        (46, [(Flags.ExitDoorOpen, 1)]),
    ];

    [Fact]
    public void Every_picture_the_places_load_is_painted_at_the_size_of_its_object_and_none_is_left_over()
    {
        var source = new Recording(Catalog);
        foreach (var (place, flags) in States)
        {
            var values = new int[FlagController.FlagCount];
            foreach (var (flag, value) in flags)
            {
                values[flag] = value;
            }
            var prefs = new MemoryPreferenceStore();
            prefs.SetString(SaveKeys.GimmickFlags, string.Concat(values.Select(v => v + ",")));
            prefs.SetInt(SaveKeys.CurrentPlace, place);
            prefs.SetInt(SaveKeys.FirstBoot, 1);
            var rt = TestRuntime.With(GameScreen.Build, prefs, source);
            rt.Frames(1);
        }
        bool Ours(string p) => Places.Any(n => p.StartsWith($"roomBG/place{n}/", StringComparison.Ordinal));
        var asked = source.Asked.Where(Ours).Order().ToList();
        var painted = Catalog.Paths.Where(Ours).Order().ToList();
        Assert.Equal(painted, asked);
        // 21 backgrounds and two variants, then the overlays: 1 + 1 + 2 + 26 + 81 + 1 + 1.
        Assert.Equal(23 + 113, asked.Count);
        foreach (var path in asked)
        {
            PictureRules.PaintsAtSizeAndShowsSomething(Catalog, path, PictureRules.ExpectedSize(path, OverlayOf));
        }
    }

    /// <summary>The overlay object a sprite is shown on: the dial's numbers are painted at wheel 0's window, ball v in slot s at slot s.</summary>
    private static int OverlayOf(int place, int sprite) => place switch
    {
        44 => 0,
        45 => sprite / 9,
        _ => sprite,
    };
}
