namespace Zephrana.Game;

/// <summary>Keeps the dark patch under a car flat on the road as the body leans, and away while a wheel is in the air.</summary>
public sealed class ShadowOnRoad(Wheel[] wheels) : Component
{
    // A wheel that skips for a moment should not make the patch flicker.
    const float GraceSeconds = 0.15f;

    float lastGrounded;

    protected override void OnLateFrame()
    {
        if (
            wheels[0].Ground is { } frontRight
            && wheels[1].Ground is { } frontLeft
            && wheels[2].Ground is { } backRight
            && wheels[3].Ground is { } backLeft
        )
        {
            lastGrounded = Clock.Now;
            var up = Vector3.Cross(frontLeft.Point - backRight.Point, frontRight.Point - backLeft.Point).Unit();
            var car = Owner.Parent!;
            var forward = car.Forward - up * Vector3.Dot(car.Forward, up);
            var place = Matrix4x4.CreateWorld(default, -forward, up);
            Owner.Place(
                car.Position - up * Vector3.Dot(car.Position - backLeft.Point, up),
                Quaternion.CreateFromRotationMatrix(place)
            );
        }
        Owner.Need<MeshView>().Enabled = Clock.Now - lastGrounded < GraceSeconds;
    }
}
