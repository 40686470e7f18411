using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Tests.Engine;

public class LogTests
{
    /// <summary>A log that cannot be written (a full disk) must not turn a fault's report into a second fault.</summary>
    [Fact]
    public void A_sink_that_throws_never_reaches_the_caller_nor_the_fault_guard()
    {
        var marker = "log-test-" + Guid.NewGuid();
        var later = new List<string>();
        using var broken = Log.AddSink(line =>
        {
            if (line.Contains(marker, StringComparison.Ordinal))
            {
                throw new IOException("No space left on device");
            }
        });
        using var after = Log.AddSink(line =>
        {
            if (line.Contains(marker, StringComparison.Ordinal))
            {
                later.Add(line);
            }
        });
        Log.Error(marker);
        Guard.Run("a step", () => throw new InvalidOperationException(marker));
        Assert.Equal(2, later.Count);
    }
}
