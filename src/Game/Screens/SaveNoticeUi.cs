using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The game screen's word that progress cannot be saved right now (a full disk, a folder the game
/// may no longer write in): a strip under the inventory row for a few seconds, over every dialog
/// but the advertising. It takes no presses, so the game plays on beneath it.
/// </summary>
public static class SaveNoticeUi
{
    public const int CanvasOrder = 90;

    public static void Build(Screen screen)
    {
        var canvas = UiKit.Canvas(screen, "Canvas-SaveNotice", order: CanvasOrder);
        var (strip, text) = Strip(canvas, "saveNotice", top: 240);
        UiKit.Localize(text, "現在、進行状況を保存できません。\n次の操作で、もう一度保存を試みます。",
            "Your progress cannot be saved right now.\nThe game tries again at your next step.");
        canvas.AddComponent(new SaveNotice { notice = strip });
    }

    /// <summary>A notice's strip <paramref name="top"/> units below the screen's top, hidden, with its text "NAMEText"; it takes no presses.</summary>
    public static (GameObject Strip, UIText Text) Strip(GameObject canvas, string name, float top)
    {
        var strip = UiKit.Node(canvas, name, UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -top), new Vec2(556, 176));
        strip.AddComponent(new UIImage { color = new Rgba(0.08f, 0.04f, 0.02f, 0.86f), fillWhenEmpty = true, raycastTarget = false });
        var text = UiKit.Text(UiKit.Fill(strip, name + "Text"), "", TextSizes.Reading, Rgba.FromHex(0xF6E7C8));
        strip.SetActive(false);
        return (strip, text);
    }
}

/// <summary>
/// Shows the notice once when saving starts to fail, and hides it after a while. It is shown again
/// only when a save has gone through in between and a later one fails.
/// </summary>
public sealed class SaveNotice : Component, IPerFrame
{
    public const double ShowSeconds = 6;

    public GameObject? notice { get; set; }

    private bool _told;
    private double _hideAt;

    public void Update()
    {
        if (notice is null)
        {
            return;
        }
        var failing = Runtime.Prefs.SaveFailing;
        if (failing && !_told)
        {
            _told = true;
            _hideAt = Runtime.Clock.Time + ShowSeconds;
            notice.SetActive(true);
            Log.Warn("told the player that progress cannot be saved right now");
        }
        else if (!failing)
        {
            _told = false;
        }
        if (notice.activeSelf && Runtime.Clock.Time >= _hideAt)
        {
            notice.SetActive(false);
        }
    }
}
