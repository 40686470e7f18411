using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Frontend;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The boot screen: it makes the sound player and the ad bridge "Admob" with its advertising service,
/// and the keyboard's player, which live for the whole run, and goes on to the title.
/// </summary>
public static class BootScreen
{
    public static void Build(Screen screen)
    {
        var runtime = screen.Runtime;
        screen.Add(new GameObject("Main Camera")).AddComponent(new Camera());
        var sound = screen.Add(new GameObject("SoundController"));
        sound.AddComponent(new SoundController
        {
            SE = [.. ClipNames.Effects.Select(runtime.Clips.Load)],
            BGM = [.. ClipNames.Music.Select(runtime.Clips.Load)],
        });
        screen.Add(new GameObject("Admob")).AddComponent(new AdmobController
        {
            ads = new AdSimulator(runtime, AppSettings.Current.AdSimulator),
        });
        screen.Add(new GameObject("KeyboardPlay")).AddComponent(new KeyboardPlay());
        screen.Add(new GameObject("HoverWatch")).AddComponent(new HoverWatch());
        NoticeBoardUi.Build(screen);
        screen.Add(new GameObject("InitController")).AddComponent(new InitController());
    }
}
