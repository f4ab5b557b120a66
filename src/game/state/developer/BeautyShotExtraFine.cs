/*
 * Picks an unused numbered folder at the first frame, then starts a coroutine that captures at the
 * end of each frame until the frame number reaches duration times frameRate. The inherited
 * settings supply the rate, the layers, the file names and the number of frames to skip.
 */
namespace Zephrana.Game;

/// <summary>Writes what the camera on its object sees into a numbered PNG file each frame, and then quits the game.</summary>
public sealed class BeautyShotExtraFine : CaptureSettings
{
    const int LastTestedNumber = 639_998;

    public int TargetResolutionWidth = 3840;
    public int TargetResolutionHeight = 2400;

    public string Folder { get; private set; } = "";

    protected override void OnFirstFrame()
    {
        Clock.CaptureRate = frameRate;
        // Takes the first free number: with folders 0 and 1 present, it is 2. Should all numbers
        // through the last tested one be taken, the next is used without a check.
        var number = 0;
        while (number <= LastTestedNumber && Directory.Exists(FolderOf(number)))
            number++;
        Folder = Directory.CreateDirectory(FolderOf(number)).FullName;
        Log.Info("Capturing into " + Folder);
        Run(CaptureFrames());
    }

    static string FolderOf(int number) =>
        Path.Combine(Engine.Current.Options.DataFolder, $"BeautyShots/{Scenes.Active.Name}/{number}");

    IEnumerable<Wait> CaptureFrames()
    {
        // The limit counts from the program's start, skipped frames included: 10 seconds at 60
        // frames end at frame 600. One pass happens even if that is already behind.
        do
        {
            yield return Wait.EndOfFrame;
            if (framesToSkip > 0)
                framesToSkip--;
            else
                Capture();
        } while (Clock.FrameNumber < duration * frameRate);
        Engine.Current.WantsToQuit = true;
    }

    void Capture()
    {
        var camera = Owner.Need<Camera>();
        // Kept and put back, so layerMask applies to the capture alone.
        var layers = camera.Layers;
        camera.Layers = layerMask;
        var picture = camera.Capture(TargetResolutionWidth, TargetResolutionHeight);
        camera.Layers = layers;
        AtomicFile.Write(Folder + generateFilename(), picture.ToPng());
        if (Clock.FrameNumber % frameRate == 0)
            Log.Info($"{Clock.FrameNumber / frameRate} second rendered, {Clock.FrameNumber} total frames.");
    }
}
