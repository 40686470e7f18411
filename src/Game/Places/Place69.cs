using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The meter box's selector close up: a tap turns the knob to I, II or III (also to the one it
/// points at), and a moment later the player is back at the box.
/// </summary>
public sealed class Place69 : Place
{
    private const int Positions = 3;
    private const float BackToTheBoxSeconds = 0.4f;

    public Place69(GameContext game) : base(game, 69)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        LoadOverlays(0, Positions - 1);
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, Positions - 1);
        HideAllOverlays();
        ShowOverlay(Progress.Get(Flag.SelectorPosition));
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea is >= 0 and < Positions)
        {
            TurnKnob(tapArea);
        }
    }

    /// <summary>The knob turned to position <paramref name="k"/>.</summary>
    private void TurnKnob(int k)
    {
        HideAllOverlays();
        Progress.Set(Flag.SelectorPosition, k);
        ShowOverlay(k);
        PlaySE("cursor2");
        MoveAfter(BackToTheBoxSeconds, PlaceId.MeterBox);
    }
}
