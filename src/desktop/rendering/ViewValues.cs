using System.Runtime.CompilerServices;

namespace Zephrana.Desktop;

/// <summary>What all shaders know of the picture being drawn: the block "View" of common.glsl, which tells each w.</summary>
struct ViewValues
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 TowardSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 HazeColor;
    public Vector4 SunGlow;
    public PerLamp LampPlace;
    public PerLamp LampAim;
    public PerLamp LampLight;

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    public static Vector4 Rgba(Color color) => new(Rgb(color), color.A);

    public static Vector3 Linear(Color color) => Rgb(color) * Rgb(color);

    [InlineArray(Lamps.Most)]
    public struct PerLamp
    {
        Vector4 first;
    }
}
