using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Frontend;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game;

/// <summary>
/// What the whole run shares: the sound player, the ad bridge with its advertising service, and
/// the keyboard's player. They are made once, when the game is put into an engine, live on objects
/// that survive every screen change, and are handed to each screen as it is built.
/// </summary>
public sealed class GameServices
{
    private bool _attached;

    /// <param name="runtime">The engine the run plays in.</param>
    /// <param name="music">The music clips the sound player knows (a test may leave them out).</param>
    public GameServices(EngineRuntime runtime, IEnumerable<string>? music = null)
    {
        Sound = new SoundPlayer([.. ClipNames.Effects.Select(runtime.Clips.Load)], [.. (music ?? ClipNames.Music).Select(runtime.Clips.Load)]);
        Ads = new AdmobController(new AdSimulator(runtime, AppSettings.Current.AdSimulator));
        Keyboard = new KeyboardPlay();
    }

    public SoundPlayer Sound { get; }

    public AdmobController Ads { get; }

    public KeyboardPlay Keyboard { get; }

    /// <summary>Puts the run's objects on the first screen built (the boot screen, or the screen a test starts on); from there they follow every screen.</summary>
    public void Attach(Screen screen)
    {
        if (_attached)
        {
            return;
        }
        _attached = true;
        screen.Add(new GameObject("SoundController")).AddComponent(Sound);
        screen.Add(new GameObject("Admob")).AddComponent(Ads);
        screen.Add(new GameObject("KeyboardPlay")).AddComponent(Keyboard);
        screen.Add(new GameObject("HoverWatch")).AddComponent(new HoverWatch());
        NoticeBoardUi.Build(screen);
    }
}
