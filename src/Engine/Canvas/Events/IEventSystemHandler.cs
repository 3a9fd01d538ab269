namespace Skirmora.Engine;

/// <summary>Marks a component that the event system sends interface events to (enabled behaviours on active objects only).</summary>
public interface IEventSystemHandler
{
}
