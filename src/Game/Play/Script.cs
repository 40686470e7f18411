using System.Text;

namespace BilliardBarEscape.Game.Play;

/// <summary>One line of a scripted play: its number in the file, the command and its words.</summary>
public sealed record ScriptLine(int Number, string Command, IReadOnlyList<string> Args, string Text)
{
    public string Arg(int i) => i < Args.Count ? Args[i] : "";
}

/// <summary>
/// Reads a scripted play: one command a line, words separated by blanks, "double quotes" around a
/// word with blanks (\n in quotes is a line break), and # to the end of the line is a comment.
/// </summary>
public static class ScriptParser
{
    public static List<ScriptLine> Parse(string text)
    {
        var lines = new List<ScriptLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var words = Split(raw.TrimEnd('\r'));
            if (words.Count == 0)
            {
                continue;
            }
            lines.Add(new ScriptLine(number, words[0], words.Skip(1).ToList(), raw.Trim()));
        }
        return lines;
    }

    /// <summary>
    /// The language a play is written for: its "# lang ja" (or "# lang en") line, or none. The
    /// line is a comment, which <see cref="Parse"/> drops, so it is read from the text itself.
    /// </summary>
    public static string? LanguageLine(string text)
    {
        const string marker = "# lang ";
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.StartsWith(marker, StringComparison.Ordinal))
            {
                return line[marker.Length..].Trim();
            }
        }
        return null;
    }

    private static List<string> Split(string line)
    {
        var words = new List<string>();
        var sb = new StringBuilder();
        var inQuotes = false;
        var hasWord = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (inQuotes)
            {
                if (c == '\\' && i + 1 < line.Length)
                {
                    var next = line[++i];
                    sb.Append(next switch { 'n' => '\n', _ => next });
                }
                else if (c == '"')
                {
                    inQuotes = false;
                }
                else
                {
                    sb.Append(c);
                }
                continue;
            }
            if (c == '#')
            {
                break;
            }
            if (c == '"')
            {
                inQuotes = true;
                hasWord = true;
                continue;
            }
            if (char.IsWhiteSpace(c))
            {
                if (hasWord)
                {
                    words.Add(sb.ToString());
                    sb.Clear();
                    hasWord = false;
                }
                continue;
            }
            sb.Append(c);
            hasWord = true;
        }
        if (hasWord)
        {
            words.Add(sb.ToString());
        }
        return words;
    }
}
