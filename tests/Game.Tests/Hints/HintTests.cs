/*
 * Checks the hint feature from three sides: which hint the progress flags choose, whether the
 * pictures behind the hints exist and agree with the places they show, and what the dialogs do in
 * a running game. The first two sides call HintDialogs.ChooseHint and PictureCatalog directly,
 * without an engine. The last drives a GameRun by script and compares the loaded picture paths
 * with a set taken before the dialog opened, so a picture still held after closing fails the test.
 */
using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Hints;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Hints;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Tests.Art;
using BilliardBarEscape.Tests.Frontend;

namespace BilliardBarEscape.Tests.Hints;

public class HintTests
{
    /// <summary>
    /// Goes from the boot screen into the game. It taps neither the consent nor the tutorial away,
    /// so a run using it must preset privacyPolicy and firstBoot.
    /// </summary>
    private const string InGame = "wait 0.1\ntap BtnStart\nwait 1.1\n";

    /// <summary>The seven main stages' flags, in order, and the flags of the last two stages.</summary>
    private const string AllSeven = "DialSolved=1 TelephoneDialled=1 BatteryIn=1 ThreeDigitLockOpen=1 KeypadAccepted=1 BallsSetRight=1 LionLockOpen=1";

    /// <summary>Flag rows (name=value, the others 0) and the hint they give; -1 is none.</summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("TelephoneDialled=1 BatteryIn=1", 0)]
    [InlineData("DialSolved=1", 1)]
    [InlineData("DialSolved=1 TelephoneDialled=1", 2)]
    [InlineData("DialSolved=1 TelephoneDialled=1 BatteryIn=1", 3)]
    [InlineData("DialSolved=1 TelephoneDialled=1 BatteryIn=1 ThreeDigitLockOpen=1", 4)]
    [InlineData("DialSolved=1 TelephoneDialled=1 BatteryIn=1 ThreeDigitLockOpen=1 KeypadAccepted=1", 5)]
    [InlineData("DialSolved=1 TelephoneDialled=1 BatteryIn=1 ThreeDigitLockOpen=1 KeypadAccepted=1 BallsSetRight=1", 6)]
    [InlineData("DialSolved=1 TelephoneDialled=1 BatteryIn=1 ThreeDigitLockOpen=1 KeypadAccepted=1 LionLockOpen=1", 5)]
    [InlineData(AllSeven, 7)]
    [InlineData(AllSeven + " MugPosition=-1", 7)]
    [InlineData(AllSeven + " MugPosition=2", 7)]
    [InlineData(AllSeven + " MugPosition=1", 8)]
    [InlineData(AllSeven + " MugPosition=1 FourDigitLockOpen=1", -1)]
    [InlineData(AllSeven + " MugPosition=-1 FourDigitLockOpen=1", 7)]
    public void The_hint_is_the_first_stage_not_yet_done(string row, int hint)
    {
        var flags = new Dictionary<Flag, int>();
        foreach (var cell in row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = cell.Split('=');
            flags[Enum.Parse<Flag>(parts[0])] = int.Parse(parts[1]);
        }
        // Flags missing from the row read as 0. With DialSolved and TelephoneDialled set,
        // BatteryIn is the first stage open, which gives 2; with TelephoneDialled and BatteryIn
        // alone the answer stays 0, since later stages do not make up for an earlier one. The mug
        // stage counts as done at MugPosition 1, not at any non-zero value: -1 and 2 both give 7.
        Assert.Equal(hint, HintDialogs.ChooseHint(f => flags.GetValueOrDefault(f)));
    }

    [Fact]
    public void Every_hint_picture_and_frame_is_painted_at_the_size_of_its_place_in_the_dialog()
    {
        var catalog = new PictureCatalog();
        // Maps each path to the size it must be painted at. Entries are assigned by key, so a
        // picture named by more than one hint is simply written again.
        var wanted = new Dictionary<string, Vec2>
        {
            [HintUi.HintButtonPath] = new(90, 90),
            [HintContent.CloseButtonPath] = new(200, 72),
            [HintContent.MainPanelPath] = HintUi.MainPanelSize,
            [HintContent.TwoPicturePanelPath] = HintUi.TwoPicturePanelSize,
            [HintContent.ThreePicturePanelPath] = HintUi.ThreePicturePanelSize,
        };
        foreach (var (main, small) in HintContent.Content)
        {
            wanted[main] = HintUi.MainPictureSize;
            foreach (var path in small)
            {
                wanted[path] = HintUi.SmallPictureSize;
            }
        }
        foreach (var (path, size) in wanted)
        {
            using var bitmap = catalog.RenderBitmap(path);
            Assert.True(bitmap is not null, path + " is not painted");
            Assert.Equal(((int)size.X, (int)size.Y), (bitmap.Width, bitmap.Height));
            Assert.True(PictureRules.ShowsSomething(bitmap), path + " is empty");
        }
        // Compares both ways: a hint picture without a view fails, and so does a view that no hint
        // uses. The hintDlg/ paths are left out because they are the dialog's frames and buttons,
        // which show no place. Sorting makes the order of declaration irrelevant.
        Assert.Equal(wanted.Keys.Where(p => p.StartsWith("dialogImg/hint", StringComparison.Ordinal) && !p.Contains("hintDlg/")).Order(),
            HintPictures.Views.Keys.Order());
    }

