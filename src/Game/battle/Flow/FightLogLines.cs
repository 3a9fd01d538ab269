using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The developer lines a match logs with a number (a rig, a count, the opponent), made while the
/// fight's intro plays for every number the match can log, so that the first cast of a rig or the
/// first release of the computer in the middle of a match makes no line and grows no store.
/// </summary>
internal static class FightLogLines
{
    public static void MakeAhead()
    {
        int lastRig = 0;
        foreach (Characters rig in Enum.GetValues<Characters>()) lastRig = Math.Max(lastRig, (int)rig);
        NumberTexts.MakeLinesAhead(ActiveSKillKame_Goku.RigLine, 0, lastRig);
        NumberTexts.MakeLinesAhead(ActiveSkill1_Spam.RigLine, 0, lastRig);
        NumberTexts.MakeLinesAhead(OnEventAnimator.CountLine, 0, 1);
        NumberTexts.MakeLinesAhead(ActiveSKillKame_Goku.OpponentLine, VariableSystem.idEnemyVerus, VariableSystem.idEnemyVerus);
        NumberTexts.MakeLinesAhead(EnemyController.UltimateHitLine, 1, EnemyController.UltimateHitLinesAhead);
        ActiveSkillPower2.MakeLogLinesAhead();
    }
}
