using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The base of a hero entry of a picker that the PvP lobby's entries build on: the hero's
/// catalogue index, whether the player owns it, its avatar (white when owned, black when not) with
/// a lock, and a selection mark. The operations a picker calls are virtual, in the order declared.
/// </summary>
public class ItemHeroBase : Behaviour, IHeroEntry
{
    public int ID;
    public bool isUnlock;
    public Image imgAvt;
    public GameObject objLock;
    public GameObject objSelected;
    /// <summary>The PvP lobby, for the entries that live on it.</summary>
    public IPvpLobby formPvp;

    int IHeroEntry.ID => ID;

    public virtual void _Init(int _id, bool _isUnlock)
    {
        ID = _id;
        isUnlock = _isUnlock;
        if (_isUnlock) Opened();
        else Locked();
    }

    public virtual void Opened()
    {
        if (imgAvt) imgAvt.color = Color.FromBytes(255, 255, 255, 255);
        Utils.SetActiveObject(objLock, false);
    }

    public virtual void _OnClickSelected() => Utils.SetActiveObject(objSelected, true);

    public virtual void OnSelectedFirst(bool _isOpen) { }

    public virtual void OnDeselected() => Utils.SetActiveObject(objSelected, false);

    public virtual void OnChangeState() { }

    public virtual void Locked()
    {
        if (imgAvt) imgAvt.color = Color.FromBytes(0, 0, 0, 255);
        Utils.SetActiveObject(objLock, true);
    }
}
