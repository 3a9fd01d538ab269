using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// One entry of the roster's carousel: the hero's avatar, its rank badge, a lock while the hero is
/// not owned and up to five break-through stars. The roster tells it when it reaches the centre
/// marker and when it leaves it; reaching the centre makes its hero the one the roster shows.
/// </summary>
public class ItemHeroShop : Behaviour, IHeroEntry
{
    /// <summary>The grey of a locked hero's badge.</summary>
    public static readonly Color LockedTint = Color.FromBytes(169, 162, 162, 255);

    public int ID;
    public bool isUnlock;
    /// <summary>The highlight shown while the entry is at the centre.</summary>
    public GameObject objSelected;
    public GameObject imgLock;
    public Image imgRank;
    public CharacterData charData;
    public MenuManager menuManager;
    public RectTransform rect;
    /// <summary>The five break-through stars; steps 6 to 10 turn them red from the first.</summary>
    public Image[] arrImgStars = new Image[5];

    int IHeroEntry.ID => ID;

    protected override void Awake()
    {
        foreach (Image star in arrImgStars)
            if (star) star.gameObject.SetActive(false);
    }

    protected override void Start()
    {
        menuManager = MenuManager.Instance;
        if (!rect) rect = RectTransform.Of(gameObject);
    }

    public void _Init(CharacterData _char)
    {
        charData = _char;
        _Init();
    }

    public void _Init()
    {
        isUnlock = charData is { isUnlock: true };
        if (imgLock) imgLock.SetActive(false);
        if (isUnlock) Opened();
        else Locked();
        SetStar();
    }

    public void Opened()
    {
        if (imgLock) imgLock.SetActive(false);
        if (imgRank) imgRank.color = Color.white;
    }

    public void Locked()
    {
        if (imgLock) imgLock.SetActive(true);
        if (imgRank) imgRank.color = LockedTint;
    }

    /// <summary>One star per break-through step; steps 6 to 10 repaint the stars red in order.</summary>
    public void SetStar()
    {
        int steps = charData?.indexBreakthrough ?? 0;
        for (int i = 0; i < arrImgStars.Length; i++)
        {
            if (!arrImgStars[i]) continue;
            arrImgStars[i].gameObject.SetActive(i < steps);
            arrImgStars[i].color = i + arrImgStars.Length < steps ? FormHero.StarRed : Color.white;
        }
    }

    /// <summary>The centre marker reached this entry.</summary>
    public void OnCentreEnter(FormHero roster)
    {
        if (objSelected) objSelected.SetActive(true);
        if (!menuManager) return;
        if (VariableSystem.IsSound)
        {
            if (roster.audioTick) roster.audioTick.Play();
            // A swipe only ticks; the hero speaks once the carousel comes to rest on it.
            if (!roster.isDragging) SoundController.Instance?.PlaySoundShopHero(ID);
        }
        roster.itemHeroCurrent = this;
        roster.SetInfor(charData);
        roster.ResetEff();
        roster.rectChild = rect;
    }

    /// <summary>The centre marker left this entry.</summary>
    public void OnCentreExit()
    {
        if (objSelected) objSelected.SetActive(false);
    }
}
