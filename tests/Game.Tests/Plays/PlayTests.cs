using System.Diagnostics;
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
        foreach (var group in Directory.GetFiles(PlaysDir, "*.play", SearchOption.AllDirectories)
                     .Select(f => Path.GetRelativePath(PlaysDir, f))
                     .Select(GroupOf).Distinct().Order(StringComparer.Ordinal))
        {
            data.Add(group);
        }
        return data;
    }

    private static string GroupOf(string file)
    {
        var name = file[..^".play".Length];
        var dot = name.LastIndexOf('.');
        return dot > 0 && int.TryParse(name[(dot + 1)..], out _) ? name[..dot] : name;
    }

    private static List<string> FilesOf(string group)
    {
        var single = Path.Combine(PlaysDir, group + ".play");
        if (File.Exists(single))
        {
            return [single];
        }
        var dir = Path.GetDirectoryName(Path.Combine(PlaysDir, group))!;
        var stem = Path.GetFileName(group);
        return Directory.GetFiles(dir, stem + ".*.play")
            .OrderBy(f => int.Parse(Path.GetFileName(f)[(stem.Length + 1)..^".play".Length]))
            .ToList();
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
        var dir = Directory.CreateTempSubdirectory("bbe-cli-").FullName;
        try
        {
            var script = Path.Combine(dir, "fails.play");
            File.WriteAllText(script, "pref privacyPolicy int 1\nwait 0.1\nexpect screen title\n# a comment line\nexpect screen gameScene\n");
            var (code, stdout) = RunGame(["--headless", "--play", script, "--data-dir", Path.Combine(dir, "save")]);
            Assert.Equal(1, code);
            Assert.Contains("line 5: expect screen gameScene: screen title", stdout);
            Assert.DoesNotContain("line 3", stdout);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>A play written for Japanese plays in Japanese when run by hand, without --lang.</summary>
    [Fact]
    public void A_lang_line_sets_the_language_of_a_play_run_from_the_command_line()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-cli-").FullName;
        try
        {
            var script = Path.Combine(dir, "ja.play");
            File.WriteAllText(script, "# lang ja\nwait 0.1\nexpect screen title\nexpect text ppDlgYes \"同意する\"\n");
            var (code, stdout) = RunGame(["--headless", "--play", script, "--data-dir", Path.Combine(dir, "save")]);
            Assert.True(code == 0, stdout);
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
