using System.Collections.Concurrent;
using System.Globalization;
using ICU4N.Text;

namespace BilliardBarEscape.Engine;

/// <summary>
/// Where a line of text may break: between words. A text with spaces breaks at its spaces; Japanese,
/// written without them, breaks between the phrases a dictionary word break finds (ICU's), so that
/// "タイトル" or "ください" is never cut in two: a phrase is a word with the particles and endings
/// that lean on it ("画面の", "見られます。"), and a line never starts with closing punctuation.
/// </summary>
public static class WordBreaks
{
    private static readonly CultureInfo Japanese = new("ja-JP");
    private static readonly ConcurrentDictionary<string, string[]> Known = new();

    // ICU's iterators are not shared between threads (pictures are painted on several at once): each
    // thread keeps its own.
    private static readonly ThreadLocal<BreakIterator> Words = new(() => BreakIterator.GetWordInstance(Japanese));

    /// <summary>
    /// The text cut into the pieces a line may break between, in order; joined they are the text.
    /// A piece keeps the spaces that follow it.
    /// </summary>
    public static IReadOnlyList<string> Pieces(string text)
    {
        if (text.Length == 0)
        {
            return [];
        }
        return Known.GetOrAdd(text, static t => Cut(t));
    }

    /// <summary>
    /// Breaks a text into lines no wider than <paramref name="maxWidth"/> by <paramref name="measure"/>:
    /// at each "\n", and between words where a line would grow too wide. A word too wide for a line
    /// on its own is cut between its characters. A paragraph that starts with a bullet indents its
    /// later lines by <paramref name="hangingIndent"/>.
    /// </summary>
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure, string hangingIndent = "")
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            if (measure(paragraph) <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var piece in Pieces(paragraph))
            {
                if (line.Trim().Length > 0 && measure((line + piece).TrimEnd()) > maxWidth)
                {
                    lines.Add(line.TrimEnd());
                    line = hangingIndent;
                }
                line += piece;
                while (measure(line.TrimEnd()) > maxWidth && line.TrimEnd().Length > 1)
                {
                    var cut = FitLength(line, maxWidth, measure);
                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }
            lines.Add(line.TrimEnd());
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

    /// <summary>Loads the dictionary ahead of the first Japanese line, off the thread that will draw it.</summary>
    public static void WarmUp() => _ = Task.Run(() => Pieces("ゲームを始めます。"));

    private static string[] Cut(string text)
    {
        var boundaries = HasJapanese(text) ? WordBoundaries(text) : SpaceBoundaries(text);
        var pieces = new List<string>();
        var start = 0;
        for (var i = 1; i < boundaries.Count; i++)
        {
            var at = boundaries[i];
            if (at < text.Length && !MayBreak(text, at))
            {
                continue;
            }
            pieces.Add(text[start..at]);
            start = at;
        }
        return [.. pieces];
    }

    /// <summary>The word boundaries ICU's dictionary finds, with 0 and the text's length.</summary>
    private static List<int> WordBoundaries(string text)
    {
        var iterator = Words.Value!;
        iterator.SetText(text);
        var found = new List<int>();
        for (var b = iterator.First(); b != BreakIterator.Done; b = iterator.Next())
        {
            found.Add(b);
        }
        return found;
    }

    /// <summary>After each run of spaces, with 0 and the text's length.</summary>
    private static List<int> SpaceBoundaries(string text)
    {
        var found = new List<int> { 0 };
        for (var i = 1; i < text.Length; i++)
        {
            if (text[i - 1] == ' ' && text[i] != ' ')
            {
                found.Add(i);
            }
        }
        found.Add(text.Length);
        return found;
    }

    /// <summary>Whether a line may end before <paramref name="at"/>, a word boundary inside the text.</summary>
    private static bool MayBreak(string text, int at)
    {
        var before = text[at - 1];
        var after = text[at];
        if (after == ' ' || Closes(after) || Opens(before))
        {
            return false;
        }
        if (before == ' ' || Ends(before) || Opens(after))
        {
            return true;
        }
        var (b, a) = (Kind(before), Kind(after));
        return a switch
        {
            // A particle or an ending leans on the word before it, except the polite "お" and "ご"
            // that start the word after them ("ご確認").
            CharKind.Hiragana => (after is 'お' or 'ご') && at + 1 < text.Length && Kind(text[at + 1]) == CharKind.Kanji && b != CharKind.Kanji,
            // Kanji after kanji and katakana after katakana are one compound ("動画広告", "ヒントボタン").
            CharKind.Kanji => b != CharKind.Kanji && !IsPoliteAlone(text, at),
            CharKind.Katakana => b != CharKind.Katakana && !IsPoliteAlone(text, at),
            CharKind.Other => b != CharKind.Other,
            _ => false,
        };
    }

    // The polite "お" or "ご" before a word goes with that word.
    private static bool IsPoliteAlone(string text, int at) => text[at - 1] is 'お' or 'ご';

    private enum CharKind
    {
        Hiragana,
        Katakana,
        Kanji,
        Other,
    }

    private static CharKind Kind(char c) => c switch
    {
        >= '\u3041' and <= '\u309F' => CharKind.Hiragana,
        >= '\u30A0' and <= '\u30FF' => CharKind.Katakana,
        >= '\u4E00' and <= '\u9FFF' or '々' => CharKind.Kanji,
        _ => CharKind.Other,
    };

    private static bool HasJapanese(string text)
    {
        foreach (var c in text)
        {
            if (c is >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF')
            {
                return true;
            }
        }
        return false;
    }

    // Punctuation a line may not start with, and punctuation a line may end after.
    private static bool Closes(char c) => c is '。' or '、' or '！' or '？' or '」' or '』' or '）' or '：' or '・' or 'ー' or '…' or '.' or ',' or '!' or '?' or ':' or ';' or ')' or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ッ' or 'ャ' or 'ュ' or 'ョ';

    private static bool Ends(char c) => c is '。' or '、' or '！' or '？' or '：' or '」' or '』' or '）' or '…';

    private static bool Opens(char c) => c is '「' or '『' or '（' or '(';
}
