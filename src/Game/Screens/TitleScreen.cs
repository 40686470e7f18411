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

    public static void Build(Screen screen)
    {
        var res = screen.Runtime.Resources;
        screen.Add(new GameObject("Main Camera")).AddComponent(new Camera());
        screen.Add(new GameObject("titleBG")).AddComponent(new SpriteRenderer { sprite = res.Load("title/titleBG") });

        var title = new TitleController();
        var canvas = UiKit.Canvas(screen, "Canvas-Title", order: 10);
        var plate = res.Load("title/btnPlate");
        var start = UiKit.LabeledButton(canvas, "BtnStart", UiKit.Bottom, new Vec2(0, 330), new Vec2(300, 84), plate,
            Localization.Pick("スタート", "Start"), 34, Ink, title.startGame);
        var newGame = UiKit.LabeledButton(canvas, "BtnNewGame", UiKit.Bottom, new Vec2(0, 232), new Vec2(300, 84), plate,
            Localization.Pick("ニューゲーム", "New Game"), 34, Ink, title.showNewGameDlg);
        var pp = UiKit.LabeledButton(canvas, "BtnPrivacyPolicy", UiKit.Bottom, new Vec2(0, 150), new Vec2(260, 56), res.Load("title/btnPlateSmall"),
            Localization.Pick("プライバシーポリシー", "Privacy Policy"), 22, Ink, title.privacyPolicy);
        (title.startBtn, title.startBtnObj) = (start.Button, start.Button.gameObject);
        (title.newGameBtn, title.newGameBtnObj) = (newGame.Button, newGame.Button.gameObject);
        (title.ppBtn, title.PrivacyPolicyBtnObj) = (pp.Button, pp.Button.gameObject);
        if (screen.Runtime.Platform.CanQuit)
        {
            var quit = UiKit.LabeledButton(canvas, "BtnQuit", UiKit.Bottom, new Vec2(0, 88), new Vec2(200, 48), res.Load("title/btnPlateSmall"),
                Localization.Pick("終了", "Quit"), 22, Ink, title.quitGame);
            (title.quitBtn, title.quitBtnObj) = (quit.Button, quit.Button.gameObject);
        }

        // The consent dialog: it stops every press until the player answers.
        var ppDlg = UiKit.Fill(canvas, "ppDlg");
        UiKit.Scrim(ppDlg, new Rgba(0, 0, 0, 0.6f));
        var ppPanel = UiKit.Node(ppDlg, "ppDlgPanel", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 0), new Vec2(520, 420));
        UiKit.Image(ppPanel, res.Load("dialogImg/hintDlg/dlgBG"));
        title.ppDlgCom = UiKit.Text(UiKit.Node(ppPanel, "ppDlgCom", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -36), new Vec2(490, 140)), "", TextSizes.Reading, DialogInk);
        var link = UiKit.LabeledButton(ppPanel, "BtnPPLink", UiKit.Center, new Vec2(0, -8), new Vec2(340, 60), null, "", 30, Rgba.FromHex(0x1F5FA8), title.privacyPolicy, "ppDlgLink");
        title.ppDlgLink = link.Label;
        var btn = res.Load("dialogImg/hintDlg/btnBGempty");
        title.ppDlgYes = UiKit.LabeledButton(ppPanel, "BtnPPAgree", UiKit.Bottom, new Vec2(-120, 70), new Vec2(200, 72), btn, "", 28, DialogInk, title.ppOK, "ppDlgYes").Label;
        title.ppDlgNo = UiKit.LabeledButton(ppPanel, "BtnPPDisagree", UiKit.Bottom, new Vec2(120, 70), new Vec2(200, 72), btn, "", 28, DialogInk, title.ppNO, "ppDlgNo").Label;
        title.ppDlg = ppDlg;

        // The new-game confirmation; its pictures are loaded when it opens.
        var ngDlg = UiKit.Fill(canvas, "newGameDlg");
        UiKit.Scrim(ngDlg, new Rgba(0, 0, 0, 0.6f));
        var ngPanel = UiKit.Node(ngDlg, "ngDlgPanel", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 0), new Vec2(520, 360));
        title.ngDlgBg = UiKit.Image(ngPanel, null);
        title.ngDlgText = UiKit.Text(UiKit.Node(ngPanel, "ngDlgText", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -50), new Vec2(470, 130)), "", TextSizes.Reading, DialogInk);
        var yes = UiKit.LabeledButton(ngPanel, "BtnNGYes", UiKit.Bottom, new Vec2(-120, 70), new Vec2(200, 72), null, "", 28, DialogInk, title.restartGame, "ngDlgYes");
        var no = UiKit.LabeledButton(ngPanel, "BtnNGNo", UiKit.Bottom, new Vec2(120, 70), new Vec2(200, 72), null, "", 28, DialogInk, title.closeNgDlg, "ngDlgNo");
        (title.btnYesBg, title.ngDlgYes) = (yes.Image, yes.Label);
        (title.btnNoBg, title.ngDlgNo) = (no.Image, no.Label);
        title.newGameDlg = ngDlg;
        ngDlg.AddComponent(new ClosableDialog { closeButton = "BtnNGNo" });

        var controller = screen.Add(new GameObject("TitleController"));
        title.audioSE = controller.AddComponent(new AudioSource());
        title.btnSE = screen.Runtime.Clips.Load(ClipNames.TitleButton);
        controller.AddComponent(title);
    }
}
