using BilliardBarEscape.Engine;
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

        var panel = UiKit.Node(dlg, "gameMenuBG", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 20), new Vec2(480, 620));
        menu.gmBgImg = UiKit.Image(panel, null);
        UiKit.Text(UiKit.Node(panel, "gameMenuTitle", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -22), new Vec2(400, 60)),
            Localization.Pick("メニュー", "Menu"), 40, Brass);

        UiKit.Text(UiKit.Node(panel, "brightnessLabel", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -104), new Vec2(400, 40)),
            Localization.Pick("画面の明るさ", "Brightness"), 26, Ink);
        var slider = UiKit.Node(panel, "BrightnessSlider", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -148), new Vec2(360, 44));
        slider.AddComponent(new UISlider
        {
            minValue = 0f,
            maxValue = GameMenuController.MaxBrightness,
            trackSprite = res.Load(SliderTrackPath),
            handleSprite = res.Load(SliderHandlePath),
            fillColor = Rgba.FromHex(0xE8B04A),
        });
        menu.brightnessSlider = slider;
        UiKit.Text(UiKit.Node(panel, "brightnessDark", UiKit.Top, new Vec2(0.5f, 1), new Vec2(-140, -196), new Vec2(140, 32)),
            Localization.Pick("暗い", "Dark"), 20, Ink, TextAnchor.MiddleLeft);
        UiKit.Text(UiKit.Node(panel, "brightnessBright", UiKit.Top, new Vec2(0.5f, 1), new Vec2(140, -196), new Vec2(140, 32)),
            Localization.Pick("明るい", "Bright"), 20, Ink, TextAnchor.MiddleRight);

        menu.btnTutImg = MenuButton(panel, "BtnTutorial", -262, Localization.Pick("遊び方", "How to play"), menu.openTut);
        menu.btnHomeImg = MenuButton(panel, "BtnHome", -364, Localization.Pick("タイトルへ戻る", "Back to title"), menu.backToTitle);
        menu.btnBackImg = MenuButton(panel, "BtnBack", -466, Localization.Pick("ゲームに戻る", "Back to game"), menu.backToGame);

        dlg.AddComponent(menu);
        dlg.SetActive(false);
        return menu;
    }

    /// <summary>A menu button: its picture carries the icon at the left, the label sits right of it.</summary>
    private static UIImage MenuButton(GameObject panel, string name, float top, string label, Action onClick)
    {
        var o = UiKit.Node(panel, name, UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, top), new Vec2(400, 84));
        UiKit.Button(o, null, onClick);
        var text = UiKit.Node(o, name + "Text", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(36, 0), new Vec2(300, 84));
        UiKit.Text(text, label, 28, Ink);
        return o.GetComponent<UIImage>()!;
    }

    private static TutDlgController BuildTutorial(Screen screen, MainUIManager ui, ResourceSystem res)
    {
        var canvas = UiKit.Canvas(screen, "Canvas-Tutorial", order: 40);
        var dlg = UiKit.Fill(canvas, "tutDlg");
        UiKit.Scrim(dlg, new Rgba(0, 0, 0, 0.72f));
        var tutorial = new TutDlgController { mainUIManager = ui };
        tutorial.tutImg = UiKit.Image(UiKit.Node(dlg, "tutImg", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 46), new Vec2(520, 720)), null);

        var prev = UiKit.Node(dlg, "BtnTutPrev", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(-176, -368), new Vec2(104, 72));
        UiKit.Button(prev, res.Load(TutorialPrevPath), tutorial.pagePre);
        var next = UiKit.Node(dlg, "BtnTutNext", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(176, -368), new Vec2(104, 72));
        UiKit.Button(next, res.Load(TutorialNextPath), tutorial.pageNext);
        var close = UiKit.LabeledButton(dlg, "BtnTutClose", UiKit.Center, new Vec2(0, -368), new Vec2(200, 72), null,
            Localization.Pick("閉じる", "Close"), 28, DialogInk, tutorial.closeTutDlg);
        (tutorial.btnPre, tutorial.btnNext, tutorial.btnClose) = (prev, next, close.Image);

        dlg.AddComponent(tutorial);
        dlg.SetActive(false);
        return tutorial;
    }
}
