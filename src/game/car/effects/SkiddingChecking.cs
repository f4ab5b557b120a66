namespace Zephrana.Game;

/// <summary>Tells whether any wheel of the car skids.</summary>
public sealed class SkiddingChecking : Component
{
    public required Skidding[] skiddings;

    public static SkiddingChecking? Instance => Statics.Instance<SkiddingChecking>();

    protected override void OnCreated() => Statics.Register(this);

    public bool IsSkidding() => Array.Exists(skiddings, static wheel => wheel.isSkiding);
}
