using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places.Layout;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// Builds the scene objects of the places: for place N an object carrying its class PlaceN, and
/// under it "placeN" (its placeObjects) with "background", the overlays "bgDiffK" and the tap
/// areas "tapAreaK" and caption areas "captionAreaK", all placed by the place's layout.
/// </summary>
public static class PlaceScene
{
    /// <summary>Builds the objects of <paramref name="place"/> under <paramref name="parent"/> and puts the place on them.</summary>
    public static Place Build(GameObject parent, Place place)
    {
        var number = place.PlaceNo;
        var layout = PlaceLayouts.For(number);
        if (layout is null)
        {
            Log.Error($"place {number} has no layout; it shows its background only");
            layout = PlaceLayout.Empty;
        }
        var host = new GameObject($"place{number}Host");
        parent.AddChild(host);
        var objects = host.AddChild(new GameObject($"place{number}"));
        var background = objects.AddChild(new GameObject("background"));
        background.AddComponent(new SpriteRenderer { sortingOrder = 0 });

        var overlays = new GameObject[layout.Overlays.Length];
        for (var k = 0; k < overlays.Length; k++)
        {
            var r = layout.Overlays[k];
            var o = objects.AddChild(new GameObject($"bgDiff{k}") { Position = r.WorldCenter });
            o.AddComponent(new SpriteRenderer { sortingOrder = 1 + k });
            overlays[k] = o;
        }
        var taps = new GameObject[layout.TapAreas.Length];
        for (var k = 0; k < taps.Length; k++)
        {
            var spot = layout.TapAreas[k];
            var t = objects.AddChild(new GameObject($"tapArea{k}") { Position = spot.Rect.WorldCenter });
            t.AddComponent(new BoxCollider2D { size = spot.Rect.Size });
            t.SetActive(!spot.StartsHidden);
            taps[k] = t;
        }
        // Made after the tap areas, so that where one is shown over a tap area it takes the tap.
        var captions = new GameObject[layout.Captions.Length];
        for (var k = 0; k < captions.Length; k++)
        {
            var spot = layout.Captions[k];
            var c = objects.AddChild(new GameObject($"captionArea{k}") { Position = spot.Rect.WorldCenter });
            c.AddComponent(new BoxCollider2D { size = spot.Rect.Size });
            c.AddComponent(new CaptionArea { caption = spot.Caption });
            captions[k] = c;
        }
        place.Layout = layout;
        place.placeObjects = objects;
        place.background = background;
        place.bgDiffs = overlays;
        place.tapAreas = taps;
        place.captionAreas = captions;
        host.AddComponent(place);
        return place;
    }
}
