/*
 * Describes each engine as a set of numbers rather than as recorded sound. An entry starts in a
 * helper that fills in the five values every engine must supply, and a with expression then yields
 * a copy with the optional traits changed. A trait that an entry leaves out keeps whatever default
 * EngineVoicing gives it, so changing a default there alters every engine here that is silent
 * about it.
 */
namespace Zephrana.Content;

/// <summary>The fourteen engines that the tuner offers.</summary>
public static class EngineVoicings
{
    /// <summary>
    /// The entries carry no name or number, so only their position tells them apart, and inserting
    /// or reordering shifts the ones after. Each list of firings opens at 1 and the rest are shares
    /// of it, down to 0.3 in the big V8. Uneven shares go with the engines described as burbling or
    /// wild, close ones with the smooth: the straight six stays within 0.82 to 1.
    /// </summary>
    public static readonly EngineVoicing[] All =
    [
        // Straight six, smooth, with a turbo.
        Of([1, 0.86f, 0.95f, 0.82f, 0.98f, 0.88f], 7000, pipe: 2.1f, boom: 150, bark: 680) with
        {
            Turbo = 0.8f,
        },
        // Cross-plane V8 that burbles.
        Of([1, 0.55f, 0.7f, 1, 0.55f, 1, 0.85f, 0.5f], 6000, pipe: 2.8f, boom: 105, bark: 430) with
        {
            IdleRpm = 700,
            Lope = 0.22f,
            Growl = 0.7f,
            BrightnessHz = 2500,
        },
        // Four-cylinder that revs high and rasps.
        Of([1, 0.88f, 0.96f, 0.84f], 8600, pipe: 1.4f, boom: 210, bark: 1150) with
        {
            Rasp = 0.6f,
            BrightnessHz = 4600,
        },
        // Flat four with unequal headers.
        Of([1, 0.9f, 0.5f, 0.56f], 6700, pipe: 2.4f, boom: 120, bark: 520) with
        {
            Lope = 0.3f,
            Turbo = 1,
        },
        // Twin rotor, buzzing.
        Of([1, 0.97f, 1, 0.72f], 9600, pipe: 1.1f, boom: 280, bark: 1500) with
        {
            IdleRpm = 1300,
            Growl = 1,
            Rasp = 0.4f,
            BrightnessHz = 5200,
        },
        // V10 that howls.
        Of([1, 0.7f, 0.96f, 0.74f, 1, 0.68f, 0.92f, 0.76f, 0.98f, 0.7f], 8300, pipe: 1.6f, boom: 230, bark: 1250) with
        {
            Lope = 0.12f,
            BrightnessHz = 4800,
        },
        // V12, silky.
        Of([1, 0.9f, 0.97f, 0.86f, 1, 0.92f, 0.94f, 0.88f, 1, 0.9f, 0.96f, 0.84f], 8000, 1.9f, 260, 1600) with
        {
            Rasp = 0.15f,
            Growl = 0.25f,
            BrightnessHz = 5000,
        },
        // V6 with a throaty, hollow pipe.
        Of([1, 0.64f, 0.94f, 0.68f, 1, 0.6f], 7300, pipe: 3.2f, boom: 175, bark: 880) with
        {
            Lope = 0.1f,
            Growl = 0.65f,
            Turbo = 0.5f,
        },
        // Five-cylinder that warbles.
        Of([1, 0.92f, 0.58f, 0.95f, 0.66f], 7400, pipe: 1.8f, boom: 165, bark: 790) with
        {
            Lope = 0.14f,
            Rasp = 0.45f,
            Turbo = 1,
        },
        // Flat-plane V8, hard and bright.
        Of([1, 0.8f, 1, 0.8f, 0.95f, 0.84f, 1, 0.76f], 8700, pipe: 1.3f, boom: 290, bark: 1050) with
        {
            Growl = 0.8f,
            BrightnessHz = 5400,
        },
        // Big V8 with a wild cam.
        Of([1, 0.35f, 0.6f, 1, 0.4f, 0.9f, 1, 0.3f], 5000, pipe: 3.6f, boom: 80, bark: 310) with
        {
            IdleRpm = 620,
            Lope = 0.26f,
            Growl = 1,
            Rasp = 0.55f,
            BrightnessHz = 2100,
        },
        // Turbo diesel six.
        Of([1, 0.8f, 0.9f, 0.74f, 0.96f, 0.84f], 4200, pipe: 4, boom: 90, bark: 1000) with
        {
            IdleRpm = 680,
            Rasp = 0.9f,
            Growl = 0.15f,
            Turbo = 1,
            BrightnessHz = 2300,
        },
        // Three-cylinder that thrums.
        Of([1, 0.78f, 0.9f], 6800, pipe: 1.7f, boom: 135, bark: 600) with
        {
            IdleRpm = 1050,
            Turbo = 0.4f,
        },
        // Flat six, dry and metallic.
        Of([1, 0.74f, 1, 0.78f, 0.9f, 0.72f], 9000, pipe: 0.9f, boom: 200, bark: 1850) with
        {
            Rasp = 0.7f,
            Growl = 0.5f,
            BrightnessHz = 4400,
        },
    ];

    /// <summary>
    /// Takes the values that have no sensible common default, so that none can be forgotten. The
    /// last four are all floats, and swapping two still compiles, which is why most calls name
    /// them. The V12 passes them by position: 1.9 for the pipe, 260 for the boom and 1600 for the
    /// bark.
    /// </summary>
    static EngineVoicing Of(float[] firings, float redline, float pipe, float boom, float bark) =>
        new()
        {
            Firings = firings,
            RedlineRpm = redline,
            PipeMetres = pipe,
            BoomHz = boom,
            BarkHz = bark,
        };
}
