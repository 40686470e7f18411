using System.Text.RegularExpressions;
using BilliardBarEscape.Art;
using BilliardBarEscape.Tests.Plays;
using SkiaSharp;

namespace BilliardBarEscape.Tests.Art;

/// <summary>
/// Every text the game shows or paints is a string literal in the game's or the pictures' code;
/// the shipped font must hold every character of all of them, or a player would see empty boxes.
/// </summary>
public partial class FontCoverageTests
{
    [GeneratedRegex("""@?\$?"(?:[^"\\\n]|\\.)*"|'(?:[^'\\\n]|\\.)'""")]
    private static partial Regex Literal();

    [Fact]
    public void The_shipped_font_holds_every_character_the_game_shows()
    {
        var fontPath = AssetLocator.FontPath;
        Assert.NotNull(fontPath);
        using var face = SKTypeface.FromFile(fontPath);
        Assert.NotNull(face);
        var characters = new SortedSet<int>();
        foreach (var dir in new[] { "src/Game", "src/Art" })
        {
            foreach (var file in Directory.GetFiles(Path.Combine(PlayTests.RepoRoot, dir), "*.cs", SearchOption.AllDirectories))
            {
                foreach (Match m in Literal().Matches(File.ReadAllText(file)))
                {
                    foreach (var rune in m.Value.EnumerateRunes())
                    {
                        if (rune.Value >= 0x20 && rune.Value != 0x7F)
                        {
                            characters.Add(rune.Value);
                        }
                    }
                }
            }
        }
        Assert.Contains((int)'ス', characters);   // the Japanese texts are among the literals read
        var missing = characters.Where(c => face.GetGlyph(c) == 0).Select(c => char.ConvertFromUtf32(c)).ToList();
        Assert.True(missing.Count == 0, "the font has no glyph for: " + string.Join(" ", missing));
    }
}
