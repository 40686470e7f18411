using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>
/// A rectangle in a place picture's pixels: origin at the top left of the 768 x 1024 picture,
/// y growing downwards, as a painter measures. One pixel is one world unit.
/// </summary>
public readonly record struct PicRect(int X, int Y, int W, int H)
{
    public const int PictureWidth = 768;
    public const int PictureHeight = 1024;

    /// <summary>The centre in world units (origin at the picture's centre, y up).</summary>
    public Vec2 WorldCenter => new(X + W / 2f - PictureWidth / 2f, PictureHeight / 2f - (Y + H / 2f));

    public Vec2 Size => new(W, H);

    public int Right => X + W;

    public int Bottom => Y + H;
}

/// <summary>A tap area: its rectangle, and whether the scene starts it hidden.</summary>
public readonly record struct TapSpot(PicRect Rect, bool StartsHidden = false);

/// <summary>
/// What a thing says when it is tapped and the game gives it nothing: one short line in each language
/// and a short sound. It changes no flag, item or place.
/// </summary>
public sealed record Caption(string Japanese, string English, string Clip);

/// <summary>
/// A caption area: a thing in the picture that invites a tap and answers with its caption. It lies
/// over the tap areas and takes the taps where it is shown, so it may cover the edge of a tap area
/// shown with it (the cabinet's shut doors at the foot of the cabinet), never its middle.
/// </summary>
public readonly record struct CaptionSpot(PicRect Rect, Caption Caption);

/// <summary>Where the three move buttons lead: a place, or <see cref="PlaceId.None"/> for a hidden button.</summary>
public readonly record struct Turns(PlaceId Left, PlaceId Back, PlaceId Right)
{
    /// <summary>The places the shown buttons lead to.</summary>
    public IEnumerable<PlaceId> Targets => new[] { Left, Back, Right }.Where(p => p != PlaceId.None);
}

/// <summary>
/// A tap area that moves to another place. When the target is a close-up that several places open
/// (a coaster, a board, a poster), the flag that tells it which view to show is written first.
/// </summary>
public readonly record struct TapMove(PlaceId Place, Flag? ViewFlag = null, int View = 0);

/// <summary>One picture a place declares: its resource path and the box it is painted at and shown in.</summary>
public readonly record struct PlacePicture(string Path, PicRect Box);

/// <summary>
/// Everything a place shows, declared once: where its overlay objects and tap areas sit, and every
/// picture it may load. The game screen places the objects by these rectangles, the place class
/// loads its pictures by this declaration, the painter paints exactly the pictures declared here at
/// their declared boxes, and the tests read it; so a tap area always sits on what is drawn for it and
/// a picture that is asked for but not painted is a failing test, not a line in the log.
/// </summary>
/// <param name="Overlays">The boxes of the overlay objects "bgDiffK".</param>
/// <param name="TapAreas">The tap areas "tapAreaK".</param>
public sealed record PlaceLayout(PicRect[] Overlays, TapSpot[] TapAreas)
{
    public static readonly PlaceLayout Empty = new([], []);

    /// <summary>The caption areas "captionAreaK": things that answer a tap with a line and change nothing.</summary>
    public CaptionSpot[] Captions { get; init; } = [];

    /// <summary>Where the move buttons lead; every place declares them, None where a button is hidden.</summary>
    public Turns? Turns { get; init; }

    /// <summary>Where tap area K leads, for the first tap areas, those that only move.</summary>
    public TapMove[] TapMoves { get; init; } = [];

    /// <summary>The other places the place's own steps move to: a gimmick, a delayed step, a button it changes.</summary>
    public PlaceId[] AlsoLeadsTo { get; init; } = [];

    /// <summary>The back button leads to the place the player came from (the declared back is where it leads when there is none).</summary>
    public bool BackLeadsWhereThePlayerCameFrom { get; init; }

    /// <summary>A tap here can walk out of the bar to the clear screen.</summary>
    public bool LeadsOut { get; init; }

    /// <summary>Every place this place leads to, each once: its turns, its tap moves and its own steps' moves.</summary>
    public IEnumerable<PlaceId> Ways => (Turns?.Targets ?? []).Concat(TapMoves.Select(m => m.Place)).Concat(AlsoLeadsTo).Where(p => p != PlaceId.None).Distinct();

    /// <summary>Whether the place declares a way to <paramref name="place"/>.</summary>
    public bool LeadsTo(PlaceId place) => Ways.Contains(place);

    /// <summary>
    /// The background's other states, by the letters that follow its name ("a" for "placeNa", "bJA"
    /// ...). The plain background "placeN" is always declared.
    /// </summary>
    public string[] Variants { get; init; } = [];

    /// <summary>
    /// Overlay sprite K ("placeNdiffK") is painted at the box of overlay object <c>SpriteBoxes[K]</c>.
    /// Unset, the place has one sprite for each overlay object, sprite K for object K.
    /// </summary>
    public int[]? SpriteBoxes { get; init; }

    /// <summary>How many overlay sprites ("diff0" ...) the place has.</summary>
    public int SpriteCount => SpriteBoxes?.Length ?? Overlays.Length;

    /// <summary>The box overlay sprite K is painted at.</summary>
    public PicRect SpriteBox(int sprite) => Overlays[SpriteBoxes?[sprite] ?? sprite];

    /// <summary>Whether the background variant (the letters after the name, "" for the plain one) is declared.</summary>
    public bool DeclaresVariant(string variant) => variant.Length == 0 || Variants.Contains(variant);

