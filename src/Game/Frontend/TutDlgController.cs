using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The tutorial: three pages of pictures in the player's language, with previous and next buttons.
/// It opens by itself on the first start and from the game menu.
/// </summary>
public sealed class TutDlgController : Component, ILanguageAware
{
    public const int PageCount = 3;

    public MainUIManager mainUIManager = null!;
    public Sprite? tutImgSp;
    public UIImage tutImg = null!;
    public UIImage btnClose = null!;
    public GameObject btnPre = null!;
    public GameObject btnNext = null!;
    public int langNo;
    public int tutPage;

    /// <summary>
    /// The menu the tutorial may have been opened from. While it is still open underneath, closing
    /// the tutorial leaves the game in dialog mode, so a tap cannot fall through the menu onto the
    /// picture; the menu ends dialog mode when it closes.
    /// </summary>
    public GameMenuController? gameMenu;

    private GamesceneController? Game => Find("GamesceneController")?.GetComponent<GamesceneController>();

    public void openTutDlg()
    {
        tutPage = 0;
        initialSetUp();
    }

    public void initialSetUp()
    {
        if (Game is { } game)
        {
            game.isDialogMode = true;
        }
        mainUIManager.disableMoveBtns();
        langNo = Localization.IsJapanese ? 0 : 1;
        setTutImg(langNo);
        btnPre.SetActive(false);
        btnNext.SetActive(true);
        btnClose.sprite = Runtime.Resources.Load("dialogImg/hintDlg/btnBGempty");
        gameObject.SetActive(true);
    }

    /// <summary>Shows the current page; the page shown before is freed with the next clean-up.</summary>
    public void setTutImg(int _langNo)
    {
        if (tutPage is >= 0 and < PageCount)
        {
            tutImgSp = Runtime.Resources.Load(PagePath(tutPage, _langNo));
        }
        tutImg.sprite = tutImgSp;
    }

    /// <summary>An open tutorial turns to the new language's picture of the same page.</summary>
    public void LanguageChanged()
    {
        if (gameObject.activeSelf)
        {
            langNo = Localization.IsJapanese ? 0 : 1;
            setTutImg(langNo);
        }
    }

    public static string PagePath(int page, int langNo) => $"dialogImg/tutDlg/tutImg{page}" + (langNo == 0 ? "_ja" : "_en");

    public void pageNext()
    {
        if (tutPage >= PageCount - 1)
        {
            return;
        }
        if (tutPage == 1)
        {
            btnNext.SetActive(false);
        }
        if (tutPage == 0)
        {
            btnPre.SetActive(true);
        }
        tutPage++;
        setTutImg(langNo);
    }

    public void pagePre()
    {
        if (tutPage <= 0)
        {
            return;
        }
        if (tutPage == 1)
        {
            btnPre.SetActive(false);
        }
        if (tutPage == 2)
        {
            btnNext.SetActive(true);
        }
        tutPage--;
        setTutImg(langNo);
    }

    public void closeTutDlg()
    {
        gameObject.SetActive(false);
        tutImg.sprite = null;
        btnClose.sprite = null;
        Runtime.Resources.Release(tutImgSp);
        tutImgSp = null;
        Runtime.Resources.UnloadUnusedAssets();
        if (gameMenu is { IsOpen: true })
        {
            return;
        }
        if (Game is { } game)
        {
            game.isDialogMode = false;
        }
        mainUIManager.enableMoveBtns();
    }
}
