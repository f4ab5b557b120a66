namespace Zephrana.Content;

/// <summary>
/// A car's signal lamps, which can be lit in two ways: by their material's emission with one of the maps, or by
/// switching on one of the glowing objects.
/// </summary>
public sealed class CarLamps(SceneObject body, BodyMeshes meshes, Material lenses)
{
    const int Cells = 8;

    public static readonly Color StopColor = Color.Hex(0xFF3A2A);
    public static readonly Color ReverseColor = Color.Hex(0xFFFFF4);
    public static readonly Color BlinkerColor = Color.Hex(0xFFB52E);

    public static readonly Texture StopMap = Map(Signal.Stop);
    public static readonly Texture ReverseMap = Map(Signal.Reverse);
    public static readonly Texture BlinkerMap = Map(Signal.Blinker);

    public Material Lenses => lenses;
    public SceneObject StopGlow { get; } = Glow(body, meshes, Signal.Stop);
    public SceneObject ReverseGlow { get; } = Glow(body, meshes, Signal.Reverse);
    public SceneObject BlinkerGlow { get; } = Glow(body, meshes, Signal.Blinker);

    /// <summary>The spot of the emission maps that lenses of a kind show.</summary>
    public static Vector2 Cell(Signal signal) => new((2f * (int)signal + 1) / Cells, 0.5f);

    /// <summary>An object, switched off, that shows some lenses lit.</summary>
    public static SceneObject Glow(SceneObject parent, string name, Mesh lenses, Signal signal)
    {
        var glow = parent.Child(name);
        var material = Made.Once(
            signal,
            static kind =>
                CarMaterials.Glow with
                {
                    Color =
                        kind == Signal.Stop ? StopColor
                        : kind == Signal.Reverse ? ReverseColor
                        : BlinkerColor,
                }
        );
        glow.Add(new MeshView(lenses, material) { CastsShadow = false });
        glow.Hide();
        return glow;
    }

    static SceneObject Glow(SceneObject body, BodyMeshes meshes, Signal signal) =>
        Glow(body, $"{signal} glow", meshes.BothSignals(signal), signal);

    static Texture Map(Signal signal)
    {
        var map = Texture.Plain(Cells, 1, Color.Black);
        map.Pixels.AsSpan(2 * (int)signal, 2).Fill(Color.White.Packed);
        return map;
    }
}
