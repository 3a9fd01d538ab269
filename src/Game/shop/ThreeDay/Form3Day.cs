using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The three-day gift ladder: eight gifts, each reached when the purchase points of the current
/// three-day cycle pass its threshold and claimed with a tap. What was reached and not claimed is
/// given at the cycle's end. The two gift tables take turns from cycle to cycle; three gifts of each
/// are heroes named by the remote configuration, and a hero the player owns gives way to a fixed
/// substitute. The main menu's ladder button carries the red dot (<see cref="ShowNote"/>).
/// </summary>
public class Form3Day : FormBase, IThreeDayGift
{
    public const int Gifts = RewardsCatalogue.LadderGifts;
    /// <summary>The ladder positions of the three hero gifts, in substitute order.</summary>
    public static readonly int[] HeroPositions = { 3, 5, 7 };

    public GiftFor3Day[] template1 = Array.Empty<GiftFor3Day>();
    public GiftFor3Day[] template2 = Array.Empty<GiftFor3Day>();
    public int[] pointToEarn = Array.Empty<int>();
    public GiftFor3Day[] ConVertWhenUnLockHero = Array.Empty<GiftFor3Day>();
    public Text txtPointBuyIAP;
    /// <summary>Time left of the cycle.</summary>
    public Text txtTime;
    public ItemGiftThreeDay[] itemGiftThreeDays = Array.Empty<ItemGiftThreeDay>();
    public GameObject AllGift;
    /// <summary>The red dot of the main menu's ladder button.</summary>
    public GameObject Note;
    public Image imgProcess;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        base.Open();
        SetGiftTemplate1();
        SetGiftTemplate2();
        GetPointBuyIAP(txtPointBuyIAP);
        _Init();
        if (SetTime.instant) SetTime.instant.time3day = txtTime;
    }

    public void SetTempalte()
    {
        SetGiftTemplate1();
        SetGiftTemplate2();
    }

    public void SetGiftTemplate1()
    {
        QX_Interface remote = QX_Interface.current;
        if (!remote) return;
        PutHeroes(template1, remote.HeroTemplate1_RankA, remote.HeroTemplate1_RankS, remote.HeroTemplate1_RankSL1, "HeroTemplate1_RankA  ");
    }

    public void SetGiftTemplate2()
    {
        QX_Interface remote = QX_Interface.current;
        if (!remote) return;
        PutHeroes(template2, remote.HeroTemplate2_RankA, remote.HeroTemplate2_RankS, remote.HeroTemplate2_RankSL1, "HeroTemplate2_RankA  ");
    }

    private void PutHeroes(GiftFor3Day[] table, int rankA, int rankS, int rankSL1, string logName)
    {
        Debug.Log(logName + rankA);
        int[] heroes = { rankA, rankS, rankSL1 };
        CharacterData[] records = DataCache.arrCharData;
        for (int k = 0; k < HeroPositions.Length; k++)
        {
            int position = HeroPositions[k], hero = heroes[k];
            if (position >= table.Length) continue;
            bool owned = records is not null && hero >= 0 && hero < records.Length && records[hero].isUnlock;
            if (owned && k < ConVertWhenUnLockHero.Length) table[position] = Copy(ConVertWhenUnLockHero[k]);
            else if (!owned) table[position].NoHero = hero;
        }
    }

    public void _Init()
    {
        int p = VariableSystem.PointBuyIAP;
        Debug.Log("PointBuyIAP " + p);
        if (imgProcess) imgProcess.fillAmount = Fill(p, pointToEarn);
        if (AllGift)
        {
            Transform gifts = AllGift.transform;
            int count = Math.Min(Gifts, gifts.childCount);
            if (itemGiftThreeDays.Length != count) itemGiftThreeDays = new ItemGiftThreeDay[count];
            for (int i = 0; i < count; i++) itemGiftThreeDays[i] = gifts.GetChild(i).GetComponent<ItemGiftThreeDay>();
        }
        GiftFor3Day[] table = VariableSystem.IsTemplate2 ? template2 : template1;
        for (int i = 0; i < itemGiftThreeDays.Length && i < table.Length && i < pointToEarn.Length; i++)
            itemGiftThreeDays[i]._Init(i, pointToEarn[i], table[i].coint, table[i].Crystal, table[i].NoHero);
        for (int i = 0; i < itemGiftThreeDays.Length && i < pointToEarn.Length; i++)
        {
            if (p < pointToEarn[i]) itemGiftThreeDays[i].Lock();
            else if (Gifted(i)) itemGiftThreeDays[i].Opened();
            else itemGiftThreeDays[i].Open();
        }
    }

    /// <summary>
    /// The bar: an eighth per threshold reached plus the share of the way to the next, full from
    /// the last on. Below the first threshold it shows the share of the way to that one.
    /// </summary>
    public static float Fill(int p, int[] t)
    {
        if (p <= 0 || t.Length == 0) return 0f;
        int last = t.Length - 1;
        if (p >= t[last]) return 1f;
        float step = 1f / t.Length;
        if (p < t[0]) return (float)p / t[0] * step;
        int i = last - 1;
        while (p < t[i]) i--;
        return (i + 1) * step + (float)(p - t[i]) / (t[i + 1] - t[i]) * step;
    }

    public void AutoEarnGift()
    {
        int p = VariableSystem.PointBuyIAP;
        for (int i = 0; i < itemGiftThreeDays.Length && i < pointToEarn.Length; i++)
        {
            if (p < pointToEarn[i]) continue;
            if (Gifted(i)) itemGiftThreeDays[i].Lock();
            else itemGiftThreeDays[i].AutoEarn();
        }
    }

    public void ShowNote()
    {
        if (!SecurePrefs.GetBool(KeyData.checkClick3d, false))
        {
            Utils.SetActiveObject(Note, true);
            return;
        }
        Utils.SetActiveObject(Note, false);
        int p = VariableSystem.PointBuyIAP;
        for (int i = 0; i < Gifts && i < pointToEarn.Length; i++)
        {
            if (p < pointToEarn[i] || Gifted(i)) continue;
            Utils.SetActiveObject(Note, true);
            return;
        }
    }

    public void GetPointBuyIAP(Text label)
    {
        if (label) label.text = Utils.formatStringWithDot(VariableSystem.PointBuyIAP);
    }

    public override void Close()
    {
        SecurePrefs.SetBool(KeyData.checkClick3d, true);
        ShowNote();
        if (MenuScreens.IsOpen(Menu?.formHero)) Utils.SetActiveObject(Menu.formHero.objLstHero, true);
        Menu?.formMenu?.SetEnableOutline(true, 0f, false);
        if (SetTime.instant && SetTime.instant.time3day == txtTime) SetTime.instant.time3day = null;
        base.Close();
    }

    private static bool Gifted(int position) => SecurePrefs.GetInt(KeyData.giftedThreeDay_ + position, 0) != 0;

    public static GiftFor3Day Copy(GiftFor3Day gift) => new() { coint = gift.coint, Crystal = gift.Crystal, NoHero = gift.NoHero };
}
