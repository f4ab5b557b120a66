/*
 * Supplies the materials that CarModel hangs on a car's meshes, looked up by kind of stuff. The
 * static ones are shared between cars, while the instance ones are copies of Gloss made for each
 * car, so repainting one car leaves the others alone.
 */
namespace Zephrana.Content;

/// <summary>The materials of one copy of a car. Those that nothing repaints are common to all.</summary>
public sealed class CarMaterials
{
    public static readonly Material Matte = new() { Smoothness = 0.2f };
    public static readonly Material Gloss = new() { Smoothness = 0.8f };
    public static readonly Material Chrome = new() { Smoothness = 0.88f, Metallic = 0.9f };
    public static readonly Material Glow = new() { IsUnlit = true };

    readonly Material paint = Gloss with { };
    readonly Material coloured = Gloss with { };
    readonly Material glass = Gloss with { Blend = Blend.Transparent };
    readonly Material lenses = Gloss with { };

    public Material Spoiler { get; } = Gloss with { };
    public Material Rims { get; } = Gloss with { };

    /// <summary>
    /// Stuff.Gloss gives this car's own lens material, not the shared Gloss. A kind without an arm
    /// falls through to the shared Glow, so a new repaintable kind needs its own.
    /// </summary>
    public Material this[Stuff stuff] =>
        stuff switch
        {
            Stuff.Paint => paint,
            Stuff.Coloured => coloured,
            Stuff.Glass => glass,
            Stuff.Gloss => lenses,
            Stuff.Matte => Matte,

            Stuff.Chrome => Chrome,
            _ => Glow,
        };
}
