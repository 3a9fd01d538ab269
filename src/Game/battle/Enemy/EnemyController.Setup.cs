using Skirmora.Engine;
using Skirmora.Game.Skills;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>Set-up for the fight being started: stats by game mode, KI costs, timings, style and skill slots.</summary>
public partial class EnemyController
{
    /// <summary>
    /// Gives the opponent its stats for the current game mode (see <see cref="OpponentStats"/>), binds
    /// its four skill slots, and sets the values every mode shares. Runs at least twice per fight (the
    /// match manager's call, then the opponent's own first activation) with the same result, except for
    /// a PvP bot's break-through row, which is drawn again. States, flags and timers are left as they are.
    /// </summary>
    public override void InitInfor()
    {
        InitBaseInfor();
        GameMode mode = VariableSystem.gameMode;

        skeletonRig = GetComponent<SkeletonAnimation>();
        if (!activeMeleeAtk) activeMeleeAtk = GetComponent<ActiveSkill_MeleeAtk>();
        if (!acitiveSkillSpam) acitiveSkillSpam = GetComponent<ActiveSkill1_Spam>();
        if (!activeSkillPower1) activeSkillPower1 = GetComponent<ActiveSKillKame_Goku>();
        if (!activeSkillPower2) activeSkillPower2 = GetComponent<ActiveSkillPower2>();
        // Every opponent fights with these kinds whatever hero it shows; outside story the spam slot
        // keeps the binding of the rig's template.
        activeMeleeAtk.InitEnemy(this, TypeActiveSkill.MeleeAtkGoku);
        activeSkillPower1.InitEnemy(this, TypeActiveSkill.Skill_Kame);
        activeSkillPower2.InitEnemy(this, TypeActiveSkill.Skill_SpiritBomb);

        OpponentStats? stats;
        if (mode == GameMode.Story)
        {
            acitiveSkillSpam.InitEnemy(this, TypeActiveSkill.Skill1_SpamGoku);
            stats = OpponentStats.ForStory(VariableSystem.levelStoryCurrent);
        }
        else
        {
            // The rig's spam slot is bound to its opponent once, at the rig's first set-up, and keeps
            // that binding and tuning in every later fight that is not a story fight.
            if (acitiveSkillSpam.enemyController != this) acitiveSkillSpam.InitEnemy(this, TypeActiveSkill.Skill1_SpamGoku);
            Id = RetunrtIDEnemy();
            Debug.LogDebug("idEnemyVerus " + Id);
            stats = StatsForMode(mode);
        }
        if (stats is { } s) Apply(s);

        int pose = ChargePoses.For(RetunrtIDEnemy());
        if (pose != ChargePoses.RigDefault) anim.SetFloat("idCharge", pose);

        Ki = OpponentStats.StartKi(maxKI);
        closeRate = 0.5f;
        normalRate = 1f;
        MoveSpeed = 5f;
        RateHit = 0.5f;
        RateHitFalling = 0.65f;
        RateStandUp = 0.6f;
        blockRate = 1.5f;
        hitFallingRate = 1.75f;
        KiUsingTele = 25f;
        kiUsingSkill1 = 15f;
        kiUsingPower1 = 100f;
        kiUsingPower2 = 150f;
        incPowerKI = OpponentStats.KiPerChargeFrame(maxKI, Ki);
        RegenSpeed = 70f;
        CheckAIStylePvp();
    }

    private OpponentStats? StatsForMode(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.Versus:
            {
                float[] factors = manager.arrFactorVerus;
                int diff = (int)VariableSystem.diffMode;
                if (factors is null || diff >= factors.Length)
                    throw new InvalidOperationException($"The versus difficulty {VariableSystem.diffMode} has no factor in GameManager.arrFactorVerus.");
                return OpponentStats.ForVersus(Id, HeroAt(VariableSystem.IDSelected, "the player's selected hero"),
                    VariableSystem.factorIncVerus, factors[diff]);
            }
            case GameMode.Trainning:
                return OpponentStats.ForTraining(Id);
            case GameMode.Pvp:
            {
                LeagueMatch match = VariableSystem.leagueMatch;
                CharacterData hero = HeroAt(match.IdBot, "the PvP bot's hero");
                DrawBreakThroughRow();
                OpponentStats pvp = OpponentStats.ForPvp(match, hero);
                Debug.LogDebug("name: " + hero.name + " - maxKI: " + pvp.MaxKI + " - level: " + match.LevelBot);
                return pvp;
            }
            case GameMode.Challenge:
            {
                DailyChallengeData daily = DailyChallengeData.instance;
                if (!daily) throw new InvalidOperationException("A daily-challenge fight needs the daily-challenge state (DailyChallengeData).");
                int strongest = VariableSystem.IdHeroStrongestAll;
                Debug.LogDebug("IDHeroStrongest: " + strongest);
                // The bot is the hero at today's position in the bot list, as the match manager shows it.
                OpponentStats challenge = OpponentStats.ForChallenge((int)daily.IdHeroBot, HeroAt(strongest, "the player's strongest hero"));
                Debug.LogDebug("Enemy---> Hp:" + challenge.MaxHp + " -- Dame: " + challenge.DamesSkill);
                return challenge;
            }
            case GameMode.PowerChallenge:
                return OpponentStats.ForTower(DataTowerMode.instance);
            default:
                // No screen sets up any other mode: the rig keeps what it holds.
                return null;
        }
    }

    private void Apply(OpponentStats s)
    {
        Id = s.Id;
        if (s.Style is { } style) aiStyle = style;
        maxKI = s.MaxKI;
        if (s.DamesSkill is { } damage) damesSkill = damage;
        MaxHp = s.MaxHp;
        Hp = s.MaxHp;
    }

    private void DrawBreakThroughRow()
    {
        BreakThroughData[] rows = manager.dataIngame ? manager.dataIngame.dataBreakThrough : null;
        if (rows is null || rows.Length == 0)
            throw new InvalidOperationException("A PvP fight needs the break-through rows (GameManager.dataIngame.dataBreakThrough).");
        indexBreakThrough = GameRandom.Range(0, rows.Length);
        dataBreakThrough = rows[indexBreakThrough];
        limitTimeBreak = dataBreakThrough.timeDuring;
    }

    private static CharacterData HeroAt(int index, string whose)
    {
        CharacterData[] heroes = DataCache.arrCharData;
        if (heroes is null)
            throw new InvalidOperationException("The hero table (DataCache.arrCharData) is not built: the menu builds it before any fight.");
        if (index < 0 || index >= heroes.Length)
            throw new InvalidOperationException($"No hero {index} for {whose}: the hero table holds {heroes.Length}.");
        return heroes[index];
    }

    // The shown hero by mode. Unlike VariableSystem.RetunrtIDEnemy it has no daily-challenge case,
    // so no charge pose is chosen there or in the tower.
    private static int RetunrtIDEnemy() => VariableSystem.gameMode switch
    {
        GameMode.Story => (int)VariableSystem.levelStoryCurrent.enemy,
        GameMode.Versus or GameMode.Trainning => VariableSystem.idEnemyVerus,
        GameMode.Pvp => VariableSystem.leagueMatch.IdBot,
        _ => 0,
    };
}
