namespace Zephrana.Platform;

public enum Blend
{
    Opaque,

    /// <summary>Pixels under half alpha are left out.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>How a surface looks. <c>with</c> makes a copy to change.</summary>
public sealed record Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }

    /// <summary>Multiplies colour and main texture; white changes nothing.</summary>
    public Texture? DetailTexture { get; set; }
    public float DetailTiling { get; set; } = 1;

    public float Smoothness { get; set; }
    public float Metallic { get; set; }

    public bool IsEmissive { get; set; }
    public Color EmissionColor { get; set; } = Color.Black;
    public Texture? EmissionMap { get; set; }

    public Blend Blend { get; set; }
    public bool IsUnlit { get; set; }
    public bool IsDoubleSided { get; set; }

    /// <summary>Lies on another surface, as road markings do, and wins over it at any distance.</summary>
    public bool IsDecal { get; set; }

    /// <summary>Its share of the haze; with less than 1, a far skyline stays in sight.</summary>
    public float Haziness { get; set; } = 1;

    // Two materials that look alike now may be painted differently later.
    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
