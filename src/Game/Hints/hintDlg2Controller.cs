using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Hints;

/// <summary>
/// The content dialog: the main picture of the stage's puzzle, two or three small pictures of the
/// places to look at, one line of text and the close button.
/// </summary>
public sealed class hintDlg2Controller : Component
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

    public GameObject mainBg = null!;
    public GameObject subBg1 = null!;
    public GameObject subBg2 = null!;
    public GameObject subBg3 = null!;
    public GameObject btnClose = null!;
    public UIImage mainImgBg = null!;
    public UIImage subImgBg0 = null!;
    public UIImage subImgBg1 = null!;
    public UIImage subImgBg2 = null!;
    public UIImage mainImg = null!;
    public UIImage sub1Img0 = null!;
    public UIImage sub2Img0 = null!;
    public UIImage sub2Img1 = null!;
    public UIImage sub3Img0 = null!;
    public UIImage sub3Img1 = null!;
    public UIImage sub3Img2 = null!;
    public UIImage btnCloseImg = null!;
    public UIText hintCom = null!;
    public HintDlgController hintDlgController = null!;

    private static string Main(int n) => "dialogImg/hintImg/hint" + n;

    private static string Small(string name) => "dialogImg/hintSubImg/" + name;

    /// <summary>
    /// The pictures and text are set before the object is activated, so the dialog appears already
    /// filled.
    /// </summary>
    public void openDlg2(int _hintNo)
    {
        initialSetUp(_hintNo);
        gameObject.SetActive(true);
    }

    public void initialSetUp(int _hintNo)
    {
        // The panels are hidden first because hints differ in layout: hint 1 uses subBg3 and hint
        // 3 uses subBg2, and a panel left on from the earlier one would show along with the new
        // one.
        mainBg.SetActive(false);
        subBg1.SetActive(false);
        subBg2.SetActive(false);
        subBg3.SetActive(false);
        btnClose.SetActive(false);
        hintCom.text = Localization.Pick("この辺を調べると何かあるかも", "You will find something around these places.");
        var res = Runtime.Resources;
        // Content has nine entries, so 0 to 8 are known. For -1 or 9 the names are empty and
        // nothing is preloaded.
        var known = _hintNo >= 0 && _hintNo < Content.Length;
        var (main, small) = known ? Content[_hintNo] : ("", []);
        // A count other than two takes the three-picture path, which reads small[2] further down,
        // so a Content entry with a single picture would throw there.
        var panel = small.Length == 2 ? TwoPicturePanelPath : ThreePicturePanelPath;
        if (known)
        {
            // Each picture is a place painted at full size and scaled down: painted side by side,
            // the dialog opens without a long stall.
            res.Preload([CloseButtonPath, MainPanelPath, panel, main, .. small]);
        }
        btnCloseImg.sprite = res.Load(CloseButtonPath);
        // The button is shown before the check for an unknown hint, so that such a dialog can
        // still be closed.
        btnClose.SetActive(true);
        mainImgBg.sprite = res.Load(MainPanelPath);
        if (!known)
        {
            Log.Warn($"no hint {_hintNo} to show");
            return;
        }
        mainImg.sprite = res.Load(main);
        // Hint 3 has two pictures and fills sub2Img0 and sub2Img1; hint 5 has three, the last
        // shared with hint 1, and fills the sub3 images.
        if (small.Length == 2)
        {
            subImgBg1.sprite = res.Load(panel);
            sub2Img0.sprite = res.Load(small[0]);
            sub2Img1.sprite = res.Load(small[1]);
            mainBg.SetActive(true);
            subBg2.SetActive(true);
        }
        else
        {
            subImgBg2.sprite = res.Load(panel);
            sub3Img0.sprite = res.Load(small[0]);
            sub3Img1.sprite = res.Load(small[1]);
            sub3Img2.sprite = res.Load(small[2]);
            mainBg.SetActive(true);
            subBg3.SetActive(true);
        }
    }

    public void closeDlg2()
    {
        gameObject.SetActive(false);
        // The images of both layouts are cleared, so there is no need to know which one was
        // filled. This has to come before UnloadUnusedAssets, since a picture still held by an
        // image is in use.
        foreach (var image in new[] { btnCloseImg, mainImgBg, subImgBg0, subImgBg1, subImgBg2, mainImg, sub1Img0, sub2Img0, sub2Img1, sub3Img0, sub3Img1, sub3Img2 })
        {
            image.sprite = null;
        }
        Runtime.Resources.UnloadUnusedAssets();
        hintDlgController.closeHintDlg();
    }
}
