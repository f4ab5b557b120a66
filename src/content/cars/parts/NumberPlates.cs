/*
 * Builds one hidden holder per style, made of a blank mesh and separate 3D texts laid over it. The
 * constructor walks Designs, and the same index then picks a style in Holders, Texts and Picture.
 * Layouts are given as shares of the plate from its top left corner, which At turns into positions
 * on a face that looks towards negative z. Whoever uses the plates fills in the texts and shows a
 * holder.
 */
namespace Zephrana.Content;

/// <summary>A car's five number plates, in the order of their styles, each with its empty texts.</summary>
public sealed class NumberPlates
{
    public const int Count = 5;

    public static readonly Vector2 Size = new(0.46f, 0.13f);

    /// <summary>A text's middle and room, as shares of the plate's size.</summary>
    readonly record struct Slot(float X, float Y, float Width, float Height);

    /// <summary>
    /// Slots give a middle and a size, while the Rects start from a corner. In the second design
    /// the band covers 0.45 to 0.55 across, and the left slot, 0.235 with a width of 0.38, ends
    /// before it at 0.425.
    /// </summary>
    sealed record Design(uint Face, uint Ink, uint Band, Rect BandArea, Slot[] Slots, params Rect[] Rules);

    static readonly Design[] Designs =
    [
        new(
            0xF2F2EC,
            0x15171A,
            0x1E7A4A,
            new(0.9f, 0, 0.1f, 1),
            [
                new(0.25f, 0.28f, 0.4f, 0.42f),
                new(0.69f, 0.28f, 0.36f, 0.42f),
                new(0.25f, 0.73f, 0.4f, 0.42f),
                new(0.69f, 0.73f, 0.36f, 0.42f),
            ],
            new(0.48f, 0, 0.008f, 1),
            new(0, 0.49f, 0.9f, 0.025f)
        ),
        new(
            0xF2F2EC,
            0x15171A,
            0x23479A,
            new(0.45f, 0, 0.1f, 1),
            [new(0.235f, 0.5f, 0.38f, 0.62f), new(0.765f, 0.5f, 0.38f, 0.62f)]
        ),
        new(0xF4C62E, 0x15171A, 0x15171A, new(0, 0, 0.12f, 1), [new(0.56f, 0.5f, 0.78f, 0.78f)]),
        new(0xF2F2EC, 0x15171A, 0xB8222A, new(0, 0.76f, 1, 0.24f), [new(0.5f, 0.4f, 0.86f, 0.64f)]),
        new(0x14171B, 0xF2F2EC, 0x2E9E6B, new(0.87f, 0, 0.13f, 1), [new(0.45f, 0.5f, 0.76f, 0.78f)]),
    ];

    /// <param name="isPlain">With a square-edged blank, for the lowest presets.</param>
    public NumberPlates(SceneObject holder, bool isPlain = false)
    {
        for (var style = 0; style < Count; style++)
        {
            var (plate, design) = (Holders[style] = holder.Child($"Plate {style}"), Designs[style]);
            // The builder is static and sees only its key, so whatever shapes the blank has to be
            // part of that key.
            var blank = Made.Once((design, isPlain), static key => Blank(key.design, key.isPlain));
            plate.Add(new MeshView(blank, CarMaterials.Matte) { CastsShadow = false });
            plate.Hide();
            Texts[style] = Array.ConvertAll(design.Slots, slot => Lettering(plate, slot, Color.Hex(design.Ink)));
        }
        // These indices follow the order of the slots in Designs, so reordering slots there means
        // changing them here. The loop above must have filled Texts first.
        foreach (var arabic in new[] { Texts[0][1], Texts[1][0], Texts[3][0] })
            arabic.Owner.Add<Fix3dTextCS>();
    }

    public SceneObject[] Holders { get; } = new SceneObject[Count];
    public Text3D[][] Texts { get; } = new Text3D[Count][];

    /// <summary>A blank plate, for the button that chooses its style.</summary>
    public static Texture Picture(int style) =>
        Made.Once(Designs[style], static design => MeshPicture.Of(Blank(design, false), Quaternion.Identity, 192, 64));

    static Text3D Lettering(SceneObject plate, Slot slot, Color ink)
    {
        return plate
            .Child("Text", At(new(slot.X, slot.Y), 0.006f))
            .Add(
                new Text3D
                {
                    Style = new(slot.Height * Size.Y, Bold: true),
                    MaxWidth = slot.Width * Size.X,
                    Color = ink,
                    VisibleWithin = 25,
                }
            );
    }

    static Mesh Blank(Design design, bool isPlain)
    {
        var (mesh, frame) = (
            new MeshBuilder().Tint(Color.Hex(0x101113)),
            new Vector3(Size + new Vector2(0.018f), 0.014f)
        );
        _ = isPlain ? mesh.Box(new(0, 0, 0.008f), frame) : mesh.Pillow(new(0, 0, 0.008f), frame, 0.006f);
        // The face lies at 0 and the band and rules 0.002 in front of it, so that they don't
        // flicker through each other. The lettering stands further out, at 0.006.
        Flat(Rect.Unit, design.Face, 0);
        Flat(design.BandArea, design.Band, 0.002f);
        foreach (var rule in design.Rules)
            Flat(rule, design.Ink, 0.002f);
        return mesh.Tint(Color.White)
            .Ball(At(design.BandArea.Center, 0.002f), new(0.012f, 0.012f, 0.002f), isPlain ? 4 : 8)
            .Build();

        // Panel gets half extents, hence the division by 2.
        void Flat(Rect area, uint color, float lift) =>
            mesh.Tint(Color.Hex(color))
                .Panel(At(area.Center, lift), new(area.Width * Size.X / 2, 0, 0), new(0, area.Height * Size.Y / 2, 0));
    }

    /// <summary>
    /// The share (0, 0) gives (-0.23, 0.065), the top left corner, and a positive lift moves
    /// towards the viewer.
    /// </summary>
    static Vector3 At(Vector2 share, float lift) => new((share.X - 0.5f) * Size.X, (0.5f - share.Y) * Size.Y, -lift);
}
