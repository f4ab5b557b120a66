/*
 * Builds the shared scenery materials once, when the class is initialised, and tells which of them
 * lie flat. The textured ones go through Tiled, which paints a grey texture from a formula of the
 * position and a fine grain, while Blotches and Crack supply the coarser patterns. Initialisers
 * run from top to bottom, so Earth has to stay below Ground, which it copies.
 */
namespace Zephrana.Content;

/// <summary>The few materials that all scenery shares. Their textures are nearly white; vertex colours tint them.</summary>
public static class WorldMaterials
{
    public static readonly Material Plain = new();
    public static readonly Material Marking = new() { IsDecal = true };

    /// <summary>Rubber and oil on the ground.</summary>
    public static readonly Material Stain = new()
    {
        IsDecal = true,
        IsUnlit = true,
        Blend = Blend.Transparent,
    };
    public static readonly Material Signs = new()
    {
        MainTexture = SignSheet.Paint(),
        IsUnlit = true,
        Blend = Blend.Cutout,
        Color = Color.Grey(0.92f),
    };

    public static readonly Material Asphalt = Tiled(
        512,
        (uv, grain) =>
            0.72f
            + 0.13f * grain
            + 0.07f * Blotches(uv, 4)
            + 0.05f * Blotches(uv, 16)
            + 0.05f * Blotches(uv, 64)
            - 0.13f * Crack(uv)
    );

    /// <summary>Concrete slabs, eight to the texture's side.</summary>
    public static readonly Material Paving = Tiled(
        512,
        (uv, grain) =>
            0.8f
            + 0.06f * grain
            + 0.07f * Noise.Hash((int)(uv.X * 8), (int)(uv.Y * 8))
            + 0.07f * Blotches(uv, 16)
            - (uv.X * 8 % 1 < 0.016f || uv.Y * 8 % 1 < 0.016f ? 0.2f : 0)
    );

    public static readonly Material Cobbles = Tiled(
        512,
        (uv, grain) =>
        {
            // Gives 32 stones across and 64 rows, with odd rows pushed half a stone along. That
            // takes stone.X up to 32.5, so the hash below wraps it at 32: in row 1, 32.2 counts as
            // stone 0, the one cut by the opposite edge, and both pieces get the same shade.
            var stone = uv * new Vector2(32, 64) + new Vector2((int)(uv.Y * 64) % 2 / 2f, 0);
            return stone.X % 1 < 0.08f || stone.Y % 1 < 0.14f
                ? 0.66f
                : 0.78f + 0.04f * grain + 0.18f * Noise.Hash((int)stone.X % 32, (int)stone.Y);
        }
    );

    /// <summary>Grass, sand and earth alike.</summary>
    public static readonly Material Ground = Tiled(
        512,
        (uv, grain) =>
            0.74f + 0.1f * grain + 0.1f * Blotches(uv, 128) + 0.07f * Blotches(uv, 32) + 0.05f * Blotches(uv, 8)
    );

    /// <summary>Ground that is laid over the land.</summary>
    public static readonly Material Earth = Ground with { IsDecal = true };

    /// <summary>The inside of tunnels, which no sun reaches.</summary>
    public static readonly Material Gloom = new() { IsUnlit = true, IsDoubleSided = true };

    public static readonly Material Water = Tiled(
        128,
        (uv, _) => 0.72f + 0.16f * Blotches(uv, 8) + 0.16f * Blotches(uv, 32)
    ) with
    {
        Color = Color.Hex(0x1F7396),
        Smoothness = 0.62f,
    };

    /// <summary>Whether it is only used for ground, which casts no shadow.</summary>
    public static bool LiesFlat(Material material) =>
        material == Asphalt
        || material == Paving
        || material == Cobbles
        || material == Ground
        || material == Earth
        || material == Stain
        || material == Marking;

    /// <summary>
    /// The grain is one hash per texel: at side 512, a uv.X of 0.25 falls in column 128.
    /// </summary>
    static Material Tiled(int side, Func<Vector2, float, float> brightness) =>
        new()
        {
            MainTexture = Texture.FromFormula(
                side,
                uv => Color.Grey(brightness(uv, Noise.Hash((int)(uv.X * side), (int)(uv.Y * side)))),
                repeats: true
            ),
        };

    /// <summary>
    /// A higher count gives smaller patches: uv.X 0.5 is sampled at 2 for count 4, but at 32 for
    /// count 64.
    /// </summary>
    static float Blotches(Vector2 uv, int count) => Noise.At(uv.X * count, uv.Y * count, count);

    /// <summary>
    /// Follows the thin contour where the distorted noise comes within 0.004 of 0.55. A second
    /// noise sets the strength along it: the argument of Smooth is 0 at about 0.43 and 1 at about
    /// 0.77.
    /// </summary>
    static float Crack(Vector2 uv) =>
        MathF.Abs(Blotches(uv, 4) + 0.12f * Blotches(uv, 32) - 0.55f) < 0.004f
            ? Maths.Smooth(Blotches(uv, 8) * 3 - 1.3f)
            : 0;
}
