/*
 * Checks that the video screen has as many entries as there are options, and a text for each value
 * that a preset or the first run sets.
 */
namespace Zephrana.Tests;

public class VideoChoicesTests
{
    /// <summary>A value that the screen cannot show would leave its dropdown blank.</summary>
    [Fact]
    public void EveryVideoOptionIsOnTheScreenWithATextForEachValueThatItIsGiven()
    {
        Assert.Equal(VideoOption.All.Count, VideoChoices.Of.Count);
        Assert.All(
            VideoOption.All,
            option =>
            {
                // With 4 texts the values 0 to 3 pass. OfType skips nulls.
                var shown = VideoChoices.Of[option].Values.Length;
                Assert.All(
                    option.ByPreset.Append(option.FirstRun).OfType<int>(),
                    value => Assert.InRange(value, 0, shown - 1)
                );
            }
        );
    }
}
