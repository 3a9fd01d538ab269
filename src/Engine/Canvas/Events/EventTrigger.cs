namespace Skirmora.Engine;

/// <summary>
/// Lets any interface object answer pointer events through lists of callbacks, without a control of
/// its own (a plain image the fight buttons are drawn with, say).
/// </summary>
public sealed class EventTrigger : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IUpdateSelectedHandler
{
    public WidgetEvent<PointerEventData> onPointerDown = new();
    public WidgetEvent<PointerEventData> onPointerUp = new();
    public WidgetEvent<PointerEventData> onPointerClick = new();
    public WidgetEvent<PointerEventData> onPointerEnter = new();
    public WidgetEvent<PointerEventData> onPointerExit = new();

    /// <summary>Every frame while this object is the selected one (it becomes selected when pressed).</summary>
    public WidgetEvent<BaseEventData> onUpdateSelected = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        EventSystem.current?.SetSelectedGameObject(gameObject);
        onPointerDown.Invoke(eventData);
    }

    public void OnPointerUp(PointerEventData eventData) => onPointerUp.Invoke(eventData);
    public void OnPointerClick(PointerEventData eventData) => onPointerClick.Invoke(eventData);
    public void OnPointerEnter(PointerEventData eventData) => onPointerEnter.Invoke(eventData);
    public void OnPointerExit(PointerEventData eventData) => onPointerExit.Invoke(eventData);
    public void OnUpdateSelected(BaseEventData eventData) => onUpdateSelected.Invoke(eventData);

    protected internal override void OnCloned(CloneMap map)
    {
        onPointerDown = onPointerDown.Copy();
        onPointerUp = onPointerUp.Copy();
        onPointerClick = onPointerClick.Copy();
        onPointerEnter = onPointerEnter.Copy();
        onPointerExit = onPointerExit.Copy();
        onUpdateSelected = onUpdateSelected.Copy();
    }
}
