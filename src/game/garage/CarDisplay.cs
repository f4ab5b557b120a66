namespace Zephrana.Game;

/// <summary>Gives a car the look that the live state holds for it, in the garage and on the road. It only reads.</summary>
public sealed partial class CarDisplay : Component
{
    public const string SpoilerHolder = "SpoilerHandler";

    /// <summary>The car takes stickers, so its skin file, if it has one, is its body's texture.</summary>
    public bool Decalabel;
    public bool mainTextureChangeable;
    public bool sadamRemovebal;
    public bool spoiler;

    public required Material insideBody;
    public required Material body;
    public required Material windows;

    /// <summary>The spoiler's paint.</summary>
    public required Material backMaterial;

    /// <summary>Made on demand, as most are never shown.</summary>
    public required Func<Texture?>[] bodyTexture;
    public required Template?[] spilersModels;

    public SceneObject bordKSA = null!,
        bordSY = null!,
        bordIraq = null!,
        bordPhilasen = null!,
        bordJordan = null!;
    public Text3D KSA1 = null!,
        KSA2 = null!,
        KSA3 = null!,
        KSA4 = null!,
        syria1 = null!,
        syria2 = null!,
        jordan = null!,
        iraq = null!,
        phalatin = null!;

    SceneObject[] plateHolders = [];

    /// <summary>The plate of each style, and its texts: four on the first, two on the second, one on each other.</summary>
    public required (SceneObject[] Holders, Text3D[][] Texts) Plates
    {
        init
        {
            var (holders, texts) = value;
            plateHolders = holders;
            (bordKSA, bordSY, bordJordan, bordIraq, bordPhilasen) = (
                holders[0],
                holders[1],
                holders[2],
                holders[3],
                holders[4]
            );
            (KSA1, KSA2, KSA3, KSA4) = (texts[0][0], texts[0][1], texts[0][2], texts[0][3]);
            (syria1, syria2, jordan, iraq, phalatin) = (
                texts[1][0],
                texts[1][1],
                texts[2][0],
                texts[3][0],
                texts[4][0]
            );
        }
    }

    /// <summary>The front and back bumper.</summary>
    public required SceneObject fSadam,
        bSadam;

    public int id;

    /// <summary>The body's colour was changed, and its skin has not been made anew yet.</summary>
    public bool isColorChanded;

    /// <summary>The body wears a skin with more than one colour on it: something a new colour would paint over.</summary>
    public bool HasStickers =>
        Decalabel && body.MainTexture is { } skin && skin.Pixels.AsSpan().ContainsAnyExcept(skin.Pixels[0]);

    static TempCloudVarebals State => TempCloudVarebals.instance;

    protected override void OnFirstFrame()
    {
        id = Owner.Need<ImCar>().carID;
        isColorChanded = false;
        DisplayUpdate();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.U))
            DisplayUpdate();
    }

    public void DisplayUpdate()
    {
        WheelsModelUpdate();
        ColorUpdate();
        SpolierUpdate();
        CarBordUpdate();
        SadamUpdate();
        TextureUpdate();
    }

    public void ColorUpdate()
    {
        Paint(body, State.carBodyColorString, State.carBodyColorSmothness, State.carBodyColorMitallic);
        insideBody.Color = body.Color;
        if (Decalabel)
        {
            body.MainTexture = SkinFile.LoadPNG(id);
            if (body.MainTexture != null)
                body.Color = Color.White;
        }
        Paint(windows, State.carWindowsColorString, State.carWindowsColorSmothness, State.carWindowsColorMitallic);
        if (spoiler)
            Paint(backMaterial, State.carBackColorString, State.carBackColorSmothness, State.carBackColorMitallic);
        Paint(wheels, State.carWheelsColorString, State.carWheelsColorSmothness, State.carWheelsColorMitallic);
    }

    public void SpolierUpdate()
    {
        if (!spoiler)
            return;
        foreach (var holder in Owner.Tree().Where(thing => thing is { Name: SpoilerHolder, IsActive: true }).ToList())
        {
            holder.DestroyChildren();
            // In line with its holder, whichever way the car is facing.
            Chosen(spilersModels, State.spilersModleID)?.Create(holder);
        }
    }

    public void CarBordUpdate()
    {
        var (style, first) = (State.spriteBordID[id], State.boardOneValus[id]);
        if (style < 0 || style >= plateHolders.Length)
            return;
        foreach (var plate in plateHolders)
            plate.IsOn = plate == plateHolders[style];

        (Text3D Mesh, string? Text)[] texts = style switch
        {
            0 =>
            [
                (KSA1, first),
                (KSA2, State.boardTwoValus[id]),
                (KSA3, State.boardThreeValus[id]),
                (KSA4, State.boardFoureValus[id]),
            ],
            1 => [(syria1, first), (syria2, first)],
            2 => [(jordan, first)],
            3 => [(iraq, first)],
            _ => [(phalatin, first)],
        };
        foreach (var (mesh, text) in texts)
        {
            mesh.Text = text ?? "";
            if (mesh == KSA2 || mesh == syria1 || mesh == iraq)
                mesh.Owner.Need<Fix3dTextCS>().UpdateFixing();
        }
    }

    public void ShowCar() { }

    public void WheelsPosUpdate() { }

    public void SadamUpdate()
    {
        if (sadamRemovebal)
            (bSadam.IsOn, fSadam.IsOn) = (State.bSadam[id], State.fSadam[id]);
    }

    public void TextureUpdate()
    {
        if (mainTextureChangeable)
            body.DetailTexture = Chosen(bodyTexture, State.mainTexture)();
    }

    void Paint(Material material, string[] colors, float[] smoothness, float[] metallic) =>
        (material.Color, material.Smoothness, material.Metallic) = (
            Color.Parse(colors[id]),
            smoothness[id],
            metallic[id]
        );

    /// <summary>The entry that the look names, or the first when it names none that this car has.</summary>
    T Chosen<T>(T[] entries, int[] choices) =>
        entries[choices.ElementAtOrDefault(id) is var choice and >= 0 && choice < entries.Length ? choice : 0];
}
