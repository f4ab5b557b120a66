namespace Zephrana.Content;

/// <summary>A level plain of asphalt, wide enough for any top speed, with one barrier across it.</summary>
public static class TestPad
{
    /// <summary>The barrier runs along x at this z, behind a car that starts at the origin facing forward.</summary>
    public const float BarrierZ = -400;

    const float Side = 16_000;
    const float BarrierLength = 600;
    const float BarrierPiece = 6;

    public static void Build(SceneObject root)
    {
        var ground = root.Child("Test pad");
        ground.Tag = Tags.Asphalt;
        ground.Add(new BoxCollider { Center = new(0, -5, 0), Size = new(Side, 10, Side) });
        var plain = new MeshBuilder().Panel(
            Vector3.Zero,
            Vector3.UnitX * Side / 2,
            Vector3.UnitZ * Side / 2,
            new Rect(0, 0, Side / ArenaLooks.GridMetres, Side / ArenaLooks.GridMetres)
        );
        ground.Add(new MeshView(plain.Build(), ArenaLooks.GriddedAsphalt) { CastsShadow = false });

        var barrier = root.Child("Barrier", new(0, 0, BarrierZ));
        var blocks = new MeshBuilder();
        for (var i = 0; i < BarrierLength / BarrierPiece; i++)
        {
            Vector3 center = new((i + 0.5f) * BarrierPiece - BarrierLength / 2, 0.5f, 0),
                size = new(BarrierPiece, 1, 0.4f);
            blocks.Tint(i % 2 == 0 ? ArenaLooks.Red : ArenaLooks.White).Box(center, size);
            barrier.Add(new BoxCollider { Center = center, Size = size });
        }
        barrier.Add(new MeshView(blocks.Build(), ArenaLooks.Plain));
    }
}
