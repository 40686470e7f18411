using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Sound;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The clear screen: the fanfare, and the dialog that asks for a review, with a way back to a fresh
/// title. The save stays as it was until the player goes back to the title.
/// </summary>
public sealed class GameClearController : Component
{
    public const string KEY_PP = SaveKeys.PrivacyPolicy;

    public AudioSource audioSE = null!;
    public AudioClip? clearSE;
    public GameObject reviewDlg = null!;
    public Sprite? dlgBgImg;
    public Sprite? dlgBtnImg;
    public UIImage dlgBg = null!;
    public UIImage btnReviewBg = null!;
    public UIImage btnCloseBg = null!;
    public UIText dlgHeaderText = null!;
    public UIText dlgText = null!;
    public UIText dlgBtnYesText = null!;
    public UIText dlgBtnNoText = null!;
    public int isPP;

    public override void Awake() => DisplayController.AdjustCamera();

    public override void Start()
    {
        var res = Runtime.Resources;
        dlgBgImg = res.Load("dialogImg/hintDlg/dlgBG");
        dlgBtnImg = res.Load("dialogImg/hintDlg/btnBGempty");
        dlgBg.sprite = dlgBgImg;
        btnReviewBg.sprite = dlgBtnImg;
        btnCloseBg.sprite = dlgBtnImg;
        // The fanfare plays over silence: the bar's music stays behind the door.
        SoundController.Instance?.StopBGM();
        audioSE.clip = clearSE;
        SoundController.ApplyEffectsVolume(audioSE);
        audioSE.Play();
        dlgHeaderText.text = Localization.Pick("レビューのお願い", "Rate this game");
        dlgText.text = Localization.Pick("遊んでいただき、ありがとうございました！\nよろしければゲームのレビューをお願い致します。", "Thank you for playing! Would you mind giving me your review?");
        dlgBtnYesText.text = Localization.Pick("評価する", "OK");
        dlgBtnNoText.text = Localization.Pick("タイトル画面へ", "No, thanks");
    }

    /// <summary>The store page opens; the clear screen stays, so the player can still go back to the title.</summary>
    public void toReview()
    {
        audioSE.Stop();
        ReviewManager.Instance?.RequestReview();
    }

    public void returnToTitle()
    {
        audioSE.Stop();
        reviewDlg.SetActive(false);
        dlgBg.sprite = null;
        btnReviewBg.sprite = null;
        btnCloseBg.sprite = null;
        Runtime.Resources.Release(dlgBgImg);
        Runtime.Resources.Release(dlgBtnImg);
        Runtime.Resources.UnloadUnusedAssets();
        isPP = Runtime.Prefs.GetInt(KEY_PP, 0);
        ProgressStore.ResetSave(Runtime.Prefs);
        Runtime.Scenes.LoadScene(ScreenNames.Title);
    }
}
