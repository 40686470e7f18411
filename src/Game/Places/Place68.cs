namespace BilliardBarEscape.Game.Places;

/// <summary>The east wall beside the coat nook: drink poster d6 and shooting poster p6.</summary>
public sealed class Place68 : PosterWallPlace
{
    protected override Move[] TapMoves { get; } = [DrinkPoster(6), ShootingPoster(6)];

    public Place68() : base(68)
    {
        leftMovePlaceNo = PlaceId.OfficeDoor;
        centerMovePlaceNo = PlaceId.EastWall;
        rightMovePlaceNo = PlaceId.SouthEastCorner;
    }
}
