using BilliardBarEscape.Engine;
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
public sealed class GameMenuController(DialogMode dialogMode, SoundPlayer sound, TutorialDialog tutorial, DirectionalLight? light, GameMenuController.Parts parts)
    : Component, ILanguageAware
{
    public const float MaxBrightness = 2.0f;

    /// <summary>The menu's controls: its panel, the three sliders, the two switches' labels, the language buttons and the pictures of the menu buttons (Quit only on a desktop).</summary>
    public sealed record Parts(
        UIImage Panel,
        UISlider Brightness,
        UISlider Music,
        UISlider Effects,
        UIText MuteLabel,
        UIText TapAreasLabel,
        (string Choice, UIButton Button)[] Languages,
        UIImage Tutorial,
        UIImage Home,
        UIImage Back,
        UIImage? Quit);

    // The chosen language's plate glows amber, lit; the others keep the plain plate every button of
    // the menu has, so they read as ready to press (a dimmed plate read as switched off).
    private static readonly Rgba Chosen = new(1f, 0.78f, 0.38f, 1f);
    private static readonly Rgba NotChosen = Rgba.White;

    /// <summary>The menu is on screen.</summary>
    public bool IsOpen => gameObject.activeSelf;

    public override void Awake()
    {
        parts.Music.AddListener(v => SetVolume(OptionKeys.MusicVolume, v, volume => volume.BGM = v));
        parts.Effects.AddListener(v => SetVolume(OptionKeys.EffectsVolume, v, volume => volume.SE = v));
    }

    private void SetVolume(string key, float value, Action<SoundVolume> apply)
    {
        Runtime.Prefs.SetFloat(key, value);
        apply(sound.Volume);
    }

    public void ToggleMute()
    {
        var muted = !SoundOptions.Muted(Runtime.Prefs);
        Runtime.Prefs.SetInt(OptionKeys.Mute, muted ? 1 : 0);
        sound.Volume.Mute = muted;
        ShowOptions();
    }

    public void ToggleTapAreas()
    {
        var shown = Runtime.Prefs.GetInt(OptionKeys.ShowTapAreas, 0) != 1;
        Runtime.Prefs.SetInt(OptionKeys.ShowTapAreas, shown ? 1 : 0);
        ShowOptions();
    }

    /// <summary>"ja", "en" or "system": kept at once, and every text on screen follows.</summary>
    public void SetLanguage(string choice)
    {
        Localization.Choose(Runtime, choice);
        Runtime.Prefs.Save();
    }

    public void LanguageChanged() => ShowOptions();

    /// <summary>The switches' labels say their state; the chosen language's button is lit.</summary>
    private void ShowOptions()
    {
        var prefs = Runtime.Prefs;
        parts.MuteLabel.text = SoundOptions.Muted(prefs) ? Localization.Pick(Runtime, "消音: オン", "Mute: On") : Localization.Pick(Runtime, "消音: オフ", "Mute: Off");
        parts.TapAreasLabel.text = prefs.GetInt(OptionKeys.ShowTapAreas, 0) == 1
            ? Localization.Pick(Runtime, "タップ場所: 表示", "Tap areas: On")
            : Localization.Pick(Runtime, "タップ場所: 非表示", "Tap areas: Off");
        var choice = Localization.ChoiceInEffect(Runtime);
        foreach (var (option, button) in parts.Languages)
        {
            if (button.image is { } image)
            {
                image.color = option == choice ? Chosen : NotChosen;
            }
        }
    }

    public void Open()
    {
        dialogMode.Open(this);
        var res = Runtime.Resources;
        parts.Panel.sprite = res.Load("dialogImg/gameMenuDlg/gameMenuBG");
        parts.Tutorial.sprite = res.Load("dialogImg/gameMenuDlg/btn_gm_tut");
        parts.Home.sprite = res.Load("dialogImg/gameMenuDlg/btn_gm_home");
        parts.Back.sprite = res.Load("dialogImg/gameMenuDlg/btn_gm_back");
        if (parts.Quit is { } quit)
        {
            quit.sprite = res.Load("dialogImg/gameMenuDlg/btn_gm_quit");
        }
        parts.Brightness.maxValue = MaxBrightness;
        parts.Brightness.value = Runtime.Prefs.GetFloat(SaveKeys.Brightness, 0.0f);
        parts.Music.value = SoundOptions.Level(Runtime.Prefs, OptionKeys.MusicVolume);
        parts.Effects.value = SoundOptions.Level(Runtime.Prefs, OptionKeys.EffectsVolume);
        ShowOptions();
        gameObject.SetActive(true);
    }

    public void Close()
    {
        gameObject.SetActive(false);
        var value = parts.Brightness.value;
        Runtime.Prefs.SetFloat(SaveKeys.Brightness, value);
        Runtime.Prefs.Save();
        if (light is not null)
        {
            light.intensity = value + 2.3f;
        }
        foreach (var image in new[] { parts.Panel, parts.Tutorial, parts.Home, parts.Back, parts.Quit })
        {
            if (image is not null)
            {
                image.sprite = null;
            }
        }
        Runtime.Resources.UnloadUnusedAssets();
        dialogMode.Close(this);
    }

    /// <summary>The tutorial opens over the menu, which stays open underneath.</summary>
    public void OpenTutorial() => tutorial.Open();

    /// <summary>Nothing is saved here: the place was stored by the last move.</summary>
    public void BackToTitle()
    {
        sound.StopMusic();
        Runtime.Scenes.LoadScene(ScreenNames.Title);
    }

    /// <summary>The desktop's Quit: the menu closes as Back to game does (the brightness is kept), then the game closes and saves.</summary>
    public void Quit()
    {
        Close();
        Runtime.Platform.Quit();
    }
}
