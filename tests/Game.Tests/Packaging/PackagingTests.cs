using System.Text.Json;
using System.Xml.Linq;
using BilliardBarEscape.Desktop;
using BilliardBarEscape.Tests.Plays;

namespace BilliardBarEscape.Tests.Packaging;

/// <summary>What the packages are built from: the Windows icon, the program's run-time settings, the metainfo.</summary>
public class PackagingTests
{
    private const string AppId = "com.tolvane.BilliardBarEscape";

    private static string Packaging(string name) => Path.Combine(PlayTests.RepoRoot, "packaging", name);

    /// <summary>Software centres show the screenshots the metainfo names: each is a file of the game's, of the size it says.</summary>
    [Fact]
    public void The_metainfo_names_the_screenshots_that_packaging_holds()
    {
        var images = XDocument.Load(Packaging(AppId + ".metainfo.xml")).Descendants("image").ToList();
        Assert.NotEmpty(images);
        foreach (var image in images)
        {
            var file = Packaging(Path.Combine("screenshots", Path.GetFileName(new Uri(image.Value).AbsolutePath)));
            Assert.True(File.Exists(file), $"{image.Value} is not in packaging/screenshots");
            using var png = SkiaSharp.SKBitmap.Decode(file);
            Assert.Equal(((int)image.Attribute("width")!, (int)image.Attribute("height")!), (png.Width, png.Height));
        }
    }

    /// <summary>The desktop's own validators pass the menu entry and the metainfo (skipped where they are not installed).</summary>
    [SkippableTheory]
    [InlineData("appstreamcli", "validate --no-net", AppId + ".metainfo.xml")]
    [InlineData("desktop-file-validate", "", AppId + ".desktop")]
    public void The_desktop_validators_pass_the_Linux_files(string validator, string options, string file)
    {
        var program = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(d => Path.Combine(d, validator)).FirstOrDefault(File.Exists);
        Skip.If(program is null, validator + " is not installed");
        var (code, output) = PlayTests.RunProgram(program!, [.. options.Split(' ', StringSplitOptions.RemoveEmptyEntries), Packaging(file)]);
        Assert.True(code == 0, output);
    }

    /// <summary>
    /// The icon built into the Windows program is a file in packaging/icons (the build needs it before
    /// the game can paint anything); a change to the painted icon must be written there too.
    /// </summary>
    [Fact]
    public void The_Windows_icon_is_the_painted_one_at_every_size()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-icons-").FullName;
        try
        {
            Assert.Null(WindowIcon.WriteSet(dir));
            var shipped = File.ReadAllBytes(Path.Combine(PlayTests.RepoRoot, "packaging", "icons", "billiard-bar-escape.ico"));
            var painted = File.ReadAllBytes(Path.Combine(dir, "billiard-bar-escape.ico"));
            Assert.True(shipped.AsSpan().SequenceEqual(painted),
                "packaging/icons/billiard-bar-escape.ico is not the painted icon: run\n" +
                "  dotnet run --project src/Desktop -- --write-icons packaging/icons\nand commit the .ico");
            // Each size of the theme is a PNG of that size.
            foreach (var size in WindowIcon.Sizes)
            {
                using var png = SkiaSharp.SKBitmap.Decode(Path.Combine(dir, "hicolor", $"{size}x{size}", "apps", "billiard-bar-escape.png"));
                Assert.Equal((size, size), (png.Width, png.Height));
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The game runs with the runtime's emitted code switched off: under Wine, the first garbage
    /// collection after an emitted method (System.Text.Json's, reflection's) kills the window. No
    /// test here runs under Wine, so the switch itself is held in place.
    /// </summary>
    [Fact]
    public void The_game_runs_without_emitted_code()
    {
        using var config = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "BilliardBarEscape.runtimeconfig.json")));
        var properties = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        Assert.True(properties.TryGetProperty("System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported", out var value)
            && value.ValueKind == JsonValueKind.False, "Desktop.csproj must keep <DynamicCodeSupport>false</DynamicCodeSupport>");
    }
}
