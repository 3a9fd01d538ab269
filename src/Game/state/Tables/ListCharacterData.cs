namespace Skirmora.Game.State;

/// <summary>
/// The hero catalogue: the heroes in id order, the active- and passive-skill tuning rows and one
/// stat template per rank, at the index of the rank's order value (E 0, E1 1, D 2 ... BE 20).
/// </summary>
public class ListCharacterData
{
    /// <summary>Rows the fight's skill slots index by <see cref="TypeActiveSkill"/>.</summary>
    private static readonly int ActiveSkillKinds = Enum.GetValues<TypeActiveSkill>().Length;
    private static readonly int PassiveSkillKinds = Enum.GetValues<TypePassiveSkill>().Length;
    /// <summary>A hero has a melee, a spam, a power-1 and a power-2 slot.</summary>
    private const int SlotsPerHero = 4;

    public List<CharacterData> listCharacterData = new();
    public List<InforActiveSkill> lstInforActiveSkill = new();
    public List<InforPassiveSkill> lstInforPassviceSkill = new();
    public List<CharacterDataByRank> lstCharacterDataByRank = new();

    /// <summary>Reads the hero catalogue from its four files and checks the rules the game relies on.</summary>
    public static ListCharacterData Load(string folder)
    {
        var catalogue = new ListCharacterData
        {
            listCharacterData = new(CatalogueReader.ReadTable<CharacterData>(folder, CatalogueFiles.Heroes)),
            lstInforActiveSkill = new(CatalogueReader.ReadTable<InforActiveSkill>(folder, CatalogueFiles.ActiveSkills)),
            lstInforPassviceSkill = new(CatalogueReader.ReadTable<InforPassiveSkill>(folder, CatalogueFiles.PassiveSkills)),
            lstCharacterDataByRank = new(CatalogueReader.ReadTable<CharacterDataByRank>(folder, CatalogueFiles.RankTemplates)),
        };
        catalogue.Validate();
        return catalogue;
    }

    private void Validate()
    {
        if (listCharacterData.Count == 0) throw new CatalogueException(CatalogueFiles.Heroes, "the table has no hero.");
        for (int i = 0; i < listCharacterData.Count; i++)
        {
            CharacterData hero = listCharacterData[i];
            // The hero id is the key suffix of the stored progress and the index every screen uses.
            if (hero.id != i)
                throw CatalogueReader.RuleBroken(CatalogueFiles.Heroes, i, $"\"id\" is {hero.id}; heroes are listed in id order, so it must be {i}.");
            if (hero.lstActiveSkill is null || hero.lstActiveSkill.Count != SlotsPerHero)
                throw CatalogueReader.RuleBroken(CatalogueFiles.Heroes, i, $"\"lstActiveSkill\" must hold {SlotsPerHero} skill kinds (melee, spam, power 1, power 2).");
            hero.lstNameSkill ??= new();
            hero.lstPassiveSkill ??= new();
            hero.lstTimeRateStates ??= new();
        }
        for (int i = 0; i < lstCharacterDataByRank.Count; i++)
        {
            int order = VariableSystem.ConvertRankToInt(lstCharacterDataByRank[i].rank);
            if (order != i)
                throw CatalogueReader.RuleBroken(CatalogueFiles.RankTemplates, i, $"rank {lstCharacterDataByRank[i].rank} has order value {order}; row {i} must serve the rank of order {i}.");
        }
        if (lstInforActiveSkill.Count < ActiveSkillKinds)
            throw new CatalogueException(CatalogueFiles.ActiveSkills, $"the table has {lstInforActiveSkill.Count} rows; every one of the {ActiveSkillKinds} active-skill kinds needs its row.");
        if (lstInforPassviceSkill.Count < PassiveSkillKinds)
            throw new CatalogueException(CatalogueFiles.PassiveSkills, $"the table has {lstInforPassviceSkill.Count} rows; every one of the {PassiveSkillKinds} passive-skill kinds needs its row.");
    }
}
