using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Items;

/// <summary>Which picture of an item is painted: the small one in its box, the zoomed one, or its second view.</summary>
public enum ItemView
{
    Box,
    Dialog,
    Second,
}

/// <summary>
/// Every item's pictures: the box picture (96 px), the zoomed picture in the dialog (480 px) and,
/// for the items that have one, the second view. All three are painted by the same painter on a
/// 480-unit square; the box picture is the item cut out of that square and scaled down, without
/// the finest details.
/// </summary>
public sealed class ItemPictures : IPictureSet
{
    public const int BoxSize = 96;
    public const int DialogSize = 480;

    public void Register(PictureCatalog catalog)
    {
        foreach (var item in ItemCatalogue.All)
        {
            var n = item.Item;
            catalog.Add(item.BoxPicture, BoxSize, BoxSize, FastCanvas.Wrap(BoxSize, BoxSize, c => PaintBox(c, n)));
            catalog.Add(item.DialogPicture, DialogSize, DialogSize, FastCanvas.Wrap(DialogSize, DialogSize, c => Paint(c, n, ItemView.Dialog)));
            if (item.SecondView is { } second)
            {
                catalog.Add(second, DialogSize, DialogSize, FastCanvas.Wrap(DialogSize, DialogSize, c => Paint(c, n, ItemView.Second)));
            }
        }
    }

    /// <summary>
    /// The box picture: the item painted at full size, then scaled to fill the box, so that a small
    /// thing (a key, the glasses) is as easy to make out in the bar as a big one.
    /// </summary>
    private static void PaintBox(SKCanvas c, Item item)
    {
        // Painted at half size first: plenty for a 96 px box, and a quarter of the work. A box shown
        // more than twice its size (a 4K screen) gets a larger first painting, so it stays as sharp.
        var finer = Math.Max(1f, c.TotalMatrix.ScaleX / 2f);
        var work = (int)MathF.Ceiling(DialogSize / 2 * finer);
        using var full = new SKBitmap(new SKImageInfo(work, work, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var fc = new SKCanvas(full))
        {
            fc.Clear(SKColors.Transparent);
            fc.Scale(0.5f * finer);
            Paint(fc, item, ItemView.Box);
        }
        var solid = SolidBounds(full);
        var side = Math.Max(solid.Width, solid.Height);
        var square = SKRect.Create(solid.MidX - side / 2, solid.MidY - side / 2, side, side);
        const float margin = BoxSize * 0.04f;
        using var image = SKImage.FromBitmap(full);
        using var paint = new SKPaint { IsAntialias = true };
        c.DrawImage(image, square, new SKRect(margin, margin, BoxSize - margin, BoxSize - margin), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
    }

    /// <summary>The box round the picture's solid pixels (soft shadows left out), at least a quarter of the frame.</summary>
    private static SKRect SolidBounds(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int left = bitmap.Width, top = bitmap.Height, right = -1, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = y * bitmap.RowBytes;
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (pixels[row + x * 4 + 3] > 160)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }
        if (right < left)
        {
            return new SKRect(0, 0, bitmap.Width, bitmap.Height);
        }
        var r = new SKRect(left, top, right + 1, bottom + 1);
        var min = bitmap.Width / 4f;
        if (r.Width < min || r.Height < min)
        {
            r.Inflate(Math.Max(0, (min - r.Width) / 2), Math.Max(0, (min - r.Height) / 2));
        }
        return r;
    }

    /// <summary>Paints item <paramref name="item"/> on a 480-unit square with a transparent ground.</summary>
    public static void Paint(SKCanvas c, Item item, ItemView view)
    {
        var second = view == ItemView.Second;
        var box = view == ItemView.Box;
        switch (item)
        {
            case Item.Mug:
                if (second)
                {
                    ItemThings.MugFromAbove(c);
                }
                else
                {
                    ItemThings.Mug(c);
                }
                break;
            case Item.CardCase:
                CardCase.Case(c, straightOn: second);
                break;
            case Item.Card:
                CardCase.Card(c, back: second);
                break;
            case Item.ExitKey:
                ItemKeys.ExitKey(c, second);
                break;
            case Item.LionKey:
                ItemKeys.LionKey(c, closeUp: second);
                break;
            case Item.HeartKey:
                ItemKeys.HeartKey(c, closeUp: second);
                break;
            case Item.OfficeKey:
                ItemKeys.OfficeKey(c);
                break;
            case Item.Hammer:
                ItemThings.Hammer(c);
                break;
            case Item.Glue:
                ItemThings.Glue(c);
                break;
            case Item.BridgeParts:
                ItemThings.BridgeHead(c, new SKPoint(240, 250), 1.35f, 0);
                break;
            case Item.Cue:
                ItemThings.Cue(c);
                break;
            case Item.BridgeCue:
                ItemThings.BridgeCue(c, withHead: false);
                break;
            case Item.ShootingGlasses:
                ItemThings.Glasses(c);
                break;
            case Item.BallCase:
                ItemThings.BallCase(c, back: second);
                break;
            case Item.Coin:
                ItemThings.Coin(c);
                break;
            case >= Item.Ball1 and <= Item.Ball9:
                ItemBalls.Ball(c, item - Item.Ball1 + 1, cracked: item == Item.Ball3 && !box);
                break;
            case Item.MechanicalBridge:
                ItemThings.BridgeCue(c, withHead: true);
                break;
            case Item.Battery:
                ItemThings.Battery(c);
                break;
            case Item.CardInCase:
                CardCase.CardInCase(c, straightOn: second);
                break;
            case Item.SpreadBall3:
                if (second)
                {
                    ItemBalls.OpenHalves(c, withKey: true);
                }
                else
                {
                    ItemBalls.Split(c);
                }
                break;
            case Item.SpreadBall3Empty:
                ItemBalls.OpenHalves(c, withKey: false);
                break;
        }
    }
}
