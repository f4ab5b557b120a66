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

    // Most meshes stand still, so their box is placed again only once they, or the mesh, have changed.
    Box worldBounds;
    Mesh? placedMesh;
    bool moved = true;

    /// <summary>Its object's layer, kept here as the object changes it.</summary>
    public int Layer { get; internal set; }

    /// <summary>The box around it in the world; distances are measured to this.</summary>
    public Box WorldBounds
    {
        get
        {
            if (moved || placedMesh != Mesh)
                (worldBounds, placedMesh, moved) = (Mesh.Bounds.Placed(Owner.ToWorld), Mesh, false);
            return worldBounds;
        }
    }

    /// <summary>Told by its object, or one above it, on being moved.</summary>
    internal void OwnerMoved() => moved = true;
}
