using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The telephone's lower part close up: the bottom row of keys at the top edge, the "COIN RETURN"
/// plate, and the brass chute with its tray, where the office key drops once the number is dialled.
/// </summary>
public sealed class Place27Art : IPictureSet
{
    private static readonly SKRect BodyRect = new(64, -120, 704, 1110);
    private static readonly SKRect Chute = new(262, 470, 508, 534);
    private static readonly SKRect Tray = new(240, 520, 530, 760);
    private const float LipTop = 664;

    // The key lies on the tray's floor; its tag hangs over the front lip.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 27, _ => Scene,
        (_, key) => canvas => Payphone.OfficeKey(canvas, new SKPoint(key.X + 52, key.Y + 50), 0.95f, -6f, 100f));

    private static void Scene(SKCanvas c)
    {
        Room.Wallpaper(c, new SKRect(0, 0, BodyRect.Left + 4, 1024), light: -0.2f);
        Room.Wallpaper(c, new SKRect(BodyRect.Right - 4, 0, 768, 1024), light: -0.2f);
        Payphone.Body(c, BodyRect, 70);
        // The keypad's bottom row, "* 0 #", as at the keypad close-up, cut by the top of the view.
        var panel = new SKRect(164, -300, 604, 232);
        Payphone.KeyPanel(c, panel);
        for (var k = 10; k <= 11; k++)
        {
            KeyAt(c, k, 0);
        }
        KeyAt(c, 0, 1);
        Payphone.Screw(c, new SKPoint(140, 208), 9);
        Payphone.Screw(c, new SKPoint(628, 208), 9);
        Brass.Plate(c, new SKRect(264, 300, 504, 356));
        Boards.Text(c, "COIN RETURN", 384, 336, 26, Palette.BrassDark.Shade(-0.5f), 200);
        Boards.Text(c, "返却口", 384, 398, 26, Palette.TelephoneShadow.Shade(-0.55f));
        Light.Rings(c, new SKRect(200, 440, 570, 800), Palette.Lamp, 0.18f, 5);
        Payphone.CoinReturn(c, Chute, Tray, LipTop);
        Payphone.Screw(c, new SKPoint(226, 660), 8);
        Payphone.Screw(c, new SKPoint(544, 660), 8);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // Key K of the bottom row in its column, at the keypad's key size, its top cut off by the view.
    private static void KeyAt(SKCanvas c, int key, int column)
    {
        var col = key == 10 ? 0 : key == 11 ? 2 : column;
        Payphone.Key(c, SKRect.Create(190 + col * 134, 100, 120, 110), key, pressed: false);
    }
}
