using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Screens;

/// <summary>The boot screen: it makes the sound player, which lives for the whole run, and moves on.</summary>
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
            BGM = [],
        });
        screen.Add(new GameObject("Boot")).AddComponent(new BootController());
    }
}

/// <summary>Before the boot screen's first frame: go on to the next screen.</summary>
public sealed class BootController : Component
{
    public override void Start() => Runtime.Scenes.LoadScene(ScreenNames.Game);
}
