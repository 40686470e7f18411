using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Items;

/// <summary>The few shades the item pictures need beyond the bar's palette, made from it.</summary>
internal static class ItemColors
{
    public static readonly SKColor FeltDeep = Palette.FeltDark.Shade(-0.35f);

    public static readonly SKColor SteelDark = Palette.Steel.Shade(-0.45f);

    /// <summary>Polished maple where the light falls on it.</summary>
    public static readonly SKColor WoodGlow = Palette.WoodLight.Shade(0.3f);

    /// <summary>Red enamel (the heart key's bow) and the glue's cap.</summary>
    public static readonly SKColor EnamelRed = new(0xE0, 0x30, 0x30);
}
