namespace Zephrana.Measure;

/// <summary>The pictures of one area of the game. Every subclass is offered by <c>./measure pictures</c>.</summary>
abstract class PictureGroup(string name)
{
    public string Name => name;

    public abstract void Take(Studio studio);
}
