using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Kit;
using SkiaSharp;

// Paints pictures as a colour-blind player sees them, for looking at: one row per picture, its
// columns as painted and under protanopia, deuteranopia and tritanopia, scaled to a quarter.
//
//   dotnet run -c Release --project tools/ColourVision -- OUT.png roomBG/place20/place20 roomBG/place29/ ...
//
// A path ending in "/" takes every picture under it. A clue must still read in every column: where
// one rests on colour alone, give it a shape or a number (the colour tests check the known pairs).
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: ColourVision OUT.png PATH [PATH ...]");
    return 2;
}
var catalog = new PictureCatalog(assetsDir: null);
var paths = args.Skip(1).SelectMany(a => a.EndsWith('/') ? catalog.Paths.Where(p => p.StartsWith(a, StringComparison.Ordinal)).Order(StringComparer.Ordinal) : (IEnumerable<string>)[a]).ToList();
const float scale = 0.25f;
var rows = new List<SKBitmap[]>();
foreach (var path in paths)
{
    var painted = catalog.RenderBitmap(path);
    if (painted is null)
    {
        Console.Error.WriteLine($"no picture at {path}");
        continue;
    }
    rows.Add([painted, .. Enum.GetValues<Deficiency>().Select(d => ColourVision.Simulate(painted, d))]);
}
var cellW = rows.Count == 0 ? 1 : (int)(rows.Max(r => r[0].Width) * scale);
var cellH = rows.Count == 0 ? 1 : (int)(rows.Max(r => r[0].Height) * scale);
using var sheet = new SKBitmap(cellW * 4, Math.Max(1, cellH * rows.Count));
using (var canvas = new SKCanvas(sheet))
{
    canvas.Clear(SKColors.Black);
    using var paint = new SKPaint { IsAntialias = true };
    for (var r = 0; r < rows.Count; r++)
    {
        for (var col = 0; col < 4; col++)
        {
            var b = rows[r][col];
            using var image = SKImage.FromBitmap(b);
            canvas.DrawImage(image, SKRect.Create(col * cellW, r * cellH, b.Width * scale, b.Height * scale), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }
}
using (var data = SKImage.FromBitmap(sheet).Encode(SKEncodedImageFormat.Png, 100))
using (var file = File.Create(args[0]))
{
    data.SaveTo(file);
}
rows.ForEach(r => Array.ForEach(r, b => b.Dispose()));
Console.Error.WriteLine($"{rows.Count} pictures in {args[0]}");
return 0;
