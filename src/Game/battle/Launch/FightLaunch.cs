using Skirmora.Engine;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// Starts a fight without the menus, for development and tests: it does what the menu scene and the
/// mode screens do before a fight, and no more. The profile is reloaded and the hero and level
/// tables built from the run's catalogue (<see cref="GameCatalogue.Current"/>, read once), the
/// objects that live across scenes (hero pictures, daily-challenge and tower state) are made when
/// missing, and the match context is written into <see cref="VariableSystem"/>.
/// </summary>
public static class FightLaunch
{
    // The hero pictures are painted once per run: they depend on the catalogue alone.
    private static HeroArt art;
    private static GameCatalogue artCatalogue;
    private static FightLaunchOptions startedFight;

    /// <summary>Prepares the fight that <paramref name="settings"/> describe (see <see cref="FightLaunchOptions"/>).</summary>
    public static void Prepare(string settings) => Prepare(FightLaunchOptions.Parse(settings));

    /// <summary>
    /// Prepares the fight of a start straight into the fight scene when that scene is built, after the
    /// parts it makes without a table: the catalogue is still being read then, and the wait for it
    /// is the longest on the way to the first fight frame.
    /// </summary>
    public static void PrepareWithFightScene(FightLaunchOptions options) => startedFight = options;

    /// <summary>Prepares the fight <see cref="PrepareWithFightScene"/> left, if any (once).</summary>
    internal static void PrepareStartedFight()
    {
        FightLaunchOptions options = startedFight;
        startedFight = null;
        // The objects kept across scenes wake as they are made, as they do when the menu makes them.
        if (options is not null) SceneManager.WakeAsMade(() => Prepare(options));
    }

    public static void Prepare(FightLaunchOptions options)
    {
        GameCatalogue catalogue = GameCatalogue.Current;
        KeptAcrossScenes(catalogue);
        FightScreensLink.NationalFlag = Menu.Countries.Flag;
        VariableSystem.Init();
        DataCache.lstCharData = catalogue.Heroes;
        DataCache.GetDataChar();
        DataCache.lstLevelData = catalogue.Levels;
        DataCache.GetLevelData();
        WriteContext(options);
    }

    private static void WriteContext(FightLaunchOptions o)
    {
        int heroes = DataCache.arrCharData.Length;
        if (o.Hero is int hero)
        {
            if (hero >= heroes) throw new ArgumentException($"Hero {hero} does not exist; the roster has heroes 0 to {heroes - 1}.");
            VariableSystem.IDSelected = hero;
        }
        if (o.PlayerName is not null) SecurePrefs.SetString(KeyData.keyNamePlayer, o.PlayerName);
        VariableSystem.gameMode = o.Mode;
        VariableSystem.IsSelectedMap = o.Map.HasValue;
        VariableSystem.idMapSelected = o.Map ?? 0;

        switch (o.Mode)
        {
            case GameMode.Story:
                int levels = DataCache.arrLevelData.Length;
                int level = o.Level ?? StoredRange.Checked(VariableSystem.LevelMax, 1, levels, Math.Clamp(VariableSystem.LevelMax, 1, levels), "highest story level");
                if (level > DataCache.arrLevelData.Length)
                    throw new ArgumentException($"Story level {level} does not exist; the story has levels 1 to {DataCache.arrLevelData.Length}.");
                VariableSystem.levelCurrent = level;
                VariableSystem.levelStoryCurrent = DataCache.arrLevelData[level - 1];
                break;
            case GameMode.Versus:
            case GameMode.Trainning:
                VariableSystem.idEnemyVerus = Opponent(o.Opponent, heroes);
                VariableSystem.diffMode = o.Difficulty;
                VariableSystem.factorIncVerus = o.Factor;
                break;
            case GameMode.Pvp:
                LeagueMatch match = VariableSystem.leagueMatch;
                match.IdBot = Opponent(o.Opponent, heroes);
                match.NameBot = o.BotName;
                match.IdNationalBot = o.BotCountry;
                match.LevelBot = o.BotLevel;
                break;
            case GameMode.Challenge:
                DailyChallengeData.instance.IsFree = !o.PaidReplay;
                break;
            case GameMode.PowerChallenge:
                VariableSystem.IndexFloorPowerChallenge = o.Floor;
                DataTowerMode.instance._Init(false);
                // The floor is reached as by a climb from floor 1, whatever an earlier run left.
                DataTowerMode.instance.PassItemFloorsBelow(o.Floor);
                break;
        }
    }

    private static int Opponent(int id, int heroes) =>
        id < heroes ? id : throw new ArgumentException($"Opponent {id} does not exist; the roster has heroes 0 to {heroes - 1}.");

    /// <summary>The hero pictures and the daily-challenge and tower state, which the menu normally makes and keeps.</summary>
    internal static void KeptAcrossScenes(GameCatalogue catalogue)
    {
        if (!CharacterInfor.instance)
        {
            var holder = new GameObject("CharacterInfor");
            holder.SetActive(false);
            var infor = holder.AddComponent<CharacterInfor>();
            infor.LoadCatalogue(catalogue);
            // Painting all 84 avatars took longer than the rest of the start: each is painted when first shown.
            if (art is null || artCatalogue != catalogue) (art, artCatalogue) = (new HeroArt(HeroLook.All(catalogue)), catalogue);
            HeroArt painter = art;
            for (int i = 0; i < infor.imageHeroAndSkills.Length && i < painter.Count; i++)
            {
                infor.imageHeroAndSkills[i].PaintAvatar = painter.Portrait;
                infor.imageHeroAndSkills[i].PaintSkillIcon = painter.SkillIcon;
            }
            // The fight's special button and the menu's panels show the same icons.
            infor.spriteSpecialSkill = Menu.HeroInforArt.SpecialSkills();
            holder.SetActive(true);
        }
        if (!DailyChallengeData.instance || !DataTowerMode.instance)
        {
            var holder = new GameObject("ModeState");
            holder.SetActive(false);
            var tables = holder.AddComponent<DataIngame>();
            tables.LoadCatalogue(catalogue);
            var daily = holder.AddComponent<DailyChallengeData>();
            daily.LoadCatalogue(catalogue.DailyChallenge);
            daily.dataIngame = tables;
            holder.AddComponent<DataTowerMode>().LoadCatalogue(catalogue.Tower);
            holder.SetActive(true);
            EngineObject.DontDestroyOnLoad(holder);
        }
    }
}
