namespace Skirmora.Engine;

/// <summary>Called every frame while this object is the selected one.</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
