namespace Zephrana.Platform;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>This object's own colour in place of the material's.</summary>
    public Color? OwnColor { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Drawn only this far from the camera; with <see cref="VisibleBeyond"/> it makes levels of detail.</summary>
    public float VisibleWithin { get; set; } = float.PositiveInfinity;
    public float VisibleBeyond { get; set; }

    /// <summary>The box around it in the world; distances are measured to this.</summary>
    public Box WorldBounds => Mesh.Bounds.Placed(Owner.ToWorld);
}
