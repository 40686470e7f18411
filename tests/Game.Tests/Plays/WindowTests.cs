using System.Globalization;
using BilliardBarEscape.Desktop;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Play;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Tests.Frontend;
using SkiaSharp;

namespace BilliardBarEscape.Tests.Plays;

/// <summary>One real run in a window (under Xvfb when there is no display): the bar is drawn, not a blank.</summary>
public class WindowTests
{
    [SkippableFact]
    public void The_window_draws_place_0()
    {
        using var bitmap = Place0InWindow("540x960");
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

    /// <summary>
    /// A window that grows to portrait full HD shows the bar painted again at its new size, not
    /// stretched from the smaller picture: the screenshot keeps detail that a trip through
    /// 540 x 960 and back loses. Measured so (Mitchell both ways), place 0 stretched from its
    /// 768 x 1024 picture keeps 0.011, painted at the window's size 0.023.
    /// </summary>
    [SkippableFact]
    public void A_window_grown_to_full_hd_shows_the_bar_as_sharp_as_its_pixels()
    {
        var xvfb = XvfbAndXdotool("resizes");
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            string Shot(string name) => Path.Combine(dir, name + ".png");
            var play = Path.Combine(dir, "grow.play");
            File.WriteAllLines(play, [
                "pref privacyPolicy int 1", "pref firstBoot int 1", "wait 0.1", "tap BtnStart", "wait 1.5",
                "screenshot " + Shot("small"), "wait 3", "expect place 0", "screenshot " + Shot("grown"), "wait 0.1"]);
            PlayWithXdotool(xvfb, dir, play, "540x960", """
                ready small && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) && xdotool windowsize "$w" 1080 1920
                """, screen: "1200x2000");
            using var grown = SKBitmap.Decode(Shot("grown"));
            Assert.Equal((1080, 1920), (grown.Width, grown.Height));
            var detail = DetailBeyond(grown, 540, 960);
            Assert.True(detail >= 0.018, $"detail beyond 540 x 960: {detail:0.0000}");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>The root mean square difference (0..1) between a picture and itself taken down to w x h and back up.</summary>
    private static double DetailBeyond(SKBitmap picture, int w, int h)
    {
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        using var image = SKImage.FromBitmap(picture);
        using var small = new SKBitmap(w, h);
        using (var c = new SKCanvas(small))
        {
            c.DrawImage(image, new SKRect(0, 0, w, h), sampling);
        }
        using var smallImage = SKImage.FromBitmap(small);
        using var back = new SKBitmap(picture.Width, picture.Height);
        using (var c = new SKCanvas(back))
        {
            c.DrawImage(smallImage, new SKRect(0, 0, picture.Width, picture.Height), sampling);
        }
        double sum = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var (a, b) = (picture.GetPixel(x, y), back.GetPixel(x, y));
                sum += Sq(a.Red - b.Red) + Sq(a.Green - b.Green) + Sq(a.Blue - b.Blue);
            }
        }
        return Math.Sqrt(sum / (3.0 * picture.Width * picture.Height)) / 255;

        static double Sq(int d) => (double)d * d;
    }

    /// <summary>The keyboard's focus ring and the tap areas' outlines are drawn in the window, not only listed.</summary>
    [SkippableFact]
    public void The_window_draws_the_focus_ring_and_the_outlines()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            string Shot(string name) => Path.Combine(dir, name + ".png");
            var script = Path.Combine(dir, "window.play");
            File.WriteAllLines(script, [
                "pref privacyPolicy int 1", "pref firstBoot int 1", "wait 0.1", "tap BtnStart", "wait 1.5",
                "screenshot " + Shot("plain"), "key Tab", "expect focus BtnMenu", "wait 0.1", "screenshot " + Shot("ring"),
                "key-down Space", "wait 0.1", "screenshot " + Shot("outlines"), "key-up Space", "wait 0.1"]);
            var (code, output) = RunInWindow(["--play", script, "--data-dir", Path.Combine(dir, "save"), "--size", "540x960"]);
            Assert.True(code == 0, output);
            using var plain = SKBitmap.Decode(Shot("plain"));
            using var ring = SKBitmap.Decode(Shot("ring"));
            using var outlines = SKBitmap.Decode(Shot("outlines"));
            // The ring lies round the menu button at the top-left; the outlines round the tap areas
            // in the middle of the picture.
            Assert.True(Changed(plain, ring, 0, 0, 160, 160) > 200, "no focus ring round the menu button");
            Assert.True(Changed(ring, outlines, 0, 160, 540, 600) > 500, "no tap-area outlines over the picture");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>A window narrower than 9:16 shows the whole picture with black bars above and below it.</summary>
    [SkippableFact]
    public void A_narrow_window_shows_the_whole_picture_between_bars()
    {
        using var bitmap = Place0InWindow("450x1000");
        using var black = Black(bitmap);
        // 450 px wide holds a 9:16 picture 800 px high: 100 px of bar above and below.
        Assert.Equal(0, Changed(bitmap, black, 0, 0, 450, 100));
        Assert.Equal(0, Changed(bitmap, black, 0, 900, 450, 100));
        // The picture's own top and bottom rows (the menu button's band, the banner) are drawn.
        Assert.True(Changed(bitmap, black, 0, 100, 450, 8) > 1000, "the picture's top rows are black");
        Assert.True(Changed(bitmap, black, 0, 892, 450, 8) > 1000, "the picture's bottom rows are black");
    }

