/*
 * Builds a fixed number of hidden copies for each tag on the first frame, then lends them out
 * through SpownSkid and SpownSpark. Both rely on Next, which reuses the copy lent longest ago, so
 * nothing is handed back. A tag that is not in pools, or a call before the queues are filled,
 * throws.
 */
namespace Zephrana.Game;

/// <summary>A play scene's skid marks and sparks, made once and handed out in strict rotation, even if still in use.</summary>
public sealed class OpjectsPool : Component
{
    public const string SkidBack = "SkidBack";
    public const string SkidFront = "SkidFront";
    public const string Spark = "Spark";

    public sealed record Pool(string tag, Template template, int size);

    public required Pool[] pools;
    readonly Dictionary<string, Queue<SceneObject>> poolDictionary = [];

    public static OpjectsPool instace => Statics.Instance<OpjectsPool>()!;

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnFirstFrame()
    {
        var state = TempCloudVarebals.instance;
        foreach (var (tag, template, size) in pools)
        {
            var queue = poolDictionary[tag] = new(size);
            for (var i = 0; i < size; i++)
            {
                var copy = template.Build();
                copy.Hide();
                // Tags other than SkidBack take the front width, which matters only to copies with
                // a trail.
                var widths = tag == SkidBack ? state.backWheelwidth : state.frontWheelwidth;
                copy.Get<Trail>()?.Width = widths[state.favoriteCar] * 0.25f;
                queue.Enqueue(Owner.Adopt(copy));
            }
        }
    }

    /// <summary>An empty mark, switched off.</summary>
    public SceneObject SpownSkid(string tag, Vector3 position, Quaternion rotation)
    {
        var mark = Next(tag, position, rotation);
        // Drops the points of the last use; the caller shows the mark when it is in place.
        mark.Need<Trail>().Clear();
        return mark;
    }

    public SceneObject SpownSpark(string tag, Vector3 position, Quaternion rotation)
    {
        var spark = Next(tag, position, rotation);
        spark.Show();
        return spark;
    }

    SceneObject Next(string tag, Vector3 position, Quaternion rotation)
    {
        var queue = poolDictionary[tag];
        var oldest = queue.Dequeue();
        // Goes straight to the back: a pool of two lends A, B, then A again.
        queue.Enqueue(oldest);
        oldest.Hide();
        oldest.Place(position, rotation);
        return oldest;
    }
}
