namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>The telephone, the meter box, the lamp, the west-wall posters, the cabinet and its niche.</summary>
public static partial class PlaceLayouts
{
    /// <summary>The cabinet's overlay sprites at place 74, by the overlay object each is shown on.</summary>
    public static class CabinetSprite
    {
        /// <summary>On the niche (object 0): the hatch shut, the hatch slid up, the ball case just set.</summary>
        public const int HatchShut = 0;
        public const int HatchOpen = 1;
        public const int CaseSet = 5;

        /// <summary>On the tray (object 1): the coin.</summary>
        public const int Coin = 2;

        /// <summary>
        /// On the lock panel and compartment (object 2): both keys turned and the exit key inside; the
        /// cover open and both locks locked; the cover shut; only the lion key turned; only the heart key turned.
        /// </summary>
        public const int BothKeysTurned = 3;
        public const int LocksShown = 4;
        public const int CoverShut = 6;
        public const int LionTurned = 7;
        public const int HeartTurned = 8;
    }

    static partial void AddPlaces70To75(Dictionary<int, PlaceLayout> map)
    {
        // The coin slot, the keypad and the coin return.
        map[70] = new PlaceLayout([], [T(440, 230, 100, 70), T(260, 420, 220, 220), T(300, 700, 160, 120)])
        {
            Turns = BackTo(PlaceId.LoungeDoor),
            AlsoLeadsTo = [PlaceId.TelephoneKeypad, PlaceId.CoinReturn],
        };
        map[71] = MeterBox() with
        {
            Turns = BackTo(PlaceId.OfficeNorthWall),
            AlsoLeadsTo = [PlaceId.MeterSelector],
        };
        map[72] = PlaceLayout.Empty with
        {
            Turns = Turn(PlaceId.SouthWall, PlaceId.StartView, PlaceId.StartView),
            BackLeadsWhereThePlayerCameFrom = true,
        };
        // Drink poster d2 and shooting poster p5 on the west wall.
        map[73] = PosterPair() with
        {
            Turns = Turn(PlaceId.Cabinet, PlaceId.SouthWestCorner, PlaceId.WestWall),
            TapMoves = [DrinkPoster(2), ShootingPoster(5)],
        };
        map[74] = Cabinet() with
        {
            Turns = Turn(PlaceId.ExitDoor, PlaceId.SouthWall, PlaceId.WestWall),
            AlsoLeadsTo = [PlaceId.NeonDial, PlaceId.Niche, PlaceId.BallRack, PlaceId.CabinetLocks, PlaceId.CabinetCompartment],
        };
        // Overlay 0 the coin on the tray; tap area 0 the coin, 1 the ball case's socket.
        map[75] = new PlaceLayout([R(170, 520, 130, 120)], [T(170, 520, 130, 120), T(330, 300, 290, 500)])
        {
            Turns = BackTo(PlaceId.Cabinet),
            AlsoLeadsTo = [PlaceId.BallRack],
        };
    }

    /// <summary>
    /// Place 71: overlay 0 the battery in its compartment (at the back), 1 the digit window, 2 to 4 lamps
    /// I to III lit. Sprite 0 the battery, 1 to 3 the digit for position I to III, 4 to 6 lamps I to III.
    /// "a" the back.
    /// </summary>
    private static PlaceLayout MeterBox() => new(
        [R(250, 420, 268, 220), R(314, 480, 140, 140), R(210, 340, 80, 80), R(344, 340, 80, 80), R(478, 340, 80, 80)],
        [T(150, 300, 468, 500)])
    {
        Variants = ["a"],
        SpriteBoxes = [0, 1, 1, 1, 2, 3, 4],
    };

    /// <summary>
    /// Place 74: overlay 0 the niche, 1 the coin on its tray, 2 the lock panel and the compartment, 3 to
    /// 11 the balls in the ball case's cups (slot 0 to 8); tap area 0 the cabinet. Sprites 9 to 17 are
    /// balls 1 to 9, painted in slot 0's cup and shown in any.
    /// </summary>
    private static PlaceLayout Cabinet() => new(
        [R(254, 400, 260, 150), R(266, 466, 66, 70), R(254, 580, 260, 288), .. RackBallsSeen(CaseAtCabinet)],
        [T(190, 236, 388, 638)])
    {
        SpriteBoxes = [0, 0, 1, 2, 2, 0, 2, 2, 2, .. Enumerable.Repeat(3, 9)],
        // The lock cover and the compartment door, over the cabinet's tap area while they stay shut.
        Captions = [Says(CaptionLines.Locked, 254, 592, 260, 276)],
    };

    /// <summary>The ball case's socket in the niche close up (place 75), under its tap area.</summary>
    public static readonly RackView CaseInNiche = new(475, 550, 0.65f);

    /// <summary>The ball case seated in its socket in the niche at place 74, about two metres away.</summary>
    public static readonly RackView CaseAtCabinet = new(392, 475, 0.2f);
}
