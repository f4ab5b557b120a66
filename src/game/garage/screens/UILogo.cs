namespace Zephrana.Game;

/// <summary>Shows the logo in Arabic script to those who play in Arabic.</summary>
public sealed class UILogo : Component
{
    public required Sprite arabic,
        english;

    protected override void OnEnabled() =>
        Owner.Need<Image>().Sprite = Languegs.Stored == Languegs.Languge.Arabic ? arabic : english;
}
