using System.Globalization;
using System.Text;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Play;

/// <summary>One line of a play as written: its number in the file, its text and its words.</summary>
public sealed record ScriptLine(int Number, string Text, IReadOnlyList<string> Words)
{
    /// <summary>"line 3: expect place 4: " and the reason, as every failure and refusal of a line reads.</summary>
    public string Says(string why) => $"line {Number}: {Text}: {why}";
}

/// <summary>A line of a play read into what it does while the game runs.</summary>
public sealed record PlayLine(ScriptLine Line, PlayCommand Command);

/// <summary>A "pref" line: written into the store before the first screen loads.</summary>
public abstract record PrefLine
{
    /// <summary>"pref &lt;key&gt; int|float|string &lt;value&gt;": one key of the store.</summary>
    public sealed record Key(string Name, object Value) : PrefLine;

    /// <summary>"pref flag &lt;flag&gt; &lt;value&gt;": one of the saved flags, the others as the store holds them.</summary>
    public sealed record Flag(int Index, int Value) : PrefLine;

    /// <summary>"pref carried &lt;item&gt;": the item joins the end of the saved list of carried items.</summary>
    public sealed record Carried(int Item) : PrefLine;
}

/// <summary>
/// A scripted play as loaded: the store it starts from, the lines it plays, the language it is
/// written for, and every line refused. One command a line, words separated by blanks, "double
/// quotes" around a word with blanks (\n in quotes is a line break), # to the end of the line a
/// comment; a "# lang ja" (or en) line plays it in that language. A play with a refused line, or
/// with nothing to play, is not started at all: the refusals say which line and why.
/// </summary>
public sealed class PlayScript
{
    private PlayScript(List<PrefLine> prefs, List<PlayLine> lines, string? language, List<string> refusals)
    {
        Prefs = prefs;
        Lines = lines;
        Language = language;
        Refusals = refusals;
    }

    public IReadOnlyList<PrefLine> Prefs { get; }

    public IReadOnlyList<PlayLine> Lines { get; }

    /// <summary>"Japanese" or "English" from the play's "# lang" line; none without one.</summary>
    public string? Language { get; }

    /// <summary>Why the play cannot be played, a line each; empty when it can.</summary>
    public IReadOnlyList<string> Refusals { get; }

    /// <summary>A play that cannot even be read (no such file, not a text file): refused for that reason.</summary>
    public static PlayScript Unreadable(string why) => new([], [], null, [why]) { IsUnreadable = true };

    /// <summary>The file could not be read as a play at all; its one refusal says why.</summary>
    public bool IsUnreadable { get; private init; }

    public static PlayScript Read(string text)
    {
        var prefs = new List<PrefLine>();
        var lines = new List<PlayLine>();
        var refusals = new List<string>();
        string? language = null;
        var number = 0;
        foreach (var raw in text.TrimStart('\uFEFF').Split('\n'))
        {
            number++;
            var written = raw.TrimEnd('\r');
            var (words, unclosed) = Split(written);
            var line = new ScriptLine(number, written.Trim(), words);
            if (unclosed)
            {
                refusals.Add(line.Says("a quote is not closed"));
                continue;
            }
            if (words.Count == 0)
            {
                if (LanguageOf(line.Text) is { } lang)
                {
                    language = SystemLanguages.FromOption(lang);
                    if (language is null)
                    {
                        refusals.Add(line.Says("expected # lang ja|en"));
                    }
                }
                continue;
            }
            try
            {
                if (words[0] == "pref")
                {
                    prefs.Add(PlayGrammar.ReadPref(line));
                }
                else
                {
                    lines.Add(new PlayLine(line, PlayGrammar.ReadCommand(line)));
                }
            }
            catch (FormatException refused)
            {
                refusals.Add(line.Says(refused.Message));
            }
        }
        if (lines.Count == 0 && refusals.Count == 0)
        {
            refusals.Add("nothing to play: the script holds no line that runs (only blank lines, comments or pref lines)");
        }
        return new PlayScript(prefs, lines, language, refusals);
    }

    /// <summary>
    /// Writes the pref lines into the store, in their order, and flushes it: on disk before the
    /// first screen loads, as if an earlier run had left it. A "pref flag" line changes that one
    /// flag of what the store holds (an earlier run's save, or an earlier pref line); a "pref
    /// carried" line adds its item to what it holds.
    /// </summary>
    public void ApplyPrefs(IPreferenceStore store)
    {
        foreach (var pref in Prefs)
        {
            switch (pref)
            {
                case PrefLine.Key { Value: int i } k:
                    store.SetInt(k.Name, i);
                    break;
                case PrefLine.Key { Value: float f } k:
                    store.SetFloat(k.Name, f);
                    break;
                case PrefLine.Key k:
                    store.SetString(k.Name, (string)k.Value);
                    break;
                case PrefLine.Flag f:
                    var flags = IntListText.Read(store.GetString(SaveKeys.GimmickFlags, ""), SaveKeys.GimmickFlags);
                    while (flags.Count < Flags.Count)
                    {
                        flags.Add(0);
                    }
                    flags[f.Index] = f.Value;
                    store.SetString(SaveKeys.GimmickFlags, IntListText.Write(flags));
                    break;
                case PrefLine.Carried c:
                    var items = IntListText.Read(store.GetString(SaveKeys.Items, ""), SaveKeys.Items);
                    store.SetString(SaveKeys.Items, IntListText.Write([.. items, c.Item]));
                    break;
            }
        }
        store.Flush();
    }

    private static string? LanguageOf(string comment)
    {
        const string marker = "# lang ";
        return comment.StartsWith(marker, StringComparison.Ordinal) ? comment[marker.Length..].Trim() : null;
    }

    private static (List<string> Words, bool Unclosed) Split(string line)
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
        return (words, inQuotes);
    }
}

/// <summary>Reads the words of a value: a number, a flag or item by name, a point of the picture.</summary>
internal sealed class Words(IReadOnlyList<string> words)
{
    public string this[int i] => words[i];

    public int Count => words.Count;

    public int Int(int i) => int.TryParse(words[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)
        ? v : throw new FormatException($"expected a whole number, not {words[i]}");

    public float Number(int i) => float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
        ? v : throw new FormatException($"expected a number, not {words[i]}");

    public float Seconds(int i) => Number(i) is var s and >= 0 ? s : throw new FormatException($"expected seconds, not {words[i]}");

    public int Flag(int i) => NamedIds.Flag(words[i])
        ?? throw new FormatException($"no flag {words[i]} (a Flag name, Name+K for the K-th after it, or 0 to {Flags.Count - 1})");

    public int ItemNumber(int i) => NamedIds.Item(words[i]) ?? throw new FormatException($"no item {words[i]} (an Item name or a number)");

    /// <summary>An item, or none (also -1) for no item.</summary>
    public int? ItemOrNone(int i) => words[i] is "none" or "-1" ? null : ItemNumber(i);

    public string? OrNone(int i) => words[i] == "none" ? null : words[i];

    public int Hint(int i) => Int(i) is var n and >= 0 and < ProgressStore.HintCount
        ? n : throw new FormatException($"no hint {words[i]} (0 to {ProgressStore.HintCount - 1})");

    /// <summary>A coordinate of the place picture, 0 to <paramref name="size"/>.</summary>
    public float Picture(int i, int size) => Number(i) is var v and >= 0 && v <= size
        ? v : throw new FormatException($"{words[i]} is outside the picture (0 to {size})");
}
