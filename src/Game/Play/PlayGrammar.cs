/*
 * Turns the words of one script line into a typed command, expectation or pref line.
 * PlayScript.Read calls ReadPref or ReadCommand for each line that has words, and turns a
 * FormatException thrown here into a refusal of that line. Three fixed tables hold the accepted
 * forms; Pick narrows one by name, then by the shape of the words, and lets the chosen form's
 * reader convert the values. "expect" and "wait-until" sit outside the command table because the
 * rest of their line is itself looked up among the expectations. Nothing here changes after
 * start-up, so reading one line does not affect the next.
 */
using System.Globalization;
using BilliardBarEscape.Game.Places.Layout;

namespace BilliardBarEscape.Game.Play;

/// <summary>
/// Every line a play may hold, as its usage reads in the README, and how its words are read. A
/// usage's words after the command are what the line must hold: a &lt;word&gt; is free, any other
/// word is one of its |-separated spellings. A line that fits no usage of its command is refused.
/// </summary>
internal static class PlayGrammar
{
    /// <summary>How long a "wait-until" waits when its line does not say.</summary>
    public const float DefaultWaitSeconds = 10f;

    /// <summary>
    /// One table row. Usage drives both the matching and the refusal text, so changing it changes
    /// what is accepted. Read gets the words after the name: in "set flag &lt;flag&gt;
    /// &lt;value&gt;" index 0 is the literal "flag", and the values are at 1 and 2.
    /// </summary>
    private sealed record Form<T>(string Usage, Func<Words, T> Read)
    {
        /// <summary>
        /// Splitting on single blanks means a placeholder must not contain one. "pad plug|unplug"
        /// gives one entry, "plug|unplug"; "pause" gives none, so it accepts no further words.
        /// </summary>
        private readonly string[] _pattern = Usage.Split(' ')[1..];

        public string Name { get; } = Usage.Split(' ')[0];

        /// <summary>
        /// Checks shape only. The count is compared first, which keeps words[i] in range. A
        /// placeholder such as &lt;item|none&gt; starts with '&lt;' and so accepts any word here;
        /// its reader judges the value later.
        /// </summary>
        public bool Fits(IReadOnlyList<string> words) =>
            words.Count == _pattern.Length
            && _pattern.Select((p, i) => p.StartsWith('<') || p.Split('|').Contains(words[i])).All(fits => fits);
    }

    private static readonly Form<PlayCommand>[] Commands =
    [
        new("tap <name>", w => new PlayCommand.Tap(w[0])),
        new("tap-at <x> <y>", w => new PlayCommand.TapAt(w.Picture(0, PicRect.PictureWidth), w.Picture(1, PicRect.PictureHeight))),
        new("press <name>", w => new PlayCommand.Press(w[0])),
        new("release <name>", w => new PlayCommand.Release(w[0])),
        new("point <name>", w => new PlayCommand.Point(w[0])),
        new("key <name>", w => new PlayCommand.Key(w[0], Down: true, Up: true)),
        new("key-down <name>", w => new PlayCommand.Key(w[0], Down: true, Up: false)),
        new("key-up <name>", w => new PlayCommand.Key(w[0], Down: false, Up: true)),
        new("pad plug|unplug", w => new PlayCommand.PadPlug(w[0] == "plug")),
        new("pad A|B|Y|Start|LB|RB|Up|Down|Left|Right|StickUp|StickDown|StickLeft|StickRight", w => new PlayCommand.Pad(w[0])),
        new("select-item <item>", w => new PlayCommand.SelectItem(w.ItemNumber(0))),
        new("slide <name> <value>", w => new PlayCommand.Slide(w[0], w.Number(1))),
        new("wait <seconds>", w => new PlayCommand.Wait(w.Seconds(0))),
        new("pause", _ => new PlayCommand.Focus(Lost: true)),
        new("resume", _ => new PlayCommand.Focus(Lost: false)),
        new("set flag <flag> <value>", w => new PlayCommand.SetFlag(w.Flag(1), w.Int(2))),
        new("ads fail-to-load", _ => new PlayCommand.AdsFailToLoad()),
        new("screenshot <file.png>", w => new PlayCommand.Screenshot(w[0])),
        new("start-game", _ => new PlayCommand.StartGame()),
    ];

