using BilliardBarEscape.Desktop;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Frontend;

/// <summary>The game as a desktop window holds it: any window shape, the pointer over the picture.</summary>
public class DesktopTests
{
    /// <summary>
    /// In a window narrower or wider than 9:16 every control and tap area that can be pressed lies
    /// on the picture (the turn buttons beside it, not at the window's far edges), and a tap at its
    /// centre does what it says.
    /// </summary>
    [Theory]
    [InlineData(450, 1000)]
    [InlineData(1920, 1080)]
    public void Every_control_stays_on_the_picture_and_takes_its_taps(int width, int height)
    {
        var run = new GameRun(ScreenNames.Title, prefs: "pref privacyPolicy int 1\npref firstBoot int 1", windowSize: (width, height))
            .Play("wait 0.1\ntap BtnStart\nwait 1.1\nexpect place 0");
        var picture = run.Runtime.Mapping.Picture;
        foreach (var t in TapTargets.Find(run.Runtime))
        {
            Assert.True(t.Rect.X >= picture.Left - 0.5f && t.Rect.X + t.Rect.Width <= picture.Left + picture.Width + 0.5f
                && t.Rect.Y >= picture.Top - 0.5f && t.Rect.Y + t.Rect.Height <= picture.Top + picture.Height + 0.5f,
                $"{t.Object.Name} at {t.Rect} is off the picture {picture}");
        }
        run.Play("tap MoveBtnLeft\nwait 0.2\nexpect place 1\ntap BtnMenu\nwait 0.1\nexpect shown gameMenuDlg\ntap BtnBack\nwait 0.1\nexpect hidden gameMenuDlg");
    }

    private const string Consented = "pref privacyPolicy int 1\npref firstBoot int 1";

    /// <summary>On a desktop the title and the menu have a Quit button; the menu's keeps a brightness just set, as Back to game does.</summary>
    [Fact]
    public void Quit_on_the_title_and_in_the_menu_quits_and_keeps_what_was_set()
    {
        var title = new GameRun(ScreenNames.Title, prefs: Consented, desktop: true).Play("wait 0.1\ntap BtnQuit\nwait 0.1");
        Assert.True(title.Platform.QuitRequested);

        var menu = new GameRun(ScreenNames.Title, prefs: Consented, desktop: true).Play("""
            wait 0.1
            tap BtnStart
            wait 1.1
            tap BtnMenu
            slide BrightnessSlider 1.5
            expect shown BtnQuit
            expect sprite BtnQuit dialogImg/gameMenuDlg/btn_gm_quit
            tap BtnQuit
            wait 0.1
            expect hidden gameMenuDlg
            expect pref bslider 1.5
            """);
        Assert.True(menu.Platform.QuitRequested);

        // A phone's app has no Quit of its own.
        new GameRun(ScreenNames.Title, prefs: Consented).Play("wait 0.1\nexpect hidden BtnQuit\ntap BtnStart\nwait 1.1\ntap BtnMenu\nexpect hidden BtnQuit");
    }

    /// <summary>Disagree still quits, but the dialog says so first, without its buttons, and nothing is written.</summary>
    [Theory]
    [InlineData("English", "Without your agreement the game closes.")]
    [InlineData("Japanese", "同意いただけないため、ゲームを終了します。")]
    public void Disagree_says_the_game_closes_then_closes_it(string language, string line)
    {
        var run = new GameRun(ScreenNames.Boot, language, desktop: true).Play($"""
            wait 0.1
            tap BtnPPDisagree
            wait 0.5
            expect text ppDlgCom "{line}"
            expect hidden BtnPPAgree
            expect hidden BtnPPDisagree
            """);
        Assert.False(run.Platform.QuitRequested);

        run.Play("wait 2.2\nexpect pref privacyPolicy none");

        Assert.True(run.Platform.QuitRequested);
    }

