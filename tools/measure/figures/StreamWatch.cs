using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>
/// Plays a game frame by frame and watches its streaming. While a part is on its way, frames take real time, so the
/// loader thread races the car just as it does for a player; in between they run as fast as they can.
/// </summary>
sealed class StreamWatch(Play game)
{
    readonly Dictionary<string, long> requests = [];
    bool wasWaiting;

    public int BorderWaits { get; private set; }
    public double LongestFrameMs { get; private set; }
    public double SlowestLoadSeconds { get; private set; }

    public void Frame()
    {
        var (start, scenes) = (Stopwatch.GetTimestamp(), Scenes.All.Count);
        game.Frames(1);
        var took = Stopwatch.GetElapsedTime(start);

        var hub = OpenWorldScenes.instance!;
        if (hub._load != "")
            requests.TryAdd(hub._load, start);
        hub._load = "";
        if (requests.Count > 0 || Scenes.All.Count != scenes)
            LongestFrameMs = Math.Max(LongestFrameMs, took.TotalMilliseconds);
        foreach (var (scene, asked) in requests)
            if (Scenes.IsLoaded(scene) && requests.Remove(scene))
                SlowestLoadSeconds = Math.Max(SlowestLoadSeconds, Stopwatch.GetElapsedTime(asked).TotalSeconds);

        var isWaiting = Clock.Scale == 0;
        BorderWaits += isWaiting && !wasWaiting ? 1 : 0;
        wasWaiting = isWaiting;
        if (Scenes.IsLoading || requests.Count > 0)
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, 1 / game.FrameRate - took.TotalSeconds)));
    }
}
