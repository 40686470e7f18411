using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>
/// Places 10 to 19: where their overlays are painted and where their tap areas lie. Tap areas stay in
/// the band a narrow window shows (x 96 to 672), below the menu row and above the back button, clear
/// of the turn buttons at the band's edges (x 96 to 186 and 582 to 672 between y 380 and 640), and
/// never overlap within a place.
/// </summary>
public static partial class PlaceLayouts
{
    /// <summary>Balls 1 to 9 seen across the table from the counter side: centre and radius.</summary>
    public static readonly (int X, int Y, int R)[] Place10Balls =
    [
        (375, 592, 15), (384, 808, 19), (241, 695, 16), (538, 754, 17), (384, 690, 16),
        (344, 657, 16), (352, 776, 18), (530, 636, 15), (373, 738, 17),
    ];

    /// <summary>Ball 3 at the table's east end, seen from the south-east corner.</summary>
    public static readonly (int X, int Y, int R) Place11Ball3 = (590, 830, 22);

    /// <summary>Balls 4 and 8 at the table's west end, seen from the south-west corner.</summary>
    public static readonly (int X, int Y, int R)[] Place12Balls = [(293, 855, 24), (252, 790, 20)];

    static partial void AddPlaces10To19(Dictionary<int, PlaceLayout> map)
    {
        // The south wall across the table: balls 1 to 9, then the cabinet's middle.
        map[10] = new PlaceLayout(
            [.. Place10Balls.Select(Place10To12Ball), R(520, 380, 100, 136)],
            [
                T(186, 560, 396, 300), // the table
                T(100, 230, 115, 150), // the exit door (its upper part, clear of the turn button)
                T(295, 250, 70, 90), // poster p2
                T(510, 240, 72, 315), // the cabinet (its middle column, clear of the lamp and the turn button)
                T(220, 250, 70, 90), // drink poster d4
                T(369, 250, 70, 90), // drink poster d3
                T(300, 455, 100, 105), // the stool at the far side of the table
                T(262, 348, 244, 82), // the lamp, hanging low between the posters and the stool
            ])
        {
            Turns = Turn(PlaceId.SouthEastCorner, PlaceId.Counter, PlaceId.SouthWestCorner),
            // Poster p2 and drink posters d4 and d3 tell their close-ups which copy was tapped; the cabinet opens by progress.
            TapMoves =
            [
                To(PlaceId.TableFromAbove), To(PlaceId.ExitDoor), ShootingPoster(2), ByProgress,
                DrinkPoster(4), DrinkPoster(3), To(PlaceId.StartView), To(PlaceId.TableLamp),
            ],
            AlsoLeadsTo = CabinetCloseUps,
            SpriteBoxes = OwnBoxes(10, 9), // the cabinet's middle closed, then open
            // The cabinet's lock cover, shut, below its middle, while the cabinet leads into the rack.
            Captions = [Says(CaptionLines.Locked, 510, 446, 72, 74)],
        };

        // The south-east corner: ball 3 at the table's east end.
        map[11] = new PlaceLayout(
            [Place10To12Ball(Place11Ball3)],
            [
                T(524, 250, 70, 100), // drink poster d4
                T(285, 250, 70, 100), // poster p4
                T(100, 240, 100, 140), // board 1
                T(210, 250, 70, 100), // drink poster d5
                T(430, 740, 242, 134), // the table's east end
                T(600, 240, 72, 106), // the lamp's east end
                T(380, 232, 140, 488), // the exit door (below the open inventory bar)
            ])
        {
            Turns = Turn(PlaceId.EastWall, PlaceId.None, PlaceId.SouthWall),
            // Drink posters d4 and d5, poster p4 and board 1 tell their close-ups which one was tapped.
            TapMoves = [To(PlaceId.DrinkPoster, Flag.DrinkPosterView, 4), To(PlaceId.ShootingPoster, Flag.PosterView, 4), To(PlaceId.Board, Flag.BoardView, 1), To(PlaceId.DrinkPoster, Flag.DrinkPosterView, 5), To(PlaceId.TableFromAbove), To(PlaceId.TableLamp), To(PlaceId.ExitDoor)],
        };

        // The south-west corner: the cue and the bridge cue in the rack, the cabinet's lock cover, balls 4 and 8.
        map[12] = new PlaceLayout(
            [R(525, 196, 20, 498), R(549, 186, 20, 518), R(280, 540, 90, 86), Place10To12Ball(Place12Balls[0]), Place10To12Ball(Place12Balls[1])],
            [
                T(167, 250, 70, 90), // drink poster d3
                T(420, 240, 90, 140), // drink poster d2 and poster p5
                T(510, 232, 72, 468), // the cue rack, clear of the right turn arrow and below the open inventory bar
                T(96, 250, 70, 90), // poster p2
                T(238, 236, 182, 452), // the cabinet
                T(96, 720, 374, 154), // the table's west end
            ])
        {
            Turns = Turn(PlaceId.SouthWall, PlaceId.None, PlaceId.WestWall),
            // Drink poster d3 and poster p2 tell their close-ups which copy was tapped; the cabinet opens by progress.
            TapMoves = [DrinkPoster(3), To(PlaceId.WestPosterPair), To(PlaceId.CueRack), ShootingPoster(2), ByProgress, To(PlaceId.TableFromAbove)],
            AlsoLeadsTo = CabinetCloseUps,
            // The cabinet's lock cover, shut, while the cabinet leads into the rack above it.
            Captions = [Says(CaptionLines.Locked, 276, 536, 98, 94)],
        };

        // The back-bar: the ship in a bottle.
        map[13] = new PlaceLayout([], [T(290, 430, 190, 130)])
        {
            Turns = Turn(PlaceId.CounterWestHalf, PlaceId.Counter, PlaceId.KeypadCorner),
            TapMoves = [To(PlaceId.ShipInABottle)],
            Captions = [Says(CaptionLines.Bell, 204, 470, 80, 84), Says(CaptionLines.Glasses, 488, 440, 90, 114)],
        };
        map[14] = new PlaceLayout([], [])
        {
            Turns = BackTo(PlaceId.BackBar),
            Captions = [Says(CaptionLines.ShipInBottle, 120, 380, 528, 280)],
        };

        // The coaster from above, with or without the mug.
        map[15] = new PlaceLayout([], [T(186, 320, 396, 480)])
        {
            Turns = BackTo(PlaceId.StartView),
            BackLeadsWhereThePlayerCameFrom = true,
            // Coaster 0 to 5 without the mug ("" and a to e), then with it (f to k: on coaster 1 only the four digits the mug's windows show).
            Variants = ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k"],
        };
        // The coat nook: the coat on its stand and the umbrella in its stand.
        map[16] = new PlaceLayout([], [])
        {
            Turns = Turn(PlaceId.OfficeDoor, PlaceId.EastWall, PlaceId.SouthEastCorner),
            Captions = [Says(CaptionLines.Coat, 190, 236, 148, 430), Says(CaptionLines.Umbrella, 455, 590, 100, 280)],
        };

        // The office door's lock; the overlay is the door standing open.
        map[17] = new PlaceLayout([R(96, 80, 576, 900)], [T(300, 420, 170, 220)])
        {
            Turns = BackTo(PlaceId.OfficeDoor),
        };

        // The counter's east end: the card on the counter top.
        map[18] = new PlaceLayout(
            [R(280, 560, 110, 55)],
            [
                T(470, 400, 110, 140), // the keypad
                T(470, 325, 110, 70), // its readout
                T(300, 650, 140, 90), // the drawer
                T(280, 550, 110, 70), // the card's spot on the counter
                T(600, 232, 72, 148), // the coat nook (the coat, above the turn button)
                T(100, 640, 130, 234), // the bar stool
            ])
        {
            Turns = Turn(PlaceId.BackBar, PlaceId.None, PlaceId.SouthWall),
            TapMoves = [To(PlaceId.Keypad), To(PlaceId.Readout), To(PlaceId.CardCaseDrawer), To(PlaceId.CardOnCounter), To(PlaceId.CoatNook), To(PlaceId.CounterEastEnd)],
            Variants = ["a"], // the mug on coaster 0
        };

        // The keypad: key K and its light K, then the readout's five windows above the keys, where the
        // digits typed on this visit show (sprites 10 to 19 the digits 0 to 9, in any window).
        var keys = Enumerable.Range(0, 10).Select(Place19Key).ToArray();
        map[19] = new PlaceLayout([.. keys, .. Enumerable.Range(0, KeypadWindows).Select(Place19Window)], keys.Select(k => new TapSpot(k)).ToArray())
        {
            Turns = BackTo(PlaceId.KeypadCorner),
            AlsoLeadsTo = [PlaceId.Readout],
            SpriteBoxes = OwnBoxes(10, [.. Enumerable.Repeat(10, 10)]),
        };
    }

    // A ball's box: its circle with a margin, and room below and to the right for its shadow.
    private static PicRect Place10To12Ball((int X, int Y, int R) b) =>
        R(b.X - b.R - 2, b.Y - b.R - 2, 2 * b.R + 4 + b.R / 2, 2 * b.R + 4 + b.R / 2);

    /// <summary>Key K of the keypad: 1 2 3, 4 5 6, 7 8 9 in rows, and 0 alone under the middle column.</summary>
    public static PicRect Place19Key(int digit)
    {
        var (row, column) = digit == 0 ? (3, 1) : ((digit - 1) / 3, (digit - 1) % 3);
        return R(200 + column * 124, 378 + row * 124, 120, 112);
    }

    /// <summary>How many digits the keypad takes, one readout window each.</summary>
    public const int KeypadWindows = 5;

    /// <summary>Window W of the readout above the keypad's keys (place 19), below the open item bar.</summary>
    public static PicRect Place19Window(int w) => R(207 + w * 72, 252, 66, 80);
}
