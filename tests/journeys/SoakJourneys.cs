namespace Zephrana.Tests;

public class SoakJourneys
{
    /// <summary>A short stretch of what <c>./measure soak</c> plays for hours.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomPlayBreaksNothingAndLeavesAWayHome(int seed) =>
        Assert.Empty(new SoakRound(seed, seconds: 120).Faults);
}
