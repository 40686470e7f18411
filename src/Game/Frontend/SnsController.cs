using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>The share buttons of the clear screen: a tweet and a LINE message, with no text filled in.</summary>
public sealed class SnsController : Component
{
    public void TweetBtn() => Runtime.Platform.OpenUrl(AppLinks.Tweet());

    public void LineBtn() => Runtime.Platform.OpenUrl(AppLinks.LineShare());
}
