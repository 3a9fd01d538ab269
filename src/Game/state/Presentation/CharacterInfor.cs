using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>
/// The presentation of every hero, looked up by hero id: name, avatar, attack-button pictures,
/// special-skill icon, whether the hero is only announced for a later update, and the heroes
/// grouped by rank. The first instance lives for the whole run; the copy each menu load brings
/// removes itself.
/// </summary>
public class CharacterInfor : Behaviour
{
    private const int ImageEntries = 67;
    private const int RankRows = 19;

    public static CharacterInfor instance;

    /// <summary>By hero id: the hero is announced for a later update and cannot be unlocked or bought.</summary>
    public WaitForUpdate[] isWaitForUpdate = Array.Empty<WaitForUpdate>();
    /// <summary>Heroes grouped by rank, one row per rank order value (filled by <see cref="Wait"/>).</summary>
    public InforByRank[] inforRank = Array.Empty<InforByRank>();
    /// <summary>By hero id: name, avatar, button pictures and special-skill kind.</summary>
    public ImageHeroAndSkill[] imageHeroAndSkills = Array.Empty<ImageHeroAndSkill>();
    /// <summary>The special-skill icons, by <see cref="ImageHeroAndSkill.TypeSpecialSkill"/>.</summary>
    public Sprite[] spriteSpecialSkill = Array.Empty<Sprite>();

    /// <summary>
    /// Takes the presentation tables of the run's catalogue (pictures are put on by the game
    /// afterwards). The wait-for-update flags are its own copy: the announced heroes change at run
    /// time without touching the catalogue.
    /// </summary>
    public void LoadCatalogue(GameCatalogue catalogue)
    {
        isWaitForUpdate = catalogue.HeroesWaitForUpdate.Select(w => new WaitForUpdate { ID = w.ID, isWaitForUpdate = w.isWaitForUpdate }).ToArray();
        imageHeroAndSkills = catalogue.HeroImages;
    }

    protected override void Awake()
    {
        if (!instance) instance = this;
        else if (instance != this) Destroy(gameObject);
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>An editing aid nothing starts: new image entries named after the hero catalogue.</summary>
    public IEnumerator GetImage()
    {
        yield return new WaitForSeconds(5f);
        imageHeroAndSkills = new ImageHeroAndSkill[ImageEntries];
        for (int i = 0; i < ImageEntries; i++) imageHeroAndSkills[i] = new ImageHeroAndSkill();
        yield return new WaitForSeconds(1f);
        List<CharacterData> heroes = DataCache.lstCharData?.listCharacterData ?? new();
        for (int i = 0; i < ImageEntries; i++)
        {
            imageHeroAndSkills[i].NoHero = i;
            if (i < heroes.Count) imageHeroAndSkills[i].nameHero = heroes[i].name;
        }
    }

    /// <summary>An editing aid nothing starts: the heroes by rank, taken from the hero roster's rank rows.</summary>
    public IEnumerator Wait()
    {
        inforRank = new InforByRank[RankRows];
        for (int i = 0; i < RankRows; i++) inforRank[i] = new InforByRank();
        yield return new WaitForSeconds(0.1f);
        List<ListPositionRankAvata> rows = MenuSceneLink.RosterRankRows?.Invoke() ?? new();
        List<CharacterData> heroes = DataCache.lstCharData?.listCharacterData ?? new();
        for (int i = 0; i < RankRows; i++)
        {
            inforRank[i].rank = VariableSystem.ConvertIntToRank(i);
            inforRank[i].heroInRank = new List<HeroInrank>();
            if (i >= rows.Count) continue;
            foreach (IHeroEntry entry in rows[i].listAva)
            {
                string name = entry.ID >= 0 && entry.ID < heroes.Count ? heroes[entry.ID].name : "";
                inforRank[i].heroInRank.Add(new HeroInrank { ID = entry.ID, name = name });
            }
        }
    }
}
