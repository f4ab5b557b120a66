namespace Zephrana.Content;

/// <summary>A flame at each tailpipe of a car, all flaring together.</summary>
public sealed class ExhaustFlames
{
    // A plain picture's flame has fewer steps round and along: at half the window's size it looks the same.
    static readonly Lazy<Mesh> Tongue = new(() => BuildTongue(isPlain: false)),
        PlainTongue = new(() => BuildTongue(isPlain: true));

    static readonly Material Fire = new()
    {
        Blend = Blend.Additive,
        IsUnlit = true,
        IsDoubleSided = true,
    };

    readonly SceneObject[] tongues;

    /// <summary>The flames are out until they are made to <see cref="Flare"/>.</summary>
    public ExhaustFlames(SceneObject holder, Vector3[] tailpipes)
    {
        tongues = [.. tailpipes.Select(tip => holder.Child("Flame", tip, new(-90, 0, 0)))];
        foreach (var tongue in tongues)
        {
            tongue.Add(
                new MeshView((Graphics.Current.IsPlain ? PlainTongue : Tongue).Value, Fire) { CastsShadow = false }
            );
            tongue.Hide();
        }
    }

    /// <summary>Sets their length in metres; at next to nothing they are out.</summary>
    public void Flare(float length)
    {
        foreach (var tongue in tongues)
        {
            tongue.IsOn = length > 0.05f;
            tongue.LocalScale = new(0.6f + length, length + 0.01f, 0.6f + length);
        }
    }

    /// <summary>An animation of so many bursts, each of another length.</summary>
    public Action<float> Bursts(int count, float longest) =>
        progress =>
        {
            float at = progress * count;
            float size = 0.7f + 0.3f * MathF.Cos((int)at * 2.4f);
            Flare(progress < 1 ? longest * size * MathF.Sin(MathF.PI * Maths.Saturate(at % 1 * 1.8f)) : 0);
        };

    /// <summary>One metre long, along y: shells that add up from a red fringe to a blue-white root.</summary>
    static Mesh BuildTongue(bool isPlain)
    {
        var mesh = new MeshBuilder();
        Vector2[] outline = isPlain
            ? [new(0.3f, 0), new(0.9f, 0.2f), new(0.85f, 0.5f), new(0, 1)]
            : [new(0.3f, 0), new(0.8f, 0.15f), new(1, 0.35f), new(0.75f, 0.6f), new(0, 1)];
        var sides = isPlain ? 7 : 10;
        Shell(Color.Hex(0xFF3C08, 0.3f), 0.125f, 1);
        Shell(Color.Hex(0xFF6A10, 0.35f), 0.1f, 0.85f);
        Shell(Color.Hex(0xFFB030, 0.45f), 0.07f, 0.62f);
        Shell(Color.Hex(0x5080FF, 0.7f), 0.045f, 0.3f);
        return mesh.Build();

        void Shell(Color color, float radius, float length)
        {
            mesh.Tint(color).Lathe([.. outline.Select(point => point * new Vector2(radius, length))], sides);
        }
    }
}
