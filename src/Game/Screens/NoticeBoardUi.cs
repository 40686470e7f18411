using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The notices of things that happen outside the game's own steps (a save that could not be read and
/// was kept aside, a link no browser opened), in the save notice's strip, over every screen: its
/// canvas is made on the boot screen and lives for the whole run. It takes no presses.
/// </summary>
public static class NoticeBoardUi
{
    /// <summary>Over the save notice's canvas, under the advertising's.</summary>
    public const int CanvasOrder = SaveNoticeUi.CanvasOrder + 1;

    public static void Build(Screen screen)
    {
        var canvas = UiKit.Canvas(screen, "Canvas-Notice", order: CanvasOrder);
        // At the top: these come on the title and the clear screen, whose dialogs sit lower.
        var (strip, text) = SaveNoticeUi.Strip(canvas, "notice", top: 16);
        canvas.AddComponent(new NoticeBoard(strip, text));
    }
}

/// <summary>
/// Shows the waiting notices one after the other, each for a few seconds, in the game's language
/// (a language picked while one shows rewords it).
/// </summary>
/// <param name="strip">The strip the notice shows in.</param>
/// <param name="text">The notice's words.</param>
public sealed class NoticeBoard(GameObject strip, UIText text) : Component, IPerFrame, ILanguageAware
{
    public const double ShowSeconds = 8;

    private Notice? _shown;
    private double _hideAt;

    public override void Awake() => Runtime.Scenes.DontDestroyOnLoad(gameObject);

    public void Update()
    {
        var clock = Runtime.Clock;
        if (_shown is not null && clock.Time < _hideAt)
        {
            return;
        }
        if (Runtime.Notices.TryTake(out var next))
        {
            _shown = next;
            _hideAt = clock.Time + ShowSeconds;
            LanguageChanged();
            strip.SetActive(true);
        }
        else if (_shown is not null)
        {
            _shown = null;
            strip.SetActive(false);
        }
    }

    public void LanguageChanged()
    {
        if (_shown is { } n)
        {
            text.text = Wording(Runtime, n);
        }
    }

    /// <summary>What a notice says, in the game's language.</summary>
    public static string Wording(EngineRuntime rt, Notice n) => n.Kind switch
    {
        NoticeKind.SaveSetAside when n.Detail.Length > 0 => Localization.Pick(rt,
            $"保存データを読めませんでした。\n新しいゲームを始めます。\n元のデータ: {n.Detail}",
            $"The save could not be read, so a new game begins.\nThe old one is kept as {n.Detail}."),
        NoticeKind.SaveSetAside => Localization.Pick(rt,
            "保存データを読めませんでした。\n新しいゲームを始めます。",
            "The save could not be read, so a new game begins."),
        _ => Localization.Pick(rt, $"リンクを開けませんでした:\n{n.Detail}", $"The link could not be opened:\n{n.Detail}"),
    };
}
