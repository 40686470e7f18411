using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places.Layout;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The scene objects of the places: for place N an object "placeNHost" carrying its class PlaceN,
/// and under it "placeN" (its objects) with "background", the overlays "bgDiffK", the tap areas
/// "tapAreaK" and caption areas "captionAreaK", all placed by the place's layout.
/// </summary>
public static class PlaceScene
{
    /// <summary>Hangs <paramref name="place"/> and its objects under <paramref name="parent"/>.</summary>
    public static Place Build(GameObject parent, Place place)
    {
        var host = parent.AddChild(new GameObject($"place{place.PlaceNo}Host"));
        host.AddChild(place.Objects);
        host.AddComponent(place);
        return place;
    }

    /// <summary>The objects of place <paramref name="number"/> as its layout places them, not yet on a screen.</summary>
    public static PlaceObjects Objects(int number, PlaceLayout layout)
    {
        var root = new GameObject($"place{number}");
        var background = root.AddChild(new GameObject("background"));
        background.AddComponent(new SpriteRenderer { sortingOrder = 0 });

        var overlays = new GameObject[layout.Overlays.Length];
        for (var k = 0; k < overlays.Length; k++)
        {
            var r = layout.Overlays[k];
            var o = root.AddChild(new GameObject($"bgDiff{k}") { Position = r.WorldCenter });
            o.AddComponent(new SpriteRenderer { sortingOrder = 1 + k });
            overlays[k] = o;
        }
        var taps = new GameObject[layout.TapAreas.Length];
        for (var k = 0; k < taps.Length; k++)
        {
            var spot = layout.TapAreas[k];
            var t = root.AddChild(new GameObject($"tapArea{k}") { Position = spot.Rect.WorldCenter });
            t.AddComponent(new BoxCollider2D { size = spot.Rect.Size });
            t.SetActive(!spot.StartsHidden);
            taps[k] = t;
        }
        // Made after the tap areas, so that where one is shown over a tap area it takes the tap.
        var captions = new GameObject[layout.Captions.Length];
        for (var k = 0; k < captions.Length; k++)
        {
            var spot = layout.Captions[k];
            var c = root.AddChild(new GameObject($"captionArea{k}") { Position = spot.Rect.WorldCenter });
            c.AddComponent(new BoxCollider2D { size = spot.Rect.Size });
            c.AddComponent(new CaptionArea(spot.Caption));
            captions[k] = c;
        }
        return new PlaceObjects(root, background, overlays, taps, captions);
    }
}

/// <summary>A place's objects: its root "placeN", the background, the overlays, the tap areas and the caption areas.</summary>
public sealed record PlaceObjects(GameObject Root, GameObject Background, GameObject[] Overlays, GameObject[] TapAreas, GameObject[] CaptionAreas);
