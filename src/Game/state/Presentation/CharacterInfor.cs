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

    /// <summary>Takes the presentation tables from the catalogue folder (pictures are put on by the game afterwards).</summary>
    public void LoadCatalogue(string folder)
    {
        WaitForUpdate[] waiting = CatalogueReader.ReadTable<WaitForUpdate>(folder, CatalogueFiles.HeroesWaitForUpdate);
        for (int i = 0; i < waiting.Length; i++)
            if (waiting[i].ID != i)
                throw CatalogueReader.RuleBroken(CatalogueFiles.HeroesWaitForUpdate, i, $"\"ID\" is {waiting[i].ID}; the table is indexed by hero id, so it must be {i}.");
        ImageHeroAndSkill[] images = CatalogueReader.ReadTable<ImageHeroAndSkill>(folder, CatalogueFiles.HeroImages);
        for (int i = 0; i < images.Length; i++)
            if (images[i].NoHero != i)
                throw CatalogueReader.RuleBroken(CatalogueFiles.HeroImages, i, $"\"NoHero\" is {images[i].NoHero}; the table is indexed by hero id, so it must be {i}.");
        isWaitForUpdate = waiting;
        imageHeroAndSkills = images;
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
