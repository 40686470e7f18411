/*
 * Gives places 0 to 9 overlay boxes and tap areas on regular grids, counted by two tables indexed
 * by place number.
 */
namespace BilliardBarEscape.Game.Places.Layout;

public static partial class PlaceLayouts
{
    static partial void AddPlaces0To9(Dictionary<int, PlaceLayout> map)
    {
        int[] overlays = [13, 2, 0, 3, 6, 2, 0, 3, 0, 1];
        int[] taps = [6, 6, 4, 7, 7, 3, 3, 5, 2, 2];
        for (var p = 0; p < 10; p++)
        {
            // Overlays wrap after five, tap areas after four; overlay 12 of place 0 lands at x
            // 320, y 500.
            map[p] = new PlaceLayout(
                Enumerable.Range(0, overlays[p]).Select(k => R(120 + (k % 5) * 100, 300 + (k / 5) * 100, 80, 80)).ToArray(),
                Enumerable.Range(0, taps[p]).Select(k => T(120 + (k % 4) * 130, 250 + (k / 4) * 200, 110, 110)).ToArray());
        }
    }
}
