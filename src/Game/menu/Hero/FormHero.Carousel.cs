using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// The carousel: building and placing the entries in rank order, finding the entry on the centre
// marker, and bringing the carousel to rest on one entry after a swipe, a wheel turn or a step.
public partial class FormHero
{
    public const float EntrySpacing = 100f, FirstEntryX = 212f, EntryY = -96f;
    /// <summary>A swipe is under way above this speed (interface units per second) and over below it.</summary>
    public const float DragSpeed = 20f;
    public const float SnapSeconds = 0.2f;

    /// <summary>The entry on the centre marker now (-1 none), by position in <see cref="NewListAva"/>.</summary>
    private int centred = -1;
    /// <summary>The entry the last snap is bringing to the centre (-1 after a drag), so quick steps add up.</summary>
    private int snapping = -1;

    /// <summary>Takes the entries from the content's children and groups them by rank.</summary>
    public void GetItemOnUpdateGame()
    {
        // Built with the scene, before the start-up hands the catalogue to the hero table.
        ListCharacterData catalogue = menuManager && menuManager.lstChar is not null ? menuManager.lstChar : DataCache.lstCharData;
        List<CharacterData> heroes = catalogue.listCharacterData;
        countHero = heroes.Count;
        countRank = catalogue.lstCharacterDataByRank.Count;
        arrItemHeroShop = new ItemHeroShop[countHero];
        rectArrItemHeroShop = new RectTransform[countHero];
        ListAvataImage = new Image[countHero];
        RectListRankImage = new RectTransform[countHero];
        RectNewListAva = new RectTransform[countHero];
        ListRankImage = new Image[contentPanel.transform.childCount];
        for (int i = 0; i < countHero; i++)
        {
            Transform child = contentPanel.transform.GetChild(i);
            arrItemHeroShop[i] = child.gameObject.GetComponent<ItemHeroShop>();
            rectArrItemHeroShop[i] = RectTransform.Of(child.gameObject);
            ListAvataImage[i] = child.GetChild(0).GetChild(0).gameObject.GetComponent<Image>();
            ListRankImage[i] = child.GetChild(3).gameObject.GetComponent<Image>();
            RectListRankImage[i] = RectTransform.Of(child.GetChild(3).gameObject);
        }
        listPositionRankAvatas = new List<ListPositionRankAvata>(countRank);
        for (int r = 0; r < countRank; r++) listPositionRankAvatas.Add(new ListPositionRankAvata { SttRank = r });
        for (int i = 0; i < countHero; i++)
        {
            int rank = VariableSystem.ConvertRankToInt(heroes[i].rank);
            if (rank < listPositionRankAvatas.Count) listPositionRankAvatas[rank].listAva.Add(arrItemHeroShop[i]);
        }
        NewListAva = new List<ItemHeroShop>(countHero);
        foreach (ListPositionRankAvata row in listPositionRankAvatas)
            foreach (IHeroEntry entry in row.listAva) NewListAva.Add((ItemHeroShop)entry);
        lstHero = new GameObject[ListAnim.childCount];
        for (int i = 0; i < lstHero.Length; i++) lstHero[i] = ListAnim.GetChild(i).gameObject;
    }

    /// <summary>Gives each entry its avatar and badge and lays the entries out in rank order, <see cref="EntrySpacing"/> apart.</summary>
    public void SetItem()
    {
        if (countHero == 0) return;
        CharacterInfor infor = CharacterInfor.instance;
        for (int i = 0; i < countHero; i++)
        {
            rectArrItemHeroShop[i].anchoredPosition = new Vector2(FirstEntryX + EntrySpacing * i, EntryY);
            // The avatars are painted as they first come into view (ShowAvatarsInView).
            if (ListAvataImage[i]) ListAvataImage[i].color = IsComingLater(i) ? Color.black : Color.white;
        }
        for (int k = 0; k < countHero && k < NewListAva.Count; k++)
        {
            RectTransform rt = RectTransform.Of(NewListAva[k].gameObject);
            rt.transform.SetSiblingIndex(k);
            RectNewListAva[k] = rt;
            rt.anchoredPosition = new Vector2(FirstEntryX + EntrySpacing * k, EntryY);
        }
        // The content reaches from the first entry to the last with the same margin at both ends.
        contentPanel.sizeDelta = new Vector2(FirstEntryX * 2f + EntrySpacing * (countHero - 1), contentPanel.sizeDelta.y);
    }

    /// <summary>A hero announced for a later update: shown black, and it cannot be unlocked.</summary>
    public static bool IsComingLater(int heroId)
    {
        CharacterInfor infor = CharacterInfor.instance;
        return infor && heroId >= 0 && heroId < infor.isWaitForUpdate.Length && infor.isWaitForUpdate[heroId].isWaitForUpdate;
    }

