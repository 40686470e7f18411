using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Hints;

/// <summary>
/// The content dialog: the main picture of the stage's puzzle, two or three small pictures of the
/// places to look at, one line of text and the close button.
/// </summary>
public sealed class HintContent(HintContent.Pictures pictures, UIText line, GameObject closeButton, UIImage closePlate) : Component
{
    public const string CloseButtonPath = "dialogImg/hintDlg/hintDlgBtn";
    public const string MainPanelPath = "dialogImg/hintDlg/dlgHintPic1BG";
    public const string TwoPicturePanelPath = "dialogImg/hintDlg/dlgHintPic2BG2";
    public const string ThreePicturePanelPath = "dialogImg/hintDlg/dlgHintPic2BG3";

    /// <summary>
    /// Hint n's main picture and its small pictures, in order. Some hints share a picture with
    /// another hint where the same spot matters to both (docs/bar-map.md, "Hint pictures").
    /// </summary>
    public static readonly (string Main, string[] Small)[] Content =
    [
        (Main(0), [Small("hint0_s0"), Small("hint0_s1")]),
        (Main(1), [Small("hint1_s0"), Small("hint1_s1"), Small("hint1_s2")]),
        (Main(2), [Small("hint2_s0"), Small("hint2_s1"), Small("hint2_s2")]),
        (Main(3), [Small("hint3_s0"), Small("hint3_s1")]),
        (Main(4), [Small("hint4_s0"), Small("hint4_s1")]),
        // The rack's niche is its own picture: by this stage the coin has left its tray for the telephone.
        (Main(5), [Small("hint5_s0"), Small("hint5_s1"), Small("hint5_s2")]),
        (Main(6), [Small("hint6_s0"), Small("hint2_s0"), Small("hint4_s0")]),
        (Main(7), [Small("hint7_s0"), Small("hint7_s1"), Small("hint7_s2")]),
        (Main(7), [Small("hint8_s0"), Small("hint8_s1"), Small("hint8_s2")]),
    ];

    /// <summary>
    /// The dialog's pictures: the main panel with its frame and picture, and a panel each for one, two
    /// and three small pictures, with their frames and pictures.
    /// </summary>
    public sealed record Pictures(
        (GameObject Panel, UIImage Frame, UIImage Picture) Main,
        (GameObject Panel, UIImage Frame, UIImage[] Pictures) One,
        (GameObject Panel, UIImage Frame, UIImage[] Pictures) Two,
        (GameObject Panel, UIImage Frame, UIImage[] Pictures) Three);

    /// <summary>The dialog has closed.</summary>
    public event Action? Closed;

    private static string Main(int n) => "dialogImg/hintImg/hint" + n;

    private static string Small(string name) => "dialogImg/hintSubImg/" + name;

    public void Open(int hint)
    {
        foreach (var panel in new[] { pictures.Main.Panel, pictures.One.Panel, pictures.Two.Panel, pictures.Three.Panel })
        {
            panel.SetActive(false);
        }
        closeButton.SetActive(false);
        line.text = Localization.Pick(Runtime, "この辺を調べると何かあるかも", "You will find something around these places.");
        var res = Runtime.Resources;
        var known = hint >= 0 && hint < Content.Length;
        var (main, small) = known ? Content[hint] : ("", []);
        var panelPath = small.Length == 2 ? TwoPicturePanelPath : ThreePicturePanelPath;
        if (known)
        {
            // Each picture is a place painted at full size and scaled down: painted side by side,
            // the dialog opens without a long stall.
            res.Preload([CloseButtonPath, MainPanelPath, panelPath, main, .. small]);
        }
        closePlate.sprite = res.Load(CloseButtonPath);
        closeButton.SetActive(true);
        pictures.Main.Frame.sprite = res.Load(MainPanelPath);
        gameObject.SetActive(true);
        if (!known)
        {
            Log.Warn($"no hint {hint} to show");
            return;
        }
        pictures.Main.Picture.sprite = res.Load(main);
        var row = small.Length == 2 ? pictures.Two : pictures.Three;
        row.Frame.sprite = res.Load(panelPath);
        for (var k = 0; k < small.Length; k++)
        {
            row.Pictures[k].sprite = res.Load(small[k]);
        }
        pictures.Main.Panel.SetActive(true);
        row.Panel.SetActive(true);
    }

    public void Close()
    {
        gameObject.SetActive(false);
        closePlate.sprite = null;
        pictures.Main.Frame.sprite = null;
        pictures.Main.Picture.sprite = null;
        foreach (var (_, frame, row) in new[] { pictures.One, pictures.Two, pictures.Three })
        {
            frame.sprite = null;
            foreach (var picture in row)
            {
                picture.sprite = null;
            }
        }
        Runtime.Resources.UnloadUnusedAssets();
        Closed?.Invoke();
    }
}
