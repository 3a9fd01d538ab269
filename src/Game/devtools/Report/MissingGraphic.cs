using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>One row of a resource report: an object whose graphic is missing, with the kind and name looked for.</summary>
public sealed class MissingGraphic
{
    public Transform Object;
    public string type;
    public string name;
}
