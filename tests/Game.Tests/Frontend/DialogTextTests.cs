using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Frontend;

/// <summary>
/// The dialogs' lines in a 540 x 960 window, in both languages: every text shown fits its box as
/// the window breaks it (between words), and the lines the player reads are set at the reading size.
/// Measured with the shipped font as the pictures are painted, at the size the window's font system
/// gives a line of that height.
/// </summary>
public class DialogTextTests
{
    private const string Agreed = "pref privacyPolicy int 1\npref firstBoot int 1\n";

    /// <summary>Each dialog opened as a player opens it (its save, its steps), and the lines of it that are read, not labels.</summary>
    public static TheoryData<string, string, string, string> Dialogs()
    {
        var cases = new (string Name, string Prefs, string Script, string Lines)[]
        {
            ("consent", "", "wait 0.5", "ppDlgCom"),
            ("new game", Agreed, "wait 0.5\ntap BtnNewGame", "ngDlgText"),
            ("hint offer", Agreed, "start-game\ntap BtnHint", "hintDlg1Text"),
            ("hint", Agreed + "pref hintFlag string 1,0,0,0,0,0,0,0,0,\n", "start-game\ntap BtnHint", "hintCom"),
            ("no video", Agreed, "ads fail-to-load\nstart-game\ntap BtnHint\ntap BtnHintWatch\nwait 0.1", "hintNotReadyText"),
            ("caption", Agreed + "pref currentPlace int 35\n", "start-game\ntap captionArea0", "CaptionText"),
            ("menu", Agreed, "start-game\ntap BtnMenu", ""),
            ("item", Agreed + "pref carried CardCase\n", "start-game\nselect-item CardCase\nselect-item CardCase", ""),
        };
        var data = new TheoryData<string, string, string, string>();
        foreach (var language in new[] { "English", "Japanese" })
        {
            foreach (var c in cases)
            {
                data.Add(language, c.Prefs, c.Script, c.Lines);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Every_line_shown_fits_its_box_and_the_lines_read_are_at_the_reading_size(string language, string prefs, string script, string readLines)
    {
        var run = new GameRun(ScreenNames.Boot, language, prefs, windowSize: (540, 960));
        run.Play(script);
        Check(run, readLines);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Japanese")]
    public void The_review_request_fits_the_clear_screen(string language)
    {
        var run = new GameRun(ScreenNames.Clear, language, windowSize: (540, 960));
        run.Play("wait 0.5");
        Check(run, "dlgText");
    }

    [Fact]
    public void Every_caption_fits_the_caption_line_in_both_languages()
    {
        var run = new GameRun(ScreenNames.Boot, prefs: "pref privacyPolicy int 1\npref firstBoot int 1\n", windowSize: (540, 960));
        run.Play("start-game");
        var line = run.Runtime.Scenes.FindObjectOfType<CaptionLine>()!;
        var box = line.Text.gameObject.GetComponent<UiRect>()!.Resolve(run.Runtime.Mapping.UiCanvasSize);
        var size = line.Text.gameObject.GetComponent<UIText>()!.fontSize;
        using var font = Fonts.Font(size * LineToEm);
        var captions = PlaceLayouts.All.Values.SelectMany(l => l.Captions).Select(c => c.Caption).Distinct();
        foreach (var text in captions.SelectMany(c => new[] { c.Japanese, c.English }))
        {
            var lines = WordBreaks.Wrap(text, box.Width, s => font.MeasureText(s));
            Assert.True(lines.Count * size * 1.25f <= box.Height + 0.5f, $"\"{text}\" takes {lines.Count} lines in the caption line");
        }
    }

    /// <summary>
    /// A UI text's size is the height of its line, from the font's ascent to its descent as its
    /// "hhea" table gives them (the window's font system sizes a line so); the painting font's size
    /// is its em. This turns the one into the other.
    /// </summary>
    private static readonly float LineToEm = LineToEmOf();

    private static float LineToEmOf()
    {
        static int Read16(byte[] b, int at) => (short)((b[at] << 8) | b[at + 1]);
        static uint Tag(string t) => (uint)((t[0] << 24) | (t[1] << 16) | (t[2] << 8) | t[3]);
        Assert.True(Fonts.Typeface.TryGetTableData(Tag("head"), out var head));
        Assert.True(Fonts.Typeface.TryGetTableData(Tag("hhea"), out var hhea));
        var unitsPerEm = (ushort)Read16(head, 18);
        return unitsPerEm / (float)(Read16(hhea, 4) - Read16(hhea, 6));
    }

    private static void Check(GameRun run, string readLines)
    {
        var canvas = run.Runtime.Mapping.UiCanvasSize;
        var shown = run.Runtime.Scenes.FindObjectsOfType<UIText>()
            .Where(t => t.enabled && t.text.Length > 0 && IsDrawn(t.gameObject))
            .ToList();
        foreach (var name in readLines.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var line = shown.SingleOrDefault(t => t.gameObject.Name == name);
            Assert.True(line is not null, $"{name} is not shown");
            Assert.True(line.fontSize >= TextSizes.Reading, $"{name} is set at {line.fontSize}, under the reading size {TextSizes.Reading}");
        }
        foreach (var text in shown)
        {
            var box = text.gameObject.GetComponent<UiRect>()!.Resolve(canvas);
            using var font = Fonts.Font(text.fontSize * LineToEm);
            var lines = WordBreaks.Wrap(text.text, box.Width, s => font.MeasureText(s));
            var widest = lines.Max(l => font.MeasureText(l));
            var height = lines.Count * text.fontSize * 1.25f;
            Assert.True(widest <= box.Width + 0.5f && height <= box.Height + 0.5f,
                $"{text.gameObject.Name} \"{text.text}\" needs {widest:0} x {height:0} in a box of {box.Width:0} x {box.Height:0}");
        }
    }

    // A text under a hidden parent, or on a canvas the game does not draw, is not looked at.
    private static bool IsDrawn(GameObject o)
    {
        for (var x = o; x is not null; x = x.Parent)
        {
            if (!x.activeSelf)
            {
                return false;
            }
        }
        return true;
    }
}
