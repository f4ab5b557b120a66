namespace Zephrana.Game;

/// <summary>Gives the camera on its object the field of view of another.</summary>
public sealed class fildOfViewEquals(Camera masterCamera) : Component
{
    protected override void OnFrame() => Owner.Need<Camera>().FieldOfView = masterCamera.FieldOfView;
}
