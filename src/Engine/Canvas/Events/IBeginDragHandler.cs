namespace Skirmora.Engine;

/// <summary>The pointer moved past the drag threshold while pressed over this object.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
