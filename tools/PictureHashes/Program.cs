using System.Security.Cryptography;
using BilliardBarEscape.Art;

// Prints one line per picture the game paints: its resource path, size and a hash of its pixels.
// Run it before and after a change to the painters or the art kit and compare the two lists: a
// refactoring that should not change the look must leave every line as it was.
//
//   dotnet run -c Release --project tools/PictureHashes > before.txt
var catalog = new PictureCatalog(assetsDir: null);
var paths = catalog.Paths.Order(StringComparer.Ordinal).ToArray();
var lines = new string[paths.Length];
Parallel.For(0, paths.Length, i =>
{
    using var bitmap = catalog.RenderBitmap(paths[i])!;
    var hash = Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()))[..16];
    lines[i] = $"{paths[i]} {bitmap.Width}x{bitmap.Height} {hash}";
});
foreach (var line in lines)
{
    Console.WriteLine(line);
}
Console.Error.WriteLine($"{lines.Length} pictures");
