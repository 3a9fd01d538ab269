namespace Skirmora.Engine;

/// <summary>A press went down and came up on this object without turning into someone else's drag.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
