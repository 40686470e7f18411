using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game;

/// <summary>Puts the game's screens into an engine and starts it on the boot screen.</summary>
public static class GameApp
{
    public static void Install(EngineRuntime runtime)
    {
        PlaceTable.Check();
        runtime.Scenes.Register(ScreenNames.Boot, BootScreen.Build);
        runtime.Scenes.Register(ScreenNames.Title, TitleScreen.Build);
        runtime.Scenes.Register(ScreenNames.Game, GameScreen.Build);
        runtime.Scenes.Register(ScreenNames.Clear, ClearScreen.Build);
    }

    public static EngineRuntime Start(EngineRuntime runtime)
    {
        Install(runtime);
        runtime.Boot(ScreenNames.Boot);
        return runtime;
    }
}
