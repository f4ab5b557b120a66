namespace Zephrana.Platform;

/// <summary>Shows a picture on some meshes, thrown in parallel rays along its object's forward axis onto the faces turned to it.</summary>
public sealed class Projector : Component
{
    /// <summary>The cosine of the steepest angle at which the picture still falls on a face.</summary>
    public const float LeastFacing = 0.28f;

    public MeshView[] Targets { get; set; } = [];

    /// <summary>Its main texture is the picture, and its colour the tint.</summary>
    public Material Material { get; set; } = new();

    /// <summary>Half the picture's height, in metres.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>Width over height; a negative one swaps left and right.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Takes a point of the world to the picture's texture coordinates, in x and y.</summary>
    public Matrix4x4 WorldToPicture =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Matrix4x4.CreateScale(0.5f / (Size * Aspect), -0.5f / Size, 1)
        * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
}
