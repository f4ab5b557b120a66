namespace Zephrana.Measure;

/// <summary>Takes pictures of a <see cref="Play"/> with the real renderer, which draws only when one is taken.</summary>
sealed class Studio(string folder, Vector2 size, Languegs.Languge language) : IDisposable
{
    readonly GameWindow window = new(isHidden: true);

    public int PicturesTaken { get; private set; }

    /// <summary>An engine with no scene yet, at the studio's size and in its language.</summary>
    public Play NewGame()
    {
        var game = new Play();
        game.Engine.WindowSize = size;
        game.Engine.Graphics.Photograph = window.Renderer.Photograph;
        // Or the first run would choose the language of the system.
        FirstRunTable.Write();
        Languegs.Choose(language);
        return game;
    }

    /// <summary>Saves what the player sees now.</summary>
    public void Take(string name) => Save(name, window.Renderer.Screenshot());

    /// <summary>Saves the running scene from a place of one's own, without the interface.</summary>
    public void Take(string name, Vector3 from, Vector3 at, float fieldOfView = 45)
    {
        var tripod = Scenes.Add(new SceneObject("Tripod") { LocalPosition = from });
        tripod.LookAt(at);
        tripod.Add(new ImageEffects { Fxaa = true, FullStack = true });
        Save(name, tripod.Add(new Camera { FieldOfView = fieldOfView }).Capture((int)size.X, (int)size.Y));
        tripod.DestroyNow();
    }

    public void Dispose() => window.Dispose();

    public void Save(string name, Texture picture)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), picture.ToPng());
        PicturesTaken++;
    }
}
