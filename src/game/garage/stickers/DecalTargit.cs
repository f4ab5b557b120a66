namespace Zephrana.Game;

/// <summary>Marks a mesh that wears the car's skin.</summary>
public sealed class DecalTargit : Component
{
    /// <summary>With the bumpers that are off, which bring their share of a sticker back with them.</summary>
    public static MeshView[] On(CarDisplay car) =>
        [.. car.Owner.AllBelow<DecalTargit>().Select(target => target.Owner.Need<MeshView>())];
}
