namespace BilliardBarEscape.Game.Places;

/// <summary>The poster wall beside the booth: drink posters d1 and d0, then shooting poster p1.</summary>
public sealed class Place67 : PosterWallPlace
{
    protected override Move[] TapMoves { get; } = [DrinkPoster(1), DrinkPoster(0), ShootingPoster(1)];

    public Place67() : base(67)
    {
        leftMovePlaceNo = PlaceId.SouthWestCorner;
        centerMovePlaceNo = PlaceId.WestWall;
        rightMovePlaceNo = PlaceId.ShootingBooth;
    }
}
