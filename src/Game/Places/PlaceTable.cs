using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places.Layout;

namespace BilliardBarEscape.Game.Places;

/// <summary>Every place of the bar: entry N makes place N. The game screen builds its places from this table.</summary>
public static class PlaceTable
{
    public const int Count = 76;

    private static readonly Func<Place>[] Makers =
    [
        () => new Place0(),
        () => new Place1(),
        () => new Place2(),
        () => new Place3(),
        () => new Place4(),
        () => new Place5(),
        () => new Place6(),
        () => new Place7(),
        () => new Place8(),
        () => new Place9(),
        () => new Place10(),
        () => new Place11(),
        () => new Place12(),
        () => new Place13(),
        () => new Place14(),
        () => new Place15(),
        () => new Place16(),
        () => new Place17(),
        () => new Place18(),
        () => new Place19(),
        () => new Place20(),
        () => new Place21(),
        () => new Place22(),
        () => new Place23(),
        () => new Place24(),
        () => new Place25(),
        () => new Place26(),
        () => new Place27(),
        () => new Place28(),
        () => new Place29(),
        () => new Place30(),
        () => new Place31(),
        () => new Place32(),
        () => new Place33(),
        () => new Place34(),
        () => new Place35(),
        () => new Place36(),
        () => new Place37(),
        () => new Place38(),
        () => new Place39(),
        () => new Place40(),
        () => new Place41(),
        () => new Place42(),
        () => new Place43(),
        () => new Place44(),
        () => new Place45(),
        () => new Place46(),
        () => new Place47(),
        () => new Place48(),
        () => new Place49(),
        () => new Place50(),
        () => new Place51(),
        () => new Place52(),
        () => new Place53(),
        () => new Place54(),
        () => new Place55(),
        () => new Place56(),
        () => new Place57(),
        () => new Place58(),
        () => new Place59(),
        () => new Place60(),
        () => new Place61(),
        () => new Place62(),
        () => new Place63(),
        () => new Place64(),
        () => new Place65(),
        () => new Place66(),
        () => new Place67(),
        () => new Place68(),
        () => new Place69(),
        () => new Place70(),
        () => new Place71(),
        () => new Place72(),
        () => new Place73(),
        () => new Place74(),
        () => new Place75(),
    ];

    /// <summary>Makes place <paramref name="number"/>.</summary>
    public static Place Make(int number) => Makers[number]();

    /// <summary>
    /// The table, the place classes and the layouts agree: every place has its class at its own
    /// number and a layout that declares its turns, and no layout is left without a place. The game checks it as it starts,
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
            var place = Makers[n]();
            if (place.PlaceNo != n)
            {
                faults.Add($"entry {n} makes place {place.PlaceNo}");
            }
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
