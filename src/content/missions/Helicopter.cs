/*
 * Builds the helicopter out of simple solids and sets its rotors turning. Add hangs a hub on the
 * craft for each rotor, and Rotor puts two things on it: a child with the blades, which turns, and
 * a faint disc, which stays still. A single looping animation turns both rotors, while moving the
 * craft itself is left to the caller.
 */
namespace Zephrana.Content;

/// <summary>The model of the chase's aircraft, with turning rotors and their sound. Its nose points along z.</summary>
static class Helicopter
{
    static readonly Color Red = Color.Hex(0xD8322A),
        Dark = Color.Hex(0x22252B),
        Glass = Color.Hex(0x16283A);

    public static SceneObject Add(SceneObject parent)
    {
        var craft = parent.Child("Helicopter");
        craft.Add(new MeshView(Body(), new() { Smoothness = 0.7f }));
        craft.Add(
            new SoundSource
            {
                Clip = Clips.Rotor,
                Loop = true,
                PlaysWhenEnabled = true,
                IsPlaced = true,
                NearDistance = 30,
                MaxDistance = 400,
            }
        );

        var main = Rotor(craft.Child("Mast", new(0, 2.05f, 0)), blades: 4, radius: 5.2f);
        // Tipped by 90 degrees about z, so that the rotor's upright axis points sideways. The tilt
        // has to be on the hub, because the animation overwrites the rotor's own rotation.
        var tail = Rotor(craft.Child("Tail hub", new(0.25f, 1.1f, -6.9f), new(0, 0, 90)), blades: 2, radius: 1);
        // One full turn in 0.3 seconds; 360 degrees equals 0, so the loop shows no jump.
        main.Add<Animator>()
            .State("Spin", 0.3f, t => main.LocalRotation = tail.LocalRotation = Turn.Yaw(t * 360))
            .Loop();
        return craft;
    }

    static Mesh Body()
    {
        var mesh = new MeshBuilder();
        mesh.Tint(Red)
            .Ball(Vector3.Zero, new(1.15f, 1.15f, 2.6f), 20)
            .Tube(new(0, 0.25f, -1.6f), new(0, 0.65f, -6.9f), 0.62f, 0.16f, 12)
            .At(new(0, 1, -6.9f), Turn.Euler(-25, 0, 0), fin => fin.Ball(Vector3.Zero, new(0.09f, 1.25f, 0.45f)));
        // The belly is slightly wider than the red hull, 1.17 against 1.15, and so shows through
        // it as a white band.
        mesh.Tint(Color.White)
            .Ball(new(0, 1, -0.5f), new(0.62f, 0.55f, 1.6f))
            .Ball(new(0, -0.3f, -0.05f), new(1.17f, 0.3f, 2.58f), 20)
            .Ball(new(0, 0.55f, -5.3f), new(1.3f, 0.06f, 0.35f));
        mesh.Tint(Glass).Ball(new(0, 0.27f, 1.05f), new(1.02f, 0.85f, 1.5f), 20);
        mesh.Tint(Dark).Tube(new(0, 1.3f, 0), new(0, 2.1f, 0), 0.13f);
        // Skids, struts and exhausts are mirrored by the sign of x. The skids run at y -1.6, well
        // below the craft's origin.
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Tube(new(side * 1.15f, -1.6f, -1.5f), new(side * 1.15f, -1.6f, 1.6f), 0.07f)
                .Tube(new(side * 1.15f, -1.6f, 1.6f), new(side * 1.15f, -1.35f, 2.1f), 0.07f)
                .Tube(new(side * 0.3f, 1.05f, -1.6f), new(side * 0.42f, 1.15f, -2.3f), 0.17f);
            foreach (float z in (float[])[-0.9f, 1])
                mesh.Tube(new(side * 0.6f, -0.8f, z), new(side * 1.15f, -1.6f, z), 0.06f);
        }
        return mesh.Build();
    }

    static SceneObject Rotor(SceneObject hub, int blades, float radius)
    {
        var mesh = new MeshBuilder().Tint(Dark).Ball(Vector3.Zero, new Vector3(0.06f, 0.03f, 0.06f) * radius);
        // Each blade reaches from the hub's centre to radius, as its box is centred halfway. Four
        // blades stand at 0, 90, 180 and 270 degrees.
        for (int i = 0; i < blades; i++)
            mesh.At(
                Vector3.Zero,
                Turn.Yaw(360f * i / blades),
                blade => blade.Box(new(0, 0, radius / 2), new(0.12f + 0.04f * radius, 0.04f, radius))
            );
        var rotor = hub.Child("Rotor");
        rotor.Add(new MeshView(mesh.Build(), new()));
        // A flat disc looks the same at any angle, so it belongs to the hub and need not turn.
        var blur = new MeshBuilder().Tint(Dark.WithAlpha(0.16f)).Lathe([new(radius, 0), new(0, 0)], 28);
        hub.Add(
            new MeshView(blur.Build(), new() { Blend = Blend.Transparent, IsDoubleSided = true })
            {
                CastsShadow = false,
            }
        );
        return rotor;
    }
}
