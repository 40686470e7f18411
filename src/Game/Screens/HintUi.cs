using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Hints;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The hint button beside the menu button, and the hint host "Canvas-Hint" over the picture and the
/// inventory: the offer, the content dialog with its picture panels, and the line with its close
/// button for a video that could not be loaded. Every picture is loaded when its dialog opens.
/// </summary>
public static class HintUi
{
    public const string HintButtonPath = "ui/btnHint";
    public const int CanvasOrder = 32;

    /// <summary>The size of the main picture and of every small picture, in UI units (= pixels at 1x).</summary>
    public static readonly Vec2 MainPictureSize = new(300, 400);
    public static readonly Vec2 SmallPictureSize = new(150, 200);
    public const float SmallPictureGap = 20;

    /// <summary>The panels' frames around the pictures, the sizes their pictures are painted at.</summary>
    public static readonly Vec2 MainPanelSize = new(340, 440);
    public static readonly Vec2 OnePicturePanelSize = new(200, 240);
    public static readonly Vec2 TwoPicturePanelSize = new(360, 240);
    public static readonly Vec2 ThreePicturePanelSize = new(520, 240);

    private static readonly Rgba DialogInk = Rgba.FromHex(0x2A1A10);
    private static readonly Rgba Ink = Rgba.FromHex(0xF6E7C8);
    private static readonly Rgba Brass = Rgba.FromHex(0xF1D386);

    public static void Build(Screen screen, GameObject mainCanvas, MainUIManager ui, GamesceneController controller)
    {
        var res = screen.Runtime.Resources;
        var canvas = UiKit.Canvas(screen, "Canvas-Hint", order: CanvasOrder);
        // The scrim takes every press that misses a dialog, so nothing under the host reacts.
        UiKit.Scrim(UiKit.Fill(canvas, "hintScrim"), new Rgba(0, 0, 0, 0.78f));
        var host = new HintDlgController();
        host.hintDlg1 = BuildOffer(canvas, host);
        host.hintDlg2 = BuildContent(canvas, host);
        (host.dlg1, host.dlg2) = (host.hintDlg1.gameObject, host.hintDlg2.gameObject);
        BuildNotices(canvas, host);
        canvas.AddComponent(host);
        controller.hintDlg = canvas;

        var button = UiKit.Node(mainCanvas, "BtnHint", UiKit.TopLeft, new Vec2(0, 1), new Vec2(110, -10), new Vec2(90, 90));
        ui.moveBtns.Add(UiKit.Button(button, res.Load(HintButtonPath), host.initialSetUp));
    }

