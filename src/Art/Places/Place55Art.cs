using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The strongbox close up, in the opened low cabinet: shut by its hasp ("place55a"), then the brass
/// panel with three wheels and the button ("place55b"), the steel panel with four wheels behind it
/// ("place55c"), and the compartment behind the steel door ("place55"), with the Key of heart lying in
/// it until taken (sprite 10). The ten digit sprites are cream digits on a black drum, one size for
/// every window of both locks.
/// </summary>
public sealed class Place55Art : IPictureSet
{
    // Sprites 0 to 9 the digits; sprite 10 the Key of heart lying in the open compartment, as place 56 shows it.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 55, variant => canvas => Scene(canvas, variant),
        (k, box) => k < 10
            ? canvas => Strongbox.Wheel(canvas, box.ToSKRect(), k)
            : canvas => ItemInPlace.Paint(canvas, Item.HeartKey, box.ToSKRect(), 0.9f, -20f));

    private static void Scene(SKCanvas c, string variant)
    {
        CabinetInside(c);
        if (variant == "a")
        {
            Strongbox.Closed(c);
        }
        else
        {
            RaisedLid(c);
            Strongbox.InsideAt(c, variant switch
            {
                "b" => Strongbox.Stage.ThreeWheels,
                "c" => Strongbox.Stage.FourWheels,
                _ => Strongbox.Stage.Open,
            });
        }
        Light.Pool(c, new SKRect(80, 200, 688, 900), Palette.Lamp, 0.12f);
        Light.Vignette(c, 768, 1024, 0.65f, 0.12f);
    }

    // The low cabinet round the strongbox: its wood-lined inside, lit from the open doors, and its shelf.
    private static void CabinetInside(SKCanvas c)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 1024), Palette.Night, Palette.WoodDeep, 8f);
        Room.Recess(c, new SKRect(-60, -40, 828, 1000), Palette.WoodDark, back => Room.WoodPanels(c, back, 4, Palette.WoodDark, 55, insets: false));
        Room.WoodPanels(c, new SKRect(0, 880, 768, 1024), 3, Palette.WoodDark, 51, insets: false);
        using var edge = Paints.Fill(Palette.Wood.Shade(0.2f));
        c.DrawRect(0, 880, 768, 8, edge);
    }

    // The raised lid's edge at the top: its wood, its brass strip and the hinges.
    private static void RaisedLid(SKCanvas c)
    {
        var lid = new SKRect(60, 40, 708, 160);
        Room.WoodPanels(c, lid, 1, Palette.Wood, 58, insets: false);
        Brass.Rail(c, new SKPoint(60, 156), new SKPoint(708, 156), 10);
        Brass.Fitting(c, new SKPoint(180, 160), 10);
        Brass.Fitting(c, new SKPoint(588, 160), 10);
    }
}
