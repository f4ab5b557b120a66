namespace Zephrana.Game;

/// <summary>Turns a pivot of the garage camera by a one-finger drag, and lets it run out after the release.</summary>
public abstract class OrbitDrag : Component
{
    /// <summary>A shorter press is a tap.</summary>
    const int TapFrames = 3;

    public float rotationSpeed;
    public float lerpSpeed;

    float speed;
    int holdTimer;
    int lastTouch;

    /// <summary>The pointer's movement this frame, along the pivot's own direction.</summary>
    protected abstract float Pull { get; }

    protected abstract void TurnBy(float degrees);

    protected override void OnDisabled() => (speed, holdTimer) = (0, 0);

    protected override void OnFrame()
    {
        var isPinch = Input.Fingers.Length > 1 || lastTouch > 1;
        lastTouch = Input.Fingers.Length;
        if (isPinch)
        {
            speed = 0;
            return;
        }
        holdTimer = Input.IsPointerDown && OrbitCameraH.canSwip ? holdTimer + 1 : 0;
        speed = holdTimer > TapFrames ? Pull : Maths.Lerp(speed, 0, Clock.Delta * lerpSpeed);
        TurnBy(speed * rotationSpeed);
    }
}
