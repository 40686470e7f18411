namespace BilliardBarEscape.Desktop;

/// <summary>Breaks a text into lines: at "\n", and where a line is wider than the box (at a blank, or between any two characters of Japanese).</summary>
public static class TextLayout
{
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            var rest = paragraph;
            while (rest.Length > 0 && measure(rest) > maxWidth)
            {
                var cut = FitLength(rest, maxWidth, measure);
                var blank = rest.LastIndexOf(' ', Math.Max(0, cut - 1), Math.Max(1, cut));
                if (blank > 0 && cut < rest.Length && rest[cut] != ' ')
                {
                    cut = blank;
                }
                lines.Add(rest[..cut].TrimEnd());
                rest = rest[cut..].TrimStart();
            }
            lines.Add(rest);
        }
        return lines;
    }

    private static int FitLength(string s, float maxWidth, Func<string, float> measure)
    {
        var n = 1;
        while (n < s.Length && measure(s[..(n + 1)]) <= maxWidth)
        {
            n++;
        }
        return n;
    }
}
