using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Comforts;

/// <summary>
/// Marks a dialog that Escape closes: put it on the dialog's root object with the name of the
/// button that closes it, and Escape presses that button while the dialog is the topmost one open.
/// One line per dialog: <c>dlg.AddComponent(new ClosableDialog { closeButton = "BtnTutClose" })</c>.
/// </summary>
public sealed class ClosableDialog : Component
{
    public string closeButton = "";

    /// <summary>The open dialog drawn on top (the highest canvas, the later one among equals), or none.</summary>
    public static ClosableDialog? Topmost(EngineRuntime rt)
    {
        ClosableDialog? top = null;
        var topOrder = int.MinValue;
        foreach (var dialog in rt.Scenes.FindObjectsOfType<ClosableDialog>())
        {
            if (!dialog.gameObject.activeInHierarchy)
            {
                continue;
            }
            var order = CanvasOrder(dialog.gameObject);
            if (order >= topOrder)
            {
                (top, topOrder) = (dialog, order);
            }
        }
        return top;
    }

    private static int CanvasOrder(GameObject o)
    {
        for (var x = o; x is not null; x = x.Parent)
        {
            if (x.GetComponent<Canvas>() is { } canvas)
            {
                return canvas.sortingOrder;
            }
        }
        return 0;
    }
}
