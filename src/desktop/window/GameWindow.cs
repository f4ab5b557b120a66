using Raylib_cs;

namespace Zephrana.Desktop;

/// <summary>The native window with its OpenGL context and renderer. A process has one at most.</summary>
public sealed class GameWindow : IDisposable
{
    const int FramesUntilLastSceneFreed = 60;

    static readonly Action swap = Raylib.SwapScreenBuffer;
    readonly WindowInput input = new();
    Scene? shownScene;
    int framesShown;

    /// <summary>Ends the process with one line if there is no display, or no OpenGL 3.3.</summary>
    public GameWindow(bool isHidden = false)
    {
        DriverThread.Ask();
        WindowGuard.Watch(() =>
        {
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (isHidden ? ConfigFlags.HiddenWindow : 0));
            Raylib.InitWindow(1280, 720, "Zephrana");
        });
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        SoftwareDriver.KeepFreedMemory();
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public bool WasClosed => Raylib.WindowShouldClose();

    public void PlayFrame(Engine engine, float seconds)
    {
        Feed(engine);
        FullScreenSwitch.Switch(input.TakeSwitches());
        engine.Frame(seconds);
        Show();
    }

    /// <summary>Tells the engine the window's size and what the player did since the last frame.</summary>
    void Feed(Engine engine)
    {
        input.Poll(engine.Input);
        engine.WindowSize = Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);
        engine.Graphics.Photograph ??= Renderer.Photograph;
    }

    public void Show()
    {
        if (Raylib.IsWindowMinimized())
            return;
        FreeWhatTheLastSceneLeft();
        Renderer.DrawToWindow(swap);
    }

    // The copies of a scene that has gone stayed on the card until they had gone unused for some seconds, while the
    // next scene built its world and drew it: both at once were the most memory that the game held. So before a new
    // scene is drawn, what the last frame did not draw goes, and what it drew goes a second later unless the new
    // scene draws it too. Once those copies are freed, what the driver kept for them goes back. That takes some
    // milliseconds, in the middle of a drive, so a worker does it and the game's thread goes on.
    void FreeWhatTheLastSceneLeft()
    {
        if (Scenes.Active != shownScene)
        {
            (shownScene, framesShown) = (Scenes.Active, 0);
            Renderer.FreeUnusedFor(1);
        }
        else if (framesShown <= Gpu.FramesUntilFreed && ++framesShown == FramesUntilLastSceneFreed)
            Renderer.FreeUnusedFor(FramesUntilLastSceneFreed);
        else if (framesShown == Gpu.FramesUntilFreed)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => SoftwareDriver.GiveBackFreedMemory(), null);
    }

    /// <summary>Puts a frame that was left waiting for the next one on the screen now.</summary>
    public void ShowWaiting() => Renderer.ShowWaiting();

    public void Dispose() => Raylib.CloseWindow();
}
