using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Modes;

/// <summary>One map of the map picker (its <see cref="ID"/> is its place among the entries), or the picker's random entry.</summary>
public class ItemMap : Behaviour
{
    public int ID;
    public GameObject objSelected;
    public FormSelectMap formSelectMap;

    private FormSelectMap Picker => formSelectMap ? formSelectMap : formSelectMap = MenuManager.Instance?.formSelectMap;

    /// <summary>Chooses this map; the map already chosen does nothing, without a sound.</summary>
    public void _OnClickSelected()
    {
        FormSelectMap picker = Picker;
        if (!picker || ID == picker.IdSelect) return;
        SoundController.Instance?.PlaySoundClick();
        OpenHighlight();
        picker.SelectMap(ID);
    }

    public void OpenHighlight() => Utils.SetActiveObject(objSelected, true);

    public void OnDeselect() => Utils.SetActiveObject(objSelected, false);
}
