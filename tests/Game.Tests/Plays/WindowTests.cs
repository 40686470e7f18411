using SkiaSharp;

namespace BilliardBarEscape.Tests.Plays;

/// <summary>One real run in a window (under Xvfb when there is no display): the bar is drawn, not a blank.</summary>
public class WindowTests
{
    [SkippableFact]
    public void The_window_draws_place_0()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            var shot = Path.Combine(dir, "place0.png");
            var script = Path.Combine(dir, "window.play");
            File.WriteAllText(script, $"pref privacyPolicy int 1\npref firstBoot int 1\nwait 0.1\ntap BtnStart\nwait 1.5\nexpect place 0\nscreenshot {shot}\nwait 0.1\n");
            string[] args = ["--play", script, "--data-dir", Path.Combine(dir, "save"), "--size", "540x960"];
            var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
            var xvfb = hasDisplay ? null : FindOnPath("xvfb-run");
            // CI installs Xvfb and insists on this run; elsewhere a machine without any X server skips it.
            var required = Environment.GetEnvironmentVariable("BBE_REQUIRE_WINDOW") == "1";
            Assert.False(required && !hasDisplay && xvfb is null, "this test opens a window: install Xvfb (apt-get install xvfb)");
            Skip.If(!hasDisplay && xvfb is null, "no display and no xvfb-run: install Xvfb to run the window test");
            var (code, output) = PlayTests.RunGame(args, xvfb, xvfb is null ? null : ["-a", "-s", "-screen 0 1280x1024x24"]);
            Assert.True(code == 0, output);
            using var bitmap = SKBitmap.Decode(shot);
            Assert.NotNull(bitmap);
            Assert.Equal(540, bitmap.Width);
            Assert.Equal(960, bitmap.Height);
            // A drawn bar has many colours and light and dark areas; a blank frame has one colour.
            // Only the middle of the window is read, where the place picture lies and no button does.
            var colours = new HashSet<uint>();
            double min = 255, max = 0;
            for (var y = bitmap.Height / 4; y < bitmap.Height * 3 / 4; y += 5)
            {
                for (var x = bitmap.Width / 5; x < bitmap.Width * 4 / 5; x += 5)
                {
                    var c = bitmap.GetPixel(x, y);
                    colours.Add((uint)c);
                    var lum = 0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue;
                    min = Math.Min(min, lum);
                    max = Math.Max(max, lum);
                }
            }
            Assert.True(colours.Count > 200, $"only {colours.Count} colours in the screenshot");
            Assert.True(max - min > 80, $"contrast {max - min:0}");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>A screenshot that cannot be saved fails its own line, even when a later one is saved.</summary>
    [SkippableFact]
    public void A_screenshot_that_cannot_be_saved_fails_its_line()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            var blocked = Path.Combine(dir, "blocked");
            File.WriteAllText(blocked, "a file where a folder would have to be");
            var script = Path.Combine(dir, "window.play");
            File.WriteAllText(script, $"wait 0.2\nscreenshot {Path.Combine(blocked, "x.png")}\nwait 0.1\nscreenshot {Path.Combine(dir, "ok.png")}\nwait 0.1\n");
            var (code, output) = RunInWindow(["--play", script, "--data-dir", Path.Combine(dir, "save"), "--size", "270x480"]);
            Assert.True(code == 1, output);
            Assert.Contains("line 2: screenshot ", output);
            Assert.DoesNotContain("PASS", output);
            Assert.True(File.Exists(Path.Combine(dir, "ok.png")), output);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The window opens where it was closed and as big; a saved place no monitor shows is not used,
    /// and full screen comes back as full screen. (Xvfb's one monitor is 1280 x 1024.)
    /// </summary>
    [SkippableFact]
    public void The_window_comes_back_where_and_as_big_as_it_was()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            var save = Path.Combine(dir, "save");
            string[] runs =
            [
                "pref windowLeft int 100\npref windowTop int 80\npref windowWidth int 360\npref windowHeight int 640\nwait 0.3\nexpect window 100 80 360 640\n",
                "wait 0.3\nexpect window 100 80 360 640\n",
                "pref windowLeft int 5000\nwait 0.3\nexpect window 460 192 360 640\n",
                "pref windowFullScreen int 1\nwait 0.3\nexpect window full\n",
                "wait 0.3\nexpect window full\nexpect pref windowWidth 360\n",
            ];
            for (var i = 0; i < runs.Length; i++)
            {
                var script = Path.Combine(dir, $"run{i}.play");
                File.WriteAllText(script, runs[i]);
                var (code, output) = RunInWindow(["--play", script, "--data-dir", save]);
                Assert.True(code == 0, $"run {i + 1}:\n{output}");
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Runs the game in a window, under xvfb-run when there is no display; skips without either.</summary>
    private static (int Code, string Output) RunInWindow(string[] args)
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var xvfb = hasDisplay ? null : FindOnPath("xvfb-run");
        var required = Environment.GetEnvironmentVariable("BBE_REQUIRE_WINDOW") == "1";
        Assert.False(required && !hasDisplay && xvfb is null, "this test opens a window: install Xvfb (apt-get install xvfb)");
        Skip.If(!hasDisplay && xvfb is null, "no display and no xvfb-run: install Xvfb to run the window test");
        return PlayTests.RunGame(args, xvfb, xvfb is null ? null : ["-a", "-s", "-screen 0 1280x1024x24"]);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}
