namespace Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>What a pointer handler is told: where the pointer is and was pressed, what it pressed, how far it moved.</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 pressPosition;
    public Vector2 delta;
    public PointerButton button;
    public int clickCount;
    public float clickTime;
    public bool dragging;
    public bool eligibleForClick;

    /// <summary>The object that took the press (the nearest click or down handler above what was hit).</summary>
    public GameObject? pointerPress;

    /// <summary>The object first hit by the press, before bubbling.</summary>
    public GameObject? pointerPressRaycast;

    /// <summary>The object that receives drag calls.</summary>
    public GameObject? pointerDrag;

    /// <summary>The object under the pointer now.</summary>
    public GameObject? pointerEnter;
}

public interface IEventSystemHandler { }

public interface IPointerDownHandler : IEventSystemHandler { void OnPointerDown(PointerEventData eventData); }

public interface IPointerUpHandler : IEventSystemHandler { void OnPointerUp(PointerEventData eventData); }

public interface IPointerClickHandler : IEventSystemHandler { void OnPointerClick(PointerEventData eventData); }

public interface IPointerEnterHandler : IEventSystemHandler { void OnPointerEnter(PointerEventData eventData); }

public interface IPointerExitHandler : IEventSystemHandler { void OnPointerExit(PointerEventData eventData); }

public interface IBeginDragHandler : IEventSystemHandler { void OnBeginDrag(PointerEventData eventData); }

public interface IDragHandler : IEventSystemHandler { void OnDrag(PointerEventData eventData); }

public interface IEndDragHandler : IEventSystemHandler { void OnEndDrag(PointerEventData eventData); }

/// <summary>Told when it stops being the selected control (input fields end their edit here).</summary>
public interface IDeselectHandler : IEventSystemHandler { void OnDeselect(); }

/// <summary>Told when it becomes the selected control.</summary>
public interface ISelectHandler : IEventSystemHandler { void OnSelect(); }

/// <summary>
/// The scene's event system: the selected control and the pointer's state as behaviours ask for them. The pointer
/// itself is processed by <see cref="UISystem"/> each frame before the behaviours' Update.
/// </summary>
public sealed class EventSystem : UIBehaviour
{
    public static EventSystem? current => EngineHost.Current.GetSystem<UISystem>()?.CurrentEventSystem;

    /// <summary>Pixels the pointer must move after a press before it counts as a drag.</summary>
    public int pixelDragThreshold = 10;

    public GameObject? currentSelectedGameObject => UIRuntime.Selected;

    public void SetSelectedGameObject(GameObject? selected) => UIRuntime.SetSelected(selected);

    /// <summary>Whether the pointer is over a UI element that catches it.</summary>
    public bool IsPointerOverGameObject() => UIRuntime.PointerOverUI;

    public bool IsPointerOverGameObject(int pointerId) => UIRuntime.PointerOverUI;

    protected override void OnEnable() => UIRuntime.AddEventSystem(this);

    protected override void OnDisable() => UIRuntime.RemoveEventSystem(this);
}
