using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>
/// The wide views of the bar, places 0 to 9: where their overlays are painted and where their
/// tap areas lie. Tap areas stay in the band a narrow window shows (x 96 to 672), below the menu
/// row and above the back button, clear of the turn buttons at the band's edges (x 96 to 186 and
/// 582 to 672 between y 380 and 640), and never overlap within a place. Where a door reaches
/// under a turn button, its tap area takes the door's upper part.
/// </summary>
public static partial class PlaceLayouts
{
    /// <summary>The nine balls seen from the start view: centre and radius of ball 1 to 9 on the table.</summary>
    public static readonly (int X, int Y, int R)[] Place0Balls =
    [
        (395, 798, 18), (384, 582, 14), (527, 695, 16), (242, 636, 15), (384, 700, 16),
        (426, 733, 17), (413, 614, 15), (224, 754, 18), (394, 652, 16),
    ];

    /// <summary>Where the coasters lie on the counter in the start view (centre x of coaster 0 to 5, all at y 468).</summary>
    public static readonly int[] Place0CoasterX = [521, 472, 433, 384, 345, 306];

    static partial void AddPlaces0To9(Dictionary<int, PlaceLayout> map)
    {
        map[0] = new PlaceLayout(
            [
                .. Place0Balls.Select(BallBox),
                R(501, 416, 44, 56), R(452, 416, 44, 56), R(413, 416, 44, 56), // the mug on coaster 0, 1, 2
                R(286, 416, 122, 56),                                           // the mug on coaster 3, 4 or 5
            ],
            [
                T(186, 560, 396, 300), // the pool table
                T(262, 400, 320, 155), // the counter
                T(100, 260, 158, 120), // the lounge door (its upper part, clear of the turn button)
                T(600, 260, 72, 120),  // the office door (its upper part)
                T(262, 232, 323, 72),  // the neon sign, hanging in front of the top shelf
                T(262, 306, 266, 92),  // the table lamp
            ])
        {
            Turns = Turn(PlaceId.WestWall, PlaceId.SouthWall, PlaceId.EastWall),
            TapMoves = [To(PlaceId.TableFromAbove), To(PlaceId.Counter), To(PlaceId.LoungeDoor), To(PlaceId.OfficeDoor), To(PlaceId.NeonSign), To(PlaceId.TableLamp)],
            Variants = ["a"], // the neon unlit, the plug out of its socket
            SpriteBoxes = OwnBoxes(13, 12, 12), // the mug on coaster 3, 4 or 5 shares one box
        };

        map[1] = new PlaceLayout(
            [
                R(204, 215, 18, 430), // the cue in its slot (the second of five, as at place 63)
                R(251, 215, 18, 430), // the bridge cue in the fourth
            ],
            [
                T(186, 232, 114, 418), // the cue rack (below the open inventory bar)
                T(303, 250, 74, 110),  // shooting poster p3
                T(380, 240, 90, 150),  // the poster wall
                T(480, 232, 102, 498), // the shooting booth (below the open inventory bar)
                T(596, 250, 76, 130),  // the lounge door (its upper part)
                T(100, 255, 72, 110),  // shooting poster p5
            ])
        {
            Turns = Turn(PlaceId.SouthWestCorner, PlaceId.None, PlaceId.StartView),
            // The poster close-up is seen from here as view 3, and from the other side as view 5.
            TapMoves = [To(PlaceId.CueRack), To(PlaceId.ShootingPoster, Flag.PosterView, 3), To(PlaceId.PosterWall), To(PlaceId.ShootingBooth), To(PlaceId.LoungeDoor), To(PlaceId.ShootingPoster, Flag.PosterView, 5)],
        };

        map[2] = new PlaceLayout(
            [],
            [
                T(500, 230, 140, 150), // board 1, the house rules
                T(400, 250, 80, 120),  // shooting poster p6
                T(186, 260, 114, 460), // the coat nook
                T(310, 250, 80, 130),  // drink poster d6
            ])
        {
            Turns = Turn(PlaceId.StartView, PlaceId.None, PlaceId.SouthEastCorner),
            TapMoves = [To(PlaceId.Board, Flag.BoardView, 1), To(PlaceId.ShootingPoster, Flag.PosterView, 6), To(PlaceId.CoatNook), To(PlaceId.DrinkPoster, Flag.DrinkPosterView, 6)],
        };

        map[3] = new PlaceLayout(
            [
                R(530, 520, 60, 80),  // the mug on coaster 1
                R(160, 520, 330, 80), // the mug on coaster 2, 3, 4 or 5
                R(160, 230, 500, 78), // the neon sign, dark
            ],
            [
                T(220, 322, 160, 124), // board 0, the happy hours
                T(420, 320, 162, 240), // the back-bar shelves
                T(510, 560, 72, 80),   // coaster 1
                T(415, 560, 80, 80),   // coaster 2
                T(186, 560, 224, 80),  // the counter's west part
                T(100, 254, 80, 122),  // the telephone
                T(190, 232, 470, 74),  // the neon sign, clear of the telephone
            ])
        {
            Turns = Turn(PlaceId.TowardsTheBooth, PlaceId.SouthWall, PlaceId.CounterEastEnd),
            // Coasters 1 and 2 and the board tell their close-ups which view to show.
            TapMoves = [To(PlaceId.Board, Flag.BoardView, 0), To(PlaceId.BackBar), To(PlaceId.Coaster, Flag.CoasterShown, 1), To(PlaceId.Coaster, Flag.CoasterShown, 2), To(PlaceId.CounterWestHalf), To(PlaceId.Telephone), To(PlaceId.NeonSign)],
            // The mug on coaster 1; on coaster 2, 3, 4 or 5; the sign dark.
            SpriteBoxes = [0, 1, 1, 1, 1, 2],
        };

        map[4] = new PlaceLayout(
            [
                R(630, 600, 42, 65), // the mug on coaster 2
                R(575, 580, 40, 55), // on coaster 3
                R(510, 555, 40, 50), // on coaster 4
                R(450, 530, 40, 50), // on coaster 5
                R(120, 480, 120, 60), // the broken cork gun
                R(420, 80, 348, 80),  // the neon sign's west end, dark (out to the picture's edge)
            ],
            [
                T(362, 352, 72, 100),  // the telephone
                T(270, 250, 90, 400),  // the lounge door
                T(190, 250, 72, 110),  // board 2, the gallery rules
                T(430, 540, 152, 120), // the counter's west part
                T(596, 641, 76, 75),   // coaster 2
                T(470, 234, 150, 128), // board 0
                T(186, 460, 72, 140),  // the booth's stand
            ])
        {
            Turns = Turn(PlaceId.ShootingBooth, PlaceId.None, PlaceId.Counter),
            // The board is seen from here as view 2, or straight on as view 0; the coaster is coaster 2.
            TapMoves = [To(PlaceId.Telephone), To(PlaceId.LoungeNorthWall), To(PlaceId.Board, Flag.BoardView, 2), To(PlaceId.CounterWestHalf), To(PlaceId.Coaster, Flag.CoasterShown, 2), To(PlaceId.Board, Flag.BoardView, 0), To(PlaceId.BoothStand)],
        };

        map[5] = new PlaceLayout(
            [
                R(0, 90, 460, 80),     // the neon sign's east end, dark (out to the picture's edge)
                R(200, 560, 220, 105), // coaster 0 with the mug and the card
            ],
            [
                T(590, 232, 82, 148),  // the office door (its upper part)
                T(470, 330, 110, 230), // the counter's end with the keypad
                T(200, 590, 100, 75),  // coaster 0
            ])
        {
            Turns = Turn(PlaceId.Counter, PlaceId.None, PlaceId.SouthEastCorner),
            TapMoves = [To(PlaceId.OfficeDoor), To(PlaceId.KeypadCorner), To(PlaceId.Coaster, Flag.CoasterShown, 0)],
            // The sign dark; on coaster 0 the card alone, the mug alone, or both.
            SpriteBoxes = [0, 1, 1, 1],
        };

        map[6] = new PlaceLayout(
            [],
            [
                T(486, 390, 96, 250),  // the telephone
                T(186, 232, 144, 628), // the lounge door (below the open inventory bar)
                T(350, 250, 130, 170), // board 1, the house rules
            ])
        {
            Turns = Turn(PlaceId.ShootingBooth, PlaceId.StartView, PlaceId.CounterWestHalf),
            TapMoves = [To(PlaceId.Telephone), To(PlaceId.LoungeNorthWall), To(PlaceId.Board, Flag.BoardView, 1)],
        };

        map[7] = new PlaceLayout(
            [
                R(548, 540, 80, 140), // the mug on coaster 3
                R(344, 540, 80, 140), // on coaster 4
                R(140, 540, 80, 140), // on coaster 5
            ],
            [
                T(240, 236, 288, 224), // board 0
                T(110, 641, 140, 70),  // coaster 5
                T(314, 620, 140, 80),  // coaster 4
                T(518, 641, 140, 70),  // coaster 3
                T(550, 236, 122, 144), // the back-bar shelves
            ])
        {
            Turns = Turn(PlaceId.LoungeDoor, PlaceId.None, PlaceId.Counter),
            // Coasters 5, 4 and 3 and the board tell their close-ups which view to show.
            TapMoves = [To(PlaceId.Board, Flag.BoardView, 0), To(PlaceId.Coaster, Flag.CoasterShown, 5), To(PlaceId.Coaster, Flag.CoasterShown, 4), To(PlaceId.Coaster, Flag.CoasterShown, 3), To(PlaceId.BackBar)],
        };

        map[8] = new PlaceLayout(
            [],
            [
                T(300, 232, 282, 642), // the office door -> 17 or 48 (below the open inventory bar)
                T(100, 641, 180, 233), // the gate corner -> 9
            ])
        {
            Turns = Turn(PlaceId.SocketCorner, PlaceId.StartView, PlaceId.CoatNook),
            AlsoLeadsTo = [PlaceId.OfficeDoorLock, PlaceId.OfficeNorthWall],
        };

        map[9] = new PlaceLayout(
            [
                R(430, 600, 210, 270), // the plug lying loose
            ],
            [
                T(440, 641, 200, 229), // the loose plug on the floor
                T(186, 300, 194, 500), // the gate and the shelves
            ])
        {
            Turns = Turn(PlaceId.CounterEastEnd, PlaceId.None, PlaceId.OfficeDoor),
            // The plug leads to the socket close-up; the wall to the side view.
            TapMoves = [To(PlaceId.Socket), To(PlaceId.BackBar)],
        };
    }

    // A ball's box: its circle with a margin, and room below and to the right for its shadow.
    private static PicRect BallBox((int X, int Y, int R) b) =>
        R(b.X - b.R - 2, b.Y - b.R - 2, 2 * b.R + 4 + b.R / 2, 2 * b.R + 4 + b.R / 2);
}
