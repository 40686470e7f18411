namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>The prize hatch, and the lounge behind the north-west door with its two washrooms.</summary>
public static partial class PlaceLayouts
{
    static partial void AddPlaces30To41(Dictionary<int, PlaceLayout> map)
    {
        // The Battery on the prize hatch's velvet, until taken.
        map[30] = new PlaceLayout([R(254, 420, 260, 240)], [Hidden(254, 420, 260, 240)])
        {
            Turns = BackTo(PlaceId.ShootingBooth),
        };
        // The lounge's four walls: the jukebox (north, and east), the two washroom doors (west), the
        // door back to the bar (south, place 61 below).
        map[31] = new PlaceLayout([], [T(Jukebox31.X, Jukebox31.Y, Jukebox31.W, Jukebox31.H)])
        {
            Turns = Turn(PlaceId.LoungeWestWall, PlaceId.LoungeDoor, PlaceId.LoungeEastWall),
            TapMoves = [To(PlaceId.Jukebox)],
        };
        map[32] = new PlaceLayout([], [T(Jukebox32.X, Jukebox32.Y, Jukebox32.W, Jukebox32.H)])
        {
            Turns = Turn(PlaceId.LoungeNorthWall, PlaceId.None, PlaceId.LoungeSouthWall),
            TapMoves = [To(PlaceId.Jukebox)],
            // The piano under its dust sheet, left of the right turn button.
            Captions = [Says(CaptionLines.PianoSheet, 360, 420, 218, 412)],
        };
        map[33] = new PlaceLayout([], [T(GentsDoor.X, GentsDoor.Y, GentsDoor.W, GentsDoor.H), T(LadiesDoor.X, LadiesDoor.Y, LadiesDoor.W, LadiesDoor.H)])
        {
            Turns = Turn(PlaceId.LoungeSouthWall, PlaceId.None, PlaceId.LoungeNorthWall),
            TapMoves = [To(PlaceId.GentsFarWall), To(PlaceId.LadiesFarWall)],
        };
        // The washrooms' walls: pictures only, but for the framed cartoon on the ladies' stall door.
        map[34] = new PlaceLayout([], [])
        {
            Turns = Turn(PlaceId.GentsLeftWall, PlaceId.LoungeWestWall, PlaceId.GentsRightWall),
            Captions = [Says(CaptionLines.Chalk, 455, 530, 76, 76)],
        };
        map[35] = new PlaceLayout([], [])
        {
            Turns = Turn(PlaceId.GentsFarWall, PlaceId.LoungeWestWall, PlaceId.None),
            Captions = [Says(CaptionLines.StallStuck, 230, 236, 310, 620)],
        };
        map[36] = PlaceLayout.Empty with
        {
            Turns = Turn(PlaceId.None, PlaceId.LoungeWestWall, PlaceId.GentsFarWall),
        };
        map[37] = PlaceLayout.Empty with
        {
            Turns = Turn(PlaceId.LadiesLeftWall, PlaceId.LoungeWestWall, PlaceId.LadiesRightWall),
        };
        // The stall door below the picture hung on it.
        map[38] = new PlaceLayout([], [T(StallPicture.X, StallPicture.Y, StallPicture.W, StallPicture.H)])
        {
            Turns = Turn(PlaceId.LadiesFarWall, PlaceId.LoungeWestWall, PlaceId.None),
            TapMoves = [To(PlaceId.FramedCartoon)],
            Captions = [Says(CaptionLines.StallStuck, 224, 490, 320, 330)],
        };
        map[39] = PlaceLayout.Empty with
        {
            Turns = BackTo(PlaceId.LadiesRightWall),
        };
        map[40] = PlaceLayout.Empty with
        {
            Turns = Turn(PlaceId.None, PlaceId.LoungeWestWall, PlaceId.LadiesFarWall),
        };
        // The jukebox up close.
        map[41] = new PlaceLayout([], [])
        {
            Turns = BackTo(PlaceId.LoungeNorthWall),
            BackLeadsWhereThePlayerCameFrom = true,
            Captions = [Says(CaptionLines.JukeboxButtons, 200, 664, 368, 84)],
        };
        map[61] = new PlaceLayout([], [T(LoungeDoor.X, LoungeDoor.Y, LoungeDoor.W, LoungeDoor.H)])
        {
            Turns = Turn(PlaceId.LoungeEastWall, PlaceId.None, PlaceId.LoungeWestWall),
            TapMoves = [To(PlaceId.LoungeDoor)],
            // The folded umbrella on its hook beside the door.
            Captions = [Says(CaptionLines.Umbrella, 512, 280, 70, 410)],
        };
    }

    /// <summary>The hook the folded umbrella hangs from at place 61, between the door and the right turn button.</summary>
    public static readonly (int X, int Y) UmbrellaHook = (550, 300);

    /// <summary>The jukebox in the lounge's north-east corner, seen from the doorway (place 31), left of the right turn button.</summary>
    public static readonly PicRect Jukebox31 = R(420, 280, 160, 580);

    /// <summary>The same jukebox seen facing east (place 32), right of the left turn button.</summary>
    public static readonly PicRect Jukebox32 = R(190, 280, 150, 580);

    /// <summary>The gents' and the ladies' doors on the lounge's west wall (place 33).</summary>
    public static readonly PicRect GentsDoor = R(190, 180, 176, 690);

    public static readonly PicRect LadiesDoor = R(402, 180, 176, 690);

    /// <summary>The small framed cartoon on the ladies' stall door (place 38).</summary>
    public static readonly PicRect StallPicture = R(300, 300, 170, 180);

    /// <summary>The door back to the bar on the lounge's south wall (place 61).</summary>
    public static readonly PicRect LoungeDoor = R(260, 150, 250, 720);
}
