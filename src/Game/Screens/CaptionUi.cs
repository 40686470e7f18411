using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Sound;
using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The caption line of the game screen: a dark strip above the back button where a thing that gives
/// nothing says so. It draws over the picture and the move buttons' canvas, under every dialog, and
/// takes no presses, so the picture and the back button beneath it still work.
/// </summary>
public static class CaptionUi
{
    public const int CanvasOrder = 11;

    /// <summary>Its lower edge in UI units above the screen's foot: clear of the back button (up to 134) and the banner.</summary>
    public const float Above = 146;

    public const float Height = 96;

    public static CaptionLine Build(Screen screen, SoundPlayer sound)
    {
        var canvas = UiKit.Canvas(screen, "Canvas-Caption", order: CanvasOrder);
        var strip = UiKit.Node(canvas, "CaptionLine", UiKit.Bottom, new Vec2(0.5f, 0), new Vec2(0, Above), new Vec2(556, Height));
        strip.AddComponent(new UIImage { color = new Rgba(0.07f, 0.04f, 0.025f, 0.84f), fillWhenEmpty = true, raycastTarget = false });
        // Thin brass rules along its top and foot, as the bar's plates have.
        foreach (var (name, anchor) in new[] { ("CaptionRuleTop", UiKit.Top), ("CaptionRuleFoot", UiKit.Bottom) })
        {
            var rule = UiKit.Node(strip, name, anchor, new Vec2(0.5f, anchor.Y), Vec2.Zero, new Vec2(556, 2));
            rule.AddComponent(new UIImage { color = Rgba.FromHex(0xB8893A), fillWhenEmpty = true, raycastTarget = false });
        }
        var text = UiKit.LocalText(UiKit.Node(strip, "CaptionText", UiKit.Center, UiKit.Center, Vec2.Zero, new Vec2(516, Height - 8)),
            "", "", TextSizes.Reading, Rgba.FromHex(0xF6E7C8));
        strip.SetActive(false);
        return canvas.AddComponent(new CaptionLine(strip, text.gameObject.GetComponent<LocalizedText>()!, sound));
    }
}
