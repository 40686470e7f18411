namespace BilliardBarEscape.Game.Ads;

/// <summary>
/// The advertising service's client as the game uses it: start the service, a banner at the bottom
/// of the screen, and one rewarded video with load, is-loaded, show and seven events. The events may
/// be raised on a thread of the service, not on the game's main thread.
/// </summary>
public interface IAdsClient
{
    void Initialize(string appId);

    IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position);

    /// <summary>The service's single rewarded-video instance.</summary>
    IRewardBasedVideoAd RewardBasedVideo { get; }
}

/// <summary>A banner; once loaded it stays on screen.</summary>
public interface IBannerView
{
    void LoadAd(AdRequest request);
}

/// <summary>The one rewarded video of the service.</summary>
public interface IRewardBasedVideoAd
{
    event EventHandler<EventArgs>? OnAdLoaded;

    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    event EventHandler<EventArgs>? OnAdOpening;

    event EventHandler<EventArgs>? OnAdStarted;

    event EventHandler<Reward>? OnAdRewarded;

    event EventHandler<EventArgs>? OnAdClosed;

    event EventHandler<EventArgs>? OnAdLeavingApplication;

    /// <summary>Asks for a video; may be called from any thread.</summary>
    void LoadAd(AdRequest request, string adUnitId);

    bool IsLoaded();

    void Show();
}

/// <summary>An ad request; the game always sends one built with no options.</summary>
public sealed class AdRequest
{
    private AdRequest()
    {
    }

    public sealed class Builder
    {
        public AdRequest Build() => new();
    }
}

/// <summary>A banner's size in UI units.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The standard banner, 320 x 50.</summary>
    public static readonly AdSize Banner = new(320, 50);
}

public enum AdPosition
{
    Top,
    Bottom,
}

public sealed class AdFailedToLoadEventArgs : EventArgs
{
    public string Message { get; init; } = "";
}

/// <summary>What a watched video pays: a reward type and an amount.</summary>
public sealed class Reward : EventArgs
{
    public string Type { get; init; } = "";

    public double Amount { get; init; }
}
