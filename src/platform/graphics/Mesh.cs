namespace Zephrana.Platform;

/// <summary>
/// Triangles that never change once made. A triangle faces the side from which its corners run clockwise. Texture
/// coordinates start at the texture's top left; colours are <see cref="Color.Packed"/> and multiply the material's.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, uint[] colors, int[] indices)
{
    public Vector3[] Positions => positions;
    public Vector3[] Normals => normals;
    public Vector2[] Uvs => uvs;
    public uint[] Colors => colors;
    public int[] Indices => indices;

    public Box Bounds { get; init; } = Box.Around(positions);

    public int TriangleCount => indices.Length / 3;
}
