/*
 * Builds the title screen's object tree and wires it to its controller. The camera and background
 * come first, then a canvas with the main buttons and two dialog roots that fill it, and last a
 * TitleController that receives the widgets it has to work on. Buttons are created without a click
 * action, because their handlers are methods of that controller, which needs the finished widgets
 * in its constructor. The listeners are therefore bound at the very end.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Frontend;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The title screen ("title"): the bar's door with the game's name in neon, the three buttons,
/// and the consent and new-game dialogs over them.
/// </summary>
public static class TitleScreen
{
    private static readonly Rgba Ink = Rgba.FromHex(0xF6E7C8);
    private static readonly Rgba DialogInk = Rgba.FromHex(0x2A1A10);

    public static void Build(Screen screen, GameServices services)
    {
        var rt = screen.Runtime;
        var res = rt.Resources;
        services.Attach(screen);
        screen.Add(new GameObject("Main Camera")).AddComponent(new Camera());
        screen.Add(new GameObject("titleBG")).AddComponent(new SpriteRenderer { sprite = res.Load("title/titleBG") });

        var canvas = UiKit.Canvas(screen, "Canvas-Title", order: 10);
        var plate = res.Load("title/btnPlate");
        // LabeledButton sets the pivot to the middle, so each offset gives the button's centre
        // above the canvas's lower edge. This one covers 288 to 372 and the next 190 to 274, which
        // leaves 14 units between them. The wording is picked once, here, as no LocalizedText is
        // attached.
        var start = UiKit.LabeledButton(canvas, "BtnStart", UiKit.Bottom, new Vec2(0, 330), new Vec2(300, 84), plate,
            Localization.Pick(rt, "スタート", "Start"), 34, Ink, null);
        var newGame = UiKit.LabeledButton(canvas, "BtnNewGame", UiKit.Bottom, new Vec2(0, 232), new Vec2(300, 84), plate,
            Localization.Pick(rt, "ニューゲーム", "New Game"), 34, Ink, null);
        var pp = UiKit.LabeledButton(canvas, "BtnPrivacyPolicy", UiKit.Bottom, new Vec2(0, 150), new Vec2(260, 56), res.Load("title/btnPlateSmall"),
            Localization.Pick(rt, "プライバシーポリシー", "Privacy Policy"), 22, Ink, null);
        // Stays null where the platform cannot quit, so the controller's Buttons must accept a
        // missing quit button and the binding below uses a null check.
        var quit = rt.Platform.CanQuit
            ? UiKit.LabeledButton(canvas, "BtnQuit", UiKit.Bottom, new Vec2(0, 88), new Vec2(200, 48), res.Load("title/btnPlateSmall"),
                Localization.Pick(rt, "終了", "Quit"), 22, Ink, null).Button
            : null;

        // The consent dialog: it stops every press until the player answers.
        var ppDlg = UiKit.Fill(canvas, "ppDlg");
        UiKit.Scrim(ppDlg, new Rgba(0, 0, 0, 0.6f));
        var ppPanel = UiKit.Node(ppDlg, "ppDlgPanel", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 0), new Vec2(520, 420));
        UiKit.Image(ppPanel, res.Load("dialogImg/hintDlg/dlgBG"));
        // Created empty, like the link and answer labels below; the controller is handed these
        // text objects, not the strings.
        var ppText = UiKit.Text(UiKit.Node(ppPanel, "ppDlgCom", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -36), new Vec2(490, 140)), "", TextSizes.Reading, DialogInk);
        // Without a sprite only the label shows, but the button still has its image as a press
        // target.
        var link = UiKit.LabeledButton(ppPanel, "BtnPPLink", UiKit.Center, new Vec2(0, -8), new Vec2(340, 60), null, "", 30, Rgba.FromHex(0x1F5FA8), null, "ppDlgLink");
        var btn = res.Load("dialogImg/hintDlg/btnBGempty");
        // Centres at -120 and 120 with a width of 200 put the two answers at -220 to -20 and 20 to
        // 220, inside a panel reaching from -260 to 260.
        var agree = UiKit.LabeledButton(ppPanel, "BtnPPAgree", UiKit.Bottom, new Vec2(-120, 70), new Vec2(200, 72), btn, "", 28, DialogInk, null, "ppDlgYes");
        var disagree = UiKit.LabeledButton(ppPanel, "BtnPPDisagree", UiKit.Bottom, new Vec2(120, 70), new Vec2(200, 72), btn, "", 28, DialogInk, null, "ppDlgNo");

        // The new-game confirmation; its pictures are loaded when it opens.
        var ngDlg = UiKit.Fill(canvas, "newGameDlg");
        UiKit.Scrim(ngDlg, new Rgba(0, 0, 0, 0.6f));
        var ngPanel = UiKit.Node(ngDlg, "ngDlgPanel", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 0), new Vec2(520, 360));
        var ngBackground = UiKit.Image(ngPanel, null);
        var ngText = UiKit.Text(UiKit.Node(ngPanel, "ngDlgText", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -50), new Vec2(470, 130)), "", TextSizes.Reading, DialogInk);
        var yes = UiKit.LabeledButton(ngPanel, "BtnNGYes", UiKit.Bottom, new Vec2(-120, 70), new Vec2(200, 72), null, "", 28, DialogInk, null, "ngDlgYes");
        var no = UiKit.LabeledButton(ngPanel, "BtnNGNo", UiKit.Bottom, new Vec2(120, 70), new Vec2(200, 72), null, "", 28, DialogInk, null, "ngDlgNo");
        // This string has to match the name given to the No button just above; renaming one means
        // renaming the other.
        ngDlg.AddComponent(new ClosableDialog { closeButton = "BtnNGNo" });

        var controller = screen.Add(new GameObject("TitleController"));
        var buttonSound = controller.AddComponent(new AudioSource());
        var title = controller.AddComponent(new TitleController(services.Sound, services.Ads, rt.Clips.Load(ClipNames.TitleButton), buttonSound,
            new TitleController.Buttons(start.Button, newGame.Button, pp.Button, quit),
            new TitleController.ConsentDialog(ppDlg, ppText, link.Label, agree.Label, disagree.Label),
            new TitleController.NewGameDialog(ngDlg, ngBackground, ngText, yes.Image, yes.Label, no.Image, no.Label)));
        start.Button.AddListener(title.StartGame);
        newGame.Button.AddListener(title.ShowNewGameDialog);
        pp.Button.AddListener(title.OpenPrivacyPolicy);
        quit?.AddListener(title.Quit);
        // The link shares its handler with the button on the title, so both open the policy the
        // same way.
        link.Button.AddListener(title.OpenPrivacyPolicy);
        agree.Button.AddListener(title.Agree);
        disagree.Button.AddListener(title.Disagree);
        yes.Button.AddListener(title.StartNewGame);
        no.Button.AddListener(title.CloseNewGameDialog);
    }
}
