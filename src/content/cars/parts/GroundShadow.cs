/*
 * Builds a flat, fading patch for a body shape and hangs it under a vehicle as a child object.
 * Under takes the mesh from Made.Once with the shape as key, so vehicles of equal shape share one
 * mesh, and all share one material.
 */
namespace Zephrana.Content;

/// <summary>The soft dark patch that sets a vehicle on the road, wherever the sun is and with shadows off too.</summary>
public static class GroundShadow
{
    const float Blur = 0.42f;

    static readonly Material Shade = new()
    {
        Blend = Blend.Transparent,
        IsUnlit = true,
        IsDecal = true,
    };

    /// <summary>Under an object that stands on the road.</summary>
    public static SceneObject Under(SceneObject vehicle, BodyShape shape)
    {
        var shadow = vehicle.Child("Ground shadow");
        shadow.Add(new MeshView(Made.Once(shape, Patch), Shade) { CastsShadow = false, VisibleWithin = 55 });
        return shadow;
    }

    static Mesh Patch(BodyShape shape)
    {
        const int Around = 12;
        var (mesh, middle) = (new MeshBuilder(), new Vector3(0, 0.025f, (shape.Nose + shape.Tail) / 2));
        // Corner centres lie inside the body's outline. The last ring reaches 1.5 * 0.42 = 0.63
        // from them, so the fade ends 0.336 beyond the sides and 0.168 beyond the ends.
        var core = new Vector2(shape.Width / 2 - Blur * 0.7f, shape.Length / 2 - Blur * 1.1f);
        (float Reach, float Alpha)[] rings = [(0.35f, 0.8f), (0.8f, 0.5f), (1.1f, 0.16f), (1.5f, 0)];
        for (var ring = 0; ring < rings.Length; ring++)
        for (var i = 0; i < Around; i++)
        {
            // Three points round each corner. Subtracting quarter repeats the angle where corners
            // meet: points 2 and 3 both face 90 degrees, which leaves a straight edge between
            // them.
            var quarter = i / 3;
            var corner = core * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            var at = corner + Outline.Direction(MathF.PI / 4 * (i - quarter)) * Blur * rings[ring].Reach;
            mesh.Vertex(
                middle + new Vector3(at.X, 0, at.Y),
                Vector3.UnitY,
                default,
                Color.Black.WithAlpha(rings[ring].Alpha)
            );
            // Vertices are numbered ring by ring, and next wraps from 11 to 0. The first ring is
            // filled as a fan from vertex 0; later rings join the one inside with quads, which may
            // name a vertex that the next pass adds.
            var (first, next) = (ring * Around, (i + 1) % Around);
            if (ring > 0)
                mesh.Face(first + i, first - Around + i, first - Around + next, first + next);
            else if (i > 1)
                mesh.Face(0, i, i - 1);
        }
        return mesh.Build();
    }
}
