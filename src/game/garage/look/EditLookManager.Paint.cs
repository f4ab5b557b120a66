/*
 * Keeps each paint in two places while it is edited: on the car's material, for show, and in the
 * working entries, for a later save. LoadPaints fills those entries from the state when a visit
 * opens, ColorChanger picks the target, the picker and slider handlers change both places, and
 * StorePaints copies the entries back to the state. A handler that has a material but no loaded
 * entry throws, so loading has to come first.
 */
namespace Zephrana.Game;

// Colours go to the car's materials at once, but to the live state only on saving.
public sealed partial class EditLookManager
{
    public ColorPicker? colorPickerUI;

    /// <summary>The colour target: "CarColor", "Windows", "Wheels", "back" or "Decals".</summary>
    public string? forColor;

    /// <summary>What saving will store, by colour target.</summary>
    readonly Dictionary<string, (Color Color, float Smoothness, float Metallic)> working = [];

    /// <summary>The car's material that the picker and its sliders work on, if any.</summary>
    public Material? Target =>
        forColor switch
        {
            "CarColor" => Car.body,
            "Windows" => Car.windows,
            "Wheels" => Car.wheels,
            "back" => Car.backMaterial,
            _ => null,
        };

    /// <summary>
    /// Built anew on each read from the current state's own arrays, so a write through it lands in
    /// the state. The names must match those in Target, since both are keys of the working entries.
    /// </summary>
    static (string Target, string[] Colors, float[] Smoothness, float[] Metallic)[] Paints =>
        [
            ("CarColor", State.carBodyColorString, State.carBodyColorSmothness, State.carBodyColorMitallic),
            ("Windows", State.carWindowsColorString, State.carWindowsColorSmothness, State.carWindowsColorMitallic),
            ("Wheels", State.carWheelsColorString, State.carWheelsColorSmothness, State.carWheelsColorMitallic),
            ("back", State.carBackColorString, State.carBackColorSmothness, State.carBackColorMitallic),
        ];

    public void ColorChanger(string? target) => (forColor, colorPickerUI!.Changed) = (target, OnValuChange);

    public void OnValuChange(Color color)
    {
        // The copy replaces just the colour, so smoothness and metallic set earlier in the visit
        // survive. "Decals" has no material here and goes to CameraPinter below.
        if (Target is { } material)
            working[forColor!] = working[forColor!] with { Color = material.Color = color };
        if (forColor == "Decals")
            CameraPinter.instance.DecalColor = color;
        // The inside follows the outside and has no entry of its own to save.
        if (forColor == "CarColor")
            Car.insideBody.Color = color;
    }

    public void OnSmoothnessValueChange(float value)
    {
        if (Target is { } material)
            working[forColor!] = working[forColor!] with { Smoothness = material.Smoothness = value };
    }

    public void OnMetalicasValue(float value)
    {
        if (Target is { } material)
            working[forColor!] = working[forColor!] with { Metallic = material.Metallic = value };
    }

    void LoadPaints()
    {
        foreach (var (target, colors, smoothness, metallic) in Paints)
            working[target] = (Color.Parse(colors[Id]), smoothness[Id], metallic[Id]);
    }

    void StorePaints()
    {
        foreach (var (target, colors, smoothness, metallic) in Paints)
            (colors[Id], smoothness[Id], metallic[Id]) = (
                working[target].Color.ToHex(),
                working[target].Smoothness,
                working[target].Metallic
            );
    }
}
