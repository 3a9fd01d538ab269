namespace Skirmora.Engine;

/// <summary>The press that went down on this object ended, wherever the pointer now is.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
