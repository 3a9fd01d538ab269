using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A child is found by its path of names from a transform, one name per level; a hit box or a muzzle
/// is looked up this way on every cast, so the look-up makes no garbage.
/// </summary>
public class ChildrenFoundByPath
{
    private static Transform Tree()
    {
        var root = new GameObject("Caster").transform;
        var hand = new GameObject("Hand", root).transform;
        new GameObject("Glow", hand);
        var strike = new GameObject("Strike", hand).transform;
        new GameObject("Box", strike);
        new GameObject("Hand/Box", root);
        return root;
    }

    [Theory]
    [InlineData("Hand", "Hand")]
    [InlineData("Hand/Strike/Box", "Box")]
    [InlineData("Hand/Glow", "Glow")]
    [InlineData("Hand/Box", null)]
    [InlineData("Strike", null)]
    [InlineData("Hand/Strike/Box/More", null)]
    [InlineData("Hand//Strike", null)]
    [InlineData("", null)]
    public void A_path_names_one_child_per_level(string path, string found)
    {
        _ = new GameHost();
        Transform t = Tree().Find(path);
        Assert.Equal(found, t?.gameObject.name);
    }

    [Fact]
    public void The_first_live_child_of_a_name_is_the_one_found_and_looking_makes_no_garbage()
    {
        var host = new GameHost();
        Transform root = Tree();
        Transform hand = root.Find("Hand");
        var second = new GameObject("Hand", root).transform;
        Assert.Same(hand, root.Find("Hand"));
        EngineObject.Destroy(hand.gameObject);
        host.Frame(0.02f);
        Assert.Same(second, root.Find("Hand"));

        Transform box = new GameObject("Box", new GameObject("Strike", second).transform).transform;
        Assert.Same(box, root.Find("Hand/Strike/Box"));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) _ = root.Find("Hand/Strike/Box");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
