using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Places;

namespace BilliardBarEscape.Game.Core;

/// <summary>The left, centre (back) and right move buttons and where each one leads; None hides a button.</summary>
public sealed class MoveButtons(UIButton leftBtn, UIButton centerBtn, UIButton rightBtn) : Component
{
    public PlaceId Left = PlaceId.None;
    public PlaceId Back = PlaceId.None;
    public PlaceId Right = PlaceId.None;

    public void HideAll()
    {
        Left = PlaceId.None;
        Back = PlaceId.None;
        Right = PlaceId.None;
        leftBtn.gameObject.SetActive(false);
        centerBtn.gameObject.SetActive(false);
        rightBtn.gameObject.SetActive(false);
    }

    public void Show(PlaceId left, PlaceId back, PlaceId right)
    {
        Set(leftBtn, ref Left, left);
        Set(centerBtn, ref Back, back);
        Set(rightBtn, ref Right, right);
    }

    public void ShowBack(PlaceId back) => Set(centerBtn, ref Back, back);

    private static void Set(UIButton button, ref PlaceId target, PlaceId value)
    {
        if (value == PlaceId.None)
        {
            // The stored target stays as it was; a hidden button cannot be pressed.
            button.gameObject.SetActive(false);
            return;
        }
        button.gameObject.SetActive(true);
        target = value;
    }
}

/// <summary>The one camera framing every picture is drawn for.</summary>
public static class DisplayController
{
    public static void AdjustCamera(EngineRuntime runtime)
    {
        var camera = runtime.Scenes.FindObjectOfType<Camera>();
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
