using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Up to three gains at once (coins, crystals, a hero), each part shown only for a value above 0;
/// the hero is an index of the hero table, so hero 0 never shows here. Closes itself after 2 s.
/// </summary>
public class PopupGetAll : TimedRewardPopup
{
    public Text txtCoin, txtCrystal, txtNameHero;
    public int coinAdd, cointxtCrystal;
    public string NameHero = "";
    public Image avataHero;
    public GameObject objCoin, objCrystal, objHero;

    public void _Init(int coin, int Crystal, int Hero)
    {
        Show(objCoin, false);
        Show(objCrystal, false);
        Show(objHero, false);
        if (coin > 0)
        {
            coinAdd = coin;
            if (txtCoin) txtCoin.text = Gain(coin);
            Show(objCoin, true);
        }
        if (Crystal > 0)
        {
            cointxtCrystal = Crystal;
            if (txtCrystal) txtCrystal.text = Gain(Crystal);
            Show(objCrystal, true);
        }
        if (Hero > 0 && DataCache.arrCharData is { } heroes && Hero < heroes.Length)
        {
            NameHero = heroes[Hero].name;
            if (txtNameHero) txtNameHero.text = NameHero;
            ImageHeroAndSkill[] pictures = CharacterInfor.instance ? CharacterInfor.instance.imageHeroAndSkills : null;
            if (avataHero && pictures is not null && Hero < pictures.Length) avataHero.sprite = pictures[Hero].AvataHero;
            Show(objHero, true);
        }
        Open();
    }

    public override void Open() => base.Open();

    public override void Close() => base.Close();

    private static void Show(GameObject part, bool shown)
    {
        if (part) part.SetActive(shown);
    }
}
