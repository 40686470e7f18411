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
}
