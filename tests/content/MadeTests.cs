/*
 * Checks that Made.Once shares one object for a recipe and key, and throws for a lambda that
 * captures a variable.
 */
namespace Zephrana.Tests;

public class MadeTests
{
    [Fact]
    public void AThingIsMadeOnceForItsKeyAndARecipeThatHoldsStateIsRefused()
    {
        var made = Enumerable
            .Range(0, 3)
            .SelectMany(_ => new[] { Made.Once(7, Recipe), Made.Once(7, static key => new[] { key }) })
            .ToList();
        // Arrays compare by reference, so six results must come down to one object for each
        // recipe.
        Assert.Equal(2, made.Distinct().Count());
        Assert.NotSame(made[0], Made.Once(8, Recipe));

        var offset = 1;
        Assert.Throws<ArgumentException>(() => Made.Once(7, key => key + offset));
    }

    static int[] Recipe(int key) => [key];
}
