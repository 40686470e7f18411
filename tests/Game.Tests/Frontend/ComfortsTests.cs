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

        Assert.Equal(0.4f, run.Find<GameClearController>().audioSE.volume, 3);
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
        List<(int X, int Y, int Width, int Height)> monitors = [(0, 0, 1920, 1080), (-1600, 0, 1600, 900)];

        Assert.Equal(used, WindowMemory.OnSomeMonitor(new WindowPlacement(left, top, 540, 960, false), monitors));
    }

    [Theory]
    [InlineData(100, 80, 540, 960, 540, 960)] // fits: as it was
    [InlineData(100, 80, 900, 1600, 607, 1080)] // saved on a taller monitor: shrunk to this one, shape kept
    [InlineData(-1500, 0, 540, 960, 506, 900)] // on the shorter monitor at the left
    [InlineData(5000, 0, 900, 1600, 900, 1600)] // on no monitor: left for the caller to drop
    public void A_saved_window_shrinks_to_the_monitor_it_stands_on(int left, int top, int width, int height, int fitWidth, int fitHeight)
    {
        List<(int X, int Y, int Width, int Height)> monitors = [(0, 0, 1920, 1080), (-1600, 0, 1600, 900)];

        var fitted = WindowMemory.FitToMonitor(new WindowPlacement(left, top, width, height, false), monitors);

        Assert.Equal((fitWidth, fitHeight), (fitted.Width, fitted.Height));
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
