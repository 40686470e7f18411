using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Frontend;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The boot screen: it puts the run's services on their surviving objects (the sound player, the ad
/// bridge "Admob" with its advertising service, the keyboard's player) and goes on to the title.
/// </summary>
public static class BootScreen
{
    public static void Build(Screen screen, GameServices services)
    {
        screen.Add(new GameObject("Main Camera")).AddComponent(new Camera());
        services.Attach(screen);
        screen.Add(new GameObject("InitController")).AddComponent(new InitController(services.Ads));
    }
}
