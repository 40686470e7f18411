using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>
/// The broken gun, the pool table from above, the cue rack, the big neon, the socket, the booth,
/// the poster walls and the meter box's selector.
/// </summary>
public static partial class PlaceLayouts
{
    /// <summary>The digit the meter box shows for each selector position, I, II and III.</summary>
    public static readonly int[] MeterBoxDigits = [9, 4, 8];

    static partial void AddPlaces60To69(Dictionary<int, PlaceLayout> map)
    {
        // The gun on the booth's stand; "a" once it is glued.
        map[60] = new PlaceLayout([], [T(110, 380, 550, 320)])
        {
            Turns = BackTo(PlaceId.BoothStand),
            AlsoLeadsTo = [PlaceId.ShootingGame],
            Variants = ["a"],
        };
        map[62] = TableFromAbove() with
        {
            Turns = BackTo(PlaceId.StartView),
            AlsoLeadsTo = [PlaceId.Shot],
        };
        map[63] = CueRack() with
        {
            Turns = Turn(PlaceId.SouthWestCorner, PlaceId.WestWall, PlaceId.WestWall),
            BackLeadsWhereThePlayerCameFrom = true,
        };
        map[64] = BigNeon() with
        {
            Turns = BackTo(PlaceId.StartView),
            BackLeadsWhereThePlayerCameFrom = true,
        };
        // The plug lying loose on the floor below the socket, and the socket with it; the box reaches
        // down past the plug and its shadow, so the plug is not cut off where the overlay ends.
        map[65] = new PlaceLayout([R(200, 380, 440, 470)], [T(200, 380, 440, 470)])
        {
            Turns = BackTo(PlaceId.SocketCorner),
        };
        map[66] = Booth() with
        {
            Turns = Turn(PlaceId.SouthWestCorner, PlaceId.WestWall, PlaceId.LoungeDoor),
            // The booth leads to the stand, or to the prize once every round is cleared; board 2 opens as view 2.
            TapMoves = [ByProgress, To(PlaceId.Board, Flag.BoardView, 2)],
            AlsoLeadsTo = [PlaceId.BoothStand, PlaceId.Prize],
        };
        // Drink posters d1 and d0 side by side, shooting poster p1 under them.
        map[67] = new PlaceLayout([], [T(PosterWall67[0].X, PosterWall67[0].Y, PosterWall67[0].W, PosterWall67[0].H), T(PosterWall67[1].X, PosterWall67[1].Y, PosterWall67[1].W, PosterWall67[1].H), T(PosterWall67[2].X, PosterWall67[2].Y, PosterWall67[2].W, PosterWall67[2].H)])
        {
            Turns = Turn(PlaceId.SouthWestCorner, PlaceId.WestWall, PlaceId.ShootingBooth),
            TapMoves = [DrinkPoster(1), DrinkPoster(0), ShootingPoster(1)],
        };
        // Drink poster d6 and shooting poster p6 on the east wall.
        map[68] = PosterPair() with
        {
            Turns = Turn(PlaceId.OfficeDoor, PlaceId.EastWall, PlaceId.SouthEastCorner),
            TapMoves = [DrinkPoster(6), ShootingPoster(6)],
        };
        map[69] = Selector() with
        {
            Turns = BackTo(PlaceId.None),
            AlsoLeadsTo = [PlaceId.MeterBox],
        };
    }

    /// <summary>
    /// Drink posters d1 and d0 side by side and shooting poster p1 hung under them between, at place 67:
    /// between the turn buttons, below the open inventory bar and above the back button.
    /// </summary>
    public static readonly PicRect[] PosterWall67 = [R(200, 236, 160, 280), R(408, 236, 160, 280), R(304, 556, 160, 280)];

    /// <summary>A drink poster and a shooting poster side by side, between the turn buttons (places 68 and 73).</summary>
    private static PlaceLayout PosterPair() => new([], [T(190, 240, 189, 330), T(392, 240, 189, 330)]);

    /// <summary>
    /// Place 62: overlays 0 to 8 balls 1 to 9 (their boxes hold each ball's shadow too); 9 to 17 the aim
    /// mark round ball 1 to 9, for shot counts 0 to 8. The one mark sprite is painted at the box of the
    /// first. Tap area 0 the felt.
    /// </summary>
    private static PlaceLayout TableFromAbove() => new(
        [.. TableTopBalls.Select(b => Around(b, 30)), .. TableTopBalls.Select(b => Around(b, 34))],
        [T(174, 236, 420, 638)])
    {
        SpriteBoxes = OwnBoxes(9, 9),
    };

    /// <summary>Place 63: tap area 0 the cue in the third slot, 1 the bridge cue in the fifth.</summary>
    private static PlaceLayout CueRack() => new([], [T(245, 236, 70, 638), T(425, 236, 70, 638)])
    {
        Variants = ["a", "b", "c"], // both in the rack; only the cue; only the bridge cue ("place63": both gone)
    };

    /// <summary>Place 64: overlay 0 the mug on coaster 4, 1 the mug on coaster 5; "a" the sign unlit.</summary>
    private static PlaceLayout BigNeon() => new([R(470, 770, 110, 130), R(180, 770, 110, 130)], []) { Variants = ["a"] };

    /// <summary>
    /// Place 66: overlay 0 the broken gun on the stand, 1 the glasses beside it; tap area 0 the booth,
    /// 1 board 2 on the right-hand post (above the turn button). "a" all rounds cleared.
    /// </summary>
    private static PlaceLayout Booth() => new(
        [R(250, 560, 170, 50), R(440, 570, 80, 40)],
        [T(190, 240, 388, 560), T(588, 250, 72, 125)])
    {
        Variants = ["a"],
    };

    /// <summary>Place 69: overlay K the knob pointing at position K; tap area K the label I, II or III.</summary>
    private static PlaceLayout Selector()
    {
        var knob = R(244, 420, 280, 280);
        return new PlaceLayout([knob, knob, knob], [T(150, 330, 140, 140), T(314, 250, 140, 140), T(478, 330, 140, 140)]);
    }
}
