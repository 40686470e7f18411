using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The ball case in the cabinet's niche: nine cups in the diamond of a nine-ball rack. A ball goes
/// into an empty cup, a tap on a filled cup gives its ball back; nine balls in the order the
/// glasses show on the poster open the lock panel.
/// </summary>
public sealed class Place45 : Place
{
    /// <summary>The ball that belongs in each slot, slot 0 at the apex, in reading order.</summary>
    /// <summary>The ball each slot holds when the rack is set right (the views of the solved case paint it so).</summary>
    public static IReadOnlyList<int> Answer { get; } = [6, 2, 5, 8, 4, 9, 3, 7, 1];

    private const int Slots = 9;
    private const int BallsPerSlot = 9;
    private const float ToCabinetSeconds = 1.0f;

    /// <summary>The ball in each slot, 0 for an empty one.</summary>
    private readonly int[] inputNums = new int[Slots];

    public Place45(GameContext game) : base(game, 45)
    {
    }

    /// <summary>Sprite of ball <paramref name="ball"/> (1 to 9) in slot <paramref name="slot"/>.</summary>
    private static int BallSprite(int slot, int ball) => BallsPerSlot * slot + ball - 1;

    public override void StartPlace()
    {
        for (var s = 0; s < Slots; s++)
        {
            inputNums[s] = Progress.Get(Flag.RackSlot0 + s);
        }
        LoadBackground();
        LoadOverlaySprites(0, Slots * BallsPerSlot - 1);
        for (var s = 0; s < Slots; s++)
        {
            SetOverlaySprite(s, inputNums[s] == 0 ? null : OverlaySprite(BallSprite(s, inputNums[s])));
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowAllTapAreas();
        ShowAllOverlays();
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea is >= 0 and < Slots)
        {
            SlotTapped(tapArea);
        }
    }

    private void SlotTapped(int s)
    {
        var ball = inputNums[s];
        if (ball != 0)
        {
            // The ball is taken back, without a sound; the rack is no longer right.
            Inventory.Give(Item.Ball1 - 1 + ball);
            Progress.Set(Flag.RackSlot0 + s, 0);
            if (Progress.Get(Flag.BallsSetRight) == 1)
            {
                Progress.Set(Flag.BallsSetRight, 0);
            }
            inputNums[s] = 0;
            SetOverlaySprite(s, null);
            return;
        }
        if (Inventory.Selected is not { } selected || !ItemCatalogue.IsBall(selected))
        {
            return;
        }
        ball = selected - Item.Ball1 + 1;
        inputNums[s] = ball;
        Progress.Set(Flag.RackSlot0 + s, ball);
        Inventory.Use(selected);
        SetOverlaySprite(s, OverlaySprite(BallSprite(s, ball)));
        PlaySE("shoulder-touch1");
        if (inputNums.All(v => v != 0))
        {
            HideAllTapAreas();
            CheckRack();
        }
    }

    /// <summary>Nine balls in: the right rack opens the lock panel; a wrong one waits for a ball to be taken out.</summary>
    private void CheckRack()
    {
        if (!inputNums.SequenceEqual(Answer))
        {
            ShowAllTapAreas();
            return;
        }
        Log.Info("clear");
        Progress.Set(Flag.BallsSetRight, 1);
        StartCoroutine(ToTheCabinetAfter(ToCabinetSeconds));
        PlaySE("correct2");
    }

    private IEnumerator ToTheCabinetAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        MoveTo(PlaceId.Cabinet);
    }
}
