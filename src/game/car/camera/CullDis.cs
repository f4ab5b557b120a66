namespace Zephrana.Game;

/// <summary>Tells the camera on its object how far to draw each layer.</summary>
public sealed class CullDis : Component
{
    const float DetailDistance = 100;

    /// <summary>One for each layer; 0 stands for <see cref="normal"/>.</summary>
    public float[] distances = new float[32];
    public float normal = 1000;

    protected override void OnFirstFrame()
    {
        distances.AsSpan().Replace(0, normal);
        distances[Layers.Detail] = DetailDistance;
        Owner.Need<Camera>().LayerDistances = distances;
    }
}
