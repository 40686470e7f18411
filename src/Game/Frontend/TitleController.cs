using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The title screen: the privacy-policy consent on first start, then start (the saved game), new
/// game (after a confirmation that deletes the save) and the privacy-policy page.
/// </summary>
public sealed class TitleController(
    SoundPlayer sound,
    AdmobController ads,
    AudioClip? buttonClip,
    AudioSource buttonSound,
    TitleController.Buttons buttons,
    TitleController.ConsentDialog consent,
    TitleController.NewGameDialog newGame) : Component
{
    /// <summary>The title's buttons; Quit only on a desktop.</summary>
    public sealed record Buttons(UIButton Start, UIButton NewGame, UIButton PrivacyPolicy, UIButton? Quit)
    {
        public IEnumerable<UIButton> All => new[] { Start, NewGame, PrivacyPolicy, Quit }.OfType<UIButton>();
    }

    /// <summary>The consent dialog: its root, its text, the link's label and the two answers' labels.</summary>
    public sealed record ConsentDialog(GameObject Root, UIText Text, UIText Link, UIText Agree, UIText Disagree);

    /// <summary>The new-game confirmation: its root and picture, its text, and the two answers' pictures and labels.</summary>
    public sealed record NewGameDialog(GameObject Root, UIImage Background, UIText Text, UIImage YesPlate, UIText Yes, UIImage NoPlate, UIText No);

    /// <summary>How long the word that the game closes stays up after Disagree.</summary>
    public const float DisagreeNoticeSeconds = 2.5f;

    private readonly DialogPictures _newGamePictures = new(newGame.Background, newGame.YesPlate, newGame.NoPlate);
    private bool _closing;

    private IPreferenceStore Prefs => Runtime.Prefs;

    /// <summary>The button's sound, playing at the effects volume (the clear screen's fanfare and the tests listen to it).</summary>
    public AudioSource ButtonSound => buttonSound;

    public override void Awake() => DisplayController.AdjustCamera(Runtime);

    public override void Start()
    {
        newGame.Root.SetActive(false);
        consent.Root.SetActive(false);
        ShowButtons(false);
        sound.PlayMusic(ClipNames.TitleTheme);
        if (Prefs.GetInt(SaveKeys.PrivacyPolicy, 0) == 0)
        {
            ShowConsent();
            return;
        }
        ShowButtons(true);
    }

    private void ShowButtons(bool shown)
    {
        foreach (var b in buttons.All)
        {
            b.gameObject.SetActive(shown);
        }
    }

    private void ShowConsent()
    {
        consent.Text.text = Localization.Pick(Runtime, "このゲームは広告を表示します。\nプライバシーポリシーをご確認ください。", "This app show ads.\nPlease read our privacy policy.");
        consent.Link.text = Localization.Pick(Runtime, "プライバシーポリシー", "Privacy Policy");
        consent.Agree.text = Localization.Pick(Runtime, "同意する", "Agree");
        consent.Disagree.text = Localization.Pick(Runtime, "同意しない", "Disagree");
        consent.Root.SetActive(true);
    }

    public void Agree()
    {
        Prefs.SetInt(SaveKeys.PrivacyPolicy, 1);
        consent.Root.SetActive(false);
        ads.AdmobInit();
        ShowButtons(true);
    }

    /// <summary>
    /// Disagreeing quits the app; nothing is written, so the question comes again next time. The
    /// dialog first says so in one line, without its buttons, and the game closes a moment later.
    /// </summary>
    public void Disagree()
    {
        if (_closing)
        {
            return;
        }
        _closing = true;
        Log.Info("the privacy policy was not agreed to: the game closes");
        consent.Text.text = Localization.Pick(Runtime, "同意いただけないため、ゲームを終了します。", "Without your agreement the game closes.");
        consent.Agree.gameObject.Parent?.SetActive(false);
        consent.Disagree.gameObject.Parent?.SetActive(false);
        StartCoroutine(QuitAfter(DisagreeNoticeSeconds));
    }

    private IEnumerator QuitAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Runtime.Platform.Quit();
    }

    /// <summary>The desktop's Quit: the store is flushed as the window closes.</summary>
    public void Quit() => Runtime.Platform.Quit();

    public void OpenPrivacyPolicy() =>
        Runtime.Platform.OpenUrl(AppLinks.PrivacyPolicy(Localization.IsJapanese(Runtime)));

    public void StartGame()
    {
        PlayButtonSound();
        StartCoroutine(ToTheGame(1.0f));
    }

    public void ShowNewGameDialog()
    {
        SetButtonsInteractable(false);
        _newGamePictures.Load(Runtime.Resources);
        newGame.Text.text = Localization.Pick(Runtime, "データを初期化して\n最初から始めますか？", "Delete save data and\nplay new game?");
        newGame.Yes.text = Localization.Pick(Runtime, "はい", "Yes");
        newGame.No.text = Localization.Pick(Runtime, "いいえ", "No");
        newGame.Root.SetActive(true);
    }

    public void CloseNewGameDialog()
    {
        newGame.Root.SetActive(false);
        _newGamePictures.Release(Runtime.Resources);
        SetButtonsInteractable(true);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (var b in buttons.All)
        {
            b.interactable = interactable;
        }
    }

    public void StartNewGame()
    {
        PlayButtonSound();
        ProgressStore.ResetSave(Prefs);
        StartCoroutine(ToTheGame(1.0f));
    }

    private void PlayButtonSound()
    {
        buttonSound.clip = buttonClip;
        sound.ApplyEffectsVolume(buttonSound);
        buttonSound.Play();
    }

    private IEnumerator ToTheGame(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Runtime.Scenes.LoadScene(ScreenNames.Game);
    }
}
