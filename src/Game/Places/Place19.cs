using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The security keypad: ten keys, tap area K and light K for the digit K. Five presses are kept in
/// the five flags from <see cref="Flag.KeypadDigit0"/> and shown on the readout (place 20), where the game goes a second later.
/// While they are typed they show one by one in the readout's windows above the keys.
/// </summary>
public sealed class Place19 : Place
{
    private static readonly int[] Answer = [8, 4, 5, 1, 7];

    /// <summary>The keypad checks only the last three digits; the first two may be anything.</summary>
    private const int FirstJudged = 2;

    private const float KeyLightSeconds = 0.1f;

    /// <summary>Overlay objects 10 to 14 are the readout's windows; sprite 10 + D is the digit D.</summary>
    private const int FirstWindow = 10;
    private const int FirstDigitSprite = 10;
    private const float ToReadoutSeconds = 1.0f;

    private int[] inputVal;
    private int inputCnt;

    public Place19(GameContext game) : base(game, 19)
    {
        inputVal = new int[5];
    }

    public override void StartPlace()
    {
        inputCnt = 0;
        for (var i = 0; i < inputVal.Length; i++)
        {
            inputVal[i] = Progress.Get(Flag.KeypadDigit0 + i);
        }
        LoadBackground();
        LoadOverlays(0, 9);
        LoadOverlaySprites(FirstDigitSprite, FirstDigitSprite + 9);
        ShowPlaceObjects();
        SetMoveButtons();
        ShowAllTapAreas();
        HideAllOverlays();
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea is >= 0 and <= 9)
        {
            KeyPressed(tapArea);
        }
    }

    /// <summary>One key press.</summary>
    private void KeyPressed(int key)
    {
        HideAllTapAreas();
        inputVal[inputCnt] = key;
        Progress.Set(Flag.KeypadDigit0 + inputCnt, key);
        ShowOverlay(key);
        SetOverlaySprite(FirstWindow + inputCnt, OverlaySprite(FirstDigitSprite + key));
        ShowOverlay(FirstWindow + inputCnt);
        PlaySE("key-in1");
        StartCoroutine(KeyLightGoesOut(key));
        inputCnt++;
        if (inputCnt != Answer.Length)
        {
            ShowAllTapAreas();
            return;
        }
        JudgeEntry();
        StartCoroutine(ShowReadoutAfter(ToReadoutSeconds));
    }

    /// <summary>A right entry sounds at once; a wrong one is silent. The readout shows either.</summary>
    private void JudgeEntry()
    {
        var right = 0;
        for (var i = FirstJudged; i < Answer.Length; i++)
        {
            if (inputVal[i] == Answer[i])
            {
                right++;
            }
        }
        if (right == Answer.Length - FirstJudged)
        {
            Progress.Set(Flag.KeypadAccepted, 1);
            PlaySE("correct2");
        }
    }

    private IEnumerator ShowReadoutAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        MoveTo(PlaceId.Readout);
    }

    /// <summary>The key's light goes out again.</summary>
    private IEnumerator KeyLightGoesOut(int key)
    {
        yield return new WaitForSeconds(KeyLightSeconds);
        HideOverlay(key);
    }
}
