/*
 * Runs the built game as a child process through PlayTests.RunGame in surroundings arranged to
 * fail, then checks its exit code and its joined stdout and stderr. A test builds its obstacle in
 * or beside _dir: a file, a permission, a mount, a pipe or a bad environment variable. Mounts and
 * locked folders outlive the test body, so Mount and MakeReadOnly record them in _mounts and
 * _locked for Dispose to undo. Where the machine cannot provide an obstacle, the test is skipped
 * and does not fail.
 */
using System.Diagnostics;

namespace BilliardBarEscape.Tests.Plays;

/// <summary>
/// The real program started where it cannot work: a data folder it cannot use, a script that is
/// not text, a display that is not there. Each gives one clear line and its exit code, never a
/// stack trace, before any window opens.
/// </summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two rows share this folder or the lists
    /// below.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("bbe-startup-").FullName;
    private readonly List<string> _mounts = [];
    private readonly List<string> _locked = [];

    public void Dispose()
    {
        // Unmounting comes before the delete: a folder cannot be removed while something is
        // mounted on it, and a read-only mount refuses to lose its files.
        foreach (var m in _mounts)
        {
            Run("umount", m);
        }
        foreach (var f in _locked)
        {
            if (!OperatingSystem.IsWindows())
            {
                // Deleting a folder's entries needs write permission on the folder itself, which
                // MakeReadOnly took away.
                File.SetUnixFileMode(f, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }
        Directory.Delete(_dir, recursive: true);
    }

    [SkippableTheory]
    [InlineData("a file")]
    [InlineData("log.txt a folder")]
    [InlineData("an overlong name")]
    [InlineData("/dev/null")]
    [InlineData("read-only, holding a save")]
    public void A_data_folder_that_cannot_be_used_is_named_with_why_and_exit_code_2(string what)
    {
        var folder = Path.Combine(_dir, "save");
        switch (what)
        {
            case "a file":
                File.WriteAllText(folder, "not a folder");
                break;
            case "log.txt a folder":
                // The data folder itself is usable here; only the name log.txt is taken, by
                // something that cannot be opened as a file.
                Directory.CreateDirectory(Path.Combine(folder, "log.txt"));
                break;
            case "an overlong name":
                // Common file systems allow 255 bytes in one name, so 300 letters cannot be
                // created.
                folder = Path.Combine(_dir, new string('n', 300));
                break;
            case "/dev/null":
                folder = "/dev/null";
                break;
            default:
                Directory.CreateDirectory(folder);
                // The save has to be written before the folder is locked. This is the "read-only,
                // holding a save" row, which no case names.
                File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"ints": {"currentPlace": 12}}""");
                MakeReadOnly(folder);
                break;
        }
        var (code, output) = PlayTests.RunGame(["--headless", "--data-dir", folder]);
        Assert.True(code == 2, output);
        // RunGame joins both streams, so a stack trace on either would add lines and fail Single.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains($"\"{folder}\"", line);
        Assert.Contains("--data-dir", line);
    }

    [Fact]
    public void An_empty_data_dir_is_a_bad_option()
    {
        var (code, output) = PlayTests.RunGame(["--headless", "--data-dir", ""]);
        Assert.True(code == 2, output);
        Assert.StartsWith("--data-dir needs a folder", output);
    }

    [SkippableTheory]
    [InlineData("binary", "it is not a text file")]
    [InlineData("overlong line", "line 2 is longer than 4096 characters")]
    [InlineData("/dev/zero", "it is empty or not a regular file")]
    [InlineData("pipe", "it is empty or not a regular file")]
    public void A_script_that_is_not_text_is_refused_without_its_bytes(string what, string why)
    {
        var script = Path.Combine(_dir, "x.play");
        switch (what)
        {
            case "binary":
                // After one good line come ESC [ 2 J, which clears a terminal, a NUL, and 0xFF,
                // which UTF-8 never contains. The exact comparison at the end fails if any of them
                // is echoed.
                File.WriteAllBytes(script, [.. "wait 0.1\n"u8, 0x1B, (byte)'[', (byte)'2', (byte)'J', 0x00, 0xFF, 0x07]);
                break;
            case "overlong line":
                File.WriteAllText(script, "wait 0.1\n" + new string('a', 100_000) + "\n");
                break;
            case "pipe":
                // Nobody writes into it: reading it would wait for good.
                Skip.IfNot(OperatingSystem.IsLinux(), "pipes as made on Linux");
                // The bits are octal 644, which C# has no literal for: the owner reads and writes,
                // others read. mkfifo returns 0 on success.
                Assert.Equal(0, MakeFifo(script, 0b110_100_100));
                break;
            default:
                Skip.IfNot(File.Exists("/dev/zero"), "no /dev/zero here");
                // Reading this device never reaches an end, so a game that tried to load it whole
                // would not finish.
                script = "/dev/zero";
                break;
        }
        var (code, output) = PlayTests.RunGame(["--headless", "--play", script, "--data-dir", Path.Combine(_dir, "save")]);
        Assert.True(code == 2, output);
        Assert.Equal($"the script {script} cannot be played: {why}", output.Trim());
    }

    /// <summary>SDL settles on its offscreen driver when DISPLAY names no X server; no window would ever show.</summary>
    [SkippableFact]
    public void A_display_that_is_not_there_gives_the_no_display_message_and_exit_code_3()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "X displays are a Linux matter here");
        // With env as the wrapper the command becomes "env DISPLAY=:987 ... dotnet
        // BilliardBarEscape.dll --data-dir ...". There is no --headless, so a display is needed,
        // and blanking the other two variables keeps the machine's own settings from supplying
        // one.
        var (code, output) = PlayTests.RunGame(["--data-dir", Path.Combine(_dir, "save")], "env",
            ["DISPLAY=:987", "WAYLAND_DISPLAY=", "SDL_VIDEODRIVER="]);
        Assert.True(code == 3, output);
        Assert.Contains("No display was found", output);
        Assert.Contains("\":987\"", output);
    }

    /// <summary>A full disk: the game plays on, the log goes to the terminal, and the player is told on screen.</summary>
    [SkippableFact]
    public void On_a_full_disk_the_game_plays_on_and_tells_the_player()
    {
        var disk = Path.Combine(_dir, "disk");
        Directory.CreateDirectory(disk);
        // The mount is tried only for root. Mount's first argument is the path to record; the rest
        // go to the mount command.
        Skip.IfNot(Environment.UserName == "root" && Mount(disk, "-t", "tmpfs", "-o", "size=64k", "tmpfs", disk), "filling a disk needs a tmpfs, and mounting one needs root");
        // Made while the disk still has room.
        var save = Directory.CreateDirectory(Path.Combine(disk, "save")).FullName;
        try
        {
            using var filler = File.Create(Path.Combine(disk, "filler"));
            // 1 MiB cannot fit in 64 KiB, so the write fails once the space is used up, and the
            // file stays to keep it used.
            filler.Write(new byte[1024 * 1024]);
        }
        catch (IOException)
        {
            // Full.
        }
        var script = Path.Combine(_dir, "full.play");
        // Reaching place 1 after the notice shows that the game still takes taps. The script lies
        // in _dir, outside the full disk.
        File.WriteAllText(script, "pref privacyPolicy int 1\npref firstBoot int 1\nwait 0.1\ntap BtnStart\nwait 1.1\nexpect shown saveNotice\ntap MoveBtnLeft\nexpect place 1\n");
        var (code, output) = PlayTests.RunGame(["--headless", "--play", script, "--data-dir", save]);
        Assert.True(code == 0, output);
        Assert.Contains("log lines go to the terminal", output);
        Assert.Contains("the save could not be written", output);
        // A failed save must not leave its half-written temporary file behind.
        Assert.DoesNotContain("prefs.json.tmp", Directory.GetFiles(save).Select(Path.GetFileName));
    }

    /// <summary>
    /// Root writes anywhere, so for root the folder goes read-only by a read-only bind mount over it;
    /// anyone else loses the write permission. Skips when neither works.
    /// </summary>
    private void MakeReadOnly(string folder)
    {
        if (Environment.UserName == "root")
        {
            // The folder is given three times: to record, as the mount's source and as its target.
            // A failed mount throws the skip here, so the return is reached only with the mount in
            // place.
            Skip.IfNot(Mount(folder, "--bind", "-o", "ro", folder, folder), "a read-only bind mount is not allowed here");
            return;
        }
        Skip.If(OperatingSystem.IsWindows(), "folder permissions are a Unix matter here");
        if (!OperatingSystem.IsWindows())
        {
            // Read and execute still let the save be listed and opened, but no entry can be
            // created, renamed or removed.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            _locked.Add(folder);
        }
    }

    private bool Mount(string at, params string[] args)
    {
        if (!Run("mount", args))
        {
            return false;
        }
        // Recorded only after success, so Dispose never unmounts a path that was not mounted here.
        _mounts.Add(at);
        return true;
    }

    /// <summary>
    /// True only for exit code 0. A command that is not installed makes Process.Start throw
    /// Win32Exception, which also becomes false, so a missing mount command leads to a skip.
    /// </summary>
    private static bool Run(string command, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in args)
            {
                start.ArgumentList.Add(a);
            }
            using var p = Process.Start(start)!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// The C library is looked up at the first call, not on loading the class, so the Linux check
    /// before the call keeps other systems from needing it.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);
}
