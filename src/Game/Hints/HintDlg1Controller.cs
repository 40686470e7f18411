using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;

namespace BilliardBarEscape.Game.Hints;

/// <summary>The offer: watch a video to unlock the hint, or go back to the game.</summary>
public sealed class HintDlg1Controller : Component
{
    public const string BackgroundPath = "dialogImg/hintDlg/dlgBG";
    public const string ButtonPath = "dialogImg/hintDlg/btnBGempty";

    public HintDlgController hintDlgController = null!;
    public UIText textDlg = null!;
    public UIText textWatch = null!;
    public UIText textDontwatch = null!;
    public GameObject btnWatch = null!;
    public GameObject btnDWatch = null!;
    public UIImage dlg1Bg = null!;
    public UIImage btnDlg1Yes = null!;
    public UIImage btnDlg1No = null!;
    public Sprite? dlg1BgImg;
    public Sprite? dlg1BtnBgImg;
    public int hintNo = -1;

    public void openDlg1(int _hintNo)
    {
        initialSetUp(_hintNo);
        gameObject.SetActive(true);
    }

    public void initialSetUp(int _hintNo)
    {
        hintNo = _hintNo;
        var res = Runtime.Resources;
        dlg1BgImg = res.Load(BackgroundPath);
        dlg1Bg.sprite = dlg1BgImg;
        dlg1BtnBgImg = res.Load(ButtonPath);
        btnDlg1Yes.sprite = dlg1BtnBgImg;
        btnDlg1No.sprite = dlg1BtnBgImg;
        btnWatch.SetActive(true);
        btnDWatch.SetActive(true);
        textDlg.text = Localization.Pick("広告動画を見てヒントを\n入手しますか？", "Watch Ads and get free hint?");
        textWatch.text = Localization.Pick("見る", "Yes");
        textDontwatch.text = Localization.Pick("やめておく", "No thanks");
    }

    /// <summary>
    /// The watch button: the offer goes and the video plays over the host, which stays shown and in
    /// dialog mode (the ad bridge finds the host by name when the video ends, and a hidden object is
    /// not found).
    /// </summary>
    public void watchVideo1()
    {
        Close();
        var bridge = Find("Admob")?.GetComponent<AdmobController>();
        var ready = bridge?.rewardBasedVideo?.IsLoaded() == true;
        if (bridge is null)
        {
            Log.Warn("no ad bridge to play the hint's video");
        }
        else
        {
            bridge.showAdmobRewardVideo();
        }
        if (!ready)
        {
            hintDlgController.showVideoNotReady();
        }
    }

    /// <summary>"No thanks": back to the game with nothing unlocked.</summary>
    public void closeDlg1()
    {
        Close();
        hintDlgController.closeHintDlg();
    }

    private void Close()
    {
        gameObject.SetActive(false);
        dlg1Bg.sprite = null;
        btnDlg1Yes.sprite = null;
        btnDlg1No.sprite = null;
        var res = Runtime.Resources;
        res.Release(dlg1BgImg);
        res.Release(dlg1BtnBgImg);
        dlg1BgImg = null;
        dlg1BtnBgImg = null;
        res.UnloadUnusedAssets();
    }
}
