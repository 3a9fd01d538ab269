using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The end of a tower run (a lost floor). Floors were paid as they were won, so this screen pays
/// nothing: it shows the floor reached, the record, the coins the run paid and the souls gathered,
/// and sends the player home or back to the lobby while the day's joins remain.
/// </summary>
public class FormResultPowerChallenge : FormBase, IFightScreen
{
    public const float LoadDelay = 1f;
    private static readonly TextInfo TitleCase = new CultureInfo("en-US").TextInfo;

    public Text txtThisRecord, txtYourTopRecord, txtCoinEarn;
    public ItemResultPowerMode[] arrItemsResult = Array.Empty<ItemResultPowerMode>();
    public Text txtPlayMore;
    public RectTransform rectbtnHome, rectbtnRetry;
    public int indexJoin;

    public override void Open()
    {
        _Init();
        base.Open();
        if (!VariableSystem.IsRemoveAds) QX_Interface.current?.ShowInterAds("result_stage", VariableSystem.LevelMax);
    }

    public void _Init()
    {
        DataTowerMode tower = DataTowerMode.instance;
        if (txtThisRecord) txtThisRecord.text = FormTowerMode.StageText(tower ? tower.floorCurrent : VariableSystem.IndexFloorPowerChallenge);
        if (txtYourTopRecord) txtYourTopRecord.text = FormTowerMode.StageText(VariableSystem.IndexFloorSaved);
        // What the run really paid, not the tower's last estimate of a resumed run's start.
        GameManager fight = GameManager.Instance;
        if (txtCoinEarn) txtCoinEarn.text = Utils.formatStringWithDot(fight ? fight.coinsPaidInRun : 0);
        indexJoin = VariableSystem.IndexJoinPowerMode;
        if (indexJoin > FormTowerMode.JoinsPerDay - 1)
        {
            if (rectbtnRetry) rectbtnRetry.gameObject.SetActive(false);
            if (rectbtnHome) rectbtnHome.anchoredPosition = new Vector2(0f, rectbtnHome.anchoredPosition.y);
        }
        else if (txtPlayMore) txtPlayMore.text = TitleCase.ToTitleCase(ModeTexts.Of(Key.TryMore));
        if (tower && tower.lstGiftsInTower.Count > 0)
            foreach (ItemResultPowerMode row in arrItemsResult)
            {
                row.gameObject.SetActive(false);
                foreach (GiftsInTower gift in tower.lstGiftsInTower)
                    if (gift.soulsID == row.soulsId)
                    {
                        row.gameObject.SetActive(true);
                        row._Init(gift.giftSouls);
                    }
            }
    }

    public void _OnClickHome()
    {
        PlaySoundClick();
        ResultActions.Load("Menu", LoadDelay);
    }

    public void _OnClickPlayMore()
    {
        PlaySoundClick();
        VariableSystem.isOpenPowerChallengeMode = true;
        ResultActions.Load("Menu", LoadDelay);
    }
}
