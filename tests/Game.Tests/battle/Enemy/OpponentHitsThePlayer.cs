using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The opponent's own melee: its hit colliders stand in front of it on the side it faces, and its attack states open them.</summary>
public class OpponentHitsThePlayer : OpponentFightBase
{
    [Theory]
    [InlineData(-1f)] // the player on its left
    [InlineData(1f)]  // the player on its right
    public void ItsPunchReachesThePlayerOnTheSideItFaces(float side)
    {
        EnemyController e = StartQuietMatch("mode=versus,hero=20,opponent=40");
        Player.transform.position = new Vector3(side * 1f, -4.4f, 0f);
        e.transform.position = new Vector3(0f, -4.4f, 0f);
        Loop.Frame(Step);
        Assert.Equal(MathF.Sign(side), MathF.Sign(e.collPunchs[0].transform.localPosition.x));
        float hp = Player.Hp;

        e.ActiveCollider(0, true);
        Run(0.06f);
        e.CloseAllCollider();

        Assert.True(Player.Hp < hp);
    }

    [Fact]
    public void ItsMeleeAttackLandsThroughItsAttackStates()
    {
        EnemyController e = StartQuietMatch("mode=versus,hero=20,opponent=40");
        Player.transform.position = new Vector3(-1.5f, -4.4f, 0f);
        e.transform.position = new Vector3(0f, -4.4f, 0f);
        Loop.Frame(Step);
        float hp = Player.Hp;

        e.aiState = AIState.MeleeState;
        Run(0.5f);

        Assert.True(Player.Hp < hp);
    }
}
