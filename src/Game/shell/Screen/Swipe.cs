namespace Game.Shell;

/// <summary>
/// Turns pointer and touch drags into tap and swipe flags, valid for the frame that set them. A drag longer than
/// 125 pixels is one swipe, in its main direction; the drag then ends, so one drag gives one swipe.
/// </summary>
public class Swipe : Behaviour
{
    public const float Threshold = 125f;

    public bool tap, swipeLeft, swipeRight, swipeUp, swipeDown, isDraging;
    public Vector2 startTouch, swipeDelta;

    public bool Tap => tap;
    public bool SwipeLeft => swipeLeft;
    public bool SwipeRight => swipeRight;
    public bool SwipeUp => swipeUp;
    public bool SwipeDown => swipeDown;
    public Vector2 SwipeDelte => swipeDelta;

    protected override void Update()
    {
        tap = swipeLeft = swipeRight = swipeUp = swipeDown = false;

        if (Input.GetMouseButtonDown(0))
        {
            tap = true;
            isDraging = true;
            startTouch = Pointer();
        }
        else if (Input.GetMouseButtonUp(0))
        {
            Reset();
        }

        if (Input.touchCount > 0)
        {
            var touch = Input.GetTouch(0);
            if (touch.phase == TouchPhase.Began)
            {
                tap = true;
                isDraging = true;
                startTouch = touch.position;
            }
            else if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                Reset();
            }
        }

        swipeDelta = Vector2.Zero;
        if (isDraging)
        {
            if (Input.touchCount > 0) swipeDelta = Input.GetTouch(0).position - startTouch;
            else if (Input.GetMouseButton(0)) swipeDelta = Pointer() - startTouch;
        }

        if (swipeDelta.Length() > Threshold)
        {
            float x = swipeDelta.X, y = swipeDelta.Y;
            if (MathF.Abs(x) > MathF.Abs(y))
            {
                if (x < 0) swipeLeft = true;
                else swipeRight = true;
            }
            else
            {
                if (y < 0) swipeDown = true;
                else swipeUp = true;
            }
            Reset();
        }
    }

    /// <summary>Ends the drag and forgets where it started.</summary>
    public void Reset()
    {
        startTouch = swipeDelta = Vector2.Zero;
        isDraging = false;
    }

    private static Vector2 Pointer()
    {
        var p = Input.mousePosition;
        return new Vector2(p.X, p.Y);
    }
}
