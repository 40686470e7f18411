using BilliardBarEscape.Desktop;
using BilliardBarEscape.Game.Play;
using BilliardBarEscape.Tests.Frontend;

namespace BilliardBarEscape.Tests.Plays;

/// <summary>
/// The play lines that look past one shown object: names scoped to a place, sounds that did not play,
/// locked hints, exact links, the music, the log, and the focus lost and regained. Each run mixes
/// lines that must hold with lines that must fail, and the failures printed must be exactly those.
/// </summary>
public class PlayLineTests
{
    private const string AtPlace10AllShot = """
        pref privacyPolicy int 1
        pref firstBoot int 1
        pref gimmickFlag string 0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,9,
        pref currentPlace int 10
        wait 0.1
        tap BtnStart
        wait 1.1
        """;

    /// <summary>
    /// With every ball shot, place 10's ball overlays are hidden but keep their pictures; place 0, never
    /// visited, has none. A plain name is the current place's object, not the first of that name.
    /// </summary>
    [Fact]
    public void Names_are_the_current_places_unless_a_place_is_named()
    {
        AssertFailures(AtPlace10AllShot + """

            expect sprite bgDiff0 roomBG/place10/place10diff0
            expect sprite place10/bgDiff0 roomBG/place10/place10diff0
            expect sprite place0/bgDiff0 none
            expect hidden place10/bgDiff0
            expect shown place10/tapArea0
            expect hidden place0/tapArea0
            expect sprite place0/bgDiff0 roomBG/place0/place0diff0
            expect sprite place99/bgDiff0 none
            expect shown place10/bgDiff0
            """,
            "line 14: expect sprite place0/bgDiff0 roomBG/place0/place0diff0: sprite none",
            "line 15: expect sprite place99/bgDiff0 none: no such object",
            "line 16: expect shown place10/bgDiff0: not shown");
    }

    /// <summary>Focus lost and regained reach the game as from the window; the log and the store show it.</summary>
    [Fact]
    public void Pause_and_resume_log_and_music_lines()
    {
        AssertFailures(AtPlace10AllShot + """

            expect log "MP currentNo: 10"
            expect log "MP currentNo: 10"
            pause
            expect log "OnApplicationPause true"
            expect pref apQuit 1
            pause
            resume
            expect log "OnApplicationPause false"
            resume
            expect music bar-ambience
            expect music lounge
            expect hint-locked 0
            expect hint-unlocked 0
            """,
            "line 9: expect log \"MP currentNo: 10\": nothing logged",
            "line 13: pause: already paused",
            "line 16: resume: not paused",
            "line 18: expect music lounge: music bar-ambience",
            "line 20: expect hint-unlocked 0: locked");
    }

    /// <summary>Sound lines in a row look at the same clips; the next line starts afresh.</summary>
    [Fact]
    public void No_sound_holds_for_a_clip_not_started_since_the_last_sound_line()
    {
        AssertFailures("""
            pref privacyPolicy int 1
            pref firstBoot int 1
            pref currentPlace int 19
            wait 0.1
            tap BtnStart
            wait 1.1
            tap tapArea0
            tap tapArea0
            tap tapArea5
            tap tapArea1
            tap tapArea7
            expect sound correct2
            expect no-sound wrong
            expect no-sound correct2
            wait 0.1
            expect no-sound correct2
            expect sound correct2
            """,
            "line 14: expect no-sound correct2: sounds",
            "line 17: expect sound correct2:");
    }

    [Fact]
    public void Url_exact_needs_the_whole_link()
    {
        AssertFailures("""
            wait 0.1
            tap BtnPPLink
            expect url "https://tolvane.example/privacy"
            expect url-exact "https://tolvane.example/privacypolicy"
            expect url-exact "https://tolvane.example/privacy"
            """,
            "line 5: expect url-exact \"https://tolvane.example/privacy\": urls https://tolvane.example/privacypolicy");
    }

    /// <summary>
    /// A host that draws one frame in eight and keeps one screenshot at a time, as the window does on a
    /// busy machine: the play waits for each shot, so none is lost and the lines after it wait too.
    /// </summary>
    [Fact]
    public void A_screenshot_holds_the_play_until_its_frame_is_drawn()
    {
        var run = new GameRun("title");
        var player = new ScriptPlayer(run.Runtime, PlayScript.Read("wait 0.1\nscreenshot a.png\nscreenshot b.png\nwait 0.05\n"), run.Platform.OpenedUrls);
        (string File, Action<string?> Done)? pending = null;
        var saved = new List<(string File, int Frame)>();
        player.Screenshot = (file, done) => pending = (file, done);
        var frame = 0;
        while (frame < 1000)
        {
            player.BeforeFrame();
            if (player.Finished)
            {
                break;
            }
            run.Runtime.Step(ScriptPlayer.FrameSeconds);
            if (++frame % 8 == 0 && pending is { } shot)
            {
                pending = null;
                saved.Add((shot.File, frame));
                shot.Done(shot.File == "b.png" ? "the disk is full" : null);
            }
        }
        Assert.Equal(["a.png", "b.png"], saved.Select(s => s.File));
        Assert.Equal(["line 3: screenshot b.png: the disk is full"], player.Failures);
        // The last wait starts once b.png is drawn: three more frames.
        Assert.Equal(saved[1].Frame + 3, frame);
    }

    /// <summary>Runs the play headless; the failures it prints must be exactly these (each the start of one).</summary>
    private static void AssertFailures(string script, params string[] failures)
    {
        var dir = Directory.CreateTempSubdirectory("bbe-lines-").FullName;
        try
        {
            var file = Path.Combine(dir, "lines.play");
            File.WriteAllText(file, script);
            var output = new StringWriter();
            var code = HeadlessRun.Run(new Options { Headless = true, PlayFile = file, DataDir = Path.Combine(dir, "save") }, output);
            var printed = output.ToString().Split('\n').Select(l => l.Trim())
                .Where(l => l.StartsWith("FAIL ", StringComparison.Ordinal)).Select(l => l["FAIL ".Length..]).ToList();
            Assert.True(printed.Count == failures.Length && failures.All(f => printed.Any(p => p.StartsWith(f, StringComparison.Ordinal))), output.ToString());
            Assert.Equal(failures.Length == 0 ? 0 : 1, code);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
