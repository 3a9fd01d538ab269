using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>One support item in the tower's popups: its badge, name, description and selected mark.</summary>
public class ItemSupportPCMode : Behaviour
{
    public ItemPCMode item;
    public Image imgIcon;
    public Text txtItem;
    /// <summary>Optional: the compact entries of the ready popup show no description.</summary>
    public Text txtDes;
    public GameObject objSelected;
    public GameObject objArrow;

    public void _Init(ItemPCMode _item)
    {
        OnDeselected();
        item = _item;
        DataTowerMode tower = DataTowerMode.instance;
        ItemPCModeData record = tower && (int)_item < tower.lstItems.Count ? tower.lstItems[(int)_item] : null;
        if (imgIcon) imgIcon.sprite = record?.sprItem ?? TowerItemArt.Of(_item);
        if (txtItem) txtItem.text = Localized(record?.keyItem ?? _item.ToString());
        if (txtDes) txtDes.text = Localized(record?.keyDesItem ?? "");
    }

    private static string Localized(string key) =>
        LocalizationManager.instance && key.Length > 0 ? LocalizationManager.instance.GetLocalizedValue(key) : key;

    public void OnSelected() => Utils.SetActiveObject(objSelected, true);

    public void OnDeselected() => Utils.SetActiveObject(objSelected, false);
}
