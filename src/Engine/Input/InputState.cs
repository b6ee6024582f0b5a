/*
 * Turns raw events into one frame's picture of pointer, buttons, keys, typed text, scroll and a
 * single touch. Enqueue collects events; BeginFrame clears the last frame's edges, drains the
 * queue in arrival order, then works out the deltas and calls UpdateTouch. It has to run before a
 * frame's readers, since they see only what it left behind. The lock covers the queue and the
 * carried events; the getters read the other state without it.
 */
using System.Text;

namespace Engine;

/// <summary>
/// The host's input for the current frame, built from the events queued since the last frame. A frame takes at most
/// one press and one release of each button or key, so a quick click is seen as a press on one frame and a release on
/// the next, as a player's finger would be.
/// </summary>
public sealed class InputState
{
    private readonly List<InputEvent> _queue = new(32);
    /// <summary>
    /// Events put off to the next frame while the queue is drained; a field, so its storage is
    /// reused.
    /// </summary>
    private readonly List<InputEvent> _carry = new(8);
    private readonly object _lock = new();
    /// <summary>
    /// Indexed by button, 0 to 2. Held lasts from press to release, while down and up last one
    /// frame.
    /// </summary>
    private readonly bool[] _held = new bool[3];
    private readonly bool[] _down = new bool[3];
    private readonly bool[] _up = new bool[3];
    private readonly HashSet<KeyCode> _keysHeld = new();
    private readonly HashSet<KeyCode> _keysDown = new();
    private readonly HashSet<KeyCode> _keysUp = new();
    private readonly StringBuilder _typed = new();
    private Vector2 _lastTouchPos;
    private Touch _touch;
    private bool _touchActive;

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float ScrollDelta { get; private set; }
    public string InputString { get; private set; } = "";
    public bool AnyKeyDown { get; private set; }

    /// <summary>Queues an event for the next frame; safe from any thread.</summary>
    public void Enqueue(InputEvent e)
    {
        lock (_lock) _queue.Add(e);
    }

    internal void BeginFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
        _keysDown.Clear();
        _keysUp.Clear();
        _typed.Clear();
        ScrollDelta = 0f;
        var before = MousePosition;
        bool pressedThisFrame = false, releasedThisFrame = false;

        lock (_lock)
        {
            _carry.Clear();
            bool blocked = false;
            foreach (var e in _queue)
            {
                // Once one event is put off, all later ones wait too, moves and characters
                // included, so their order is kept. Down, move, up, move gives the down and first
                // move in this frame, the up and last move in the next.
                if (blocked) { _carry.Add(e); continue; }
                switch (e.Kind)
                {
                    case InputEventKind.PointerMove:
                        MousePosition = e.Position;
                        break;
                    case InputEventKind.PointerDown:
                        // Either edge of this button already seen in the frame puts the press off.
                        // The break leaves only the switch; the flag makes the loop carry the
                        // rest.
                        if (_down[e.Button] || _up[e.Button]) { blocked = true; _carry.Add(e); break; }
                        MousePosition = e.Position;
                        _down[e.Button] = true;
                        _held[e.Button] = true;
                        if (e.Button == 0) pressedThisFrame = true;
                        break;
                    case InputEventKind.PointerUp:
                        if (_down[e.Button] || _up[e.Button]) { blocked = true; _carry.Add(e); break; }
                        MousePosition = e.Position;
                        _up[e.Button] = true;
                        _held[e.Button] = false;
                        if (e.Button == 0) releasedThisFrame = true;
                        break;
                    case InputEventKind.KeyDown:
                        if (_keysDown.Contains(e.Key) || _keysUp.Contains(e.Key)) { blocked = true; _carry.Add(e); break; }
                        // Add returns false for a key already held, so a repeated key down raises
                        // no new press.
                        if (_keysHeld.Add(e.Key)) _keysDown.Add(e.Key);
                        break;
                    case InputEventKind.KeyUp:
                        if (_keysDown.Contains(e.Key) || _keysUp.Contains(e.Key)) { blocked = true; _carry.Add(e); break; }
                        // Only a key known to be held can be released; after ConsumeKeyDown or
                        // Reset its release raises no key-up.
                        if (_keysHeld.Remove(e.Key)) _keysUp.Add(e.Key);
                        break;
                    case InputEventKind.Char:
                        _typed.Append(e.Char);
                        break;
                    case InputEventKind.Scroll:
                        ScrollDelta += e.Scroll;
                        break;
                }
            }
            _queue.Clear();
            // Carried events go back first, ahead of those enqueued once the lock is free.
            _queue.AddRange(_carry);
        }

