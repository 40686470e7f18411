namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>The cabinet's close-ups (compartment, locks, dial, rack), the exit door and its lock, and the office's first two walls.</summary>
public static partial class PlaceLayouts
{
    static partial void AddPlaces42To49(Dictionary<int, PlaceLayout> map)
    {
        // The Exit key on its hook in the open compartment; the scene starts both hidden.
        map[42] = new PlaceLayout([R(300, 380, 170, 320)], [Hidden(300, 380, 170, 320)])
        {
            Turns = BackTo(PlaceId.Cabinet),
        };
        map[43] = CabinetLocks() with
        {
            Turns = BackTo(PlaceId.SouthWall),
            AlsoLeadsTo = [PlaceId.NeonDial, PlaceId.BallRack, PlaceId.CabinetCompartment],
        };
        map[44] = Dial() with
        {
            Turns = BackTo(PlaceId.Cabinet),
        };
        map[45] = Rack() with
        {
            Turns = BackTo(PlaceId.SouthWall),
            AlsoLeadsTo = [PlaceId.Cabinet],
        };
        // The exit door, below the open item bar with its sign over it; "place46a" is the door open on the dawn.
        map[46] = new PlaceLayout([], [T(254, 290, 260, 584)])
        {
            Turns = Turn(PlaceId.EastWall, PlaceId.SouthWall, PlaceId.Cabinet),
            // Locked, the door leads to its lock; open, it leads out of the bar.
            AlsoLeadsTo = [PlaceId.ExitDoorLock],
            LeadsOut = true,
            Variants = ["a"],
        };
        // The lock plate, and the Exit key in it, turned.
        map[47] = new PlaceLayout([R(270, 370, 230, 340)], [T(300, 400, 170, 240)])
        {
            Turns = BackTo(PlaceId.ExitDoor),
        };
        // Tap area 0 the meter box (to place 71), 1 the Ball case lying on the desk; overlay 0 the Ball case.
        map[48] = new PlaceLayout([R(400, 470, 180, 110)], [T(190, 420, 180, 170), Hidden(400, 470, 180, 110)])
        {
            Turns = Turn(PlaceId.OfficeWestWall, PlaceId.OfficeDoor, PlaceId.None),
            TapMoves = [To(PlaceId.MeterBox)],
            // The lower shelf of ledgers, above the left turn button.
            Captions = [Says(CaptionLines.Ledgers, 186, 236, 440, 144)],
        };
        // The toolbox, the cork board (the close-up's board, upright), the chest of drawers, and the
        // doorway of the lockers' alcove at the left above the turn button.
        map[49] = new PlaceLayout([], [T(270, 650, 130, 130), T(296, 240, 180, 230), T(420, 560, 160, 310), T(100, 236, 150, 140)])
        {
            Turns = Turn(PlaceId.OfficeEastWall, PlaceId.None, PlaceId.OfficeNorthWall),
            TapMoves = [To(PlaceId.Toolbox), To(PlaceId.CorkBoard), To(PlaceId.Drawer), To(PlaceId.OfficeEastWall)],
        };
    }

    /// <summary>
    /// Place 43: tap area 0 the dial box (to place 44), 1 the lion lock, 2 the heart lock, 3 the ball
    /// case (to place 45, or to the compartment once the Exit key is taken); overlays 0 and 1 the two
    /// locks still locked. "place43a" is the lock panel under its wooden cover.
    /// </summary>
    private static PlaceLayout CabinetLocks() => new(
        [LionLock, HeartLock, .. RackBallsSeen(CaseAtLocks)],
        [T(150, 236, 468, 90), T(LionLock.X, LionLock.Y, LionLock.W, LionLock.H), T(HeartLock.X, HeartLock.Y, HeartLock.W, HeartLock.H), T(200, 340, 368, 316)])
    {
        Variants = ["a"],
        SpriteBoxes = OwnBoxes(2, [.. Enumerable.Repeat(2, 9)]),
    };

    /// <summary>
    /// The ball case in the niche at place 43, seen from a step back: its middle and its size against
    /// the rack close-up. Overlays 2 to 10 are the balls in its cups, slot 0 to 8; sprites 2 to 10 are
    /// balls 1 to 9, painted in slot 0's cup and shown in any.
    /// </summary>
    public static readonly RackView CaseAtLocks = new(384, 496, 0.38f);

    public static readonly PicRect LionLock = R(180, 690, 180, 180);

