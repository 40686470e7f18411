/*
 * Turns the command-line arguments into one immutable record and holds the help text that
 * describes them. Parse starts from a record with the switches off and the values null, walks the
 * arguments from left to right and swaps the record for a changed copy at each option it knows.
 * The first argument it cannot use ends the walk with an error text, so a caller has to look at
 * the error before relying on the options. Nothing here opens a file or checks whether options
 * make sense together. A new option needs a property, a case in Parse and a line in the help text.
 */
namespace BilliardBarEscape.Desktop;

/// <summary>The command line of the game.</summary>
public sealed record Options
{
    public bool Headless { get; init; }

    /// <summary>
    /// Null when the option was not given; Parse lets no empty path through, but does not check
    /// that the file exists.
    /// </summary>
    public string? PlayFile { get; init; }

    public string? DataDir { get; init; }

    /// <summary>
    /// Holds what SystemLanguages.FromOption returned, not the text as typed; null when no language
    /// was asked for.
    /// </summary>
    public string? Language { get; init; }

    public bool Benchmark { get; init; }

    /// <summary>Only the benchmark's walk in the window: this many real clicks through the bar, then its figures.</summary>
    public int? BenchmarkWalk { get; init; }

    /// <summary>Only the time from launch to the title's first drawn frame, printed; then the window closes.</summary>
    public bool BenchmarkStartup { get; init; }

    /// <summary>
    /// Parse sets width and height together, each from 64 to 8192, or leaves both null.
    /// </summary>
    public int? Width { get; init; }

    public int? Height { get; init; }

    public bool Verbose { get; init; }

    public bool Help { get; init; }

    public bool Version { get; init; }

    /// <summary>Write the game's icon to this PNG file and exit (the install script uses it).</summary>
    public string? WriteIcon { get; init; }

    /// <summary>Write the Windows icon and the icon theme's PNGs into this folder and exit (packaging uses it).</summary>
    public string? WriteIcons { get; init; }

    /// <summary>The help text, naming the command the game was started with.</summary>
    public static string UsageFor(string command) => $"""
        {StartCommand.NameAndVersion}

          {command} [options]

        Options:
          --headless          run without a window (fixed 60 Hz frames, as fast as the machine goes)
          --play FILE         play a script of taps, waits and expectations; exits 1 if one fails
          --data-dir DIR      keep the save in DIR instead of the user's data folder
          --lang ja|en        play in Japanese or English instead of the system language
          --size WxH          window size in pixels for this run (default: the size kept, or 9:16 fitted to the monitor)
          --benchmark         print start-up, move and idle-frame times and memory, then exit
          --benchmark-walk N  only the benchmark's walk: N real clicks through the bar in the window
                              (at --size), then the move times and the memory (needs X11)
          --benchmark-startup only the time from launch to the title's first drawn frame
          --verbose           print every log line
          --write-icon FILE   write the game's icon as a PNG file and exit
          --write-icons DIR   write the Windows icon and the icon theme's PNGs into DIR and exit
          --version           the game's version
          --help              this text

        In the window: F11 or Alt+Enter full screen, Ctrl+Q quit.
        On a machine without a display, run the window under xvfb-run:
          xvfb-run -a {command}
        """;

    /// <summary>Reads the arguments; returns an error text for anything it does not understand.</summary>
    public static (Options Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Each "with" below makes a new record from the last one, so options add up in any order,
        // and one given twice keeps its later value.
        var o = new Options();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Takes the following argument as the value and moves i onto it, so the loop's own i++
            // then steps past it: with "--play a.txt --verbose", i goes from 0 to 1 here and the
            // loop goes on at 2. At the end of the list it returns null and leaves i alone. A
            // value is not checked for leading dashes: "--play --verbose" plays a file named
            // "--verbose".
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            // The match is exact and case-sensitive, and name and value must be separate
            // arguments: "--play=a.txt" ends in the default case.
            switch (a)
            {
                case "--headless":
                    o = o with { Headless = true };
                    break;
                case "--play":
                    var file = Next();
                    if (string.IsNullOrEmpty(file))
                    {
                        // The record returned with an error holds just the options read before it.
                        return (o, "--play needs a file");
                    }
                    o = o with { PlayFile = file };
                    break;
                case "--data-dir":
                    var dir = Next();
                    if (string.IsNullOrEmpty(dir))
                    {
                        return (o, "--data-dir needs a folder");
                    }
                    o = o with { DataDir = dir };
                    break;
                case "--lang":
                    var lang = Next();
                    // A missing value reaches FromOption as null; a null result is what counts as
                    // a refusal.
                    if (Engine.SystemLanguages.FromOption(lang) is not { } language)
                    {
                        return (o, "--lang takes ja or en");
                    }
                    o = o with { Language = language };
                    break;
                case "--size":
                    var size = Next()?.Split('x', 'X');
                    // Exactly two parts must come out of the split: "540x960" gives 540 and 960,
                    // while "540", "1x2x3" and a missing value (null) fail the pattern. "540x" has
                    // two parts, but the empty one is no number. The limits 64 and 8192 are
                    // themselves allowed.
                    if (size is not [var w, var h] || !int.TryParse(w, out var width) || !int.TryParse(h, out var height)
                        || width < 64 || height < 64 || width > 8192 || height > 8192)
                    {
                        return (o, "--size takes WIDTHxHEIGHT, for example 540x960");
                    }
                    o = o with { Width = width, Height = height };
                    break;
                case "--benchmark":
                    o = o with { Benchmark = true };
                    break;
                case "--benchmark-walk":
                    // A missing value is null, which TryParse refuses, so it gets the same error
                    // as text, zero or a negative number.
                    if (!int.TryParse(Next(), out var clicks) || clicks < 1)
                    {
                        return (o, "--benchmark-walk takes a number of clicks, for example 10000");
                    }
                    o = o with { BenchmarkWalk = clicks };
                    break;
                case "--benchmark-startup":
                    o = o with { BenchmarkStartup = true };
                    break;
                case "--write-icon":
                    var icon = Next();
                    if (icon is null)
                    {
                        return (o, "--write-icon needs a file");
                    }
                    o = o with { WriteIcon = icon };
                    break;
                case "--write-icons":
                    var icons = Next();
                    if (string.IsNullOrEmpty(icons))
                    {
                        return (o, "--write-icons needs a folder");
                    }
                    o = o with { WriteIcons = icons };
                    break;
                case "--verbose":
                    o = o with { Verbose = true };
                    break;
                case "--version":
                    o = o with { Version = true };
                    break;
                case "--help" or "-h":
                    // Reading goes on after this, so "--help --bogus" still returns an error, with
                    // Help already set in the record.
                    o = o with { Help = true };
                    break;
                default:
                    // Stray words without dashes land here too, as no option is positional.
                    return (o, "unknown option " + a);
            }
        }
        return (o, null);
    }
}
