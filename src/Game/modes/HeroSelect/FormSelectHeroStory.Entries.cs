using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// The entry lists: built once when the screen wakes (rank rows, the display order, the pictures),
// and on every opening the owned heroes moved to the front.
public partial class FormSelectHeroStory
{
    protected override void Awake()
    {
        if (MenuManager.Instance && MenuManager.Instance.IsNewUpdate) GetItemOnUpdateGame();
        SetItem();
    }

    /// <summary>Builds the lists from the screen's children: rigs, entries, rank rows and the display order.</summary>
    public void GetItemOnUpdateGame()
    {
        ListCharacterData catalogue = DataCache.lstCharData ?? GameCatalogue.Current.Heroes;
        countHero = catalogue.listCharacterData.Count;
        countRank = catalogue.lstCharacterDataByRank.Count;
        Debug.Log("Count Hero " + countHero);
        arrHeroes = new GameObject[ListHero ? ListHero.childCount : 0];
        for (int i = 0; i < arrHeroes.Length; i++) arrHeroes[i] = ListHero.GetChild(i).gameObject;

        arrItems = new ItemHeroSelectStory[countHero];
        RankImage = new Menu.Art.RankBadge[countHero];
        AvatarImage = new Image[countHero];
        for (int i = 0; i < countHero && i < ListItemparent.childCount; i++)
        {
            arrItems[i] = ListItemparent.GetChild(i).GetComponent<ItemHeroSelectStory>();
            RankImage[i] = arrItems[i].imgRank;
            AvatarImage[i] = arrItems[i].imgAvt;
        }

        List<List<ItemHeroSelectStory>> rows = HeroEntryLists.RankRows(catalogue, arrItems, countRank);
        listPositionRankAvatas = new List<ListItemHeroSelectStory>(countRank);
        NewListAva = new List<ItemHeroSelectStory>(countHero);
        for (int r = 0; r < rows.Count; r++)
        {
            listPositionRankAvatas.Add(new ListItemHeroSelectStory { SttRank = r, listAva = new List<IHeroEntry>(rows[r]) });
            NewListAva.AddRange(rows[r]);
        }
    }

    /// <summary>Puts the rank badges on the entries and lays the entries out in display order; the avatars come with each opening.</summary>
    private void SetItem() => HeroEntryLists.LayOut(DataCache.lstCharData ?? GameCatalogue.Current.Heroes, RankImage, NewListAva);

    /// <summary>The avatars of the entries as they are laid out, top row first, so the ones in view come first.</summary>
    private void PutAvatars() => StartRoutine(HeroEntryLists.Avatars<ItemHeroSelectStory>(ListItemparent, e => e.imgAvt, e => e.ID));

    /// <summary>Fills each entry from the hero table and moves the owned heroes to the front.</summary>
    public void _Init()
    {
        CharacterData[] heroes = DataCache.arrCharData;
        Debug.Log("DataCache.arrCharData.Length   " + heroes.Length);
        for (int i = 0; i < arrItems.Length && i < heroes.Length; i++) arrItems[i]._Init(heroes[i].id, heroes[i].isUnlock);
        // The first place keeps its entry; the owned heroes follow it in rank order, then the rest.
        count = HeroEntryLists.MoveOwnedForward(NewListAva, e => e.isUnlock, count);
        idHero = VariableSystem.IDSelected;
        Debug.Log("Init Form Sellect Char");
    }
}
