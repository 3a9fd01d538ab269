using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The split tab: one soul becomes two of the kind below, always; "split all" splits every soul of
/// the kind held when it was chosen. The lowest kind cannot be split.
/// </summary>
public class FormSplitSouls : FormBase
{
    public bool isSplit;
    public int idItemSelected = -1;
    public SoulsID soulsMergeCurrent;
    public SoulsID soulsResult;
    /// <summary>Twice the souls held when the kind was chosen.</summary>
    public int soulsAdd;
    public ItemSoulMerge[] arrItemSouls = Array.Empty<ItemSoulMerge>();
    public ItemSoulCombine itemCombine;
    public ItemSoulCombine itemResult1, itemResult2;
    public Text txtMaxMerge;
    public List<ItemSoulPack> lstItemData = new();

    /// <summary>The souls host whose <see cref="FormSoulManager.AddGift"/> adds the split souls.</summary>
    public FormSoulManager host;

    public override void Open()
    {
        _Init();
        base.Open();
    }

    public void _Init()
    {
        itemCombine?.OnClear();
        itemResult1?.OnClear();
        itemResult2?.OnClear();
        if (txtMaxMerge) txtMaxMerge.text = "(0)";
        idItemSelected = -1;
        GenSoulsHave();
    }

    public void GenSoulsHave() => SoulStock.GenSoulsHave(lstItemData, arrItemSouls);

    public void _OnClickChooseItem(int _id)
    {
        ItemSoulMerge slot = SoulStock.Pressed(arrItemSouls, _id);
        if (!slot) return;
        PlaySoundClick();
        var kind = (SoulsID)slot.ID;
        if (kind == SoulsID.Soul1)
        {
            SoulNotice.Show(Key.CannotSplitSoul1);
            return;
        }
        if (isSplit && idItemSelected == _id) return;

        GenSoulsHave();
        idItemSelected = _id;
        isSplit = true;
        soulsMergeCurrent = kind;
        soulsResult = kind - 1;
        itemCombine?.OnCheckCombine(kind);
        itemResult1?.OnCheckCombine(soulsResult);
        itemResult2?.OnCheckCombine(soulsResult);
        int held = VariableSystem.GetCountSouls(kind);
        soulsAdd = 2 * held;
        arrItemSouls[_id].ShowCount(held - 1);
        if (txtMaxMerge) txtMaxMerge.text = "(" + held + ")";
    }

    /// <summary>Splits one soul (<paramref name="_isNormal"/>) or every soul of the chosen kind.</summary>
    public void _OnClickSplit(bool _isNormal)
    {
        PlaySoundClick();
        if (!isSplit) return;
        isSplit = false;
        int gift = _isNormal ? 2 : soulsAdd;
        int spend = _isNormal ? 1 : soulsAdd / 2;
        host?.AddGift((int)soulsResult, gift, true);
        VariableSystem.SpendSouls(soulsMergeCurrent, spend);
        _Init();
    }
}
