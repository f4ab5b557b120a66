namespace Zephrana.Game;

/// <summary>On a camera that looks straight down, north up: pans it, zooms it, and turns pixels into ground and back.</summary>
public sealed class MapView : Component
{
    const float Lowest = 30;
    const float Highest = 900;

    /// <summary>The point of the ground in the middle of the window.</summary>
    public Vector3 Focus
    {
        get => Owner.Position.Flat();
        set => Owner.Position = value with { Y = Owner.Position.Y };
    }

    public float MetresAPixel =>
        2
        * Owner.Position.Y
        * MathF.Tan(Owner.Need<Camera>().FieldOfView / 2 * Maths.ToRadians)
        / Engine.Current.WindowSize.Y;

    public Vector3 GroundAt(Vector2 pixel)
    {
        var offset = (pixel - Engine.Current.WindowSize / 2) * MetresAPixel;
        return Focus + new Vector3(offset.X, 0, -offset.Y);
    }

    public Vector2 PixelOf(Vector3 ground) =>
        Engine.Current.WindowSize / 2 + new Vector2(ground.X - Focus.X, Focus.Z - ground.Z) / MetresAPixel;

    protected override void OnFrame() =>
        Owner.Position = Focus with
        {
            Y = Math.Clamp(Owner.Position.Y * MathF.Pow(0.85f, Input.Scrolled), Lowest, Highest),
        };
}
