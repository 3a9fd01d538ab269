namespace Skirmora.Engine;

/// <summary>A press began that may become a drag of this object.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
