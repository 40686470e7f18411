using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The game menu, on the menu dialog's own object: the brightness slider, the tutorial, back to the
/// title and back to the game. A new brightness shows once the menu closes. The player's own
/// settings sit between them: music and effects volume and mute (heard at once), the tap areas
/// shown without holding Space, and the language (every text changes at once).
/// </summary>
public sealed class GameMenuController : Component, ILanguageAware
{
    public const float MaxBrightness = 2.0f;

    public TutDlgController tutDlgController = null!;
    public UIImage gmBgImg = null!;
    public UIImage btnTutImg = null!;
    public UIImage btnHomeImg = null!;
    public UIImage btnBackImg = null!;

    /// <summary>The Quit button's picture, on a desktop only.</summary>
    public UIImage? btnQuitImg;
    public GameObject brightnessSlider = null!;
    public UISlider? dSlider;
    public GameObject directionalLight = null!;
    public DirectionalLight? dLight;

    public UISlider musicSlider = null!;
    public UISlider effectsSlider = null!;
    public UIText muteLabel = null!;
    public UIText tapAreasLabel = null!;

    /// <summary>The language buttons, each with the choice it stands for.</summary>
    public (string Choice, (UIButton Button, UIText Label) Control)[] languageButtons = [];

    // The chosen language's plate glows amber, lit; the others keep the plain plate every button of
    // the menu has, so they read as ready to press (a dimmed plate read as switched off).
    private static readonly Rgba Chosen = new(1f, 0.78f, 0.38f, 1f);
    private static readonly Rgba NotChosen = Rgba.White;

    /// <summary>The menu is on screen.</summary>
    public bool IsOpen => gameObject.activeSelf;

    private GamesceneController? Game => Find("GamesceneController")?.GetComponent<GamesceneController>();

    public override void Awake()
    {
        musicSlider.AddListener(v => SetVolume(OptionKeys.MusicVolume, v, volume => volume.BGM = v));
        effectsSlider.AddListener(v => SetVolume(OptionKeys.EffectsVolume, v, volume => volume.SE = v));
    }

    private void SetVolume(string key, float value, Action<SoundVolume> apply)
    {
        Runtime.Prefs.SetFloat(key, value);
        if (SoundController.Instance is { } sound)
        {
            apply(sound.volume);
        }
    }

    public void toggleMute()
    {
        var muted = !SoundOptions.Muted(Runtime.Prefs);
        Runtime.Prefs.SetInt(OptionKeys.Mute, muted ? 1 : 0);
        if (SoundController.Instance is { } sound)
        {
            sound.volume.Mute = muted;
        }
        ShowOptions();
    }

    public void toggleTapAreas()
    {
        var shown = Runtime.Prefs.GetInt(OptionKeys.ShowTapAreas, 0) != 1;
        Runtime.Prefs.SetInt(OptionKeys.ShowTapAreas, shown ? 1 : 0);
        ShowOptions();
    }

    /// <summary>"ja", "en" or "system": kept at once, and every text on screen follows.</summary>
    public void setLanguage(string choice)
    {
        Localization.Choose(Runtime, choice);
        Runtime.Prefs.Save();
    }

    public void LanguageChanged() => ShowOptions();

    /// <summary>The switches' labels say their state; the chosen language's button is lit.</summary>
    private void ShowOptions()
    {
        var prefs = Runtime.Prefs;
        muteLabel.text = SoundOptions.Muted(prefs) ? Localization.Pick("消音: オン", "Mute: On") : Localization.Pick("消音: オフ", "Mute: Off");
        tapAreasLabel.text = prefs.GetInt(OptionKeys.ShowTapAreas, 0) == 1
            ? Localization.Pick("タップ場所: 表示", "Tap areas: On")
            : Localization.Pick("タップ場所: 非表示", "Tap areas: Off");
        var choice = Localization.ChoiceInEffect(Runtime);
        foreach (var (option, (button, _)) in languageButtons)
        {
            if (button.image is { } image)
            {
                image.color = option == choice ? Chosen : NotChosen;
            }
        }
    }

    public void openGmDlg()
    {
        Game?.dlgModeOn();
        initialSetUp();
        gameObject.SetActive(true);
    }

    public void initialSetUp()
    {
        var res = Runtime.Resources;
        gmBgImg.sprite = res.Load("dialogImg/gameMenuDlg/gameMenuBG");
        btnTutImg.sprite = res.Load("dialogImg/gameMenuDlg/btn_gm_tut");
        btnHomeImg.sprite = res.Load("dialogImg/gameMenuDlg/btn_gm_home");
        btnBackImg.sprite = res.Load("dialogImg/gameMenuDlg/btn_gm_back");
        if (btnQuitImg is not null)
        {
            btnQuitImg.sprite = res.Load("dialogImg/gameMenuDlg/btn_gm_quit");
        }
        dLight = directionalLight.GetComponent<DirectionalLight>();
        dSlider = brightnessSlider.GetComponent<UISlider>();
        if (dSlider is not null)
        {
            dSlider.maxValue = MaxBrightness;
            dSlider.value = Runtime.Prefs.GetFloat(SaveKeys.Brightness, 0.0f);
        }
        musicSlider.value = SoundOptions.Level(Runtime.Prefs, OptionKeys.MusicVolume);
        effectsSlider.value = SoundOptions.Level(Runtime.Prefs, OptionKeys.EffectsVolume);
        ShowOptions();
    }

    public void closeGmDlg()
    {
        gameObject.SetActive(false);
        var value = dSlider?.value ?? 0.0f;
        Runtime.Prefs.SetFloat(SaveKeys.Brightness, value);
        Runtime.Prefs.Save();
        if (dLight is not null)
        {
            dLight.intensity = value + 2.3f;
        }
        gmBgImg.sprite = null;
        btnTutImg.sprite = null;
        btnHomeImg.sprite = null;
        btnBackImg.sprite = null;
        if (btnQuitImg is not null)
        {
            btnQuitImg.sprite = null;
        }
        Runtime.Resources.UnloadUnusedAssets();
        Game?.dlgModeOff();
    }

    /// <summary>The tutorial opens over the menu, which stays open underneath.</summary>
    public void openTut() => tutDlgController.openTutDlg();

    /// <summary>Nothing is saved here: the place was stored by the last move.</summary>
    public void backToTitle()
    {
        SoundController.Instance?.StopBGM();
        Runtime.Scenes.LoadScene(ScreenNames.Title);
    }

    public void backToGame() => closeGmDlg();

    /// <summary>The desktop's Quit: the menu closes as Back to game does (the brightness is kept), then the game closes and saves.</summary>
    public void quitGame()
    {
        closeGmDlg();
        Runtime.Platform.Quit();
    }
}
