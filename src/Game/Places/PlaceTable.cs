using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places.Layout;

namespace BilliardBarEscape.Game.Places;

/// <summary>Every place of the bar: entry N makes place N. The game screen builds its places from this table.</summary>
public static class PlaceTable
{
    public const int Count = 76;

    private static readonly Func<GameContext, Place>[] Makers =
    [
        game => new Place0(game),
        game => new Place1(game),
        game => new Place2(game),
        game => new Place3(game),
        game => new Place4(game),
        game => new Place5(game),
        game => new Place6(game),
        game => new Place7(game),
        game => new Place8(game),
        game => new Place9(game),
        game => new Place10(game),
        game => new Place11(game),
        game => new Place12(game),
        game => new Place13(game),
        game => new Place14(game),
        game => new Place15(game),
        game => new Place16(game),
        game => new Place17(game),
        game => new Place18(game),
        game => new Place19(game),
        game => new Place20(game),
        game => new Place21(game),
        game => new Place22(game),
        game => new Place23(game),
        game => new Place24(game),
        game => new Place25(game),
        game => new Place26(game),
        game => new Place27(game),
        game => new Place28(game),
        game => new Place29(game),
        game => new Place30(game),
        game => new Place31(game),
        game => new Place32(game),
        game => new Place33(game),
        game => new Place34(game),
        game => new Place35(game),
        game => new Place36(game),
        game => new Place37(game),
        game => new Place38(game),
        game => new Place39(game),
        game => new Place40(game),
        game => new Place41(game),
        game => new Place42(game),
        game => new Place43(game),
        game => new Place44(game),
        game => new Place45(game),
        game => new Place46(game),
        game => new Place47(game),
        game => new Place48(game),
        game => new Place49(game),
        game => new Place50(game),
        game => new Place51(game),
        game => new Place52(game),
        game => new Place53(game),
        game => new Place54(game),
        game => new Place55(game),
        game => new Place56(game),
        game => new Place57(game),
        game => new Place58(game),
        game => new Place59(game),
        game => new Place60(game),
        game => new Place61(game),
        game => new Place62(game),
        game => new Place63(game),
        game => new Place64(game),
        game => new Place65(game),
        game => new Place66(game),
        game => new Place67(game),
        game => new Place68(game),
        game => new Place69(game),
        game => new Place70(game),
        game => new Place71(game),
        game => new Place72(game),
        game => new Place73(game),
        game => new Place74(game),
        game => new Place75(game),
    ];

    /// <summary>
    /// Makes every place with the game's context, place N at index N. A place class made at another
    /// number than its entry's stops the game screen at once.
    /// </summary>
    public static IReadOnlyList<Place> MakeAll(GameContext game)
    {
        var places = new Place[Makers.Length];
        for (var n = 0; n < Makers.Length; n++)
        {
            places[n] = Makers[n](game);
            if (places[n].PlaceNo != n)
            {
                throw new InvalidOperationException($"entry {n} of the place table makes place {places[n].PlaceNo}");
            }
        }
        return places;
    }

    /// <summary>
    /// The table and the layouts agree: the table holds every place, every place has a layout that
    /// declares its turns, and no layout is left without a place. The game checks it as it starts,
    /// so a place laid out but never built cannot go unnoticed.
    /// </summary>
    public static void Check()
    {
        var faults = new List<string>();
        if (Makers.Length != Count)
        {
            faults.Add($"the table holds {Makers.Length} places, not {Count}");
        }
        for (var n = 0; n < Makers.Length; n++)
        {
            var layout = PlaceLayouts.For(n);
            if (layout is null)
            {
                faults.Add($"place {n} has no layout");
            }
            else if (layout.Turns is null)
            {
                faults.Add($"place {n} declares no turns (None for a hidden button)");
            }
        }
        faults.AddRange(PlaceLayouts.All.Keys.Where(n => n < 0 || n >= Makers.Length).Select(n => $"place {n} is laid out but has no class"));
        if (faults.Count > 0)
        {
            throw new InvalidOperationException("the places do not match their layouts: " + string.Join("; ", faults));
        }
    }
}