        // Net movement over the frame: starting at x 10, moves to 14 and then 12 give 2.
        MouseDelta = MousePosition - before;
        InputString = _typed.Length == 0 ? "" : _typed.ToString();
        AnyKeyDown = _keysDown.Count > 0 || _down[0] || _down[1] || _down[2];
        UpdateTouch(pressedThisFrame, releasedThisFrame);
    }

    /// <summary>
    /// Button 0 drives the touch: Began on the press, Moved or Stationary while held, Ended for one
    /// frame, then gone. Press and release cannot both be true, because BeginFrame puts the second
    /// edge off.
    /// </summary>
    private void UpdateTouch(bool pressed, bool released)
    {
        if (pressed)
        {
            _touchActive = true;
            _touch = new Touch { fingerId = 0, position = MousePosition, deltaPosition = Vector2.Zero, phase = TouchPhase.Began, tapCount = 1 };
        }
        else if (released && _touchActive)
        {
            _touch.deltaPosition = MousePosition - _lastTouchPos;
            _touch.position = MousePosition;
            _touch.phase = TouchPhase.Ended;
        }
        else if (_touchActive && _touch.phase == TouchPhase.Ended)
        {
            _touchActive = false;
        }
        else if (_touchActive)
        {
            _touch.deltaPosition = MousePosition - _lastTouchPos;
            _touch.position = MousePosition;
            _touch.phase = _touch.deltaPosition == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        // Updated on frames without a touch as well, so each delta is measured from the previous
        // frame.
        _lastTouchPos = MousePosition;
    }

    /// <summary>
    /// The cast turns a negative index into a huge one, so a single comparison rejects both ends
    /// and yields false.
    /// </summary>
    public bool GetMouseButton(int b) => (uint)b < 3 && _held[b];
    public bool GetMouseButtonDown(int b) => (uint)b < 3 && _down[b];
    public bool GetMouseButtonUp(int b) => (uint)b < 3 && _up[b];

    public bool GetKey(KeyCode k) => k switch
    {
        KeyCode.Mouse0 => _held[0],
        KeyCode.Mouse1 => _held[1],
        KeyCode.Mouse2 => _held[2],
        _ => _keysHeld.Contains(k),
    };

    public bool GetKeyDown(KeyCode k) => k switch
    {
        KeyCode.Mouse0 => _down[0],
        KeyCode.Mouse1 => _down[1],
        KeyCode.Mouse2 => _down[2],
        _ => _keysDown.Contains(k),
    };

    public bool GetKeyUp(KeyCode k) => k switch
    {
        KeyCode.Mouse0 => _up[0],
        KeyCode.Mouse1 => _up[1],
        KeyCode.Mouse2 => _up[2],
        _ => _keysUp.Contains(k),
    };

    /// <summary>Hides this frame's press of a key from everything that reads input later (an overlay took it).</summary>
    public bool ConsumeKeyDown(KeyCode k)
    {
        if (!_keysDown.Remove(k)) return false;
        // Without this the key would still read as held, and its release would raise a key-up.
        _keysHeld.Remove(k);
        AnyKeyDown = _keysDown.Count > 0 || _down[0] || _down[1] || _down[2];
        return true;
    }

    public int TouchCount => _touchActive ? 1 : 0;

    public Touch GetTouch(int index)
    {
        // Ended still counts as active, so the touch can be read on its release frame; check
        // TouchCount first.
        if (index != 0 || !_touchActive) throw new ArgumentOutOfRangeException(nameof(index), "No touch with that index.");
        return _touch;
    }

    /// <summary>Forgets everything held (the window lost focus, or a test starts afresh).</summary>
    public void Reset()
    {
        Array.Clear(_held);
        _keysHeld.Clear();
        _touchActive = false;
        // Carried events wait in this same queue, so they are dropped too.
        lock (_lock) _queue.Clear();
    }
}
