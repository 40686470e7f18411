using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The telephone's twelve keys. They answer once the coin is in and until the number has been
/// dialled; seven presses are one call, shown key by key in the number window over the keys, and
/// right (a chime) or wrong (the line engaged) the player is shown the coin return.
/// </summary>
public sealed class Place26 : Place
{
    /// <summary>The number the card shows through its case, "*14256#": key 10 is "*", key 11 is "#".</summary>
    private static readonly int[] Number = [10, 1, 4, 2, 5, 6, 11];

    private const int KeyCount = 12;

    /// <summary>Overlay objects 12 to 18 are the number window's windows; sprite 12 + K is key K's label.</summary>
    private const int FirstWindow = 12;
    private const int FirstLabelSprite = 12;
    private const float KeyFlash = 0.1f;
    private const float BeforeCoinReturn = 0.35f;

    private readonly int[] inputNums = new int[Number.Length];
    private int inputCnt;

    public Place26(GameContext game) : base(game, 26)
    {
    }

    public override void StartPlace()
    {
        inputCnt = 0;
        Array.Fill(inputNums, -1);
        LoadBackground();
        LoadOverlays(0, KeyCount - 1);
        LoadOverlaySprites(FirstLabelSprite, FirstLabelSprite + KeyCount - 1);
        ShowPlaceObjects();
        SetMoveButtons();
        HideAllTapAreas();
        HideAllOverlays();
        if (KeysAnswer)
        {
            ShowAllTapAreas();
        }
    }

    /// <summary>The keys answer once the coin is in, until the number has been dialled.</summary>
    private bool KeysAnswer => Progress.Get(Flag.CoinInTelephone) == 1 && Progress.Get(Flag.TelephoneDialled) == 0;

    /// <summary>While they do not answer, the keys say why: no coin yet (caption 0), or the call is made (caption 1).</summary>
    protected override bool CaptionAnswers(int k) => k == 0
        ? Progress.Get(Flag.CoinInTelephone) == 0
        : Progress.Get(Flag.TelephoneDialled) == 1;

    protected override void OnTap(int tapArea)
    {
        if (tapArea is >= 0 and < KeyCount)
        {
            KeyPressed(tapArea);
        }
    }

    /// <summary>Key K pressed: it dips in for a moment; the seventh press ends the call.</summary>
    private void KeyPressed(int key)
    {
        inputNums[inputCnt] = key;
        ShowOverlay(key);
        SetOverlaySprite(FirstWindow + inputCnt, OverlaySprite(FirstLabelSprite + key));
        ShowOverlay(FirstWindow + inputCnt);
        PlaySE("japanese-chess-piece1");
        StartCoroutine(KeyComesUp(key));
        inputCnt++;
        if (inputCnt == Number.Length)
        {
            HideAllTapAreas();
            EndCall();
        }
    }

    private void EndCall()
    {
        var right = 0;
        for (var i = 0; i < Number.Length; i++)
        {
            if (inputNums[i] == Number[i])
            {
                right++;
            }
        }
        if (right == Number.Length)
        {
            Progress.Set(Flag.TelephoneDialled, 1);
        }
        else
        {
            Log.Info("wrong ans");
            inputCnt = 0;
            Array.Fill(inputNums, 0);
        }
        StartCoroutine(ToTheCoinReturnAfter(BeforeCoinReturn));
    }

    /// <summary>The pressed key comes back up.</summary>
    private IEnumerator KeyComesUp(int key)
    {
        yield return new WaitForSeconds(KeyFlash);
        HideOverlay(key);
    }

    /// <summary>After the call the coin return is shown, with a chime when the number was right.</summary>
    private IEnumerator ToTheCoinReturnAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        // A wrong number gets the line engaged, so that the coin return is not the only answer.
        PlaySE(Progress.Get(Flag.TelephoneDialled) == 1 ? "correct2" : ClipNames.BusyTone);
        MoveTo(PlaceId.CoinReturn);
    }
}
