using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The boot screen: a player who has already agreed to the privacy policy gets the advertising
/// service at once, then the title opens.
/// </summary>
public sealed class InitController : Component
{
    public const string KEY_PP = SaveKeys.PrivacyPolicy;

    public override void Start()
    {
        if (Runtime.Prefs.GetInt(KEY_PP, 0) == 1)
        {
            AdBridge.Init(Runtime);
        }
        Runtime.Scenes.LoadScene(ScreenNames.Title);
    }
}
