namespace Zephrana.Game;

/// <summary>Lets the chase camera catch up with the car's height for a moment after a jump.</summary>
public sealed class CameraChook : Component
{
    public required Wheel[] wheels;
    CameraManager camera = null!;
    float usualDamping;
    bool hasJumped;

    protected override void OnFirstFrame()
    {
        camera = Owner.Need<CameraManager>();
        usualDamping = camera.heightDamping;
    }

    protected override void OnFrame()
    {
        if (Array.TrueForAll(wheels, static wheel => wheel.Ground == null))
            hasJumped = true;
        else if (hasJumped && Array.TrueForAll(wheels, static wheel => wheel.Ground != null))
        {
            hasJumped = false;
            camera.heightDamping = 5;
            CallAfter(0.2f, ResetHeight);
        }
    }

    void ResetHeight() => camera.heightDamping = usualDamping;
}
