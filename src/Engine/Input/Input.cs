/*
 * Static access to the input of whichever host is current, for game code that holds no host
 * reference. Each call looks up EngineHost.Current again and reads its InputState, so results
 * change with the host entered and hold for the frame that BeginFrame last built.
 */
namespace Engine;

/// <summary>Pointer, touch and keys of the running host. Positions are logical screen pixels, origin bottom left, y up.</summary>
public static class Input
{
    private static InputState S => EngineHost.Current.input;

    public static Vector3 mousePosition
    {
        get
        {
            var p = S.MousePosition;
            return new Vector3(p.X, p.Y, 0f);
        }
    }

    public static Vector2 mouseScrollDelta => new(0f, S.ScrollDelta);
    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);
    public static bool GetKey(KeyCode key) => S.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => S.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.GetKeyUp(key);
    public static bool anyKeyDown => S.AnyKeyDown;
    public static string inputString => S.InputString;
    public static int touchCount => S.TouchCount;
    public static Touch GetTouch(int index) => S.GetTouch(index);
    /// <summary>
    /// Stays false even though touchCount and GetTouch report button 0 of the mouse as a touch.
    /// </summary>
    public static bool touchSupported => false;
    public static bool mousePresent => true;
    public static bool multiTouchEnabled { get; set; }
}
