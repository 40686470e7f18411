using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// A board up close, the one the player tapped: the happy-hour chalkboard (the same in every
/// language), the house rules or the gallery rules.
/// </summary>
public sealed class Place21 : Place
{
    /// <summary>The picture of each board, by board view: in Japanese, and in every other language.</summary>
    private static readonly string[] JapaneseBoards = ["b", "a", ""];
    private static readonly string[] OtherBoards = ["b", "c", "d"];

    private int _view = -1;

    public Place21(GameContext game) : base(game, 21)
    {
    }

    public override void StartPlace()
    {
        _view = Progress.Get(Flag.BoardView);
        LoadBackground(LanguageVariant());
        ShowPlaceObjects();
        SetMoveButtonsBackToPlaceLeft();
    }

    protected override string LanguageVariant() => (IsJapanese ? JapaneseBoards : OtherBoards)[_view];
}
