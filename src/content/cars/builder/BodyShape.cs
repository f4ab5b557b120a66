namespace Zephrana.Content;

/// <summary>
/// What a vehicle's body is lofted from. Metres: z runs forward from midway between the axles, y up from the road.
/// </summary>
public sealed record BodyShape
{
    /// <summary>The top of bonnet, waist and boot along the centre line, from the tail to the nose.</summary>
    public required (float Z, float Y)[] Deck { get; init; }
    public required float Width { get; init; }
    public required CabinShape Cabin { get; init; }

    /// <summary>Lamps, grille, doors and whatever else gives the vehicle its face.</summary>
    public required Action<Bodywork> Features { get; init; }

    /// <summary>Where the axles lie, front first.</summary>
    public required float[] Axles { get; init; }
    public float WheelRadius { get; init; } = 0.335f;
    public float TyreWidth { get; init; } = 0.25f;

    /// <summary>The height of the body's lower edge: between the axles, at the nose and at the tail.</summary>
    public (float Sill, float Nose, float Tail) Floor { get; init; } = (0.17f, 0.17f, 0.25f);

    /// <summary>How the ends look from above and from the side.</summary>
    public EndShape Front { get; init; } = new(Bow: 0.24f, Taper: 0.06f, Corner: 0.24f);
    public EndShape Rear { get; init; } = new(Bow: 0.13f, Taper: 0.06f, Corner: 0.2f);

    /// <summary>Scales the shoulders and edges: a half is boxy, one and a half a pebble.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>How far the deck's middle stands above the shoulders.</summary>
    public float Crown { get; init; } = 0.05f;

    /// <summary>How far the wings rise over the wheels.</summary>
    public float Haunch { get; init; }

    /// <summary>How far the doors are drawn in between the wheels.</summary>
    public float Waist { get; init; } = 0.025f;
    public ArchShape Arch { get; init; } = new();

    public float Nose => Deck[^1].Z;
    public float Tail => Deck[0].Z;
    public float Length => Nose - Tail;
    public float Height => Math.Max(Cabin.Header.Y, Cabin.RoofEnd.Y) + Cabin.RoofArch;

    /// <summary>From the middle of a left tyre to the middle of the right one.</summary>
    public float Track => Width + 2 * Arch.Flare - TyreWidth - 0.02f;
    public float ArchRadius => WheelRadius + Arch.Gap;
    public float ArchTop => WheelRadius + ArchRadius;
}

/// <summary>A nose or tail.</summary>
/// <param name="Bow">How far the corners fall back from the middle.</param>
/// <param name="Taper">How much narrower each side is than at the axle.</param>
/// <param name="Corner">The radius of the corners.</param>
/// <param name="Rake">How far the top edge leans in over the bumper.</param>
public readonly record struct EndShape(float Bow, float Taper, float Corner, float Rake = 0);

/// <summary>A wheel arch: its gap to the tyre, and the width and overhang of its lip.</summary>
public sealed record ArchShape(float Gap = 0.04f, float Lip = 0.045f, float Flare = 0.014f)
{
    /// <summary>1 is a circle; less is squarer.</summary>
    public float Roundness { get; init; } = 1;
    public Finish Finish { get; init; } = Finish.Paint;
}
