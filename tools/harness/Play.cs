namespace Zephrana.Harness;

/// <summary>The real game without a window, on a data folder of its own, played faster than real time.</summary>
public sealed partial class Play : IDisposable
{
    readonly Catalog catalog = GameContent.Catalog();
    readonly EngineOptions options;

    /// <summary>An engine with no scene in it yet.</summary>
    public Play(Func<EngineOptions, EngineOptions>? adjust = null)
    {
        options = new EngineOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("zephrana-").FullName,
            Seed = 1,
            IsStrict = true,
        };
        options = adjust?.Invoke(options) ?? options;
        Engine = new Engine(catalog, options);
    }

    public Engine Engine { get; private set; }
    public string DataFolder => options.DataFolder;
    public float FrameRate { get; set; } = 60;

    /// <summary>Runs before every frame; scripted drivers press their keys here.</summary>
    public event Action? BeforeFrame;

    /// <summary>An engine that runs only the objects of a small fixture, up to their first frame.</summary>
    public static Play Fixture(Action<SceneObject> build, string sceneName = "Fixture") =>
        new Play().Open(sceneName, build);

    /// <summary>A fixture with one part of the world loaded on it, as streaming loads it, with all its colliders.</summary>
    public static Play WithPart(WorldPart part)
    {
        var game = Fixture(root => root.Add<GameManager>());
        Scenes.BeginLoad(part.SceneName, additive: true);
        return game.Until(() => Scenes.IsLoaded(part.SceneName));
    }

    /// <summary>Replaces the scenes with one of the game's own or, given a builder, with a fixture.</summary>
    public Play Open(string sceneName, Action<SceneObject>? build = null)
    {
        if (build != null)
            catalog.Scenes[sceneName] = build;
        Scenes.Load(sceneName);
        return Frames(1);
    }

    public Play Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            Engine.Frame(1 / FrameRate);
        }
        return this;
    }

    public Play Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * FrameRate - 1e-3f));

    /// <summary>Plays until something holds, and fails if it never does.</summary>
    public Play Until(
        Func<bool> condition,
        float mostSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > mostSeconds * FrameRate)
                throw new TimeoutException($"Still not true after {mostSeconds} s: {what}");
            Frames(1);
        }
        return this;
    }

    public Play UntilScene(string name) => Until(() => Scenes.Active.Name == name, what: $"the scene is {name}");

    public Play SetKey(Key key, bool isDown)
    {
        Engine.Input.SetKey(key, isDown);
        return this;
    }

    public Play Tap(Key key) => SetKey(key, true).Frames(2).SetKey(key, false).Frames(2);

    public Play HoldKeys(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => SetKey(key, true));
        Wait(seconds);
        Array.ForEach(keys, key => SetKey(key, false));
        return this;
    }

    /// <summary>Ends the run and begins an empty one on the same data folder.</summary>
    /// <param name="meanwhile">Runs after the game has quit and before it starts again: for changes to its files.</param>
    public Play NewRun(Action? meanwhile = null)
    {
        Engine.Dispose();
        meanwhile?.Invoke();
        Engine = new Engine(catalog, options) { WindowSize = Engine.WindowSize };
        return this;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
