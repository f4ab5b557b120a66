namespace Zephrana.Content;

/// <summary>A way of looking at a body, to draw on it: two coordinates, and the facets that can be seen.</summary>
public sealed class View(Vector3 across, Vector3 up, Vector3 outward, Func<Facet, bool> sees)
{
    /// <summary>(x, y) on the nose.</summary>
    public static readonly View Front = End(1);

    /// <summary>(x, y) on the tail.</summary>
    public static readonly View Rear = End(-1);

    /// <summary>(z, y) below the windows.</summary>
    public static readonly View Side = FromRight(facet => facet is { Zone: Zone.Body, Normal.X: > 0.15f });

    /// <summary>(z, y) right through the body.</summary>
    public static readonly View Through = FromRight(facet => facet.Zone == Zone.Body);

    /// <summary>(z, y) on the side of the cabin.</summary>
    public static readonly View CabinSide = FromRight(facet => facet.Zone == Zone.CabinSide);

    /// <summary>(x, z) on bonnet, boot and shoulders.</summary>
    public static readonly View Deck = FromAbove(facet => facet is { Zone: Zone.Body, Normal.Y: > 0.25f });

    /// <summary>(x, z) on everything that faces the sky.</summary>
    public static readonly View Top = FromAbove(facet => facet is { Zone: not Zone.Hidden, Normal.Y: > 0.1f });

    /// <summary>Across from 0 to 1, and along: 0 to 1 is the windscreen, 1 to 2 the roof, 2 to 3 the back.</summary>
    public static readonly View Canopy = new(default, default, Vector3.UnitY, facet => facet.Zone == Zone.Canopy);

    /// <summary>Towards the viewer.</summary>
    public Vector3 Outward => outward;

    public bool Sees(Facet facet) => sees(facet);

    public Vector2 Project(in Corner corner) =>
        this == Canopy ? corner.Sheet : new(Vector3.Dot(corner.Position, across), Vector3.Dot(corner.Position, up));

    public Vector3 Unproject(Vector2 direction) => across * direction.X + up * direction.Y;

    static View End(int sign) =>
        new(
            Vector3.UnitX,
            Vector3.UnitY,
            Vector3.UnitZ * sign,
            facet =>
                facet.Zone == Zone.Body && facet.Normal.Z * sign > 0.12f && facet.Corners[0].Position.Z * sign > 1.4f
        );

    static View FromRight(Func<Facet, bool> sees) => new(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, sees);

    static View FromAbove(Func<Facet, bool> sees) => new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, sees);
}
