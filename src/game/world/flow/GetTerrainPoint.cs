namespace Zephrana.Game;

/// <summary>A probe for laying out terrain: logs where it is, each frame.</summary>
public sealed class GetTerrainPoint : Component
{
    protected override void OnFrame()
    {
        Log.Info(Owner.ToString());
        Log.Info(Vector3.Transform(Owner.Position, Owner.Rotation).ToString());
    }
}
