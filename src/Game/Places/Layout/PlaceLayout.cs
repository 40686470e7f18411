using BilliardBarEscape.Engine;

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
/// Where a place's overlays and tap areas sit. The painter paints overlay K at the size of its
/// rectangle and draws the thing to tap under each tap area; the game screen places the objects by
/// the same rectangles, so a tap area always sits on what is drawn for it.
/// </summary>
public sealed record PlaceLayout(PicRect[] Overlays, TapSpot[] TapAreas)
{
    public static readonly PlaceLayout Empty = new([], []);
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

    /// <summary>Shorthand for a tap area the scene starts hidden.</summary>
    public static TapSpot Hidden(int x, int y, int w, int h) => new(new PicRect(x, y, w, h), StartsHidden: true);
}
