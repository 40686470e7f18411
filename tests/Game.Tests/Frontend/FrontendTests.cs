/*
 * Plays the title, game and clear screens by script and checks what carries over between them:
 * dialog mode, saved brightness, consent and the rest of the save. A test picks its starting
 * screen and saved preferences, plays taps and expectations through GameRun, and looks at the
 * controllers directly where the script is not enough. The preferences decide which dialogs stand
 * in the way at the start.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Frontend;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Frontend;

public class FrontendTests
{
    /// <summary>
    /// Goes from the title into the game. It needs privacyPolicy saved as 1, since otherwise the
    /// consent dialog is up on the title.
    /// </summary>
    private const string InGame = "wait 0.1\ntap BtnStart\nwait 1.1\n";

    [Fact]
    public void Closing_the_tutorial_over_the_open_menu_keeps_dialog_mode_until_the_menu_closes()
    {
        // With firstBoot saved the tutorial does not open by itself, so it can be opened from the
        // menu. Closing it must leave dialog mode on, because the menu underneath is still open;
        // only BtnBack frees the move buttons.
        var run = new GameRun(ScreenNames.Boot, prefs: "pref privacyPolicy int 1\npref firstBoot int 1").Play(InGame);
        var game = run.Find<GameScreenController>();
        var left = run.Runtime.Scenes.Find("MoveBtnLeft")!.GetComponent<UIButton>()!;
        run.Play("tap BtnMenu\ntap BtnTutorial\nexpect shown BtnTutClose\ntap BtnTutClose\nexpect hidden BtnTutClose\nexpect shown BtnBack");
        Assert.True(game.IsDialogMode);
        Assert.False(left.interactable);
        run.Play("tap BtnBack\nexpect hidden BtnBack\ntap MoveBtnLeft\nexpect place 1");
        Assert.False(game.IsDialogMode);
        Assert.True(left.interactable);
    }

    [Fact]
    public void The_first_start_tutorial_blocks_the_picture_and_the_buttons_until_it_closes()
    {
        // Leaving firstBoot out of the save is what makes the tutorial open on entering the game.
        var run = new GameRun(ScreenNames.Boot, prefs: "pref privacyPolicy int 1").Play(InGame + "expect shown BtnTutNext");
        var game = run.Find<GameScreenController>();
        Assert.True(game.IsDialogMode);
        Assert.False(run.Runtime.Scenes.Find("BtnMenu")!.GetComponent<UIButton>()!.interactable);
        run.Play("tap BtnTutClose\ntap BtnMenu\nexpect shown BtnTutorial");
    }

    /// <summary>A saved brightness beyond the slider's ends (a damaged save) starts the game at the nearer end.</summary>
    [Theory]
    [InlineData("-5", "2.3")]
    [InlineData("9", "4.3")]
    [InlineData("1.5", "3.8")]
    public void A_saved_brightness_is_kept_within_the_sliders_range(string saved, string light)
    {
        // The rows fit a light of 2.3 plus the slider value, held between 0 and 2: -5 becomes 0
        // and gives 2.3, 9 becomes 2 and gives 4.3, and 1.5 gives 3.8. Opening and closing the
        // menu must not shift it.
        new GameRun(ScreenNames.Boot, prefs: $"pref privacyPolicy int 1\npref firstBoot int 1\npref bslider float {saved}")
            .Play(InGame + $"expect light {light}\ntap BtnMenu\ntap BtnBack\nexpect light {light}");
    }

    public static TheoryData<string, string, string, string> ClearTexts() => new()
    {
        { "English", "Rate this game", "OK", "No, thanks" },
        { "Japanese", "レビューのお願い", "評価する", "タイトル画面へ" },
    };

    [Theory]
    [MemberData(nameof(ClearTexts))]
    public void The_clear_screen_asks_for_a_review_in_the_players_language(string language, string header, string yes, string no)
    {
        // The sprite expectations are the same for both languages; only the texts differ.
        new GameRun(ScreenNames.Clear, language).Play($"""
            wait 0.1
            expect sound clear-fanfare
            expect text dlgHeaderText "{header}"
            expect text dlgBtnYesText "{yes}"
            expect text dlgBtnNoText "{no}"
            expect sprite reviewDlg dialogImg/hintDlg/dlgBG
            expect sprite BtnReview dialogImg/hintDlg/btnBGempty
            """);
    }

    [Fact]
    public void Review_and_share_open_their_pages_and_the_dialog_stays()
    {
        var run = new GameRun(ScreenNames.Clear).Play("""
            wait 0.1
            tap BtnReview
            expect url "https://play.google.com/store/apps/details?id=com.tolvane.marrowgate"
            expect shown reviewDlg
            tap BtnTweet
            expect url "https://twitter.com/intent/tweet?text="
            tap BtnLine
            expect url "https://line.me/R/msg/text/?"
            expect screen gameClear
            """);
        Assert.False(run.Find<GameClearController>().Fanfare.isPlaying);
        // Three taps, three pages: none of the buttons opens its page twice or not at all.
        Assert.Equal(3, run.Platform.OpenedUrls.Count);
    }

    [Fact]
    public void Back_to_the_title_wipes_the_save_but_the_consent_and_the_next_game_starts_fresh()
    {
        // The place is still 5 before the tap, so it is the return to the title that wipes it. The
        // fresh start then shows in the game: place 0, flag 0 cleared, light back at 2.3, and the
        // tutorial open again because firstBoot went with the save.
        new GameRun(ScreenNames.Clear, prefs: "pref privacyPolicy int 1\npref firstBoot int 1\npref currentPlace int 5\npref bslider float 2\npref gimmickFlag string 1,1,1,")
            .Play("""
                wait 0.1
                expect pref currentPlace 5
                tap BtnToTitle
                wait 0.1
                expect screen title
                expect pref currentPlace none
                expect pref bslider none
                expect pref privacyPolicy 1
                tap BtnStart
                wait 1.1
                expect place 0
                expect flag 0 0
                expect light 2.3
                expect shown BtnTutClose
                """);
    }

    [Fact]
    public void Without_consent_the_title_after_the_clear_screen_asks_again()
    {
        // Keeping the consent through the wipe must not create one: with none saved, the key stays
        // absent and the title asks.
        new GameRun(ScreenNames.Clear, prefs: "pref currentPlace int 5").Play("wait 0.1\ntap BtnToTitle\nwait 0.1\nexpect screen title\nexpect shown BtnPPAgree\nexpect pref privacyPolicy none");
    }
}
