using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The strongbox in the low cabinet. It opens one stage at a time: the lid (no key needed), then the
/// brass panel's three wheels tried with its button, then the steel panel's four wheels, which open
/// as soon as they read right. Every wheel turn is saved, so the wheels read the same after a restart.
/// A second after a lock opens the strongbox is shown again in its next state.
/// </summary>
public sealed class Place55 : Place
{
    private static readonly int[] ThreeDigitAnswer = [9, 4, 8];
    private static readonly int[] FourDigitAnswer = [5, 7, 3, 4];

    // Tap areas: the wheels' down and up triangles of each lock, then the button, the hasp, the compartment.
    private const int ThreeDown = 0;
    private const int ThreeUp = 3;
    private const int FourDown = 6;
    private const int FourUp = 10;
    private const int TryButton = 14;
    private const int Hasp = 15;
    private const int Compartment = 16;

    // Overlays 0 to 2 show the three wheels, 3 to 6 the four (sprites 0 to 9 the digits); overlay 7
    // the Key of heart lying in the open compartment until it is taken (sprite 10).
    private const int FourWheelOverlay0 = 3;
    private const int KeyOverlay = 7;
    private const int KeySprite = 10;

    private const PlaceId StepBack = PlaceId.StrongboxStepBack;
    private const PlaceId HeartKeyCompartment = PlaceId.HeartKeyCompartment;
    private const float BeforeShowingAgain = 1.0f;

    private int _lidOpen;
    private int _threeWheelsOpen;
    private int _fourWheelsOpen;
    private readonly int[] _threeWheels = new int[3];
    private readonly int[] _fourWheels = new int[4];

    public Place55(GameContext game) : base(game, 55)
    {
    }

    public override void StartPlace()
    {
        _lidOpen = Progress.Get(Flag.CapOpen);
        _threeWheelsOpen = Progress.Get(Flag.ThreeDigitLockOpen);
        _fourWheelsOpen = Progress.Get(Flag.FourDigitLockOpen);
        LoadBackground(_lidOpen == 0 ? "a" : _threeWheelsOpen == 0 ? "b" : _fourWheelsOpen == 0 ? "c" : "");
        if (_lidOpen == 1 && _fourWheelsOpen != 1)
        {
            LoadOverlaySprites(0, 9);
        }
        if (_lidOpen == 1)
        {
            if (_threeWheelsOpen == 0)
            {
                for (var i = 0; i < _threeWheels.Length; i++)
                {
                    _threeWheels[i] = Progress.Get(Flag.ThreeDigitWheel0 + i);
                    SetOverlaySprite(i, OverlaySprite(_threeWheels[i]));
                }
            }
            else if (_fourWheelsOpen == 0)
            {
                for (var j = 0; j < _fourWheels.Length; j++)
                {
                    _fourWheels[j] = Progress.Get(Flag.FourDigitWheel0 + j);
                    SetOverlaySprite(FourWheelOverlay0 + j, OverlaySprite(_fourWheels[j]));
                }
            }
        }
        ShowPlaceObjects();
        SetMoveButtons(_lidOpen == 1 ? LidOpenTurns : Turns);
        HideAllTapAreas();
        HideAllOverlays();
        if (_lidOpen != 1)
        {
            ShowTapArea(Hasp);
        }
        else if (_threeWheelsOpen == 0)
        {
            ShowThreeWheels();
        }
        else if (_fourWheelsOpen == 0)
        {
            for (var k = FourWheelOverlay0; k < FourWheelOverlay0 + _fourWheels.Length; k++)
            {
                ShowOverlay(k);
            }
            ShowTapAreas(FourDown, FourUp + _fourWheels.Length - 1);
        }
        if (Progress.Get(Flag.FourDigitLockOpen) == 1)
        {
            ShowTapArea(Compartment);
            // The key shows in the compartment from here, so the player sees what the tap leads to.
            if (Progress.Get(Flag.HeartKeyTaken) == 0)
            {
                LoadOverlay(KeySprite, KeyOverlay, KeySprite);
                ShowOverlay(KeyOverlay);
            }
        }
    }

