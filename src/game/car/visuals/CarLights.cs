/*
 * Shows what the driving code asks for through StopLights, ReverceLights and NormalLights, by the
 * means that lightsMood names. Brake, reversing and hazard lights can share one material, so only
 * one of them can own it at a time. Flash flips isFlashing and starts or ends a repeated call of
 * Flashing, and while that runs the other requests are ignored. In the Menu scene, enabling the
 * car ends any blinking.
 */
namespace Zephrana.Game;

/// <summary>The brake, reversing and hazard lights, lit by a material's emission or by objects that are switched on.</summary>
public sealed class CarLights : Component
{
    public enum LightsMood
    {
        Without,
        Emission,
        Mesh,
        Both,
    }

    public required LightsMood lightsMood;
    public required Material stopMaterial;
    public required Texture stopEmission;
    public required Texture reverceEmission;
    public required Texture flasherTexture;
    public required Color stopColor;
    public required Color revercColor;
    public required Color flashColor;
    public required SceneObject stopMesh;
    public required SceneObject RevarceMesh;

    /// <summary>Seconds between the hazard lights going on and off.</summary>
    public float flashSpeed = 1;
    /// <summary>
    /// While this is set, Light and NormalLights return at once, so that braking or reversing
    /// cannot overwrite the colour and map of the hazard lights halfway through a blink.
    /// </summary>
    public bool isFlashing;

    // What else blinks with the hazard lights, where a car has it.
    public Material? secondFlashingMaterial;
    public Texture? secondFlashingImissionTexture;
    public Material? flashingEmissionOnlyMaterial;
    public SceneObject? flashFlears;
    public SceneObject? insideFlaser;

    /// <summary>
    /// The null check is waived here, so callers count on a CarLights having registered itself in
    /// OnCreated.
    /// </summary>
    public static CarLights instance => Statics.Instance<CarLights>()!;

    bool towFlashingMaterial => secondFlashingMaterial != null;
    bool flashingEmissionOnly => flashingEmissionOnlyMaterial != null;
    bool flashMesh => flashFlears != null;
    bool insideFlasing => insideFlaser != null;

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnEnabled()
    {
        if (Scenes.Active.Name != "Menu")
            return;
        StopBlinking();
        NormalLights();
    }

    public void StopLights() => Light(stopMesh, stopColor, stopEmission);

    public void ReverceLights() => Light(RevarceMesh, revercColor, reverceEmission);

    public void NormalLights()
    {
        if (isFlashing)
            return;
        // Two objects have to go dark in the mesh mood, but one flag is enough for emission,
        // because brake and reversing light both glow through stopMaterial.
        if (lightsMood == LightsMood.Mesh)
            stopMesh.IsOn = RevarceMesh.IsOn = false;
        else if (lightsMood == LightsMood.Emission)
            stopMaterial.IsEmissive = false;
    }

    /// <summary>Switches the hazard lights.</summary>
    public void Flash()
    {
        isFlashing = !isFlashing;
        // Each call of Flashing flips the lights once, so with a flashSpeed of 1 a full cycle of
        // on and off takes 2 seconds.
        if (isFlashing)
            CallEvery(0, flashSpeed, Flashing);
        else
            StopBlinking();
    }

    void Light(SceneObject lamp, Color color, Texture map)
    {
        if (isFlashing)
            return;
        if (lightsMood == LightsMood.Mesh)
            lamp.Show();
        else if (lightsMood == LightsMood.Emission)
            Glow(stopMaterial, true, color, map);
    }

    void Flashing()
    {
        // A car with an emission-only material blinks that one and leaves the stop material alone.
        // The flares and the inside light below blink in either case.
        if (flashingEmissionOnly)
            flashingEmissionOnlyMaterial!.IsEmissive ^= true;
        else if (lightsMood == LightsMood.Emission && !flashMesh)
        {
            // Colour and map are set again at each flip, since the material may last have worn
            // those of the brake or reversing light.
            Glow(stopMaterial, !stopMaterial.IsEmissive, flashColor, flasherTexture);
            if (towFlashingMaterial)
                Glow(
                    secondFlashingMaterial!,
                    !secondFlashingMaterial!.IsEmissive,
                    flashColor,
                    secondFlashingImissionTexture
                );
        }
        if (flashMesh)
            flashFlears!.IsOn ^= true;
        if (insideFlasing)
            insideFlaser!.IsOn ^= true;
    }

    void StopBlinking()
    {
        // The repeat is cancelled by name, so this has to name the same method that Flash hands to
        // CallEvery.
        CancelCalls(nameof(Flashing));
        // The repeat may end while these are lit, so each is put out as well; those the car lacks
        // are skipped.
        secondFlashingMaterial?.IsEmissive = false;
        flashingEmissionOnlyMaterial?.IsEmissive = false;
        flashFlears?.Hide();
        insideFlaser?.Hide();
    }

    static void Glow(Material material, bool isOn, Color color, Texture? map) =>
        (material.IsEmissive, material.EmissionColor, material.EmissionMap) = (isOn, color, map);
}
