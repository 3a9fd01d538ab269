using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>Finds a direct child of its object by name.</summary>
public sealed class HandlerObject : Behaviour
{
    /// <summary>The first direct child whose name equals <paramref name="name"/> exactly, or null.</summary>
    public GameObject FindChildByName(string name)
    {
        foreach (Transform child in transform.Children)
            if (child && child.name == name) return child.gameObject;
        return null;
    }
}
