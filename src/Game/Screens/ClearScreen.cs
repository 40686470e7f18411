/*
 * Builds one screen in a single pass: scene objects first, then the canvas, and last the
 * controller that drives the review dialog. The dialog's header, text and button labels start
 * empty and its images start without a picture; they go to GameClearController as one ReviewDialog
 * bundle. The two dialog buttons get their handlers only after that controller exists, while the
 * share buttons act without it and open a link through the platform.
 */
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

    public static void Build(Screen screen, GameServices services)
    {
        var rt = screen.Runtime;
        var res = rt.Resources;
        services.Attach(screen);
        screen.Add(new GameObject("Main Camera")).AddComponent(new Camera());
        screen.Add(new GameObject("clearBG")).AddComponent(new SpriteRenderer { sprite = res.Load(BackgroundPath) });

        var canvas = UiKit.Canvas(screen, "Canvas-Clear", order: 10);
        // Pick chooses the language here, while the screen is built, so the title is a fixed
        // string from then on.
        UiKit.Text(UiKit.Node(canvas, "clearTitle", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -70), new Vec2(540, 80)),
            Localization.Pick(rt, "脱出成功！", "You escaped!"), 56, Ink);

        var dlg = UiKit.Node(canvas, "reviewDlg", UiKit.Center, new Vec2(0.5f, 0.5f), new Vec2(0, 10), new Vec2(500, 400));
        var background = UiKit.Image(dlg, null);
        // Measured down from the dialog's top edge, the header fills 36..92 and the text 100..282.
        // That leaves 118 of the 400 units for the two buttons.
        var header = UiKit.Text(UiKit.Node(dlg, "dlgHeaderText", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -36), new Vec2(440, 56)), "", 34, DialogInk);
        var text = UiKit.Text(UiKit.Node(dlg, "dlgText", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -100), new Vec2(450, 182)), "", TextSizes.Reading, DialogInk);
        // Both dialog buttons are built with a null handler, because their actions belong to the
        // controller, which in turn needs their images and labels.
        var review = UiKit.LabeledButton(dlg, "BtnReview", UiKit.Bottom, new Vec2(-115, 70), new Vec2(200, 72), null, "", 26, DialogInk, null, "dlgBtnYesText");
        var toTitle = UiKit.LabeledButton(dlg, "BtnToTitle", UiKit.Bottom, new Vec2(115, 70), new Vec2(200, 72), null, "", 24, DialogInk, null, "dlgBtnNoText");

        // The share buttons stay under the dialog, above the banner.
        var share = UiKit.Node(canvas, "Sns", UiKit.Bottom, new Vec2(0.5f, 0), new Vec2(0, 96), new Vec2(480, 130));
        UiKit.Text(UiKit.Node(share, "snsLabel", UiKit.Top, new Vec2(0.5f, 1), Vec2.Zero, new Vec2(480, 40)),
            Localization.Pick(rt, "クリアをシェアする", "Share your escape"), 30, Ink);
        // The link is made inside the lambda, so at each press and not while building.
        UiKit.LabeledButton(share, "BtnTweet", UiKit.Bottom, new Vec2(-112, 36), new Vec2(200, 64), res.Load(TweetButtonPath),
            "Twitter", 26, Rgba.White, () => rt.Platform.OpenUrl(AppLinks.Tweet()));
        UiKit.LabeledButton(share, "BtnLine", UiKit.Bottom, new Vec2(112, 36), new Vec2(200, 64), res.Load(LineButtonPath),
            "LINE", 26, Rgba.White, () => rt.Platform.OpenUrl(AppLinks.LineShare()));

        var controller = screen.Add(new GameObject("GameClearController"));
        var fanfare = controller.AddComponent(new AudioSource());
        // The controller gets the fanfare clip together with an AudioSource on its own object,
        // apart from the shared sound player.
        var clear = controller.AddComponent(new GameClearController(services.Sound, rt.Clips.Load(ClipNames.ClearFanfare), fanfare,
            new GameClearController.ReviewDialog(dlg, background, header, text, review.Image, review.Label, toTitle.Image, toTitle.Label)));
        review.Button.AddListener(clear.ToReview);
        toTitle.Button.AddListener(clear.ReturnToTitle);
    }
}
