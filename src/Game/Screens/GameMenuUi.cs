/*
 * Builds the menu button, the menu and the tutorial, and connects them to their controllers. The
 * tutorial is built first because the menu's controller takes it, and the menu second because the
 * menu button's handler is its Open method. Within each dialog the controls come first, then the
 * controller that receives them, then the listeners that call back into it. Both dialogs end up
 * inactive. Small helpers place the controls in the panel by their distance from its top edge.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Frontend;
using BilliardBarEscape.Game.Sound;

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
    /// <summary>
    /// The dark ink for labels on the option buttons and the tutorial's close button; text lying
    /// directly on the menu panel uses the pale Ink or Brass.
    /// </summary>
    private static readonly Rgba DialogInk = Rgba.FromHex(0x2A1A10);

    /// <summary>The menu, its button beside the hint button, and the tutorial over everything; the tutorial is handed back for the first start.</summary>
    public static TutorialDialog Build(Screen screen, GameObject mainCanvas, DialogMode dialogMode, SoundPlayer sound, DirectionalLight? light)
    {
        var res = screen.Runtime.Resources;
        var tutorial = BuildTutorial(screen, dialogMode, res);
        var menu = BuildMenu(screen, dialogMode, sound, tutorial, light, res);
        // The button covers 10..100 across, and the hint button starts at 110, so widening this
        // one by more than 10 makes them overlap.
        var button = UiKit.Node(mainCanvas, "BtnMenu", UiKit.TopLeft, new Vec2(0, 1), new Vec2(10, -10), new Vec2(90, 90));
        // Joins the same RestingButtons list as the move buttons and the hint button; a new button
        // on the main canvas that should be treated like them has to be added there too.
        dialogMode.RestingButtons.Add(UiKit.Button(button, res.Load(MenuButtonPath), menu.Open));
        return tutorial;
    }

    private static GameMenuController BuildMenu(Screen screen, DialogMode dialogMode, SoundPlayer sound, TutorialDialog tutorial, DirectionalLight? light, ResourceSystem res)
    {
        // Order 30 puts the menu over the main canvas (10) and the caption line (11), but under
        // the hint dialogs (32) and the tutorial (40), which can therefore open on top of it.
        var canvas = UiKit.Canvas(screen, "Canvas-Menu", order: 30);
        var dlg = UiKit.Fill(canvas, "gameMenuDlg");
        UiKit.Scrim(dlg, new Rgba(0, 0, 0, 0.55f));

        // A little above the middle: its foot stays clear of the banner.
        var panel = UiKit.Node(dlg, "gameMenuBG", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 24), new Vec2(480, MenuHeight));
        // No picture is set here; the image goes to the controller in Parts, as do those of the
        // large buttons.
        var panelImage = UiKit.Image(panel, null);
        UiKit.LocalText(At(panel, "gameMenuTitle", 0, -22, 400, 60), "メニュー", "Menu", 40, Brass);

        UiKit.LocalText(At(panel, "brightnessLabel", 0, -98, 400, 40), "画面の明るさ", "Brightness", 30, Ink);
        // The slider is given only its range. Its starting position is not set here, and the
        // slider itself is handed to the controller.
        var brightness = Slider(At(panel, "BrightnessSlider", 0, -138, 360, 40), 0f, GameMenuController.MaxBrightness, res);
        UiKit.LocalText(At(panel, "brightnessDark", -140, -178, 140, 32), "暗い", "Dark", 26, Ink, TextAnchor.MiddleLeft);
        UiKit.LocalText(At(panel, "brightnessBright", 140, -178, 140, 32), "明るい", "Bright", 26, Ink, TextAnchor.MiddleRight);

        // Sound: a slider each for music and effects, then the two switches.
        UiKit.LocalText(At(panel, "musicLabel", -150, -236, 120, 40), "音楽", "Music", 28, Ink, TextAnchor.MiddleLeft);
        // The range 0..1 is the one the volume settings are kept in. The label ends at x = -90 and
        // the slider starts at 60 - 280 / 2 = -80, a gap of 10.
        var music = Slider(At(panel, "MusicVolumeSlider", 60, -236, 280, 40), 0f, 1f, res);
        UiKit.LocalText(At(panel, "effectsLabel", -150, -292, 120, 40), "効果音", "Effects", 28, Ink, TextAnchor.MiddleLeft);
        var effects = Slider(At(panel, "EffectsVolumeSlider", 60, -292, 280, 40), 0f, 1f, res);
        var plate = res.Load(OptionPlatePath);
        // Two buttons 212 wide with centres at -114 and 114 leave 16 between them. They get no
        // label text here, since it depends on whether the switch is on.
        var mute = OptionButton(panel, "BtnMute", -114, -346, 212, plate);
        var tapAreas = OptionButton(panel, "BtnShowTapAreas", 114, -346, 212, plate);

        // Names both languages whichever is in use, so a player who cannot read the current one
        // can still find the setting.
        UiKit.LocalText(At(panel, "languageLabel", 0, -416, 400, 40), "言語 / Language", "Language / 言語", 28, Ink);
        (string Choice, UIButton Button)[] languages =
        [
            (Localization.ChooseJapanese, OptionButton(panel, "BtnLangJa", -140, -462, 132, plate, "日本語", "日本語").Button),
            (Localization.ChooseEnglish, OptionButton(panel, "BtnLangEn", 0, -462, 132, plate, "English", "English").Button),
            (Localization.FollowSystem, OptionButton(panel, "BtnLangSystem", 140, -462, 132, plate, "システム", "System").Button),
        ];

        // The large buttons are 84 high and 90 apart, which leaves 6 between them. The quit
        // button, at 822, is the lowest; where the platform cannot quit it is null and its place
        // at the panel's foot stays empty.
        var tutorialButton = MenuButton(panel, "BtnTutorial", -552, "遊び方", "How to play");
        var home = MenuButton(panel, "BtnHome", -642, "タイトルへ戻る", "Back to title");
        var back = MenuButton(panel, "BtnBack", -732, "ゲームに戻る", "Back to game");
        (UIButton Button, UIImage Image)? quit = screen.Runtime.Platform.CanQuit ? MenuButton(panel, "BtnQuit", -822, "ゲームを終了", "Quit game") : null;

        // The controller needs the finished controls, and their listeners need the controller, so
        // it is created between the two. A missing quit button reaches it as a null image.
        var menu = dlg.AddComponent(new GameMenuController(dialogMode, sound, tutorial, light,
            new GameMenuController.Parts(panelImage, brightness, music, effects, mute.Label, tapAreas.Label, languages,
                tutorialButton.Image, home.Image, back.Image, quit?.Image)));
        mute.Button.AddListener(menu.ToggleMute);
        tapAreas.Button.AddListener(menu.ToggleTapAreas);
        foreach (var (choice, button) in languages)
        {
            // Each pass of the loop has its own choice variable, so each button keeps the language
            // it was paired with.
            button.AddListener(() => menu.SetLanguage(choice));
        }
        tutorialButton.Button.AddListener(menu.OpenTutorial);
        home.Button.AddListener(menu.BackToTitle);
        back.Button.AddListener(menu.Close);
        // With no quit button the whole call is skipped, so nothing is attached.
        quit?.Button.AddListener(menu.Quit);
        // The close button is given by its node name; renaming BtnBack above without changing this
        // string breaks the link.
        dlg.AddComponent(new ClosableDialog { closeButton = "BtnBack" });
        dlg.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Holds the longest column: the quit button starts 822 below the top and is 84 high, so it
    /// ends at 906 and leaves 54 beneath it. Adding another row means raising this or moving rows.
    /// </summary>
    private const float MenuHeight = 960;

    /// <summary>The plate of the menu's small option buttons (the switches and the languages).</summary>
    public const string OptionPlatePath = "dialogImg/hintDlg/btnBGempty";

    /// <summary>A node hung from the top centre of the panel.</summary>
    private static GameObject At(GameObject panel, string name, float x, float top, float width, float height) =>
        UiKit.Node(panel, name, UiKit.Top, new Vec2(0.5f, 1), new Vec2(x, top), new Vec2(width, height));

    private static UISlider Slider(GameObject o, float min, float max, ResourceSystem res) =>
        o.AddComponent(new UISlider
        {
            minValue = min,
            maxValue = max,
            trackSprite = res.Load(SliderTrackPath),
            handleSprite = res.Load(SliderHandlePath),
            fillColor = Rgba.FromHex(0xE8B04A),
        });

    /// <summary>A small plate button; the menu writes a switch's label itself, a language's label is fixed.</summary>
    private static (UIButton Button, UIText Label) OptionButton(GameObject panel, string name, float x, float top, float width, Sprite? plate,
        string japanese = "", string english = "")
    {
        // The fixed height of 48 bounds what can follow: the switches at 346 end at 394, above the
        // language label at 416, and the language row at 462 ends at 510, above the tutorial
        // button at 552.
        var o = At(panel, name, x, top, width, 48);
        var button = UiKit.Button(o, plate);
        var label = UiKit.LocalText(UiKit.Fill(o, name + "Text"), japanese, english, 25, DialogInk);
        return (button, label);
    }

    /// <summary>A menu button: its picture carries the icon at the left, the label sits right of it.</summary>
    private static (UIButton Button, UIImage Image) MenuButton(GameObject panel, string name, float top, string japanese, string english)
    {
        var o = At(panel, name, 0, top, 400, 84);
        var button = UiKit.Button(o, null);
        // The label is 300 wide and shifted right by 36, so in a button reaching from -200 to 200
        // it covers -114..186. This keeps 86 units free at the left for the icon.
        var text = UiKit.Node(o, name + "Text", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(36, 0), new Vec2(300, 84));
        UiKit.LocalText(text, japanese, english, 32, Ink);
        // Fetches the image from the button's own node; the null-forgiving mark relies on
        // UiKit.Button having put a UIImage there.
        return (button, o.GetComponent<UIImage>()!);
    }

    private static TutorialDialog BuildTutorial(Screen screen, DialogMode dialogMode, ResourceSystem res)
    {
        // The highest order among the canvases of this class, so the tutorial covers the menu it
        // can be opened from.
        var canvas = UiKit.Canvas(screen, "Canvas-Tutorial", order: 40);
        var dlg = UiKit.Fill(canvas, "tutDlg");
        UiKit.Scrim(dlg, new Rgba(0, 0, 0, 0.72f));
        // The page is painted at this size (556 x 860): its lines stand 22 px tall in a 540 x 960 window.
        var page = UiKit.Image(UiKit.Node(dlg, "tutImg", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 62), new Vec2(556, 860)), null);

        // The page is centred at 62 and 860 high, so its foot is at -368. These buttons are
        // centred at -412 and 72 high, with their top at -376, which leaves 8 between them and the
        // page.
        var prev = UiKit.Node(dlg, "BtnTutPrev", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(-176, -412), new Vec2(104, 72));
        var prevButton = UiKit.Button(prev, res.Load(TutorialPrevPath));
        var next = UiKit.Node(dlg, "BtnTutNext", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(176, -412), new Vec2(104, 72));
        var nextButton = UiKit.Button(next, res.Load(TutorialNextPath));
        var close = UiKit.LabeledButton(dlg, "BtnTutClose", UiKit.Center, new Vec2(0, -412), new Vec2(200, 72), null,
            "", 28, DialogInk, null);
        // The button was made with an empty label; this gives it both languages.
        UiKit.Localize(close.Label, "閉じる", "Close");

        // Takes the previous and next buttons as whole nodes, but the close button only as its
        // image. Their presses are connected just below, once the dialog exists.
        var tutorial = dlg.AddComponent(new TutorialDialog(dialogMode, page, close.Image, prev, next));
        prevButton.AddListener(tutorial.PreviousPage);
        nextButton.AddListener(tutorial.NextPage);
        close.Button.AddListener(tutorial.Close);
        dlg.AddComponent(new ClosableDialog { closeButton = "BtnTutClose" });
        dlg.SetActive(false);
        return tutorial;
    }
}
