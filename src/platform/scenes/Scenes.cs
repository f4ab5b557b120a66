namespace Zephrana.Platform;

/// <summary>The loaded scenes: loading, unloading and searching them. Names are looked up without regard to case.</summary>
public static partial class Scenes
{
    static State Own => Engine.Current.Stage;

    /// <summary>The scene of the last single load; new top-level objects go here.</summary>
    public static Scene Active => Own.Active;

    public static IReadOnlyList<Scene> All => Own.Scenes;

    public static bool IsLoading => Own.Loads.Count > 0;

    /// <summary>Raised after a scene's components were created and enabled, before their first frame.</summary>
    public static event Action<Scene> Loaded
    {
        add => Own.Loaded += value;
        remove => Own.Loaded -= value;
    }

    public static bool IsLoaded(string name) => Named(name) != null;

    /// <summary>Replaces all scenes at the start of the next frame.</summary>
    public static void Load(string name) => Own.Begin(name, additive: false, atOnce: true);

    /// <summary>Builds a scene while the game goes on; then it replaces all scenes, or joins them.</summary>
    public static SceneLoad BeginLoad(string name, bool additive = false) => Own.Begin(name, additive, atOnce: false);

    /// <summary>The scene counts as gone at once; its objects go at the end of the frame.</summary>
    public static void Unload(string name)
    {
        if (Named(name) is not { } scene || scene == Active)
            return;
        Own.Scenes.Remove(scene);
        scene.Root.Destroy();
    }

    /// <summary>Brings a dormant object to life at the top of the active scene.</summary>
    public static SceneObject Add(SceneObject thing) => Active.Root.Adopt(thing);

    /// <summary>Lets an object, with everything below it, outlive every scene load.</summary>
    public static void Keep(SceneObject thing) => thing.MoveUnder(Own.Kept.Root);

    static Scene? Named(string name)
    {
        foreach (var scene in Own.Scenes)
            if (scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                return scene;
        return null;
    }

    internal sealed class State
    {
        public readonly Scene Kept = Empty("Kept");
        public readonly List<Scene> Scenes = [];
        public readonly List<SceneLoad> Loads = [];
        public Scene Active = null!;
        public Action<Scene>? Loaded;

        public void Open() => Enter(Empty(""), additive: false);

        public SceneLoad Begin(string name, bool additive, bool atOnce)
        {
            var builders = Engine.Current.Catalog.Scenes;
            var known = builders
                .GetAlternateLookup<ReadOnlySpan<char>>()
                .TryGetValue(name, out var exact, out var builder);
            if (!known)
            {
                Log.Error($"There is no scene named \"{name}\".");
                return new SceneLoad(name, _ => { }, additive, atOnce: true) { IsDone = true };
            }
            Loads.Add(new SceneLoad(exact!, builder!, additive, atOnce));
            return Loads[^1];
        }

        /// <summary>Lets at most one scene in, so that a frame never pays for two.</summary>
        public void AdvanceLoads()
        {
            SceneLoad? ready = null;
            foreach (var load in Loads)
                if (load.Advance())
                    ready ??= load;
            if (ready == null)
                return;
            Loads.Remove(ready);
            try
            {
                Enter(ready.Finish(), ready.IsAdditive);
            }
            catch (Exception error) when (Log.Survives(error)) { }
        }

        public void UnloadAll()
        {
            foreach (var scene in Scenes.ToArray())
                scene.Root.DestroyNow();
            Scenes.Clear();
            // What the old scenes asked for is no longer wanted.
            foreach (var load in Loads)
                load.IsDone = true;
            Loads.Clear();
            Engine.Current.Lifecycle.DestroyDoomed();
        }

        void Enter(Scene scene, bool additive)
        {
            if (!additive)
            {
                UnloadAll();
                Active = scene;
            }
            if (Kept.Root.Scene == null)
                Kept.Root.BecomeRootOf(Kept);
            Scenes.Add(scene);
            scene.Root.BecomeRootOf(scene);
            Loaded?.Invoke(scene);
        }

        static Scene Empty(string name) => new(name, new SceneObject(name));
    }
}
