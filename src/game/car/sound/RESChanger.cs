namespace Zephrana.Game;

/// <summary>Holds the engine rigs to choose from. A rig's first child sounds outside the car, its second inside.</summary>
public sealed class RESChanger : Component
{
    public const int RigCount = 14;

    public required SceneObject[] RESObjects;

    public static RESChanger? instance => Statics.Instance<RESChanger>();

    protected override void OnCreated() => Statics.Register(this);
}
