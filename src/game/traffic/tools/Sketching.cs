namespace Zephrana.Game;

/// <summary>Something that shows itself in the lane workshop's drawing pass.</summary>
public interface ISketched
{
    void Sketch(DebugLines lines);
}

/// <summary>The marks that nodes are drawn with: plain, nothing behind, nothing ahead, left branch, right branch.</summary>
public sealed record ArtData(Mesh[] meshes);
