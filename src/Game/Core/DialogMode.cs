using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Core;

/// <summary>
/// Dialog mode: while any dialog is open (the item dialog, the hints, the menu, the tutorial) the
/// picture takes no taps and the buttons beside it rest, but the inventory bar's boxes keep working.
/// Each dialog opens and closes it for itself, so the tutorial closing over the open menu leaves
/// the game in dialog mode until the menu closes too.
/// </summary>
public sealed class DialogMode
{
    private readonly HashSet<object> _open = [];

    /// <summary>The buttons that rest while a dialog is open: the turns, the back button, the menu and the hint button.</summary>
    public List<UIButton> RestingButtons { get; } = [];

    public bool IsOn => _open.Count > 0;

    public void Open(object dialog)
    {
        _open.Add(dialog);
        SetButtons(interactable: false);
    }

    public void Close(object dialog)
    {
        _open.Remove(dialog);
        if (!IsOn)
        {
            SetButtons(interactable: true);
        }
    }

    private void SetButtons(bool interactable)
    {
        foreach (var b in RestingButtons)
        {
            b.interactable = interactable;
        }
    }
}
