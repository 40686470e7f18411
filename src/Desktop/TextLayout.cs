using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>Breaks a text into lines: at "\n", and between words where a line is wider than the box (Japanese between its phrases, as <see cref="WordBreaks"/> finds them).</summary>
public static class TextLayout
{
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure) => WordBreaks.Wrap(text, maxWidth, measure);
}
