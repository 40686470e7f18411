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

    public int capOpenFlag;
    public int office3gimmick;
    public int office4gimmick;
    public readonly int[] inputNo = new int[3];
    public readonly int[] inputNo2 = new int[4];

    public Place55(GameContext game) : base(game, 55)
    {
    }

    public override void StartPlace()
    {
        capOpenFlag = Progress.Get(Flag.CapOpen);
        office3gimmick = Progress.Get(Flag.ThreeDigitLockOpen);
        office4gimmick = Progress.Get(Flag.FourDigitLockOpen);
        LoadBackground(capOpenFlag == 0 ? "a" : office3gimmick == 0 ? "b" : office4gimmick == 0 ? "c" : "");
        if (capOpenFlag == 1 && office4gimmick != 1)
        {
            LoadOverlaySprites(0, 9);
        }
        if (capOpenFlag == 1)
        {
            if (office3gimmick == 0)
            {
                for (var i = 0; i < inputNo.Length; i++)
                {
                    inputNo[i] = Progress.Get(Flag.ThreeDigitWheel0 + i);
                    SetOverlaySprite(i, OverlaySprite(inputNo[i]));
                }
            }
            else if (office4gimmick == 0)
            {
                for (var j = 0; j < inputNo2.Length; j++)
                {
                    inputNo2[j] = Progress.Get(Flag.FourDigitWheel0 + j);
                    SetOverlaySprite(FourWheelOverlay0 + j, OverlaySprite(inputNo2[j]));
                }
            }
        }
        ShowPlaceObjects();
        SetMoveButtons(capOpenFlag == 1 ? LidOpenTurns : Turns);
        HideAllTapAreas();
        HideAllOverlays();
        if (capOpenFlag != 1)
        {
            ShowTapArea(Hasp);
        }
        else if (office3gimmick == 0)
        {
            ShowThreeWheels();
        }
        else if (office4gimmick == 0)
        {
            for (var k = FourWheelOverlay0; k < FourWheelOverlay0 + inputNo2.Length; k++)
            {
                ShowOverlay(k);
            }
            ShowTapAreas(FourDown, FourUp + inputNo2.Length - 1);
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
        for (var i = 0; i < inputNo.Length; i++)
        {
            ShowOverlay(i);
        }
        ShowTapAreas(ThreeDown, ThreeUp + inputNo.Length - 1);
        ShowTapArea(TryButton);
    }

    protected override void OnTap(int tapArea)
    {
        switch (tapArea)
        {
            case >= ThreeDown and < ThreeUp:
                gimmick1(tapArea - ThreeDown, false);
                break;
            case >= ThreeUp and < FourDown:
                gimmick1(tapArea - ThreeUp, true);
                break;
            case >= FourDown and < FourUp:
                gimmick1(tapArea - FourDown, false);
                break;
            case >= FourUp and < TryButton:
                gimmick1(tapArea - FourUp, true);
                break;
            case TryButton:
                gimmick2();
                break;
            case Hasp:
                gimmick3();
                break;
            case Compartment:
                gimmick4();
                break;
        }
    }

    /// <summary>A wheel turns one step; which lock's wheel is decided by the stage the strongbox is at.</summary>
    private void gimmick1(int _pos, bool _isUp)
    {
        PlaySE("cursor2");
        if (office3gimmick == 0)
        {
            inputNo[_pos] = Step(inputNo[_pos], _isUp);
            Progress.Set(Flag.ThreeDigitWheel0 + _pos, inputNo[_pos]);
            SetOverlaySprite(_pos, OverlaySprite(inputNo[_pos]));
            return;
        }
        if (office4gimmick != 0)
        {
            return;
        }
        inputNo2[_pos] = Step(inputNo2[_pos], _isUp);
        Progress.Set(Flag.FourDigitWheel0 + _pos, inputNo2[_pos]);
        SetOverlaySprite(FourWheelOverlay0 + _pos, OverlaySprite(inputNo2[_pos]));
        checkAns();
    }

    /// <summary>A wheel goes round: up from 9 gives 0, down from 0 gives 9.</summary>
    private static int Step(int digit, bool up) => up ? (digit + 1) % 10 : (digit + 9) % 10;

    /// <summary>The button tries the three wheels.</summary>
    private void gimmick2()
    {
        PlaySE("cursor1");
        disableTapAreas(true);
        if (Matches(inputNo, ThreeDigitAnswer) != ThreeDigitAnswer.Length)
        {
            Log.Info("not clear");
            enableTapAreas(true);
            return;
        }
        Log.Info("clear");
        Progress.Set(Flag.ThreeDigitLockOpen, 1);
        PlaySE("correct2");
        StartCoroutine(StartDelay(BeforeShowingAgain));
    }

    /// <summary>The four wheels open by themselves once they read right; a wrong reading makes no sound.</summary>
    private void checkAns()
    {
        disableTapAreas(false);
        if (Matches(inputNo2, FourDigitAnswer) != FourDigitAnswer.Length)
        {
            enableTapAreas(false);
            return;
        }
        Log.Info("clear");
        Progress.Set(Flag.FourDigitLockOpen, 1);
        PlaySE("correct2");
        StartCoroutine(StartDelay(BeforeShowingAgain));
    }

    private static int Matches(int[] wheels, int[] answer) => wheels.Where((d, i) => d == answer[i]).Count();

    /// <summary>The wheel triangles of one lock: the three wheels' (0 to 5), or the four wheels' (6 to 13).</summary>
    private (int From, int To) WheelTapAreas(bool _is3gimmick) => _is3gimmick
        ? (0, 2 * inputNo.Length - 1)
        : (2 * inputNo.Length, 2 * inputNo.Length + 2 * inputNo2.Length - 1);

    private void disableTapAreas(bool _is3gimmick)
    {
        var (from, to) = WheelTapAreas(_is3gimmick);
        for (var k = from; k <= to; k++)
        {
            HideTapArea(k);
        }
    }

    private void enableTapAreas(bool _is3gimmick)
    {
        var (from, to) = WheelTapAreas(_is3gimmick);
        ShowTapAreas(from, to);
    }

    /// <summary>The hasp lifts the lid: the brass panel with its three wheels shows at once, and back leads a step back.</summary>
    private void gimmick3()
    {
        Progress.Set(Flag.CapOpen, 1);
        SetMoveButtons(LidOpenTurns);
        PlaySE("dvd-case-open1");
        LoadBackground("b");
        HideTapArea(Hasp);
        LoadOverlaySprites(0, 9);
        for (var i = 0; i < inputNo.Length; i++)
        {
            SetOverlaySprite(i, OverlaySprite(inputNo[i]));
        }
        ShowThreeWheels();
    }

    /// <summary>With the lid up, back leads a step back, where the whole open box is seen.</summary>
    private Turns LidOpenTurns => Turns with { Back = StepBack };

    private void gimmick4() => MovePlace(HeartKeyCompartment);

    /// <summary>
    /// A second after a lock opens, the strongbox is shown again in its next state. The move is made
    /// wherever the player is by then.
    /// </summary>
    private IEnumerator StartDelay(float _val)
    {
        yield return new WaitForSeconds(_val);
        PlaySE("refrigerator-open1");
        MovePlace(PlaceId.Strongbox);
    }
}
