namespace Zephrana.Platform;

/// <summary>
/// The sun, sky, haze and ambient light. Of those that run, the one loaded last holds; with none, and by default, it
/// is late afternoon.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>The yaw under which the sun is seen, in degrees.</summary>
    public float SunHeading { get; init; } = -52;
    public float SunElevation { get; init; } = 27;
    public Color SunColor { get; init; } = Color.Hex(0xFFDAAA);
    public float SunIntensity { get; init; } = 1.85f;

    /// <summary>The light that falls on upward faces in the shade.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0xA6AEC3);

    /// <summary>The light that the ground throws back on downward faces.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x94857A);

    public Color Zenith { get; init; } = Color.Hex(0x3671C2);
    public Color LowSky { get; init; } = Color.Hex(0x92BDE4);

    /// <summary>The colour of the horizon, into which distant things fade.</summary>
    public Color HazeColor { get; set; } = Color.Hex(0xE5D9CA);

    /// <summary>What the horizon and the haze turn to on the sun's side.</summary>
    public Color SunGlow { get; init; } = Color.Hex(0xFFD9A0);

    /// <summary>Things vanish at this distance, or at the camera's far plane if that is nearer.</summary>
    public float HazeDistance { get; init; } = 1000;

    /// <summary>How strongly the clouds show, 0 to 1.</summary>
    public float Clouds { get; init; } = 1;

    /// <summary>How far from the camera there are shadows; the nearer, the sharper they are.</summary>
    public float ShadowDistance { get; init; } = 80;

    /// <summary>No sky is seen, the sun stands for the ceiling lamps, and paint reflects strip lights.</summary>
    public bool IsIndoors { get; init; }

    public Vector3 TowardSun => Turn.Euler(-SunElevation, SunHeading, 0).Apply(Vector3.UnitZ);

    /// <summary>A low orange sun under a deep sky, dim enough for floodlights to tell.</summary>
    public static Atmosphere Dusk() =>
        new()
        {
            SunElevation = 19,
            SunColor = Color.Hex(0xFFCE98),
            SunIntensity = 2.1f,
            SkyLight = Color.Hex(0x9AA6CC),
            GroundLight = Color.Hex(0x80706E),
            Zenith = Color.Hex(0x263F86),
            LowSky = Color.Hex(0x8890C6),
            HazeColor = Color.Hex(0xD9AFA6),
            SunGlow = Color.Hex(0xFFB868),
        };

    /// <summary>A showroom. Its ceiling must cast no shadow.</summary>
    public static Atmosphere Indoors() =>
        new()
        {
            IsIndoors = true,
            SunHeading = 300,
            SunElevation = 66,
            SunColor = Color.Hex(0xFFF4E4),
            SunIntensity = 0.85f,
            SkyLight = Color.Hex(0xA6AAB6),
            GroundLight = Color.Hex(0x76726F),
            HazeColor = Color.Hex(0x15171D),
            SunGlow = Color.Hex(0x15171D),
            HazeDistance = 160,
            ShadowDistance = 22,
        };

    /// <summary>The cloudless sky along a direction of length 1; below the horizon, the haze.</summary>
    public Color SkyColor(Vector3 direction)
    {
        var height = Math.Max(direction.Y, 0);
        var sunward = Math.Max(Vector3.Dot(direction, TowardSun), 0);
        var haze = Color.Lerp(HazeColor, SunGlow, MathF.Pow(sunward, 4));
        var blue = Color.Lerp(LowSky, Zenith, 1 - MathF.Exp(-3.2f * height));
        var sky = Color.Lerp(haze, blue, 1 - MathF.Exp(-height * (11 - 7.5f * sunward * sunward)));
        var halo = 0.4f * MathF.Pow(sunward, 14) + 0.5f * MathF.Pow(sunward, 90);
        return Color.Lerp(sky, Color.Lerp(SunGlow, Color.White, 0.5f), halo * Maths.Smooth(height * 8));
    }
}
