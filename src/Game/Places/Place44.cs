using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The neon dial: three wheels of 26 numbers under the glass, the star and the moon. It opens the
/// moment the wheels read the three happy hours; the wheels are back at 0 on every visit.
/// </summary>
public sealed class Place44 : Place
{
    /// <summary>The happy hours of the glass, the star and the moon, wheel by wheel.</summary>
    private static readonly int[] Answer = [14, 17, 19];

    private const int Wheels = 3;
    private const int Positions = PlaceLayouts.DialPositions;

    private const float BeforeCaseSound = 0.5f;
    private const float BeforeMove = 0.3f;

    /// <summary>Tap areas 0 to 2 turn the wheels down, 3 to 5 up.</summary>
    private const int FirstUpTap = 3;

    private readonly int[] inputNo = new int[Wheels];

    public Place44(GameContext game) : base(game, 44)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        LoadOverlaySprites(0, Positions - 1);
        Array.Fill(inputNo, 0);
        for (var wheel = 0; wheel < Wheels; wheel++)
        {
            SetOverlaySprite(wheel, OverlaySprite(0));
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowAllTapAreas();
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea is >= 0 and < Wheels * 2)
        {
            TurnWheel(tapArea % Wheels, tapArea >= FirstUpTap);
        }
    }

    /// <summary>One wheel turned one step; 25 and 0 are neighbours.</summary>
    private void TurnWheel(int wheel, bool up)
    {
        inputNo[wheel] = (inputNo[wheel] + (up ? 1 : Positions - 1)) % Positions;
        PlaySE("japanese-chess-piece1");
        SetOverlaySprite(wheel, OverlaySprite(inputNo[wheel]));
        CheckAnswer();
    }

    private void CheckAnswer()
    {
        for (var wheel = 0; wheel < Wheels; wheel++)
        {
            if (inputNo[wheel] != Answer[wheel])
            {
                return;
            }
        }
        Log.Info("clear");
        Progress.Set(Flag.DialSolved, 1);
        HideAllTapAreas();
        PlaySE("correct2");
        StartCoroutine(OpenHatchAfter(BeforeCaseSound));
    }

    /// <summary>The hatch in the cabinet slides open; then the player is shown the cabinet.</summary>
    private IEnumerator OpenHatchAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        PlaySE("attache-case-close1");
        yield return new WaitForSeconds(BeforeMove);
        MoveTo(PlaceId.Cabinet);
    }
}
