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

    /// <summary>
    /// The lines that name flags and items, tap the picture itself, write a flag, wait for a state
    /// and look for a log line that must not be there. A tap beside everything does nothing; the
    /// same tap on the plug pushes it in. A flag written during the run is what the next place reads.
    /// </summary>
    [Fact]
    public void Named_ids_picture_taps_set_flag_wait_until_and_no_log()
    {
        AssertFailures("""
            pref privacyPolicy int 1
            pref firstBoot int 1
            pref flag MugPosition -1
            pref itemFlag string 14,
            pref currentPlace int 65
            start-game
            expect place 65
            expect flag MugPosition -1
            expect carried Coin
            tap-at 120 300
            expect flag PlugInSocket 0
            expect no-sound socket-insert1
            tap-at 420 600
            expect flag PlugInSocket 1
            expect flag 0 1
            expect sound socket-insert1
            expect flag PlugInSocket 0
            expect not-carried Coin
            set flag PlugInSocket 0
            expect no-log "MP currentNo: 9"
            tap MoveBtnCenter
            expect no-log "MP currentNo: 9"
            expect log "MP currentNo: 9"
            expect no-log "MP currentNo: 9"
            expect shown tapArea0
            tap tapArea0
            wait-until place 65
            expect shown bgDiff0
            tap MoveBtnCenter
            wait-until place 6 0.5
            tap tapNothingHere
            """,
            "line 17: expect flag PlugInSocket 0: flag PlugInSocket is 1",
            "line 18: expect not-carried Coin: carried Coin",
            "line 22: expect no-log \"MP currentNo: 9\": logged \"MP currentNo: 9\"",
            "line 30: wait-until place 6 0.5: still place 9 after 0.5 s",
            "line 31: tap tapNothingHere: no shown object or control named tapNothingHere");
    }

    /// <summary>Lines the game could not play are refused when the play is read, each with its line number.</summary>
    [Theory]
    [InlineData("", "nothing to play")]
    [InlineData("# only a comment\n\n", "nothing to play")]
    [InlineData("\uFEFF", "nothing to play")]
    [InlineData("pref privacyPolicy int 1\npref flag DialSolved 1\n", "nothing to play")]
    [InlineData("wait 0.1\nfly away\n", "line 2: fly away: unknown command")]
    [InlineData("wait 0.1\nexpect screen title extra-words", "line 2: expect screen title extra-words: expected expect screen <name>")]
    [InlineData("expect colour red", "line 1: expect colour red: unknown expectation")]
    [InlineData("expect window 1 2", "line 1: expect window 1 2: expected expect window <left> <top> <width> <height> or expect window full")]
    [InlineData("wait soon", "line 1: wait soon: expected a number, not soon")]
    [InlineData("wait -1", "line 1: wait -1: expected seconds, not -1")]
    [InlineData("pref currentPlace int ten\nwait 1", "line 1: pref currentPlace int ten: expected a whole number, not ten")]
    [InlineData("pref currentPlace long 1\nwait 1", "line 1: pref currentPlace long 1: expected pref flag <flag> <value> or pref carried <item> or pref <key> int <value> or")]
    [InlineData("expect flag Dialsolved 1", "line 1: expect flag Dialsolved 1: no flag Dialsolved")]
    [InlineData("expect flag 80 1", "line 1: expect flag 80 1: no flag 80")]
    [InlineData("expect flag FirstUnused+8 1", "line 1: expect flag FirstUnused+8 1: no flag FirstUnused+8")]
    [InlineData("select-item Teapot", "line 1: select-item Teapot: no item Teapot")]
    [InlineData("set flag DialSolved", "line 1: set flag DialSolved: expected set flag <flag> <value>")]
    [InlineData("tap-at 769 10", "line 1: tap-at 769 10: 769 is outside the picture (0 to 768)")]
    [InlineData("wait-until place", "line 1: wait-until place: expected wait-until place <n>")]
    [InlineData("wait-until place 3 soon", "line 1: wait-until place 3 soon: expected wait-until place <n>")]
    [InlineData("expect text BtnStart \"Start", "line 1: expect text BtnStart \"Start: a quote is not closed")]
    [InlineData("# lang fr\nwait 1", "line 1: # lang fr: expected # lang ja|en")]
    public void A_line_the_game_cannot_play_is_refused_when_the_play_is_read(string script, string refusal)
    {
        var refusals = PlayScript.Read(script).Refusals;
        Assert.True(refusals.Count == 1 && refusals[0].StartsWith(refusal, StringComparison.Ordinal), string.Join("\n", refusals));
    }

    /// <summary>A "wait-until" takes its expectation's own words, then perhaps how long it may wait.</summary>
    [Theory]
    [InlineData("wait-until place 19", 19, 10f)]
    [InlineData("wait-until place 19 2.5", 19, 2.5f)]
    public void Wait_until_reads_its_seconds_after_the_expectation(string line, int place, float seconds) =>
        Assert.Equal(new PlayCommand.WaitUntil(new Expectation.Place(place), seconds), PlayScript.Read(line).Lines.Single().Command);

    [Fact]
    public void Wait_until_a_text_that_is_a_number_keeps_it_as_the_text() =>
        Assert.Equal(new PlayCommand.WaitUntil(new Expectation.Text("count", "5"), 10f), PlayScript.Read("wait-until text count \"5\"").Lines.Single().Command);

    /// <summary>
    /// A "pref flag" line changes one flag of what the store holds and keeps the others; a "pref
    /// carried" line adds its item to the end of the carried list.
    /// </summary>
    [Fact]
    public void Pref_flag_and_pref_carried_change_what_the_save_holds()
    {
        var store = new BilliardBarEscape.Engine.MemoryPreferenceStore();
        store.SetString("itemFlag", "3,");
        PlayScript.Read("pref gimmickFlag string 1,\npref flag DialSolved 1\npref flag RackSlot0+2 7\npref carried Coin\npref carried 24\nwait 1").ApplyPrefs(store);
        var flags = store.GetString("gimmickFlag", "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(80, flags.Length);
        Assert.Equal(("1", "1", "7"), (flags[0], flags[12], flags[39]));
        Assert.Equal(77, flags.Count(f => f == "0"));
        Assert.Equal("3,14,24,", store.GetString("itemFlag", ""));
    }

    /// <summary>Every flag and item has a name a play can write that reads back as that flag or item.</summary>
    [Fact]
    public void Every_flag_and_item_has_a_name_that_reads_back()
    {
        for (var flag = 0; flag < Game.Progress.Flags.Count; flag++)
        {
            var name = NamedIds.FlagName(flag);
            Assert.False(int.TryParse(name, out _), $"flag {flag} has no name");
            Assert.Equal(flag, NamedIds.Flag(name));
        }
        for (var item = 0; item < Game.Items.ItemCatalogue.Count; item++)
        {
            var name = NamedIds.ItemName(item);
            Assert.False(int.TryParse(name, out _), $"item {item} has no name");
            Assert.Equal(item, NamedIds.Item(name));
        }
        Assert.Equal((12, 40, "RackSlot3", "Ball4"), (NamedIds.Flag("DialSolved"), NamedIds.Flag("RackSlot0+3"), NamedIds.FlagName(40), NamedIds.ItemName(18)));
    }

    /// <summary>
    /// A play that quits the game passes when all it had left was waiting; a check it never reached
    /// still fails (the window's Ctrl+Q and SIGTERM tests end on a long wait the quit can come before).
    /// </summary>
    [Fact]
    public void Quitting_fails_the_checks_left_but_not_the_waits()
    {
        const string Quit = "pref privacyPolicy int 1\npref firstBoot int 1\nwait 0.1\ntap BtnQuit\n";
        AssertFailures(Quit + "wait 30\nwait 1\n");
        AssertFailures(Quit + "wait 30\nexpect screen title\n", "line 6: expect screen title: not played, the app quit");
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
