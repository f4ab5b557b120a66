namespace Zephrana.Desktop;

/// <summary>The switches of the shaders. Each set member is defined, in capitals, when a variant is compiled.</summary>
[Flags]
enum Features
{
    None = 0,

    // Meshes
    Textured = 1 << 0,
    Detailed = 1 << 1,
    EmissionMapped = 1 << 2,
    Cutout = 1 << 3,
    Blended = 1 << 4,
    Unlit = 1 << 5,
    TwoSided = 1 << 6,
    Glossy = 1 << 7,
    Shadowed = 1 << 8,
    SoftShadows = 1 << 9,
    LampLit = 1 << 10,

    // Whole pictures
    Gather = 1 << 11,
    Blur = 1 << 12,
    Fxaa = 1 << 13,
    Bloom = 1 << 14,
    Graded = 1 << 15,
    Vignette = 1 << 16,
    Grey = 1 << 17,
    Stretched = 1 << 18,

    // Solid meshes lit at their corners, and a sky without clouds
    Plain = 1 << 19,

    // A plain mesh whose triangles are so wide that its haze is worked out for each pixel
    WideTriangles = 1 << 20,
}
