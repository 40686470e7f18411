using BilliardBarEscape.Tests.Plays;
using BilliardBarEscape.Tools.DeadEnds;

namespace BilliardBarEscape.Tests.Tools;

/// <summary>
/// The dead-end search, bounded: the first few thousand progresses of a game (the first chapters,
/// every action a player has in each) hold no state from which the street cannot be reached, and
/// the hint button answers in each. The whole search is `dotnet run -c Release --project tools/DeadEnds`.
/// </summary>
public class DeadEndSearchTests
{
    [Fact]
    public void The_first_chapters_hold_no_dead_end()
    {
        var result = new Search(new SearchLimits(MaxStates: 2500)).Run();
        Assert.Empty(result.Faults);
        Assert.True(result.DeadEnds.Count == 0, string.Join("\n", result.DeadEnds.Take(3).Select(d => d.State + ":\n  " + string.Join("\n  ", d.Path))));
        Assert.True(result.StatesExplored > 10_000, $"only {result.StatesExplored} states explored");
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--max-states")]
    [InlineData("--max-states", "none")]
    [InlineData("--seconds", "-3")]
    public void A_bad_option_gets_the_usage_line_and_exit_code_2(params string[] args)
    {
        var (code, output) = PlayTests.RunProgram("dotnet", [Path.Combine(AppContext.BaseDirectory, "DeadEnds.dll"), .. args]);
        Assert.Equal(2, code);
        Assert.Equal("usage: DeadEnds [--max-states N] [--seconds S]", output.Trim());
    }
}
