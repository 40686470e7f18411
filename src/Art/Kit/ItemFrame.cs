using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// Paints an item's dialog picture (its 480 x 480 frame) into a place picture, so an item lying in a
/// place looks exactly like the item the player gets.
/// </summary>
public static class ItemFrame
{
    private const float Size = 480f;

    /// <summary>The item painted by <paramref name="item"/> scaled into the square round <paramref name="center"/>, <paramref name="size"/> wide, turned by <paramref name="degrees"/>.</summary>
    public static void Paint(SKCanvas c, SKPoint center, float size, Action<SKCanvas> item, float degrees = 0f)
    {
        c.Save();
        c.Translate(center.X, center.Y);
        c.RotateDegrees(degrees);
        c.Scale(size / Size);
        c.Translate(-Size / 2f, -Size / 2f);
        item(c);
        c.Restore();
    }
}
