using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The tutorial: three pages of pictures in the player's language, with previous and next buttons.
/// It opens by itself on the first start and from the game menu; over the open menu, closing it
/// leaves the game in dialog mode until the menu closes too.
/// </summary>
/// <param name="dialogMode">The game's dialog mode, on while the tutorial is open.</param>
/// <param name="page">The page's picture.</param>
/// <param name="closePlate">The close button's picture, loaded with the dialog.</param>
/// <param name="previous">The previous-page button's object, hidden on the first page.</param>
/// <param name="next">The next-page button's object, hidden on the last page.</param>
public sealed class TutorialDialog(DialogMode dialogMode, UIImage page, UIImage closePlate, GameObject previous, GameObject next) : Component, ILanguageAware
{
    public const int PageCount = 3;

    private Sprite? _pageSprite;
    private int _page;

    public void Open()
    {
        _page = 0;
        dialogMode.Open(this);
        ShowPage();
        previous.SetActive(false);
        next.SetActive(true);
        closePlate.sprite = Runtime.Resources.Load("dialogImg/hintDlg/btnBGempty");
        gameObject.SetActive(true);
    }

    /// <summary>Shows the current page; the page shown before is freed with the next clean-up.</summary>
    private void ShowPage()
    {
        if (_page is >= 0 and < PageCount)
        {
            _pageSprite = Runtime.Resources.Load(PagePath(_page, Localization.IsJapanese(Runtime)));
        }
        page.sprite = _pageSprite;
    }

    /// <summary>An open tutorial turns to the new language's picture of the same page.</summary>
    public void LanguageChanged()
    {
        if (gameObject.activeSelf)
        {
            ShowPage();
        }
    }

    public static string PagePath(int page, bool japanese) => $"dialogImg/tutDlg/tutImg{page}" + (japanese ? "_ja" : "_en");

    public void NextPage()
    {
        if (_page >= PageCount - 1)
        {
            return;
        }
        next.SetActive(_page + 1 < PageCount - 1);
        previous.SetActive(true);
        _page++;
        ShowPage();
    }

    public void PreviousPage()
    {
        if (_page <= 0)
        {
            return;
        }
        previous.SetActive(_page - 1 > 0);
        next.SetActive(true);
        _page--;
        ShowPage();
    }

    public void Close()
    {
        gameObject.SetActive(false);
        page.sprite = null;
        closePlate.sprite = null;
        Runtime.Resources.Release(_pageSprite);
        _pageSprite = null;
        Runtime.Resources.UnloadUnusedAssets();
        dialogMode.Close(this);
    }
}
