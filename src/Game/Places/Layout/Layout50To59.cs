namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>The office's east and south walls, the close-ups of the office, the strongbox and its note, the shots.</summary>
public static partial class PlaceLayouts
{
    static partial void AddPlaces50To59(Dictionary<int, PlaceLayout> map)
    {
        map[50] = OfficeEastAndSouth() with
        {
            Turns = Turn(PlaceId.OfficeNorthWall, PlaceId.None, PlaceId.OfficeWestWall),
            AlsoLeadsTo = [PlaceId.Strongbox, PlaceId.StrongboxStepBack, PlaceId.Locker, PlaceId.SouthWall],
        };
        // The hammer in the toolbox, the glue in the drawer, until taken; the cork board has nothing to tap.
        map[51] = new PlaceLayout([R(200, 400, 368, 260)], [Hidden(200, 400, 368, 260)])
        {
            Turns = BackTo(PlaceId.OfficeWestWall),
            // The tray of screwdrivers and pliers under the hammer.
            Captions = [Says(CaptionLines.Tools, 176, 700, 416, 170)],
        };
        map[52] = new PlaceLayout([], [])
        {
            Turns = BackTo(PlaceId.OfficeWestWall),
            Captions = [Says(CaptionLines.Feather, 470, 470, 140, 185)],
        };
        map[53] = new PlaceLayout([R(250, 430, 270, 210)], [Hidden(250, 430, 270, 210)])
        {
            Turns = BackTo(PlaceId.OfficeWestWall),
            // What else lies in the drawer around the glue.
            Captions =
            [
                Says(CaptionLines.PaperClips, 170, 300, 104, 90), Says(CaptionLines.String, 486, 300, 106, 104),
                Says(CaptionLines.RubberBands, 180, 650, 130, 120), Says(CaptionLines.PaperClips, 530, 660, 76, 76),
            ],
        };
        // Inside the locker opened last: the bridge parts lie on the first locker's shelf.
        map[54] = new PlaceLayout([R(240, 302, 290, 170)], [Hidden(240, 302, 290, 170)])
        {
            Turns = BackTo(PlaceId.OfficeEastWall),
            Variants = ["a", "b"],
        };
        map[55] = Strongbox() with
        {
            Turns = BackTo(PlaceId.OfficeEastWall),
            // With the lid up, back leads a step back; the open compartment shows the heart key.
            AlsoLeadsTo = [PlaceId.StrongboxStepBack, PlaceId.HeartKeyCompartment],
        };
        map[56] = new PlaceLayout([R(260, 400, 250, 240)], [Hidden(260, 400, 250, 240)])
        {
            Turns = BackTo(PlaceId.OfficeEastWall),
        };
        // The note in the lid: the pocket shut, then the note with the keypad's code.
        map[57] = PlaceLayout.Empty with
        {
            Turns = BackTo(PlaceId.StrongboxStepBack),
            Variants = ["a", "b"],
        };
        map[58] = StrongboxStepBack() with
        {
            Turns = BackTo(PlaceId.OfficeEastWall),
            AlsoLeadsTo = [PlaceId.LidNote, PlaceId.Strongbox, PlaceId.HeartKeyCompartment],
        };
        // One shot for each ball; the third one with the bridge, or in words without it.
        map[59] = PlaceLayout.Empty with
        {
            Turns = BackTo(PlaceId.None),
            AlsoLeadsTo = [PlaceId.TableFromAbove],
            Variants = ["a", "b1", "bJA", "bEN", "c", "d", "e", "f", "g", "h"],
        };
    }

    /// <summary>
    /// Place 50: the low cabinet in front at the lower left, and across the floor the office door and the
    /// three lockers. The tall things keep between the turn buttons; the cabinet lies below them.
    /// </summary>
    private static PlaceLayout OfficeEastAndSouth() => new([],
    [
        T(100, 650, 230, 220), // the low cabinet with the strongbox -> 55 or 58
        .. OfficeLockers.Select(r => new TapSpot(r)), // lockers 0, 1, 2 from the left -> 54
        T(192, 180, 96, 450), // the office door -> 10
    ])
    {
        Variants = ["a"], // the low cabinet standing open once the strongbox's lid was opened
    };

    /// <summary>The three lockers of place 50, from the left.</summary>
    public static readonly PicRect[] OfficeLockers = [R(298, 170, 90, 460), R(392, 170, 90, 460), R(486, 170, 90, 460)];

    /// <summary>The wheel windows of the three-digit lock (the brass panel), left to right.</summary>
    public static readonly PicRect[] ThreeWheelWindows = [R(199, 470, 110, 100), R(329, 470, 110, 100), R(459, 470, 110, 100)];