    /// <summary>A screenshot of place 0 in a window of that size, with the game started from the title.</summary>
    private static SKBitmap Place0InWindow(string size)
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            var shot = Path.Combine(dir, "place0.png");
            var script = Path.Combine(dir, "window.play");
            File.WriteAllText(script, $"pref privacyPolicy int 1\npref firstBoot int 1\nwait 0.1\ntap BtnStart\nwait 1.5\nexpect place 0\nscreenshot {shot}\nwait 0.1\n");
            var (code, output) = RunInWindow(["--play", script, "--data-dir", Path.Combine(dir, "save"), "--size", size]);
            Assert.True(code == 0, output);
            return SKBitmap.Decode(shot) ?? throw new InvalidOperationException("no screenshot in " + output);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static SKBitmap Black(SKBitmap like)
    {
        var b = new SKBitmap(like.Width, like.Height);
        b.Erase(SKColors.Black);
        return b;
    }

    private static int Changed(SKBitmap a, SKBitmap b, int left, int top, int width, int height)
    {
        var n = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                if (a.GetPixel(x, y) != b.GetPixel(x, y))
                {
                    n++;
                }
            }
        }
        return n;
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
    /// Clicks as quick as a touchpad tap or xdotool makes them (pressed and released between two
    /// frames) in the real window: one on Start, then on the keypad one on key 8 and two at once on
    /// key 4, are each one tap, in order; a press that slides off its key, at once or slowly, is none.
    /// </summary>
    [SkippableFact]
    public void Instant_clicks_in_the_window_are_each_one_tap_and_a_slide_off_is_none()
    {
        var xvfb = XvfbAndXdotool("clicks into");

        var size = (Width: 540, Height: 960);
        var keypad = "pref privacyPolicy int 1\npref firstBoot int 1\npref currentPlace int 19\n";
        var start = CentreOf(ScreenNames.Title, keypad, size, "BtnStart");
        string Key(int k) => CentreOf(ScreenNames.Game, keypad, size, "tapArea" + k);

        var dir = Directory.CreateTempSubdirectory("bbe-clicks-").FullName;
        try
        {
            // Each screenshot tells the clicker that the game is ready for its clicks; the waits
            // after it leave the clicks seconds to arrive (game time stands still if the game is starved).
            string Ready(string name) => "screenshot " + Path.Combine(dir, name + ".png");
            var play = Path.Combine(dir, "clicks.play");
            File.WriteAllText(play, string.Join('\n',
                keypad + "wait 0.5", "expect screen title", Ready("title"), "wait 4",
                "expect place 19", Ready("keys"), "wait 3",
                "expect flag 63 8", "expect flag 64 4", "expect flag 65 4", "expect flag 66 0", Ready("slide"), "wait 3",
                "expect flag 66 0", "expect flag 67 0", ""));
            PlayWithXdotool(xvfb, dir, play, $"{size.Width}x{size.Height}", $$"""
                at() { echo mousemove --window "$w" $1; }
                ready title && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) && xdotool $(at "{{start}}") click 1
                ready keys && xdotool $(at "{{Key(8)}}") click 1 $(at "{{Key(4)}}") click --repeat 2 --delay 0 1
                ready slide && xdotool $(at "{{Key(7)}}") mousedown 1 $(at "{{Key(1)}}") mouseup 1 &&
                  xdotool $(at "{{Key(7)}}") mousedown 1 sleep 0.2 $(at "{{Key(2)}}") sleep 0.2 $(at "{{Key(1)}}") sleep 0.2 mouseup 1
                """);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// One click does one thing, quick or slow, where players saw it do two: the mended gun at the
    /// stand opens the shooting game and shoots no target; the bag button at the billiard table,
    /// with the cue in hand, opens and shuts the bar and makes no shot, nor while a shot is under way.
    /// </summary>
    [SkippableFact]
    public void One_click_in_the_window_does_one_thing()
    {
        var xvfb = XvfbAndXdotool("clicks into");
        var size = (Width: 540, Height: 960);
        // The gun mended, the glasses taken; seven shots made and the eighth the cue's.
        var saved = "pref privacyPolicy int 1\npref firstBoot int 1\npref itemFlag string 10,12,15,16,17,18,19,20,21,\n"
            + "pref gimmickFlag string " + FlagText((17, 1), (19, 1), (20, 1), (46, 7), (49, 1), (50, 1), (70, 1)) + "\n";
        var stand = saved + "pref currentPlace int 28\n";
        var table = saved + "pref currentPlace int 62\n";
        var start = CentreOf(ScreenNames.Title, stand, size, "BtnStart");
        var gun = CentreOf(ScreenNames.Game, stand, size, "tapArea2");
        var bag = CentreOf(ScreenNames.Game, table, size, "BtnItemBoxes");
        var felt = CentreOf(ScreenNames.Game, table, size, "tapArea0");
        var noTarget = string.Join('\n', Enumerable.Range(52, 10).Select(f => $"expect flag {f} 0"));
        var dir = Directory.CreateTempSubdirectory("bbe-one-click-").FullName;
        try
        {
            string Ready(string name) => "screenshot " + Path.Combine(dir, name + ".png");
            var standPlay = Path.Combine(dir, "stand.play");
            File.WriteAllText(standPlay, string.Join('\n',
                stand + "wait 0.5", Ready("title"), "wait 3", "expect place 28",
                Ready("quick"), "wait 2", "expect place 29", noTarget, "tap MoveBtnCenter", "expect place 28",
                Ready("slow"), "wait 3", "expect place 29", noTarget, ""));
            PlayWithXdotool(xvfb, dir, standPlay, $"{size.Width}x{size.Height}", $$"""
                at() { echo mousemove --window "$w" $1; }
                ready title && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) && xdotool $(at "{{start}}") click 1
                ready quick && xdotool $(at "{{gun}}") click 1
                ready slow && xdotool $(at "{{gun}}") mousedown 1 sleep 0.4 mouseup 1
                """);
            File.Delete(Path.Combine(dir, "title.png"));
            var tablePlay = Path.Combine(dir, "table.play");
            File.WriteAllText(tablePlay, string.Join('\n',
                table + "wait 0.5", Ready("title"), "wait 3", "expect place 62", "select-item 10", "tap BtnItemBoxes",
                Ready("bag"), "wait 3", "expect place 62", "expect flag 46 7", "expect selected 10",
                Ready("shot"), "wait 4", "expect place 62", "expect flag 46 8", "expect carried 22", "expect not-carried 23", ""));
            PlayWithXdotool(xvfb, dir, tablePlay, $"{size.Width}x{size.Height}", $$"""
                at() { echo mousemove --window "$w" $1; }
                ready title && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) && xdotool $(at "{{start}}") click 1
                ready bag && xdotool $(at "{{bag}}") click 1 sleep 0.5 $(at "{{bag}}") mousedown 1 sleep 0.4 mouseup 1
                ready shot && xdotool $(at "{{felt}}") click 1 sleep 0.3 $(at "{{bag}}") click 1 sleep 0.3 mousedown 1 sleep 0.4 mouseup 1
                """);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>At the broken gun of the stand with the glue in the bag, the glasses taken: the glue mends the gun, and 1.5 s later the game moves on to the shooting game.</summary>
    private const string AtTheBrokenGunWithTheGlue = "pref privacyPolicy int 1\npref firstBoot int 1\npref currentPlace int 60\npref flag GlassesTaken 1\n"
        + "pref carried Glue\npref carried ShootingGlasses\n";

    /// <summary>
    /// A person's click (press, 80 ms, release) on the glued gun, begun just as the stand moves on
    /// to the shooting game by itself, was meant for the gun: target 7, which lies under it there,
    /// stays up. The same click a moment after the shooting game shows is a shot at target 7. The
    /// pointer rests on the gun before the glue goes on (the play waits for the hand), and the
    /// press is sent as soon as the play's screenshot says the game has moved on; game time in a
    /// play goes by the frame, so a slow machine only shortens the game time the click takes.
    /// </summary>
    [SkippableFact]
    public void A_click_begun_as_the_game_moves_on_by_itself_is_not_taken_by_the_new_place()
    {
        var xvfb = XvfbAndXdotool("clicks into");
        var size = (Width: 540, Height: 960);
        var saved = AtTheBrokenGunWithTheGlue;
        var gun = CentreOf(ScreenNames.Game, saved, size, "tapArea0");
        var dir = Directory.CreateTempSubdirectory("bbe-settle-").FullName;
        try
        {
            string Ready(string name) => "screenshot " + Path.Combine(dir, name + ".png");
            var play = Path.Combine(dir, "settle.play");
            File.WriteAllText(play, string.Join('\n',
                saved + "start-game", "select-item Glue", Ready("glue"), "wait-until cursor hand 30", "tap tapArea0",
                "expect flag GlueApplied 1", "wait-until place 29", Ready("moved"),
                "wait-until log \"is not taken\" 30", "wait 0.3", "expect flag Target0Hit+7 0",
                Ready("later"), "wait-until flag Target0Hit+7 1 30", ""));
            PlayWithXdotool(xvfb, dir, play, $"{size.Width}x{size.Height}", $$"""
                ready glue && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) && xdotool mousemove --window "$w" {{gun}}
                until [ -e "{{dir}}/moved.png" ]; do kill -0 $game 2>/dev/null || break; sleep 0.01; done
                xdotool mousedown 1 sleep 0.08 mouseup 1
                ready later && xdotool mousedown 1 sleep 0.08 mouseup 1
                """);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The window shows where the game went while another window has the focus. Another window
    /// takes it, the glue goes on the gun, and 1.5 s later the game moves on to the shooting game
    /// by itself: the window shows the shooting game (it used to keep showing the gun, drawing
    /// nothing until it had the focus again, so the player's next click, on the gun they saw,
    /// knocked down target 7 under it). Under openbox, the player then brings the window forward
    /// and clicks that spot: the click shoots the target the window showed there.
    /// </summary>
    [SkippableFact]
    public void The_window_shows_where_the_game_went_while_another_window_has_the_focus()
    {
        var other = FindOnPath("xev");
        var required = Environment.GetEnvironmentVariable("BBE_REQUIRE_WINDOW") == "1";
        Assert.False(required && other is null, "this test takes the focus with another window: install xev (apt-get install x11-utils)");
        Skip.If(other is null, "no xev: install x11-utils for a window to take the focus");
        var size = (Width: 540, Height: 960);
        var saved = AtTheBrokenGunWithTheGlue;
        var gun = CentreOf(ScreenNames.Game, saved, size, "tapArea0");
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            var play = Path.Combine(dir, "away.play");
            var save = Path.Combine(dir, "save");
            File.WriteAllText(play, string.Join('\n',
                saved + "start-game", "select-item Glue", "screenshot " + Path.Combine(dir, "glue.png"),
                "wait-until log \"OnApplicationPause true\" 30", "tap tapArea0", "expect flag GlueApplied 1", "wait-until place 29",
                "wait 0.5", "set flag Unused79 1", "wait-until log \"OnApplicationPause false\" 30", "screenshot " + Path.Combine(dir, "back.png"),
                "wait-until flag Target0Hit+7 1 30", "screenshot " + Path.Combine(dir, "shot.png"), ""));
            // The screen as the X server shows it is copied half a second of game time after the
            // move, when the play marks the save (an unused flag); the click waits for the game to
            // have the focus again, as SDL drops a click that comes with the focus.
            var (code, output) = UnderWindowManager("openbox", dir, $$"""
                xev -geometry 160x160+1100+840 >/dev/null 2>&1 & other=$!
                start_game --play "{{play}}" --data-dir "{{save}}" --size {{size.Width}}x{{size.Height}}
                ready glue $g && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) &&
                  xdotool search --sync --onlyvisible --name "Event Tester" windowactivate --sync mousemove 1275 5 &&
                  for i in $(seq 1200); do grep -o '"gimmickFlag": "[^"]*"' "{{save}}/prefs.json" 2>/dev/null | grep -q '1,"$' && break; kill -0 $g || break; sleep 0.05; done &&
                  cp "{{dir}}/Xvfb_screen0" "{{dir}}/away.xwd" && xwininfo -id "$w" > "{{dir}}/window.txt" &&
                  xdotool windowactivate --sync "$w" &&
                  ready back $g && xdotool mousemove --window "$w" {{gun}} mousedown 1 sleep 0.08 mouseup 1
                wait $g
                code=$?
                kill $other
                exit $code
                """, keepScreen: true);
            Assert.True(code == 0, output);
            Assert.Contains("PASS", output);
            // xwininfo's "Absolute upper-left X:  371": where the window's inside lies on the screen, its frame left out.
            var info = File.ReadAllLines(Path.Combine(dir, "window.txt"));
            int Corner(string axis) => int.Parse(info.First(l => l.Contains("Absolute upper-left " + axis)).Split(':')[1], CultureInfo.InvariantCulture);
            using var away = ScreenArea(Path.Combine(dir, "away.xwd"), Corner("X"), Corner("Y"), size.Width, size.Height);
            using var shot = SKBitmap.Decode(Path.Combine(dir, "shot.png"));
            // The targets' top row, which the shot at target 7 below it leaves as it was.
            var (left, top, width, height) = (20, 320, 500, 95);
            var unlike = Unlike(away, shot, left, top, width, height);
            Assert.True(unlike < width * height / 50, $"{unlike} of {width * height} pixels of the window are not the shooting game's");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// A rectangle of the X server's screen as it shows it, read from the screen file Xvfb keeps
    /// with -fbdir (an XWD image of 32-bit pixels, blue first).
    /// </summary>
    private static SKBitmap ScreenArea(string file, int left, int top, int width, int height)
    {
        var data = File.ReadAllBytes(file);
        int Field(int i) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(i * 4));
        Assert.True(Field(11) == 32 && Field(7) == 0, "the screen file's pixels are not 32-bit, blue first");
        var (pixels, stride) = (Field(0) + (Field(19) * 12), Field(12));
        var bitmap = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = pixels + ((top + y) * stride) + ((left + x) * 4);
                bitmap.SetPixel(x, y, new SKColor(data[i + 2], data[i + 1], data[i]));
            }
        }
        return bitmap;
    }

    /// <summary>The pixels of a rectangle where two pictures differ by more than a little in some colour.</summary>
    private static int Unlike(SKBitmap a, SKBitmap b, int left, int top, int width, int height)
    {
        var n = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))) > 24)
                {
                    n++;
                }
            }
        }
        return n;
    }

    /// <summary>The 80 flags of a save as the store keeps them, with these set.</summary>
    private static string FlagText(params (int Flag, int Value)[] set)
    {
        var flags = new int[80];
        foreach (var (flag, value) in set)
        {
            flags[flag] = value;
        }
        return string.Concat(flags.Select(v => v + ","));
    }

    /// <summary>
    /// The window's clicks reach the game a frame at a time: a press with its release, never a
    /// release with a later press, never two presses; each at its own position, in order.
    /// </summary>
    [Theory]
    [InlineData("P1 R1 P2 R2", "P1R1 P2R2")]
    [InlineData("P1 M2 R2 P3", "P1R2 P3")]
    [InlineData("P1 R1 P2 P3 R3", "P1R1 P2 P3R3")]
    [InlineData("P1 P2 R3", "P1 P2R3")]
    [InlineData("M1 M2 M3", "-")]
    public void The_window_hands_its_clicks_to_the_game_a_frame_at_a_time(string events, string frames)
    {
        var queue = new PointerQueue();
        foreach (var e in events.Split(' '))
        {
            var kind = e[0] switch { 'P' => PointerQueue.Kind.Press, 'R' => PointerQueue.Kind.Release, _ => PointerQueue.Kind.Move };
            queue.Add(kind, new Vec2(e[1] - '0', 0));
        }
        var rt = TestRuntime.With(_ => { });
        var seen = new List<string>();
        for (var frame = 0; frame < 6; frame++)
        {
            queue.HandFrame(rt.Input);
            rt.Frames(1);
            var input = rt.Input;
            var f = (input.PressedThisFrame ? "P" + input.PressPosition.X : "") + (input.ReleasedThisFrame ? "R" + input.ReleasePosition.X : "");
            if (f.Length > 0)
            {
                seen.Add(f);
            }
        }
        Assert.Equal(frames, seen.Count == 0 ? "-" : string.Join(' ', seen));
        Assert.Equal(events.Split(' ')[^1][1] - '0', rt.Input.Position.X);
        Assert.False(queue.HasButton);
    }

    /// <summary>The window pixel at the centre of a control or tap area, as the game lays it out at that window size.</summary>
    private static string CentreOf(string screen, string prefs, (int Width, int Height) size, string name)
    {
        var run = new GameRun(screen, prefs: prefs, windowSize: size).Play("wait 0.2");
        var at = new ScriptPlayer(run.Runtime, PlayScript.Read(""), run.Platform.OpenedUrls).CentreOf(name) ?? throw new InvalidOperationException("no " + name + " on " + screen);
        return string.Create(CultureInfo.InvariantCulture, $"{(int)at.X} {(int)at.Y}");
    }

    /// <summary>
    /// Keys pressed in the real window reach the game through the window's events: Tab and Enter
    /// start the game from the title, Left turns, Escape opens the menu.
    /// </summary>
    [SkippableFact]
    public void Keys_in_the_window_play_as_the_pointer_does()
    {
        var xvfb = XvfbAndXdotool("types into");
        var dir = Directory.CreateTempSubdirectory("bbe-keys-").FullName;
        try
        {
            var play = Path.Combine(dir, "keys.play");
            File.WriteAllText(play, string.Join('\n',
                "pref privacyPolicy int 1", "pref firstBoot int 1", "wait 0.5", "screenshot " + Path.Combine(dir, "title.png"), "wait 6",
                "expect place 1", "expect shown BtnBack", ""));
            PlayWithXdotool(xvfb, dir, play, "540x960", """
                ready title && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) &&
                  xdotool windowfocus "$w" sleep 0.3 key Tab key Return sleep 2 key Left sleep 0.5 key Escape
                """);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The window opens where it was closed, to the pixel, restart after restart, with a window
    /// manager's frame round it or without one; a saved place no monitor shows is not used (the
    /// window opens centred, frame included), a saved size no monitor holds is fitted to it with its
    /// title bar, and full screen comes back as full screen. (Xvfb's one monitor is 1280 x 1024;
    /// openbox's frame is a 20 px title bar, 1 px sides and a 5 px foot.)
    /// </summary>
    [SkippableTheory]
    [InlineData("none", "460 192", "299 0 682 1024")]
    [InlineData("openbox", "459 179", "306 0 665 999")]
    public void The_window_comes_back_where_and_as_big_as_it_was(string windowManager, string centred, string fitted)
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            const string kept = "expect window 100 80 360 640\n";
            List<string> runs = ["pref windowLeft int 100\npref windowTop int 80\npref windowWidth int 360\npref windowHeight int 640\nwait 0.3\n" + kept];
            runs.AddRange(Enumerable.Repeat("wait 0.3\n" + kept, 5));
            runs.AddRange(
            [
                $"pref windowLeft int 5000\nwait 0.3\nexpect window {centred} 360 640\n",
                "pref windowFullScreen int 1\nwait 0.3\nexpect window full\n",
                "wait 0.3\nexpect window full\nexpect pref windowWidth 360\n",
                $"pref windowFullScreen int 0\npref windowLeft int 5000\npref windowWidth int 2000\npref windowHeight int 3000\nwait 0.3\nexpect window {fitted}\n",
            ]);
            var lines = new List<string>();
            for (var i = 0; i < runs.Count; i++)
            {
                var script = Path.Combine(dir, $"run{i + 1}.play");
                File.WriteAllText(script, runs[i]);
                lines.Add($"game --play \"{script}\" --data-dir \"{Path.Combine(dir, "save")}\" || {{ echo \"run {i + 1} failed\"; exit 1; }}");
            }
            var (code, output) = UnderWindowManager(windowManager, dir, string.Join('\n', lines));
            Assert.True(code == 0, output);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// F11 and Alt+Enter switch full screen and back from the window's key events, under a window
    /// manager and without one (where the game makes the window cover the monitor itself); the
    /// window comes back where it was, and neither key presses the focused Start button.
    /// </summary>
    [SkippableTheory]
    [InlineData("none", "F11", "alt+Return")]
    [InlineData("openbox", "alt+Return", "F11")]
    public void Full_screen_keys_switch_the_window_and_press_nothing(string windowManager, string first, string second)
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            string Ready(string name) => "screenshot " + Path.Combine(dir, name + ".png");
            var play = Path.Combine(dir, "full.play");
            File.WriteAllLines(play, [
                "pref privacyPolicy int 1", "pref firstBoot int 1", "pref windowLeft int 100", "pref windowTop int 40",
                "pref windowWidth int 540", "pref windowHeight int 960", "wait 0.5", "expect window 100 40 540 960", "key Tab",
                "expect focus BtnStart", Ready("windowed"), "wait 4", "expect window full", Ready("full"), "wait 4",
                "expect window 100 40 540 960", "expect screen title", "wait 1.2", "expect screen title"]);
            var (code, output) = UnderWindowManager(windowManager, dir, $$"""
                start_game --play "{{play}}" --data-dir "{{Path.Combine(dir, "save")}}"
                ready windowed $g && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) && xdotool windowfocus "$w" sleep 0.2 key {{first}}
                ready full $g && xwininfo -id "$w" | grep -q "Width: 1280" || echo "the full screen window is not 1280 wide"
                xdotool key {{second}}
                wait $g
                """);
            Assert.True(code == 0, output);
            Assert.DoesNotContain("not 1280 wide", output);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// --size is for its run only: the next start opens at the size kept before. The window's
    /// title is in the game's language.
    /// </summary>
    [SkippableFact]
    public void A_size_given_is_for_one_run_and_the_title_is_in_the_language()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            var save = Path.Combine(dir, "save");
            File.WriteAllText(Path.Combine(dir, "sized.play"),
                "pref windowLeft int 100\npref windowTop int 80\npref windowWidth int 360\npref windowHeight int 640\nwait 0.3\nexpect window 100 80 400 711\n");
            File.WriteAllText(Path.Combine(dir, "kept.play"), "wait 0.3\nexpect window 100 80 360 640\n");
            File.WriteAllText(Path.Combine(dir, "ja.play"), $"# lang ja\nwait 0.5\nscreenshot {Path.Combine(dir, "ja.png")}\nwait 3\n");
            var (code, output) = UnderWindowManager("none", dir, $$"""
                game --play "{{dir}}/sized.play" --data-dir "{{save}}" --size 400x711 || exit 1
                game --play "{{dir}}/kept.play" --data-dir "{{save}}" || exit 1
                start_game --play "{{dir}}/ja.play" --data-dir "{{save}}"
                ready ja $g && w=$(xdotool search --onlyvisible --pid $g | head -1) && xprop -id "$w" _NET_WM_NAME | grep -q "ビリヤードバーからの脱出" || echo "no window titled in Japanese"
                wait $g
                """);
            Assert.True(code == 0, output);
            Assert.DoesNotContain("no window titled", output);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Ctrl+Q and SIGTERM close the game as its window's close does: exit code 0, the move made a
    /// moment before kept, and the window's place kept.
    /// </summary>
    [SkippableTheory]
    [InlineData("xdotool windowfocus --sync \"$(xdotool search --onlyvisible --name 'Billiard Bar Escape' | head -1)\" key ctrl+q")]
    [InlineData("kill -TERM $g")]
    public void Ctrl_q_and_sigterm_close_the_game_and_keep_the_move(string quit)
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            var play = Path.Combine(dir, "quit.play");
            File.WriteAllLines(play, [
                "pref privacyPolicy int 1", "pref firstBoot int 1", "wait 0.3", "tap BtnStart", "wait 1.2", "expect place 0",
                "tap MoveBtnLeft", "expect place 1", "screenshot " + Path.Combine(dir, "moved.png"), "wait 30"]);
            var save = Path.Combine(dir, "save");
            var (code, output) = UnderWindowManager("openbox", dir, $$"""
                start_game --play "{{play}}" --data-dir "{{save}}"
                ready moved $g && {{quit}}
                wait $g
                echo "exit code $?"
                """);
            Assert.True(code == 0, output);
            Assert.Contains("exit code 0", output);
            var prefs = File.ReadAllText(Path.Combine(save, "prefs.json"));
            Assert.Matches("\"currentPlace\": *1[,\\s]", prefs);
            Assert.Contains("\"windowLeft\"", prefs);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The real pointer, moved by xdotool under openbox: over a tap area the window shows the hand,
    /// over a turn button the hand and the button lit; resting there costs no frame (the play's
    /// screenshots are the only pictures asked for).
    /// </summary>
    [SkippableFact]
    public void The_pointer_shows_a_hand_over_a_tap_area_and_lights_a_button()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            var size = (Width: 540, Height: 960);
            var prefs = "pref privacyPolicy int 1\npref firstBoot int 1\n";
            var tap = CentreOf(ScreenNames.Game, prefs, size, "tapArea0");
            var turn = CentreOf(ScreenNames.Game, prefs, size, "MoveBtnLeft");
            string Ready(string name) => "screenshot " + Path.Combine(dir, name + ".png");
            var play = Path.Combine(dir, "hover.play");
            File.WriteAllLines(play, [
                prefs + "wait 0.3", "tap BtnStart", "wait 1.2", "expect place 0", "expect cursor arrow", Ready("plain"),
                "wait-until cursor hand", "expect hover none", Ready("tap"),
                "wait-until hover MoveBtnLeft", "expect cursor hand", Ready("lit"), "wait 0.1"]);
            var (code, output) = UnderWindowManager("openbox", dir, $$"""
                xdotool mousemove 2 2
                start_game --play "{{play}}" --data-dir "{{Path.Combine(dir, "save")}}" --size {{size.Width}}x{{size.Height}}
                ready plain $g && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) && xdotool mousemove --window "$w" {{tap}}
                ready tap $g && xdotool mousemove --window "$w" {{turn}}
                wait $g
                """);
            Assert.True(code == 0, output);
            using var plain = SKBitmap.Decode(Path.Combine(dir, "plain.png"));
            using var lit = SKBitmap.Decode(Path.Combine(dir, "lit.png"));
            var (x, y) = (int.Parse(turn.Split(' ')[0], CultureInfo.InvariantCulture), int.Parse(turn.Split(' ')[1], CultureInfo.InvariantCulture));
            Assert.True(Changed(plain, lit, x - 30, y - 40, 60, 80) > 500, "the turn button under the pointer is not lit");
            Assert.True(Changed(plain, lit, 200, 300, 140, 140) == 0, "more than the button changed");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// A game controller through SDL, MonoGame and the window, with SDL's virtual joystick standing
    /// in for one: plugged in while playing it turns, opens the menu and closes it, moves the ring
    /// with its stick and presses with A; pulled out, it does nothing more; plugged in again, it plays again.
    /// </summary>
    [SkippableFact]
    public void A_gamepad_plugged_in_and_out_while_playing_plays_as_the_keyboard()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-window-").FullName;
        try
        {
            var play = Path.Combine(dir, "pad.play");
            File.WriteAllLines(play, [
                "pref privacyPolicy int 1", "pref firstBoot int 1", "wait 0.3", "screenshot " + Path.Combine(dir, "ready.png"), "wait 1",
                "pad plug", "pad A", "expect focus BtnStart", "pad A", "wait 1.1", "expect screen gameScene",
                "pad LB", "expect place 1", "pad Start", "expect shown gameMenuDlg", "pad B", "expect hidden gameMenuDlg",
                "pad RB", "expect place 0", "pad A", "expect focus BtnMenu", "pad StickRight", "expect focus BtnHint",
                "pad unplug", "pad RB", "expect place 0", "expect log \"gamepad unplugged\"",
                "pad plug", "pad RB", "expect place 2", "expect log \"gamepad plugged in\"", "pad unplug"]);
            var (code, output) = UnderWindowManager("openbox", dir, $$"""
                start_game --play "{{play}}" --data-dir "{{Path.Combine(dir, "save")}}" --size 540x960
                ready ready $g && w=$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -1) && xdotool windowfocus "$w"
                wait $g
                """);
            Assert.True(code == 0, output);
            Assert.Contains("PASS", output);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Runs a shell script under a private X server 1280 x 1024, with a window manager started and
    /// ready first ("none": without one). In the script, <c>game ARGS</c> runs the game, <c>start_game
    /// ARGS</c> starts it in the background with its process id in <c>$g</c>, and
    /// <c>ready NAME PID</c> waits until the play's screenshot NAME.png exists (false if the game ended first).
    /// </summary>
    private static (int Code, string Output) UnderWindowManager(string windowManager, string dir, string script, bool keepScreen = false)
    {
        var xvfb = XvfbAndXdotool("runs under a window manager in");
        var manager = windowManager == "none" ? null : FindOnPath(windowManager);
        var required = Environment.GetEnvironmentVariable("BBE_REQUIRE_WINDOW") == "1";
        Assert.False(required && windowManager != "none" && manager is null, $"this test needs {windowManager}: apt-get install {windowManager}");
        Skip.If(windowManager != "none" && manager is null, $"no {windowManager}: install it for the window manager tests");
        var file = Path.Combine(dir, "session.sh");
        File.WriteAllText(file, $$"""
            set -u
            game() { dotnet "{{Path.Combine(AppContext.BaseDirectory, "BilliardBarEscape.dll")}}" "$@"; }
            start_game() { ( exec dotnet "{{Path.Combine(AppContext.BaseDirectory, "BilliardBarEscape.dll")}}" "$@" ) & g=$!; }
            ready() { for i in $(seq 1200); do [ -e "{{dir}}/$1.png" ] && return 0; kill -0 $2 2>/dev/null || return 1; sleep 0.05; done; return 1; }
            wm=""
            if [ -n "{{manager}}" ]; then
              "{{manager}}" >/dev/null 2>&1 & wm=$!
              for i in $(seq 1200); do xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q "window id" && break; sleep 0.05; done
            fi
            ( {{script}}
            )
            code=$?
            [ -n "$wm" ] && kill $wm
            exit $code
            """.Replace("\r", ""));
        // With keepScreen, Xvfb keeps its screen in DIR/Xvfb_screen0, where the script can copy what it shows.
        return PlayTests.RunProgram(xvfb, ["-a", "-s", "-screen 0 1280x1024x24 -noreset" + (keepScreen ? $" -fbdir {dir}" : ""), "bash", file]);
    }

    /// <summary>
    /// The xvfb-run to start a private X server with, so the clicks and keys never land on the
    /// desktop of whoever runs the tests; skips without xvfb-run or xdotool (CI insists on both).
    /// </summary>
    private static string XvfbAndXdotool(string what)
    {
        var xvfb = FindOnPath("xvfb-run");
        var xdotool = FindOnPath("xdotool");
        var required = Environment.GetEnvironmentVariable("BBE_REQUIRE_WINDOW") == "1";
        Assert.False(required && (xvfb is null || xdotool is null), $"this test {what} a window: install Xvfb and xdotool (apt-get install xvfb xdotool)");
        Skip.If(xvfb is null || xdotool is null, $"no xvfb-run or no xdotool: install them for a test that {what} the window");
        return xvfb!;
    }

    /// <summary>
    /// Runs a play in the window beside a shell script of xdotool lines, under a private X server,
    /// and asserts the play passed. In the script, <c>ready NAME</c> waits until the play's
    /// screenshot NAME.png exists (the play is ready for what comes next).
    /// </summary>
    private static void PlayWithXdotool(string xvfb, string dir, string play, string size, string actions, string screen = "1280x1024")
    {
        var script = Path.Combine(dir, "xdotool.sh");
        File.WriteAllText(script, $$"""
            set -u
            dotnet "{{Path.Combine(AppContext.BaseDirectory, "BilliardBarEscape.dll")}}" --play "{{play}}" --data-dir "{{Path.Combine(dir, "save")}}" --size {{size}} &
            game=$!
            ready() { for i in $(seq 600); do [ -e "{{dir}}/$1.png" ] && return 0; kill -0 $game 2>/dev/null || return 1; sleep 0.05; done; return 1; }
            {{actions}}
            wait $game
            """.Replace("\r", ""));
        var (code, output) = PlayTests.RunProgram(xvfb, ["-a", "-s", $"-screen 0 {screen}x24 -noreset", "bash", script]);
        Assert.True(code == 0, output);
        Assert.Contains("PASS", output);
    }

    /// <summary>Runs the game in a window, under xvfb-run when there is no display; skips without either.</summary>
    private static (int Code, string Output) RunInWindow(string[] args)
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var xvfb = hasDisplay ? null : FindOnPath("xvfb-run");
        // CI installs Xvfb and insists on this run; elsewhere a machine without any X server skips it.
        var required = Environment.GetEnvironmentVariable("BBE_REQUIRE_WINDOW") == "1";
        Assert.False(required && !hasDisplay && xvfb is null, "this test opens a window: install Xvfb (apt-get install xvfb)");
        Skip.If(!hasDisplay && xvfb is null, "no display and no xvfb-run: install Xvfb to run the window test");
        // -noreset: Xvfb signals xvfb-run again each time it resets, which it does when the game, its
        // last client, disconnects. A signal that lands while xvfb-run cleans up makes it exit 5
        // ("problem while cleaning up temporary directory") in place of the game's own exit code.
        return PlayTests.RunGame(args, xvfb, xvfb is null ? null : ["-a", "-s", "-screen 0 1280x1024x24 -noreset"]);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}
