/*
 * Builds the hint canvas with its scrim, the offer, the picture dialog and two notices, then puts
 * a HintDialogs component on the canvas that receives them all. The offer and the content dialog
 * connect their buttons to their own components, while the notices have none and get their close
 * action from HintDialogs in Build. The hint button is made last because it opens through
 * HintDialogs. Each dialog starts inactive, but the canvas itself is returned active.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Ads;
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
    /// <summary>
    /// Above the menu's canvas (30) and below the tutorial's (40).
    /// </summary>
    public const int CanvasOrder = 32;

    /// <summary>The size of the main picture and of every small picture, in UI units (= pixels at 1x).</summary>
    public static readonly Vec2 MainPictureSize = new(300, 400);
    public static readonly Vec2 SmallPictureSize = new(150, 200);
    /// <summary>
    /// Together with the picture width this gives the distance between neighbouring centres, 150 +
    /// 20 = 170.
    /// </summary>
    public const float SmallPictureGap = 20;

    /// <summary>The panels' frames around the pictures, the sizes their pictures are painted at.</summary>
    public static readonly Vec2 MainPanelSize = new(340, 440);
    /// <summary>
    /// The pictures keep a margin inside each frame: one leaves (200 - 150) / 2 = 25 at each side,
    /// two leave (360 - 320) / 2 = 20, and three leave (520 - 490) / 2 = 15. Changing the picture
    /// size or the gap means checking all three frames again.
    /// </summary>
    public static readonly Vec2 OnePicturePanelSize = new(200, 240);
    public static readonly Vec2 TwoPicturePanelSize = new(360, 240);
    public static readonly Vec2 ThreePicturePanelSize = new(520, 240);

    private static readonly Rgba DialogInk = Rgba.FromHex(0x2A1A10);
    private static readonly Rgba Ink = Rgba.FromHex(0xF6E7C8);
    private static readonly Rgba Brass = Rgba.FromHex(0xF1D386);

    /// <summary>The hint dialogs over the picture and the hint button beside the menu button; the dialogs' canvas is handed back (hidden as the game starts).</summary>
    public static GameObject Build(Screen screen, GameObject mainCanvas, ProgressStore progress, DialogMode dialogMode, AdmobController ads)
    {
        var res = screen.Runtime.Resources;
        var canvas = UiKit.Canvas(screen, "Canvas-Hint", order: CanvasOrder);
        // The scrim takes every press that misses a dialog, so nothing under the dialogs reacts.
        UiKit.Scrim(UiKit.Fill(canvas, "hintScrim"), new Rgba(0, 0, 0, 0.78f));
        // The dialogs are built before HintDialogs, which takes them all in its constructor.
        var offer = BuildOffer(canvas, ads);
        var content = BuildContent(canvas);
        var (notReady, notReadyClose) = BuildNotice(canvas, "hintNotReady", "BtnHintHostClose",
            "動画を読み込めませんでした。\nしばらくしてから\nもう一度お試しください。", "The video could not be loaded.\nPlease try again later.");
        var (allSolved, allSolvedClose) = BuildNotice(canvas, "hintAllSolved", "BtnHintAllSolvedClose",
            "謎はすべて解けた。出口へ！", "All solved: now head for the exit!");
        var dialogs = canvas.AddComponent(new HintDialogs(progress, dialogMode, ads, offer, content, notReady, allSolved));
        // Both notices close through the same method, so either one ends the hint dialogs in the
        // same way.
        notReadyClose.AddListener(dialogs.Close);
        allSolvedClose.AddListener(dialogs.Close);

        // Hangs on the main canvas and not on the hint canvas, so it does not disappear when that
        // canvas is hidden. Its left edge at 110 lies 10 past the menu button's right edge.
        var button = UiKit.Node(mainCanvas, "BtnHint", UiKit.TopLeft, new Vec2(0, 1), new Vec2(110, -10), new Vec2(90, 90));
        dialogMode.RestingButtons.Add(UiKit.Button(button, res.Load(HintButtonPath), dialogs.Open));
        // The scrim on this canvas is still active here and covers the screen until the canvas is
        // hidden, so the caller must not drop the returned object.
        return canvas;
    }

    private static HintOffer BuildOffer(GameObject canvas, AdmobController ads)
    {
        var dlg = UiKit.Fill(canvas, "hintDlg1");
        var panel = UiKit.Node(dlg, "hintDlg1Panel", UiKit.Center, UiKit.Center, new Vec2(0, 20), new Vec2(520, 420));
        var background = UiKit.Image(panel, null);
        // The text and both button labels are empty and the images have no picture; HintOffer is
        // handed them all.
        var text = UiKit.Text(UiKit.Node(panel, "hintDlg1Text", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -60), new Vec2(470, 150)), "", TextSizes.Reading, DialogInk);
        var watch = UiKit.LabeledButton(panel, "BtnHintWatch", UiKit.Bottom, new Vec2(-120, 84), new Vec2(200, 72), null, "", 28, DialogInk, null, "hintDlg1Yes");
        var dontWatch = UiKit.LabeledButton(panel, "BtnHintNoThanks", UiKit.Bottom, new Vec2(120, 84), new Vec2(200, 72), null, "", 28, DialogInk, null, "hintDlg1No");
        var offer = dlg.AddComponent(new HintOffer(ads, background, text, (watch.Image, watch.Label), (dontWatch.Image, dontWatch.Label)));
        watch.Button.AddListener(offer.Watch);
        dontWatch.Button.AddListener(offer.NoThanks);
        // Names the refusing button as the one that closes the dialog, so closing counts as not
        // watching. The string must match the node name given above.
        dlg.AddComponent(new ClosableDialog { closeButton = "BtnHintNoThanks" });
        dlg.SetActive(false);
        return offer;
    }

    private static HintContent BuildContent(GameObject canvas)
    {
        var dlg = UiKit.Fill(canvas, "hintDlg2");
        // Measured from the centre, the parts stack without touching: this line covers 362..448,
        // the main panel -90..350 and the small row -345..-105, with the close button below at
        // -400.
        var line = UiKit.Text(UiKit.Node(dlg, "hintCom", UiKit.Center, UiKit.Center, new Vec2(0, 405), new Vec2(530, 86)), "", TextSizes.Reading, Brass);

        var mainPanel = Panel(dlg, "hintMainBg", new Vec2(0, 130), MainPanelSize, out var mainFrame);
        var main = (mainPanel, mainFrame, Picture(mainPanel, "hintMainImg", Vec2.Zero, MainPictureSize));

        // The three rows share this centre and would lie on top of each other if shown together,
        // so no more than one may be active at a time.
        var smallY = new Vec2(0, -225);
        var step = SmallPictureSize.X + SmallPictureGap;
        var one = SmallRow(dlg, "hintSubBg1", "hintSub1Img", smallY, OnePicturePanelSize, [Vec2.Zero]);
        // With a step of 170 the two pictures sit at -85 and 85, and the three at -170, 0 and 170,
        // in order from left to right.
        var two = SmallRow(dlg, "hintSubBg2", "hintSub2Img", smallY, TwoPicturePanelSize, [new Vec2(-step / 2, 0), new Vec2(step / 2, 0)]);
        var three = SmallRow(dlg, "hintSubBg3", "hintSub3Img", smallY, ThreePicturePanelSize, [new Vec2(-step, 0), Vec2.Zero, new Vec2(step, 0)]);

        var close = UiKit.LabeledButton(dlg, "BtnHintClose", UiKit.Center, new Vec2(0, -400), new Vec2(200, 72), null,
            "", 28, Ink, null, "hintDlg2CloseText");
        UiKit.Localize(close.Label, "閉じる", "Close");
        // Each group carries its panel, frame and pictures: a single image for the main one, an
        // array for each small row. The close button is passed both as an object and as an image.
        var content = dlg.AddComponent(new HintContent(new HintContent.Pictures(main, one, two, three), line, close.Button.gameObject, close.Image));
        close.Button.AddListener(content.Close);
        dlg.AddComponent(new ClosableDialog { closeButton = "BtnHintClose" });
        dlg.SetActive(false);
        return content;
    }

    /// <summary>A panel of small pictures, "nameK" at each offset.</summary>
    private static (GameObject Panel, UIImage Frame, UIImage[] Pictures) SmallRow(GameObject dlg, string name, string pictureName, Vec2 offset, Vec2 size, Vec2[] at)
    {
        var panel = Panel(dlg, name, offset, size, out var frame);
        // Numbering starts at 0, so the row of three holds hintSub3Img0 to hintSub3Img2, in the
        // order of the offsets.
        return (panel, frame, [.. at.Select((p, k) => Picture(panel, pictureName + k, p, SmallPictureSize))]);
    }

    private static GameObject Panel(GameObject parent, string name, Vec2 offset, Vec2 size, out UIImage frame)
    {
        var o = UiKit.Node(parent, name, UiKit.Center, UiKit.Center, offset, size);
        frame = UiKit.Image(o, null);
        // Panels start hidden, so opening the content dialog alone shows no frame until its panel
        // is activated as well.
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// The pictures take no presses, so a press on one goes to whatever lies beneath it.
    /// </summary>
    private static UIImage Picture(GameObject panel, string name, Vec2 offset, Vec2 size) =>
        UiKit.Image(UiKit.Node(panel, name, UiKit.Center, UiKit.Center, offset, size), null, raycastTarget: false);

    /// <summary>
    /// Returns the close button beside the notice because HintDialogs, which supplies its action,
    /// does not exist yet at this point.
    /// </summary>
    private static (HintNotice Notice, UIButton Close) BuildNotice(GameObject canvas, string name, string closeName, string japanese, string english)
    {
        var notice = UiKit.Fill(canvas, name);
        var panel = UiKit.Node(notice, name + "Panel", UiKit.Center, UiKit.Center, new Vec2(0, 20), new Vec2(520, 420));
        var background = UiKit.Image(panel, null);
        UiKit.LocalText(UiKit.Node(panel, name + "Text", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -56), new Vec2(460, 170)),
            japanese, english, TextSizes.Reading, DialogInk);
        var close = UiKit.LabeledButton(panel, closeName, UiKit.Bottom, new Vec2(0, 84), new Vec2(200, 72), null,
            "", 28, DialogInk, null, name + "Close");
        UiKit.Localize(close.Label, "閉じる", "Close");
        // The same closeName names the node above and the closing button here, so the two cannot
        // drift apart.
        notice.AddComponent(new ClosableDialog { closeButton = closeName });
        notice.SetActive(false);
        return (new HintNotice { Root = notice, Background = background, Button = close.Image }, close.Button);
    }
}
