namespace Zephrana.Tests;

/// <summary>Small pieces for physics scenes.</summary>
static class PhysicsFixtures
{
    public static BoxCollider Block(this SceneObject parent, Vector3 at, Vector3 size, bool isTrigger = false) =>
        parent.Child("Block", at).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    public static BoxCollider Floor(this SceneObject root) => root.Block(new(0, -1, 0), new(4000, 2, 4000));

    /// <summary>A road along z from -20 to 400, in separate meshes of small triangles.</summary>
    public static void MeshFloor(this SceneObject root)
    {
        for (var piece = -1; piece < 20; piece++)
        {
            var mesh = new MeshBuilder();
            for (var i = 0; i < 100; i++)
                mesh.Panel(new(i % 10 * 2 - 9, 0, i / 10 * 2 + 1), Vector3.UnitX, Vector3.UnitZ);
            root.Child("Road", new(0, 0, piece * 20)).Add(new MeshCollider(mesh.Build()));
        }
    }

    /// <summary>A body the size of a car, with its origin on its underside.</summary>
    public static Body Crate(this SceneObject root, Vector3 at, Body? body = null)
    {
        var thing = root.Child("Crate", at);
        thing.Block(new(0, 0.6f, 0), new(1.8f, 1.2f, 4.4f));
        body ??= new Body { Mass = 1500, Friction = 0 };
        body.CenterOfMass = new(0, 0.2f, 0);
        return thing.Add(body);
    }

    public static Wheel[] AddWheels(this Body body) =>
        [
            .. from z in (float[])[1.3f, -1.3f]
            from x in (float[])[0.8f, -0.8f]
            select body.Owner.Child("Wheel", new(x, 0.2f, z)).Add<Wheel>(),
        ];
}

/// <summary>Writes down what it is told; a run of stays counts once.</summary>
sealed class Witness : Component, ICollisionListener, ITriggerListener
{
    public List<string> Heard { get; } = [];

    public void OnTouchBegan(in Collision collision) => Hear($"hit {collision.OtherObject.Name}");

    public void OnTouchEnded(in Collision collision) => Hear("parted");

    public void OnOverlapBegan(Collider own, Collider other) => Hear("enter");

    public void OnOverlapping(Collider own, Collider other)
    {
        if (Heard[^1] != "stay")
            Hear("stay");
    }

    public void OnOverlapEnded(Collider own, Collider other) => Hear("leave");

    void Hear(string what) => Heard.Add(what);
}
