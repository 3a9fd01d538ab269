using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Modes;

/// <summary>A saga's entry in the story map's saga row: open, locked, or selected (only an open saga can be).</summary>
public class ItemChapterSaga : Behaviour
{
    public GameObject objLock;
    public GameObject objSelected;
    public bool isUnlock;
    /// <summary>The saga's picture; the new-saga animation shows it.</summary>
    public Image imgSaga;

    public void Opened()
    {
        Utils.SetActiveObject(objLock, false);
        Utils.SetActiveObject(objSelected, false);
    }

    public void Locked()
    {
        Utils.SetActiveObject(objLock, true);
        Utils.SetActiveObject(objSelected, false);
    }

    public void Selected()
    {
        Utils.SetActiveObject(objSelected, true);
        Utils.SetActiveObject(objLock, false);
    }
}
