namespace Zephrana.Platform;

/// <summary>The host's end of the input. What it reports between two frames is what the next frame sees.</summary>
public sealed class InputFeed : Subsystem
{
    const float AxisRise = 4;
    const float AxisFall = 6;
    const float StickDeadZone = 0.12f;
    const float FullTilt = 0.8f;

    internal readonly List<Finger> Fingers = [];
    readonly List<(int Id, Vector2 At, bool Down)> touches = [];
    ulong down;
    ulong pressed;
    ulong wentDown;
    Vector2 nextPointer;
    float nextScroll;
    string nextTyped = "";
    float keyHorizontal;
    float keyTilt;

    /// <summary>Sideways positions of the game pad's sticks, −1 to 1.</summary>
    public float LeftStick { get; set; }
    public float RightStick { get; set; }

    /// <summary>Set by the text field that has the focus: it then gets all the keys.</summary>
    public bool IsTyping { get; set; }

    /// <summary>The characters typed since the last frame.</summary>
    public string Typed { get; private set; } = "";

    internal Vector2 Pointer { get; private set; }
    internal Vector2 PointerMoved { get; private set; }
    internal float Scrolled { get; private set; }
    internal float Horizontal => Stick(LeftStick) is var stick and not 0 ? stick : keyHorizontal;
    internal float Vertical { get; private set; }
    internal float Tilt => FullTilt * (Stick(RightStick) is var stick and not 0 ? stick : keyTilt);

    public void SetKey(Key key, bool isDown)
    {
        if (isDown)
            pressed |= Bit(key) & ~down;
        down = isDown ? down | Bit(key) : down & ~Bit(key);
    }

    public void MovePointer(Vector2 to) => nextPointer = to;

    public void SetPointerButton(bool isDown) => Touch(0, nextPointer, isDown);

    /// <summary>Puts a finger down or lifts it.</summary>
    public void Touch(int id, Vector2 at, bool isDown) => touches.Add((id, at, isDown));

    public void Scroll(float notches) => nextScroll += notches;

    public void Type(string text) => nextTyped += text;

    /// <summary>A tap shorter than a frame still counts as down for one.</summary>
    public bool IsDown(Key key) => ((down | wentDown) & Bit(key)) != 0;

    public bool WentDown(Key key) => (wentDown & Bit(key)) != 0;

    internal FingerPhase? PhaseOf(int id) => IndexOf(id) is var i and >= 0 ? Fingers[i].Phase : null;

    protected internal override void BeginFrame()
    {
        (wentDown, pressed) = (pressed, 0);
        (PointerMoved, Pointer) = (nextPointer - Pointer, nextPointer);
        (Scrolled, nextScroll) = (nextScroll, 0);
        (Typed, nextTyped) = (nextTyped, "");
        MoveFingers();
        keyHorizontal = Ease(keyHorizontal, Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left));
        Vertical = Ease(Vertical, Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down));
        keyTilt = Ease(keyTilt, Pull(Key.E, Key.None) - Pull(Key.Q, Key.None));
    }

    void MoveFingers()
    {
        Fingers.RemoveAll(static finger => finger.Phase == FingerPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++)
        {
            var at = Fingers[i].Id == 0 ? Pointer : Fingers[i].Position;
            Fingers[i] = new(Fingers[i].Id, at, at - Fingers[i].Position, FingerPhase.Held);
        }

        // A finger changes phase once a frame, so the rest of a very quick click waits for the next.
        var taken = 0;
        for (; taken < touches.Count; taken++)
        {
            var (id, at, isDown) = touches[taken];
            var index = IndexOf(id);
            if (index >= 0 && Fingers[index].Phase != FingerPhase.Held)
                break;
            if (isDown && index < 0)
                Fingers.Add(new(id, at, default, FingerPhase.Began));
            else if (!isDown && index >= 0)
                Fingers[index] = Fingers[index] with { Position = at, Phase = FingerPhase.Ended };
        }
        touches.RemoveRange(0, taken);
    }

    int IndexOf(int id)
    {
        for (var i = 0; i < Fingers.Count; i++)
            if (Fingers[i].Id == id)
                return i;
        return -1;
    }

    int Pull(Key one, Key other) => !IsTyping && (IsDown(one) || IsDown(other)) ? 1 : 0;

    /// <summary>The opposite key starts from the middle, so that counter-steering is quick.</summary>
    static float Ease(float value, int pull) =>
        Maths.Approach(value * pull < 0 ? 0 : value, pull, (pull == 0 ? AxisFall : AxisRise) * Clock.RealDelta);

    static float Stick(float position) => MathF.Sign(position) * Maths.Fraction(StickDeadZone, 1, MathF.Abs(position));

    static ulong Bit(Key key) => key == Key.None ? 0 : 1UL << (int)key;
}
