using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game;

/// <summary>Puts the game's screens into an engine and starts it on the boot screen.</summary>
public static class GameApp
{
    /// <summary>Registers the four screens, each built with the run's shared services.</summary>
    public static GameServices Install(EngineRuntime runtime)
    {
        PlaceTable.Check();
        var services = new GameServices(runtime);
        runtime.Scenes.Register(ScreenNames.Boot, screen => BootScreen.Build(screen, services));
        runtime.Scenes.Register(ScreenNames.Title, screen => TitleScreen.Build(screen, services));
        runtime.Scenes.Register(ScreenNames.Game, screen => GameScreen.Build(screen, services));
        runtime.Scenes.Register(ScreenNames.Clear, screen => ClearScreen.Build(screen, services));
        return services;
    }

    public static EngineRuntime Start(EngineRuntime runtime)
    {
        Install(runtime);
        runtime.Boot(ScreenNames.Boot);
        return runtime;
    }
}
