using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Frontend;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The clear screen ("gameClear"): the street outside the bar at dawn, the review dialog with its
/// two buttons, and the share buttons under it.
/// </summary>
public static class ClearScreen
{
    public const string BackgroundPath = "gameClear/clearBG";
    public const string TweetButtonPath = "gameClear/btnTweet";
    public const string LineButtonPath = "gameClear/btnLine";

    private static readonly Rgba Ink = Rgba.FromHex(0xF6E7C8);
    private static readonly Rgba DialogInk = Rgba.FromHex(0x2A1A10);

    public static void Build(Screen screen)
    {
        var res = screen.Runtime.Resources;
        screen.Add(new GameObject("Main Camera")).AddComponent(new Camera());
        screen.Add(new GameObject("clearBG")).AddComponent(new SpriteRenderer { sprite = res.Load(BackgroundPath) });

        var clear = new GameClearController();
        var canvas = UiKit.Canvas(screen, "Canvas-Clear", order: 10);
        UiKit.Text(UiKit.Node(canvas, "clearTitle", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -70), new Vec2(540, 80)),
            Localization.Pick("脱出成功！", "You escaped!"), 56, Ink);

        var dlg = UiKit.Node(canvas, "reviewDlg", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 10), new Vec2(500, 400));
        clear.dlgBg = UiKit.Image(dlg, null);
        clear.dlgHeaderText = UiKit.Text(UiKit.Node(dlg, "dlgHeaderText", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -36), new Vec2(440, 56)), "", 34, DialogInk);
        clear.dlgText = UiKit.Text(UiKit.Node(dlg, "dlgText", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -100), new Vec2(450, 182)), "", TextSizes.Reading, DialogInk);
        var review = UiKit.LabeledButton(dlg, "BtnReview", UiKit.Bottom, new Vec2(-115, 70), new Vec2(200, 72), null, "", 26, DialogInk, clear.toReview, "dlgBtnYesText");
        var toTitle = UiKit.LabeledButton(dlg, "BtnToTitle", UiKit.Bottom, new Vec2(115, 70), new Vec2(200, 72), null, "", 24, DialogInk, clear.returnToTitle, "dlgBtnNoText");
        (clear.btnReviewBg, clear.dlgBtnYesText) = (review.Image, review.Label);
        (clear.btnCloseBg, clear.dlgBtnNoText) = (toTitle.Image, toTitle.Label);
        clear.reviewDlg = dlg;

        // The share buttons stay under the dialog, above the banner.
        var share = UiKit.Node(canvas, "Sns", UiKit.Bottom, new Vec2(0.5f, 0), new Vec2(0, 96), new Vec2(480, 130));
        var sns = share.AddComponent(new SnsController());
        UiKit.Text(UiKit.Node(share, "snsLabel", UiKit.Top, new Vec2(0.5f, 1), Vec2.Zero, new Vec2(480, 40)),
            Localization.Pick("クリアをシェアする", "Share your escape"), 30, Ink);
        UiKit.LabeledButton(share, "BtnTweet", UiKit.Bottom, new Vec2(-112, 36), new Vec2(200, 64), res.Load(TweetButtonPath),
            "Twitter", 26, Rgba.White, sns.TweetBtn);
        UiKit.LabeledButton(share, "BtnLine", UiKit.Bottom, new Vec2(112, 36), new Vec2(200, 64), res.Load(LineButtonPath),
            "LINE", 26, Rgba.White, sns.LineBtn);

        screen.Add(new GameObject("ReviewManager")).AddComponent(new ReviewManager());
        var controller = screen.Add(new GameObject("GameClearController"));
        clear.audioSE = controller.AddComponent(new AudioSource());
        clear.clearSE = screen.Runtime.Clips.Load(ClipNames.ClearFanfare);
        controller.AddComponent(clear);
    }
}
