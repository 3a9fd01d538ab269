using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The merge tab: two souls of one kind become one of the next kind with the chance of the kind
/// (<see cref="lstProbability"/>). A failed attempt costs one soul, a successful one two; the fast
/// merge tries every pair held when the kind was chosen. The top kind cannot be merged.
/// </summary>
public class FormMergeSoul : FormBase
{
    public bool isCombine;
    public int idItemSelected = -1;
    /// <summary>Pairs held when the kind was chosen.</summary>
    public int soulsAdd;
    /// <summary>The chosen kind's chance of success, in percent.</summary>
    public float probabilityCur;
    public SoulsID soulsMergeCurrent;
    public SoulsID soulsResult;
    public GameObject popupNotEnoughPiece;
    public ItemSoulMerge[] arrItemSouls = Array.Empty<ItemSoulMerge>();
    public ItemSoulCombine itemCombine1, itemCombine2, itemResult;
    /// <summary>Chance of success of a merge by source kind (Soul1 to Soul9), as a fraction of 1.</summary>
    public List<float> lstProbability = new();
    public Text txtProbability;
    public Text txtMaxMerge;
    public List<ItemSoulPack> lstItemData = new();
    public PopupMergeResult popupMergeResult;
    public Text txtInforNotEnoughSoul1, txtInforNotEnoughSoul2;

    /// <summary>The souls host whose <see cref="FormSoulManager.AddGift"/> adds the merged souls.</summary>
    public FormSoulManager host;

    public override void Open()
    {
        isCombine = false;
        _Init();
        base.Open();
    }

    public void _Init()
    {
        itemCombine1?.OnClear();
        itemCombine2?.OnClear();
        itemResult?.OnClear();
        if (txtMaxMerge) txtMaxMerge.text = "(0)";
        if (txtProbability) txtProbability.text = "";
        idItemSelected = -1;
        GenSoulsHave();
    }

    public void GenSoulsHave() => SoulStock.GenSoulsHave(lstItemData, arrItemSouls);

    public void _OnClickChooseItem(int _id)
    {
        PlaySoundClick();
        ItemSoulMerge slot = SoulStock.Pressed(arrItemSouls, _id);
        if (!slot) return;
        var kind = (SoulsID)slot.ID;
        if (kind == SoulsID.Soul10)
        {
            SoulNotice.Show(Key.CannotMergeSoul10);
            return;
        }
        if (slot.countItem < 2)
        {
            OpenPopupNotSouls(slot.ID);
            return;
        }
        if (isCombine && idItemSelected == _id) return;

        GenSoulsHave();
        idItemSelected = _id;
        isCombine = true;
        soulsMergeCurrent = kind;
        soulsResult = kind + 1;
        itemCombine1?.OnCheckCombine(kind);
        itemCombine2?.OnCheckCombine(kind);
        itemResult?.OnCheckCombine(soulsResult);
        int held = VariableSystem.GetCountSouls(kind);
        soulsAdd = held / 2;
        arrItemSouls[_id].ShowCount(held - 2);
        if (txtMaxMerge) txtMaxMerge.text = "(" + soulsAdd + ")";
        probabilityCur = ChanceOf(kind) * 100f;
        if (txtProbability) txtProbability.text = probabilityCur.ToString("0.##", CultureInfo.InvariantCulture) + "%";
    }

    public void _OnClickMergeNormal()
    {
        PlaySoundClick();
        if (!isCombine) return;
        isCombine = false;
        if (Attempt() == 0)
        {
            popupMergeResult?._Init(true, soulsResult, 1, false, SoulsID.NOTHING, 0);
            host?.AddGift((int)soulsResult, 1, false);
            VariableSystem.SpendSouls(soulsMergeCurrent, 2);
            SoundController.Instance?.PlaySound(4);
        }
        else
        {
            popupMergeResult?._Init(false, soulsMergeCurrent, 1, false, SoulsID.NOTHING, 0);
            VariableSystem.SpendSouls(soulsMergeCurrent, 1);
        }
        _Init();
    }

    public void _OnClickMergeFast()
    {
        PlaySoundClick();
        if (!isCombine) return;
        if (soulsAdd == 1)
        {
            _OnClickMergeNormal();
            return;
        }
        isCombine = false;
        int successes = 0, failures = 0;
        for (int i = 0; i < soulsAdd; i++)
        {
            if (Attempt() == 0) successes++;
            else failures++;
        }
        if (successes > 0)
        {
            popupMergeResult?._Init(true, soulsResult, successes, failures > 0, soulsMergeCurrent, failures);
            host?.AddGift((int)soulsResult, successes, false);
            VariableSystem.SpendSouls(soulsMergeCurrent, failures + 2 * successes);
            SoundController.Instance?.PlaySound(4);
        }
        else
        {
            popupMergeResult?._Init(false, soulsMergeCurrent, failures, false, SoulsID.NOTHING, 0);
            VariableSystem.SpendSouls(soulsMergeCurrent, failures);
        }
        _Init();
    }

    /// <summary>Shows the not-enough-souls notice for the chosen kind (the next kind's number and the chosen one's).</summary>
    public void OpenPopupNotSouls(int _idSoul)
    {
        if (popupNotEnoughPiece) popupNotEnoughPiece.SetActive(true);
        if (txtInforNotEnoughSoul1) txtInforNotEnoughSoul1.text = Localized(Key.NotifyMerge1) + " " + (_idSoul + 2);
        if (txtInforNotEnoughSoul2) txtInforNotEnoughSoul2.text = Localized(Key.NotifyMerge2) + " " + (_idSoul + 1);
    }

    /// <summary>One draw over (chance, 100 - chance): 0 success, 1 failure.</summary>
    private int Attempt()
    {
        int index = RandomByWeight.Choose(new[] { probabilityCur, 100f - probabilityCur });
        Debug.LogDebug("Probability: " + probabilityCur + "-" + (100f - probabilityCur) + " ----->:" + index);
        return index;
    }

    private float ChanceOf(SoulsID kind)
    {
        int i = (int)kind;
        return i >= 0 && i < lstProbability.Count ? lstProbability[i] : 0f;
    }

    private static string Localized(Key key) => LocalizationManager.instance?.GetLocalizedValue(key.ToString()) ?? key.ToString();
}
