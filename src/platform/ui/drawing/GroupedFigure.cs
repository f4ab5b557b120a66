namespace Zephrana.Platform;

/// <summary>
/// Writes a number that a screen was built with on its label, grouped as the language of the moment groups it, each
/// time the label comes on: a change of language reaches it too.
/// </summary>
public sealed class GroupedFigure : Component
{
    public required int Value;

    protected override void OnEnabled() => Owner.Need<Label>().Text = Digits.Grouped(Value);
}
