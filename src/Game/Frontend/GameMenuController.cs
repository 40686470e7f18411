using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The game menu, on the menu dialog's own object: the brightness slider, the tutorial, back to the
/// title and back to the game. A new brightness shows once the menu closes.
/// </summary>
public sealed class GameMenuController : Component
{
    public const float MaxBrightness = 2.0f;

    public TutDlgController tutDlgController = null!;
    public UIImage gmBgImg = null!;
    public UIImage btnTutImg = null!;
    public UIImage btnHomeImg = null!;
    public UIImage btnBackImg = null!;
    public GameObject brightnessSlider = null!;
    public UISlider? dSlider;
    public GameObject directionalLight = null!;
    public DirectionalLight? dLight;

    /// <summary>The menu is on screen.</summary>
    public bool IsOpen => gameObject.activeSelf;

    private GamesceneController? Game => Find("GamesceneController")?.GetComponent<GamesceneController>();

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
        dLight = directionalLight.GetComponent<DirectionalLight>();
        dSlider = brightnessSlider.GetComponent<UISlider>();
        if (dSlider is not null)
        {
            dSlider.maxValue = MaxBrightness;
            dSlider.value = Runtime.Prefs.GetFloat(SaveKeys.Brightness, 0.0f);
        }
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
}
