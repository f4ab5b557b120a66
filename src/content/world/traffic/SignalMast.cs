/*
 * Builds one signal from its road kind and two options. Build adds the fixed frame, a collider and
 * perhaps a countdown, then makes three lamp objects that start hidden, and returns these with the
 * stop collider for a controller to switch. Overhead, Heads and LampAt supply the positions for
 * both the dark frame and the lit lenses, which keeps the two aligned. Meshes are requested
 * through Made.Once with the record itself in the key, so they may depend only on its values and
 * the rest of the key.
 */
namespace Zephrana.Content;

/// <summary>
/// A traffic signal as its approach sees it, looking along z: a pole on the right at the origin, with one head on the
/// pole and one over each lane.
/// </summary>
sealed record SignalMast(RoadKind Road, bool HasCountdown, bool ShowsLeftArrow)
{
    const float Setback = 0.9f;
    const float ArmHeight = 5.7f;
    const float LampRadius = 0.19f;
    const float LampPitch = 0.48f;
    /// <summary>
    /// The z of the cases' front. Negative z points towards the approaching driver, so things in
    /// front of it have a lower z.
    /// </summary>
    const float Face = -0.3f;
    const float SeenWithin = 260;

    static readonly Color Steel = Color.Hex(0x4A5158);
    static readonly Color Housing = Color.Hex(0x15171A);
    static readonly Color Border = Color.Hex(0xE8B923);
    /// <summary>
    /// Indexed by row from the top: red 0, orange 1, green 2. Build, LampAt and Frame all rely on
    /// this order.
    /// </summary>
    static readonly Color[] Glows = [Color.Hex(0xFF2A1C), Color.Hex(0xFFAE14), Color.Hex(0x27FF7A)];
    static readonly Material Painted = new() { Smoothness = 0.2f };
    static readonly Material Lit = new() { IsUnlit = true };

    /// <summary>How far right of the road's centre line the pole stands.</summary>
    public float Offset => Road.HalfWidth + Setback;

    /// <summary>The middle lamps of the heads over the lanes, the innermost first.</summary>
    IEnumerable<Vector3> Overhead =>
        Enumerable
            .Range(0, Road.LanesEachWay)
            .Select(lane => new Vector3(Road.LaneOffset(lane) - Offset, ArmHeight, 0));

    /// <summary>
    /// Adds the low head on the pole. It gets lenses and a case, but no glare, as Lamp places that
    /// on Overhead only.
    /// </summary>
    IEnumerable<Vector3> Heads => Overhead.Append(new(0, 2.9f, 0));

    /// <summary>
    /// Sits beside the outermost head, towards the pole. With rims, half a head is 0.37 wide and
    /// half the countdown 0.765, so 1.3 leaves a gap of about 0.17.
    /// </summary>
    Vector3 Countdown => Overhead.Last() + new Vector3(1.3f, 0, 0);

    public LightsGroub Build(SceneObject mast, SceneObject stopCollider)
    {
        var isPlain = Graphics.Current.IsPlain;
        // IsPlain belongs in the key, because the two settings give different meshes.
        var frame = Made.Once((Mast: this, IsPlain: isPlain), static key => key.Mast.Frame(key.IsPlain));
        mast.Add(new MeshView(frame, Painted) { VisibleWithin = SeenWithin });
        // Covers the pole from the ground to 6; the arm and its heads have no collider.
        mast.Add(new BoxCollider { Center = Vector3.UnitY * 3, Size = new(0.3f, 6, 0.3f) });
        var timer = !HasCountdown
            ? null
            : mast.Child("Countdown", Countdown + Vector3.UnitZ * (Face - 0.03f))
                .Add(
                    new Text3D
                    {
                        Text = "00",
                        Style = new(0.95f, Bold: true),
                        Color = Color.Hex(0xFFE9B0),
                        VisibleWithin = 80,
                    }
                );
        // The arguments go red, green, orange, which is not the order of the rows.
        return new(Lamp(mast, "Red", 0), Lamp(mast, "Green", 2), Lamp(mast, "Orange", 1), stopCollider, timer);
    }

    SceneObject Lamp(SceneObject mast, string name, int row)
    {
        var lamp = mast.Child(name);
        lamp.Hide();
        var lenses = Made.Once((Mast: this, Row: row), static key => key.Mast.Lenses(key.Row));
        lamp.Add(new MeshView(lenses, Lit) { CastsShadow = false, VisibleWithin = SeenWithin });
        // The glare sits at z -0.6, ahead of the visors, which end near -0.53, and is turned by
        // 180 to shine back at the approach.
        foreach (var head in Overhead)
            lamp.Child("Glare", LampAt(head, row, proud: 0.3f), new(0, 180, 0))
                .Add(
                    new LensFlare
                    {
                        Color = Glows[row],
                        Brightness = 0.09f,
                        IsDirectional = true,
                    }
                );
        return lamp;
    }

