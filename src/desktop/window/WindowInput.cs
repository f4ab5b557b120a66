using Raylib_cs;

namespace Zephrana.Desktop;

/// <summary>Passes mouse, keys and the first game pad on to the engine.</summary>
sealed class WindowInput
{
    static readonly (Key Key, KeyboardKey Source)[] Keys =
    [
        .. Enum.GetValues<Key>()
            .Where(key => key != Key.None && Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
        (Key.Shift, KeyboardKey.LeftShift),
    ];

    static readonly (Key Key, GamepadButton Source)[] Buttons =
    [
        (Key.PadSouth, GamepadButton.RightFaceDown),
        (Key.PadEast, GamepadButton.RightFaceRight),
        (Key.PadWest, GamepadButton.RightFaceLeft),
        (Key.PadNorth, GamepadButton.RightFaceUp),
        (Key.PadStart, GamepadButton.MiddleRight),
        (Key.PadUp, GamepadButton.LeftFaceUp),
        (Key.PadDown, GamepadButton.LeftFaceDown),
        (Key.PadLeft, GamepadButton.LeftFaceLeft),
        (Key.PadRight, GamepadButton.LeftFaceRight),
        (Key.PadLeftBumper, GamepadButton.LeftTrigger1),
        (Key.PadRightBumper, GamepadButton.RightTrigger1),
        (Key.PadLeftTrigger, GamepadButton.LeftTrigger2),
        (Key.PadRightTrigger, GamepadButton.RightTrigger2),
    ];

    readonly WindowKeys windowKeys = new();
    bool isPressed;

    /// <summary>How often F11 or Alt+Enter was pressed since this was last asked.</summary>
    public int TakeSwitches() => windowKeys.TakeSwitches();

    public void Poll(InputFeed feed)
    {
        ArmClickTrap();
        Raylib.PollInputEvents();
        ReadMouse(feed);
        ReadKeys(feed);
        ReadPad(feed);
    }

    // Raylib keeps only a button's last state, and so loses a click that begins and ends between two frames. But any
    // release also clears the touch state that shadows the button: set beforehand, it shows that there was one.
    static unsafe void ArmClickTrap()
    {
        const uint TouchDown = 15;
        var touch = stackalloc uint[6] { 0, TouchDown, (uint)MouseButton.Left, 0, 0, 0 };
        Raylib.PlayAutomationEvent(*(AutomationEvent*)touch);
    }

    void ReadMouse(InputFeed feed)
    {
        var pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        feed.MovePointer(Raylib.GetMousePosition() * pixelsPerPoint);
        feed.Scroll(Raylib.GetMouseWheelMove());

        bool isUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        var wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        if (!isPressed && (!isUp || wasReleased))
            feed.SetPointerButton(isPressed = true);
        if (isPressed && isUp)
            feed.SetPointerButton(isPressed = false);
    }

    void ReadKeys(InputFeed feed)
    {
        // The queue also has the taps that were over within one frame, in the order they went down.
        while (Raylib.GetKeyPressed() is var pressed and not 0)
            if (IsForGame((KeyboardKey)pressed))
                foreach (var (key, source) in Keys)
                    if (pressed == (int)source)
                        feed.SetKey(key, true);
        // Let go and pressed again below, so that a held backspace goes on deleting.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            feed.SetKey(Key.Backspace, false);
        foreach (var (key, source) in Keys)
            feed.SetKey(key, Raylib.IsKeyDown(source) && !(key == Key.Enter && windowKeys.HasEnter));
        windowKeys.EndFrame(IsAltDown, Raylib.IsKeyDown(KeyboardKey.Enter));
        while (Raylib.GetCharPressed() is var typed and not 0)
            if (feed.IsTyping)
                feed.Type(char.ConvertFromUtf32(typed));
    }

    /// <summary>Tells the window of each key as it goes down. F11 and Alt+Enter are its own: they never reach the game.</summary>
    bool IsForGame(KeyboardKey pressed)
    {
        switch (pressed)
        {
            case KeyboardKey.LeftAlt or KeyboardKey.RightAlt:
                windowKeys.AltWentDown();
                return true;
            case KeyboardKey.F11:
                windowKeys.F11WentDown();
                return false;
            case KeyboardKey.Enter:
                return windowKeys.EnterWentDown();
            default:
                return true;
        }
    }

    static bool IsAltDown => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    static void ReadPad(InputFeed feed)
    {
        bool hasPad = Raylib.IsGamepadAvailable(0);
        foreach (var (key, source) in Buttons)
            feed.SetKey(key, hasPad && Raylib.IsGamepadButtonDown(0, source));
        feed.LeftStick = hasPad ? Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX) : 0;
        feed.RightStick = hasPad ? Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX) : 0;
    }
}