    /// <summary>
    /// Shared by "expect" and "wait-until". Each form takes at least one word after its name, which
    /// ReadWaitUntil relies on when it looks for trailing seconds.
    /// </summary>
    private static readonly Form<Expectation>[] Expectations =
    [
        new("place <n>", w => new Expectation.Place(w.Int(0))),
        new("flag <flag> <value>", w => new Expectation.Flag(w.Flag(0), w.Int(1))),
        new("carried <item>", w => new Expectation.Item(w.ItemNumber(0), Carried: true)),
        new("not-carried <item>", w => new Expectation.Item(w.ItemNumber(0), Carried: false)),
        new("selected <item|none>", w => new Expectation.Selected(w.ItemOrNone(0))),
        new("screen <name>", w => new Expectation.Screen(w[0])),
        new("shown <name>", w => new Expectation.Shown(w[0], Visible: true)),
        new("hidden <name>", w => new Expectation.Shown(w[0], Visible: false)),
        new("sprite <name> <path|none>", w => new Expectation.Sprite(w[0], w.OrNone(1))),
        new("text <name> <\"text\">", w => new Expectation.Text(w[0], w[1])),
        new("hint-unlocked <n>", w => new Expectation.Hint(w.Hint(0), Unlocked: true)),
        new("hint-locked <n>", w => new Expectation.Hint(w.Hint(0), Unlocked: false)),
        new("pref <key> <value>", w => new Expectation.Pref(w[0], w[1])),
        new("sound <clip>", w => new Expectation.Sound(w[0], Heard: true)),
        new("no-sound <clip>", w => new Expectation.Sound(w[0], Heard: false)),
        new("music <clip|none>", w => new Expectation.Music(w.OrNone(0))),
        new("url <\"url\">", w => new Expectation.Url(w[0], Exact: false)),
        new("url-exact <\"url\">", w => new Expectation.Url(w[0], Exact: true)),
        new("log <\"text\">", w => new Expectation.Log(w[0], Written: true)),
        new("no-log <\"text\">", w => new Expectation.Log(w[0], Written: false)),
        new("light <intensity>", w => new Expectation.Light(w.Number(0))),
        new("focus <name|none>", w => new Expectation.Focus(w.OrNone(0))),
        new("outlined <name>", w => new Expectation.Outlined(w[0], Drawn: true)),
        new("not-outlined <name>", w => new Expectation.Outlined(w[0], Drawn: false)),
        new("volume music|effects <value>", w => new Expectation.Volume(w[0], w.Number(1))),
        new("window <left> <top> <width> <height>", w => new Expectation.Window((w.Int(0), w.Int(1), w.Int(2), w.Int(3)))),
        new("window full", _ => new Expectation.Window(null)),
        new("cursor hand|arrow", w => new Expectation.Cursor(w[0] == "hand")),
        new("hover <name|none>", w => new Expectation.Hover(w.OrNone(0))),
    ];

    /// <summary>
    /// Order matters, since the first fitting form wins: "pref flag int 5" fits both the flag form
    /// and the int key form, and is read as a flag called "int". The runtime type of a Key's value
    /// (int, float or string) later selects the store setter in ApplyPrefs.
    /// </summary>
    private static readonly Form<PrefLine>[] Prefs =
    [
        new("pref flag <flag> <value>", w => new PrefLine.Flag(w.Flag(1), w.Int(2))),
        new("pref carried <item>", w => new PrefLine.Carried(w.ItemNumber(1))),
        new("pref <key> int <value>", w => new PrefLine.Key(w[0], w.Int(2))),
        new("pref <key> float <value>", w => new PrefLine.Key(w[0], w.Number(2))),
        new("pref <key> string <value>", w => new PrefLine.Key(w[0], w[2])),
    ];

    /// <summary>A line that runs while the game does; a FormatException says why it cannot.</summary>
    public static PlayCommand ReadCommand(ScriptLine line)
    {
        // Needs at least one word; PlayScript.Read skips blank and comment lines before calling.
        var words = line.Words;
        var rest = words.Skip(1).ToList();
        return words[0] switch
        {
            "expect" => new PlayCommand.Expect(ReadExpectation(rest, "expect ")),
            "wait-until" => ReadWaitUntil(rest),
            _ => Pick(Commands, words[0], rest, "", "unknown command"),
        };
    }

    /// <summary>A "pref" line, read as one of its forms.</summary>
    public static PrefLine ReadPref(ScriptLine line) => Pick(Prefs, "pref", line.Words.Skip(1).ToList(), "", "unknown command");

    /// <summary>
    /// The command argument ends in a blank because it is put straight before each usage in a
    /// refusal, as in "expected wait-until place &lt;n&gt;".
    /// </summary>
    private static Expectation ReadExpectation(List<string> words, string command) =>
        words.Count == 0
            ? throw new FormatException($"expected {command}<what> ...")
            : Pick(Expectations, words[0], words.Skip(1).ToList(), command, "unknown expectation");

    /// <summary>"wait-until &lt;expectation&gt; [seconds]": the expectation's own words, then perhaps the seconds.</summary>
    private static PlayCommand.WaitUntil ReadWaitUntil(List<string> words)
    {
        const string command = "wait-until ";
        // The last word counts as seconds only if the words do not already fit an expectation
        // whole. "flag 3 1" fits, so 1 is the flag's value and the default wait applies; "flag 3 1
        // 5" does not, so 5 becomes the seconds. More than two words are needed: a name, an
        // argument and the time.
        var withSeconds = words.Count > 2 && !Expectations.Any(f => f.Name == words[0] && f.Fits(words[1..])) ? Seconds(words[^1]) : null;
        // Without valid seconds the full list is read, so "wait-until place 4 0" is refused for
        // its extra word instead of waiting zero seconds.
        return withSeconds is { } seconds
            ? new PlayCommand.WaitUntil(ReadExpectation(words[..^1], command), seconds)
            : new PlayCommand.WaitUntil(ReadExpectation(words, command), DefaultWaitSeconds);
    }

    /// <summary>
    /// Gives null instead of throwing, as the word may simply belong to the expectation. Zero,
    /// negative, NaN and infinite values are all null; the invariant culture keeps "2.5" the same
    /// on every machine.
    /// </summary>
    private static float? Seconds(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && float.IsFinite(s) ? s : null;

    /// <summary>The first form of that name the words fit, read; else why none fits.</summary>
    private static T Pick<T>(Form<T>[] forms, string name, List<string> words, string command, string unknown)
    {
        var named = forms.Where(f => f.Name == name).ToList();
        if (named.Count == 0)
        {
            throw new FormatException(unknown);
        }
        // A known name with the wrong shape lists every usage of that name, so "expect window 5"
        // names both the four-number form and "window full".
        var form = named.FirstOrDefault(f => f.Fits(words))
            ?? throw new FormatException("expected " + string.Join(" or ", named.Select(f => command + f.Usage)));
        // The reader can still throw for a bad value, such as a tap-at point outside the picture.
        // No other form is tried after that.
        return form.Read(new Words(words));
    }
}
