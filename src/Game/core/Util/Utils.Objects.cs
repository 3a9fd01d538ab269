using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>This part: small operations on scene objects.</summary>
public static partial class Utils
{
    /// <summary>Sets the object active or inactive when it exists; nothing when it is missing.</summary>
    public static void SetActiveObject(GameObject _obj, bool isActive)
    {
        if (_obj) _obj.SetActive(isActive);
    }

    /// <summary>Makes <paramref name="_child"/> a child of <paramref name="_parent"/> when both exist.</summary>
    public static void SetParent(GameObject _child, GameObject _parent)
    {
        if (_child && _parent) _child.transform.SetParent(_parent.transform);
    }

    /// <summary>Makes <paramref name="objChild"/> a child of <paramref name="objParent"/>.</summary>
    public static void Parent(GameObject objParent, GameObject objChild)
    {
        if (!objParent) throw new ArgumentNullException(nameof(objParent));
        if (!objChild) throw new ArgumentNullException(nameof(objChild));
        objChild.transform.SetParent(objParent.transform);
    }

    /// <summary>A new copy of the template at (posX, posY, 0) with no rotation.</summary>
    public static GameObject CreateObjectFromPrefab(GameObject prefab, float posX, float posY)
    {
        GameObject copy = EngineObject.Instantiate(prefab, new Vector3(posX, posY, 0f));
        copy.transform.localEulerAngles = Vector3.zero;
        return copy;
    }
}
