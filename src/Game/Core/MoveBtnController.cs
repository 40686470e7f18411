/*
 * Shows, hides and retargets the three move buttons, blocks their presses during dialogs, and
 * frames the camera. Initialising hides the buttons and clears their targets; each later call sets
 * a button's visibility and target together. Blocking changes only whether a button reacts, not
 * whether it is shown, so the two kinds of state do not overwrite each other.
 */
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Core;

/// <summary>The left, centre (back) and right move buttons and where each one leads; -1 hides a button.</summary>
public sealed class MoveBtnController : Component
{
    public UIButton leftBtn = null!;
    public UIButton centerBtn = null!;
    public UIButton rightBtn = null!;

    public GameObject? leftBtnObj;
    public GameObject? centerBtnObj;
    public GameObject? rightBtnObj;

    public int leftMovePlaceNo = -1;
    public int centerMovePlaceNo = -1;
    public int rightMovePlaceNo = -1;

    /// <summary>
    /// The lookups by name only decide whether a button gets hidden; the hiding goes through the
    /// UIButton fields, so those must be assigned first.
    /// </summary>
    public void initMoveBtns()
    {
        leftMovePlaceNo = -1;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = -1;
        leftBtnObj = Find("MoveBtnLeft");
        centerBtnObj = Find("MoveBtnCenter");
        rightBtnObj = Find("MoveBtnRight");
        if (leftBtnObj is not null)
        {
            leftBtn.gameObject.SetActive(false);
        }
        if (centerBtnObj is not null)
        {
            centerBtn.gameObject.SetActive(false);
        }
        if (rightBtnObj is not null)
        {
            rightBtn.gameObject.SetActive(false);
        }
    }

    public void setMoveButton(int _leftPlaceNo, int _centerPlaceNo, int _rightPlaceNo)
    {
        Set(leftBtn, ref leftMovePlaceNo, _leftPlaceNo);
        Set(centerBtn, ref centerMovePlaceNo, _centerPlaceNo);
        Set(rightBtn, ref rightMovePlaceNo, _rightPlaceNo);
    }

    public void setCenterMoveButton(int _centerPlaceNo) => Set(centerBtn, ref centerMovePlaceNo, _centerPlaceNo);

    /// <summary>
    /// The target is passed by ref so that one routine can write whichever field belongs to the
    /// button. For example, setMoveButton(-1, 5, -1) leaves only the centre button showing, with
    /// centerMovePlaceNo at 5.
    /// </summary>
    private static void Set(UIButton button, ref int target, int value)
    {
        if (value == -1)
        {
            // The stored target stays as it was; a hidden button cannot be pressed.
            button.gameObject.SetActive(false);
            return;
        }
        button.gameObject.SetActive(true);
        target = value;
    }
}

/// <summary>Switches the buttons that must not react while a dialog is open.</summary>
public sealed class MainUIManager : Component
{
    public List<UIButton> moveBtns = [];

    public void disableMoveBtns()
    {
        foreach (var b in moveBtns)
        {
            b.interactable = false;
        }
    }

    /// <summary>
    /// Keeps no count or earlier state: one call makes every listed button react again, however
    /// many times they were disabled.
    /// </summary>
    public void enableMoveBtns()
    {
        foreach (var b in moveBtns)
        {
            b.interactable = true;
        }
    }
}

/// <summary>The one camera framing every picture is drawn for.</summary>
public static class DisplayController
{
    public static void AdjustCamera()
    {
        var camera = Camera.main;
        if (camera is null)
        {
            Log.Error("AdjustCamera: no camera on this screen");
            return;
        }
        camera.orthographicSize = 512.0f;
        camera.X = 0;
        camera.Y = 0;
        camera.Z = -10;
    }
}
