using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>The boot screen: it goes on to the title once the app is up.</summary>
public sealed class InitController : Component
{
    public const string KEY_PP = SaveKeys.PrivacyPolicy;

    public override void Start() => Runtime.Scenes.LoadScene(ScreenNames.Title);
}
