using System.Globalization;

namespace Skirmora.Game.State;

/// <summary>The story-level catalogue, in level order.</summary>
public class ListLevelData
{
    public List<LevelData> lstLevelStory = new();

    /// <summary>Reads the story levels and checks that the story is complete and every level's skill damage is a number.</summary>
    public static ListLevelData Load(string folder)
    {
        var catalogue = new ListLevelData
        {
            lstLevelStory = new(CatalogueReader.ReadTable<LevelData>(folder, CatalogueFiles.StoryLevels)),
        };
        catalogue.Validate();
        return catalogue;
    }

    private void Validate()
    {
        if (lstLevelStory.Count < VariableSystem.StoryLevelCount)
            throw new CatalogueException(CatalogueFiles.StoryLevels, $"the story has {lstLevelStory.Count} levels; it needs at least {VariableSystem.StoryLevelCount}.");
        for (int i = 0; i < lstLevelStory.Count; i++)
        {
            LevelData level = lstLevelStory[i];
            if (level.idLevel != i + 1)
                throw CatalogueReader.RuleBroken(CatalogueFiles.StoryLevels, i, $"\"idLevel\" is {level.idLevel}; levels are listed in order, so it must be {i + 1}.");
            // The fight parses the opponent's skill damage as one decimal number.
            if (!float.TryParse(level.damesSkill, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                throw CatalogueReader.RuleBroken(CatalogueFiles.StoryLevels, i, $"\"damesSkill\" is \"{level.damesSkill}\", which is not one decimal number.");
        }
    }
}