    /// <summary>Brings <paramref name="target"/> (an entry's rectangle) onto the centre marker in <see cref="SnapSeconds"/>.</summary>
    public void SnapTo(RectTransform target)
    {
        if (!target || !contentPanel || !scrollRect) return;
        scrollRect.StopMovement();
        float centre = RectTransform.Of(scrollRect.gameObject).rect.width * 0.5f;
        Vector2 to = new(centre - target.anchoredPosition.x, contentPanel.anchoredPosition.y);
        Tween.Kill(contentPanel);
        contentPanel.TweenAnchorPos(to, SnapSeconds).SetEase(Ease.OutQuad);
        snapping = Array.IndexOf(RectNewListAva, target);
        FormTutorialUpgrade tutorial = menuManager ? menuManager.formTutorialUpgrade as FormTutorialUpgrade : null;
        if (tutorial && tutorial.isTutorial && (tutorial.indexTut == 1 || tutorial.indexTut == 4)) tutorial.OnNextGuide(true);
    }

    /// <summary>Moves the carousel <paramref name="by"/> entries along (the arrow buttons, the arrow keys and the wheel).</summary>
    public void Step(int by)
    {
        if (NewListAva.Count == 0 || (canvasGroup && !canvasGroup.blocksRaycasts)) return;
        int from = snapping >= 0 ? snapping : centred >= 0 ? centred : Math.Max(0, NewListAva.IndexOf(itemHeroCurrent));
        int to = Math.Clamp(from + by, 0, NewListAva.Count - 1);
        if (to != from) SnapTo(RectNewListAva[to]);
    }

    /// <summary>The position in carousel order of the entry on the centre marker, or -1.</summary>
    public int CentredIndex => centred;

    private void CarouselFrame()
    {
        if (!scrollRect || !contentPanel) return;
        float speed = scrollRect.velocity.x;
        if (speed < -DragSpeed || speed > DragSpeed)
        {
            isDragging = true;
            snapping = -1;
        }
        else if (isDragging && !scrollRect.isDragging)
        {
            SnapTo(rectChild);
            isDragging = false;
        }
        FindCentred();
        ShowAvatarsInView();
        if (objLstHero && objLstHero.activeInHierarchy && IsOnTop())
        {
            if (Input.GetKeyDown(KeyCode.LeftArrow)) Step(-1);
            else if (Input.GetKeyDown(KeyCode.RightArrow)) Step(1);
        }
    }

    // The centre marker sits in the middle of the view; an entry is on it while its middle lies
    // within half a spacing of the marker. Entering and leaving are told to the entry.
    private void FindCentred()
    {
        float centre = RectTransform.Of(scrollRect.gameObject).rect.width * 0.5f - contentPanel.anchoredPosition.x;
        int index = (int)MathF.Floor((centre - FirstEntryX) / EntrySpacing + 0.5f);
        if (index < 0 || index >= NewListAva.Count) index = -1;
        if (index == centred) return;
        if (centred >= 0) NewListAva[centred].OnCentreExit();
        centred = index;
        if (index >= 0) NewListAva[index].OnCentreEnter(this);
    }

    /// <summary>Entries either side of the centre that can be in view.</summary>
    private const int EntriesInView = 8;

    // Painting every avatar at once took longer than the whole menu start: an entry gets its
    // avatar the first time it comes near the view, and keeps it.
    private void ShowAvatarsInView()
    {
        if (!(CharacterInfor.instance is { } infor)) return;
        float centre = RectTransform.Of(scrollRect.gameObject).rect.width * 0.5f - contentPanel.anchoredPosition.x;
        int middle = (int)MathF.Floor((centre - FirstEntryX) / EntrySpacing + 0.5f);
        int from = Math.Max(0, middle - EntriesInView), to = Math.Min(NewListAva.Count - 1, middle + EntriesInView);
        for (int k = from; k <= to; k++)
        {
            int id = NewListAva[k].ID;
            Image avatar = id < ListAvataImage.Length ? ListAvataImage[id] : null;
            if (avatar && avatar.sprite is null && id < infor.imageHeroAndSkills.Length) avatar.sprite = infor.imageHeroAndSkills[id].AvataHero;
        }
    }

    // The keys step the carousel only while nothing lies over the roster.
    private bool IsOnTop()
    {
        MenuManager m = menuManager;
        if (!m) return true;
        return !MenuScreens.IsOpen(m.formPopupNoCoin) && !MenuScreens.IsOpen(m.popupNotEnoughSoul) && !MenuScreens.IsOpen(m.formShop)
            && !MenuScreens.IsOpen(m.formShopPvp) && !MenuScreens.IsOpen(m.form3Day) && !(popupSkillUpgrade && popupSkillUpgrade.isOpened)
            && !(popupEffStar && popupEffStar.isOpened);
    }
}
