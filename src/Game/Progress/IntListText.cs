using System.Globalization;
using System.Text;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Progress;

/// <summary>
/// The saved form of a list of ints: each value in decimal followed by a comma, the last one
/// included ("3,14,26,"); the empty list is the empty text.
/// </summary>
public static class IntListText
{
    public static string Write(IEnumerable<int> values)
    {
        var sb = new StringBuilder();
        foreach (var v in values)
        {
            sb.Append(v.ToString(CultureInfo.InvariantCulture)).Append(',');
        }
        return sb.ToString();
    }

    /// <summary>
    /// Splits at commas and drops empty pieces. A piece that is not a number reads as 0 (or, with
    /// <paramref name="dropUnreadable"/>, is left out), with a log line naming the key, so a damaged
    /// save never stops the game.
    /// </summary>
    public static List<int> Read(string text, string key, bool dropUnreadable = false)
    {
        var values = new List<int>();
        foreach (var piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(piece.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
            {
                values.Add(v);
            }
            else
            {
                Log.Warn($"saved list {key} holds \"{piece}\", which is not a number; " + (dropUnreadable ? "leaving it out" : "reading it as 0"));
                if (!dropUnreadable)
                {
                    values.Add(0);
                }
            }
        }
        return values;
    }
}
