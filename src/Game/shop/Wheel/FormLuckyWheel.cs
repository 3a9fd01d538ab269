using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The prize wheel screen: the wheel, its four spin buttons and the coin balance. It cannot be
/// closed while the wheel turns; closing it afterwards hands back to the screen it was opened
/// over (the free coins, the hero roster, or the main menu and its showcase heroes).
/// </summary>
public class FormLuckyWheel : FormBase
{
    /// <summary>The placement of the video spin's rewarded video.</summary>
    public const string VideoPlacement = "rewardads_luckywheel";

    public MiniGame_Controller miniGame_Controller;
    public PrizeWheel wheel;
    public Text txtCoin;
    /// <summary>The hero slices' portraits and their heroes; painted when the screen first opens.</summary>
    public readonly List<(Image picture, int hero)> heroPortraits = new();

    public override void Open()
    {
        base.Open();
        GetCoin(txtCoin);
        PaintPortraits();
    }

    public void UpdateTxtCoin() => GetCoin(txtCoin);

    public void _OnClickWatchAds()
    {
        PlaySoundClick();
        if (miniGame_Controller.spinning) return;
        QX_Interface.current?.ShowRewardAds(miniGame_Controller.AllowVideoRound, VideoPlacement, VariableSystem.LevelMax);
    }

    private void PaintPortraits()
    {
        ImageHeroAndSkill[] pictures = CharacterInfor.instance ? CharacterInfor.instance.imageHeroAndSkills : null;
        if (pictures is null) return;
        foreach ((Image picture, int hero) in heroPortraits)
            if (picture && picture.sprite is null && hero < pictures.Length) picture.sprite = pictures[hero].AvataHero;
    }

    public override void Close()
    {
        if (miniGame_Controller && miniGame_Controller.spinning) return;
        MenuManager menu = MenuManager.Instance;
        if (menu && menu.formFreeCoin is not { isOpened: true })
        {
            if (menu.formHero is { isOpened: true } roster)
            {
                GetCoin(roster.txtCoin);
                if (roster.objLstHero) roster.objLstHero.SetActive(true);
            }
            else if (menu.formMenu) menu.formMenu.StartRoutine(menu.formMenu.IEEnableOutline(true, 0f, false));
        }
        PlaySoundClick();
        base.Close();
    }
}
