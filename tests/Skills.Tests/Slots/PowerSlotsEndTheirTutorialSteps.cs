using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// The fight tutorial's lessons of the two power skills, through the tutorial seam: at step 6 the
/// end of power skill 1's release hides the text box, switches every button off, walks the
/// opponent back to the player and then moves the tutorial on; at step 9 the end of power skill 2's
/// release moves it on at once.
/// </summary>
public class PowerSlotsEndTheirTutorialSteps : SkillFightBase
{
    private sealed class Lesson : IFightTutorial
    {
        public readonly List<string> calls = new();
        public bool isTutorial { get; set; } = true;
        public int indexTut { get; set; }
        public int countMeleeAtk { get; set; }
        public void OnNextGuide() { calls.Add("next " + indexTut); indexTut++; }
        public void HideTextFrame() => calls.Add("hide text");
    }

    /// <summary>The hero's beam knocks the opponent down, whose slow motion stretches the release this much.</summary>
    private const float KnockDownSlowness = 1f;

    private readonly Lesson lesson = new();

    public PowerSlotsEndTheirTutorialSteps()
    {
        StartAs(0);
        FightTutorialLink.Current = lesson;
        Place(-3f, 5f);
        // The beam's hit must not end the match in the middle of the lesson.
        Opponent.MaxHp = Opponent.Hp = 50000f;
    }

    [Fact]
    public void AtStepSixTheOpponentWalksBackAndThenTheLessonEnds()
    {
        var warnings = new List<string>();
        void Collect(LogLevel level, string text) { if (level >= LogLevel.Warning) warnings.Add(text); }
        Debug.MessageLogged += Collect;
        try { StepSix(); }
        finally { Debug.MessageLogged -= Collect; }
        // The walk writes the opponent's animator by the controller's own names.
        Assert.Empty(warnings);
    }

    private void StepSix()
    {
        lesson.indexTut = 6;
        TapKey(KeyCode.I);
        var power1 = Player.activeSkillPower1;
        Assert.True(RunUntil(() => power1.isSkilling, power1.TimeSkillCharge + 0.1f));
        Assert.True(RunUntil(() => !power1.isSkilling, power1.TimeSkillRate + 0.1f + KnockDownSlowness));
        Assert.Equal(new[] { "hide text" }, lesson.calls);
        Assert.False(Panel.imgPower1.raycastTarget || Panel.imgSkill1.raycastTarget || Panel.imgMeleeAtk.raycastTarget);

        Run(1f);
        Assert.Equal(6, lesson.indexTut);
        Assert.True(RunUntil(() => lesson.indexTut == 7, 1.2f));
        Assert.Equal(new[] { "hide text", "next 6" }, lesson.calls);
        Assert.Equal(gm.objTarget1.transform.position.x + 2f, gm.objTarget2.transform.position.x, 2);
        Assert.Equal(0f, Opponent.anim.GetFloat("Movement"));
    }

    [Fact]
    public void AtStepNineTheEndOfTheUltimatesReleaseEndsTheLesson()
    {
        lesson.indexTut = 9;
        // The last lesson's ultimate fires whatever the KI.
        Player.Ki = 0f;
        TapKey(KeyCode.O);
        var power2 = Player.activeSkillPower2;
        Assert.True(power2.isCharging);
        Assert.True(RunUntil(() => power2.isSkilling, power2.TimeSkillCharge + 0.1f));
        Assert.Empty(lesson.calls);
        Assert.True(RunUntil(() => !power2.isSkilling, power2.TimeSkillRate + 0.1f));
        Assert.Equal(new[] { "next 9" }, lesson.calls);
    }

    [Fact]
    public void OutsideTheirStepsThePowerSkillsLeaveTheTutorialAlone()
    {
        lesson.indexTut = 5;
        TapKey(KeyCode.I);
        Assert.True(RunUntil(() => !Player.activeSkillPower1.isCharging && !Player.activeSkillPower1.isSkilling, 3f + KnockDownSlowness));
        TapKey(KeyCode.O);
        Assert.True(RunUntil(() => !Player.activeSkillPower2.isCharging && !Player.activeSkillPower2.isSkilling, 4f));
        Assert.Empty(lesson.calls);
        Assert.Equal(5, lesson.indexTut);
    }
}
