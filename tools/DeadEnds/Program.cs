/*
 * Reads the limits from the arguments, runs one Search and prints its findings. The exit code is
 * the verdict: 0 for no dead ends and no faults, 1 for either, 2 for bad arguments. Progress lines
 * go to standard error, so standard output holds the report alone. With no options the search runs
 * until its queue is empty.
 */
using System.Globalization;
using BilliardBarEscape.Tools.DeadEnds;

// Searches every state a player can reach for one from which the street can no longer be reached.
const string Usage = "usage: DeadEnds [--max-states N] [--seconds S]";
var limits = new SearchLimits();
for (var i = 0; i < args.Length; i++)
{
    // Null after the last argument, which neither TryParse accepts, so a trailing "--seconds" ends
    // in the usage message.
    var value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--max-states" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
            limits = limits with { MaxStates = n };
            i++;
            break;
        case "--seconds" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0:
            limits = limits with { MaxTime = TimeSpan.FromSeconds(s) };
            i++;
            break;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
var result = new Search(limits) { Progress = line => Console.Error.WriteLine(line) }.Run();
foreach (var fault in result.Faults)
{
    Console.WriteLine("fault: " + fault);
}
// The shortest ways first; a fault that makes many dead ends is seen in its first few.
const int Shown = 20;
foreach (var dead in result.DeadEnds.Take(Shown))
{
    Console.WriteLine($"dead end: {dead.State}");
    foreach (var step in dead.Path)
    {
        Console.WriteLine("  " + step);
    }
}
Console.WriteLine(result.WayOut is { } way
    ? $"the street is reached from a new game in {way.Count} actions at the fewest"
    : "the street was not reached");
// Only the printing is capped; the totals and the exit code count every dead end found.
if (result.DeadEnds.Count > Shown)
{
    Console.WriteLine($"... and {result.DeadEnds.Count - Shown} more dead ends");
}
if (!result.Complete)
{
    Console.WriteLine("(a bounded search: states not yet explored count as escapes)");
}
Console.WriteLine($"{result.StatesExplored} states explored, {result.DeadEnds.Count} dead ends ({result.Time.TotalSeconds:F0} s)");
// A search stopped by its limits can also return 0, since unexplored states are not reported.
return result.DeadEnds.Count == 0 && result.Faults.Count == 0 ? 0 : 1;
