using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The meter box on the office desk. A tap turns it round; the Battery goes in at the back, and from
/// then on its front lights the lamp of the selector's position and shows that position's digit, and
/// a tap on the front opens the selector (place 69). It always shows its front when the player arrives.
/// </summary>
public sealed class Place71 : Place
{
    // Overlay objects: 0 the battery at the back, 1 the digit window, 2 + k lamp k lit.
    private const int BatteryOverlay = 0;
    private const int DigitWindow = 1;
    private const int FirstLamp = 2;

    // Overlay sprites: 0 the battery, 1 + k the digit of position k, 4 + k lamp k lit.
    private const int BatterySprite = 0;
    private const int FirstDigitSprite = 1;
    private const int FirstLampSprite = 4;

    /// <summary>The position the box turns to once the battery is in: III.</summary>
    private const int PositionOnPowerUp = 2;

    private const float PowerUpSeconds = 1.0f;

    /// <summary>The back is showing.</summary>
    private bool isBgReverse;

    public Place71(GameContext game) : base(game, 71)
    {
    }

    private bool IsCurrent => Game.CurrentPlace == Id;

    public override void StartPlace()
    {
        LoadBackground();
        ShowFront();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapArea(0);
    }

    /// <summary>
    /// The front as the flags have it (the background already shown): before the battery nothing on it,
    /// after it the digit and the lamp of the selector's position. The battery's picture is ready for the back.
    /// </summary>
    private void ShowFront()
    {
        isBgReverse = false;
        var batteryIn = Progress.Get(Flag.BatteryIn);
        var position = Progress.Get(Flag.SelectorPosition);
        if (batteryIn == 0)
        {
            LoadOverlay(BatterySprite);
        }
        if (batteryIn == 1)
        {
            LoadOverlaySprites(FirstDigitSprite, FirstDigitSprite + 2);
            SetOverlaySprite(DigitWindow, OverlaySprite(FirstDigitSprite + position));
            LoadOverlaySprites(FirstLampSprite, FirstLampSprite + 2);
            for (var k = 0; k < 3; k++)
            {
                SetOverlaySprite(FirstLamp + k, OverlaySprite(FirstLampSprite + k));
            }
        }
        HideAllOverlays();
        if (batteryIn == 1)
        {
            ShowOverlay(DigitWindow);
            ShowOverlay(FirstLamp + position);
        }
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            BoxTapped();
        }
    }

    private void BoxTapped()
    {
        if (isBgReverse)
        {
            if (Inventory.Selected == Item.Battery)
            {
                Progress.Set(Flag.BatteryIn, 1);
                Inventory.Use(Item.Battery);
                PlaySE("japanese-chess-piece1");
                ShowOverlay(BatteryOverlay);
                // The box takes no tap while it powers up: a turn now would show the battery on its front,
                // and a trip to the selector would have its choice overwritten when the box comes on.
                HideTapArea(0);
                StartCoroutine(PowerUpAfter(PowerUpSeconds));
                return;
            }
            SwapBackground();
            isBgReverse = false;
        }
        else if (Progress.Get(Flag.BatteryIn) != 0)
        {
            MoveTo(PlaceId.MeterSelector);
        }
        else
        {
            SwapBackground("a");
            isBgReverse = true;
        }
    }

    /// <summary>
    /// A second after the battery goes in the box turns to its front and comes on at position III. The
    /// position is saved wherever the player is by then; the picture changes only while they are still here.
    /// </summary>
    private IEnumerator PowerUpAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Progress.Set(Flag.SelectorPosition, PositionOnPowerUp);
        if (!IsCurrent)
        {
            yield break;
        }
        SwapBackground();
        ShowFront();
        ShowTapArea(0);
    }
}