    /// <summary>Every picture place <paramref name="place"/> declares: the backgrounds first, then the overlay sprites in order.</summary>
    public IEnumerable<PlacePicture> Pictures(int place)
    {
        var frame = new PicRect(0, 0, PicRect.PictureWidth, PicRect.PictureHeight);
        yield return new PlacePicture(PlacePaths.Background(place), frame);
        foreach (var v in Variants)
        {
            yield return new PlacePicture(PlacePaths.Background(place, v), frame);
        }
        for (var k = 0; k < SpriteCount; k++)
        {
            yield return new PlacePicture(PlacePaths.Overlay(place, k), SpriteBox(k));
        }
    }
}

/// <summary>The resource paths of the place pictures: every one is built here and nowhere else.</summary>
public static class PlacePaths
{
    /// <summary>"roomBG/placeN/placeN", or a variant of it ("roomBG/place0/place0a").</summary>
    public static string Background(int place, string variant = "") => $"roomBG/place{place}/place{place}{variant}";

    /// <summary>Overlay sprite K of place N: "roomBG/placeN/placeNdiffK".</summary>
    public static string Overlay(int place, int sprite) => $"roomBG/place{place}/place{place}diff{sprite}";
}

/// <summary>The layouts of every built place, by place number.</summary>
public static partial class PlaceLayouts
{
    private static readonly Dictionary<int, PlaceLayout> Map = Build();

    public static PlaceLayout? For(int place) => Map.GetValueOrDefault(place);

    public static IReadOnlyDictionary<int, PlaceLayout> All => Map;

    private static Dictionary<int, PlaceLayout> Build()
    {
        var map = new Dictionary<int, PlaceLayout>();
        AddPlaces0To9(map);
        AddPlaces10To19(map);
        AddPlaces20To25(map);
        AddPlaces26To29(map);
        AddPlaces30To41(map);
        AddPlaces42To49(map);
        AddPlaces50To59(map);
        AddPlaces60To69(map);
        AddPlaces70To75(map);
        return map;
    }

    static partial void AddPlaces0To9(Dictionary<int, PlaceLayout> map);

    static partial void AddPlaces10To19(Dictionary<int, PlaceLayout> map);

    static partial void AddPlaces20To25(Dictionary<int, PlaceLayout> map);

    static partial void AddPlaces26To29(Dictionary<int, PlaceLayout> map);

    static partial void AddPlaces30To41(Dictionary<int, PlaceLayout> map);

    static partial void AddPlaces42To49(Dictionary<int, PlaceLayout> map);

    static partial void AddPlaces50To59(Dictionary<int, PlaceLayout> map);

    static partial void AddPlaces60To69(Dictionary<int, PlaceLayout> map);

    static partial void AddPlaces70To75(Dictionary<int, PlaceLayout> map);

    /// <summary>Shorthand for the layout tables: a rectangle x, y, width, height.</summary>
    public static PicRect R(int x, int y, int w, int h) => new(x, y, w, h);

    /// <summary>Shorthand for a tap area shown from the start.</summary>
    public static TapSpot T(int x, int y, int w, int h) => new(new PicRect(x, y, w, h));

    /// <summary>
    /// Sprite boxes for a place whose first <paramref name="own"/> sprites belong to their own overlay
    /// objects, followed by sprites painted at the boxes <paramref name="then"/> names.
    /// </summary>
    public static int[] OwnBoxes(int own, params int[] then) => [.. Enumerable.Range(0, own), .. then];

    /// <summary>Shorthand for a caption area: the thing's rectangle and what it says.</summary>
    public static CaptionSpot Says(Caption caption, int x, int y, int w, int h) => new(new PicRect(x, y, w, h), caption);

    /// <summary>Shorthand for the turns: left, back and right.</summary>
    public static Turns Turn(PlaceId left, PlaceId back, PlaceId right) => new(left, back, right);

    /// <summary>Shorthand for the turns of a close-up: only the back button, to <paramref name="back"/>.</summary>
    public static Turns BackTo(PlaceId back) => new(PlaceId.None, back, PlaceId.None);

    /// <summary>Shorthand for a tap move, with the view flag it writes first when it has one.</summary>
    public static TapMove To(PlaceId place, Flag? viewFlag = null, int view = 0) => new(place, viewFlag, view);

    /// <summary>A tap area whose place depends on the progress: the place decides, among the places its layout also leads to.</summary>
    public static TapMove ByProgress => new(PlaceId.None);

    /// <summary>The cabinet, tapped from across the table: the close-up of the first of its puzzles still open.</summary>
    public static PlaceId[] CabinetCloseUps => [PlaceId.Cabinet, PlaceId.BallRack, PlaceId.CabinetLocks, PlaceId.CabinetCompartment];

    /// <summary>Drink poster d<paramref name="copy"/>: its close-up tells which by the drink-poster view.</summary>
    public static TapMove DrinkPoster(int copy) => new(PlaceId.DrinkPoster, Flag.DrinkPosterView, copy);

    /// <summary>A copy of the shooting poster: its close-up tells which by the poster view.</summary>
    public static TapMove ShootingPoster(int copy) => new(PlaceId.ShootingPoster, Flag.PosterView, copy);

    /// <summary>Shorthand for a tap area the scene starts hidden.</summary>
    public static TapSpot Hidden(int x, int y, int w, int h) => new(new PicRect(x, y, w, h), StartsHidden: true);
}
