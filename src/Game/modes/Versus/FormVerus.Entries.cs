using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// The entry lists (built once when the screen wakes: rank rows, display order, badges; on every
// opening the owned heroes moved to the front) and the two sides' previews of the chosen heroes.
public partial class FormVerus
{
    protected override void Awake()
    {
        if (MenuManager.Instance && MenuManager.Instance.IsNewUpdate) GetItemOnUpdateGame();
        SetItem();
    }

    /// <summary>Builds the lists from the screen's children: rigs of both sides, entries, rank rows and the display order.</summary>
    public void GetItemOnUpdateGame()
    {
        ListCharacterData catalogue = DataCache.lstCharData ?? GameCatalogue.Current.Heroes;
        countHero = catalogue.listCharacterData.Count;
        countRank = catalogue.lstCharacterDataByRank.Count;
        arrHero = Children(parentArrHero);
        arrEnemy = Children(parentArrEnemy);

        arrItems = new ItemHeroSelectVerus[countHero];
        RankImage = new RankBadge[countHero];
        AvataHeroImg = new Image[countHero];
        for (int i = 0; i < countHero && parentArrItem && i < parentArrItem.childCount; i++)
        {
            arrItems[i] = parentArrItem.GetChild(i).GetComponent<ItemHeroSelectVerus>();
            RankImage[i] = arrItems[i].imgRank;
            AvataHeroImg[i] = arrItems[i].imgAvt;
        }

        List<List<ItemHeroSelectVerus>> rows = HeroEntryLists.RankRows(catalogue, arrItems, countRank);
        listPositionRankAvatas = new List<ListItemHeroSelectVerus>(countRank);
        NewListAva = new List<ItemHeroSelectVerus>(countHero);
        for (int r = 0; r < rows.Count; r++)
        {
            listPositionRankAvatas.Add(new ListItemHeroSelectVerus { SttRank = r, listAva = rows[r] });
            NewListAva.AddRange(rows[r]);
        }
    }

    private static GameObject[] Children(Transform parent)
    {
        var children = new GameObject[parent ? parent.childCount : 0];
        for (int i = 0; i < children.Length; i++) children[i] = parent.GetChild(i).gameObject;
        return children;
    }

    /// <summary>Puts the rank badges on the entries and lays the entries out in display order.</summary>
    private void SetItem() => HeroEntryLists.LayOut(DataCache.lstCharData ?? GameCatalogue.Current.Heroes, RankImage, NewListAva);

    /// <summary>Fills each entry from the hero table, moves the owned heroes to the front and starts both sides on hero 0.</summary>
    public void _Init()
    {
        Debug.Log("LengthInit");
        dictLevelBossRank = VariableSystem.dictLvRank;
        CharacterData[] heroes = DataCache.arrCharData;
        for (int i = 0; i < arrItems.Length && i < heroes.Length; i++) arrItems[i]._Init(heroes[i].id, heroes[i].isUnlock);
        // The first place keeps its entry; the owned heroes follow it in rank order, then the rest.
        count = HeroEntryLists.MoveOwnedForward(NewListAva, e => e.isUnlock, count);
        PutAvatars();
        idSelectEnemy = 0;
        IdSelect = 0;
        InitDropdown();
    }

    private void PutAvatars()
    {
        if (parentArrItem) StartRoutine(HeroEntryLists.Avatars<ItemHeroSelectVerus>(parentArrItem, e => e.imgAvt, e => e.ID));
    }

    /// <summary>
    /// Shows hero <paramref name="_id"/> on the side being chosen (the opponent's with
    /// <paramref name="_isLoadEnemy"/>): its name, rank and preview, and the reward and factor the
    /// pair gives. Only an owned hero is shown on either side.
    /// </summary>
    public void OnClickSelectHero(int _id, bool _isLoadEnemy, bool isFirstLoad)
    {
        PlaySoundClick();
        CharacterData[] heroes = DataCache.arrCharData;
        if (heroes is null || _id < 0 || _id >= heroes.Length || !heroes[_id].isUnlock) return;
        CharacterData h = heroes[_id];
        bool playerSide = IsPlayerSelect && !_isLoadEnemy;
        if (playerSide)
        {
            if (objHeroCurrent)
            {
                objHeroCurrent.SetActive(false);
                if (_id != IdSelect && IdSelect >= 0 && IdSelect < arrItems.Length) arrItems[IdSelect].OnChangeState(false, true);
            }
            else
            {
                if (IdSelect >= 0 && IdSelect < arrItems.Length) arrItems[IdSelect].OnChangeState(true, true);
                if (arrHero.Length > 0) (objHeroCurrent = arrHero[0]).SetActive(false);
            }
            IdSelect = _id;
            ShowReward(dotted: true);
            if (txtName_Player) txtName_Player.text = h.name;
            if (imgRank) imgRank.Show(h.rank);
            if (HeroPreviewTable.TryGet(_id, out int rig, out int skin))
                SetActiveHero(rig, true, skin, 0, HeroPreviewTable.VersusLobbyChild(_id, isOpponent: false));
        }
        else
        {
            if (!isFirstLoad && idSelectEnemy >= 0 && idSelectEnemy < arrItems.Length) arrItems[idSelectEnemy].OnDeselected();
            if (objEnemyCurrent) objEnemyCurrent.SetActive(false);
            else if (arrEnemy.Length > 0) (objEnemyCurrent = arrEnemy[0]).SetActive(false);
            idSelectEnemy = _id;
            ShowReward(dotted: false);
            if (txtName_Enemy) txtName_Enemy.text = h.name;
            if (imgRankEnemy) imgRankEnemy.Show(h.rank);
            GetFactorRankEnemy();
            if (HeroPreviewTable.TryGet(_id, out int rig, out int skin))
                SetActiveEnemy(rig, true, skin, 0, HeroPreviewTable.VersusLobbyChild(_id, isOpponent: true));
        }
    }

    /// <summary>Shows rig <paramref name="_id"/> on the player's side, in skin <paramref name="_idSkin"/> when asked, with its child <paramref name="_idMesh"/> (1-based, 0 none).</summary>
    public void SetActiveHero(int _id, bool isSetSkin, int _idSkin, int _indChangeAnim, int _idMesh) =>
        objHeroCurrent = ShowRig(arrHero, _id, isSetSkin, _idSkin, _indChangeAnim, _idMesh) ?? objHeroCurrent;

    /// <summary>The same on the opponent's side.</summary>
    public void SetActiveEnemy(int _id, bool isSetSkin, int _idSkin, int _indChangeAnim, int _idMesh) =>
        objEnemyCurrent = ShowRig(arrEnemy, _id, isSetSkin, _idSkin, _indChangeAnim, _idMesh) ?? objEnemyCurrent;

    private static GameObject ShowRig(GameObject[] rigs, int id, bool isSetSkin, int skin, int changeAnim, int mesh)
    {
        if (id < 0 || id >= rigs.Length) return null;
        GameObject rig = rigs[id];
        rig.SetActive(true);
        Transform t = rig.transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(false);
        if (mesh > 0 && mesh - 1 < t.childCount) t.GetChild(mesh - 1).gameObject.SetActive(true);
        SkeletonGraphic figure = HeroFigure.Loaded(rig);
        if (!figure) return rig;
        if (isSetSkin)
        {
            figure.initialSkinName = skin.ToString();
            figure.Initialize(true);
        }
        string loop = changeAnim switch { 2 => "idle_fly_L2", 1 => "idle_fly_L", _ => null };
        if (loop is not null && figure.AnimationState is { } state) state.SetAnimation(0, loop, true);
        return rig;
    }
}