    /// <summary>
    /// The hand shows over whatever a press would reach now (a button, an item box, a tap area) and
    /// a hovered button is lit; over a panel, the picture's plain parts or anything under an open
    /// dialog the arrow shows, also when the dialog opens under a resting pointer. A key hands the
    /// lead to the keyboard's ring until the pointer moves.
    /// </summary>
    [Fact]
    public void The_pointer_shows_a_hand_over_what_a_press_would_reach()
    {
        new GameRun(ScreenNames.Boot, prefs: Consented + "\npref carried 0").Play("""
            wait 0.1
            point BtnStart
            wait 0.1
            expect cursor hand
            expect hover BtnStart
            point titleBG
            wait 0.1
            expect cursor arrow
            expect hover none
            tap BtnStart
            wait 1.1
            point tapArea0
            wait 0.1
            expect cursor hand
            expect hover none
            point MoveBtnLeft
            wait 0.1
            expect hover MoveBtnLeft
            key Tab
            expect hover none
            expect cursor hand
            point BtnMenu
            wait 0.1
            expect hover BtnMenu
            tap BtnItemBoxes
            point itemBox0
            wait 0.1
            expect cursor hand
            expect hover itemBox0
            tap BtnItemBoxes
            point MoveBtnCenter
            wait 0.1
            expect hover MoveBtnCenter
            key Escape
            wait 0.3
            expect shown gameMenuDlg
            expect cursor arrow
            expect hover none
            """);
    }

    /// <summary>--help names the command the game was started with, as its process and its parent tell it.</summary>
    [Theory]
    [InlineData("billiard-bar-escape", "bash -i", "billiard-bar-escape")] // installed, found on the PATH
    [InlineData("/opt/bbe/BilliardBarEscape", "bash", "/opt/bbe/BilliardBarEscape")] // a published folder, by its path
    [InlineData("dotnet /opt/bbe/BilliardBarEscape.dll", "bash", "dotnet /opt/bbe/BilliardBarEscape.dll")] // through the dotnet host
    [InlineData("/src/bin/Release/BilliardBarEscape --", "dotnet run -c Release --project src/Desktop -- --help", "dotnet run -c Release --project src/Desktop --")]
    [InlineData("", "", "/opt/bbe/BilliardBarEscape")] // nothing to read (not Linux): the program's own path
    public void Help_names_the_command_the_game_was_started_with(string own, string parent, string told)
    {
        static List<string>? Words(string s) => s.Length == 0 ? null : [.. s.Split(' ')];

        Assert.Equal(told, StartCommand.Tell(Words(own), Words(parent), "/opt/bbe/BilliardBarEscape.dll", "/opt/bbe/BilliardBarEscape"));
    }

