using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// A hero given by the PvP hero shop or the flash sale, by gift index: its picture and name, over
/// the main menu with its showcase heroes hidden. The name is the hero's own from the hero table.
/// </summary>
public class PopupGiftHero : FormBase
{
    /// <summary>The hero of each gift index (22 is the first index without one).</summary>
    public static readonly int[] HeroOfGift = { 40, 44, 9, 21, 37, 5, 30, 30, 1, 7, 10, 68, 69, 67, 74, 78, 80, 53, 22, 36, 46, 5 };

    /// <summary>One hero display per gift index.</summary>
    public GameObject[] arrHeroes = Array.Empty<GameObject>();
    public Text txtName;
    /// <summary>The gift index shown.</summary>
    public int ID;
    /// <summary>Written by the daily gift's hero branch; not read.</summary>
    public int NoHeroOnData;

    public void Init(int id)
    {
        ID = id;
        Open();
    }

    public override void Open()
    {
        base.Open();
        for (int i = 0; i < arrHeroes.Length; i++)
            if (arrHeroes[i]) arrHeroes[i].SetActive(i == ID);
        if (ID >= 0 && ID < arrHeroes.Length && arrHeroes[ID]) ShowPicture(arrHeroes[ID], HeroOfGift[ID]);
        string name = NameOfGift(ID);
        if (name is not null && txtName) txtName.text = name;
        MenuManager.Instance?.formMenu?.SetEnableOutline(false, 0f, false);
    }

    public override void Close()
    {
        if (ID >= 0 && ID < arrHeroes.Length && arrHeroes[ID]) arrHeroes[ID].SetActive(false);
        if (MenuManager.Instance?.formShopPvp is { isOpened: true } shopPvp) shopPvp._Init();
        base.Close();
    }

    /// <summary>The hero's name of a gift index, or null for an index without a hero (the label keeps its text).</summary>
    public static string NameOfGift(int id)
    {
        if (id < 0 || id >= HeroOfGift.Length) return null;
        CharacterData[] heroes = DataCache.arrCharData;
        int hero = HeroOfGift[id];
        return heroes is not null && hero < heroes.Length ? heroes[hero].name : null;
    }

    // Only the picture shown is painted.
    private static void ShowPicture(GameObject display, int hero)
    {
        Image picture = display.GetComponent<Image>();
        ImageHeroAndSkill[] pictures = CharacterInfor.instance ? CharacterInfor.instance.imageHeroAndSkills : null;
        if (picture && picture.sprite is null && pictures is not null && hero < pictures.Length) picture.sprite = pictures[hero].AvataHero;
    }
}
