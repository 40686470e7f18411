using System.Globalization;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Play;

/// <summary>
/// Flags and items by the names the code gives them, as plays and the place tests' saved states
/// write them: "DialSolved" for <see cref="Progress.Flag.DialSolved"/>, "Coin" for <see cref="Items.Item.Coin"/>.
/// A flag may also be "Name+K" for the K-th after it ("RackSlot0+3"); a plain number still works for both.
/// </summary>
public static class NamedIds
{
    private static readonly IReadOnlyDictionary<string, int> FlagsByName = NamesOf<Progress.Flag>();

    private static readonly IReadOnlyDictionary<string, int> ItemsByName = NamesOf<Items.Item>();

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
        return index is >= 0 and < Flags.Count ? index : null;
    }

    /// <summary>The item a word names: "Coin" or any number (a play may check that a number no item has is not carried).</summary>
    public static int? Item(string word) => Number(word) ?? Named(ItemsByName, word);

    /// <summary>How a flag is named in a play: its name in the code.</summary>
    public static string FlagName(int flag) => NameOf<Progress.Flag>(flag);

    /// <summary>How an item is named in a play: its name, or its number when it has none.</summary>
    public static string ItemName(int item) => NameOf<Items.Item>(item);

    private static int? Number(string word) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;

    private static int? Named(IReadOnlyDictionary<string, int> names, string word) => names.TryGetValue(word, out var n) ? n : null;

    private static string NameOf<T>(int n) where T : struct, Enum =>
        Enum.GetName(typeof(T), n) ?? n.ToString(CultureInfo.InvariantCulture);

    private static Dictionary<string, int> NamesOf<T>() where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(v => v.ToString(), v => Convert.ToInt32(v, CultureInfo.InvariantCulture), StringComparer.Ordinal);
}
