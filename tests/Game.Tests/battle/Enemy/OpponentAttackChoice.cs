/*
 * Drives EnemyController.OnAttack in a quiet versus match and reads back the weights it drew from
 * and the state it chose. The constructor starts the match and fixes the three skill costs; Stand
 * then sets the distance and ChooseWith the style and KI before asking for one choice. The drawn
 * index stays in storeRandom, and gotRandom marks that a draw exists.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// The opponent's attack choice in a running fight: the weights it draws from (its style's, shifted
/// for what its KI cannot pay, compared with its slots' catalogue costs), and what it does with the draw.
/// </summary>
public class OpponentAttackChoice : OpponentFightBase
{
    private readonly EnemyController e;

    /// <summary>
    /// Fixed costs of 15, 100 and 150 keep the expected weights below independent of the skills the
    /// fighter brings.
    /// </summary>
    public OpponentAttackChoice()
    {
        e = StartQuietMatch("mode=versus,hero=20,opponent=40");
        e.acitiveSkillSpam.KiUsing = 15f;
        e.activeSkillPower1.KiUsing = 100f;
        e.activeSkillPower2.KiUsing = 150f;
    }

    private void Stand(float distanceX)
    {
        Player.transform.position = new Vector3(0f, -4.4f, 0f);
        e.transform.position = new Vector3(distanceX, -4.4f, 0f);
        e.CheckDirection();
    }

    /// <summary>
    /// The style must be set before CheckAIStylePvp, and gotRandom must be false or OnAttack keeps
    /// the earlier choice. The weights come back in the order of the draw's index: melee, spam,
    /// power 1, power 2, teleport.
    /// </summary>
    private float[] ChooseWith(AIStyle style, float ki)
    {
        e.aiStyle = style;
        e.CheckAIStylePvp();
        e.Ki = ki;
        e.gotRandom = false;
        e.OnAttack();
        return new[] { e.RateMeleeAtk, e.RateSkill1, e.RateSkillPower1, e.RateSkillPower2, e.RateTele };
    }

    /// <summary>
    /// Third case: 8 away with KI 50, Style1 drops melee and shares power 2's 5 in three, then
    /// power 1's 6.67 in two, giving spam 15 and teleport 45.
    /// </summary>
    public static TheoryData<AIStyle, float, float, float[]> WorkedCases => new()
    {
        { AIStyle.Style3, 1.5f, 20f, new[] { 110f / 3, 80f / 3, 0f, 0f, 110f / 3 } },
        { AIStyle.Style3, 1.5f, 12f, new[] { 100f, 0f, 0f, 0f, 0f } },
        { AIStyle.Style1, 8f, 50f, new[] { 0f, 15f, 0f, 0f, 45f } },
        { AIStyle.Style1, 8f, 400f, new[] { 40f, 10f, 5f, 5f, 40f } },
    };

    [Theory]
    [MemberData(nameof(WorkedCases))]
    public void TheWeightsAreTheStylesShiftedForItsKi(AIStyle style, float distanceX, float ki, float[] expected)
    {
        Stand(distanceX);

        float[] weights = ChooseWith(style, ki);

        for (int i = 0; i < 5; i++) Assert.Equal(expected[i], weights[i], 4);
        Assert.True(e.gotRandom);
        Assert.Equal(new[] { AIState.MeleeState, AIState.Skill1State, AIState.SkillPower1State, AIState.SkillPower2State, AIState.TeleportState }[(int)e.storeRandom], e.aiState);
        // A choice whose weight was shifted to zero must not be drawn.
        Assert.True(weights[(int)e.storeRandom] > 0f);
    }

    [Fact]
    public void FarAwayWithoutKiForAnythingItChargesOrPunchesHalfOfTheTime()
    {
        Stand(8f);
        int charges = 0, melees = 0;
        for (int i = 0; i < 400; i++)
        {
            ChooseWith(AIStyle.Style1, 10f);
            if (e.aiState == AIState.RegenKI)
            {
                charges++;
                Assert.True(e.isOnRegenKi);
                Assert.InRange(e.rateKiRegen, 10f, e.maxKI);
            }
            else
            {
                melees++;
                Assert.Equal(AIState.MeleeState, e.aiState);
            }
        }
        // An even split of 400 gives 200 charges; the margin of 40 leaves room for chance.
        Assert.InRange(charges, 160, 240);
        Assert.Equal(400, charges + melees);
    }

    [Fact]
    public void AChoiceAlreadyDrawnIsNotDrawnAgain()
    {
        e.aiState = AIState.CloseState;
        e.gotRandom = true;

        e.OnAttack();

        Assert.Equal(AIState.CloseState, e.aiState);
    }
}
