/*
 * Builds the garage camera as a yaw pivot, a pitch pivot inside it and the camera at the end, next
 * to a set of invisible pose objects built the same way. Add gives the live pivots and the poses
 * to a CamerasChanger, and routes presses to the horizontal orbit.
 */
namespace Zephrana.Content;

/// <summary>The garage's camera on its two pivots, and the poses that it eases between.</summary>
static class GarageCamera
{
    /// <summary>
    /// Poses hold just a pivot and two angles; the distance is set once, on the camera itself, so
    /// it applies to whichever pose the pivots take.
    /// </summary>
    const float Distance = 5.6f;

    static readonly Vector3 CarMiddle = new(0, 0.62f, 0);

    public static CamerasChanger Add(SceneObject root, Button lockButton)
    {
        var rig = root.Child("Camera rig");
        // The showroom pose aims beside the car, which leaves room for its figures at the left.
        var home = View("Showroom", Showroom.Facing - 6, 6, aside: -0.6f);
        // The yaw is the way the camera looks, not where it stands. The car faces +z, so the front
        // view looks back along -z with yaw 180, and the eye ends up 5.6 in front of the car.
        var (top, right, left, back, front) = (
            View("Top", 90, 89),
            View("Right", 270, 2),
            View("Left", 90, 2),
            View("Back", 0, 6),
            View("Front", 180, 6)
        );
        // Just the showroom pose turns by itself; its pitch object is a child and turns along with
        // it.
        home.Yaw.Add(new AutoRotation { rotationSpeed = 0.014f });

        // The live pivots start on the showroom pose, so the camera is in place before any easing.
        var yaw = rig.Child("Yaw pivot", home.Yaw.LocalPosition, home.Yaw.LocalEuler);
        var orbit = yaw.Add(new OrbitCameraH { rotationSpeed = 3, lerpSpeed = 4 });
        rig.Add(new PressWatcher(orbit.PointerDown, orbit.PointerUp));
        var pitch = yaw.Child("Pitch pivot", euler: home.Pitch.LocalEuler);
        var eye = pitch.Child("Camera", new(0, 0, -Distance));
        var camera = eye.Add(new Camera { FieldOfView = 50, Far = 300 });
        eye.Add<SoundListener>();
        eye.Add<ImageEffects>();
        eye.Add<SittingsInfo>();
        return rig.Add(
            new CamerasChanger
            {
                cam = camera,
                orbitH = orbit,
                orbitV = pitch.Add<OrbitCameraV>(),
                orbitHTransform = yaw,
                orbitVTransform = pitch,
                orbitPosition = rig.Child("Orbit", CarMiddle),
                normalHTransform = home.Yaw,
                normalVTransform = home.Pitch,
                topHTransform = top.Yaw,
                topVTransform = top.Pitch,
                rightHTransform = right.Yaw,
                rightVTransform = right.Pitch,
                leftHTransform = left.Yaw,
                leftVTransform = left.Pitch,
                backHTransform = back.Yaw,
                backVTransform = back.Pitch,
                frontHTransform = front.Yaw,
                frontVTransform = front.Pitch,
                lockButton = lockButton,
                lockImage = lockButton.Icon,
                openLock = Icons.Unlocked,
                lockedLock = Icons.Locked,
            }
        );

        (SceneObject Yaw, SceneObject Pitch) View(string name, float yaw, float pitch, float aside = 0)
        {
            // The sideways offset is turned with the yaw, so it stays sideways in the picture.
            // Pitch sits on a child so that tilting happens after turning and the horizon stays
            // level.
            var turned = rig.Child(name, CarMiddle + Turn.Yaw(yaw).Apply(new(aside, 0, 0)), new(0, yaw, 0));
            return (turned, turned.Child("Pitch", euler: new(pitch, 0, 0)));
        }
    }
}
