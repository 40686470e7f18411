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

        FlagController.ResetSave(prefs);

        Assert.Equal("ja", prefs.GetString(OptionKeys.Language));
        Assert.Equal(0.3f, prefs.GetFloat(OptionKeys.MusicVolume));
        Assert.Equal(700, prefs.GetInt(OptionKeys.WindowWidth));
        Assert.False(prefs.HasKey(SaveKeys.CurrentPlace));
        Assert.False(prefs.HasKey(OptionKeys.Mute));
    }
}
