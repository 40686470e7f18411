using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Frontend;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The game screen's menu button (top left of the top band, with room beside it for the hint
/// button), the game menu and the tutorial, each dialog on a canvas of its own over the picture.
/// </summary>
public static class GameMenuUi
{
    public const string MenuButtonPath = "ui/btnMenu";
    public const string SliderTrackPath = "ui/sliderTrack";
    public const string SliderHandlePath = "ui/sliderHandle";
    public const string TutorialPrevPath = "dialogImg/tutDlg/btnPrev";
    public const string TutorialNextPath = "dialogImg/tutDlg/btnNext";

    private static readonly Rgba Ink = Rgba.FromHex(0xF6E7C8);
    private static readonly Rgba Brass = Rgba.FromHex(0xF1D386);
    private static readonly Rgba DialogInk = Rgba.FromHex(0x2A1A10);

    public static void Build(Screen screen, GameObject mainCanvas, MainUIManager ui, GamesceneController controller, GameObject light)
    {
        var res = screen.Runtime.Resources;
        var tutorial = BuildTutorial(screen, ui, res);
        var menu = BuildMenu(screen, tutorial, light, res);
        tutorial.gameMenu = menu;
        controller.tutDlg = tutorial;

        var button = UiKit.Node(mainCanvas, "BtnMenu", UiKit.TopLeft, new Vec2(0, 1), new Vec2(10, -10), new Vec2(90, 90));
        ui.moveBtns.Add(UiKit.Button(button, res.Load(MenuButtonPath), menu.openGmDlg));
    }

    private static GameMenuController BuildMenu(Screen screen, TutDlgController tutorial, GameObject light, ResourceSystem res)
    {
        var canvas = UiKit.Canvas(screen, "Canvas-Menu", order: 30);
        var dlg = UiKit.Fill(canvas, "gameMenuDlg");
        var menu = new GameMenuController { tutDlgController = tutorial, directionalLight = light };
        UiKit.Scrim(dlg, new Rgba(0, 0, 0, 0.55f));

        // A little above the middle: its foot stays clear of the banner.
        var panel = UiKit.Node(dlg, "gameMenuBG", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 24), new Vec2(480, MenuHeight));
        menu.gmBgImg = UiKit.Image(panel, null);
        UiKit.LocalText(At(panel, "gameMenuTitle", 0, -22, 400, 60), "メニュー", "Menu", 40, Brass);

        UiKit.LocalText(At(panel, "brightnessLabel", 0, -98, 400, 40), "画面の明るさ", "Brightness", 30, Ink);
        menu.brightnessSlider = Slider(At(panel, "BrightnessSlider", 0, -138, 360, 40), 0f, GameMenuController.MaxBrightness, res);
        UiKit.LocalText(At(panel, "brightnessDark", -140, -178, 140, 32), "暗い", "Dark", 26, Ink, TextAnchor.MiddleLeft);
        UiKit.LocalText(At(panel, "brightnessBright", 140, -178, 140, 32), "明るい", "Bright", 26, Ink, TextAnchor.MiddleRight);

        // Sound: a slider each for music and effects, then the two switches.
        UiKit.LocalText(At(panel, "musicLabel", -150, -236, 120, 40), "音楽", "Music", 28, Ink, TextAnchor.MiddleLeft);
        menu.musicSlider = Slider(At(panel, "MusicVolumeSlider", 60, -236, 280, 40), 0f, 1f, res).GetComponent<UISlider>()!;
        UiKit.LocalText(At(panel, "effectsLabel", -150, -292, 120, 40), "効果音", "Effects", 28, Ink, TextAnchor.MiddleLeft);
        menu.effectsSlider = Slider(At(panel, "EffectsVolumeSlider", 60, -292, 280, 40), 0f, 1f, res).GetComponent<UISlider>()!;
        var plate = res.Load(OptionPlatePath);
        menu.muteLabel = OptionButton(panel, "BtnMute", -114, -346, 212, plate, menu.toggleMute).Label;
        menu.tapAreasLabel = OptionButton(panel, "BtnShowTapAreas", 114, -346, 212, plate, menu.toggleTapAreas).Label;

        UiKit.LocalText(At(panel, "languageLabel", 0, -416, 400, 40), "言語 / Language", "Language / 言語", 28, Ink);
        menu.languageButtons =
        [
            (Localization.ChooseJapanese, OptionButton(panel, "BtnLangJa", -140, -462, 132, plate, () => menu.setLanguage(Localization.ChooseJapanese), "日本語", "日本語")),
            (Localization.ChooseEnglish, OptionButton(panel, "BtnLangEn", 0, -462, 132, plate, () => menu.setLanguage(Localization.ChooseEnglish), "English", "English")),
            (Localization.FollowSystem, OptionButton(panel, "BtnLangSystem", 140, -462, 132, plate, () => menu.setLanguage(Localization.FollowSystem), "システム", "System")),
        ];