    private static HintDlg1Controller BuildOffer(GameObject canvas, HintDlgController host)
    {
        var dlg = UiKit.Fill(canvas, "hintDlg1");
        var panel = UiKit.Node(dlg, "hintDlg1Panel", UiKit.Center, UiKit.Center, new Vec2(0, 20), new Vec2(520, 420));
        var offer = new HintDlg1Controller { hintDlgController = host, dlg1Bg = UiKit.Image(panel, null) };
        offer.textDlg = UiKit.Text(UiKit.Node(panel, "hintDlg1Text", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -60), new Vec2(470, 150)), "", TextSizes.Reading, DialogInk);
        var watch = UiKit.LabeledButton(panel, "BtnHintWatch", UiKit.Bottom, new Vec2(-120, 84), new Vec2(200, 72), null, "", 28, DialogInk, offer.watchVideo1, "hintDlg1Yes");
        var dontWatch = UiKit.LabeledButton(panel, "BtnHintNoThanks", UiKit.Bottom, new Vec2(120, 84), new Vec2(200, 72), null, "", 28, DialogInk, offer.closeDlg1, "hintDlg1No");
        (offer.btnWatch, offer.btnDlg1Yes, offer.textWatch) = (watch.Button.gameObject, watch.Image, watch.Label);
        (offer.btnDWatch, offer.btnDlg1No, offer.textDontwatch) = (dontWatch.Button.gameObject, dontWatch.Image, dontWatch.Label);
        dlg.AddComponent(offer);
        dlg.AddComponent(new ClosableDialog { closeButton = "BtnHintNoThanks" });
        dlg.SetActive(false);
        return offer;
    }

    private static hintDlg2Controller BuildContent(GameObject canvas, HintDlgController host)
    {
        var dlg = UiKit.Fill(canvas, "hintDlg2");
        var content = new hintDlg2Controller { hintDlgController = host };
        content.hintCom = UiKit.Text(UiKit.Node(dlg, "hintCom", UiKit.Center, UiKit.Center, new Vec2(0, 405), new Vec2(530, 86)), "", TextSizes.Reading, Brass);

        content.mainBg = Panel(dlg, "hintMainBg", new Vec2(0, 130), MainPanelSize, out content.mainImgBg);
        content.mainImg = Picture(content.mainBg, "hintMainImg", Vec2.Zero, MainPictureSize);

        var smallY = new Vec2(0, -225);
        var step = SmallPictureSize.X + SmallPictureGap;
        content.subBg1 = Panel(dlg, "hintSubBg1", smallY, OnePicturePanelSize, out content.subImgBg0);
        content.sub1Img0 = Picture(content.subBg1, "hintSub1Img0", Vec2.Zero, SmallPictureSize);
        content.subBg2 = Panel(dlg, "hintSubBg2", smallY, TwoPicturePanelSize, out content.subImgBg1);
        content.sub2Img0 = Picture(content.subBg2, "hintSub2Img0", new Vec2(-step / 2, 0), SmallPictureSize);
        content.sub2Img1 = Picture(content.subBg2, "hintSub2Img1", new Vec2(step / 2, 0), SmallPictureSize);
        content.subBg3 = Panel(dlg, "hintSubBg3", smallY, ThreePicturePanelSize, out content.subImgBg2);
        content.sub3Img0 = Picture(content.subBg3, "hintSub3Img0", new Vec2(-step, 0), SmallPictureSize);
        content.sub3Img1 = Picture(content.subBg3, "hintSub3Img1", Vec2.Zero, SmallPictureSize);
        content.sub3Img2 = Picture(content.subBg3, "hintSub3Img2", new Vec2(step, 0), SmallPictureSize);

        var close = UiKit.LabeledButton(dlg, "BtnHintClose", UiKit.Center, new Vec2(0, -400), new Vec2(200, 72), null,
            "", 28, Ink, content.closeDlg2, "hintDlg2CloseText");
        UiKit.Localize(close.Label, "閉じる", "Close");
        (content.btnClose, content.btnCloseImg) = (close.Button.gameObject, close.Image);
        dlg.AddComponent(content);
        dlg.AddComponent(new ClosableDialog { closeButton = "BtnHintClose" });
        dlg.SetActive(false);
        return content;
    }

    private static GameObject Panel(GameObject parent, string name, Vec2 offset, Vec2 size, out UIImage frame)
    {
        var o = UiKit.Node(parent, name, UiKit.Center, UiKit.Center, offset, size);
        frame = UiKit.Image(o, null);
        o.SetActive(false);
        return o;
    }

    private static UIImage Picture(GameObject panel, string name, Vec2 offset, Vec2 size) =>
        UiKit.Image(UiKit.Node(panel, name, UiKit.Center, UiKit.Center, offset, size), null, raycastTarget: false);

    /// <summary>The host's own lines: no video could be played, and no hint is left once every puzzle is solved.</summary>
    private static void BuildNotices(GameObject canvas, HintDlgController host)
    {
        host.videoNotReady = BuildNotice(canvas, "hintNotReady", "BtnHintHostClose", host,
            "動画を読み込めませんでした。\nしばらくしてから\nもう一度お試しください。", "The video could not be loaded.\nPlease try again later.");
        host.allSolved = BuildNotice(canvas, "hintAllSolved", "BtnHintAllSolvedClose", host,
            "謎はすべて解けました。出口へ向かおう！", "All solved: now head for the exit!");
    }

    private static HintNotice BuildNotice(GameObject canvas, string name, string closeName, HintDlgController host, string japanese, string english)
    {
        var notice = UiKit.Fill(canvas, name);
        var panel = UiKit.Node(notice, name + "Panel", UiKit.Center, UiKit.Center, new Vec2(0, 20), new Vec2(520, 420));
        var background = UiKit.Image(panel, null);
        UiKit.LocalText(UiKit.Node(panel, name + "Text", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -56), new Vec2(460, 170)),
            japanese, english, TextSizes.Reading, DialogInk);
        var close = UiKit.LabeledButton(panel, closeName, UiKit.Bottom, new Vec2(0, 84), new Vec2(200, 72), null,
            "", 28, DialogInk, host.closeHintDlg, name + "Close");
        UiKit.Localize(close.Label, "閉じる", "Close");
        notice.AddComponent(new ClosableDialog { closeButton = closeName });
        notice.SetActive(false);
        return new HintNotice { Root = notice, Background = background, Button = close.Image };
    }
}
