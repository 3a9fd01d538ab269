namespace Skirmora.Engine;

/// <summary>The mouse wheel turned over this object.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