    private void ShowThreeWheels()
    {
        for (var i = 0; i < _threeWheels.Length; i++)
        {
            ShowOverlay(i);
        }
        ShowTapAreas(ThreeDown, ThreeUp + _threeWheels.Length - 1);
        ShowTapArea(TryButton);
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case >= ThreeDown and < ThreeUp:
                TurnWheel(tapArea - ThreeDown, false);
                break;
            case >= ThreeUp and < FourDown:
                TurnWheel(tapArea - ThreeUp, true);
                break;
            case >= FourDown and < FourUp:
                TurnWheel(tapArea - FourDown, false);
                break;
            case >= FourUp and < TryButton:
                TurnWheel(tapArea - FourUp, true);
                break;
            case TryButton:
                TryThreeWheels();
                break;
            case Hasp:
                LiftLid();
                break;
            case Compartment:
                ToTheHeartKey();
                break;
        }
    }

    /// <summary>A wheel turns one step; which lock's wheel is decided by the stage the strongbox is at.</summary>
    private void TurnWheel(int wheel, bool up)
    {
        PlaySE("cursor2");
        if (_threeWheelsOpen == 0)
        {
            _threeWheels[wheel] = Step(_threeWheels[wheel], up);
            Progress.Set(Flag.ThreeDigitWheel0 + wheel, _threeWheels[wheel]);
            SetOverlaySprite(wheel, OverlaySprite(_threeWheels[wheel]));
            return;
        }
        if (_fourWheelsOpen != 0)
        {
            return;
        }
        _fourWheels[wheel] = Step(_fourWheels[wheel], up);
        Progress.Set(Flag.FourDigitWheel0 + wheel, _fourWheels[wheel]);
        SetOverlaySprite(FourWheelOverlay0 + wheel, OverlaySprite(_fourWheels[wheel]));
        CheckFourWheels();
    }

    /// <summary>A wheel goes round: up from 9 gives 0, down from 0 gives 9.</summary>
    private static int Step(int digit, bool up) => up ? (digit + 1) % 10 : (digit + 9) % 10;

    /// <summary>The button tries the three wheels.</summary>
    private void TryThreeWheels()
    {
        PlaySE("cursor1");
        DisableWheels(true);
        if (Matches(_threeWheels, ThreeDigitAnswer) != ThreeDigitAnswer.Length)
        {
            Log.Info("not clear");
            EnableWheels(true);
            return;
        }
        Log.Info("clear");
        Progress.Set(Flag.ThreeDigitLockOpen, 1);
        PlaySE("correct2");
        StartCoroutine(BackToTheStrongboxAfter(BeforeShowingAgain));
    }

    /// <summary>The four wheels open by themselves once they read right; a wrong reading makes no sound.</summary>
    private void CheckFourWheels()
    {
        DisableWheels(false);
        if (Matches(_fourWheels, FourDigitAnswer) != FourDigitAnswer.Length)
        {
            EnableWheels(false);
            return;
        }
        Log.Info("clear");
        Progress.Set(Flag.FourDigitLockOpen, 1);
        PlaySE("correct2");
        StartCoroutine(BackToTheStrongboxAfter(BeforeShowingAgain));
    }

    private static int Matches(int[] wheels, int[] answer) => wheels.Where((d, i) => d == answer[i]).Count();

    /// <summary>The wheel triangles of one lock: the three wheels' (0 to 5), or the four wheels' (6 to 13).</summary>
    private (int From, int To) WheelTapAreas(bool threeWheels) => threeWheels
        ? (0, 2 * _threeWheels.Length - 1)
        : (2 * _threeWheels.Length, 2 * _threeWheels.Length + 2 * _fourWheels.Length - 1);

    private void DisableWheels(bool threeWheels)
    {
        var (from, to) = WheelTapAreas(threeWheels);
        for (var k = from; k <= to; k++)
        {
            HideTapArea(k);
        }
    }

    private void EnableWheels(bool threeWheels)
    {
        var (from, to) = WheelTapAreas(threeWheels);
        ShowTapAreas(from, to);
    }

    /// <summary>The hasp lifts the lid: the brass panel with its three wheels shows at once, and back leads a step back.</summary>
    private void LiftLid()
    {
        Progress.Set(Flag.CapOpen, 1);
        SetMoveButtons(LidOpenTurns);
        PlaySE("dvd-case-open1");
        LoadBackground("b");
        HideTapArea(Hasp);
        LoadOverlaySprites(0, 9);
        for (var i = 0; i < _threeWheels.Length; i++)
        {
            SetOverlaySprite(i, OverlaySprite(_threeWheels[i]));
        }
        ShowThreeWheels();
    }

    /// <summary>With the lid up, back leads a step back, where the whole open box is seen.</summary>
    private Turns LidOpenTurns => Turns with { Back = StepBack };

    private void ToTheHeartKey() => MoveTo(HeartKeyCompartment);

    /// <summary>
    /// A second after a lock opens, the strongbox is shown again in its next state. The move is made
    /// wherever the player is by then.
    /// </summary>
    private IEnumerator BackToTheStrongboxAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        PlaySE("refrigerator-open1");
        MoveTo(PlaceId.Strongbox);
    }
}
