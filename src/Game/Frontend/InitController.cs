using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The boot screen: a player who has already agreed to the privacy policy gets the advertising
/// service at once, then the title opens.
/// </summary>
public sealed class InitController(AdmobController ads) : Component
{
    public override void Start()
    {
        if (Runtime.Prefs.GetInt(SaveKeys.PrivacyPolicy, 0) == 1)
        {
            ads.AdmobInit();
        }
        Runtime.Scenes.LoadScene(ScreenNames.Title);
    }
}
