using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The office's west wall: the toolbox, the cork board, the chest of drawers and the lockers' side.</summary>
public sealed class Place49 : ViewPlace
{
    protected override Move[] TapMoves { get; } = [new(PlaceId.Toolbox), new(PlaceId.CorkBoard), new(PlaceId.Drawer), new(PlaceId.OfficeEastWall)];

    public Place49() : base(49, left: PlaceId.OfficeEastWall, center: PlaceId.None, right: PlaceId.OfficeNorthWall)
    {
    }
}
