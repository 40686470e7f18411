using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// A view through the Shooting Glasses: the scene as it is, the whole of it multiplied by the
/// glasses' violet, then the hidden ink, which only the glasses show, glowing on top.
/// </summary>
public static class GlassesView
{
    /// <summary>How strongly the violet tints the view.</summary>
    public const float TintStrength = 0.45f;

    /// <summary>
    /// A painter for a picture of the given size seen through the glasses. The tint is applied to the
    /// pixels directly: a multiplying blend over a whole picture costs Skia several times more. The
    /// view is worked on the target's own pixels, under its transform, so it is as sharp at any scale.
    /// </summary>
    public static Action<SKCanvas> Wrap(int width, int height, Action<SKCanvas> scene, Action<SKCanvas> hiddenInk) => target =>
    {
        var device = target.DeviceClipBounds;
        var (pixelWidth, pixelHeight) = (Math.Max(1, device.Right), Math.Max(1, device.Bottom));
        var transform = target.TotalMatrix;
        using var work = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(work))
        {
            c.Clear(SKColors.Transparent);
            c.SetMatrix(transform);
            scene(c);
            c.Flush();
        }
        Tint(work.GetPixelSpan(), Palette.GlassesTint, TintStrength);
        using (var c = new SKCanvas(work))
        {
            c.SetMatrix(transform);
            hiddenInk(c);
            c.Flush();
        }
        var pixels = work.GetPixelSpan();
        FastCanvas.SwapRedBlue(pixels, pixels);
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixmap = new SKPixmap(info, work.GetPixels(), work.RowBytes);
        using var image = SKImage.FromPixels(pixmap);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        target.Save();
        target.ResetMatrix();
        target.DrawImage(image, 0, 0, copy);
        target.Restore();
    };

    /// <summary>Multiplies premultiplied BGRA pixels by <paramref name="tint"/> laid over them at <paramref name="strength"/>.</summary>
    public static void Tint(Span<byte> bgra, SKColor tint, float strength)
    {
        // Each colour channel is scaled by a factor in 256ths; alpha stays, so the pixels stay premultiplied.
        var fb = Factor(tint.Blue, strength);
        var fg = Factor(tint.Green, strength);
        var fr = Factor(tint.Red, strength);
        var px = MemoryMarshal.Cast<byte, uint>(bgra);
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var low = new Vector<uint>(0xFFu);
            var alpha = new Vector<uint>(0xFF000000u);
            var vb = new Vector<uint>(fb);
            var vg = new Vector<uint>(fg);
            var vr = new Vector<uint>(fr);
            var v = MemoryMarshal.Cast<uint, Vector<uint>>(px);
            for (var k = 0; k < v.Length; k++)
            {
                var p = v[k];
                var b = Vector.ShiftRightLogical((p & low) * vb, 8);
                var g = Vector.ShiftRightLogical((Vector.ShiftRightLogical(p, 8) & low) * vg, 8);
                var r = Vector.ShiftRightLogical((Vector.ShiftRightLogical(p, 16) & low) * vr, 8);
                v[k] = (p & alpha) | b | Vector.ShiftLeft(g, 8) | Vector.ShiftLeft(r, 16);
            }
            i = v.Length * Vector<uint>.Count;
        }
        for (; i < px.Length; i++)
        {
            var p = px[i];
            var b = ((p & 0xFF) * fb) >> 8;
            var g = (((p >> 8) & 0xFF) * fg) >> 8;
            var r = (((p >> 16) & 0xFF) * fr) >> 8;
            px[i] = (p & 0xFF000000u) | b | (g << 8) | (r << 16);
        }
    }

    private static uint Factor(byte channel, float strength) => (uint)MathF.Round((1f - strength + strength * channel / 255f) * 256f);
}
