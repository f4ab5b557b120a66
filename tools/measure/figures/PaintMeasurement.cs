/*
 * Paints a star on every car that takes stickers, from five views, and keeps the worst figures.
 * For each view Look takes three pictures: the bare car, the preview and the painted result.
 * Overlap compares the last two against the first, while LongestFrame times the paint stroke. A
 * second sticker is then painted and left on, so that going back from the stickers has something
 * to save.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zephrana.Measure;

/// <summary>How fast a sticker is painted and saved, and how well it lands where its preview was.</summary>
sealed class PaintMeasurement()
    : Measurement("paint", "Times painting and saving a sticker, and compares it with its preview")
{
    static readonly string[] Views = ["Top", "Left", "Right", "Front", "Rear"];

    protected override void Run(ParseResult given)
    {
        using var studio = new Studio(folder: "", new(1280, 720), default);
        // Worst cases over all cars and views: times grow from 0, and the overlap falls from a
        // perfect 1.
        var (strokeMs, saveMs, overlap) = (0.0, 0.0, 1.0);
        foreach (var car in Fleet.Cars.Where(car => car.TakesStickers))
        {
            using var game = studio.NewGame().SignInAsGuest(car: car.Id);
            // White stands out on dark, plain paint in every light.
            (game.State.carBodyColorString[car.Id], game.State.mainTexture[car.Id]) = (Color.Hex(0x102040).ToHex(), 0);
            game.Tap(Key.U).OpenStickers();
            foreach (var view in Views)
            {
                var bare = Look(game.ViewFrom(view));
                var preview = Look(game.ChooseSticker("Shapes", "Star").ScaleSticker(0.9f));
                strokeMs = Math.Max(strokeMs, LongestFrame(game, () => game.Press("Paint")));
                overlap = Math.Min(overlap, Overlap(bare, preview, Look(game)));
                // Clears the star, so that it cannot show in the next view's bare picture.
                game.Press("Undo");
            }
            game.ViewFrom("Left").ChooseSticker("Flames", "Fire").ScaleSticker(0.6f).Press("Paint");
            // The wait keeps the watch on the frames after the press too, in case the work falls
            // there.
            saveMs = Math.Max(saveMs, LongestFrame(game, () => game.Press("Back").Wait(0.3f)));
        }
        Print("paint.stroke_ms", strokeMs);
        Print("paint.save_ms", saveMs);
        Print("paint.preview_overlap", overlap);
    }

    /// <summary>
    /// Laps are taken before each frame, and once more at the end for the last one. Laps of 5, 40
    /// and 6 ms give 40.
    /// </summary>
    static double LongestFrame(Play game, Action play)
    {
        var (watch, longest) = (Stopwatch.StartNew(), 0.0);
        void Lap()
        {
            longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        }
        game.BeforeFrame += Lap;
        play();
        game.BeforeFrame -= Lap;
        Lap();
        return longest;
    }

    /// <summary>The car alone, through the garage's camera: the traffic outside would count as a difference.</summary>
    static Texture Look(Play game)
    {
        var camera = CamerasChanger.inctance.cam;
        (camera.Layers, camera.Background) = (1 << Layers.Player, Color.Black);
        return camera.Capture((int)game.Engine.WindowSize.X, (int)game.Engine.WindowSize.Y);
    }

    /// <summary>
    /// Pixels whitened in both pictures as a share of those whitened in either: 900 in both and 50
    /// in each alone give 900 / 1000 = 0.9. If nothing was whitened the result is 0, not a division
    /// by zero.
    /// </summary>
    static double Overlap(Texture bare, Texture preview, Texture painted)
    {
        var (both, either) = (0, 0);
        for (var i = 0; i < bare.Pixels.Length; i++)
        {
            var (shown, landed) = (IsWhiter(preview, i), IsWhiter(painted, i));
            both += shown && landed ? 1 : 0;
            either += shown || landed ? 1 : 0;
        }
        return (double)both / Math.Max(either, 1);

        // Red tells most, as the body colour has least of it: 16 of 255.
        bool IsWhiter(Texture picture, int i) =>
            Color.FromPacked(picture.Pixels[i]).R - Color.FromPacked(bare.Pixels[i]).R > 0.08f;
    }
}
