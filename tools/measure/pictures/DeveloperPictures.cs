/*
 * Pictures the developer scene with its dropped ball and its screen behind the access code, then
 * lets the capture scene run to its end and saves one of the images it wrote.
 */
namespace Zephrana.Measure;

sealed class DeveloperPictures() : PictureGroup("developer")
{
    public override void Take(Studio studio)
    {
        TakeBench(studio);
        TakeFilm(studio);
    }

    static void TakeBench(Studio studio)
    {
        using var game = studio.NewGame().SignInAsGuest(scene: "Developer").Press("Drop ball").Wait(2.5f);
        studio.Take("developer");
        game.Tap(Key.P).Type("Access code", Services.Current.Settings.AccessCode).Press("Enter").Wait(0.3f);
        studio.Take("developer-screen");
    }

    /// <summary>The last frame of the capture scene's own film.</summary>
    static void TakeFilm(Studio studio)
    {
        using var game = studio.NewGame().SignInAsGuest(scene: "Capture");
        var capture = Scenes.Need<BeautyShotExtraFine>();
        // Jumps close to the film's end. With 10 seconds at 30 frames a second and the clock at
        // frame 5, this skips 300 - 5 - 1 = 294 frames.
        capture.framesToSkip = (int)(capture.duration * capture.frameRate - Clock.FrameNumber) - 1;
        game.Until(() => game.Engine.WantsToQuit);
        // Max compares the paths as text, so the last frame is found only while the file names
        // sort in the order of the frames.
        studio.Save("capture", Texture.Decode(File.ReadAllBytes(Directory.GetFiles(capture.Folder).Max()!))!);
    }
}
