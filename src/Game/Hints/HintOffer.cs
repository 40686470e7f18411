using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;
using BilliardBarEscape.Game.Frontend;

namespace BilliardBarEscape.Game.Hints;

/// <summary>The offer: watch a video to unlock the hint, or go back to the game.</summary>
/// <param name="ads">The ad bridge that plays the video.</param>
/// <param name="panel">The offer's panel picture.</param>
/// <param name="text">The question.</param>
/// <param name="watch">The watch button's picture and label.</param>
/// <param name="noThanks">The no-thanks button's picture and label.</param>
public sealed class HintOffer(AdmobController ads, UIImage panel, UIText text, (UIImage Plate, UIText Label) watch, (UIImage Plate, UIText Label) noThanks) : Component
{
    private readonly DialogPictures _pictures = new(panel, watch.Plate, noThanks.Plate);

    /// <summary>"No thanks": back to the game with nothing unlocked.</summary>
    public event Action? Declined;

    /// <summary>The watch button was pressed for a video the service had not loaded: nothing will come back from the bridge.</summary>
    public event Action? VideoUnavailable;

    public void Open()
    {
        _pictures.Load(Runtime.Resources);
        watch.Plate.gameObject.SetActive(true);
        noThanks.Plate.gameObject.SetActive(true);
        text.text = Localization.Pick(Runtime, "広告動画を見てヒントを\n入手しますか？", "Watch Ads and get free hint?");
        watch.Label.text = Localization.Pick(Runtime, "見る", "Yes");
        noThanks.Label.text = Localization.Pick(Runtime, "やめておく", "No thanks");
        gameObject.SetActive(true);
    }

    /// <summary>
    /// The watch button: the offer goes and the video plays over the hint dialogs, which stay shown
    /// and in dialog mode to hear how it ended.
    /// </summary>
    public void Watch()
    {
        Close();
        var ready = ads.rewardBasedVideo?.IsLoaded() == true;
        ads.showAdmobRewardVideo();
        if (!ready)
        {
            VideoUnavailable?.Invoke();
        }
    }

    /// <summary>"No thanks": back to the game with nothing unlocked.</summary>
    public void NoThanks()
    {
        Close();
        Declined?.Invoke();
    }

    private void Close()
    {
        gameObject.SetActive(false);
        _pictures.Release(Runtime.Resources);
    }
}
