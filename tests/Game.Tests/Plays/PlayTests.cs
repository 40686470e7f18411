using System.Diagnostics;
using System.Globalization;
using BilliardBarEscape.Desktop;

namespace BilliardBarEscape.Tests.Plays;

/// <summary>
/// Runs every scripted play under tests/plays headless, through the real input, dialogs and save.
/// Plays named "name.1.play", "name.2.play" ... run one after the other on the same save, as a
/// player quitting and coming back.
/// </summary>
public class PlayTests
{
    public static string PlaysDir => Path.Combine(RepoRoot, "tests", "plays");

    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "BilliardBarEscape.sln")))
                {
                    return dir.FullName;
                }
            }
            throw new InvalidOperationException("the repository root was not found");
        }
    }

    public static TheoryData<string> Plays()
    {
        var data = new TheoryData<string>();
        foreach (var group in Groups(PlayFiles()).Keys.Order(StringComparer.Ordinal))
        {
            data.Add(group);
        }
        return data;
    }

    private static IEnumerable<string> PlayFiles() =>
        Directory.GetFiles(PlaysDir, "*.play", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(PlaysDir, f).Replace('\\', '/'));

    /// <summary>
    /// The plays by group, each group's files in playing order: "name.play" alone, or "name.1.play",
    /// "name.2.play" ... by their number. Any other dot in a name ("name.x.play") is part of the name.
    /// </summary>
    public static Dictionary<string, List<string>> Groups(IEnumerable<string> files)
    {
        var parts = new Dictionary<string, List<(int Part, string File)>>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var name = file[..^".play".Length];
            var dot = name.LastIndexOf('.');
            var part = 0;
            var numbered = dot > 0 && int.TryParse(name[(dot + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out part);
            var group = numbered ? name[..dot] : name;
            if (!parts.TryGetValue(group, out var list))
            {
                parts[group] = list = [];
            }
            list.Add((part, file));
        }
        return parts.ToDictionary(g => g.Key, g => g.Value.OrderBy(p => p.Part).Select(p => p.File).ToList(), StringComparer.Ordinal);
    }

    private static List<string> FilesOf(string group)
    {
        var files = Groups(PlayFiles())[group];
        // "name.play" beside "name.1.play" would be played first, on the same save: a slip, not a part.
        Assert.True(files.Count == 1 || !files.Contains(group + ".play"), $"{group}.play stands beside its numbered parts");
        return files.Select(f => Path.Combine(PlaysDir, f)).ToList();
    }

    [Theory]
    [InlineData("a.play", "a: a.play")]
    [InlineData("a.2.play a.10.play a.1.play", "a: a.1.play a.2.play a.10.play")]
    [InlineData("a.x.play a.1.play a.2.play", "a: a.1.play a.2.play | a.x: a.x.play")]
    [InlineData("d/a.1.play a.1.play", "a: a.1.play | d/a: d/a.1.play")]
    public void Plays_are_grouped_by_their_part_numbers(string files, string groups)
    {
        var found = Groups(files.Split(' '));
        Assert.Equal(groups, string.Join(" | ", found.OrderBy(g => g.Key, StringComparer.Ordinal).Select(g => g.Key + ": " + string.Join(' ', g.Value))));
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void Play(string group)
    {
        var data = Directory.CreateTempSubdirectory("bbe-play-").FullName;
        try
        {
            foreach (var file in FilesOf(group))
            {
                // A "# lang ja" line is read by the game itself, as when the play is run by hand.
                var output = new StringWriter();
                var code = HeadlessRun.Run(new Options { Headless = true, PlayFile = file, DataDir = data }, output);
                Assert.True(code == 0, $"{Path.GetFileName(file)}:\n{output}");
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The command line a developer types: failures with line numbers, exit code 1.</summary>
    [Fact]
    public void The_command_line_prints_failures_with_line_numbers_and_exits_1()
    {
        var (code, stdout, _, _) = RunScript("pref privacyPolicy int 1\nwait 0.1\nexpect screen title\n# a comment line\nexpect screen gameScene\n");
        Assert.Equal(1, code);
        Assert.Contains("line 5: expect screen gameScene: screen title", stdout);
        Assert.DoesNotContain("line 3", stdout);
    }

    /// <summary>
    /// A play with a line the game cannot play is refused before the first frame: exit code 2, the
    /// line and why, and the save is not touched (its pref lines are not written).
    /// </summary>
    [Fact]
    public void The_command_line_refuses_a_play_with_a_bad_line_before_it_starts()
    {
        var (code, stdout, script, saveMade) = RunScript("pref privacyPolicy int 1\nwait 0.1\nexpect screen title extra-words\n");
        Assert.True(code == 2, stdout);
        Assert.Equal($"the script {script} cannot be played: line 3: expect screen title extra-words: expected expect screen <name>", stdout.Trim());
        Assert.False(saveMade);
    }

    /// <summary>A play written for Japanese plays in Japanese when run by hand, without --lang.</summary>
    [Fact]
    public void A_lang_line_sets_the_language_of_a_play_run_from_the_command_line()
    {
        var (code, stdout, _, _) = RunScript("# lang ja\nwait 0.1\nexpect screen title\nexpect text ppDlgYes \"同意する\"\n");
        Assert.True(code == 0, stdout);
    }

    /// <summary>Plays a script from the command line on a new save; says whether the save's folder was made.</summary>
    private static (int Code, string Stdout, string Script, bool SaveMade) RunScript(string text)
    {
        var dir = Directory.CreateTempSubdirectory("bbe-cli-").FullName;
        try
        {
            var script = Path.Combine(dir, "cli.play");
            File.WriteAllText(script, text);
            var save = Path.Combine(dir, "save");
            var (code, stdout) = RunGame(["--headless", "--play", script, "--data-dir", save]);
            return (code, stdout, script, Directory.Exists(save));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Runs the game's own program (the one the README starts) with these arguments.</summary>
    public static (int Code, string Stdout) RunGame(IEnumerable<string> args, string? wrapper = null, IEnumerable<string>? wrapperArgs = null)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "BilliardBarEscape.dll");
        var all = (wrapperArgs ?? []).ToList();
        if (wrapper is not null)
        {
            all.Add("dotnet");
        }
        all.Add(dll);
        all.AddRange(args);
        return RunProgram(wrapper ?? "dotnet", all);
    }

    /// <summary>Runs a program to its end (three minutes at most) and gives its exit code and output.</summary>
    public static (int Code, string Stdout) RunProgram(string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        using var p = Process.Start(start)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not finish: " + stderr.Result);
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
