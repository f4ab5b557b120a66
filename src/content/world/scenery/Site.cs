namespace Zephrana.Content;

/// <summary>
/// A spot on which a prop is built, in the prop's own frame: it stands on y = 0 and shows its front to −z. Boxes are
/// given by the middle of their base and their size; colours are 0xRRGGBB.
/// </summary>
public sealed record Site(Scenery Scenery, Vector3 Position, float Yaw)
{
    public required Sight Sight { get; init; }
    public Random Random => Scenery.Random;

    /// <summary>The same spot for small things; on a skyline, they too are always seen.</summary>
    public Site Detail => Sight == Sight.Always ? this : this with { Sight = Sight.Near };

    public Vector3 ToWorld(Vector3 local) => Position + Turn.Yaw(Yaw).Apply(local);

    /// <summary>From the prop's frame to the world.</summary>
    Matrix4x4 Placement => Matrix4x4.CreateRotationY(Yaw * Maths.ToRadians) * Matrix4x4.CreateTranslation(Position);

    public Site Moved(float x, float y, float z, float yaw = 0) =>
        this with
        {
            Position = ToWorld(new(x, y, z)),
            Yaw = Yaw + yaw,
        };

    public MeshBuilder Mesh(uint color, Material? material = null, float scale = 1)
    {
        var mesh = Scenery.Chunk(Position, material ?? WorldMaterials.Plain, Sight);
        mesh.Placement = Matrix4x4.CreateScale(scale) * Placement;
        return mesh.Tint(Color.Hex(color));
    }

    public Site Block(uint color, float x, float y, float z, float width, float height, float depth)
    {
        var mesh = Mesh(color).Walls(new(x, y, z), new(width, height, depth));
        mesh.Panel(new(x, y + height, z), Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        if (y > 1.5f)
            mesh.Panel(new(x, y, z), Vector3.UnitX * width / 2, -Vector3.UnitZ * depth / 2);
        return this;
    }

    /// <summary>A collider alone, named for what a car meets.</summary>
    public Site Solid(float x, float y, float z, float width, float height, float depth, string name = "Solid")
    {
        Scenery.Solid(ToWorld(new(x, y + height / 2, z)), new(width, height, depth), Turn.Yaw(Yaw), name: name);
        return this;
    }

    public Site SolidBlock(uint color, float x, float y, float z, float width, float height, float depth) =>
        Block(color, x, y, z, width, height, depth).Solid(x, y, z, width, height, depth);

    /// <summary>A shape that is its own collider; with a ground tag, cars drive on it.</summary>
    public void SolidShape(Mesh shape, string tag = "")
    {
        var mesh = Mesh(0xFFFFFF).Add(shape);
        Scenery.Ground(
            new MeshBuilder { Placement = mesh.Placement }
                .Add(shape)
                .Build(),
            tag
        );
    }

    /// <summary>Four walls of a repeating facade, a whole number of its bays wide.</summary>
    public Site Walls(Facade facade, uint color, float x, float y, float z, float width, float height, float depth)
    {
        Mesh(color, facade.Material)
            .Walls(new(x, y, z), new(width, height, depth), facade.Area(width, height), facade.Area(depth, height));
        return this;
    }

    /// <summary>
    /// Tells the renderer that a box of this size is walled all round by opaque walls, which hide what is behind them.
    /// Its top and bottom may be open.
    /// </summary>
    public Site Occluder(float x, float y, float z, float width, float height, float depth)
    {
        Scenery.Occluder(
            Sight,
            Matrix4x4.CreateScale(width, height, depth) * Matrix4x4.CreateTranslation(x, y + height / 2, z) * Placement
        );
        return this;
    }

    public Site Beam(uint color, Vector3 from, Vector3 to, float thickness)
    {
        Mesh(color).Tube(from, to, thickness / 2, sides: 4, caps: false);
        return this;
    }

    /// <summary>An upright cylinder or cone.</summary>
    public Site Column(
        uint color,
        float x,
        float y,
        float z,
        float radius,
        float height,
        float? topRadius = null,
        int sides = 10
    )
    {
        var top = topRadius ?? radius;
        Moved(x, y, z).Mesh(color).Lathe([new(radius, 0), new(top, height)], sides);
        if (top > 0.3f)
            Moved(x, y, z).Mesh(color).Lathe([new(top, height), new(0, height)], sides);
        return this;
    }

    /// <summary>A pitched roof whose ridge runs along x; a hip draws the ridge's ends in.</summary>
    public Site Roof(uint color, uint gable, float y, float width, float height, float depth, float hip = 0)
    {
        var (x, z, ridge) = (width / 2, depth / 2, width / 2 - hip);
        foreach (var side in (Site[])[this, Moved(0, 0, 0, 180)])
        {
            side.Mesh(color).Quad(new(-ridge, y + height, 0), new(ridge, y + height, 0), new(x, y, -z), new(-x, y, -z));
            side.Mesh(hip > 0 ? color : gable).Triangle(new(x, y, -z), new(ridge, y + height, 0), new(x, y, z));
        }
        Mesh(gable).Panel(new(0, y, 0), Vector3.UnitX * x, -Vector3.UnitZ * z);
        return this;
    }

    /// <summary>A flat upright rectangle that faces −z, given by its middle.</summary>
    public Site Patch(uint color, float x, float y, float z, float width, float height)
    {
        Mesh(color).Panel(new(x, y, z), Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        return this;
    }

    /// <summary>Like <see cref="Patch"/>, with one of the pictures of <see cref="SignSheet"/>.</summary>
    public Site Sign(Rect picture, float x, float y, float z, float width, float height)
    {
        var site = Sight == Sight.Near ? this with { Sight = Sight.Normal } : this;
        site.Mesh(0xFFFFFF, WorldMaterials.Signs)
            .Panel(new(x, y, z), Vector3.UnitX * width / 2, Vector3.UnitY * height / 2, picture);
        return this;
    }

    /// <summary>Paint on the ground, given by its middle.</summary>
    public Site Mark(uint color, float x, float z, float width, float length)
    {
        (this with { Sight = Sight.Normal })
            .Mesh(color, WorldMaterials.Marking)
            .Panel(new(x, 0.012f, z), Vector3.UnitX * width / 2, Vector3.UnitZ * length / 2);
        return this;
    }

    /// <summary>An object of its own, for a part that moves.</summary>
    public SceneObject Moving(string name, Vector3 at, MeshBuilder shape, Material? material = null)
    {
        var thing = Scenery.Root.Child(name, ToWorld(at), new(0, Yaw, 0));
        thing.Add(new MeshView(shape.Build(), material ?? WorldMaterials.Plain) { VisibleWithin = 700 });
        return thing;
    }
}
