using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Core;

/// <summary>
/// A door's lock up close: tap area 0 is the lock, overlay 0 the key in it, turned. With the right
/// key selected the key goes in and turns (a flag remembers it and the key is used up), and a moment
/// later the player stands back at the door, wherever the player is by then.
/// </summary>
public abstract class KeyLockPlace : Place
{
    private const int Lock = 0;
    private const int KeyTurned = 0;

    private readonly Item _key;
    private readonly Flag _turnedFlag;
    private readonly string _clip;
    private readonly float _backSeconds;

    /// <summary>The door the player stands back at is the lock's back, as its layout declares.</summary>
    protected KeyLockPlace(GameContext game, int number, Item key, Flag turnedFlag, string clip, float backSeconds) : base(game, number)
    {
        _key = key;
        _turnedFlag = turnedFlag;
        _clip = clip;
        _backSeconds = backSeconds;
    }

    public override void StartPlace()
    {
        LoadBackground();
        LoadSingleOverlay(0);
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapArea(Lock);
        HideOverlay(KeyTurned);
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == Lock)
        {
            TurnKey();
        }
    }

    /// <summary>Any other item, or none, does nothing.</summary>
    private void TurnKey()
    {
        if (Inventory.Selected != _key)
        {
            return;
        }
        Progress.Set(_turnedFlag, 1);
        Inventory.Use(_key);
        PlaySE(_clip);
        HideTapArea(Lock);
        ShowOverlay(KeyTurned);
        StartCoroutine(BackToTheDoorAfter(_backSeconds));
    }

    private IEnumerator BackToTheDoorAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        MoveTo(Turns.Back);
    }
}
