namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The bar's own fixtures that several views show, one file for each kind: the signs, the back-bar,
/// the counter, the table lamp, the boards, the posters, the keypad, the booth from afar, the cues and
/// the neon's wiring (Bar.Signs.cs, Bar.BackBar.cs ...).
/// </summary>
public static partial class Bar
{
}
