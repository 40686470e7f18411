using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Sound;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The title screen: the privacy-policy consent on first start, then start (the saved game), new
/// game (after a confirmation that deletes the save) and the privacy-policy page.
/// </summary>
public sealed class TitleController : Component
{
    public const string KEY_PP = SaveKeys.PrivacyPolicy;

    public UIButton startBtn = null!;
    public UIButton newGameBtn = null!;
    public UIButton ppBtn = null!;

    /// <summary>The Quit button, on a desktop only.</summary>
    public UIButton? quitBtn;
    public GameObject? quitBtnObj;
    public GameObject startBtnObj = null!;
    public GameObject newGameBtnObj = null!;
    public GameObject PrivacyPolicyBtnObj = null!;
    public GameObject newGameDlg = null!;
    public GameObject ppDlg = null!;
    public Sprite? ngDlgBgImg;
    public Sprite? btnBgImg;
    public UIImage ngDlgBg = null!;
    public UIImage btnYesBg = null!;
    public UIImage btnNoBg = null!;
    public UIText ngDlgText = null!;
    public UIText ngDlgYes = null!;
    public UIText ngDlgNo = null!;
    public UIText ppDlgCom = null!;
    public UIText ppDlgLink = null!;
    public UIText ppDlgYes = null!;
    public UIText ppDlgNo = null!;
    public AudioSource audioSE = null!;
    public AudioClip? btnSE;
    public int isPP;

    private IPreferenceStore Prefs => Runtime.Prefs;

    public override void Awake() => DisplayController.AdjustCamera();

    public override void Start()
    {
        newGameDlg.SetActive(false);
        ppDlg.SetActive(false);
        startBtnObj.SetActive(false);
        newGameBtnObj.SetActive(false);
        PrivacyPolicyBtnObj.SetActive(false);
        quitBtnObj?.SetActive(false);
        SoundController.Instance?.PlayBGM(ClipNames.TitleTheme);
        isPP = Prefs.GetInt(KEY_PP, 0);
        if (isPP == 0)
        {
            showPPdlg();
            return;
        }
        ShowButtons();
    }

    private void ShowButtons()
    {
        startBtnObj.SetActive(true);
        newGameBtnObj.SetActive(true);
        PrivacyPolicyBtnObj.SetActive(true);
        quitBtnObj?.SetActive(true);
    }

    public void showPPdlg()
    {
        ppDlgCom.text = Localization.Pick("このゲームは広告を表示します。\nプライバシーポリシーをご確認ください。", "This app show ads.\nPlease read our privacy policy.");
        ppDlgLink.text = Localization.Pick("プライバシーポリシー", "Privacy Policy");
        ppDlgYes.text = Localization.Pick("同意する", "Agree");
        ppDlgNo.text = Localization.Pick("同意しない", "Disagree");
        ppDlg.SetActive(true);
    }

    public void ppOK()
    {
        Prefs.SetInt(KEY_PP, 1);
        ppDlg.SetActive(false);
        AdBridge.Init(Runtime);
        ShowButtons();
    }

    /// <summary>How long the word that the game closes stays up after Disagree.</summary>
    public const float DisagreeNoticeSeconds = 2.5f;

    private bool _closing;

    /// <summary>
    /// Disagreeing quits the app; nothing is written, so the question comes again next time. The
    /// dialog first says so in one line, without its buttons, and the game closes a moment later.
    /// </summary>
    public void ppNO()
    {
        if (_closing)
        {
            return;
        }
        _closing = true;
        Log.Info("the privacy policy was not agreed to: the game closes");
        ppDlgCom.text = Localization.Pick("同意いただけないため、ゲームを終了します。", "Without your agreement the game closes.");
        ppDlgYes.gameObject.Parent?.SetActive(false);
        ppDlgNo.gameObject.Parent?.SetActive(false);
        StartCoroutine(QuitAfter(DisagreeNoticeSeconds));
    }

    private IEnumerator QuitAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Runtime.Platform.Quit();
    }

    /// <summary>The desktop's Quit: the store is flushed as the window closes.</summary>
    public void quitGame() => Runtime.Platform.Quit();

    public void privacyPolicy() =>
        Runtime.Platform.OpenUrl(AppLinks.PrivacyPolicy(Localization.IsJapanese));

    public void startGame()
    {
        PlayButtonSound();
        StartCoroutine(StartDelay(1.0f));
    }

    public void showNewGameDlg()
    {
        startBtn.interactable = false;
        newGameBtn.interactable = false;
        ppBtn.interactable = false;
        if (quitBtn is not null)
        {
            quitBtn.interactable = false;
        }
        ngDlgBgImg = Runtime.Resources.Load("dialogImg/hintDlg/dlgBG");
        btnBgImg = Runtime.Resources.Load("dialogImg/hintDlg/btnBGempty");
        ngDlgBg.sprite = ngDlgBgImg;
        btnYesBg.sprite = btnBgImg;
        btnNoBg.sprite = btnBgImg;
        ngDlgText.text = Localization.Pick("データを初期化して\n最初から始めますか？", "Delete save data and\nplay new game?");
        ngDlgYes.text = Localization.Pick("はい", "Yes");
        ngDlgNo.text = Localization.Pick("いいえ", "No");
        newGameDlg.SetActive(true);
    }

    public void closeNgDlg()
    {
        newGameDlg.SetActive(false);
        ngDlgBg.sprite = null;
        btnYesBg.sprite = null;
        btnNoBg.sprite = null;
        Runtime.Resources.Release(ngDlgBgImg);
        Runtime.Resources.Release(btnBgImg);
        Runtime.Resources.UnloadUnusedAssets();
        startBtn.interactable = true;
        newGameBtn.interactable = true;
        ppBtn.interactable = true;
        if (quitBtn is not null)
        {
            quitBtn.interactable = true;
        }
    }

    public void restartGame()
    {
        PlayButtonSound();
        isPP = Prefs.GetInt(KEY_PP, 0);
        ProgressStore.ResetSave(Prefs);
        StartCoroutine(StartDelay(1.0f));
    }

    private void PlayButtonSound()
    {
        audioSE.clip = btnSE;
        SoundController.ApplyEffectsVolume(audioSE);
        audioSE.Play();
    }

    public IEnumerator StartDelay(float _val)
    {
        yield return new WaitForSeconds(_val);
        Runtime.Scenes.LoadScene(ScreenNames.Game);
    }
}
