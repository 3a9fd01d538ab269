using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.TestSupport;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// A running match, drawn each frame, allocates nothing frame after frame in every mode once its
/// pools, caches and first look-ups are filled and its one-off events are over (the PvP bot's
/// transformation and its aura): the physics step, the input, the animations, the HUD and the
/// drawing all reuse what they made.
/// </summary>
public class SteadyFightFramesAllocateNothing : FightTestBase
{
    // A frame's drawing is part of what it must not allocate.
    public SteadyFightFramesAllocateNothing() => host.DrawFrames = true;

    // Frames run before measuring: about nine seconds in, every fight does a piece of one-off work that
    // allocates; the PvP bot transforms a few seconds in and its aura lasts a while.
    public static TheoryData<string, int> Fights => new()
    {
        { "mode=story,level=12", 500 }, { "mode=versus,opponent=40", 500 }, { "mode=training,opponent=9", 500 },
        { "mode=pvp,opponent=45,bot=Kestrel", 1300 }, { "mode=challenge", 500 }, { "mode=tower,floor=4", 500 },
    };

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_match_where_neither_side_acts_allocates_nothing(string settings, int settling)
    {
        GameManager gm = StartFight(settings + ",hero=3");
        gm.isTesting = true;
        Assert.True(host.RunUntil(() => gm.isStartMatch, 600, Step));
        host.RunFrames(settling, Step);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(300, Step);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(gm.isStartMatch && !gm.isEndMatch);
        Assert.Equal(0, allocated);
    }
}
