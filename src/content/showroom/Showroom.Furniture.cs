/*
 * Fills the hall's walls with a sign, racks, chests and planters. AddFurniture puts the sign into
 * a mesh of its own, because it needs a texture and blending, and gathers everything else into one
 * lit mesh. AgainstWall turns and places the piece builders, which each draw around their own
 * origin and know nothing of the hall.
 */
namespace Zephrana.Content;

// What stands along the three closed walls.
public static partial class Showroom
{
    /// <summary>
    /// Painted on first use and then kept. The 4:1 canvas matches the panel, which measures 7.2 by
    /// 1.8, so the logo isn't stretched; change both together.
    /// </summary>
    static readonly Lazy<Texture> Sign = new(() =>
        Texture.Paint(1024, 256, canvas => Logo.English.Draw(canvas, 1024, 256))
    );

    static void AddFurniture(SceneObject hall)
    {
        // The panel's width runs toward -x, since that is rightward for someone looking at this
        // wall; the other sign would mirror the logo. It hangs at 0.5 from the wall line, 0.05 in
        // front of the board's face at 0.45.
        Shape(
            hall,
            "Sign",
            Glowing with
            {
                MainTexture = Sign.Value,
                Blend = Blend.Transparent,
            },
            mesh => mesh.Panel(new(0, 3, 0.5f - HalfDepth), new(-3.6f, 0, 0), new(0, 0.9f, 0))
        );
        Shape(
            hall,
            "Furniture",
            Lit,
            mesh =>
            {
                mesh.Tint(Dark).Box(new(0, 3, 0.2f - HalfDepth), new(8.5f, 2.9f, 0.5f));
                // The gap between the chests at -6 and 6 is for the sign's board, which reaches
                // 4.25 to each side, while the chests begin at about 4.5.
                AgainstWall(mesh, 180, HalfDepth, (-10, TyreRack), (-6, ToolChests), (6, ToolChests), (10, TyreRack));
                AgainstWall(
                    mesh,
                    90,
                    HalfWidth,
                    (-8, Planter),
                    (-4, TyreRack),
                    (0, ToolChests),
                    (4, TyreRack),
                    (8, Planter)
                );
                AgainstWall(
                    mesh,
                    270,
                    HalfWidth,
                    (-8, Planter),
                    (-4, ToolChests),
                    (0, TyreRack),
                    (4, ToolChests),
                    (8, Planter)
                );
                // On the glass side there are just two planters near the corners, which keeps the
                // view open.
                AgainstWall(mesh, 0, HalfDepth, (-8, Planter), (8, Planter));
            }
        );
    }

    /// <summary>Each piece is built facing −z, with the wall just behind its origin.</summary>
    static void AgainstWall(
        MeshBuilder mesh,
        float yaw,
        float distance,
        params (float X, Action<MeshBuilder> Piece)[] pieces
    )
    {
        // The place is worked out as if for the +z wall and then turned with the piece. With yaw
        // 90, distance 12 and x = -4, the point (-4, 0, 11.2) becomes (11.2, 0, 4), and the
        // piece's -z front looks into the hall.
        foreach (var (x, piece) in pieces)
            mesh.At(Turn.Yaw(yaw).Apply(new(x, 0, distance - 0.8f)), Turn.Yaw(yaw), piece);
    }

    static void TyreRack(MeshBuilder mesh)
    {
        mesh.Tint(Theme.DeepAmber).BothSides(side => side.Box(new(1.35f, 1.4f, 0), new(0.07f, 2.8f, 0.5f)));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 0.15f + shelf * 0.88f;
            mesh.Tint(Color.Hex(0x6A6F7A)).Box(new(0, y, 0), new(2.7f, 0.05f, 0.5f));
            // The matrices apply from left to right: the wheel is scaled on its own axes, turned
            // so that its x axis points along z, and moved to its shelf last. Turning before
            // scaling would squash the wrong axis.
            for (var x = -1; x <= 1; x++)
                mesh.At(
                    Matrix4x4.CreateScale(0.25f, 0.35f, 0.35f)
                        * Matrix4x4.CreateRotationY(-MathF.PI / 2)
                        * Matrix4x4.CreateTranslation(x * 0.84f, y + 0.38f, 0),
                    wheel => WheelModels.Plain(wheel.Tint(Color.White), sides: 14, hasTwoFaces: false)
                );
        }
    }

    static void ToolChests(MeshBuilder mesh)
    {
        for (var x = -1; x <= 1; x++)
        {
            var height = x == 0 ? 1.5f : 1;
            mesh.Tint(Color.Hex(x == 0 ? 0xC8321Fu : 0x3C424F))
                .Box(new(x, height / 2 + 0.05f, 0), new(0.95f, height, 0.6f));
            mesh.Tint(Color.Hex(0xD5D8DE));
            for (var y = 0.3f; y < height; y += 0.2f)
                mesh.Panel(new(x, y, -0.31f), new(0.38f, 0, 0), new(0, 0.012f, 0));
        }
    }

    static void Planter(MeshBuilder mesh)
    {
        mesh.Tint(Color.Hex(0xC9CBD0)).Tube(default, new(0, 0.7f, 0), 0.26f, 0.36f, sides: 12);
        for (var leaf = 0; leaf < 14; leaf++)
        {
            // Steps of 137 degrees, close to the golden angle, keep leaves from lining up. Tilt
            // grows from 8 to 47 degrees while length falls from 1.6 to 0.95, so the inner leaves
            // stand tall and the outer ones spread.
            var tip = Turn.Euler(8 + leaf * 3, leaf * 137, 0).Apply(new(0, 1.6f - leaf * 0.05f, 0));
            mesh.Tint(Color.Hex(0x3C7A48).Shade(0.7f + leaf % 3 * 0.2f))
                .Tube(new(0, 0.65f, 0), tip + new Vector3(0, 0.65f, 0), 0.09f, 0, sides: 4, caps: false);
        }
    }
}
