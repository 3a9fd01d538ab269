using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>A message on the notification bus: who sent it, its name (also the name of the operation called on observers) and an optional payload.</summary>
public sealed class Notification
{
    public Component sender;
    public string name;
    public Dictionary<object, object> data;

    public Notification(Component aSender, string aName) : this(aSender, aName, null) { }

    public Notification(Component aSender, string aName, Dictionary<object, object> aData)
    {
        sender = aSender;
        name = aName;
        data = aData ?? new Dictionary<object, object>();
    }
}
