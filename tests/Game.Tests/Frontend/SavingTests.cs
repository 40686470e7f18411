using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Tests.Engine;

namespace BilliardBarEscape.Tests.Frontend;

/// <summary>What a crash or a kill leaves on disk, and what the player hears when nothing can be saved.</summary>
public sealed class SavingTests : IDisposable
{
    private static readonly TimeSpan HalfASecond = TimeSpan.FromSeconds(0.5);

    private readonly string _dir = Directory.CreateTempSubdirectory("bbe-saving-").FullName;

    private string File1 => Path.Combine(_dir, "prefs.json");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>Neither the consent nor the place is flushed by the game; both are on disk half a second later all the same.</summary>
    [Fact]
    public void The_consent_and_every_move_are_on_disk_within_half_a_second()
    {
        var run = new GameRun(ScreenNames.Boot, store: new FilePreferenceStore(File1));
        run.Play("wait 0.1\ntap BtnPPAgree\n");
        Assert.True(PreferenceStoreTests.WaitFor(() => PreferenceStoreTests.OnDisk(File1, "ints", "privacyPolicy") is 1, HalfASecond),
            "the consent is not on disk");

        run.Play("tap BtnStart\nwait 1.1\ntap BtnTutClose\ntap MoveBtnLeft\nexpect place 1\n");
        Assert.True(PreferenceStoreTests.WaitFor(() => PreferenceStoreTests.OnDisk(File1, "ints", "currentPlace") is 1, HalfASecond),
            "the move to place 1 is not on disk");
        run.Play("tap MoveBtnRight\nexpect place 0\ntap MoveBtnCenter\nexpect place 10\n");
        Assert.True(PreferenceStoreTests.WaitFor(() => PreferenceStoreTests.OnDisk(File1, "ints", "currentPlace") is 10, HalfASecond),
            "the move to place 10 is not on disk");
    }

    [Theory]
    [InlineData("English", "Your progress cannot be saved right now.\nThe game tries again at your next step.")]
    [InlineData("Japanese", "現在、進行状況を保存できません。\n次の操作で、もう一度保存を試みます。")]
    public void The_player_is_told_once_when_progress_cannot_be_saved(string language, string text)
    {
        var run = new GameRun(ScreenNames.Boot, language, "pref privacyPolicy int 1\npref firstBoot int 1");
        run.Play("wait 0.1\ntap BtnStart\nwait 1.1\nexpect hidden saveNotice\n");
        run.Prefs.SaveFailing = true;
        run.Play($"wait 0.1\nexpect shown saveNotice\nexpect text saveNoticeText \"{text.Replace("\n", "\\n")}\"\ntap MoveBtnLeft\nexpect place 1\n");
        // Once: the failures that follow, move after move, say nothing more.
        run.Play("wait 6\nexpect hidden saveNotice\ntap MoveBtnRight\nwait 0.5\nexpect hidden saveNotice\n");
        // A save that went through in between, then a new failure: the player hears of it again.
        run.Prefs.SaveFailing = false;
        run.Play("wait 0.1\n");
        run.Prefs.SaveFailing = true;
        run.Play("wait 0.1\nexpect shown saveNotice\n");
    }
}
