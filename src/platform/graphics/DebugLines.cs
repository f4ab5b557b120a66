/*
 * Breaks boxes and spheres into single segments, gathered by Line in one list that All exposes and
 * Graphics.BeginFrame empties, so a shape must be added again for each frame it should show.
 */
using System.Runtime.InteropServices;

namespace Zephrana.Platform;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);

/// <summary>Thin lines for developers' scenes. They last one frame.</summary>
public sealed class DebugLines
{
    readonly List<DebugLine> lines = [];

    /// <summary>
    /// Views the list's own storage, so take it again after lines are added.
    /// </summary>
    public ReadOnlySpan<DebugLine> All => CollectionsMarshal.AsSpan(lines);

    public void Line(Vector3 from, Vector3 to, Color color) => lines.Add(new(from, to, color));

    public void Box(Box box, Color color)
    {
        // A corner's bits pick min or max in x, y and z. Joining it only across clear bits draws
        // each of the 12 edges once: corner 1 goes to 3 and 5.
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 1; axis < 8; axis *= 2)
            if ((corner & axis) == 0)
                Line(Corner(corner), Corner(corner | axis), color);

        Vector3 Corner(int bits) => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    public void Sphere(Vector3 center, float radius, Color color)
    {
        const int Sides = 16;
        for (var i = 0; i < Sides; i++)
        {
            var (a, b) = (Rim(i), Rim(i + 1));
            Line(center + new Vector3(a.X, a.Y, 0), center + new Vector3(b.X, b.Y, 0), color);
            Line(center + new Vector3(a.X, 0, a.Y), center + new Vector3(b.X, 0, b.Y), color);
            Line(center + new Vector3(0, a.X, a.Y), center + new Vector3(0, b.X, b.Y), color);
        }

        Vector2 Rim(int i) => radius * new Vector2(MathF.Cos(MathF.Tau * i / Sides), MathF.Sin(MathF.Tau * i / Sides));
    }

    internal void Clear() => lines.Clear();
}
