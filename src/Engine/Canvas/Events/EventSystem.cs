namespace Skirmora.Engine;

/// <summary>
/// Turns the pointers (the mouse, or the fingers when the screen is touched) into interface
/// events, once per frame before the behaviours' updates. An event goes to the topmost raycast
/// target under the pointer (the last drawn, on the canvas with the highest sorting order), or to
/// the first of its parents that handles it. Inactive objects, disabled behaviours, targets under a
/// canvas group that does not block raycasts and targets clipped away by a mask get nothing.
/// It also keeps the selected object (the control with keyboard focus).
/// </summary>
public sealed class EventSystem
{
    private const int MousePointerId = -1;
    private const float DoubleClickSeconds = 0.3f;

    private readonly CanvasSystem owner;
    private readonly Dictionary<int, PointerEventData> pointers = new();
    private readonly List<int> finished = new();
    private readonly List<Graphic> hits = new();
    private readonly BaseEventData selectionData = new();
    private bool selecting;

    internal EventSystem(CanvasSystem owner) => this.owner = owner;

    /// <summary>The running host's event system, or null when no host runs.</summary>
    public static EventSystem current => CanvasSystem.Active?.events;

    /// <summary>How far (screen pixels) a press must move before it becomes a drag.</summary>
    public int pixelDragThreshold = 10;

    public GameObject currentSelectedGameObject { get; private set; }

    /// <summary>Makes <paramref name="selected"/> the selected object (null for none), telling the old and the new one.</summary>
    public void SetSelectedGameObject(GameObject selected)
    {
        if (selecting) return;
        if (selected == currentSelectedGameObject) return;
        selecting = true;
        try
        {
            GameObject old = currentSelectedGameObject;
            selectionData.Reset();
            EventDispatch.Execute<IDeselectHandler, BaseEventData>(old, selectionData, static (h, d) => h.OnDeselect(d));
            currentSelectedGameObject = selected;
            selectionData.Reset();
            EventDispatch.Execute<ISelectHandler, BaseEventData>(selected, selectionData, static (h, d) => h.OnSelect(d));
        }
        finally { selecting = false; }
    }

    /// <summary>Whether the mouse or any finger is over a raycast target of the interface.</summary>
    public bool IsPointerOverGameObject()
    {
        foreach (PointerEventData p in pointers.Values)
            if (p.pointerCurrentRaycast) return true;
        return false;
    }

    public bool IsPointerOverGameObject(int pointerId) => pointers.TryGetValue(pointerId, out PointerEventData p) && p.pointerCurrentRaycast;

    /// <summary>The raycast targets under a screen point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<GameObject> results)
    {
        results.Clear();
        CanvasRaycaster.Raycast(owner.Layers, screenPoint, hits);
        foreach (Graphic g in hits) results.Add(g.gameObject);
    }

    /// <summary>The topmost raycast target under a screen point, or null.</summary>
    public GameObject RaycastTop(Vector2 screenPoint)
    {
        CanvasRaycaster.Raycast(owner.Layers, screenPoint, hits);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }

    // ---- per frame -----------------------------------------------------------------------

    internal void Process()
    {
        if (currentSelectedGameObject is not null && !currentSelectedGameObject) currentSelectedGameObject = null;
        // An ad or purchase panel over the window takes the pointer; nothing under it is clicked.
        if (GameHost.Existing<OverlaySystem>()?.IsBlockingInput == true) return;
        if (Input.touchCount > 0) ProcessTouches();
        else if (Input.mousePresent) ProcessMouse();
        SendUpdateSelected();
    }

    private void ProcessMouse()
    {
        PointerEventData data = Pointer(MousePointerId);
        bool down = Input.GetMouseButtonDown(0), up = Input.GetMouseButtonUp(0);
        Move(data, new Vector2(Input.mousePosition.x, Input.mousePosition.y));
        UpdateHover(data, data.pointerCurrentRaycast);
        if (down) Press(data);
        if (data.pointerPress || data.pointerDrag) Drag(data);
        if (up) Release(data);
        Vector2 wheel = Input.mouseScrollDelta;
        if (wheel.sqrMagnitude > 0f && data.pointerCurrentRaycast)
        {
            data.Reset();
            data.scrollDelta = wheel;
            EventDispatch.ExecuteHierarchy<IScrollHandler, PointerEventData>(data.pointerCurrentRaycast, data, static (h, d) => h.OnScroll(d));
        }
        data.scrollDelta = Vector2.zero;
    }

    private void ProcessTouches()
    {
        // The mouse pointer leaves while fingers are down (desktops report touches as mouse moves too).
        if (pointers.TryGetValue(MousePointerId, out PointerEventData mouse))
        {
            UpdateHover(mouse, null);
            pointers.Remove(MousePointerId);
        }
        finished.Clear();
        for (int i = 0; i < Input.touchCount; i++)
        {
            Touch t = Input.GetTouch(i);
            PointerEventData data = Pointer(t.fingerId);
            Move(data, t.position);
            bool ended = t.phase is TouchPhase.Ended or TouchPhase.Canceled;
            UpdateHover(data, ended ? data.pointerEnter : data.pointerCurrentRaycast);
            if (t.phase == TouchPhase.Began) Press(data);
            if (data.pointerPress || data.pointerDrag) Drag(data);
            if (ended)
            {
                Release(data);
                UpdateHover(data, null);
                finished.Add(t.fingerId);
            }
        }
        foreach (int id in finished) pointers.Remove(id);
    }

