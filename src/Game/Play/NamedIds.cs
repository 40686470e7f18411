using System.Globalization;
using System.Reflection;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Play;

/// <summary>
/// Flags and items by the names the code gives them, as plays and the place tests' saved states
/// write them: "DialSolved" for <see cref="Flags.DialSolved"/>, "Coin" for <see cref="ItemNo.Coin"/>.
/// A flag the code names only as the first of a row is "Name+K" for the K-th after it
/// ("RackSlot0+3"); a plain number still works for both.
/// </summary>
public static class NamedIds
{
    private static readonly IReadOnlyDictionary<string, int> FlagsByName = ConstantsOf(typeof(Flags), FlagController.FlagCount);

    private static readonly IReadOnlyDictionary<string, int> ItemsByName = ConstantsOf(typeof(ItemNo), ItemNo.Count);

    /// <summary>The flag a word names: "DialSolved", "RackSlot0+3" or "12"; none when no flag has that name or number.</summary>
    public static int? Flag(string word)
    {
        var plus = word.IndexOf('+');
        int? index;
        if (plus < 0)
        {
            index = Number(word) ?? Named(FlagsByName, word);
        }
        else
        {
            var after = Number(word[(plus + 1)..]);
            index = after is > 0 && Named(FlagsByName, word[..plus]) is { } first ? first + after : null;
        }
        return index is >= 0 and < FlagController.FlagCount ? index : null;
    }

    /// <summary>The item a word names: "Coin" or any number (a play may check that a number no item has is not carried).</summary>
    public static int? Item(string word) => Number(word) ?? Named(ItemsByName, word);

    /// <summary>How a flag is named in a play: its own name, else "Name+K" after the named flag before it.</summary>
    public static string FlagName(int flag)
    {
        var before = FlagsByName.Where(f => f.Value <= flag).OrderByDescending(f => f.Value).FirstOrDefault();
        return before.Key is null ? flag.ToString(CultureInfo.InvariantCulture)
            : before.Value == flag ? before.Key : $"{before.Key}+{flag - before.Value}";
    }

    /// <summary>How an item is named in a play: its name, or its number when it has none.</summary>
    public static string ItemName(int item) =>
        ItemsByName.FirstOrDefault(i => i.Value == item).Key ?? item.ToString(CultureInfo.InvariantCulture);

    private static int? Number(string word) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;

    private static int? Named(IReadOnlyDictionary<string, int> names, string word) => names.TryGetValue(word, out var n) ? n : null;

    /// <summary>
    /// The named ids of a class of int constants. A constant outside 0..count-1, or one that counts
    /// ("BallCount"), is no id.
    /// </summary>
    private static Dictionary<string, int> ConstantsOf(Type names, int count) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int) && !f.Name.EndsWith("Count", StringComparison.Ordinal))
            .Select(f => (f.Name, Value: (int)f.GetRawConstantValue()!))
            .Where(f => f.Value >= 0 && f.Value < count)
            .ToDictionary(f => f.Name, f => f.Value, StringComparer.Ordinal);
}
