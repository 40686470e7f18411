using System.Numerics;
using BilliardBarEscape.Engine;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// Skia blends many times faster into its native pixel order (BGRA) than into the catalogue's RGBA
/// bitmaps, so every painter works on a BGRA scratch bitmap that is then swizzled and copied over.
/// The scratch lives for one paint only; a painter must paint the same picture every time it is called.
/// </summary>
public static class FastCanvas
{
    // Rows per scratch strip. A place picture is painted in two halves, side by side on two cores: a
    // half-size scratch is handed back warm by the allocator, where a full-size one next to the picture
    // itself comes fresh from the system every time, at a page fault per 4 KB (about 2.5 ms a picture
    // on this kind of machine). Thinner strips gain nothing more: each strip runs the whole painter.
    private const int StripRows = 512;

    /// <summary>
    /// Wraps a painter of a picture of the given size so that it paints on fast scratch bitmaps. A
    /// tall picture is painted as strips on several cores at once (each strip runs the painter
    /// clipped to its rows), which is why a painter must keep no state between calls. The strips
    /// cover the target's own pixels under the target's transform, so a picture painted at a scale
    /// (more pixels than picture units) is cut into as many strips as at its own size. A worker
    /// painting ahead paints its strips one after another on its own core.
    /// </summary>
    public static Action<SKCanvas> Wrap(int width, int height, Action<SKCanvas> paint) => target =>
    {
        var device = target.DeviceClipBounds;
        var pixelWidth = Math.Max(1, device.Right);
        var pixelHeight = Math.Max(1, device.Bottom);
        var transform = target.TotalMatrix;
        var rows = Math.Min(pixelHeight, StripRows * Math.Max(1, (int)Math.Ceiling(pixelHeight / (float)Math.Max(1, height))));
        var strips = (pixelHeight + rows - 1) / rows;
        var cores = ResourceSystem.OnPaintAheadThread ? 1 : Math.Min(strips, Environment.ProcessorCount);
        var gate = new object();
        Parallel.For(0, strips, new ParallelOptions { MaxDegreeOfParallelism = cores }, strip =>
        {
            var y = strip * rows;
            var stripRows = Math.Min(rows, pixelHeight - y);
            using var work = new SKBitmap(new SKImageInfo(pixelWidth, rows, SKColorType.Bgra8888, SKAlphaType.Premul));
            var address = work.GetPixels();
            using var pixmap = new SKPixmap(new SKImageInfo(pixelWidth, rows, SKColorType.Rgba8888, SKAlphaType.Premul), address, work.RowBytes);
            using (var c = new SKCanvas(work))
            {
                c.Clear(SKColors.Transparent);
                c.Translate(0, -y);
                c.ClipRect(new SKRect(0, y, pixelWidth, y + stripRows));
                c.Concat(transform);
                paint(c);
                c.Flush();
            }
            var pixels = work.GetPixelSpan();
            SwapRedBlue(pixels, pixels);
            using var image = SKImage.FromPixels(pixmap);
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            lock (gate)
            {
                target.Save();
                target.ResetMatrix();
                target.DrawImage(image, new SKRect(0, 0, pixelWidth, stripRows), SKRect.Create(0, y, pixelWidth, stripRows), copy);
                target.Restore();
            }
        });
    };

    /// <summary>Copies 32-bit pixels from <paramref name="from"/> to <paramref name="to"/>, exchanging bytes 0 and 2 of each.</summary>
    public static void SwapRedBlue(ReadOnlySpan<byte> from, Span<byte> to)
    {
        var src = MemoryMarshal.Cast<byte, uint>(from);
        var dst = MemoryMarshal.Cast<byte, uint>(to);
        var n = Math.Min(src.Length, dst.Length);
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var keep = new Vector<uint>(0xFF00FF00u);
            var low = new Vector<uint>(0x000000FFu);
            var vs = MemoryMarshal.Cast<uint, Vector<uint>>(src[..n]);
            var vd = MemoryMarshal.Cast<uint, Vector<uint>>(dst[..n]);
            for (var k = 0; k < vs.Length; k++)
            {
                var p = vs[k];
                vd[k] = (p & keep) | ((p >> 16) & low) | ((p & low) << 16);
            }
            i = vs.Length * Vector<uint>.Count;
        }
        for (; i < n; i++)
        {
            var p = src[i];
            dst[i] = (p & 0xFF00FF00u) | ((p >> 16) & 0xFFu) | ((p & 0xFFu) << 16);
        }
    }
}
