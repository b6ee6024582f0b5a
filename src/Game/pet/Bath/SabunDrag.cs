/*
 * Moves its object to the mouse position in screen pixels, with z held at 0 and no camera
 * conversion, between a press and its release. OnMouseDown sets _dragging, and OnMouseDrag and
 * OnMouseUp do nothing without it.
 */
namespace Game.Pet;

/// <summary>A screen-space drag for the soap: follows the pointer's screen position while pressed.</summary>
public sealed class SabunDrag : Behaviour
{
    private bool _dragging;

    public void OnBeginDrag() => Debug.Log("Suruklemeye basladi");

    public void OnDrag()
    {
        var p = Input.mousePosition;
        transform.position = new Vector3(p.X, p.Y, 0f);
    }

    public void OnEndDrag() => Debug.Log("Suruklemeyi bıraktı");

    protected override void OnMouseDown()
    {
        _dragging = true;
        OnBeginDrag();
    }

    protected override void OnMouseDrag()
    {
        if (_dragging) OnDrag();
    }

    protected override void OnMouseUp()
    {
        if (!_dragging) return;
        _dragging = false;
        OnEndDrag();
    }
}
