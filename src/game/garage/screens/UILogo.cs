namespace Zephrana.Game;

/// <summary>Shows the logo in Arabic script to those who play in Arabic, and follows a change of language.</summary>
public sealed class UILogo : Component
{
    public required Sprite arabic,
        english;

    Image? image;

    protected override void OnEnabled() => Show();

    protected override void OnFrame() => Show();

    void Show()
    {
        image ??= Owner.Need<Image>();
        var sprite = Languegs.languge == Languegs.Languge.Arabic ? arabic : english;
        if (image.Sprite != sprite)
            image.Sprite = sprite;
    }
}
