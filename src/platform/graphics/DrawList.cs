using System.Runtime.InteropServices;

namespace Zephrana.Platform;

/// <summary>A corner of a flat quad, in window pixels from the top left.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>Quads that share a texture (none is plain white) and a clip rectangle.</summary>
public readonly record struct FlatBatch(Texture? Texture, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>The flat quads of one frame, four vertices each, drawn in order over the 3-D picture.</summary>
public sealed class DrawList
{
    readonly List<FlatVertex> vertices = [];
    readonly List<FlatBatch> batches = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<FlatBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Takes what is added from now on to window pixels.</summary>
    public Matrix3x2 Placement { get; set; } = Matrix3x2.Identity;

    /// <summary>In window pixels.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        (Placement, Clip) = (Matrix3x2.Identity, null);
    }

    public void Add(Texture? texture, Rect place, Rect uv, Color color)
    {
        var packed = color.Packed;
        Add(
            texture,
            new(place.Min, uv.Min, packed),
            new(new(place.Max.X, place.Y), new(uv.Max.X, uv.Y), packed),
            new(place.Max, uv.Max, packed),
            new(new(place.X, place.Max.Y), new(uv.X, uv.Max.Y), packed)
        );
    }

    public void Add(Texture? texture, FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
            batches.Add(new(texture, Clip, vertices.Count, 0));
        batches[^1] = batches[^1] with { VertexCount = batches[^1].VertexCount + 4 };
        foreach (var corner in (ReadOnlySpan<FlatVertex>)[a, b, c, d])
            vertices.Add(corner with { Position = Vector2.Transform(corner.Position, Placement) });
    }
}
