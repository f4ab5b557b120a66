namespace Zephrana.Game;

/// <summary>Strips the direction marks from both ends of the price on its object.</summary>
public sealed class FixPrice : Component
{
    static readonly char[] DirectionMarks = ['\u200F', '\u200E'];

    Label price => field ??= Owner.Need<Label>();

    protected override void OnFrame() => price.Text = price.Text.Trim(DirectionMarks);
}
