/*
 * Checks the state store shared through StateManager.Instance and two prototype components that
 * the tests place in the scene themselves. The first test turns the player's own fighter and shows
 * that the store's facing does not follow it. The second presses the prototype's teleport twice,
 * and the last opens and closes punch and kick colliders by index and flag.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>The prototype fighter's pieces: the fight's one state store, and the prototype controller where a scene places one.</summary>
public class PrototypeFighterStaysAside : PlayerFightTestBase
{
    [Fact]
    public void TheFightHoldsOneStateStoreWhoseFacingStaysFalseWithoutAPrototype()
    {
        StartRunningFight();
        Place(6f, -2f);                            // the player's fighter now faces left
        Run(0.5f);
        Assert.True(Player.isScalecheck);
        Assert.NotNull(StateManager.Instance);
        Assert.False(StateManager.Instance.IsScalecheck);
        // The first input button holds the very same store object, so a change made through either
        // is seen by both.
        Assert.Same(StateManager.Instance, Panel.arrInput[0].stateManager);
    }

    [Fact]
    public void APrototypeTeleportPressedTwiceWithinItsRunTeleportsOnce()
    {
        StartRunningFight();
        var target = new GameObject("Target");
        target.transform.position = new Vector3(3f, 0f, 0f);
        var proto = new GameObject("Prototype").AddComponent<PlayerController>();
        proto.target = target;
        host.Frame(Step);

        proto.OnTeleport();
        Run(0.16f);
        // The landing spot is 1.2 past the target's x of 3.
        Assert.Equal(4.2f, proto.transform.position.x, 3);
        // Moving the target to the other side makes an accepted second teleport visible: the
        // fighter would leave 4.2 for a place near -3.
        target.transform.position = new Vector3(-3f, 0f, 0f);
        proto.OnTeleport();                        // 0.16 s after the first: still running
        Run(0.3f);
        Assert.Equal(4.2f, proto.transform.position.x, 3);
        Assert.False(StateManager.Instance.IsTeleport);
    }

    [Fact]
    public void ThePrototypesCollidersOpenAPunchOrItsKickNeverBoth()
    {
        var holder = new GameObject("Colliders").AddComponent<HandleDameColliders>();
        for (int i = 0; i < 2; i++)
        {
            holder.collPunchs[i] = new GameObject("Punch" + i);
            holder.collKicks[i] = new GameObject("Kick" + i);
        }
        holder.CloseAllCollider();
        // Lists the first punch, first kick, second punch and second kick, in that order, which
        // the expected arrays follow.
        bool[] Open() => new[] { holder.collPunchs[0].activeSelf, holder.collKicks[0].activeSelf, holder.collPunchs[1].activeSelf, holder.collKicks[1].activeSelf };

        // Index 7 lies beyond the two slots and still opens the second punch. Index 0 with false
        // then opens the first kick and leaves that punch open, so a call does not close the other
        // slot.
        holder.ActiveCollider(7, true);
        Assert.Equal(new[] { false, false, true, false }, Open());
        holder.ActiveCollider(0, false);
        Assert.Equal(new[] { false, true, true, false }, Open());
        holder.CloseAllCollider();
        Assert.Equal(new[] { false, false, false, false }, Open());
    }
}
