namespace Zephrana.Platform;

/// <summary>A widget with one main colour.</summary>
public interface IColored
{
    Color Color { get; set; }
}
