using BilliardBarEscape.Desktop;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Frontend;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Frontend;

public class ComfortsTests
{
    [Fact]
    public void Each_screen_has_its_music_and_the_fanfare_plays_over_silence_at_the_effects_volume()
    {
        var run = new GameRun(ScreenNames.Boot, prefs: "pref privacyPolicy int 1\npref firstBoot int 1\npref optEffectsVolume float 0.4").Play("""
            wait 0.1
            expect music title-theme
            tap BtnStart
            wait 1.1
            expect music bar-ambience
            """);

        run.Runtime.Scenes.LoadScene(ScreenNames.Clear);
        run.Play("wait 0.1\nexpect music none\nexpect sound clear-fanfare");

        Assert.Equal(0.4f, run.Find<GameClearController>().Fanfare.volume, 3);
    }

    [Fact]
    public void A_new_game_keeps_the_players_own_settings()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(OptionKeys.Language, "ja");
        prefs.SetFloat(OptionKeys.MusicVolume, 0.3f);
        prefs.SetInt(OptionKeys.WindowWidth, 700);
        prefs.SetInt(SaveKeys.CurrentPlace, 12);

        ProgressStore.ResetSave(prefs);

        Assert.Equal("ja", prefs.GetString(OptionKeys.Language));
        Assert.Equal(0.3f, prefs.GetFloat(OptionKeys.MusicVolume));
        Assert.Equal(700, prefs.GetInt(OptionKeys.WindowWidth));
        Assert.False(prefs.HasKey(SaveKeys.CurrentPlace));
        Assert.False(prefs.HasKey(OptionKeys.Mute));
    }

    [Theory]
    [InlineData(100, 80, true)] // on the main monitor
    [InlineData(-1500, 200, true)] // on the monitor to its left
    [InlineData(1800, 100, true)] // mostly off the right edge, its left end still grabbable
    [InlineData(1900, 100, false)] // only a sliver shows
    [InlineData(5000, 100, false)] // where a monitor used to be
    [InlineData(300, -600, false)] // only its bottom shows: the title bar is out of reach
    [InlineData(-1500, 1200, false)] // below the left monitor, which is shorter
    public void A_saved_window_place_counts_only_where_a_monitor_shows_its_top(int left, int top, bool used)
    {
        List<DesktopRect> monitors = [new(0, 0, 1920, 1080), new(-1600, 0, 1600, 900)];

        Assert.Equal(used, WindowMemory.OnSomeMonitor(new WindowPlacement(left, top, 540, 960, false), monitors));
    }

    /// <summary>
    /// Where the window goes once its frame is known. The main monitor has a 30 px panel at the top;
    /// the frame is a 20 px title bar and 1 px borders; the monitor at the left has no window manager's frame.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 80, 540, 960, true, 100, 80, 540, 960)] // fits: exactly where it was
    [InlineData(true, 100, 80, 900, 1600, true, 100, 30, 578, 1029)] // saved on a taller monitor: fitted below the panel, title bar included
    [InlineData(false, 0, 0, 540, 960, true, 689, 64, 540, 960)] // no place kept: centred in the usable area, frame included
    [InlineData(true, -1500, 0, 540, 960, false, -1500, 0, 506, 900)] // on the shorter monitor at the left, without a frame
    [InlineData(true, 100, 80, 200, 300, true, 100, 80, 270, 480)] // never below the smallest window
    public void A_window_settles_at_its_saved_corner_or_fitted_to_the_usable_area(bool kept, int left, int top, int width, int height, bool framed,
        int wantLeft, int wantTop, int wantWidth, int wantHeight)
    {
        List<(DesktopRect, DesktopRect)> monitors =
        [
            (new(0, 0, 1920, 1080), new(0, 30, 1920, 1050)),
            (new(-1600, 0, 1600, 900), new(-1600, 0, 1600, 900)),
        ];
        var frame = framed ? new FrameBorders(20, 1, 1, 1) : default;

        var settled = WindowMemory.Settle(new WindowPlacement(left, top, width, height, false), kept ? (left, top) : null, frame, monitors);

        Assert.Equal((wantLeft, wantTop, wantWidth, wantHeight), (settled.Left, settled.Top, settled.Width, settled.Height));
    }

    [Theory]
    [InlineData("pref windowLeft int 10\npref windowTop int 10\npref windowWidth int 540\npref windowHeight int 960", true)]
    [InlineData("pref windowLeft int 10\npref windowTop int 10\npref windowWidth int 540", false)]
    [InlineData("pref windowLeft int 10\npref windowTop int 10\npref windowWidth int 0\npref windowHeight int 960", false)]
    [InlineData("pref windowLeft int 10\npref windowTop int 10\npref windowWidth int 540\npref windowHeight int 99999", false)]
    public void A_saved_window_is_used_only_when_whole_and_of_a_window_size(string prefs, bool used)
    {
        var store = new MemoryPreferenceStore();
        GameRun.ApplyPrefs(prefs, store);

        Assert.Equal(used, WindowMemory.Load(store) is not null);
    }
}
