namespace Zephrana.Harness;

// The stickers screen of the garage.
public sealed partial class Play
{
    /// <summary>The texture of the car on show, if it has a skin.</summary>
    public Texture? Skin => Scenes.Need<CarDisplay>().body.MainTexture;

    /// <summary>From the garage's home screen, until the car has its skin and the camera has settled.</summary>
    public Play OpenStickers() => Press("Look").Press("Stickers").Until(() => Skin != null).Wait(2);

    /// <summary>Presses a view's button and waits for the camera to get there.</summary>
    public Play ViewFrom(string view) => Press(view).Wait(2);

    public Play ChooseSticker(string page, string sticker) => Press("Add sticker").Press(page).Press(sticker);

    public Play ChooseStickerText(string text, FontFamily font) =>
        Press("Add sticker").Press("Text").Type("Sticker text", text).Press($"{font} font").Press("Use text");

    public Play MoveSticker(float across, float up) =>
        Press("Move").Slide("Left and right", across).Slide("Up and down", up);

    public Play ScaleSticker(float size) => Press("Scale").Slide("Sticker size", size);
}
