using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// A shot, seen from above the table: the table (place 62) comes here for each shot, the ball drops
/// and is given to the player, and the game goes back to the table by itself. Ball 3 lies far from
/// every cushion: without the mechanical bridge on the cue the shot is not made.
/// </summary>
public sealed class Place59 : Place
{
    /// <summary>The picture of the shot being made, by the shots made so far (the third one chosen below).</summary>
    private static readonly string[] ShotViews = ["", "a", "b1", "c", "d", "e", "f", "g", "h"];

    private const int ShotNeedingTheBridge = 2;
    private const PlaceId Table = PlaceId.TableFromAbove;

    private const float BeforeTheShot = 1.0f;
    private const float BallRolling = 0.5f;
    private const float InThePocket = 0.2f;
    private const float BeforeGoingBack = 0.3f;

    private int _shotsMade;

    /// <summary>This visit shows the shot that cannot be made, whose picture says why in words.</summary>
    private bool _sayingWhy;

    public Place59(GameContext game) : base(game, 59)
    {
    }

    private bool BridgeMissing => _shotsMade == ShotNeedingTheBridge && Progress.Get(Flag.BridgeOnTable) != 1;

    /// <summary>
    /// No shot is left once the ninth is made. The table offers none then, but a game closed in the
    /// moment after the ninth shot resumes here: that must not count a tenth shot nor give an item.
    /// </summary>
    private bool NoShotLeft => _shotsMade >= ShotViews.Length;

    private bool CannotShoot => BridgeMissing || NoShotLeft;

    public override void StartPlace()
    {
        _shotsMade = Progress.Get(Flag.ShotsMade);
        _sayingWhy = BridgeMissing;
        LoadBackground(LanguageVariant() ?? ShotViews[Math.Min(_shotsMade, ShotViews.Length - 1)]);
        ShowPlaceObjects();
        SetMoveButtons();
        StartCoroutine(PlayShotAfter(BeforeTheShot));
    }

    /// <summary>The shot that cannot be made says why in the game's language, also when it is switched in the menu meanwhile.</summary>
    protected override string? LanguageVariant() => _sayingWhy ? (IsJapanese ? "bJA" : "bEN") : null;

    private IEnumerator PlayShotAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (!CannotShoot)
        {
            PlaySE("billiard-ball1");
        }
        yield return new WaitForSeconds(BallRolling);
        if (!CannotShoot)
        {
            PlaySE("billiard-pocket1");
        }
        yield return new WaitForSeconds(InThePocket);
        // Read again at the moment the ball drops: a shot still pending from an earlier visit may
        // have made the last shot meanwhile, and a tenth would count past the table's nine balls.
        if (!CannotShoot)
        {
            if (_shotsMade == ShotNeedingTheBridge)
            {
                Inventory.Use(Item.MechanicalBridge);
            }
            _shotsMade++;
            Progress.Set(Flag.ShotsMade, _shotsMade);
            // Shot k pockets ball k.
            Inventory.Give(Item.Ball1 + _shotsMade - 1);
        }
        yield return new WaitForSeconds(BeforeGoingBack);
        MoveTo(Table);
    }
}
