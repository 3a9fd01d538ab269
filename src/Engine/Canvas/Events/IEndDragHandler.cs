namespace Skirmora.Engine;

/// <summary>The drag of this object ended.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
