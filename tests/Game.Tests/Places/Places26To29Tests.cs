using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// The telephone and the shooting booth on the real game screen, for what the scripted plays cannot
/// see: sounds that must not play, pictures that must not stay loaded, and a delayed step that
/// fires after the player has left.
/// </summary>
public class Places26To29Tests
{
    [Theory]
    [InlineData(new[] { 10, 1, 4, 2, 5, 6, 11 }, 1)]
    [InlineData(new[] { 11, 1, 4, 2, 5, 6, 10 }, 0)]   // "*" and "#" swapped
    [InlineData(new[] { 10, 1, 4, 2, 5, 6, 6 }, 0)]
    public void The_call_moves_to_the_coin_return_and_only_the_right_number_chimes(int[] keys, int dialled)
    {
        var game = new PlaceGame(PlaceId.TelephoneKeypad, (Flag.CoinInTelephone, 1));
        foreach (var key in keys)
        {
            game.Tap(key);
        }
        Assert.Equal(dialled, game.Flag(Flag.TelephoneDialled));
        game.Runtime.Seconds(0.3f);
        Assert.Equal(PlaceId.TelephoneKeypad, game.Controller.CurrentPlace);
        game.Runtime.Seconds(0.1f);
        Assert.Equal(PlaceId.CoinReturn, game.Controller.CurrentPlace);
        Assert.Equal(dialled == 1, game.Sounds.Contains("correct2"));
        Assert.Equal(keys.Length, game.Sounds.Count(s => s == "japanese-chess-piece1"));
    }

    [Fact]
    public void The_stand_and_the_game_leave_no_picture_behind()
    {
        var game = new PlaceGame(PlaceId.BoothStand, (Flag.GlueApplied, 1), (Flag.Target0Hit + 3, 1), (Flag.Target0Hit + 8, 1));
        Assert.Equal(4, game.Loaded(28).Count());   // the stand, the glasses, two targets down

        game.Tap(2);
        Assert.Equal(PlaceId.ShootingGame, game.Controller.CurrentPlace);
        Assert.Empty(game.Loaded(28));
        Assert.Equal(17, game.Loaded(29).Count());

        game.Controller.MoveTo(PlaceId.BoothStand);
        Assert.Empty(game.Loaded(29));
    }

    [Fact]
    public void The_last_rounds_reset_fires_after_the_player_left_without_touching_the_place_now_shown()
    {
        var game = new PlaceGame(PlaceId.ShootingGame, (Flag.GlueApplied, 1), (Flag.GlassesTaken, 1), (Flag.ShootingStages, 2));
        foreach (var target in new[] { 4, 6, 9 })
        {
            game.Tap(target);
        }
        Assert.Equal(4, game.Flag(Flag.ShootingStages));
        game.Controller.MoveTo(PlaceId.BoothStand);
        game.Controller.MoveTo(PlaceId.StartView);
        var buttons = (game.MoveButtons.Left, game.MoveButtons.Back, game.MoveButtons.Right);

        game.Runtime.Seconds(1.1f);

        Assert.All(Enumerable.Range(0, 10).Select(k => Flag.Target0Hit + k), f => Assert.Equal(0, game.Flag(f)));
        Assert.Equal(buttons, (game.MoveButtons.Left, game.MoveButtons.Back, game.MoveButtons.Right));
        Assert.Empty(game.Loaded(29));
        Assert.Equal(PlaceId.StartView, game.Controller.CurrentPlace);
    }

    [Theory]
    [InlineData(1, new[] { 2, 3, 7 })]   // round I cleared, closed before the targets stood up
    [InlineData(0, new[] { 2, 3, 4 })]   // round I failed
    [InlineData(4, new[] { 4, 6, 9 })]   // the last round cleared
    [InlineData(3, new int[0])]          // stopped between the last round's two writes of ShootingStages
    public void A_game_stopped_in_the_pause_after_a_round_resumes_at_once_and_silently(int stages, int[] down)
    {
        var game = new PlaceGame(PlaceId.ShootingGame, [(Flag.GlueApplied, 1), (Flag.ShootingStages, stages), .. down.Select(k => (Flag.Target0Hit + k, 1))]);

        Assert.Empty(game.Sounds);
        Assert.All(Enumerable.Range(0, 10).Select(k => Flag.Target0Hit + k), f => Assert.Equal(0, game.Flag(f)));
        Assert.Equal(stages, game.Flag(Flag.ShootingStages));
        var targetsOffered = Enumerable.Range(0, 10).Count(k => game.Runtime.Scenes.Find("tapArea" + k) is not null);
        Assert.Equal(stages >= 3 ? 0 : 10, targetsOffered);
        Assert.Equal(stages >= 3 ? PlaceId.ShootingBooth : PlaceId.BoothStand, game.MoveButtons.Back);
    }
}
