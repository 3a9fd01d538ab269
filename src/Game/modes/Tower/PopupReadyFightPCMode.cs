using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// Starts a continued tower run: the starting floor, the record and one random item for every item
/// floor already passed (floors 1, 3, 6, 10, 15 ...). A video draws them again; the player fights
/// from the starting floor or restarts at floor 1.
/// </summary>
public class PopupReadyFightPCMode : FormBase
{
    public Text txtCurrentStage, txtYourRecord;
    /// <summary>The row of entries, one per drawn item.</summary>
    public RectTransform rectGrid;
    /// <summary>Makes one entry under the row.</summary>
    public Func<RectTransform, ItemSupportPCMode> itemTemplate;
    public FormTowerMode lobby;

    public const float EntryWidth = 157f, EntryHeight = 66.7f;

    private static MenuManager Menu => MenuManager.Instance;

    public void _Init()
    {
        if (txtCurrentStage) txtCurrentStage.text = FormTowerMode.StageText(VariableSystem.IndexFloorPowerChallenge);
        if (txtYourRecord) txtYourRecord.text = FormTowerMode.StageText(VariableSystem.IndexFloorSaved);
        Open();
        RandomizeItems();
    }

    /// <summary>One item per item floor below the starting floor, regeneration left out; hands the fight the sequence's place.</summary>
    public void RandomizeItems()
    {
        DataTowerMode tower = DataTowerMode.instance;
        if (!tower) return;
        tower.OnSetNotDetectRegen(false);
        if (rectGrid)
            for (int k = rectGrid.transform.childCount - 1; k >= 0; k--) EngineObject.Destroy(rectGrid.transform.GetChild(k).gameObject);
        int a = 0, c = 0;
        for (int i = 1; i < tower.floorCurrent; i++)
        {
            if (i == 1)
            {
                RandomItem();
                a = 1;
                c = 2;
            }
            else if (i == a + c)
            {
                tower.lvCheckShowItem = i;
                c += 1;
                tower.step = c;
                RandomItem();
                a = i;
            }
        }
        tower.OnSetNotDetectRegen(true);
        CreateListItem();
    }

    public void RandomItem()
    {
        DataTowerMode tower = DataTowerMode.instance;
        ItemPCMode item = tower.PickSingleItem().item;
        tower.AddItem(item);
        if (item >= ItemPCMode.Bloodthirst) tower.arrProps[(int)item] = 0f;
    }

    public void CreateListItem()
    {
        DataTowerMode tower = DataTowerMode.instance;
        if (!rectGrid || itemTemplate is null || !tower) return;
        foreach (ItemPCModeData carried in tower.lstItemsCurrent)
        {
            ItemSupportPCMode entry = itemTemplate(rectGrid);
            entry.transform.localScale = Vector2.one;
            entry._Init(carried.item);
        }
        rectGrid.sizeDelta = new Vector2(EntryWidth * tower.lstItemsCurrent.Count, EntryHeight);
    }

    public void _OnClickWatchAds()
    {
        PlaySoundClick();
        QX_Interface.current?.ShowRewardAds(CallbackWatchAds, "ReRandommizePowerMode", VariableSystem.LevelMax);
    }

    public void CallbackWatchAds()
    {
        DataTowerMode tower = DataTowerMode.instance;
        if (!tower) return;
        tower.lstItemsCurrent = new List<ItemPCModeData>();
        FormTowerMode.RestoreArrProbs();
        RandomizeItems();
    }

    public void _OnClickFightNow()
    {
        PlaySoundClick();
        if (Menu) Menu.formSelectHeroStory.Open();
        Close();
    }

    public void _OnRestart()
    {
        PlaySoundClick();
        VariableSystem.IndexFloorPowerChallenge = 1;
        DataTowerMode tower = DataTowerMode.instance;
        if (tower)
        {
            tower._Init(false);
            // The items drawn were the continued run's: a run from floor 1 earns its own, from a full pool.
            tower.lstItemsCurrent = new List<ItemPCModeData>();
            FormTowerMode.RestoreArrProbs();
            tower.lvCheckShowItem = 0;
            tower.step = 1;
        }
        if (Menu) Menu.formSelectHeroStory.Open();
        Close();
        lobby?.Close();
    }
}
