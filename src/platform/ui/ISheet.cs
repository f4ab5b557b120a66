namespace Zephrana.Platform;

/// <summary>One of the layers that the interface is stacked from.</summary>
interface ISheet
{
    int Order { get; }

    void Draw(Painter painter);
}
