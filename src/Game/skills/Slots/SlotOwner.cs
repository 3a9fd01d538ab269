using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

/// <summary>
/// The two keys a skill slot chooses its owner's attack by: the rig of the fighter's template and
/// the hero id it shows. The player's hero id is the chosen hero; the computer's is read from the
/// match context at each decision, never cached, because a routine that looks again after a wait
/// must see the same answer the fight's set-up saw.
/// </summary>
public static class SlotOwner
{
    /// <summary>The rig of the slot's owner.</summary>
    public static Characters RigOf(BaseActiveSkill slot) =>
        slot.targetType == TargetType.Player ? slot.controller.character : slot.enemyController.characters;

    /// <summary>
    /// The computer's hero id as power skill 1 reads it: the hero the opponent shows, in every mode.
    /// The first version answered hero 0 in the daily challenge and the tower, so there the rig took
    /// the arm of a hero it was not: most rigs paid their KI and released nothing at all.
    /// </summary>
    public static int Power1EnemyHeroId()
    {
        switch (VariableSystem.gameMode)
        {
            case GameMode.Story: return (int)VariableSystem.levelStoryCurrent.enemy;
            case GameMode.Versus:
            case GameMode.Trainning: return VariableSystem.idEnemyVerus;
            case GameMode.Pvp: return VariableSystem.leagueMatch.IdBot;
            case GameMode.Challenge: return DailyChallengeData.instance ? (int)DailyChallengeData.instance.IdHeroBot : 0;
            case GameMode.PowerChallenge: return DataTowerMode.instance ? (int)DataTowerMode.instance.enemyID : 0;
            default: return 0;
        }
    }

    /// <summary>The computer's hero id as the spam and power-2 slots read it.</summary>
    public static int EnemyHeroId() => VariableSystem.RetunrtIDEnemy();
}
