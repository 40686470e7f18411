using BilliardBarEscape.Art;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Tests.Art;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// The checks every place passes, driven by the place classes, their layouts, the picture catalogue
/// and the saved states in states/*.states: adding a place adds its rows here by itself.
/// </summary>
public class EveryPlaceTests
{
    private static readonly PictureCatalog Catalog = new();

    private static readonly Type[] PlaceClasses =
        [.. typeof(Place).Assembly.GetTypes().Where(t => t is { IsAbstract: false } && t.IsSubclassOf(typeof(Place)))];

    /// <summary>Every place of the bar.</summary>
    public static TheoryData<int> BuiltPlaces() => [.. Enumerable.Range(0, PlaceTable.Count)];

    [Fact]
    public void The_place_table_makes_every_place_class_at_its_number_and_every_place_has_a_layout()
    {
        // The game makes the same check as it starts.
        PlaceTable.Check();
        var places = new PlaceGame(PlaceId.StartView).Controller.Places;
        Assert.Equal(Enumerable.Range(0, PlaceTable.Count), places.Select(p => p.PlaceNo));
        var tabled = places.Select(p => p.GetType()).ToHashSet();
        var left = PlaceClasses.Where(t => !tabled.Contains(t)).Select(t => t.Name).ToList();
        Assert.True(left.Count == 0, "place classes the table never makes: " + string.Join(", ", left));
    }

    /// <summary>Every tap the layouts declare into a close-up several places share (a coaster, a board, a poster).</summary>
    public static TheoryData<int, int> TapsIntoSharedCloseUps()
    {
        var taps = new TheoryData<int, int>();
        foreach (var (place, layout) in PlaceLayouts.All.OrderBy(p => p.Key))
        {
            for (var k = 0; k < layout.TapMoves.Length; k++)
            {
                if (layout.TapMoves[k].ViewFlag is not null)
                {
                    taps.Add(place, k);
                }
            }
        }
        return taps;
    }

    [Theory]
    [MemberData(nameof(TapsIntoSharedCloseUps))]
    public void A_tap_into_a_shared_close_up_tells_it_which_view_to_show_and_moves_there(int place, int tapArea)
    {
        var move = PlaceLayouts.For(place)!.TapMoves[tapArea];
        var flag = move.ViewFlag!.Value;
        // The view flag starts at a value this tap does not write, so a missing write shows.
        var (min, max) = Flags.ValidRange(flag);
        var game = new PlaceGame((PlaceId)place, (flag, move.View == max ? min : max));
        Assert.True(game.Here.TapAreas[tapArea].activeSelf, $"place {place} does not show tap area {tapArea}");
        game.Tap(tapArea);
        Assert.Equal(move.Place, game.Controller.CurrentPlace);
        Assert.Equal(move.View, game.Flag(flag));
    }

    [Theory]
    [MemberData(nameof(BuiltPlaces))]
    public void Every_declared_picture_paints_at_its_declared_size_and_shows_something(int place)
    {
        foreach (var picture in PlaceLayouts.For(place)!.Pictures(place))
        {
            using var bitmap = Catalog.RenderBitmap(picture.Path);
            Assert.True(bitmap is not null, $"nothing paints {picture.Path}");
            Assert.True((picture.Box.W, picture.Box.H) == (bitmap.Width, bitmap.Height),
                $"{picture.Path} is {bitmap.Width} x {bitmap.Height}, not {picture.Box.W} x {picture.Box.H}");
            Assert.True(PictureRules.ShowsSomething(bitmap), $"{picture.Path} is one flat colour");
            if (picture.Box.W == PicRect.PictureWidth && picture.Box.H == PicRect.PictureHeight && !picture.Path.Contains("diff", StringComparison.Ordinal))
            {
                // A background covers the whole frame.
                Assert.True(bitmap.GetPixel(0, 0).Alpha == 255 && bitmap.GetPixel(bitmap.Width - 1, bitmap.Height - 1).Alpha == 255, $"{picture.Path} leaves the frame's corners open");
            }
        }
    }

    [Fact]
    public void Every_place_picture_the_catalogue_paints_is_declared_by_its_place()
    {
        var declared = PlaceLayouts.All.SelectMany(p => p.Value.Pictures(p.Key)).Select(p => p.Path).ToHashSet();
        var undeclared = Catalog.Paths.Where(p => p.StartsWith("roomBG/", StringComparison.Ordinal) && !declared.Contains(p)).ToList();
        Assert.True(undeclared.Count == 0, "painted but declared by no place: " + string.Join(", ", undeclared));
    }

