namespace Zephrana.Game;

/// <summary>Gives a traffic car another paint each time it comes on the road.</summary>
public sealed class MaterialChanger : Component
{
    public required SceneObject[] models;
    public required Material[] mat;

    protected override void OnEnabled()
    {
        if (!TrafficManager.randomaizMaterial)
            return;
        var paint = Dice.Pick(mat);
        foreach (var model in models)
            model.Need<MeshView>().Material = paint;
    }
}
