namespace BilliardBarEscape.Game.Screens;

/// <summary>The four screens, in the order the player meets them.</summary>
public static class ScreenNames
{
    public const string Boot = "boot";
    public const string Title = "title";
    public const string Game = "gameScene";
    public const string Clear = "gameClear";
}
