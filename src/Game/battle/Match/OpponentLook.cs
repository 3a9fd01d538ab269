using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// How the opponent of the prepared match is shown: the row of the fight's tables that describes it
/// (story levels, the daily challenge and the tower show story opponents, the other modes versus
/// opponents), its rig and its skin. The fight dresses its opponent by this and the versus intro
/// shows the same look, so the face-off always shows the fighter the player will meet; the intro
/// used to read the hero previews for story opponents and a copied bot list for the daily challenge.
/// </summary>
public readonly record struct OpponentLook(int row, int rig, bool isHaveSkin, int idSkin)
{
    /// <summary>The opponent of the match context in <see cref="VariableSystem"/>.</summary>
    public static OpponentLook ForMatch(DataIngame tables) => OfRow(tables, Row(tables));

    /// <summary>
    /// The opponent of the match context when the fight's tables hold its row; false when they do
    /// not (a story level naming no opponent), so a screen can show no opponent instead.
    /// </summary>
    public static bool TryForMatch(DataIngame tables, out OpponentLook look)
    {
        int row = Row(tables);
        int rows = ShowsStoryOpponent(VariableSystem.gameMode) ? tables.EnemiesStory.Length : Math.Min(tables.heroesData.Length, tables.enemiesVersus.Length);
        bool held = row >= 0 && row < rows;
        look = held ? OfRow(tables, row) : default;
        return held;
    }

    /// <summary>The row of the fight tables that describes the opponent of the current mode.</summary>
    public static int Row(DataIngame tables)
    {
        switch (VariableSystem.gameMode)
        {
            case GameMode.Story:
                // The level's enemy id is used directly as the row index.
                return (int)RequireStoryLevel().enemy;
            case GameMode.Versus:
            case GameMode.Trainning:
                return VariableSystem.idEnemyVerus;
            case GameMode.Pvp:
                return VariableSystem.leagueMatch.IdBot;
            case GameMode.Challenge:
                // IdBot is a position in the day's bot list; the opponent is the hero at that position.
                return StoryRowOf(tables, RequireDailyChallenge().IdHeroBot);
            case GameMode.PowerChallenge:
                return StoryRowOf(tables, RequireTower().enemyID);
            default:
                throw new InvalidOperationException($"A fight in mode {VariableSystem.gameMode} has no set-up.");
        }
    }

    /// <summary>The look of the opponent row <paramref name="row"/> in the current mode.</summary>
    public static OpponentLook OfRow(DataIngame tables, int row)
    {
        if (ShowsStoryOpponent(VariableSystem.gameMode))
        {
            EnemyStory e = TableRow(tables.EnemiesStory, row, "story opponent");
            return new OpponentLook(row, e.indexHero, e.isHaveSkin, e.idSkin);
        }
        HeroData look = TableRow(tables.heroesData, row, "hero display");
        return new OpponentLook(row, TableRow(tables.enemiesVersus, row, "versus opponent").indexHero, look.isHaveSkin, look.idSkin);
    }

    /// <summary>The first story-opponent row showing that enemy; row 0 when none does.</summary>
    private static int StoryRowOf(DataIngame tables, EnemyID enemy)
    {
        EnemyStory[] rows = tables.EnemiesStory;
        for (int i = 0; i < rows.Length; i++) if (rows[i].enemyId == enemy) return i;
        return 0;
    }

    private static bool ShowsStoryOpponent(GameMode mode) =>
        mode is GameMode.Story or GameMode.Challenge or GameMode.PowerChallenge;

    internal static T TableRow<T>(T[] rows, int index, string table)
    {
        if (index < 0 || index >= rows.Length)
            throw new InvalidOperationException($"The fight's {table} table has no row {index} (it holds {rows.Length}).");
        return rows[index];
    }

    private static LevelData RequireStoryLevel() =>
        VariableSystem.levelStoryCurrent ?? throw new InvalidOperationException("A story fight needs its level: set VariableSystem.levelStoryCurrent first.");

    private static DailyChallengeData RequireDailyChallenge() =>
        DailyChallengeData.instance ? DailyChallengeData.instance
            : throw new InvalidOperationException("A daily-challenge fight needs the daily-challenge state (DailyChallengeData) in the scene.");

    private static DataTowerMode RequireTower() =>
        DataTowerMode.instance ? DataTowerMode.instance
            : throw new InvalidOperationException("A tower fight needs the tower state (DataTowerMode) in the scene.");
}