    private PointerEventData Pointer(int id)
    {
        if (!pointers.TryGetValue(id, out PointerEventData data))
        {
            data = new PointerEventData(id);
            pointers[id] = data;
        }
        return data;
    }

    private void Move(PointerEventData data, Vector2 position)
    {
        data.delta = position - data.position;
        data.position = position;
        data.pointerCurrentRaycast = RaycastTop(position);
    }

    private void Press(PointerEventData data)
    {
        GameObject target = data.pointerCurrentRaycast;
        data.Reset();
        data.eligibleForClick = true;
        data.delta = Vector2.zero;
        data.dragging = false;
        data.useDragThreshold = true;
        data.pressPosition = data.position;

        // Pressing anything other than the selected control takes the selection away from it.
        if (EventDispatch.GetHandler<ISelectHandler>(target) != currentSelectedGameObject) SetSelectedGameObject(null);

        GameObject pressed = EventDispatch.ExecuteHierarchy<IPointerDownHandler, PointerEventData>(target, data, static (h, d) => h.OnPointerDown(d));
        pressed ??= EventDispatch.GetHandler<IPointerClickHandler>(target);
        float now = Time.unscaledTime;
        data.clickCount = pressed is not null && pressed == data.pointerPress && now - data.clickTime < DoubleClickSeconds ? data.clickCount + 1 : 1;
        data.clickTime = now;
        data.pointerPress = pressed;
        data.rawPointerPress = target;
        data.pointerDrag = EventDispatch.GetHandler<IDragHandler>(target);
        if (data.pointerDrag is not null)
            EventDispatch.Execute<IInitializePotentialDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private void Drag(PointerEventData data)
    {
        if (!data.pointerDrag) { data.pointerDrag = null; return; }
        if (!data.dragging)
        {
            float moved = (data.position - data.pressPosition).magnitude;
            if (data.useDragThreshold && moved < pixelDragThreshold) return;
            data.Reset();
            EventDispatch.Execute<IBeginDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnBeginDrag(d));
            data.dragging = true;
        }
        // A drag that belongs to someone else (a list under a button) takes the press from the button.
        if (data.pointerPress is not null && data.pointerPress != data.pointerDrag)
        {
            data.Reset();
            EventDispatch.Execute<IPointerUpHandler, PointerEventData>(data.pointerPress, data, static (h, d) => h.OnPointerUp(d));
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        if (data.IsPointerMoving() && data.pointerDrag)
        {
            data.Reset();
            EventDispatch.Execute<IDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnDrag(d));
        }
    }

    private void Release(PointerEventData data)
    {
        GameObject pressed = data.pointerPress;
        data.Reset();
        if (pressed is not null)
            EventDispatch.Execute<IPointerUpHandler, PointerEventData>(pressed, data, static (h, d) => h.OnPointerUp(d));
        GameObject clickHandler = EventDispatch.GetHandler<IPointerClickHandler>(data.pointerCurrentRaycast);
        if (pressed is not null && pressed == clickHandler && data.eligibleForClick)
        {
            data.Reset();
            EventDispatch.Execute<IPointerClickHandler, PointerEventData>(pressed, data, static (h, d) => h.OnPointerClick(d));
        }
        if (data.pointerDrag is not null && data.dragging)
        {
            data.Reset();
            EventDispatch.Execute<IEndDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnEndDrag(d));
        }
        data.eligibleForClick = false;
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
    }

    /// <summary>Sends exit to the objects the pointer left and enter to those it came over (common parents get neither).</summary>
    private static void UpdateHover(PointerEventData data, GameObject now)
    {
        if (now is not null && !now) now = null;
        if (now == data.pointerEnter && now is not null) return;
        List<GameObject> hovered = data.hoveredList;
        if (now is null)
        {
            for (int i = hovered.Count - 1; i >= 0; i--)
            {
                data.Reset();
                EventDispatch.Execute<IPointerExitHandler, PointerEventData>(hovered[i], data, static (h, d) => h.OnPointerExit(d));
            }
            hovered.Clear();
            data.pointerEnter = null;
            return;
        }
        Transform common = CommonParent(data.pointerEnter, now);
        if (data.pointerEnter is not null)
        {
            for (Transform t = data.pointerEnter.transform; t is not null && t != common; t = t.parent)
            {
                data.Reset();
                EventDispatch.Execute<IPointerExitHandler, PointerEventData>(t.gameObject, data, static (h, d) => h.OnPointerExit(d));
                hovered.Remove(t.gameObject);
            }
        }
        hovered.RemoveAll(static g => !g);
        data.pointerEnter = now;
        for (Transform t = now.transform; t is not null && t != common; t = t.parent)
        {
            data.Reset();
            EventDispatch.Execute<IPointerEnterHandler, PointerEventData>(t.gameObject, data, static (h, d) => h.OnPointerEnter(d));
            hovered.Add(t.gameObject);
        }
    }

    private static Transform CommonParent(GameObject a, GameObject b)
    {
        if (a is null || b is null || !a || !b) return null;
        for (Transform t = a.transform; t is not null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t;
        return null;
    }

    private void SendUpdateSelected()
    {
        GameObject selected = currentSelectedGameObject;
        if (selected is null || !selected.activeInHierarchy) return;
        selectionData.Reset();
        EventDispatch.Execute<IUpdateSelectedHandler, BaseEventData>(selected, selectionData, static (h, d) => h.OnUpdateSelected(d));
    }
}
