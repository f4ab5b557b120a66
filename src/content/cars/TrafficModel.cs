namespace Zephrana.Content;

public enum Vehicle
{
    Saloon,
    Hatchback,
    Estate,
    Suv,
    Taxi,
    Pickup,
    Van,
    Bus,
    Lorry,
}

/// <summary>
/// One copy of a traffic vehicle, built under an object that stands on the road midway between the axles, z forward.
/// Near by it is two meshes and its wheels; far off, two small meshes.
/// </summary>
public sealed class TrafficModel
{
    const float FarBeyond = 55;

    static readonly Material Trim = new() { Smoothness = 0.6f };

    public TrafficModel(Vehicle vehicle, SceneObject root, Material paint)
    {
        var (shape, near, far) = (
            TrafficFleet.Shape(vehicle),
            Meshes(vehicle, Detail.Traffic),
            Meshes(vehicle, Detail.Far)
        );
        Painted =
        [
            Part("Paint", near.Meshes[(Piece.Body, Stuff.Paint)], paint, isFar: false),
            Part("Far paint", far.Meshes[(Piece.Body, Stuff.Paint)], paint, isFar: true),
        ];
        Part("Trim", near.Meshes[(Piece.Body, Stuff.Gloss)], Trim, isFar: false);
        Part(
            "Far trim",
            Made.Once(vehicle, static key => TrimWithWheels(new(), key, Detail.Far).Build()),
            Trim,
            isFar: true
        );

        GroundShadow.Under(root, shape);

        var blinker = near.RightSignals[Signal.Blinker];
        StopLamps = CarLamps.Glow(root, "Stop lamps", near.BothSignals(Signal.Stop), Signal.Stop);
        RightBlinker = CarLamps.Glow(root, "Right blinker", blinker, Signal.Blinker);
        LeftBlinker = CarLamps.Glow(
            root,
            "Left blinker",
            Made.Once(
                blinker,
                static right =>
                    new MeshBuilder { Placement = Matrix4x4.CreateScale(-1, 1, 1) }
                        .Add(right)
                        .Build()
            ),
            Signal.Blinker
        );
        HeadLamps = [near.HeadLamp, near.HeadLamp with { X = -near.HeadLamp.X }];

        // Each rear axle turns as one mesh.
        SteeringPivots =
        [
            .. new[] { 1, -1 }.Select(side =>
                root.Child("Pivot", new(side * shape.Track / 2, shape.WheelRadius, shape.Axles[0]))
            ),
        ];
        Wheels =
        [
            .. SteeringPivots.Select(pivot => pivot.Child("Wheel")),
            .. shape.Axles.Skip(1).Select(z => root.Child("Axle", new(0, shape.WheelRadius, z))),
        ];
        for (var i = 0; i < Wheels.Length; i++)
            Wheels[i]
                .Add(
                    new MeshView(
                        Made.Once((shape, IsPair: i > 1), static key => WheelMesh(key.shape, key.IsPair, 12)),
                        CarMaterials.Matte
                    )
                    {
                        CastsShadow = false,
                        VisibleWithin = FarBeyond,
                    }
                );

        SceneObject Part(string name, Mesh mesh, Material material, bool isFar)
        {
            var part = root.Child(name);
            part.Add(
                new MeshView(mesh, material)
                {
                    VisibleBeyond = isFar ? FarBeyond : 0,
                    VisibleWithin = isFar ? float.PositiveInfinity : FarBeyond,
                }
            );
            return part;
        }
    }

    /// <summary>The objects whose views carry the paint.</summary>
    public SceneObject[] Painted { get; }

    /// <summary>They turn about their own x axis: the two front wheels, then one for each rear axle.</summary>
    public SceneObject[] Wheels { get; }
    public SceneObject[] SteeringPivots { get; }

    /// <summary>Switched off until they are to glow.</summary>
    public SceneObject StopLamps { get; }
    public SceneObject RightBlinker { get; }
    public SceneObject LeftBlinker { get; }
    public Vector3[] HeadLamps { get; }

    /// <summary>From the road to the roof, without the mirrors.</summary>
    public static Box Bounds(Vehicle vehicle)
    {
        var (shape, meshes) = (TrafficFleet.Shape(vehicle), Meshes(vehicle, Detail.Far).Meshes.Values);
        return Box.Between(
            new(-shape.Width / 2, 0, meshes.Min(mesh => mesh.Bounds.Min.Z)),
            new(shape.Width / 2, meshes.Max(mesh => mesh.Bounds.Max.Y), shape.Nose)
        );
    }

    /// <summary>The paints that such a vehicle comes in. They are common to all copies, and not to be changed.</summary>
    public static Material[] Paints(Vehicle vehicle) =>
        Made.Once(
            vehicle,
            static key =>
                Array.ConvertAll(
                    TrafficFleet.Colors(key),
                    color => new Material
                    {
                        Color = color,
                        Smoothness = 0.75f,
                        Metallic = 0.25f,
                    }
                )
        );

    /// <summary>A whole vehicle as one mesh in vertex colours, for scenery.</summary>
    public static Mesh Parked(Vehicle vehicle, Color paint, Detail detail = Detail.Far) =>
        Made.Once(
            (vehicle, paint, detail),
            static key =>
                TrimWithWheels(
                        new MeshBuilder()
                            .Tint(key.paint)
                            .Add(Meshes(key.vehicle, key.detail).Meshes[(Piece.Body, Stuff.Paint)]),
                        key.vehicle,
                        key.detail
                    )
                    .Build()
        );

    static BodyMeshes Meshes(Vehicle vehicle, Detail detail) =>
        Made.Once((vehicle, detail), static key => Bodywork.Build(TrafficFleet.Shape(key.vehicle), key.detail));

    static MeshBuilder TrimWithWheels(MeshBuilder mesh, Vehicle vehicle, Detail detail)
    {
        var shape = TrafficFleet.Shape(vehicle);
        mesh.Tint(Color.White).Add(Meshes(vehicle, detail).Meshes[(Piece.Body, Stuff.Gloss)]);
        // A far body has no arches cut, so its wheels stand a little proud of it.
        var (axle, spread) = (
            WheelMesh(shape, isPair: true, detail == Detail.Far ? 8 : 12),
            detail == Detail.Far ? 1.04f : 1
        );
        foreach (var z in shape.Axles)
            mesh.At(
                Matrix4x4.CreateScale(spread, 1, 1) * Matrix4x4.CreateTranslation(0, shape.WheelRadius, z),
                m => m.Add(axle)
            );
        return mesh;
    }

    static Mesh WheelMesh(BodyShape shape, bool isPair, int sides)
    {
        var size = Matrix4x4.CreateScale(shape.TyreWidth, shape.WheelRadius, shape.WheelRadius);
        var mesh = new MeshBuilder();
        return (
            isPair
                ? mesh.BothSides(side =>
                    side.At(
                        size * Matrix4x4.CreateTranslation(-shape.Track / 2, 0, 0),
                        m => WheelModels.Plain(m, sides, hasTwoFaces: !isPair)
                    )
                )
                : mesh.At(size, m => WheelModels.Plain(m, sides, hasTwoFaces: !isPair))
        ).Build();
    }
}