        menu.btnTutImg = MenuButton(panel, "BtnTutorial", -552, "遊び方", "How to play", menu.openTut);
        menu.btnHomeImg = MenuButton(panel, "BtnHome", -642, "タイトルへ戻る", "Back to title", menu.backToTitle);
        menu.btnBackImg = MenuButton(panel, "BtnBack", -732, "ゲームに戻る", "Back to game", menu.backToGame);
        if (screen.Runtime.Platform.CanQuit)
        {
            menu.btnQuitImg = MenuButton(panel, "BtnQuit", -822, "ゲームを終了", "Quit game", menu.quitGame);
        }

        dlg.AddComponent(menu);
        dlg.AddComponent(new ClosableDialog { closeButton = "BtnBack" });
        dlg.SetActive(false);
        return menu;
    }

    private const float MenuHeight = 960;

    /// <summary>The plate of the menu's small option buttons (the switches and the languages).</summary>
    public const string OptionPlatePath = "dialogImg/hintDlg/btnBGempty";

    /// <summary>A node hung from the top centre of the panel.</summary>
    private static GameObject At(GameObject panel, string name, float x, float top, float width, float height) =>
        UiKit.Node(panel, name, UiKit.Top, new Vec2(0.5f, 1), new Vec2(x, top), new Vec2(width, height));

    private static GameObject Slider(GameObject o, float min, float max, ResourceSystem res)
    {
        o.AddComponent(new UISlider
        {
            minValue = min,
            maxValue = max,
            trackSprite = res.Load(SliderTrackPath),
            handleSprite = res.Load(SliderHandlePath),
            fillColor = Rgba.FromHex(0xE8B04A),
        });
        return o;
    }

    /// <summary>A small plate button; the menu writes a switch's label itself, a language's label is fixed.</summary>
    private static (UIButton Button, UIText Label) OptionButton(GameObject panel, string name, float x, float top, float width, Sprite? plate, Action onClick,
        string japanese = "", string english = "")
    {
        var o = At(panel, name, x, top, width, 48);
        var button = UiKit.Button(o, plate, onClick);
        var label = UiKit.LocalText(UiKit.Fill(o, name + "Text"), japanese, english, 25, DialogInk);
        return (button, label);
    }

    /// <summary>A menu button: its picture carries the icon at the left, the label sits right of it.</summary>
    private static UIImage MenuButton(GameObject panel, string name, float top, string japanese, string english, Action onClick)
    {
        var o = At(panel, name, 0, top, 400, 84);
        UiKit.Button(o, null, onClick);
        var text = UiKit.Node(o, name + "Text", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(36, 0), new Vec2(300, 84));
        UiKit.LocalText(text, japanese, english, 32, Ink);
        return o.GetComponent<UIImage>()!;
    }

    private static TutDlgController BuildTutorial(Screen screen, MainUIManager ui, ResourceSystem res)
    {
        var canvas = UiKit.Canvas(screen, "Canvas-Tutorial", order: 40);
        var dlg = UiKit.Fill(canvas, "tutDlg");
        UiKit.Scrim(dlg, new Rgba(0, 0, 0, 0.72f));
        var tutorial = new TutDlgController { mainUIManager = ui };
        // The page is painted at this size (556 x 860): its lines stand 22 px tall in a 540 x 960 window.
        tutorial.tutImg = UiKit.Image(UiKit.Node(dlg, "tutImg", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 62), new Vec2(556, 860)), null);

        var prev = UiKit.Node(dlg, "BtnTutPrev", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(-176, -412), new Vec2(104, 72));
        UiKit.Button(prev, res.Load(TutorialPrevPath), tutorial.pagePre);
        var next = UiKit.Node(dlg, "BtnTutNext", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(176, -412), new Vec2(104, 72));
        UiKit.Button(next, res.Load(TutorialNextPath), tutorial.pageNext);
        var close = UiKit.LabeledButton(dlg, "BtnTutClose", UiKit.Center, new Vec2(0, -412), new Vec2(200, 72), null,
            "", 28, DialogInk, tutorial.closeTutDlg);
        UiKit.Localize(close.Label, "閉じる", "Close");
        (tutorial.btnPre, tutorial.btnNext, tutorial.btnClose) = (prev, next, close.Image);

        dlg.AddComponent(tutorial);
        dlg.AddComponent(new ClosableDialog { closeButton = "BtnTutClose" });
        dlg.SetActive(false);
        return tutorial;
    }
}
