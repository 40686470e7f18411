namespace BilliardBarEscape.Game.Places.Layout;

public static partial class PlaceLayouts
{
    static partial void AddPlaces20To25(Dictionary<int, PlaceLayout> map)
    {
        // The readout: one overlay per digit window, left to right; nothing to tap.
        map[20] = new PlaceLayout(
            [R(149, 435, 86, 150), R(245, 435, 86, 150), R(341, 435, 86, 150), R(437, 435, 86, 150), R(533, 435, 86, 150)],
            [])
        {
            Turns = BackTo(PlaceId.KeypadCorner),
            Variants = ["a"], // the verdict lamp green: the code shown was accepted
            SpriteBoxes = [.. Enumerable.Repeat(0, 10)], // the digits 0 to 9, any of them in any window
        };
        // A board up close: nothing to tap.
        map[21] = PlaceLayout.Empty with
        {
            Turns = BackTo(PlaceId.StartView),
            BackLeadsWhereThePlayerCameFrom = true,
            Variants = ["a", "b", "c", "d"],
        };
        // The shooting poster: the poster itself, below the inventory row and above the back button.
        map[22] = new PlaceLayout([], [T(140, 240, 488, 630)])
        {
            Turns = BackTo(PlaceId.StartView),
            BackLeadsWhereThePlayerCameFrom = true,
            Variants = ["a", "b", "c", "d", "e", "f"],
        };
        // A drink poster: nothing to tap.
        map[23] = PlaceLayout.Empty with
        {
            Turns = BackTo(PlaceId.StartView),
            BackLeadsWhereThePlayerCameFrom = true,
            Variants = ["a", "b", "c", "d", "e", "f"],
        };
        // The card case in the drawer, and the card on the counter, until taken.
        map[24] = new PlaceLayout([R(250, 480, 270, 160)], [Hidden(250, 480, 270, 160)])
        {
            Turns = BackTo(PlaceId.KeypadCorner),
            // What else lies in the drawer.
            Captions =
            [
                Says(CaptionLines.RubberBands, 160, 340, 100, 90), Says(CaptionLines.Matchbooks, 515, 335, 130, 125),
                Says(CaptionLines.BottleOpener, 130, 680, 135, 95), Says(CaptionLines.Pencil, 535, 676, 105, 84),
            ],
        };
        map[25] = new PlaceLayout([R(230, 420, 310, 180)], [Hidden(230, 420, 310, 180)])
        {
            Turns = BackTo(PlaceId.KeypadCorner),
        };
    }
}
