namespace Skirmora.Engine;

/// <summary>A press began over this object (the topmost handler of the hit object's branch gets it).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