    /// <summary>The wheel windows of the four-digit lock (the steel panel), left to right.</summary>
    public static readonly PicRect[] FourWheelWindows = [R(119, 470, 110, 100), R(259, 470, 110, 100), R(399, 470, 110, 100), R(539, 470, 110, 100)];

    /// <summary>The triangle that turns a wheel: above its window to count up, below to count down.</summary>
    public static PicRect WheelTurner(PicRect window, bool up) => R(window.X, up ? 380 : 590, window.W, 70);

    /// <summary>The strongbox's push-button under the three wheels, that tries them.</summary>
    public static readonly PicRect StrongboxButton = R(334, 700, 100, 80);

    /// <summary>The brass hasp on the closed lid.</summary>
    public static readonly PicRect StrongboxHasp = R(324, 380, 120, 100);

    /// <summary>The felt-lined compartment behind the steel panel's little door.</summary>
    public static readonly PicRect StrongboxCompartment = R(220, 380, 328, 340);

    /// <summary>
    /// Place 55: overlays 0 to 2 the wheels of the three-digit lock, 3 to 6 those of the four-digit lock,
    /// 7 the Key of heart in the open compartment; the ten digit sprites fit any window, sprite 10 is the key. Tap areas: 0 to 2 the three wheels down, 3 to 5 up; 6 to 9
    /// the four wheels down, 10 to 13 up; 14 the button; 15 the hasp; 16 the compartment. The states
    /// reuse the same spots and never offer two of them at once.
    /// </summary>
    private static PlaceLayout Strongbox()
    {
        var down3 = ThreeWheelWindows.Select(w => WheelTurner(w, up: false));
        var up3 = ThreeWheelWindows.Select(w => WheelTurner(w, up: true));
        var down4 = FourWheelWindows.Select(w => WheelTurner(w, up: false));
        var up4 = FourWheelWindows.Select(w => WheelTurner(w, up: true));
        return new PlaceLayout(
            [.. ThreeWheelWindows, .. FourWheelWindows, StrongboxCompartment],
            [.. down3.Concat(up3).Concat(down4).Concat(up4).Concat([StrongboxButton, StrongboxHasp, StrongboxCompartment])
                .Select(r => new TapSpot(r, StartsHidden: true))])
        {
            Variants = ["a", "b", "c"], // the lid shut, the three wheels, the four wheels
            SpriteBoxes = [.. Enumerable.Repeat(0, 10), 7], // the digits 0 to 9, then the Key of heart in the compartment
        };
    }

    /// <summary>
    /// Place 58: overlay 0 covers the lid and the box while a lock is still shut (two sprites: both
    /// shut, then only the four wheels); tap area 0 the pocket in the lid, 1 the box.
    /// </summary>
    private static PlaceLayout StrongboxStepBack() => new(
        [R(200, 200, 360, 560)],
        [T(200, 236, 360, 164), T(200, 440, 360, 320)])
    {
        SpriteBoxes = [0, 0],
    };

    /// <summary>
    /// The nine balls on the table seen from straight above (places 59 and 62): west end at the top,
    /// the south side at the left. Ball n is at index n - 1.
    /// </summary>
    public static readonly (int X, int Y)[] TableTopBalls =
        [(224, 529), (560, 512), (384, 747), (476, 268), (376, 512), (325, 579), (510, 562), (292, 260), (451, 529)];

    /// <summary>The cue ball's rest spot on the table seen from above.</summary>
    public static readonly (int X, int Y) TableTopCueBall = (359, 344);

    /// <summary>The six pockets seen from above: the corners and the middles of the long sides.</summary>
    public static readonly (int X, int Y)[] TableTopPockets = [(174, 92), (594, 92), (174, 512), (594, 512), (174, 932), (594, 932)];

    /// <summary>
    /// The pocket each ball is shot into at place 59, by ball number - 1 (an index into
    /// <see cref="TableTopPockets"/>): its nearest pocket with a clear run, whose cue comes in over no
    /// other ball still on the table and stays clear of the open item bar and the buttons above it. So
    /// ball 1 goes into the south-west corner, 2 into the north-west corner, 5 into the north-east
    /// corner (ball 9 stands across its way to the south middle) and 8 into the north-west corner (into
    /// the south middle its cue ball would lie under the bar).
    /// </summary>
    public static readonly int[] TableTopPocketOf = [0, 1, 4, 1, 5, 2, 3, 1, 3];

    /// <summary>
    /// How far the cue comes in off the line from the pocket through the ball, in degrees, by ball
    /// number - 1: 0 a straight shot; ball 5 is cut from the left, so its cue stays below the open bar
    /// and the menu button instead of reaching up across them.
    /// </summary>
    public static readonly float[] TableTopCutOf = [0, 0, 0, 0, -45, 0, 0, 0, 0];
}
