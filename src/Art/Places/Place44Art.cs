using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The neon dial up close: a brass face with three columns, each under the glass-tube symbol it
/// answers to (the cocktail glass, the star, the moon, as on the cabinet's neon and the happy-hour
/// board), an up button, the wheel's window and a down button. The 26 numbers of a wheel are the
/// overlays, shared by the three windows.
/// </summary>
public sealed class Place44Art : IPictureSet
{
    private static readonly SKRect Face = new(120, 130, 648, 720);
    private static readonly TableViews.Symbol[] Symbols = [TableViews.Symbol.Glass, TableViews.Symbol.Star, TableViews.Symbol.Moon];

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 44, _ => Scene,
        (k, box) => canvas => CabinetCloseUps.DialDrum(canvas, box.ToSKRect(), k, PlaceLayouts.DialPositions));

    private static void Scene(SKCanvas c)
    {
        CabinetCloseUps.Face(c, 96, 760);
        CabinetCloseUps.BrassPanel(c, Face);
        for (var w = 0; w < 3; w++)
        {
            var window = PlaceLayouts.DialWindow(w).ToSKRect();
            // The symbol on its own strip of black backboard, an unlit tube as on the neon above.
            var board = new SKRect(window.Left + 4, PlaceLayouts.DialSymbolsTop, window.Right - 4, PlaceLayouts.DialUp(w).Y - 10);
            using (var black = Paints.Fill(Palette.Night))
            {
                c.DrawRoundRect(board, 10, 10, black);
            }
            TableViews.UnlitSymbol(c, new SKPoint(board.MidX, board.MidY), 80, Symbols[w]);
            CabinetCloseUps.ArrowButton(c, Inset(PlaceLayouts.DialUp(w).ToSKRect()), up: true);
            CabinetCloseUps.ArrowButton(c, Inset(PlaceLayouts.DialDown(w).ToSKRect()), up: false);
            Brass.Frame(c, window, 8);
            CabinetCloseUps.DialDrum(c, window, 0, PlaceLayouts.DialPositions);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    private static SKRect Inset(SKRect r) => new(r.Left + 10, r.Top + 8, r.Right - 10, r.Bottom - 8);
}