    /// <summary>The real program, started through a link on the PATH as the install script makes it: --help names the link, --version the version.</summary>
    [SkippableFact]
    public void An_installed_command_names_itself_in_its_help()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "BilliardBarEscape");
        Skip.IfNot(OperatingSystem.IsLinux() && File.Exists(program), "the program's own launcher is built on Linux only");
        var dir = Directory.CreateTempSubdirectory("bbe-cmd-").FullName;
        try
        {
            File.CreateSymbolicLink(Path.Combine(dir, "billiard-bar-escape"), program);
            var (code, help) = Plays.PlayTests.RunProgram("bash", ["-c", $"PATH=\"{dir}:$PATH\" billiard-bar-escape --help"]);
            Assert.True(code == 0, help);
            Assert.Contains("\n  billiard-bar-escape [options]\n", help.Replace("\r", ""));
            Assert.Contains("xvfb-run -a billiard-bar-escape", help);
            var (versionCode, version) = Plays.PlayTests.RunProgram("bash", ["-c", $"PATH=\"{dir}:$PATH\" billiard-bar-escape --version"]);
            Assert.Equal(0, versionCode);
            Assert.Matches("^Billiard Bar Escape [0-9]+\\.[0-9]+", version);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// A damaged save found at start: the game says, over the title, that a new game begins and
    /// under which name the old file was kept; in Japanese too.
    /// </summary>
    [Theory]
    [InlineData(null, "The save could not be read, so a new game begins.\nThe old one is kept as ")]
    [InlineData("ja", "保存データを読めませんでした。\n新しいゲームを始めます。\n元のデータ: ")]
    public void A_save_set_aside_is_told_on_screen(string? language, string opening)
    {
        var dir = Directory.CreateTempSubdirectory("bbe-notice-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "prefs.json"), "{ this is not a save");
            var session = GameSession.Create(new Options { Headless = true, DataDir = dir, Language = SystemLanguages.FromOption(language) }, null, (576, 1024));
            session.Boot();
            for (var i = 0; i < 10; i++)
            {
                session.Runtime.Step(1 / 60f);
            }
            var aside = Directory.GetFiles(dir, "prefs.json.damaged-*").Single();
            var notice = session.Runtime.Scenes.Find("notice");
            Assert.NotNull(notice);
            Assert.Equal(opening + Path.GetFileName(aside) + (language is null ? "." : ""), session.Runtime.Scenes.Find("noticeText")!.GetComponent<UIText>()!.text);
            Assert.Equal("title", session.Runtime.Scenes.ActiveName);
            session.Runtime.Quit();
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Notices show one after the other, each for a while, with the link's address; they take no presses.</summary>
    [Fact]
    public void Notices_show_in_turn_and_let_the_game_be_played()
    {
        var run = new GameRun(ScreenNames.Boot, prefs: Consented).Play("wait 0.1");
        run.Runtime.Notices.Post(new Notice(NoticeKind.LinkNotOpened, "https://example.org/privacypolicy"));
        run.Runtime.Notices.Post(new Notice(NoticeKind.SaveSetAside, ""));
        run.Play("""
            wait 0.1
            expect text noticeText "The link could not be opened:\nhttps://example.org/privacypolicy"
            tap BtnStart
            wait 1.1
            expect screen gameScene
            wait 7
            expect text noticeText "The save could not be read, so a new game begins."
            wait 8.1
            expect hidden notice
            """);
    }

    /// <summary>A link no browser opened is handed on with its address: no opener at all, or one that gave up.</summary>
    [SkippableTheory]
    [InlineData("/nonexistent/xdg-open")]
    [InlineData("false")]
    public void A_link_no_browser_opened_is_told(string opener)
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows opens links through the shell");
        var failed = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var platform = new DesktopPlatform(null, () => { }, failed.Enqueue) { Opener = opener };

        platform.OpenUrl("https://example.org/privacypolicy?x=1");

        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (failed.IsEmpty && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(20);
        }
        Assert.Equal(["https://example.org/privacypolicy?x=1"], failed.ToArray());
    }

    /// <summary>The menu lights the language in effect: "--lang en" over a saved Japanese choice lights English, until a language is picked.</summary>
    [Fact]
    public void The_menu_lights_the_language_in_effect()
    {
        var run = new GameRun(ScreenNames.Boot, prefs: Consented + "\npref optLanguage string ja");
        run.Platform.LanguageOverride = "English";
        Rgba Lit(string button) => run.Runtime.Scenes.Find(button)!.GetComponent<UIImage>()!.color;

        run.Play("wait 0.1\ntap BtnStart\nwait 1.1\ntap BtnMenu\nexpect text BtnBackText \"Back to game\"");
        // The lit one stands out from the other two, which look alike.
        Assert.NotEqual(Lit("BtnLangJa"), Lit("BtnLangEn"));
        Assert.Equal(Lit("BtnLangJa"), Lit("BtnLangSystem"));

        run.Play("tap BtnLangJa\nexpect text BtnBackText \"ゲームに戻る\"");
        Assert.NotEqual(Lit("BtnLangEn"), Lit("BtnLangJa"));
        Assert.Equal(Lit("BtnLangEn"), Lit("BtnLangSystem"));
    }
}