    /// <summary>
    /// Row 0 lies 0.48 above the middle lamp and row 2 as far below. The proud values matter: lit
    /// lenses at 0.03 cover the dark ones at 0.015, where equal depths would flicker.
    /// </summary>
    static Vector3 LampAt(Vector3 head, int row, float proud) =>
        head + new Vector3(0, (1 - row) * LampPitch, Face - proud);

    Mesh Lenses(int row)
    {
        var mesh = new MeshBuilder().Tint(Glows[row]);
        // The arrow's tip is at -0.2 and its shaft runs from -0.01 to 0.17, just overlapping the
        // triangle so that no gap shows.
        foreach (var at in Heads.Select(head => LampAt(head, row, proud: 0.03f)))
            if (ShowsLeftArrow)
                mesh.Triangle(
                        at + new Vector3(-0.2f, 0, 0),
                        at + new Vector3(0, 0.17f, 0),
                        at + new Vector3(0, -0.17f, 0)
                    )
                    .Panel(at + Vector3.UnitX * 0.08f, Vector3.UnitX * 0.09f, Vector3.UnitY * 0.06f);
            else
                Disc(mesh, at, sides: 12);
        return mesh.Build();
    }

    /// <param name="isPlain">With eight-sided dark lamps and flat visors: at half the window's size they look the same.</param>
    Mesh Frame(bool isPlain)
    {
        // The first overhead head is the innermost, thus the farthest from the pole, so an arm to
        // it passes over the other lanes too.
        var (top, tip) = (Vector3.UnitY * ArmHeight, Overhead.First());
        var mesh = new MeshBuilder()
            .Tint(Steel)
            .Tube(default, Vector3.UnitY * 0.9f, 0.22f, 0.17f)
            .Tube(default, top + Vector3.UnitY * 1.3f, 0.14f, 0.09f)
            .Tube(top, tip, 0.1f, 0.06f, sides: 6)
            .Tube(top + Vector3.UnitY * 1.2f, Vector3.Lerp(top, tip, 0.55f), 0.025f, sides: 4, caps: false);
        foreach (var head in Heads)
        {
            // The three lamps reach 0.67 from the middle, within the case's half height of 0.76.
            // Case puts its bright panel 0.015 in front of the plate but behind the case's front,
            // so only a rim of 0.09 shows.
            Case(mesh, head, new(0.56f, 1.52f));
            for (var row = 0; row < Glows.Length; row++)
            {
                var lamp = LampAt(head, row, proud: 0.015f);
                Disc(mesh.Tint(Glows[row].Shade(0.2f)), lamp, sides: isPlain ? 8 : 12);
                var visor = lamp + new Vector3(0, LampRadius + 0.02f, -0.1f);
                if (isPlain)
                    // Only its underside is seen from the road.
                    mesh.Tint(Housing).Panel(visor, Vector3.UnitX * 0.22f, -Vector3.UnitZ * 0.11f);
                else
                    mesh.Tint(Housing).Box(visor, new(0.44f, 0.025f, 0.22f));
            }
        }
        if (HasCountdown)
            Case(mesh, Countdown, new(1.35f, 1));
        return mesh.Build();
    }

    /// <summary>A dark case in front of a plate with a bright rim.</summary>
    static void Case(MeshBuilder mesh, Vector3 center, Vector2 size) =>
        mesh.Tint(Housing)
            .Box(center + Vector3.UnitZ * (Face + 0.08f), new(size, 0.16f))
            .Box(center + Vector3.UnitZ * (Face + 0.18f), new(size + new Vector2(0.18f), 0.03f))
            .Tint(Border)
            .Panel(
                center + Vector3.UnitZ * (Face + 0.15f),
                Vector3.UnitX * (size.X / 2 + 0.09f),
                Vector3.UnitY * (size.Y / 2 + 0.09f)
            );

    /// <summary>
    /// Lathes a flat profile from the centre to LampRadius, then tips it by 90 degrees so that it
    /// stands upright.
    /// </summary>
    static void Disc(MeshBuilder mesh, Vector3 at, int sides) =>
        mesh.At(at, Turn.Euler(90, 0, 0), disc => disc.Lathe([new(0, 0), new(LampRadius, 0)], sides));
}
