namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The 76 places of the bar by what they show; the number of each is the place number the save,
/// the pictures ("roomBG/placeN") and the scene objects ("placeN") use.
/// </summary>
public enum PlaceId
{
    /// <summary>No place: a move button that leads nowhere is hidden.</summary>
    None = -1,

    /// <summary>The bar from the south side of the table, where the game starts.</summary>
    StartView = 0,

    /// <summary>The west wall with the cue rack.</summary>
    WestWall = 1,

    /// <summary>The east wall.</summary>
    EastWall = 2,

    /// <summary>The counter, coasters 5 to 1.</summary>
    Counter = 3,

    /// <summary>Towards the booth, the lounge door and the counter's west half.</summary>
    TowardsTheBooth = 4,

    /// <summary>The counter's east end, where the mug and the card start.</summary>
    CounterEastEnd = 5,

    /// <summary>The lounge door and the telephone.</summary>
    LoungeDoor = 6,

    /// <summary>The counter's west half, coasters 5 to 3.</summary>
    CounterWestHalf = 7,

    /// <summary>The office door.</summary>
    OfficeDoor = 8,

    /// <summary>The socket by the counter's end.</summary>
    SocketCorner = 9,

    /// <summary>The south wall across the table.</summary>
    SouthWall = 10,

    /// <summary>The south-east corner.</summary>
    SouthEastCorner = 11,

    /// <summary>The south-west corner.</summary>
    SouthWestCorner = 12,

    /// <summary>The back-bar shelves.</summary>
    BackBar = 13,

    /// <summary>The ship in a bottle.</summary>
    ShipInABottle = 14,

    /// <summary>A coaster, seen from above.</summary>
    Coaster = 15,

    /// <summary>The coat nook.</summary>
    CoatNook = 16,

    /// <summary>The office door's lock.</summary>
    OfficeDoorLock = 17,

    /// <summary>The counter's east end and the keypad.</summary>
    KeypadCorner = 18,

    /// <summary>The keypad.</summary>
    Keypad = 19,

    /// <summary>The keypad's readout.</summary>
    Readout = 20,

    /// <summary>A board.</summary>
    Board = 21,

    /// <summary>The shooting poster.</summary>
    ShootingPoster = 22,

    /// <summary>A drink poster.</summary>
    DrinkPoster = 23,

    /// <summary>In the drawer: the card case.</summary>
    CardCaseDrawer = 24,

    /// <summary>The card on the counter.</summary>
    CardOnCounter = 25,

    /// <summary>The telephone's keypad.</summary>
    TelephoneKeypad = 26,

    /// <summary>The telephone's coin return.</summary>
    CoinReturn = 27,

    /// <summary>The booth's stand.</summary>
    BoothStand = 28,

    /// <summary>The shooting game.</summary>
    ShootingGame = 29,

    /// <summary>The shooting game's prize.</summary>
    Prize = 30,

    /// <summary>The lounge, north wall.</summary>
    LoungeNorthWall = 31,

    /// <summary>The lounge, east wall.</summary>
    LoungeEastWall = 32,

    /// <summary>The lounge, west wall.</summary>
    LoungeWestWall = 33,

    /// <summary>The gents' washroom, far wall.</summary>
    GentsFarWall = 34,

    /// <summary>The gents' washroom, right-hand wall.</summary>
    GentsRightWall = 35,

    /// <summary>The gents' washroom, left-hand wall.</summary>
    GentsLeftWall = 36,

    /// <summary>The ladies' washroom, far wall.</summary>
    LadiesFarWall = 37,

    /// <summary>The ladies' washroom, right-hand wall.</summary>
    LadiesRightWall = 38,

    /// <summary>The framed cartoon on the ladies' stall door.</summary>
    FramedCartoon = 39,

    /// <summary>The ladies' washroom, left-hand wall.</summary>
    LadiesLeftWall = 40,

    /// <summary>The jukebox.</summary>
    Jukebox = 41,

    /// <summary>The cabinet's compartment.</summary>
    CabinetCompartment = 42,

    /// <summary>The cabinet: dial, ball case and the two locks.</summary>
    CabinetLocks = 43,

    /// <summary>The neon dial.</summary>
    NeonDial = 44,

    /// <summary>The ball rack.</summary>
    BallRack = 45,

    /// <summary>The exit door.</summary>
    ExitDoor = 46,

    /// <summary>The exit door's lock.</summary>
    ExitDoorLock = 47,

    /// <summary>The office, north wall.</summary>
    OfficeNorthWall = 48,

    /// <summary>The office, west wall.</summary>
    OfficeWestWall = 49,

    /// <summary>The office, east and south walls.</summary>
    OfficeEastWall = 50,

    /// <summary>The toolbox.</summary>
    Toolbox = 51,

    /// <summary>The cork board.</summary>
    CorkBoard = 52,

    /// <summary>The office drawer.</summary>
    Drawer = 53,

    /// <summary>Inside a locker.</summary>
    Locker = 54,

    /// <summary>The strongbox.</summary>
    Strongbox = 55,

    /// <summary>The heart key's compartment.</summary>
    HeartKeyCompartment = 56,

    /// <summary>The note in the strongbox's lid.</summary>
    LidNote = 57,

    /// <summary>The strongbox, a step back.</summary>
    StrongboxStepBack = 58,

    /// <summary>A billiard shot.</summary>
    Shot = 59,

    /// <summary>The broken gun.</summary>
    BrokenGun = 60,

    /// <summary>The lounge, south wall.</summary>
    LoungeSouthWall = 61,

    /// <summary>The pool table from above.</summary>
    TableFromAbove = 62,

    /// <summary>The cue rack.</summary>
    CueRack = 63,

    /// <summary>The neon sign above the counter.</summary>
    NeonSign = 64,

    /// <summary>The socket.</summary>
    Socket = 65,

    /// <summary>The shooting booth.</summary>
    ShootingBooth = 66,

    /// <summary>The poster wall.</summary>
    PosterWall = 67,

    /// <summary>The east-wall poster pair.</summary>
    EastPosterPair = 68,

    /// <summary>The meter box's selector.</summary>
    MeterSelector = 69,

    /// <summary>The telephone.</summary>
    Telephone = 70,

    /// <summary>The meter box.</summary>
    MeterBox = 71,

    /// <summary>The lamp above the table.</summary>
    TableLamp = 72,

    /// <summary>The west-wall poster pair.</summary>
    WestPosterPair = 73,

    /// <summary>The cabinet.</summary>
    Cabinet = 74,

    /// <summary>The cabinet's niche.</summary>
    Niche = 75,
}
