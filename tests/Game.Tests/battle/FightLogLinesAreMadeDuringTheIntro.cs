using Skirmora.Game.Battle;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// The developer lines a match logs with a number (the caster's rig at each release and each player's
/// shot, the computer's chosen skill, the opponent, the hits of a caped hero's ultimate) are made
/// while the intro plays, for every number the match can log: the first release of a rig in the
/// middle of a match makes no line and grows no store.
/// </summary>
public class FightLogLinesAreMadeDuringTheIntro : FightTestBase
{
    // The texts themselves, not copies: the store of lines knows a text by its reference (a text read
    // from a table of cases would be a copy of the constant).
    private static readonly (string text, int from, int to)[] Lines =
    {
        (ActiveSKillKame_Goku.RigLine, 0, LastRig),
        (ActiveSkill1_Spam.RigLine, 0, LastRig),
        (OnEventAnimator.CountLine, 0, 1),
        (EnemyController.UltimateHitLine, 1, EnemyController.UltimateHitLinesAhead),
    };

    private static int LastRig => Enum.GetValues<Characters>().Max(r => (int)r);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryNumberOfTheLineIsMadeBeforeTheMatch(int line)
    {
        (string text, int from, int to) = Lines[line];
        GameManager gm = StartFight("mode=versus,hero=3,opponent=40");
        Assert.True(host.RunUntil(() => gm.isStartMatch, 600, Step));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int value = from; value <= to; value++) NumberTexts.Line(text, value);
        NumberTexts.Line(ActiveSKillKame_Goku.OpponentLine, VariableSystem.idEnemyVerus);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        Assert.Equal(text + to, NumberTexts.Line(text, to));
    }
}
