/*
 * Collects vertices and triangle indices in lists until Build copies them into a Mesh. Vertex
 * applies the current placement and returns the index that Face needs; Face only orders the
 * corners. Both read the placement at the time of the call, so a face should be added under the
 * same placement as its vertices. At nests placements, and BothSides and Add build on the same
 * calls.
 */
namespace Zephrana.Platform;

/// <summary>Gathers shapes into one mesh. Each shape takes the current <see cref="Color"/> and <see cref="Placement"/>.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Vertex adds to this list and the next three together, so one index fits all four.
    /// </summary>
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<uint> colors = [];
    readonly List<int> indices = [];
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    bool isMirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>Moves, turns, scales or mirrors what is added from now on.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            // A mirroring placement turns clockwise corners anticlockwise, so Face swaps two of
            // them back.
            isMirrored = value.GetDeterminant() < 0;
            // Normals need the inverse transpose to stay square to a stretched surface: scaling x
            // by 2 takes (1, 1, 0) to (0.5, 1, 0) before it is made unit length. The placement
            // must therefore have an inverse.
            Matrix4x4.Invert(value, out var inverse);
            normalPlacement = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    public int VertexCount => positions.Count;
    public bool IsEmpty => indices.Count == 0;

    public MeshBuilder Tint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Adds shapes in a frame of their own, inside the current placement.</summary>
    public MeshBuilder At(Matrix4x4 placement, Action<MeshBuilder> shapes)
    {
        // The inner placement applies first, then the outer one. Only the placement is put back
        // afterwards; a Tint made inside stays in force.
        var outer = Placement;
        Placement = placement * outer;
        shapes(this);
        Placement = outer;
        return this;
    }

    public MeshBuilder At(Vector3 position, Quaternion rotation, Action<MeshBuilder> shapes) =>
        At(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), shapes);

    /// <summary>Adds shapes twice: as given, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return At(Matrix4x4.CreateScale(-1, 1, 1), shapes);
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) => Vertex(position, normal, uv, Color);

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        positions.Add(Vector3.Transform(position, Placement));
        normals.Add(Vector3.TransformNormal(normal, normalPlacement).Unit());
        uvs.Add(uv);
        colors.Add(color.Packed);
        return positions.Count - 1;
    }

    /// <summary>A triangle of vertices added before, clockwise.</summary>
    public void Face(int a, int b, int c) => indices.AddRange(isMirrored ? [a, c, b] : [a, b, c]);

    public void Face(int a, int b, int c, int d)
    {
        Face(a, b, c);
        Face(a, c, d);
    }

    public MeshBuilder Add(Mesh mesh)
    {
        // The mesh's indices count from 0, so they are shifted past the vertices already here:
        // with 10 of them, index 2 becomes 12.
        var first = positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], Color.FromPacked(mesh.Colors[i]) * Color);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>
    /// Copies the lists without emptying them, so shapes added later leave this mesh alone, and
    /// another Build holds everything so far.
    /// </summary>
    public Mesh Build() => new([.. positions], [.. normals], [.. uvs], [.. colors], [.. indices]);
}
