using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The clear screen: the fanfare, and the dialog that asks for a review, with a way back to a fresh
/// title. The save stays as it was until the player goes back to the title.
/// </summary>
public sealed class GameClearController(SoundPlayer sound, AudioClip? fanfareClip, AudioSource fanfare, GameClearController.ReviewDialog dialog) : Component
{
    /// <summary>The review dialog: its root and picture, its header and text, and its two buttons' pictures and labels.</summary>
    public sealed record ReviewDialog(GameObject Root, UIImage Background, UIText Header, UIText Text, UIImage ReviewPlate, UIText Review, UIImage ToTitlePlate, UIText ToTitle);

    private readonly DialogPictures _pictures = new(dialog.Background, dialog.ReviewPlate, dialog.ToTitlePlate);

    /// <summary>The fanfare's channel, at the effects volume.</summary>
    public AudioSource Fanfare => fanfare;

    public override void Awake() => DisplayController.AdjustCamera(Runtime);

    public override void Start()
    {
        _pictures.Load(Runtime.Resources);
        // The fanfare plays over silence: the bar's music stays behind the door.
        sound.StopMusic();
        fanfare.clip = fanfareClip;
        sound.ApplyEffectsVolume(fanfare);
        fanfare.Play();
        dialog.Header.text = Localization.Pick(Runtime, "レビューのお願い", "Rate this game");
        dialog.Text.text = Localization.Pick(Runtime, "遊んでいただき、ありがとうございました！\nよろしければゲームのレビューをお願い致します。", "Thank you for playing! Would you mind giving me your review?");
        dialog.Review.text = Localization.Pick(Runtime, "評価する", "OK");
        dialog.ToTitle.text = Localization.Pick(Runtime, "タイトル画面へ", "No, thanks");
    }

    /// <summary>The store page opens; the clear screen stays, so the player can still go back to the title.</summary>
    public void ToReview()
    {
        fanfare.Stop();
        Runtime.Platform.OpenUrl(AppLinks.StorePage(AppSettings.Current.StorePackageId));
    }

    public void ReturnToTitle()
    {
        fanfare.Stop();
        dialog.Root.SetActive(false);
        _pictures.Release(Runtime.Resources);
        ProgressStore.ResetSave(Runtime.Prefs);
        Runtime.Scenes.LoadScene(ScreenNames.Title);
    }
}