    /// <summary>
    /// A hint shows a place through the pictures the place itself declares: once a place is built, a
    /// view of it naming a variant, a sprite or an overlay object the place does not have would leave
    /// the hint showing something the player never sees.
    /// </summary>
    [Fact]
    public void Hints_of_built_places_name_only_what_those_places_declare()
    {
        var catalog = new PictureCatalog();
        foreach (var (path, view) in HintPictures.Views)
        {
            // A place counts as built when it has both a layout and a painted background; views of
            // other places are passed over until then.
            if (PlaceLayouts.For(view.Place) is not { } layout || !catalog.Has(PlacePaths.Background(view.Place)))
            {
                continue;
            }
            Assert.True(catalog.Has(view.Background), $"{path}: {view.Background} is not painted");
            foreach (var (sprite, overlay) in view.Overlays)
            {
                Assert.True(catalog.Has(sprite), $"{path}: {sprite} is not painted");
                // The overlay is an index from 0, so a place with three overlays accepts 0 to 2.
                Assert.True(overlay < layout.Overlays.Length, $"{path}: place {view.Place} has no overlay {overlay}");
            }
        }
    }

    [Fact]
    public void A_watched_video_logs_the_unlock_and_closing_a_dialog_lets_go_of_its_pictures()
    {
        var run = new GameRun(ScreenNames.Boot, prefs: "pref privacyPolicy int 1\npref firstBoot int 1").Play(InGame);
        var res = run.Runtime.Resources;
        // Hint paths already loaded before the dialog opens are not the dialog's to release, so
        // the checks below leave them out.
        var before = res.LoadedPaths.ToHashSet();
        var log = new LogCapture();
        using (log)
        {
            // The video lasts 5 seconds by default; 5.1 goes past its end before BtnAdClose is
            // tapped.
            run.Play("tap BtnHint\nexpect shown hintDlg1\ntap BtnHintWatch\nwait 5.1\ntap BtnAdClose\nwait 0.1\nexpect shown hintDlg2");
        }
        var lines = log.Lines;
        Assert.Contains("finishedWatchRewardVideo", lines);
        // IndexOf gives -1 for a missing line, so this also fails when updateHintFlg was not
        // logged at all.
        Assert.True(lines.IndexOf("finishedWatchRewardVideo") < lines.IndexOf("updateHintFlg"));
        // No stage is done in this run, so the hint shown is number 0. Seeing its picture loaded
        // here gives the check for its absence below something to prove.
        Assert.Contains("dialogImg/hintImg/hint0", res.LoadedPaths);
        run.Play("tap BtnHintClose\nexpect hidden Canvas-Hint");
        Assert.DoesNotContain(res.LoadedPaths, p => p.StartsWith("dialogImg/hint", StringComparison.Ordinal) && !before.Contains(p));

        // A later opening and closing, after moving away and back, must release its pictures too.
        run.Play("tap MoveBtnLeft\ntap MoveBtnRight\nexpect place 0\ntap BtnHint\ntap BtnHintClose");
        Assert.DoesNotContain(res.LoadedPaths, p => p.StartsWith("dialogImg/hint", StringComparison.Ordinal) && !before.Contains(p));
    }

    [Fact]
    public void The_line_for_a_video_that_could_not_be_loaded_lets_go_of_its_pictures_when_closed()
    {
        // The ads line comes before the taps, so loading already fails by the time the hint asks
        // for a video.
        var run = new GameRun(ScreenNames.Boot, prefs: "pref privacyPolicy int 1\npref firstBoot int 1").Play("ads fail-to-load\n" + InGame);
        var res = run.Runtime.Resources;
        var before = res.LoadedPaths.ToHashSet();
        run.Play("tap BtnHint\ntap BtnHintWatch\nexpect shown BtnHintHostClose\nexpect sprite BtnHintHostClose dialogImg/hintDlg/btnBGempty");
        run.Play("tap BtnHintHostClose\nexpect hidden Canvas-Hint");
        Assert.DoesNotContain(res.LoadedPaths, p => p.StartsWith("dialogImg/hint", StringComparison.Ordinal) && !before.Contains(p));
        // Hiding the canvas is not enough: the game screen must also have left dialog mode.
        Assert.False(run.Find<GameScreenController>().IsDialogMode);
    }
}
