using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A system asked for before it exists (a frame asks for some that a scene never makes) is missing
/// until it is made, then found; a new host starts with none of the last one's.
/// </summary>
public class SystemsAreFoundOnceMade
{
    private sealed class Asked : EngineSystem
    {
        public int frames;
        protected internal override void OnUpdate() => frames++;
    }

    private sealed class Other : EngineSystem { }

    [Fact]
    public void A_system_missing_for_frames_is_found_once_made_and_not_by_the_next_host()
    {
        var host = new GameHost(new HeadlessRenderer(64, 64));
        for (int i = 0; i < 3; i++)
        {
            Assert.Null(GameHost.Existing<Asked>());
            host.Frame(0.02f);
        }
        GameHost.System<Other>();
        Assert.Null(GameHost.Existing<Asked>());

        Asked made = GameHost.System<Asked>();
        Assert.Same(made, GameHost.Existing<Asked>());
        host.Frame(0.02f);
        Assert.Equal(1, made.frames);

        new GameHost(new HeadlessRenderer(64, 64));
        Assert.Null(GameHost.Existing<Asked>());
        Assert.Null(GameHost.Existing<Other>());
        Assert.NotSame(made, GameHost.System<Asked>());
    }
}