    /// <summary>
    /// Started in each of its saved states, the place asks only for pictures its layout declares and
    /// the catalogue paints, asks for each declared picture in one state or another, raises no fault,
    /// and the tap areas it shows can be tapped: clear of each other and of the turn buttons it shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(BuiltPlaces))]
    public void In_its_saved_states_a_place_loads_every_declared_picture_and_nothing_else_and_its_shown_tap_areas_can_be_tapped(int place)
    {
        var layout = PlaceLayouts.For(place)!;
        var states = PlaceState.All.Where(s => s.Place == place).ToList();
        Assert.True(states.Count > 0, $"place {place} has no saved states in {PlaceState.StatesDir}");
        LayoutRules.OverlaysInsidePicture(layout);
        LayoutRules.TapAreasInsideTheBand(place);
        var declared = layout.Pictures(place).Select(p => p.Path).ToHashSet();
        var prefix = PlacePaths.Background(place)[..(PlacePaths.Background(place).LastIndexOf('/') + 1)];
        var asked = new HashSet<string>();
        foreach (var state in states)
        {
            var source = new Recording(Catalog);
            var rt = state.Start(source);
            Assert.True(rt.FaultCount == 0, $"{state}: the place raised a fault");
            var current = (int)rt.Scenes.FindObjectOfType<GameScreenController>()!.CurrentPlace;
            Assert.True(current == place || state.Script.Length > 0, $"{state}: the game screen stands at place {current}");
            foreach (var path in source.Asked.Where(p => p.StartsWith(prefix, StringComparison.Ordinal)))
            {
                Assert.True(declared.Contains(path), $"{state}: place {place} asks for {path}, which its layout does not declare");
                asked.Add(path);
            }
            if (current == place)
            {
                ShownTapAreasCanBeTapped(rt, place, state);
            }
        }
        var neverLoaded = declared.Where(p => !asked.Contains(p)).Order(StringComparer.Ordinal).ToList();
        Assert.True(neverLoaded.Count == 0, $"declared, but no saved state of place {place} loads: " + string.Join(", ", neverLoaded));
    }

    private static void ShownTapAreasCanBeTapped(EngineRuntime rt, int place, PlaceState state)
    {
        var p = rt.Scenes.FindObjectsOfType<Place>().Single(x => x.PlaceNo == place);
        var shown = Enumerable.Range(0, p.TapAreas.Length).Where(k => p.TapAreas[k].activeInHierarchy).ToList();
        var turnButtons = rt.Scenes.Find("MoveBtnLeft") is not null || rt.Scenes.Find("MoveBtnRight") is not null;
        var layout = PlaceLayouts.For(place)!;
        foreach (var i in shown)
        {
            var r = layout.TapAreas[i].Rect;
            if (turnButtons)
            {
                var besideTurnButtons = r.Y < 640 && r.Bottom > 380;
                Assert.False(besideTurnButtons && (r.X < TurnButtons.NarrowWindow.Left || r.Right > TurnButtons.NarrowWindow.Right),
                    $"{state}: place {place} tap area {i} {r} lies under a turn button");
            }
            foreach (var j in shown.Where(j => j < i))
            {
                Assert.False(Overlap(r, layout.TapAreas[j].Rect), $"{state}: place {place} tap areas {j} and {i} overlap");
            }
        }
        // A caption area takes the taps of what lies under it: it may lie over the edge of a shown tap
        // area (the cabinet's shut lower doors over the cabinet), never over its middle, where a play
        // and the keyboard press it; two captions are never shown on one spot.
        var captions = Enumerable.Range(0, p.CaptionAreas.Length).Where(k => p.CaptionAreas[k].activeInHierarchy).ToList();
        foreach (var k in captions)
        {
            var c = layout.Captions[k].Rect;
            Assert.False(turnButtons && c.Y < 640 && c.Bottom > 380 && (c.X < TurnButtons.NarrowWindow.Left || c.Right > TurnButtons.NarrowWindow.Right),
                $"{state}: place {place} caption area {k} {c} lies under a turn button");
            foreach (var i in shown)
            {
                var middle = layout.TapAreas[i].Rect;
                Assert.False(Overlap(c, new PicRect(middle.X + (middle.W / 2) - 35, middle.Y + (middle.H / 2) - 35, 70, 70)),
                    $"{state}: place {place} caption area {k} covers the middle of tap area {i}");
            }
            foreach (var j in captions.Where(j => j < k))
            {
                Assert.False(Overlap(c, layout.Captions[j].Rect), $"{state}: place {place} caption areas {j} and {k} overlap");
            }
        }
    }

    private static bool Overlap(PicRect r, PicRect o) => r.X < o.Right && o.X < r.Right && r.Y < o.Bottom && o.Y < r.Bottom;

    /// <summary>Tells the game every painted picture exists, without painting it, and remembers what was asked for.</summary>
    private sealed class Recording(PictureCatalog catalog) : ISpriteSource
    {
        public HashSet<string> Asked { get; } = [];

        public SpritePixels? Load(string path)
        {
            Asked.Add(path);
            return catalog.Has(path) ? new SpritePixels(4, 4, new byte[64]) : null;
        }
    }
}