    public static readonly PicRect HeartLock = R(408, 690, 180, 180);

    /// <summary>The left edges of the dial's three columns (place 44), wheel 0 to 2, each <see cref="DialColumnWidth"/> wide.</summary>
    public static readonly int[] DialColumns = [150, 320, 490];

    public const int DialColumnWidth = 128;

    /// <summary>Where the symbols over the dial's wheels begin: below the open inventory bar, which the player may keep open here.</summary>
    public const int DialSymbolsTop = 238;

    /// <summary>The dial's wheel windows and its buttons, top to bottom under the symbols: the up button, the window, the down button.</summary>
    public static PicRect DialUp(int wheel) => R(DialColumns[wheel], 340, DialColumnWidth, 80);

    public static PicRect DialWindow(int wheel) => R(DialColumns[wheel], 430, DialColumnWidth, 150);

    public static PicRect DialDown(int wheel) => R(DialColumns[wheel], 600, DialColumnWidth, 80);

    /// <summary>Positions a wheel of the dial has: 0 to 25.</summary>
    public const int DialPositions = 26;

    /// <summary>
    /// Place 44: overlays 0 to 2 the wheel windows; tap areas 0 to 2 the wheels' down buttons, 3 to 5
    /// their up buttons. The 26 numbers are one set of sprites painted at wheel 0's window and shown in any window.
    /// </summary>
    private static PlaceLayout Dial()
    {
        int[] wheels = [0, 1, 2];
        return new PlaceLayout(
            [.. wheels.Select(DialWindow)],
            [.. wheels.Select(w => ToTap(DialDown(w))), .. wheels.Select(w => ToTap(DialUp(w)))])
        {
            SpriteBoxes = [.. Enumerable.Repeat(0, DialPositions)],
        };
    }

    private static TapSpot ToTap(PicRect r) => new(r);

    /// <summary>
    /// The centres of the rack's nine cups at place 45, slot 0 to 8 in reading order from the apex:
    /// the nine-ball diamond 1 / 2 / 3 / 2 / 1, as the glasses show it on the poster. The apex cup
    /// sits below the open inventory bar: the player chooses balls here with the bar open.
    /// </summary>
    public static readonly (int X, int Y)[] RackCups =
        [(384, 300), (314, 410), (454, 410), (244, 520), (384, 520), (524, 520), (314, 630), (454, 630), (384, 740)];

    public const int RackCupRadius = 48;

    public const int RackBallRadius = 42;

    /// <summary>The middle of the rack close-up's cups, which a view from further off scales round.</summary>
    public static readonly RackView RackCloseUp = new(384, 520, 1f);

    /// <summary>
    /// The ball case seated in the cabinet's niche as one view sees it: the rack close-up's cups scaled
    /// by <paramref name="Scale"/> and moved so that their middle lies at (<paramref name="X"/>, <paramref name="Y"/>).
    /// </summary>
    public readonly record struct RackView(float X, float Y, float Scale)
    {
        /// <summary>The centre of the cup of slot <paramref name="slot"/> in this view.</summary>
        public (float X, float Y) Cup(int slot) =>
            (X + (RackCups[slot].X - RackCloseUp.X) * Scale, Y + (RackCups[slot].Y - RackCloseUp.Y) * Scale);

        /// <summary>The box a ball sitting in the cup of slot <paramref name="slot"/> is painted in.</summary>
        public PicRect Ball(int slot)
        {
            var (x, y) = Cup(slot);
            var half = (int)MathF.Ceiling(RackBallRadius * Scale) + 2;
            return R((int)MathF.Round(x) - half, (int)MathF.Round(y) - half, 2 * half, 2 * half);
        }
    }

    /// <summary>The boxes of the balls in the nine cups, slot 0 to 8, as <paramref name="view"/> sees them.</summary>
    public static PicRect[] RackBallsSeen(RackView view) => [.. Enumerable.Range(0, RackCups.Length).Select(view.Ball)];

    /// <summary>
    /// Place 45: overlay s the ball in slot s, tap area s the cup of slot s. Sprite 9·s + v − 1 is ball
    /// v in slot s, painted at that slot's box.
    /// </summary>
    private static PlaceLayout Rack() => new(
        [.. RackCups.Select(c => Around(c, 46))],
        [.. RackCups.Select(c => new TapSpot(Around(c, 50)))])
    {
        SpriteBoxes = [.. Enumerable.Range(0, 81).Select(sprite => sprite / 9)],
    };
}
