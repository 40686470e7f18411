namespace BilliardBarEscape.Game.Places;

/// <summary>The south end of the west wall: drink poster d2 and shooting poster p5.</summary>
public sealed class Place73 : PosterWallPlace
{
    protected override Move[] TapMoves { get; } = [DrinkPoster(2), ShootingPoster(5)];

    public Place73() : base(73)
    {
        leftMovePlaceNo = PlaceId.Cabinet;
        centerMovePlaceNo = PlaceId.SouthWestCorner;
        rightMovePlaceNo = PlaceId.WestWall;
    }
}
