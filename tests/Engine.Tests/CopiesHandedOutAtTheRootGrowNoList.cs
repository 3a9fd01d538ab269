using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A scene has room for more root objects than a fight has: its pooled effects and shots are handed
/// out at the root from their pool's holder, and a slow-motion flurry of hit effects grew the scene's
/// list of roots in the middle of a match.
/// </summary>
public class CopiesHandedOutAtTheRootGrowNoList
{
    [Theory]
    [InlineData(10)]
    [InlineData(300)]
    public void Copies_moved_to_the_root_and_back_make_nothing(int copies)
    {
        var host = new GameHost(new HeadlessRenderer(320, 200)) { DrawFrames = false };
        var holder = new GameObject("pool");
        var pooled = new GameObject[copies];
        for (int i = 0; i < copies; i++) pooled[i] = new GameObject("copy " + i, holder.transform);
        host.RunFrames(2, 0.02f);
        int roots = holder.scene.rootCount;

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (GameObject copy in pooled) copy.transform.SetParent(null, worldPositionStays: false);
        host.Frame(0.02f);
        int handedOut = holder.scene.rootCount;
        foreach (GameObject copy in pooled) copy.transform.SetParent(holder.transform, worldPositionStays: false);
        host.Frame(0.02f);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(roots + copies, handedOut);
        Assert.Equal(roots, holder.scene.rootCount);
        Assert.Equal(0, made);
    }
}
